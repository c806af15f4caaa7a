using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys;

/// <summary>
/// A toy whose one seat moves during a stay and returns to its start afterwards. A seat that allows sleep lets half the creatures
/// that walk in by themselves lie down for a nap, as long as a bed's.
/// </summary>
public abstract class ToyWithSeatBase : SpineToyBase
{
    /// <summary>How far to the right a sleeper lies, so that it lies across the middle of the seat.</summary>
    public const float SLEEPING_ANIMAL_X_OFFSET = 0.45f;

    private const float SLEEP_CHANCE = 0.5f;

    public bool allowSleep;

    protected Vector3 initialToySnapPos;

    private AnimalsManager? animalsManager;
    private float? awakeTimeInToy;

    /// <summary>Whether the current stay is a nap; false after every removal.</summary>
    public bool SleepOnEquip { get; private set; }

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        animalsManager = _settings.AnimalsManager;
    }

    public override void Init()
    {
        base.Init();
        initialToySnapPos = toySnapPosition.LocalPosition;
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (allowSleep && _slot.Type == SlotType.Main && _character is AnimalBehaviour && EquipType == EquipType.Auto && Rng.Chance(SLEEP_CHANCE))
        {
            SleepOnEquip = true;
            toySnapPosition.LocalPosition = initialToySnapPos + new Vector3(SLEEPING_ANIMAL_X_OFFSET, 0, 0);
        }

        if (base.BeginEquip(_character, _slot)) return true;
        SleepOnEquip = false;
        toySnapPosition.LocalPosition = initialToySnapPos;
        return false;
    }

    /// <summary>The seat's own step at the end of the hop in: a napper lies down with its eyes shut, for a bed's sleep time.</summary>
    protected void OnEndEquip()
    {
        if (!SleepOnEquip || Animal is not { } sleeper) return;

        sleeper.DisableRagdoll();
        sleeper.PlayAnimation(sleeper.AnimationsList.AnimalData.LayIdle01, true);
        sleeper.PlayAnimation(sleeper.AnimationsList.AnimalData.EyesClose, true);
        awakeTimeInToy ??= timeInToy;
        timeInToy = ToyBedSeat.GetSleepTime(animalsManager?.SpawnedAnimalCount ?? 1);
    }

    protected override void EndRemove()
    {
        SleepOnEquip = false;
        toySnapPosition.LocalPosition = initialToySnapPos;
        if (awakeTimeInToy is { } awake) timeInToy = awake;
        awakeTimeInToy = null;
        base.EndRemove();
    }
}
