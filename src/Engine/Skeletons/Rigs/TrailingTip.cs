namespace Engine.Skeletons;

/// <summary>The follow-through of an ear or a tail: a spring that is bent by every change in its tip's speed.</summary>
internal sealed class TrailingTip(RigBone _bone)
{
    private const float STIFFNESS = 170;
    private const float DAMPING = 9;
    private const float INERTIA = 0.55f;
    private const float MAX_ANGLE = 0.6f;

    // In radians a second: a creature that is put somewhere else at once gets a flick, not a whirl.
    private const float MAX_KICK = 5;

    private Vector2? lastPosition;
    private Vector2 lastVelocity;
    private float speed;

    /// <summary>In radians, anticlockwise.</summary>
    public float Angle { get; private set; }

    public void Step(in Matrix3x2 _boneToWorld, float _seconds)
    {
        var stiffTip = Vector2.Transform(_bone.TrailingTip, Matrix3x2.CreateRotation(-Angle));
        var position = Vector2.Transform(stiffTip, _boneToWorld);
        var velocity = (position - (lastPosition ?? position)) / _seconds;
        var arm = position - _boneToWorld.Translation;
        var jolt = velocity - lastVelocity;
        (lastPosition, lastVelocity) = (position, velocity);

        var kick = (jolt.X * arm.Y - jolt.Y * arm.X) / MathF.Max(arm.LengthSquared(), 0.0001f);
        speed += Math.Clamp(kick * MathF.CopySign(INERTIA, _boneToWorld.GetDeterminant()), -MAX_KICK, MAX_KICK);

        var step = MathF.Min(_seconds, 1 / 30f);
        speed -= (STIFFNESS / MathF.Max(_bone.Looseness, 0.2f) * Angle + DAMPING * speed) * step;
        Angle = Math.Clamp(Angle + speed * step, -MAX_ANGLE, MAX_ANGLE);
    }

    public void Settle() => (lastPosition, lastVelocity, speed, Angle) = (null, default, 0, 0);
}
