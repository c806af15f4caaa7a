using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// A bowl of food, a bowl of water or a cookie on the cat room's screen. The player drags it onto the cat, who stops for it and
/// eats it on release; dropped anywhere else it flies home.
/// </summary>
public sealed class CatFoodItem : ItemBehaviour
{
    /// <summary>The tag of the room's characters.</summary>
    public const string CHARACTER_TAG = "CatRoomAnimal";

    public required CatFoodType type;


    /// <summary>Raised with the finger's screen x in every frame of a drag, so that the room scrolls at the screen's edges.</summary>
    public event Action<float>? OnItemMoveCamera;

    public CatFoodType FoodType => type;

    public ItemState State => state;

    protected override string TagFilter => CHARACTER_TAG;

    /// <summary>The room has no creatures manager and no effects for the food: only its camera.</summary>
    public void Init(CameraMovement _cameraMovement)
    {
        cameraMovement = _cameraMovement;
    }

    protected override void UpdateDraggingLogic()
    {
        if (!activeTouch!.TouchPhaseConcluded) return;
        if (!activeTouch.IsCanceled && IsAnimalAbleToInteract()) OnDragOnAnimalComplete();
        else SlideHome();
    }

    protected override bool IsAnimalAbleToInteract() => false;

    protected override Vector3? HintTarget() => null;

    protected override void Update()
    {
        base.Update();
        if (state == ItemState.Dragging && activeTouch is not null) OnItemMoveCamera?.Invoke(activeTouch.screenPos.X);
    }
}
