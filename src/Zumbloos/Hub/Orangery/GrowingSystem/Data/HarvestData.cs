namespace Zumbloos.GrowingSystem;

/// <summary>One crop of the garden: its seed bag, and how it looks when it goes into a drink.</summary>
public sealed class HarvestData : GrowableData
{
    public SeedBagType SeedBagType { get; init; }

    /// <summary>How the crop's piece sits in a glass.</summary>
    public CustomTransformSettings CustomTransformData { get; init; } = new();

    /// <summary>The glass that a drink of this crop alone is served in.</summary>
    public required Sprite DefaultGlassIcon { get; init; }

    public Color CocktailColor { get; init; } = Color.White;

    /// <summary>The crop as a piece cut for a drink.</summary>
    public required Sprite CutIcon { get; init; }

    /// <summary>A small crop goes into the glass whole.</summary>
    public bool IsSmall { get; init; }
}
