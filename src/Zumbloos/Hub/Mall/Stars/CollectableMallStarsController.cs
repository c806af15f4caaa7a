using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.QuickActions;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Turns the mall's opened boxes into stars, and stars into open fences: every opened box sends a star into the bar, which counts
/// toward the next fence; when the count is reached, the camera travels to that fence and the stars fly onto its lock.
/// </summary>
public sealed class CollectableMallStarsController : CollectablesControllerBase
{
    /// <summary>The star that rises from an opened box before it flies into the bar.</summary>
    public required Func<SceneObject> starTemplate;
    public required Sprite barIcon;
    public Vector2 barIconSize = new(110, 110);
    public required Sprite hintsPopupIcon;

    private readonly Dictionary<RoomAreas, MallLockedArea> lockedAreasDictionary = [];
    private int spentCollectablesCount;
    private MallLockedArea? currentLockedArea;
    private bool shouldUnlockCurrentArea;
    private Camera gameCamera = null!;
    private RoomUIManager roomUiManager = null!;
    private IQuickActionAdvisor? quickActionAdvisor;

    /// <summary>Raised when the bar is tapped.</summary>
    public event Action? AreaLockClicked;

    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.None;

    public override CollectableTypes CollectableType => CollectableTypes.MallGiftBoxStars;

    /// <summary>The fence that the bar counts toward, if one is left.</summary>
    public MallLockedArea? CurrentLockedArea => currentLockedArea;

    public int SpentCollectablesCount => spentCollectablesCount;

    /// <summary>The stars that the bar holds toward the current fence.</summary>
    public int CurrentCount => currentCount;

    public int RequiredCount => requiredCount;

    protected override Sprite CollectableBarIcon => barIcon;

    protected override Vector2 CollectableBarIconSize => barIconSize;

    protected override Sprite HintsPopupIcon => hintsPopupIcon;

    public void Init(
        IEnumerable<MallLockedArea> _lockedAreas,
        int _spentCollectablesCount,
        Camera _gameCamera,
        RoomUIManager _roomUiManager,
        IQuickActionAdvisor? _quickActionAdvisor)
    {
        gameCamera = _gameCamera;
        roomUiManager = _roomUiManager;
        quickActionAdvisor = _quickActionAdvisor;
        spentCollectablesCount = _spentCollectablesCount;
        lockedAreasDictionary.Clear();
        foreach (var area in _lockedAreas) lockedAreasDictionary[area.AreaType] = area;
        Initialize();
    }

    public override void Initialize()
    {
        EnableController();
        OnCollectablesInitialized();
    }

    public override void ApplyInitialCollectablesBarValues()
    {
        if (IsEnabled && lockedAreasDictionary.Count == 0)
        {
            HideCollectablesBar();
            return;
        }

        UpdateCollectableValues(false);
        base.ApplyInitialCollectablesBarValues();
    }

    /// <summary>A box was opened at this point: its star rises there and flies into the bar.</summary>
    public void CollectCollectable(Vector3 _spawnPos)
    {
        if (!IsEnabled) return;

        var star = starTemplate().At(_spawnPos).Spawn(Owner);
        SetBarInteraction(false);
        OnCollectableObtained(star);
    }

    /// <summary>A tap on a fence or on the bar: the reward plays when the stars are there, else the bar asks for more.</summary>
    public bool TryToTriggerRewardSequenceManually()
    {
        if (currentLockedArea is not { } area) return false;
        if (!ShouldStartRewardSequenceManually(true))
        {
            ShowHintAndPlayNegative();
            return false;
        }

        shouldUnlockCurrentArea = false;
        UnlockArea(area);
        return true;
    }

    /// <summary>The stars were all in before the player left: the reward plays now. Never asks the room to play anything itself.</summary>
    public bool TryToPlayUnlockSequenceOnInit(RoomAreas _areaType)
    {
        if (lockedAreasDictionary.TryGetValue(_areaType, out var area))
        {
            if (currentLockedArea is null) UpdateCollectableValues(false);
            UnlockArea(area);
        }

        return false;
    }

    protected override void HandleCollectableBarClick()
    {
        base.HandleCollectableBarClick();
        AreaLockClicked?.Invoke();
    }

    private void OnCollectableObtained(SceneObject _star)
    {
        var screen = gameCamera.WorldToScreen(_star.Transform.Position).WithZ(0);
        UpdateCollectableValues(false);
        SetValuesAndAnimateCollectableClaim(currentCount, requiredCount, collectableRewardTag, screen, SpawnableScaleType.ScaleFromInitial, OnClaimed);
        _star.Destroy();

        void OnClaimed()
        {
            SetBarInteraction(true);
            if (!shouldUnlockCurrentArea || currentLockedArea is not { } area) return;
            shouldUnlockCurrentArea = false;
            UnlockArea(area);
        }
    }

    private void UpdateCollectableValues(bool _wasNewAreaUnlocked)
    {
        if (_wasNewAreaUnlocked && currentLockedArea is { } opened)
        {
            spentCollectablesCount += opened.CollectableRequirement;
            lockedAreasDictionary.Remove(opened.AreaType);
        }

        currentLockedArea = lockedAreasDictionary.Values.FirstOrDefault();
        if (currentLockedArea is null) return;

        int current = WorldSavedDataModule.RoomItems.UpdateAndGetOpenedMallGiftBoxCount() - spentCollectablesCount;
        int required = currentLockedArea.CollectableRequirement;
        shouldUnlockCurrentArea = current >= required;
        UpdateCollectableValues(current, required, currentLockedArea.CollectableRewardTag);
    }

    /// <summary>The camera travels to the fence, the bar's stars fly onto its lock, and the fence opens.</summary>
    private void UnlockArea(MallLockedArea _area)
    {
        var target = _area.LockObject.Position;
        roomUiManager.DisableUI(new UIToggleArgs(true, true, false, true));
        float duration = MathF.Abs(target.X - cameraMovement.Transform.Position.X) / CAMERA_MOVE_TO_REWARD_SPEED;
        cameraMovement.MoveCameraToWithFixedDuration(target.X, duration, OnArrived, _clamp: true, _ease: Ease.InOutSine);

        void OnArrived()
        {
            int count = currentCount;
            SetValuesAndAnimateRewardClaim(count, gameCamera.WorldToScreen(target).WithZ(0), OnStarsLanded, 0, 1);
            UpdateCollectableValues(true);
        }

        void OnStarsLanded() => _area.UnlockAreaInstantly(OnOpened);

        void OnOpened()
        {
            quickActionAdvisor?.RefreshRecommendation();
            roomUiManager.EnableUI();
            if (!IsEnabled || lockedAreasDictionary.Count > 0) return;

            OnCollectablesBarHidden();
            DisableController();
        }
    }
}
