using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.UI.Collectables;

namespace Zumbloos.LTE.Sequences;

/// <summary>What a presentation needs of a reward object that waits for a tap: to move on as a tap would.</summary>
public interface IInteractableRewardObject
{
    void ProcessPendingStates();
}

/// <summary>
/// The presentation of a claimed event reward in the main room. The reward is granted and saved before it starts; this only shows
/// it, from the pending reward of the run-time cache, so a presentation cut short by leaving the room plays again on the next visit.
/// </summary>
public abstract class RewardClaimSequenceBase : SequenceControllerBase
{
    public const float FADE_ANIM_TIME = 0.5f;
    public const float PENDING_STATE_TIMER_THRESHOLD = 3.0f;

    private const float FADE_OUT_TIME = 0.25f;

    public SpriteRenderer? fadeRenderer;

    protected CollectablesBar collectablesBar = null!;
    protected CameraMovement cameraMovement = null!;
    protected CollectablesManager? collectablesManager;
    protected RoomUIManager uiManager = null!;

    private Routine? rewardClaimRoutine;
    private float pendingStateTimer;

    public override bool CanStartSequence => rewardClaimRoutine is null && LimitedTimeEventCache.PendingEventRewardData is not null;

    public bool IsRoutineActive => rewardClaimRoutine is not null;

    public CameraMovement CameraMovement => cameraMovement;

    /// <summary>Where the collectables that paid for the reward fly to.</summary>
    public abstract Vector3 CollectablesTargetPosition { get; }

    public virtual void Initialize(RewardClaimSequenceParams _params)
    {
        Init(_params.UIManager, _params.Room);
        uiManager = _params.UIManager;
        collectablesBar = _params.UIManager.CollectablesBar;
        cameraMovement = _params.CameraMovement;
        collectablesManager = _params.CollectablesManager;
    }

    /// <summary>Takes the event's shared look of the show; a show with panels and capsules of its own dresses them in it.</summary>
    public virtual void SetNonLoadableAssetsToComponents(EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
    }

    public override void SkipSequence()
    {
        StopRoutine(rewardClaimRoutine);
        rewardClaimRoutine = null;
        base.SkipSequence();
    }

    /// <summary>Pushes a waiting reward object on by itself, after a few seconds without a tap.</summary>
    public void ProcessPendingInteractableRewardStates(IInteractableRewardObject _interactableRewardObject)
    {
        pendingStateTimer += Time.Delta;
        if (pendingStateTimer < PENDING_STATE_TIMER_THRESHOLD) return;

        _interactableRewardObject.ProcessPendingStates();
        pendingStateTimer = 0;
    }

    public void ResetPendingStateTimer() => pendingStateTimer = 0;

    /// <summary>The collectables that paid for the reward fly out of the bar to the event's object.</summary>
    public void PlayCollectablesSpawnFromBarAnimation()
    {
        if (CollectablesCache.PendingCollectablesReward is not { } reward) return;

        collectablesManager?.TryToReInitCollectableBarByType(reward.CollectablesType);
        var target = cameraMovement.Camera.WorldToScreen(CollectablesTargetPosition).WithZ(0);
        collectablesBar.AnimateCollectablesToTargetView(
            reward.RequiredCollectableCount, target, () => InputManager.ToggleState(false), 0, 1);
    }

    public void HideCollectablesBar() => collectablesBar.Hide();

    public void ToggleFade(bool _isEnabled)
    {
        if (fadeRenderer is null) return;

        Tween.Cancel(fadeRenderer);
        if (_isEnabled)
        {
            fadeRenderer.Owner.SetActive(true);
            Tween.Alpha(fadeRenderer, 1, FADE_ANIM_TIME);
            return;
        }

        var fade = fadeRenderer;
        Tween.Alpha(fade, 0, FADE_OUT_TIME).OnComplete(() => fade.Owner.SetActive(false));
    }

    public override bool TryPlaySequence(Hub.Characters.Adults.AnimalBehaviour? _animal)
    {
        if (!CanStartSequence) return false;

        StartSequence(GetEventPositionX());
        return true;
    }

    /// <summary>Where the object that gives the reward stands in the room.</summary>
    protected abstract float GetEventPositionX();

    /// <summary>The claim's routine, run over many frames.</summary>
    protected abstract IEnumerator GetRewardClaimRoutine(float _eventPositionX);

    protected override UIToggleArgs GetUIToggleArgs(bool _isUIEnabled) => _isUIEnabled
        ? base.GetUIToggleArgs(_isUIEnabled)
        : new UIToggleArgs(IsInputCleared: true, IsInputToggled: true, IsNotificationsDisabledInstantly: false, IsCollectablesBarIgnored: true);

    protected override void StartSequence(float _eventPositionX)
    {
        base.StartSequence(_eventPositionX);
        collectablesBar.ToggleIsInteractive(false);
        rewardClaimRoutine = StartRoutine(GetRewardClaimRoutine(_eventPositionX));
    }

    protected override void EndSequence()
    {
        collectablesBar.ToggleIsInteractive(true);
        rewardClaimRoutine = null;
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(null, LimitedTimeEventsType.None);
        CollectablesCache.PendingCollectablesReward = null;
        base.EndSequence();

        // The show slid the bar away; while there is more to collect the room's interface brings it back, in its place in the
        // top bar, so it slides in again.
        if (!collectablesBar.IsActive) return;
        collectablesBar.ToggleBar(false);
        collectablesBar.Show();
    }
}
