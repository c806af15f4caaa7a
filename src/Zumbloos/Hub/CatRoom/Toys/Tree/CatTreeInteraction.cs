namespace Zumbloos.Area.CatRoom;

/// <summary>What the cat can do on one cushion of the cat tree.</summary>
public enum CatTreeInteraction
{
    /// <summary>A looping play on the cushion.</summary>
    Play01 = 0,

    /// <summary>Swatting the spinner on the scratching post.</summary>
    Play02 = 1,

    /// <summary>Sitting and looking about.</summary>
    Idle = 2,
}
