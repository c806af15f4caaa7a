namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A tab of companions, in one section for each event that they come from.</summary>
public abstract class CompanionsTab : AlbumTab
{
    /// <summary>The order of the sections; other events come last.</summary>
    protected abstract LimitedTimeEventsType[] EventOrder { get; }

    protected abstract string NotDisplayedError { get; }

    protected AlbumPage<CompanionEntry> Page => field ??= new(TabData.Page, BuildEntry);

    protected abstract IEnumerable<CompanionItem> BuildItems();

    protected virtual void HandleButtonClick(CompanionItem _itemData)
    {
        if (_itemData.IsUnlocked) return;
        if (_itemData.UnlockType != CustomizationItemUnlockType.Special) EntryOf(_itemData).Sticker.Refuse();
        else if (_itemData.IsOfRunningEvent) OpenEventPopup();
        else Log.Error(NotDisplayedError);
    }

    protected override void RefreshData()
    {
        Page.ResetCollectionGroups();
        LimitedTimeEventsType? section = null;

        // Unsigned, the -1 of an unlisted event sorts after every index.
        foreach (var item in BuildItems().Where(_item => _item.CanDisplay).OrderBy(_item => (uint)EventOrder.IndexOf(_item.EventType)))
        {
            var look = Looks.LookOf(item.EventType);
            if (section != item.EventType) Page.BeginCollectionGroup(look);
            section = item.EventType;
            Page.AddEntry().Initialize(item, look.Color);
        }

        var offered = Page.Entries.FirstOrDefault(_entry => _entry.ItemData is { IsSpecialEventItem: true, IsUnlocked: false });
        offered?.Sticker.ShowEventMarker(eventGraphicsData, offered.ItemData.IsLockedByEvent);
    }

    private CompanionEntry EntryOf(CompanionItem _item) => Page.Entries.First(_entry => _entry.ItemData == _item);

    private CompanionEntry BuildEntry(Component _parent)
    {
        var sticker = new AlbumSticker(_parent);
        var entry = sticker.Button.Owner.Add(new CompanionEntry { Sticker = sticker });
        sticker.Button.Clicked += () => HandleButtonClick(entry.ItemData);
        return entry;
    }
}
