namespace Zumbloos.Hub.Characters.Adults;

/// <summary>What a grown creature can be fed; each has its own eating show.</summary>
public enum AdultFoodTypes
{
    CandyFood,
    Cupcake,
    Soda,
    CustomFood,
}
