/*
 * Keeps the hint counts and the completed levels per area. Area data is read from JSON once, when
 * the object is created, and served from memory; ModifyAreaPlayerData changes only that copy, so
 * its result must go to SaveAreaPlayerData to last. HintCount is also held in memory and can
 * differ from the saved number after SetTempHintCount.
 */
using Orvanta;
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IFindObjectGameSavedData"/>
public sealed class FindObjectGameSavedData : SavedStore<FindObjectGameSavedData>, IFindObjectGameSavedData
{
    private const string HINT_COUNT_KEY = "FindObjectGameHintCount";
    private const string LEVEL_DATA_TAG = "FindObjectLevelData";

    private readonly SavedValue<int> hintUsedCount = SavedValue.Int("FindObjectHintUsedCount");
    private readonly SavedValue<int> hintTutorialCount = SavedValue.Int("FindObjectHintTutorialShowedCount");

    private readonly Dictionary<FindObjectAreaType, FindObjectAreaPlayerData> areas = Enum.GetValues<FindObjectAreaType>()
        .ToDictionary(_area => _area, _area => SavedDataHelper.GetFromJson<FindObjectAreaPlayerData>(LEVEL_DATA_TAG + _area));

    public int HintCount { get; private set; } = SavedData.GetInt(HINT_COUNT_KEY);
    public int HintUsedCount => hintUsedCount.Value;
    public int HintTutorialCount => hintTutorialCount.Value;
    public IReadOnlyDictionary<FindObjectAreaType, FindObjectAreaPlayerData> PlayerAreasData => areas;

    public void IncreaseUsedHintCount() => hintUsedCount.Value++;

    public void IncreaseTutorialHintCount() => hintTutorialCount.Value++;

    /// <summary>
    /// Updates memory first, then saves the sum: from 3, an amount of 2 stores 5. It builds on a
    /// temporary count too, which thereby becomes permanent.
    /// </summary>
    public void IncreaseHintCount(int _amount) => SavedData.SetInt(HINT_COUNT_KEY, HintCount += _amount);

    public void SetTempHintCount(int _amount) => HintCount = _amount;

    public void ReduceHintCount()
    {
        if (HintCount > 0) IncreaseHintCount(-1);
    }

    public FindObjectAreaPlayerData ModifyAreaPlayerData(FindObjectAreaType _area, int _completedLevel, out bool _wasModified)
    {
        var data = areas[_area];
        // A level is recorded once; for a repeated one the flag is false and there is nothing new
        // to save.
        _wasModified = !data.CompletedLevels.Contains(_completedLevel);
        if (_wasModified) data.CompletedLevels.Add(_completedLevel);
        return data;
    }

    public void ClearAreasPlayerData()
    {
        foreach (var area in Enum.GetValues<FindObjectAreaType>())
        {
            // A new object takes the old one's place, so a reference handed out earlier still
            // shows the old levels.
            areas[area] = new FindObjectAreaPlayerData();
            SavedDataHelper.ClearJson(LEVEL_DATA_TAG + area);
        }
    }

    public void SaveAreaPlayerData(FindObjectAreaType _area, FindObjectAreaPlayerData _data) =>
        SavedDataHelper.SetAsJson(LEVEL_DATA_TAG + _area, _data);
}
