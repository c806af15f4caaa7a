namespace Zumbloos.Utilities.Followers;

/// <summary>A line, such as a balloon's string, that hangs from its object and lags behind it.</summary>
public sealed class ManualTrail : Component
{
    private const float LAG_TIME_UPDATE_THRESHOLD = 0.5f;
    private const float MIN_DYNAMIC_LAG = 0.005f;
    private const float MIN_SMOOTH_TIME = 0.0001f;

    // Squared distances in one frame: above the first is a jump, below the second is standing still.
    private const float MAX_MAGNITUDE = 2.5f;
    private const float MIN_MAGNITUDE = 0.005f;

    public int trailResolution = 10;
    public float offset;
    public LocalDirections localDirectionToUse;
    public float lagTime;

    /// <summary>The lag once the object has come to rest.</summary>
    public float dynamicLagTime;

    private List<Vector3> lineSegmentPositions = [];
    private Vector3[] lineSegmentVelocities = [];
    private float lagTimeUpdateTime;
    private Vector3 prevPosition;

    /// <summary>The object's own axis along which the line hangs.</summary>
    public enum LocalDirections
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    protected override void OnStart()
    {
        var line = Owner.Get<LineRenderer>()!;
        line.UseWorldSpace = true;
        prevPosition = Transform.Position;
        lineSegmentVelocities = new Vector3[trailResolution];
        lineSegmentPositions = line.Points;
        lineSegmentPositions.Clear();
        lineSegmentPositions.AddRange(Enumerable.Range(0, trailResolution).Select(_i => prevPosition + GetDirection() * offset * _i));
    }

    protected override void Update()
    {
        var points = lineSegmentPositions;
        var smoothTime = NextSmoothTime();
        var step = GetDirection() * offset;
        prevPosition = Transform.Position;
        for (var i = 0; i < points.Count; i++)
        {
            if (i == 0 || smoothTime <= MIN_SMOOTH_TIME)
            {
                points[i] = prevPosition;
                lineSegmentVelocities[i] = Vector3.Zero;
            }
            else points[i] = Maths.SmoothDamp(points[i], points[i - 1] + step, ref lineSegmentVelocities[i], smoothTime);
        }
    }

    private Vector3 GetDirection() => Vector3.Transform(Vector3.Zero.WithElement((int)localDirectionToUse, 1), Transform.Rotation);

    private float NextSmoothTime()
    {
        if (dynamicLagTime <= MIN_DYNAMIC_LAG) return lagTime;

        var moved = Vector3.DistanceSquared(Transform.Position, prevPosition);
        var hasRested = moved < MIN_MAGNITUDE && lagTimeUpdateTime >= LAG_TIME_UPDATE_THRESHOLD;
        lagTimeUpdateTime = moved < MIN_MAGNITUDE ? lagTimeUpdateTime + Time.Delta : 0;
        return moved > MAX_MAGNITUDE ? MIN_SMOOTH_TIME : hasRested ? dynamicLagTime : lagTime;
    }
}
