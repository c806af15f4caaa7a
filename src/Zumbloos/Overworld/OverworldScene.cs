/*
 * Assembles the map as one tree of scene objects and returns its root. Build makes the camera, the
 * background, the loader and the fade first, because the popups, locations, environment and
 * filters built afterwards take them as arguments. The controls' filter, pin, notification and
 * quick-action fields are then filled in by AddFilters. Last comes the OverWorldManager, which
 * receives nearly everything made before it. The same camera controller, room loader, fade and
 * popups are handed to several owners, so each must be created once and passed on.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Overworld.World;
using Zumbloos.QuickActions;
using Zumbloos.QuickActions.Data;
using Zumbloos.QuickActions.UI;
using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>Builds the map scene: the world under its camera, the locations on it, and the screen controls above.</summary>
public static class OverworldScene
{
    /// <summary>
    /// The place under World of the parent object that the manager gets for the event's island.
    /// </summary>
    private static readonly Vector2 islandPosition = new(28, -19);
    /// <summary>
    /// One step below the front order, so an area button raised to FRONT_ORDER is drawn over the
    /// dusk while sprites of lower orders are dimmed by it.
    /// </summary>
    private const int FADE_ORDER = AreaButton.FRONT_ORDER - 1;

    /// <summary>The quick-play button stands one button in from its corner, clear of the zoom buttons.</summary>
    private const float QUICK_PLAY_PITCH = 250;

    /// <summary>
    /// Later steps use the locals of earlier ones, so the order of the statements matters.
    /// </summary>
    public static SceneObject Build()
    {
        // One bundle serves the background, the places, the environment, the town and the fade.
        var content = AssetBundles.overworld_sprites.Content();
        var scene = new SceneObject(nameof(Scenes.Overworld));
        var eye = scene.AddChild("Camera").At(CameraController.DEFAULT_POSITION);
        var camera = eye.Add(new Camera { OrthographicSize = CameraController.DefaultZoomedOutSize, Background = UiColors.Blue });
        eye.Add<AudioListener>();

        var world = scene.AddChild("World");
        var ground = world.AddChild(OverworldBackgroundTemplate.Build(content));
        // The background template must hold a child of this name with a SpriteRenderer on it.
        // Without the child this line throws; without the renderer the camera controller is given
        // null for its scroll bounds.
        var bounds = ground.Find(OverworldBackgroundTemplate.SCROLL_BOUNDS)!.Get<SpriteRenderer>()!;

        var cameraController = eye.Add(new CameraController { mainCamera = camera, scrollBoundSpriteRenderer = bounds });
        var roomLoader = scene.Add<OverworldRoomLoader>();
        // Built before the popups, the location manager, the filters and the introduction, which
        // all share this one fade.
        var worldFade = BuildFade(world, camera, content);
        var ui = scene.AddChild(OverworldUITemplate.Build());
        var popups = scene.AddChild(OverworldPopupsTemplate.Build(roomLoader, worldFade));
        EggRewardsTemplate.AddHintsPopup(popups);
        var locations = LocationsTemplate.Build(world.AddChild("Places"), content);
        // Single throws unless exactly one location has the main room's id. The button found here
        // serves both the egg unlock and the introduction.
        var nursery = locations.Single(_location => _location.Id == RoomID.Main).GetAreaButton(RoomAreas.MainRoomNursery)!;
        var environment = OverworldEnvironmentTemplate.Build(content, world, cameraController);
        var (sounds, items) = (environment.Data.AmbientSoundsController, environment.Data.InteractableItemsManager);
        var promotions = TownAndSkyTemplate.Build(world, content, cameraController, sounds, items, environment.Data.EnviromentZumbloosManager);
        // The root is switched off only after the town has been built with the environment's
        // sounds, items and creatures. The manager receives it inactive, as its
        // environmentZumbloosContainer.
        environment.Root.SetActive(false);
        var locationManager = world.AddChild("Locations").Add(new LocationManager
        {
            eventDecorationsController = world.AddChild("EventDecorations").Add(new LocationEventDecorationsController
            {
                decorationRendererPrefab = static () => new SceneObject("Decoration").Add(new SpriteRenderer()),
            }),
            cameraController = cameraController,
            roomLoader = roomLoader,
            worldFade = worldFade,
            popupManager = popups,
            locations = locations,
        });
        // Needs the finished locations, location manager and popups, and completes the controls
        // before the manager is given them.
        AddFilters(ui, world, locations, locationManager, worldFade, popups);
        OverworldPopupsTemplate.ConnectEggUnlock(popups, EggUnlockTemplate.Build(scene, popups, nursery, ui));

        // The initializer runs to its end before Add attaches the manager, so the introduction and
        // the parents for the event and the island, which are created inside it, are already in
        // place by then.
        scene.Add(new OverWorldManager
        {
            zumbloosCollectionData = ZumbloosCollectionData.Shared,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            uiManager = ui,
            popupsManager = popups,
            cameraController = cameraController,
            roomLoader = roomLoader,
            locationManager = locationManager,
            worldFade = worldFade,
            onboardingSequenceController = BuildIntroduction(scene, ui, worldFade, nursery),
            eventControllerParent = scene.AddChild("EventController"),
            islandParent = world.AddChild("Island").At(islandPosition.X, islandPosition.Y),
            environmentPrefabsDataHolder = environment.Data.EnvironmentPrefabsDataHolder,
            environmentZumbloosManager = environment.Data.EnviromentZumbloosManager,
            interactableItemsManager = items,
            ambientSoundsController = sounds,
            promotionHandler = promotions,
            environmentZumbloosContainer = environment.Root,
        });
        return scene;
    }

    /// <summary>
    /// Lays the click hint over the controls and points the introduction at the nursery's button;
    /// the hint and its hand come from the template as a pair.
    /// </summary>
    private static OnboardingSequenceController BuildIntroduction(
        SceneObject _scene, UIManager _ui, WorldFade _worldFade, AreaButton _nursery)
    {
        var (hint, hand) = OverworldUITemplate.BuildClickHint(_ui);
        return _scene.Add(new OnboardingSequenceController
        {
            worldFade = _worldFade,
            clickHint = hint,
            clickHintHand = hand,
            nurseryAreaButton = _nursery,
            canvasRectTransform = _ui.Owner.Rect(),
        });
    }

    /// <summary>
    /// Fills the controls' fields in order of need: the pins first, then the filters that take
    /// them, then the badges found on those filters.
    /// </summary>
    private static void AddFilters(
        UIManager _ui, SceneObject _world, List<Location> _locations, LocationManager _locationManager, WorldFade _worldFade, OverWorldPopupManager _popups)
    {
        // The pins and the filter panel read the same progress object, so their counts come from
        // one source.
        var progress = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load());
        _ui.filterPinsManager = PinsTemplate.Build(_world, _locations, progress);
        // Beside the controls, not among them: the coin bar's branch stays lit over a popup's dimming, and the filters must not.
        var controls = _ui.AddRect("FilterControls").Stretched();
        // Assigned before the next line, which reads the list of filters back from it.
        _ui.filterManager = FiltersTemplate.Build(controls, progress, _ui.filterPinsManager, _worldFade, _popups);
        // Each badge below is looked up with Single, so the filter list must hold exactly one
        // filter of type Characters, MiniGames and Activities, or building the scene throws.
        var filters = _ui.filterManager.filters;
        _ui.notificationsManager = _ui.Owner.Add(new OverworldNotificationsManager
        {
            locationManager = _locationManager,
            charactersFilterNotification = FiltersTemplate.Badge(filters.Single(_filter => _filter.FilterType == FilterType.Characters)),
            miniGamesFilterNotification = FiltersTemplate.Badge(filters.Single(_filter => _filter.FilterType == FilterType.MiniGames)),
            styleFilterNotification = FiltersTemplate.Badge(filters.Single(_filter => _filter.FilterType == FilterType.Activities)),
            miniGamesPopup = _popups.Owner.GetInChildren<MiniGamesPopup>(_includeInactive: true),
        });
        // The offset is the corner inset plus the pitch of 250, less half a button's size; a
        // change to the button's size therefore moves this button too.
        var quickPlay = QuickActionButtonTemplate.Build(controls, UiKit.CORNER_INSET + QUICK_PLAY_PITCH - UiKit.BUTTON_SIZE / 2);
        _ui.quickPlayUIController = quickPlay.Owner.Add(new QuickPlayUIController { quickPlayButton = quickPlay });
        _ui.quickActionAdvisor = _ui.Owner.Add(new OverworldQuickActionAdvisor
        {
            dataHolder = QuickActionAdvisorDataHolder.CreateDefault(),
            uiManager = _ui,
            overWorldPopupManager = _popups,
        });
    }

    private static WorldFade BuildFade(SceneObject _world, Camera _camera, ContentBundle _content)
    {
        // A dusk over the view, lightest in its middle, where the camera brings whatever is being shown.
        var sprite = _world.AddSprite("WorldFade", _content.Sprite("overworld/world/spotlight#dusk-view"), _order: FADE_ORDER);
        // The view and the fade sit on the same object and work on the same sprite.
        sprite.Owner.Add(new WorldFadeView { camera = _camera, picture = sprite });
        var fade = sprite.Owner.Add(new WorldFade { spriteRenderer = sprite });
        // The dusk starts hidden. The returned fade belongs to an inactive object, yet its
        // reference stays good for those who keep it.
        sprite.Owner.SetActive(false);
        return fade;
    }
}
