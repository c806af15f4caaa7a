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
        Assert.False(StageFraming.CutsAny(usual, screen, [plush]));
        Assert.True(StageFraming.CutsAny(usual with { Centre = new Vector2(slid, 0) }, screen, [plush]));
        float kept = StageFraming.Slide(usual, _view => StageFraming.CutsAny(_view, screen, [plush]) ? int.MaxValue : StageFraming.HiddenCount(_view, screen, buttons, [pan]), -10, 10, 3);
        Assert.InRange(kept, -2.1f, -1.9f);
    }

    [Fact]
    public void A_lesser_fault_moves_the_view_only_where_the_faults_stay_as_few()
    {
        var pan = Rect.FromCenter(new Vector2(5.1f, 3.3f), new Vector2(0.8f, 0.8f));
        int PanHidden(StageFraming.View _view) => StageFraming.HiddenCount(_view, screen, buttons, [pan]);

        // With nothing else wrong the view clears the pan as it would for a fault; where each view clear of it has a fault more, it
        // stays; with a fault everywhere right of -0.3, the nearer side where the pan clears, it goes left, on past the nearest view
        // without the fault to where the pan clears as well.
        Assert.InRange(StageFraming.Slide(usual, static _ => 0, -10, 10, 3, PanHidden), 0.8f, 0.9f);
        Assert.Equal(0, StageFraming.Slide(usual, _view => PanHidden(_view) == 0 ? 1 : 0, -10, 10, 3, PanHidden));
        Assert.InRange(StageFraming.Slide(usual, static _view => _view.Centre.X > -0.3f ? 1 : 0, -10, 10, 3, PanHidden), -2.1f, -1.9f);
    }

    [Fact]
    public void A_piece_is_framed_whole_and_clear_or_out_of_sight_and_a_view_that_cuts_what_must_stay_whole_is_the_worst()
    {
        // 7.1 units each side of the middle: the bar's left end stands 4.4 right of it.
        var clear = Rect.FromCenter(new Vector2(0, 0), new Vector2(2, 2));
        var underTheBar = Rect.FromCenter(new Vector2(5.1f, 3.3f), new Vector2(0.8f, 0.8f));
        var cut = Rect.FromCenter(new Vector2(-7, 0), new Vector2(1, 1));
        var beyond = Rect.FromCenter(new Vector2(9, 0), new Vector2(1, 1));

        Assert.Equal(0, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(clear, [clear]), (beyond, [beyond])], [], 0));
        Assert.Equal(2, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(clear, [clear]), (underTheBar, [underTheBar]), (cut, [cut]), (beyond, [beyond])], [], 0));
        Assert.Equal(int.MaxValue, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(clear, [clear])], [cut], 0));

        // A piece held by a small part of its picture, as a toy by its touch shape: out of sight only when all of its picture is,
        // and framed when the part it is held by stands whole and clear though its picture runs past the edge.
        var sliver = Rect.FromCenter(new Vector2(8, 0), new Vector2(2.2f, 1));
        Assert.Equal(1, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(sliver, [Rect.FromCenter(new Vector2(8.5f, 0), new Vector2(0.8f, 1))])], [], 0));
        Assert.Equal(0, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(cut, [Rect.FromCenter(new Vector2(-6.5f, 0), new Vector2(0.2f, 0.2f))])], [], 0));

        // A piece held by the pictures it paints: the box around a low body and a tall mast takes in the bar's corner, the two
        // pictures do not; a third picture that reaches under the bar counts.
        var (body, mast) = (Rect.FromMinMax(new Vector2(1, 0), new Vector2(6, 2)), Rect.FromMinMax(new Vector2(0.5f, 0), new Vector2(1, 3.9f)));
        var flag = Rect.FromMinMax(new Vector2(1, 3.3f), new Vector2(5, 3.9f));
        Assert.Equal(0, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(body.Union(mast), [body, mast])], [], 0));
        Assert.Equal(1, StageFraming.CutOrCoveredCount(usual, screen, buttons, [(body.Union(mast).Union(flag), [body, mast, flag])], [], 0));

        // The search brings the cut piece whole into view, the nearer way, keeping the other whole.
        float slid = StageFraming.Slide(usual, _view => StageFraming.CutOrCoveredCount(_view, screen, [], [(cut, [cut])], [clear], 0), -10, 10, 3);
        Assert.Equal(0, StageFraming.CutOrCoveredCount(usual with { Centre = new Vector2(slid, 0) }, screen, [], [(cut, [cut])], [clear], 0));
        Assert.InRange(slid, -0.45f, -0.35f);
    }

    [Fact]
    public void A_toys_outline_is_traced_only_once_a_button_comes_near_its_picture_and_counts_as_every_outline_traced_would()
    {
        // The same picture under the coin bar's left end, in the middle of the view, and turned and shrunk just past the bar's corner.
        var picture = ContentBundle.BuiltIn.Sprite("rooms/trash");
        var under = Toy(picture, new Vector2(4.6f, 3.4f), 0, 1);
        var clear = Toy(picture, Vector2.Zero, 0, 1);
        var beside = Toy(picture, new Vector2(4.4f - picture.Bounds.Width * 0.3f, 2.9f), 0.5f, 0.4f);
        List<IReadOnlyList<StageFraming.PlacedShape>> toys = [.. new[] { under, clear, beside }.Select(static _toy => StageFraming.PaintedShapes(_toy.Owner))];

        Assert.Equal(1, StageFraming.PaintedUnderCount(usual, screen, buttons, toys, 0));
        Assert.All(toys[0], static _shape => Assert.True(_shape.IsTraced));
        Assert.DoesNotContain(toys[1], static _shape => _shape.IsTraced);

        // Each view along a slide counts what the outlines, all traced at once, count.
        for (float x = -3; x <= 3; x += 0.25f)
        {
            var view = usual with { Centre = new Vector2(x, 0) };
            List<IReadOnlyList<StageFraming.PlacedShape>> traced = [.. toys.Select(static _shapes => (IReadOnlyList<StageFraming.PlacedShape>)[.. _shapes.Select(static _shape =>
                new StageFraming.PlacedShape(_shape.Shape, Matrix3x2.Invert(_shape.FromWorld, out var toWorld) ? toWorld : default, _shape.FromWorld))])];
            Assert.Equal(StageFraming.PaintedUnderCount(view, screen, buttons, traced, 2), StageFraming.PaintedUnderCount(view, screen, buttons, toys, 2));
        }

        static SpriteRenderer Toy(Sprite _picture, Vector2 _at, float _turn, float _scale)
        {
            var toy = new SceneObject("Toy").Spawn().AddSprite("Picture", _picture);
            toy.Owner.Transform.Position = new Vector3(_at, 0);
            toy.Owner.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _turn);
            toy.Owner.Transform.LocalScale = new Vector3(_scale);
            return toy;
        }
    }
}
