using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>The shampoo bottle: held, it tips over and, nearly upside down, pours foam; let go, it stands up again.</summary>
public sealed class PoolShampoo : PoolToyItem
{
    public const float ACTIVE_ROTATION_TARGET = -180;
    public const float IDLE_ROTATION_TARGET = 0;
    public const float ROTATION_TIME = 0.2f;
    public const float POUR_ANGLE = 160;

    public required ParticlesController shampooParticles;

    private float rotVelocity;

    public override PoolToyItemType Type => PoolToyItemType.Shampoo;

    /// <summary>Whether foam is pouring out now.</summary>
    public bool IsPouring { get; private set; }

    protected override void Update()
    {
        base.Update();
        float angle = Transform.LocalAngle;
        float goal = IsHeld ? ACTIVE_ROTATION_TARGET : IDLE_ROTATION_TARGET;
        angle = Maths.SmoothDamp(angle, angle + ShorterTurn(angle, goal), ref rotVelocity, ROTATION_TIME);
        if (IsHeld && MathF.Abs(Maths.DeltaAngle(0, angle)) > POUR_ANGLE) Pour(true);
        else if (!IsHeld) Pour(false);
        Transform.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    /// <summary>The signed turn from one angle to another that goes the shorter way round.</summary>
    public static float ShorterTurn(float _from, float _to)
    {
        float difference = ((_to - _from) % 360 + 360) % 360;
        return difference > 180 ? difference - 360 : difference;
    }

    private void Pour(bool _on)
    {
        if (_on == IsPouring) return;
        IsPouring = _on;
        if (_on) shampooParticles.Play();
        else shampooParticles.Stop();
    }
}
