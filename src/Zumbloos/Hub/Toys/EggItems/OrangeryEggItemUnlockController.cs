using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>
/// Sends the frog's reward egg bouncing out through the greenhouse door, on its way to the house, and fades it there.
/// It stays asleep until a reward calls for it, so the egg is not set up when the room starts.
/// </summary>
public sealed class OrangeryEggItemUnlockController : EggItemUnlockController
{
    private ItemsDisplayBase? itemsDisplay;
    private CameraMovement? cameraMovement;
    private RoomUIManager? roomUiManager;

    public void InjectReferences(
        ItemsDisplayBase _itemsDisplay, CameraMovement _cameraMovement, RoomUIManager _roomUiManager, FXReferenceData _fxReferenceData)
    {
        itemsDisplay = _itemsDisplay;
        cameraMovement = _cameraMovement;
        roomUiManager = _roomUiManager;
        eggItem.InjectReferences(_fxReferenceData, _roomUiManager, null);
    }

    /// <summary>Aims the bounce at the door's way out before the egg itself is set up, once.</summary>
    public override void InitEggItem()
    {
        if (wasInitialized) return;
        if (itemsDisplay?.GetSpecialItem<OrangeryDoor>(SpecialUnlockableItems.OrangeryDoor) is not { } door || cameraMovement is null)
        {
            Log.Error("The frog's egg needs the greenhouse door to leave by, and it has not loaded.");
            return;
        }

        eggBounceToLocationController.Initialize(
            cameraMovement, roomUiManager, eggItem.EggItemTransform, eggItem.EggShadow, door.ObjectExitPosition, _isUIAffected: true);
        base.InitEggItem();
    }

    public void PlayEggUnlockSequence()
    {
        Owner.SetActive(true);
        InitEggItem();
        eggBounceToLocationController.StartBounceSequence();
    }

    public void HideEgg() => ((OrangeryEggItem)eggItem).PlayDisappearAnimation();

    protected override void OnEnable() => eggBounceToLocationController.BouncesCompleted += HideEgg;

    protected override void OnDisable() => eggBounceToLocationController.BouncesCompleted -= HideEgg;

    /// <summary>Nothing happens at the start: the egg waits for its reward.</summary>
    protected override void OnStart()
    {
    }
}
