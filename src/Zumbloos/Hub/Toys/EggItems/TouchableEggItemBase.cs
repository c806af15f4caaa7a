/*
 * Connects a touch ending on the egg to a purchase attempt, subscribing in Init and unsubscribing
 * when disabled.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>An egg item that a tap tries to buy.</summary>
public abstract class TouchableEggItemBase : EggItemBase
{
    public required TouchableEvent touchEvent;

    public override void Init()
    {
        // The base setup runs before taps can reach the egg.
        base.Init();
        touchEvent.TouchEndOnObjectEvent += OnTouchEnd;
    }

    protected override void OnDisable() => touchEvent.TouchEndOnObjectEvent -= OnTouchEnd;

    private void OnTouchEnd() => TryToPurchaseEgg();
}
