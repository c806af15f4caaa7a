/*
 * Moves a pet through its own states and jump target in place of the tweened hop of other slots.
 * Both directions pass through Jumping; the jump in ends in InToy, the jump out in InAir.
 */
using Zumbloos.Area.Mall;

namespace Zumbloos.Hub.Toys;

/// <summary>A slot for a pet, which jumps in by itself or is teleported.</summary>
public sealed class PetSlot : SlotBaseGeneric<PetBehaviour>
{
    private const float ARRIVAL_VOLUME = 0.4f;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Pet;

    public override void ForceRemove()
    {
        // Has to come before the base call, which clears Character.
        Character?.Drop();
        base.ForceRemove();
    }

    protected override void PlayCharacterEquipAnimation(PetBehaviour _pet, Action? _onComplete)
    {
        _pet.PetStateHandler.TrySwitchState(PetState.Jumping);
        _pet.SetJumpTarget(snapPosition.Position, PetState.InToy, _onComplete);
    }

    protected override void PlayCharacterRemoveAnimation(PetBehaviour _pet, Action _onComplete)
    {
        _pet.PetStateHandler.TrySwitchState(PetState.Jumping);
        _pet.SetJumpTarget(beginPos, PetState.InAir, () =>
        {
            // The pet can be collided with again once it has landed, just before the slot is
            // emptied.
            _pet.CollideableCollider.Enabled = true;
            _onComplete();
        });
    }

    protected override bool TeleportCharacter(PetBehaviour _pet)
    {
        _pet.PetStateHandler.TrySwitchState(PetState.InToy);
        _pet.TeleportToPos(snapPosition.Position, ARRIVAL_VOLUME);
        // True keeps the pet in the slot; on false TeleportEquip would clear it again.
        return true;
    }
}
