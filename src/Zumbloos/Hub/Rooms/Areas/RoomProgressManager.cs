/*
 * Decides whether a game may be opened: a fixed set needs nothing, the others a saved adult of the
 * creature in their lock record.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Rooms;

/// <summary>Opens most games once the player has raised the creature that the game's lock names.</summary>
public sealed class RoomProgressManager : Component, IRoomProgressManager
{
    public required MinigamesLockData lockData;

    public required ZumbloosCollectionData ZumbloosCollectionData { get; init; }

    public static bool IsOpenFromTheStart(GamesList _game) =>
        _game is GamesList.Flying or GamesList.DressUpMainRoom or GamesList.DressUpBeach or GamesList.MakeUpMall or GamesList.DressUpMall;

    public bool IsActivityUnlocked(GamesList _game)
    {
        // Comes before the lock lookup, so a lock record for one of these games cannot close it.
        if (IsOpenFromTheStart(_game)) return true;
        // A game without a lock record stays closed, and the saved animals are not asked.
        return TryGetRequiredAnimalType(_game, out var key) && CharactersSavedDataModule.Animals.AnimalExists(key, AnimalLifeTypes.Adult);
    }

    /// <summary>
    /// True means only that a lock record exists, not that the creature is raised; without one the
    /// kind is None.
    /// </summary>
    public bool TryGetRequiredAnimalType(GamesList _game, out AnimalTypes _animalType)
    {
        var record = lockData.MiniGameLocks.GetValueOrDefault(_game);
        _animalType = record?.lockItem ?? AnimalTypes.None;
        return record is not null;
    }

    public bool IsAnyGameAvailable() => Enum.GetValues<GamesList>().Any(IsActivityUnlocked);
}
