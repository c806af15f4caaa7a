namespace Zumbloos.QuickActions;

/// <summary>Something that works out the recommendation again when the answer may have changed.</summary>
public interface IQuickActionAdvisor
{
    void RefreshRecommendation();
}
