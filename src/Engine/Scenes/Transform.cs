namespace Engine.Scenes;

/// <summary>An object's position, rotation and scale relative to its parent. Angles are in degrees, anticlockwise.</summary>
public sealed class Transform : ISceneMember
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 localToWorld;
    private bool isStale = true;
    private int version;

    internal Transform(SceneObject _owner) => Owner = _owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>The turn in the picture's plane, from -180 to 180; setting it clears any other rotation.</summary>
    public float LocalAngle
    {
        get => Rotations.AngleOf(localRotation);
        set => LocalRotation = Rotations.FromAngle(value);
    }

    /// <summary>Each from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.EulerOf(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public float Angle
    {
        get => Rotations.AngleOf(Rotation);
        set => Rotation = Rotations.FromAngle(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.EulerOf(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of all scales up the tree; exact unless a rotated child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>The same mapping as seen by a camera: depth is dropped.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Changes whenever the pose in the world may have, so that followers can skip their work.</summary>
    public int Version
    {
        get
        {
            if (isStale) Recompute();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 _local) => Vector3.Transform(_local, LocalToWorld);

    public Vector3 TransformVector(Vector3 _local) => Vector3.TransformNormal(_local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 _world)
    {
        var inParent = Parent?.InverseTransformPoint(_world) ?? _world;
        return Unscale(Vector3.Transform(inParent - localPosition, Quaternion.Inverse(localRotation)), localScale);
    }

    /// <summary>Turns further in the picture's plane.</summary>
    public void Rotate(float _degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngle(_degrees));

    internal void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    /// <summary>Rewrites the local pose so that the object will stay where it is under another parent.</summary>
    internal void RebaseOn(Transform? _parent)
    {
        var position = Position;
        var rotation = Rotation;
        var scale = WorldScale;
        LocalPosition = _parent?.InverseTransformPoint(position) ?? position;
        LocalRotation = _parent is null ? rotation : Quaternion.Inverse(_parent.Rotation) * rotation;
        LocalScale = _parent is null ? scale : Unscale(scale, _parent.WorldScale);
    }

    private static Vector3 Unscale(Vector3 _value, Vector3 _scale) => new(
        _scale.X == 0 ? 0 : _value.X / _scale.X,
        _scale.Y == 0 ? 0 : _value.Y / _scale.Y,
        _scale.Z == 0 ? 0 : _value.Z / _scale.Z);

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        isStale = false;
        version++;
    }
}
