namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>The pictures of the food panel's Done button and arrows, and how a dish button is made.</summary>
public sealed record KitchenToyUIPanelData(Sprite CloseSprite, Sprite ArrowSprite, Func<UiRect, KitchenFoodItem> FoodItemPrefab);
