namespace MiniGames.SwipeAndShoot;

/// <summary>Lets a child's collider stand for the collectable it belongs to.</summary>
public sealed class SwipeAndShootRefHolder : Component
{
    public required SwipeAndShootCollectable collectable;

    public SwipeAndShootCollectable Collectable => collectable;
}
