namespace Zumbloos.Data.Kitchen;

/// <summary>A dish as the table gives it; its picture and bubble icon are found by its name.</summary>
public sealed record KitchenDishRow(KitchenFoodType Type, FoodTasteType Taste, Color Main, Color Secondary);
