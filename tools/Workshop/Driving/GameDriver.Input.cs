using System.Globalization;

namespace Workshop.Driving;

public sealed partial class GameDriver
{
    public const float MOVE_SECONDS = 0.5f;

    private const int FINGER = 0;
    private const float TAP_SECONDS = 0.05f;

    /// <summary>Taps put down on a target whose fingers the system takes back before the run fails.</summary>
    private const int MOST_TAPS = 3;

    /// <summary>How long a scroll rests after lifting the finger before it looks where the target has come to.</summary>
    private const float SETTLE_SECONDS = 0.5f;

    /// <summary>The share of the screen's height, above its bottom, at which a strip is grabbed to scroll it.</summary>
    private const float GRAB_HEIGHT = 0.12f;

    private Vector2 finger;

    /// <summary>Whether a target is on the screen and, if it is one that takes touches, within a finger's reach.</summary>
    public bool IsVisible(string _target) => Pixel(_target) is { } pixel ? Screen.SafeArea.Contains(pixel) : Targets.IsVisible(_target);

    /// <summary>
    /// The screen position of a name, of "Parent/Name", of "Name#2" (the second of that name), or of "X,Y" counted from the top left
    /// as in a picture.
    /// </summary>
    public Vector2 Locate(string _target) =>
        Pixel(_target) ?? Targets.Locate(_target) ?? throw new RunFailure($"{_target} is not on the screen. {Targets.NearestTo(_target)}");

    /// <summary>The screen position of a live object, for journeys that hold one.</summary>
    public Vector2 Locate(SceneObject _target) =>
        Targets.Locate([_target]) ?? throw new RunFailure($"{_target.Path} is not on the screen. {Describe()}");

    /// <summary>
    /// The scene's name, a line for the camera, then a line for each visible thing that takes a touch; with the world, each also with
    /// its position and depth there, or its place on the interface.
    /// </summary>
    public string List(bool _inWorld = false)
    {
        List<string> lines = [$"scene {SceneName}"];
        if (Camera.Main is { } camera)
        {
            var (at, view) = (camera.Transform.Position, camera.View);
            lines.Add(FormattableString.Invariant(
                $"camera {at.X:0.00},{at.Y:0.00} size {camera.OrthographicSize:0.00} view {view.Min.X:0.00},{view.Min.Y:0.00} to {view.Max.X:0.00},{view.Max.Y:0.00}"));
        }

        foreach (var target in Targets.Reachable())
        {
            var line = FormattableString.Invariant($"{target.Name} {target.Position.X:0},{Screen.Height - target.Position.Y:0}");
            var world = target.Object.Transform.Position;
            lines.Add(!_inWorld ? line
                : target.Object.GetInParent<UiCanvas>() is { IsOverlay: true } ? $"{line} interface"
                : FormattableString.Invariant($"{line} world {world.X:0.00},{world.Y:0.00} z {world.Z:0.00}"));
        }

        return string.Join('\n', lines);
    }

    /// <summary>Presses a point of the screen; a point beyond its edge fails the run, as no finger can reach it.</summary>
    public void Press(Vector2 _position) => Press(_position, "a point");

