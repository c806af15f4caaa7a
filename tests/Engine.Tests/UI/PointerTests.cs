/*
 * Checks how taps and drags find their target among canvas elements and touchable things in the
 * scene, and what buttons, scroll views, toggles and sliders make of them. Gestures come from the
 * inherited `Tap` and `Drag`, or straight from `TouchInput` where a test must act between press
 * and lift. Buttons made by `AddButton` and the `Listener` component write their names into the
 * shared `clicks` list, which thus shows who was clicked, how often and in what order. xUnit
 * builds a new instance for each test case, so that list starts empty.
 */
namespace Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostThingTakesTheClick()
    {
        new SceneObject("Camera").Spawn().Add<Camera>();
        var toy = new SceneObject("Toy").Spawn();
        toy.AddTouchBox(1, 1);
        toy.Add(new Listener(clicks));
        var upper = NewCanvas(1);
        var front = AddButton(upper, "Front");
        var (earlier, later) = (AddButton(Canvas, "Earlier"), AddButton(Canvas, "Later"));
        // Added last to the upper canvas but without `Blocking()`, so it must let the taps through
        // to whatever lies behind it.
        upper.AddImage("Decoration");

        // Runs from top to bottom: the higher canvas first, then the later sibling before the
        // earlier one. Hiding each button after its tap uncovers the next, until the last tap
        // finds only the toy in the world.
        foreach (var button in new[] { front, later, earlier })
        {
            Assert.Equal([button.Owner], Pointers.Current.Targets().Select(_target => _target.Target));
            Tap(Middle);
            button.Hidden();
        }

        Tap(Middle);
        Assert.Equal(["Front", "Later", "Earlier", "Toy"], clicks);
        Assert.False(Pointers.Current.IsOverInterface(Middle));
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("group lets through")]
    [InlineData("clipped")]
    [InlineData("scaled to nothing")]
    [InlineData("covered")]
    public void AnUnreachableButtonStaysSilent(string _why)
    {
        // The two offsets cancel out, so the button sits at the middle of the screen while its
        // holder is centred 200 pixels to the right. That is how a clip on the holder can cut the
        // button off.
        var holder = Canvas.AddRect("Holder").At(200, 0);
        var button = AddButton(holder, "Button").At(-200, 0);
        switch (_why)
        {
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": holder.Owner.Add(new UiGroup { Interactable = false }); break;
            case "group lets through": holder.Owner.Add(new UiGroup { BlocksPointer = false }); break;
            case "clipped": holder.Owner.Add<UiClip>(); break;
            case "scaled to nothing": button.Scaled(0); break;
            // A wholly transparent image still takes the pointer once it is blocking.
            case "covered": Canvas.AddImage("Fade").Stretched().Tinted(Color.Clear).Blocking(); break;
        }

        Tap(Middle);
        Assert.Empty(clicks);
        Assert.Empty(Pointers.Current.Targets());
    }

    [Fact]
    public void APressThatLeavesOrIsCancelledDoesNotClick()
    {
        AddButton(Canvas, "Button");
        // The finger moves 50 pixels a frame and lifts 200 pixels from the button's centre, off
        // the button.
        Drag(Middle, Middle + new Vector2(200, 0), 4);
        Drag(Middle, Middle, 0, _release: false);
        // The finger is still down here, as the drag did not release it. The frames that follow
        // give a late click the time to show up.
        TouchInput.CancelAll();
        Frames(2);
        Assert.Empty(clicks);

        // 40 pixels from the centre is still on the button, so movement alone does not cost the
        // click.
        Drag(Middle, Middle + new Vector2(40, 0), 4);
        Assert.Single(clicks);
    }

    /// <summary>
    /// A finger that stays put clicks what it pressed even when that moved or grew away from under it meanwhile, as a popup's button
    /// does while the popup scales in; not when another button has come under the finger instead.
    /// </summary>
    [Theory]
    [InlineData(false, "Button")]
    [InlineData(true, null)]
    public void AStillFingerClicksWhatItPressedThoughItMovedAway(bool _anotherComesUnder, string? _clicked)
    {
        var button = AddButton(Canvas, "Button").Sized(100);
        TouchInput.Press(0, Middle);
        // The press must land on the button before it moves. Afterwards the button spans x 990 to
        // 1090 while the finger stays at 640.
        Frames(1);
        button.At(400, 0);
        if (_anotherComesUnder) AddButton(Canvas, "Other").Sized(100);
        Frames(1);
        TouchInput.Release(0, Middle);
        Frames(1);
        Assert.Equal(_clicked is null ? [] : [_clicked], clicks);
    }

    /// <summary>
    /// Nothing beyond the screen's edge is shown, so a press there reaches neither a thing of the world nor a button that hangs over
    /// the edge, and the finger's later moves and lift are not seen either; a finger pressed on the screen is followed past it.
    /// </summary>
    [Fact]
    public void APressBeyondTheScreensEdgeReachesNeitherTheWorldNorAButtonHangingOverIt()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        var toy = new SceneObject("Toy").Spawn();
        // The box is 3 units wide and centred half a unit outside the view, so it reaches from 1
        // unit inside the edge to 2 units beyond it. The points one unit either side of its centre
        // both lie on it, one visible and one not.
        toy.Transform.LocalPosition = new Vector3(camera.View.XMax + 0.5f, -2, 0);
        toy.AddTouchBox(3, 3);
        toy.Add(new Listener(clicks));
        AddButton(Canvas, "Edge").Sized(100).At(640, 200);
        var (toyInside, toyBeyond) = (camera.WorldToScreen(toy.Transform.Position.XY - Vector2.UnitX).XY, camera.WorldToScreen(toy.Transform.Position.XY + Vector2.UnitX).XY);
        // The button is centred at (1280, 560) and spans x 1230 to 1330, so both points are on it
        // but only 1260 is on the screen.
        var (buttonInside, buttonBeyond) = (new Vector2(1260, 560), new Vector2(1310, 560));

        foreach (var beyond in new[] { toyBeyond, buttonBeyond, new Vector2(-1, 360), new Vector2(640, 721), new Vector2(640, -0.5f) })
        {
            Tap(beyond);
            // Unlike the tap, this finger slides onto the screen while it is down, and even then
            // it must not become a touch.
            TouchInput.Press(0, beyond);
            Frames(1);
            TouchInput.Move(0, Middle);
            Frames(1);
            Assert.True(TouchInput.Touches.IsEmpty, $"A press at {beyond} was taken.");
            TouchInput.Release(0, Middle);
            Frames(1);
        }

        Assert.Empty(clicks);
        Tap(toyInside);
        Tap(buttonInside);
        Assert.Equal(["Toy", "Edge"], clicks);

        Drag(Middle, toyBeyond, 3, _release: false);
        Assert.Equal([toyBeyond], TouchInput.Touches.ToArray().Select(static _touch => _touch.Position));
    }

    [Fact]
    public void AListScrollsInsteadOfClickingThenCoastsAndSpringsBack()
    {
        var list = Canvas.AddScrollView("List").Sized(400);
        // With a view 400 high, the content can scroll by 3000 - 400 = 2600 at most, which is the
        // end position expected below.
        list.Content.Height = 3000;
        AddButton(list.Content, "Entry").Stretched();

        Drag(Middle, Middle + new Vector2(0, 150), 10);
        float released = list.Content.AnchoredPosition.Y;
        Seconds(5);
        Assert.Empty(clicks);
        // The lower bound proves that the list coasted on after the lift. The drag began on the
        // button that fills the content, so the empty click list shows that scrolling took the
        // press over.
        Assert.InRange(list.Content.AnchoredPosition.Y, released + 100, 2600);
        Assert.Equal(Vector2.Zero, list.Velocity);

        list.VerticalPosition = 0;
        Drag(Middle, Middle + new Vector2(0, 150), 10, _release: false);
        // The finger pulls 150 pixels past the end at 2600, but the content gives way by only 20
        // to 100.
        Assert.InRange(list.Content.AnchoredPosition.Y, 2620, 2700);
        TouchInput.Release(0, Middle + new Vector2(0, 150));
        Seconds(2);
        AssertNear(new(0, 2600), list.Content.AnchoredPosition);

        Tap(Middle);
        Assert.Equal(["Entry"], clicks);
    }

    [Fact]
    public void AListWithRowsGlidesOnAfterALetGoAndComesToRestOnARow()
    {
        var list = Canvas.AddScrollView("List").Sized(400);
        list.Content.Height = 3000;
        // Rows lie 250 apart. The end is not one of them: 2600 / 250 = 10.4 rounds to 10, which
        // puts the last row at 2500. Hence the two different resting positions expected below.
        list.RestingPlace = static _at => _at with { Y = MathF.Round(_at.Y / 250) * 250 };

        Drag(Middle, Middle + new Vector2(0, 150), 10);
        float released = list.Content.AnchoredPosition.Y;
        Seconds(5);
        float rested = list.Content.AnchoredPosition.Y;
        Assert.True(rested > released + 100 && rested % 250 == 0, $"Let go at {released}, it came to rest at {rested}.");
        Assert.Equal(Vector2.Zero, list.Velocity);

        // Pulled past the end, it springs back to the end as quickly as any list; flung towards it, it rests on the last row.
        list.VerticalPosition = 0;
        Drag(Middle, Middle + new Vector2(0, 150), 10);
        Seconds(1);
        AssertNear(new(0, 2600), list.Content.AnchoredPosition);
        list.VerticalPosition = 0.2f;
        Drag(Middle, Middle + new Vector2(0, 150), 10);
        Seconds(5);
        AssertNear(new(0, 2500), list.Content.AnchoredPosition);
    }

    [Fact]
    public void TogglesAndSlidersFollowTheFinger()
    {
        var toggle = Canvas.AddElement("Toggle", new UiToggle { OnLook = Canvas.AddRect("Tick").Owner }).At(0, 200);
        var slider = Canvas.AddElement("Slider", new UiSlider { Min = 10, Max = 20 }).Sized(400, 40);
        slider.Fill = slider.AddRect("Fill").Stretched();

        Tap(Middle + new Vector2(0, 200));
        // The slider spans x 440 to 840 and the finger ends at 740, which is 0.75 of the way: 10 +
        // 0.75 * 10 = 17.5, and a fill of 0.75 * 400 = 300. The finger also drops 100 pixels, well
        // off the 40 pixel high slider, which must keep following it.
        Drag(Middle, Middle + new Vector2(100, -100), 3);
        Assert.True(toggle.IsOn && toggle.OnLook!.IsActive);
        Assert.Equal((17.5f, 300f), (slider.Value, slider.Fill.Width));
    }

    private UiButton AddButton(Component _parent, string _name) => _parent.AddButton(_name).OnClick(() => clicks.Add(_name));

    private sealed class Listener(List<string> _clicks) : Component, IPointerClick
    {
        public void OnPointerClick(Pointer _pointer) => _clicks.Add(Owner.Name);
    }
}
