namespace Zumbloos.Data.Kitchen;

/// <summary>The dishes of the fridge, which fill the panel's pages, and of the cabinet, which the oven and the cabinet serve.</summary>
public sealed record KitchenFoodTable(IReadOnlyList<KitchenDishRow> FridgeFood, IReadOnlyList<KitchenDishRow> CabinetFood);
