namespace Zumbloos.Notifications;

/// <summary>What a badge points the player to.</summary>
public enum ButtonNotificationType
{
    NewShopItem,
    NewGame,
    Key,
    NewActivity,
}
