/*
 * Configures particle emitters for bursts and for lasting effects, and puts them on scene objects.
 * A factory fills in the look, then passes the emitter through Once for a single burst or Endless
 * for a steady stream; paper effects go through Paper first, and RisingStars sets its own timing.
 * Burst spawns one emitter that cleans up after itself, while Group joins several under a
 * ParticlesController and leaves spawning and playing to the caller. The curves and gradients are
 * shared between emitters, so changing one here alters each effect that names it.
 */
namespace Zumbloos.Utilities.Particles;

/// <summary>Ready-made emitters, sized for a creature. Each is new, so it can be tuned before it is added to an object.</summary>
public static class Effects
{
    /// <summary>
    /// Names and hex values may be mixed, but exactly one blank must part them: a double blank
    /// would make Painted ask for an empty colour.
    /// </summary>
    public const string PARTY_COLORS = "#ff7fb2 peach sun leaf #6fbfff lilac";

    private const string GOLDEN_COLORS = "sun #ffe88f #ffc533";

    /// <summary>
    /// The keys pair a share of the particle's life with a share of its size: full at a fifth, a
    /// dip to 0.55, a second peak at 0.9, then nothing.
    /// </summary>
    private static readonly Curve twinkle = Curve.Smooth((0, 0), (0.2f, 1), (0.45f, 0.55f), (0.65f, 0.9f), (1, 0));
    private static readonly Curve swell = Curve.Smooth((0, 0.25f), (0.25f, 0.8f), (1, 1));
    private static readonly Curve swellAndShrink = Curve.Smooth((0, 0.45f), (0.2f, 1), (0.55f, 0.9f), (1, 0.05f));
    /// <summary>
    /// Stays opaque to the end, so the particle's exit is left to its size curve; twinkle ends at 0
    /// and swellAndShrink at 0.05.
    /// </summary>
    private static readonly Gradient solid = Gradient.Even(Color.White);
    private static readonly Gradient fading = Gradient.Even(Color.White, Color.White.WithAlpha(0));

    /// <summary>
    /// The negative gravity makes the puffs drift up while the strong drag brakes their first push.
    /// </summary>
    public static ParticleEmitter Poof() => Once(13, new()
    {
        Sprites = [ParticlePictures.Puff],
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (0.45f, 0.75f),
        Speed = (2.5f, 6),
        Drag = 6,
        Gravity = -2,
        Size = (0.85f, 1.4f),
        Rotation = (-30, 30),
        Spin = (-70, 70),
        SizeOverLife = swellAndShrink,
        ColorOverLife = solid,
    });

    public static ParticleEmitter Stars(int _count = 16) => Once(_count, new()
    {
        Sprites = ParticlePictures.Painted("star", "sun sun #ffe88f pink sky"),
        Shape = EmitterShape.Circle(0.25f),
        Lifetime = (0.7f, 1.1f),
        Speed = (4, 9),
        Drag = 3.2f,
        Gravity = 3,
        Size = (0.3f, 0.62f),
        Spin = (-260, 260),
        SizeOverLife = swellAndShrink,
        ColorOverLife = solid,
    });

    /// <summary>
    /// No spin is set, as the twinkle curve supplies the movement by changing the size twice.
    /// </summary>
    public static ParticleEmitter Sparkle(int _count = 12) => Once(_count, new()
    {
        Sprites = ParticlePictures.Painted("sparkle", GOLDEN_COLORS),
        Shape = EmitterShape.Circle(0.6f),
        Lifetime = (0.5f, 0.95f),
        Speed = (1, 4),
        Drag = 3,
        Size = (0.3f, 0.65f),
        SizeOverLife = twinkle,
        ColorOverLife = solid,
    });

    /// <summary>
    /// Leaves both over-life settings alone, so the emitter's own defaults decide how a heart grows
    /// and fades.
    /// </summary>
    public static ParticleEmitter Hearts(int _count = 7) => Once(_count, new()
    {
        Sprites = ParticlePictures.Painted("heart", "#ff6f9f pink #ff8a8a"),
        Shape = EmitterShape.Circle(0.4f),
        Lifetime = (0.9f, 1.4f),
        Arc = 130,
        Speed = (2, 5),
        Drag = 2.5f,
        Gravity = -2.2f,
        Sway = 0.5f,
        Size = (0.3f, 0.58f),
        Rotation = (-18, 18),
    });

    /// <summary>
    /// Paper runs before Once and supplies the sprites, size and turning; setting those here would
    /// have no effect, as Paper overwrites them.
    /// </summary>
    public static ParticleEmitter Confetti(int _count = 60) => Once(_count, Paper(new()
    {
        Shape = EmitterShape.Circle(0.2f),
        Lifetime = (1.5f, 2.4f),
        Arc = 120,
        Speed = (4, 15),
        Drag = 2.6f,
        Gravity = 5.5f,
    }));

