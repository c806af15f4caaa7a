namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>What a creature can eat at a picnic.</summary>
public enum AdultPicnicSkinType
{
    Apple = 0,
    BlueberryCake = 1,
    Bread = 2,
    Carrot = 3,
    Cheese = 4,
    CherryCake = 5,
}
