using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Interaction;

/// <summary>A target that turns a touch into click, start, hold and end events.</summary>
public class TouchableEvent : Touchable
{
    public const float CLICK_MAX_TIME = 0.15f;

    public bool cameraMovementAllowed = true;
    public bool canTransferTouch;
    public HoverFeedback? hoverFeedback;

    private bool canSendEvents = true;

    public event Action? ClickEvent;

    public event Action? TouchStartEvent;

    public event Action<SceneObject>? TouchStartEventObjParam;

    /// <summary>Raised in every frame of a touch that is too long for a click.</summary>
    public event Action? TouchHoldEvent;

    public event Action? TouchEndEvent;

    public event Action<SceneObject>? TouchEndEventObjParam;

    public event Action<SceneObject>? TouchEndOnObjectEventObjParam;

    /// <summary>The finger lifted over the target without having swiped.</summary>
    public Action? TouchEndOnObjectEvent { get; set; }

    public override bool CameraMovementAllowed => cameraMovementAllowed;

    public override bool TransferTouch => canTransferTouch;

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!canSendEvents) return;
        base.OnTouch(_touch);
        TouchStartEvent?.Invoke();
        TouchStartEventObjParam?.Invoke(Owner);
        hoverFeedback?.HoverWhileHeld(_touch);
    }

    public override void OnTouchEnd()
    {
        if (!canSendEvents) return;
        base.OnTouchEnd();
        TouchEndEvent?.Invoke();
        TouchEndEventObjParam?.Invoke(Owner);
    }

    public void OnTouchEndOnObject()
    {
        if (!canSendEvents) return;
        ForgetTouch();
        TouchEndOnObjectEvent?.Invoke();
        TouchEndOnObjectEventObjParam?.Invoke(Owner);
    }

    /// <summary>A touch that is under way is dropped, or it would count as a tap when events are switched on again.</summary>
    public void ToggleInteraction(bool _toggle)
    {
        canSendEvents = _toggle;
        if (!_toggle) CancelTouch();
    }

    public void CancelTouch() => ForgetTouch();

    protected override void Update()
    {
        if (!canSendEvents || activeTouch is null) return;

        bool isBrief = Time.Now - activeTouch.startTime < CLICK_MAX_TIME;
        if (!activeTouch.TouchPhaseConcluded)
        {
            if (!isBrief) TouchHoldEvent?.Invoke();
            return;
        }

        if (TouchEndedOnObject())
        {
            if (isBrief) ClickEvent?.Invoke();
            if (!SwipedOnItem()) OnTouchEndOnObject();
        }

        OnTouchEnd();
    }

    protected override void OnDestroy()
    {
        ClickEvent = TouchStartEvent = TouchHoldEvent = TouchEndEvent = TouchEndOnObjectEvent = null;
        TouchStartEventObjParam = TouchEndEventObjParam = TouchEndOnObjectEventObjParam = null;
    }
}
