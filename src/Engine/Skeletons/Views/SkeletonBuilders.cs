namespace Engine.Skeletons;

/// <summary>Short ways for a template to add skeletons and what rides on them.</summary>
public static class SkeletonBuilders
{
    public static SkeletonView AddSkeleton(this SceneObject _parent, string _name, Rig _rig, string? _skin = null)
    {
        var view = _parent.AddChild(_name).Add(new SkeletonView(_rig));
        if (_skin is not null) view.Skeleton.SetSkin(_skin);
        return view;
    }

    /// <summary>Adds a child that rides on a bone.</summary>
    public static SceneObject AddBoneFollower(this SkeletonView _view, string _name, string _bone)
    {
        var rider = _view.Owner.AddChild(_name).At(_view.Skeleton.Bone(_bone).Position.WithZ(0));
        rider.Add<BoneFollower>().Follow(_view, _bone);
        return rider;
    }
}
