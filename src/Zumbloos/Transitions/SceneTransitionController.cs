using Zumbloos.Core.Registry;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.Services;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.UI.Fade;
using Zumbloos.UI.LoadingScreen;
using Zumbloos.UI.Messages;
using Zumbloos.Utilities;

namespace Zumbloos.Transitions;

/// <summary>Carries out every scene change: cover the screen, swap the scene behind it, and let the new one uncover it.</summary>
public sealed class SceneTransitionController : SingletonComponent<SceneTransitionController>, ISceneTransitionController
{
    private const float HIDE_SCREEN_SOUND_DELAY = 0.4f;

    /// <summary>The longest that a scene may hold its screen up past the lift it asked for, whatever it still waits on.</summary>
    private const float MOST_HELD = 3;

    public required UiCanvas canvas;
    public required UiRect canvasRect;
    public required UiImage raycastBlock;
    public required Transform screenParent;
    public required ILoadingScreen defaultLoadingScreen;
    public required Func<LoadingProgressBar> loadingProgressBar;
    public required MaskSpritesPair maskSprites;

    private readonly AsyncSceneLoader sceneLoader;
    private ILoadingScreen? loadingScreenVisual;
    private ILoadingScreen? customLoadingScreenVisual;
    private ILoadableAssetsManager? eventAssetsManager;
    private bool isCoveringToLeave;
    private bool isChangingScene;
    private Routine? heldLift;

    public SceneTransitionController() => sceneLoader = new AsyncSceneLoader(this);

    /// <summary>Raised while the old scene is still whole: the moment to release what it loaded.</summary>
    public event Action? SceneUnloadingStarted;

    /// <summary>True from the start of a show until the end of the following hide.</summary>
    public bool FadeActive { get; private set; }

    public bool IsUnloading { get; private set; }

    /// <summary>
    /// From a way out asked for until the scene that it leads to begins to be built. A second way out asked for meanwhile (by another
    /// finger, or by a press let go as the curtain rises) is dropped, so the first one keeps the scene and level it was asked with.
    /// Unlike <see cref="FadeActive"/> it is over once the new scene is on its way in: that scene's own roads, taken while its curtain
    /// is still up, go ahead.
    /// </summary>
    public bool IsLoadInFlight => isCoveringToLeave || isChangingScene;
    public Scenes SceneToLoad { get; private set; } = Scenes.IntroScene;
    public Scenes SceneToUnload { get; private set; } = Scenes.OrvantaIntro;

    public UiImage RaycastBlock => raycastBlock;
    public int SortingOrder => canvas.SortingOrder;
    public float CanvasWidth => canvasRect.Width;
    public float CanvasHeight => canvasRect.Height;

    public static RoomID GetSelectedRoom() => NavigationCache.SelectedRoom.Room;

    public static Scenes GetSelectedRoomScene(Scenes _currentScene = Scenes.None) => GetSelectedRoomScene(GetSelectedRoom(), _currentScene);

    /// <summary>The scene that leads to a room; where the rooms say the way is by car (the house and the mall), the car ride.</summary>
    public static Scenes GetSelectedRoomScene(RoomID _id, Scenes _currentScene = Scenes.None) => (_id, _currentScene) switch
    {
        _ when Hub.Rooms.HubRooms.IsCarRide(_currentScene, _id) => Scenes.CarTransition,
        (RoomID.World, _) => Scenes.Overworld,
        _ when SceneDataHolder.RoomToScene(_id) is var scene and not Scenes.None => scene,
        _ => throw new ArgumentOutOfRangeException(nameof(_id), "Room scene not implemented!"),
    };

    public void SetEventAssetsManager(ILoadableAssetsManager? _assetsManager) => eventAssetsManager = _assetsManager;

    /// <summary>Starts the change; call it once the loading screen has covered the old scene.</summary>
    public void StartSceneLoad(Scenes _scene)
    {
        isChangingScene = true;
        IsUnloading = true;
        SceneToLoad = _scene;

        // A fault in one scene's clean-up must not leave the player behind the loading screen.
        foreach (var listener in Delegate.EnumerateInvocationList(SceneUnloadingStarted)) Log.Guard(listener);
        NavigationCache.PreviousScene = SceneToUnload = SceneHelper.GetCurrentScene();
        sceneLoader.LoadScene(nameof(Scenes.LoadingScene), _additive: true, () =>
        {
            IsUnloading = false;
            TrackingManager.GetTracker<ScreenTracker>()?.TrackPreviousScene(SceneToUnload);
        });
    }

