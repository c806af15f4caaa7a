namespace Zumbloos.LTE.PortalEvent.Rewards;

/// <summary>The ids of the portal event's rewards.</summary>
public static class EventRewardTags
{
    public const string MIDNIGHT_EGG = "Portal/MidnightEgg";
}
