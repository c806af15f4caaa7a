/*
 * Registers for the tools' touch events while enabled and turns them into events that a garden can
 * listen to. Init must run before the first touch: it hands each tool its data and records the
 * position to which PutBack later returns it. A touch then runs from PickUpItem through DragItem
 * to either TryUseItem or OnTouchCancelled, and both ends restore the tool's place and let all
 * tools be picked up again. itemMap serves positions, while itemsDictionary serves lookups by type
 * and is filled between OnEnable and OnDisable.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Keeps the garden tools at their resting places and turns their touches into four notices for the garden: picked up,
/// carried, used at a point, locks changed. Only one tool is carried at a time.
/// </summary>
public sealed class InteractableItemHolder : Component
{
    private const float APPEAR_TIME = 0.5f;

    public required IReadOnlyList<InteractableItemBase> interactableObjects;

    /// <summary>
    /// Filled by Init; a tool missing here reports the zero point and is not moved back.
    /// </summary>
    private readonly Dictionary<InteractableOrangeryItemType, (InteractableItemBase Item, Vector3 RestingPlace)> itemMap = [];
    private readonly Dictionary<InteractableOrangeryItemType, InteractableItemBase> itemsDictionary = [];

    public event Action<InteractableOrangeryItemType>? ItemPickedUp;

    /// <summary>The tool and where it is now, in the room's plane.</summary>
    public event Action<InteractableOrangeryItemType, Vector2>? ItemDrag;

    /// <summary>The tool was let go at a point, where it may be used.</summary>
    public event Action<InteractableOrangeryItemType, Vector2>? ItemUsed;

    public event Action<InteractableOrangeryItemType>? ItemLocksRefreshed;

    /// <summary>The tool was taken from the finger without being let go, and went back used nowhere.</summary>
    public event Action<InteractableOrangeryItemType>? ItemTouchCancelled;

    public IReadOnlyDictionary<InteractableOrangeryItemType, InteractableItemBase> ItemsDictionary => itemsDictionary;

    public void Init(
        IReadOnlyList<InteractableItemDataBase> _itemData, RewardedAdsData _rewardedAdsData, CameraMovement? _cameraMovement,
        RoomUIManager? _roomUiManager)
    {
        foreach (var item in interactableObjects)
        {
            // First throws when a tool has no row, so the data must cover every type in
            // interactableObjects.
            var data = _itemData.First(_data => _data.Type == item.Type);
            if (item is InteractableGardenItem gardenItem) gardenItem.InjectReferences(data, _rewardedAdsData, _cameraMovement, _roomUiManager);
            else item.InjectReferences(data, _rewardedAdsData);
            item.Init();
            // The resting place is the position at this moment, so the row must already stand
            // where it belongs when Init runs.
            itemMap[item.Type] = (item, item.Transform.Position);
        }
    }

    public void PickUpItem(InteractableOrangeryItemType _type)
    {
        // Locks every tool but the carried one; PutBack opens them again.
        foreach (var item in interactableObjects) item.CanBePickedUp = item.Type == _type;
        ItemPickedUp?.Invoke(_type);
    }

    public void DragItem(InteractableOrangeryItemType _type) => ItemDrag?.Invoke(_type, PositionOf(_type));

    public void TryUseItem(InteractableOrangeryItemType _type)
    {
        // Raised before PutBack, since PositionOf reads the live position and would give the
        // resting place afterwards.
        ItemUsed?.Invoke(_type, PositionOf(_type));
        PutBack(_type);
    }

    public void OnTouchCancelled(InteractableOrangeryItemType _type)
    {
        // Here the tool goes back first, so listeners find it at rest and free to be picked up.
        PutBack(_type);
        ItemTouchCancelled?.Invoke(_type);
    }

    public void OnOnItemLocksRefreshed(InteractableOrangeryItemType _type) => ItemLocksRefreshed?.Invoke(_type);

    public void RefreshItemLocks(InteractableOrangeryItemType _type)
    {
        // Finds nothing while the holder is disabled, because OnDisable empties the dictionary.
        if (itemsDictionary.TryGetValue(_type, out var item)) item.UpdateLockStatus(false);
    }

    public void ToggleItemPickup(bool _on)
    {
        foreach (var item in interactableObjects) item.CanBePickedUp = _on;
    }

    /// <summary>Hidden tools pop up where they rest; or every tool goes.</summary>
    public void ToggleItems(bool _on)
    {
        foreach (var item in interactableObjects)
        {
            if (!_on)
            {
                item.Owner.SetActive(false);
                continue;
            }

            // A visible tool is skipped so that its scale does not drop to zero and pop up again.
            if (item.Owner.IsActive) continue;
            var scale = item.Transform.LocalScale;
            item.Transform.LocalScale = Vector3.Zero;
            item.Owner.SetActive(true);
            // A tool hidden at scale zero has no size to return to, so it grows to one instead.
            Tween.Scale(item, scale == Vector3.Zero ? Vector3.One : scale, APPEAR_TIME).Ease(Ease.OutBack);
        }
    }

    protected override void OnEnable()
    {
        foreach (var item in interactableObjects)
        {
            item.OnRelease += TryUseItem;
            item.OnPickUp += PickUpItem;
            item.OnDrag += DragItem;
            item.OnItemLocksRefreshed += OnOnItemLocksRefreshed;
            item.OnTouchCancelled += OnTouchCancelled;
            itemsDictionary[item.Type] = item;
        }
    }

    protected override void OnDisable()
    {
        itemsDictionary.Clear();
        foreach (var item in interactableObjects)
        {
            item.OnRelease -= TryUseItem;
            item.OnPickUp -= PickUpItem;
            item.OnDrag -= DragItem;
            item.OnItemLocksRefreshed -= OnOnItemLocksRefreshed;
            item.OnTouchCancelled -= OnTouchCancelled;
        }
    }

    protected override void OnDestroy()
    {
        ItemPickedUp = ItemLocksRefreshed = ItemTouchCancelled = null;
        ItemDrag = ItemUsed = null;
    }

    private Vector2 PositionOf(InteractableOrangeryItemType _type) =>
        itemMap.TryGetValue(_type, out var entry) ? entry.Item.Transform.Position.XY : Vector2.Zero;

    private void PutBack(InteractableOrangeryItemType _type)
    {
        if (itemMap.TryGetValue(_type, out var entry)) entry.Item.Transform.Position = entry.RestingPlace;
        // Runs even for an unrecorded type, so a touch that ends cannot leave the other tools
        // locked.
        ToggleItemPickup(true);
    }
}
