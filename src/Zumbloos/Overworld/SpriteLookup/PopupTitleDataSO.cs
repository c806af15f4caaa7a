namespace Zumbloos.Overworld;

/// <summary>The title picture of each kind of task step.</summary>
public sealed class PopupTitleDataSO
{
    public List<TitleData> dataList = [];

    public static PopupTitleDataSO Load() => ContentBundle.BuiltIn.Table<PopupTitleDataSO>("overworld/ui/popup-titles");

    public Sprite? GetSprite(PopupTitleType _title) =>
        SpriteLookup.Find(dataList, _entry => _entry.Title, _entry => _entry.Sprite, _title, "Popup title data for {0} not found!");

    /// <summary>One title picture.</summary>
    public sealed record TitleData(PopupTitleType Title, Sprite? Sprite);
}
