namespace Engine.Tests.Physics;

public sealed class TouchShapeTests : StageTest
{
    [Fact]
    public void Shapes_are_found_nearest_first_and_only_while_they_can_be_seen()
    {
        var far = new SceneObject("Far").At(0, 0, 3).Spawn().AddTouchBox(2, 2);
        var near = new SceneObject("Near").At(0, 0, -3).Spawn().AddTouchCircle(1);
        var middle = new SceneObject("Middle").Spawn().AddTouchBox(2, 2);
        new SceneObject("Off").Spawn().AddTouchBox(2, 2).Enabled = false;
        new SceneObject("Shrunk").Spawn().AddTouchBox(2, 2).Transform.LocalScale = Vector3.Zero;
        List<TouchShape> found = [];

        TouchShapes.Current.AtPoint(Vector2.Zero, found);
        Assert.Equal([near, middle, far], found);
        TouchShapes.Current.InBox(new Vector2(1.4f, 1.4f), Vector2.One, found);
        Assert.Equal([middle, far], found);
    }

    [Theory]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.7f, 1.7f, false)]
    [InlineData(1.3f, 0f, false)]
    [InlineData(-0.5f, -0.5f, false)]
    public void A_box_follows_its_objects_turn_and_scale(float _x, float _y, bool _isHit)
    {
        var plank = new SceneObject("Plank").Spawn().AddTouchBox(1, 0.2f, _x: 0.5f);
        plank.Transform.LocalAngle = 45;
        plank.Transform.LocalScale = new Vector3(2);
        var point = new Vector2(_x, _y);

        Assert.Equal(_isHit, plank.Contains(point));
        Assert.Equal(_isHit, TouchShapes.Current.FirstInCircle(point, 0.2f) == plank);
        Assert.Equal(_isHit, TouchShapes.Current.FirstInBox(point, new Vector2(0.3f)) == plank);
    }
}
