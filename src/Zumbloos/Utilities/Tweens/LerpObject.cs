namespace Zumbloos.Utilities.Tweens;

/// <summary>The colour, scale and position animations of one piece of an animated image.</summary>
public sealed class LerpObject : Component
{
    public LerpColor? lerpColor;
    public LerpScale? lerpScale;
    public LerpPosition? lerpPos;

    public LerpColor? LerpColor => lerpColor;

    public LerpScale? LerpScale => lerpScale;

    public LerpPosition? LerpPos => lerpPos;
}
