using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.GlimzEvent.Progression;

/// <summary>
/// The band event's progress. Each reward is a pack of a creature's egg and a doll; its claim saves both at once and spends the
/// discs, so the DJ pad's show only presents what is already the player's.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    public override IReadOnlyCollection<AnimalTypes> TrackableAdultZumblooTypes => [AnimalTypes.Vevodez, AnimalTypes.Zozuv];

    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventDollPackRewardData pack) return false;

        GrantDollPack(pack);
        SpendCollectables(pack);
        return true;
    }

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not EventDollPackRewardData pack) return false;

        if (pack.animalType != AnimalTypes.None && CharactersSavedDataModule.Animals.AnimalExists(pack.animalType))
            CharactersSavedDataModule.Animals.RemoveAnimal(pack.animalType);
        CharactersSavedDataModule.Characters.RemoveCharacterData(pack.CharacterIdentity);
        return true;
    }

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

    /// <summary>The creature's egg unless one of its kind is already saved, and the doll.</summary>
    private static void GrantDollPack(EventDollPackRewardData _pack)
    {
        var type = _pack.animalType;
        if (type != AnimalTypes.None && !CharactersSavedDataModule.Animals.AnimalExists(type))
            AnimalDataHelper.AddNewAnimalData(type, new(AnimalsManager.GetSpecialSpawnId(type), type, AnimalLifeTypes.Egg));
        if (_pack.dollType != GlimzDollType.None)
            CharactersSavedDataModule.Characters.AddNewCharacterData(_pack.CharacterIdentity, new CharacterData(_pack.CharacterIdentity));
    }
}
