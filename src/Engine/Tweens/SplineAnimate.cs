namespace Engine.Tweens;

/// <summary>Rides its object once along a path over a set time, one axis of the object turned along the way, and stops at the end.</summary>
public sealed class SplineAnimate : Component
{
    private const float TANGENT_STEP = 0.002f;

    private float elapsed;

    public SplinePath? Container { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>The object's axis that points along the path; the negative x axis for a rider that faces left.</summary>
    public Vector3 AlignmentAxis { get; set; } = Vector3.UnitX;

    public bool IsPlaying { get; private set; }

    public float NormalizedTime => Duration > 0 ? Math.Clamp(elapsed / Duration, 0, 1) : 1;

    /// <summary>Raised after each step that moved the object.</summary>
    public event Action<Vector3, Quaternion>? Updated;

    public void Play() => IsPlaying = Container is not null;

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the start of the path, and plays on from there when asked.</summary>
    public void Restart(bool _autoplay)
    {
        elapsed = 0;
        IsPlaying = _autoplay && Container is not null;
    }

    protected override void Update()
    {
        if (!IsPlaying || Container is not { } path) return;

        elapsed += Time.Delta;
        var progress = NormalizedTime;
        var position = path.PointAt(progress);
        var ahead = path.PointAt(Math.Min(progress + TANGENT_STEP, 1)) - path.PointAt(Math.Max(progress - TANGENT_STEP, 0));
        var angle = ahead.XY == Vector2.Zero
            ? Transform.Angle
            : (MathF.Atan2(ahead.Y, ahead.X) - MathF.Atan2(AlignmentAxis.Y, AlignmentAxis.X)) * Maths.RAD_TO_DEG;
        Transform.Position = position;
        Transform.Angle = angle;
        if (progress >= 1) IsPlaying = false;
        Updated?.Invoke(position, Transform.Rotation);
    }
}
