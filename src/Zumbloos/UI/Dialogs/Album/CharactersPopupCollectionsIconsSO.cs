namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The emblem and colour of each section of the album.</summary>
public sealed record CharactersPopupCollectionsIconsSO(
    Dictionary<ZumbloosCollectionType, SectionLook> Zumbloos, Dictionary<LimitedTimeEventsType, SectionLook> Events)
{
    public static CharactersPopupCollectionsIconsSO Shared =>
        ContentBundle.BuiltIn.Table<CharactersPopupCollectionsIconsSO>("ui/album-sections");

    /// <summary>The look of a creature collection's section; false, and the plain look, for a collection the table leaves out.</summary>
    public bool TryGetZumbloosIcon(ZumbloosCollectionType _type, out SectionLook _icon) => Find(Zumbloos, _type, out _icon);

    /// <summary>The look of an event's section of pets and plushies.</summary>
    public bool TryGetPetsIcon(LimitedTimeEventsType _eventType, out SectionLook _icon) => Find(Events, _eventType, out _icon);

    /// <summary>The look of an event's section of special characters; the table gives the events one look for both tabs.</summary>
    public bool TryGetCharactersIcon(LimitedTimeEventsType _eventType, out SectionLook _icon) => Find(Events, _eventType, out _icon);

    private static bool Find<TKey>(Dictionary<TKey, SectionLook> _map, TKey _key, out SectionLook _icon) where TKey : notnull
    {
        bool isFound = _map.TryGetValue(_key, out var look);
        _icon = look ?? SectionLook.Plain;
        return isFound;
    }
}
