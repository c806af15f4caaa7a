namespace MiniGames.Basketball;

/// <summary>A creature's shadow on the floor: it follows across and shrinks as the creature rises.</summary>
public sealed class BasketballAnimalShadow : Component
{
    public required Transform transformToFollow;

    private Transform? shadowTransform;
    private Vector3 initialScale;

    protected override void OnCreate()
    {
        shadowTransform = Transform;
        initialScale = Transform.LocalScale;
    }

    protected override void LateUpdate()
    {
        var own = shadowTransform!.LocalPosition;
        var followed = transformToFollow.LocalPosition;
        shadowTransform.LocalPosition = new Vector3(followed.X, own.Y, followed.Z);
        // Fifteen units up it would be gone; a creature in the cannon or at the top of its flight keeps a small one.
        float height = followed.Y - own.Y;
        shadowTransform.LocalScale = initialScale * Maths.Clamp(1 - height / 15, 0.35f, 1);
    }
}
