/*
 * Lets a pet in the None state change to any PetState value.
 */
namespace Zumbloos.Area.Mall;

internal sealed class PetUnborn(PetBehaviour _pet) : PetStateBase(_pet, PetState.None, Enum.GetValues<PetState>());
