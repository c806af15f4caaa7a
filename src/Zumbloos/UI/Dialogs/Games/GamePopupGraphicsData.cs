namespace Zumbloos.UI.Dialogs.Games;

/// <summary>An event's pictures for the games list.</summary>
public sealed record GamePopupGraphicsData(Sprite ReskinGameButtonSprite, Sprite RewardSprite);
