/*
 * Lets the shared background loading work on one sprite renderer: the base type is given the
 * folder, the sprite now shown, and the ways to set and clear it.
 */
using Zumbloos.Optimisation.Backgrounds;

namespace MiniGames.Masks;

/// <summary>One piece of the masks corner.</summary>
public sealed class BackgroundPart : BackgroundPartBase<BackgroundSpriteType>
{
    public const string FOLDER = "minigames/masks/corner";

    public required SpriteRenderer spriteRenderer;

    protected override Sprite? LoadedSprite => spriteRenderer.Sprite;

    protected override string Folder => FOLDER;

    protected override void SetSprite(Sprite? _sprite) => spriteRenderer.Sprite = _sprite;

    protected override void ClearSprite() => spriteRenderer.Sprite = null;
}
