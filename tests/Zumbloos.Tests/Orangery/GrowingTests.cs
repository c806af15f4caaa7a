/*
 * Follows potted plants through watering, growth, fertilisers, harvest, digging and time spent
 * away, and covers the suns that a harvest pays. Most tests open a session on a folder, then call
 * Greenhouse, which wires one pot to a PlantManager and loads whatever is saved for it. Two clocks
 * are driven by hand: session.Play runs frames for animations such as the watering, and
 * manager.UpdateGrowables passes growing time. Results are read from the live plant and, through
 * Stored, from the saved record. The stage lengths are the shipped ones: 60, 120, 240 and 60
 * seconds from Seed to Bloom.
 */
using System.Globalization;
using Zumbloos.Area.Orangery;
using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Tests.Orangery;

public sealed class GrowingTests
{
    /// <summary>
    /// The pot's spot id, which is also the key of its saved record, so touches, saves and loads in
    /// a test all have to use it.
    /// </summary>
    private const int POT = 2;
    private static readonly DateTime noon = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    // Stage, watered, seconds since the watering, stored progress, progress after the time away.
    public static TheoryData<PlantState, bool, double, float, float> TimesAway => new()
    {
        { PlantState.Sprout, true, 30, 0, 0.25f },
        { PlantState.Sprout, true, 2 * 24 * 3600, 0, 1440 },
        { PlantState.Sprout, false, 2 * 24 * 3600, 0.1f, 0.1f },
        { PlantState.Sprout, true, -3600, 0.3f, 0 },
        { PlantState.Bloom, true, -1, 0, 0 },
        { PlantState.Harvest, true, 2 * 24 * 3600, -1, -1 },
        { PlantState.Withered, true, 2 * 24 * 3600, -1, -1 },
    };

    /// <summary>
    /// Loads the shipped stage times at each access; the seconds written in these tests depend on
    /// them.
    /// </summary>
    private static PlantStateTimers Times => PlantStateTimers.Load(ContentBundle.BuiltIn, PlantStateTimers.NAME);

    /// <summary>
    /// Rounds up, so that playing this many frames never falls short of the given seconds.
    /// </summary>
    private static float FramesOf(float _seconds) => MathF.Ceiling(_seconds * Time.FRAMES_PER_SECOND);

    [Theory]
    [MemberData(nameof(TimesAway))]
    public void Time_away_grows_only_a_watered_stage_and_a_clock_set_back_grows_nothing(
        PlantState _state, bool _watered, double _secondsAgo, float _stored, float _expected)
    {
        var record = new SaveablePlantData(HarvestType.Carrot, _state, _watered, noon.AddSeconds(-_secondsAgo), _stored);
        // Sprout lasts 120 seconds, so 30 seconds away give 0.25 and two days, 172800 seconds,
        // give 1440: the progress is not capped here. A watering in the future drops the stored
        // 0.3 to 0. Harvest and Withered have no running time and keep their -1.
        PlantManager.ApplyTimeAway(record, Times.Times.ToDictionary(_time => _time.State), noon);
        Assert.Equal(_expected, record.StateProgress, 0.0001f);
    }

    [Theory]
    [InlineData(0.4f, 143, PlantState.Plant)]
    [InlineData(0.4f, 144, PlantState.Bloom)]
    [InlineData(-0.5f, 239, PlantState.Plant)]
    [InlineData(1440f, 0.01f, PlantState.Bloom)]
    public void A_loaded_stage_resumes_at_its_progress_and_ends_into_the_next_stage_only(float _progress, float _seconds, PlantState _expected)
    {
        var plant = new Plant();
        // Init follows SetData, which supplies the stage times. The crop lookup can stay empty, as
        // timing a stage needs no crop data.
        plant.SetData(Times.Times.ToDictionary(_time => _time.State), new Dictionary<HarvestType, HarvestData>());
        plant.Init(new SaveablePlantData(HarvestType.Carrot, PlantState.Plant, true, noon, _progress), HarvestQuantity.Regular, true);

        // Plant lasts 240 seconds, so a progress of 0.4 leaves 144: after 143 it holds, after 144
        // it ends. A negative progress gives no head start, and 1440 ends the stage on the first
        // small step.
        plant.UpdateState(_seconds);
        // A second step gives any surplus the chance to run on. Even a progress of 1440 must stop
        // at Bloom and leave that stage's own progress between 0 and 1.
        plant.UpdateState(0.01f);

        Assert.Equal(_expected, plant.ActiveState);
        Assert.Equal(_expected, plant.Data!.State);
        Assert.InRange(plant.Data.StateProgress, 0, 1);
    }

