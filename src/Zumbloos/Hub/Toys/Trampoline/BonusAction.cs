namespace Zumbloos.Hub.Toys.Trampoline;

/// <summary>A trick on the trampoline.</summary>
public enum BonusAction
{
    Rotate360,
    Rotate720,
    RotateNegative360,
    Rotate180,
    None,
}
