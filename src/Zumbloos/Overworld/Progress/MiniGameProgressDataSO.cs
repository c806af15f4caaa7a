/*
 * Adds up the minigames' own counters, or picks out one of them by its game.
 */
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the progress in the minigames.</summary>
public sealed class MiniGameProgressDataSO(params IReadOnlyList<MiniGameProgressDataSOBase> _games)
    : ProgressDataSOBase(FilterType.MiniGames)
{
    public override ProgressData GetTotalProgress() => Sum(_games.Select(_game => _game.GetProgress()));

    /// <summary>
    /// A game without a counter gets an empty progress and no log entry.
    /// </summary>
    public ProgressData GetMiniGameProgress(GamesList _type) =>
        _games.FirstOrDefault(_game => _game.MiniGameType == _type)?.GetProgress() ?? new();
}
