using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.Rewards;
using Zumbloos.LTE.KawaiiEvent.UI;
using Zumbloos.LTE.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Tasks;
using static Zumbloos.LTE.EventTemplateBuilder;
using KawaiiTags = Zumbloos.LTE.KawaiiEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.KawaiiEvent;

/// <summary>
/// Builds the plush-toy event: its manager and settings, and the asset behind every tag that a scene asks of an event, from the main
/// room's area and the cat box's show to the island on the map, the popups and the hearts.
/// </summary>
public static class KawaiiEventTemplate
{
    public const string FOLDER = "events/kawaii";

    public const string TITLE = "Kawaii Hearts";
    public const int ROOM_HEARTS_AT_FIRST = 3;
    public const int ROOM_HEARTS_EACH_DAY = 3;

    /// <summary>The side of a plush toy's square on the popup's rewards page.</summary>
    private const float SLOT_SIZE = 230;
    private const float COUNT_WIDTH = 170;

    /// <summary>The plush toys in the order they are won, and the hearts each asks.</summary>
    public static readonly IReadOnlyList<(string RewardId, PlushieType Plushie, int Hearts)> REWARDS =
    [
        (EventRewardTags.HAMSTER_PLUSHIE, PlushieType.Hamster, 3),
        (EventRewardTags.MUSIC_PENGUIN_PLUSHIE, PlushieType.MusicPenguin, 3),
        (EventRewardTags.GLITTER_PENGUIN_PLUSHIE, PlushieType.GlitterPenguin, 4),
        (EventRewardTags.CAT_PLUSHIE, PlushieType.Cat, 4),
        (EventRewardTags.WALRUS_BAT_PLUSHIE, PlushieType.WalrusBat, 5),
        (EventRewardTags.SNOW_CAT_PLUSHIE, PlushieType.SnowCat, 5),
        (EventRewardTags.GIRAFFE_PLUSHIE, PlushieType.Giraffe, 6),
        (EventRewardTags.BIRD_PLUSHIE, PlushieType.Bird, 6),
    ];

    /// <summary>Where hearts may lie in the main room: five about the house and three by the plush-toy area, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-74, 1.2f), new(-58, 0.8f), new(-33, 1.4f), new(-13, 1.0f), new(10.5f, 0.9f), new(20, 1.3f), new(41, 1.1f), new(62, 0.9f)];

    /// <summary>The heart: "heart" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable HEART = new(CollectableTypes.KawaiiHeart, $"{FOLDER}/heart");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Kawaii, static () => EventSavedDataModule.KawaiiEvent, "Kawaii", FOLDER, Color.Hex("#ff8fc0"), Color.Hex("#7b4fa8"))
    {
        Manager = Build,
        Tracking = new(null, null, "Collected Heart", "Purchase") { CollectableWord = "Heart" },
        RoomSpots = ROOM_SPOTS,
        Collectable = HEART,
        IslandReward = "Heart",
        GamesLookTag = KawaiiTags.MINIGAME_PRESET,
        PopupHandler = static (_popups, _time, _progress, _data, _loader, _camera) =>
            new UI.EventPopupHandler(_popups, _time, _progress, _data, _loader, _camera),
        Parties = [Hub.Sequences.SequenceType.KawaiiSpeakerParty],
        PartyTunes = [Hub.Sequences.SequenceType.KawaiiSpeakerParty],
        Games =
        [
            new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = CreateData() });

