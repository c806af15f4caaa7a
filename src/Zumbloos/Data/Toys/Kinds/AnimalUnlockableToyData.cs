using Zumbloos.Data.Characters;

namespace Zumbloos.Data.Toys;

/// <summary>A toy that owning enough creatures, or one of a certain kind, unlocks.</summary>
public class AnimalUnlockableToyData : ToyDataBase<ToyUnlockedByAnimalType>
{
    public int RequiredAnimalCount { get; init; }
    public AnimalSpawnData? AnimalData { get; init; }
    public GiftboxType GiftboxType { get; init; }

    public AnimalTypes RequiredAnimalType => AnimalData?.AnimalType ?? AnimalTypes.None;
    public Sprite? RequiredEggSprite => AnimalData?.Egg;
}
