namespace Zumbloos.Tasks;

/// <summary>What the button at the end of a chain shows.</summary>
public sealed record RewardButtonData(RewardType RewardType, SpriteData BackgroundSpriteData, SpriteData IconSpriteData);
