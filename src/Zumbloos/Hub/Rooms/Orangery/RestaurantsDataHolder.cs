using static Zumbloos.Data.AllRestaurantsSO;

namespace Zumbloos.Area.Orangery;

/// <summary>The food game's restaurants in their order, which the grills read for the chef's clothes.</summary>
public sealed record RestaurantsDataHolder(IReadOnlyList<RestaurantData> DataList);
