namespace Zumbloos.Tasks;

/// <summary>What the button at the end of a chain shows; a picture that could not be found is left out.</summary>
public sealed record RewardButtonData(RewardType RewardType, SpriteData? BackgroundSpriteData, SpriteData? IconSpriteData);
