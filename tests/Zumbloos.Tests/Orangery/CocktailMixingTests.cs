/*
 * Checks how the crops in a glass settle the drink, its glass and its liquid bands, and how the
 * chopping ring fills. Mix replays a glass one crop at a time, feeding the drink from one step
 * into the next, so crop order matters. The drink and glass tests read the shared bar data, so a
 * change to that content can fail them with no code changed. The band, default and ring tests
 * bring their own values.
 */
using Zumbloos.Area.Orangery;
using static Zumbloos.Enums.HarvestType;

namespace Zumbloos.Tests.Orangery;

public sealed class CocktailMixingTests
{
    private static CocktailBarData Bar => CocktailBarData.Shared;

    /// <summary>Adds the crops one by one, as the bar does, and names the drink after the last one.</summary>
    private static CocktailType Mix(params HarvestType[] _crops)
    {
        var inGlass = new List<HarvestType>();
        CocktailTypeData? drink = null;
        foreach (var crop in _crops)
        {
            // The crop goes into the list before the call, so TypeAfterAdding sees a glass that
            // already holds it. The drink passed in is null for the first crop.
            inGlass.Add(crop);
            drink = CocktailMixing.TypeAfterAdding(Bar, inGlass, crop, drink);
        }

        return drink?.CocktailType ?? CocktailType.None;
    }

    public static TheoryData<HarvestType[], CocktailType> Drinks => new()
    {
        { [Strawberry], CocktailType.Juice },
        { [Strawberry, Carrot], CocktailType.Juice },
        { [Lemon], CocktailType.Lemonade },
        { [Strawberry, Lemon, Carrot], CocktailType.Lemonade },
        { [Coconut], CocktailType.Milkshake },
        { [Lemon, Coconut], CocktailType.Milkshake },
        { [Coconut, Lemon], CocktailType.Lemonade },
        // A disgusting mix matches in either order, but not with a crop more.
        { [Potato, Watermelon], CocktailType.Disgusting },
        { [Watermelon, Potato], CocktailType.Disgusting },
        { [Potato, Watermelon, Apple], CocktailType.Juice },
        // A crop named twice matches that crop with any other one.
        { [Onion, Apple], CocktailType.Disgusting },
        { [Apple, Onion], CocktailType.Disgusting },
        // Disgusting overrides the lemon; a neutral crop after it gives the default drink again.
        { [Corn, Lemon], CocktailType.Disgusting },
        { [Cucumber, Strawberry, Apple], CocktailType.Juice },
    };

    [Theory]
    [MemberData(nameof(Drinks))]
    public void The_crops_in_the_glass_decide_the_drink(HarvestType[] _crops, CocktailType _expected) =>
        Assert.Equal(_expected, Mix(_crops));

    [Fact]
    public void Every_drink_but_a_single_fruit_juice_has_a_glass_and_a_liquid_for_one_ingredient_on()
    {
        Assert.Null(CocktailMixing.DefaultTypeError(Bar.Types));
        foreach (var type in Bar.Types.CocktailTypes)
        {
            // The default drink is juice, and a single fruit of it needs no glass, so its check
            // starts at 2 ingredients.
            int fewest = type.IsDefault ? 2 : 1;
            for (int count = fewest; count <= 10; count++)
            {
                var glass = CocktailMixing.GlassFor(type, count);
                Assert.True(glass?.FillImage is not null, $"{type.CocktailType} with {count}");
            }
        }

        Assert.Equal(CocktailType.Juice, Bar.Types.CocktailTypes.Single(_type => _type.IsDefault).CocktailType);
        Assert.Single(Bar.Types.CocktailTypes, _type => _type.CocktailType == CocktailType.Disgusting);
    }

    [Fact]
    public void The_glass_is_the_one_with_the_most_ingredients_needed_that_the_drink_reaches()
    {
        var juice = Bar.Types.CocktailTypes.Single(_type => _type.CocktailType == CocktailType.Juice);
        // Sorted, counts[0] is the lowest threshold and counts[1] the next. Were they 2 and 5,
        // then 1 would give no glass, 4 the first, and both 5 and 10 the second.
        var counts = juice.Glasses.Select(_glass => _glass.IngredientsMin).Order().ToList();

        Assert.Null(CocktailMixing.GlassFor(juice, counts[0] - 1));
        Assert.Equal(counts[0], CocktailMixing.GlassFor(juice, counts[1] - 1)!.IngredientsMin);
        Assert.Equal(counts[1], CocktailMixing.GlassFor(juice, counts[1])!.IngredientsMin);
        Assert.Equal(counts[1], CocktailMixing.GlassFor(juice, 10)!.IngredientsMin);
    }

    /// <summary>
    /// The numbers are indexes into the crops for the top, middle and bottom band. Four crops of
    /// juice give 3, 2, 1, newest on top. In the milkshake rows the bottom is the coconut: in the
    /// second it stays at index 0 although index 1 is newer.
    /// </summary>
    public static TheoryData<CocktailType, HarvestType[], int, int, int> Bands => new()
    {
        { CocktailType.Juice, [Strawberry], 0, 0, 0 },
        { CocktailType.Juice, [Strawberry, Carrot], 1, 0, 0 },
        { CocktailType.Juice, [Strawberry, Carrot, Apple, Corn], 3, 2, 1 },
        { CocktailType.Milkshake, [Strawberry, Carrot, Coconut, Corn, Apple], 4, 3, 2 },
        { CocktailType.Milkshake, [Coconut, Carrot, Apple, Corn], 3, 2, 0 },
        { CocktailType.Disgusting, [Potato, Watermelon], 1, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_liquid_takes_its_bands_from_the_newest_ingredients(CocktailType _type, HarvestType[] _crops, int _top, int _middle, int _bottom) =>
        Assert.Equal((_top, _middle, _bottom), CocktailMixing.BandIngredients(_type, _crops));

    [Theory]
    [InlineData(0, CocktailMixing.NO_DEFAULT_ERROR)]
    [InlineData(1, null)]
    [InlineData(2, CocktailMixing.MANY_DEFAULTS_ERROR)]
    public void Exactly_one_drink_is_the_default(int _defaults, string? _error)
    {
        // The first _defaults of three types are marked, so a value of 2 marks indexes 0 and 1.
        var types = new CocktailDataCollection
        {
            CocktailTypes = [.. Enumerable.Range(0, 3).Select(_i => new CocktailTypeData { CocktailType = CocktailType.Juice, IsDefault = _i < _defaults })],
        };

        Assert.Equal(_error, CocktailMixing.DefaultTypeError(types));
    }

    /// <summary>
    /// The rows fit a goal of 1 - timeLeft / 2, approached by at most 0.03 a call. With 1 left the
    /// goal is 0.5, so 0 moves to 0.03 while 0.48 stops at 0.5. With 2 left the goal is 0, so 0.9
    /// falls to 0.87. Past the end the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(0f, 1f, 0.03f)]
    [InlineData(0.48f, 1f, 0.5f)]
    [InlineData(0.9f, 2f, 0.87f)]
    [InlineData(0.98f, -0.1f, 1f)]
    [InlineData(0.5f, -0.1f, 0.53f)]
    public void The_ring_moves_toward_the_share_of_chopping_done_a_little_each_frame(float _fill, float _timeLeft, float _expected) =>
        Assert.Equal(_expected, CocktailController.NextFill(_fill, _timeLeft), 4);
}
