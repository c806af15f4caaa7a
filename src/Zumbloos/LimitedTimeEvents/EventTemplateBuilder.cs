using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.LTE;

/// <summary>
/// What every event's template builds alike: its manager and assets in the shared look, the controllers of the other rooms and
/// the start menu, the room collectables' spots, the island on the map, the popup's frame and the news popup. An event's template
/// makes one builder with its name and picture folder and calls it with its own parts; objects are named after the event
/// ("SlimeEventManager", "SlimeIsland") and pictures read from the folder ("events/slime/island.svg").
/// </summary>
public sealed class EventTemplateBuilder(EventDefinition _definition)
{
    public EventDefinition Definition { get; } = _definition;
    public string Name => Definition.Name;
    public string Folder => Definition.Folder;

    /// <summary>An asset made by a template, named after the last part of its tag.</summary>
    public static LoadableAssetInfo Made(string _tag, Func<ContentBundle, object> _build) =>
        new(_tag, _tag[(_tag.LastIndexOf('/') + 1)..]) { Template = _build };

    /// <summary>
    /// The event's manager on its own object, with the event's assets and the shared look in the event's tint and night colours, and
    /// the room collectables' spots that the definition gives. An event may put its own label texts and gift box in the room area,
    /// or dress the reward show's look.
    /// </summary>
    public TManager Manager<TManager>(
        IReadOnlyList<LoadableAssetInfo> _assets, Func<LoadableAssetsManager, TManager> _manager, EventRoomAreaAssetsData? _roomArea = null,
        Func<EventBasePopupGraphicsData, EventRewardSequenceGraphicsData>? _rewardSequence = null)
        where TManager : EventManagerBase
    {
        var root = new SceneObject($"{Name}EventManager");
        var look = EventSharedLook.PopupGraphics(Definition.Tint, Definition.Night);
        var assets = root.Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(Definition.Kind, _assets)),
            BackgroundSpriteVariant = Definition.Wallpaper,
            assetsPostProcessor = new InstantiatedAssetsPostProcessor(new InstantiatedAssetsPostProcessingData(
                look, _roomArea ?? EventSharedLook.RoomAreaAssets(), (_rewardSequence ?? EventSharedLook.RewardSequenceGraphics)(look))),
        });
        var manager = root.Add(_manager(assets));
        if (Definition.RoomSpots is { } spots) manager.collectablesControllerPrefab ??= () => CollectablesController(spots);
        return manager;
    }

    /// <summary>
    /// What every event with a collectable builds from its definition alike: the controllers of the other rooms and the start menu,
    /// its controller of the map (by default its island with the free reward bobbing on it, made into the event's own controller),
    /// the news popup, the collectable's pictures and the album's marks, the pins on the map, the walls' look and, where the games
    /// only add the collectable, the games' look.
    /// </summary>
    public IReadOnlyList<LoadableAssetInfo> DefinedAssets<TRoomController, TIntroController>(
        Func<EventObjectButton, EnvironmentControllerBase, Component> _overworldController)
        where TRoomController : Component, new()
        where TIntroController : Component, new() =>
        DefinedAssets<TRoomController, TIntroController>(_content => OverworldController(_content, Definition.IslandReward, _overworldController));

    /// <summary>The same, with a map controller of the event's own making.</summary>
    public IReadOnlyList<LoadableAssetInfo> DefinedAssets<TRoomController, TIntroController>(Func<ContentBundle, SceneObject> _overworldController)
        where TRoomController : Component, new()
        where TIntroController : Component, new()
    {
        var collectable = Definition.Collectable ?? throw new InvalidOperationException($"The event '{Name}' has no collectable.");
        return
        [
            .. RoomAndIntroControllers<TRoomController, TIntroController>(),
            Made(LoadableAssetTags.OVERWORLD_CONTROLLER, _overworldController),
            Made(LoadableAssetTags.NEW_CONTENT_POPUP, _content => NewContentPopup(_content, Definition.NewsPicture ?? $"{Folder}/island#island")),
            .. CollectableAssets(collectable, Definition.AlbumCreatures),
            Made(LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA, _ => MapPins()),
            Made(LoadableAssetTags.BACKGROUND_GRAPHICS_DATA, _ => Walls()),
            .. Definition.GamesLookTag is { } look ? [Made(look, _ => collectable.Preset())] : Array.Empty<LoadableAssetInfo>(),
        ];
    }

    /// <summary>The look of the event's pins on the map: its creature, or else its collectable's sticker.</summary>
    public OverworldUIGraphicsDataHolder MapPins() => Definition.PinCreature is { } creature
        ? new OverworldUIGraphicsDataHolder { characterPinAnimalType = creature }
        : new OverworldUIGraphicsDataHolder
        {
            minigamePinIcon = ContentBundle.BuiltIn.Sprite(
                (Definition.Collectable ?? throw new InvalidOperationException($"The event '{Name}' has neither a pin creature nor a collectable.")).StickerId),
        };

    /// <summary>The slices of the walls that take the event's look.</summary>
    public EventBackgroundGraphicsData Walls() => new(Definition.Backgrounds);

    /// <summary>The controllers of the second room, cat room, mall and greenhouse, and of the start menu with the event's picture behind it.</summary>
    public IReadOnlyList<LoadableAssetInfo> RoomAndIntroControllers<TRoomController, TIntroController>()
        where TRoomController : Component, new()
        where TIntroController : Component, new() =>
    [
        Made(LoadableAssetTags.SECOND_ROOM_CONTROLLER, _ => Controller<TRoomController>("SecondRoom")),
        Made(LoadableAssetTags.CAT_ROOM_CONTROLLER, _ => Controller<TRoomController>("CatRoom")),
        Made(LoadableAssetTags.MALL_ROOM_CONTROLLER, _ => Controller<TRoomController>("MallRoom")),
        Made(LoadableAssetTags.ORANGERY_ROOM_CONTROLLER, _ => Controller<TRoomController>("OrangeryRoom")),
        Made(LoadableAssetTags.INTRO_CONTROLLER, _ => Controller<TIntroController>("Intro")),
        Made(LoadableAssetTags.INTRO_SPRITE, _content => _content.Sprite($"{Folder}/start")),
    ];

    /// <summary>The room collectables' pictures and pickup, and the popups' look of them, with the album marking the given creatures.</summary>
    public static IReadOnlyList<LoadableAssetInfo> CollectableAssets(EventCollectable _collectable, IReadOnlyList<AnimalTypes>? _albumCreatures) =>
    [
        Made(LoadableAssetTags.ROOM_COLLECTABLES_DATA, _ => _collectable.RoomAssets()),
        Made(LoadableAssetTags.UI_GRAPHICS_DATA, _ => new UIGraphicsDataHolder(
            new PopupsGraphicsDataHolder(null, _albumCreatures is null ? null : _collectable.AlbumMarkers(_albumCreatures), _collectable.Data()))),
    ];

    /// <summary>
    /// The event's tappable background items of the main room, handed to the room's controller of such items: it ends their taps,
    /// lets them answer only while the camera shows them, and lends them the room's bursts.
    /// </summary>
    public static HubControllers.EventBackgroundItemsHolder BackgroundItems(SceneObject _controller, params IEnumerable<Hub.Scenery.InteractableBackgroundItem> _items)
    {
        var background = _controller.AddChild("BackgroundItems").Add(new Hub.Scenery.InteractableBackgroundController
        {
            dataList = [.. _items.Select(static _item => new Hub.Scenery.InteractableBackgroundController.ItemData(_item))],
        });
        return _controller.Add(new HubControllers.EventBackgroundItemsHolder { interactableBackgroundController = background });
    }

    /// <summary>The dimming of the room behind a reward show: drawn over the room and under the show, hidden until a show starts.</summary>
    public static SpriteRenderer ShowFade(SceneObject _show, Sprite _picture)
    {
        var fade = _show.AddChild("Fade", 0, 0, -2).AddPiece("Fade", _picture);
        fade.SortingLayer = SortingLayer.Foreground;
        fade.Owner.SetActive(false);
        return fade;
    }

    /// <summary>
    /// A capsule of a pack show on the shared rig, scaled up where the event's egg must sit within its dome, and drawn over the
    /// dimming.
    /// </summary>
    public static EventRewardsPack ShowCapsule(SceneObject _show, ContentBundle _content, string _name, bool _useInternalSkins, float _scale)
    {
        var pack = EventRewardsPackTemplate.Build(_content, _name, _useInternalSkins, false);
        _show.AddChild(pack.Owner);
        pack.Owner.Transform.LocalScale = new Vector3(_scale);
        var renderers = new List<Renderer>();
        pack.Owner.Collect(renderers, true);
        foreach (var renderer in renderers) renderer.SortingLayer = SortingLayer.Foreground;
        return pack;
    }

    /// <summary>
    /// The egg that a reward show gives, hidden until a show starts: the event puts its pieces on the egg's object and pivot and hands
    /// back the egg's picture and its shadow; the egg bounces three times to its place, raising dust.
    /// </summary>
    public static EventRewardEgg RewardEgg(SceneObject _show, Func<SceneObject, SceneObject, (SpriteRenderer Egg, SpriteRenderer Shadow)> _pieces)
    {
        var eggRoot = _show.AddChild("RewardEgg", 0, 0, -0.6f);
        var (picture, shadow) = _pieces(eggRoot, eggRoot.AddChild("Pivot"));
        var egg = eggRoot.Add(new EventRewardEgg
        {
            eggRenderer = picture,
            shadowRenderer = shadow,
            bounceToLocationAnimator = eggRoot.Add(new EggBounceToLocationController
            {
                bounceCountData = [new(new Vector3(0.45f, 1, 0)), new(Vector3.UnitX * 0.35f), new(new Vector3(0.2f), IgnoreY: true)],
                eggJumpFX = eggRoot.AddChild(Utilities.Particles.Effects.Group("EggDust", Utilities.Particles.Effects.Dust())),
                sequenceDuration = 1.5f,
            }),
        });
        eggRoot.SetActive(false);
        return egg;
    }

    /// <summary>The spots where the room collectables may lie in the main room, each given as x and depth.</summary>
    public EventCollectablesController CollectablesController(IReadOnlyList<Vector2> _spots)
    {
        var root = new SceneObject($"{Name}Collectables");
        var spots = _spots.Select((_spot, _index) => root.AddChild($"Spot{_index}", _spot.X, MathHelper.GetYFromZ(_spot.Y), _spot.Y)).ToList();
        return root.Add(new EventCollectablesController { collectableSpots = spots });
    }

    /// <summary>
    /// How far behind the map's places the island's touch outline stands: a place drawn over the island, or beside it at its depth,
    /// takes a finger before it, whichever of the two was enabled first.
    /// </summary>
    public const float ISLAND_TOUCH_BEHIND = 0.01f;

    /// <summary>
    /// The event's island on the map, the picture "island" of the folder's (or the given) island.svg: it answers a finger over what it
    /// paints, not over the clear rest of its picture, which reaches over the pond and the places around it.
    /// </summary>
    public SceneObject Island(SceneObject _root, ContentBundle _content, string? _pictures = null)
    {
        var island = _root.AddChild($"{Name}Island");
        var picture = island.AddPiece("Island", _content.Sprite($"{_pictures ?? Folder}/island#island"));
        island.AddChild("Touch", picture.Transform.LocalPosition.X, picture.Transform.LocalPosition.Y, ISLAND_TOUCH_BEHIND).AddTouchOutline(picture.Sprite!);
        return island;
    }

    /// <summary>A piece that floats over the event's island answers a finger over what it paints, as the island does.</summary>
    public static SpriteRenderer Tappable(SpriteRenderer _piece)
    {
        _piece.Owner.AddTouchOutline(_piece.Sprite!);
        return _piece;
    }

    /// <summary>
    /// The event's controller of the map: its island with the free reward (the picture "reward") bobbing on it, and the map's usual
    /// scenery. The event's own controller is made of the island's button and the scenery.
    /// </summary>
    public SceneObject OverworldController(
        ContentBundle _content, string _rewardName, Func<EventObjectButton, EnvironmentControllerBase, Component> _controller)
    {
        var root = new SceneObject($"{Name}OverworldController");
        var island = Island(root, _content);
        var reward = island.AddChild("Reward");
        Tappable(reward.AddPiece(_rewardName, _content.Sprite($"{Folder}/island#reward"), 1));
        reward.Add(new Bobber { height = Bobber.WORLD_HEIGHT });
        var button = island.Add(new EventObjectButton { freeRewardObject = reward });
        root.Add(_controller(button, EnvironmentTemplate.Build(root, _content)));
        return root;
    }

    /// <summary>
    /// The event's popup in the shared frame: the event fills its pages, and the popup is handed over loose, as the popups' manager
    /// places it.
    /// </summary>
    public SceneObject Popup<TPopup>(TPopup _popup, Action<EventPopupTemplate.Parts> _fill) where TPopup : EventPopupBase
    {
        var holder = new SceneObject($"{Name}PopupAsset").Rect();
        var parts = EventPopupTemplate.Build(holder, "EventPopup", _popup);
        _fill(parts);
        var root = parts.Root.Owner;
        root.SetParent(null, false);
        return root;
    }

    /// <summary>
    /// The popup that tells of the event's new content once: the card and title of the folder's (or the given) popup.svg, the given
    /// picture, OK and a close button.
    /// </summary>
    public SceneObject NewContentPopup(ContentBundle _content, string _art, string? _pictures = null)
    {
        var pictures = _pictures ?? Folder;
        var holder = new SceneObject($"{Name}NewContentAsset").Rect();
        var root = holder.AddRect($"{Name}NewContentPopup").Stretched();
        var window = root.AddImage("Window").Sized(1300, 900);
        window.Sprite = _content.Sprite($"{pictures}/popup#card");
        var title = window.AddImage("Title").Sized(900, 180).Anchored(Anchor.Top, 0, -130);
        title.Sprite = _content.Sprite($"{pictures}/popup#title");
        title.PreserveAspect = true;
        var art = window.AddImage("Art").Sized(900, 460).At(0, -20);
        art.Sprite = _content.Sprite(_art);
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

    private SceneObject Controller<TController>(string _scene) where TController : Component, new() =>
        new SceneObject($"{Name}{_scene}Controller").Add(new TController()).Owner;
}

