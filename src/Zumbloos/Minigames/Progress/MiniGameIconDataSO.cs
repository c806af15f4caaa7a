namespace Zumbloos.Minigames.Progress;

/// <summary>One icon for each game, for hints and task buttons.</summary>
public sealed class MiniGameIconDataSO(IReadOnlyList<MiniGameIconDataSO.IconData> _dataList)
{
    public Sprite? GetSprite(GamesList _miniGame)
    {
        var sprite = _dataList.FirstOrDefault(_entry => _entry.MiniGame == _miniGame)?.Sprite;
        if (sprite is null) Log.Error($"Popup title data for {_miniGame} not found!");
        return sprite;
    }

    public static MiniGameIconDataSO Load() => new(ContentBundle.BuiltIn.Table<IconData[]>("minigames/icons"));

    /// <summary>A game and its icon.</summary>
    public sealed record IconData(GamesList MiniGame, Sprite Sprite);
}
