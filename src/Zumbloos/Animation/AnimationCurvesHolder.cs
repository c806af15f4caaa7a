namespace Zumbloos.Animation;

/// <summary>Holds a curve for each of <see cref="AnimationCurves"/>, in their order.</summary>
public sealed class AnimationCurvesHolder : Component
{
    public Curve[] animationCurves =
    [
        Curve.Smooth((0, 0), (0.3f, 1.2f), (0.55f, 0.92f), (0.78f, 1.03f), (1, 1)),
        Curve.Smooth((0, 0), (0.2f, 1), (0.5f, -0.25f), (0.75f, 0.1f), (1, 0)),
        Curve.Smooth((0, 0), (0.45f, 1.1f), (0.75f, 0.97f), (1, 1)),
    ];

    public Curve GetCurveByType(AnimationCurves _type) => animationCurves[(int)_type];
}
