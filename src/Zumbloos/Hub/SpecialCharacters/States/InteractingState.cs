using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class InteractingState(SpecialCharacterBase _character)
    : SpecialCharacterStateBase(_character, Interacting, Dragging, Idle, Falling, Walking)
{
    public override void OnStateUpdate(float _time) => Character.LeaveToyIfSwiped();
}
