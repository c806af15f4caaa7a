namespace Zumbloos.Animation;

/// <summary>Adds a creature's skeleton to a template; its kind's skin is put on later.</summary>
public static class CreatureSkeletons
{
    /// <summary>The list sits on the skeleton's object, ready to play as a creature of no kind.</summary>
    public static AnimalAnimationsList AddAdult(SceneObject _parent, string _name = "Adult")
    {
        var view = _parent.AddSkeleton(_name, CreatureRigs.Adult);
        var list = view.Owner.Add(new AnimalAnimationsList { skeletonAnimation = view, animationsData = AnimalAnimationsData.Shared });
        list.Init();
        return list;
    }

    public static SkeletonView AddNewborn(SceneObject _parent, string _name = "Newborn") =>
        _parent.AddSkeleton(_name, CreatureRigs.Newborn);

    public static SkeletonView AddEgg(SceneObject _parent, string _name = "Egg") => _parent.AddSkeleton(_name, CreatureRigs.Egg);
}
