namespace Zumbloos.Data.Kitchen;

/// <summary>How a dish tastes, which picks the creature's reaction and particles. <see cref="Adore"/> is the wished dish's cheer.</summary>
public enum FoodTasteType
{
    None = 0,
    Hot = 1,
    Cold = 2,
    Sour = 3,
    Tasty = 4,
    Gross = 5,
    Adore = 6,
}
