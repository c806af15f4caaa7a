namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The emblem and colour of each section of the album.</summary>
public sealed record CharactersPopupCollectionsIconsSO(
    Dictionary<ZumbloosCollectionType, SectionLook> Zumbloos, Dictionary<LimitedTimeEventsType, SectionLook> Events)
{
    public static CharactersPopupCollectionsIconsSO Shared =>
        ContentBundle.BuiltIn.Table<CharactersPopupCollectionsIconsSO>("ui/album-sections");

    public SectionLook LookOf(ZumbloosCollectionType _collection) => Zumbloos.GetValueOrDefault(_collection, SectionLook.Plain);

    public SectionLook LookOf(LimitedTimeEventsType _event) => Events.GetValueOrDefault(_event, SectionLook.Plain);
}
