/*
 * Tracks seen and played as separate states of a game, and marks shown notifications by a text
 * tag.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>Which activities were seen and played.</summary>
public interface IActivitiesSavedData
{
    bool IsGamePlayed(GamesList _game);
    void SetGamePlayed(GamesList _game);
    bool IsGameSeen(GamesList _game);
    void SetGameSeen(GamesList _game);
    void SetGameNotificationShown(string _tag);
}
