/*
 * Shares the filling and tap handling of companion stickers between the tabs' button types. The
 * tab sets the card colour and event graphics first, then the subclass calls Show, which reads
 * both. Taps are either refused here or passed on to the subclass's event.
 */
namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The sticker of a pet, a plush toy or a special character.</summary>
public abstract class CompanionButton<TItem>(AlbumSticker _sticker) : UiElement where TItem : class, ICompanionItem
{
    private CharactersPopupGraphicsData? eventGraphicsData;

    public AlbumSticker Sticker => _sticker;

    public TItem ItemData { get; private set; } = null!;

    public Color CardColor { get; set; }

    /// <summary>A missing companion that neither its event nor its tab can lead to.</summary>
    protected virtual bool IsOutOfReach =>
        ItemData is { IsUnlocked: false, UnlockType: not (CustomizationItemUnlockType.Unlocked or CustomizationItemUnlockType.Special) };

    public void SetEventGraphicsData(CharactersPopupGraphicsData? _graphicsData) => eventGraphicsData = _graphicsData;

    protected abstract void RaiseButtonClicked();

    protected override void OnCreate() => Sticker.Button.Clicked += HandleOnButtonClickedEvent;

    protected void Show(TItem _itemData, bool _showLTEIndicator)
    {
        ItemData = _itemData;
        Sticker.Show(_itemData.Name, _itemData.Icon, CardColor, _itemData.IsUnlocked);
        Sticker.Picture.Scaled(_itemData.ButtonScale);
        // Buttons are reused, so this undoes a block left by an earlier item.
        Sticker.Button.Interactable = true;
        if (_showLTEIndicator) SetupLTEIcons(_itemData);
        // Must follow the event marker, since the padlock appears just when no marker is showing.
        if (IsOutOfReach) Sticker.LockIfUnmarked();
    }

    private void SetupLTEIcons(TItem _itemData) => Sticker.ShowEventMarker(eventGraphicsData, _itemData.IsLockedByEvent);

    private void HandleOnButtonClickedEvent()
    {
        // Judged at the tap, not at filling. A missing item of unlock type Special is passed on,
        // so its tab can open the event popup.
        if (IsOutOfReach) Sticker.Refuse();
        else RaiseButtonClicked();
    }
}
