/*
 * Drives the machine's skeleton, egg window and thought bubble from the event's progress. Setup
 * hands over the progress manager and the hint sprite and has to come before Init, which picks the
 * egg, starts the idle clip and begins the bubble loop. Touches and claims then play one-shot
 * clips on the same track and return to idle through their Completed callbacks. The flag
 * isPlayingClaimAnimation ties these paths together: while it is set, touches, idle restarts and
 * timed bubbles hold back.
 */
using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.HugeEggEvent.EventArea;

/// <summary>
/// The candy machine of the huge-egg area. Its window shows the egg of the pack being collected for; it thinks of candy every so
/// often while a pack is still to win, wobbles when tapped, and when a pack is claimed it swallows the candies, cranks and rumbles,
/// and lets the pack spring out of its chute.
/// </summary>
public sealed class HugeEggCandyMachine : EventRoomAreaObject, ICollectablesRewardSpawner
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 0.7f;

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip tapRef;
    public required Clip claimRef;
    public required Transform collectableTarget;
    public required Transform rewardTarget;
    public MindBubble? mindBubble;
    public required SceneObject rewardItem;
    public required SpriteRenderer eggImage;

    private bool isPlayingClaimAnimation;
    private Sprite? hintSprite;
    private IEventProgressManager? progressManager;
    private ZumbloosCollectionData? zumbloosCollectionData;
    private Routine? bubbleRoutine;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public bool IsPlayingClaimAnimation => isPlayingClaimAnimation;

    public bool IsRewardEggShown => rewardItem.IsActive;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite)
    {
        progressManager = _progressManager;
        hintSprite = _hintSprite;
    }

    public void SetNonLoadableAssetsToObjects(ZumbloosCollectionData? _zumbloosCollectionData) => zumbloosCollectionData = _zumbloosCollectionData;

    public ZumbloosCollectionData? ZumbloosCollectionData => zumbloosCollectionData;

    public override void Init()
    {
        base.Init();
        // Before Setup the manager is null, so the id is null as well and the machine acts as if
        // nothing were left to win.
        var current = progressManager?.GetCurrentRewardId();
        var pending = LimitedTimeEventCache.PendingEventRewardData;
        if (string.IsNullOrEmpty(current) && pending is null) rewardItem.SetActive(false);

        // A pack still waiting to be shown wins over the next reward: if one creature's pack is
        // pending while progress already points at another, the window keeps the pending one's
        // egg. When neither is a pack, the sprite stays as it was.
        if (pending is EventPackRewardData waiting) eggImage.Sprite = EggOf(waiting.AnimalType);
        else if (!string.IsNullOrEmpty(current) && progressManager!.GetRewardDataOfType<EventRewardDataBase>(current) is EventPackRewardData next)
            eggImage.Sprite = EggOf(next.AnimalType);

        if (!isPlayingClaimAnimation) PlayIdle();
        // Stopping the earlier loop first keeps a repeated Init from leaving two loops that both
        // raise bubbles.
        StopRoutine(bubbleRoutine);
        bubbleRoutine = StartRoutine(ShowBubbles());
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (isPlayingClaimAnimation) return;

        Player.Play(DEFAULT_TRACK_INDEX, tapRef, false).Completed += _ =>
        {
            // A claim may begin while the wobble is still playing, so the flag is read again here;
            // otherwise idle could replace the claim clip.
            if (!isPlayingClaimAnimation) PlayIdle();
        };
    }

    /// <summary>Swallows the candies and cranks; the pack springs out as the animation ends, and the window is empty after.</summary>
    public void PlayClaimAnimation()
    {
        // Raised before the clip starts and lowered only when it completes, so callers reading
        // IsPlayingClaimAnimation see the whole show.
        isPlayingClaimAnimation = true;
        mindBubble?.HideTween(0);
        Zumbloos.Sound.SoundController.Instance.PlayMallSound(Zumbloos.Sound.MallSounds.VendingMachine, 1, true, ItemTransform.Position.X);
        Player.Play(DEFAULT_TRACK_INDEX, claimRef, false).Completed += _ =>
        {
            isPlayingClaimAnimation = false;
            rewardItem.SetActive(false);
            PlayIdle();
        };
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconSizeTween(hintSprite, MIND_BUBBLE_SHRINK_FACTOR);
    }

    public void HideMindBubble() => mindBubble?.HideTween(0);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Removing before adding leaves the handler subscribed once, however often the object is
        // enabled.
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

    private static Sprite EggOf(AnimalTypes _kind) => CreaturePortraits.Egg(_kind);

    private void PlayIdle() => Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);

    private IEnumerator ShowBubbles()
    {
        // The wait comes before the bubble, so the first thought appears 15 seconds after Init; an
        // empty reward id ends the loop.
        while (Owner.IsActive && !string.IsNullOrEmpty(progressManager?.GetCurrentRewardId()))
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingClaimAnimation) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
