using static Zumbloos.Animals.SpecialCharacterState;

namespace Zumbloos.Animals.GlimzDoll;

/// <summary>A doll's state machine: she may fall or walk straight out of a toy.</summary>
public sealed class GlimzDollStateHandler(GlimzDollBehaviour _glimzDoll)
    : SpecialCharacterStateHandler<GlimzDollStates>(_glimzDoll, _afterToy: [Dragging, Idle, Falling, Walking]);
