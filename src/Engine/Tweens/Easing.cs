namespace Engine.Tweens;

/// <summary>The equations behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    // Pulls back by a tenth of the distance.
    private const float BACK = 1.70158f;
    private const float ELASTIC_PERIOD = 0.3f;

    private static readonly Curve shake = Curve.Flat((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));

    private static readonly Curve punch = Curve.Flat(
        (0, 0), (0.112586f, 0.9976035f), (0.3120486f, -0.1720615f), (0.4316337f, 0.07030682f), (0.5524869f, -0.03141804f),
        (0.6549395f, 0.003909959f), (0.770987f, -0.009817753f), (0.8838775f, 0.001939224f), (1, 0));

    public static float Evaluate(this Ease _ease, float _from, float _to, float _progress) =>
        _from + (_to - _from) * _ease.Evaluate(_progress);

    /// <summary>Starts at exactly 0 and ends at exactly 1, except for the shake and the punch, which come back to 0.</summary>
    public static float Evaluate(this Ease _ease, float _progress) => _ease switch
    {
        Ease.Shake => shake.Evaluate(_progress),
        Ease.Punch => punch.Evaluate(_progress),
        _ when _progress <= 0 => 0,
        _ when _progress >= 1 => 1,
        Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InQuint or Ease.InSine or
        Ease.InExpo or Ease.InCirc or Ease.InBounce or Ease.InBack or Ease.InElastic => In(_ease, _progress),
        Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint or Ease.OutSine or
        Ease.OutExpo or Ease.OutCirc or Ease.OutBounce or Ease.OutBack or Ease.OutElastic => 1 - In(_ease, 1 - _progress),
        Ease.Spring => Spring(_progress),
        Ease.Linear => _progress,
        _ => _progress < 0.5f ? In(_ease, _progress * 2) / 2 : 1 - In(_ease, 2 - _progress * 2) / 2,
    };

    // Every family is its slow start; the other two members are mirrored from it.
    private static float In(Ease _family, float _t) => _family switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => _t * _t,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => _t * _t * _t,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => _t * _t * _t * _t,
        Ease.InQuint or Ease.OutQuint or Ease.InOutQuint => _t * _t * _t * _t * _t,
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(_t * MathF.PI / 2),
        Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * (_t - 1)),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - _t * _t),
        Ease.InBounce or Ease.OutBounce or Ease.InOutBounce => 1 - Bounce(1 - _t),
        Ease.InBack or Ease.OutBack => Back(_t, BACK),
        Ease.InOutBack => Back(_t, BACK * 1.525f),
        Ease.InElastic or Ease.OutElastic or Ease.InOutElastic =>
            MathF.Pow(2, 10 * (_t - 1)) * MathF.Cos((_t - 1) * MathF.Tau / ELASTIC_PERIOD),
        _ => _t,
    };

    private static float Back(float _t, float _overshoot) => _t * _t * ((_overshoot + 1) * _t - _overshoot);

    // One fall and three ever smaller parabolas.
    private static float Bounce(float _t)
    {
        var x = _t * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + height;
    }

    // A damped swing that crosses the target three times and lands on it.
    private static float Spring(float _t) => 1 - MathF.Pow(1 - _t, 2.2f) * MathF.Cos(MathF.PI * _t * (0.6f + 2.9f * _t));
}
