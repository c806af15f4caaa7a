using Zumbloos.LTE;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A tab of companions, in one section for each event that they come from.</summary>
public abstract class CompanionsTab<TItem, TButton> : AlbumTab where TItem : class, ICompanionItem where TButton : CompanionButton<TItem>
{
    /// <summary>The order of the sections; other events come last.</summary>
    protected abstract LimitedTimeEventsType[] EventOrder { get; }

    protected abstract string NotDisplayedError { get; }

    protected AlbumPage<TButton> Page => field ??= new(View, BuildEntry, StickerScale);

    /// <summary>The size of this tab's stickers against the usual one.</summary>
    protected virtual float StickerScale => 1;

    protected abstract IEnumerable<TItem> BuildItems();

    /// <summary>The heading and sticker colour of an event's section of this tab.</summary>
    protected abstract SectionLook SectionLookOf(LimitedTimeEventsType _eventType);

    /// <summary>Makes the entry that lives on a new sticker; it is reused for other items afterwards.</summary>
    protected abstract TButton BuildButton(AlbumSticker _sticker);

    protected abstract void InitializeButton(TButton _button, TItem _item, bool _showLTEIndicator);

    protected override void OnEnable() => RefreshButtons();

    protected virtual void RefreshButtons()
    {
        Page.ResetCollectionGroups();
        LimitedTimeEventsType? section = null;
        bool isEventIndicatorShown = false;

        // Unsigned, the -1 of an unlisted event sorts after every index.
        foreach (var item in BuildItems().Where(CanDisplayItem).OrderBy(_item => (uint)EventOrder.IndexOf(_item.EventType)))
        {
            if (section != item.EventType) Page.BeginCollectionGroup(SectionLookOf(item.EventType));
            section = item.EventType;
            CreateButton(item, ref isEventIndicatorShown);
        }
    }

    protected void HandleUnlockableClick(TItem _itemData)
    {
        if (_itemData is not { IsUnlocked: false, UnlockType: CustomizationItemUnlockType.Special }) return;
        if (IsOfRunningEvent(_itemData)) OpenEventPopup();
        else Log.Error(NotDisplayedError);
    }

    private static bool CanDisplayItem(TItem _item) => !_item.IsUnimplemented && !ShouldHideFreeEventItem(_item);

    /// <summary>An event's companion stays a secret until it is owned, or until its event offers it.</summary>
    private static bool ShouldHideFreeEventItem(TItem _item) => _item.IsSpecialEventItem && !_item.IsUnlocked && !IsOfRunningEvent(_item);

    private static bool IsOfRunningEvent(TItem _item) =>
        _item.EventType == LimitedTimeEventsManager.Instance.ActiveEventType
        && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted();

    private void CreateButton(TItem _item, ref bool _isEventIndicatorShown)
    {
        var button = SpawnCharacterButton();
        button.CardColor = SectionLookOf(_item.EventType).Color;
        button.SetEventGraphicsData(eventGraphicsData);
        bool isOffered = _item is { IsSpecialEventItem: true, IsUnlocked: false };
        InitializeButton(button, _item, isOffered && !_isEventIndicatorShown);
        _isEventIndicatorShown |= isOffered;
    }

    /// <summary>A parked entry of an earlier filling, or a new one, placed in the open section.</summary>
    private TButton SpawnCharacterButton() => Page.AddEntry();

    private TButton BuildEntry(Component _parent)
    {
        var sticker = new AlbumSticker(_parent, StickerScale);
        return sticker.Button.Owner.Add(BuildButton(sticker));
    }
}
