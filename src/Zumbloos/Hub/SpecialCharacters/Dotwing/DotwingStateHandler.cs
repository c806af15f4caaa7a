using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals.Brillora;

/// <summary>The heroine's state machine: she always rests after a toy.</summary>
public sealed class DotwingStateHandler(DotwingBehaviour _dotwing)
    : SpecialCharacterStateHandler<DotwingState>(_dotwing, _afterToy: [Dragging, Idle]);
