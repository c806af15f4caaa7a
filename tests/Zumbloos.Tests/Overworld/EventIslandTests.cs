/*
 * Tests the part of an event that stands on the overworld map: its island button, particles,
 * fountain and campsite. OpenEvent assembles a map with camera, fade and environment, adds the
 * controller from BuildController and initializes it with a Progress stub that supplies the
 * collectables bookkeeping. TestController counts the popups it is asked for, and Tap plays the
 * part of the player's finger. The island's position is shared by the builder and the camera
 * check, and the clip names Busy and Quiet link the builder to the expected looks.
 */
using Zumbloos.LTE;
using Zumbloos.LTE.Effects;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class EventIslandTests
{
    private static readonly Vector3 island = new(20, -12, 0);

    /// <summary>
    /// Busy needs both spawn data and a reward still to be collected. Each of the other cases takes
    /// away one of the two, or the whole handler, and has to come out Quiet.
    /// </summary>
    [Fact]
    public void The_island_is_busy_only_while_something_is_left_to_collect_and_a_tap_on_it_opens_the_event()
    {
        (string Case, bool? HasSpawnData, bool HasCollectableReward, string Look)[] cases =
        [
            ("no bookkeeping, as for an event without collectables", null, true, "Quiet"),
            ("nothing spread", false, true, "Quiet"),
            ("everything collected", true, false, "Quiet"),
            ("something to collect", true, true, "Busy"),
        ];
        foreach (var (name, hasSpawnData, hasReward, look) in cases)
        {
            using var folder = new TemporaryFolder();
            // The body is a static lambda and cannot capture the loop's variables, so a case
            // travels as text, for example "none True Quiet" or "True False Quiet", and is split
            // again inside.
            FreshProcess.Run(folder.Path, $"{hasSpawnData?.ToString() ?? "none"} {hasReward} {look}", static (_folder, _case) =>
            {
                var parts = _case.Split(' ');
                using var bench = new InterfaceBench(_folder);
                // "none" means no handler at all, which differs from a handler without spawn data,
                // the "False" case.
                var progress = new Progress(parts[0] == "none" ? null : Bookkeeping(bool.Parse(parts[0]), bool.Parse(parts[1])));
                var (controller, _, _) = OpenEvent(bench, progress);

                // Layer 0 is the track that both clips are declared on, so its current clip is the
                // look of the island.
                Assert.Equal(parts[2], controller.EventObjectIsland.animator!.animator.Player.Current(0)?.Clip?.Name);
                Tap(controller.EventObjectIsland);
                // Expected in every case, so a quiet island opens the event just as a busy one
                // does.
                Assert.Equal(1, controller.PopupsShown);
            });
        }
    }

    [Fact]
    public void The_islands_particles_shrink_on_zooming_in_stop_behind_the_darkening_and_its_fountain_brings_the_camera_to_it() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        // Without a collectables handler the island is quiet, which does not keep its particles
        // from running.
        var (controller, camera, fade) = OpenEvent(bench, new Progress(null));
        var particles = controller.particlesController!;
        var emitter = particles.particleSystems[0];
        Assert.True(emitter.IsEmitting);

        camera.ZoomIn(null, false);
        // Halfway through the half second zoom the scale must lie strictly between 1 and 0.5,
        // which shows that it follows the camera gradually instead of jumping at either end.
        bench.Wait(0.25f);
        Assert.InRange(particles.pivot.Transform.LocalScale.X, 0.51f, 0.99f);
        bench.Wait(0.35f);
        // After 0.6 seconds in all, the pivot must have reached both its scale and its position
        // for the zoomed-in view exactly.
        Assert.Equal((new Vector3(0.5f), particles.zoomedInPosition), (particles.pivot.Transform.LocalScale, particles.pivot.Transform.LocalPosition));
        camera.ZoomOut(null, false);
        bench.Wait(0.6f);
        Assert.Equal((Vector3.One, particles.zoomedOutPosition), (particles.pivot.Transform.LocalScale, particles.pivot.Transform.LocalPosition));

        // With a duration of 0 the fade takes effect at once, so the emitter is checked without a
        // wait.
        fade.SetActive(true, false, 0);
        Assert.False(emitter.IsEmitting);
        fade.SetActive(false, false, 0);
        Assert.True(emitter.IsEmitting);

        Tap(controller.fountain!);
        bench.Wait(0.7f);
        // The camera goes to the island at (20, -12), not to the fountain that was tapped, which
        // stands elsewhere. The depth is left out of the comparison, since the camera keeps its
        // own distance from the map.
        Assert.Equal(island.XY, camera.Transform.Position.XY);
        Assert.Equal(CameraZoomState.ZoomedIn, camera.CurrentZoomState);

        // The event's own scenery, here only a campsite, is set up from the map's record.
        Assert.Equal(2, controller.Owner.GetAllInChildren<Zumbloos.Overworld.Campsite.ZumblooController>(true).Count);
    });

    /// <summary>
    /// Order matters here: all parts are attached before the map spawns, the camera is initialized
    /// after that, and the controller comes last because it is handed the camera, the fade and the
    /// environment's data.
    /// </summary>
    private static (TestController Controller, CameraController Camera, WorldFade Fade) OpenEvent(InterfaceBench _bench, Progress _progress)
    {
        // The assets of no event have no pictures for the map; an event's own list has them.
        _bench.ExpectedErrors.Add("Failed to retrieve loadable 'General/OverworldUIGraphicsData' asset for 'None' event!");
        var map = new SceneObject("Map");
        var bounds = map.AddSprite("ScrollBounds", Sprite.White);
        bounds.Transform.LocalScale = new Vector3(72.8f, 41, 1);
        // Serves only as the limits of scrolling, so it must not be drawn.
        bounds.Enabled = false;
        var eye = map.AddChild("MapCamera").At(CameraController.DEFAULT_POSITION);
        var camera = eye.Add(new CameraController { mainCamera = eye.Add(new Camera()), scrollBoundSpriteRenderer = bounds });
        var fadeSprite = map.AddSprite("WorldFade", Sprite.White);
        var fade = fadeSprite.Owner.Add(new WorldFade { spriteRenderer = fadeSprite });
        var environment = OverworldEnvironmentTemplate.Build(AssetBundles.overworld_sprites.Content(), map, camera);
        var controller = BuildController(map);
        map.Spawn();
        camera.Initialize();
        _bench.Wait(0.1f);

        var settings = new OverworldEventControllerSettings(
            map.Transform, null, null, null, null, environment.Data.AmbientSoundsController, environment.Data)
        { WorldFade = fade, CameraController = camera };
        controller.Initialize(LimitedTimeEventsManager.Instance.ActiveEventManager.LoadableAssetsManager, settings, _progress, null, new Data());
        _bench.Wait(0.1f);
        return (controller, camera, fade);
    }

    /// <summary>
    /// Builds the controller with all its parts already linked, but leaves spawning and
    /// initializing to OpenEvent.
    /// </summary>
    private static TestController BuildController(SceneObject _map)
    {
        var root = _map.AddChild("TestEventController");
        var islandObject = root.AddPoint("Island", island.X, island.Y);
        islandObject.AddTouchBox(6, 4);
        // Both clips sit on one track, so playing one replaces the other. Their names must match
        // activeClip and inActiveClip below, and the looks in the test's cases.
        var clips = ClipSet.Parse("track 0\nclip Busy 1\n  self s ~.05\nclip Quiet 1\n  self s 1\n");
        var islandButton = islandObject.Add(new EventObjectButton
        {
            animator = islandObject.Add(new IslandButtonAnimator
            {
                animator = islandObject.Add(new ClipAnimator { clips = clips }),
                activeClip = "Busy",
                inActiveClip = "Quiet",
            }),
        });
        // The pivot starts at (0, 2), the same place as zoomedOutPosition, so the particles are
        // where the default view wants them from the start.
        var pivot = islandObject.AddPoint("Sparkles", 0, 2);
        // The emitter loops, so it stops emitting only when told to, which the fade check relies
        // on.
        var sparkles = pivot.AddParticles("Stars", new ParticleEmitter { Sprites = [Sprite.White], Loop = true, Rate = 5 });
        var fountainObject = root.AddPoint("Fountain", -3, 3);
        fountainObject.AddTouchBox(2, 2);
        return root.Add(new TestController
        {
            eventObjectIsland = islandButton,
            environmentController = root.Add(new CampsiteOnly { campsite = EnvironmentTemplate.BuildCampsite(root, AssetBundles.overworld_sprites.Content()) }),
            fountain = fountainObject.Add(new ClickableFountain()),
            particlesController = islandObject.Add(new OverworldEventParticlesController
            {
                particleSystems = [sparkles],
                pivot = pivot,
                zoomedOutPosition = new Vector3(0, 2, 0),
                zoomedInPosition = new Vector3(0, 1, 0),
            }),
        });
    }

    /// <summary>
    /// Makes a handler for one case. The reward is set whether or not there are rules, so the
    /// "nothing spread" case has a reward and still must not look busy; a null reward stands for
    /// everything being collected.
    /// </summary>
    private static EventCollectablesDataHandler Bookkeeping(bool _hasSpawnData, bool _hasCollectableReward)
    {
        var rules = _hasSpawnData ? new EventCollectablesSpawnData(CollectablesMode.DailyUpdated, 3, 3, []) : null;
        var handler = new EventCollectablesDataHandler(Services.SavedDataRepository.EventSavedDataModule.UglyEvent, rules);
        handler.TrySetCurrentCollectableReward(_hasCollectableReward
            ? new CoinsRewardsData { rewardId = "Test/Coins", isLockedByCollectables = true, requiredCollectablesCount = 3, collectableType = CollectableTypes.UglySlime }
            : null);
        return handler;
    }

    /// <summary>
    /// Calls the press and the click handlers directly with one and the same pointer, so no hit
    /// test is involved. A component lacking either interface fails at the cast.
    /// </summary>
    private static void Tap(Component _button)
    {
        var pointer = new Pointer { Id = 1, PressPosition = Vector2.Zero };
        ((IPointerDown)_button).OnPointerDown(pointer);
        ((IPointerClick)_button).OnPointerClick(pointer);
    }

    // Only what the map reads is answered.
    private sealed class Progress(EventCollectablesDataHandler? _handler) : IEventProgressManager
    {
        /// <summary>
        /// Subscribers are accepted and forgotten, so the controller never hears of a change and
        /// shows what it read when it was initialized.
        /// </summary>
        public event Action? EventStateChanged { add { } remove { } }
        public event Action<string>? RewardClaimed { add { } remove { } }

        public EventCollectablesDataHandler? CollectablesDataHandler => _handler;
        public IEnumerable<EventRewardDataBase> RewardsData => [];
        public EventRewardDataBase? CurrentReward => null;

        public void InjectAnimalsManager(Hub.Characters.Population.IAnimalsManager? _animalsManager) { }
        public void DeregisterAnimalsManager() { }
        public string? GetCurrentRewardId() => null;
        public IReadOnlyList<string> GetUnlockedRewardIds() => [];
        /// <summary>
        /// Throws instead of returning something made up, so a caller that begins to need reward
        /// data fails loudly.
        /// </summary>
        public TData GetRewardDataOfType<TData>(string _rewardId) where TData : EventRewardDataBase => throw new NotSupportedException();
        public void RedistributeCollectablesAfterSpawn(IReadOnlyList<int> _spawned, bool _hasSpawnedDaily) { }
        public void ObtainCollectableInHub(int _collectableId) { }
        public void ObtainCollectableInActivity(GamesList _activity, int _collectableId) { }
        public bool IsRewardAvailableToClaim(string _rewardId) => false;
        public bool IsRewardClaimed(string _rewardId) => false;
        public bool ClaimReward(string _rewardId, bool _isFallbackOption) => false;
        public void OnHubControllerLoaded() { }
        public void ClaimAllRewardsDebug() { }
        public void ClaimOneRewardDebug() { }
        public void ResetProgressDebug() { }
        public void ResetCollectablesCountDebug() { }
    }

    private sealed class Data : EventDataHolderBase;

    private sealed class TestController : OverworldEventControllerBase<Progress, Data>
    {
        /// <summary>
        /// Counts calls instead of opening anything, so a tap that was handled twice would show up
        /// as 2.
        /// </summary>
        public int PopupsShown { get; private set; }

        public override void ShowEventPopup() => PopupsShown++;
    }

    /// <summary>An event's scenery that is only its campsite.</summary>
    private sealed class CampsiteOnly : EnvironmentControllerBase
    {
        public required DefaultCampsiteController campsite;

        /// <summary>
        /// Passes on the campsite's share of the map's record, so the creatures and the fire come
        /// from the same prefabs as on the map itself.
        /// </summary>
        public override void Initialize(OverworldEnvironmentData _data) => campsite.Initialize(
            _data.EnviromentZumbloosManager, _data.EnvironmentPrefabsDataHolder.CampsiteLeftZumblooPrefab,
            _data.EnvironmentPrefabsDataHolder.CampsiteRightZumblooPrefab, _data.EnvironmentPrefabsDataHolder.CampsiteFirePrefab,
            _data.AmbientSoundsController, _data.InteractableItemsManager);
    }
}
