using Zumbloos.Customization.DressUp;

namespace Zumbloos.LTE;

/// <summary>A mystery pack: a creature's egg, a pet and a set of clothes, won with the event's collectables.</summary>
public sealed class EventPackRewardData : EventRewardDataBase
{
    public AnimalTypes animalType;
    public PetType petType = PetType.None;
    public IReadOnlyList<ClothData> dressUpItems = [];

    public AnimalTypes AnimalType => animalType;

    public PetType PetType => petType;

    public IReadOnlyList<ClothData> DressUpItems => dressUpItems;
}
