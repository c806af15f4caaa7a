/*
 * Reads the room areas from the built-in content table and hands the same list out as read-only.
 */
namespace Zumbloos.Hub.Rooms;

/// <summary>Every area of every room.</summary>
public sealed class RoomAreaDataCollection
{
    public required List<RoomAreaData> roomAreaData;

    public IReadOnlyList<RoomAreaData> Data => roomAreaData;

    public static RoomAreaDataCollection Load() => ContentBundle.BuiltIn.Table<RoomAreaDataCollection>("catalogues/room-areas");
}
