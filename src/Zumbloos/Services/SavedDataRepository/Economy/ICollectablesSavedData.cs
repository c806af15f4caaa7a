/*
 * Gives the rest of the game access to egg stickers by animal type and to the remaining beach
 * shells. Shell properties take the shells that are left, so a caller records a find by assigning
 * a list without that shell.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The stickers collected towards the reward eggs, and the beach shells still to be found.</summary>
public interface ICollectablesSavedData
{
    IReadOnlyDictionary<AnimalTypes, EggRewardsPlayerData> EggRewardAnimalsData { get; }
    bool SpawnMergeBeachShell { get; }
    bool HasDrawingMiniGameBeachShells { get; }
    bool CollectedBeachShellsInMiniGames { get; }
    int CollectedShellsCount { get; }
    bool CollectedMergeBeachShell { get; set; }
    IReadOnlyList<int> RemainingBeachShellsInRoom { get; set; }
    IReadOnlyList<int> RemainingBeachShellsInColoring { get; set; }

    int GetRemainingBeachShellsCount();
    void ClearEggRewardsData();
    /// <summary>
    /// Differs from the count below in that stickers of an egg that is still locked are reported as
    /// zero.
    /// </summary>
    int GetUnlockedStickersCount(AnimalTypes _type);
    int GetEggCollectedStickersCount(AnimalTypes _type);
    int GetEggTotalStickersCount(AnimalTypes _type);
    void SetEggRewardAnimalUnlocked(AnimalTypes _type);
    void SetEggRewardAnimalSpawned(AnimalTypes _type);
    /// <summary>
    /// The index counts from zero and must lie below the slot count given with the first sticker.
    /// </summary>
    void SetEggRewardsStickerUnlocked(AnimalTypes _type, int _index, int _slots);
    bool IsEggRewardsStickerUnlocked(AnimalTypes _type, int _index);
    bool IsEggSpawned(AnimalTypes _type);
    bool CollectedAllStickers(AnimalTypes _type);
    bool IsCollectibleLockedEgg(AnimalTypes _type);
}
