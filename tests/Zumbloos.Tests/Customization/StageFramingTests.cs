using Zumbloos.Customization;

namespace Zumbloos.Tests.Customization;

/// <summary>How a room's camera slides to keep the buttons off what a player touches.</summary>
public sealed class StageFramingTests
{
    /// <summary>A 1280x720 screen seen through a camera of half height 4, so 90 pixels to a unit, the view 14.2 units across.</summary>
    private static readonly Vector2 screen = new(1280, 720);

    private static readonly StageFraming.View usual = new(Vector2.Zero, 4);

    /// <summary>A coin bar in the top right corner and a button in the bottom left one, in pixels.</summary>
    private static readonly Rect[] buttons = [new(1040, 640, 220, 60), new(20, 20, 100, 100)];

    [Fact]
    public void A_pan_behind_the_coin_bar_counts_and_a_long_counter_behind_a_buttons_edge_or_a_sliver_at_the_screens_edge_does_not()
    {
        // Under the coin bar: (1100 - 640) / 90 = 5.1 units right of the middle, (660 - 360) / 90 = 3.3 up.
        var pan = Rect.FromCenter(new Vector2(5.1f, 3.3f), new Vector2(0.8f, 0.8f));
        var counter = new Rect(-6.9f, -3.6f, 8, 1.5f);
        var sliver = Rect.FromCenter(new Vector2(-7.4f, -3.4f), new Vector2(1.6f, 0.8f));
        var offScreen = Rect.FromCenter(new Vector2(-12, -3.4f), new Vector2(1, 1));

        Assert.Equal(1, StageFraming.HiddenCount(usual, screen, buttons, [pan, counter, offScreen]));
        Assert.Equal(0, StageFraming.HiddenCount(usual, screen, buttons, [counter, sliver, offScreen]));
        Assert.Equal(0, StageFraming.HiddenCount(usual, screen, [], [pan]));
    }

    [Fact]
    public void The_camera_slides_as_little_as_it_must_within_its_reach_and_bounds_and_stays_when_nothing_is_clearer()
    {
        var pan = Rect.FromCenter(new Vector2(5.1f, 3.3f), new Vector2(0.8f, 0.8f));

        // The pan clears the bar's left end once the camera has gone 0.85 units right, and its right end only 2 units left.
        float slid = StageFraming.Slide(usual, screen, buttons, [pan], -10, 10, 3);
        Assert.InRange(slid, 0.8f, 0.9f);
        Assert.Equal(0, StageFraming.HiddenCount(usual with { Centre = new Vector2(slid, 0) }, screen, buttons, [pan]));

        // Bounds that stop it on the right send it left; a reach too short for either side leaves it where it was.
        Assert.InRange(StageFraming.Slide(usual, screen, buttons, [pan], -10, 0.5f, 3), -2.1f, -1.9f);
        Assert.Equal(0, StageFraming.Slide(usual, screen, buttons, [pan], -10, 10, 0.5f));

        // What must stand whole, and which the screen's right edge would cut all the way to the reach, sends it left instead.
        var plush = new Rect(7.5f, -3.6f, 3.5f, 1.5f);
        Assert.InRange(StageFraming.Slide(usual, screen, buttons, [pan], -10, 10, 3, [plush]), -2.1f, -1.9f);
    }
}
