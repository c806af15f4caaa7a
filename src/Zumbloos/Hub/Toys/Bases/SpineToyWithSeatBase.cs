namespace Zumbloos.Hub.Toys;

/// <summary>
/// An animated toy with one seat that returns to its start after every stay. A stay may be a nap (see
/// <see cref="ToyWithSeatBase.SleepOnEquip"/>): such a toy hides its rider's hat and shows the rider only inside its own outline.
/// </summary>
public abstract class SpineToyWithSeatBase : ToyWithSeatBase
{
}
