/*
 * Finds a random bed seat for a pet and can put the pet straight into it. Beds enter through the
 * two TryAdd methods and stay listed; dead ones are skipped at each search. TeleportPetToBed
 * reserves a seat, has it emptied if a creature holds it, and seats the pet. When a step fails,
 * Retry gives up the reservation and calls it again after a delay.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Utilities;

namespace Zumbloos.Pets;

/// <summary>Finds seats for pets: in the pets' own beds first, then in the creatures'.</summary>
public sealed class PetBedManager : Component
{
    public const string OBJECT_TAG = Tags.PET_BED;

    private const float RETRY_DELAY = 0.5f;

    private readonly List<ToyBed> priorityBeds = [];
    private readonly List<ToyBed> beds = [];

    public static bool IsFree(ToyBedSeat _seat) => _seat is { State: ToyState.Empty, CanBeReserved: true };

    public static bool IsHeldByCreature(ToyBedSeat _seat) =>
        _seat is { State: ToyState.Equipped, EquippedCharacter: not (null or PetBehaviour) };

    public void TryAddPriorityBed(ToyBed _bed)
    {
        if (!priorityBeds.Contains(_bed)) priorityBeds.Add(_bed);
    }

    public void TryAddBed(ToyBed _bed)
    {
        if (!beds.Contains(_bed)) beds.Add(_bed);
    }

    public ToyBedSeat? GetUnoccupiedBedSeat() => FindSeat(IsFree);

    public ToyBedSeat? GetOccupiedByZumblooBedSeat() => FindSeat(_seat => _seat.CanBeReserved && IsHeldByCreature(_seat));

    /// <summary>
    /// A free seat in an ordinary bed wins over a creature's seat in a priority bed, because both
    /// lists are searched for free seats first.
    /// </summary>
    public ToyBedSeat? GetBedSeatToReturnTo() => GetUnoccupiedBedSeat() ?? GetOccupiedByZumblooBedSeat();

    /// <summary>Puts a pet to bed at once, waking a creature if it must, and keeps trying until there is a seat.</summary>
    public void TeleportPetToBed(PetBehaviour? _pet)
    {
        // Retry leads back here, so this check is also what ends the retries, for instance once
        // the pet has got into a toy.
        if (_pet is not { IsAlive: true, Toy: null, CanStartToyInteraction: true }) return;
        if (GetBedSeatToReturnTo() is not { } seat || !seat.TryReserve(_pet))
        {
            Retry(_pet);
        }
        else if (seat.State == ToyState.Empty)
        {
            Seat();
        }
        else
        {
            // The seat is still taken, so seating waits for this event. Seat unsubscribes first,
            // which makes it run once per request.
            seat.ToyUnequipped += Seat;
            seat.BeginRemoveManually();
        }

        void Seat()
        {
            seat.ToyUnequipped -= Seat;
            // The reservation may be gone by the time the creature has left, so HomeBed is
            // compared with the seat before the pet is moved.
            if (_pet.IsAlive && (_pet.HomeBed != seat || !seat.TeleportEquipToy(_pet))) Retry(_pet);
        }
    }

    private void Retry(PetBehaviour _pet)
    {
        _pet.ReleaseHomeBed();
        CallLater(RETRY_DELAY, () => TeleportPetToBed(_pet));
    }

    private ToyBedSeat? FindSeat(Func<ToyBedSeat, bool> _isWanted) => PickSeat(priorityBeds, _isWanted) ?? PickSeat(beds, _isWanted);

    private static ToyBedSeat? PickSeat(List<ToyBed> _beds, Func<ToyBedSeat, bool> _isWanted) =>
        _beds.Where(_bed => _bed.IsAlive).SelectMany(_bed => _bed.Seats).Where(_isWanted).GetShuffledCopy().FirstOrDefault();
}
