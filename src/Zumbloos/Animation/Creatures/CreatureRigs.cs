using SkinManagement.CustomSpineTextureLoader;

namespace Zumbloos.Animation;

/// <summary>The rigs of a creature's three stages, and of the cat, whose pictures are loaded only while they are on show.</summary>
public static class CreatureRigs
{
    public static Rig Adult => field ??= LoadOnDemand("creatures/adult/adult", EMOTE);
    public static Rig Newborn => field ??= LoadOnDemand("creatures/newborn/newborn", EMOTE);
    public static Rig Egg => field ??= LoadOnDemand("creatures/egg/egg");

    /// <summary>The cat wades into the pool with materials of its own, which only a rig with its own loader can make.</summary>
    public static Rig Cat => field ??= LoadOnDemand("special/cat/cat");

    /// <summary>The loaders of the rigs loaded so far, in the order they were loaded; a rig not yet asked for has none to clear.</summary>
    public static IReadOnlyList<CustomSpineTextureLoader> Loaders => loaders;

    private static readonly List<CustomSpineTextureLoader> loaders = [];

    /// <summary>The slot of a creature's emotes, whose pictures stay loaded while the scene lives.</summary>
    private const string EMOTE = "emote";

    private static Rig LoadOnDemand(string _path, params string[] _heldSlots)
    {
        var rig = Rig.Load(_path);
        var loader = new CustomSpineTextureLoader(rig) { IsAutoLoadingEnabled = true, IsAutoUnloadEnabled = true, HeldSlots = _heldSlots.ToHashSet() };
        rig.Atlas.Loader = loader;
        loaders.Add(loader);
        return rig;
    }
}
