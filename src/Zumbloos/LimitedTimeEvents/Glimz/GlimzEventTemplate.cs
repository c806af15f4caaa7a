/*
 * Describes one event as data and builds its scene objects in code. DEFINITION holds the fixed
 * facts, EVENT wraps it in the shared builder, and Build hands that builder the list from Assets
 * together with a factory for the manager. Assets pairs tags with the private build methods, each
 * of which takes a content bundle and returns the root of a finished object tree. The main room
 * tree holds the area and the claim show, the map tree the island, and the popup tree the reward
 * and task pages. PACK_CREATURES feeds both the album and the island's eggs, while the popup names
 * its two capsules itself.
 */
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.GlimzEvent.Rewards;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.GlimzEvent.Sound;
using Zumbloos.LTE.GlimzEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using static Zumbloos.LTE.EventTemplateBuilder;
using GlimzTags = Zumbloos.LTE.GlimzEvent.AssetManagement.LoadableAssetTags;
using MysteryPacksUIData = Zumbloos.LTE.HugeEggEvent.Data.MysteryPacksUIData;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;

namespace Zumbloos.LTE.GlimzEvent;

/// <summary>
/// Builds the summer band event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's
/// DJ pad, drum kit and the packs' show to the island on the map, the popups and the discs.
/// </summary>
public static class GlimzEventTemplate
{
    /// <summary>
    /// Root of the event's picture paths: a sprite is asked for as folder, sheet, then the piece
    /// after the hash, so the popup's icon is "events/glimz/popup#icon". The definition, the disc
    /// and the build methods all use it, so the content folder has to move along with it.
    /// </summary>
    public const string FOLDER = "events/glimz";

    /// <summary>Where discs may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-70, 1.1f), new(-52, 0.9f), new(-30, 1.3f), new(-10, 1.0f), new(12, 0.8f), new(22, 1.2f), new(43, 1.0f), new(60, 1.1f)];

    /// <summary>The creatures of the packs, in the order of the rewards.</summary>
    public static readonly IReadOnlyList<AnimalTypes> PACK_CREATURES = [AnimalTypes.Zozuv, AnimalTypes.Vevodez];

    /// <summary>The disc: "disc" in the rooms' bar, the popups and the games, "sticker" on stickers, "pickup" where it lies.</summary>
    public static readonly EventCollectable DISC = new(CollectableTypes.GlimzDisc, $"{FOLDER}/disc");