    [Fact]
    public void Each_stage_waits_for_water_then_runs_its_time_and_a_watered_bloom_fruits_at_once() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (manager, pot) = Greenhouse();
        manager.PlantNewGrowable(pot, HarvestType.Carrot);
        Assert.Equal((PlantState.Seed, false), Stored());

        // Each stage is paired with its shipped length in seconds. Bloom is left out because its
        // watering alone brings the fruit.
        foreach (var (stage, seconds) in new[] { (PlantState.Seed, 60), (PlantState.Sprout, 120), (PlantState.Plant, 240) })
        {
            // An hour, longer than any stage, passes on a dry pot and must change nothing.
            manager.UpdateGrowables(3600);
            Assert.Equal(stage, pot.Growable.ActiveState);
            Assert.True(pot.Growable.GrowingPaused, $"{stage} grew without water.");

            manager.OnSpotTouch(POT);
            // The watering takes effect only once its animation has played, so the frames run
            // slightly past WateringDuration before the pause is checked.
            session.Play((int)FramesOf(pot.WateringDuration + 0.1f));
            Assert.False(pot.Growable.GrowingPaused);
            Assert.Equal(stage, pot.Growable.ActiveState);
            manager.UpdateGrowables(seconds - 0.5f);
            Assert.Equal(stage, pot.Growable.ActiveState);
            manager.UpdateGrowables(0.5f);
            // Adding 1 relies on PlantState listing the stages in growing order. The new stage is
            // saved as unwatered, so the next round starts dry again.
            Assert.Equal((stage + 1, false), Stored());
        }

