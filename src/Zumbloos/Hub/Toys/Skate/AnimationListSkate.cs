/*
 * Runs the ramp's clips and ties the creature's animations and the sounds to their playback
 * events. A ride begins with a balancing clip or directly with a transition, and the shuffled ride
 * moves are queued behind it. Each move passes through JoinIn, which looks up the creature's
 * animation by the move's type. SetAnimal must therefore be called before any move is played.
 * PlayEmptyRampAnimation puts the ramp back to its resting loop.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>Plays the ramp's moves with their sounds, and keeps the creature's half of each in step with the board's.</summary>
public sealed class AnimationListSkate : Component
{
    private const float BALANCING_SOUND_DELAY = 0.2f;
    private const float BALANCING_SOUND_INTERVAL = 2.3f;

    public required ClipAnimator ramp;
    public required SkateAnimationsData skateAnimationsData;

    private AnimalBehaviour animal = null!;

    public void Init()
    {
        // The flag has a track to itself, so the moves played later on the ramp's track leave it
        // waving and it needs starting just once.
        Play(skateAnimationsData.FlagIdleAnimation, true);
        PlayEmptyRampAnimation();
    }

    public void PlayEmptyRampAnimation()
    {
        // A ride may be cut short during the balancing clip, and the sound loop has no end of its
        // own.
        StopAllRoutines();
        Play(skateAnimationsData.RampEmptyAnimation, true);
    }

    public void SetAnimal(AnimalBehaviour _animal) => animal = _animal;

    public void PlayRandomBalancingAnimation()
    {
        var move = skateAnimationsData.BalancingBoardAnimations.GetRandomItemFromList();
        // PlayBalancingSounds loops forever, so the end of the clip is what silences it.
        Play(move, false).Completed += _ => StopAllRoutines();
        JoinIn(move);
        StartRoutine(PlayBalancingSounds());
    }

    public Playback AddRandomTransitionAnimationToSequence(bool _instant)
    {
        var move = skateAnimationsData.TransitionAnimations.GetRandomItemFromList();
        // A queued move must hold its sound and the creature's half until its clip starts; an
        // instant one does both now.
        if (!_instant) return Queue(move, Throw);
        Throw(move);
        return Play(move, false);

        void Throw(SkateboardingAni _move)
        {
            PlaySound(MainRoomToysSounds.SkateboardThrow);
            JoinIn(_move);
        }
    }

    /// <summary>Queues every ride move once, and answers the last.</summary>
    public Playback AddRandomSkateboardingAnimationsToSequence()
    {
        // Stays null if the data holds no ride moves. The caller subscribes to the result at once,
        // so the list must not be empty.
        Playback last = null!;
        foreach (var move in skateAnimationsData.SkateboardingAnimations.GetShuffledCopy())
        {
            last = Queue(move, JoinIn);
            last.Signalled += (_, _) => PlaySound(MainRoomToysSounds.SkateboardRide);
        }

        return last;
    }

    /// <summary>
    /// Gives null when the creature has no trick of this type.
    /// </summary>
    public AnimalSkateboardAni? GetAnimalSkateboardingAnimationByType(SkateboardToyAnimationType _type) =>
        animal.AnimationsList.AnimalAnimationsData.SkateboardToyAnimations.FirstOrDefault(_trick => _trick.AnimationType == _type);

    private Playback Play(SkateAni _animation, bool _loop) => ramp.Player.Play((int)_animation.Track, _animation.Clip, _loop);

    private Playback Queue(SkateboardingAni _move, Action<SkateboardingAni> _onStart)
    {
        var playback = ramp.Player.Queue((int)_move.Track, _move.Clip, false);
        playback.Started += _ => _onStart(_move);
        return playback;
    }

    private void JoinIn(SkateboardingAni _move) => animal.PlayAnimation(GetAnimalSkateboardingAnimationByType(_move.AnimationType), true);

    private IEnumerator PlayBalancingSounds()
    {
        yield return Wait.Seconds(BALANCING_SOUND_DELAY);
        while (true)
        {
            // The two waits add up before the first sound: it comes at 0.2 + 2.3 = 2.5 seconds,
            // the next at 4.8, then 7.1.
            yield return Wait.Seconds(BALANCING_SOUND_INTERVAL);
            PlaySound(MainRoomToysSounds.SkateboardZumblooBalance);
        }
    }

    private void PlaySound(MainRoomToysSounds _sound) =>
        SoundController.Instance.PlayMainRoomToySound(_sound, 1, _isSpatial: true, Transform.Position.X);
}
