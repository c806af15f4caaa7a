namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>Clothes that a toy or a game lends a creature.</summary>
public enum AdultSpecialClothesSkinType
{
    Cheerleader01 = 0,
    Cheerleader02 = 1,
    FlyingHat01 = 2,
    FlyingHat02 = 3,
    FlyingHat03 = 4,
    FlyingHat04 = 5,
    Helmet = 6,
}
