namespace Zumbloos.Data;

/// <summary>A level of the food game.</summary>
public interface IFoodLevelData
{
    FoodGameFoodType FoodType { get; }
}
