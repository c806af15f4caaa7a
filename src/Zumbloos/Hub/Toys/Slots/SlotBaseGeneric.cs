/*
 * Holds the occupant of a slot and the steps of its arrival and departure, while subclasses supply
 * the movement. Character is set before the hop in starts and cleared by SetEmpty after the hop
 * out, so the slot is taken throughout both. A forced removal skips the hop and goes straight to
 * SetEmpty.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

/// <summary>A slot for one class of character.</summary>
public abstract class SlotBaseGeneric<TCharacter> : SlotBase where TCharacter : CharacterBase
{
    protected Vector3 beginPos;

    /// <summary>
    /// Keeps a second BeginRemove from starting another hop during the first; SetEmpty resets it.
    /// </summary>
    private bool isLeaving;

    public TCharacter? Character { get; private set; }

    public override CharacterBase? CharacterBase => Character;

    public override bool BeginEquip(ToyBase _toy, CharacterBase _character, Action? _onComplete)
    {
        if (IsOccupied || _character is not TCharacter character) return false;
        Character = character;
        SetBeginPos(character.Position);
        PlayCharacterEquipAnimation(character, _onComplete);
        return true;
    }

    public override bool TeleportEquip(ToyBase _toy, CharacterBase _character)
    {
        if (IsOccupied || _character is not TCharacter character) return false;
        Character = character;
        // A teleported character has no place on the floor that it came from, so it will hop down
        // beside its seat.
        SetBeginPos(snapPosition.Position);
        // The slot is claimed first, and given up again if the subclass cannot teleport.
        if (!TeleportCharacter(character)) Character = null;
        return IsOccupied;
    }

    public override void BeginRemove(Action? _onComplete)
    {
        if (Character is not { } character || isLeaving) return;
        isLeaving = true;
        character.SetRotation(Quaternion.Identity);
        PlayCharacterRemoveAnimation(character, () =>
        {
            // The slot may have been emptied by force, or taken by another, while this hop was
            // under way.
            if (Character != character) return;
            // Runs before SetEmpty, so the callback still finds the character in the slot.
            if (type == SlotType.Main) _onComplete?.Invoke();
            SetEmpty();
        });
    }

    public override void CustomRemove(Action? _onComplete)
    {
        ForceRemove();
        _onComplete?.Invoke();
    }

    public override void ForceRemove() => SetEmpty();

    public override void SetBeginPos(Vector3 _position)
    {
        // Keeps the landing point within the floor's depth: a Z of 3 becomes 1.5, and -6 becomes
        // -4.
        float z = Math.Clamp(_position.Z, -4, 1.5f);
        beginPos = MathHelper.OnFloor(_position.X, z);
    }

    protected abstract void PlayCharacterEquipAnimation(TCharacter _character, Action? _onComplete);

    protected abstract void PlayCharacterRemoveAnimation(TCharacter _character, Action _onComplete);

    protected virtual bool TeleportCharacter(TCharacter _character) => false;

    protected void SetEmpty()
    {
        // A character that is no longer alive is left untouched, but the slot is freed all the
        // same.
        if (Character is { IsAlive: true } character)
        {
            character.EnableRagdoll();
            character.SetRotation(Quaternion.Identity);
            character.Toy = null;
        }

        Character = null;
        isLeaving = false;
    }
}