    public void StartRoomSceneLoad((RoomID Room, RoomAreas Area) _room)
    {
        var target = GetSelectedRoomScene(_room.Room);
        NavigationCache.SelectedRoom = _room;
        StartSceneLoad(target);
    }

    /// <summary>The whole move to a room, loading screen and car ride included.</summary>
    public void GoToRoomScene((RoomID Room, RoomAreas Area) _room)
    {
        if (IsLoadInFlight) return;

        var target = GetSelectedRoomScene(_room.Room, SceneDataHolder.RoomToScene(GetSelectedRoom()));
        NavigationCache.SelectedRoom = _room;
        NavigationCache.AreaAskedFor = _room.Area != RoomAreas.Room;
        ShowLoadingScreen(() => StartSceneLoad(target));
    }

    /// <summary>
    /// Covers the screen to leave the scene; nothing while another way out is in flight (<see cref="IsLoadInFlight"/>). Asked for while
    /// the screen that brought the scene in still shows, or lifts, that screen covers the way out: it closes again from where it is, and
    /// the scene's own lift, asked for later, is dropped.
    /// </summary>
    public void ShowLoadingScreen(Action? _onComplete, float _delay = 0, bool _fadeOutMusic = true)
    {
        if (IsLoadInFlight) return;

        if (FadeActive) Log.Info("The way out is taken behind the loading screen that brought the scene in.");
        isCoveringToLeave = true;
        ShowLoadingScreenIgnoreFade(() =>
        {
            isCoveringToLeave = false;
            _onComplete?.Invoke();
        }, _delay, _fadeOutMusic);
    }

