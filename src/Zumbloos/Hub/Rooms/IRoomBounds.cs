namespace Zumbloos.Hub.Rooms;

/// <summary>How far a room reaches, and the means to push its edges out.</summary>
public interface IRoomBounds
{
    float RoomEdgeLeft { get; }

    float RoomEdgeRight { get; }

    float RoomEdgeLeftWithoutExt { get; }

    float RoomEdgeRightWithoutExt { get; }

    void ExtendRoom(bool _includeRoomExtensions);

    void ExtendRoomWidth(float _x);

    /// <summary>Where the camera stands as the room opens at an area framed about the given x.</summary>
    float AreaOpening(float _wideCentre);

    /// <summary>Where the camera stands as the room opens at the area that holds the given x, as entering there frames it.</summary>
    float AreaOpeningAt(float _x) => AreaOpening(_x);
}
