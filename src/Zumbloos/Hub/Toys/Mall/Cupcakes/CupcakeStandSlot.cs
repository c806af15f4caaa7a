using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The cupcake stand's place for a creature. It hops in as into any toy, and a creature taken out walks off; but at the end of a
/// stay the stand lets it go where it has landed, so that it can take its cupcake to a table or eat it there.
/// </summary>
public sealed class CupcakeStandSlot : GenericSlot
{
    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Zumbloo;

    public AnimalBehaviour? Animal => Character as AnimalBehaviour;

    public override void ForceRemove()
    {
        SendWalking();
        base.ForceRemove();
    }

    public override void CustomRemove(Action? _onComplete)
    {
        SetEmpty();
        _onComplete?.Invoke();
    }

    protected override void PlayCharacterEquipAnimation(CharacterBase _character, Action? _onComplete) =>
        base.PlayCharacterEquipAnimation(_character, () =>
        {
            if (Animal is { AnimationsList.AnimalAnimationsData: var clips } animal)
            {
                animal.PlayAnimation(clips.Idle, true);
                animal.CoolDownTimer?.StartTimer(Owner);
            }

            _onComplete?.Invoke();
        });

    protected override void PlayCharacterRemoveAnimation(CharacterBase _character, Action _onComplete) =>
        base.PlayCharacterRemoveAnimation(_character, () =>
        {
            SendWalking();
            _onComplete();
        });

    private void SendWalking()
    {
        Animal?.SetWalkstate();
        Animal?.CoolDownTimer?.StartTimer(Owner);
    }
}
