/*
 * Runs the box as three clips on one track, chosen by the event's progress. Setup has to come
 * before Init, which reads the progress manager: nothing left to collect gives the empty loop,
 * anything else the closed loop and a routine that shows the token thought. PlayClaimAnimation
 * leads through the opening to the empty loop, and disabling the box ends the routine and the
 * sound.
 */
using Zumbloos.LTE.BrilloraEvent.Sound;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>
/// The Glintbox, Dotwing's jewel box: closed and twinkling while tokens remain, with a thought of a token every so often; it opens
/// for the egg's show, and stands open and empty once every token is found.
/// </summary>
public sealed class GlintboxEventObject : EventRoomAreaObject
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 1.0f;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;

    public required SkeletonView skeletonAnimation;
    public MindBubble? mindBubble;
    public required Transform collectableTarget;
    public required Transform rewardTarget;
    public required Clip idleRef;
    public required Clip claimRef;
    public required Clip emptyRef;
    public required EventSoundListData soundsList;

    private IEventProgressManager? progressManager;
    private Sprite? hintSprite;
    private AudioSource? toyAudioSource;
    private Routine? bubbleRoutine;
    private Wait? bubbleWait;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 EggRewardTargetPosition => rewardTarget.Position;

    public Clip? CurrentClip => skeletonAnimation.Player.Current(DEFAULT_TRACK_INDEX)?.Clip;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite) => (progressManager, hintSprite) = (_progressManager, _hintSprite);

    public override void Init()
    {
        base.Init();
        // A missing manager or handler doesn't match this pattern, so the box then goes on to the
        // closed loop.
        if (progressManager?.CollectablesDataHandler is { HasCollectablesToCollect: false })
        {
            PlayEmptyIdleAnimation();
            return;
        }

        // Without this, a second Init would leave two routines running, each showing bubbles.
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
        PlayIdleAnimation();
    }

    public void PlayIdleAnimation()
    {
        StopSound();
        skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);
    }

    public void PlayEmptyIdleAnimation() => skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, emptyRef, true);

    /// <summary>The lid lifts and the egg floats out; the box then stands open and empty.</summary>
    public void PlayClaimAnimation()
    {
        StopSound();
        soundsList.TryPlaySpatialSound(EventSounds.GlintboxRewardClaim, out toyAudioSource, ItemTransform.Position.X);
        mindBubble?.Owner.SetActive(false);
        // Played without the loop flag so that it comes to an end, when Completed swaps in the
        // empty loop.
        skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, claimRef).Completed += _ => PlayEmptyIdleAnimation();
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        // PlayClaimAnimation switches the bubble's owner off, so it has to be switched on again
        // before showing.
        mindBubble.Owner.SetActive(true);
        mindBubble.ShowCustomIconAndSize(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, 0);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
        ObjectTouched += HideMindBubble;
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable, so turning the box off and on doesn't stack up handlers.
        ObjectTouched -= HideMindBubble;
        StopRoutine(bubbleRoutine);
        bubbleRoutine = null;
        StopSound();
        base.OnDisable();
    }

    private IEnumerator ShowBubbles()
    {
        // Checked before each wait: with no manager or no current reward the routine ends at once,
        // and otherwise the first thought comes after 15 seconds, not straight away.
        while (Owner.IsActiveInScene && progressManager?.GetCurrentRewardId() is not null)
        {
            yield return bubbleWait ??= Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            ShowMindBubble();
        }
    }

    private void StopSound()
    {
        toyAudioSource?.Stop();
        toyAudioSource = null;
    }
}
