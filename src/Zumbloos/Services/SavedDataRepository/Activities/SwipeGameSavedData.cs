/*
 * Ties the swipe game's progress to four save keys, whose texts are the names of the SwipeDataKeys
 * members. The properties pass values straight through, and completion is worked out from the
 * progress step on each read.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ISwipeGameSavedData"/>
public sealed class SwipeGameSavedData : SavedStore<SwipeGameSavedData>, ISwipeGameSavedData
{
    public const int MAX_CAMPAIGN_LEVEL = 7;

    private readonly SavedValue<int> progressStep = SavedValue.Int(nameof(SwipeDataKeys.SwipeMinigameProgressStep));
    private readonly SavedValue<int> level = SavedValue.Int(nameof(SwipeDataKeys.SwipeMinigameLevel));
    private readonly SavedValue<float> giftProgress = SavedValue.Float(nameof(SwipeDataKeys.SwipeGiftProgress));
    private readonly SavedValue<int> endlessLevel = SavedValue.Int(nameof(SwipeDataKeys.SwipeEndlessLevelId));

    /// <summary>
    /// The member names become the save keys through nameof, so renaming one would abandon the
    /// progress saved under the old name.
    /// </summary>
    public enum SwipeDataKeys
    {
        SwipeMinigameProgressStep = 0,
        SwipeMinigameLevel = 1,
        SwipeGiftProgress = 2,
        SwipeEndlessLevelId = 3,
    }

    /// <summary>
    /// Step 6 is not yet complete; step 7 and above are.
    /// </summary>
    public bool HasCompletedAllLevels => SwipeGameProgressStep >= MAX_CAMPAIGN_LEVEL;
    public int SwipeGameProgressStep { get => progressStep.Value; set => progressStep.Value = value; }
    public int SwipeGameLevel { get => level.Value; set => level.Value = value; }
    public float GiftProgress { get => giftProgress.Value; set => giftProgress.Value = value; }
    public int EndlessLevelID { get => endlessLevel.Value; set => endlessLevel.Value = value; }
}
