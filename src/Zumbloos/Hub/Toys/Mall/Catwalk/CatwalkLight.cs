namespace Zumbloos.Area.Mall;

/// <summary>One round lamp along the runway: its lit bulb and the soft glow around it, which always fade together.</summary>
public sealed class CatwalkLight : Component
{
    public required SpriteRenderer light;
    public required SpriteRenderer glow;

    public SpriteRenderer Light => light;

    public SpriteRenderer Glow => glow;

    public float Alpha => light.Color.A;

    public void SetAlpha(float _alpha)
    {
        light.Color = light.Color.WithAlpha(_alpha);
        glow.Color = glow.Color.WithAlpha(_alpha);
    }
}
