namespace Engine.Skeletons;

/// <summary>A joint of a rig; its pivot is where it lies on the figure as drawn, in units.</summary>
public sealed record RigBone(int Index, string Name, RigBone? Parent, Vector2 Pivot)
{
    public float RestAngle { get; init; }

    /// <summary>How far code that takes the bone over can pull it from where the clips put it.</summary>
    public float Leash { get; init; } = float.PositiveInfinity;

    /// <summary>The end, from the pivot, that lags behind and springs back when the bone is moved.</summary>
    public Vector2 TrailingTip { get; init; }

    /// <summary>0 for a bone that does not trail, 1 for an ear.</summary>
    public float Looseness { get; init; }
}
