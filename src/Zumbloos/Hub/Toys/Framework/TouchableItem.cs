using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys;

/// <summary>A room item that swells under a finger and answers taps.</summary>
public abstract class TouchableItem : Touchable
{
    public HoverFeedback? hoverFeedback;
    public Collideable? collideable;

    /// <summary>The visual root, where the item's sounds come from; its own transform when absent.</summary>
    public Transform? itemTransform;

    private OrvaTouch? judgedTouch;

    public HoverFeedback? Hover => hoverFeedback;

    public Transform ItemTransform => itemTransform ?? Transform;

    public virtual void ToggleInteraction(bool _isEnabled)
    {
        if (collideable is null) return;
        collideable.Owner.SetActive(_isEnabled);
        ForgetTouch();
    }

    protected override void Update() => CheckForTouchEnd();

    /// <summary>A touch is a tap when it ends on the item without having swiped.</summary>
    protected virtual void CheckForTouchEnd()
    {
        if (activeTouch is not { TouchPhaseConcluded: true } || activeTouch == judgedTouch) return;
        judgedTouch = activeTouch;
        if (TouchEndedOnObject() && !SwipedOnItem()) OnTouchEnd();
    }
}
