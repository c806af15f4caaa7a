/*
 * Hands the pet to physics until OnCollidedWithFloor makes it idle.
 */
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetInAir(PetBehaviour _pet) : PetStateBase(_pet, InAir, Idle, Dragging, InToy)
{
    public override void OnStateStart()
    {
        base.OnStateStart();
        Pet.EnableRagdoll();
    }
}
