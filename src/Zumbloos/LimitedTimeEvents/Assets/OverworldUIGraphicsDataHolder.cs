namespace Zumbloos.LTE;

/// <summary>How an event dresses the map: its pins and the pictures it puts on area buttons.</summary>
public sealed record OverworldUIGraphicsDataHolder
{
    public bool SetCustomLocationPinPosition { get; init; }
    public Vector3 CustomLocationPinPosition { get; init; }
    public Sprite? MinigamePinIcon { get; init; }
    public AnimalTypes CharacterPinAnimalType { get; init; }
    public IReadOnlyList<OverworldLocationDecorationsData> RoomAreaDecorations { get; init; } = [];
}
