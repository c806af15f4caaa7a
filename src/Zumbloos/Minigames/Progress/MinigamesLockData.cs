namespace Zumbloos.Minigames.Progress;

/// <summary>The locks of all games and activities.</summary>
public sealed class MinigamesLockData(IReadOnlyList<LockedGames> _lockData)
{
    /// <summary>The games that can be offered, which leaves out those whose scene the game does not have.</summary>
    public IReadOnlyList<LockedGames> GameLocksList { get; } = [.. _lockData.Where(_entry => GameScenes.Has(_entry.game))];

    public IReadOnlyDictionary<GamesList, LockedGames> MiniGameLocks { get; } = _lockData.ToDictionary(_entry => _entry.game);

    public static MinigamesLockData Load() => new(ContentBundle.BuiltIn.Table<LockedGames[]>("minigames/locks"));
}