    /// <summary>
    /// Swell ends at full size, so the fading gradient is what makes the dust vanish instead of
    /// popping out.
    /// </summary>
    public static ParticleEmitter Dust(int _count = 7) => Once(_count, new()
    {
        Sprites = ParticlePictures.Painted("dust", "cream white"),
        Shape = EmitterShape.Box(0.8f, 0.1f),
        Lifetime = (0.4f, 0.7f),
        Arc = 190,
        Speed = (1.2f, 3),
        Drag = 4,
        Size = (0.35f, 0.65f),
        Spin = (-60, 60),
        SizeOverLife = swell,
        ColorOverLife = fading,
    });

    /// <summary>
    /// The drop is not painted beforehand; StartColor tints it, so a caller can pass a colour that
    /// no list holds.
    /// </summary>
    public static ParticleEmitter Splash(Color _color, int _count = 14) => Once(_count, new()
    {
        Sprites = [ParticlePictures.Drop],
        StartColor = _color,
        Shape = EmitterShape.Box(0.5f, 0.1f),
        Lifetime = (0.5f, 0.8f),
        Arc = 100,
        Speed = (3, 6.5f),
        Gravity = 15,
        Size = (0.16f, 0.34f),
        FollowsMotion = true,
    });

    /// <summary>A handful of light things, such as leaves or feathers, that are thrown up and flutter down.</summary>
    public static ParticleEmitter Scatter(Sprite[] _pictures, int _count = 9) => Once(_count, new()
    {
        Sprites = _pictures,
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (1, 1.6f),
        Arc = 220,
        Speed = (2.5f, 6.5f),
        Drag = 3,
        Gravity = 3.5f,
        Sway = 0.7f,
        Size = (0.28f, 0.5f),
        Rotation = (0, 360),
        Spin = (-140, 140),
    });

    /// <summary>
    /// Without drag, a coin thrown straight up at 10.5 against gravity 17 is back at its start
    /// after about 1.24 seconds, close to the longest lifetime of 1.2; change speed, gravity and
    /// lifetime together.
    /// </summary>
    public static ParticleEmitter Coins(int _count = 14) => Once(_count, new()
    {
        Sprites = [ParticlePictures.Coin],
        Shape = EmitterShape.Circle(0.2f),
        Lifetime = (0.9f, 1.2f),
        Arc = 70,
        Speed = (6, 10.5f),
        Gravity = 17,
        Size = (0.42f, 0.56f),
        Rotation = (-20, 20),
        Tumble = 3.5f,
    });

    /// <summary>One ring of light that spreads and fades, to give a burst its punch.</summary>
    public static ParticleEmitter Flash(float _size = 3) => Once(1, new()
    {
        Sprites = ParticlePictures.Painted("ring", "sun"),
        Lifetime = 0.35f,
        Size = _size,
        SizeOverLife = swell,
        ColorOverLife = fading,
    });

    /// <summary>
    /// Emits over time instead of in one burst, about 31 stars at 26 a second for 1.2 seconds. It
    /// skips Once, which would replace that duration with the longest lifetime, and so has to set
    /// its sorting layer itself.
    /// </summary>
    public static ParticleEmitter RisingStars() => new()
    {
        Sprites = ParticlePictures.Painted("star sparkle", GOLDEN_COLORS),
        Duration = 1.2f,
        Rate = 26,
        Shape = EmitterShape.Box(2.2f, 0.6f),
        Lifetime = (0.9f, 1.4f),
        Arc = 14,
        Speed = (1.5f, 3.5f),
        Gravity = -2,
        Size = (0.22f, 0.52f),
        Spin = (-120, 120),
        SortingLayer = SortingLayer.Foreground,
    };

    public static ParticleEmitter Notes() => Endless(2.5f, new()
    {
        Sprites = ParticlePictures.Painted("note notes", PARTY_COLORS),
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (1.3f, 1.9f),
        Arc = 70,
        Speed = (0.9f, 1.5f),
        Sway = 0.6f,
        Size = (0.38f, 0.55f),
        Rotation = (-18, 18),
    });

    /// <summary>
    /// At 5 a second and 1.7 seconds of life on average, about eight or nine bubbles are in the air
    /// at a time.
    /// </summary>
    public static ParticleEmitter Bubbles() => Endless(5, new()
    {
        Sprites = ParticlePictures.Painted("bubble", "sky mint lilac"),
        Shape = EmitterShape.Box(1, 0.2f),
        Lifetime = (1.2f, 2.2f),
        Arc = 40,
        Speed = (0.6f, 1.4f),
        Sway = 0.5f,
        Size = (0.18f, 0.48f),
        SizeOverLife = swell,
    });

