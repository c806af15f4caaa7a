using System.Buffers;

namespace Engine.Particles;

/// <summary>Sends out small pictures that fly, spin and fade.</summary>
public sealed partial class ParticleEmitter : Renderer, ITintable
{
    private const float SWAY_RATE = 3.5f;

    // Stepping through the fan by the golden ratio spreads even a handful of particles evenly, where pure chance would bunch them.
    private const float FAN_STEP = 0.618f;

    /// <summary>
    /// A party's confetti needs hundreds of particles for a few seconds, and effects start all over a scene: a run's array is lent out
    /// and given back once its last particle has gone, so that the next run, of this emitter or any other, takes it up again.
    /// </summary>
    private static readonly ArrayPool<Particle> lent = ArrayPool<Particle>.Shared;

    private Particle[] particles = [];
    private int roomMadeAhead;
    private Rect reach;
    private Vector2? lastPlace;
    private float runTime;
    private float owed;
    private float placeInFan;
    private bool isRunning;
    private bool hasPlayed;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, which may be edited in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    public bool IsEmitting => isRunning && Emitting;

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => isRunning || Count > 0;

    public override Rect WorldBounds => WorldSpace && Count > 0 ? reach : ToWorld(Count > 0 ? reach : default);

    /// <summary>Starts a run, unless a looping one is under way. The first particles are born later in the frame.</summary>
    public void Play()
    {
        if (isRunning && Loop) return;

        isRunning = true;
        hasPlayed = true;
        runTime = 0;
        owed = Rate > 0 ? 1 : 0;
        lastPlace = null;
        placeInFan = Rng.Value;
    }

    /// <summary>
    /// Makes room ahead for the particles of one run, its bursts and its rate over its length, so that a first run in the middle of
    /// play allocates nothing on its frame.
    /// </summary>
    public void Reserve()
    {
        var bursts = 0;
        foreach (var burst in Bursts) bursts += burst.Count;
        Reserve(bursts + (int)MathF.Ceiling(Rate * Duration));
    }

    /// <summary>Makes room ahead for this many particles at once, for a run whose rate is raised while it plays.</summary>
    public void Reserve(int _particles)
    {
        roomMadeAhead = Math.Min(MaxParticles, _particles);
        if (particles.Length < roomMadeAhead) Grow(roomMadeAhead);
    }

    /// <summary>Ends the run; live particles fly on.</summary>
    public void Stop() => isRunning = false;

    public void Clear() => Count = 0;

    public void Emit(int _count)
    {
        for (var i = 0; i < _count && Count < MaxParticles && Sprites.Count > 0; i++)
        {
            // A later run borrows the room made ahead at once, which the pool keeps from the first, rather than growing into it.
            if (Count == particles.Length) Grow(Math.Max(roomMadeAhead, Math.Max(16, Count * 2)));

            particles[Count++] = NewParticle();
        }
    }

    public override void Draw(Painter _painter)
    {
        var space = WorldSpace ? Matrix3x2.Identity : WorldMatrix;
        foreach (ref readonly var particle in Particles)
        {
            var picture = particle.Sprite.Size;
            var scale = particle.Size * SizeOverLife.Evaluate(particle.Progress) / MathF.Max(picture.X, picture.Y);
            var flip = Tumble > 0 ? MathF.Cos(particle.Phase + particle.Age * Tumble * MathF.PI) : 1;
            var angle = FollowsMotion ? particle.Velocity.Angle + 90 : particle.Angle;
            var matrix = Matrix3x2.CreateScale(scale * flip, scale) * Matrix3x2.CreateRotation(angle * Maths.DEG_TO_RAD);
            matrix.Translation = particle.Position;
            var tint = particle.Color * ColorOverLife.Evaluate(particle.Progress) * Color;
            _painter.DrawSprite(particle.Sprite, matrix * space, tint, Material);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // An effect stands ready in its room long before its first particle is drawn, as a microphone's notes do until a creature
        // sings: its pictures are read on a worker meanwhile, rather than on the frame of that first particle.
        // By index: a list behind its interface would box an enumerator each time an effect is switched on.
        for (var i = 0; i < Sprites.Count; i++) Sprites[i].ReadAhead();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
        if (hasPlayed) GiveBack();
    }

    // Late, so that particles are born where the emitter has ended up in this frame.
    protected override void LateUpdate()
    {
        if (Time.Delta <= 0) return;
        if (isRunning) Run(Time.Delta);
        if (Count > 0) Move(Time.Delta);
        if (!hasPlayed || IsPlaying) return;

        // Room made ahead for a first run is kept until that run has been; after it, the next run borrows again.
        GiveBack();
        if (DestroyWhenDone) Owner.Destroy();
    }

    private void Grow(int _length)
    {
        var larger = lent.Rent(_length);
        Particles.CopyTo(larger);
        GiveBack();
        particles = larger;
    }

    // Cleared, so that a lent array keeps no sprite alive.
    private void GiveBack()
    {
        if (particles.Length == 0) return;

        lent.Return(particles, clearArray: true);
        particles = [];
    }

    private void Run(float _seconds)
    {
        var place = Transform.Position.XY;
        var travelled = Vector2.Distance(place, lastPlace ?? place);
        lastPlace = place;

        var end = runTime + _seconds;
        if (Emitting)
        {
            owed += Rate * _seconds + RateOverDistance * travelled;
            Emit((int)owed);
            owed %= 1;
            foreach (var burst in Bursts)
            {
                if (burst.Time >= runTime && burst.Time < end) Emit(burst.Count);
            }
        }

        runTime = end < Duration ? end : 0;
        isRunning = Loop || end < Duration;
    }

    private Particle NewParticle()
    {
        var space = WorldSpace ? Transform.LocalToWorld2D : Matrix3x2.Identity;
        var scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        placeInFan = (placeInFan + FAN_STEP + Rng.Range(-0.02f, 0.02f)) % 1;
        var velocity = Maths.Direction(Direction + (placeInFan - 0.5f) * Arc) * Speed.Draw();
        return new Particle
        {
            Position = Vector2.Transform(Shape.DrawPoint(), space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Sprite = Sprites[Rng.Range(0, Sprites.Count)],
            Color = Palette.Count > 0 ? StartColor * Palette[Rng.Range(0, Palette.Count)] : StartColor,
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw() * scale,
            Angle = Rotation.Draw(),
            Spin = Spin.Draw(),
            Phase = Rng.Value * MathF.Tau,
            Scale = scale,
        };
    }

    private void Move(float _seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-Drag * _seconds);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref var particle in Particles)
        {
            particle.Age += _seconds;
            if (particle.Age >= particle.Lifetime) continue;

            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * particle.Scale * _seconds)) * slowing;
            particle.Position += particle.Velocity * _seconds;
            particle.Position.X += Sway * particle.Scale * MathF.Sin(particle.Phase + particle.Age * SWAY_RATE) * _seconds;
            particle.Angle += particle.Spin * _seconds;
            min = Vector2.Min(min, particle.Position - new Vector2(particle.Size));
            max = Vector2.Max(max, particle.Position + new Vector2(particle.Size));
            particles[kept++] = particle;
        }

        Count = kept;
        if (kept > 0) reach = Rect.FromMinMax(min, max);
    }
}
