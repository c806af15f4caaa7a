namespace Zumbloos.LTE.Template;

/// <summary>The tags of the event's rewards: none claimable yet, but the one a new event copies.</summary>
public static class EventRewardTags
{
    public const string PLACEHOLDER_REWARD = "Placeholder/PlaceholderReward";
}
