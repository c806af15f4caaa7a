namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>A meal as the recipe table gives it: the crops by name, each unit once; its two icons are found by the meal's name.</summary>
public sealed record RecipeRow(RecipeType Type, IReadOnlyList<HarvestType> Ingredients, Vector3 PositionInGrill);
