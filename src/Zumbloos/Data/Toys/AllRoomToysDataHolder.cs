/*
 * Load fills one holder per room from a single table. A room that the table leaves out keeps its
 * new, empty holder, so callers find empty lists there and not null.
 */
using Zumbloos.Area.CatRoom;

namespace Zumbloos.Data.Toys;

/// <summary>The toys of all rooms.</summary>
public sealed class AllRoomToysDataHolder
{
    public MainRoomToysDataHolder MainRoomToys { get; init; } = new();
    public SecondRoomToysDataHolder SecondRoomToys { get; init; } = new();
    public MallRoomToysDataHolder MallRoomToys { get; init; } = new();
    public RoomToysDataHolder OrangeryRoomToys { get; init; } = new();
    public CatRoomToysSO CatRoomToys { get; init; } = new();

    public static AllRoomToysDataHolder Load() => ContentBundle.BuiltIn.Table<AllRoomToysDataHolder>("catalogues/toys");
}
