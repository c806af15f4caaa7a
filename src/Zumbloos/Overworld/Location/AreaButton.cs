using Zumbloos.Services.SavedDataRepository;
using static Zumbloos.Services.Tracking.TrackingHelper;

namespace Zumbloos.Overworld;

/// <summary>One room area on the map: open, it loads its room there; closed, it shows what opens it.</summary>
public class AreaButton : WorldSpaceButtonBase
{
    public const OverworldLinkPlacementType OVERWORLD_LINK_PLACEMENT_TYPE = OverworldLinkPlacementType.AreaPopup;
    public const int FRONT_ORDER = 41;

    public required RoomAreas roomArea;
    public required SceneObject previewPoint;
    public required SpriteRenderer areaSpriteRenderer;
    public required Sprite unlockedAreaSprite;
    public Sprite? ghostedAreaSprite;
    public required SceneObject eventDecorationsHolder;
    public List<SceneObject> unlockedAreaCustomObjects = [];
    public List<SceneObject> ghostedAreaCustomObjects = [];
    public List<SceneObject> lockedAreaCustomObjects = [];

    protected bool isClickable;
    protected bool isAreaLocked;
    protected RoomID roomID;
    protected int orderInLocation;
    protected OverworldRoomLoader roomLoader = null!;

    private int defaultSortingOrder;

    /// <summary>Raised on every accepted tap, before the click sound and before anything loads.</summary>
    public event Action? Clicked;

    public RoomAreas RoomArea => roomArea;

    public Vector3 PreviewPosition => previewPoint.Transform.Position;

    public SceneObject EventDecorationsHolder => eventDecorationsHolder;

    public bool IsClickable => isClickable;

    public bool IsAreaLocked => isAreaLocked;

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    public virtual void Initialize(OverworldRoomLoader _roomLoader, RoomID _roomID, int _orderInLocation)
    {
        roomLoader = _roomLoader;
        roomID = _roomID;
        orderInLocation = _orderInLocation;
        bool isNew = IsNewArea();
        bool isUnlocked = Areas.IsAreaUnlocked(roomArea);
        isClickable = !isNew;
        isAreaLocked = !isUnlocked || isNew;
        SetSprites(isAreaLocked);
    }

    public virtual bool IsNewArea() => Areas.IsAreaNew(roomArea);

    public void SetSprites(bool _isAreaLocked)
    {
        if (_isAreaLocked) SetLockedGhosted();
        else SetUnlocked();
    }

    public void SetLockedGhosted()
    {
        areaSpriteRenderer.Owner.SetActive(true);
        if (ghostedAreaSprite is not null) areaSpriteRenderer.Sprite = ghostedAreaSprite;
        ShowAll(ghostedAreaCustomObjects, true);
        ShowAll(lockedAreaCustomObjects, true);
        ShowAll(unlockedAreaCustomObjects, false);
    }

    public void SetUnlocked()
    {
        areaSpriteRenderer.Owner.SetActive(true);
        areaSpriteRenderer.Sprite = unlockedAreaSprite;
        ShowAll(unlockedAreaCustomObjects, true);
        ShowAll(ghostedAreaCustomObjects, false);
        ShowAll(lockedAreaCustomObjects, false);
    }

    public void ShowAreaInFront() => areaSpriteRenderer.SortingOrder = orderInLocation + FRONT_ORDER;

    public void ResetSortingOrder() => areaSpriteRenderer.SortingOrder = defaultSortingOrder;

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultSortingOrder = areaSpriteRenderer.SortingOrder;
    }

    protected override void OnDisable() => Tween.Cancel(this);

    protected override void OnButtonClicked()
    {
        if (!isClickable) return;

        Clicked?.Invoke();
        base.OnButtonClicked();
        if (isAreaLocked) OnLockedAreaClicked();
        else LoadArea();
    }

    // TODO(popups): the tasks popup that lists what opens this area, with the placement OVERWORLD_LINK_PLACEMENT_TYPE.
    protected virtual void OnLockedAreaClicked() { }

    protected virtual void LoadArea() => roomLoader.LoadRoom((roomID, roomArea), PreviewPosition);

    private static void ShowAll(List<SceneObject> _objects, bool _show)
    {
        foreach (var item in _objects) item.SetActive(_show);
    }
}
