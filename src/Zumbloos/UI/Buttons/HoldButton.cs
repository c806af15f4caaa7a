/*
 * Tracks one press from finger down to release and drives the squeeze with tweens on the scaled
 * object. Update calls WhilePointerDown while IsPointerDown is set, and OnRelease ends the hold
 * for a lifted finger as well as for CancelInput. A cancelled hold must not count as a click, so
 * wasCancelled outlives the release and only the next press clears it.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.UI.Buttons;

/// <summary>A button that squeezes while it is held, reports every frame of the hold, and lets go when the game loses input.</summary>
public class HoldButton : Component, IPointerDown, IPointerUp, IPointerClick
{
    private const float SCALE_TIME = 0.35f;

    public SceneObject? customScalingObject;
    public float endScale = 0.7f;

    private bool wasCancelled;

    public event Action? Clicked;

    public bool IsPointerDown { get; set; }

    public Action? WhilePointerDown { get; set; }

    private SceneObject Scaled => customScalingObject ?? Owner;

    public virtual void OnPointerDown(Pointer _pointer)
    {
        Tween.Cancel(Scaled);
        Tween.Scale(Scaled, endScale, SCALE_TIME).Ease(Ease.OutBounce);
        (IsPointerDown, wasCancelled) = (true, false);
    }

    public virtual void OnPointerUp(Pointer _pointer) => OnRelease(true);

    public virtual void OnPointerClick(Pointer _pointer)
    {
        if (!wasCancelled) Clicked?.Invoke();
    }

    public void OnRelease(bool _isAnimated)
    {
        Tween.Cancel(Scaled);
        if (_isAnimated) Tween.Scale(Scaled, 1, SCALE_TIME).Ease(Ease.OutBounce);
        else Scaled.Transform.LocalScale = Vector3.One;
        IsPointerDown = false;
    }

    /// <summary>
    /// Does nothing when no press is held, so wasCancelled stays false after a normal release and
    /// its click still goes through.
    /// </summary>
    public void CancelInput()
    {
        if (!IsPointerDown) return;
        wasCancelled = true;
        OnRelease(false);
    }

    protected override void OnEnable() => InputHelper.Instance.ApplicationInputLoss += CancelInput;

    protected override void Update()
    {
        if (IsPointerDown) WhilePointerDown?.Invoke();
    }

    protected override void OnDisable()
    {
        // Cancelling here restores full scale at once, without a tween on an object that is going
        // away.
        CancelInput();
        InputHelper.Instance?.ApplicationInputLoss -= CancelInput;
    }
}
