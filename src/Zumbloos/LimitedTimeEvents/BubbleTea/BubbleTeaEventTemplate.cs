using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;
using Zumbloos.LTE.BubbleTeaEvent.UI;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using EventPopupPackItem = Zumbloos.LTE.HugeEggEvent.UI.EventPopupPackItem;
using FreeMysteryPackUIData = Zumbloos.LTE.HugeEggEvent.Data.FreeMysteryPackUIData;
using MysteryPacksUIData = Zumbloos.LTE.HugeEggEvent.Data.MysteryPacksUIData;
using SharedTags = Zumbloos.LTE.LoadableAssetTags;
using TeaTags = Zumbloos.LTE.BubbleTeaEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.BubbleTeaEvent;

/// <summary>
/// Builds the bubble-tea event: its manager, and the asset behind every tag that a scene asks of an event, from the main room's
/// tea corner and the packs' show to the island on the map, the popups and the tea capsule.
/// </summary>
public static class BubbleTeaEventTemplate
{
    public const string FOLDER = "events/bubbletea";
    public const string COLLECTABLE = FOLDER + "/collectable/capsule";

    /// <summary>Where capsules may lie in the main room: five about the house and three in the nursery, each as x and depth.</summary>
    public static readonly IReadOnlyList<Vector2> ROOM_SPOTS =
        [new(-74, 1.0f), new(-50, 1.2f), new(-28, 0.9f), new(-13, 1.3f), new(11, 1.0f), new(24, 1.2f), new(41, 0.9f), new(58, 1.3f)];

    private const float CAPSULE_SCALE = 1.3f;

    private static readonly Color TINT = Color.Hex("#f7a46b");
    private static readonly Color NIGHT = Color.Hex("#6b3b4a");

