/*
 * Keeps the flying game's progress in two kinds of state: SavedValue fields tied to save keys, and
 * plain auto-properties that last only as long as this object. The hat list and the clothes set
 * are changed in place and need a Save call afterwards, while the level values are simply
 * assigned. UnlockHat and UnlockClothes fill both kinds, so a scene can show what is new while the
 * save remembers it. LoadHats has to finish before the hat list is read, because older saves hold
 * a different shape under the same key.
 */
using Orvanta;
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IFlyingGameSavedData"/>
public sealed class FlyingGameSavedData : SavedStore<FlyingGameSavedData>, IFlyingGameSavedData
{
    private const string HATS_KEY = "FlyingGameHatData";
    private const string HATS_CONVERTED_KEY = "IsHatDataConverted";

    private readonly SavedValue<FlyingGameLevelType> levelType = SavedValue.Enum<FlyingGameLevelType>("FlyingGameLevelType");
    private readonly SavedValue<int> levelIndex = SavedValue.Int("FlyingGameLevelIndex");
    private readonly SavedValue<int> levelAttempt = SavedValue.Int("FlyingGameCurentLevelAttempt");
    private readonly SavedValue<float> difficulty = SavedValue.Float("FlyingGameDifficultyMultiplier", 1);
    private readonly SavedValue<List<FlyingGameLevelType>> hatData = LoadHats();
    private readonly SavedValue<HashSet<string>> clothesData = SavedValue.Ids("FlyingGameClothesData");

    public FlyingGameLevelType SelectedLevelType { get; set; } = FlyingGameLevelType.Demo;
    public int SelectedLevelIndex { get; set; }
    public bool IsCommandOverride { get; set; }
    public bool HasUnlockedNewLevel { get; set; }
    public List<FlyingGameLevelType> NewUnlockedHats { get; } = [];
    public bool HasUnlockedClothes { get; set; }
    public bool HasEnteredBonusLevel { get; set; }
    public bool IsHatShownInPopup { get; private set; }
    public FlyingGameLevelType LevelType { get => levelType.Value; set => levelType.Value = value; }
    public int LevelIndex { get => levelIndex.Value; set => levelIndex.Value = value; }
    public int CurrentLevelAttempt { get => levelAttempt.Value; set => levelAttempt.Value = value; }
    public float DifficultyMultiplier { get => difficulty.Value; set => difficulty.Value = value; }

    public bool IsClothLocked(string _id) => clothesData.Value.Contains(_id);

    public bool IsHatUnlocked(FlyingGameLevelType _world) => hatData.Value.Contains(_world);

    public void UnlockHat(FlyingGameLevelType _world)
    {
        // The flag is assigned on each call, so a refused hat also clears the result of an earlier
        // call. A world past Candy, a SelectedLevelIndex of 0 or a hat already owned is refused.
        IsHatShownInPopup = _world <= FlyingGameLevelType.Candy && SelectedLevelIndex >= 1 && !IsHatUnlocked(_world);
        if (!IsHatShownInPopup) return;

        NewUnlockedHats.Add(_world);
        hatData.Value.Add(_world);
        hatData.Save();
    }

    public void UnlockClothes(IEnumerable<IClothData> _clothes)
    {
        HasUnlockedClothes = true;
        clothesData.Value.UnionWith(_clothes.Select(_cloth => _cloth.ID));
        clothesData.Save();
    }

    public bool TryGetMostRecentHat(out FlyingGameLevelType _world)
    {
        // UnlockHat appends, so the last entry is the newest. An empty list yields the enum's
        // default value, which only the returned false tells apart from a real hat.
        _world = hatData.Value.LastOrDefault();
        return hatData.Value.Count > 0;
    }

    public void ConsumeHat(FlyingGameLevelType _world)
    {
        if (hatData.Value.Remove(_world)) hatData.Save();
    }

    public void ResetAll()
    {
        hatData.Value = [];
        clothesData.Value = [];
        NewUnlockedHats.Clear();
        IsHatShownInPopup = HasUnlockedClothes = HasUnlockedNewLevel = false;
        // The saved level restarts at Ocean, while the in-memory selection goes back to Demo, its
        // initial value.
        LevelType = FlyingGameLevelType.Ocean;
        LevelIndex = 0;
        SelectedLevelType = FlyingGameLevelType.Demo;
        SelectedLevelIndex = 0;
    }

    private static SavedValue<List<FlyingGameLevelType>> LoadHats()
    {
        if (!SavedDataHelper.GetBool(HATS_CONVERTED_KEY))
        {
            if (!SavedData.first_run && SavedDataHelper.TryGetFromJson(HATS_KEY, out FlyingGameHatData? hat))
            {
                // The old record held one hat: IsUnlocked 1 with Type Candy becomes a list with
                // Candy alone, and IsUnlocked 0 becomes an empty list.
                SavedDataHelper.SetAsJson<FlyingGameLevelType[]>(HATS_KEY, hat.IsUnlocked > 0 ? [hat.Type] : []);
            }

            // Set on a first run too, so that a list written later is not mistaken for the old
            // single record.
            SavedDataHelper.SetBool(HATS_CONVERTED_KEY, true);
        }

        return SavedValue.Json<List<FlyingGameLevelType>>(HATS_KEY);
    }

    /// <summary>The single hat that earlier releases saved.</summary>
    private sealed class FlyingGameHatData
    {
        public int IsUnlocked { get; set; }
        public FlyingGameLevelType Type { get; set; }
    }
}
