/*
 * Runs the map scene from the loading of its bundles to its unloading. OnStart asks for the
 * bundles, and OnBundlesLoaded either passes a failed load to the fallback or subscribes to the
 * unloading, runs Initialize and lets the entry handler enter. The order inside Initialize
 * matters, since later services use what earlier ones have set up. IsSceneTransitionAllowed guards
 * both back navigation and ReloadScene, which the end of an event also starts.
 * OnSceneUnloadingStarted removes the subscriptions and unloads the sprites.
 */
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Notifications;
using Zumbloos.Overworld.Promotions;
using Zumbloos.Plushies;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>The map scene's root: it starts the map's services in a fixed order once the bundles are in, and lets go of them at the end.</summary>
public sealed class OverWorldManager : Component, IAssetBundleLoader
{
    public required ZumbloosCollectionData zumbloosCollectionData;
    public required RewardedAdsData rewardsData;
    public required UIManager uiManager;
    public required OverWorldPopupManager popupsManager;
    public required CameraController cameraController;
    public required OverworldRoomLoader roomLoader;
    public required LocationManager locationManager;
    public required WorldFade worldFade;
    public required OnboardingSequenceController onboardingSequenceController;
    public required SceneObject eventControllerParent;
    public required SceneObject islandParent;
    public required EnvironmentPrefabsDataHolder environmentPrefabsDataHolder;
    public required EnviromentZumbloosManager environmentZumbloosManager;
    public required InteractableItemsManager interactableItemsManager;
    public required AmbientSoundsController ambientSoundsController;
    public required OverworldPromotionHandler promotionHandler;
    public required SceneObject environmentZumbloosContainer;

    private SceneLoader sceneLoader = null!;
    private BackNavigationHandler? backNavigationHandler;
    /// <summary>
    /// Null until Initialize has built it, which is why IsSceneTransitionAllowed reads it with a
    /// null check.
    /// </summary>
    private OverworldEntryHandler? entryHandler;