    public static EventManager Build()
    {
        var root = new SceneObject("BubbleTeaEventManager");
        var look = EventSharedLook.PopupGraphics(TINT, NIGHT);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.BubbleTea, Assets())),
            postProcessingData = new InstantiatedAssetsPostProcessingData(look, EventSharedLook.RoomAreaAssets(), EventSharedLook.RewardSequenceGraphics(look)),
        });
        return root.Add(new EventManager
        {
            assetsManager = assets,
            eventData = EventDataHolder.Create(),
            collectablesControllerPrefab = BuildCollectablesController,
        });
    }

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        Made(SharedTags.MAIN_ROOM_CONTROLLER, BuildMainRoomController),
        Made(SharedTags.SECOND_ROOM_CONTROLLER, _ => BuildRoomController("Second")),
        Made(SharedTags.CAT_ROOM_CONTROLLER, _ => BuildRoomController("Cat")),
        Made(SharedTags.MALL_ROOM_CONTROLLER, _ => BuildRoomController("Mall")),
        Made(SharedTags.ORANGERY_ROOM_CONTROLLER, _ => BuildRoomController("Orangery")),
        Made(SharedTags.OVERWORLD_CONTROLLER, BuildOverworldController),
        Made(SharedTags.INTRO_CONTROLLER, _ => new SceneObject("BubbleTeaIntroController").Add(new HubControllers.IntroSceneEventController()).Owner),
        Made(SharedTags.INTRO_SPRITE, static _content => _content.Sprite($"{FOLDER}/start")),
        Made(SharedTags.POPUP, BuildPopup),
        Made(SharedTags.NEW_CONTENT_POPUP, BuildNewContentPopup),
        Made(SharedTags.ROOM_COLLECTABLES_DATA, _ => RoomCollectables()),
        Made(SharedTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(new PopupsGraphicsDataHolder(null, AlbumMarkers(), CapsuleData()))),
        Made(SharedTags.OVERWORLD_UI_GRAPHICS_DATA, _ => new OverworldUIGraphicsDataHolder { characterPinAnimalType = AnimalTypes.Zerazada }),
        Made(SharedTags.BACKGROUND_GRAPHICS_DATA, _ => new EventBackgroundGraphicsData([])),
        Made(TeaTags.MINIGAME_PRESET, _ => new EventPresetData { CollectableItemData = CapsuleData(), CollectablePrefab = () => Capsule().Owner }),
    ];

    /// <summary>The tea capsule's pictures, as the bar, the popup and the games show it.</summary>
    public static CollectableItemData CapsuleData() => new()
    {
        Type = CollectableTypes.BubbleTea,
        MainSprite = ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#capsule"),
        StickerSprite = ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#sticker"),
        HintSprite = ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#capsule"),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#capsule"),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#sticker"),
    };

    /// <summary>The packs' title pictures, one for each pack's creature.</summary>
    public static MysteryPacksUIData PacksUIData() =>
        new([.. EventDataHolder.PackCreatures.Select(static _kind => new FreeMysteryPackUIData(_kind, ContentBundle.BuiltIn.Sprite($"{FOLDER}/titles#{_kind}")))]);

    /// <summary>The album marks the tea creatures with a capsule while the event offers them; a tap leads to the event's popup.</summary>
    public static CharactersPopupGraphicsData AlbumMarkers() => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#sticker"),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = EventDataHolder.PackCreatures,
        },
    ]);

    private static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    private static EventCollectablesRoomAssetsData RoomCollectables() => new(CapsuleData(), Capsule);

    private static CollectableItem Capsule() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{COLLECTABLE}#pickup"));

    private static EventCollectablesController BuildCollectablesController()
    {
        var root = new SceneObject("BubbleTeaCollectables");
        var spots = ROOM_SPOTS.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    private static SceneObject BuildMainRoomController(ContentBundle _content)
    {
        var root = new SceneObject("BubbleTeaMainRoomController");
        var capsules = EventDataHolder.CapsuleLooks();
        var area = BubbleTeaAreaTemplate.Build(root, _content, capsules);
        root.Add(new HubControllers.MainRoomEventController { eventArea = area, rewardClaimSequence = BuildClaimSequence(root, _content, capsules) });
        return root;
    }

    private static BubbleTeaPackClaimSequence BuildClaimSequence(SceneObject _root, ContentBundle _content, EggCapsuleDataHolder _capsules)
    {
        var show = _root.AddChild("BubbleTeaPackShow");
        var fade = show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _content.Sprite($"{FOLDER}/popup#fade"));
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);

        var egg = ShowCapsule(show, _content, "BubbleTeaEggPack", false);
        var plushie = ShowCapsule(show, _content, "BubbleTeaPlushiePack", true);
        var pending = show.AddChild("PendingTarget0", 0, 1.2f, -3);
        return show.Add(new BubbleTeaPackClaimSequence
        {
            capsuleDataHolder = _capsules,
            rewardPacks = [new("BubbleTeaEggPack", EventRewardsPackType.Egg, egg), new("BubbleTeaPlushiePack", EventRewardsPackType.Toy, plushie)],
            interactableRewardPackTarget = show.AddChild("ReadyTarget", 0, 1.4f, -3.2f).Transform,
            pendingRewardPackTargets = [pending.Transform],
            overviewPanel = RewardPacksOverviewPanelTemplate.Build(show),
            uiData = PacksUIData(),
            fadeRenderer = fade,
        });
    }

    /// <summary>A capsule of the show, a little larger than the shared one so the egg sits within its dome, and drawn over the dimming.</summary>
    private static EventRewardsPack ShowCapsule(SceneObject _show, ContentBundle _content, string _name, bool _useInternalSkins)
    {
        var pack = EventRewardsPackTemplate.Build(_content, _name, _useInternalSkins, false);
        _show.AddChild(pack.Owner);
        pack.Owner.Transform.LocalScale = new Vector3(CAPSULE_SCALE);
        var renderers = new List<Renderer>();
        pack.Owner.Collect(renderers, true);
        foreach (var renderer in renderers) renderer.SortingLayer = SortingLayer.Foreground;
        return pack;
    }

    private static SceneObject BuildRoomController(string _room) =>
        new SceneObject($"BubbleTea{_room}RoomController").Add(new HubControllers.RoomEventController()).Owner;

    private static SceneObject BuildOverworldController(ContentBundle _content)
    {
        var root = new SceneObject("BubbleTeaOverworldController");
        var island = root.AddChild("BubbleTeaIsland");
        var picture = island.AddPiece("Island", _content.Sprite($"{FOLDER}/island#island"));
        var bounds = picture.Sprite!.Bounds;
        island.AddTouchBox(bounds.Width, bounds.Height, bounds.Center.X, bounds.Center.Y);
        var reward = island.AddChild("Reward");
        reward.AddPiece("Capsule", _content.Sprite($"{FOLDER}/island#reward"), 1);
        reward.Add(new Bobber());
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(new HubControllers.OverworldEventController { eventObjectIsland = button, environmentController = EnvironmentTemplate.Build(root, _content) });
        return root;
    }

    /// <summary>The popup: no tabs, the tasks page while capsules remain, the rewards page of the thirteen packs once all are in.</summary>
    private static SceneObject BuildPopup(ContentBundle _content)
    {
        var holder = new SceneObject("BubbleTeaPopupAsset").Rect();
        var popup = new EventPopup
        {
            tasksContent = null!,
            rewardsContent = null!,
            rewardButtonSprite = _content.Sprite($"{FOLDER}/popup#pack-locked"),
        };
        var parts = EventPopupTemplate.Build(holder, "EventPopup", popup);
        popup.tasksContent = parts.TasksPage.Owner;
        popup.rewardsContent = parts.RewardsPage.Owner;

        var tasks = parts.TasksPage;
        var machine = tasks.AddImage("Machine").Sized(340).At(-310, -10);
        machine.Sprite = _content.Sprite($"{FOLDER}/popup#icon");
        machine.PreserveAspect = true;
        var capsule = tasks.AddImage("Capsule").Sized(210).At(30, 10);
        capsule.Sprite = _content.Sprite($"{COLLECTABLE}#sticker");
        capsule.PreserveAspect = true;
        capsule.Owner.Add(new Bobber());
        var egg = tasks.AddImage("NextEgg").Sized(260).At(350, -10);
        egg.PreserveAspect = true;
        popup.nextEggImage = egg;

        var grid = parts.RewardsPage.AddRect("Packs").Stretched();
        var items = new List<EventPopupPackItem>();
        var count = EventDataHolder.PackCreatures.Count;
        var firstRow = (count + 1) / 2;
        for (var i = 0; i < count; i++)
        {
            var (column, row) = i < firstRow ? (i, 0) : (i - firstRow, 1);
            var inRow = row == 0 ? firstRow : count - firstRow;
            var slot = grid.AddRect($"Pack{i}").Sized(180).At((column - (inRow - 1) / 2f) * 190, row == 0 ? 110 : -115);
            var pack = slot.AddImage("Capsule").Sized(170);
            pack.PreserveAspect = true;
            var creature = slot.AddImage("Creature").Sized(180);
            creature.PreserveAspect = true;
            var check = slot.AddImage("Check").Sized(80).At(62, -62);
            check.PreserveAspect = true;
            items.Add(slot.Owner.Add(new EventPopupPackItem { creatureImage = creature, capsuleImage = pack, checkImage = check }));
        }

        popup.packItems = items;
        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    /// <summary>The popup that tells of the event's new content once: its title, the tea corner and its packs, and OK.</summary>
    private static SceneObject BuildNewContentPopup(ContentBundle _content)
    {
        var holder = new SceneObject("BubbleTeaNewContentAsset").Rect();
        var root = holder.AddRect("BubbleTeaNewContentPopup").Stretched();
        var window = root.AddImage("Window").Sized(1300, 900);
        window.Sprite = _content.Sprite($"{FOLDER}/popup#card");
        var title = window.AddImage("Title").Sized(900, 180).Anchored(Anchor.Top, 0, -130);
        title.Sprite = _content.Sprite($"{FOLDER}/popup#title");
        title.PreserveAspect = true;
        var art = window.AddImage("Art").Sized(900, 460).At(0, -20);
        art.Sprite = _content.Sprite($"{FOLDER}/popup#news");
        art.PreserveAspect = true;
        var ok = window.AddButton("NewContentOkButton");
        ok.Sized(420, 200).Anchored(Anchor.Bottom, 0, 40);
        var okImage = ok.AddImage("Face").Stretched();
        okImage.PreserveAspect = true;
        var close = window.AddButton("NewContentCloseButton");
        close.Sized(180).Anchored(Anchor.TopRight, -30, -30);
        var closeImage = close.AddImage("Face").Stretched();
        root.Owner.Add(new PopupNewLTEContent { okButton = ok, okButtonImage = okImage, closeButtonImage = closeImage, closeButton = close });
        root.Owner.SetActive(false);
        root.Owner.SetParent(null, false);
        return root.Owner;
    }
}
