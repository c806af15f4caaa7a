namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>One slice or decoration of a room's painted strip.</summary>
public sealed class RoomBackgroundPart : BackgroundPartBase<BackgroundSpriteType>
{
    public required SpriteRenderer spriteRenderer;

    /// <summary>The part's leftmost and rightmost x.</summary>
    public required Vector2 Bounds { get; init; }

    /// <summary>Whether the part takes an event's look.</summary>
    public bool IsCustomizable { get; init; } = true;

    protected override Sprite? LoadedSprite => spriteRenderer.Sprite;

    protected override void SetSprite(Sprite? _sprite) => spriteRenderer.Sprite = _sprite;

    protected override void ClearSprite() => spriteRenderer.Sprite = null;
}
