namespace Engine.Tweens;

public sealed partial class Tween
{
    public static Tween After(ISceneMember? _target, float _seconds, Action? _action) =>
        new Tween(_target, _seconds, static () => null).OnComplete(_action);

    public static Tween Value(ISceneMember? _target, float _from, float _to, float _seconds, Action<float>? _set = null) =>
        Between(_target, () => _from, _to, _seconds, float.Lerp, _value => _set?.Invoke(_value));

    public static Tween Value(ISceneMember? _target, Vector2 _from, Vector2 _to, float _seconds, Action<Vector2> _set) =>
        Between(_target, () => _from, _to, _seconds, Vector2.Lerp, _set);

    public static Tween Value(ISceneMember? _target, Vector3 _from, Vector3 _to, float _seconds, Action<Vector3> _set) =>
        Between(_target, () => _from, _to, _seconds, Vector3.Lerp, _set);

    public static Tween Value(ISceneMember? _target, Color _from, Color _to, float _seconds, Action<Color> _set) =>
        Between(_target, () => _from, _to, _seconds, Color.Lerp, _set);

    /// <summary>Fades everything drawn on the object and below it, each from its own opacity.</summary>
    public static Tween Alpha(ISceneMember _target, float _to, float _seconds) =>
        Recolor(_target, null, _seconds, Fading(_to));

    public static Tween AlphaOf<T>(T _drawn, float _to, float _seconds) where T : Component, ITintable =>
        Recolor(_drawn, _drawn, _seconds, Fading(_to));

    /// <summary>Colours everything drawn on the object and below it.</summary>
    public static Tween Tint(ISceneMember _target, Color _to, float _seconds) =>
        Recolor(_target, null, _seconds, Tinting(_to));

    public static Tween TintOf<T>(T _drawn, Color _to, float _seconds) where T : Component, ITintable =>
        Recolor(_drawn, _drawn, _seconds, Tinting(_to));

    private static Action<ITintable, Color, float> Fading(float _to) =>
        (_drawn, _from, _progress) => _drawn.Color = _drawn.Color.WithAlpha(Maths.Clamp01(float.Lerp(_from.A, _to, _progress)));

    private static Action<ITintable, Color, float> Tinting(Color _to) =>
        (_drawn, _from, _progress) => _drawn.Color = Color.Lerp(_from, _to, _progress);

    private static Tween Recolor(ISceneMember _target, ITintable? _only, float _seconds, Action<ITintable, Color, float> _blend) =>
        new(_target, _seconds, () =>
        {
            var drawn = _only is null ? _target.Owner.GetAllInChildren<ITintable>(_includeInactive: true) : [_only];
            var starts = drawn.ConvertAll(_drawn => _drawn.Color);
            return _progress =>
            {
                for (var i = 0; i < drawn.Count; i++) _blend(drawn[i], starts[i], _progress);
            };
        });

    private static Tween Between<T>(
        ISceneMember? _target, Func<T> _get, T _to, float _seconds, Func<T, T, float, T> _mix, Action<T> _set) =>
        new(_target, _seconds, () =>
        {
            var from = _get();
            return _progress => _set(_mix(from, _to, _progress));
        });
}
