using Zumbloos.Pets;

namespace Zumbloos.UI.Dialogs.Album.Companions;

/// <summary>In a room, a tap on an owned pet or plush toy brings it into view.</summary>
public sealed class RoomPetsPlushiesTab : PetsPlushiesTab
{
    private TeleportationHandler teleportationHandler = null!;

    public void Initialize(TeleportationHandler _teleportationHandler) => teleportationHandler = _teleportationHandler;

    protected override void HandleButtonClick(CompanionItem _itemData)
    {
        switch (_itemData)
        {
            case PetTabItemAdapter { IsUnlocked: true } pet:
                teleportationHandler.TeleportPetAtCameraPosition(pet.Data.PetType);
                break;
            case PlushieTabItemAdapter { IsUnlocked: true } plushie:
                teleportationHandler.TryTeleportPlushieAtCameraPosition(plushie.Data.PlushieType);
                break;
            default:
                base.HandleButtonClick(_itemData);
                break;
        }
    }
}
