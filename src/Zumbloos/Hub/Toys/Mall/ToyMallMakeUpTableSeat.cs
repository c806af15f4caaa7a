using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The guest chair of the mall's make-up table. A creature that sits here gets its make-up from the corner's resident, and stays
/// put while it is being done: it cannot be taken out, and the stay lasts until the make-up is removed again.
/// </summary>
public sealed class ToyMallMakeUpTableSeat : ToyBase
{
    public ParticleEmitter? makeUpApplyParticles;

    private bool makeUpInProgress;

    /// <summary>A creature has sat down on the chair.</summary>
    public event Action<AnimalBehaviour>? OnAnimalEndEquip;

    /// <summary>The seat is about to let its sitter go before the make-up was taken off; the table restores the sitter's look.</summary>
    public event Action<CharacterBase>? OnForcedOut;

    public ParticleEmitter? MakeUpParticles => makeUpApplyParticles;

    public bool MakeUpInProgress
    {
        get => makeUpInProgress;
        set
        {
            makeUpInProgress = value;
            if (!value) SetEquippedTimer(TimeInToy);
        }
    }

    public override bool AnimalCanBeRemovedManually => false;

    public override bool AnimalCanBeTeleportedOut => false;

    public override void BeginRemove()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (EquippedCharacter is { } character)
        {
            character.followComponent?.StopFollowing();
            OnForcedOut?.Invoke(character);
        }
        makeUpInProgress = false;
        base.TryForceRemove();
    }

    public override void Disable()
    {
        OnAnimalEndEquip = null;
        base.Disable();
    }

    protected override bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) =>
        !_animal.ExcludedActivities.Contains(ActivityType.MakeUp);

    protected override void EndEquip()
    {
        base.EndEquip();
        if (Animal is { } animal) OnAnimalEndEquip?.Invoke(animal);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (makeUpInProgress) ResetEquippedTimer();
    }

    protected override void EndRemove()
    {
        (EquippedCharacter as AnimalBehaviour)?.SpineHelper.ShowHiddenSlotItems(ToyMallMakeUpTable.MakeUpOverrideSlot);
        base.EndRemove();
    }
}
