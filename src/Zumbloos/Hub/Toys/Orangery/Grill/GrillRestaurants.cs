using Zumbloos.Customization.DressUp;
using static Zumbloos.Data.AllRestaurantsSO;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// The food game's restaurants as the grills know them: in their order, each with the clothes that the wardrobe's catalogue lists
/// for it, the chef's outfit among them. The grills read no prices or levels.
/// </summary>
public static class GrillRestaurants
{
    public static IReadOnlyList<RestaurantData> From(ClothesCollectionSO _clothes) =>
    [
        .. Enum.GetValues<RestaurantType>().Select(_type => new RestaurantData(_type, 0, [])
        {
            Clothes = _clothes.FoodGameClothesData.ElementAtOrDefault((int)_type) ?? new(),
        }),
    ];
}
