namespace Zumbloos.LTE.UglyEvent.Rewards;

/// <summary>The ids of the spooky event's rewards, in the order the plant gives them.</summary>
public static class EventRewardTags
{
    public const string COIN_BOX_SMALL_REWARD = "Ugly/CoinBoxSmall";
    public const string COIN_BOX_BIG_REWARD = "Ugly/CoinBoxBig";
    public const string UGLY_ZUMBLOO_REWARD = "Ugly/UglyZumbloo";
}
