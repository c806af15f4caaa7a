/*
 * Assembles the minigame's object tree in code and returns its root. Build makes the camera, the
 * platforms' parent, the creature and the HUD first, because the controller added at the end takes
 * references to them. Sky and scenery chunks hang from the camera's object and so move with it,
 * while the ground hangs among the platforms. The rocket for the way to space is handed over as a
 * builder method, so this scene starts without one.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Auras;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;

namespace MiniGames.Jumper;

/// <summary>Builds the Jumper's scene.</summary>
public static class JumperScene
{
    private const float CAMERA_SIZE = 6.5f;
    private const float CREATURE_SCALE = 0.92f;

    public static SceneObject Build()
    {
        var scene = new SceneObject("Jumper");
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = UiColors.Blue });
        eye.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });

        var platforms = scene.AddChild("Platforms");
        var animal = scene.AddChild("Creature").Add(new SortingGroup { SortingOrder = 5 }).Owner;
        var pivot = animal.AddChild("Pivot");
        // Scaling the pivot leaves the creature's root at its own scale; the controller receives
        // both transforms.
        pivot.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var ui = JumperHudTemplate.Build(scene);

        // The initializer is evaluated before the outer Add runs, so the preset controller, the
        // background and the effects manager are already in the scene when the controller joins
        // it.
        scene.Add(new JumperControllerV2
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            mainRoomToysData = AllRoomToysDataHolder.Load().MainRoomToys,
            defaultRoomToReturn = RoomID.Main,
            defaultRoomAreaToReturn = RoomAreas.MainRoomNursery,
            presetController = scene.Add(new JumperPresetController { presets = JumperPresetController.Load() }),
            backgroundManager = BuildBackground(eye, platforms),
            animalsFXManager = scene.Add<AnimalsFXManager>(),
            spaceTransitionRocket = PowerUpTemplates.BuildSpaceRocket,
            rocketParticles = eye.AddPoint("StarTrail", 0, 12, 22).AddParticles("Stars", PowerUpTemplates.BuildStarTrail()),
            animal = animal.Transform,
            animalPivot = pivot.Transform,
            gridPlatformParent = platforms,
        });
        return scene;
    }

    /// <summary>
    /// Splits the background between two parents, then ties it together in one manager that sits on
    /// the camera's side. The parallax component is on the ground but takes the camera as its
    /// target.
    /// </summary>
    private static BackgroundManager BuildBackground(SceneObject _eye, SceneObject _platforms)
    {
        // The ground hangs among the platforms, so that each world shift takes it further down with them.
        var ground = _platforms.AddChild("GroundHolder").AddChild("Ground");
        var background = _eye.AddChild("Background");
        return background.Add(new BackgroundManager
        {
            groundRenderer = ground.Add(new SpriteRenderer { SortingLayer = SortingLayer.Floor }),
            parallax = ground.Add(new VerticalParallax { target = _eye.Transform }),
            skyRenderer = background.AddChild("Sky").Add(new SkyRenderer { SortingLayer = SortingLayer.Background, SortingOrder = -1 }),
            chunksParent = background.AddChild("Chunks"),
            spaceTransitionGradient = Gradient.Even(Color.Hex("#54449f"), Color.Hex("#3f64c4"), Color.Hex("#2c1f66")),
        });
    }
}
