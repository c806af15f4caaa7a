using Zumbloos.Data;

namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>A meal of the grills: the crops it is cooked from and where it lies on the grill once cooked. Its picture is its icon.</summary>
public sealed class RecipeData : AnimalFoodData<RecipeType>
{
    /// <summary>A crop listed twice is needed twice.</summary>
    public IReadOnlyList<RecipeIngredient> Ingredients { get; init; } = [];

    /// <summary>Where the cooked meal lies, from the grill's meal point.</summary>
    public Vector3 PositionInGrill { get; init; }

    public override string ToString() => EdibleType.ToString();
}
