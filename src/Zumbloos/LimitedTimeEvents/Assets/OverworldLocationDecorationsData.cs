namespace Zumbloos.LTE;

/// <summary>An event's pictures on one area button of the map.</summary>
public sealed record OverworldLocationDecorationsData(RoomID RoomId, RoomAreas RoomArea, IReadOnlyList<OverworldSpriteDecorationData> Decorations);
