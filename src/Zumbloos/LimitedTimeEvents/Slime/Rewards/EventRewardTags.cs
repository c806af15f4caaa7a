namespace Zumbloos.LTE.SlimeEvent.Rewards;

/// <summary>The ids of the slime event's rewards.</summary>
public static class EventRewardTags
{
    public const string CRISPY_APPLE_PACK = "Slime/CrispyApplePack";
}
