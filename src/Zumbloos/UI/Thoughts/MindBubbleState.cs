namespace Zumbloos.UI.Thoughts;

/// <summary>What a thought is about; each value names its picture.</summary>
public enum MindBubbleState
{
    BabyEat,
    AdultEat,
    Poop,
    Growup,
    Love,
    Heart,
    Happy,
    WashingMachine,
    Hungry,
    AdmiringDrawing,
    IceCream,
    CoffeeCup,
    Soda,
    Cupcake,
    MachinePod,
}
