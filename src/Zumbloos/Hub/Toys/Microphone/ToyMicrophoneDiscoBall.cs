using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Microphone;

/// <summary>A mirror ball that is let down for the show and throws spots of light.</summary>
public sealed class ToyMicrophoneDiscoBall : ActivatableItem
{
    public required ClipAnimator animator;

    /// <summary>The colour schemes, of which each show has one.</summary>
    public required IReadOnlyList<string> activeClips;

    public override void Activate()
    {
        animator.Play(activeClips.GetRandomItemFromList(), true);
        animator.Play("Appear");
        animator.Queue("Idle", true);
    }

    public override void Deactivate() => animator.Play("Hide");
}
