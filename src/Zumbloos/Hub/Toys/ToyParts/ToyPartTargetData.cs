namespace Zumbloos.Hub.Toys.ToyParts;

/// <summary>One place in a target for a loose part, and the part that lies there.</summary>
public sealed class ToyPartTargetData
{
    public required Transform pos;

    public Vector3 Pos => pos.Position;

    public DraggableToyPart? ToyPart { get; set; }
}
