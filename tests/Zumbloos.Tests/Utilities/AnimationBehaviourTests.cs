/*
 * Steps tweens, scale and movement behaviours, particle effects and a flood fill through known
 * amounts of time or data, and compares the results with values worked out by hand. The tweens and
 * the flood fill are called directly, while whatever needs a scene runs in a fresh process under a
 * KitSession, whose Play advances a number of frames. Assertions between two Play calls therefore
 * depend on the exact frame counts before them.
 */
using Zumbloos.Utilities;
using Zumbloos.Utilities.Animations;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Tests.Utilities;

public sealed class AnimationBehaviourTests
{
    [Fact]
    public void AManualTweenEndsExactlyOnceUnlessItsCallbackSendsItOn()
    {
        var completions = 0;
        // Declared before it is built because the callback handed to its constructor refers to it.
        ManualTween tween = null!;
        tween = new ManualTween(Ease.Linear, 0, TurnBackAtTheTop, () => completions++);
        tween.SetTarget(10, 1);

        // Select is lazy, so the updates run inside this assertion, before completions are read.
        // The second step overshoots to 1.1 seconds and is held at 10, where the callback sends
        // the tween on to 4. The next half second gives 7, halfway from 10, so the surplus 0.1 is
        // not carried over. Only the arrival at 4 completes, and the further update changes
        // nothing.
        Assert.Equal([5, 10, 7, 4, 4], new[] { 0.5f, 0.6f, 0.5f, 0.6f, 1 }.Select(tween.UpdateTween));
        Assert.Equal(1, completions);

        void TurnBackAtTheTop(float _value)
        {
            if (_value == 10) tween.SetTarget(4, 1);
        }
    }

    [Fact]
    public void AFixedTweenKeepsToItsRange()
    {
        var tween = new FixedManualTween(Ease.Linear, 2, 8, 1);
        // The target of 20 is cut to the maximum of 8, so halfway from 2 is 5; uncut it would be
        // 11.
        tween.SetTarget(20);
        Assert.Equal(5, tween.UpdateTween(0.5f));

        tween.ChangeMaxValue(6);
        Assert.Equal(6, tween.UpdateTween(1));
    }

    [Fact]
    public void ScaleBehavioursSettleWhereTheyShould() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var pulse = new SceneObject("Pulse").Spawn().Add(new LerpScale { scaleIncrease = 0.5f });
        // Nothing starts this one by a call: with ScaleToCurve set, it has to run by itself and
        // end at full size.
        var popIn = new SceneObject("PopIn").Spawn().Add(new LerpScale { lerpState = LerpState.ScaleToCurve });
        var grow = new SceneObject("Grow").Spawn().Add(new LerpScale { customSpeed = 0.1f });
        pulse.StartLerp();
        grow.SetCustomLerp(Vector3.One, new Vector3(2), 0);

        // Twelve frames bring the pulse to its peak, 1 plus the increase of 0.5; a different count
        // would sample it on the way up or down.
        session.Play(12);
        Assert.Equal(1.5f, pulse.Transform.LocalScale.X, 0.01f);

