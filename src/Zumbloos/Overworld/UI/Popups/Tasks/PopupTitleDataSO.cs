namespace Zumbloos.Overworld;

/// <summary>The lettering of each title of the tasks popup.</summary>
public sealed class PopupTitleDataSO(IReadOnlyList<PopupTitleDataSO.TitleData> _dataList)
{
    public static PopupTitleDataSO Load() => new(ContentBundle.BuiltIn.Table<TitleData[]>("overworld/ui/popups/titles"));

    public Sprite? GetSprite(PopupTitleType _title)
    {
        var sprite = _dataList.FirstOrDefault(_entry => _entry.Title == _title)?.Sprite;
        if (sprite is null) Log.Error($"Popup title data for {_title} not found!");
        return sprite;
    }

    /// <summary>A title and its lettering.</summary>
    public sealed record TitleData(PopupTitleType Title, Sprite Sprite);
}
