namespace Engine.Skeletons;

/// <summary>Keeps its object on a bone, in the picture's plane; its depth and scale stay its own.</summary>
public sealed class BoneFollower : Component
{
    public bool followsAngle = true;

    private SkeletonView? view;
    private Bone? bone;

    public void Follow(SkeletonView _view, string _bone) => (view, bone) = (_view, _view.Skeleton.Bone(_bone));

    public void Release() => (view, bone) = (null, null);

    protected override void LateUpdate()
    {
        if (view is not { IsAlive: true } || bone is null) return;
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
}
