namespace Zumbloos.Utilities.Tweens;

/// <summary>A smoothed offset on top of whatever scale an object has.</summary>
public struct AdditiveScale
{
    private const float SMOOTH_TIME = 0.02f;

    private float scale;
    private float scaleVelocity;

    public void Step(Transform _transform, float _offset)
    {
        var lastScale = scale;
        scale = Maths.SmoothDamp(scale, _offset, ref scaleVelocity, SMOOTH_TIME);
        _transform.LocalScale += new Vector3(scale - lastScale);
    }

    public void Reset() => this = default;
}
