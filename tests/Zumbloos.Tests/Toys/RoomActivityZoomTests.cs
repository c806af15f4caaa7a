/*
 * Checks the camera view that RoomActivityToyBase.ZoomFor works out for a toy from the window's
 * aspect. The method returns position, size and horizontal bounds without a scene, so the cases
 * are plain arithmetic around one fixed toy.
 */
using Zumbloos.Hub.Toys.Activities;

namespace Zumbloos.Tests.Toys;

public sealed class RoomActivityZoomTests
{
    private static readonly Vector3 toy = new(-14, 0.87f, 2.4f);

    /// <summary>
    /// The size is 4.9 divided by the aspect, up to a maximum: 4.9 / 1.6 = 3.0625, but 4.9 / 1.2 =
    /// 4.08 is cut to 3.7.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 0, 0, 2.45f)] // Wider than 16:9: no raise, no shift.
    [InlineData(1.6f, 0.38f, -0.1f, 3.0625f)]
    [InlineData(1.33f, 0.65f, -0.2015f, 3.6842f)] // About 4:3, nearly the largest view.
    [InlineData(1.2f, 0.65f, -0.2667f, 3.7f)] // Narrower still, and the view stops growing.
    public void The_view_of_an_activity_rises_and_widens_for_narrow_windows(float _aspect, float _raise, float _shift, float _size)
    {
        var (position, size, bounds) = RoomActivityToyBase.ZoomFor(toy, _aspect, Vector2.Zero, 0);
        Assert.Equal(_size, size, 0.002f);
        Assert.Equal(toy.X + _shift, position.X, 0.002f);
        Assert.Equal(toy.Y + _raise, position.Y, 0.002f);
        Assert.Equal(toy.Z, position.Z);
        Assert.Equal(position.X - size * _aspect - RoomActivityToyBase.TOY_VIEW_BOUNDS_OFFSET, bounds.X, 0.002f);
        Assert.Equal(position.X + size * _aspect + RoomActivityToyBase.TOY_VIEW_BOUNDS_OFFSET, bounds.Y, 0.002f);
        // Below the maximum the half width stays at 4.9; once the size is capped, a narrower
        // window shows less.
        if (size < RoomActivityToyBase.CAMERA_ZOOM_SIZE_MAX) Assert.Equal(4.9f, size * _aspect, 0.01f);
    }

    [Fact]
    public void A_view_high_in_the_room_is_pushed_down_under_its_top_and_the_offsets_move_it()
    {
        var (position, size, _) = RoomActivityToyBase.ZoomFor(toy with { Y = 6 }, 1.6f, new Vector2(0.5f, 1), 0);
        Assert.Equal(RoomActivityToyBase.ROOM_TOP_POS, position.Y + size, 0.001f);
        // The offset of 0.5 adds to the aspect's own shift of -0.1.
        Assert.Equal(toy.X + 0.4f, position.X, 0.001f);

        var (_, larger, _) = RoomActivityToyBase.ZoomFor(toy, 2, Vector2.Zero, 0.5f);
        // The last argument is added to the size: 2.45 + 0.5.
        Assert.Equal(2.95f, larger, 0.001f);
    }
}
