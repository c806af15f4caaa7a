/*
 * Assembles the event out of one definition and a list of tagged assets. DEFINITION names Build as
 * its manager factory; Build hands the assets to the shared builder EVENT and creates the
 * EventManager with its data. The main room and the popup are put together by methods here, while
 * the room, start menu and map controllers come through EVENT.DefinedAssets. PackCreatures gives
 * the album, the title pictures and the popup's grid one common order, so a change to it reaches
 * all three.
 */
using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Zumbloos.LTE.HugeEggEvent.Sound;
using Zumbloos.LTE.HugeEggEvent.UI;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using static Zumbloos.LTE.EventTemplateBuilder;
using HugeEggTags = Zumbloos.LTE.HugeEggEvent.AssetManagement.LoadableAssetTags;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.HugeEggEvent;

/// <summary>
/// Builds the huge-egg event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's area
/// and the packs' show to the island on the map, the popups and the candy.
/// </summary>
public static class HugeEggEventTemplate
{
    public const string FOLDER = "events/hugeegg";

    public const int OVERVIEW_GROUPS = 4;
    public const int OVERVIEW_ITEMS = 5;
    /// <summary>
    /// Loaded in Build as the pet rig of the reward show; unlike the wardrobe rig it lies outside
    /// the event's own folder.
    /// </summary>
    public const string PET_RIG = "pets/pet/pet";

    /// <summary>Where candies may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-70, 1.1f), new(-52, 0.9f), new(-30, 1.3f), new(-15, 0.8f), new(12, 1.2f), new(22, 0.9f), new(43, 1.3f), new(60, 1.0f)];

    /// <summary>Every creature a pack brings, in the packs' order, each with its title picture.</summary>
    public static IReadOnlyList<AnimalTypes> PackCreatures => [AnimalTypes.Popcorn, .. EventDataHolder.SHELF_PACKS.Select(static _pack => _pack.Kind)];

    /// <summary>The candy: "candy" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable CANDY = new(CollectableTypes.HugeEggCandy, $"{FOLDER}/candy");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.HugeEgg, static () => EventSavedDataModule.HugeEggEvent, "HugeEgg", FOLDER, Color.Hex("#ff8fbd"), Color.Hex("#5b3f8f"))
    {
        Manager = Build,
        Tracking = new(null, "Egg Hatched", "Collect Candy", "Unlock Free Pack"),
        RoomSpots = ROOM_SPOTS,
        Collectable = CANDY,
        AlbumCreatures = PackCreatures,
        PinCreature = AnimalTypes.Popcorn,
        IslandReward = "Candy",
        GamesLookTag = HugeEggTags.MINIGAME_PRESET,
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        Games =
        [
            new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below DEFINITION,
    /// which in turn needs ROOM_SPOTS and CANDY above it. Moved higher, the builder would receive
    /// null. Build can be named inside DEFINITION because it reads EVENT only when it is called.
    /// </summary>
    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    /// <summary>
    /// The reward show starts from the shared graphics, and the with expression replaces just the
    /// count text, the pet rig and the wardrobe rig; every other value stays as the shared look set
    /// it.
    /// </summary>
    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() },
        _rewardSequence: static _look => EventSharedLook.RewardSequenceGraphics(_look) with
        {
            CapsulesViewText = EventSharedLook.RoomAreaAssets().capsulesCountTextPrefab,
            petDataAsset = Rig.Load(PET_RIG),
            wardrobeDataAsset = Rig.Load($"{FOLDER}/wardrobe/wardrobe"),
        });

    /// <summary>Every asset of the event; the album marks the pack creatures with a candy while the event offers them.</summary>
    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(static (_button, _environment) =>
            new HubControllers.OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        Made(SharedTags.POPUP, BuildPopup),
    ];

    /// <summary>The packs' title pictures, one for each pack's creature.</summary>
    public static MysteryPacksUIData PacksUIData() =>
        new([.. PackCreatures.Select(static _kind => new FreeMysteryPackUIData(_kind, ContentBundle.BuiltIn.Sprite($"{FOLDER}/titles#{_kind}")))]);

