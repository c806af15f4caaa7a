namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The picture of each game and the badge of each kind of reward.</summary>
public sealed record GamesListLooks(Dictionary<GamesList, Sprite> Pictures, Dictionary<MinigameActiveReward, Sprite> Rewards)
{
    /// <summary>A copy of the table, which an event may redecorate.</summary>
    public static GamesListLooks Load()
    {
        var table = ContentBundle.BuiltIn.Table<GamesListLooks>("minigames/games-list");
        return new(new(table.Pictures), new(table.Rewards));
    }
}
