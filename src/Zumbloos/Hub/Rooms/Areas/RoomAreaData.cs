using Zumbloos.Hub.Characters.Population;

namespace Zumbloos.Hub.Rooms;

/// <summary>Where one area of a room starts, and where its eggs and its coin gift go.</summary>
public sealed class RoomAreaData
{
    public required string name;
    public required RoomID room;
    public required RoomAreas area;

    public (RoomID, RoomAreas) Room => (room, area);

    public required Vector2 InitialRoomBounds { get; init; }

    public float InitialCameraPosition { get; init; }

    public float CoinsGiftSpawnPosition { get; init; }

    public required EggSpawnPositionsData EggPositionsData { get; init; }

    public required EggSpawnPositionsData SpecialEggPositionsData { get; init; }
}
