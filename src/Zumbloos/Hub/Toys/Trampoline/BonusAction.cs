namespace Zumbloos.Hub.Toys;

/// <summary>A trick on the trampoline.</summary>
public enum BonusAction
{
    Rotate360,
    Rotate720,
    RotateNegative360,
    Rotate180,
    None,
}
