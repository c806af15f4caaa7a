namespace Zumbloos.Data.Plushies;

/// <summary>The pictures of one plush toy; one whose eyes do not move has none for them.</summary>
public sealed record PlushieSpritesData(
    Sprite IconSprite, Sprite BodySprite, Sprite? OpenedEyesSprite = null, Sprite? ClosedEyesSprite = null);
