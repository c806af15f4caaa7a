using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Matching;

/// <summary>A button in the room, clicked when the finger lifts near where it came down.</summary>
public class MachineButton : Touchable
{
    private const float CLICK_RADIUS = 50;

    private ButtonState state;

    public override bool CameraMovementAllowed => false;

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        state = ButtonState.Clicked;
    }

    /// <summary>Answers true once for each click.</summary>
    public bool HasClicked()
    {
        if (state != ButtonState.Clicked) return false;
        state = ButtonState.Neutral;
        return true;
    }

    protected override void Update()
    {
        if (activeTouch is not { TouchPhaseConcluded: true, IsCanceled: false }) return;
        if (Vector2.Distance(activeTouch.touch.Position, firstTouchPos) < CLICK_RADIUS) OnTouchEnd();
    }
}
