/*
 * Runs one cheerleader's dancing and its reactions to shots. Left alone, it loops through a chain:
 * stand, dance a random idle, and start again when that clip completes. A reaction first breaks
 * the chain, then plays its clip and queues a standing idle whose start takes the chain up again.
 * A throw runs as a routine, and while throwRoutine is set the chain stays stopped. Init must come
 * before any reaction, since reactions are ignored until then.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Basketball;

/// <summary>
/// A cheerleader of the row of three: it dances between shots, cheers a clear one and droops at a miss. On every third clear shot in
/// a row the outer two step in beside the middle one, and all three throw their pom-poms up.
/// </summary>
public sealed class BasketballCheerleader : BasketballAnimalBase
{
    private const float WALK_ANIMATION_DURATION = 0.5f;
    private const float WALK_TARGET_POSITION_X = 0.45f;
    private const float WALK_TARGET_POSITION_Y = 0.25f;
    /// <summary>
    /// Equal to the walking time of the outer two, so the middle one throws at the same moment as
    /// they do.
    /// </summary>
    private const float THROW_WAIT = 0.5f;

    public BasketballCheerleaderAnimationList animList = new();
    public CheerleaderPositions position;
    public Func<ParticleEmitter>? fxConfetti;

    private Vector3 initialPosition;
    private Routine? throwRoutine;
    private Routine? idleSoundRoutine;
    /// <summary>
    /// The dance clip whose completion carries the chain on; null while a reaction has the figure.
    /// </summary>
    private Playback? idleChain;

    public bool CanPlayIdleSounds { get; set; }
    public override BasketballAnimalAnimationListBase AnimationList => animList;
    public Vector3 InitialPosition => initialPosition;

    private bool CanReact => Owner.IsActive && IsInitiated;

    public override void Init()
    {
        // Must come first: it sets IsInitiated, without which the call to PlayRandomIdleAnimation
        // below would return at once.
        base.Init();
        CanPlayIdleSounds = true;
        initialPosition = Transform.LocalPosition;
        PlayRandomIdleAnimation();
    }

    public void PlaySadAnimation()
    {
        if (!CanReact) return;
        StopChain();
        ResetFace("Sad");
        Player.Play(TRACK_MOVEMENT, animList.idle, true);
        var sad = animList.cheerleaderSadAnimations[Rng.Range(0, animList.cheerleaderSadAnimations.Count)];
        Player.Play(TRACK_MOVEMENT, sad.Animation);
        // The droop is followed by standing for a while, and the dance resumes only when that
        // standing clip really starts.
        ResumeChainAfter(Player.Queue(TRACK_MOVEMENT, animList.idle, true, NeutralDelay));
    }

    public void PlayHappyAnimation(bool _withThrow)
    {
        if (!CanReact) return;
        StopChain();
        ResetFace("Happy");
        if (!_withThrow)
        {
            PlainHappy();
            return;
        }

        // A new throw replaces one still running. Its steps are measured from initialPosition, not
        // from where the figure is now, so repeated throws do not shift it along the court.
        StopRoutine(throwRoutine);
        throwRoutine = StartRoutine(position == CheerleaderPositions.Middle ? ThrowInPlace() : StepInAndThrow());
    }

    protected override void OnDisable()
    {
        StopRoutine(throwRoutine);
        StopRoutine(idleSoundRoutine);
        Tween.Cancel(Transform);
    }

    private void PlainHappy()
    {
        var happy = animList.cheerleaderHappyAnimations[Rng.Range(0, animList.cheerleaderHappyAnimations.Count)];
        Player.Play(TRACK_MOVEMENT, happy.Animation, happy.IsLooping);
        ResumeChainAfter(Player.Queue(TRACK_MOVEMENT, animList.idle, true, NeutralDelay));
    }

    private IEnumerator StepInAndThrow()
    {
        bool isLeft = position == CheerleaderPositions.Left;
        Player.Play(TRACK_MOVEMENT, isLeft ? animList.walkRightAnimation : animList.walkLeftAnimation, true);
        var step = new Vector3(isLeft ? WALK_TARGET_POSITION_X : -WALK_TARGET_POSITION_X, WALK_TARGET_POSITION_Y, 0);
        Tween.MoveLocal(Transform, initialPosition + step, WALK_ANIMATION_DURATION);
        yield return Wait.Seconds(WALK_ANIMATION_DURATION);

        float length = Throw();
        // Sets off back 0.15 seconds before the throw ends; a clip shorter than that gives a wait
        // of zero rather than a negative one.
        yield return Wait.Seconds(MathF.Max(length - 0.15f, 0));

        Player.Play(TRACK_MOVEMENT, isLeft ? animList.walkLeftAnimation : animList.walkRightAnimation, true);
        Tween.MoveLocal(Transform, initialPosition, WALK_ANIMATION_DURATION);
        yield return Wait.Seconds(WALK_ANIMATION_DURATION);
        Transform.LocalPosition = initialPosition;
        // Cleared before the cheer, because Resume refuses to restart the dance while a throw is
        // recorded.
        throwRoutine = null;
        PlainHappy();
    }

    private IEnumerator ThrowInPlace()
    {
        yield return Wait.Seconds(THROW_WAIT);
        float length = Throw();
        if (fxConfetti is not null)
        {
            Effects.Burst(fxConfetti(), Transform.Position + new Vector3(0, 1.6f, -0.5f));
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 0.5f);
        }

        yield return Wait.Seconds(MathF.Max(length - 0.15f, 0));
        throwRoutine = null;
        PlainHappy();
    }

    private float Throw()
    {
        SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketbalCheerleaderThrow);
        // The length times the rest of the routine; one second stands in when the clip is not
        // found.
        return Player.Play(TRACK_MOVEMENT, animList.specialThrowAnimation).Clip?.Duration ?? 1;
    }

    /// <summary>Dances one idle after another, each after a moment of standing.</summary>
    private void PlayRandomIdleAnimation()
    {
        if (!CanReact) return;
        var picked = animList.idleAnimations[Rng.Range(0, animList.idleAnimations.Count)];
        var stand = Player.Play(TRACK_MOVEMENT, animList.idle, true);
        if (picked.HasSound && CanPlayIdleSounds)
        {
            StopRoutine(idleSoundRoutine);
            // The dance is queued behind the standing clip, so the hum is held back by that clip's
            // length to start with it.
            idleSoundRoutine = StartRoutine(HumAfter(stand.Clip?.Duration ?? 1));
        }

        idleChain = Player.Queue(TRACK_MOVEMENT, picked.Animation, picked.IsLooping);
        idleChain.Completed += ChainStep;
    }

    private IEnumerator HumAfter(float _seconds)
    {
        yield return Wait.Seconds(_seconds);
        // Asked again after the wait, since the sounds may have been switched off meanwhile.
        if (CanPlayIdleSounds) SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketballCheerleaderIdle, 1, true, Transform.Position.X);
        idleSoundRoutine = null;
    }

    private void ChainStep(Playback _done)
    {
        // Unhooked first so that a looping dance carries the chain on only once; the comparison
        // below then drops a clip that is no longer the chain's.
        _done.Completed -= ChainStep;
        if (_done == idleChain) PlayRandomIdleAnimation();
    }

    private void ResumeChainAfter(Playback _standing) => _standing.Started += Resume;

    private void Resume(Playback _standing)
    {
        _standing.Started -= Resume;
        // If another clip has taken the track, that newer reaction is left to restart the dance
        // itself.
        if (throwRoutine is null && Player.Current(TRACK_MOVEMENT) == _standing) PlayRandomIdleAnimation();
    }

    private void StopChain()
    {
        if (idleChain is not null) idleChain.Completed -= ChainStep;
        idleChain = null;
        StopRoutine(idleSoundRoutine);
        idleSoundRoutine = null;
    }
}
