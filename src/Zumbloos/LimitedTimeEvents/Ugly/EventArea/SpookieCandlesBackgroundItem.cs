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

    /// <summary>They end their own touches too: the room's controller of background items lets them answer only while in view.</summary>
    protected override void Update() => ProcessTouches();

    private void PlayRandomAnimation()
    {
        if (animations.Count > 0) animator.Play(animations.GetRandomItemFromList(), true);
    }
}
