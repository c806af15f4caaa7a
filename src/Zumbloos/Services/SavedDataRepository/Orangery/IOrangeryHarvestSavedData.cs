namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The orangery's produce, and what grows on each spot.</summary>
public interface IOrangeryHarvestSavedData
{
    void UpdateGrowableCount(HarvestType _plant, int _amount);
    int GetGrowableCount(HarvestType _plant);
}
