/*
 * Exposes the hint counts and the area dictionary as read-only, so that changes go through the
 * methods. ModifyAreaPlayerData returns the area's data and reports through its out flag whether
 * the call modified it.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The hints and the areas' progress in the hidden-object game.</summary>
public interface IFindObjectGameSavedData
{
    int HintCount { get; }
    int HintUsedCount { get; }
    int HintTutorialCount { get; }
    IReadOnlyDictionary<FindObjectAreaType, FindObjectAreaPlayerData> PlayerAreasData { get; }

    void IncreaseUsedHintCount();
    void IncreaseTutorialHintCount();
    void IncreaseHintCount(int _amount);
    void SetTempHintCount(int _amount);
    void ReduceHintCount();
    FindObjectAreaPlayerData ModifyAreaPlayerData(FindObjectAreaType _area, int _completedLevel, out bool _wasModified);
    void ClearAreasPlayerData();
    void SaveAreaPlayerData(FindObjectAreaType _area, FindObjectAreaPlayerData _data);
}
