namespace Zumbloos.LTE.Overworld;

/// <summary>An event's pictures for the map: here, the decorations that it puts on area buttons.</summary>
public sealed class OverworldUIGraphicsDataHolder
{
    public List<OverworldLocationDecorationsData> roomAreaDecorations = [];
}
