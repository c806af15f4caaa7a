namespace Zumbloos.Data.Kitchen;

/// <summary>The name of a reaction after eating; a label for the table, which the kitchen does not read.</summary>
public enum AnimalFoodReactionType
{
    Dance01 = 0,
    Dance02 = 1,
    Nod = 2,
    Laugh = 3,
    DressUpHappy04 = 4,
}
