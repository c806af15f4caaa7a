namespace Zumbloos.Transitions;

/// <summary>The shape through which the loading screen opens, and the line round it.</summary>
public sealed record MaskSpritesPair(Sprite Mask, Sprite Outline);
