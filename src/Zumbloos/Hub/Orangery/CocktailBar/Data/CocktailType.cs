namespace Zumbloos.Area.Orangery;

/// <summary>The kinds of drink the cocktail bar mixes.</summary>
public enum CocktailType
{
    None = 0,
    Juice = 1,
    Lemonade = 2,
    Milkshake = 3,
    Disgusting = 4,
}
