using Zumbloos.Pets;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>In a room, a tap on a special character who is free to come brings them into view.</summary>
public sealed class RoomCharactersTab : CharactersTab
{
    private TeleportationHandler teleportationHandler = null!;

    public void Initialize(TeleportationHandler _teleportationHandler) => teleportationHandler = _teleportationHandler;

    public void UpdateTeleportStatus(CharacterIdentity _identity)
    {
        foreach (var entry in Page.Entries)
        {
            if (entry.ItemData is SpecialCharacterTabItemAdapter item && item.Data.Identity == _identity) UpdateTeleportStatus(entry);
        }
    }

    protected override void RefreshData()
    {
        base.RefreshData();
        foreach (var entry in Page.Entries) UpdateTeleportStatus(entry);
    }

    protected override void HandleButtonClick(CompanionItem _itemData)
    {
        if (_itemData is SpecialCharacterTabItemAdapter { IsUnlocked: true } item)
        {
            teleportationHandler.TeleportSpecialCharacterAtCameraPosition(item.Data.Identity);
        }
        else
        {
            base.HandleButtonClick(_itemData);
        }
    }

    private void UpdateTeleportStatus(CompanionEntry _entry)
    {
        if (_entry.ItemData is not SpecialCharacterTabItemAdapter { IsUnlocked: true, WalksHere: true } item) return;
        bool canCome = teleportationHandler.TryGetSpawnedSpecialCharacter(item.Data.Identity, out var character)
            && character.CanBeTeleported;
        _entry.Sticker.SetDimmed(!canCome);
        _entry.Sticker.Button.Interactable = canCome;
    }
}
