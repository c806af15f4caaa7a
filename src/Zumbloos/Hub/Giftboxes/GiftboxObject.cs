namespace Zumbloos.Hub.Giftboxes;

/// <summary>The look of one box.</summary>
public sealed class GiftboxObject : Component
{
    public required ClipAnimator animator;

    /// <summary>Answers how many seconds the opening lasts.</summary>
    public float PlayOpenAnimation() => animator.Play("Open").Clip!.Duration;
}
