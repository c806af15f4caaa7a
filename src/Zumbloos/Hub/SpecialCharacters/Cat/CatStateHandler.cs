using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals.Cat;

/// <summary>The cat's state machine.</summary>
public sealed class CatStateHandler(CatBehaviour _cat)
    : SpecialCharacterStateHandler<CatStates>(_cat, _afterToy: [Dragging, Idle, Falling, Walking]);
