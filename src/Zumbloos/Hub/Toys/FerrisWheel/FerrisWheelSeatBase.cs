using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.Hub.Toys.FerrisWheel;

/// <summary>One gondola of the Ferris wheel.</summary>
public sealed class FerrisWheelSeatBase : RideBase
{
    // A gondola has no use for a finger, and leaves it to the wheel behind.
    public override bool TransferTouch => true;

    public override bool CameraMovementAllowed => false;

    private ToyFerrisWheel FerrisWheel => (ToyFerrisWheel)Whole!;

    public override void OnTouch(OrvaTouch _touch)
    {
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Rider.PlayAnimation(RiderClips.SwingIdle, true);
        Animator.Play("Land");
        FerrisWheel.OnSeatsChanged();
    }

    protected override void EndRemove()
    {
        var rider = Animal;
        base.EndRemove();
        FerrisWheel.OnSeatsChanged();
        if (FerrisWheel.MaxSpeedWasPassed) rider?.SetState(AnimalState.Dizzy);
    }
}
