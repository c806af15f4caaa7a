/*
 * Assembles the object tree of a flight in code and returns its root. Build makes the camera
 * first, then the background, level, creature and interface, and last the controller, which
 * receives references to them and so ties them together. BuildLevel hangs one pool for each kind
 * of item under a single moving root, while BuildPlayer joins the skeleton to its effects. The
 * emitter methods at the end configure the particles that BuildPlayer attaches.
 */
using Zumbloos;
using Zumbloos.Animation;
using Zumbloos.Data.Rewards;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Flying;

/// <summary>Builds the flying game's scene: the camera, the level with its pools, the creature, and the interface.</summary>
public static class FlyingGameScene
{
    private const float CREATURE_X = -6.5f;
    private const float CREATURE_SCALE = 0.74f;

    /// <summary>How far the feet hang below the middle of the body, which is the creature's place.</summary>
    private const float BODY_MIDDLE = 0.84f;

    public static SceneObject Build()
    {
        var scene = new SceneObject("FlyingGame");
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = FlyingGameCamera.LOW_CAM_SIZE, Background = Color.Hex("#9fdcff") });
        eye.Add<AudioListener>();
        var flyingCamera = eye.Add(new FlyingGameCamera { gameCamera = camera });

        var background = FlyingBackgroundTemplate.Build(scene);
        var level = BuildLevel(scene);
        var player = BuildPlayer(scene);
        var ui = FlyingHudTemplate.Build(scene, camera);

        // The controller comes last because it takes the finished parts. The interface must
        // already sit under a UiCanvas, since the lookup's result is taken as present. The coin
        // entry is a factory, so each call makes a new object.
        scene.Add(new FlyingGameController
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            player = player,
            gameCamera = flyingCamera,
            sounds = FlyingGameSoundListData.Load(),
            collectedCoin = () => new SceneObject("TakenCoin").Add(new SpriteRenderer
            {
                Sprite = FlyingContent.Sprite($"{FlyingItemTemplates.ART}#coin"),
                SortingLayer = SortingLayer.Foreground,
            }),
            level = level,
            backgroundController = background,
        });
        return scene;
    }

    private static FlyingGameLevel BuildLevel(SceneObject _scene)
    {
        // The pools are children of this root, so sliding it carries along everything they have
        // brought out. Each pool also adds its own position to the waiting ones: with the pool at
        // 3, an item laid out at 10 appears at 13.
        var root = _scene.AddChild("Level", 0, 0, FlyingGameLevel.LEVEL_DEPTH);
        return root.Add(new FlyingGameLevel
        {
            levelsData = FlyingGameLevelsListData.Shared,
            collectablesPool = Pool(new CollectablesPool { prefab = FlyingItemTemplates.Balloon }),
            coinsPool = Pool(new CoinsPool { prefab = FlyingItemTemplates.Coin }),
            magnetsPool = Pool(new MagnetsPool { prefab = FlyingItemTemplates.Magnet }),
            powerUpsPool = Pool(new PowerUpsPool { prefab = FlyingItemTemplates.Rocket }),
            shieldPool = Pool(new ShieldsPool { prefab = FlyingItemTemplates.Shield }),
            obstaclesPool = Pool(new ObstaclesPool { prefab = FlyingItemTemplates.Storm }),
            windZonePool = Pool(new WindZonePool { prefab = FlyingItemTemplates.Gust }),
            balloonDropObstaclePool = Pool(new BalloonDropObstaclePool { prefab = FlyingItemTemplates.RainCloud }),
            coinParticles = root.AddChild("TakenCoins"),
        });

        // Gives each pool its own object, named after its class, and hands back the concrete type
        // that the level's typed fields need.
        T Pool<T>(T _pool) where T : Component => root.AddChild($"{_pool.GetType().Name}").Add(_pool);
    }

    private static FlyingGamePlayer BuildPlayer(SceneObject _scene)
    {
        var body = _scene.AddChild("Creature", CREATURE_X, 0, 0);
        body.Add(new SortingGroup { SortingOrder = 5 });
        // Lowering the skeleton by 0.84 puts the body's origin at the creature's middle instead of
        // its feet, so effects attached to the body are centred on it.
        var pivot = body.AddChild("Pivot", 0, -BODY_MIDDLE);
        // Only the pivot is scaled; the shield, magnet and streaks hang from the body and keep
        // their own size.
        pivot.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var spine = pivot.AddSkeleton("Body", CreatureRigs.Adult);

        var shield = body.AddSprite("Shield", Art("shield-bubble"), 0, 0, 8);
        var magnet = Effects.Group("Magnet", MagnetSparkles());
        magnet.Owner.SetParent(body, false);
        // One emitter for each colour, grouped so that the player holds them as a single effect.
        var drops = Effects.Group("LostBalloons", LostBalloons(0), LostBalloons(1), LostBalloons(2));
        drops.Owner.SetParent(body, false);
        var streaks = body.AddParticles("SpeedStreaks", SpeedStreaks(), 3, 0);
        // The trail belongs to the scene and uses world space, so points already laid do not move
        // with the creature. Its order, 4, is one below the creature's group.
        var trail = _scene.AddChild("SpeedTrail").Add(new LineRenderer
        {
            UseWorldSpace = true,
            StartWidth = 0.55f,
            EndWidth = 0.1f,
            SortingLayer = SortingLayer.Default,
            SortingOrder = 4,
        });

        // The two trail colours differ only in alpha, cc (204 of 255, or 0.8) against 00, so a
        // fade between them changes opacity but not hue.
        return body.Add(new FlyingGamePlayer
        {
            spine = spine,
            animations = AnimationsData.Shared,
            levelHatData = FlyingGameLevelHatData.Load(),
            shieldFx = shield,
            magnetFx = magnet,
            balloonDropParticles = drops,
            winds = [new FlyingGameWindSpeedController(streaks)],
            speedBoostTrail = trail,
            visibleTrailColor = Color.Hex("#fff3a8cc"),
            invisibleTrailColor = Color.Hex("#fff3a800"),
        });
    }

    private static Sprite Art(string _id) => ContentBundle.BuiltIn.Sprite($"minigames/flying/{FlyingItemTemplates.ART}#{_id}");

    private static ParticleEmitter MagnetSparkles()
    {
        var sparkles = Effects.Twinkles(1.2f, 1.2f);
        // Replaces the helper's shape and rate, so the sparkles ring the creature's middle.
        sparkles.Shape = EmitterShape.Circle(1.4f);
        sparkles.Rate = 18;
        return sparkles;
    }

    private static ParticleEmitter LostBalloons(int _colour)
    {
        var balloons = Effects.Scatter([Art("lost-balloon")], 0);
        // 0 gives pink, 1 blue, and any other number, such as the 2 passed by BuildPlayer, yellow.
        balloons.StartColor = Color.Hex(_colour switch { 0 => "#ff7fb2", 1 => "#6fbfff", _ => "#ffd55e" });
        balloons.Gravity = -3;
        balloons.Direction = 120;
        balloons.Arc = 60;
        balloons.Size = (0.45f, 0.6f);
        balloons.WorldSpace = true;
        return balloons;
    }

    /// <summary>
    /// The wind controller reads speed, lifetime and sway from here as its normal values, so
    /// changing them also changes every boosted state. At speed 9 for 0.9 a streak covers about 8.1
    /// units. Its alpha runs 0, 0.7, 0, so it neither pops in nor cuts off.
    /// </summary>
    private static ParticleEmitter SpeedStreaks() => new()
    {
        Sprites = [Art("streak")],
        Shape = EmitterShape.Box(0.5f, 3),
        Rate = 5,
        Loop = true,
        PlayOnEnable = true,
        Direction = 180,
        Arc = 0,
        Speed = 9,
        Lifetime = 0.9f,
        Size = (0.5f, 0.9f),
        Sway = 0.3f,
        WorldSpace = true,
        ColorOverLife = Gradient.Even(Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)),
        SortingLayer = SortingLayer.Default,
    };
}
