namespace Zumbloos.Hub.CareItems;

/// <summary>The mall's treats, a cupcake and a soda, which the player drags to a creature to feed it.</summary>
public sealed class ItemMallConsumable : FoodItemBehaviour;
