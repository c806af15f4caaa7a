namespace Zumbloos.Areas.Orangery;

/// <summary>The two halves of the food store.</summary>
public enum InventoryTabType
{
    /// <summary>Meals cooked at the grills.</summary>
    Food = 0,

    /// <summary>Crops picked in the garden.</summary>
    Ingredient = 1,
}
