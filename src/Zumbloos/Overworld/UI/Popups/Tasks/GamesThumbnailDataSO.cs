namespace Zumbloos.Overworld;

/// <summary>The picture of each game, as its card in the games list shows it.</summary>
public sealed class GamesThumbnailDataSO(IReadOnlyList<GamesThumbnailDataSO.GameThumbnailData> _dataList)
{
    public static GamesThumbnailDataSO FromGamesList(UI.Dialogs.Games.MinigameButtonDisplayDataHolder _games) =>
        new([.. _games.DataList.Select(_game => new GameThumbnailData(_game.GameType, _game.Sprite))]);

    public Sprite? GetSprite(GamesList _game)
    {
        var sprite = _dataList.FirstOrDefault(_entry => _entry.GameType == _game)?.Sprite;
        if (sprite is null) Log.Error($"Game thumbnail data for {_game} not found!");
        return sprite;
    }

    /// <summary>A game and its picture.</summary>
    public sealed record GameThumbnailData(GamesList GameType, Sprite Sprite);
}
