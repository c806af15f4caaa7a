namespace Zumbloos.Enums;

/// <summary>The food game's restaurants; the names are part of saved keys.</summary>
public enum RestaurantType
{
    FastFood,
    Diner,
    Restaurant,
}
