namespace Zumbloos.Hub.Giftboxes;

/// <summary>The tag's picture of the egg whose creature unlocks the toy.</summary>
public sealed class EggIconRenderer : IconRenderer
{
    public required SpriteRenderer eggRenderer;

    public void SetIcon(Sprite? _sprite) => eggRenderer.Sprite = _sprite;
}
