namespace Engine.Skeletons;

/// <summary>Keeps its object on a bone, in the picture's plane; its depth, and unless asked its scale, stay its own.</summary>
public sealed class BoneFollower : Component
{
    public bool followsAngle = true;

    /// <summary>Takes the bone's stretch within the skeleton as its local scale, for whatever copies a squash.</summary>
    public bool followsScale;

    private SkeletonView? view;
    private Bone? bone;

    public void Follow(SkeletonView _view, string _bone) => (view, bone) = (_view, _view.Skeleton.Bone(_bone));

    public void Release() => (view, bone) = (null, null);

    protected override void LateUpdate()
    {
        if (view is not { IsAlive: true } || bone is null) return;
        if (followsScale) Transform.LocalScale = Stretch(bone.Matrix);
        if (Owner.Parent == view.Owner)
        {
            Transform.LocalPosition = bone.Position.WithZ(Transform.LocalPosition.Z);
            if (followsAngle) Transform.LocalAngle = bone.Angle;
            return;
        }

        var world = bone.Matrix * view.Transform.LocalToWorld2D;
        Transform.Position = world.Translation.WithZ(Transform.Position.Z);
        if (followsAngle) Transform.Angle = new Vector2(world.M22, -world.M21).Angle;
    }

    private static Vector3 Stretch(in Matrix3x2 _matrix) =>
        new(new Vector2(_matrix.M11, _matrix.M12).Length(), new Vector2(_matrix.M21, _matrix.M22).Length(), 1);
}
