/*
 * Checks the shipped crop list and plant stage times, and the rules that reject broken ones. The
 * shipped data is loaded by name from the built-in bundle, while the broken sets are built in
 * memory and handed to the Checked methods, each with one fault. Every rejection is a
 * ContentException, and where the fault is in the data the end of its message is compared as well.
 */
using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;

namespace Zumbloos.Tests.Orangery;

public sealed class HarvestDataTests
{
    /// <summary>
    /// The first string selects the faulty list in the test's switch, the second is how the
    /// resulting message must end.
    /// </summary>
    public static TheoryData<string, string> BrokenCollections => new()
    {
        { "twice", "The crop Carrot is listed twice." },
        { "tree in a pot", "The crop Lemon grows as a tree, not a Plant." },
        { "plant on a tree", "The crop Carrot grows as a plant, not a Tree." },
        { "six suns", "A harvest of Carrot pays 6 suns; it may pay 0 to 5." },
        { "empty harvest", "The crop Carrot needs a price of 0 or more and a harvest of at least one." },
    };

    public static TheoryData<string, string> BrokenTimers => new()
    {
        { "missing", "The stage Withered is listed 0 times; every stage needs one entry." },
        { "twice", "The stage Seed is listed 2 times; every stage needs one entry." },
    };

    private static HarvestDataCollection Shipped => HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME);

    [Fact]
    public void The_garden_grows_the_twelve_plants_in_order_then_three_trees_each_with_four_pictures()
    {
        // Takes the enum's values up to DragonFruit, so the plants must stand before it in
        // HarvestType. A plant added after it would not be expected here.
        HarvestType[] plants = [.. Enum.GetValues<HarvestType>().TakeWhile(_type => _type != HarvestType.DragonFruit)];
        Assert.Equal([.. plants, HarvestType.Coconut, HarvestType.Lemon, HarvestType.Apple], Shipped.Growables.Select(_crop => _crop.EdibleType));
        // TakeWhile stops at the first tree, so a tree placed among the plants would lower the
        // count.
        Assert.Equal(12, Shipped.Growables.TakeWhile(_crop => _crop.GrowableType == GrowableType.Plant).Count());
        Assert.All(Shipped.Growables, _crop =>
        {
            string[] pictures = [_crop.DisplayIcon.Name, _crop.GlowIcon.Name, _crop.DefaultGlassIcon.Name, _crop.CutIcon.Name];
            var picture = $"orangery/harvest/{_crop}";
            // The base name is the crop's ToString, and the glow, glass and cut pictures add their
            // suffix to it.
            Assert.Equal([picture, picture + "_glow", picture + "_glass", picture + "_cut"], pictures);
        });
    }

    [Fact]
    public void Only_the_strawberry_seed_is_free_prices_never_fall_and_every_harvest_pays_one_to_five_suns()
    {
        var plants = Shipped.Growables.Where(_crop => _crop.GrowableType == GrowableType.Plant).ToList();
        Assert.Equal([HarvestType.Strawberry], plants.Where(_crop => _crop.PurchasePrice == 0).Select(_crop => _crop.EdibleType));
        // Comparing the prices with their sorted copy shows that they never fall along the list;
        // equal neighbours are allowed.
        Assert.Equal(plants.Select(_crop => _crop.PurchasePrice).Order(), plants.Select(_crop => _crop.PurchasePrice));
        Assert.All(Shipped.Growables, _crop => Assert.InRange(_crop.CurrencyReward, 1, HarvestDataCollection.MAX_CURRENCY_REWARD));
        Assert.All(plants, _crop => Assert.True(_crop.GrowableRewardQuality > _crop.GrowableRewardBase, $"{_crop} gains nothing from quality."));
    }

    [Theory]
    [MemberData(nameof(BrokenCollections))]
    public void A_collection_that_the_garden_cannot_grow_from_is_named(string _change, string _complaint)
    {
        var carrot = Crop(HarvestType.Carrot, GrowableType.Plant);
        var lemon = Crop(HarvestType.Lemon, GrowableType.Tree);
        // Each arm has one fault beside an otherwise valid crop. The two kind faults swap the
        // growing kinds: Lemon as a Plant, Carrot as a Tree.
        HarvestData[] growables = _change switch
        {
            "twice" => [carrot, lemon, carrot],
            "tree in a pot" => [carrot, Crop(HarvestType.Lemon, GrowableType.Plant)],
            "plant on a tree" => [Crop(HarvestType.Carrot, GrowableType.Tree), lemon],
            "six suns" => [Crop(HarvestType.Carrot, GrowableType.Plant, 6), lemon],
            "empty harvest" => [Crop(HarvestType.Carrot, GrowableType.Plant, _base: 0), lemon],
            _ => throw new ArgumentOutOfRangeException(nameof(_change)),
        };

        var problem = Assert.Throws<ContentException>(() => HarvestDataCollection.Checked(new(growables)));
        Assert.EndsWith(_complaint, problem.Message);
    }

    [Fact]
    public void Growing_stages_last_one_two_four_and_one_minutes_and_the_rest_wait_for_the_player()
    {
        var timers = PlantStateTimers.Load(ContentBundle.BuiltIn, PlantStateTimers.NAME);
        Assert.Equal(Enum.GetValues<PlantState>().Order(), timers.Times.Select(_time => _time.State));
        // Listed in the order of PlantState: Seed 60, Sprout 120, Plant 240, Bloom 60. The zeros
        // belong to the stages that no timer ends.
        Assert.Equal([0, 60, 120, 240, 60, 0, 0], timers.Times.Select(_time => _time.Duration));
        Assert.All(timers.Times, _time => Assert.Equal(_time.State.ToString(), _time.Name));
        // Stages with a duration also need both delays above zero; the untimed ones are exempt.
        Assert.All(timers.Times.Where(_time => _time.Duration > 0), _time => Assert.True(_time.AsForWaterDelay > 0 && _time.TimerDelay > 0));
    }

    [Theory]
    [MemberData(nameof(BrokenTimers))]
    public void Plant_times_missing_a_stage_or_giving_one_twice_are_named(string _change, string _complaint)
    {
        // Starts from a complete set with one entry per stage, so the single change below is the
        // only fault.
        var times = Enum.GetValues<PlantState>().Order().Select(_state => new PlantStateTime { State = _state, Duration = 1 }).ToList();
        // The list is in enum order, so removing the last entry drops Withered, the stage named in
        // the expected message.
        if (_change == "missing") times.RemoveAt(times.Count - 1);
        else times.Add(new PlantStateTime { State = PlantState.Seed });

        var problem = Assert.Throws<ContentException>(() => PlantStateTimers.Checked(new() { Times = times }));
        Assert.EndsWith(_complaint, problem.Message);
    }

    [Fact]
    public void The_data_answers_only_to_its_own_name()
    {
        Assert.Throws<ContentException>(() => HarvestDataCollection.Load(ContentBundle.BuiltIn, "0_RecipesCollection"));
        // The name belongs to real data of another kind, so the loader must refuse it and not
        // return empty times.
        Assert.Throws<ContentException>(() => PlantStateTimers.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME));
    }

    /// <summary>
    /// The defaults of one sun and a harvest of one pass the checks, and the price stays at 0,
    /// which is allowed. A test therefore changes only the value it wants rejected.
    /// </summary>
    private static HarvestData Crop(HarvestType _type, GrowableType _kind, int _reward = 1, int _base = 1) => new()
    {
        EdibleType = _type,
        GrowableType = _kind,
        CurrencyReward = _reward,
        GrowableRewardBase = _base,
        DisplayIcon = ContentBundle.BuiltIn.Sprite("orangery/harvest/none"),
        GlowIcon = ContentBundle.BuiltIn.Sprite("orangery/harvest/none"),
        DefaultGlassIcon = ContentBundle.BuiltIn.Sprite("orangery/harvest/none"),
        CutIcon = ContentBundle.BuiltIn.Sprite("orangery/harvest/none"),
    };
}
