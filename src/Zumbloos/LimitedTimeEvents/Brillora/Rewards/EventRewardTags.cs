namespace Zumbloos.LTE.BrilloraEvent.Rewards;

/// <summary>The ids of the jewel-box event's rewards.</summary>
public static class EventRewardTags
{
    public const string BRILLORA_EGG = "Brillora/BrilloraEgg";
}
