namespace MiniGames.Merge;

/// <summary>A camera height at which a piece of scenery appears, and where.</summary>
public sealed record HeightAndPosition
{
    public int CameraHeight { get; init; }
    public Vector3 SpawnPosition { get; init; }

    /// <summary>Degrees about the depth axis.</summary>
    public float ZRotation { get; init; }

    /// <summary>Placed on the bottom edge of the screen instead of at the given height.</summary>
    public bool IsAlignedWithCamBottom { get; init; }
}
