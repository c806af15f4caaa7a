using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys;

/// <summary>One seat of a toy. It plays its character's hop in and out.</summary>
public abstract class SlotBase : Component
{
    public SlotType type;
    public Transform snapPosition = null!;

    public SlotType Type => type;

    public Transform SnapPosition => snapPosition;

    /// <summary>The families of character that the slot takes.</summary>
    public abstract CharacterBaseType CharacterBaseType { get; }

    public abstract CharacterBase? CharacterBase { get; }

    /// <summary>True from the start of the hop in to the end of the hop out.</summary>
    public bool IsOccupied => CharacterBase is not null;

    public abstract bool TeleportEquip(ToyBase _toy, CharacterBase _character);

    public abstract bool BeginEquip(ToyBase _toy, CharacterBase _character, Action? _onComplete);

    public abstract void BeginRemove(Action? _onComplete);

    public abstract void CustomRemove(Action? _onComplete);

    public abstract void ForceRemove();

    /// <summary>The character will hop back to the floor under this point.</summary>
    public abstract void SetBeginPos(Vector3 _position);
}
