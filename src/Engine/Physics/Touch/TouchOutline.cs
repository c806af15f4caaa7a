namespace Engine.Physics;

/// <summary>A touch shape that follows an outline, as a picture's: a point inside the box around it but off its shapes misses.</summary>
public sealed class TouchOutline : TouchShape
{
    private Outline outline = Outline.Empty;
    private Vector2[][] placed = [];
    private int placedVersion = -1;

    /// <summary>The rings in the object's own units, about its origin.</summary>
    public Outline Outline
    {
        get => outline;
        set
        {
            outline = value;
            placed = [.. value.Rings.Select(static _ring => new Vector2[_ring.Count])];
            placedVersion = -1;
        }
    }

    private protected override Vector2 Middle => outline.Bounds.Center;

    public override bool Overlaps(TouchShape _other) => _other is TouchOutline other
        ? Overlaps(other.Measure()) && other.IsSeen && Outline.Meet(Placed(), other.Placed())
        : Overlaps(_other.Measure());

    internal override bool Overlaps(in Patch _other)
    {
        if (outline.IsEmpty || !base.Overlaps(_other)) return false;

        var rings = Placed();
        if (Outline.Contains(rings, _other.Center)) return true;
        foreach (var ring in rings)
        {
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            {
                if (_other.Reaches(ring[j], ring[i])) return true;
            }
        }

        return false;
    }

    private protected override (Vector2 Core, float Radius) Dimensions(Vector2 _scale) => (outline.Bounds.Size * _scale / 2, 0);

    // The rings where the object stands now, worked out again only when it has moved.
    private Vector2[][] Placed()
    {
        if (Transform.Version == placedVersion) return placed;

        placedVersion = Transform.Version;
        var toWorld = Transform.LocalToWorld2D;
        for (int r = 0; r < placed.Length; r++)
        {
            var (from, to) = (outline.Rings[r], placed[r]);
            for (int i = 0; i < to.Length; i++) to[i] = Vector2.Transform(from[i] + Offset, toWorld);
        }

        return placed;
    }
}
