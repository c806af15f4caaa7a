/*
 * Carries the pet along an arc to TargetPosition and then enters the queued state. SetJumpTarget
 * has to supply both before the first step.
 */
using Zumbloos.Utilities;
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetJumping(PetBehaviour _pet) : PetStateBase(_pet, Jumping, Idle, StartingToFollow, InToy)
{
    private const float HEIGHT = 2f;
    private const float JUMPS_PER_SECOND = 1.5f;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Pet.PlayAnimation(Animations.PetAnimationsData.InAir, true)?.Fade = 0;
        Pet.JumpStartPosition = Pet.Position;
        Pet.JumpTimer = 0;
        HoldStill();
    }

    public override void OnStateEnd()
    {
        // The steps stop short of the end of the arc, so the exact landing point is set here.
        Pet.Position = Pet.TargetPosition;
        var onLanding = Pet.OnJumpCompleteAction;
        // Cleared before the call, so an action that starts another jump can set its own.
        Pet.OnJumpCompleteAction = null;
        onLanding?.Invoke();
    }

    protected override void Step(float _time)
    {
        // At 1.5 jumps per second, the timer reaches 1 after about 0.67 seconds.
        Pet.JumpTimer += _time * JUMPS_PER_SECOND;
        if (Pet.JumpTimer < 1) Pet.Position = MathHelper.Parabola(Pet.JumpStartPosition, Pet.TargetPosition, HEIGHT, Pet.JumpTimer);
        else if (!Pet.PetStateHandler.TrySwitchToQueuedState()) Log.Warning("No queued state at the end of jump");
    }
}
