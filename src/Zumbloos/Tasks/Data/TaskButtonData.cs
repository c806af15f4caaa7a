namespace Zumbloos.Tasks;

/// <summary>What one button of a chain shows.</summary>
public sealed record TaskButtonData(SpriteData IconData, bool IsTaskFullyCompleted, bool IsHiddenIcon);
