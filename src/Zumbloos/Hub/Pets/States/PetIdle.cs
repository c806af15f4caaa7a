/*
 * Holds a loose pet still with its idle animations, and after three seconds sends it home.
 */
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetIdle(PetBehaviour _pet)
    : PetStateBase(_pet, Idle, Dragging, Jumping, StartingToFollow, Following, Returning, InToy)
{
    private const float RETURN_DELAY = 3f;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Animations.StartIdleRoutine();
        // A kinematic body is not moved by gravity or collisions, so the pet stays where it
        // landed.
        Pet.RigidBody.IsKinematic = true;
        Pet.moveVelocity = Vector3.Zero;
    }

    protected override void Step(float _time)
    {
        if (StateTimer >= RETURN_DELAY) SwitchTo(Returning);
    }
}
