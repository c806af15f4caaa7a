/*
 * Loops one routine for as long as the component is enabled: a random wait, then the appear, idle
 * and hide clips in turn. PlayOnce starts a clip and returns a wait of its length, so the caller
 * must yield that wait for the clips to follow one another.
 */
namespace Zumbloos.Overworld;

/// <summary>The club's cat: now and then it peeks out, looks about and hides again.</summary>
public sealed class OrvaClubCatAnimationController : Component
{
    public const float MIN_ANIMATION_FREQUENCY = 5;
    public const float MAX_ANIMATION_FREQUENCY = 10;

    public required ClipAnimator skeleton;
    public required Clip hiddenAnimation;
    public required Clip appearAnimation;
    public required Clip hideAnimation;
    public required List<Clip> idleAnimations;

    /// <summary>Its little trill as it comes out, heard from where it sits.</summary>
    public AudioClip? appearSound;

    public AmbientSoundsController? ambientSoundsController;

    private Routine? sequence;

    protected override void OnEnable() => sequence = StartRoutine(PeekOutNowAndThen());

    protected override void OnDisable()
    {
        StopRoutine(sequence);
        sequence = null;
        // The routine may stop halfway through a peek, so the hidden clip is set here to keep the
        // cat from staying out.
        skeleton.Player.Play(0, hiddenAnimation);
    }

    private IEnumerator PeekOutNowAndThen()
    {
        while (true)
        {
            // The wait of 5 to 10 seconds comes first, so the cat does not appear at once when
            // enabled.
            yield return Wait.Seconds(Rng.Range(MIN_ANIMATION_FREQUENCY, MAX_ANIMATION_FREQUENCY));

            ambientSoundsController?.PlaySound(appearSound, Transform.Position);
            yield return PlayOnce(appearAnimation);

            // With no idle clips the cat goes straight from appearing to hiding.
            if (idleAnimations.Count > 0) yield return PlayOnce(idleAnimations[Rng.Range(0, idleAnimations.Count)]);

            yield return PlayOnce(hideAnimation);
        }
    }

    private Wait PlayOnce(Clip _clip)
    {
        skeleton.Player.Play(0, _clip);
        return Wait.Seconds(_clip.Duration);
    }
}
