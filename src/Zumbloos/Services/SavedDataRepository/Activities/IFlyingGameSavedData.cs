/*
 * Mixes what is kept between sessions with what scenes pass to each other while the game runs:
 * LevelType and LevelIndex belong to the former, the Selected pair to the latter.
 */
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The level, hats and clothes won in the flying game, and what its scenes hand to each other.</summary>
public interface IFlyingGameSavedData
{
    FlyingGameLevelType SelectedLevelType { get; set; }
    int SelectedLevelIndex { get; set; }
    bool IsCommandOverride { get; set; }
    bool HasUnlockedNewLevel { get; set; }
    List<FlyingGameLevelType> NewUnlockedHats { get; }
    bool HasUnlockedClothes { get; set; }
    bool HasEnteredBonusLevel { get; set; }
    /// <summary>
    /// Tells whether the latest UnlockHat call added a hat.
    /// </summary>
    bool IsHatShownInPopup { get; }
    FlyingGameLevelType LevelType { get; set; }
    int LevelIndex { get; set; }
    int CurrentLevelAttempt { get; set; }
    float DifficultyMultiplier { get; set; }

    bool IsClothLocked(string _id);
    bool IsHatUnlocked(FlyingGameLevelType _world);
    void UnlockHat(FlyingGameLevelType _world);
    void UnlockClothes(IEnumerable<IClothData> _clothes);
    /// <summary>
    /// The out value means something only when the result is true.
    /// </summary>
    bool TryGetMostRecentHat(out FlyingGameLevelType _world);
    void ConsumeHat(FlyingGameLevelType _world);
    void ResetAll();
}
