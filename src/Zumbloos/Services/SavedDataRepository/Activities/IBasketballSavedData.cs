namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The progress in the basketball game.</summary>
public interface IBasketballSavedData
{
    bool HasCollectedAllTrophies { get; set; }
    int BasketballHighscore { get; set; }
}
