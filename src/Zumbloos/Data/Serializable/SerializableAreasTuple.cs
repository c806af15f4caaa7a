namespace Zumbloos.Data.Serializable;

/// <summary>A room and one of its areas.</summary>
public sealed record SerializableAreasTuple(RoomID Item1, RoomAreas Item2) : SerializableTuple<RoomID, RoomAreas>(Item1, Item2);