    /// <summary>Puts back the run-time choices that only a room or a game makes, so they never leak into the next one.</summary>
    public static void ResetDataCache()
    {
        // These caches are static and keep their values from one scene to the next unless
        // something sets them back. The map does so both after a failed load and near the end of
        // its set-up.
        ActivitiesCache.IsActivityReskinModeEnabled = false;
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.Disabled;
        NavigationCache.LatestPlayerAction = PlayerAction.OtherActivity;
    }

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            // On this path nothing has been subscribed or set up yet, so there is nothing to undo
            // before the fallback takes over.
            ResetDataCache();
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        SceneTransitionController.Instance.SceneUnloadingStarted += OnSceneUnloadingStarted;
        MusicController.Instance.PlayMusic(Track.Overworld);
        Initialize();
        // Initialize has just created the handler. By now the navigation cache already names the
        // map, and the latest player action has been reset.
        entryHandler!.Enter();
    }

    /// <summary>Whether the map may be left or reloaded now.</summary>
    public bool IsSceneTransitionAllowed() =>
        SceneTransitionHelper.IsTransitionAllowed()
        && PlayerSavedDataModule.IsOverworldIntroduced()
        && entryHandler?.IsPresentingNewAreas != true
        && !roomLoader.IsSequenceStarted
        && !cameraController.IsPerformingOperation;

    public void ReloadScene() => StartRoutine(ReloadWhenAllowed());

    /// <summary>
    /// Set-up waits for the loader's answer in OnBundlesLoaded, so the services are not ready yet
    /// when this returns.
    /// </summary>
    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    private void Initialize()
    {
        // First, while the navigation cache still names the room the player came from.
        sceneLoader = new SceneLoader();
        sceneLoader.Initialize();
        popupsManager.SetZumbloosDataToPopups(zumbloosCollectionData);
        popupsManager.Initialize(uiManager.CoinsBar, rewardsData);
        promotionHandler.Initialize(popupsManager);
        // Gives the buttons their look and the decorations controller its locations;
        // InstantiateEventController below relies on both.
        locationManager.InitializeLocations();
        environmentZumbloosContainer.SetActive(true);
        PlushiesSpritesManager.Instance.LoadPlushiesSprites(GlobalDataHolder.Instance.PlushiesData);

        // The buttons already wear the states from before this pass, so that what it opens is shown opening.
        AreaLockDataHandler.Instance.UpdateUnlockedAreas();
        LimitedTimeEventsManager.Instance.CheckEventStatus();

        // The pins first: the event's controller shows its own among them, which their set-up would hide again.
        uiManager.filterPinsManager?.Initialize(popupsManager, roomLoader);
        InstantiateEventController();
        cameraController.Initialize();
        // The area buttons have held this loader since InitializeLocations, before it was set up.
        // That works because they use it only on a tap.
        roomLoader.Initialize(locationManager, cameraController);
        uiManager.Initialize(cameraController, roomLoader);
        InitializeBackNavigationHandler();
        // Has to follow InstantiateEventController, which sets the KeptWhole object that the entry
        // handler is given.
        InitializeEntryHandler();
        // From here on the cache names the map itself, so a step that needs the room the player
        // came from belongs above this line.
        NavigationCache.SelectedRoom = (RoomID.World, RoomAreas.Room);
        ResetDataCache();
        uiManager.quickActionAdvisor?.Initialize();
    }

    /// <summary>Before the camera's set-up: the controller only listens to it, and it decorates buttons that are already set up.</summary>
    private void InstantiateEventController()
    {
        var environment = new OverworldEnvironmentData(
            environmentPrefabsDataHolder, environmentZumbloosManager, interactableItemsManager, ambientSoundsController);
        var settings = new OverworldEventControllerSettings(
            eventControllerParent.Transform, popupsManager, uiManager.EventUIController.EventPromotionButton, uiManager.CoinsBar,
            sceneLoader, ambientSoundsController, environment)
        {
            EventFilterIndicatorsController = uiManager.filterPinsManager?.EventPinsController,
            WorldFade = worldFade,
            CameraController = cameraController,
            ZumbloosCollectionData = zumbloosCollectionData,
            LocationDecorationsController = locationManager.EventDecorationsController,
        };
        var events = LimitedTimeEventsManager.Instance;
        events.ActiveEventManager.TryInstantiateOverworldController(settings);
        // Looked up only after the event's controller had its chance to appear under this parent.
        // Without an event button the value is null, and InitializeEntryHandler passes
        // islandParent instead.
        cameraController.KeptWhole = eventControllerParent.GetInChildren<EventObjectButton>()?.Owner;
        // When an event ends, the map reloads through ReloadWhenAllowed, so a presentation or
        // camera move under way is finished first.
        events.EventEnded += ReloadScene;
    }

    private void InitializeBackNavigationHandler()
    {
        // The check is passed as a method, not as its result, so the handler can ask for the state
        // at the moment of a back press.
        backNavigationHandler = new BackNavigationHandler(popupsManager, uiManager, sceneLoader, IsSceneTransitionAllowed);
        backNavigationHandler.Initialize();
    }

    private void InitializeEntryHandler() => entryHandler = new OverworldEntryHandler(
        onboardingSequenceController, locationManager, cameraController, uiManager, popupsManager, cameraController.KeptWhole ?? islandParent);

    /// <summary>
    /// Asks again each frame until nothing stands in the way. While the overworld has not been
    /// introduced to the player, for instance, the reload stays pending.
    /// </summary>
    private IEnumerator ReloadWhenAllowed()
    {
        while (!IsSceneTransitionAllowed()) yield return null;
        sceneLoader.ReloadCurrentScene(0);
    }

    private void OnSceneUnloadingStarted()
    {
        // The first two lines pair with the subscriptions made in OnBundlesLoaded and
        // InstantiateEventController. Without them those shared instances would keep a reference
        // to this manager and call it after its scene is gone.
        SceneTransitionController.Instance.SceneUnloadingStarted -= OnSceneUnloadingStarted;
        LimitedTimeEventsManager.Instance.EventEnded -= ReloadScene;
        uiManager.CleanUp();
        popupsManager.CleanUp();
        backNavigationHandler?.CleanUp();
        // The sprites go last, after the UI, the popups and the back navigation have been cleaned
        // up. A new set of sprites loaded in Initialize needs its unloading here as well.
        GlobalDataHolder.Instance.PetsCollection.UnloadSprites();
        zumbloosCollectionData.UnloadSprites();
        PlushiesSpritesManager.Instance.UnloadSprites();
    }
}
