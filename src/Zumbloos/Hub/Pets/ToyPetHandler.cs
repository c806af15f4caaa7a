using Zumbloos.Hub.Characters;
using Zumbloos.Pets;

namespace Zumbloos.Area.Mall;

/// <summary>Brings pets along into a toy that a creature starts to use, and sends them to bed afterwards.</summary>
public sealed class ToyPetHandler : Component
{
    private const float ARRIVAL_VOLUME = 0.4f;

    public required IReadOnlyList<Transform> petPositions;

    /// <summary>The pets stay glued to their places while the toy moves.</summary>
    public bool followPositions;

    private readonly List<PetBehaviour> activePets = [];
    private PetsManager? petsManager;
    private PetBedManager? petBedManager;

    public int PetsInToy => activePets.Count;

    public void InjectReferences(PetsManager? _petsManager, PetBedManager? _petBedManager)
    {
        petsManager = _petsManager;
        petBedManager = _petBedManager;
    }

    public PetBehaviour? GetPet(int _index) => _index < activePets.Count ? activePets[_index] : null;

    /// <summary>
    /// Brings the rider's follower and free pets to the toy's places, as many as the view has clear of the buttons from the next one
    /// on: a view that stays still never sends one out of a place behind them again.
    /// </summary>
    public void TryGetPetsAndSendToToy(CharacterBase? _character)
    {
        if (_character == null || petBedManager == null || petsManager == null) return;
        if (_character.PetFollower is { State: PetState.Following } follower && ClearPlaces(_character, follower.ReachAside) > 0) Take(follower);
        int clear = ClearPlaces(_character, petsManager.SpawnedPets.Select(static _pet => _pet.ReachAside).DefaultIfEmpty().Max());
        if (clear == 0) return;
        petsManager.TryGetFreePets(clear, out var pets);
        pets.ForEach(Take);
    }

    // The places are filled in order; the rider is of the same room and judges the same view.
    private int ClearPlaces(CharacterBase _rider, float _reach)
    {
        int clear = 0;
        while (PetsInToy + clear < petPositions.Count && !_rider.InTheWayAt(petPositions[PetsInToy + clear].Position.X, _reach)) clear++;
        return clear;
    }

    public void TryReturnPets()
    {
        foreach (var pet in activePets.ToArray())
        {
            TryRemovePet(pet);

            // Set free first, so that a pet for which no bed is found is not left frozen on the toy.
            pet.Drop();
            petBedManager?.TeleportPetToBed(pet);
        }
    }

    /// <summary>A pet leaves its place before the ride is over, and goes to bed.</summary>
    public void LetGo(PetBehaviour _pet)
    {
        if (!TryRemovePet(_pet)) return;
        _pet.Drop();
        petBedManager?.TeleportPetToBed(_pet);
    }

    public bool TryRemovePet(PetBehaviour? _pet)
    {
        if (_pet?.ToyPetHandler == this) _pet.ToyPetHandler = null;
        return _pet != null && activePets.Remove(_pet);
    }

    private void Take(PetBehaviour _pet)
    {
        var place = petPositions[activePets.Count];
        activePets.Add(_pet);
        _pet.ToyPetHandler = this;
        if (_pet.State == PetState.Following)
        {
            _pet.PetStateHandler.TrySwitchState(PetState.Jumping);
            _pet.SetJumpTarget(place.Position, PetState.InToy, Settle);
            return;
        }

        _pet.TeleportToPos(place.Position, ARRIVAL_VOLUME);
        _pet.PetStateHandler.TrySwitchState(PetState.InToy);
        Settle();

        void Settle()
        {
            if (followPositions) _pet.FollowComponent.StartFollowing(place);
        }
    }
}
