using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Animation;
using Zumbloos.Core.Registry;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Transitions;

namespace Zumbloos.SkinManagement;

/// <summary>Releases creatures' pictures between scenes, but for those of the creature that travels along.</summary>
public sealed class SpineAssetsManager : SingletonComponent<SpineAssetsManager>
{
    private readonly CustomSpineTextureLoader adultZumblooLoader = LoaderOf(CreatureRigs.Adult);
    private readonly HashSet<Scenes> scenesToKeepLoaded = [Scenes.Diner, Scenes.Restaurant, Scenes.FastFood];

    public static void UnloadLoader(CustomSpineTextureLoader _loader)
    {
        _loader.IsAutoTextureRequestEnabled = false;
        _loader.Clear();
    }

    public static void LoadLoader(CustomSpineTextureLoader _loader)
    {
        _loader.IsAutoTextureRequestEnabled = true;
        _loader.TriggerTextureLoad();
    }

    public void ClearAssets()
    {
        adultZumblooLoader.IsAutoTextureRequestEnabled = false;
        if (scenesToKeepLoaded.Contains(SceneTransitionController.Instance.SceneToLoad)) return;

        var skins = AdultSkinsManager.Instance;
        var traveller = CharacterCache.SelectedAnimalForOtherScene;
        skins.UnloadItemSkins(traveller);
        if (traveller != AnimalTypes.None && skins.GetAnySkin(traveller.ToString()) is { } kept) adultZumblooLoader.Clear([kept]);
        else adultZumblooLoader.Clear();

        foreach (var loader in OtherLoaders()) UnloadLoader(loader);
        skins.ClearCustomSkins();
    }

    public void LoadAssets()
    {
        LoadLoader(adultZumblooLoader);
        foreach (var loader in OtherLoaders()) LoadLoader(loader);
    }

    public void LoadAdultZumblooSkins(IReadOnlyList<Skin> _skins) => adultZumblooLoader.LoadSkins(_skins);

    protected override void InitializeInternal()
    {
        AdultSkinsManager.Instance.Initialize();

        // The rooms show newborns and eggs: their rigs are read here, at the start, rather than in a room's build.
        _ = (CreatureRigs.Newborn, CreatureRigs.Egg);
        TextureManager.Instance.SetCustomAssetLoader(new AssetBundlesLoader());
    }

    /// <summary>
    /// The loaders of every rig loaded but the adult's: the newborn's, the egg's and the cat's, whose pictures would otherwise stay
    /// loaded for the rest of the run once a scene has shown one.
    /// </summary>
    private IEnumerable<CustomSpineTextureLoader> OtherLoaders() => CreatureRigs.Loaders.Where(_loader => _loader != adultZumblooLoader);

    private static CustomSpineTextureLoader LoaderOf(Rig _rig) => (CustomSpineTextureLoader)_rig.Atlas.Loader!;
}
