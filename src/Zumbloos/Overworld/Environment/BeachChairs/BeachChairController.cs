/*
 * Ties a sunbathing sound to one idle pose of the creature in a chair, and squishes the chair when
 * it is tapped. InjectReferences has to supply the skeleton, the animations and the sound
 * controller before any sound can start. A new idle animation, a tap and destruction all end the
 * running sound through CancelIdleSound, so audioSourceTween holds one sound at most.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.BeachChairs;

/// <summary>A beach chair with a creature sunbathing on it; lying in its first pose, the creature is heard enjoying the sun.</summary>
public sealed class BeachChairController : SimpleInteractableZumblooController
{
    public const int PLAY_SOUND_ON_INDEX = 0;
    public const float SCALE_HALF_TIME = 0.2f;
    public static readonly Vector3 SQUISH_SCALE = TapSquish.Chair;

    public AudioClip? sunbathingSound;
    public required SceneObject chairTransform;
    public required SceneObject zumblooPosition;

    private AmbientSoundsController? ambientSoundsController;
    private AudioSourceTween? audioSourceTween;

    public BeachChairController() => interactableType = OverworldInteractableType.BeachSunbathing;

    public SceneObject ZumblooPosition => zumblooPosition;
    public AudioSourceTween? AudioSourceTween => audioSourceTween;

    /// <summary>
    /// Appends to the lists instead of replacing them, so a second call would double their entries.
    /// </summary>
    public void InjectReferences(
        AmbientSoundsController _sounds, IEnumerable<SpineAni> _idle, IEnumerable<SpineAni> _click, IEnumerable<AudioClip> _clickSounds,
        SkeletonView _skeleton)
    {
        ambientSoundsController = _sounds;
        SetZumblooSkeleton(_skeleton);
        idleAnimations.AddRange(_idle);
        clickAnimations.AddRange(_click);
        clickSounds.AddRange(_clickSounds);
    }

    public void CancelIdleSound()
    {
        // Clearing the field afterwards keeps a later call from stopping the same tween twice.
        ambientSoundsController?.StopSound(audioSourceTween);
        audioSourceTween = null;
    }

    public override void Interact()
    {
        base.Interact();
        CancelIdleSound();
        TapSquish.Play(chairTransform, SQUISH_SCALE);
    }

    public override void PlayZumblooIdleAnimation()
    {
        CancelIdleSound();
        base.PlayZumblooIdleAnimation();
        // Reads back what the base call left playing on track 0 and compares it by clip name with
        // the first idle entry. With no clip playing or an empty list the creature stays silent.
        var playing = zumblooSkeleton?.Player.Current(0)?.Clip;
        if (playing is not null && idleAnimations.Count > PLAY_SOUND_ON_INDEX && playing.Name == idleAnimations[PLAY_SOUND_ON_INDEX].RefAni?.Name)
        {
            audioSourceTween = ambientSoundsController?.PlaySound(sunbathingSound, Transform.Position, 0, true);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CancelIdleSound();
    }
}
