namespace Zumbloos.Utilities.Animations;

/// <summary>The idle throb of a button.</summary>
public sealed class UIPulsate : Component
{
    public float frequency = 4;
    public float amplitude = 0.04f;

    protected override void Update() => Transform.LocalScale = new Vector3(1 + amplitude * MathF.Sin(frequency * Time.Now));
}
