/*
 * Holds the player's single values mostly as SavedValue fields, each tied to a save key, and
 * exposes them through properties that pass reads and writes on. Locks, trophies and matching
 * slots get a key for each number, while foods and event popups are kept in dictionaries that are
 * changed in place and then saved. The last online time stands apart: it is loaded on request and
 * stored by its own methods. OnboardingSavedData builds on the tutorial step kept here, and
 * SaveDataVersionManager on the version.
 */
using Orvanta;
using Zumbloos.Utilities;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IPlayerSavedData"/>
public sealed class PlayerSavedData : SavedStore<PlayerSavedData>, IPlayerSavedData
{
    private const string LAST_TIME_KEY = "LastTime";
    private const string LAST_ONLINE_TIME_KEY = "LastOnlineTime";
    private const string SMOOTHIE_COLOR_KEY = "SmoothieMakerColor";
    /// <summary>
    /// A day from 1 to 12 could also be a month; from 13 on, the date can be read in one way only.
    /// </summary>
    private const int MONTHS_TO_DAYS_THRESHOLD = 13;

    private readonly SavedValue<int> minigameLevel = SavedValue.Int("MinigameLevel");
    private readonly SavedValue<int> failedFoodLevels = SavedValue.Int("FailedFoodLevels");
    private readonly SavedValue<int> savedDataVersion = SavedValue.Int("SaveDataVersion");
    private readonly SavedValue<bool> scrolledToTrophies = SavedValue.Flag("scrollToTrophy");
    private readonly SavedValue<int> appExitTime = SavedValue.Int("appExitTime");
    private readonly SavedValue<SmoothieMakerFill> smoothieFill = SavedValue.Enum<SmoothieMakerFill>("SmoothieMakerFill");
    private readonly SavedValue<int> trophieLevel = SavedValue.Int("trophieLevel");
    private readonly SavedValue<int> jumperPlatforms = SavedValue.Int("JumperPlatforms");
    private readonly SavedValue<int> jumperHighScore = SavedValue.Int("JumperHighscoreV2");
    private readonly SavedValue<int> matchingCount = SavedValue.Int("MatchingCount");
    private readonly SavedValue<bool> matchingMachineActive = SavedValue.Flag("MatchingMachineActive");
    private readonly SavedValue<bool> mermaidBedOpened = SavedValue.Flag("MermaidBedState");
    private readonly SavedValue<OnboardingTutorialStep> onboarding =
        SavedValue.Enum<OnboardingTutorialStep>("CompletedOnboardingTutorialStep");
    private readonly SavedValue<bool> teleportingTutorial = SavedValue.Flag("TeleportingTutorialComplete");
    private readonly SavedValue<int> plantTutorialStep = SavedValue.Int("CompletedPlantTutorialStep");
    private readonly SavedValue<bool> plushPromoAutoShowed = SavedValue.Flag("PlushPromoAutoShowed");
    /// <summary>
    /// Loaded, and repaired if need be, while the store is being constructed, because
    /// LoadLastTime() runs as an argument here.
    /// </summary>
    private readonly SavedValue<DateTime> lastTime = new(LoadLastTime(), _date => SavedDataHelper.SetDateTime(LAST_TIME_KEY, _date));
    /// <summary>
    /// Reads the text that SaveSmoothieColor writes, so ToColor must understand that format.
    /// </summary>
    private readonly SavedValue<Color> smoothieColor = new(SavedData.GetString(SMOOTHIE_COLOR_KEY, "").ToColor(), SaveSmoothieColor);
    private readonly SavedValue<Dictionary<string, bool>> kitchenFood = SavedValue.Json<Dictionary<string, bool>>("UnlockedKitchenFood");

    private readonly SavedValue<Dictionary<LimitedTimeEventsType, bool>> newLTEContentPopupStates =
        SavedValue.Json<Dictionary<LimitedTimeEventsType, bool>>("NewLTEContentPopupStates");

    /// <summary>
    /// Stays at the default date until SetLastOnlineTime or a successful TryLoadLastOnlineTime
    /// fills it; constructing the store doesn't load it.
    /// </summary>
    private DateTime lastOnlineTime;

    /// <summary>
    /// Writes the level back as soon as the store is created, even if no level is ever set.
    /// </summary>
    public PlayerSavedData() => minigameLevel.Save();

    public int MinigameLevel { get => minigameLevel.Value; set => minigameLevel.Value = value; }
    public int FailedFoodGameLevels { get => failedFoodLevels.Value; set => failedFoodLevels.Value = value; }
    public int SavedDataVersion { get => savedDataVersion.Value; set => savedDataVersion.Value = value; }
    public bool HasScrolledToTrophies { get => scrolledToTrophies.Value; set => scrolledToTrophies.Value = value; }
    public int AppExitTime { get => appExitTime.Value; set => appExitTime.Value = value; }
    public SmoothieMakerFill SmoothieMakerFillAmount { get => smoothieFill.Value; set => smoothieFill.Value = value; }
    public int TrophieLevel { get => trophieLevel.Value; set => trophieLevel.Value = value; }
    public int UnlockedJumperPlatformTypes { get => jumperPlatforms.Value; set => jumperPlatforms.Value = value; }
    public int JumperHighScore { get => jumperHighScore.Value; set => jumperHighScore.Value = value; }
    public int MatchingCount { get => matchingCount.Value; set => matchingCount.Value = value; }
    public bool MatchingMachineActive { get => matchingMachineActive.Value; set => matchingMachineActive.Value = value; }
    public bool IsMermaidBedOpened { get => mermaidBedOpened.Value; set => mermaidBedOpened.Value = value; }
    public OnboardingTutorialStep CompletedOnboardingTutorialStep { get => onboarding.Value; set => onboarding.Value = value; }
    public bool CompletedTeleportingTutorial { get => teleportingTutorial.Value; set => teleportingTutorial.Value = value; }
    public int CompletedPlantTutorialStep { get => plantTutorialStep.Value; set => plantTutorialStep.Value = value; }
    public bool PlushPromoAutoShowed { get => plushPromoAutoShowed.Value; set => plushPromoAutoShowed.Value = value; }
    public Color SmoothieMakerColor { get => smoothieColor.Value; set => smoothieColor.Value = value; }
    public DateTime LastTime { get => lastTime.Value; set => lastTime.Value = value; }
    public DateTime LastOnlineTime { get => lastOnlineTime; set => SetLastOnlineTime(value); }

