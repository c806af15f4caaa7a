using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.FindObject;

/// <summary>A level that the map chose explicitly.</summary>
public sealed record CustomLevelSelection(FindObjectAreaType AreaType, int CurrentLevelIndex, bool IsDebugSelection);

/// <summary>What the map has not shown yet for one area: its newly won levels, and whether its gate waits to open.</summary>
public sealed record OverWorldMilestoneContentData(FindObjectAreaType AreaType, IReadOnlyList<int> LevelIndexList, bool ShouldUnlockArea)
{
    public bool ShouldUnlockArea { get; set; } = ShouldUnlockArea;
}

/// <summary>The level that the play scene builds: its area's settings, the level, its index and the area's level count.</summary>
public sealed class LevelData
{
    public LevelData(MilestoneSettings _areaSettings, int _levelIndex)
    {
        areaSettings = _areaSettings;
        totalLevelCount = _areaSettings.Levels.Count;
        currentLevelIndex = Math.Clamp(_levelIndex, 0, Math.Max(0, totalLevelCount - 1));
        settings = _areaSettings.Levels[currentLevelIndex];
    }

    public MilestoneSettings areaSettings { get; }
    public LevelSettings settings { get; }
    public int currentLevelIndex { get; }
    public int totalLevelCount { get; }
    public FindObjectAreaType AreaType => areaSettings.AreaType;
}

/// <summary>
/// The one source of truth of the hidden-object game's progress: which areas are open, which level the play scene builds, what the
/// map still has to show and hand out (pets, gates, stars, the final egg), and the rules of the hint counters. Made on first use, it
/// lives for the whole run; whatever must outlive the run is in the saved records.
/// </summary>
public sealed class MiniGameDataManager
{
    public const AnimalTypes MINI_GAME_REWARD_ANIMAL = AnimalTypes.Grape;
    public const int AREA_COMPLETED_HINT_REWARD_COUNT = 1;
    public const int AREA_COMPLETED_MAX_HINT_COUNT_TO_GET_REWARD = 0;
    public const int WATCH_AD_HINT_REWARD_COUNT = 1;
    public const int HINT_TUTORIAL_COUNT = 2;

    private static MiniGameDataManager? instance;

    /// <summary>The game's areas in the order they open; every loop over all areas walks this list.</summary>
    private readonly List<FindObjectAreaType> areaTypes =
    [
        FindObjectAreaType.Food, FindObjectAreaType.MakeUp, FindObjectAreaType.Clothes, FindObjectAreaType.Bakery, FindObjectAreaType.Toys,
        FindObjectAreaType.Veggies, FindObjectAreaType.None,
    ];

    private readonly Dictionary<FindObjectAreaType, MilestoneSettings> milestonesDictionary = [];
    private readonly Dictionary<FindObjectAreaType, OverWorldMilestoneContentData> overWorldContentDictionary = [];
    private readonly FindObjectAreaType finalArea = FindObjectAreaType.Veggies;
    private FindObjectAreaPlayerData playerData;
    private CustomLevelSelection? customLevelSelection;
    private bool isDebugLevel;

    private MiniGameDataManager()
    {
        MilestoneCollection = FindObjectContent.Milestones();
        foreach (var milestone in MilestoneCollection.Milestones) milestonesDictionary[milestone.AreaType] = milestone;
        CurrentOverWorldArea = areaTypes[0];
        playerData = Record(areaTypes[0]);
        foreach (var area in areaTypes)
        {
            var record = Record(area);
            if (area == areaTypes[0])
            {
                record.IsUnlocked = true;
                SetCurrent(area, record);
            }
            else if (record.IsUnlocked)
            {
                SetCurrent(area, record);
            }

            if (record.IsUnlockedInOverWorld) CurrentOverWorldArea = area;
            int last = record.CompletedLevels.Count > 0 ? record.CompletedLevels[^1] : -1;
            if (record.IsUnlocked && (last < 0 || last != record.LastCompletedMilestoneLevelIndex)) InitOverWorldMilestoneContentData(record, area);
        }
    }

    /// <summary>The one manager, made on first use.</summary>
    public static MiniGameDataManager Instance => instance ??= new MiniGameDataManager();

