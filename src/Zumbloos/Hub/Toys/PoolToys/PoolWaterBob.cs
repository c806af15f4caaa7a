namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>The gentle sway of a toy afloat: its picture drifts between two points and back every two seconds.</summary>
public sealed class PoolWaterBob(Transform _pivot)
{
    private const float PERIOD_HALF = 1;

    public Vector3 pivotIdlePosition = new(0, 0.03f, 0);
    public float idleInterpolation;

    public Transform Pivot { get; } = _pivot;

    /// <summary>Moves the picture for this frame and says where in its sway it is, from 0 to 1.</summary>
    public float Step(float _deltaTime)
    {
        var i = Maths.PingPong(idleInterpolation, PERIOD_HALF);
        var offset = Vector3.Lerp(-pivotIdlePosition, pivotIdlePosition, i);
        Pivot.LocalPosition = new Vector3(offset.X, offset.Y, 0);
        idleInterpolation += _deltaTime;
        return i;
    }
}
