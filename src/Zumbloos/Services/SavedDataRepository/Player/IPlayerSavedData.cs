/*
 * Gathers the player-wide values behind one contract, as plain properties where there is a single
 * value and as method pairs where there is one per picture, sticker, trophy, slot, food or event.
 * SavedDataVersion decides which save patches run at startup, and CompletedOnboardingTutorialStep
 * is best advanced through OnboardingSavedData, which guards against moving it back.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The player's levels, scores, locks and tutorial progress, and when they last played.</summary>
public interface IPlayerSavedData
{
    int MinigameLevel { get; set; }
    int FailedFoodGameLevels { get; set; }
    int SavedDataVersion { get; set; }
    bool HasScrolledToTrophies { get; set; }
    int AppExitTime { get; set; }
    SmoothieMakerFill SmoothieMakerFillAmount { get; set; }
    int TrophieLevel { get; set; }
    int UnlockedJumperPlatformTypes { get; set; }
    int JumperHighScore { get; set; }
    int MatchingCount { get; set; }
    bool MatchingMachineActive { get; set; }
    bool IsMermaidBedOpened { get; set; }
    OnboardingTutorialStep CompletedOnboardingTutorialStep { get; set; }
    bool CompletedTeleportingTutorial { get; set; }
    int CompletedPlantTutorialStep { get; set; }
    bool PlushPromoAutoShowed { get; set; }
    Color SmoothieMakerColor { get; set; }
    DateTime LastTime { get; set; }
    /// <summary>
    /// Holds a usable date only after it has been set or TryLoadLastOnlineTime has succeeded.
    /// </summary>
    DateTime LastOnlineTime { get; set; }

    void SetLastOnlineTime(DateTime _date);
    /// <summary>
    /// False means that no usable date was read, and _date shouldn't be relied on then.
    /// </summary>
    bool TryLoadLastOnlineTime(out DateTime _date);
    void SetPictureLock(int _picture, bool _locked);
    bool GetPictureLock(int _picture);
    bool IsStickerLocked(int _sticker);
    void UnlockSticker(int _sticker);
    bool IsTrophyOwned(int _level);
    void SetTrophyOwned(int _level, bool _owned);
    void SetMatchingAnimalType(int _slot, AnimalTypes _type);
    AnimalTypes GetMatchingAnimalType(int _slot);
    void SetKitchenFoodLockStatus(string _food, bool _status);
    bool GetKitchenFoodLockStatus(string _food);
    bool HasShownNewLTEContentPopup(LimitedTimeEventsType _event);
    void SetNewLTEContentPopupShown(LimitedTimeEventsType _event, bool _shown);
}
