namespace Zumbloos.Customization.MakeUp;

/// <summary>What a placeholder of a make-up template shows; the eyes need a picture for each way they can be.</summary>
public enum MakeUpSlot
{
    Main = 0,
    EyelidsOpen = 1,
    EyelashClosed = 2,
    EyelashHappy = 3,
}
