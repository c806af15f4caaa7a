using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class FallingState(SpecialCharacterBase _character)
    : SpecialCharacterStateBase(_character, Falling, Dragging, Interacting, Idle, Walking)
{
    public override void OnStateStart()
    {
        base.OnStateStart();
        Character.PlayInAirAnimation();
    }

    public override void OnStateUpdate(float _time)
    {
        if (Character.IsRestingOnFloor) Character.SetWalkState();
    }
}
