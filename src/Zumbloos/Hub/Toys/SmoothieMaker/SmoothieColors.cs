namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>The fruits' colours and the table of what each pair of them makes.</summary>
public sealed record SmoothieColors(IReadOnlyList<SmoothieFruitColorData> Fruits, IReadOnlyList<SmoothieColorMix> ColorMixes)
{
    /// <summary>A smoothie of fruits that no mix covers is black.</summary>
    public static readonly Color Unmatched = new(0, 0, 0, 1);

    public static SmoothieColors Shared => field ??= ContentBundle.BuiltIn.Table<SmoothieColors>("toys/smoothie-maker/colours");

    public SmoothieFruitColorData Of(SmoothieFruitColor _color) => Fruits.First(_fruit => _fruit.ColorName == _color);

    /// <summary>
    /// The colour of a smoothie of these fruits, in the jug's order: one fruit, or one colour, keeps it; two colours take
    /// a result of their mix; three take any result of any mix; more make it black.
    /// </summary>
    public static Color Mix(IReadOnlyList<SmoothieFruitColorData> _fruits, IReadOnlyList<SmoothieColorMix> _mixes)
    {
        if (_fruits.Count == 1) return _fruits[0].ColorValue;

        var names = _fruits.Select(_fruit => _fruit.ColorName).Distinct().ToList();
        switch (names.Count)
        {
            case 1:
                return _fruits[0].ColorValue;
            case 2:
                var mix = _mixes.FirstOrDefault(_mix => _mix.Mixes(names[0], names[1]));
                return mix is null ? Unmatched : PickResult(mix);
            case 3 when _mixes.Count > 0:
                return PickResult(_mixes[Rng.Range(0, _mixes.Count)]);
            default:
                return Unmatched;
        }
    }

    private static Color PickResult(SmoothieColorMix _mix) =>
        _mix.Results.Count == 0 ? Unmatched : _mix.Results[Rng.Range(0, _mix.Results.Count)].ColorValue;
}
