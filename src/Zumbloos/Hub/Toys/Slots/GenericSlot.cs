using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys;

/// <summary>A slot that a creature or a pet reaches with a plain hop.</summary>
public class GenericSlot : SlotBaseGeneric<CharacterBase>
{
    /// <summary>Seconds of the hop in or out.</summary>
    public const float JUMP_TIME = 0.66f;

    private const float JUMP_HEIGHT = 2;

    public event Action<CharacterBase>? CharacterEquipAnimBegin;

    public event Action<CharacterBase>? CharacterEquipAnimEnd;

    public event Action<CharacterBase>? CharacterRemoveAnimBegin;

    public event Action<CharacterBase>? CharacterRemoveAnimEnd;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Zumbloo | CharacterBaseType.Pet;

    public override void ForceRemove()
    {
        if (Character is not null) Tween.Cancel(Character.TweenTarget);
        base.ForceRemove();
    }

    protected override void PlayCharacterEquipAnimation(CharacterBase _character, Action? _onComplete)
    {
        _character.DisableRagdoll();
        _character.JumpTo(snapPosition.Position, JUMP_HEIGHT, JUMP_TIME, () =>
        {
            if (Character != _character) return;

            // The seat has moved since the hop began if the toy was swollen under the finger.
            _character.Position = snapPosition.Position;
            _onComplete?.Invoke();
            CharacterEquipAnimEnd?.Invoke(_character);
        });
        CharacterEquipAnimBegin?.Invoke(_character);
    }

    protected override void PlayCharacterRemoveAnimation(CharacterBase _character, Action _onComplete)
    {
        _character.JumpTo(beginPos, JUMP_HEIGHT, JUMP_TIME, () =>
        {
            if (Character != _character) return;
            _character.EnableRagdoll();
            CharacterRemoveAnimEnd?.Invoke(_character);
            _onComplete();
        });
        CharacterRemoveAnimBegin?.Invoke(_character);
    }
}
