using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Interaction;

/// <summary>Anything that a finger can touch. It is found through a <see cref="Collideable"/>.</summary>
public abstract class Touchable : Component
{
    /// <summary>Screen pixels that a finger may wander before its touch is a swipe.</summary>
    public const float SWIPE_DELTA = 30;

    protected OrvaTouch? activeTouch;
    protected Vector2 firstTouchPos;

    private static readonly List<TouchShape> underFinger = [];

    /// <summary>Whether a touch on this target also drags the room.</summary>
    public virtual bool CameraMovementAllowed => true;

    /// <summary>Whether the touch goes on to the target behind this one.</summary>
    public virtual bool TransferTouch => false;

    /// <summary>The finger on this target, from its touch until it ends or is forgotten.</summary>
    public OrvaTouch? ActiveTouch => activeTouch;

    public virtual void OnTouch(OrvaTouch _touch)
    {
        activeTouch = _touch;
        firstTouchPos = _touch.touch.Position;
    }

    public virtual void OnTouchEnd() => ForgetTouch();

    public bool SwipedOnItem()
    {
        if (activeTouch is null) return false;
        var moved = Vector2.Abs(activeTouch.touch.Position - firstTouchPos);
        return MathF.Max(moved.X, moved.Y) > SWIPE_DELTA;
    }

    /// <summary>Whether the finger is over one of this target's shapes; a cancelled touch is nowhere.</summary>
    public bool TouchEndedOnObject()
    {
        if (activeTouch is not { IsCanceled: false }) return false;
        TouchShapes.Current.AtPoint(activeTouch.pos.XY, underFinger);
        foreach (var shape in underFinger)
        {
            if (shape.Owner.Get<Collideable>()?.Touchable == this) return true;
        }

        return false;
    }

    protected void ForgetTouch()
    {
        activeTouch = null;
        firstTouchPos = default;
    }
}
