/*
 * Builds the tweens of plain values and colours, and the bare timer. Values gets its start at the
 * making and hands each mixed value to the caller's setter, while Recolouring reads its start from
 * one drawn thing when the tween begins. Both pack their type into the tween's Vector4 fields and
 * unpack it at each step. Colouring a whole tree needs one start for each drawn thing, more than
 * those fields hold, so Recolor uses a closure.
 */
namespace Engine.Tweens;

public sealed partial class Tween
{
    private static readonly Values<float> floats = new(float.Lerp, static _value => new Vector4(_value, 0, 0, 0), static _value => _value.X);

    private static readonly Values<Vector2> pairs =
        new(Vector2.Lerp, static _value => new Vector4(_value, 0, 0), static _value => new Vector2(_value.X, _value.Y));

    private static readonly Values<Vector3> vectors = new(Vector3.Lerp, static _value => new Vector4(_value, 0), static _value => new Vector3(_value.X, _value.Y, _value.Z));

    private static readonly Values<Color> colors =
        new(Color.Lerp, static _value => new Vector4(_value.R, _value.G, _value.B, _value.A), static _value => new Color(_value.X, _value.Y, _value.Z, _value.W));

    // A fade keeps whatever colour the thing has meanwhile, and changes only its opacity.
    private static readonly Recolouring fading =
        new(static (_now, _from, _to, _progress) => _now.WithAlpha(Maths.Clamp01(float.Lerp(_from.A, _to.A, _progress))));

    /// <summary>
    /// Ignores the present colour, so a tint overwrites what other code does to the colour
    /// meanwhile, opacity included.
    /// </summary>
    private static readonly Recolouring tinting = new(static (_, _from, _to, _progress) => Color.Lerp(_from, _to, _progress));

    /// <summary>
    /// Has no track, so it changes nothing and only waits. The action is not called if the tween is
    /// cancelled or its target destroyed first.
    /// </summary>
    public static Tween After(ISceneMember? _target, float _seconds, Action? _action) =>
        new Tween(_target, _seconds, null, null, default).OnComplete(_action);

    public static Tween Value(ISceneMember? _target, float _from, float _to, float _seconds, Action<float>? _set = null) =>
        floats.Between(_target, _from, _to, _seconds, _set);

    public static Tween Value(ISceneMember? _target, Vector2 _from, Vector2 _to, float _seconds, Action<Vector2> _set) =>
        pairs.Between(_target, _from, _to, _seconds, _set);

    public static Tween Value(ISceneMember? _target, Vector3 _from, Vector3 _to, float _seconds, Action<Vector3> _set) =>
        vectors.Between(_target, _from, _to, _seconds, _set);

    public static Tween Value(ISceneMember? _target, Color _from, Color _to, float _seconds, Action<Color> _set) =>
        colors.Between(_target, _from, _to, _seconds, _set);

    /// <summary>Fades everything drawn on the object and below it, each from its own opacity.</summary>
    public static Tween Alpha(ISceneMember _target, float _to, float _seconds) =>
        Recolor(_target, _seconds, fading, new Color(0, 0, 0, _to));

    /// <summary>
    /// Only the opacity of the packed colour is read by the fade; its black never shows.
    /// </summary>
    public static Tween AlphaOf<T>(T _drawn, float _to, float _seconds) where T : Component, ITintable =>
        fading.Of(_drawn, new Color(0, 0, 0, _to), _seconds);

    /// <summary>Colours everything drawn on the object and below it.</summary>
    public static Tween Tint(ISceneMember _target, Color _to, float _seconds) =>
        Recolor(_target, _seconds, tinting, _to);

    public static Tween TintOf<T>(T _drawn, Color _to, float _seconds) where T : Component, ITintable =>
        tinting.Of(_drawn, _to, _seconds);

    /// <summary>
    /// The closure runs when the tween begins, so drawn things added below the object after that
    /// are left alone, while inactive ones are included.
    /// </summary>
    private static Tween Recolor(ISceneMember _target, float _seconds, Recolouring _blend, Color _to) =>
        new(_target, _seconds, () =>
        {
            var drawn = _target.Owner.GetAllInChildren<ITintable>(_includeInactive: true);
            // One start for each thing, in the order of the list: half way through a linear fade
            // to 0, starts of 1 and 0.4 give 0.5 and 0.2.
            var starts = drawn.ConvertAll(_drawn => _drawn.Color);
            return _progress =>
            {
                // Passes the colour of this moment as well, which is how a fade keeps a colour set
                // by other code.
                for (var i = 0; i < drawn.Count; i++) drawn[i].Color = _blend.Mix(drawn[i].Color, starts[i], _to, _progress);
            };
        });

    private static Vector4 Packed(Color _color) => new(_color.R, _color.G, _color.B, _color.A);

    private static Color Unpacked(Vector4 _value) => new(_value.X, _value.Y, _value.Z, _value.W);

    /// <summary>A value from a start to an end that the tween knows from its making, handed to the caller's setter.</summary>
    private sealed class Values<T>(Func<T, T, float, T> _mix, Func<T, Vector4> _pack, Func<Vector4, T> _unpack) : Track
    {
        /// <summary>
        /// The setter travels as the tween's subject. WHOLE only fills the place before the start
        /// value, since this track does not read the axis.
        /// </summary>
        public Tween Between(ISceneMember? _target, T _from, T _to, float _seconds, Action<T>? _set) =>
            new(_target, _seconds, this, _set, _pack(_to), WHOLE, _pack(_from));

        /// <summary>
        /// Nothing to note: the start was packed when the tween was made, so a delay does not
        /// change it.
        /// </summary>
        public override void Begin(Tween _tween) { }

        /// <summary>
        /// With no setter the mixing is skipped too, and the tween serves only its own callbacks.
        /// </summary>
        public override void Apply(Tween _tween, float _progress) =>
            ((Action<T>?)_tween.subject)?.Invoke(_mix(_unpack(_tween.from), _unpack(_tween.to), _progress));
    }

    /// <summary>The colour of one drawn thing, from the colour it has when the tween begins.</summary>
    private sealed class Recolouring(Func<Color, Color, Color, float, Color> _mix) : Track
    {
        public Color Mix(Color _now, Color _from, Color _to, float _progress) => _mix(_now, _from, _to, _progress);

        public Tween Of(ITintable _drawn, Color _to, float _seconds) => new((ISceneMember)_drawn, _seconds, this, _drawn, Packed(_to));

        /// <summary>
        /// Reads the colour after the delay, so a change made while waiting becomes the start.
        /// </summary>
        public override void Begin(Tween _tween) => _tween.from = Packed(((ITintable)_tween.subject!).Color);

        public override void Apply(Tween _tween, float _progress)
        {
            var drawn = (ITintable)_tween.subject!;
            drawn.Color = _mix(drawn.Color, Unpacked(_tween.from), Unpacked(_tween.to), _progress);
        }
    }
}
