namespace Zumbloos.Customization.DressUp;

/// <summary>A place on the body; two items that share one cannot be worn together.</summary>
public enum ClothingSlot
{
    Head = 0,
    Legs = 1,
    TorsoShirtNoSleeves = 2,
    Face = 3,
    OuterLayer = 4,
    Wings = 5,
    Hands = 6,
    Bag = 7,
    Feet = 8,
    Neck = 9,
}
