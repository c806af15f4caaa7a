using Zumbloos.Hub.Characters.Catalogue;

namespace Zumbloos.Hub.Rooms;

/// <summary>Which games and activities the player may open.</summary>
public interface IRoomProgressManager
{
    ZumbloosCollectionData ZumbloosCollectionData { get; }

    bool IsActivityUnlocked(GamesList _game);

    bool TryGetRequiredAnimalType(GamesList _game, out AnimalTypes _animalType);
}
