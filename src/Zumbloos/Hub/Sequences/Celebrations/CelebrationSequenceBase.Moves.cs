using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Sequences.Celebrations;

// How the creatures dance. Seated at the picnic, they dance on the emotion track, over the sitting clip.
public abstract partial class CelebrationSequenceBase
{
    protected static AnimalAnimations Moves(AnimalBehaviour _animal) => _animal.AnimationsList.AnimalAnimationsData;

    protected static void ResetAnimationAllTracks(AnimalBehaviour _animal)
    {
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEat);
    }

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
        var move = animationsData.CelebrationAnimations[currentType].GetRandomAnimation();
        var (player, rig, track) = (_animal.AnimController, _animal.AnimController.SkeletonAnimation.Rig, (int)_trackType);
        var end = move.EndAnimation is null ? null : rig.Clip(move.EndAnimation);
        if (move.StartAnimation is not null)
        {
            var start = rig.Clip(move.StartAnimation);
            _ = _setAnimation ? player.PlayAnimation(start, track, false) : player.AddToPlaySequence(start, track, false);
            _time -= start.Duration + (end?.Duration ?? 0);
        }

        Playback? last = null;
        for (var clip = rig.Clip(move.Animation); _tryFill ? _time > 0 : last is null; _time -= clip.Duration)
        {
            last = player.AddToPlaySequence(clip, track, false);
            if (move.SoundType != CelebrationSounds.None) last.Started += _ => PlaySound(move.SoundType, _animal.Position.X);
        }

        return end is null ? last : player.AddToPlaySequence(end, _animal.AnimationsList.TrackMovement.Index, false);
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
