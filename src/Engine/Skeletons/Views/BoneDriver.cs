namespace Engine.Skeletons;

/// <summary>While enabled, takes a bone over and pulls it to where this object is.</summary>
public sealed class BoneDriver(SkeletonView _view, string _bone) : Component
{
    /// <summary>0 leaves the bone to the clips; 1 puts it on the object.</summary>
    public float blend = 1;

    private readonly Bone bone = _view.Skeleton.Bone(_bone);

    protected override void Update() => bone.Pin(_view.Transform.InverseTransformPoint(Transform.Position).XY, blend);

    protected override void OnDisable() => bone.Unpin();
}
