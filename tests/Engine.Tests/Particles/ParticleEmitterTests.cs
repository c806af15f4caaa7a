using System.Diagnostics;
using Engine.Tests.Content;

namespace Engine.Tests.Particles;

public sealed class ParticleEmitterTests : PictureTest
{
    private readonly ParticleEmitter emitter;

    public ParticleEmitterTests() => emitter = new SceneObject("Effect").Spawn().Add(new ParticleEmitter { Sprites = [Sprite.White] });

    [Fact]
    public void ABurstPlaysUntilItsLastParticleHasGoneAndThenCleansUp()
    {
        (emitter.Bursts, emitter.Duration, emitter.DestroyWhenDone) = ([new(12)], 0.1f, true);
        emitter.Play();
        Seconds(0.5f);
        Assert.Equal((12, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));

        Seconds(0.6f);
        Assert.False(emitter.IsAlive);
    }

    /// <summary>An effect kept ready for later, a splash say, makes room for one run's particles ahead: its first run then allocates nothing.</summary>
    [Fact]
    public void RoomMadeAheadTakesTheBurstsAndTheRateOfOneRun()
    {
        (emitter.Bursts, emitter.Rate, emitter.Duration) = ([new(30), new(20, 0.2f)], 10, 1);
        emitter.Reserve();
        var before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Emit(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(60, emitter.Count);

        // Beyond one run's worth, it grows as before.
        emitter.Emit(1);
        Assert.Equal(61, emitter.Count);
    }

    /// <summary>
    /// A run gives its room back once its last particle has gone, so that the first run of another emitter, such as the confetti of a
    /// party that starts later, takes it up again rather than growing an array of its own.
    /// </summary>
    [Fact]
    public void AFirstRunAfterAnotherHasEndedAllocatesNothing()
    {
        FirstRun(emitter);
        Assert.False(emitter.IsPlaying);

        // What the runs allocate shows in each of three; a runtime's odd allocation on this thread, in one at most.
        Assert.Equal(0L, Math.Min(FirstRun(Burst()), Math.Min(FirstRun(Burst()), FirstRun(Burst()))));

        static ParticleEmitter Burst() => new SceneObject("Confetti").Spawn().Add(new ParticleEmitter { Sprites = [Sprite.White] });

        static long FirstRun(ParticleEmitter _effect)
        {
            (_effect.Bursts, _effect.Duration, _effect.Lifetime) = ([new(100), new(50, 0.05f)], 0.1f, 0.2f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            _effect.Play();
            Seconds(0.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// An effect stands in its room long before it plays, as a microphone's notes do until a creature sings: a worker reads its
    /// pictures meanwhile, so that the frame of its first particles does not read them, with the time and memory that takes (some
    /// 180 KB for these dots, read on that frame).
    /// </summary>
    [Fact]
    public void An_effect_waiting_in_its_room_has_its_pictures_read_before_its_first_particles_are_drawn()
    {
        var dots = string.Concat(Enumerable.Range(0, 300).Select(static _i => $"<circle cx='{_i % 20 * 5}' cy='{_i / 20 * 5}' r='2' fill='#f00'/>"));
        var notes = Bundle.Sprite(Svg(dots, "", "notes"));
        new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        ParticleEmitter? effect = null;

        // Made with the window's workers at hand, as a room's effects are, and left waiting a while.
        DrawnAsInAWindow(1, () => effect ??= new SceneObject("Notes").Spawn().Add(
            new ParticleEmitter { Sprites = [notes], Bursts = [new(6)], Duration = 0.1f, Lifetime = 5, Size = 2 }));
        var waited = Stopwatch.StartNew();
        while (notes.IsPreparing && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            Frames(1);
        }

        List<long> allocated = [];
        DrawnAsInAWindow(8, () =>
        {
            if (allocated.Count == 0) effect!.Play();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        });

        Assert.Equal(6, effect!.Count);
        var most = allocated.Zip(allocated.Skip(1), static (_before, _after) => _after - _before).Max();
        Assert.True(most < 16 << 10, $"A frame of the first particles allocated {most} bytes.");
    }

    [Fact]
    public void SettingsTakeEffectWhileItRuns()
    {
        (emitter.Loop, emitter.Rate, emitter.Lifetime) = (true, 10, 100);
        emitter.Play();
        Seconds(2);
        Assert.InRange(emitter.Count, 20, 21);

        emitter.Rate = 100;
        Seconds(1);
        Assert.InRange(emitter.Count, 120, 121);

        emitter.MaxParticles = 150;
        Seconds(1);
        Assert.Equal(150, emitter.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void OnlyParticlesInTheWorldStayBehind(bool _worldSpace, float _expectedX)
    {
        emitter.WorldSpace = _worldSpace;
        emitter.Emit(1);
        emitter.Owner.At(50, 0);
        Frames(1);
        Assert.Equal(_expectedX, emitter.WorldBounds.Center.X, 0.001f);
    }

    [Fact]
    public void AnAttractorReceivesEveryParticleOnce()
    {
        var attractor = new SceneObject("Bar").At(30, 20).Spawn().Add(new ParticleAttractor());
        var arrivals = 0;
        attractor.Attracted += () => arrivals++;
        attractor.Add(emitter);
        emitter.Speed = 5;
        emitter.Emit(8);

        Frames(59);
        Assert.All(emitter.Particles.ToArray(), _particle => Assert.InRange(Vector2.Distance(_particle.Position, new(30, 20)), 0, 1));

        Frames(5);
        Assert.Equal(8, arrivals);
    }
}
