namespace Zumbloos.Utilities.Tweens;

/// <summary>What a <see cref="LerpScale"/> is doing.</summary>
public enum LerpState
{
    Neutral,
    Lerp,
    Delay,
    RandomScale,
    CustomScale,
    ScaleToCurve,
    LoopToCurve,
}
