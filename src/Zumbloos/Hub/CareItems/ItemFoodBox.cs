namespace Zumbloos.Hub.CareItems;

/// <summary>The everyday food of the adults.</summary>
public sealed class ItemFoodBox : FoodItemBehaviour;
