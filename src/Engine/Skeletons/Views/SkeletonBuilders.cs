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

    /// <summary>
    /// Adds a child that keeps to a bone of a skeleton elsewhere (a front piece over a rig drawn behind, say), turning with it and,
    /// when asked, stretching with it.
    /// </summary>
    public static SceneObject AddBoneRider(this SceneObject _parent, string _name, SkeletonView _view, string _bone, bool _followsScale = false)
    {
        var rider = _parent.AddChild(_name);
        var follower = rider.Add<BoneFollower>();
        follower.followsScale = _followsScale;
        follower.Follow(_view, _bone);
        return rider;
    }

    /// <summary>Adds a child that rides on a bone.</summary>
    public static SceneObject AddBoneFollower(this SkeletonView _view, string _name, string _bone)
    {
        var rider = _view.Owner.AddChild(_name).At(_view.Skeleton.Bone(_bone).Position.WithZ(0));
        rider.Add<BoneFollower>().Follow(_view, _bone);
        return rider;
    }
}
