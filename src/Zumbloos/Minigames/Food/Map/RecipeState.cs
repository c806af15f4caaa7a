namespace MiniGames.Food;

/// <summary>The looks of a recipe pack's button.</summary>
public enum RecipeState
{
    Buy = 0,
    Locked = 1,
    Active = 2,
    Hidden = 3,
}
