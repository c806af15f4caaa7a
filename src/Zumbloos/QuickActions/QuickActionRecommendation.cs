namespace Zumbloos.QuickActions;

/// <summary>The game that the quick-action button starts, and why.</summary>
public readonly record struct QuickActionRecommendation(GamesList Activity, QuickActionTier Tier, bool IsEventCollectableActivated);
