namespace Zumbloos.LTE.Overworld;

/// <summary>An event's pictures for the map: the decorations that it puts on area buttons, and what its pins show and where.</summary>
public sealed class OverworldUIGraphicsDataHolder
{
    public List<OverworldLocationDecorationsData> roomAreaDecorations = [];

    /// <summary>The creature whose egg the event's character pin shows; none for no such pin.</summary>
    public AnimalTypes characterPinAnimalType;

    public Sprite? minigamePinIcon;
    public bool setCustomLocationPinPosition;
    public Vector3 customLocationPinPosition;
}
