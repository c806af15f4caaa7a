namespace Zumbloos.Overworld.Campsite;

/// <summary>How far along a creature's food on its stick is.</summary>
public enum FoodState
{
    Empty = 0,
    Raw = 1,
    Roasted = 2,
}
