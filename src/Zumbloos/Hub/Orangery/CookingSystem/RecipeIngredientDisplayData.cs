namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>How one crop of a meal is shown on the grill's panel.</summary>
public sealed record RecipeIngredientDisplayData(HarvestType Type, Sprite Image, Sprite GlowImage);
