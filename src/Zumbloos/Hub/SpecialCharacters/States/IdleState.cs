/*
 * Stands a special character still for the time that PlayIdle returns, then sends it walking.
 */
using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class IdleState<TState>(SpecialCharacterBase _character)
    : SpecialCharacterStateBase<TState>(_character, Idle, Walking, Dragging, Interacting) where TState : struct, Enum
{
    private float idleDuration;

    public override void OnStateStart()
    {
        base.OnStateStart();
        // Forces do not move a kinematic body, so nothing pushes the character along while it
        // idles.
        Character.RigidBody.IsKinematic = true;
        idleDuration = Character.PlayIdle();
    }

    public override void OnStateUpdate(float _time)
    {
        base.OnStateUpdate(_time);
        if (StateTimer >= idleDuration) Character.SetWalkState();
    }
}