        session.Play(240);
        Assert.Equal((LerpState.Neutral, LerpState.Neutral), (pulse.LerpState, grow.LerpState));
        Assert.Equal(1, pulse.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1, popIn.Transform.LocalScale.X, 0.001f);
        Assert.Equal(2, grow.Transform.LocalScale.X, 0.001f);
    });

    [Fact]
    public void SmallBehavioursKeepToTheirLimits() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var cloud = new SceneObject("Cloud").Spawn().Add(new FloatingObjectAnimator { minX = -1, maxX = 1, speeds = [0.1f] });
        var sign = new SceneObject("Sign").Spawn().Add(new ObjectSwingingAnimator { swingingAngleRange = new(4, 5) });
        var pulse = new SceneObject("Pulse").Spawn().Add<PulseAnimation>();
        var pulsesDone = 0;
        pulse.TryToStartAnimation(pulse, () => pulsesDone++);
        // Asked for again while the first pulse is under way, it must be ignored: just one of the
        // two callbacks may run.
        pulse.TryToStartAnimation(pulse, () => pulsesDone++);

        List<float> angles = [];
        for (var frame = 0; frame < 600; frame++)
        {
            session.Play(1);
            // Brings the angle into -180 to 180, so that a swing to the left reads as -4 rather
            // than 356 and the minimum below makes sense.
            angles.Add(MathF.IEEERemainder(sign.Transform.LocalAngle, 360));
            Assert.InRange(cloud.Transform.LocalPosition.X, -1.11f, 1.11f);
        }

        // The swing must reach about 4 degrees on either side and never pass 5, the two ends of
        // the range given.
        Assert.InRange(angles.Min(), -5.01f, -3.9f);
        Assert.InRange(angles.Max(), 3.9f, 5.01f);
        Assert.Equal((1, Vector3.One), (pulsesDone, pulse.Transform.LocalScale));
    });

    /// <summary>
    /// Every effect plays and is then switched off with nothing left showing. Spawned again once it is over, it is the same effect
    /// shown again where it is asked for, and costs next to nothing to spawn, since creatures set effects off every few seconds; one
    /// still playing is left to play, and another is made.
    /// </summary>
    [Fact]
    public void EveryEffectShowsAndThenLeavesNothingBehind() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var room = FXReferenceData.CreateDefault();
        var types = Enum.GetValues<FxType>();
        // ToList spawns the effects here, once; a lazy sequence would spawn more each time it was
        // read.
        var effects = types.Select(_type => room.SpawnFx(_type, Vector3.Zero)).ToList();
        session.Play(10);
        Assert.All(effects.SelectMany(_effect => _effect.GetAllInChildren<ParticleEmitter>()), _emitter => Assert.True(_emitter.Count > 0));

        session.Play(240);
        Assert.DoesNotContain(effects, _effect => _effect.IsActiveInScene);
        Assert.All(effects.SelectMany(_effect => _effect.GetAllInChildren<ParticleEmitter>(_includeInactive: true)), _emitter => Assert.Equal(0, _emitter.Count));

        // Only the one spawn stands between the two readings, so nothing the test itself allocates
        // is counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        room.SpawnFx(FxType.StarsSmall, Vector3.One);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // StarsSmall is left out because it is already playing again, and a second request would
        // make a new one.
        var again = types.Where(static _type => _type != FxType.StarsSmall).Select(_type => room.SpawnFx(_type, Vector3.One)).ToList();
        // Poof has just been restarted by the line above and is still playing, so this one must be
        // a new object.
        var another = room.SpawnFx(FxType.Poof, Vector3.One);
        session.Play(10);

        Assert.True(allocated < 256, $"{allocated} B allocated to spawn an effect again");
        Assert.Equal(effects.Where(static _effect => _effect.Name != nameof(FxType.StarsSmall)), again);
        Assert.DoesNotContain(another, effects);
        Assert.All(effects.Append(another), _effect => Assert.Equal(Vector3.One, _effect.Transform.Position));
        Assert.All(effects.Append(another).SelectMany(_effect => _effect.GetAllInChildren<ParticleEmitter>()), _emitter => Assert.True(_emitter.Count > 0));
    });

    [Fact]
    public void AnEffectPoolReusesAnEffectOnceItIsOver() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var pool = new SceneObject("Pool").Spawn()
            .Add(new ParticlesManager { particlePrefabs = [() => Effects.Group("Poof", Effects.Poof())] });
        pool.PlayParticles(Vector3.Zero);
        pool.PlayParticles(Vector3.Zero);
        session.Play(60);
        pool.PlayParticles(Vector3.One);
        session.Play(2);

        // Two controllers in all, after three plays, show that the third reused one of the first
        // two, which had finished by then.
        var effects = pool.Owner.GetAllInChildren<ParticlesController>(_includeInactive: true);
        Assert.Equal([true, false], effects.Select(_effect => _effect.GetParticlesCount() > 0));
    });

    [Fact]
    public void AFloodFillStaysInsideItsBorder()
    {
        using var texture = new Texture(5, 4);
        texture.Fill(Color.White);
        // The border steps from column 2 to column 3 halfway up, so its halves touch only at a
        // corner: a fill that moved diagonally would leak from (2, 2) to (3, 1). Inside lie two
        // rows of 2 pixels and two of 3, which makes 10, reaching from (0, 0) to (2, 3).
        for (var y = 0; y < 4; y++) texture.SetPixel(y < 2 ? 2 : 3, y, Color.Black);

        var mask = texture.FloodFillBorderGrayScale(0, 0, new Color(1, 1, 0), 0.5f, out var corners);

        Assert.Equal(10, mask.Count(_pixel => _pixel == Color.White));
        Assert.Equal([new Vector2(0, 0), new Vector2(2, 3)], corners);
        Assert.Equal(Color.White, texture.GetPixel(3, 0));
    }
}
