using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace MiniGames.Masks;

/// <summary>The wall's drag area: a finger moving across it scrolls the columns, and letting go snaps them to the nearest stop.</summary>
public sealed class ScrollArea : Touchable
{
    public const float SCROLL_SPEED_MOBILE = 1.35f;
    public const float SCROLL_SPEED_EDITOR = 50;

    public required MaskAnimalSelectionController controller;

    private bool isTouching;
    private float lastScreenX;

    public bool TouchAllowed { get; set; } = true;

    public override bool CameraMovementAllowed => false;
    public override bool TransferTouch => true;

    public void ClearTouch()
    {
        ForgetTouch();
        isTouching = false;
    }

    /// <summary>A positive movement of the finger to the left scrolls the wall left by as much, at the given speed.</summary>
    public void DoScroll(float _delta, float _speed)
    {
        controller.StopAllRoutines();
        if (_delta > 0) controller.ScrollSelectionLeft(_delta * _speed);
        else if (_delta < 0) controller.ScrollSelectionRight(-_delta * _speed);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!TouchAllowed || activeTouch is not null) return;
        base.OnTouch(_touch);
        lastScreenX = _touch.touch.Position.X;
        isTouching = true;
    }

    public override void OnTouchEnd()
    {
    }

    protected override void Update()
    {
        if (controller.IsScrollingWithButtons || !TouchAllowed || !isTouching) return;
        if (activeTouch is not { } touch) return;

        if (touch.TouchPhaseConcluded)
        {
            ClearTouch();
            controller.OnScrollStop();
            return;
        }

        var screenX = touch.touch.Position.X;
        DoScroll(-(screenX - lastScreenX), SCROLL_SPEED_MOBILE);
        lastScreenX = screenX;
    }
}
