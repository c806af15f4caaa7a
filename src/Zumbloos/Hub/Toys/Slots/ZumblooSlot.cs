/*
 * Adds a creature's animations and walking to the hops of GenericSlot by wrapping their callbacks.
 * The arrival plays a random emotion and then settles into neutral and idle. Leaving, by a hop or
 * by force, sends the creature walking and starts its cool-down.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

/// <summary>A slot for an adult creature, which is delighted on arrival and walks off afterwards.</summary>
public sealed class ZumblooSlot : GenericSlot
{
    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Zumbloo;

    public AnimalBehaviour? Animal => Character as AnimalBehaviour;

    public override void ForceRemove()
    {
        // Must precede the base call: Animal is read from Character, which that call clears.
        SendWalking();
        base.ForceRemove();
    }

    protected override void PlayCharacterEquipAnimation(CharacterBase _character, Action? _onComplete) =>
        base.PlayCharacterEquipAnimation(_character, () =>
        {
            if (Animal is { AnimationsList.AnimalAnimationsData: var clips } animal)
            {
                animal.PlayAnimation(clips.ActionClickEmotions.GetRandomItemFromList(), false);
                animal.AddToPlaySequence(clips.Neutral, true);
                animal.PlayAnimation(clips.Idle, true);
                animal.CoolDownTimer?.StartTimer(Owner);
            }

            // Outside the test, so the toy hears of the arrival even if the character is not an
            // AnimalBehaviour.
            _onComplete?.Invoke();
        });

    protected override void PlayCharacterRemoveAnimation(CharacterBase _character, Action _onComplete) =>
        base.PlayCharacterRemoveAnimation(_character, () =>
        {
            SendWalking();
            Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.DressUpWingsIdle, true);
            // Comes last because it empties the slot, after which Animal is null.
            _onComplete();
        });

    private void SendWalking()
    {
        Animal?.SetWalkstate();
        Animal?.CoolDownTimer?.StartTimer(Owner);
    }
}
