namespace Zumbloos.Tasks;

/// <summary>Open one location of a restaurant in the food game.</summary>
public sealed record FoodLocationTaskData(RestaurantType RestaurantType, int LocationIndex) : TaskDataBase(TaskType.UnlockFoodLocation);
