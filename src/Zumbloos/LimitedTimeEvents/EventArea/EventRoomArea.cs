using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.LTE.HubControllers;

/// <summary>The event's area in the main room as its controller sees it: an event object, an event toy and a bed.</summary>
public abstract class EventRoomAreaBase : Component
{
    protected RoomUIManager? roomUiManager;
    protected EventItemsDisplayHandler? itemsDisplayHandler;
    protected PopupsManager? popupsManager;
    protected UnlockableItemSettingsBase? toySettings;

    /// <summary>Raised when the event object is tapped, or a creature is dropped on it.</summary>
    public abstract event Action? EventObjectClicked;

    public void SetUiManager(RoomUIManager _roomUiManager) => roomUiManager = _roomUiManager;

    public void SetItemsDisplayHandler(EventItemsDisplayHandler _handler) => itemsDisplayHandler = _handler;

    public void SetPopupsManager(PopupsManager _popupsManager) => popupsManager = _popupsManager;

    public void SetToySettings(UnlockableItemSettingsBase _toySettings) => toySettings = _toySettings;

    public abstract void Initialize();

    /// <summary>Hands the object and toy the shared room assets they need.</summary>
    public abstract void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData);
}

/// <summary>How an event's area is usually set out in the main room.</summary>
public static class EventRoomAreaLayout
{
    /// <summary>The toy stands a little nearer than the object, so that a creature on it is drawn over the object.</summary>
    public const float TOY_DEPTH = -0.2f;

    /// <summary>The bed stands a little farther back.</summary>
    public const float BED_DEPTH = 0.1f;

    /// <summary>The area on the given object with all three pieces, each at its own x: the object, the toy and the bed.</summary>
    public static TArea SetOut<TArea, TEventObject, TEventToy>(
        this SceneObject _root, TArea _area, TEventObject _object, float _objectX, TEventToy _toy, float _toyX, UnlockableItem _bed, float _bedX)
        where TArea : EventRoomArea<TEventObject, TEventToy>
        where TEventObject : EventRoomAreaObject
        where TEventToy : UnlockableItem
    {
        _root.AddChild(_object.Owner).Transform.LocalPosition = new Vector3(_objectX, 0, 0);
        _root.AddChild(_toy.Owner).Transform.LocalPosition = new Vector3(_toyX, 0, TOY_DEPTH);
        _root.AddChild(_bed.Owner).Transform.LocalPosition = new Vector3(_bedX, 0, BED_DEPTH);
        (_area.hasEventObject, _area.eventObject, _area.hasEventToy, _area.eventToy, _area.hasIAPItem, _area.iapItem) = (true, _object, true, _toy, true, _bed);
        return _root.Add(_area);
    }
}

/// <summary>An event's area over its own object and toy, and an optional bed.</summary>
public abstract class EventRoomArea<TEventObject, TEventToy> : EventRoomAreaBase
    where TEventObject : EventRoomAreaObject
    where TEventToy : UnlockableItem
{
    public bool hasEventObject = true;
    public TEventObject? eventObject;
    public bool hasEventToy;
    public TEventToy? eventToy;
    public bool hasIAPItem;
    public UnlockableItem? iapItem;

    private Action? popupClosedHandler;

    public override event Action? EventObjectClicked
    {
        add
        {
            if (hasEventObject && eventObject is not null) eventObject.ObjectTouched += value;
        }
        remove
        {
            if (hasEventObject && eventObject is not null) eventObject.ObjectTouched -= value;
        }
    }

    public TEventObject? EventObject => eventObject;
    public TEventToy? EventToy => eventToy;

    public override void Initialize()
    {
        if (hasIAPItem && iapItem is not null) InitializeItem(iapItem, _isBed: true);
        if (hasEventToy && eventToy is not null) InitializeItem(eventToy);
        if (eventObject is null) return;

        if (!LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted())
        {
            eventObject.Disable();
            return;
        }

        // The object is a room item like the toy and the bed, and takes the room's settings as they do.
        if (toySettings is not null) eventObject.InjectReferences(toySettings);
        eventObject.Init();
        if (popupsManager?.PopupsMap.GetValueOrDefault(Popups.Event) is { } popup && eventObject.EventPopupClosed is { } closed)
        {
            popupClosedHandler = closed;
            popup.PopupClosed += closed;
        }

        itemsDisplayHandler?.AddEventItem(eventObject);
    }

    protected override void OnDisable()
    {
        if (popupClosedHandler is null) return;
        if (popupsManager?.PopupsMap.GetValueOrDefault(Popups.Event) is { } popup) popup.PopupClosed -= popupClosedHandler;
        popupClosedHandler = null;
    }

    private void InitializeItem(UnlockableItem _item, bool _isBed = false)
    {
        if (!LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted())
        {
            _item.Disable();
            return;
        }

        if (toySettings is not null) _item.InjectReferences(toySettings);
        _item.Init();
        itemsDisplayHandler?.AddEventItem(_item, _isBed);
    }
}

/// <summary>The thing in an event's area that opens the event's popup, when tapped or when a creature is dropped on it.</summary>
public class EventRoomAreaObject : UnlockableItem
{
    /// <summary>What the object does when the event's popup closes; taken once, as the area starts.</summary>
    public Action? EventPopupClosed;

    public event Action? ObjectTouched;

    public void OnAnimalDraggedOn()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        ObjectTouched?.Invoke();
    }

    public override void OnTouchEnd()
    {
        OnAnimalDraggedOn();
        base.OnTouchEnd();
    }

    protected override void OnDestroy()
    {
        ObjectTouched = null;
        base.OnDestroy();
    }
}
