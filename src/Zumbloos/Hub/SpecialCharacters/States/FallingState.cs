/*
 * Plays the in-air animation until the character rests on the floor, then sends it walking, unless
 * a drag or an interaction takes over first.
 */
using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals;

internal sealed class FallingState<TState>(SpecialCharacterBase _character)
    : SpecialCharacterStateBase<TState>(_character, Falling, Dragging, Interacting, Idle, Walking) where TState : struct, Enum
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
