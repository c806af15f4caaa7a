/*
 * Loops one animation on the string of lights and interrupts it with a one-off show, by timer or
 * by tap. PlayLightShow keeps the running show's playback, and OnShowCompleted returns to the loop
 * when it ends. StopListening comes before each new show, so an older one that was cut off cannot
 * bring the loop back too early.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.Campsite;

/// <summary>The string of lights over the campsite, which plays a little light show now and then and when tapped.</summary>
public sealed class LightsController : OverworldInteractable
{
    public const float RANDOM_ANIM_TIME_MIN = 10;
    public const float RANDOM_ANIM_TIME_MAX = 20;

    public required SkeletonView skeleton;
    public required SpineAni lights01Animation;
    public required SpineAni lights02Animation;
    public required SpineAni lights03Animation;

    /// <summary>
    /// Seconds until the next show. It starts at 0, so the first Update already plays one; after
    /// that the wait is drawn between 10 and 20.
    /// </summary>
    private float randomAnimTime;
    private Playback? show;

    public LightsController() => interactableType = OverworldInteractableType.Campsite;

    public Playback? Show => show;

    public override void Interact()
    {
        PlayLightShow();
        // A tap restarts the wait too, so an automatic show does not follow right behind it.
        randomAnimTime = NextTime();
    }

    protected override void OnCreate() => Play(lights01Animation, true);

    protected override void Update()
    {
        randomAnimTime -= Time.Delta;
        if (randomAnimTime > 0) return;

        PlayLightShow();
        randomAnimTime = NextTime();
    }

    protected override void OnDestroy() => StopListening();

    private static float NextTime() => Rng.Range(RANDOM_ANIM_TIME_MIN, RANDOM_ANIM_TIME_MAX);

    private void PlayLightShow()
    {
        StopListening();
        // Draws 0 or 1, as the upper bound is excluded. If the chosen animation has no clip, show
        // stays null and nothing is subscribed.
        show = Play(Rng.Range(0, 2) == 1 ? lights03Animation : lights02Animation, false);
        show?.Completed += OnShowCompleted;
    }

    private void OnShowCompleted(Playback _entry)
    {
        StopListening();
        Play(lights01Animation, true);
    }

    private Playback? Play(SpineAni _animation, bool _loop) =>
        _animation.RefAni is { } clip ? skeleton.Player.Play(_animation.Ind, clip, _loop) : null;

    private void StopListening()
    {
        show?.Completed -= OnShowCompleted;
        show = null;
    }
}
