/*
 * Exposes campaign, gift and endless progress as settable values, while completion is read-only
 * and follows from the progress step.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The progress in the swipe-and-shoot game.</summary>
public interface ISwipeGameSavedData
{
    bool HasCompletedAllLevels { get; }
    int SwipeGameProgressStep { get; set; }
    int SwipeGameLevel { get; set; }
    float GiftProgress { get; set; }
    int EndlessLevelID { get; set; }
}
