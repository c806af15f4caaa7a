/*
 * Decides from the saved data how an area of the map looks and what a tap on it does. Initialize
 * has to come before any tap: it stores the managers that taps use and sets isClickable and
 * isAreaLocked. OnButtonClicked then goes to LoadArea or OnLockedAreaClicked, which subclasses
 * override for another destination or popup. A new area stays closed and deaf to taps until its
 * Location has run PlayNewAreaAnimation and then ReturnAreaToDefaultState, which sets both flags
 * to open.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Tasks;
using static Zumbloos.Services.Tracking.TrackingHelper;

namespace Zumbloos.Overworld;

/// <summary>One room area on the map: open, it loads its room there; closed, it shows what opens it.</summary>
public class AreaButton : WorldSpaceButtonBase
{
    public const OverworldLinkPlacementType OVERWORLD_LINK_PLACEMENT_TYPE = OverworldLinkPlacementType.AreaPopup;
    public const int FRONT_ORDER = 41;
    public const float NEW_AREA_SCALE = 1.2f;
    public const float ANIMATION_SCALE_DURATION = 0.5f;
    public const float PARTICLES_DELAY = 0.1f;
    public const float STATE_CHANGE_DELAY = 0.16f;
    /// <summary>
    /// Longer than the 0.5 s scale tween, so the callback that follows this wait finds the button
    /// at its final size.
    /// </summary>
    public const float SCALE_FINISH_DELAY = 0.6f;

    // Set by the template, which picks the class by the area's room before it dresses the button.
    public RoomAreas roomArea;
    public SceneObject previewPoint = null!;
    public SpriteRenderer areaSpriteRenderer = null!;
    public Sprite unlockedAreaSprite = null!;
    public Sprite? ghostedAreaSprite;
    public ParticleEmitter newAreaParticles = null!;
    public SceneObject eventDecorationsHolder = null!;
    public List<SceneObject> unlockedAreaCustomObjects = [];
    public List<SceneObject> ghostedAreaCustomObjects = [];
    public List<SceneObject> lockedAreaCustomObjects = [];
    public List<TaskDataBase> tasksData = [];
    /// <summary>
    /// Filled from the locked objects catalogue together with tasksData. An area without an entry
    /// there keeps null, and OnLockedAreaClicked then logs an error instead of opening the tasks
    /// popup.
    /// </summary>
    public RewardData? rewardData;

    protected bool isClickable;
    protected bool isAreaLocked;
    protected RoomID roomID;
    protected int orderInLocation;
    protected OverWorldPopupManager popupManager = null!;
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

    public virtual void Initialize(OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader, RoomID _roomID, int _orderInLocation)
    {
        popupManager = _popupManager;
        roomLoader = _roomLoader;
        roomID = _roomID;
        orderInLocation = _orderInLocation;
        bool isNew = IsNewArea();
        bool isUnlocked = Areas.IsAreaUnlocked(roomArea);
        // Unlocked but new gives the closed look and no taps, so that the opening can still be
        // shown. Unlocked and not new loads the room on a tap; locked and not new takes taps too,
        // but they lead to the tasks popup.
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
        // Without a closed picture the renderer keeps the sprite it has, and the object lists
        // alone show the state.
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

    /// <summary>
    /// Raised areas keep their order among themselves: the area at index 0 gets 41, the one at
    /// index 2 gets 43.
    /// </summary>
    public void ShowAreaInFront() => areaSpriteRenderer.SortingOrder = orderInLocation + FRONT_ORDER;

    public void ResetSortingOrder() => areaSpriteRenderer.SortingOrder = defaultSortingOrder;

    /// <summary>Swells in front of the dimmed map, bursts and opens.</summary>
    public void PlayNewAreaAnimation(Action _onAnimationFinished) => StartRoutine(NewAreaAnimationCoroutine(_onAnimationFinished));

    /// <summary>Settles back to its size, and only then takes taps as an open area.</summary>
    public void ReturnAreaToDefaultState(Action _onAnimationFinished) => StartRoutine(ReturnToDefaultCoroutine(_onAnimationFinished));

    protected override void OnCreate()
    {
        base.OnCreate();
        // ResetSortingOrder returns to this value, so the renderer has to be set before the
        // component is created. The template does that before it adds the button to its object.
        defaultSortingOrder = areaSpriteRenderer.SortingOrder;
    }

    protected override void OnDisable() => Tween.Cancel(this);

    protected override void OnButtonClicked()
    {
        // A refused tap raises no event and makes no sound, because the base call that plays the
        // click comes after this check.
        if (!isClickable) return;

        Clicked?.Invoke();
        base.OnButtonClicked();
        if (isAreaLocked) OnLockedAreaClicked();
        else LoadArea();
    }

    protected virtual void OnLockedAreaClicked()
    {
        if (rewardData is null) Log.Error($"The area {roomArea} is locked, but nothing says what opens it.");
        else popupManager.ShowTasksPopup(tasksData, rewardData, OVERWORLD_LINK_PLACEMENT_TYPE);
    }

    protected virtual void LoadArea() => roomLoader.LoadRoom((roomID, roomArea), PreviewPosition);

    /// <summary>
    /// Counted from the start, sound and stars come at 0.1 s, the open look at 0.26 s and the
    /// callback at about 0.86 s. The button is left swollen and in front: ReturnAreaToDefaultState
    /// shrinks it, and ResetSortingOrder puts its order back.
    /// </summary>
    private IEnumerator NewAreaAnimationCoroutine(Action _onAnimationFinished)
    {
        ShowAreaInFront();
        Tween.Scale(this, new Vector3(defaultScale * NEW_AREA_SCALE, 1), ANIMATION_SCALE_DURATION).Ease(Ease.OutBack);
        yield return Wait.Seconds(PARTICLES_DELAY);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
        newAreaParticles.Play();
        yield return Wait.Seconds(STATE_CHANGE_DELAY);
        SetUnlocked();
        yield return Wait.Seconds(SCALE_FINISH_DELAY);
        _onAnimationFinished();
    }

    private IEnumerator ReturnToDefaultCoroutine(Action _onAnimationFinished)
    {
        Tween.Scale(this, new Vector3(defaultScale, 1), ANIMATION_SCALE_DURATION).Ease(Ease.OutBack);
        yield return Wait.Seconds(SCALE_FINISH_DELAY);
        _onAnimationFinished();
        // Set by hand, because Initialize read the saved state while the area was still new and is
        // not run again here.
        isClickable = true;
        isAreaLocked = false;
    }

    private static void ShowAll(List<SceneObject> _objects, bool _show)
    {
        foreach (var item in _objects) item.SetActive(_show);
    }
}
