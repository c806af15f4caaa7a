using Zumbloos.Hub.Toys.Rewards;

namespace Zumbloos.Data.Toys;

/// <summary>The main room's toys, with those won in the Jumper.</summary>
public sealed class MainRoomToysDataHolder : RoomToysDataHolder
{
    public IReadOnlyList<JumperUnlockableToyData> JumperToysData { get; init; } = [];

    /// <summary>The toys that hang at the end of the beach and slide into view once a creature is grown.</summary>
    public IReadOnlyList<RewardToyData> RewardToysData { get; init; } = [];

    /// <summary>The special toy whose box arrives together with a prize of the Jumper.</summary>
    public IReadOnlyDictionary<UnlockableItemType, SpecialUnlockableItems> BroughtAlong { get; init; } =
        new Dictionary<UnlockableItemType, SpecialUnlockableItems>();

    public override SpecialToysUnlockMap SpecialToysUnlockMap
    {
        get => field ??= new SpecialToysUnlockMap([.. BroughtAlong.Select(_pair => new SpecialItemUnlock(
            JumperToysData.First(_toy => _toy.ToyType == _pair.Key),
            SpecialUnlockableToyData.First(_toy => _toy.ToyType == _pair.Value)))]);
        init;
    }

    public override RoomAreas GetToyRoomArea(GiftboxType _giftboxType, int _giftIndex) => _giftboxType switch
    {
        GiftboxType.Coins => RoomAreas.MainRoomNursery,

        // Indexes 0 and 1 are the initial toys.
        GiftboxType.ItemLevel when _giftIndex > 1 => FindArea(JumperToysData, _giftboxType, _giftIndex),
        _ => base.GetToyRoomArea(_giftboxType, _giftIndex),
    };
}
