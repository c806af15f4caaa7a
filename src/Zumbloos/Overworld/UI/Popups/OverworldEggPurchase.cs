using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The map has no creatures to hatch: an egg bought there goes straight into the saved game.</summary>
public static class OverworldEggPurchase
{
    /// <summary>A creature with a fixed hatch time keeps its own id; any other takes the next running one.</summary>
    public static void SaveNewEgg(AnimalTypes _type, FixedEggSpawnTimesData _fixedHatchTimeData)
    {
        var animals = CharactersSavedDataModule.Animals;
        var spawnId = _fixedHatchTimeData.FixedEggTimes.ContainsKey(_type) ? AnimalsManager.GetSpecialSpawnId(_type) : animals.GlobalAnimalId++;
        AnimalDataHelper.AddNewAnimalData(_type, new AnimalData(spawnId, _type, AnimalLifeTypes.Egg));
        animals.SetAnimalLifeType(_type, AnimalLifeTypes.Egg);
    }
}
