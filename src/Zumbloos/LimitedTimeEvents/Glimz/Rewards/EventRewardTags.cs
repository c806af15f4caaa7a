namespace Zumbloos.LTE.GlimzEvent.Rewards;

/// <summary>The ids of the band event's rewards, in the order the DJ pad gives them.</summary>
public static class EventRewardTags
{
    public const string ZOZUV_REWARD = "Glimz/GlimzReward";
    public const string VEVODEZ_REWARD = "Glimz/VevodezReward";
}
