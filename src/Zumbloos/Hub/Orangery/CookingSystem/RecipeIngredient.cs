using Zumbloos.GrowingSystem;
namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>One unit of a crop that a meal needs.</summary>
public sealed record RecipeIngredient(GrowableData Ingredient);
