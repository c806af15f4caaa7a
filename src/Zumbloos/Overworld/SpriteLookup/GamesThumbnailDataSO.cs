/*
 * Finds a game's thumbnail in a table from the built-in content bundle; if a game is listed twice
 * the earlier entry wins, and an unlisted one gives null and a logged error.
 */
namespace Zumbloos.Overworld;

/// <summary>The thumbnail of each game.</summary>
public sealed class GamesThumbnailDataSO
{
    public List<GameThumbnailData> dataList = [];

    public static GamesThumbnailDataSO Load() => ContentBundle.BuiltIn.Table<GamesThumbnailDataSO>("overworld/ui/games-thumbnails");

    public Sprite? GetSprite(GamesList _gameType) =>
        SpriteLookup.Find(dataList, _entry => _entry.GameType, _entry => _entry.Sprite, _gameType, "Game thumbnail data for {0} not found!");

    /// <summary>One game's thumbnail.</summary>
    public sealed record GameThumbnailData(GamesList GameType, Sprite? Sprite);
}
