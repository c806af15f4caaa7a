namespace MiniGames.Merge;

/// <summary>The beach shell that a special level of the merge game can hold, with the pictures that show it.</summary>
public sealed record CollectablesBeachShellsData
{
    /// <summary>The level played while the shell waits to be found here.</summary>
    public required int CollectableLevelInMerge { get; init; }

    public required Sprite StickerSprite { get; init; }
    public required Sprite MainSprite { get; init; }
    public Vector2 IconPosition { get; init; }
    public Vector2 IconSize { get; init; }
}
