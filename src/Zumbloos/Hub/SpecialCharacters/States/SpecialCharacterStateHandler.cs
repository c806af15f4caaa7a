using Zumbloos.Core.States;

namespace Zumbloos.Animals;

/// <summary>A special character's state machine.</summary>
public sealed class SpecialCharacterStateHandler(SpecialCharacterBase _character) : StateHandler<SpecialCharacterState>(
[
    new IdleState(_character), new StrollingState(_character), new DraggingState(_character), new InteractingState(_character),
    new FallingState(_character),
]);