    /// <summary>
    /// The area's three objects are built first, then set out along the room at their own X
    /// constants. The controller goes on the root, so the area and the claim show hang under the
    /// same object as the code that runs them.
    /// </summary>
    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("HugeEggMainRoomController");
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("HugeEggArea");
        var machine = HugeEggAreaTemplate.BuildCandyMachine(_content);
        var toy = HugeEggAreaTemplate.BuildGravityToy(_content, sounds);
        var bed = HugeEggAreaTemplate.BuildCapsuleBed(_content);
        var area = areaRoot.SetOut(new EventRoomArea(), machine, HugeEggAreaTemplate.MACHINE_X, toy, HugeEggAreaTemplate.GRAVITY_X, bed, HugeEggAreaTemplate.BED_X);
        // The controller casts eventArea to EventRoomArea before it sets up the candy machine, and
        // skips that step silently when the cast fails, so the area has to remain of that type.
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content) });
        return root;
    }

    /// <summary>
    /// Builds the stage for opening a claimed pack: a fade, three packs for egg, pet and clothes, a
    /// wardrobe, and the targets the packs are placed by. Depths step from -2.4 for the wardrobe
    /// through -2.5 for the packs and -2.6 for the pending targets to -3 for the ready target, so a
    /// new element needs a depth that fits this order.
    /// </summary>
    private static MysteryPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content)
    {
        var show = _root.AddChild("HugeEggPackShow");
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/popup#fade"));

        // Each call builds a separate pack object under the show, and the entry pairs it with its
        // type and name.
        EventRewardsPackEntry Pack(string _name, EventRewardsPackType _type)
        {
            var pack = EventRewardsPackTemplate.Build(_content, _name, true, false);
            show.AddChild(pack.Owner).Transform.LocalPosition = new Vector3(0, 0, -2.5f);
            return new EventRewardsPackEntry(_name, _type, pack);
        }

        var wardrobe = show.AddChild("WardrobeHolder", 0, 0, -2.4f).AddSkeleton("Wardrobe", Rig.Load($"{FOLDER}/wardrobe/wardrobe"));
        wardrobe.SortingLayer = SortingLayer.Foreground;
        // Starts hidden; the claim sequence receives this same skeleton as its wardrobeRenderer.
        wardrobe.Owner.SetActive(false);
        // One ready target and two pending ones give each of the three packs a place, the pending
        // pair mirrored at x -2.2 and 2.2.
        return show.Add(new MysteryPackClaimSequence
        {
            rewardPacks = [Pack("HugeEggEggPack", EventRewardsPackType.Egg), Pack("HugeEggPetPack", EventRewardsPackType.Pet), Pack("HugeEggClothPack", EventRewardsPackType.Cloth)],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.2f, -3).Transform,
            pendingRewardPackTargets = [show.AddChild("PendingTarget0", -2.2f, 1.6f, -2.6f).Transform, show.AddChild("PendingTarget1", 2.2f, 1.6f, -2.6f).Transform],
            overviewPanel = PacksOverviewTemplate.Build(show),
            uiData = PacksUIData(),
            wardrobeRenderer = wardrobe,
            garmentMaterial = _content.Material($"{FOLDER}/garment-overlay"),
            fadeRenderer = fade,
        });
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        // The two content members are required, yet their pages exist only once EVENT.Popup calls
        // back, so they are null until the callback's first lines assign them. Nothing may read
        // them before that.
        var popup = new EventPopup
        {
            tasksContent = null!,
            rewardsContent = null!,
            rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#capsule"),
        };
        return EVENT.Popup(popup, _parts =>
        {
            popup.tasksContent = _parts.TasksPage.Owner;
            popup.rewardsContent = _parts.RewardsPage.Owner;

            var tasks = _parts.TasksPage;
            var machine = tasks.AddImage("Machine").Sized(330).At(-300, -10);
            machine.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
            machine.PreserveAspect = true;
            CANDY.AddSticker(_content, tasks, "Candy", 220, 40, -10);
            var egg = tasks.AddImage("NextEgg").Sized(260).At(350, -10);
            egg.PreserveAspect = true;
            // Only size and place are settled here; the sprite depends on progress, so the image
            // is handed to the popup without one.
            popup.nextEggImage = egg;

            var grid = _parts.RewardsPage.AddRect("Packs").Stretched();
            var items = new List<EventPopupPackItem>();
            for (var i = 0; i < PackCreatures.Count; i++)
            {
                // The first six creatures fill the upper row and the rest the lower one, each
                // centred on x 0 with a step of 215. Index 0 gives (0 - 2.5) * 215 = -537.5 and
                // index 5 gives 537.5; index 6 becomes column 0 of five, (0 - 2) * 215 = -430, and
                // index 10 gives 430. The lower row is centred for exactly five, so a twelfth
                // creature would land at 645 and need new numbers here.
                var (column, row) = i < 6 ? (i, 0) : (i - 6, 1);
                var count = row == 0 ? 6 : 5;
                var slot = grid.AddRect($"Pack{i}").Sized(200).At((column - (count - 1) / 2f) * 215, row == 0 ? 110 : -120);
                var capsule = slot.AddImage("Capsule").Sized(190);
                capsule.PreserveAspect = true;
                var creature = slot.AddImage("Creature").Sized(200);
                creature.PreserveAspect = true;
                var check = slot.AddImage("Check").Sized(90).At(70, -70);
                check.PreserveAspect = true;
                // Items are added in PackCreatures order, so an item's index in packItems is also
                // its creature's index there.
                items.Add(slot.Owner.Add(new EventPopupPackItem { creatureImage = creature, capsuleImage = capsule, checkImage = check }));
            }

            popup.packItems = items;
        });
    }
}
