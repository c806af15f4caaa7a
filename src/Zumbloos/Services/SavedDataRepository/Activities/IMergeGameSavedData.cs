namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The progress in the merge game.</summary>
public interface IMergeGameSavedData
{
    int GameLevel { get; set; }
    int Highscore { get; set; }
    int CameraHeight { get; set; }
}
