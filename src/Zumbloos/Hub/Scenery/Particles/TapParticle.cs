namespace Zumbloos.Hub.Scenery.Particles;

/// <summary>One burst of a tapped thing: its kind, place and size, and the range of pictures that it draws from.</summary>
public sealed record TapParticle(
    TapParticleType Type,
    Vector3 LocalPosOffset = default,
    float ScaleMultiplier = 1,
    Vector2 StartFrameBetweenTwoConstants = default,
    bool ShouldClampMaxScaleValue = false,
    float MaxScaleValue = 0);
