/*
 * Lets a finger drag a copy of the dish from its button to the creature. OnDragBegin makes the
 * copy and claims the kitchen's ActiveDraggableItem, OnDrag moves it, and OnDragEnd lets
 * CheckForAnimalOverlap feed the creature or drop the copy. That claim keeps a second button from
 * dragging at the same time, and itemClone blocks a new drag of this dish until the last copy has
 * gone. SetItemData must run before the first drag, since it supplies the kitchen, canvas, camera
 * and dish.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms.Hud;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>
/// One dish button of the kitchen's panel. A copy of its dish is dragged off it and dropped on the creature, which eats it; the button
/// keeps its dish, except the oven's and the cabinet's, which serve once a visit.
/// </summary>
public sealed class KitchenFoodItem : Component, IPointerDown, IDragBegin, IDrag, IDragEnd
{
    /// <summary>
    /// In room units around the middle of the copy, not around the finger.
    /// </summary>
    public const float DROP_RADIUS = 0.1f;
    private const float PRESS_SCALE = 1.25f;
    private const float FEED_TIME = 0.5f;
    private const float EYE_BLEND = 0.22f;
    private const float EYE_RETURN_TIME = 0.5f;

    /// <summary>The button's pointer target, in which the dish's picture lies.</summary>
    public required UiImage clickImage;
    public bool reusable = true;

    private readonly List<UiImage> itemImages = [];
    /// <summary>
    /// Filled anew by each search in FindEater, and kept as a field to save a new list for each
    /// drop.
    /// </summary>
    private readonly List<TouchShape> overlaps = [];
    private UiImage? item;
    private UiImage? itemClone;
    private UiCanvas? parentCanvas;
    /// <summary>
    /// From the pressed point to the picture's middle, so that the dish does not jump to be centred
    /// under the finger.
    /// </summary>
    private Vector3 dragOffset;
    private ToyKitchen? toyKitchen;
    private Camera? gameCamera;
    private RoomUIManager? roomUiManager;

    /// <summary>Raised each time the dish is fed.</summary>
    public event Action? OnFoodUsed;

    public bool CanGiveToAnimal { get; set; } = true;

    public KitchenFoodData? FoodData { get; private set; }

    public UiRect Rect => Owner.Rect();

    public RoomUIManager? RoomUiManager => roomUiManager;

    /// <summary>The copy that is being dragged or is flying to the creature.</summary>
    public UiImage? ItemClone => itemClone;

    public bool IsReusable => reusable;

    public void SetItemData(KitchenFoodData _food, UiCanvas _canvas, ToyKitchen _kitchen, Camera _camera, RoomUIManager? _roomUiManager)
    {
        toyKitchen = _kitchen;
        FoodData = _food;
        gameCamera = _camera;
        roomUiManager = _roomUiManager;
        parentCanvas = _canvas;
        CanGiveToAnimal = true;
        SetPrefab(_food.ItemPrefab);
        ToggleItemVisibility(true);
    }

    /// <summary>Puts the dish's picture in the button, in place of the one before.</summary>
    public void SetPrefab(Sprite _template)
    {
        if (item is not null) item.Owner.Destroy();
        itemImages.Clear();
        item = clickImage.AddImage("Dish", _template).Stretched();
        item.PreserveAspect = true;
        itemImages.Add(item);
    }

    /// <summary>Shows the dish with a pop, or hides it.</summary>
    public void ToggleItemVisibility(bool _isVisible)
    {
        // Undoes what a press has done to the whole button; the pop below scales the inner picture
        // only.
        Transform.LocalScale = Vector3.One;
        clickImage.Owner.SetActive(_isVisible);
        if (!_isVisible) return;
        // An earlier pop has to be cancelled before the scale is set to zero, or both would write
        // to it.
        Tween.Cancel(clickImage.Owner);
        clickImage.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(clickImage.Owner, Vector3.One, FEED_TIME).Ease(Ease.OutElastic);
    }

    /// <summary>
    /// Leaves the button without a picture, and OnDragBegin then refuses to start.
    /// </summary>
    public void ClearIcon() => itemImages.ForEach(static _image => _image.Sprite = null);

    public void SetReusable(bool _isReusable) => reusable = _isReusable;

    public void ToggleInteraction(bool _isActive)
    {
        var tint = _isActive ? Color.White : new Color(0.5f, 0.5f, 0.5f, 0.5f);
        itemImages.ForEach(_image => _image.Color = tint);
        clickImage.TakesPointer = _isActive;
    }

    public void EnableItemInput() => clickImage.TakesPointer = true;

    public void DisableItemInput() => clickImage.TakesPointer = false;

    public void OnPointerDown(Pointer _pointer)
    {
        Tween.Cancel(Owner);
        Tween.Scale(Owner, new Vector3(PRESS_SCALE), 0.15f).Ease(Ease.OutCirc)
            .OnComplete(() => Tween.Scale(Owner, Vector3.One, 0.1f).Ease(Ease.OutSine));
    }

    public void OnDragBegin(Pointer _pointer)
    {
        // A copy still on its way to the creature also counts here, so the same dish cannot be
        // dragged again until it has arrived.
        if (itemClone is not null || !CanGiveToAnimal || toyKitchen is not { } kitchen || parentCanvas is null || item?.Sprite is null) return;
        if (kitchen.ActiveDraggableItem is { } other && other != this) return;

        kitchen.ActiveDraggableItem = this;
        if (kitchen.Animal is { } animal) animal.ActivateEyeFollower(EYE_BLEND);
        kitchen.OnFoodDrag();

        // Measured before the button is hidden, because hiding sets the scale back to one, while a
        // pressed button can be up to 1.25 times as large. The copy so starts at the size and
        // place seen.
        var picture = item.Rect.WorldRect;
        ToggleItemVisibility(false);
        itemClone = MakeCopy(parentCanvas, item.Sprite, picture);
        // Uses the point of the press and not the present one, because the finger has already
        // moved by the time a drag begins.
        dragOffset = (picture.Center - parentCanvas.ScreenToWorld(_pointer.PressPosition)).WithZ(0);
        clickImage.TakesPointer = false;
        Follow(_pointer);
    }

    public void OnDrag(Pointer _pointer)
    {
        if (itemClone is null || !CanGiveToAnimal || toyKitchen?.ActiveDraggableItem != this) return;
        Follow(_pointer);
    }

    public void OnDragEnd(Pointer _pointer)
    {
        if (!CanGiveToAnimal || toyKitchen is not { ActiveDraggableItem: { } active } kitchen || active != this) return;
        if (kitchen.Animal is { } animal) animal.ResetEyeFollower(kitchen.EatTarget.Position, EYE_RETURN_TIME);
        // The waiting has to end before the overlap check, which may start the meal; a later swap
        // would play over the eating.
        kitchen.StopWaitingAnims();
        // A miss brings the dish back. After a hit the check has already shown it again if it is
        // reusable, and otherwise it stays hidden.
        if (!CheckForAnimalOverlap()) ToggleItemVisibility(true);
        kitchen.ActiveDraggableItem = null;
    }

    /// <summary>Feeds the creature under the copy, if there is one; otherwise the copy vanishes and the creature idles.</summary>
    public bool CheckForAnimalOverlap()
    {
        if (itemClone is null || toyKitchen is not { } kitchen || FoodData is not { } food) return false;
        if (FindEater(WorldPointOf(itemClone)) is null)
        {
            kitchen.ResetToWaiting();
            DestroyDraggableClone();
            clickImage.TakesPointer = true;
            return false;
        }

        kitchen.EatSequence(food.MainFoodColor, food.SecondaryFoodColor, food);
        var copy = itemClone;
        // The creature is in the room and the copy on the canvas, so the point goes through the
        // screen from one to the other.
        var target = parentCanvas!.ScreenToWorld(gameCamera!.WorldToScreen(kitchen.EatTarget.Position).XY);
        Tween.Move(copy.Owner, target.WithZ(copy.Transform.Position.Z), FEED_TIME).Ease(Ease.OutQuart);
        Tween.Scale(copy.Owner, Vector3.Zero, FEED_TIME).OnComplete(() =>
        {
            clickImage.TakesPointer = true;
            // Compares with the copy of this flight, so that a late end does not remove a newer
            // one.
            if (itemClone == copy) DestroyDraggableClone();
        });
        if (reusable) ToggleItemVisibility(true);
        OnFoodUsed?.Invoke();
        return true;
    }

    /// <summary>Drops the copy at once, wherever it is.</summary>
    public void DestroyDraggableClone()
    {
        if (itemClone is { IsAlive: true } copy)
        {
            // Tweens are cancelled before the object goes, so that none is left working on it.
            Tween.Cancel(copy.Owner);
            copy.Owner.Destroy();
        }
        itemClone = null;
    }

    /// <summary>A drag cut short by the end of the visit: the copy goes, and the button has its dish and its finger back.</summary>
    public void CancelDrag()
    {
        // Without a copy there is no drag to undo, and the button keeps its present state.
        if (itemClone is null) return;
        DestroyDraggableClone();
        clickImage.TakesPointer = true;
        if (reusable) ToggleItemVisibility(true);
    }

    protected override void OnDestroy() => DestroyDraggableClone();

    private static UiImage MakeCopy(UiCanvas _canvas, Sprite _sprite, Rect _worldRect)
    {
        var copy = _canvas.AddImage("DishCopy", _sprite);
        copy.PreserveAspect = true;
        copy.Rect.IgnoreLayout = true;
        // World width of one canvas unit. A canvas 16 wide in the world and 1600 in its own units
        // gives 0.01, so a picture 1.2 wide becomes 120. The two lower limits prevent a division
        // by zero before the canvas has a size.
        float unit = _canvas.Rect.WorldRect.Width / MathF.Max(_canvas.Rect.Width, 1);
        copy.Rect.Size = _worldRect.Size / MathF.Max(unit, 1e-4f);
        copy.Transform.Position = _worldRect.Center.WithZ(_canvas.Transform.Position.Z);
        return copy;
    }

    private void Follow(Pointer _pointer)
    {
        var finger = parentCanvas!.ScreenToWorld(_pointer.Position);
        itemClone!.Transform.Position = (finger + dragOffset.XY).WithZ(itemClone.Transform.Position.Z + dragOffset.Z);
        // The eyes follow the copy's place in the room, set to the creature's own depth.
        if (toyKitchen?.Animal is { } animal) animal.MoveEyeFollower(WorldPointOf(itemClone).WithZ(animal.Position.Z), Vector3.Zero);
    }

    /// <summary>Where in the room the copy is seen.</summary>
    private Vector2 WorldPointOf(UiImage _copy) =>
        gameCamera!.ScreenToWorld(parentCanvas!.WorldToScreen(_copy.Transform.Position.XY)).XY;

    private AnimalBehaviour? FindEater(Vector2 _point)
    {
        TouchShapes.Current.InCircle(_point, DROP_RADIUS, overlaps);
        foreach (var shape in overlaps)
        {
            if (shape.Owner.Tag != Tags.ANIMAL) continue;
            // Only a creature seated in a toy eats; another adult that passes under the copy is
            // skipped, and the search goes on.
            if (shape.Owner.GetInParent<AnimalBehaviour>() is { State: AnimalState.InToy } animal) return animal;
        }
        return null;
    }
}