/// <summary>
/// An event's collectable, drawn in one picture file ("events/slime/cube.svg"): the group named like the file is the collectable
/// itself, "sticker" its flat picture on bars, popups and the album, and "pickup" the one that lies in the rooms and games.
/// </summary>
public sealed record EventCollectable(CollectableTypes Type, string Pictures)
{
    public string MainId => $"{Pictures}#{Pictures[(Pictures.LastIndexOf('/') + 1)..]}";
    public string StickerId => $"{Pictures}#sticker";

    /// <summary>The collectable's pictures, as the bar, the popup and the games show it.</summary>
    public CollectableItemData Data() => new()
    {
        Type = Type,
        MainSprite = ContentBundle.BuiltIn.Sprite(MainId),
        StickerSprite = ContentBundle.BuiltIn.Sprite(StickerId),
        HintSprite = ContentBundle.BuiltIn.Sprite(MainId),
        PopupRewardSprite = ContentBundle.BuiltIn.Sprite(MainId),
        CollectingTaskObjectiveSprite = ContentBundle.BuiltIn.Sprite(StickerId),
    };

    public CollectableItem Pickup() => CollectableItem.Build(ContentBundle.BuiltIn.Sprite($"{Pictures}#pickup"));

    public SceneObject PickupObject() => Pickup().Owner;

    public EventCollectablesRoomAssetsData RoomAssets() => new(Data(), Pickup);

    /// <summary>The games' preset of an event whose games only add the collectable to their usual look.</summary>
    public EventPresetData Preset() => new() { CollectableItemData = Data(), CollectablePrefab = PickupObject };

    /// <summary>The album marks the given creatures with the sticker while the event offers them; a tap leads to the event's popup.</summary>
    public CharactersPopupGraphicsData AlbumMarkers(IReadOnlyList<AnimalTypes> _creatures) => new(
    [
        new CharactersPopupIndicatorData(
            ContentBundle.BuiltIn.Sprite(StickerId),
            [MinigameActiveReward.CollectableEventItem, MinigameActiveReward.EventReward])
        {
            ZumblooTypes = _creatures,
        },
    ]);

    /// <summary>The sticker on a popup page, bobbing gently to show what the page asks for.</summary>
    public UiImage AddSticker(ContentBundle _content, UiRect _page, string _name, float _size, float _x, float _y)
    {
        var sticker = _page.AddImage(_name).Sized(_size).At(_x, _y);
        sticker.Sprite = _content.Sprite(StickerId);
        sticker.PreserveAspect = true;
        sticker.Owner.Add(new Bobber());
        return sticker;
    }
}
