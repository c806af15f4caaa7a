namespace Zumbloos.Minigames.Coloring;

/// <summary>One brush stamp of a painting pool: a white picture that a draw camera copies into whatever it is painting.</summary>
public sealed class ColoringShape : Component
{
    public required SpriteRenderer spriteRenderer;

    public SpriteRenderer SpriteRenderer => spriteRenderer;
}
