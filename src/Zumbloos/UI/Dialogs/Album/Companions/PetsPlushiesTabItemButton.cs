namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A pet's or plush toy's sticker, dimmed until it is won.</summary>
public sealed class PetsPlushiesTabItemButton(AlbumSticker _sticker) : CompanionButton<IPetsPlushiesTabItem>(_sticker)
{
    private bool canLoadFindObjectGame;

    /// <summary>The item, and whether it asks for the hidden-object game.</summary>
    public event Action<IPetsPlushiesTabItem, bool>? ButtonClicked;

    protected override bool IsOutOfReach => base.IsOutOfReach && !canLoadFindObjectGame;

    public void Initialize(
        IPetsPlushiesTabItem _itemData, bool _showFindObjectIndicator, bool _showLTEIndicator, bool _canLoadFindObjectGame)
    {
        canLoadFindObjectGame = _canLoadFindObjectGame;
        Show(_itemData, _showLTEIndicator);
        Sticker.SetDimmed(!_itemData.IsUnlocked);
        if (_showFindObjectIndicator) Sticker.AddMarker(AlbumPictures.Get("magnifier"));
    }

    protected override void RaiseButtonClicked() => ButtonClicked?.Invoke(ItemData, canLoadFindObjectGame);
}
