/*
 * Gives the pet its looping movement sound, its hops for toys and its teleport. The sound is held
 * in PetMovementAudioSource, which GlideTowards moves along with the pet. A teleport runs as a
 * routine over several frames: it hides the figure, moves the pet, then shows it again.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

public sealed partial class PetBehaviour
{
    private const float MOVEMENT_VOLUME = 0.3f;

    private Routine? teleportRoutine;

    public AudioSource? PetMovementAudioSource { get; private set; }

    public void PlayFollowSound()
    {
        // Stopping the old loop first keeps a single one running; otherwise its source would be
        // overwritten and could no longer be stopped.
        StopFollowSound();
        var sound = animHelper.IsFlyingPet ? PetSounds.PetFly : PetSounds.PetJump;
        PetMovementAudioSource = SoundController.Instance.PlayPetSound(
            sound, MOVEMENT_VOLUME, _isSpatial: true, Position.X, _isLooping: true);
    }

    public void StopFollowSound()
    {
        if (PetMovementAudioSource is { IsAlive: true }) SoundController.Instance.StopAudioSource(PetMovementAudioSource);
        PetMovementAudioSource = null;
    }

    public void TeleportToPos(Vector3 _position, float _spawnSoundVolume)
    {
        // A new teleport replaces a running one. The figure that the stopped routine left hidden
        // is shown again at the end of the new one.
        StopRoutine(teleportRoutine);
        teleportRoutine = StartRoutine(Teleport(_position, _spawnSoundVolume));
    }

    /// <summary>A hop on the spot, for toys that hold pets.</summary>
    public void PlayJumpSequence(float _height, float _time, bool _rotateAround)
    {
        // A hop begun in mid-air would end there, and the pet would climb a little with every one.
        if (Tween.IsTweening(this)) return;
        var animations = animHelper.PetAnimationsData;
        AnimController.PlayAnimation(animations.Jump, false)?.Fade = 0;
        AnimController.AddToPlaySequence(animations.InAir, true);
        // The rise takes half of _time and the way back the other half. With a _time of 0.8 that
        // is 0.4 seconds each way, and the spin, at 0.6, ends before the landing.
        Tween.MoveY(this, Position.Y + _height, _time / 2).Ease(Ease.InOutSine).PingPong(1)
            .OnComplete(() => AnimController.PlayRandomAnimation(animHelper.IdleAnims, true));
        if (_rotateAround) Tween.RotateBy(rotationPivot, Rng.Sign * 360, _time * 0.75f).Ease(Ease.InOutSine);
    }

    public void PlayBongoSequence()
    {
        var animations = animHelper.PetAnimationsData;
        AnimController.PlayAnimation(Rng.Chance(0.5f) ? animations.Jump : animations.JumpHigh, false);
        AnimController.AddToPlaySequence(animations.Idle01, true);
    }

    private IEnumerator Teleport(Vector3 _position, float _volume)
    {
        fxReferenceData.SpawnFx(FxType.StarsSmall, Position);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, _volume, _isSpatial: true, Position.X);
        animHelper.ToggleSkeleton(false);
        yield return null;

        // A second sound plays at the arrival point only for moves of more than a screen's width.
        // With a half-width of 5, a move of 11 units gets it and one of 9 does not.
        if (MathF.Abs(_position.X - Position.X) > 2 * cameraMovement.CameraHalfWidth)
        {
            SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, _volume, _isSpatial: true, _position.X);
        }

        // The trail emits by distance travelled, so it is off during the move; otherwise stars
        // would be strewn between the two places.
        SetTrailActive(false);
        Position = _position;
        // A pet that was idle or walking home falls from the new place; in other states the
        // teleport leaves the state alone.
        if (State is PetState.Idle or PetState.Returning) Drop();
        SetTrailActive(true);
        fxReferenceData.SpawnFx(FxType.StarsSmall, _position);
        yield return null;

        animHelper.ToggleSkeleton(true);
    }
}
