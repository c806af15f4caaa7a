namespace Zumbloos.Overworld;

/// <summary>What the picnic basket can toss.</summary>
public enum PicnicFoodType
{
    Apple = 0,
    BlueberryCake = 1,
    Bread = 2,
    Carrot = 3,
    Cheese = 4,
    CherryCake = 5,
}
