/*
 * Checks how touch shapes are hit and in what order the queries of TouchShapes.Current return
 * them. Shapes are made on spawned objects, then asked directly through Contains or together
 * through point, box and circle queries. Lists passed to the queries are used again without being
 * cleared, so the exact comparisons also hold that a query replaces what the list held. Order
 * comes from depth, from distance, or, at equal depth, from the pictures named in DrawnBy and the
 * order of enabling.
 */
namespace Engine.Tests.Physics;

public sealed class TouchShapeTests : StageTest
{
    [Fact]
    public void Shapes_are_found_nearest_first_and_only_while_they_can_be_seen()
    {
        // The smaller z is the nearer, and the shapes are made out of that order so that the order
        // of making can't pass for it.
        var far = new SceneObject("Far").At(0, 0, 3).Spawn().AddTouchBox(2, 2);
        var near = new SceneObject("Near").At(0, 0, -3).Spawn().AddTouchCircle(1);
        var middle = new SceneObject("Middle").Spawn().AddTouchBox(2, 2);
        new SceneObject("Off").Spawn().AddTouchBox(2, 2).Enabled = false;
        new SceneObject("Shrunk").Spawn().AddTouchBox(2, 2).Transform.LocalScale = Vector3.Zero;
        List<TouchShape> found = [];

        TouchShapes.Current.AtPoint(Vector2.Zero, found);
        Assert.Equal([near, middle, far], found);
        // This box reaches from 0.9 to 1.9 both ways: it overlaps the corner of the two boxes at
        // (1, 1), but its own nearest corner is 1.27 from the middle, outside the circle of radius
        // 1.
        TouchShapes.Current.InBox(new Vector2(1.4f, 1.4f), Vector2.One, found);
        Assert.Equal([middle, far], found);
    }

    /// <summary>
    /// Along the turned plank (1.3, 1.3) lies at 1.84, short of its end at 2, while (1.7, 1.7) lies
    /// at 2.40, too far past it even for the circle of 0.2. The point (1.3, 0) is 0.92 off to the
    /// side, and the last is behind the start.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.7f, 1.7f, false)]
    [InlineData(1.3f, 0f, false)]
    [InlineData(-0.5f, -0.5f, false)]
    public void A_box_follows_its_objects_turn_and_scale(float _x, float _y, bool _isHit)
    {
        // The offset of 0.5 puts the plank's left end on its object's origin, so turn and scale
        // swing and stretch it from that end: it becomes 2 long and 0.4 wide.
        var plank = new SceneObject("Plank").Spawn().AddTouchBox(1, 0.2f, _x: 0.5f);
        plank.Transform.LocalAngle = 45;
        plank.Transform.LocalScale = new Vector3(2);
        var point = new Vector2(_x, _y);

        Assert.Equal(_isHit, plank.Contains(point));
        Assert.Equal(_isHit, TouchShapes.Current.FirstInCircle(point, 0.2f) == plank);
        Assert.Equal(_isHit, TouchShapes.Current.FirstInBox(point, new Vector2(0.3f)) == plank);
    }

    /// <summary>
    /// Distances to the bar decide: (1.9, 0.6) is 1.08 from its end at (1, 0) and misses, though a
    /// 4 by 2 box would hold it, while (1.2, 0.9) is 0.92 away and hits.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0f, true)]
    [InlineData(1.9f, 0.6f, false)]
    [InlineData(1.2f, 0.9f, true)]
    [InlineData(0f, 1.1f, false)]
    public void A_capsule_has_round_ends_along_its_longer_side(float _x, float _y, bool _isHit)
    {
        // 4 by 2: a bar from -1 to 1 with a radius of 1 about it.
        var cloud = new SceneObject("Cloud").Spawn().AddTouchCapsule(4, 2);
        var upright = new SceneObject("Upright").At(10, 0, 0).Spawn().AddTouchCapsule(2, 4);

        Assert.Equal(_isHit, cloud.Contains(new Vector2(_x, _y)));
        // The upright capsule has its sides exchanged, so the point's coordinates are exchanged
        // too and the same rows serve both.
        Assert.Equal(_isHit, upright.Contains(new Vector2(10 + _y, _x)));
    }

    [Fact]
    public void A_drop_finds_the_shapes_in_reach_by_distance_and_not_by_depth()
    {
        // The centres lie 2, 1 and 1.5 from the origin while the depths are -5, 5 and 0, so
        // sorting by distance and by depth give opposite orders.
        var far = new SceneObject("Far").At(2, 0, -5).Spawn().AddTouchCapsule(2, 1);
        var near = new SceneObject("Near").At(-1, 0, 5).Spawn().AddTouchCircle(0.5f);
        var middle = new SceneObject("Middle").At(0, 1.5f, 0).Spawn().AddTouchBox(1, 1);
        new SceneObject("Away").At(6, 0, 0).Spawn().AddTouchCircle(0.5f);
        List<TouchShape> found = [];

        Assert.Equal(3, TouchShapes.Current.InCircleByDistance(Vector2.Zero, 2.7f, found));
        Assert.Equal([near, middle, far], found);
        TouchShapes.Current.InCircle(Vector2.Zero, 2.7f, found);
        Assert.Equal([far, middle, near], found);
    }

    /// <summary>
    /// Of two shapes at one depth that name their pictures, the one whose picture is drawn over the other's comes first, whichever was
    /// enabled last: by the pictures' order, by the order they were made in, and by the order of a group that holds one of them, whose
    /// members are drawn at the group's place whatever their own order.
    /// </summary>
    [Theory]
    [InlineData("order", false)]
    [InlineData("order", true)]
    [InlineData("made", false)]
    [InlineData("made", true)]
    [InlineData("group", false)]
    [InlineData("group", true)]
    public void Of_two_shapes_at_one_depth_the_one_drawn_over_comes_first(string _by, bool _frontEnabledLast)
    {
        var (back, front) = (new SceneObject("Back").Spawn(), new SceneObject("Front").Spawn());
        (SpriteRenderer backPicture, SpriteRenderer frontPicture) = _by switch
        {
            "order" => (back.AddSprite("Picture", Sprite.White, _order: 2), front.AddSprite("Picture", Sprite.White, _order: 3)),
            "made" => (back.AddSprite("Picture", Sprite.White), front.AddSprite("Picture", Sprite.White)),
            _ => (back.AddSprite("Picture", Sprite.White, _order: 3), GroupedPicture(front)),
        };
        var (backShape, frontShape) = (back.AddTouchBox(2, 2), front.AddTouchBox(2, 2));
        (backShape.DrawnBy, frontShape.DrawnBy) = (backPicture, frontPicture);
        // Adding a shape already enables it, so both are turned off and on again; the assignments
        // run from left to right, which makes the second one the last enabled.
        var (first, last) = _frontEnabledLast ? (backShape, frontShape) : (frontShape, backShape);
        (first.Enabled, last.Enabled) = (false, false);
        (first.Enabled, last.Enabled) = (true, true);

        Assert.Same(frontShape, TouchShapes.Current.FirstAtPoint(Vector2.Zero));

        // Without pictures named, the one enabled later comes first, as before.
        (backShape.DrawnBy, frontShape.DrawnBy) = (null, null);
        Assert.Same(last, TouchShapes.Current.FirstAtPoint(Vector2.Zero));

        static SpriteRenderer GroupedPicture(SceneObject _place)
        {
            // The picture is given no order of its own; it must win over the back picture's 3
            // through the group's 5.
            var group = _place.AddPoint("Group").Add<SortingGroup>();
            group.SortingOrder = 5;
            return group.AddSprite("Picture", Sprite.White);
        }
    }
}
