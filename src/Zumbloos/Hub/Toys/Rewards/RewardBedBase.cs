using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// A reward bed: it hangs out of view above the room until it slides down to its own height, and its sleeper rides along
/// as it moves. Each bed gives its height and its idle motion.
/// </summary>
public abstract class RewardBedBase : ToyBedSeat, IOptimizedItem
{
    public const float SHOW_TIME = 1.5f;
    public const float SHOW_TIME_FAST = 0.5f;

    /// <summary>The bed's own shape for a finger; its highlight follows the finger over it.</summary>
    public TouchShape? objCollider;
    public SpineObjectOptimiser? spineOptimizer;
    public bool touchOnObject;

    private OrvaTouch? storedTouch;

    /// <summary>The height of the bed once shown.</summary>
    public abstract float VisiblePos { get; }

    public IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= spineOptimizer is null ? [] : [spineOptimizer];

    /// <summary>Sets the bed up in its room, and starts its idle motion.</summary>
    public void Init(HoverFeedbackController _hoverController, CameraMovement _cameraMovement)
    {
        spineOptimizer?.InjectReferences(_cameraMovement);
        if (hoverFeedback is not null) _hoverController.AddNewHoverFeedback(hoverFeedback);
        PlayBedAnimation();
    }

    public abstract void PlayBedAnimation();

    /// <summary>Slides the bed down to its height.</summary>
    public void Show(bool _fast) =>
        Tween.MoveY(this, VisiblePos, _fast ? SHOW_TIME_FAST : SHOW_TIME).Ease(Ease.InOutSine);

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        storedTouch = _touch;
        hoverFeedback?.Hovering = true;
    }

    public override void BeginRemove()
    {
        var sleeper = EquippedCharacter;
        base.BeginRemove();
        sleeper?.FollowComponent.StopFollowing();
    }

    public override void TryForceRemove()
    {
        EquippedCharacter?.FollowComponent.StopFollowing();
        base.TryForceRemove();
    }

    protected override void UpdateItem()
    {
        touchOnObject = RewardTouch.Follow(ref storedTouch, objCollider, hoverFeedback);
        base.UpdateItem();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        RewardSeat.Follow(EquippedCharacter, Slots, toySnapPosition);
    }
}
