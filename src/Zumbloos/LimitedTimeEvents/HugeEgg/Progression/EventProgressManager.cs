using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.HugeEggEvent.Progression;

/// <summary>
/// The huge-egg event's progress. Every reward is a mystery pack, granted whole at its claim: the creature's egg (unless the
/// creature is already owned), its pet and its clothes, all saved before the candy machine's show begins. Its states are saved under
/// "HugeEgg_RewardStates" and the candies found toward the next pack under "HugeEgg_ObtainedCollectablesCount".
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    public override IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes => [AnimalTypes.Popcorn];

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventPackRewardData pack) return false;

        ClaimEventPackReward(pack);
        return true;
    }

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventPackRewardData pack) return false;

        RemoveEventPackReward(pack);
        return true;
    }

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

    /// <summary>The egg when the creature is new, the pet, the clothes with their dress-up notices, and the candies paid.</summary>
    private void ClaimEventPackReward(EventPackRewardData _pack)
    {
        if (!CharactersSavedDataModule.Animals.AnimalExists(_pack.AnimalType))
        {
            AnimalDataHelper.AddNewAnimalData(
                _pack.AnimalType, new(AnimalsManager.GetSpecialSpawnId(_pack.AnimalType), _pack.AnimalType, AnimalLifeTypes.Egg));
        }

        if (_pack.PetType != PetType.None) CharactersSavedDataModule.Pets.TryUnlockPet(_pack.PetType);
        foreach (var cloth in _pack.DressUpItems)
        {
            CustomizationSavedDataModule.Items.UnlockCloth(cloth.ID);
            NotificationInitializer.Instance?.QueueRuntimeClothesNotification(cloth.ID, cloth.Type);
        }

        SpendCollectables(_pack);
    }

    private static void RemoveEventPackReward(EventPackRewardData _pack)
    {
        var animals = CharactersSavedDataModule.Animals;
        if (animals.AnimalExists(_pack.AnimalType)) animals.RemoveAnimal(_pack.AnimalType);
        if (_pack.PetType != PetType.None) CharactersSavedDataModule.Pets.RemoveUnlockedPet(_pack.PetType);
        foreach (var cloth in _pack.DressUpItems) CustomizationSavedDataModule.Items.LockCloth(cloth.ID);
    }
}
