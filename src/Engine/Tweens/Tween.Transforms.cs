/*
 * Builds the tweens that move, scale and turn an object. Most factories give the tween a shared
 * track, the owner's transform as its subject and the end packed into a Vector4. Channel and
 * Turning read the start only when the tween begins, after its delay, and then write to the
 * transform at each step. They keep no state of a single tween, so one instance can serve many at
 * once. The path moves are value tweens from 0 to 1 whose setter places the object.
 */
namespace Engine.Tweens;

public sealed partial class Tween
{
    /// <summary>
    /// Indices into a vector's elements; they must stay clear of WHOLE, which is -1 and marks a
    /// tween of the full vector.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    private static readonly Channel position = new(_of => _of.Position, (_of, _value) => _of.Position = _value);
    private static readonly Channel localPosition = new(_of => _of.LocalPosition, (_of, _value) => _of.LocalPosition = _value);
    private static readonly Channel scale = new(_of => _of.LocalScale, (_of, _value) => _of.LocalScale = _value);
    /// <summary>
    /// World angles, mixed by Turn instead of plain interpolation, so that crossing 360 does not
    /// send the object the long way round.
    /// </summary>
    private static readonly Channel angles = new(_of => _of.EulerAngles, (_of, _value) => _of.EulerAngles = _value, Turn);

    private static readonly Channel localAngles =
        new(_of => _of.LocalEulerAngles, (_of, _value) => _of.LocalEulerAngles = _value, Turn);

    public static Tween Move(ISceneMember _target, Vector3 _to, float _seconds) => position.Whole(_target, _to, _seconds);

    public static Tween MoveX(ISceneMember _target, float _to, float _seconds) => position.Axis(_target, X, _to, _seconds);

    public static Tween MoveY(ISceneMember _target, float _to, float _seconds) => position.Axis(_target, Y, _to, _seconds);

    public static Tween MoveZ(ISceneMember _target, float _to, float _seconds) => position.Axis(_target, Z, _to, _seconds);

    public static Tween MoveLocal(ISceneMember _target, Vector3 _to, float _seconds) => localPosition.Whole(_target, _to, _seconds);

    public static Tween MoveLocalX(ISceneMember _target, float _to, float _seconds) => localPosition.Axis(_target, X, _to, _seconds);

    public static Tween MoveLocalY(ISceneMember _target, float _to, float _seconds) => localPosition.Axis(_target, Y, _to, _seconds);

    public static Tween MoveLocalZ(ISceneMember _target, float _to, float _seconds) => localPosition.Axis(_target, Z, _to, _seconds);

    public static Tween Scale(ISceneMember _target, Vector3 _to, float _seconds) => scale.Whole(_target, _to, _seconds);

    public static Tween Scale(ISceneMember _target, float _to, float _seconds) => Scale(_target, new Vector3(_to), _seconds);

    public static Tween ScaleX(ISceneMember _target, float _to, float _seconds) => scale.Axis(_target, X, _to, _seconds);

    public static Tween ScaleY(ISceneMember _target, float _to, float _seconds) => scale.Axis(_target, Y, _to, _seconds);

    public static Tween Rotate(ISceneMember _target, Vector3 _to, float _seconds) => angles.Whole(_target, _to, _seconds);

    public static Tween RotateZ(ISceneMember _target, float _to, float _seconds) => angles.Axis(_target, Z, _to, _seconds);

    public static Tween RotateLocal(ISceneMember _target, Vector3 _to, float _seconds) => localAngles.Whole(_target, _to, _seconds);

    public static Tween RotateLocalZ(ISceneMember _target, float _to, float _seconds) => localAngles.Axis(_target, Z, _to, _seconds);

    /// <summary>Turns in the picture's plane by any amount, whereas the other rotations take the shorter way to their angle.</summary>
    public static Tween RotateBy(ISceneMember _target, float _degrees, float _seconds) =>
        new(_target, _seconds, Turning.Shared, _target.Owner.Transform, new Vector4(_degrees, 0, 0, 0));