    /// <summary>The game opens with the mall's pets' corner, for a player with a grown-up lightning creature.</summary>
    public static bool IsMiniGameUnlocked =>
        WorldSavedDataModule.Areas.MallToyAreaUnlocked
        && CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.DozoziLightning, AnimalLifeTypes.Adult);

    public MilestoneCollection MilestoneCollection { get; }
    public FindObjectAreaType FinalArea => finalArea;
    public IReadOnlyList<FindObjectAreaType> AreaTypes => areaTypes;
    public bool IsCustomLevelSelection { get; private set; }
    public bool DisplayLevelDebug { get; private set; }
    public FindObjectAreaType CurrentArea { get; private set; }
    public FindObjectAreaType CurrentOverWorldArea { get; private set; }
    public bool IsTutorialLevel { get; private set; }
    public FindObjectAreaType CustomLevelSelectionAreaType => customLevelSelection?.AreaType ?? FindObjectAreaType.None;
    public CustomLevelSelection? CustomSelection => IsCustomLevelSelection ? customLevelSelection : null;

    /// <summary>A creature of the final egg's kind is owned, at any stage.</summary>
    public bool IsEggCollected => CharactersSavedDataModule.Animals.AnimalExists(MINI_GAME_REWARD_ANIMAL);

    private static IFindObjectGameSavedData SavedData => ActivitiesSavedDataModule.FindObjectGame;

    public static TValue TryToGetDictionaryValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> _dictionary, TKey _key, TValue _default)
        where TKey : notnull => _dictionary.TryGetValue(_key, out var value) ? value : _default;

    /// <summary>The level to build: the map's choice, or else the current area's next level (its last again once all are won).</summary>
    public LevelData GetLevelData()
    {
        FindObjectAreaType area;
        int index;
        if (IsCustomLevelSelection && customLevelSelection is { } custom)
        {
            (area, index) = (custom.AreaType, custom.CurrentLevelIndex);
        }
        else
        {
            area = CurrentArea;
            var completed = Record(area).CompletedLevels;
            index = completed.Count > 0 ? completed[^1] + 1 : 0;
        }

        IsTutorialLevel = !IsCustomLevelSelection && area == FindObjectAreaType.Food && index == 0;
        isDebugLevel = IsCustomLevelSelection && customLevelSelection is { IsDebugSelection: true };
        return new LevelData(milestonesDictionary[area], index);
    }

    public bool WasLevelCompletedBefore(FindObjectAreaType _area, int _levelIndex) => Record(_area).CompletedLevels.Contains(_levelIndex);

    /// <summary>Records a won level; a replay changes nothing, and the current area's last level opens the next area.</summary>
    public void ModifyAndSaveFindObjectData(FindObjectAreaType _area, int _completedLevelIndex, int _totalLevelCount)
    {
        if (isDebugLevel) return;
        var record = SavedData.ModifyAreaPlayerData(_area, _completedLevelIndex, out bool wasModified);
        if (!wasModified) return;
        SavedData.SaveAreaPlayerData(_area, record);
        if (overWorldContentDictionary.TryGetValue(_area, out var news))
        {
            if (!news.LevelIndexList.Contains(_completedLevelIndex))
                overWorldContentDictionary[_area] = news with { LevelIndexList = [.. news.LevelIndexList, _completedLevelIndex] };
        }
        else
        {
            InitOverWorldMilestoneContentData(record, _area);
        }

        if (CanUnlockNextArea(_area, _completedLevelIndex, _totalLevelCount)) UnlockNewArea();
    }

    public bool CanUnlockNextArea(FindObjectAreaType _area, int _completedLevelIndex, int _totalLevelCount) =>
        _completedLevelIndex >= _totalLevelCount - 1 && _area == CurrentArea && !IsFinalAreaComplete();

    public void UnlockNewArea()
    {
        if (CurrentArea == finalArea) return;
        var next = CurrentArea + 1;
        var record = Record(next);
        SetCurrent(next, record);
        record.IsUnlocked = true;
        SavedData.SaveAreaPlayerData(next, record);
        InitOverWorldMilestoneContentData(record, next);
    }

    public void SetCustomLevelSelection(FindObjectAreaType _area, int _levelIndex, bool _isDebug)
    {
        customLevelSelection = new CustomLevelSelection(_area, _levelIndex, _isDebug);
        IsCustomLevelSelection = true;
    }

    public void ResetLevelData()
    {
        isDebugLevel = false;
        IsCustomLevelSelection = false;
    }

    public MilestoneSettings? GetMilestoneSettings(FindObjectAreaType _area) => milestonesDictionary.GetValueOrDefault(_area);

    public int GetMilestoneLevelCount(FindObjectAreaType _area) => milestonesDictionary.TryGetValue(_area, out var settings) ? settings.Levels.Count : -1;

    public int GetLastCompleteOverWorldAreaLevelIndex(FindObjectAreaType _area) => Record(_area).LastCompletedMilestoneLevelIndex;

    public bool IsFinalAreaComplete() => Record(finalArea).LastCompletedMilestoneLevelIndex >= GetMilestoneLevelCount(finalArea) - 1;

    public int GetCompletedLevelCount() => areaTypes.Sum(_area => Record(_area).CompletedLevels.Count);

    public bool IsPetRewardCollected(FindObjectAreaType _area) => Record(_area).IsRewardCollected;

    public bool IsAreaUnlockedInOverWorld(FindObjectAreaType _area) => Record(_area).IsUnlockedInOverWorld;

    /// <summary>The first area whose gate waits, whose pet waits, or whose newest won level the map has not shown.</summary>
    public OverWorldMilestoneContentData? GetNextOverWorldContentData()
    {
        foreach (var area in areaTypes)
        {
            if (overWorldContentDictionary.TryGetValue(area, out var news))
            {
                var record = Record(area);
                if (news.ShouldUnlockArea || !record.IsRewardCollected
                    || (news.LevelIndexList.Count > 0 && record.LastCompletedMilestoneLevelIndex < news.LevelIndexList[^1])) return news;
            }

            if (area == finalArea) return null;
        }

        return null;
    }

    /// <summary>The pet of the area after the current one, none after the last.</summary>
    public PetType GetNextAreaPetType() => GlobalDataHolder.Instance.PetsCollection.GetPetData(CurrentArea + 1)?.PetType ?? PetType.None;

    /// <summary>Gives an area's pet once the area is playable and before its gate opens.</summary>
    public bool TryToUnlockPetReward(FindObjectAreaType _area)
    {
        var record = Record(_area);
        if (!record.IsUnlocked || record.IsUnlockedInOverWorld) return false;
        GivePet(_area);
        record.IsRewardCollected = true;
        SavedData.SaveAreaPlayerData(_area, record);
        return true;
    }

    public bool TryToUnlockNewAreaInOverWorld(FindObjectAreaType _area)
    {
        var record = Record(_area);
        if (!overWorldContentDictionary.TryGetValue(_area, out var news) || !record.IsUnlocked || record.IsUnlockedInOverWorld) return false;
        news.ShouldUnlockArea = false;
        record.IsUnlockedInOverWorld = true;
        CurrentOverWorldArea = _area;
        GiveHintCountReward();
        SavedData.SaveAreaPlayerData(_area, record);
        return true;
    }

    /// <summary>Moves the shown stars up to the newest won level; the area's news ends with its last star.</summary>
    public bool TryToUnlockNewLevelInOverWorld(FindObjectAreaType _area, out bool _completed, out int _lastIndex)
    {
        _completed = false;
        var record = Record(_area);
        if (overWorldContentDictionary.TryGetValue(_area, out var news) && news.LevelIndexList.Count > 0)
        {
            record.LastCompletedMilestoneLevelIndex = _lastIndex = news.LevelIndexList[^1];
            if (_lastIndex + 1 == GetMilestoneLevelCount(_area))
            {
                overWorldContentDictionary.Remove(_area);
                _completed = true;
            }

            SavedData.SaveAreaPlayerData(_area, record);
            return true;
        }

        _lastIndex = record.LastCompletedMilestoneLevelIndex;
        return false;
    }

    /// <summary>Adds the final egg when none of its kind is owned yet.</summary>
    public bool TryToUnlockEggReward()
    {
        if (IsEggCollected) return false;
        var animals = CharactersSavedDataModule.Animals;
        AnimalDataHelper.AddNewAnimalData(MINI_GAME_REWARD_ANIMAL, new AnimalData(animals.GlobalAnimalId++, MINI_GAME_REWARD_ANIMAL, AnimalLifeTypes.Egg));
        return true;
    }

    public HintReminderType GetHintReminderType() => SavedData.HintTutorialCount switch
    {
        > 1 => HintReminderType.Regular,
        1 => HintReminderType.FullScreen,
        _ => SavedData.HintUsedCount == 0 ? HintReminderType.FullScreenForced : HintReminderType.FullScreen,
    };

    /// <summary>The first two reminders are full-screen, the very first forced when no hint was ever used; later ones pulse.</summary>
    public HintReminderType GetAndUpdateHintReminderType()
    {
        var type = GetHintReminderType();
        if (type != HintReminderType.Regular) SavedData.IncreaseTutorialHintCount();
        return type;
    }

    public bool IsForcedHintReminder() => GetHintReminderType() == HintReminderType.FullScreenForced;

    public void GiveWatchAdReward() => SavedData.IncreaseHintCount(WATCH_AD_HINT_REWARD_COUNT);

    /// <summary>Tops the hints up for the tutorial, in memory only: the hint it uses saves what is left.</summary>
    public void TryToGiveFreeTutorialHint()
    {
        if (SavedData.HintCount < HINT_TUTORIAL_COUNT) SavedData.SetTempHintCount(HINT_TUTORIAL_COUNT);
    }

    public void GiveHintCountReward()
    {
        if (SavedData.HintCount <= AREA_COMPLETED_MAX_HINT_COUNT_TO_GET_REWARD) SavedData.IncreaseHintCount(AREA_COMPLETED_HINT_REWARD_COUNT);
    }

    public OverWorldMilestoneContentData InitOverWorldMilestoneContentData(FindObjectAreaPlayerData _record, FindObjectAreaType _area)
    {
        var news = new OverWorldMilestoneContentData(_area, [.. _record.CompletedLevels.Distinct()], !_record.IsUnlockedInOverWorld);
        overWorldContentDictionary[_area] = news;
        return news;
    }

    public void UpdateOverWorldMilestoneContentData(FindObjectAreaType _area)
    {
        var record = Record(_area);
        if (overWorldContentDictionary.TryGetValue(_area, out var news))
            overWorldContentDictionary[_area] = new OverWorldMilestoneContentData(_area, [.. record.CompletedLevels], news.ShouldUnlockArea);
        else InitOverWorldMilestoneContentData(record, _area);
    }

    /// <summary>Gives the pet of every area whose reward was collected.</summary>
    public void UnlockPetsByMinigameProgress()
    {
        foreach (var area in areaTypes)
        {
            if (Record(area).IsRewardCollected) GivePet(area);
        }
    }

    /// <summary>Adds an area's pet unless it is owned already (a save may hold it before its area gives it).</summary>
    private static void GivePet(FindObjectAreaType _area)
    {
        var pets = CharactersSavedDataModule.Pets;
        if (GlobalDataHolder.Instance.PetsCollection.GetPetData(_area) is { } pet && !pets.UnlockedPets.Contains(pet.PetType)) pets.TryUnlockPet(pet.PetType);
    }

    /// <summary>Every area open with every level won and shown, and its pet given.</summary>
    public void ConsoleUnlockAllAreas()
    {
        foreach (var area in areaTypes.Where(static _area => _area != FindObjectAreaType.None))
        {
            GivePet(area);
            var record = Record(area);
            CurrentArea = CurrentOverWorldArea = area;
            playerData = record;
            record.IsRewardCollected = record.IsUnlocked = record.IsUnlockedInOverWorld = true;
            CompleteAllAreaLevels(area);
            record.LastCompletedMilestoneLevelIndex = GetMilestoneLevelCount(area) - 1;
            SavedData.SaveAreaPlayerData(area, record);
            UpdateOverWorldMilestoneContentData(area);
            overWorldContentDictionary.Remove(area);
        }
    }

    /// <summary>Adds every level of the area to its record, in memory; false when the area has no levels.</summary>
    public bool CompleteAllAreaLevels(FindObjectAreaType _area)
    {
        int count = GetMilestoneLevelCount(_area);
        for (int i = 0; i < count; i++) SavedData.ModifyAreaPlayerData(_area, i, out _);
        return count > 0;
    }

    public bool ConsoleTryToUnlockNextFindObjectArea()
    {
        var area = CurrentArea;
        CompleteAllAreaLevels(area);
        var record = Record(area);
        SavedData.SaveAreaPlayerData(area, record);
        UpdateOverWorldMilestoneContentData(area);
        if (record.CompletedLevels.Count - 1 >= GetMilestoneLevelCount(area) - 1 && !IsFinalAreaComplete() && area != finalArea)
        {
            UnlockNewArea();
            return true;
        }

        return false;
    }

    /// <summary>Back to a new player's progress: every record cleared, the first area open, no final egg.</summary>
    public void ConsoleClearFindObjectData()
    {
        SavedData.ClearAreasPlayerData();
        overWorldContentDictionary.Clear();
        CurrentArea = CurrentOverWorldArea = areaTypes[0];
        playerData = Record(areaTypes[0]);
        playerData.IsUnlocked = true;
        InitOverWorldMilestoneContentData(playerData, areaTypes[0]);
        customLevelSelection = null;
        IsCustomLevelSelection = isDebugLevel = false;
        if (CharactersSavedDataModule.Animals.AnimalExists(MINI_GAME_REWARD_ANIMAL)) CharactersSavedDataModule.Animals.RemoveAnimal(MINI_GAME_REWARD_ANIMAL);
    }

    public void ConsoleToggleDebugLevelIndicator()
    {
        DisplayLevelDebug = !DisplayLevelDebug;
        FindObjectLevelDebug.Instance?.UpdateDebugState();
    }

    private static FindObjectAreaPlayerData Record(FindObjectAreaType _area) => SavedData.PlayerAreasData[_area];

    private void SetCurrent(FindObjectAreaType _area, FindObjectAreaPlayerData _record)
    {
        CurrentArea = _area;
        playerData = _record;
    }
}
