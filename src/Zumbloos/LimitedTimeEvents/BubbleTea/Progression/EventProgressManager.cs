using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.BubbleTeaEvent.Progression;

/// <summary>
/// The bubble-tea event's progress. Every reward is a pack of a creature's egg and its pop plushie, granted whole at its claim
/// (the egg only when the creature is new) and paid for in tea capsules, so the machine's show only presents what is already the
/// player's. Its states are saved under "BubbleTea_RewardStates" and the capsules toward the next pack under
/// "BubbleTea_ObtainedCollectablesCount".
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    public override IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes => [AnimalTypes.Zerazada];

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventPlushiePackRewardData pack) return false;

        if (!CharactersSavedDataModule.Animals.AnimalExists(pack.AnimalType))
        {
            AnimalDataHelper.AddNewAnimalData(
                pack.AnimalType, new(AnimalsManager.GetSpecialSpawnId(pack.AnimalType), pack.AnimalType, AnimalLifeTypes.Egg));
        }

        CharactersSavedDataModule.Plushies.UnlockPlushie(pack.PlushieType);
        SpendCollectables(pack);
        return true;
    }

    /// <summary>Takes the pack back for a progress reset: the creature, the plushie, and the pack's price off the capsules again.</summary>
    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventPlushiePackRewardData pack) return false;

        var animals = CharactersSavedDataModule.Animals;
        if (animals.AnimalExists(pack.AnimalType)) animals.RemoveAnimal(pack.AnimalType);
        CharactersSavedDataModule.Plushies.RemovePlushie(pack.PlushieType);
        SpendCollectables(pack);
        return true;
    }

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);
}
