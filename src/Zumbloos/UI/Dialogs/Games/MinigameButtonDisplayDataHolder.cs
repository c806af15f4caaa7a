/*
 * Reads the same "minigames/games-list" table path as GamesListLooks, and asks the bundle again at
 * each use of Shared.
 */
namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The picture of each game.</summary>
public sealed record MinigameButtonDisplayDataHolder(IReadOnlyList<MinigameButtonDisplayData> DataList)
{
    public static MinigameButtonDisplayDataHolder Shared =>
        ContentBundle.BuiltIn.Table<MinigameButtonDisplayDataHolder>("minigames/games-list");
}
