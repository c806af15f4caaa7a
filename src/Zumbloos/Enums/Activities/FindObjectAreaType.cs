namespace Zumbloos.Enums;

/// <summary>The areas of the hidden-object game.</summary>
public enum FindObjectAreaType
{
    None = -1,
    Food = 0,
    MakeUp = 1,
    Clothes = 2,
    Bakery = 3,
    Toys = 4,
    Veggies = 5,
}
