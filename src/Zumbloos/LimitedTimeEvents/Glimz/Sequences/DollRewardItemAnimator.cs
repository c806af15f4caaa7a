/*
 * Runs the timed reveal of a doll in a toy capsule. Play dresses and hides the skeleton, starts
 * the jingle and schedules ShowDancingDoll, which brings the doll out. The pending call and the
 * jingle's source are kept in fields so that Clear can end both early.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.LTE.GlimzEvent.Sound;
using Zumbloos.LTE.Sequences;
using Zumbloos.Sound;

namespace Zumbloos.LTE.GlimzEvent.Sequences;

/// <summary>
/// The doll of a toy capsule: hidden while the disco capsule spins up to its jingle, then out and dancing, with a happy cheer.
/// </summary>
public sealed class DollRewardItemAnimator(IRewardPackItemSkeletonRenderer _skeletonRenderer, EventSoundListData _soundListData, string _skinName)
    : IRewardPackItemAnimator
{
    public const float ANIMATION_DELAY = 5.4f;
    public const string DOLL_ANIMATION_NAME = "Dance02";
    public const float DURATION = 2.7f;

    private readonly IRewardPackItemSkeletonRenderer skeletonRenderer = _skeletonRenderer;
    /// <summary>
    /// Read once at construction, so the renderer needs its skeleton by then;
    /// GlimzPackClaimSequence spawns the toy pack first. When null, Play does nothing.
    /// </summary>
    private readonly SkeletonView? skeletonBehaviour = _skeletonRenderer.SkeletonComponent;
    private readonly EventSoundListData soundListData = _soundListData;
    private readonly string skinName = _skinName;
    private DelayedCall? animationDelayTweenId;
    private AudioSource? discoCapsuleAudioSource;

    public float Duration => DURATION;

    public bool IsDollShown => skeletonBehaviour?.Owner.IsActive ?? false;

    public IRewardPackItemSkeletonRenderer SkeletonRenderer => skeletonRenderer;

    public void Play()
    {
        if (skeletonBehaviour is null) return;

        skeletonBehaviour.Wear(skinName, "doll");
        skeletonBehaviour.Owner.SetActive(false);
        float x = skeletonBehaviour.Transform.Position.X;
        soundListData.TryPlaySpatialSound(EventSounds.CapsuleOpen, out discoCapsuleAudioSource, x);
        // A repeated Play drops the earlier pending reveal, so the wait starts over and the doll
        // comes out once.
        animationDelayTweenId?.Cancel();
        animationDelayTweenId = DelayedCall.After(ANIMATION_DELAY, ShowDancingDoll);
    }

    public void Clear()
    {
        if (discoCapsuleAudioSource is { IsAlive: true, IsPlaying: true }) SoundController.Instance.StopAudioSource(discoCapsuleAudioSource);
        discoCapsuleAudioSource = null;
        // Stops a reveal still waiting; a doll already out stays shown.
        animationDelayTweenId?.Cancel();
        animationDelayTweenId = null;
    }

    private void ShowDancingDoll()
    {
        // The skeleton's owner may have been destroyed during the delay.
        if (skeletonBehaviour is not { Owner.IsAlive: true } view) return;

        // Without this clip the doll still appears and cheers, only without the dance.
        if (view.Player.Clips.Find(DOLL_ANIMATION_NAME) is { } dance) view.Player.Play(0, dance, true);
        view.Owner.SetActive(true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.GlimzApprove, 1, _isSpatial: true, view.Transform.Position.X);
    }
}
