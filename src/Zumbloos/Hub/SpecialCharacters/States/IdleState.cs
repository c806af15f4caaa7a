using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class IdleState(SpecialCharacterBase _character)
    : SpecialCharacterStateBase(_character, Idle, Walking, Dragging, Interacting, Falling)
{
    private float idleDuration;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Character.RigidBody.IsKinematic = true;
        idleDuration = Character.PlayIdle();
    }

    public override void OnStateUpdate(float _time)
    {
        base.OnStateUpdate(_time);
        if (StateTimer >= idleDuration) Character.SetWalkState();
    }
}
