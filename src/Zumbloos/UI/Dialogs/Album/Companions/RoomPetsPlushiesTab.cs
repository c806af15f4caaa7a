/*
 * Sends a tap on an unlocked pet or plush toy to the teleportation handler, which is asked to
 * bring it to the camera position, while a locked one or any other item goes to the base tab's
 * handling.
 */
using Zumbloos.Pets;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>In a room, a tap on an owned pet or plush toy brings it into view.</summary>
public sealed class RoomPetsPlushiesTab : PetsPlushiesTab
{
    private TeleportationHandler teleportationHandler = null!;

    /// <summary>
    /// Must run before the first tap on an unlocked item, because the field holds null until then.
    /// </summary>
    public void Initialize(TeleportationHandler _teleportationHandler) => teleportationHandler = _teleportationHandler;

    protected override void HandleButtonClick(IPetsPlushiesTabItem _itemData, bool _loadFindObjectGame)
    {
        switch (_itemData)
        {
            case PetTabItemAdapter { IsUnlocked: true } pet:
                teleportationHandler.TeleportPetAtCameraPosition(pet.PetType);
                break;
            case PlushieTabItemAdapter { IsUnlocked: true } plushie:
                teleportationHandler.TryTeleportPlushieAtCameraPosition(plushie.PlushieType);
                break;
            default:
                base.HandleButtonClick(_itemData, _loadFindObjectGame);
                break;
        }
    }
}
