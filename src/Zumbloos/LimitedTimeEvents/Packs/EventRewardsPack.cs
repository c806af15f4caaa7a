/*
 * Drives one capsule through its show as a small state machine. Spawn dresses it, resets it to
 * WaitingForSpawn and starts its flight; OnMoveProgress marks it Spawned on landing, and the claim
 * sequence then sends it on to wait for its turn. ProcessPendingStates brings a capsule from the
 * row to its opening place or calls Open, and Hide shrinks it and returns it to the first state
 * for the next pack. SetData supplies the opening place and the effects beforehand.
 */
using Zumbloos.LTE.Sequences.Data;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.Sequences;

/// <summary>Where a capsule is in its show.</summary>
public enum EventRewardsPackState
{
    WaitingForSpawn = 0,
    Spawned = 1,
    WaitingForOpen = 2,
    Opened = 3,
    /// <summary>
    /// Comes before WaitingForOpen in the course of a capsule from the row, although its number is
    /// higher, so states must not be compared by size.
    /// </summary>
    MovedToPendingList = 4,
}

/// <summary>
/// A capsule of a reward pack: it shoots out of the event's object on an arc with the reward's picture inside, waits in the room,
/// moves to where it opens, opens with stars and a chime, and shrinks away again. The same capsule serves every pack of a show.
/// </summary>
public sealed class EventRewardsPack : InteractableRewardObjectBase<EventRewardsPackState>
{
    public const float SCALE_UP_DURATION = 0.45f;
    public const float SCALE_DOWN_DURATION = 0.25f;
    public const float MOVE_ANIMATION_TIME = 0.8f;
    public const float SCALE_ANIMATION_TIME = 0.75f;
    public const float PROGRESS_THRESHOLD_TO_CHANGE_STATE = 0.985f;
    public const float HIDE_ANIMATION_TIME = 0.25f;
    public const string CUSTOM_SKIN_NAME_PREFIX = "SequenceCapsuleSkin_";
    public const float CENTERED_REWARD_ITEM_SCALE = 1.5f;
    public const float CENTERED_REWARD_ITEM_ANIMATION_TIME = 0.8f;
    public const int STARS_FLYING_UP_COUNT = 2;

    public SkeletonView? packagingRenderer;
    public required RewardPackItemRenderer rewardItemRenderer;
    public bool useInternalSkins = true;
    public string commonPackSkin = "common";
    public string premiumPackSkin = "premium";
    public string idleAnimation = "idle";
    public string openAnimation = "open";
    /// <summary>
    /// Decides when ToggleFX runs: on landing when true, at opening when false.
    /// </summary>
    public bool isRewardInCapsule;

    /// <summary>Holds the reward's picture on the capsule; off, the picture stays where it is.</summary>
    public SceneObject? rewardItemBoneFollower;

    public IReadOnlyList<SceneObject> customFX = [];

    private IRewardPackItemAnimator? customRewardItemAnimator;
    private Transform? interactableRewardTarget;
    private FXReferenceData? effectsData;
    private SceneObject? activatedCustomFX;
    private bool isRewardItemCentered;
    /// <summary>
    /// Set only during OnTouchEnd, so that ProcessPendingStates can tell a tap from other calls,
    /// which IsTouchable does not stop.
    /// </summary>
    private bool isBeingTapped;

    public EventRewardsPack()
    {
        // The base class is generic over the state, so it is told here which values stand for
        // ready and for pending.
        stateWhenReadyToOpen = EventRewardsPackState.WaitingForOpen;
        stateWhenPendingToOpen = EventRewardsPackState.MovedToPendingList;
    }

    /// <summary>The capsule's skin in use: its own two, or the one made of the event's named skins.</summary>
    public string CurrentSkinName { get; private set; } = "";

    public float OpenAnimationTime => packagingRenderer?.Player.Clips.Find(openAnimation)?.Duration ?? 0;

    public float CustomRewardItemAnimatorTime => customRewardItemAnimator?.Duration ?? 0;

    public RewardPackItemRenderer ItemRenderer => rewardItemRenderer;

    /// <summary>Off while the capsule waits in the row behind the one being opened: taps then do nothing.</summary>
    public bool IsTouchable { get; set; } = true;

    public override void OnTouchEnd()
    {
        isBeingTapped = true;
        try
        {
            base.OnTouchEnd();
        }
        finally
        {
            // Cleared in finally so that an exception cannot leave later calls looking like taps.
            isBeingTapped = false;
        }
    }

