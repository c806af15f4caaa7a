namespace Zumbloos.Minigames.Progress;

/// <summary>The locks of all games and activities.</summary>
public sealed class MinigamesLockData(IReadOnlyList<LockedGames> _lockData)
{
    /// <summary>Every game and activity, built or not; one whose scene the game does not have yet reads as locked.</summary>
    public IReadOnlyList<LockedGames> GameLocksList { get; } = _lockData;

    public IReadOnlyDictionary<GamesList, LockedGames> MiniGameLocks { get; } = _lockData.ToDictionary(_entry => _entry.game);

    public static MinigamesLockData Load() => new(ContentBundle.BuiltIn.Table<LockedGames[]>("minigames/locks"));
}
