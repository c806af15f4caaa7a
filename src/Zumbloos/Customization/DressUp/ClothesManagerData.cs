namespace Zumbloos.Customization.DressUp;

/// <summary>The master chef's clothes, which the restaurant map awards.</summary>
public sealed record ClothesManagerData(RestaurantClothesData MasterChefItems);
