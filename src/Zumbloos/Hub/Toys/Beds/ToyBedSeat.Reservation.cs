/*
 * Keeps the tie between a seat and the pet that lives there, held on both sides: reservedPet here
 * and HomeBed on the pet. TryReserve sets both and ReleaseReservation clears both.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys.Beds;

// A pet keeps a seat as its home while it is out. Only the player can give that seat to someone else.
public partial class ToyBedSeat
{
    private PetBehaviour? reservedPet;

    public PetBehaviour? ReservedPet
    {
        get
        {
            // Checked on reading, so a pet that is gone or has moved home frees the seat without
            // having to tell it.
            if (reservedPet is not null && (!reservedPet.IsAlive || reservedPet.HomeBed != this)) SetReservedPet(null);
            return reservedPet;
        }
    }

    public bool CanBeReserved => IsActiveAndEnabled && !IsGrowing && ReservedPet is null;

    public override bool CanBeEquipped(CharacterBase _character) =>
        (ReservedPet is null || ReservedPet == _character) && base.CanBeEquipped(_character);

    public override bool EquipToy(CharacterBase _character, bool _selfEquipped)
    {
        TryRevokeReservation(_character, _selfEquipped);
        return base.EquipToy(_character, _selfEquipped);
    }

    public bool TryReserve(PetBehaviour? _pet)
    {
        // The pet that already holds the seat may reserve it again, even while CanBeReserved is
        // false.
        if (_pet is null || (ReservedPet != _pet && !CanBeReserved)) return false;
        SetReservedPet(_pet);
        _pet.HomeBed = this;
        return true;
    }

    public void ReleaseReservation(PetBehaviour? _pet)
    {
        if (_pet?.HomeBed == this) _pet.HomeBed = null;
        if (reservedPet is null || reservedPet == _pet) SetReservedPet(null);
    }

    private void SetReservedPet(PetBehaviour? _pet)
    {
        reservedPet = _pet;
        hoverFeedback?.CanHover = State is ToyState.Empty or ToyState.Removed;
    }

    private void TryRevokeReservation(CharacterBase _character, bool _selfEquipped)
    {
        // Asks the base rule, because this seat's own CanBeEquipped would refuse the newcomer for
        // the very reservation about to be lifted.
        if (_selfEquipped || ReservedPet is not { } pet || pet == _character || !base.CanBeEquipped(_character)) return;
        ReleaseReservation(pet);
        pet.OnBedReservationRevoked();
    }
}
