namespace Zumbloos.Notifications;

/// <summary>The icon or the glow of one showing of a badge.</summary>
public sealed record NotificationSpriteData(Sprite? Sprite, Vector3 Offset = default, Vector2? Size = null, float Alpha = 1);
