using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.SlimeEvent.Progression;

/// <summary>
/// The slime event's progress. Its reward is a pack: the claim saves the creature's egg (unless one is owned already) and the
/// plushie, and spends the cubes, so the robot's show only presents what is already the player's.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    public override IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes => [AnimalTypes.Duzaviz];

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) =>
        _rewardData is EventPlushiePackRewardData pack && ClaimEventPackReward(pack);

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventPlushiePackRewardData pack) return false;

        var animals = CharactersSavedDataModule.Animals;
        if (animals.AnimalExists(pack.AnimalType)) animals.RemoveAnimal(pack.AnimalType);
        CharactersSavedDataModule.Plushies.RemovePlushie(pack.PlushieType);
        return true;
    }

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

    /// <summary>A creature already owned is not added twice; the plushie and the cost are taken all the same.</summary>
    private bool ClaimEventPackReward(EventPlushiePackRewardData _pack)
    {
        if (!CharactersSavedDataModule.Animals.AnimalExists(_pack.AnimalType))
        {
            AnimalDataHelper.AddNewAnimalData(
                _pack.AnimalType, new(AnimalsManager.GetSpecialSpawnId(_pack.AnimalType), _pack.AnimalType, AnimalLifeTypes.Egg));
        }

        CharactersSavedDataModule.Plushies.UnlockPlushie(_pack.PlushieType);
        SpendCollectables(_pack);
        return true;
    }
}
