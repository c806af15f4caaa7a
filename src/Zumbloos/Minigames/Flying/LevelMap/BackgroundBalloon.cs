namespace MiniGames.Flying;

/// <summary>A balloon of the level map that drifts to a place and back, over and over.</summary>
public sealed record BackgroundBalloon(string Name, UiRect Balloon, Vector2 TargetPosition, float AnimLength);
