using Zumbloos.Hub.Scenery;

namespace Zumbloos.LTE.KawaiiEvent.BackgroundItems;

/// <summary>
/// A cup of bubble tea with its pearls: a tap on the cup makes it bounce, and every pearl with it. A pearl still bouncing, or one
/// that can be used once and was, stays still. The pearls also answer their own taps.
/// </summary>
public sealed class BobaPearls : InteractableBackgroundItem
{
    public IReadOnlyList<InteractableBackgroundItem> pearls = [];

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        foreach (var pearl in pearls) pearl.PlayAnimation();
    }

    /// <summary>It ends its own touches and its pearls', wherever it stands; in a room, the room's controller of background items lets
    /// it answer only while the camera shows it.</summary>
    protected override void Update()
    {
        ProcessTouches();

        // By index: a list walked through its interface would allocate its walker every frame.
        for (var i = 0; i < pearls.Count; i++) pearls[i].ProcessTouches();
    }
}
