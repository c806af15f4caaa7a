namespace MiniGames.SwipeAndShoot;

/// <summary>The soft shadow that a floating thing casts on the pool's floor, a little below and to the right of it.</summary>
public sealed class SwipeObjectShadow : Component
{
    public required SpriteRenderer shadowRenderer;
}
