/*
 * Places one joint of a skeleton by combining its rest position, the clips' pose, a pin and the
 * sway of a loose tip. Pose reads the parent's Posed matrix and layer, so parents have to be posed
 * before their children. Callers outside read Matrix, which has the skeleton pose itself first,
 * while Pin only stores its target and invalidates the skeleton.
 */
namespace Engine.Skeletons;

/// <summary>A joint of one skeleton. Positions are in the skeleton's units, y up; angles in degrees, anticlockwise.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly int target;
    private readonly TrailingTip? tip;
    private Vector2 pin;
    private float pinWeight;

    internal Bone(Skeleton _skeleton, RigBone _data, Bone? _parent)
    {
        skeleton = _skeleton;
        Data = _data;
        Parent = _parent;
        target = _skeleton.Rig.Clips.PlaceOf(_data.Name);
        tip = _data.Looseness > 0 ? new TrailingTip(_data) : null;
    }

    public RigBone Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    /// <summary>From the bone's coordinates to the skeleton's, as posed now.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            skeleton.Pose();
            return Posed;
        }
    }

    public Vector2 Position => Matrix.Translation;
    /// <summary>
    /// Taken from the bone's y axis, so a flip of its own x leaves the angle as it is.
    /// </summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(-Matrix.M21, Matrix.M22));

    internal Matrix3x2 Posed { get; private set; }
    internal int Layer { get; private set; }

    /// <summary>Takes the bone over: it goes to the position, wholly at weight 1, as far as its leash allows.</summary>
    public void Pin(Vector2 _position, float _weight = 1)
    {
        pin = _position;
        pinWeight = _weight;
        skeleton.Invalidate();
    }

    public void Unpin() => Pin(default, 0);

    internal void Pose(ClipPose _pose, in Matrix3x2 _root)
    {
        var parent = Parent?.Posed ?? _root;
        var position = Data.Pivot - (Parent?.Data.Pivot ?? default) + _pose.Offset(target);
        // The pin is brought into the parent's coordinates, which a parent scaled to zero does not
        // allow; it is then ignored. Weight comes before the leash: 2 units away at weight 0.5
        // with a leash of 0.6, the bone moves 0.6, not 0.3.
        if (pinWeight > 0 && Matrix3x2.Invert(parent, out var toParent))
        {
            var pull = (Vector2.Transform(pin, toParent) - position) * pinWeight;
            position += pull.Length() > Data.Leash ? Vector2.Normalize(pull) * Data.Leash : pull;
        }

        var shape = Matrix3x2.CreateScale(_pose.Scale(target));
        if (_pose.Skew(target) is not 0 and var skew) shape *= Matrix3x2.CreateSkew(float.DegreesToRadians(skew), 0);
        // The tip's angle is already in radians, so it is added after the conversion.
        shape *= Matrix3x2.CreateRotation(float.DegreesToRadians(Data.RestAngle + _pose.Angle(target)) + (tip?.Angle ?? 0));
        shape.Translation = position;
        Posed = shape * parent;
        Layer = _pose.Layer(target) is not 0 and var layer ? layer : Parent?.Layer ?? 0;
    }

    /// <summary>
    /// Runs on the matrix last posed; the tip's new angle shows at the next Pose.
    /// </summary>
    internal void Trail(in Matrix3x2 _world, float _seconds) => tip?.Step(Posed * _world, _seconds);

    internal void Settle() => tip?.Settle();
}
