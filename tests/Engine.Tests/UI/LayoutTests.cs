/*
 * Checks where interface rectangles end up, and what is drawn and reached through clips. The tests
 * build a small tree under the shared canvas, then let layout settle by running a frame or by
 * asking for a rebuild, and compare positions in pixels or anchored units. Those about pictures
 * also spawn a camera with a black background and capture the screen after a frame, so black means
 * that nothing was drawn there.
 */
namespace Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchorsFollowTheScreen()
    {
        var corner = Canvas.AddRect("Corner").Sized(100, 50).Anchored(Anchor.TopRight, -60, -40);
        var inner = Canvas.AddRect("Outer").Stretched(10).AddRect("Inner").Along(Anchor.Bottom, 30);
        // The width doubles from 1280 while the height grows more, and the canvas scales by the
        // smaller factor, 2. The corner's centre is thus 2560 - 60 * 2 = 2440 across and 2000 - 40
        // * 2 = 1920 up.
        Screen.Resize(2560, 2000);
        Frames(1);

        AssertNear(new(2440, 1920), corner.ScreenRect.Center);
        AssertNear(new(200, 100), corner.ScreenRect.Size);
        AssertNear(new(20, 20), inner.ScreenRect.Min);
        AssertNear(new(2540, 80), inner.ScreenRect.Max);
    }

    [Fact]
    public void ARectKeepsItsAnchoringOrItsPlaceAsAsked()
    {
        var panel = Canvas.AddRect("Panel").Sized(400).At(100, 0);
        // AddChild keeps the anchoring: the panel's left edge is at 640 + 100 - 200 = 540, and 10
        // further is 550. SetParent below keeps the place instead and works out the anchored
        // position anew.
        var built = panel.Owner.AddChild(new SceneObject("Built").Rect().Anchored(Anchor.Left, 10, 0));
        AssertNear(new(550, 360), built.Transform.Position.XY);

        built.Owner.SetParent(Canvas.Owner);
        AssertNear(new(550, 0), built.AnchoredPosition);

        built.Transform.Position += new Vector3(0, 25, 0);
        // The left anchor holds x at 550 on the wider screen; a centred one would have moved it by
        // 100.
        Screen.Resize(1480, 720);
        Frames(1);
        AssertNear(new(550, 385), built.Transform.Position.XY);
    }

    [Fact]
    public void NestedLayoutsAndFittersSettleOnDemand()
    {
        var column = Canvas.AddColumn("Sections", 10).Sized(350, 0).Fitted(_width: false);
        var grid = column.AddGrid("Grid", new(100), new(20)).Along(Anchor.Top, 0).Fitted(_width: false);
        var cells = Enumerable.Range(0, 8).Select(_ => grid.AddRect("Cell")).ToArray();
        var footer = column.AddRect("Footer").Sized(50);
        // A hidden cell takes no place, so seven remain. Three fit across 350 (3 * 100 + 2 * 20 =
        // 340), which makes three rows, 340 high. Cell 5 is the fifth shown and sits in the middle
        // of the second row.
        cells[0].Hidden();
        column.Rect.RebuildLayout();

        AssertNear(new(350, 340), grid.Rect.Size);
        AssertNear(new(175, -170), cells[5].AnchoredPosition);
        // The footer's centre lies below the grid, the gap and half its own height: 340 + 10 + 25
        // = 375.
        AssertNear(new(175, -375), footer.AnchoredPosition);
        Assert.Equal(400, column.Rect.Height);
    }

    [Fact]
    public void ARowLeavesItsChildrenFreeUntilSomethingChanges()
    {
        var row = Canvas.AddRow("Row", 20).Sized(400, 100);
        var (first, second) = (row.AddRect("First"), row.AddRect("Second"));
        Frames(1);
        // Moving a child by hand does not make the row lay out again; hiding its sibling does, and
        // the first child is then centred in the 400 by 100 row.
        first.At(140, 180);
        Frames(1);
        AssertNear(new(140, 180), first.AnchoredPosition);

        second.Hidden();
        Frames(1);
        AssertNear(new(200, -50), first.AnchoredPosition);
    }

    [Fact]
    public void ClipsFillsGroupsAndRenderersShapeThePicture()
    {
        var clip = Canvas.AddElement("Clip", new UiClip()).Sized(200);
        clip.AddStage("Stage", 600).Owner.AddSprite("Sprite", Sprite.White);
        var bar = Canvas.AddImage("Bar").Sized(200, 20).At(0, 200);
        (bar.Mode, bar.FillAmount) = (ImageMode.Filled, 0.25f);
        bar.Owner.Add(new UiGroup { Alpha = 0.5f });
        new SceneObject("Camera").Spawn().Add(new Camera { Background = Color.Black });
        Frames(1);

        using var picture = ScreenSurface.Capture();
        // The clip spans x 540 to 740, so the larger sprite shows at 730 and is cut at 750. A
        // quarter of the bar reaches from 540 to 590, and the group halves its white to 0.5.
        Assert.Equal(1, picture.GetPixel(730, 360).R);
        Assert.Equal(Color.Black, picture.GetPixel(750, 360));
        Assert.Equal(0.5f, picture.GetPixel(580, 560).G, 0.02f);
        Assert.Equal(Color.Black, picture.GetPixel(600, 560));
    }

    /// <summary>
    /// A clip of parts, as a strip of two lines that end at different places, shows its children and passes a finger on to them only
    /// inside a part: beside the upper part and under the lower one, nothing shows and nothing is reached, though the clip's rectangle
    /// spans both.
    /// </summary>
    [Fact]
    public void AClipOfPartsShowsAndReachesItsChildrenOnlyInsideItsParts()
    {
        // Parts are measured from the clip's middle: the upper spans x -200 to 0, the lower -100
        // to 200. The four offsets below take one point inside and one outside at each height, all
        // within the clip's rectangle.
        var clip = Canvas.AddElement("Clip", new UiClip { Parts = [new(-200, 0, 200, 100), new(-100, -100, 300, 100)] }).Sized(400, 200);
        clip.AddImage("Fill").Stretched().Blocking();
        new SceneObject("Camera").Spawn().Add(new Camera { Background = Color.Black });
        Frames(1);

        using var picture = ScreenSurface.Capture();
        foreach (var (offset, shown) in new (Vector2, bool)[] { (new(-100, 50), true), (new(100, 50), false), (new(100, -50), true), (new(-150, -50), false) })
        {
            var point = Middle + offset;
            var (drawn, reached) = (picture.GetPixel((int)point.X, (int)point.Y) != Color.Black, Pointers.Current.IsOverInterface(point));
            Assert.True((drawn, reached) == (shown, shown), $"{offset} from the middle is drawn {drawn} and reached {reached}, where it should be {shown}.");
        }
    }
}
