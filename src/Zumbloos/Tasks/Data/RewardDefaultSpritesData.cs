namespace Zumbloos.Tasks;

/// <summary>What decorates a chain's reward.</summary>
public sealed record RewardDefaultSpritesData(Sprite EggBedBack, Sprite EggBedFront, Sprite Bow);
