using Zumbloos.Area.Mall;
using Zumbloos.Hub.Items;

namespace Zumbloos.Tests.Mall;

public sealed class BallArcadeTests
{
    private const float FORCE = 35;

    /// <summary>
    /// The push is twice the force times how far the noise is from the ball's offset, on every axis with its own sign; a ball that
    /// is only jiggled along the floor gets no push up or down.
    /// </summary>
    [Theory]
    [InlineData(BallShakeType.Random, 0.4f, 0.4f, 0, 0, 0)]
    [InlineData(BallShakeType.Horizontal, 0.75f, 0.75f, 0, 0, 0)]
    [InlineData(BallShakeType.Random, 1, 0, 70, -70, 70)]
    [InlineData(BallShakeType.Random, 0.25f, 0.75f, -35, 35, -35)]
    [InlineData(BallShakeType.Horizontal, 1, 0, 70, 0, -70)]
    [InlineData(BallShakeType.Horizontal, 0.3f, 0.8f, -35, 0, 35)]
    [InlineData((BallShakeType)7, 1, 0, 0, 0, 0)]
    public void A_shake_pushes_by_the_noise_off_the_offset(BallShakeType _type, float _noise, float _offset, float _x, float _y, float _z)
    {
        var push = BallArcadeBall.Push(_type, _noise, _offset, FORCE, 1, -1, 1);
        Assert.Equal(new Vector3(_x, _y, _z), push, new VectorNear(0.001f));
    }

    [Fact]
    public void No_push_is_stronger_than_twice_the_force_on_any_axis()
    {
        var random = new Random(3);
        for (int i = 0; i < 500; i++)
        {
            var push = BallArcadeBall.Push(BallShakeType.Random, random.NextSingle(), random.NextSingle(), FORCE, -1, 1, -1);
            Assert.All<float>([push.X, push.Y, push.Z], static _axis => Assert.InRange(MathF.Abs(_axis), 0, 2 * FORCE));
        }
    }

    /// <summary>A ball takes its first new rhythm on its fifth shake, and then every fifth to seventh; a knock on the glass gives it one at once.</summary>
    [Fact]
    public void A_ball_changes_its_rhythm_every_five_to_seven_shakes_and_at_once_on_the_glass() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 5 });
        var home = new SceneObject("Home").At(0, 2, 0).Spawn();
        var ball = NewBall(new Vector3(0, 2, 0));
        ball.Init(home.Transform, null!, FORCE, false, false, 1);

        var changes = new List<int>();
        float offset = ball.randomOffset;
        for (int shake = 1; shake <= 60; shake++)
        {
            ball.UpdateBallShake(BallShakeType.Random);
            if (ball.randomOffset == offset) continue;
            changes.Add(shake);
            offset = ball.randomOffset;
        }

        Assert.Equal(5, changes[0]);
        Assert.All(changes.Zip(changes.Skip(1)), static _pair => Assert.InRange(_pair.Second - _pair.First, 5, 7));

        // Another falls onto a pane of the glass, and picks a new rhythm the moment it touches it.
        var pane = new SceneObject("Pane") { Tag = BallArcadeBall.WALL_COLLIDER_TAG }.At(3, 0, 0).Spawn();
        pane.AddBoxCollider(new Vector3(2, 0.4f, 2));
        var faller = NewBall(new Vector3(3, 2, 0));
        faller.Init(home.Transform, null!, FORCE, false, false, 1);
        faller.framesTillNewOffset = 100;
        for (int frame = 0; frame < 120 && faller.framesTillNewOffset == 100; frame++) Stage.Current.Tick();
        Assert.InRange(faller.framesTillNewOffset, 4, 6);
        Assert.InRange(faller.Rigidbody.Position.Y, 0, 0.6f);
    });

    /// <summary>The mall keeps no toys that its areas unlock, so the display's lookups for them find nothing.</summary>
    [Fact]
    public void The_malls_display_finds_no_area_items() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var display = new SceneObject("Items").Add(new ItemsDisplayMall { roomToysSO = new(), activityData = new([], []) });
        foreach (var area in Enum.GetValues<RoomAreas>())
        {
            Assert.Null(display.GetAreaItemByType<ToyBallArcade>(area));
            Assert.False(display.TryGetUnloadedAreaItemData((int)CoinLockedItems.BallArcade, RoomID.Mall, area, out var data));
            Assert.Null(data);
        }
    });

    private static BallArcadeBall NewBall(Vector3 _at)
    {
        var owner = new SceneObject("ArcadeBall") { Layer = Layers.BALL_PIT_BALL }.At(_at.X, _at.Y, _at.Z);
        owner.AddSphereCollider(0.16f);
        var picture = owner.AddSprite("Picture", null);
        var ball = owner.Add(new BallArcadeBall
        {
            rb = owner.Add(new Body { Frozen = Axes.Turning }),
            ballRenderer = picture,
            ballSprite = picture.Transform,
            shadow = owner.AddChild("Shadow"),
        });
        owner.Spawn();
        return ball;
    }

    private sealed class VectorNear(float _tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 _a, Vector3 _b) => Vector3.Distance(_a, _b) <= _tolerance;

        public int GetHashCode(Vector3 _vector) => 0;
    }
}
