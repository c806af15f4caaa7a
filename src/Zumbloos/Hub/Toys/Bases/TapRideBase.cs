using Zumbloos.Core.Touches;

namespace Zumbloos.Hub.Toys;

/// <summary>
/// A ride that rests while empty, plays while it is ridden, and answers each tap while ridden; it comes to rest as its rider
/// begins to leave and again once the rider is off, and falls silent when it is put away.
/// </summary>
public abstract class TapRideBase : RideBase
{
    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State == ToyState.Equipped) Tap();
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        Rest();
    }

    /// <summary>A tap on the ridden toy.</summary>
    protected abstract void Tap();

    /// <summary>The toy stops playing and idles, quiet.</summary>
    protected abstract void Rest();

    /// <summary>The rider is on: the toy plays.</summary>
    protected abstract void Ride();

    protected abstract void StopSounds();

    protected override void OnDisable()
    {
        StopSounds();
        base.OnDisable();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Ride();
    }

    protected override void EndRemove()
    {
        Rest();
        base.EndRemove();
    }
}
