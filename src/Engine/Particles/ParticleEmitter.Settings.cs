namespace Engine.Particles;

// Every setting may be changed while the emitter runs. Lengths are in its own units, angles in degrees.
public sealed partial class ParticleEmitter
{
    private static readonly Curve popIn = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.7f, 1), (1, 0.6f));
    private static readonly Gradient fadeOut = new((0.65f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Each particle shows one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Seconds that one run lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the object once the run is over and its last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>While false the run goes on, but no particles are born.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 400;

    public EmitterShape Shape { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The middle of the fan in which particles fly off; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of that fan.</summary>
    public float Arc { get; set; } = 360;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>The longer side of the picture.</summary>
    public Spread Size { get; set; } = 0.3f;

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each picture so that its top trails behind, like a drop's.</summary>
    public bool FollowsMotion { get; set; }

    /// <summary>Flips a second, as of a falling scrap of paper.</summary>
    public float Tumble { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>The top speed of a gentle drift from side to side.</summary>
    public float Sway { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle is also tinted with one of these.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public Gradient ColorOverLife { get; set; } = fadeOut;

    public Curve SizeOverLife { get; set; } = popIn;

    /// <summary>Tints the whole effect, live particles too.</summary>
    public Color Color { get; set; } = Color.White;
}
