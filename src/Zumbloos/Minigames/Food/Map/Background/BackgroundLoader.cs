using MiniGames.Food;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Minigames.FoodGame;

/// <summary>Loads the food game's named pictures into their places once the scene is built.</summary>
public sealed class BackgroundLoader : CustomizableBackgroundBase<BackgroundSpriteType, BackgroundPartBase>;

/// <summary>A place of the food game's pictures that names its picture.</summary>
public abstract class BackgroundPartBase : BackgroundPartBase<BackgroundSpriteType>
{
    /// <summary>The everyday look comes from the game's own pictures; another loader, such as an event's, decides for itself.</summary>
    public override void LoadSprite(IBackgroundSpriteLoader _loader) => SetSprite(_loader is DefaultBackgroundSpriteLoader
        ? FoodArt.Sprite(FoodArt.Part(spriteName.ToString()))
        : _loader.LoadSpriteForBackground(new BackgroundSpriteData(spriteName.ToString(), bundle, Folder)));
}

/// <summary>A named picture in the interface.</summary>
public sealed class UIBackgroundPart : BackgroundPartBase
{
    public required UiImage graphic;

    protected override Sprite? LoadedSprite => graphic.Sprite;

    protected override void SetSprite(Sprite? _sprite) => graphic.Sprite = _sprite;

    protected override void ClearSprite() => graphic.Sprite = null;
}

/// <summary>A named picture drawn in the world; a sliced or tiled one keeps its set size.</summary>
public sealed class WorldBackgroundPart : BackgroundPartBase
{
    public required SpriteRenderer spriteRenderer;
    public SpriteDrawMode drawMode = SpriteDrawMode.Simple;
    public Vector2 size;

    protected override Sprite? LoadedSprite => spriteRenderer.Sprite;

    protected override void SetSprite(Sprite? _sprite)
    {
        spriteRenderer.Sprite = _sprite;
        spriteRenderer.DrawMode = drawMode;
        if (drawMode != SpriteDrawMode.Simple) spriteRenderer.Size = size;
    }

    protected override void ClearSprite() => spriteRenderer.Sprite = null;
}
