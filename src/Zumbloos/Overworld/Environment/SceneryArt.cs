using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>Where the map's scenery finds its pictures and rigs, and the creature clips it plays.</summary>
public static class SceneryArt
{
    public const string FOLDER = "overworld/environment";
    public const string RIGS = "overworld/rigs";

    /// <summary>How much smaller than in a room a creature stands on the map.</summary>
    public const float CREATURE_SCALE = 0.42f;

    public static string Picture(string _file, string _id) => $"{FOLDER}/{_file}#{_id}";

    public static Rig Rig(string _name) => Engine.Skeletons.Rig.Load($"{RIGS}/{_name}/{_name}");

    /// <summary>One of the scenery rig's clips, on the track it was written for; an absent one plays nothing.</summary>
    public static SpineAni Clip(Rig _rig, string _name) => new(_rig.FindClip(_name));

    public static SpineAni CreatureClip(string _name) => Clip(CreatureRigs.Adult, _name);

    public static List<SpineAni> CreatureClips(params string[] _names) => [.. _names.Select(CreatureClip)];

    public static AudioClip? Sound(string _name) => SoundLibrary.Has(_name) ? SoundLibrary.Clip(_name) : null;

    /// <summary>A creature of the adult rig on an object of its own, for a template.</summary>
    public static SkeletonView NewCreature(string _name, int _order)
    {
        var view = new SceneObject(_name).Add(new SkeletonView(CreatureRigs.Adult));
        view.SortingOrder = _order;
        return view;
    }

    /// <summary>A creature of the adult rig, whose pictures come when it is dressed.</summary>
    public static SkeletonView AddCreature(SceneObject _parent, string _name, int _order)
    {
        var view = _parent.AddSkeleton(_name, CreatureRigs.Adult);
        view.SortingOrder = _order;
        return view;
    }
}
