namespace Zumbloos.Hub.Toys;

/// <summary>A toy whose one seat moves during a stay and returns to its start afterwards.</summary>
public abstract class ToyWithSeatBase : SpineToyBase
{
    protected Vector3 initialToySnapPos;

    public override void Init()
    {
        base.Init();
        initialToySnapPos = toySnapPosition.LocalPosition;
    }

    protected override void EndRemove()
    {
        toySnapPosition.LocalPosition = initialToySnapPos;
        base.EndRemove();
    }
}
