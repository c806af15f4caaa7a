/*
 * Puts the event together in code. DEFINITION describes it to the game and names Build as the way
 * to make its manager; Build passes Assets, a list that pairs tags with builder methods, and
 * RoomAreaAssets to the shared EventTemplateBuilder. BuildMainRoomController and BuildPopup make
 * whole object trees, the first with the help of BuildClaimSequence and the second with
 * RewardItem. The running event relies on what they set up: the gift box's states drive
 * UglyPlantRewardClaimSequence, and the popup's slots have to match the order of the rewards. The
 * static fields depend on their order in the class.
 */
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.LTE.UglyEvent.Sequences;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.LTE.UglyEvent.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using static Zumbloos.LTE.EventTemplateBuilder;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;
using UglyTags = Zumbloos.LTE.UglyEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.UglyEvent;

/// <summary>
/// Builds the spooky event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's area and
/// the plant's show to the island on the map, the popups, the slime and the nursery's autumn garland.
/// </summary>
public static class UglyEventTemplate
{
    public const string FOLDER = "events/ugly";

    /// <summary>The main-room slices that have an autumn look during the event.</summary>
    public static readonly IReadOnlyList<string> BACKGROUNDS =
        [.. Enumerable.Range(9, 5).Select(_index => $"bg_{_index:00}_mainRoom_{BackgroundSpriteVariant.ugly}")];

    /// <summary>Where slime may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-74, 1.2f), new(-58, 0.8f), new(-33, 1.4f), new(-13, 1.0f), new(10.5f, 0.9f), new(20, 1.3f), new(41, 1.1f), new(62, 0.9f)];

    /// <summary>The slime: "slime" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable SLIME = new(CollectableTypes.UglySlime, $"{FOLDER}/slime");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Ugly, static () => EventSavedDataModule.UglyEvent, "Ugly", FOLDER, Color.Hex("#8f7ad8"), Color.Hex("#3b2f6e"))
    {
        Manager = Build,
        Tracking = new(null, null, "Collect Slime", ""),
        RoomSpots = ROOM_SPOTS,
        Collectable = SLIME,
        AlbumCreatures = [AnimalTypes.Durori],
        PinCreature = AnimalTypes.Durori,
        Wallpaper = BackgroundSpriteVariant.ugly,
        Backgrounds = BACKGROUNDS,
        IslandReward = "Slime",
        GamesLookTag = UglyTags.MINIGAME_PRESET,
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        Pieces = EventPieces.EventNapieMatch,
        Games =
        [
            new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    /// <summary>
    /// Has to stay below DEFINITION, just as DEFINITION has to stay below the lists and SLIME:
    /// static fields are initialised in the order they are written, and one read too early would
    /// still be null. Build can be named in DEFINITION before EVENT exists because it is only
    /// stored there, not called.
    /// </summary>
    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() },
        RoomAreaAssets());

