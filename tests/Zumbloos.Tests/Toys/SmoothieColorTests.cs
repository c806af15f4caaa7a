/*
 * Checks the table of fruit colours and the rule that turns the fruits in a jug into one colour.
 * The first test shows that the table is complete, and the others rely on that when they look up a
 * pair's mix. SmoothieColors.Mix takes the fruits and the mixes as arguments, so a test can pass a
 * shortened table.
 */
using Zumbloos.Hub.Toys.SmoothieMaker;

namespace Zumbloos.Tests.Toys;

public sealed class SmoothieColorTests
{
    private static readonly Color black = new(0, 0, 0, 1);

    private static SmoothieColors Table => SmoothieColors.Shared;

    [Fact]
    public void Every_pair_of_the_seven_fruit_colours_has_exactly_one_mix_with_results()
    {
        var colours = Enum.GetValues<SmoothieFruitColor>();
        // Taking only second > first yields each pair once and no fruit with itself: 7 × 6 / 2 =
        // 21.
        var pairs = colours.SelectMany(_first => colours.Where(_second => _second > _first).Select(_second => (_first, _second))).ToList();

        Assert.Equal(colours, Table.Fruits.Select(_fruit => _fruit.ColorName));
        Assert.Equal(21, pairs.Count);
        Assert.All(pairs, _pair => Assert.Single(Table.ColorMixes, _mix => _mix.Mixes(_pair._first, _pair._second)));
        // With one mix found for each of the 21 pairs, this count rules out mixes beyond them.
        Assert.Equal(21, Table.ColorMixes.Count);
        Assert.All(Table.ColorMixes, _mix => Assert.NotEmpty(_mix.Results));
    }

    /// <summary>
    /// Repeats and order do not count, only the distinct colours: one keeps its own colour, two use
    /// their mix, three may give any result in the table, and four or none give black.
    /// </summary>
    [Theory]
    [InlineData("Red", "Red")]
    [InlineData("Green,Green,Green", "Green")]
    [InlineData("Red,Yellow", "Red+Yellow")]
    [InlineData("Yellow,Red,Yellow", "Red+Yellow")]
    [InlineData("Purple,Blue", "Blue+Purple")]
    [InlineData("Red,Yellow,Blue", "any")]
    [InlineData("Red,Yellow,Blue,Green", "black")]
    [InlineData("", "black")]
    public void A_smoothie_takes_its_colour_from_the_fruits_in_the_jug(string _fruits, string _expected)
    {
        // Removing empty entries turns the empty text into an empty jug instead of a name that
        // cannot be parsed.
        var inJug = _fruits.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(_name => Table.Of(Enum.Parse<SmoothieFruitColor>(_name))).ToList();
        var allowed = _expected switch
        {
            "black" => [black],
            "any" => Table.ColorMixes.SelectMany(_mix => _mix.Results).Select(_result => _result.ColorValue).ToList(),
            _ when _expected.Split('+') is [var first, var second] => MixOf(first, second),
            _ => [Table.Of(Enum.Parse<SmoothieFruitColor>(_expected)).ColorValue],
        };

        // Blending twenty times gives a wrong colour that turns up only now and then more chances
        // to show.
        for (int blend = 0; blend < 20; blend++) Assert.Contains(SmoothieColors.Mix(inJug, Table.ColorMixes), allowed);
    }

    [Fact]
    public void A_pair_that_the_table_does_not_know_is_black()
    {
        var onlyRedYellow = Table.ColorMixes.Where(_mix => _mix.Mixes(SmoothieFruitColor.Red, SmoothieFruitColor.Yellow)).ToList();
        var inJug = new[] { Table.Of(SmoothieFruitColor.Blue), Table.Of(SmoothieFruitColor.Green) };

        Assert.Equal(black, SmoothieColors.Mix(inJug, onlyRedYellow));
    }

    /// <summary>
    /// Single throws unless exactly one mix fits the pair, so a gap in the table fails here and not
    /// as a wrong colour.
    /// </summary>
    private static List<Color> MixOf(string _first, string _second) => [.. Table.ColorMixes
        .Single(_mix => _mix.Mixes(Enum.Parse<SmoothieFruitColor>(_first), Enum.Parse<SmoothieFruitColor>(_second)))
        .Results.Select(_result => _result.ColorValue)];
}