    public void SetData(Transform _interactableRewardTarget, FXReferenceData? _effectsData)
    {
        interactableRewardTarget = _interactableRewardTarget;
        effectsData = _effectsData;
    }

    public void SetCustomRewardedItemAnimator(IRewardPackItemAnimator? _animator) => customRewardItemAnimator = _animator;

    public void Spawn(
        RewardPackItemVisualData? _visualData, Vector3 _initialPosition, Vector3 _targetPosition, bool _isPremiumSkinApplied,
        bool _isRewardItemCentered) =>
        SpawnInternal(_visualData, _initialPosition, _targetPosition, _isPremiumSkinApplied, null, _isRewardItemCentered);

    public void Spawn(
        RewardPackItemVisualData? _visualData, Vector3 _initialPosition, Vector3 _targetPosition, IReadOnlyList<string>? _customSkinNames,
        bool _isRewardItemCentered) =>
        SpawnInternal(_visualData, _initialPosition, _targetPosition, false, _customSkinNames, _isRewardItemCentered);

    public void ScaleUp(Vector3 _targetPosition, Vector3 _targetScale, float _delay)
    {
        // A shrink may still be waiting out its delay; left alone it would run against this
        // growth.
        Tween.Cancel(ItemTransform.Owner);
        Tween.Move(ItemTransform.Owner, _targetPosition, SCALE_UP_DURATION).Delay(_delay).Ease(Ease.InOutSine);
        Tween.Scale(ItemTransform.Owner, _targetScale, SCALE_UP_DURATION).Delay(_delay).Ease(Ease.OutBack);
    }

    public void ScaleDown(float _delay)
    {
        Tween.Cancel(ItemTransform.Owner);
        Tween.Scale(ItemTransform.Owner, 0, SCALE_DOWN_DURATION).Delay(_delay).Ease(Ease.InBack);
    }

    public void Hide()
    {
        CancelTweenAndResetStateCheck();
        // The state stays as it is until the shrink completes and FinishHiding runs, so cancelling
        // this tween would leave the capsule active and its state not reset.
        Tween.Scale(ItemTransform.Owner, 0, HIDE_ANIMATION_TIME).Ease(Ease.InBack).OnComplete(FinishHiding);
    }

    /// <summary>Puts the capsule away at once, as at the end of its hiding.</summary>
    public void FinishHiding()
    {
        customRewardItemAnimator?.Clear();
        // The animator lasts for one show: it has to be set again before the capsule next opens.
        customRewardItemAnimator = null;
        rewardItemRenderer.Clear();
        Owner.SetActive(false);
        if (raysFX is not null)
        {
            Tween.Cancel(raysFX);
            raysFX.SetActive(false);
        }

        activatedCustomFX?.SetActive(false);
        activatedCustomFX = null;
        State = EventRewardsPackState.WaitingForSpawn;
    }

    public void Open()
    {
        // A second call would play the clip, the stars and the sound again.
        if (State == EventRewardsPackState.Opened) return;

        if (isRewardItemCentered && rewardItemBoneFollower is not null)
        {
            Tween.Cancel(rewardItemBoneFollower);
            var picture = rewardItemRenderer.Transform;
            // Saved before the follower is switched off and written back after, so the picture
            // keeps its place in the world while it grows to 1.5.
            var world = picture.Position;
            rewardItemBoneFollower.SetActive(false);
            picture.Position = world;
            Tween.Scale(rewardItemRenderer, CENTERED_REWARD_ITEM_SCALE, CENTERED_REWARD_ITEM_ANIMATION_TIME).Ease(Ease.InOutSine);
        }

        customRewardItemAnimator?.Play();
        if (packagingRenderer?.Player.Clips.Find(openAnimation) is not null) packagingRenderer.Player.Play(0, openAnimation);
        if (!isRewardInCapsule) ToggleFX(true, 0, null);

        // Turns off the effect of an earlier opening before one from customFX is picked at random;
        // an empty list gives none.
        activatedCustomFX?.SetActive(false);
        activatedCustomFX = customFX.Count == 0 ? null : customFX[Rng.Range(0, customFX.Count)];
        activatedCustomFX?.SetActive(true);
        for (var i = 0; i < STARS_FLYING_UP_COUNT; i++) effectsData?.SpawnFx(FxType.StarsFlyingUp, ItemTransform.Position, ItemTransform);

        SoundController.Instance.PlayMallSound(MallSounds.MakeUpAreaUnlock);
        State = EventRewardsPackState.Opened;
    }

