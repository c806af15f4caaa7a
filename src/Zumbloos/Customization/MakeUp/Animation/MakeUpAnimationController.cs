/*
 * Drives the creature's skeleton on two tracks, movement for the body and emotion for the face,
 * and sounds what it says through one delayed routine. PlayIdleAnimation queues a first idle; as
 * each idle starts, the next is queued behind it, so the chain feeds itself. A painted face, an
 * inspect, a wipe or the dance plays straight on the movement track, and PlayIdleAnimation must be
 * called again to resume the idles.
 */
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Customization.MakeUp;

/// <summary>Keeps the creature at the make-up table busy: idles in turn, a face for the side painted, inspects, wipes, a dance.</summary>
public sealed class MakeUpAnimationController : Component
{
    public const float ANIM_MIX_DURATION = 0.35f;
    public const int MOVEMENT_TRACK = (int)AnimationTrack.Movement;
    public const int EMOTION_TRACK = (int)AnimationTrack.Emotion;

    public required MakeUpAnimationsData animationsData;
    public required SkeletonView animal;

    private MakeUpAnimationWithSound? currentIdleAnim;
    private Routine? delayRoutine;

    private ClipPlayer Player => animal.Player;

    /// <summary>Starts the chain of idles behind whatever the body does now; anything played straight on the body ends it.</summary>
    public void PlayIdleAnimation()
    {
        // Set before queueing, because on an empty track QueueWatchedIdle moves on at once and
        // reads this field.
        currentIdleAnim = animationsData.IdleAnimations.GetRandomItemFromList();
        QueueWatchedIdle(currentIdleAnim);
    }

    public void PlayMakeUpAnimation(MakeUpType _type, FaceDirection _faceDirection)
    {
        // Throws if the type has no entry or no face for this direction.
        var face = animationsData.MakeUpTypeAnimDictionary[_type].First(_face => _face.Direction == _faceDirection);
        Player.Play(MOVEMENT_TRACK, animationsData.IdleAnimations[0].Animation, true);
        // Starts from an empty emotion track, so the face mixes in over 0.35 seconds instead of
        // snapping on.
        Player.PlayEmpty(EMOTION_TRACK, ANIM_MIX_DURATION);
        Player.Queue(EMOTION_TRACK, face.Animation, true).Fade = ANIM_MIX_DURATION;
    }

    public void PlayInspectAnimation(MakeUpType _makeUpType)
    {
        var inspect = animationsData.MakeUpInspectAnimDictionary[_makeUpType].GetRandomItemFromList();
        Player.Play(MOVEMENT_TRACK, inspect.Animation);
        PlayAnimSound(inspect.Sound, inspect.Delay);
    }

    public void PlayWipeAnimation(bool _useFadeAnim) => Player.Play(
        MOVEMENT_TRACK, _useFadeAnim ? animationsData.WipeMakeUpFadeAnimation : animationsData.WipeMakeUpAnimation);

    public void PlayDanceAnimation() => Player.Play(MOVEMENT_TRACK, animationsData.DanceAnimation, true);

    public void ClearTrack(AnimationTrack _track)
    {
        Player.Clear((int)_track);
        // Resets the whole pose, whichever track was cleared.
        animal.Skeleton.ResetPose();
    }

    public void PlayAnimSound(MakeUpAnimalSounds _animSound, float _soundDelay)
    {
        // A silent clip returns before the cancel, so a sound still waiting from an earlier clip
        // is kept.
        if (_animSound == MakeUpAnimalSounds.None) return;

        var clip = animationsData.MakeUpAnimationSoundDictionary[_animSound].GetRandomItemFromList();
        CancelAnimDelayedSounds();
        delayRoutine = StartRoutine(PlayAfter(clip, _soundDelay));
    }

    public void CancelAnimDelayedSounds()
    {
        StopRoutine(delayRoutine);
        delayRoutine = null;
    }

    private void QueueWatchedIdle(MakeUpAnimationWithSound _idle)
    {
        var playback = Player.Queue(MOVEMENT_TRACK, _idle.Animation, true);

        // On an empty body the idle begins inside the call, before anyone could watch it.
        if (Player.Current(MOVEMENT_TRACK) == playback) PlayNextRandomIdleAnimation();
        else playback.Started += _ => PlayNextRandomIdleAnimation();
    }

    /// <summary>
    /// Runs as an idle starts: the field still names that idle, whose sound is due now, while its
    /// successor is only queued; hence the field moves on last.
    /// </summary>
    private void PlayNextRandomIdleAnimation()
    {
        var started = currentIdleAnim!;
        var next = animationsData.IdleAnimations.GetRandomItemFromList(started);
        QueueWatchedIdle(next);
        PlayAnimSound(started.Sound, started.Delay);
        currentIdleAnim = next;
    }

    private IEnumerator PlayAfter(AudioClip _clip, float _delay)
    {
        if (_delay > 0) yield return Wait.Seconds(_delay);

        SoundController.Instance.PlayAudioClip(_clip, 1, _isSpatial: true, 0);
        delayRoutine = null;
    }
}
