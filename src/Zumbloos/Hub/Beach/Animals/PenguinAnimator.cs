namespace Zumbloos.Hub.Beach.Animals;

/// <summary>The beach's penguin: it sways on the spot, now and then flaps twice, and answers a tap with a hop.</summary>
public sealed class PenguinAnimator : BackgroundCharAnimator
{
    public string? idleAnim;
    public string? interactAnim;
    public string? randomIdleAnim;

    protected override string? ClickReactionAnim => interactAnim;

    protected override void OnInteract()
    {
    }

    protected override float PlayAnimationsSequenceAndReturnDuration(ClipAnimator _skeleton)
    {
        if (idleAnim is null || randomIdleAnim is null) return 0;

        _skeleton.Play(idleAnim);
        var idleLength = _skeleton.clips[idleAnim].Duration;
        var duration = 2 * idleLength;
        if (Rng.Range(0, 4) == 0)
        {
            _skeleton.Queue(randomIdleAnim);
            _skeleton.Queue(randomIdleAnim);
            duration += 2 * _skeleton.clips[randomIdleAnim].Duration;
        }

        _skeleton.Queue(idleAnim, true);
        return duration;
    }
}
