using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>The look of one box: its wrapping, the lid that comes off, and the place that takes its touches.</summary>
public class GiftboxObject : Component
{
    public required ClipAnimator animator;
    public Collideable? collideable;
    public GiftboxType type;

    protected GiftData? data;

    public GiftboxType Type => type;

    public Collideable? Collideable => collideable;

    public virtual void Init(GiftData _data) => data = _data;

    public void Show() => Owner.SetActive(true);

    /// <summary>Answers how many seconds the opening lasts.</summary>
    public float PlayOpenAnimation() => animator.Play("Open").Clip!.Duration;
}
