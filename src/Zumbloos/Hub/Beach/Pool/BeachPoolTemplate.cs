using Zumbloos.Hub.Beach.Water;

namespace Zumbloos.Hub.Beach.Pool;

/// <summary>Builds the beach's pool: its ripples over the painted water, three bobbing balls and the splashes it keeps ready.</summary>
public static class BeachPoolTemplate
{
    public const string ART = "beach/pool-effects";

    /// <summary>The middle of the painted water, which runs from x 86 to 101 at its front edge and a little less at its far one.</summary>
    public const float POOL_X = 93.5f;

    /// <summary>From the pool's x to where a creature's middle may stand and still be in the water, not on the rim.</summary>
    public const float WATER_REACH = 7;

    /// <summary>The ripples lie within the water: from its far wall at y 0.8 down to its front edge at y -2.1.</summary>
    private static readonly Vector2 rippleArea = new(14, 2.6f);

    private const float RIPPLE_Y = -0.62f;

    /// <summary>Where a swimmer's figure is cut off, a little below its feet, and the ripples' own squash, which the lip undoes.</summary>
    private const float WATERLINE_Y = -0.04f;

    private const float RIPPLES_HEIGHT_SCALE = 0.38f;

    private static readonly (float X, float Y)[] balls = [(-2, -1.65f), (2.1f, 0.35f), (5.3f, 0.4f)];

    /// <summary>The water's own material, which bends the camera's copy of what lies below it through the ripples.</summary>
    public const string WATER_MATERIAL = "beach/pool-water";

    /// <summary>The ripple tile is two units by one; across the water it repeats this often, at its own size.</summary>
    private static readonly Vector4 rippleTiles = new(rippleArea.X / 2, rippleArea.Y, 0, 0);

    /// <summary>In screen pixels: the waves bend the floor by a few, never so far that the steps seem to break.</summary>
    private const float WATER_SWAY = 3.5f;

    private const float RIPPLE_LIGHT = 0.35f;

    private static readonly Color waterTint = Color.Hex("#8fdcff") with { A = 0.18f };

    /// <summary>
    /// An object at the pool's x, its controller waiting for the room's <see cref="BeachPoolController.Init"/>. The water is drawn
    /// by its refraction once the room's painted background is, over the camera's copy of it; the balls float on it, behind swimmers.
    /// </summary>
    public static BeachPoolController Build(ContentBundle _content, Camera _camera, float _x = POOL_X)
    {
        var root = new SceneObject("BeachPool").At(_x, 0, 2.4f);
        var water = root.AddSprite("WaterRipples", _content.Sprite($"{ART}#water"), 0, RIPPLE_Y);
        water.SortingLayer = SortingLayer.Background;
        water.SortingOrder = 50;
        water.DrawnByParent = true;
        var material = ContentBundle.BuiltIn.Material(WATER_MATERIAL).Copy("BeachWaterLook");
        material.Properties.Set("_RippleTiles", rippleTiles);
        material.Properties.Set("_WaterTint", waterTint);
        material.Properties.Set("_Sway", WATER_SWAY);
        material.Properties.Set("_RippleLight", RIPPLE_LIGHT);
        water.Material = material;
        var refraction = root.Add(new CommandBufferBlurRefraction
        {
            cam = _camera,
            mr = water,
            camEventRefraction = CameraEvent.AfterBackground,
            camEventWater = CameraEvent.AfterBackground,

            // Below the water lies only the room's painted strip.
            isBackdropStill = true,
            Enabled = false,
        });

        var ball = _content.Sprite($"{ART}#ball");
        var floaters = new List<SceneObject>();
        foreach (var (x, y) in balls)
        {
            var bob = root.AddChild("Ball", x, y).AddChild("Bob");
            bob.AddSprite("BallPicture", ball).Sorted(SortingLayer.Floor, 60);
            floaters.Add(bob);
        }

        var splash = _content.Sprite($"{ART}#splash");
        var drop = _content.Sprite($"{ART}#drop");
        var steam = _content.Sprite($"{ART}#steam");
        return root.Add(new BeachPoolController
        {
            waterRenderer = water,
            refraction = refraction,
            maxXDifferenceLeft = WATER_REACH,
            maxXDifferenceRight = WATER_REACH,
            effectsContent = _content,
            poolBalls = floaters,
            waterImpactFX = () => BuildSplash(splash, drop),
            steamParticles = () => BuildSteam(steam),
        });
    }

