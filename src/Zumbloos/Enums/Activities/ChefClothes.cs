namespace Zumbloos.Enums;

/// <summary>The chef's outfits in the food game.</summary>
public enum ChefClothes
{
    None,
    FastFood,
    Diner,
    Restaurant,
    MasterChef,
}
