/*
 * Keeps a pet still in its toy until a swipe takes it out.
 */
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetInToy(PetBehaviour _pet) : PetStateBase(_pet, InToy, Idle, Jumping, InAir, Returning, InToy)
{
    public override void OnStateStart()
    {
        base.OnStateStart();
        HoldStill();
        Animations.StartIdleRoutine();
    }

    public override void OnStateEnd()
    {
        Tween.Cancel(Pet);
        Tween.Cancel(Pet.rotationPivot);
        // A cancelled spin can stop at any angle, so the figure is set upright here, or it would
        // leave the toy tilted.
        Pet.rotationPivot.Transform.LocalRotation = Quaternion.Identity;
        Pet.FollowComponent.StopFollowing();
    }

    protected override void Step(float _time) => Pet.LeaveToyIfSwiped();
}
