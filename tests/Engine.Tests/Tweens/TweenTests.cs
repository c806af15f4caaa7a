/*
 * Checks eases, curves, paths and damping by value, and tweens by running the stage. Most tween
 * tests start tweens on the shared object, advance whole frames through Seconds or Frames, and
 * then read the object's transform, a list filled by callbacks or the tween's running state. Game
 * time passes only in those calls, so the moments at which values are read are exact and do not
 * depend on real time.
 */
namespace Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = new SceneObject("Thing").Spawn();

    [Fact]
    public void EveryEaseRunsFromRestToItsEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Shake and Punch swing about the resting place and come back to it, so they end at 0
            // where the other eases end at 1.
            Assert.Equal((0, ease is Ease.Shake or Ease.Punch ? 0 : 1), (ease.Evaluate(0), ease.Evaluate(1)));
            // Neighbouring samples lie 1/2000 of the run apart and may differ by 0.04 at most,
            // which leaves room for steep eases but not for a break between two pieces of a
            // formula.
            Assert.All(Enumerable.Range(0, 2000), _i => Assert.Equal(ease.Evaluate(_i / 2000f), ease.Evaluate((_i + 1) / 2000f), 0.04f));
        }
    }

    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutCubic at 0.25 is 4 * 0.25^3 =
    /// 0.0625. OutBack and OutElastic pass 1 on their way, so an ease's result must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.Shake, 0.75f, -1)]
    public void EasesFollowTheUsualEquations(Ease _ease, float _progress, float _expected) =>
        Assert.Equal(_expected, _ease.Evaluate(_progress), 0.001f);

    [Fact]
    public void ADelayedTweenStartsFromWhereItsObjectIsThenAndLeavesOtherAxesFree()
    {
        var completions = 0;
        Tween.MoveX(thing, 10, 1).Delay(0.5f).OnComplete(() => completions++);
        Tween.MoveY(thing, 3, 0.2f).Delay(0.6f);
        Seconds(0.25f);
        // Moving the object during the delay shows when the start is read: after 1 second the
        // tween is half done, midway between 6 and 10, which gives 8. A start read at creation
        // would give 5.
        thing.At(6, 0);

        Seconds(0.75f);
        Assert.Equal(8, thing.Transform.Position.X, 0.001f);

        Seconds(0.5f);
        Assert.Equal((new Vector3(10, 3, 0), 1), (thing.Transform.Position, completions));
        Assert.False(Tween.IsTweening(thing));
    }

    [Fact]
    public void PingPongTouchesBothEndsExactlyEvenBetweenFrames()
    {
        List<float> values = [];
        // Two rounds there and back make four legs of 0.137 seconds, 0.548 in all, so they are
        // over within 0.6. The exact comparison with 0 and 1 below demands that each turning point
        // is reported even when no frame falls on it.
        var tween = Tween.Value(thing, 0, 1, 0.137f, values.Add).Ease(Ease.OutBounce).PingPong(2);
        Seconds(0.6f);

        Assert.Equal([1, 0, 1, 0], values.Where(_value => _value is 0 or 1));
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void KeyedCurvesPassTheirKeysAndOnlyTheStraightOneLeavesThemAtASlant()
    {
        (float, float)[] points = [(0, 0), (1, 1), (2, 0.5f), (3, 0.5f)];
        foreach (var curve in (Curve[])[Curve.Flat(points), Curve.Linear(points), Curve.Smooth(points)])
        {
            // Before the first key and after the last, a curve holds the value of that key: -1
            // gives 0 and 9 gives 0.5.
            Assert.Equal([0, 0, 1, 0.5f, 0.5f, 0.5f], [curve.Evaluate(-1), .. points.Select(_point => curve.Evaluate(_point.Item1)), curve.Evaluate(9)]);
        }

        Assert.Equal(0.75f, Curve.Linear(points).Evaluate(1.5f), 3);
        var smooth = Enumerable.Range(0, 301).Select(_i => Curve.Smooth(points).Evaluate(_i / 100f)).ToList();
        // A smooth curve must not swing above its highest key, nor dip or bulge between the two
        // equal keys at 2 and 3, which the samples from index 200 on cover.
        Assert.InRange(smooth.Max(), 1, 1);
        Assert.All(smooth.Skip(200), _value => Assert.Equal(0.5f, _value, 3));

        var gradient = Gradient.Even(Color.White, Color.Black);
        Assert.Equal((Color.White, Color.Black), (gradient.Evaluate(-1), gradient.Evaluate(2)));
        Assert.Equal(Color.Lerp(Color.White, Color.Black, 0.25f), gradient.Evaluate(0.25f));
    }

    [Fact]
    public void SmoothDampArrivesInAboutItsTimeWithoutOvershootingAndWaitsOutAPause()
    {
        var (position, velocity) = (0f, 0f);
        List<float> path = [];
        // The follower takes one damping step per update and records it; velocity has to live on
        // between steps, so the lambda captures it along with the position.
        thing.Add(new Follower(() => path.Add(position = Maths.SmoothDamp(position, 10, ref velocity, 0.3f))));
        Seconds(0.3f);
        Assert.InRange(position, 5, 9);

        Time.Scale = 0;
        Seconds(0.5f);
        // At 60 frames a second, 0.3 seconds are 18 steps, so index 17 is the last one before the
        // pause.
        Assert.Equal(path[17], position);

        Time.Scale = 1;
        Seconds(1.5f);
        Assert.Equal(10, position, 2);
        Assert.All(path.Zip(path.Skip(1)), _step => Assert.InRange(_step.Second, _step.First, 10));
    }

    [Fact]
    public void ATweenOfAnObjectOrAValueCostsNoMoreToStartThanOneThatOnlyWaitsAndNothingToRun()
    {
        var drawn = thing.Add<SpriteRenderer>();
        Action<float> ignore = static _ => { };
        Func<Tween>[] kinds =
        [
            () => Tween.MoveX(thing, 1, 1), () => Tween.Scale(thing, 2, 1), () => Tween.RotateLocalZ(thing, 90, 1),
            () => Tween.RotateBy(thing, 720, 1), () => Tween.Value(thing, 0, 1, 1, ignore), () => Tween.AlphaOf(drawn, 0, 1),
            () => Tween.TintOf(drawn, Color.Black, 1),
        ];
        // Many tweens that end at once are run first, so that one-off growth for holding them is
        // not charged to the tweens measured below.
        for (var i = 0; i < 500; i++) Tween.After(null, 0, null);
        Frames(2);
        var waiting = Cost(() => Tween.After(thing, 1, null));

        foreach (var kind in kinds)
        {
            // The first start and run of a kind are thrown away, as they include first-use costs.
            // The second start must cost as much as the waiting tween, and the frames that follow
            // must allocate nothing.
            Cost(kind);
            Run(20);
            Assert.Equal((waiting, 0L), (Cost(kind), Settled(20)));
        }

        long Cost(Func<Tween> _start)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++) _start();
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        }

        // What the frames themselves allocate shows in every run; a runtime's odd allocation on this thread, in one at most.
        static long Settled(int _frames) => Math.Min(Run(_frames), Math.Min(Run(_frames), Run(_frames)));

        static long Run(int _frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(_frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void CancelledAndOrphanedTweensNeverComplete()
    {
        List<string> completed = [];
        var (cancelled, destroyed) = (new SceneObject("Cancelled").Spawn(), new SceneObject("Destroyed").Spawn());
        var byId = Tween.After(thing, 1, () => completed.Add("by id"));
        Tween.After(thing, 1, () => completed.Add("inactive"));
        Tween.After(cancelled, 1, () => completed.Add("by object"));
        Tween.After(destroyed, 1, () => completed.Add("destroyed"));

        // Cancelling by id ends one tween and spares the other on the same object, while
        // cancelling by a transform reaches the tweens of its object. Being inactive stops
        // nothing, so only that tween completes.
        Tween.Cancel(byId.Id);
        Tween.Cancel(cancelled.Transform);
        destroyed.Destroy();
        thing.SetActive(false);
        Seconds(2);

        Assert.Equal(["inactive"], completed);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        // Even a tween of zero length does not finish while scaled time stands still.
        var (scaled, unscaled) = (Tween.After(null, 0, null), Tween.After(null, 0.5f, null).Unscaled());
        Seconds(1);
        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));
    }

    [Fact]
    public void AFaultyTweenIsLoggedOnceAndTheOthersGoOn()
    {
        Tween.Value(thing, 0, 1, 1, _ => throw new InvalidOperationException());
        Tween.Scale(thing, 2, 1);
        Seconds(1);

        Assert.Equal(new Vector3(2), thing.Transform.LocalScale);
        Assert.Single(Errors);
        // StageTest fails a test on errors still listed at disposal, so the expected one is taken
        // out here. That there was just one shows the tween was dropped after its first throw.
        Errors.Clear();
    }

    [Fact]
    public void RotationTakesTheShorterWay()
    {
        thing.Transform.LocalAngle = 10;
        // From 10 to -30 is 40 degrees one way and 320 the other; half of the shorter way ends at
        // -10.
        Tween.RotateLocalZ(thing, -30, 1);
        Seconds(0.5f);
        Assert.Equal(-10, thing.Transform.LocalAngle, 0.01f);
    }

    [Fact]
    public void APathSharesItsTimeAmongItsSegmentsByLength()
    {
        // The eight points make two straight segments of lengths 3 and 9. The first gets a quarter
        // of the time, so at 0.5 the path is a third into the second: 3 + 9 / 3 = 6. Equal shares
        // would give 3.
        var path = new BezierPath([.. new[] { 0, 1, 2, 3, 3, 6, 9, 12 }.Select(_x => new Vector3(_x, 0, 0))]);
        Assert.Equal(6, path.PointAt(0.5f).X, 0.001f);
    }

    private sealed class Follower(Action _step) : Component
    {
        protected override void Update() => _step();
    }
}
