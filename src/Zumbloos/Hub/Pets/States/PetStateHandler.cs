using Zumbloos.Core.States;

namespace Zumbloos.Area.Mall;

/// <summary>A pet's state machine.</summary>
public sealed class PetStateHandler(PetBehaviour _pet) : StateHandler<PetState>(
[
    new PetUnborn(_pet), new PetIdle(_pet), new PetDragging(_pet), new PetInAir(_pet), new PetJumping(_pet),
    new PetStartingToFollow(_pet), new PetFollowing(_pet), new PetReturning(_pet), new PetInToy(_pet),
]);
