/*
 * Adds calling to the special characters' tab: a tap on an owned one goes to the teleportation
 * handler, and its sticker is dimmed and blocked while they cannot come. Initialize must run
 * before the tab first fills with an owned character, because filling already asks the handler.
 */
using Zumbloos.Pets;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>In a room, a tap on a special character who is free to come brings them into view.</summary>
public sealed class RoomCharactersTab : CharactersTab
{
    private TeleportationHandler teleportationHandler = null!;

    public void Initialize(TeleportationHandler _teleportationHandler) => teleportationHandler = _teleportationHandler;

    public void TeleportSpecialCharacterAtCameraPosition(CharacterIdentity _identity) =>
        teleportationHandler.TeleportSpecialCharacterAtCameraPosition(_identity);

    /// <summary>
    /// Refreshes one sticker without refilling the page, and does nothing if no entry shows that
    /// character.
    /// </summary>
    public void UpdateTeleportStatus(CharacterIdentity _identity) => Page.Entries
        .FirstOrDefault(_button => _button.ItemData is SpecialCharacterTabItemAdapter item && item.Identity == _identity)
        ?.UpdateTeleportStatus(CanCome(_identity));

    protected override void OnButtonCreated(CharactersTabItemButton _button, ICharactersTabItem _item)
    {
        // Missing characters are skipped, so their stickers stay tappable and can lead to the
        // event.
        if (_item is SpecialCharacterTabItemAdapter { IsUnlocked: true } owned) _button.UpdateTeleportStatus(CanCome(owned.Identity));
    }

    protected override void HandleButtonClick(ICharactersTabItem _itemData)
    {
        if (_itemData is SpecialCharacterTabItemAdapter { IsUnlocked: true } item) TeleportSpecialCharacterAtCameraPosition(item.Identity);
        else base.HandleButtonClick(_itemData);
    }

    /// <summary>
    /// False also when the character is not spawned.
    /// </summary>
    private bool CanCome(CharacterIdentity _identity) =>
        teleportationHandler.TryGetSpawnedSpecialCharacter(_identity, out var character) && character.CanBeTeleported;
}
