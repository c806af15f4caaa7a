using Zumbloos.LTE;
using Zumbloos.LTE.BrilloraEvent;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.Minigames;
using Zumbloos.LTE.BrilloraEvent.Rewards;
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.Tests.LimitedTimeEvents.Brillora;

public sealed class BrilloraEventTests
{
    [Fact]
    public void The_event_asks_fifteen_tokens_for_Vendrelsies_egg_pays_ten_coins_a_run_and_spawns_in_the_room_and_three_games()
    {
        var data = EventDataHolder.Create();
        var egg = data.rewardsData!.Rewards.OfType<EggRewardData>().Single();

        Assert.Equal((EventRewardTags.BRILLORA_EGG, 15, AnimalTypes.Vendrelsie, CollectableTypes.BrilloraToken), (egg.RewardId, egg.RequiredCollectablesCount, egg.AnimalType, egg.CollectableType));
        Assert.Equal((GamesList.JumperBrillora, 10), (data.reskinGameType, data.generalRewardsData.JumperEndlessModeCoins));
        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal(
            [(GamesList.JumperBrillora, true, 1), (GamesList.Basketball, false, 1), (GamesList.Swipe, false, 1)],
            spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        Assert.Equal(8, BrilloraEventTemplate.ROOM_SPOTS.Count);
        Assert.Equal(3, BrilloraEventTemplate.ROOM_SPOTS.Count(static _spot => _spot.X is >= -18 and < 27));
        Assert.Equal([0, 1, 2, 3], Enum.GetValues<EventSounds>().Select(static _sound => (int)_sound));
    }

    /// <summary>The jumper and basketball climb one level per token won from the bottom of their range and then stay at its top.</summary>
    [Theory]
    [InlineData(3, 5, "3 4 5 5")]
    [InlineData(2, 8, "2 3 4 5 6 7 8 8")]
    [InlineData(1, 6, "1 2 3 4 5 6 6")]
    public void A_climbing_game_starts_at_its_first_level_and_stays_at_its_last(int _start, int _max, string _expected)
    {
        var range = new GameLevelData(_start, _max);
        List<int> levels = [];
        for (int level = -1; levels.Count < _expected.Split(' ').Length;) levels.Add(level = MinigameLevelRules.StepUpClamped(level, range));
        Assert.Equal(_expected, string.Join(' ', levels));
    }

    [Fact]
    public void The_swipe_game_draws_any_of_its_levels_but_the_top_one()
    {
        var data = EventDataHolder.Create();
        var drawn = Enumerable.Range(0, 400).Select(_ => MinigameLevelRules.RandomInRange(data.swipeLevelData)).ToHashSet();
        Assert.Equal([0, 1, 2, 3, 4], drawn.Order());
        Assert.Equal((2, 8, 1, 6), (data.jumperBrilloraLevelData.StartLevel, data.jumperBrilloraLevelData.MaxLevel, data.basketballLevelData.StartLevel, data.basketballLevelData.MaxLevel));
    }

    /// <summary>Each Nibbet is a skin of its kind's name in lower case on the jumper's character, with a picker panel of its own.</summary>
    [Fact]
    public void The_five_Nibbets_each_offer_their_own_skin_and_panel() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var preset = BrilloraEventTemplate.JumperPreset();
        var handler = (Zumbloos.LTE.BrilloraEvent.Minigames.JumperPresetHandler)preset.CreateHandler(true);
        Assert.Equal(["pomsa", "vendrel", "oburo", "kelmi", "tuffi"], handler.Characters.Select(static _one => _one.Skin));
        Assert.Equal(5, handler.Characters.Select(static _one => _one.Background).Distinct().Count());
        var rig = Rig.Load("special/nibbet/nibbet");
        Assert.All(handler.Characters, _one => Assert.NotNull(rig.Skin(_one.Skin)));
        Assert.Same(handler.PresetData, ((IJumperPresetHandler)handler).JumperPresetData);
    });
}
