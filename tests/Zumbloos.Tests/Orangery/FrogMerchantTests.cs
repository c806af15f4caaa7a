/*
 * Checks the frog merchant's arithmetic, prize table, animation rig and prize granting. Food value
 * adds up to progress, progress is cut at the prize, and whole fifths of the prize pick the colour
 * stage. The rig tests load the real rig and tie its clips to the tracks they must play on,
 * because the animation list relies on both. Granting a prize writes to saved data, so that test
 * runs inside FreshProcess with its own session.
 */
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Toys.Orangery.FrogMerchant;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;

namespace Zumbloos.Tests.Orangery;

public sealed class FrogMerchantTests
{
    /// <summary>
    /// The stage and clamping tests share this prize. At 20 a fifth is 4, which is where the edges
    /// in Stages come from.
    /// </summary>
    private static readonly FrogMerchantRewardData egg = new(FrogMerchantRewardType.EggLiana, 20);

    // Progress against a prize of 20 (or none), and the stage the frog shows.
    public static TheoryData<float, bool, int> Stages => new()
    {
        { 0, true, 0 },
        { 3.9f, true, 0 },
        { 4, true, 1 },
        { 11.9f, true, 2 },
        { 19.99f, true, 4 },
        { 20, true, 5 },
        { 0, false, 5 },
    };

    [Fact]
    public void A_crop_is_worth_its_seed_price_and_one_and_a_meal_its_crops_prices_and_one_with_a_tenth_more()
    {
        // The seed price of 4 plus 1.
        Assert.Equal(5, ToyFrogMerchant.CalculateFoodValue(Crop(HarvestType.Carrot, 4)));
        var meal = new RecipeData
        {
            EdibleType = RecipeType.Wrap,
            DisplayIcon = null!,
            GlowIcon = null!,
            Ingredients = [new(Crop(HarvestType.Carrot, 4)), new(Crop(HarvestType.Tomato, 6))],
        };
        // The extra 1 is added once for the meal, not once per crop: (4 + 6 + 1) * 1.1 = 12.1.
        // Adding it per crop would give 13.2. The comparison is to four decimals because the
        // result is a float.
        Assert.Equal(12.1f, ToyFrogMerchant.CalculateRecipeValue(meal), 4);
    }

    /// <summary>
    /// The stage is the progress over a fifth of the prize, rounded down: 11.9 / 4 = 2.975 gives 2,
    /// and 19.99 still gives 4. Only the full 20 reaches 5, and so does having no prize at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void The_frog_colours_by_whole_fifths_of_its_prize_and_with_no_prize_left_it_is_full(float _progress, bool _hasPrize, int _stage) =>
        Assert.Equal(_stage, ToyFrogMerchant.CalculateStage(_progress, _hasPrize ? egg : null));

    [Fact]
    public void Food_beyond_the_prize_is_cut_off_and_the_progress_never_drops_below_nothing()
    {
        Assert.Equal(20, ToyFrogMerchant.GetClampedFoodProgress(26.4f, egg));
        Assert.Equal(0, ToyFrogMerchant.GetClampedFoodProgress(-3, egg));
        // Without a prize there is no upper limit to cut at, so the value passes through.
        Assert.Equal(26.4f, ToyFrogMerchant.GetClampedFoodProgress(26.4f, null));
    }

    [Fact]
    public void The_prize_is_a_liana_egg_at_a_food_value_of_twenty_as_the_task_chains_count_it()
    {
        var reward = Assert.Single(FrogMerchantRewardDataCollection.Shared.Rewards);
        Assert.Equal((FrogMerchantRewardType.EggLiana, 20), (reward.Type, reward.FoodValueRequired));
        Assert.NotNull(reward.Sprite);
        // The required food value is held in two places, the prize table and the locked objects
        // catalogue. Change both together, or the task chains count toward a different goal than
        // the frog does.
        Assert.Equal(LockedObjectsCatalogue.Shared.FrogMerchantReward.FoodValueRequired, reward.FoodValueRequired);
    }

