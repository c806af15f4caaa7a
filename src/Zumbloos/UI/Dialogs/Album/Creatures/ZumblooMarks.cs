namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>What a tab has decided about a creature's entry.</summary>
[Flags]
public enum ZumblooMarks
{
    None = 0,
    ForSale = 1,
    Purchased = 2,
    Key = 4,
    ChefHat = 8,
    FindObjectGame = 16,
    MergeGame = 32,

    /// <summary>Another egg is being pointed at, so prices keep still.</summary>
    Quiet = 64,
}
