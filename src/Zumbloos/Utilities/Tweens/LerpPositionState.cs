namespace Zumbloos.Utilities.Tweens;

/// <summary>What a <see cref="LerpPosition"/> is doing.</summary>
public enum LerpPositionState
{
    Delay,
    Random,
    Fixed,
}
