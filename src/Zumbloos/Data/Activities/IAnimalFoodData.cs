namespace Zumbloos.Data;

/// <summary>Something edible, with its two icons.</summary>
public interface IAnimalFoodData<out TEnum> where TEnum : struct, Enum
{
    TEnum EdibleType { get; }
    Sprite DisplayIcon { get; }
    Sprite GlowIcon { get; }
}