    private void Press(Vector2 _position, string _what)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(_position))
        {
            throw new RunFailure(FormattableString.Invariant(
                $"A finger cannot press {_what} at {_position.X:0},{Screen.Height - _position.Y:0}: it is off the {Screen.Width}x{Screen.Height} screen."));
        }

        TouchInput.Press(FINGER, finger = _position);
        Step();
    }

    public void Move(Vector2 _position, float _seconds = MOVE_SECONDS) => Move(() => _position, _seconds);

    public void Release()
    {
        TouchInput.Release(FINGER, finger);
        Step();
        Step();
    }

    public void Tap(Vector2 _position) => Tap(_position, "a point");

    /// <summary>
    /// A finger that the system takes back before the game has seen it lift (the window losing the focus to another window, which
    /// cancels every touch) is put down again, as a player taps again whose tap a window coming up took; a tap the game saw whole is
    /// never repeated, whatever came of it.
    /// </summary>
    private void Tap(Vector2 _position, string _what)
    {
        for (var taps = 1; ; taps++)
        {
            Press(_position, _what);
            Wait(TAP_SECONDS);
            TouchInput.Release(FINGER, finger);
            Step();
            var isLifted = TouchInput.TryGetTouch(FINGER, out var touch) && touch.Phase == TouchPhase.Ended;
            Step();
            if (isLifted) return;

            if (taps == MOST_TAPS)
            {
                throw new RunFailure($"The system took back the finger of each of {MOST_TAPS} taps on {_what} before the game saw it lift " +
                    $"(the window {(App.HasFocus ? "has" : "has lost")} the focus). {Describe()}");
            }

            // Told, so that a run shows the taps that its window's focus cost it.
            Console.Error.WriteLine($"The system took back the finger tapping {_what} before the game saw it lift " +
                $"(the window {(App.HasFocus ? "has" : "has lost")} the focus): it taps again.");
        }
    }

    public void Drag(Vector2 _from, Vector2 _to, float _seconds = MOVE_SECONDS)
    {
        Press(_from);
        Move(_to, _seconds);
        Release();
    }

    public void Press(string _target) => Press(Locate(_target), _target);

    /// <summary>Follows a target that moves meanwhile, as a hand would.</summary>
    public void Move(string _target, float _seconds = MOVE_SECONDS)
    {
        var goal = Locate(_target);
        Move(() => goal = Pixel(_target) ?? Targets.Locate(_target) ?? goal, _seconds);
    }

    public void Move(SceneObject _target, float _seconds = MOVE_SECONDS)
    {
        var goal = finger;
        Move(() => goal = Targets.ShownAt(_target) ?? goal, _seconds);
    }

    public void Tap(string _target) => Tap(Locate(_target), _target);

    public void Tap(SceneObject _target) => Tap(Locate(_target), _target.Path);

    public void TapWhenVisible(string _target)
    {
        UntilVisible(_target);
        Tap(_target);
    }

    public void Drag(string _from, string _to, float _seconds = MOVE_SECONDS)
    {
        Press(_from);
        Move(_to, _seconds);
        Release();
    }

    /// <summary>
    /// Drags a sideways strip, such as a level map, until the target stands near the middle of the screen, the finger put down at
    /// that share of the screen's height above its bottom, where nothing of the strip takes it.
    /// </summary>
    public void ScrollTo(string _target, float _grabHeight = GRAB_HEIGHT) =>
        ScrollTo(() => Targets.Whereabouts(_target) ?? throw new RunFailure($"There is no {_target} in the scene. {Targets.NearestTo(_target)}"), _target, _grabHeight, SETTLE_SECONDS);

    /// <summary>The same, resting <paramref name="_settle"/> seconds after each lift before looking again.</summary>
    public void ScrollTo(SceneObject _target, float _grabHeight, float _settle = SETTLE_SECONDS) =>
        ScrollTo(() => Targets.Whereabouts(_target), _target.Path, _grabHeight, _settle);

    public void PressKey(Key _key)
    {
        Keyboard.Press(_key);
        Step();
    }

    /// <summary>The window loses the focus and the game is put in the background, as when a player switches away.</summary>
    public void LoseFocus()
    {
        App.SetFocus(false);
        App.SetPaused(true);
        Step();
    }

    /// <summary>The player comes back: the game resumes and its window has the focus again.</summary>
    public void RegainFocus()
    {
        App.SetPaused(false);
        App.SetFocus(true);
        Step();
    }

    /// <summary>Types into the field that has the keyboard, as the system's text input would.</summary>
    public void Type(string _text)
    {
        if (UiTextField.Focused is null) throw new RunFailure($"No text field has the keyboard to type '{_text}' into.");
        Keyboard.Type(_text);
        Step();
    }

    private static Vector2? Pixel(string _target) => _target.Split(',') is [var across, var down]
        && float.TryParse(across, CultureInfo.InvariantCulture, out var x) && float.TryParse(down, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, Screen.Height - y)
            : null;

    /// <summary>
    /// Stops where the strip ends, too, as a target near its end never reaches the middle; but a target that the strip's end still
    /// leaves off the screen fails, since nothing a player can do would show it.
    /// </summary>
    private void ScrollTo(Func<Vector2> _whereabouts, string _name, float _grabHeight, float _settle)
    {
        const int MOST_DRAGS = 20;
        var (drags, before) = (0, float.NaN);
        for (; drags < MOST_DRAGS; drags++)
        {
            float off = _whereabouts().X - Screen.Width / 2f;
            if (MathF.Abs(off) < Screen.Width / 5f || MathF.Abs(off - before) < 1) break;

            before = off;
            var start = BareSpot(Screen.Height * _grabHeight);
            Press(start);
            Move(start - new Vector2(Math.Clamp(off, start.X - Screen.Width * 0.9f, start.X - Screen.Width * 0.1f), 0), 0.3f);
            Wait(0.3f);
            Release();
            Wait(_settle);
        }

        float x = _whereabouts().X;
        if (x < 0 || x > Screen.Width)
            throw new RunFailure($"{_name} is still off the screen, at x {x:0} of {Screen.Width} pixels, after {drags} drags: the strip goes no further.");
    }

    /// <summary>
    /// Where along a row of the screen a finger grabs the strip itself: the middle, unless something there would take the finger
    /// (a tall door, a button), and then the nearest bare spot beside it.
    /// </summary>
    private static Vector2 BareSpot(float _height)
    {
        const int STEPS = 8;
        for (var step = 0; step <= STEPS; step++)
        {
            var spot = new Vector2(Screen.Width * (0.5f + (step % 2 == 0 ? 1 : -1) * (step + 1) / 2 * 0.4f / STEPS), _height);
            if (Targets.IsBare(spot)) return spot;
        }

        return new Vector2(Screen.Width / 2f, _height);
    }

    private void Move(Func<Vector2> _goal, float _seconds)
    {
        for (var left = Math.Max(1, FramesIn(_seconds)); left > 0; left--)
        {
            TouchInput.Move(FINGER, finger = Vector2.Lerp(finger, _goal(), 1f / left));
            Step();
        }
    }

    private string Describe() => $"Within reach: {List().Replace("\n", "; ")}";
}
