namespace Engine.UI;

/// <summary>Room left free along the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float _all) : this(_all, _all, _all, _all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
