namespace Zumbloos.Enums;

/// <summary>The kinds of Nibbet, Dotwing's little companions; each name, in lower case, is the skin of its kind on the Nibbet rig.</summary>
public enum NibbetType
{
    Pippin = 0,
    Twinkle = 1,
    Mossy = 2,
    Bubbles = 3,
    Ember = 4,
}
