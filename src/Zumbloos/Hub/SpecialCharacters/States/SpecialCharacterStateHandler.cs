using System.Runtime.CompilerServices;
using Zumbloos.Core.States;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Animals;

/// <summary>The five states of a special character, under the names of its family's own enumeration.</summary>
public abstract class SpecialCharacterStateHandler<TState>(SpecialCharacterBase _character, SpecialCharacterState[] _afterToy)
    : StateHandler<TState>(
    [
        new IdleState<TState>(_character), new DraggingState<TState>(_character), new InteractingState<TState>(_character, _afterToy),
        new StrollingState<TState>(_character), new FallingState<TState>(_character),
    ]), ISpecialCharacterStateHandler
    where TState : struct, Enum
{
    public SpecialCharacterState State => Unsafe.BitCast<TState, SpecialCharacterState>(ActiveStateID);

    public IWalkingState WalkingState => (IWalkingState)StateMap[InFamily(SpecialCharacterState.Walking)];

    void ISpecialCharacterStateHandler.TrySwitchState(SpecialCharacterState _state) => TrySwitchState(InFamily(_state));

    /// <summary>Every family takes its numbers from <see cref="SpecialCharacterState"/>.</summary>
    internal static TState InFamily(SpecialCharacterState _state) => Unsafe.BitCast<SpecialCharacterState, TState>(_state);
}
