/*
 * Draws random birth points around an offset, inside an ellipse or a rectangle of the given full
 * width and height.
 */
namespace Engine.Particles;

/// <summary>The ellipse or rectangle in which particles are born.</summary>
public readonly record struct EmitterShape(Vector2 Size, bool IsRound, Vector2 Offset = default)
{
    /// <summary>
    /// A radius of 2 is stored as a size of 4.
    /// </summary>
    public static EmitterShape Circle(float _radius) => new(new Vector2(_radius * 2), IsRound: true);

    public static EmitterShape Box(float _width, float _height) => new(new Vector2(_width, _height), IsRound: false);

    public Vector2 DrawPoint() => Offset + Size * (IsRound ? Rng.InsideUnitCircle / 2 : new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f));
}
