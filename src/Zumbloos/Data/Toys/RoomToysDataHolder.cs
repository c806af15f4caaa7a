/*
 * Turns a gift's type and index into a room area: ToysBroughtBy picks the list for the type, and
 * FindArea searches it for the index. The main and second rooms override GetToyRoomArea for types
 * that their own lists cover and pass the rest on to this version.
 */
namespace Zumbloos.Data.Toys;

/// <summary>The toys of one room, grouped by how they are unlocked.</summary>
public class RoomToysDataHolder
{
    public IReadOnlyList<RoomInitialToyData> RoomInitialToysData { get; init; } = [];
    public IReadOnlyList<AnimalUnlockableToyData> AnimalUnlockableToyData { get; init; } = [];
    public virtual SpecialToysUnlockMap SpecialToysUnlockMap { get; init; } = new([]);
    public IReadOnlyList<SpecialUnlockableToyData> SpecialUnlockableToyData { get; init; } = [];
    public IReadOnlyList<CoinUnlockableToyData> CoinUnlockableToyData { get; init; } = [];
    public IReadOnlyList<ActivityUnlockableToyData> ActivityUnlockableToysData { get; init; } = [];
    public IReadOnlyList<PromotionToyData> PromotionToyData { get; init; } = [];

    /// <summary>Toys that every player owns from the start.</summary>
    public IReadOnlyList<SpecialUnlockableToyData> ClubToysData { get; init; } = [];

    /// <summary>The area of the toy that a gift of this type and index unlocks.</summary>
    public virtual RoomAreas GetToyRoomArea(GiftboxType _giftboxType, int _giftIndex) =>
        FindArea(ToysBroughtBy(_giftboxType), _giftboxType, _giftIndex);

    /// <summary>
    /// Matches the index with ToyNumber, not with the place in the list: among toys numbered 3, 5
    /// and 7, index 5 finds the second and index 1 finds none. Numbers come from different enums
    /// and can repeat between lists, so the caller must pass the right list. Without a match it
    /// logs an error and returns RoomAreas.Room.
    /// </summary>
    protected static RoomAreas FindArea(IEnumerable<ToyDataBase> _toys, GiftboxType _giftboxType, int _giftIndex)
    {
        if (_toys.FirstOrDefault(_toy => _toy.ToyNumber == _giftIndex) is { } toy) return toy.RoomArea;

        Log.Error($"Failed to retrieve area for gift of type: {_giftboxType}");
        return RoomAreas.Room;
    }

    private IEnumerable<ToyDataBase> ToysBroughtBy(GiftboxType _giftboxType)
    {
        switch (_giftboxType)
        {
            case GiftboxType.ItemLevel or GiftboxType.InitialItem:
                return RoomInitialToysData;
            case GiftboxType.MatchingMachine or GiftboxType.ClothesRack or GiftboxType.Wardrobe or GiftboxType.MakeUpMirror:
                return AnimalUnlockableToyData;
            case GiftboxType.Kitchen or GiftboxType.BeachBed or GiftboxType.SpecialItem:
            case GiftboxType.MallMakeUpTable or GiftboxType.MallDressUpCabin:
                return SpecialUnlockableToyData;
            case GiftboxType.CoinItem:
                return CoinUnlockableToyData;
            // Coins bring no toy, so FindArea gets an empty list and falls back to RoomAreas.Room.
            case GiftboxType.Coins:
                return [];
            default:
                // A type without a case is logged here and again in FindArea, which finds nothing
                // in the empty list.
                Log.Error($"Could not find gift data of type: {_giftboxType}");
                return [];
        }
    }
}
