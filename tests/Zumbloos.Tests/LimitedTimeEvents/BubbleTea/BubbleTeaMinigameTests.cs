using MiniGames.Basketball;
using MiniGames.Jumper;
using MiniGames.SwipeAndShoot;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Minigames;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;
using HugeEggJumper = Zumbloos.LTE.HugeEggEvent.Minigames.MinigameEventControllerBase<MiniGames.Jumper.JumperPresetController>;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class BubbleTeaMinigameTests
{
    private static readonly DateTime NOW = new(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each capsule won in the jumping game, which always has one more, takes the next a level up until the range's last level; the
    /// basketball game has one a day, and winning it moves its own level on.
    /// </summary>
    [Fact]
    public void EachCapsuleWonMovesTheJumperAndBasketballOnWithinTheirShippedRangesAndARunStartsOver() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        var progress = Progress(data);
        var assets = Assets();
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
        var jumper = new EventControllerSettings(new SceneObject("Jumper").Add(new JumperPresetController { presets = [] }), GamesList.Jumper);
        var basketball = new EventControllerSettings(new SceneObject("Basketball").Add(new BasketballPresetController { presetData = new MiniGames.Basketball.PresetData { trophySprites = [], giftSprite = null! } }), GamesList.Basketball);

        List<int> Levels(Func<IEventStatesHandler> _make, int _count)
        {
            var seen = new List<int>();
            for (var i = 0; i < _count; i++)
            {
                var controller = _make();
                Assert.Equal(EventRewardState.SpawnCollectable, controller.RewardState);
                seen.Add(controller.CurrentLevelForEvent);
                Assert.True(controller.TryUpdateEventState());
            }

            return seen;
        }

        Assert.Equal([2, 3, 4, 5, 6, 6], Levels(() => new JumperEventController(assets, progress, jumper, data), 6));

        // The huge egg's jumping level and the basketball's are their own, untouched by the tea jumper's.
        Assert.Equal(-1, HugeEggJumper.CurrentLevel);
        Assert.Equal(-1, MinigameEventControllerBase<BasketballPresetController>.CurrentLevel);
        Assert.Equal([1], Levels(() => new BasketballEventController(assets, progress, basketball, data), 1));
        var spent = new BasketballEventController(assets, progress, basketball, data);
        Assert.Equal((EventRewardState.NoReward, -1, false), (spent.RewardState, spent.CurrentLevelForEvent, spent.TryUpdateEventState()));
        Assert.Equal(2, MinigameEventControllerBase<BasketballPresetController>.CurrentLevel);
        Assert.Equal(6, MinigameEventControllerBase<JumperPresetController>.CurrentLevel);

        MinigameEventControllerBase<JumperPresetController>.ResetLevel();
        Assert.Equal(2, new JumperEventController(assets, progress, jumper, data).CurrentLevelForEvent);
    });

    [Fact]
    public void TheSwipeGameNeverPlaysItsTopLevelAndWithoutACapsuleNoLevelIsAskedNorMovedOn() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        var progress = Progress(data);
        var assets = Assets();
        var settings = new EventControllerSettings(new SceneObject("Swipe").Add(new SwipePresetController()), GamesList.Swipe);

        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.Disabled;
        var idle = new SwipeEventController(assets, progress, settings, data);
        Assert.Equal((EventRewardState.NoReward, -1, false), (idle.RewardState, idle.CurrentLevelForEvent, idle.TryUpdateEventState()));
        Assert.Equal(-1, MinigameEventControllerBase<SwipePresetController>.CurrentLevel);

        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
        var levels = new HashSet<int>();
        for (var i = 0; i < 80; i++)
        {
            MinigameEventControllerBase<SwipePresetController>.ResetLevel();
            levels.Add(new SwipeEventController(assets, progress, settings, data).CurrentLevelForEvent);
        }

        Assert.Equal([0, 1, 2, 3], levels.Order());
    });

    [Fact]
    public void OnlyTheJumperBasketballAndSwipeGamesGetAControllerAndItWearsTheEventsLook() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var manager = BubbleTeaEventTemplate.Build();
        manager.assetsManager.SetEventType(LimitedTimeEventsType.BubbleTea);
        var presets = new Dictionary<GamesList, Zumbloos.Minigames.Framework.PresetControllerBase>
        {
            [GamesList.Jumper] = new SceneObject("Jumper").Add(new JumperPresetController { presets = [] }),
            [GamesList.Basketball] = new SceneObject("Basketball").Add(new BasketballPresetController { presetData = new MiniGames.Basketball.PresetData { trophySprites = [], giftSprite = null! } }),
        };
        var swipe = new SceneObject("Swipe").Add(new SwipePresetController());
        (GamesList Game, Type? Made)[] cases =
        [
            (GamesList.Jumper, typeof(JumperEventController)), (GamesList.Basketball, typeof(BasketballEventController)),
            (GamesList.Swipe, typeof(SwipeEventController)), (GamesList.Drawing, null), (GamesList.Flying, null), (GamesList.DressUpMainRoom, null),
        ];
        Assert.All(cases, _case =>
        {
            NavigationCache.CurrentActivity = _case.Game;
            IEventStatesHandler? made = null;
            var called = false;
            manager.InitializeMinigameController(new EventControllerSettings(presets.GetValueOrDefault(_case.Game, swipe), _case.Game), _controller => (made, called) = (_controller, true));
            Assert.Equal(_case.Made, made?.GetType());
            Assert.Equal(_case.Made is not null, called);
        });

        var look = manager.assetsManager.LoadAsset<EventPresetData>(Zumbloos.LTE.BubbleTeaEvent.AssetManagement.LoadableAssetTags.MINIGAME_PRESET);
        Assert.Equal(CollectableTypes.BubbleTea, look!.CollectableItemData!.Type);
    });

    private static EventProgressManager Progress(EventDataHolder _data)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.BubbleTea, EventSavedDataModule.BubbleTeaEvent, _data, NOW.AddDays(-2));
        return progress;
    }

    private static LoadableAssetsManager Assets()
    {
        var assets = new SceneObject("Assets").Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.BubbleTea, BubbleTeaEventTemplate.Assets())),
        });
        assets.SetEventType(LimitedTimeEventsType.BubbleTea);
        return assets;
    }
}
