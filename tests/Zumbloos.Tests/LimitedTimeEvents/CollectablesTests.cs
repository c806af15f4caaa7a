/*
 * Checks how the collectables handler of an event shares out pickups between the main room and the
 * minigames, as lists of ids per scene. Each test opens a session, puts the saved event data into
 * the state it needs, builds a handler from that data and a set of rules, and then names the
 * current reward, after which the lists can be read. Saved data and handler stay linked: what the
 * tests write to the one changes the answers of the other, so the order of the steps matters. The
 * helpers at the end build the rules, the reward and the session.
 */
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents;

public sealed class CollectablesTests
{
    /// <summary>
    /// A fixed start for the session's clock, so that results don't depend on the day the tests are
    /// run.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 10, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_first_lists_skip_what_was_obtained_and_a_reward_that_wants_none_offers_nothing() => FreshProcess.Run(static _folder =>
    {
        // The session must be open before the saved data is touched, and it is disposed when the
        // test body ends.
        using var session = Session(_folder);
        var saved = EventSavedDataModule.UglyEvent;
        saved.ObtainCollectablesForScene(Scenes.MainRoom, [1, 3]);
        var handler = new EventWithActivityCollectablesDataHandler(saved, Rules(CollectablesMode.AutoDistributed, 5, 0, Jumper(2, false)));
        handler.TrySetCurrentCollectableReward(Reward(3));

        // Five initial pickups have the ids 0 to 4; taking out the obtained 1 and 3 leaves three.
        // The game's ids are counted separately, from 0.
        Assert.Equal([0, 2, 4], handler.GetSpawnedCollectablesForScene(Scenes.MainRoom));
        Assert.Equal(3, handler.RoomCollectablesToSpawn);
        Assert.Equal([0, 1], handler.GetSpawnedCollectablesForScene(Scenes.Jumper));

        // A reward that isn't locked by collectables replaces the one that wanted three, and the
        // lists filled above must empty with it.
        handler.TrySetCurrentCollectableReward(new CoinsRewardsData { rewardId = "Free", isLockedByCollectables = false });
        Assert.False(handler.IsAnyCollectableInScenes);
        Assert.False(handler.HasCollectablesToCollect);
    });

    [Fact]
    public void A_new_day_tops_the_room_up_from_its_own_block_once_and_records_the_day_even_with_no_reward_left() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var saved = EventSavedDataModule.UglyEvent;
        var now = Zumbloos.Utilities.Dates.ServerTimeWrapper.GetCurrentLocalDateTime();
        // The first spawn lies two days and an hour back, so the elapsed time is safely past two
        // whole days and short of three.
        saved.InitialDailyCollectablesSpawnTime = now.AddDays(-2).AddHours(-1);
        saved.LastDailyCollectablesSpawnTime = now.AddDays(-2);
        saved.ObtainCollectablesForScene(Scenes.MainRoom, [0, 1, 2, 7]);
        var handler = new EventWithActivityCollectablesDataHandler(saved, Rules(CollectablesMode.DailyUpdated, 3, 3, Jumper(1, true)));
        handler.TrySetCurrentCollectableReward(Reward(3));

        // Built on day 2: that day's block is 6, 7 and 8, and 7 was found before.
        Assert.Equal([6, 8], handler.GetSpawnedCollectablesForScene(Scenes.MainRoom));
        // The minute of slack allows for the clock moving on between reading it above and the
        // handler recording the top-up.
        Assert.True(saved.LastDailyCollectablesSpawnTime >= now.AddMinutes(-1), "Two days away give one top-up, counted from now.");

        // Every reward claimed: the lists are gone, and a new day must still be recorded, once.
        handler.TrySetCurrentCollectableReward(null);
        // Just over a day ago, so a new day is due at the first check. That check moves the record
        // to now, which leaves the second with nothing to raise.
        saved.LastDailyCollectablesSpawnTime = now.AddDays(-1).AddMinutes(-1);
        var raised = 0;
        handler.DailyCollectablesCooldownEnded += () => raised++;
        handler.CheckTimers();
        handler.CheckTimers();
        Assert.Equal(1, raised);
        Assert.True(saved.LastDailyCollectablesSpawnTime >= now.AddMinutes(-1));
    });

    [Fact]
    public void Room_collectables_without_a_spot_go_to_the_minigames_but_never_the_drawing_and_distributing_again_doubles_nothing() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var saved = EventSavedDataModule.UglyEvent;
        var rules = Rules(
            CollectablesMode.AutoDistributed, 5, 0,
            new ActivityCollectablesData("Drawing", GamesList.Drawing, false, 1),
            new ActivityCollectablesData("Jumper", GamesList.Jumper, false, 1),
            new ActivityCollectablesData("Basketball", GamesList.Basketball, false, 1));
        var handler = new EventWithActivityCollectablesDataHandler(saved, rules);
        handler.TrySetCurrentCollectableReward(Reward(5));
        // Only ids 0, 1 and 2 found a spot in the room, so 3 and 4 have to go elsewhere. Drawing
        // keeps its own single id, and the other two games end with one each.
        handler.RedistributeCollectablesAfterSpawn([0, 1, 2], true);

        Assert.Equal([0, 1, 2], handler.GetSpawnedCollectablesForScene(Scenes.MainRoom));
        Assert.Equal([0], handler.GetSpawnedCollectablesForScene(Scenes.Drawing));
        Assert.Equal((1, 1), (handler.GetSpawnedCollectablesForScene(Scenes.Jumper).Count, handler.GetSpawnedCollectablesForScene(Scenes.Basketball).Count));
        Assert.True(handler.HasInitiallySpawnedCollectables);

        // Distributing afresh undoes the deal: the room has all five ids again and Jumper only its
        // own. The second call would show up as repeated ids if lists were added to instead of
        // rebuilt.
        handler.DistributeCollectables();
        handler.DistributeCollectables();
        Assert.Equal([0, 1, 2, 3, 4], handler.GetSpawnedCollectablesForScene(Scenes.MainRoom));
        Assert.Equal([0], handler.GetSpawnedCollectablesForScene(Scenes.Jumper));
    });

    [Fact]
    public void An_endless_minigame_always_offers_its_number_and_a_dealt_room_collectable_is_booked_to_the_room() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var saved = EventSavedDataModule.UglyEvent;
        var handler = new EventWithActivityCollectablesDataHandler(saved, Rules(CollectablesMode.AutoDistributed, 2, 0, Jumper(2, true)));
        handler.TrySetCurrentCollectableReward(Reward(6));

        // The id is passed by reference and starts at -1, so the 0 checked below was written by
        // the handler. The list then refills to two with the next unused id.
        var id = -1;
        handler.ObtainCollectableInActivity(GamesList.Jumper, ref id);
        Assert.Equal(0, id);
        Assert.Equal([1, 2], handler.GetSpawnedCollectablesForScene(Scenes.Jumper));

        // The room starts with ids 0 and 1, and only 0 has a spot, which leaves 1 to be dealt out.
        handler.RedistributeCollectablesAfterSpawn([0], false);
        Assert.Equal(CollectablePlacementType.MainRoom, handler.GetNextAvailableCollectableInLine(out _, out var next));
        Assert.Equal(0, next);
        Assert.Equal((1, 1), (saved.ObtainedCollectablesCount, saved.TotalObtainedCollectablesCount));
    });

    [Fact]
    public void The_next_in_line_is_the_smallest_id_anywhere_and_only_exactly_enough_sends_the_player_home() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var saved = EventSavedDataModule.UglyEvent;
        saved.ObtainCollectablesForScene(Scenes.MainRoom, [0, 1]);
        var handler = new EventWithActivityCollectablesDataHandler(saved, Rules(CollectablesMode.AutoDistributed, 3, 0, Jumper(1, false)));
        handler.TrySetCurrentCollectableReward(Reward(2));

        // The room has only id 2 left while Jumper offers 0, so the smaller id wins although it
        // lies in a game.
        Assert.Equal(CollectablePlacementType.Activity, handler.GetNextAvailableCollectableInLine(out var activity, out var id));
        Assert.Equal((GamesList.Jumper, 0), (activity, id));

        // The reward wants two. At exactly two the answer is the room with id -1, meaning no
        // pickup; at three it points to a game again.
        saved.ObtainedCollectablesCount = 2;
        Assert.Equal(CollectablePlacementType.MainRoom, handler.GetNextAvailableCollectableInLine(out _, out id));
        Assert.Equal(-1, id);
        saved.ObtainedCollectablesCount = 3;
        Assert.Equal(CollectablePlacementType.Activity, handler.GetNextAvailableCollectableInLine(out _, out _));
    });

    [Fact]
    public void The_room_shows_the_next_in_line_on_its_spot_or_the_first_pickup_that_has_one_and_nothing_before_its_first_placement() =>
        FreshProcess.Run(static _folder =>
        {
            using var session = Session(_folder);
            var saved = EventSavedDataModule.UglyEvent;
            var handler = new EventWithActivityCollectablesDataHandler(saved, Rules(CollectablesMode.AutoDistributed, 3, 0));
            handler.TrySetCurrentCollectableReward(Reward(3));
            handler.CollectableSpawnPositions = [new(-4, 0, 0), new(2, 0, 0), new(9, 0, 0)];

            // The room's first show is still to come: id 0 is in line, but no spot is reserved yet.
            Assert.Equal(CollectablePlacementType.MainRoom, handler.GetNextAvailableCollectableInLine(out _, out var next));
            Assert.Equal(0, next);
            Assert.False(handler.TryGetRoomSpotToShow(RoomID.Main, out _));

            // The first number is the index of the spot, the second the collectable's id. Id 1 now
            // stands on spot 2, at x 9, and is shown because id 0, next in line, has no spot.
            Assert.True(handler.TryReserveCollectibleSpot(RoomID.Main, 2, 1));
            Assert.True(handler.TryGetRoomSpotToShow(RoomID.Main, out var spot));
            Assert.Equal(9, spot.X);

            // Once id 0 has spot 1, at x 2, it takes precedence over id 1.
            Assert.True(handler.TryReserveCollectibleSpot(RoomID.Main, 1, 0));
            Assert.True(handler.TryGetRoomSpotToShow(RoomID.Main, out spot));
            Assert.Equal(2, spot.X);
        });

    private static ActivityCollectablesData Jumper(int _count, bool _isInfinite) => new("Jumper", GamesList.Jumper, _isInfinite, _count);

    /// <summary>
    /// Without any games the rules cover the room alone.
    /// </summary>
    private static EventCollectablesSpawnData Rules(CollectablesMode _mode, int _initial, int _daily, params ActivityCollectablesData[] _games) =>
        new(_mode, _initial, _daily, _games);

    /// <summary>
    /// The reward is locked, so it makes the handler offer pickups; only the number it requires
    /// differs between tests.
    /// </summary>
    private static CoinsRewardsData Reward(int _required) => new()
    {
        rewardId = "Ugly/CoinBoxSmall",
        isLockedByCollectables = true,
        requiredCollectablesCount = _required,
        collectableType = CollectableTypes.UglySlime,
    };

    /// <summary>The kit alone, on a day inside an event's window.</summary>
    private static KitSession Session(string _folder) => new(_folder, static _host => _host with { StartTimeUtc = NOW });
}
