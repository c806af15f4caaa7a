namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>Rocks a thing that hangs on a hook, steadily and by the clock alone, so that it draws on nobody's chance.</summary>
public sealed class HangingSway : Component
{
    /// <summary>Degrees to either side.</summary>
    public float amplitude = 3;

    public float period = 1.6f;

    /// <summary>Seconds by which it is ahead of its neighbours.</summary>
    public float phase;

    protected override void Update() =>
        Transform.LocalAngle = amplitude * MathF.Sin((Time.Now + phase) * MathF.Tau / period);
}
