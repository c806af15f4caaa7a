namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>Fetches background pictures in one look.</summary>
public interface IBackgroundSpriteLoader
{
    BackgroundSpriteVariant BackgroundSpriteVariant { get; }

    Sprite? LoadSpriteForBackground(BackgroundSpriteData _data);
}
