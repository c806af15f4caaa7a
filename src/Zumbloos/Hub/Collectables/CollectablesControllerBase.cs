/*
 * Keeps the counts of one kind of collectable and passes them to a bar that other kinds also use.
 * SetParams or SetBarAndPopups has to run first, because the bar and the popups are null until
 * then. UpdateCollectableValues stores the counts and ShowOnBar draws them; a claim hands the bar
 * its values directly. As the bar may be showing another kind, the controller compares
 * ActiveCollectableBarType with its own CollectableType before it takes the bar over or answers a
 * click. Subclasses supply the kind, the icons and the click behaviour, and raise the two events.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Collectables;

/// <summary>One kind of collectables: it keeps their counts, and drives the bar and the hints popup.</summary>
public abstract class CollectablesControllerBase : Component
{
    /// <summary>Units a second, for controllers that pan to their reward.</summary>
    protected const float CAMERA_MOVE_TO_REWARD_SPEED = 40;

    protected CollectablesBar bar = null!;
    protected CameraMovement cameraMovement = null!;
    protected PopupsManager popupsManager = null!;
    /// <summary>
    /// Both counts stay at -1 until UpdateCollectableValues runs. Store real values before asking
    /// CanUnlockReward, since -1 &gt;= -1 is true.
    /// </summary>
    protected int currentCount = -1;
    protected int requiredCount = -1;
    protected CollectableRewardTag collectableRewardTag;

    public event Action? CollectablesInitialized;
    public event Action<CollectablesControllerBase>? CollectablesBarHidden;

    public bool IsEnabled { get; private set; }
    /// <summary>
    /// One handler on either event, whoever added it, makes this false. CollectablesManager reads
    /// it to avoid subscribing twice.
    /// </summary>
    public bool HasEmptyEvents => CollectablesInitialized is null && CollectablesBarHidden is null;
    public bool IsEventController => EventType != LimitedTimeEventsType.None;
    public CollectableTypes ActiveCollectableBarType => bar.CollectableType;

    public abstract LimitedTimeEventsType EventType { get; }
    public abstract CollectableTypes CollectableType { get; }

    protected abstract Sprite CollectableBarIcon { get; }
    protected abstract Vector2 CollectableBarIconSize { get; }
    protected abstract Sprite HintsPopupIcon { get; }
    protected virtual Popups HintsPopupType => Popups.CollectableHints;

    /// <summary>
    /// Looked up again on each read. Null when the map has no popup of that type, or has one of
    /// another class, so callers test for null.
    /// </summary>
    protected CollectablesHintsPopupController? HintsPopup =>
        popupsManager.PopupsMap.GetValueOrDefault(HintsPopupType) as CollectablesHintsPopupController;

    public abstract void Initialize();

    public virtual void SetParams(CollectablesControllerParams _params)
    {
        bar = _params.Bar;
        popupsManager = _params.PopupsManager;
        cameraMovement = _params.CameraMovement;
    }

    /// <summary>Outside a room, such as on a game's map, a controller has only a bar and the scene's popups.</summary>
    public void SetBarAndPopups(CollectablesBar _bar, PopupsManager _popups)
    {
        bar = _bar;
        popupsManager = _popups;
    }

    public void EnableController() => SetEnabled(true);

    public void DisableController() => SetEnabled(false);

    public void UpdateCollectableValues(int _current, int _required, CollectableRewardTag _rewardTag)
    {
        currentCount = _current;
        requiredCount = _required;
        collectableRewardTag = _rewardTag;
    }

    public virtual void ApplyInitialCollectablesBarValues()
    {
        // Removing first keeps a single handler however often this runs; removing an absent
        // handler does nothing.
        bar.BarClicked -= OnBarClicked;
        bar.BarClicked += OnBarClicked;
        ShowOnBar(currentCount);
    }

    public virtual void HideCollectablesBar()
    {
        bar.ToggleBar(false);
        bar.BarClicked -= OnBarClicked;
    }

    /// <summary>Takes the bar over when it shows another kind; less one when the last collectable is yet to fly in.</summary>
    public bool TryToReInitCollectableBar(bool _shouldSubstract)
    {
        if (ActiveCollectableBarType == CollectableType) return false;

        ReInitCoolectableBar(_shouldSubstract);
        return true;
    }

    /// <summary>
    /// Draws from the stored count. With 3 stored and one still to fly in it shows 2, and Max keeps
    /// a stored 0 from showing as -1.
    /// </summary>
    public void ReInitCoolectableBar(bool _shouldSubstract) => ShowOnBar(_shouldSubstract ? Math.Max(currentCount - 1, 0) : currentCount);

    public void SetValuesAndAnimateCollectableClaim(
        int _current,
        int _required,
        CollectableRewardTag _rewardTag,
        Vector3 _screenPosition,
        SpawnableScaleType _scaleInType,
        Action? _onComplete)
    {
        // The bar has to show this kind before the claim starts. The flag holds back one unit, so
        // the flight can bring the bar up to the new count.
        TryToReInitCollectableBar(true);
        bar.SetValuesAndStartClaimRoutine(_current, _required, _rewardTag, _screenPosition, _scaleInType, _onComplete);
    }

    public void SetValuesAndAnimateRewardClaim(
        int _count, Vector3 _targetPosition, Action? _onComplete, float _completeDelay, float _endScale)
    {
        TryToReInitCollectableBar(false);
        bar.AnimateCollectablesToTargetView(_count, _targetPosition, _onComplete, _completeDelay, _endScale);
    }

    /// <summary>
    /// Tells whether the reward can be claimed but does not start it. The click sound and the new
    /// popup icon come with the question, whatever the answer.
    /// </summary>
    public bool ShouldStartRewardSequenceManually(bool _playClickSound)
    {
        if (_playClickSound) UiKit.PlayClick();
        UpdateHintsPopupIcon();
        return CanUnlockReward();
    }

    public void ShowHintAndPlayNegative()
    {
        PlayBarNotEnoughAnimation();
        ShowHintsPopup();
    }

    public void PlayBarNotEnoughAnimation() => bar.PlayNotEnoughAnimation();

    public void ShowHintsPopup()
    {
        if (HintsPopup is not null) popupsManager.ShowPopup(HintsPopupType);
    }

    protected virtual void HandleCollectableBarClick()
    {
    }

    protected virtual bool CanUnlockReward() => currentCount >= requiredCount;

    protected void UpdateHintsPopupIcon() => HintsPopup?.SetCollectableSprite(HintsPopupIcon);

    protected void SetBarInteraction(bool _isEnabled) => bar.ToggleIsInteractive(_isEnabled);

    protected void OnCollectablesInitialized() => CollectablesInitialized?.Invoke();

    protected void OnCollectablesBarHidden() => CollectablesBarHidden?.Invoke(this);

    protected override void OnDestroy()
    {
        CollectablesInitialized = null;
        CollectablesBarHidden = null;
    }

    private void SetEnabled(bool _isEnabled)
    {
        // The flag changes before the owner is switched, so code that the switch sets off already
        // reads the new state.
        IsEnabled = _isEnabled;
        Owner.SetActive(_isEnabled);
    }

    private void ShowOnBar(int _count) => bar.SetAndShowInitialCollectableBarValues(
        CollectableType, CollectableBarIcon, CollectableBarIconSize, _count, requiredCount, collectableRewardTag);

    private void OnBarClicked()
    {
        // Several controllers can listen to the same bar at once, so only the one whose kind is on
        // show may react.
        if (ActiveCollectableBarType != CollectableType) return;

        UiKit.PlayClick();
        HandleCollectableBarClick();
    }
}
