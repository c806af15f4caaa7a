/*
 * Counts owned creatures and pets by comparing the catalogues with the saved data. The catalogues
 * come through functions and are fetched anew on each call, so nothing is cached here and a count
 * follows the save at once.
 */
using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the creatures and the pets that the player has.</summary>
public sealed class CharacterProgressDataSO(Func<ZumbloosCollectionData> _zumbloosCollection, Func<PetsCollection> _pets) : ProgressDataSOBase(FilterType.Characters)
{
    public override ProgressData GetTotalProgress() => Sum(GetZumbloosProgress(), GetPetProgress());

    public ProgressData GetZumbloosProgress()
    {
        // Creatures left out of map progress count neither as owned nor towards the total: with 10
        // marked and 4 of them saved, the result is 4 of 10.
        var counted = _zumbloosCollection().Data.Where(_kind => _kind.IncludeInOverWorldProgress).ToList();
        return new(counted.Count(_kind => CharactersSavedDataModule.Animals.AnimalExists(_kind.AnimalType)), counted.Count);
    }

    public ProgressData GetPetProgress()
    {
        // The same rule for pets, whose ownership is read from their hidden-object area.
        var counted = _pets().Pets.Where(_pet => _pet.IncludeInOverWorldProgress).ToList();
        return new(counted.Count(_pet => IsPetRewardCollected(_pet.UnlockArea)), counted.Count);
    }

    /// <summary>
    /// The creature must be both saved and in the catalogue. The progress mark is not asked for
    /// here.
    /// </summary>
    public bool IsCharacterUnlocked(AnimalTypes _type) =>
        CharactersSavedDataModule.Animals.AnimalExists(_type) && _zumbloosCollection().DataMap.ContainsKey(_type);

    /// <summary>
    /// Null when the catalogue has no such creature.
    /// </summary>
    public Sprite? GetCharacterSprite(AnimalTypes _type) => _zumbloosCollection().GetCharacterData(_type)?.Egg;

    /// <summary>A pet is won with the reward of its hidden-object area.</summary>
    public static bool IsPetRewardCollected(FindObjectAreaType _area) =>
        ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.GetValueOrDefault(_area)?.IsRewardCollected == true;
}
