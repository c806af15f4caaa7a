/*
 * Records a new creature in the saved data and, on the normal path, also reports its egg to the
 * tracker.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;

namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>Saves a creature as newly owned.</summary>
public static class AnimalDataHelper
{
    public static void AddNewAnimalData(AnimalTypes _type, AnimalData _animalData)
    {
        // Saving comes first and does not depend on tracking: with no tracker registered, only the
        // report is skipped.
        AddNewAnimalDataDebug(_type, _animalData);
        TrackingManager.GetTracker<ZumbloosTracker>()?.TrackZumblooEggSpawn(_type);
    }

    /// <summary>The same without reporting it.</summary>
    public static void AddNewAnimalDataDebug(AnimalTypes _type, AnimalData _animalData) =>
        CharactersSavedDataModule.Animals.AddNewAnimalData(_type, _animalData);
}