    /// <summary>The event as the game ships it: eight plush toys for hearts found in the rooms and in three games.</summary>
    public static EventDataHolder CreateData() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite($"{FOLDER}/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.Jumper,
        overridesIntroBackground = true,
        rewardsData = new EventRewardsData(
        [
            .. REWARDS.Select(static _reward => new PlushieRewardData
            {
                rewardId = _reward.RewardId,
                isLockedByCollectables = true,
                requiredCollectablesCount = _reward.Hearts,
                collectableRewardTag = CollectableRewardTag.Kawaii_PlushieToys,
                collectableType = CollectableTypes.KawaiiHeart,
                plushieType = _reward.Plushie,
            }),
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_HEARTS_AT_FIRST, ROOM_HEARTS_EACH_DAY,
            [
                new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1),
                new ActivityCollectablesData(nameof(GamesList.Basketball), GamesList.Basketball, false, 1),
                new ActivityCollectablesData(nameof(GamesList.Swipe), GamesList.Swipe, false, 1),
            ]),
    };

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, KawaiiAreaTemplate.BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
        Made(KawaiiTags.TRASH_OVERRIDE_DATA, Trash),
    ];

    /// <summary>The sweets and milk the main room's creatures leave about while the event runs; coins stay the house's.</summary>
    public static TrashPrefabsOverrideData Trash(ContentBundle _content) => new(
    [
        .. Enum.GetValues<TrashType>().Where(static _type => _type != TrashType.Coin)
            .Select(_type => new TrashTemplate(_type, _content.Sprite($"{FOLDER}/trash/trash#{_type}"))),
    ]);

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var popup = new EventPopup
        {
            collectableItemPrefab = static _row => PlushieSlot(_row),
            collectablesHolder = null!,
            collectablesTimerUI = null!,
        };
        return EVENT.Popup(popup, _parts =>
        {
            // The rewards page: the eight plush toys in two rows of four, and how many of them are won. The rows keep a count's width
            // from the page's left, so that on a narrow screen they stay clear of the count.
            var rows = _parts.RewardsPage.AddRect("Plushies").Stretched(COUNT_WIDTH, 0, 70, 150);
            rows.Owner.Add(new GridLayout { CellSize = new Vector2(SLOT_SIZE, SLOT_SIZE), Spacing = new Vector2(40, 24), Columns = 4 });
            popup.collectablesHolder = rows;
            var count = _parts.RewardsPage.AddRect("Unlocked").Sized(COUNT_WIDTH, 110).Anchored(Anchor.Left, 130, 40);
            count.AddImage("Back", UiKit.Piece("capsule")).Sliced().Stretched().Tinted(Color.Hex("#ff7fb0"));
            popup.unlockedCountText = count.AddLabel("Count", "0/8", 72, Color.White).Stretched();

            // The tasks page: the cat box wishing for a heart, and while none lies about, the countdown to the next day's hearts.
            var tasks = _parts.TasksPage;
            var wish = tasks.AddImage("CatBox").Sized(340).At(-260, 10);
            wish.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
            wish.PreserveAspect = true;
            HEART.AddSticker(_content, tasks, "Heart", 220, 200, 10);
            popup.collectablesTimerUI = BuildCountdown(tasks);
        });
    }

    private static CollectableUIItem PlushieSlot(UiRect _row)
    {
        var slot = _row.AddRect("Plushie").Sized(SLOT_SIZE);
        slot.AddImage("Back", ContentBundle.BuiltIn.Sprite($"{FOLDER}/popup#slot")).Stretched();
        var image = slot.AddImage("Picture").Sized(SLOT_SIZE - 40);
        image.PreserveAspect = true;
        return slot.Owner.Add(new CollectableUIItem { image = image });
    }

    /// <summary>The clock and the time left until tomorrow's hearts, under the page's heart.</summary>
    private static TransitionTimerHintUI BuildCountdown(UiRect _tasks)
    {
        var hint = _tasks.AddRect("HeartsCountdown").Sized(620, 150).At(0, -230);
        hint.AddImage("Back", UiKit.Piece("capsule")).Sliced().Stretched().Tinted(Color.Hex("#7b4fa8"));
        var clock = hint.AddImage("Clock", ContentBundle.BuiltIn.Sprite($"{FOLDER}/popup#clock")).Sized(120).Anchored(Anchor.Left, 80, 0);
        clock.PreserveAspect = true;
        var before = hint.AddRect("Before").Sized(1);
        var after = hint.AddRect("After").Sized(1);
        var timer = hint.Owner.Add(new TransitionTimerHintUI
        {
            arrowImage = clock,
            beforeImageHolder = before,
            afterImageHolder = after,
            beforeImage = before.AddImage("Image"),
            afterImage = after.AddImage("Image"),
            timerTextParent = hint,
            timerTextPosition = new Vector2(50, 0),
        });
        hint.Owner.SetActive(false);
        return timer;
    }
}
