using SkinManagement.CustomSpineTextureLoader;

namespace Zumbloos.Animation;

/// <summary>The rigs of a creature's three stages, and of the cat, whose pictures are loaded only while they are on show.</summary>
public static class CreatureRigs
{
    public static Rig Adult => field ??= LoadOnDemand("creatures/adult/adult");
    public static Rig Newborn => field ??= LoadOnDemand("creatures/newborn/newborn");
    public static Rig Egg => field ??= LoadOnDemand("creatures/egg/egg");

    /// <summary>The cat wades into the pool with materials of its own, which only a rig with its own loader can make.</summary>
    public static Rig Cat => field ??= LoadOnDemand("special/cat/cat");

    private static Rig LoadOnDemand(string _path)
    {
        var rig = Rig.Load(_path);
        rig.Atlas.Loader = new CustomSpineTextureLoader(rig) { IsAutoLoadingEnabled = true, IsAutoUnloadEnabled = true };
        return rig;
    }
}
