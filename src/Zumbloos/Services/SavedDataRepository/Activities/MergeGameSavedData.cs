/*
 * Ties three whole numbers of the merge game to save keys, with each property passing straight
 * through to its SavedValue. Nothing is compared or limited here, so deciding whether a new
 * Highscore beats the old one is up to the caller.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IMergeGameSavedData"/>
public sealed class MergeGameSavedData : SavedStore<MergeGameSavedData>, IMergeGameSavedData
{
    private readonly SavedValue<int> gameLevel = SavedValue.Int("MergeMinigameLevel");
    private readonly SavedValue<int> highscore = SavedValue.Int("MergesHighscores");
    private readonly SavedValue<int> cameraHeight = SavedValue.Int("MergeCameraHeight");

    public int GameLevel { get => gameLevel.Value; set => gameLevel.Value = value; }
    public int Highscore { get => highscore.Value; set => highscore.Value = value; }
    public int CameraHeight { get => cameraHeight.Value; set => cameraHeight.Value = value; }
}
