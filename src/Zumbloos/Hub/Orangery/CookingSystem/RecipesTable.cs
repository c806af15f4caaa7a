namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>The grills' recipe table, in the order the meals unlock in when their crops are equally far.</summary>
public sealed record RecipesTable(IReadOnlyList<RecipeRow> Recipes);
