/*
 * Chooses a pet's clips from its animation data, with IsFlyingPet deciding between the floating
 * and the jumping sets, and follows what plays on track 0. Idling is a chain: StartIdleRoutine
 * plays one clip, and its completion starts the next while it is still the current one. A bump
 * holds back TryPlayAnim until it ends, and a timer that Update counts down keeps bumps apart.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Utilities;

namespace Zumbloos.Pets;

/// <summary>Plays a pet's clips: winged pets float where the others hop.</summary>
public sealed class AnimationListPet : AnimationListBase
{
    private const float BUMP_ANIMATION_INTERVAL = 5f;
    private const float HOP_CHANCE = 0.1f;

    private Playback? bumpAnimTrack;
    private float bumpAnimationTimer;

    public bool IsFlyingPet { get; set; }

    public PetAnimationsData PetAnimationsData => (PetAnimationsData)animationsData!;

    public IReadOnlyList<SpineAni> IdleAnims => field ??= [PetAnimationsData.Idle01, PetAnimationsData.Idle02];

    /// <summary>
    /// A bump that another clip has replaced on the track no longer counts, even if it never
    /// completed.
    /// </summary>
    public bool IsPlayingBumpAnim => bumpAnimTrack is { IsComplete: false } && bumpAnimTrack == Playing;

    private Playback? Playing => skeletonAnimation.Player.Current(0);

    private AnimalDirectionalAnimationData Gait => IsFlyingPet ? PetAnimationsData.FloatDirectional : PetAnimationsData.JumpDirectional;

    public void SetPetSkin(PetType _type) => skeletonAnimation.Wear(PetSkinNameProvider.GetNameFromType(_type), "pet");

    public void ToggleSkeleton(bool _isVisible) => skeletonAnimation.Owner.SetActive(_isVisible);

    /// <summary>
    /// Plays at once, even over a bump, where UpdateFollowingAnimations waits for the bump to end.
    /// </summary>
    public void PlayMoveAnimation(Direction _direction) => AnimationController.PlayDirectionalAnimation(Gait, _direction, true);

    public void UpdateFollowingAnimations(Direction _direction) => TryPlayAnim(Gait.GetDirectionAnimation(_direction));

    public void TryPlayAnim(SpineAni _animation)
    {
        // Leaves a clip that is already playing alone, so repeated calls do not restart it.
        if (!IsPlayingBumpAnim && Playing?.Clip != _animation.RefAni) AnimationController.PlayAnimation(_animation, true);
    }

    public bool TryPlayBumpAnimation(Direction _direction, Action _onComplete)
    {
        // On false nothing plays and the callback is never called, so the caller must carry on by
        // itself.
        if (bumpAnimationTimer > 0 || !skeletonAnimation.Enabled) return false;
        var bump = IsFlyingPet ? PetAnimationsData.BumpIntoFloatingDirectional : PetAnimationsData.BumpIntoJumpingDirectional;
        bumpAnimTrack = AnimationController.PlayDirectionalAnimation(bump, _direction);
        bumpAnimationTimer = BUMP_ANIMATION_INTERVAL;

        // Timed and not awaited, because a skeleton that leaves the screen stops in mid-clip.
        CallLater(bumpAnimTrack?.Clip?.Duration ?? 0, _onComplete);
        return true;
    }

    public void PlayHugAnimation(Direction _direction) => AnimationController.PlayDirectionalAnimation(
        IsFlyingPet ? PetAnimationsData.HugFlyingDirectional : PetAnimationsData.HugJumpingDirectional, _direction);

    /// <summary>Starts part-way in, so that the pets of a room do not move in step.</summary>
    public void StartIdleRoutine()
    {
        // A clip of 2 seconds starts somewhere between 0 and 1.4.
        if (PlayNextIdle() is { Clip: { } clip } idle) idle.TrackTime = Rng.Range(0, 0.7f * clip.Duration);
    }

    protected override void Update()
    {
        if (bumpAnimationTimer > 0) bumpAnimationTimer -= Time.Delta;
    }

    private Playback? PlayNextIdle()
    {
        var idle = AnimationController.PlayAnimation(Rng.Chance(HOP_CHANCE) ? PetAnimationsData.Jump : IdleAnims.GetRandomItemFromList());
        idle?.Completed += ContinueIdling;
        return idle;
    }

    private void ContinueIdling(Playback _completed)
    {
        // If another animation has taken the track, the chain ends here until StartIdleRoutine is
        // called again.
        if (_completed == Playing) PlayNextIdle();
    }
}
