namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>Which content belongs to which gift of the calendar.</summary>
public sealed record GiftBoxMapData(string rewardId, ConsumableGiftBoxAsset consumableGiftBox)
{
    public string RewardItem => rewardId;

    public ConsumableGiftBoxAsset ConsumableGiftBox => consumableGiftBox;
}
