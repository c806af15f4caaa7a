namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// The hidden target: an undrawn square in the screen's top-right corner, a thirtieth of the screen's height on a side. It
/// takes no pointer, so it is never anyone's button; it only counts presses of the first finger or the mouse, inside it or not.
/// </summary>
public sealed class ActionButton : Component
{
    public const float SCREEN_SHARE = 1f / 30;

    public required UiRect rect_transform;

    /// <summary>Presses in a row inside the target; shared by every target.</summary>
    public static int ActionCounted { get; private set; }

    /// <summary>The target's square in screen pixels, bottom-left origin.</summary>
    public static Rect ScreenSquare
    {
        get
        {
            float side = Screen.Height * SCREEN_SHARE;
            return new Rect(Screen.Width - side, Screen.Height - side, side, side);
        }
    }

    public static void Reset() => ActionCounted = 0;

    protected override void OnStart() => Reset();

    protected override void Update()
    {
        var canvas = Owner.GetInParent<UiCanvas>();
        if (canvas is not null) rect_transform.Sized(Screen.Height * SCREEN_SHARE / canvas.ScaleFactor);
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase != TouchPhase.Began || touch.FingerId != 0) continue;
            ActionCounted = rect_transform.ScreenRect.Contains(touch.Position) ? ActionCounted + 1 : 0;
        }
    }
}
