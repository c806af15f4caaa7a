namespace Zumbloos.Area.Orangery;

/// <summary>One glass of a drink, used from <see cref="IngredientsMin"/> ingredients on, with its liquid, slices, straws and decorations.</summary>
public sealed record CocktailGlassData
{
    public int IngredientsMin { get; init; }
    public required Sprite GlassImage { get; init; }
    public Sprite? FillImage { get; init; }
    public Vector3 GlassPositionOffset { get; init; }
    public IReadOnlyList<CocktailCutData> BigCuts { get; init; } = [];
    public IReadOnlyList<CocktailCutData> SmallCuts { get; init; } = [];
    public IReadOnlyList<CocktailDecorationData> Straws { get; init; } = [];
    public int DecorationsMinCount { get; init; }
    public int DecorationsMaxCount { get; init; }
    public IReadOnlyList<CocktailDecorationData> Decorations { get; init; } = [];
}
