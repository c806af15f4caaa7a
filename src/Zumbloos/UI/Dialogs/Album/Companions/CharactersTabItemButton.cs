/*
 * Dims a special character's sticker in two steps: Initialize judges by scene, then
 * UpdateTeleportStatus may refine that for a character who belongs here.
 */
namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>A special character's sticker, dimmed while they cannot be called.</summary>
public sealed class CharactersTabItemButton(AlbumSticker _sticker) : CompanionButton<ICharactersTabItem>(_sticker)
{
    private bool isInitializedAsActive;

    public event Action<ICharactersTabItem>? ButtonClicked;

    public void Initialize(ICharactersTabItem _itemData, bool _showLTEIndicator, Scenes _currentScene)
    {
        Show(_itemData, _showLTEIndicator);
        // A locked character counts as active in any scene, so the dimming affects just owned ones
        // whose scene list lacks this one.
        isInitializedAsActive = !_itemData.IsUnlocked || _itemData.ScenesToSpawnIn.Contains(_currentScene);
        Sticker.SetDimmed(!isInitializedAsActive);
    }

    public void UpdateTeleportStatus(bool _canBeTeleported)
    {
        if (!isInitializedAsActive) return;
        Sticker.SetDimmed(!_canBeTeleported);
        Sticker.Button.Interactable = _canBeTeleported;
    }

    protected override void RaiseButtonClicked() => ButtonClicked?.Invoke(ItemData);
}
