/*
 * Keeps a played flag and a seen flag for each game, under keys made of the game's name and a
 * suffix; flags are set here but not cleared.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IActivitiesSavedData"/>
public sealed class ActivitiesSavedData : SavedStore<ActivitiesSavedData>, IActivitiesSavedData
{
    /// <summary>
    /// Both suffixes are part of the keys in existing saves, so changing one would make the stored
    /// flags unreachable.
    /// </summary>
    private const string GAME_PLAYED_SUFFIX = "_isPlayed";
    private const string GAME_SEEN_SUFFIX = "_isSeen";

    public bool IsGamePlayed(GamesList _game) => SavedDataHelper.GetBool(_game + GAME_PLAYED_SUFFIX);

    public void SetGamePlayed(GamesList _game) => SavedDataHelper.SetBool(_game + GAME_PLAYED_SUFFIX, true);

    public bool IsGameSeen(GamesList _game) => SavedDataHelper.GetBool(_game + GAME_SEEN_SUFFIX);

    public void SetGameSeen(GamesList _game) => SavedDataHelper.SetBool(_game + GAME_SEEN_SUFFIX, true);

    // The suffix does come first here: saves have it that way.
    public void SetGameNotificationShown(string _tag) => SavedDataHelper.SetBool(GAME_PLAYED_SUFFIX + _tag, true);
}
