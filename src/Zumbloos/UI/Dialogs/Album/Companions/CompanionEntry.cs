namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>The sticker of a pet, a plush toy or a special character.</summary>
public sealed class CompanionEntry : UiElement
{
    public required AlbumSticker Sticker { get; init; }

    public CompanionItem ItemData { get; private set; } = null!;

    public void Initialize(CompanionItem _itemData, Color _color)
    {
        ItemData = _itemData;
        Sticker.Show(_itemData.Name, _itemData.Icon, _color, _itemData.IsUnlocked);
        Sticker.Picture.Scaled(_itemData.ButtonScale);
        Sticker.Button.Interactable = true;
    }
}
