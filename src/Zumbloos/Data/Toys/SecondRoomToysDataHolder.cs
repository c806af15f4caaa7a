namespace Zumbloos.Data.Toys;

/// <summary>The second room's toys, with those won in the matching game and on the beach.</summary>
public sealed class SecondRoomToysDataHolder : RoomToysDataHolder
{
    public IReadOnlyList<MatchingGameUnlockableToyData> MergeToysData { get; init; } = [];
    public IReadOnlyList<BeachGameUnlockableToyData> BeachToysData { get; init; } = [];

    public override RoomAreas GetToyRoomArea(GiftboxType _giftboxType, int _giftIndex) => _giftboxType switch
    {
        GiftboxType.Beach => FindArea(BeachToysData, _giftboxType, _giftIndex),
        GiftboxType.ItemLevel => FindArea(MergeToysData, _giftboxType, _giftIndex),
        _ => base.GetToyRoomArea(_giftboxType, _giftIndex),
    };
}
