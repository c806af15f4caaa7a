using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>Sends the bought bee egg hopping into the car at the doors, which then drives it home.</summary>
public sealed class MallEggItemUnlockController : EggItemUnlockController
{
    public const int EGG_RENDER_SORTING_LAYER_ON_LAST_STEP = MallDoorsController.SORTING_ORDER_BEHIND_DOORS;

    /// <summary>The hops finished when the doors open for the car to leave.</summary>
    public int milestoneIndexToOpenDoor = 1;

    /// <summary>The hops finished when the egg passes behind the doors.</summary>
    public int milestoneIndexToChangeSortingLayer = 2;

    private ItemsDisplayMall? itemsDisplay;
    private CameraMovement? cameraMovement;
    private RoomUIManager? roomUiManager;
    private Transform? targetTransform;
    private bool isItemsDisplayNull = true;

    private MallEggItem MallEgg => (MallEggItem)eggItem;

    public void InjectReferences(
        ItemsDisplayMall? _itemsDisplay, CameraMovement _cameraMovement, RoomUIManager _roomUiManager, FXReferenceData _fxReferenceData)
    {
        itemsDisplay = _itemsDisplay;
        cameraMovement = _cameraMovement;
        roomUiManager = _roomUiManager;
        MallEgg.InjectReferences(_fxReferenceData, _roomUiManager, _itemsDisplay);
    }

    public override void InitEggItem()
    {
        isItemsDisplayNull = itemsDisplay?.MallDoorsController is not MallDoorsController doors || cameraMovement is null;
        if (isItemsDisplayNull)
        {
            targetTransform = null;
            return;
        }

        targetTransform = ((MallDoorsController)itemsDisplay!.MallDoorsController!).InsideCarTransform;
        eggBounceToLocationController.Initialize(
            cameraMovement!, roomUiManager, eggItem.EggItemTransform, eggItem.EggShadow, targetTransform.Position, _isUIAffected: true);
        base.InitEggItem();
    }

    /// <summary>The mall sets the egg up once its creatures are in, not on the first frame.</summary>
    protected override void OnStart() => eggBounceToLocationController.PreparedNextAction += PrepareNextAction;

    protected override void OnDestroy()
    {
        eggBounceToLocationController.PreparedNextAction -= PrepareNextAction;
        base.OnDestroy();
    }

    private void PrepareNextAction()
    {
        if (isItemsDisplayNull || targetTransform is null) return;

        var doors = (MallDoorsController)itemsDisplay!.MallDoorsController!;
        int hops = eggBounceToLocationController.PathsCompleted;
        if (HasReachedLastBouncePath)
        {
            // From here on the egg rides in the car, and like the car it is seen only through the doorway.
            eggItem.EggItemTransform.Owner.SetParent(targetTransform.Owner, _keepWorldPose: true);
            eggItem.eggGraphic.MaskInteraction = MaskInteraction.VisibleInside;
            eggItem.eggShadow.MaskInteraction = MaskInteraction.VisibleInside;
        }

        if (hops == milestoneIndexToOpenDoor) doors.PlayBeeUnlockSequence();
        if (hops == milestoneIndexToChangeSortingLayer) eggItem.ChangeGraphicSortingLayer(EGG_RENDER_SORTING_LAYER_ON_LAST_STEP);
    }
}
