namespace Zumbloos.Hub.Characters;

/// <summary>Gives walkers their solids: slippery, since damping alone slows them and they must slide past each other.</summary>
internal static class CharacterShapes
{
    // On the sloping floor a round solid rests this much of its radius above the point under its middle, which is where the feet are.
    private const float SLOPE_LIFT = 0.064f;

    public static Collider AddCapsule(SceneObject _walker, float _radius, float _height) => _walker.Add(new CapsuleCollider
    {
        Radius = _radius,
        Height = _height,
        Center = Vector3.UnitY * (_height / 2 + _radius * SLOPE_LIFT),
        Surface = Surface.Slippery,
    });

    public static Collider AddBall(SceneObject _walker, float _radius) => _walker.Add(new SphereCollider
    {
        Radius = _radius,
        Center = Vector3.UnitY * _radius * (1 + SLOPE_LIFT),
        Surface = Surface.Slippery,
    });
}
