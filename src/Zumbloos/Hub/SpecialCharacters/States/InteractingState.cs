/*
 * Watches for the swipe that takes a character off its toy; the states that may follow are passed
 * in.
 */
using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class InteractingState<TState>(SpecialCharacterBase _character, SpecialCharacterState[] _allowedTransitions)
    : SpecialCharacterStateBase<TState>(_character, Interacting, _allowedTransitions) where TState : struct, Enum
{
    public override void OnStateUpdate(float _time) => Character.LeaveToyIfSwiped();
}