    [Fact]
    public void The_rig_has_every_clip_the_frog_plays_on_its_own_track_five_colour_stages_a_half_and_one_event_each_for_eating_and_throwing()
    {
        var rig = Rig.Load(FrogMerchantTemplate.RIG);
        var clips = new FrogMerchantAnimationsData(rig);
        (FrogMerchantAni Clip, FrogsAnimationTrack Track)[] expected =
        [
            (clips.IdleTop, FrogsAnimationTrack.ActionTop), (clips.IdleBottom, FrogsAnimationTrack.ActionBottom),
            (clips.IdleMouthClosedBottom, FrogsAnimationTrack.ActionBottom), (clips.SleepTop, FrogsAnimationTrack.ActionTop),
            (clips.SleepBottom, FrogsAnimationTrack.ActionBottom), (clips.SleepMouthClosedBottom, FrogsAnimationTrack.ActionBottom),
            (clips.OpenMouthBottom, FrogsAnimationTrack.ActionBottom), (clips.EatBottom, FrogsAnimationTrack.ActionBottom),
            (clips.HappyTop, FrogsAnimationTrack.ActionTop), (clips.RewardThrowTop, FrogsAnimationTrack.ActionTop),
            (clips.RewardRefillTop, FrogsAnimationTrack.ActionTop), (clips.RewardBottom, FrogsAnimationTrack.ActionBottom),
            (clips.BackToStoneTop, FrogsAnimationTrack.ColorTop), (clips.BackToStoneBottom, FrogsAnimationTrack.ColorBottom),
        ];
        // A clip missing from the rig shows as a null RefAni. Comparing it together with the track
        // makes one failure tell which of the two is wrong.
        Assert.All(expected, _entry => Assert.Equal((true, _entry.Track), (_entry.Clip.RefAni is not null, _entry.Clip.Track)));
        Assert.All(clips.ColorTopList, _stage => Assert.Equal(FrogsAnimationTrack.ColorTop, _stage.Track));
        Assert.All(clips.ColorBottomList, _stage => Assert.Equal(FrogsAnimationTrack.ColorBottom, _stage.Track));
        // Stages run from 0 to 5 but there are five clips a half, since stage 0 has no colour
        // clip.
        Assert.Equal((5, 5), (clips.ColorTopList.Count, clips.ColorBottomList.Count));
        // Eating and throwing must carry exactly one event; a second one in the clip fails here
        // just as a missing one does.
        Assert.Single(clips.EatBottom.RefAni!.Events);
        Assert.Single(clips.RewardThrowTop.RefAni!.Events);
        var skeleton = new Skeleton(rig);
        // These bones are looked up by name, so renaming one in the rig breaks the lookup.
        Assert.All(new[] { "tongue", "basket", "reward" }, _bone => Assert.NotNull(skeleton.Bone(_bone)));
    }

    [Fact]
    public void A_colour_stage_blends_in_over_a_second_and_a_list_too_short_for_the_stage_leaves_the_colours_as_they_are()
    {
        var rig = Rig.Load(FrogMerchantTemplate.RIG);
        var view = new SkeletonView(rig);
        var clips = new FrogMerchantAnimationsData(rig);
        var frog = new FrogMerchantAnimationList { skeletonAnimation = view, animationsData = clips };
        frog.Init();
        // Reads the clip on the track anew at each call, so the same function serves before and
        // after the later stage changes.
        string? Playing() => view.Player.Current((int)FrogsAnimationTrack.ColorTop)?.Clip?.Name;

        frog.TrySetColorByStage(2, clips.ColorTopList);
        Assert.Equal(("ColorTop2", FrogMerchantAnimationList.COLORIZE_DURATION), (Playing(), view.Player.Current(2)!.Fade));
        // Stage 3 needs a third clip and the list holds two, so the call must change nothing.
        // Stage 0 on the full list must change nothing either, which leaves ColorTop2 playing.
        frog.TrySetColorByStage(3, [.. clips.ColorTopList.Take(2)]);
        frog.TrySetColorByStage(0, clips.ColorTopList);
        Assert.Equal("ColorTop2", Playing());
    }

    [Fact]
    public void The_liana_egg_takes_the_next_creature_id_and_moves_it_on_and_a_second_prize_adds_no_second_liana() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var animals = CharactersSavedDataModule.Animals;
        // A known starting id makes the result checkable: the egg takes 7 and the counter moves to
        // 8.
        animals.GlobalAnimalId = 7;

        FrogMerchantRewardDataCollection.Grant(FrogMerchantRewardType.EggLiana);
        var liana = animals.GetAnimalData(AnimalTypes.Liana)!;
        Assert.Equal((7, AnimalLifeTypes.Egg, 8), (liana.SpawnId, liana.LifeType, animals.GlobalAnimalId));
        Assert.True(OrangerySavedDataModule.FrogMerchant.IsRewardUnlocked(FrogMerchantRewardType.EggLiana));

        FrogMerchantRewardDataCollection.Grant(FrogMerchantRewardType.EggLiana);
        // A second grant must neither replace the egg nor use up an id, so both numbers stay as
        // they were.
        Assert.Equal((7, 8), (animals.GetAnimalData(AnimalTypes.Liana)!.SpawnId, animals.GlobalAnimalId));
    });

    /// <summary>
    /// Icons are null here, so these crops suit value calculations and not anything that draws
    /// them.
    /// </summary>
    private static HarvestData Crop(HarvestType _type, int _price) => new()
    {
        EdibleType = _type,
        GrowableType = GrowableType.Plant,
        PurchasePrice = _price,
        DisplayIcon = null!,
        GlowIcon = null!,
        DefaultGlassIcon = null!,
        CutIcon = null!,
    };
}