        manager.OnSpotTouch(POT);
        // No growing time is passed by hand: the fruit comes with the end of the watering,
        // although Bloom has a 60 second timer.
        session.Play((int)FramesOf(3.4f));
        Assert.Equal((PlantState.Harvest, false), Stored());
        Assert.False(pot.Growable.GrowingPaused);
    });

    [Fact]
    public void Watered_and_left_for_two_days_a_pot_is_one_stage_on_and_thirsty_unwatered_it_has_not_grown()
    {
        // All three runs share this folder, so what one saves is the starting point of the next.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, Iso(noon), static (_folder, _now) =>
        {
            using var session = Session(_folder, _now);
            var (manager, pot) = Greenhouse();
            manager.PlantNewGrowable(pot, HarvestType.Carrot);
            manager.OnSpotTouch(POT);
            session.Play((int)FramesOf(3.4f));
            Assert.Equal((PlantState.Seed, false), (OrangeryHarvestSavedData.LoadPlantDataFromFile(POT)!.State, pot.Growable.GrowingPaused));
        });

        // After two days the watered seed has progress far past 1 and moves on to a dry sprout,
        // which is saved. The run at day four starts from that sprout, and two more days without
        // water must leave it there.
        foreach (var days in new[] { 2, 4 })
        {
            FreshProcess.Run(folder.Path, Iso(noon.AddDays(days)), static (_folder, _now) =>
            {
                using var session = Session(_folder, _now);
                var (manager, pot) = Greenhouse();
                // One frame is enough: the time away was credited on loading, and the first update
                // ends the finished stage.
                manager.UpdateGrowables(Time.FRAME);
                Assert.Equal(PlantState.Sprout, pot.Growable.ActiveState);
                Assert.True(pot.Growable.GrowingPaused);
                Assert.Equal((PlantState.Sprout, false), Stored());
            });
        }
    }

    [Fact]
    public void A_clock_set_back_after_a_watering_leaves_the_stage_at_the_start_of_its_time() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        // Saved before Greenhouse is called, because the plant is loaded there. The watering lies
        // a day ahead of the session's clock, and the stored half of the stage is lost with it.
        OrangeryHarvestSavedData.SavePlantDataToFile(new(HarvestType.Carrot, PlantState.Sprout, true, Clock.UtcNow.AddDays(1), 0.5f), POT);
        var (manager, pot) = Greenhouse();

        Assert.Equal(0, pot.Growable.StateProgress);
        // The full 120 seconds of Sprout are due again: 119 are not enough, one more is.
        manager.UpdateGrowables(119);
        Assert.Equal(PlantState.Sprout, pot.Growable.ActiveState);
        manager.UpdateGrowables(1);
        Assert.Equal(PlantState.Plant, pot.Growable.ActiveState);
    });

    [Fact]
    public void Quality_fertiliser_gives_one_quality_harvest_then_the_pot_is_regular_again_and_digging_empties_it() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (manager, pot) = Greenhouse();
        var data = OrangerySavedData.Instance;
        data.SetInteractableItemStatus(InteractableOrangeryItemType.QualityFertilizer, true);

        Assert.True(manager.CanUseItemOnSpot(InteractableOrangeryItemType.QualityFertilizer, pot), "An empty owned pot takes it for its next plant.");
        // Using the fertiliser marks the pot for its next harvest and takes the item away, so it
        // has to be made available again before another try.
        manager.TryHandleUseItemOnSpot(InteractableOrangeryItemType.QualityFertilizer, pot);
        Assert.Equal(HarvestQuantity.Quality, data.GetQuantity(POT));
        Assert.False(data.InteractableItemAvailable(InteractableOrangeryItemType.QualityFertilizer));
        Assert.False(manager.CanUseItemOnSpot(InteractableOrangeryItemType.QualityFertilizer, pot), "Once is enough.");

        manager.PlantNewGrowable(pot, HarvestType.Carrot);
        pot.GrowToFull();
        Assert.Equal(PlantState.Harvest, pot.Growable.ActiveState);
        manager.OnSpotTouch(POT);
        var carrot = HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME).Growables.Single(_crop => _crop.EdibleType == HarvestType.Carrot);
        // The count starts at zero in a new folder, so it equals exactly one quality reward.
        Assert.Equal(carrot.GrowableRewardQuality, OrangeryHarvestSavedData.Instance.GetGrowableCount(HarvestType.Carrot));
        Assert.Equal(HarvestQuantity.Regular, data.GetQuantity(POT));
        Assert.Equal((PlantState.Withered, false), Stored());

        // Makes the item available again, so that the refusal below comes from the withered plant
        // and not from a missing item.
        data.SetInteractableItemStatus(InteractableOrangeryItemType.QualityFertilizer, true);
        Assert.False(manager.CanUseItemOnSpot(InteractableOrangeryItemType.QualityFertilizer, pot), "A withered plant has nothing left to give.");
        Assert.False(manager.CanUseItemOnSpot(InteractableOrangeryItemType.WateringCan, pot));
        // The same tap that harvested a ripe plant digs up a withered one.
        manager.OnSpotTouch(POT);
        Assert.True(pot.IsEmpty);
        Assert.Null(OrangeryHarvestSavedData.LoadPlantDataFromFile(POT));
        // Emptying the pot writes a JSON null under its key, and loading reads that as no plant.
        Assert.Equal("null", Orvanta.SavedData.GetJSON($"PlantedGrowable_{POT}"));
    });

    [Fact]
    public void Speed_fertiliser_skips_a_stage_which_then_grows_without_water_and_locks_the_fertiliser() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (manager, pot) = Greenhouse();
        Assert.False(manager.CanUseItemOnSpot(InteractableOrangeryItemType.SpeedGrowFertilizer, pot), "Nothing grows in an empty pot.");
        manager.PlantNewGrowable(pot, HarvestType.Carrot);
        OrangerySavedData.Instance.SetInteractableItemStatus(InteractableOrangeryItemType.SpeedGrowFertilizer, true);

        manager.TryHandleUseItemOnSpot(InteractableOrangeryItemType.SpeedGrowFertilizer, pot);
        Assert.Equal((PlantState.Sprout, false), Stored());
        Assert.False(OrangerySavedData.Instance.InteractableItemAvailable(InteractableOrangeryItemType.SpeedGrowFertilizer));
        // The skip to Sprout is immediate, but growth stays paused until the fertiliser's
        // animation has played.
        Assert.True(pot.Growable.GrowingPaused);
        session.Play((int)FramesOf(1.9f));
        Assert.False(pot.Growable.GrowingPaused);
        // The full length of Sprout passes with no watering, which an ordinary sprout would need.
        manager.UpdateGrowables(120);
        Assert.Equal(PlantState.Plant, pot.Growable.ActiveState);

        foreach (var state in new[] { PlantState.Bloom, PlantState.Harvest, PlantState.Withered })
        {
            // Switches the stage directly, without the waterings that would otherwise lead there.
            pot.Growable.StateHandler!.TrySwitchState(state);
            Assert.False(manager.CanUseItemOnSpot(InteractableOrangeryItemType.SpeedGrowFertilizer, pot), $"{state} took it.");
        }
    });

    [Fact]
    public void A_second_tap_during_a_watering_is_ignored_and_a_speed_fertiliser_cancels_the_watering_under_way() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (manager, pot) = Greenhouse();
        manager.PlantNewGrowable(pot, HarvestType.Carrot);
        manager.OnSpotTouch(POT);
        session.Play((int)FramesOf(1));
        // The second tap must neither restart nor stop the watering already running.
        manager.OnSpotTouch(POT);
        Assert.True(pot.WateringInProgress);

        OrangerySavedData.Instance.SetInteractableItemStatus(InteractableOrangeryItemType.SpeedGrowFertilizer, true);
        manager.TryHandleUseItemOnSpot(InteractableOrangeryItemType.SpeedGrowFertilizer, pot);
        Assert.False(pot.WateringInProgress);
        // Remembered so that a late write by the cancelled watering would show up as a changed
        // time.
        var sped = OrangeryHarvestSavedData.LoadPlantDataFromFile(POT)!.LastTimeWatered;

        // Elsewhere 3.4 seconds complete a watering of this pot. One second had been played, so
        // three more would have finished it if it were still running.
        session.Play((int)FramesOf(3));
        var stored = OrangeryHarvestSavedData.LoadPlantDataFromFile(POT)!;
        Assert.Equal((PlantState.Sprout, false, sped), (stored.State, stored.WasWatered, stored.LastTimeWatered));
        Assert.False(pot.Growable.GrowingPaused, "The sped stage grows without water.");
    });

    [Fact]
    public void Untapped_suns_are_collected_five_seconds_after_the_last_spawn_or_tap() => FreshProcess.Run(static _folder =>
    {
        using var session = Sound.SoundSession.Start(_folder);
        var (manager, pot) = Greenhouse();
        manager.currencyWorldObjectTemplate = () => CurrencyWorldObjectTemplate.Build(ContentBundle.BuiltIn);

        manager.SpawnCurrencyRewards(7, pot);
        // Seven suns are asked for, but no more than five objects appear.
        Assert.Equal(5, manager.SpawnedCurrencyObjects.Count);
        // Copied, because the manager's own list shrinks as suns are collected and the last check
        // needs all five.
        var suns = manager.SpawnedCurrencyObjects.ToList();
        Assert.Equal(5, suns.Select(_sun => _sun.Transform.Position).Distinct().Count());

        manager.UpdateGrowables(4);
        // The tap comes four seconds in and restarts the wait, so the remaining suns do not go one
        // second later.
        suns[0].OnTouch(null);
        Assert.Equal(4, manager.SpawnedCurrencyObjects.Count);
        manager.UpdateGrowables(4.9f);
        // 4.9 and 0.2 add up to 5.1 seconds, yet the suns are still there: the update in which the
        // wait runs out does not collect them, the next one does.
        manager.UpdateGrowables(0.2f);
        Assert.Equal(4, manager.SpawnedCurrencyObjects.Count);
        manager.UpdateGrowables(0.1f);
        Assert.Empty(manager.SpawnedCurrencyObjects);
        Assert.Equal(0, Data.RuntimeCache.CollectablesCache.FlyingSunCount);
        session.Play((int)FramesOf(0.15f) + 1);
        // The suns leave the manager's list first and count as collected only after a few more
        // frames.
        Assert.All(suns, _sun => Assert.True(_sun.IsCollected));
    });

    [Theory]
    [InlineData(4, new[] { 2.0f, 2.05f, 2.1f })]
    [InlineData(5, new[] { 2.6f, 2.65f, 2.7f })]
    public void Suns_fall_further_from_odd_pots_and_a_little_further_each(int _spot, float[] _distances) =>
        Assert.Equal(_distances, Enumerable.Range(0, 3).Select(_index => PlantManager.SunFallDistance(_spot, _index)), (_a, _b) => Math.Abs(_a - _b) < 0.0001f);

    [Theory]
    [InlineData(true, HarvestQuantity.Quality, false, true)]
    [InlineData(true, HarvestQuantity.Quality, true, false)]
    [InlineData(true, HarvestQuantity.Regular, true, false)]
    [InlineData(true, HarvestQuantity.Regular, false, false)]
    [InlineData(false, HarvestQuantity.Quality, false, false)]
    public void An_empty_pot_sounds_the_fertiliser_only_when_fertilised_not_when_the_room_loads(
        bool _empty, HarvestQuantity _quantity, bool _loading, bool _sounds) =>
        Assert.Equal(_sounds, PlantSpot.PlaysFertiliserSound(_empty, _quantity, _loading));

    [Fact]
    public void A_pot_grown_to_full_from_a_thirsty_bloom_shows_the_fruit_and_asks_for_no_more_water() => FreshProcess.Run(static _folder =>
    {
        using var session = Sound.SoundSession.Start(_folder);
        OrangerySavedData.Instance.SetSpotOwned(POT);
        // A dry bloom, saved before Init so that the manager loads it into the pot.
        OrangeryHarvestSavedData.SavePlantDataToFile(new(HarvestType.Tomato, PlantState.Bloom, false, Clock.UtcNow, 0), POT);
        var room = new SceneObject("Greenhouse").Spawn();
        // Built from the template, unlike the bare pot of Greenhouse, because this test looks at
        // the hint and the skeleton.
        var pot = PlantSpotTemplate.Build(room, ContentBundle.BuiltIn, POT, 5, Vector3.Zero);
        var manager = room.Add(new PlantManager { plantSpots = [pot], firstFreeSpot = pot, stateTimersData = Times });
        var harvest = HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME);
        manager.Init(OrangerySavedData.Instance, OrangeryHarvestSavedData.Instance, harvest.Growables, null, [], null, null, null, null);
        session.Play((int)FramesOf(2));
        // The hint must be up first; otherwise its absence at the end would prove nothing.
        Assert.Equal(HintType.ItemWateringCan, pot.Hint!.ActiveHint);

        pot.GrowToFull();
        session.Play(2);

        Assert.Equal(PlantState.Harvest, pot.Growable.ActiveState);
        Assert.Equal(HintType.None, pot.Hint.ActiveHint);
        Assert.Equal("BloomTransition", pot.Growable.VisualComponent!.skeletonAnimation.Player.Current(0)?.Clip?.Name);
        Assert.False(pot.Growable.InputBlocked);
    });

    /// <summary>
    /// The round-trip format keeps the UTC mark, and Session parses it with RoundtripKind, so the
    /// time is not shifted to the local zone on the way.
    /// </summary>
    private static string Iso(DateTime _time) => _time.ToString("O", CultureInfo.InvariantCulture);

    private static KitSession Session(string _folder, string _now) =>
        new(_folder, _host => _host with { StartTimeUtc = DateTime.Parse(_now, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) });

    /// <summary>
    /// What is saved for the pot, as stage and watered flag. An empty pot throws, so it cannot pass
    /// for a stage.
    /// </summary>
    private static (PlantState, bool) Stored() =>
        OrangeryHarvestSavedData.LoadPlantDataFromFile(POT) is { } record ? (record.State, record.WasWatered) : throw new InvalidOperationException("Nothing stored.");

    /// <summary>
    /// Wires one pot by hand and starts the manager. Call it after the session is open and after
    /// saving any record the test needs, since Init loads the pot from the saved data. The
    /// collaborators passed as null are not needed by these tests.
    /// </summary>
    private static (PlantManager, PlantSpot) Greenhouse()
    {
        var room = new SceneObject("Greenhouse").Spawn();
        var potObject = room.AddChild("Pot");
        var plant = potObject.Add(new Plant());
        var pot = potObject.Add(new PlantSpot { plant = plant, spotId = POT });
        var manager = room.Add(new PlantManager { plantSpots = [pot], firstFreeSpot = pot, stateTimersData = Times });
        var harvest = HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME);
        manager.Init(OrangerySavedData.Instance, OrangeryHarvestSavedData.Instance, harvest.Growables, null, [], null, null, null, null);
        return (manager, pot);
    }
}
