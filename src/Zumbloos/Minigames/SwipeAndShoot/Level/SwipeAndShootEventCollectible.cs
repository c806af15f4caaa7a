namespace MiniGames.SwipeAndShoot;

/// <summary>An event's item, floating in the place of one balloon; taking it counts towards the event.</summary>
public sealed class SwipeAndShootEventCollectible : SwipeAndShootCollectable
{
    public void SetSprite(Sprite? _sprite) => spriteRenderer?.Sprite = _sprite;

    public void ClearSprite() => spriteRenderer?.Sprite = null;
}
