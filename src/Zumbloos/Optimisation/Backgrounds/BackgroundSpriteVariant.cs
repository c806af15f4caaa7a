namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>The looks that a background can take; the names are the endings of the pictures' names.</summary>
public enum BackgroundSpriteVariant
{
    Default,
    winter,
    ugly,
    hugeEgg,
    brillora,
    slime,
    portal,
    kawaii,
    bubbleTea,
    glimz,
}
