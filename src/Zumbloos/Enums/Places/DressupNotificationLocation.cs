namespace Zumbloos.Enums;

/// <summary>The wardrobes that show a new-clothes badge.</summary>
public enum DressupNotificationLocation
{
    Wardrobe,
    BeachWardrobe,
    MallWardrobe,
    AllWardrobes,
}
