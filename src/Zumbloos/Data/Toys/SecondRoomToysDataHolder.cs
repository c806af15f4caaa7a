namespace Zumbloos.Data.Toys;

/// <summary>The second room's toys, with those won in the matching game and on the beach.</summary>
public sealed class SecondRoomToysDataHolder : RoomToysDataHolder
{
    public IReadOnlyList<MatchingGameUnlockableToyData> MergeToysData { get; init; } = [];
    public IReadOnlyList<BeachGameUnlockableToyData> BeachToysData { get; init; } = [];

    /// <summary>The special toy whose box arrives together with a prize of the merge game.</summary>
    public IReadOnlyDictionary<SecondRoomUnlockableItemType, SpecialUnlockableItems> BroughtAlong { get; init; } =
        new Dictionary<SecondRoomUnlockableItemType, SpecialUnlockableItems>();

    public override SpecialToysUnlockMap SpecialToysUnlockMap
    {
        get => field ??= new SpecialToysUnlockMap([.. BroughtAlong.Select(_pair => new SpecialItemUnlock(
            MergeToysData.First(_toy => _toy.ToyType == _pair.Key),
            SpecialUnlockableToyData.First(_toy => _toy.ToyType == _pair.Value)))]);
        init;
    }

    public override RoomAreas GetToyRoomArea(GiftboxType _giftboxType, int _giftIndex) => _giftboxType switch
    {
        GiftboxType.Beach => FindArea(BeachToysData, _giftboxType, _giftIndex),
        GiftboxType.ItemLevel => FindArea(MergeToysData, _giftboxType, _giftIndex),
        _ => base.GetToyRoomArea(_giftboxType, _giftIndex),
    };
}