    public void ShowLoadingScreenIgnoreFade(Action? _onComplete, float _delay = 0, bool _fadeOutMusic = true)
    {
        // A lift that the scene asked for and still holds is over: the screen closes again. One still up closes from where it stands;
        // a new one would open from nothing first.
        StopRoutine(heldLift);
        heldLift = null;
        if (loadingScreenVisual is not { IsActive: true })
        {
            loadingScreenVisual = ChooseVisual();
            loadingScreenVisual.Initialize(maskSprites.Mask, maskSprites.Outline, loadingProgressBar);
        }

        FadeActive = true;
        raycastBlock.TakesPointer = true;
        loadingScreenVisual.Show(FadeOutSound, Covered, _delay);
        PlayLoadingSound();
        if (GlobalMessage.IsActive) GlobalMessage.Instance.HideMessage();

        void FadeOutSound()
        {
            SoundController.Instance.FadeOutSFX();
            if (_fadeOutMusic) MusicController.Instance.SwitchTrack(Track.None);
        }

        void Covered()
        {
            if (FadeCanvas.Exists) FadeCanvas.Instance.SetDisabled();
            _onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Uncovers the scene after a delay, and after that for as long as <paramref name="_holdWhile"/> holds, at most <see cref="MOST_HELD"/>
    /// seconds more: a room keeps its screen up while what it lets settle comes to rest. While a way out is in flight
    /// (<see cref="IsLoadInFlight"/>) the screen covers for it, not for the scene that asked to be uncovered: the lift is dropped, and
    /// the scene it leads to lifts it. A lift asked for before the way out is dropped as well, so the two never cross and the game never
    /// waits for a scene that does not come.
    /// </summary>
    public void HideLoadingScreen(
        Action? _onHideComplete = null, float _delay = 0, bool _fadeInSFX = true, bool _unloadGraphics = true, Func<bool>? _holdWhile = null)
    {
        if (IsLoadInFlight)
        {
            Log.Info("The loading screen stays up for the way out already asked for.");
            return;
        }

        StopRoutine(heldLift);
        heldLift = null;
        if (loadingScreenVisual is not { IsActive: true })
        {
            Uncovered();
            return;
        }

        TrackingManager.SaveSessionTrackingData();
        if (_holdWhile is null) Lift(loadingScreenVisual, _delay);
        else heldLift = StartRoutine(LiftWhenLetGo(loadingScreenVisual, _holdWhile));

        IEnumerator LiftWhenLetGo(ILoadingScreen _visual, Func<bool> _held)
        {
            if (_delay > 0) yield return Wait.Seconds(_delay);
            for (var held = 0f; held < MOST_HELD && IsHeld(_held); held += Time.Delta) yield return null;

            heldLift = null;
            if (!IsLoadInFlight && loadingScreenVisual == _visual && _visual.IsActive) Lift(_visual, 0);
        }

        void Lift(ILoadingScreen _visual, float _after)
        {
            CollectBuildGarbage();
            _visual.Hide(FadeInSound, Uncovered, _after);
        }

        bool IsHeld(Func<bool> _held)
        {
            try
            {
                return _held();
            }
            catch (Exception exception)
            {
                // A fault in what the scene waits on must not leave the player behind the loading screen.
                Log.Exception(exception, this);
                return false;
            }
        }

        void FadeInSound()
        {
            if (_fadeInSFX) SoundController.Instance.FadeInSFX();
            PlayLoadingSound(_delay: HIDE_SCREEN_SOUND_DELAY);
        }

        void Uncovered()
        {
            if (_onHideComplete is not null) Log.Guard(_onHideComplete);
            raycastBlock.TakesPointer = false;
            loadingScreenVisual = null;
            FadeActive = isCoveringToLeave = isChangingScene = false;
            DropCustomVisual(_unloadGraphics);
        }
    }

    /// <summary>
    /// The scene's build leaves its garbage in the older generations, where the collector would walk it in play: one full collection in
    /// a frame of a room stops it for tens of milliseconds. Collected while the screen still covers the scene, the scene starts with its
    /// older generations holding only what it keeps, and the collector's budget for them set by that.
    /// </summary>
    private static void CollectBuildGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>Covers the screen just long enough to do something behind it.</summary>
    public void ShowAndHideLoadingScreen(Action? _onShowComplete, Action? _onHideComplete = null)
    {
        if (FadeActive)
        {
            _onShowComplete?.Invoke();
            _onHideComplete?.Invoke();
            return;
        }

        // A cover that lifts again leads nowhere, so a way out asked for while it rises still goes.
        ShowLoadingScreenIgnoreFade(_onShowComplete + (() => HideLoadingScreen(_onHideComplete, _unloadGraphics: false)), _fadeOutMusic: false);
        PlayLoadingSound(_volume: 0.5f);
    }

    protected override void InitializeInternal()
    {
        loadingScreenVisual = defaultLoadingScreen;
        SceneDirector.Building += OnSceneBuilding;
    }

    protected override void OnDestroy() => SceneDirector.Building -= OnSceneBuilding;

    protected override void Update()
    {
        if (loadingScreenVisual is { IsActive: true }) loadingScreenVisual.UpdateVisuals(AssetBundleLoader.Instance.DownloadRequest);
    }

    // The scenes that the new one replaces are gone by now, and nothing of theirs can ask for another way out.
    private void OnSceneBuilding(string _scene)
    {
        if (_scene != nameof(Scenes.LoadingScene)) isChangingScene = false;
    }

    private static void PlayLoadingSound(float _volume = 1, float _delay = 0) =>
        SoundController.Instance.PlayUISound(UISounds.LoadingScreen, _volume, _delay: _delay, _ignoreSceneTransitionMuting: true);

    private ILoadingScreen ChooseVisual()
    {
        DropCustomVisual(_unloadGraphics: false);
        customLoadingScreenVisual =
            eventAssetsManager?.LoadAndInstantiateAsset<ILoadingScreen>(LoadableAssetTags.LOADING_SCREEN_VISUAL, screenParent);
        return customLoadingScreenVisual ?? defaultLoadingScreen;
    }

    private void DropCustomVisual(bool _unloadGraphics)
    {
        customLoadingScreenVisual?.ClearReferences(_unloadGraphics);
        customLoadingScreenVisual = null;
    }
}
