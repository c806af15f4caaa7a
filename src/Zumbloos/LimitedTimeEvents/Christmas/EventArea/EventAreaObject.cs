using Zumbloos.Animation;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.HubControllers;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>
/// The advent house. A tap throws its doors open, and once they are open the calendar comes up; a tap while it stands open shuts
/// it, and so does the calendar's closing. While a day's gift waits unclaimed it thinks of a present every ten seconds.
/// </summary>
public sealed class EventAreaObject : EventRoomAreaObject
{
    public const float MIND_BUBBLE_COOLDOWN = 10.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 0.8f;
    public const int TRACK = 0;

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip closedIdleRef;
    public required Clip openRef;
    public required Clip closeRef;
    public MindBubble? mindBubble;

    private bool isOpened;
    private bool isAnimating;
    private Sprite? hintSprite;
    private IAdventCalendarProgressManager? progressManager;
    private Routine? bubbleRoutine;

    public EventAreaObject() => EventPopupClosed = OnEventPopupClosed;

    public bool IsOpened => isOpened;
    public bool IsAnimating => isAnimating;
    public bool IsBubbleRoutineRunning => bubbleRoutine is not null;

    private ClipPlayer Player => skeletonAnimation.Player;

    /// <summary>Whether some day is open whose gift is not claimed yet.</summary>
    public static bool IsAnyGiftWaiting(IAdventCalendarProgressManager _progress) =>
        _progress.GetOrderedRewardsData().Any(_gift => _progress.IsAdventDayRewardAvailable(_gift.DayIndex) && !_progress.IsRewardClaimed(_gift.RewardId));

    public void Setup(IAdventCalendarProgressManager _progressManager, Sprite? _hintSprite) =>
        (progressManager, hintSprite) = (_progressManager, _hintSprite);

    public override void Init()
    {
        base.Init();
        ToggleInteraction(true);
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
    }

    public override void OnTouch(Core.Touches.OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        hoverFeedback?.HoverWhileHeld(_touch);
    }

    /// <summary>The finger has let go: no calendar yet, the house opens first and brings it up once its doors are wide.</summary>
    public override void OnTouchEnd()
    {
        ForgetTouch();
        OnObjectTouched();
    }

    public void OnObjectTouched()
    {
        if (isAnimating) return;

        if (isOpened) Close();
        else Open();
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing() || isOpened) return;
        mindBubble.ShowCustomIconAndSize(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, MindBubble.DEFAULT_DISPLAY_TIME);
    }

    public void HideMindBubble() => mindBubble?.HideTween();

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.Play(TRACK, closedIdleRef, true);
        ObjectTouched -= HideMindBubble;
        ObjectTouched += HideMindBubble;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ObjectTouched -= HideMindBubble;
        StopAllRoutines();
        bubbleRoutine = null;
    }

    private void Open()
    {
        HideMindBubble();
        isOpened = isAnimating = true;
        Player.Play(TRACK, openRef, false).Completed += _ =>
        {
            isAnimating = false;
            // The plain touch step: the click, and the calendar.
            base.OnTouchEnd();
        };
        Player.Queue(TRACK, idleRef, true);
    }

    private void Close()
    {
        isOpened = false;
        isAnimating = true;
        Player.Play(TRACK, closeRef, false).Completed += _ => isAnimating = false;
        Player.Queue(TRACK, closedIdleRef, true);
    }

    private void OnEventPopupClosed()
    {
        if (isOpened && !isAnimating) Close();
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive)
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!Owner.IsActive || progressManager is null || !IsAnyGiftWaiting(progressManager)) break;

            ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