    /// <summary>
    /// The path decides the start, not the place where the object stands. An ease that overshoots
    /// passes the path a progress below 0 or above 1.
    /// </summary>
    public static Tween MoveAlong(ISceneMember _target, BezierPath _path, float _seconds) =>
        Value(_target, 0, 1, _seconds, _progress => _target.Owner.Transform.Position = _path.PointAt(_progress));

    public static Tween MoveLocalAlong(ISceneMember _target, BezierPath _path, float _seconds) =>
        Value(_target, 0, 1, _seconds, _progress => _target.Owner.Transform.LocalPosition = _path.PointAt(_progress));

    /// <summary>
    /// Adds a share of the signed shorter difference. From 350 to 10 the difference is 20, so half
    /// way gives 360 and the end gives 370, the same direction as 10.
    /// </summary>
    private static float Turn(float _from, float _to, float _progress) => _from + Maths.DeltaAngle(_from, _to) * _progress;

    /// <summary>A vector of an object, tweened whole or along one axis while the others stay free.</summary>
    private sealed class Channel(
        Func<Transform, Vector3> _get, Action<Transform, Vector3> _set, Func<float, float, float, float>? _mix = null) : Track
    {
        /// <summary>
        /// Without a mix of its own a channel uses float.Lerp, which does not clamp, so an
        /// overshooting ease really carries the value past its end.
        /// </summary>
        private readonly Func<float, float, float, float> mix = _mix ?? float.Lerp;

        public Tween Whole(ISceneMember _target, Vector3 _to, float _seconds) =>
            new(_target, _seconds, this, _target.Owner.Transform, new Vector4(_to, 0));

        /// <summary>
        /// The single end value goes into X whichever axis is meant; Begin stores the start there
        /// too, and Apply reads both from there.
        /// </summary>
        public Tween Axis(ISceneMember _target, int _axis, float _to, float _seconds) =>
            new(_target, _seconds, this, _target.Owner.Transform, new Vector4(_to, 0, 0, 0), _axis);

        /// <summary>
        /// Runs after the delay and the start callback, so a tween queued behind another starts
        /// from where that one left the object.
        /// </summary>
        public override void Begin(Tween _tween)
        {
            var now = _get((Transform)_tween.subject!);
            _tween.from = _tween.axis == WHOLE ? new Vector4(now, 0) : new Vector4(now[_tween.axis], 0, 0, 0);
        }

        public override void Apply(Tween _tween, float _progress)
        {
            var transform = (Transform)_tween.subject!;
            var (from, to) = (_tween.from, _tween.to);
            // Reads the vector again at each step and replaces one element, so a MoveX and a MoveY
            // can run together on one object. A whole tween overwrites all three elements.
            if (_tween.axis != WHOLE) _set(transform, _get(transform).WithElement(_tween.axis, mix(from.X, to.X, _progress)));
            else _set(transform, new Vector3(mix(from.X, to.X, _progress), mix(from.Y, to.Y, _progress), mix(from.Z, to.Z, _progress)));
        }
    }

    /// <summary>Turns in the picture's plane by a number of degrees from wherever the object is turned when it begins.</summary>
    private sealed class Turning : Track
    {
        public static readonly Turning Shared = new();

        /// <summary>
        /// Keeps the full starting rotation as a quaternion in the tween's four start fields,
        /// because Apply needs it unchanged at each step.
        /// </summary>
        public override void Begin(Tween _tween)
        {
            var rotation = ((Transform)_tween.subject!).LocalRotation;
            _tween.from = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        }

        public override void Apply(Tween _tween, float _progress)
        {
            // Builds each step from the starting rotation, not from the last step, so rounding
            // does not pile up. The degrees are scaled before they become a rotation, so 720 at a
            // progress of 0.25 is a half turn and the whole tween turns twice.
            var from = new Quaternion(_tween.from.X, _tween.from.Y, _tween.from.Z, _tween.from.W);
            ((Transform)_tween.subject!).LocalRotation = from * Rotations.FromAngle(_tween.to.X * _progress);
        }
    }
}
