using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// A bowl of food, a bowl of water or a cookie on the cat room's screen. The player drags it onto the cat, who stops for it and
/// eats it on release; dropped anywhere else it flies home.
/// </summary>
public sealed class CatFoodItem : ItemBehaviour
{
    /// <summary>How far from the item, in world units, the cat is looked for.</summary>
    private const float SEARCH_RADIUS = 1;

    private static readonly List<TouchShape> nearby = [];

    public required CatFoodType type;

    private Cat? cat;
    private Camera? mainCam;

    /// <summary>Raised with the finger's screen x in every frame of a drag, so that the room scrolls at the screen's edges.</summary>
    public event Action<float>? OnItemMoveCamera;

    public CatFoodType FoodType => type;

    public ItemState State => state;

    /// <summary>The cat under the item on the last frame of its drag, if any.</summary>
    public Cat? Cat => cat;

    protected override string TagFilter => Tags.CAT_ROOM_ANIMAL;

    /// <summary>The room has no creatures manager and no effects for the food: only its camera.</summary>
    public void Init(CameraMovement _cameraMovement)
    {
        cameraMovement = _cameraMovement;
        mainCam = _cameraMovement.Camera;
    }

    /// <summary>The first character's shape near the item that belongs to a cat, in the order the query gives them.</summary>
    public Cat? TryDetectCat()
    {
        if (mainCam is null) return null;
        var point = mainCam.ScreenToWorld(Transform.Position).XY;
        TouchShapes.Current.InBox(point, new Vector2(2 * SEARCH_RADIUS), nearby);
        foreach (var shape in nearby)
        {
            if (shape.Owner is { IsAlive: true } owner && owner.Tag == TagFilter && owner.GetInParent<Collideable>()?.Touchable is Cat found)
            {
                return found;
            }
        }

        return null;
    }

    protected override void UpdateDraggingLogic()
    {
        cat = TryDetectCat();
        if (IsAnimalAbleToInteract() && cat!.State != AnimalState.StopForFood) cat.SetState(AnimalState.StopForFood);

        if (!activeTouch!.TouchPhaseConcluded) return;
        if (!activeTouch.IsCanceled && IsAnimalAbleToInteract()) OnDragOnAnimalComplete();
        else SlideHome();
    }

    /// <summary>A cat that walks, waits, talks or has stopped for food may eat; one busy with anything else may not.</summary>
    protected override bool IsAnimalAbleToInteract() => cat is not null && cat.CanInteractWithItem();

    /// <summary>The item is back at its place at once, so it can feed the cat again straight away.</summary>
    protected override void OnDragOnAnimalComplete()
    {
        base.OnDragOnAnimalComplete();
        var eater = cat!;
        cat = null;
        eater.SetState(AnimalState.Eating);
        eater.OnEatFood(type);
    }

    protected override Vector3? HintTarget() => null;

    protected override void Update()
    {
        base.Update();
        if (state == ItemState.Dragging && activeTouch is not null) OnItemMoveCamera?.Invoke(activeTouch.screenPos.X);
    }
}
