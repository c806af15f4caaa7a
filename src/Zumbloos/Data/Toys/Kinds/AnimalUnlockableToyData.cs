using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Catalogue;

namespace Zumbloos.Data.Toys;

/// <summary>A toy that owning enough creatures, or one of a certain kind, unlocks.</summary>
public class AnimalUnlockableToyData : ToyDataBase<ToyUnlockedByAnimalType>
{
    public int RequiredAnimalCount { get; init; }

    /// <summary>The kind whose adult brings the toy, as the table names it; none when a number of adults does.</summary>
    public AnimalTypes RequiredAnimal { get; init; }

    public AnimalSpawnData? AnimalData
    {
        get => field ??= RequiredAnimal == AnimalTypes.None ? null : ZumbloosCollectionData.Shared.GetCharacterData(RequiredAnimal);
        init;
    }

    public GiftboxType GiftboxType { get; init; }

    public AnimalTypes RequiredAnimalType => AnimalData?.AnimalType ?? AnimalTypes.None;
    public Sprite? RequiredEggSprite => AnimalData?.Egg;
}
