using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

public sealed partial class Cat
{
    private const float TOY_APPROACH_OFFSET = 1.5f;
    private const float TOY_APPROACH_DEPTH = 1;
    private const float TOY_APPROACH_SPEED = 2;
    private const float TOY_JUMP_IN_DELAY = 0.47f;

    private CatRoomToy? pendingToy;

    /// <summary>The cat has reached a toy and is jumping into it; touches wait until the toy has it.</summary>
    private bool equippingToy;

    public bool EquippingToy => equippingToy;

    public CatRoomToy? PendingToy => pendingToy;

    /// <summary>Dropped by the player onto a toy: the cat goes straight in, whatever the toy's own walk-in waits for.</summary>
    public override bool TryEquipItem(Collideable _collideable)
    {
        if (_collideable.Touchable is not CatRoomToy toy) return false;
        toy.EquipToy(this);
        return toy.Cat == this;
    }

    /// <summary>Walks over to a toy and jumps in.</summary>
    public void TryWalkToAndEquipToy(CatRoomToy _toy)
    {
        var snapX = _toy.SnapPosition.X;
        var gap = MathF.Abs(MathF.Abs(Position.X) - MathF.Abs(snapX));
        var targetX = gap <= TOY_APPROACH_OFFSET ? snapX : snapX > Position.X ? snapX - TOY_APPROACH_OFFSET : snapX + TOY_APPROACH_OFFSET;
        SetWalkstate(false, targetX, TOY_APPROACH_DEPTH);
        SetMoveSpeedMult(TOY_APPROACH_SPEED);
        pendingToy = _toy;
        ClearDestinationReachedListeners();
        OnDestinationReachedBeforeStateSwitch += () => equippingToy = true;
        OnDestinationReached += EquipPendingToy;
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        base.OnTriggerEnter(_other);
        if (!initComplete || pendingToy != null || !CanEquipToy || _other.Owner.Tag != CatRoomToy.TOY_TAG) return;
        if (_other.Owner.TryGet<CatRoomToyTrigger>(out var trigger) && trigger.Toy is { } toy) TryWalkToAndEquipToy(toy);
    }

    private void EquipPendingToy()
    {
        ClearDestinationReachedListeners();
        if (pendingToy is not { } toy)
        {
            WalkOnFromToy();
            return;
        }

        DoJump(true);
        StartRoutine(DelayedAction(TOY_JUMP_IN_DELAY, () =>
        {
            toy.EquipToy(this);
            pendingToy = null;

            // A toy that is busy or still growing in refuses the cat; it must not stand there untouchable. A toy that takes it
            // may put it in a state of its own (the bed does), so ask the toy, not the state.
            if (toy.Cat != this) WalkOnFromToy();
        }));
    }

    private void WalkOnFromToy()
    {
        equippingToy = false;
        if (State != AnimalState.InToy) SetWalkstate(false);
    }

    private void ForgetPendingToy() => pendingToy = null;

    private void LeaveToyIfSwipedOut()
    {
        if (Touch is null) return;
        if (Touch.gesture == Core.Touches.TouchGesture.Swipe && ActiveToy is { CanRemoveAnimalManually: true } toy)
        {
            toy.BeginRemove();
            ClearTouch();
        }
        else if (Touch.TouchPhaseConcluded)
        {
            // A tap that ended is no finger on the cat any more.
            ClearTouch();
        }
    }
}
