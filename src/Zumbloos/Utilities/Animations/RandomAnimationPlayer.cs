namespace Zumbloos.Utilities.Animations;

/// <summary>Plays clips one after another in random order, each once before any comes again.</summary>
public sealed class RandomAnimationPlayer : Component
{
    public required List<ClipAnimator> animators;
    public required List<AnimationSettings> animationSettings;
    public float fadeDuration = 0.2f;

    private Routine? animationRoutine;

    protected override void OnEnable() => animationRoutine = StartRoutine(PlayAll());

    protected override void OnDisable() => StopRoutine(animationRoutine);

    private IEnumerator PlayAll()
    {
        List<AnimationSettings> animationPool = [];
        while (animationSettings.Count > 0)
        {
            if (animationPool.Count == 0) animationPool.AddRange(animationSettings);

            var next = animationPool.GetRandomItemFromList();
            animationPool.Remove(next);
            foreach (var animator in animators) animator.Play(next.Name, true).Fade = fadeDuration;

            yield return Wait.Seconds(next.Duration);
        }
    }

    /// <summary>A clip and the seconds for which it is shown.</summary>
    public sealed record AnimationSettings(string Name, float Duration);
}
