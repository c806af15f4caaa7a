namespace Zumbloos.LTE.Overworld;

/// <summary>The decorations of one area button.</summary>
public sealed record OverworldLocationDecorationsData(RoomID roomId, RoomAreas roomArea, List<OverworldSpriteDecorationData> decorations);
