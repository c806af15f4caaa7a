namespace MiniGames.SwipeAndShoot;

/// <summary>An event's item, floating in the place of one balloon; taking it counts towards the event.</summary>
public sealed class SwipeAndShootEventCollectible : SwipeAndShootCollectable
{
    public const float REFERENCE_SCALE = 0.25f;
    public const float REFERENCE_PIXEL_SIZE = 512;

    /// <summary>Drifts the item to and fro where it floats, as the balloons drift.</summary>
    public SwipeFloatingFx? floatingFx;

    /// <summary>A picture larger than the reference is shrunk to the reference's size on screen; a smaller one keeps its scale.</summary>
    public void SetSprite(Sprite? _sprite)
    {
        if (spriteRenderer is null) return;

        spriteRenderer.Sprite = _sprite;
        var side = _sprite is null ? 0 : Math.Max(_sprite.PixelSize.X, _sprite.PixelSize.Y);
        if (side <= REFERENCE_PIXEL_SIZE) return;

        var scale = REFERENCE_SCALE * REFERENCE_PIXEL_SIZE / side;
        spriteRenderer.Transform.LocalScale = new Vector3(scale, scale, 0);
    }

    public void ClearSprite() => spriteRenderer?.Sprite = null;
}