    public override void ProcessPendingStates()
    {
        if (isBeingTapped && !IsTouchable) return;

        switch (State)
        {
            case EventRewardsPackState.WaitingForOpen:
                Open();
                break;
            // A capsule from the row needs two calls: this one sends it to the opening place, and
            // one made once it is WaitingForOpen opens it. Without a target nothing happens.
            case EventRewardsPackState.MovedToPendingList when interactableRewardTarget is not null:
                SetAsReadyToOpen(interactableRewardTarget);
                break;
        }
    }

    /// <summary>Reports the flight's progress: near its end the capsule has landed, once per flight.</summary>
    public void OnMoveProgress(float _progress)
    {
        // At 0.98 nothing happens; 0.99 lands the capsule, and later reports find it Spawned and
        // return.
        if (_progress < PROGRESS_THRESHOLD_TO_CHANGE_STATE || State != EventRewardsPackState.WaitingForSpawn) return;

        if (isRewardInCapsule)
        {
            ToggleFX(true, 0, null);
            PlayImpactParticles();
        }

        State = EventRewardsPackState.Spawned;
    }

    protected override void OnDisable()
    {
        if (rewardItemBoneFollower is not null) Tween.Cancel(rewardItemBoneFollower);
        base.OnDisable();
    }

    private void SpawnInternal(
        RewardPackItemVisualData? _visualData, Vector3 _initialPosition, Vector3 _targetPosition, bool _isPremium,
        IReadOnlyList<string>? _customSkinNames, bool _isRewardItemCentered)
    {
        isRewardItemCentered = _isRewardItemCentered;
        if (rewardItemBoneFollower is not null)
        {
            Tween.Cancel(rewardItemBoneFollower);
            rewardItemBoneFollower.SetActive(true);
            rewardItemBoneFollower.Transform.LocalScale = Vector3.One;
        }

        // Undoes what the last opening may have done to the picture, which can have been moved and
        // enlarged to 1.5.
        rewardItemRenderer.Transform.LocalPosition = Vector3.Zero;
        rewardItemRenderer.Transform.LocalScale = Vector3.One;
        rewardItemRenderer.SetVisualData(_visualData, !isRewardInCapsule);
        Owner.SetActive(true);
        // Set before the flight starts, because OnMoveProgress accepts a landing from this state
        // alone.
        State = EventRewardsPackState.WaitingForSpawn;
        PlayMoveAndScaleAnimation(new MoveAndScaleAnimationArgs(
            _initialPosition, _targetPosition, Vector3.Zero, Vector3.One, false, MOVE_ANIMATION_TIME, SCALE_ANIMATION_TIME, Ease.InOutSine,
            Ease.OutBack, OnMoveProgress, null, null));

        // Internal skins choose between the two named ones. Otherwise a capsule whose owner is
        // called Egg gets SequenceCapsuleSkin_Egg, and with no custom names it keeps the name it
        // had.
        CurrentSkinName = useInternalSkins
            ? _isPremium ? premiumPackSkin : commonPackSkin
            : _customSkinNames is { Count: > 0 } ? CUSTOM_SKIN_NAME_PREFIX + Owner.Name : CurrentSkinName;
        ApplySkin(_customSkinNames);
        if (packagingRenderer?.Player.Clips.Find(idleAnimation) is not null) packagingRenderer.Player.Play(0, idleAnimation, true);

        effectsData?.SpawnFx(FxType.StarsSmall, _initialPosition);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.CannonShoot, 1, true, ItemTransform.Position.X);
    }

    private void ApplySkin(IReadOnlyList<string>? _customSkinNames)
    {
        if (packagingRenderer is null) return;

        var skeleton = packagingRenderer.Skeleton;
        if (useInternalSkins)
        {
            // A skin missing from the rig leaves the skeleton in what it wore before.
            if (skeleton.Rig.FindSkin(CurrentSkinName) is { } own) skeleton.SetSkin(own);
            return;
        }

        // No names given means the skin from the last spawn stays on, in step with
        // CurrentSkinName.
        if (_customSkinNames is not { Count: > 0 }) return;

        var combined = new Skin(CurrentSkinName);
        foreach (var name in _customSkinNames)
        {
            // Names the rig lacks are skipped, so the merged skin may be partial.
            if (skeleton.Rig.FindSkin(name) is { } part) combined.Add(part);
        }

        skeleton.SetSkin(combined);
    }
}
