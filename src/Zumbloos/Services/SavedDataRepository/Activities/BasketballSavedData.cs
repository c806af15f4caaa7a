/*
 * Passes a trophy flag and a high score straight through to their saved values; a lower score
 * overwrites a higher one, so callers must compare first.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IBasketballSavedData"/>
public sealed class BasketballSavedData : SavedStore<BasketballSavedData>, IBasketballSavedData
{
    private readonly SavedValue<bool> allTrophies = SavedValue.Flag("AllTrophiesCollected");
    private readonly SavedValue<int> highscore = SavedValue.Int("BasketballHighscore");

    public bool HasCollectedAllTrophies { get => allTrophies.Value; set => allTrophies.Value = value; }
    public int BasketballHighscore { get => highscore.Value; set => highscore.Value = value; }
}