    /// <summary>
    /// The curve goes past 1, so a letter grows from about 0.11 to 0.5 units although Size says
    /// 0.45.
    /// </summary>
    public static ParticleEmitter Zs() => Endless(1.1f, new()
    {
        Sprites = ParticlePictures.Painted("z", "sky lilac"),
        Lifetime = 2.4f,
        Direction = 65,
        Arc = 10,
        Speed = 0.65f,
        Sway = 0.25f,
        Size = 0.45f,
        Rotation = (-15, 15),
        SizeOverLife = Curve.Linear((0, 0.25f), (1, 1.1f)),
    });

    /// <summary>
    /// The rate grows with the area, so that large things do not look sparser, and the 3 keeps
    /// small ones from going bare: 2 by 3 units gives 3 + 6 * 0.4 = 5.4 a second.
    /// </summary>
    public static ParticleEmitter Twinkles(float _width, float _height) => Endless(3 + _width * _height * 0.4f, new()
    {
        Sprites = ParticlePictures.Painted("sparkle", GOLDEN_COLORS),
        Shape = EmitterShape.Box(_width, _height),
        Lifetime = (0.7f, 1.2f),
        Arc = 0,
        Speed = 0.2f,
        Size = (0.22f, 0.5f),
        SizeOverLife = twinkle,
        ColorOverLife = solid,
    });

    /// <summary>Falls about ten units from a line of this width.</summary>
    public static ParticleEmitter ConfettiRain(float _width) => Endless(_width * 2, Paper(new()
    {
        Shape = EmitterShape.Box(_width, 0.5f),
        Lifetime = 3.2f,
        Direction = -90,
        Arc = 30,
        Speed = (2.4f, 3.8f),
        MaxParticles = 300,
    }));

    /// <summary>Plays an emitter once at a place in the world, then destroys it.</summary>
    public static ParticleEmitter Burst(ParticleEmitter _emitter, Vector3 _position)
    {
        // Turned off here so that an emitter from Endless ends too; otherwise it would never be
        // done and its object would stay.
        _emitter.Loop = false;
        _emitter.PlayOnEnable = true;
        _emitter.DestroyWhenDone = true;
        // The flags above must be set before Spawn, which enables the emitter and so starts it.
        // The returned emitter goes with its object once done, so callers should not hold on to
        // it.
        new SceneObject("Effect").At(_position).Add(_emitter).Owner.Spawn();
        return _emitter;
    }

    /// <summary>Several emitters as one effect on a new object.</summary>
    public static ParticlesController Group(string _name, params ParticleEmitter[] _emitters)
    {
        // Neither spawns the object nor starts the emitters; the caller spawns it and calls Play
        // on the returned controller.
        var effect = new SceneObject(_name);
        foreach (var emitter in _emitters) effect.AddParticles("Particles", emitter);

        // The controller gets a list of its own holding the same emitters that were just added to
        // the object.
        return effect.Add(new ParticlesController { particles = [.. _emitters] });
    }

    /// <summary>
    /// Sets up a single burst of the given count, changing and returning the emitter it was handed.
    /// </summary>
    private static ParticleEmitter Once(int _count, ParticleEmitter _emitter)
    {
        _emitter.Bursts = [new(_count)];
        // Lifetime must already be set. The duration then spans the longest-lived particle, 0.75
        // for Poof, so a ParticlesController that counts durations does not switch the effect off
        // early.
        _emitter.Duration = _emitter.Lifetime.Max;
        _emitter.SortingLayer = SortingLayer.Foreground;
        return _emitter;
    }

    /// <summary>
    /// Needs a stop from outside, or Burst, which turns the loop off again.
    /// </summary>
    private static ParticleEmitter Endless(float _rate, ParticleEmitter _emitter)
    {
        _emitter.Rate = _rate;
        _emitter.Loop = true;
        _emitter.SortingLayer = SortingLayer.Foreground;
        return _emitter;
    }

    /// <summary>
    /// Overwrites the settings below whatever the caller chose; shape, lifetime, speed and gravity
    /// remain the caller's.
    /// </summary>
    private static ParticleEmitter Paper(ParticleEmitter _emitter)
    {
        // Scrap is named twice to weight the choice: four names in six colours give 24 sprites, 12
        // of them scraps.
        _emitter.Sprites = ParticlePictures.Painted("scrap scrap wedge streamer", PARTY_COLORS);
        _emitter.Size = new(0.2f, 0.34f);
        _emitter.Rotation = new(0, 360);
        _emitter.Spin = new(-200, 200);
        _emitter.Tumble = 3;
        _emitter.Sway = 0.8f;
        return _emitter;
    }
}
