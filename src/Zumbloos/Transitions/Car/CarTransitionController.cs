/*
 * Runs the car ride from scene start to the load of the destination. OnStart registers the
 * landscape layers and requests the bundles; OnBundlesLoaded then picks the direction, arranges
 * car, camera and driver, and hands StartDriving to the loading screen. From there Update watches
 * for the car passing the camera and counts the driving time, while LateUpdate moves the camera
 * according to camState and then the layers. Both stay idle until hasLoadedAllBundles is set.
 * LoadDestination runs on its own delay from the start of the drive, whatever the camera is doing.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Fitting;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Transitions.CarTransition;

/// <summary>
/// The drive between the house and the mall: a creature in a car crosses a sliding landscape, the camera catches it up and lets it
/// go, and the room it drives to loads behind the loading screen.
/// </summary>
public sealed class CarTransitionController : AspectRatioManager, ICarTransitionController, IAssetBundleLoader
{
    public const float CAM_FOLLOW_EASE_TIME = 1;
    /// <summary>
    /// The smoothing time reached at the end of slowing down, not how long that stage lasts: the
    /// larger it gets, the further the camera falls behind the car.
    /// </summary>
    public const float END_CAM_FOLLOW_DURATION = 10;
    /// <summary>
    /// Counted from StartDriving, so with the default driveTime of 4.5 the loading screen is called
    /// up while the car is still moving.
    /// </summary>
    public const float SCENE_LOAD_DELAY = 3;

    /// <summary>Seconds of driving after which the camera lets the car go.</summary>
    public const float SLOW_DOWN_AFTER = 2.6f;

    private const float ANIMAL_SHIFT = 0.3f;
    // How far past the screen's edge the car waits at the start: less than half its length, so its nose shows at once.
    private const float CAMERA_START_MARGIN = 0.6f;
    private const float MIRRORED_PARTICLES_SHIFT = 7.55f;
    private const float HAPPY_SOUND_DELAY = 0.5f;
    private const int WINGS_TRACK = 3;

    public required Transform car;
    public required SkeletonView carRenderer;
    public required string giftSkin;
    public required SkeletonView animal;
    public required ParticlesController carParticles;
    public required ParticleEmitter baguetteParticles;
    public IReadOnlyList<HorizontalParallax> parallaxes = [];
    public IReadOnlyList<HideableParallax> hideableParallaxes = [];

    /// <summary>x: where the car starts on the way home; y: where it starts on the way out.</summary>
    public Vector2 carStartPositions;

    /// <summary>x: where the car ends on the way out; y: where it ends on the way home.</summary>
    public Vector2 endPositions;

    public float driveTime = 4.5f;
    /// <summary>
    /// Smoothing time for Follow. The configured value is only the starting point, kept in
    /// initialCamFollowTime, because LateUpdate overwrites this field while the camera follows.
    /// </summary>
    public float camFollowTime = 0.6f;
    public required CarTransitionBackgroundLoader backgroundLoader;
    public required Clip outgoingAnimalAnimation;
    public required Clip returningAnimalAnimation;
    public required Clip wingClosedAnim;

    private readonly List<HorizontalParallax> parallaxesList = [];
    private readonly List<HideableParallax> hideableParallaxesList = [];
    private bool hasLoadedAllBundles;
    private float camHalfWidth;
    /// <summary>
    /// Seconds within the current following stage; it returns to zero when SlowingDown begins, as
    /// each stage eases from its own start.
    /// </summary>
    private float camFollowTimer;
    /// <summary>
    /// Runs from StartDriving, so it includes the wait before the camera follows.
    /// </summary>
    private float driveTimer;
    private float initialCamFollowTime;
    /// <summary>
    /// The speed SmoothDamp carries from frame to frame, shared by both following stages so the
    /// camera keeps its motion when they change.
    /// </summary>
    private Vector3 velocity;
    private Vector3 cameraTarget;
    private CarTransitionType transitionType;
    private CameraState camState;
    private AudioSource? carDriveSource;

    /// <summary>The camera's part in the ride.</summary>
    public enum CameraState
    {
        None = 0,
        Waiting = 1,
        FollowingCar = 2,
        SlowingDown = 3,
    }

    public CarTransitionType TransitionType => transitionType;

    public CameraState CamState => camState;

    public IReadOnlyList<HideableParallax> HideableLayers => hideableParallaxesList;

    private Transform CameraTransform => mainCamera.Transform;

    /// <summary>The way to a room reached by car (the mall) goes out; every other ride comes home.</summary>
    public static CarTransitionType GetTransitionType(RoomID _destination) =>
        Hub.Rooms.HubRooms.Of(_destination) is { ByCarFrom.Count: > 0 } ? CarTransitionType.Outgoing : CarTransitionType.Returning;

    /// <summary>
    /// The creature that went in the car drives, else the mall's own key creature when it exists or nobody has grown up, else a
    /// grown one picked at random.
    /// </summary>
    public static AnimalTypes ChooseDriver(AnimalTypes _selected, bool _isKeyCreatureOwned, int _adultCount, Func<AnimalTypes> _randomAdult)
    {
        if (_selected != AnimalTypes.None) return _selected;

        // The picker is called only when there is an adult to pick: with no selection and no key
        // creature, 3 adults lead to a random one, 0 adults to DozoziLightning.
        return _isKeyCreatureOwned || _adultCount == 0 ? AnimalTypes.DozoziLightning : _randomAdult();
    }

    public void RegisterParallaxes(IReadOnlyList<HorizontalParallax> _parallaxes)
    {
        foreach (var layer in _parallaxes) layer.SetTarget(CameraTransform);
        parallaxesList.AddRange(_parallaxes);
    }

    public void RegisterHideableParallaxes(IReadOnlyList<HideableParallax> _parallaxes) => hideableParallaxesList.AddRange(_parallaxes);

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        // Half the view's width plus one unit: size 5 at aspect 2 gives 11. SetUpDirection reads
        // it once, so a later change of aspect does not move the starting positions.
        camHalfWidth = mainCamera.OrthographicSize * mainCamera.Aspect + 1;
    }

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        // Set before the rest, since layer visibility, placement, the driver's clip and the end of
        // the drive all depend on it.
        transitionType = GetTransitionType(NavigationCache.SelectedRoom.Room);
        var events = LimitedTimeEventsManager.Instance;
        if (events.IsEventActive)
        {
            // Comes before the hiding loop, so hideable layers that the event registers during
            // this call are checked for the direction too.
            events.ActiveEventManager.TryInstantiateCarTransitionSceneController(new CarTransitionEventControllerSettings(this, backgroundLoader));
        }

        foreach (var layer in hideableParallaxesList)
        {
            if (layer.IsHiddenOnTransition(transitionType)) layer.ToggleVisibility(false);
        }

        SetUpDirection();
        SetUpDriver();
        // Called once car, camera and driver are in place, so the scene is not revealed half
        // arranged.
        SceneTransitionController.Instance.HideLoadingScreen(StartDriving, 0, true, true);
        initialCamFollowTime = camFollowTime;
        carDriveSource = SoundController.Instance.PlayMallSound(
            MallSounds.CarTransitionEngine, 1, true, car.Position.X, _isLooping: true, _ignoreSceneTransitionMuting: true);
        MusicController.Instance.PlayMusic(Track.CarTransition);
        hasLoadedAllBundles = true;
    }

    protected override void OnStart()
    {
        RegisterParallaxes(parallaxes);
        RegisterHideableParallaxes(hideableParallaxes);
        AssetBundleLoader.Instance.LoadBundlesForScene(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (carDriveSource is not null) SoundController.Instance.StopAudioSource(carDriveSource);
        carDriveSource = null;
    }

    protected override void Update()
    {
        if (!hasLoadedAllBundles) return;

        if (camState == CameraState.Waiting && HasCarPassedCamera())
        {
            camState = CameraState.FollowingCar;
            cameraTarget = car.Position;
            var sounds = SoundController.Instance;
            sounds.PlayMallSound(MallSounds.CarTransitionBeep, 1, true, car.Position.X);
            sounds.PlayAnimalSound(AnimalSounds.AnimalHappy, 1, true, car.Position.X, HAPPY_SOUND_DELAY);
        }

        if (camState != CameraState.None) driveTimer += Time.Delta;

        // With the sound off, or no sound to be had, there is no source to carry along.
        if (carDriveSource is not null) carDriveSource.Transform.Position = car.Position;
    }

    protected override void LateUpdate()
    {
        if (!hasLoadedAllBundles) return;

        switch (camState)
        {
            case CameraState.FollowingCar:
                Follow();
                // Eases from the configured value to 0 over one second: from 0.6, half a second in
                // gives 0.3. The camera thereby closes in on the car.
                camFollowTime = Ease.InOutSine.Evaluate(initialCamFollowTime, 0, Maths.Clamp01(camFollowTimer / CAM_FOLLOW_EASE_TIME));
                camFollowTimer += Time.Delta;
                // Tested only while following, so a car that passes the camera late still gets one
                // frame of following before the slowdown.
                if (driveTimer > SLOW_DOWN_AFTER)
                {
                    camFollowTimer = 0;
                    camState = CameraState.SlowingDown;
                }

                break;
            case CameraState.SlowingDown:
                Follow();
                // Cubic growth lets go gently, then quickly: half a second in gives 10 * 0.125 =
                // 1.25, and from one second on it stays at 10.
                camFollowTime = Ease.InCubic.Evaluate(0, END_CAM_FOLLOW_DURATION, Maths.Clamp01(camFollowTimer));
                camFollowTimer += Time.Delta;
                break;
        }

        // Done after the camera has moved, so the layers are updated for this frame's view and not
        // the last one's.
        foreach (var layer in parallaxesList) layer.UpdateParallax();
    }

    private bool HasCarPassedCamera() => transitionType == CarTransitionType.Outgoing
        ? car.Position.X < CameraTransform.Position.X
        : car.Position.X > CameraTransform.Position.X;

    private void SetUpDirection()
    {
        var camera = CameraTransform.Position;
        if (transitionType == CarTransitionType.Returning)
        {
            var scale = car.LocalScale;
            car.LocalScale = scale with { X = -scale.X };
            ShiftAnimal(-ANIMAL_SHIFT);
            car.Position = car.Position with { X = carStartPositions.X };
            // The ride home runs towards higher X, so the camera waits ahead on the right: with
            // camHalfWidth 10 it stands 10.6 units from the car. The way out is the mirror image.
            CameraTransform.Position = camera with { X = car.Position.X + camHalfWidth + CAMERA_START_MARGIN };
            foreach (var emitter in carParticles.Particles)
            {
                var local = emitter.Transform.LocalPosition;
                emitter.Transform.LocalScale = new Vector3(-1, 1, 1);
                // The absolute value gives the same result for either sign: 3 and -3 both become
                // -4.55.
                emitter.Transform.LocalPosition = local with { X = MathF.Abs(local.X) - MIRRORED_PARTICLES_SHIFT };
            }

            carRenderer.Skeleton.SetSkin(giftSkin);
            carRenderer.Skeleton.ResetSlots();
        }
        else
        {
            car.Position = car.Position with { X = carStartPositions.Y };
            ShiftAnimal(ANIMAL_SHIFT);
            CameraTransform.Position = camera with { X = car.Position.X - camHalfWidth - CAMERA_START_MARGIN };
            baguetteParticles.Owner.SetActive(false);
        }
    }

    private void ShiftAnimal(float _dx)
    {
        // Adds to the present position, so a second call would shift the creature again;
        // SetUpDirection makes one call per ride.
        var local = animal.Transform.LocalPosition;
        animal.Transform.LocalPosition = local with { X = local.X + _dx };
    }

    private void SetUpDriver()
    {
        var animals = CharactersSavedDataModule.Animals;
        var driver = ChooseDriver(
            CharacterCache.SelectedAnimalForOtherScene, animals.AnimalExists(AnimalTypes.DozoziLightning), animals.GetAnimalsCount(AnimalLifeTypes.Adult),
            () => animals.GetRandomAnimalOfLifeType(AnimalLifeTypes.Adult));
        // Written back so that later readers of the cache get the creature actually shown, even
        // one picked at random.
        CharacterCache.SelectedAnimalForOtherScene = driver;
        animal.SetAdultSkin(driver);
        var clip = transitionType == CarTransitionType.Outgoing ? outgoingAnimalAnimation : returningAnimalAnimation;
        animal.Player.Play(0, clip, true);
        animal.Player.Play(WINGS_TRACK, wingClosedAnim, false);
    }

    private void StartDriving()
    {
        float endX = transitionType == CarTransitionType.Outgoing ? endPositions.X : endPositions.Y;
        Tween.Cancel(car);
        Tween.Move(car, car.Position with { X = endX }, driveTime);
        CallLater(SCENE_LOAD_DELAY, LoadDestination);
        camState = CameraState.Waiting;
    }

    private static void LoadDestination()
    {
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(
            () => transitions.StartSceneLoad(SceneDataHolder.RoomToScene(NavigationCache.SelectedRoom.Room)), 0, true);
    }

    private void Follow()
    {
        cameraTarget = car.Position;
        var camera = CameraTransform.Position;
        // Only X differs between camera and target, so the camera's height and depth stay as they
        // are.
        CameraTransform.Position = Maths.SmoothDamp(camera, camera with { X = cameraTarget.X }, ref velocity, camFollowTime);
    }
}
