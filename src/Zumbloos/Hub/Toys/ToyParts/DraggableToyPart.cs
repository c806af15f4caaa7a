using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.ToyParts;

/// <summary>
/// A loose piece of a toy that the player drags into the toy's target: it pops up, follows the finger, lights up the
/// target under it, and snaps into a free place there or glides back home.
/// </summary>
public abstract class DraggableToyPart : Touchable
{
    public const float SCALING_DURATION = 0.6f;

    private const float SHOWN_SCALE = 2;
    private const float MOVE_DURATION = 0.5f;

    public required string targetTag;
    public required ToyBase toy;
    public required TouchBox col;
    public required SpriteRenderer spriteRenderer;
    /// <summary>Its local depth while it is dragged.</summary>
    public float draggingZPos;

    private static readonly List<TouchShape> overlapping = [];

    private SceneObject? originalParent;
    private Vector3 initialPos;
    private OrvaTouch? touch;
    private Vector3 touchOffset;
    private DraggableToyPartTarget? lastTouchedTargetArea;
    private Camera? gameCamera;
    private bool isHiding;

    public TouchBox Col => col;

    /// <summary>It lies in a place of a target, or is on its way to one.</summary>
    public bool InTargetArea { get; private set; }

    public bool IsDragged => touch is not null;

    public override bool CameraMovementAllowed => false;

    public void InjectReferences(Camera _camera) => gameCamera = _camera;

    /// <summary>Pops the part up. One that is still on its way out is put back home first, or it would end up hidden.</summary>
    public virtual void Show(float _delay, float _alpha)
    {
        if (isHiding)
        {
            Tween.Cancel(this);
            OnHidden();
        }

        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(_alpha);
        Tween.Scale(this, SHOWN_SCALE, SCALING_DURATION).Ease(Ease.OutElastic).Delay(_delay).OnComplete(() => col.Enabled = true);
    }

    /// <summary>Shrinks or fades the part away; it is free again at the end. A part in the player's hand is let go first.</summary>
    public void Hide(float _delay, bool _fadeOut, float _customDuration = 0)
    {
        DropTouch();
        col.Enabled = false;
        Tween.Cancel(this);
        isHiding = true;
        float duration = _customDuration == 0 ? SCALING_DURATION : _customDuration;
        var hiding = _fadeOut
            ? Tween.Value(this, spriteRenderer.Color, new Color(1, 1, 1, 0), duration, _color => spriteRenderer.Color = _color)
            : Tween.Scale(this, 0, duration);
        hiding.Ease(Ease.OutCubic).Delay(_delay).OnComplete(OnHidden);
    }

    public void OnHidden()
    {
        isHiding = false;
        Owner.SetParent(originalParent, _keepWorldPose: false);
        Transform.LocalPosition = initialPos;
        Transform.LocalScale = Vector3.Zero;
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(1);
        InTargetArea = false;
    }

    /// <summary>The toy sends the part to a place by itself; an immediate one counts as there from the start.</summary>
    public void AutoMoveToTarget(Vector3 _position, float _delay, bool _forceTargetImmediately)
    {
        if (_forceTargetImmediately) InTargetArea = true;
        DropTouch();
        col.Enabled = false;
        Tween.Cancel(this);
        Tween.Move(this, _position, MOVE_DURATION).Ease(Ease.InOutSine).Delay(_delay).OnComplete(() =>
        {
            InTargetArea = true;
            PlayPartPlacementSound();
        });
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!toy.CanInteractWithParts || InTargetArea || !col.Enabled) return;

        toy.ResetInactivityTimer();
        toy.ResetEquippedTimer();
        Tween.Cancel(this);
        touch = _touch;
        touchOffset = Transform.Position - FingerPoint(_touch);
    }

    public void OnRelease()
    {
        if (lastTouchedTargetArea is { } target && target.TryAddPart(this))
        {
            PlayPartPlacementSound();
            target.ScalingFeedback.Hovering = false;
            InTargetArea = true;
            return;
        }

        Tween.Cancel(this);
        Tween.MoveLocal(this, initialPos, MOVE_DURATION).Ease(Ease.InOutSine);
    }

    public void CheckForTargetAreaCollision()
    {
        DraggableToyPartTarget? found = null;
        TouchShapes.Current.InBox(Transform.Position.XY, col.Bounds.Size.XY, overlapping);
        foreach (var shape in overlapping)
        {
            if (shape.Owner.Tag == targetTag && shape.Owner.TryGet(out DraggableToyPartTarget? target)) found = target;
        }

        if (found != lastTouchedTargetArea) lastTouchedTargetArea?.ScalingFeedback.Hovering = false;
        lastTouchedTargetArea = found;
        if (found is null) return;

        found.ScalingFeedback.CanHover = true;
        found.ScalingFeedback.Hovering = true;
    }

    protected virtual void PlayPartPlacementSound()
    {
    }

    protected override void OnStart()
    {
        originalParent = Owner.Parent;
        col.Enabled = false;
        Transform.LocalScale = Vector3.Zero;
        initialPos = Transform.LocalPosition;
    }

    protected override void Update()
    {
        if (touch is null) return;

        toy.ResetInactivityTimer();
        CheckForTargetAreaCollision();
        if (touch.TouchPhaseConcluded)
        {
            touch = null;
            OnRelease();
            return;
        }

        toy.ResetEquippedTimer();
        var point = FingerPoint(touch) + touchOffset;
        Transform.Position = new Vector3(point.X, point.Y, Transform.Position.Z);
        Transform.LocalPosition = Transform.LocalPosition with { Z = draggingZPos };
    }

    protected override void OnDestroy() => Tween.Cancel(this);

    private Vector3 FingerPoint(OrvaTouch _touch) => (gameCamera ?? _touch.cameraSpace).ScreenToWorld(_touch.touch.Position);

    private void DropTouch()
    {
        touch = null;
        lastTouchedTargetArea?.ScalingFeedback.Hovering = false;
        lastTouchedTargetArea = null;
    }
}
