namespace Zumbloos.Tasks;

/// <summary>The plate of a reward button, for one kind of reward.</summary>
public sealed record RewardBackgroundSpriteData(RewardType RewardType, SpriteData SpriteData);
