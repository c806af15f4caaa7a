/*
 * Gives pointer and text tests a spawned canvas of order 0 and simulated gestures with finger 0,
 * each of which advances the stage frame by frame.
 */
namespace Engine.Tests.UI;

/// <summary>A canvas whose layout units are screen pixels, and a finger.</summary>
public abstract class UiTest : StageTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The base constructor runs first, so its setup is done before the canvas is spawned.
    /// </summary>
    protected UiTest() => Canvas = NewCanvas(0);

    protected UiCanvas Canvas { get; }

    protected static UiCanvas NewCanvas(int _order)
    {
        var canvas = UiCanvas.Create("Canvas", _order);
        canvas.ReferenceResolution = new Vector2(1280, 720);
        canvas.Owner.Spawn();
        return canvas;
    }

    protected static void Tap(Vector2 _at) => Drag(_at, _at, 0);

    /// <summary>
    /// Takes `_frames` + 2 frames: one after the press, one for each move and one at the end, even
    /// without a release. With 0 frames the loop is skipped, so nothing is divided by zero and the
    /// finger lifts at `_to` directly.
    /// </summary>
    protected static void Drag(Vector2 _from, Vector2 _to, int _frames, bool _release = true)
    {
        TouchInput.Press(0, _from);
        Frames(1);
        for (int i = 1; i <= _frames; i++)
        {
            TouchInput.Move(0, Vector2.Lerp(_from, _to, (float)i / _frames));
            Frames(1);
        }

        if (_release) TouchInput.Release(0, _to);
        Frames(1);
    }

    protected static void AssertNear(Vector2 _expected, Vector2 _actual) =>
        Assert.True(Vector2.Distance(_expected, _actual) < 0.1f, $"Expected {_expected}, but it is {_actual}.");
}
