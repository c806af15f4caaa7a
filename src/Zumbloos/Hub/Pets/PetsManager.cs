/*
 * Creates pets for the unlocked types that have none yet, seats them in beds, and hands them out
 * on request. The spawnedPets list records which pets exist, and types found in it are not offered
 * for spawning again. Init has to supply the bed manager and the shared controllers before pets
 * are spawned, because SpawnNewPet passes them on to each pet.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Area.Mall;
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Pets;

/// <summary>Seats the unlocked pets in a room's beds, and hands them out to toys and to the player.</summary>
public sealed class PetsManager : Component, IPetsHolder
{
    private readonly List<PetBehaviour> spawnedPets = [];
    private PetBedManager? petBedManager;
    private FXReferenceData fxReferenceData = null!;
    private CameraMovement cameraMovement = null!;
    private HoverFeedbackController hoverFeedbackController = null!;
    private ItemsDisplayBase itemsDisplay = null!;
    private Transform gameParent = null!;

    public void Init(
        PetBedManager _petBedManager, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay, Transform _gameParent)
    {
        petBedManager = _petBedManager;
        fxReferenceData = _fxReferenceData;
        cameraMovement = _cameraMovement;
        hoverFeedbackController = _hoverFeedbackController;
        itemsDisplay = _itemsDisplay;
        gameParent = _gameParent;
    }

    public IReadOnlyList<PetBehaviour> SpawnedPets => spawnedPets;

    public List<PetData> GetPetsAvailableToSpawn() =>
    [
        .. GlobalDataHolder.Instance.PetsCollection.Pets.Where(_data =>
            CharactersSavedDataModule.Pets.UnlockedPets.Contains(_data.PetType) && FindPet(_data.PetType) == null),
    ];

    public void TrySpawnPets()
    {
        foreach (var data in GetPetsAvailableToSpawn().GetShuffledCopy())
        {
            // The seat is looked up anew for each pet, since the one before may have taken a seat.
            // The loop stops when no seat is free or Init has not run.
            if (petBedManager?.GetUnoccupiedBedSeat() is not { } seat) return;
            TrySpawnPetInBedSeat(data, seat);
        }
    }

    /// <summary>
    /// Zip ends with the shorter side, so three pets and two free seats give two attempts. The
    /// first failure stops the rest. With no pets or no free seats there is nothing to fail, and
    /// the result is true; a null bed gives false.
    /// </summary>
    public bool TrySpawnPetsInBed(ToyBed? _bed) =>
        _bed != null
        && GetPetsAvailableToSpawn().GetShuffledCopy()
            .Zip(_bed.Seats.Where(PetBedManager.IsFree))
            .All(_pair => TrySpawnPetInBedSeat(_pair.First, _pair.Second));

    public bool TrySpawnPetInBedSeat(PetData _petData, ToyBedSeat _bedSeat)
    {
        // The pet has to exist before it can reserve the seat, so a refusal is undone below: the
        // seat is released, the type becomes available again and the object is destroyed.
        var pet = SpawnNewPet(_petData, _bedSeat.Transform.Position);
        if (_bedSeat.TryReserve(pet) && _bedSeat.TeleportEquipToy(pet)) return true;
        pet.ReleaseHomeBed();
        spawnedPets.Remove(pet);
        pet.Owner.Destroy();
        return false;
    }

    /// <summary>
    /// Needs the bed manager from Init, which is passed on without a check. The pet joins the list
    /// even if it has no seat, so a caller that cannot use it must remove it.
    /// </summary>
    public PetBehaviour SpawnNewPet(PetData _petData, Vector3 _position)
    {
        var pet = PetTemplate.Build();
        pet.Owner.At(_position).Spawn(gameParent.Owner);
        pet.Init(
            _petData.PetType, _petData.Icon, _petData.HasTrail, fxReferenceData, cameraMovement, hoverFeedbackController, itemsDisplay,
            petBedManager!);
        spawnedPets.Add(pet);
        return pet;
    }

    /// <summary>
    /// May return fewer pets than asked for: with two free and a _count of 3, the result is true
    /// with two pets.
    /// </summary>
    public bool TryGetFreePets(int _count, out List<PetBehaviour> _pets)
    {
        // The list is complete before any pet leaves its toy, because leaving changes the very
        // property that the filter reads.
        _pets = [.. spawnedPets.GetShuffledCopy().Where(_pet => _pet.CanStartToyInteraction).Take(_count)];
        foreach (var pet in _pets) pet.Toy?.TryForceRemove();
        return _pets.Count > 0;
    }

    public bool TryGetFreePetOfType(PetType _type, [NotNullWhen(true)] out PetBehaviour? _pet)
    {
        _pet = FindPet(_type);
        if (_pet == null && petBedManager != null && GetPetsAvailableToSpawn().Find(_data => _data.PetType == _type) is { } data)
        {
            // The position is only provisional; the caller has to move the pet to where it is
            // wanted.
            _pet = SpawnNewPet(data, Vector3.Zero);
        }

        // A pet asleep in its bed passes, since CanStartToyInteraction holds there. One busy in
        // another toy or held by the player is refused.
        if (_pet is null or { Toy: not null, CanStartToyInteraction: false } or { State: PetState.Dragging }) return false;
        _pet.Toy?.TryForceRemove();
        _pet.ToyPetHandler?.TryRemovePet(_pet);
        _pet.PetStateHandler.TrySwitchState(PetState.InAir);
        // Read again after the switch, so success is reported only if the pet really has come
        // loose.
        return _pet.CanStartToyInteraction;
    }

    private PetBehaviour? FindPet(PetType _type) => spawnedPets.Find(_pet => _pet.Type == _type);
}
