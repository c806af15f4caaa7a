using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Sequences.Celebrations;

// How the creatures dance. Seated at the picnic, they dance on the emotion track, over the sitting clip.
public abstract partial class CelebrationSequenceBase
{
    protected CelebrationWeightedAnimations CelebrationAnimations => animationsData.CelebrationAnimations[currentType];

    protected static AnimalAnimations Moves(AnimalBehaviour _animal) => _animal.AnimationsList.AnimalAnimationsData;

    protected static void ResetAnimationAllTracks(AnimalBehaviour _animal)
    {
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEat);
    }

    protected static void PlayAnimationSound(CelebrationAnimation _celebrationAnim, AnimalBehaviour _animal, float _delay = 0) =>
        SoundController.Instance.PlayCelebrationSound(_celebrationAnim.SoundType, 1, true, _animal.Position.X, _delay);

    protected AnimationTrack GetDefaultTrack() => IsGardenPicnic ? AnimationTrack.Emotion : AnimationTrack.Movement;

    protected SpineAni GetIdleAnim(AnimalBehaviour _animal) => IsGardenPicnic ? Moves(_animal).Sit : Moves(_animal).Idle;

    /// <summary>The first step of every routine that starts on arrival.</summary>
    protected void PrepareAnimalForSequence(AnimalBehaviour _animal)
    {
        walkingAnimals--;
        _animal.AnimationsList.TrackMovement.SetTimeScale(1);
        ResetAnimationAllTracks(_animal);
    }

    /// <summary>Queues one move, repeated until the time is filled; at least once when no filling is asked for.</summary>
    protected Playback? AddRandomAnimation(
        AnimalBehaviour _animal, bool _setAnimation, bool _tryFill, AnimationTrack _trackType, ref float _time)
    {
        var move = CelebrationAnimations.GetRandomAnimation();
        var player = _animal.AnimController;
        var rig = player.SkeletonAnimation.Rig;

        // A queued move would wait for the end of the running loop, and the idle loop is longer than a whole dance.
        var startsAtOnce = _setAnimation;
        if (move.HasStartEnd)
        {
            Add(rig.Clip(move.StartAnimation));
            _time -= rig.Clip(move.StartAnimation).Duration + rig.Clip(move.EndAnimation).Duration;
        }

        Playback? last = null;
        var clip = rig.Clip(move.Animation);
        while (_tryFill ? _time > 0 : last is null)
        {
            var isPlayingNow = startsAtOnce;
            last = Add(clip);
            _time -= clip.Duration;
            if (isPlayingNow) PlayAnimationSound(move, _animal);
            else last.Started += _ => PlayAnimationSound(move, _animal);
        }

        if (!move.HasStartEnd) return last;
        return player.AddToPlaySequence(rig.Clip(move.EndAnimation), _animal.AnimationsList.TrackMovement.Index, false);

        Playback Add(Clip _clip)
        {
            var track = (int)_trackType;
            var playback = startsAtOnce ? player.PlayAnimation(_clip, track, false) : player.AddToPlaySequence(_clip, track, false);
            startsAtOnce = false;
            return playback;
        }
    }

    protected Playback? AddRandomCelebrationAnimation(AnimalBehaviour _animal, bool _setAnimation, AnimationTrack _trackType)
    {
        var time = 0f;
        return AddRandomAnimation(_animal, _setAnimation, _tryFill: false, _trackType, ref time);
    }

    protected void FillWithAnimations(AnimalBehaviour _animal, float _time, AnimationTrack _trackType)
    {
        while (_time > 0) AddRandomAnimation(_animal, _setAnimation: false, _tryFill: true, _trackType, ref _time);
    }

    /// <summary>Keeps two moves queued; those go on playing after the condition has ended.</summary>
    protected IEnumerator PlayAnimationWhile(AnimalBehaviour _animal, Func<bool> _condition, AnimationTrack _trackType)
    {
        if (!_condition()) yield break;

        var current = AddRandomCelebrationAnimation(_animal, true, _trackType);
        var next = AddRandomCelebrationAnimation(_animal, false, _trackType);
        while (_condition())
        {
            if (current is not { IsComplete: false, IsOver: false })
                (current, next) = (next, AddRandomCelebrationAnimation(_animal, false, _trackType));
            yield return null;
        }
    }
}