    /// <summary>
    /// Gives a character or a pool toy its water: bubbles or drips, a reflection and ripples at its feet; a swimmer, whose figure the
    /// water cuts off, also a bright lip of water over the cut.
    /// </summary>
    public static BeachPoolParticlesManager AddParticles(SceneObject _owner, ContentBundle _content, float _width = 1, bool _isSwimmer = false)
    {
        // The rings and the reflection grow with what sits in the water; bubbles and drops keep their size and spread along it.
        var root = _owner.AddChild("PoolWater");
        var surface = root.AddChild("Surface");
        surface.Transform.LocalScale = new Vector3(_width, _width, 1);
        var reflection = surface.AddSprite("Reflection", _content.Sprite($"{ART}#reflection"), 0, -0.05f, BeachPoolController.SORTING_ORDER);
        reflection.Color = Color.White with { A = 0 };
        var ripples = surface.AddSprite("Ripples", _content.Sprite($"{ART}#ripples"), 0, 0);
        ripples.Transform.LocalScale = new Vector3(BeachPoolParticlesManager.RIPPLES_DRESS_SCALE_X, RIPPLES_HEIGHT_SCALE, 0);
        ripples.Color = Color.White with { A = 0 };
        if (_isSwimmer) ripples.AddSprite("Waterline", _content.Sprite($"{ART}#waterline"), 0, WATERLINE_Y / RIPPLES_HEIGHT_SCALE, 1);
        var emitter = root.AddParticles("Water", new ParticleEmitter
        {
            Loop = true,
            Rate = 40,
            Arc = 30,
            Gravity = 0.4f,
            Sway = 0.2f,
        }, 0, 0.3f);

        var particles = new BeachPoolParticlesManager
        {
            poolParticles = emitter,
            waterReflection = reflection,
            waterRipples = ripples,
            bubbleSprite = _content.Sprite($"{ART}#bubble"),
            waterParticleSprite = _content.Sprite($"{ART}#drop"),
        };
        particles.particlesShapeScaleInPool *= new Vector3(_width, 1, 1);
        particles.particlesShapeScaleOutside *= new Vector3(_width, 1, 1);
        return root.Add(particles);
    }

    private static SceneObject BuildSplash(Sprite _splash, Sprite _drop)
    {
        var root = new SceneObject("WaterSplash");
        var drops = root.AddParticles("Drops", new ParticleEmitter
        {
            Sprites = [_splash, _drop, _drop],
            Duration = 0.2f,
            Bursts = [new Burst(22)],
            Shape = EmitterShape.Box(0.9f, 0.1f),
            Direction = 90,
            Arc = 120,
            Lifetime = (0.45f, 0.85f),
            Speed = (2.8f, 5.2f),
            Size = (0.18f, 0.42f),
            Gravity = 9,
            FollowsMotion = true,
            SortingOrder = 20,
        });
        root.Add(new WaterSplash { drops = drops });
        return root;
    }

    private static SceneObject BuildSteam(Sprite _steam)
    {
        var root = new SceneObject("PoolSteam");
        root.AddParticles("Steam", new ParticleEmitter
        {
            Sprites = [_steam],
            Loop = true,
            PlayOnEnable = true,
            Rate = 6,
            Shape = EmitterShape.Box(rippleArea.X, 0.6f),
            Direction = 90,
            Arc = 20,
            Lifetime = (2, 3.5f),
            Speed = (0.3f, 0.6f),
            Size = (0.6f, 1.2f),
            Gravity = -0.1f,
            Sway = 0.4f,
            SortingOrder = 70,
        });
        return root;
    }
}
