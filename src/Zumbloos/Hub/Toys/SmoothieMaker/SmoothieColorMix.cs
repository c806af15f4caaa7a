namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>What two colours of fruit make together, in either order: one of its results, picked at random.</summary>
public sealed record SmoothieColorMix(SmoothieFruitColor Primary, SmoothieFruitColor Secondary, IReadOnlyList<SmoothieFruitColorData> Results)
{
    public bool Mixes(SmoothieFruitColor _first, SmoothieFruitColor _second) =>
        (Primary, Secondary) == (_first, _second) || (Primary, Secondary) == (_second, _first);
}
