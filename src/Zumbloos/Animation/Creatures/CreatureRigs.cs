using SkinManagement.CustomSpineTextureLoader;

namespace Zumbloos.Animation;

/// <summary>The rigs of a creature's three stages, whose pictures are loaded only while they are on show.</summary>
public static class CreatureRigs
{
    public static Rig Adult => field ??= LoadOnDemand("creatures/adult/adult");
    public static Rig Newborn => field ??= LoadOnDemand("creatures/newborn/newborn");
    public static Rig Egg => field ??= LoadOnDemand("creatures/egg/egg");

    private static Rig LoadOnDemand(string _path)
    {
        var rig = Rig.Load(_path);
        rig.Atlas.Loader = new CustomSpineTextureLoader(rig) { IsAutoLoadingEnabled = true, IsAutoUnloadEnabled = true };
        return rig;
    }
}