    /// <summary>The event as the game knows it: its kind, saved progress, name, pictures, colours and look, and the games it dresses.</summary>
    public static readonly EventDefinition<EventDataHolder, Progression.EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.Glimz, static () => EventSavedDataModule.GlimzEvent, "Glimz", FOLDER, Color.Hex("#5aa8f0"), Color.Hex("#3a3f8f"))
    {
        Manager = Build,
        Tracking = new("First Minigame Enter", "Egg Hatched", "Collect GlimzMusicDisc", "Unlock Free Pack"),
        RoomSpots = ROOM_SPOTS,
        Collectable = DISC,
        AlbumCreatures = PACK_CREATURES,
        PinCreature = AnimalTypes.Zozuv,
        Wallpaper = BackgroundSpriteVariant.glimz,
        NewsPicture = $"{FOLDER}/popup#completed",
        GamesLookTag = GlimzTags.MINIGAME_PRESET,
        PopupHandler = static (_popups, _time, _progress, _, _loader, _camera) => new UI.EventPopupHandler(_popups, _time, _progress, _loader, _camera),
        PartyTunes = [Hub.Sequences.SequenceType.GlimzMusicBandParty],
        MainRoomShows =
        [
            new(Hub.Sequences.SequenceType.GlimzMusicBandParty, MusicBandTemplate.Build, static (_show, _room) =>
                ((MusicBandSequenceController)_show).Initialize(_room.UIManager, _room.Camera, _room.Animals, _room.SpecialCharacters, _room.ItemsDisplay, _room.Room)),
        ],
        Games =
        [
            new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d)),
            new(GamesList.Basketball, static (_a, _p, _s, _d) => new Minigames.BasketballEventController(_a, _p, _s, _d)),
            new(GamesList.Swipe, static (_a, _p, _s, _d) => new Minigames.SwipeEventController(_a, _p, _s, _d)),
        ],
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below DEFINITION,
    /// which in turn needs DISC, ROOM_SPOTS and PACK_CREATURES above it. Placed higher, the builder
    /// would be given null.
    /// </summary>
    private static readonly EventTemplateBuilder EVENT = new(DEFINITION);

    /// <summary>
    /// The factory receives the assets manager from the builder and puts it in the new manager
    /// along with fresh event data. RewardSequenceGraphics is passed as a method, to be given the
    /// popup's look when it is called.
    /// </summary>
    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = EventDataHolder.Create() },
        _rewardSequence: RewardSequenceGraphics);

    /// <summary>Every asset of the event; the album marks the pack creatures with a disc while the event offers them.</summary>
    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        .. EVENT.DefinedAssets<HubControllers.RoomEventController, HubControllers.IntroSceneEventController>(BuildOverworldController),
        Made(SharedTags.POPUP, BuildPopup),
    ];

    /// <summary>The title picture of each pack creature's pack, for the overview of a show.</summary>
    public static MysteryPacksUIData PackTitles() => EggCapsuleLooks.Titles();

    /// <summary>The shared look of the packs' show, with the doll's rig and the round backing of her picture in the overview.</summary>
    public static EventRewardSequenceGraphicsData RewardSequenceGraphics(EventBasePopupGraphicsData _look) =>
        EventSharedLook.RewardSequenceGraphics(_look) with
        {
            specialCharacterBackgroundSprite = ContentBundle.BuiltIn.Sprite($"{FOLDER}/popup#doll-background"),
            glimzDollDataAsset = Rig.Load("special/doll/doll"),
        };

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("GlimzMainRoomController");
        // One sound list is loaded here and handed to the claim show.
        var sounds = EventSoundListData.Load();
        var areaRoot = root.AddChild("GlimzArea");
        var pad = GlimzAreaTemplate.BuildDjPad(_content);
        var drums = GlimzAreaTemplate.BuildDrums(_content);
        var shelf = GlimzAreaTemplate.BuildShelf(_content);
        // Each piece is followed by its own x position, so the arguments have to stay in pairs.
        // The area that comes back is what the controller casts to EventRoomArea to set up the DJ
        // pad; with another type, the cast gives null and the pad is left without its progress
        // manager and hint picture.
        var area = areaRoot.SetOut(
            new EventRoomArea(), pad, GlimzAreaTemplate.PAD_X, drums, GlimzAreaTemplate.DRUMS_X, shelf, GlimzAreaTemplate.SHELF_X);
        // The controller sits on the root, while the claim show is a component on a child of the
        // same root, so both belong to one tree.
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content, sounds) });
        return root;
    }

    private static GlimzPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, EventSoundListData _sounds)
    {
        var show = _root.AddChild("GlimzPackShow");
        // One doll pack is shown as two capsules, an egg and a toy. Both are built on their own
        // and then hung under the show, and the entries below tie each to its pack type.
        var egg = EventRewardsPackTemplate.Build(_content, "GlimzEggCapsule", false, false);
        var toy = ToyCapsuleTemplate.Build(_content, "GlimzToyCapsule");
        show.AddChild(egg.Owner);
        show.AddChild(toy.Owner);
        // The fade is made before the sequence because the sequence needs its renderer at
        // creation.
        var fade = ShowFade(show, _content.Sprite($"{FOLDER}/popup#fade"));
        return show.Add(new GlimzPackClaimSequence
        {
            rewardPacks =
            [
                new EventRewardsPackEntry("Egg", EventRewardsPackType.Egg, egg),
                new EventRewardsPackEntry("Toy", EventRewardsPackType.Toy, toy),
            ],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 2.6f, -3).Transform,
            pendingRewardPackTargets = [show.AddChild("PendingTarget0", 4, 2.2f, -3.5f).Transform],
            overviewPanel = RewardPacksOverviewPanelTemplate.Build(show),
            uiData = PackTitles(),
            capsuleDataHolder = GlimzAreaTemplate.CapsuleData(),
            soundsListData = _sounds,
            fadeRenderer = fade,
        });
    }

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("GlimzOverworldController");
        // The island is the parent of the notes and the egg, so their positions are offsets from
        // it and they move along with it.
        var island = EVENT.Island(root, _content);
        var reward = island.AddChild("Reward", 0.2f, 1.2f);
        EventTemplateBuilder.Tappable(reward.AddPiece("Notes", _content.Sprite($"{FOLDER}/island#notes"), 1));
        // The bobber goes on the holder and not on the picture, so the notes keep their own local
        // placement while the holder moves.
        reward.Add(new Bobber { height = Bobber.WORLD_HEIGHT });
        var eggHolder = island.AddChild("Egg", -1.3f, 0.45f);
        // The island starts with the first creature's egg; when the event objects are initialised,
        // the overworld controller passes on the current reward's creature through
        // SetRewardAnimal.
        var egg = EventTemplateBuilder.Tappable(eggHolder.AddPiece("Egg", CreaturePortraits.Egg(AnimalTypes.Zozuv), 2));
        // Only the picture is scaled, to 0.55 of its size; the holder with the bobber keeps its
        // scale.
        egg.Transform.LocalScale = new Vector3(0.55f);
        eggHolder.Add(new Bobber { height = Bobber.WORLD_HEIGHT });
        // The egg pictures are made from PACK_CREATURES, one for each creature, so a creature
        // added there gets its egg here as well.
        var button = island.Add(new GlimzEventObjectButton
        {
            freeRewardObject = reward,
            eggRenderer = egg,
            eggSprites = [.. PACK_CREATURES.Select(_type => new AnimalEggSprite(_type, CreaturePortraits.Egg(_type)))],
        });
        // The button is passed as the island because the controller looks for a
        // GlimzEventObjectButton there before it sets the reward's creature.
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    private static SceneObject BuildPopup(ContentBundle _content)
    {
        // The popup is created before its pages, since the parts it points to hang on pages that
        // are handed over only in the callback below. The three members named here are assigned
        // there, so read them only after the callback has run.
        var popup = new EventPopup { rewardCapsulesContent = null!, rewardCapsules = [], completedContent = null! };
        return EVENT.Popup(popup, _parts =>
        {
            // The row fills the rewards page, and its two slots stand at -250 and 250. Their
            // centres are 500 apart and each slot is 420 wide, which leaves a gap of 80 between
            // them; a wider slot needs a wider spacing.
            var row = _parts.RewardsPage.AddRect("Capsules").Stretched();
            popup.rewardCapsulesContent = row.Owner;
            popup.rewardCapsules =
            [
                CapsuleItem(_content, row, EventRewardTags.ZOZUV_REWARD, "zozuv", -250),
                CapsuleItem(_content, row, EventRewardTags.VEVODEZ_REWARD, "vevodez", 250),
            ];
            // The finished picture shares the rewards page with the capsule row, so it starts
            // hidden to keep the two from lying over each other.
            var completed = _parts.RewardsPage.AddRect("Completed").Stretched();
            popup.completedContent = completed.Owner;
            var band = completed.AddImage("Band").Sized(760, 520).At(0, 10);
            band.Sprite = _content.Sprite($"{FOLDER}/popup#completed");
            band.PreserveAspect = true;
            completed.Owner.SetActive(false);

            // The tasks page sets the DJ pad on the left and the disc beside it, the thing to fill
            // and the thing to find.
            var tasks = _parts.TasksPage;
            var pad = tasks.AddImage("DjPad").Sized(320).At(-250, -10);
            pad.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
            pad.PreserveAspect = true;
            DISC.AddSticker(_content, tasks, "Disc", 220, 200, -10);
        });
    }

    /// <summary>
    /// Builds one capsule slot. The creature's name completes the sprite path, so "zozuv" asks for
    /// "popup#capsule-zozuv" and has to match a piece of the sheet, while the reward id tells the
    /// item which reward it stands for.
    /// </summary>
    private static RewardCapsuleItem CapsuleItem(ContentBundle _content, UiRect _row, string _rewardId, string _creature, float _x)
    {
        var slot = _row.AddRect($"Capsule_{_creature}").Sized(420).At(_x, 0);
        var capsule = slot.AddImage("Capsule").Sized(400);
        capsule.Sprite = _content.Sprite($"{FOLDER}/popup#capsule-{_creature}");
        capsule.PreserveAspect = true;
        // Lock and check mark sit at the same offset, 120 across and -120 down from the slot's
        // position, so just one of them should be visible at a time. The check mark therefore
        // starts hidden, and neither is given a sprite here.
        var lockImage = slot.AddImage("Lock").Sized(170).At(120, -120);
        lockImage.PreserveAspect = true;
        var check = slot.AddImage("Check").Sized(240).At(120, -120);
        check.PreserveAspect = true;
        check.Owner.SetActive(false);
        return slot.Owner.Add(new RewardCapsuleItem { rewardId = _rewardId, capsuleImage = capsule, lockImage = lockImage, checkmarkImage = check });
    }
}
