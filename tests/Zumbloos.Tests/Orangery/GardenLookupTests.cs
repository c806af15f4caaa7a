/*
 * Checks the garden's small lookups: the timer text, the bones a crop's fruit hangs on, the number
 * of fruit icons and the tool table. Most cases are plain calls with values in and a result out,
 * with no scene or saved data. The bone tests use made-up lists whose names tell which shape was
 * picked, while the tool test reads the built-in content.
 */
using System.Text;
using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;

namespace Zumbloos.Tests.Orangery;

public sealed class GardenLookupTests
{
    /// <summary>
    /// The first name differs from list to list, so comparing entry 0 is enough to tell which list
    /// came back.
    /// </summary>
    private static readonly HarvestIconAttachData bones = new()
    {
        boneNamesRound = ["round0", "round1", "round2", "round3"],
        boneNamesCross = ["cross0", "cross1", "cross2", "cross3"],
        boneNamesGrassy = ["grassy0", "grassy1", "grassy2", "grassy3"],
        boneNamesWiggly = ["wiggly0", "wiggly1", "wiggly2", "wiggly3"],
        boneNamesApple = ["apple0", "apple1", "apple2", "apple3"],
        boneNamesCoconut = ["coconut0", "coconut1", "coconut2", "coconut3"],
        boneNamesLemon = ["lemon0", "lemon1", "lemon2", "lemon3"],
    };

    /// <summary>
    /// The time left is the duration minus the time passed, each in whole seconds. For 61 at 0.999
    /// the time passed is 60.939, cut to 60, which leaves 1; cutting the difference of 0.061
    /// instead would show 00:00. The builder starts with old text to prove that it is emptied
    /// before writing.
    /// </summary>
    [Theory]
    [InlineData(60, 0.25f, "00:45")]
    [InlineData(3600, 0, "60:00")] // Minutes never roll over into hours.
    [InlineData(7200, 0.25f, "90:00")]
    [InlineData(600, 0, "10:00")]
    [InlineData(599, 0, "09:59")]
    [InlineData(65, 0, "01:05")]
    [InlineData(61, 0.999f, "00:01")] // Both sides are cut to whole seconds before they are taken apart.
    [InlineData(60, 1.5f, "00:00")] // A stage that ran past its end shows no time below nothing.
    public void A_pot_timer_shows_the_minutes_and_seconds_left_of_its_stage(float _duration, float _progress, string _shown) =>
        Assert.Equal("<mspace=0.6em>" + _shown, GrowableTimerBase.FormatTime(new StringBuilder("stale"), _duration, _progress));

    [Theory]
    [InlineData(GrowableType.Plant, HarvestType.Tomato, "round0")]
    [InlineData(GrowableType.Plant, HarvestType.Bellpepper, "round0")]
    [InlineData(GrowableType.Plant, HarvestType.Strawberry, "cross0")]
    [InlineData(GrowableType.Plant, HarvestType.Blackberry, "cross0")]
    [InlineData(GrowableType.Plant, HarvestType.Onion, "grassy0")]
    [InlineData(GrowableType.Plant, HarvestType.Corn, "wiggly0")]
    [InlineData(GrowableType.Tree, HarvestType.Coconut, "coconut0")]
    [InlineData(GrowableType.Tree, HarvestType.Lemon, "lemon0")]
    [InlineData(GrowableType.Tree, HarvestType.Apple, "apple0")]
    public void Each_crop_hangs_its_fruit_on_the_bones_of_its_shape(GrowableType _growable, HarvestType _crop, string _firstBone) =>
        Assert.Equal(_firstBone, bones.GetBoneNamesForHarvestType(_growable, _crop)[0]);

    /// <summary>
    /// The growable type and the crop are judged together: an apple is fine on a tree and fails as
    /// a plant. The cast to 7 works because C# lets an enum hold a number without a named member,
    /// so the lookup has to reject it itself.
    /// </summary>
    [Theory]
    [InlineData(GrowableType.Plant, HarvestType.DragonFruit, "_harvestType", "Unsupported harvest type for plants")]
    [InlineData(GrowableType.Plant, HarvestType.Apple, "_harvestType", "Unsupported harvest type for plants")]
    [InlineData(GrowableType.Tree, HarvestType.Starfruit, "_harvestType", "Unsupported harvest type for trees")]
    [InlineData(GrowableType.Tree, HarvestType.Strawberry, "_harvestType", "Unsupported harvest type for trees")]
    [InlineData((GrowableType)7, HarvestType.Strawberry, "_growableType", "Unsupported growable type")]
    public void A_crop_without_a_shape_fails_by_name(GrowableType _growable, HarvestType _crop, string _parameter, string _message)
    {
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => bones.GetBoneNamesForHarvestType(_growable, _crop));
        Assert.Equal(_parameter, failure.ParamName);
        // The exception adds the parameter name to its message, so only the beginning can be
        // compared.
        Assert.StartsWith(_message, failure.Message);
    }

    [Theory]
    [InlineData(HarvestQuantity.Regular, 1)]
    [InlineData(HarvestQuantity.Two, 2)]
    [InlineData(HarvestQuantity.Quality, 3)]
    public void A_harvest_shows_one_fruit_icon_two_or_three_for_quality(HarvestQuantity _quantity, int _icons) =>
        Assert.Equal(_icons, HarvestVisualizer.GetRewardCount(_quantity));

    [Fact]
    public void The_tool_table_names_every_tool_once_and_the_shovel_and_can_are_free()
    {
        var tools = InteractableItemDataTable.Load(ContentBundle.BuiltIn);
        // Both sides are sorted, so the order in the table is free, while a missing or doubled
        // tool makes the sequences differ. A new enum member therefore needs a row in the table.
        Assert.Equal(Enum.GetValues<InteractableOrangeryItemType>().Order(), tools.Select(_tool => _tool.Type).Order());
        Assert.All(tools.Where(_tool => _tool.Type is InteractableOrangeryItemType.Shovel or InteractableOrangeryItemType.WateringCan),
            _tool => Assert.True(_tool.Price <= 0));
        // The picture is needed while a tool is carried, when it replaces the one shown at rest.
        Assert.All(tools, _tool => Assert.NotNull(_tool.HoldImage));
    }
}
