namespace Zumbloos.Enums;

/// <summary>The groups of saved notification badges.</summary>
public enum NotificationType
{
    Misc,
    Clothes,
    Masks,
    Update,
}
