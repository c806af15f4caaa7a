using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// A bath tool that follows the finger. While held it tells the pool every frame that it is in use, and whether it is over the cat's
/// washing area or over the visitor; let go, it glides back to where it rests.
/// </summary>
public abstract class PoolToyItem : Touchable
{
    public const float RETURN_TIME = 0.5f;
    public const string VISITOR_TAG = "CatRoomAnimal";
    private const float SHADOW_TILT_LIMIT = 25;

    public required string targetTag;
    public required TouchBox col;
    public SpriteRenderer? shadow;

    /// <summary>The world depth of the tool while it is dragged, in front of the cat and the tub.</summary>
    public float draggingZPos = -1.5f;
    public required Camera gameCam;
    public HoverFeedback? hoverFeedback;

    private static readonly List<TouchShape> overlapping = [];

    private OrvaTouch? touch;
    private Vector3 initialLocalPos;
    private int activeTweenId = -1;
    private PoolItemTarget? lastTouchedTarget;
    private Vector3 touchOffset;
    private bool isLocked;

    public event Action? OnInteractWithZumbly;
    public event Action<PoolToyItemType>? OnInteractWithWashingArea;
    public event Action<PoolToyItemType>? OnTouchUpdate;
    public event Action<PoolToyItemType>? OnTouchStart;
    public event Action? OnTouchEnded;

    public bool CanBeInteractedWith { get; private set; } = true;

    public TouchBox Col => col;

    /// <summary>Dragging a tool never pans the room.</summary>
    public override bool CameraMovementAllowed => false;

    public abstract PoolToyItemType Type { get; }

    public bool IsHeld => touch is not null;

    /// <summary>Whether the tool is on its way back to its rest.</summary>
    protected bool IsReturning => Tween.IsTweening(activeTweenId);

    protected Vector3 InitialLocalPos => initialLocalPos;

    /// <summary>Off, the tool stops taking touches; with a release a held tool also lets go and glides home.</summary>
    public void ToggleInteraction(bool _on, bool _callOnRelease)
    {
        if (_on)
        {
            if (CanBeInteractedWith) return;
            CanBeInteractedWith = true;
            col.Enabled = !isLocked;
            return;
        }

        if (!CanBeInteractedWith) return;
        CanBeInteractedWith = false;
        col.Enabled = false;
        if (_callOnRelease && IsHeld) OnRelease();
        touch = null;
        ForgetTouch();
    }

    /// <summary>While another tool is held this one takes no touches, whether or not its interaction is on.</summary>
    public void Lock(bool _isLocked)
    {
        isLocked = _isLocked;
        col.Enabled = CanBeInteractedWith && !_isLocked;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!CanBeInteractedWith || !col.Enabled) return;
        base.OnTouch(_touch);
        OnTouchStart?.Invoke(Type);
        hoverFeedback?.HoverWhileHeld(_touch);
        Tween.Cancel(activeTweenId);
        touch = _touch;
        touchOffset = Transform.Position - FingerPoint(_touch);
    }

    /// <summary>Tools let go wherever the finger is lifted, so a touch never ends as a tap.</summary>
    public override void OnTouchEnd()
    {
    }

    protected override void OnStart() => initialLocalPos = Transform.LocalPosition;

    protected virtual void OnRelease()
    {
        if (hoverFeedback is not null) hoverFeedback.Hovering = false;
        OnTouchEnded?.Invoke();
        activeTweenId = Tween.MoveLocal(this, initialLocalPos, RETURN_TIME).Ease(Ease.InOutSine).Id;
        if (lastTouchedTarget is not null) OnInteractionStop();
    }

    protected virtual void OnInteractionStop()
    {
        if (lastTouchedTarget is not null) lastTouchedTarget.IsActive = false;
        lastTouchedTarget = null;
    }

    protected override void Update()
    {
        if (touch is { } held && !FollowFinger(held)) return;
        UpdateShadow();
    }

    /// <summary>Whether the tool is still held after this frame.</summary>
    private bool FollowFinger(OrvaTouch _held)
    {
        OnTouchUpdate?.Invoke(Type);
        CheckOverlaps();
        if (_held.TouchPhaseConcluded)
        {
            OnRelease();
            touch = null;
            ForgetTouch();
            return false;
        }

        Transform.Position = (FingerPoint(_held) + touchOffset).WithZ(draggingZPos);
        return true;
    }

    private void CheckOverlaps()
    {
        var size = new Vector2(col.Bounds.Size.X, col.Bounds.Size.Y);
        TouchShapes.Current.InBox(Transform.Position.XY, size, overlapping);
        bool touchedArea = false;
        foreach (var hit in overlapping)
        {
            if (hit.Owner.Tag == targetTag && hit.Owner.Get<PoolItemTarget>() is { } target)
            {
                touchedArea = true;
                lastTouchedTarget = target;
                target.IsActive = true;
                OnInteractWithWashingArea?.Invoke(Type);
            }
            else if (hit.Owner.Tag == VISITOR_TAG)
            {
                OnInteractWithZumbly?.Invoke();
            }
        }

        if (!touchedArea && lastTouchedTarget is not null) OnInteractionStop();
    }

    // Full while the tool rests upright, fading as it is lifted away or tilted.
    private void UpdateShadow()
    {
        if (shadow is null) return;
        float distance = Vector2.Distance(Transform.LocalPosition.XY, initialLocalPos.XY);
        float tilt = MathF.Abs(Maths.DeltaAngle(0, Transform.LocalAngle));
        float upright = tilt > SHADOW_TILT_LIMIT ? 0 : MathHelper.Remap(tilt, 0, SHADOW_TILT_LIMIT, 1, 0);
        shadow.Color = shadow.Color.WithAlpha((1 - MathF.Min(distance, 1)) * upright);
    }

    private Vector3 FingerPoint(OrvaTouch _touch) => gameCam.ScreenToWorld(_touch.touch.Position.WithZ(0));
}
