/*
 * Checks touch outlines taken from the painted shapes of a vector sprite, at 100 picture units to
 * one world unit. One test asks single points of a plain outline and of a mirrored, enlarged one.
 * The other sets outlines and circles against each other from both sides, so an answer that
 * depends on which shape is asked shows up.
 */
using Engine.Tests.Content;

namespace Engine.Tests.Physics;

public sealed class TouchOutlineTests : PictureTest
{
    // A ring of radius 1 with a hole of 0.5, and a whisker stroked 0.1 wide out to x = 1.8: the box around it all is 2.85 by 2.
    private const string RING = """
        <path class="plain" fill="#f00" fill-rule="evenodd" d="M-100 0a100 100 0 1 0 200 0a100 100 0 1 0 -200 0ZM-50 0a50 50 0 1 0 100 0a50 50 0 1 0 -100 0Z"/>
        <path class="line" stroke-width="10" d="M100 0H180"/>
        """;

    /// <summary>
    /// The point (0.9, 0.9) lies in the box but 1.27 from the centre, past the radius of 1, and
    /// (1.5, 0.2) clears the whisker's half width of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0f, true)]
    [InlineData(0f, -0.9f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.9f, 0.9f, false)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(1.5f, 0.2f, false)]
    public void A_point_in_the_box_but_off_the_painted_shapes_misses(float _x, float _y, bool _isHit)
    {
        var sprite = Bundle.Sprite(Svg(RING));
        var ring = new SceneObject("Ring").Spawn().AddTouchOutline(sprite);
        var mirrored = new SceneObject("Mirrored").At(10, 0, 0).Spawn().AddTouchOutline(sprite);
        mirrored.Transform.LocalScale = new Vector3(-2, 2, 1);

        Assert.True(ring.Bounds.Size.X > 2.8f && ring.Bounds.Size.X < 2.9f);
        Assert.Equal(_isHit, ring.Contains(new Vector2(_x, _y)));
        Assert.Equal(_isHit, TouchShapes.Current.FirstAtPoint(new Vector2(_x, _y)) == ring);
        // The scale of -2 by 2 about x = 10 takes (0.75, 0) to (8.5, 0), so the same answers must
        // hold there.
        Assert.Equal(_isHit, mirrored.Contains(new Vector2(10 - 2 * _x, 2 * _y)));
    }

    /// <summary>
    /// From (0.9, 0.9) the ring's rim is 0.27 away, so a radius of 0.2 misses and 0.3 meets; in the
    /// hole 0.2 floats free and 0.55 passes its edge at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0f, 0.2f, true)]
    [InlineData(0f, 0f, 0.2f, false)]
    [InlineData(0f, 0f, 0.55f, true)]
    [InlineData(0.9f, 0.9f, 0.2f, false)]
    [InlineData(0.9f, 0.9f, 0.3f, true)]
    public void Outlines_meet_where_their_shapes_do_and_not_where_their_boxes_do(float _x, float _y, float _radius, bool _meets)
    {
        var ring = new SceneObject("Ring").Spawn().AddTouchOutline(Bundle.Sprite(Svg(RING)));
        var dot = Bundle.Sprite(Svg($"<circle class='plain' fill='#00f' r='{_radius * 100}'/>", _name: "dot"));
        var sticker = new SceneObject("Sticker").At(_x, _y, 0).Spawn().AddTouchOutline(dot);
        var circle = new SceneObject("Circle").At(_x, _y, 0).Spawn().AddTouchCircle(_radius);

        Assert.Equal(_meets, ring.Overlaps(sticker));
        Assert.Equal(_meets, sticker.Overlaps(ring));
        Assert.Equal(_meets, circle.Overlaps(ring));
        Assert.Equal(_meets, ring.Overlaps(circle));

        // Grown from nothing, a sticker is not there until it can be seen.
        sticker.Transform.LocalScale = Vector3.Zero;
        Assert.False(ring.Overlaps(sticker) || sticker.Overlaps(ring));
    }
}
