namespace Zumbloos.Data;

/// <summary>The base of the kitchen's foods and the greenhouse's crops and recipes.</summary>
public class AnimalFoodData<TFoodType> : IAnimalFoodData<TFoodType> where TFoodType : struct, Enum
{
    public virtual TFoodType EdibleType { get; init; }
    public virtual required Sprite DisplayIcon { get; init; }
    public virtual required Sprite GlowIcon { get; init; }
}
