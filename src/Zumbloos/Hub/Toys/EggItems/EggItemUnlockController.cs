using Zumbloos.Hub.Sequences.EggBounce;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>Sets up an egg item once, and bounces it to the floor when it has been bought.</summary>
public class EggItemUnlockController : Component
{
    public required EggItemBase eggItem;
    public required EggBounceToLocationController eggBounceToLocationController;

    protected bool wasInitialized;

    /// <summary>The egg's creature exists, at any age.</summary>
    public bool IsEggUnlocked => CharactersSavedDataModule.Animals.AnimalExists(eggItem.AnimalType);

    public bool HasReachedLastBouncePath => eggBounceToLocationController.HasReachedLastBouncePath;

    public virtual void InitEggItem()
    {
        if (wasInitialized) return;

        wasInitialized = true;
        eggItem.Init();
        eggItem.EggUnlocked += OnEggUnlocked;
        eggBounceToLocationController.SequenceCompleted += eggItem.HideBed;
    }

    protected override void OnStart() => InitEggItem();

    protected override void OnDestroy() => eggItem.EggUnlocked -= OnEggUnlocked;

    private void OnEggUnlocked() => eggBounceToLocationController.StartBounceSequence();
}
