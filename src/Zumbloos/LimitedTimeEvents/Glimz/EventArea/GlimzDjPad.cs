/*
 * Shows the current reward as a capsule on an animated prop and moves on to the next once a claim
 * has been played. Setup has to come before Init, since Init reads the progress manager to choose
 * between the live and the finished look. From then on isClaimed selects the clips, and
 * isPlayingClaimAnimation keeps taps, idles and new bubbles out of a running claim. When the claim
 * clip completes, progress is read again, and the deck, capsule and idle follow from it. A routine
 * started by Init shows the thought bubble at intervals, and a touch hides it.
 */
using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>
/// The band event's DJ pad. Its deck holds the capsule of the next pack; it dances to a tap, and plays the packs out when one is
/// claimed, the capsule flying off its deck. While packs remain it sparkles and thinks of a disc every so often; once the last is
/// played out the deck is gone and it rests in its finished look.
/// </summary>
public sealed class GlimzDjPad : EventRoomAreaObject, ICollectablesRewardSpawner
{
    /// <summary>
    /// Idle, tap and claim clips share this track, so starting one replaces another; the drum wave
    /// has its own track and is not replaced by a tap or a claim.
    /// </summary>
    public const int DEFAULT_TRACK_INDEX = 0;
    public const int DRUMWAVE_TRACK_INDEX = 1;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 0.7f;

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip idleClaimedRef;
    public required Clip tapRef;
    public required Clip tapClaimedRef;
    public required Clip claimRef;
    public required Clip drumwaveActiveRef;
    public required Clip drumwaveOffRef;
    public required Transform rewardTarget;
    public required Transform collectableTarget;
    public MindBubble? mindBubble;
    public required SceneObject rewardItem;
    public required EggCapsule eggCapsule;
    public required EggCapsuleDataHolder capsuleDataHolder;
    public ParticleEmitter? particles;

    private bool isPlayingClaimAnimation;
    private bool isClaimed;
    private Sprite? hintSprite;
    private IEventProgressManager? progressManager;
    private ZumbloosCollectionData? zumbloosCollectionData;
    private Routine? bubbleRoutine;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public bool IsPlayingClaimAnimation => isPlayingClaimAnimation;

    public bool IsClaimed => isClaimed;

    public bool IsBubbleRoutineRunning => bubbleRoutine is not null;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite) => (progressManager, hintSprite) = (_progressManager, _hintSprite);

    public void SetNonLoadableAssetsToObjects(ZumbloosCollectionData _collectionData) => zumbloosCollectionData = _collectionData;

    public override void Init()
    {
        base.Init();
        // The finished look needs both: no reward left and no pack waiting for its show. After the
        // last pack is claimed but not yet shown, the id is null while the pending data is set, so
        // the deck stays up.
        if (progressManager?.GetCurrentRewardId() is null && LimitedTimeEventCache.PendingEventRewardData is null)
        {
            rewardItem.SetActive(false);
            isClaimed = true;
        }

        SetupInitialCapsule();
        PlayIdleAnimation();
        // Stopping the old routine first keeps a second Init from leaving two bubble loops
        // running.
        StopRoutine(bubbleRoutine);
        bubbleRoutine = progressManager?.GetCurrentRewardId() is null ? null : StartRoutine(ShowBubbles());
    }

    /// <summary>A pack claimed but not yet played out keeps its capsule on the deck, for its show to take it from there.</summary>
    public void SetupInitialCapsule()
    {
        if (LimitedTimeEventCache.PendingEventRewardData is EventDollPackRewardData pending) ApplyCapsuleForAnimal(pending.AnimalType);
        else SetupCapsuleForCurrentReward();
    }

    public void SetupCapsuleForCurrentReward()
    {
        // With no reward left, or one that is not a doll pack, the capsule keeps what it last
        // showed.
        if (progressManager?.GetCurrentRewardId() is not { } id) return;
        if (progressManager.GetRewardDataOfType<EventRewardDataBase>(id) is EventDollPackRewardData pack) ApplyCapsuleForAnimal(pack.AnimalType);
    }

    public void ApplyCapsuleForAnimal(AnimalTypes _animalType)
    {
        var skins = capsuleDataHolder.GetFreeCapsuleSkinData(_animalType);
        var egg = (zumbloosCollectionData ?? ZumbloosCollectionData.Shared).GetCharacterData(_animalType)?.EggSpriteData.Sprite;
        // A creature without capsule skins gets empty skin names, and one without character data
        // gets a null egg sprite; the capsule is initialised either way.
        eggCapsule.Initialize(new EggCapsuleData(_animalType, skins?.CapsuleTopSkin ?? "", skins?.CapsuleBottomSkin ?? "", egg));
    }

    public void UpdateRewardItemForCurrentProgress()
    {
        isClaimed = progressManager?.GetCurrentRewardId() is null;
        rewardItem.SetActive(!isClaimed);
        SetupCapsuleForCurrentReward();
    }

    /// <summary>Dances the pack out; at its end the deck shows the next pack's capsule, or is gone after the last.</summary>
    public void PlayClaimAnimation()
    {
        isPlayingClaimAnimation = true;
        HideMindBubble();
        Player.Play(DEFAULT_TRACK_INDEX, claimRef, false).Completed += _ =>
        {
            // The order matters: PlayIdleAnimation returns at once while this flag is up, and it
            // picks its clips by isClaimed, which the progress update has to set first.
            isPlayingClaimAnimation = false;
            UpdateRewardItemForCurrentProgress();
            PlayIdleAnimation();
        };
    }

    public void PlayTapAnimation()
    {
        if (isPlayingClaimAnimation) return;
        Player.Play(DEFAULT_TRACK_INDEX, isClaimed ? tapClaimedRef : tapRef, false).Completed += _ => PlayIdleAnimation();
    }

    public void PlayIdleAnimation()
    {
        if (isPlayingClaimAnimation) return;
        Player.Play(DEFAULT_TRACK_INDEX, isClaimed ? idleClaimedRef : idleRef, true);
        Player.Play(DRUMWAVE_TRACK_INDEX, isClaimed ? drumwaveOffRef : drumwaveActiveRef, true);
        if (particles is null) return;
        if (isClaimed) particles.Stop();
        else if (!particles.IsEmitting) particles.Play();
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        PlayTapAnimation();
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconAndSize(hintSprite, MIND_BUBBLE_SHRINK_FACTOR, 0);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Removing before adding leaves the handler attached once, even if OnEnable runs twice in
        // a row.
        ObjectTouched -= HideMindBubble;
        ObjectTouched += HideMindBubble;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ObjectTouched -= HideMindBubble;
        StopAllRoutines();
        // A stopped routine does not reach its own last line, so the field is cleared here to keep
        // IsBubbleRoutineRunning true to the facts.
        bubbleRoutine = null;
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive && progressManager?.GetCurrentRewardId() is not null)
        {
            // The wait comes first, so the first thought appears 15 seconds after the routine
            // starts; a turn that falls within a claim is skipped, and the next comes 15 seconds
            // later.
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingClaimAnimation) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