    /// <summary>
    /// Every asset of the event; the album shows Durori while the event offers it, marked with a slime, and a tap on it opens the
    /// event's popup, which leads to the slime that earns it.
    /// </summary>
    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
    ];

    /// <summary>The shared label texts, with the event's own gift box for coin rewards.</summary>
    private static EventRoomAreaAssetsData RoomAreaAssets()
    {
        // The shared labels are handed on field by field, so a label added to
        // EventRoomAreaAssetsData has to be copied here too, or this event goes without it.
        var shared = EventSharedLook.RoomAreaAssets();
        return new EventRoomAreaAssetsData
        {
            candyBeansTextMesh = shared.candyBeansTextMesh,
            candyBeansSDFTextMesh = shared.candyBeansSDFTextMesh,
            candyBeansTextMeshUI = shared.candyBeansTextMeshUI,
            capsulesCountTextPrefab = shared.capsulesCountTextPrefab,
            eggsTextPrefab = shared.eggsTextPrefab,
            mysteryTextPrefab = shared.mysteryTextPrefab,
            slimeCapsulesCountTextPrefab = shared.slimeCapsulesCountTextPrefab,
            slimeEggsTextPrefab = shared.slimeEggsTextPrefab,
            slimeTextPrefab = shared.slimeTextPrefab,
            coinGiftBox = static _parent =>
            {
                // Called with the gift box's pivot by UglyPlantGiftbox.SetCoinBoxSpine, which
                // keeps the returned skeleton. The rig needs animations under the names that
                // UglyPlantGiftbox plays, "idle" and "open".
                var box = _parent.AddSkeleton("CoinGiftBox", Rig.Load($"{FOLDER}/giftbox/giftbox"));
                box.Player.Play(0, UglyPlantGiftbox.IDLE_ANIMATION_NAME, true);
                return box;
            },
        };
    }

    /// <summary>
    /// Builds the main room's tree: the area with plant, cauldron, bed and candles, then the
    /// controller on the root, which is added last because it takes the finished area, claim
    /// sequence and candles.
    /// </summary>
    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("UglyMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("UglyArea");
        var plant = UglyAreaTemplate.BuildPlant(_content, sounds);
        var cauldron = UglyAreaTemplate.BuildCauldron(_content, sounds);
        var bed = UglyAreaTemplate.BuildBed(_content);
        // A smaller Z is nearer to the viewer, so the cauldron at -0.2 stands a little before the
        // plant at 0, and the bed at 0.1 a little behind it.
        areaRoot.AddChild(plant.Owner).Transform.LocalPosition = new Vector3(UglyAreaTemplate.PLANT_X, 0, 0);
        areaRoot.AddChild(cauldron.Owner).Transform.LocalPosition = new Vector3(UglyAreaTemplate.CAULDRON_X, 0, -0.2f);
        areaRoot.AddChild(bed.Owner).Transform.LocalPosition = new Vector3(UglyAreaTemplate.BED_X, 0, 0.1f);
        var candles = new[] { UglyAreaTemplate.BuildCandles(_content, "CandlesLeft"), UglyAreaTemplate.BuildCandles(_content, "CandlesRight") };
        areaRoot.AddChild(candles[0].Owner).Transform.LocalPosition = new Vector3(-7.4f, 0, -0.4f);
        // The second group stands before the plant's stage, nearer than the first: beside the cauldron, it stood under the care items
        // of a laptop, whose view ends just past the cauldron.
        areaRoot.AddChild(candles[1].Owner).Transform.LocalPosition = new Vector3(-3.2f, MathHelper.GetYFromZ(-2.2f), -2.7f);
        // Flags and objects are set in pairs, so taking a piece out of the room means changing
        // both.
        var area = areaRoot.Add(new EventRoomArea
        {
            hasEventObject = true,
            eventObject = plant,
            hasEventToy = true,
            eventToy = cauldron,
            hasIAPItem = true,
            iapItem = bed,
        });
        // MainRoomEventController looks for these concrete types: EventRoomArea for the area and
        // UglyPlantRewardClaimSequence for the show. With another type it skips the setup of the
        // event object or of the coin box.
        root.Add(new HubControllers.MainRoomEventController
        {
            eventArea = area,
            rewardClaimSequence = BuildClaimSequence(root, _content),
            eventBackgroundItemsHolder = BackgroundItems(root, candles),
        });
        return root;
    }

    private static UglyPlantRewardClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content)
    {
        var show = _root.AddChild("UglyPlantShow");
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/reward-egg#fade"));

        var boxRoot = show.AddChild("Giftbox", 0, 0, -2.5f);
        var pivot = boxRoot.AddChild("Pivot");
        boxRoot.AddTouchBox(2.4f, 2.4f, 0, 1.2f);
        var rays = boxRoot.AddChild("Rays", 0, 1.2f, 0.1f);
        rays.AddPiece("Glow", _content.Sprite($"{FOLDER}/reward-egg#glow"));
        rays.SetActive(false);
        // No skeleton is set here: the box has none until MainRoomEventController passes the
        // room's coin box to SetCoinBoxSpine. Both states are WaitingForOpen because that is the
        // one state in which ProcessPendingStates opens the box and the claim sequence lets its
        // timer run.
        var giftbox = boxRoot.Add(new UglyPlantGiftbox
        {
            pivot = pivot,
            raysFX = rays,
            impactFX = [.. boxRoot.AddChild(Zumbloos.Utilities.Particles.Effects.Group("GiftboxDust", Zumbloos.Utilities.Particles.Effects.Dust())).particles],
            stateWhenReadyToOpen = UglyPlantGiftboxState.WaitingForOpen,
            stateWhenPendingToOpen = UglyPlantGiftboxState.WaitingForOpen,
        });
        // Box and collideable refer to each other, so this second link can only be made once the
        // box exists.
        giftbox.collideable = boxRoot.Add(new Hub.Interaction.Collideable { touchable = giftbox });
        boxRoot.SetActive(false);

        // The sorting numbers place the egg at 2, between the nest's back at 1 and its front at 3,
        // so that it appears to sit inside; the shadow at -1 reuses the nest's back picture
        // beneath them.
        var egg = RewardEgg(show, (_egg, _pivot) =>
        {
            _pivot.AddPiece("Glow", _content.Sprite($"{FOLDER}/reward-egg#glow"));
            _pivot.AddPiece("NestBack", _content.Sprite($"{FOLDER}/reward-egg#nest-back"), 1);
            var picture = _pivot.AddChild("Egg", 0, 0.2f).AddPiece("Egg", CreaturePortraits.Egg(AnimalTypes.Durori), 2);
            _pivot.AddPiece("NestFront", _content.Sprite($"{FOLDER}/reward-egg#nest-front"), 3);
            return (picture, _egg.AddPiece("Shadow", _content.Sprite($"{FOLDER}/reward-egg#nest-back"), -1));
        });

        // Of the ready target's position only height and depth last, as GiveCoins replaces its X
        // with one measured from the plant.
        return show.Add(new UglyPlantRewardClaimSequence
        {
            giftbox = giftbox,
            egg = egg,
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.4f, -3).Transform,
            fadeRenderer = fade,
        });
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        // The required members belong to pages that EVENT.Popup supplies, so they start out null
        // or empty and the callback below fills them; the popup cannot show its rewards before
        // that.
        var popup = new EventPopup
        {
            collectedZumblooImage = null!,
            uIrewardItems = [],
            rewardsHolder = null!,
            completedImageHolder = null!,
        };
        return EVENT.Popup(popup, _parts =>
        {
            var row = _parts.RewardsPage.AddRect("Rewards").Stretched();
            popup.rewardsHolder = row.Owner;
            // Slot order follows the rewards, two coin boxes and then the egg, since EventPopup
            // matches them by index. Slots 400 wide set 420 apart leave gaps of 20.
            popup.uIrewardItems = [RewardItem(row, -420, false), RewardItem(row, 0, false), RewardItem(row, 420, true)];
            var completed = _parts.RewardsPage.AddRect("Completed").Stretched();
            popup.completedImageHolder = completed.Owner;
            popup.collectedZumblooImage = completed.AddImage("Durori").Sized(520).At(0, 10);
            popup.collectedZumblooImage.PreserveAspect = true;
            // The popup starts on the rewards row; EventPopup.UpdateRewardRow switches both
            // holders from then on.
            completed.Owner.SetActive(false);
            popup.rayImage = _parts.Rays;

            var tasks = _parts.TasksPage;
            var wish = tasks.AddImage("Plant").Sized(300).At(-250, -10);
            wish.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
            wish.PreserveAspect = true;
            SLIME.AddSticker(_content, tasks, "Slime", 220, 200, -10);
        });
    }

    private static RewardItemUI RewardItem(UiRect _row, float _x, bool _isEgg)
    {
        var slot = _row.AddRect(_isEgg ? "Egg" : "Giftbox").Sized(400).At(_x, 0);
        // Images are added from back to front: bed back, reward, bed front, lock. Gift boxes get
        // no bed images, which RewardItemUI allows for.
        var back = _isEgg ? slot.AddImage("BedBack").Sized(300, 120).At(0, -110) : null;
        var main = slot.AddImage("Main").Sized(400);
        main.PreserveAspect = true;
        var front = _isEgg ? slot.AddImage("BedFront").Sized(300, 110).At(0, -140) : null;
        // Same size and place as LOCK_SPRITE_DATA. For the egg these values stay in force, because
        // SetLockActive returns before it places the lock; change both together.
        var lockImage = slot.AddImage("Lock").Sized(182).At(109, -109);
        lockImage.PreserveAspect = true;
        return slot.Owner.Add(new RewardItemUI
        {
            mainSpriteImage = main,
            lockSpriteImage = lockImage,
            isEgg = _isEgg,
            bedBackSpriteImage = back,
            bedFrontSpriteImage = front,
        });
    }
}
