namespace Zumbloos.Utilities;

/// <summary>Small operations on colours and gradients.</summary>
public static class ColorExtensions
{
    public static (float r, float g, float b) GetColorValues(this Color _color) => (_color.R, _color.G, _color.B);

    public static Color SetAlpha(this Color _color, float _alpha) => _color.WithAlpha(_alpha);

    /// <summary>A blend that has a key wherever either gradient has one.</summary>
    public static Gradient LerpGradient(Gradient _a, Gradient _b, float _t) => new([
        .. _a.Keys.Concat(_b.Keys).Select(_key => _key.Time).Distinct().Order()
            .Select(_time => (_time, Color.Lerp(_a.Evaluate(_time), _b.Evaluate(_time), Maths.Clamp01(_t)))),
    ]);
}
