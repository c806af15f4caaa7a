using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>
/// The tea machine of the bubble-tea area. Its serving tray holds the capsule of the next reward; it thinks of a tea capsule every
/// so often while a reward is still to win, and wobbles when tapped. When a reward is claimed it brews with a hum and a clunk, and
/// throws the capsule out: the capsule shrinks off its tray as the pack springs out, and the tray stays empty for the visit.
/// </summary>
public sealed class BubbleTeaMachine : EventRoomAreaObject, ICollectablesRewardSpawner
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float MIND_BUBBLE_COOLDOWN = 15.0f;
    public const float MIND_BUBBLE_SHRINK_FACTOR = 0.7f;
    public const float REWARD_ITEM_HIDE_TIME = 0.35f;
    public const float REWARD_UNLOCK_SOUND_VOLUME = 0.7f;
    public const float REWARD_UNLOCK_SOUND_DELAY = 1.15f;
    public const float REWARD_UNLOCK_SOUND_DURATION = 3.25f;
    public const string THROW_REWARD_EVENT_NAME = "throwReward";

    public required SkeletonView skeletonAnimation;
    public required Clip idleRef;
    public required Clip tapRef;
    public required Clip claimRef;
    public required Transform collectableTarget;
    public required Transform rewardTarget;
    public MindBubble? mindBubble;
    public required SceneObject rewardItem;
    public required EggCapsule eggCapsule;
    public required EggCapsuleDataHolder capsuleDataHolder;

    private IEventProgressManager? progressManager;
    private Sprite? hintSprite;
    private ZumbloosCollectionData? zumbloosCollectionData;
    private bool isPlayingClaimAnimation;
    private Routine? bubbleRoutine;

    public Vector3 CollectableTargetPosition => collectableTarget.Position;

    public Vector3 RewardTargetPosition => rewardTarget.Position;

    public bool IsPlayingClaimAnimation => isPlayingClaimAnimation;

    public bool IsRewardItemShown => rewardItem.IsActive;

    public bool IsBubbleRoutineRunning => bubbleRoutine is not null;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void Setup(IEventProgressManager _progressManager, Sprite? _hintSprite) => (progressManager, hintSprite) = (_progressManager, _hintSprite);

    public void SetNonLoadableAssetsToObjects(ZumbloosCollectionData? _collection) => zumbloosCollectionData = _collection;

    public override void Init()
    {
        base.Init();
        var current = progressManager?.GetCurrentRewardId();
        var pending = LimitedTimeEventCache.PendingEventRewardData;
        if (string.IsNullOrEmpty(current) && pending is null) rewardItem.SetActive(false);

        // A reward claimed but not shown yet keeps its capsule on the tray, for its show to throw it from there.
        if (pending is EventPlushiePackRewardData waiting) ApplyCapsuleForAnimal(waiting.animalType);
        else if (!string.IsNullOrEmpty(current) && progressManager!.GetRewardDataOfType<EventRewardDataBase>(current) is EventPlushiePackRewardData next)
            ApplyCapsuleForAnimal(next.animalType);

        PlayIdle();
        StopRoutine(bubbleRoutine);
        bubbleRoutine = string.IsNullOrEmpty(current) ? null : StartRoutine(ShowBubbles());
    }

    /// <summary>Dresses the tray's capsule in the kind's own top and bottom, with the kind's egg inside.</summary>
    public void ApplyCapsuleForAnimal(AnimalTypes _type)
    {
        var spawn = (zumbloosCollectionData ?? ZumbloosCollectionData.Shared).GetCharacterData(_type);
        var skins = capsuleDataHolder.GetFreeCapsuleSkinData(_type);
        if (spawn is null || skins is null) return;

        eggCapsule.Initialize(new EggCapsuleData(_type, skins.CapsuleTopSkin, skins.CapsuleBottomSkin, spawn.EggSpriteData.Sprite));
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (isPlayingClaimAnimation) return;

        Player.Play(DEFAULT_TRACK_INDEX, tapRef, false).Completed += _ => PlayIdle();
    }

    /// <summary>Brews and throws the reward out; the capsule shrinks away at the throw, and the machine idles when it is done.</summary>
    public void PlayClaimAnimation()
    {
        isPlayingClaimAnimation = true;
        HideMindBubble();
        SoundController.Instance.PlayMallSound(
            MallSounds.VendingMachine, REWARD_UNLOCK_SOUND_VOLUME, true, ItemTransform.Position.X, REWARD_UNLOCK_SOUND_DELAY, REWARD_UNLOCK_SOUND_DURATION);
        var claim = Player.Play(DEFAULT_TRACK_INDEX, claimRef, false);
        claim.Signalled += (_, _name) =>
        {
            if (_name == THROW_REWARD_EVENT_NAME) HideRewardItemAnimated();
        };
        claim.Completed += _ =>
        {
            isPlayingClaimAnimation = false;
            PlayIdle();
        };
    }

    public void ShowMindBubble()
    {
        if (mindBubble is null || mindBubble.IsShowing()) return;
        mindBubble.ShowCustomIconSizeTween(hintSprite, MIND_BUBBLE_SHRINK_FACTOR);
    }

    public void HideMindBubble() => mindBubble?.Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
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

    private void HideRewardItemAnimated()
    {
        var capsule = eggCapsule.Transform;
        Tween.Cancel(capsule);
        Tween.Scale(capsule, 0, REWARD_ITEM_HIDE_TIME).Ease(Ease.InBack).OnComplete(() => rewardItem.SetActive(false));
    }

    private void PlayIdle()
    {
        if (isPlayingClaimAnimation) return;
        Player.Play(DEFAULT_TRACK_INDEX, idleRef, true);
    }

    private IEnumerator ShowBubbles()
    {
        while (Owner.IsActive && !string.IsNullOrEmpty(progressManager?.GetCurrentRewardId()))
        {
            yield return Wait.Seconds(MIND_BUBBLE_COOLDOWN);
            if (!isPlayingClaimAnimation) ShowMindBubble();
        }

        bubbleRoutine = null;
    }
}
