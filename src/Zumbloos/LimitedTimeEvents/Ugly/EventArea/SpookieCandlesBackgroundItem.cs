using Zumbloos.Hub.Scenery;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>A dish of fat candles in the spooky area: their flames dance one way, and after every tap another.</summary>
public sealed class SpookieCandlesBackgroundItem : InteractableBackgroundItem
{
    public required ClipAnimator animator;
    public required IReadOnlyList<string> animations;

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        PlayRandomAnimation();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayRandomAnimation();
    }

    /// <summary>No room controller looks after the area's candles, so they end their own touches.</summary>
    protected override void Update() => ProcessTouches();

    private void PlayRandomAnimation()
    {
        if (animations.Count > 0) animator.Play(animations.GetRandomItemFromList(), true);
    }
}
