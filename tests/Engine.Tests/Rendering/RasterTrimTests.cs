using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class RasterTrimTests : PictureTest
{
    /// <summary>
    /// A glide across a wide screen leaves a trail of large pictures, each drawn a moment ago, which together hold far more than the
    /// spare pixels: within a third of a second the oldest of them go, until the rest fit in twice the spare pixels, while what the view
    /// drew just now stays.
    /// </summary>
    [Fact]
    public void A_trail_of_pictures_left_behind_goes_while_what_was_just_drawn_stays()
    {
        Screen.Resize(2560, 1080);
        new SceneObject("Camera").Spawn().Add<Camera>();
        var trail = Enumerable.Range(0, 14)
            .Select(_i => Bundle.Sprite(Svg($"<rect width='1000' height='1000' fill='#{_i:x}0f'/>", "data-box='0 0 1000 1000'", $"strip{_i}")))
            .ToList();
        foreach (var picture in trail)
        {
            ColorAt(0, 0, picture);
            Frames(1);
        }

        var (recent, current) = (trail[^2], trail[^1]);
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame == 15) ColorAt(0, 0, recent);
            ColorAt(0, 0, current);
            Frames(1);
        }

        var kept = trail.Where(static _picture => _picture.HasPixels).ToList();
        Assert.Equal(trail.SkipWhile(static _picture => !_picture.HasPixels), kept);
        Assert.InRange(kept.Count, 2, trail.Count - 4);
        Assert.True(recent.HasPixels);
        Assert.True(current.HasPixels);
    }
}
