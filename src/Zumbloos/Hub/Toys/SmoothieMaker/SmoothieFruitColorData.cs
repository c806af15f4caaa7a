namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>A named colour: that of a fruit, or one that a mix of two fruits may give.</summary>
public sealed record SmoothieFruitColorData(SmoothieFruitColor ColorName, Color ColorValue);
