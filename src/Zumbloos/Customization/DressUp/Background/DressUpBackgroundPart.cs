/*
 * Ties one background picture to a sprite renderer. The renderer itself holds the loaded state:
 * LoadedSprite reads back what SetSprite stored, and is null again after ClearSprite.
 */
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Customization.DressUp.Background;

/// <summary>One piece of the beach dress-up scene's background.</summary>
public sealed class DressUpBackgroundPart : BackgroundPartBase<DressUpBackgroundType>
{
    public const string FOLDER = "wardrobe/scenes";

    public required SpriteRenderer spriteRenderer;

    protected override Sprite? LoadedSprite => spriteRenderer.Sprite;

    protected override string Folder => FOLDER;

    protected override void SetSprite(Sprite? _sprite) => spriteRenderer.Sprite = _sprite;

    protected override void ClearSprite() => spriteRenderer.Sprite = null;
}
