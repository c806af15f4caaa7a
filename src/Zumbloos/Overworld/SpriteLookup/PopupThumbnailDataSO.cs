/*
 * Finds a popup's picture by its kind, searching a table from the built-in content bundle from the
 * top at every call.
 */
namespace Zumbloos.Overworld;

/// <summary>The thumbnails of the popups, by kind.</summary>
public sealed class PopupThumbnailDataSO
{
    public List<ThumbnailData> dataList = [];

    public static PopupThumbnailDataSO Load() => ContentBundle.BuiltIn.Table<PopupThumbnailDataSO>("overworld/ui/popup-thumbnails");

    /// <summary>
    /// Null has two causes: the kind is not listed, which is logged, or its entry has no sprite,
    /// which is not.
    /// </summary>
    public Sprite? GetSprite(PopupThumbnailType _type) => SpriteLookup.Find(
        dataList, _entry => _entry.ThumbnailType, _entry => _entry.Sprite, _type, "Popup thumbnail data for {0} not found!");

    /// <summary>One kind's thumbnail.</summary>
    public sealed record ThumbnailData(PopupThumbnailType ThumbnailType, Sprite? Sprite);
}
