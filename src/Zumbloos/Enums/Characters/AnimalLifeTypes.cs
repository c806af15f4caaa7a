namespace Zumbloos.Enums;

/// <summary>The life stages of a creature.</summary>
public enum AnimalLifeTypes
{
    None = -1,
    Egg = 0,
    Newborn = 1,
    Baby = 2,
    Adult = 3,
}
