namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>What a creature can roast at the campsite.</summary>
public enum AdultCampsiteSkinType
{
    Broccoli = 0,
    Marshmello = 1,
    Mushroom = 2,
    Sausage = 3,
}
