/*
 * Redirect reserves a seat and starts the walk; each physics step then glides closer or lets
 * TryBed deal with the seat. Without a seat the pet searches again every half second, and at three
 * seconds it falls back to Idle, which later sends it here again. Leaving the state stops the
 * sound and releases the reservation.
 */
using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Pets;
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

/// <summary>Going home: on foot, by a jump once the bed is near, and by teleport when it is far or the walk drags on.</summary>
internal sealed class PetReturning(PetBehaviour _pet) : PetStateBase(_pet, Returning, Idle, Dragging, InAir, Jumping, InToy)
{
    private const float RETURNING_STATE_TIME = 3f;
    private const float RETURN_REPEAT_DELAY = 0.5f;
    private const float TELEPORT_HOME_DISTANCE_THRESHOLD = 14f;
    private const float EQUIP_BED_DISTANCE_THRESHOLD = 7f;
    private const float AWAITED_BED_TIMEOUT = 10f;
    private const float WALK_TELEPORT_TIMEOUT = 10f;
    private const float SMOOTHING_PER_UNIT = 0.25f;

    private float redirectBedTime;
    /// <summary>
    /// Null means that no creature has been asked to leave; a number is the seconds waited since
    /// then.
    /// </summary>
    private float? awaitedBedTimer;

    public override StateUpdateType UpdateType => StateUpdateType.Fixed;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Redirect();
    }

    public override void OnStateEnd()
    {
        Pet.StopFollowSound();
        Pet.ReleaseHomeBed();
    }

    protected override void Step(float _time)
    {
        if (Pet.HomeBed is not { } seat)
        {
            redirectBedTime -= _time;
            // The timer counts from the start of the state, so a pet that loses its seat after
            // more than three seconds of walking goes to Idle without another search.
            if (StateTimer >= RETURNING_STATE_TIME) SwitchTo(Idle);
            else if (redirectBedTime <= 0) Redirect();
            return;
        }

        var distance = Vector3.Distance(Pet.Position, seat.Transform.Position);
        // A pet still 20 units away teleports after three seconds. One at 10 units walks on until
        // it is within 7, or until ten seconds have passed.
        var isTooFar = distance >= TELEPORT_HOME_DISTANCE_THRESHOLD && StateTimer >= RETURNING_STATE_TIME;
        var teleports = isTooFar || StateTimer >= WALK_TELEPORT_TIMEOUT;
        if (teleports || distance <= EQUIP_BED_DISTANCE_THRESHOLD || awaitedBedTimer != null) TryBed(seat, teleports, _time);
        else Pet.GlideTowards(seat.Transform.Position, Pet.ReturnTime);
    }

    private void TryBed(ToyBedSeat _seat, bool _teleports, float _time)
    {
        if (_seat.State == ToyState.Empty)
        {
            // If the seat refuses the pet, it is given up, and the next steps count down to a new
            // search.
            if (!(_teleports ? _seat.TeleportEquipToy(Pet) : _seat.EquipToy(Pet, false))) Pet.ReleaseHomeBed();
        }
        else if (awaitedBedTimer != null)
        {
            awaitedBedTimer += _time;
            if (awaitedBedTimer >= AWAITED_BED_TIMEOUT) Redirect();
        }
        else if (PetBedManager.IsHeldByCreature(_seat))
        {
            // Starting the count also keeps Step coming back here, so the pet waits for the seat
            // instead of walking on.
            awaitedBedTimer = 0;
            _seat.BeginRemoveManually();
        }
        else
        {
            // The seat is neither empty nor held by a creature, so waiting for it is pointless and
            // another is sought.
            Redirect();
        }
    }

    private void Redirect()
    {
        // The old seat goes first, so the pet never holds two and may be given the same one again.
        Pet.ReleaseHomeBed();
        awaitedBedTimer = null;
        redirectBedTime = RETURN_REPEAT_DELAY;
        if (Pet.PetBedManager.GetBedSeatToReturnTo() is not { } seat || !seat.TryReserve(Pet)) return;

        var home = seat.Transform.Position;
        Pet.PlayFollowSound();
        Animations.PlayMoveAnimation(home.X > Pet.Position.X ? Direction.Right : Direction.Left);
        Pet.EnableRagdoll();
        // Smoothing grows with distance, so long and short walks go at a similar pace: 8 units
        // give 2 seconds.
        Pet.ReturnTime = SMOOTHING_PER_UNIT * Vector3.Distance(Pet.Position, home);
    }
}
