namespace Zumbloos.Hub.Toys;

/// <summary>
/// An animated toy with one seat that returns to its start after every stay. A stay may be a nap: such a toy hides its rider's
/// hat and shows the rider only inside its own outline. No seat offers naps yet, so every stay is an ordinary ride.
/// </summary>
public abstract class SpineToyWithSeatBase : ToyWithSeatBase
{
    /// <summary>Whether the current stay is a nap; never after a removal.</summary>
    public bool SleepOnEquip { get; protected set; }

    /// <summary>Called by the seat toys at the end of their own landing step.</summary>
    protected virtual void OnEndEquip()
    {
    }

    protected override void EndRemove()
    {
        SleepOnEquip = false;
        base.EndRemove();
    }
}