    public void SetLastOnlineTime(DateTime _date)
    {
        lastOnlineTime = _date;
        SavedDataHelper.SetDateTime(LAST_ONLINE_TIME_KEY, _date);
        // The other setters in this class don't make this call themselves.
        SavedDataHelper.Save();
    }

    public bool TryLoadLastOnlineTime(out DateTime _date)
    {
        // On failure the field keeps its earlier value, so a failed load doesn't wipe a time set
        // in this session.
        if (!SavedDataHelper.TryGetUnfixedDateTimeByKey(LAST_ONLINE_TIME_KEY, out _date)) return false;

        lastOnlineTime = _date;
        return true;
    }

    public void SetPictureLock(int _picture, bool _locked) => SavedDataHelper.SetBool($"PictureLocks{_picture}", _locked);

    /// <summary>
    /// The default of true keeps a picture locked until false is stored; stickers below work the
    /// same way.
    /// </summary>
    public bool GetPictureLock(int _picture) => SavedDataHelper.GetBool($"PictureLocks{_picture}", true);

    public bool IsStickerLocked(int _sticker) => SavedDataHelper.GetBool($"StickerLocks{_sticker}", true);

    public void UnlockSticker(int _sticker) => SavedDataHelper.SetBool($"StickerLocks{_sticker}", false);

    public bool IsTrophyOwned(int _level) => SavedDataHelper.GetBool($"trophie{_level}owned");

    public void SetTrophyOwned(int _level, bool _owned) => SavedDataHelper.SetBool($"trophie{_level}owned", _owned);

    /// <summary>
    /// Stored as a number, so the AnimalTypes members must keep their values, or saved slots would
    /// show other animals.
    /// </summary>
    public void SetMatchingAnimalType(int _slot, AnimalTypes _type) => SavedData.SetInt($"MatchingAnimalType{_slot}", (int)_type);

    public AnimalTypes GetMatchingAnimalType(int _slot) => (AnimalTypes)SavedData.GetInt($"MatchingAnimalType{_slot}");

    public void SetKitchenFoodLockStatus(string _food, bool _status)
    {
        // Changing the dictionary alone stores nothing; Save has to follow.
        kitchenFood.Value[_food] = _status;
        kitchenFood.Save();
    }

    /// <summary>
    /// A food with no entry gives false.
    /// </summary>
    public bool GetKitchenFoodLockStatus(string _food) => kitchenFood.Value.GetValueOrDefault(_food);

    public bool HasShownNewLTEContentPopup(LimitedTimeEventsType _event) => newLTEContentPopupStates.Value.GetValueOrDefault(_event);

    public void SetNewLTEContentPopupShown(LimitedTimeEventsType _event, bool _shown)
    {
        newLTEContentPopupStates.Value[_event] = _shown;
        newLTEContentPopupStates.Save();
    }

    /// <summary>
    /// Writes text such as RGBA(0.500, 0.250, 1.000, 1.000), rounded to three decimals. The
    /// invariant culture keeps the decimal point, since decimal commas would get mixed up with the
    /// commas between the parts.
    /// </summary>
    private static void SaveSmoothieColor(Color _color) => SavedData.SetString(
        SMOOTHIE_COLOR_KEY, FormattableString.Invariant($"RGBA({_color.R:F3}, {_color.G:F3}, {_color.B:F3}, {_color.A:F3})"));

    /// <summary>
    /// Returns the stored time as it is if the helper reports success, and otherwise tries to mend
    /// the date it was handed. A mended date is never later than now.
    /// </summary>
    private static DateTime LoadLastTime()
    {
        if (SavedDataHelper.TryGetUnfixedDateTimeByKey(LAST_TIME_KEY, out var date)) return date;

        // An earlier release wrote the date in the device's own form, so day and month may have changed places.
        var now = Clock.Now;
        if (date.Day < MONTHS_TO_DAYS_THRESHOLD)
        {
            // Day and month trade places: 5 March becomes 3 May. The swapped date is taken only if
            // it is later and still before now, so on 10 April March stays and on 10 June May
            // wins. The swap drops the time of day, and the new day is at most 12, so it fits
            // every month.
            var exchanged = new DateTime(date.Year, date.Day, date.Month);
            if (date < exchanged && exchanged < now) date = exchanged;
        }

        // Caps a date in the future at the current time, so the time elapsed since then doesn't
        // start out negative.
        return date > now ? now : date;
    }
}
