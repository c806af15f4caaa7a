namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>One crop of a meal, and how many of it the meal takes.</summary>
public sealed record RecipeIngredientData(RecipeIngredientDisplayData Data, int RequiredAmount);
