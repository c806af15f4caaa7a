using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Animation;
using Zumbloos.Core.Registry;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Transitions;

namespace Zumbloos.SkinManagement;

/// <summary>Releases creatures' pictures between scenes, but for those of the creature that travels along.</summary>
public sealed class SpineAssetsManager : SingletonComponent<SpineAssetsManager>
{
    /// <summary>The loaders of rigs other than the adult's.</summary>
    public List<CustomSpineTextureLoader> customSpineTextureLoaders = [LoaderOf(CreatureRigs.Newborn), LoaderOf(CreatureRigs.Egg)];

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

        customSpineTextureLoaders.ForEach(UnloadLoader);
        skins.ClearCustomSkins();
    }

    public void LoadAssets()
    {
        LoadLoader(adultZumblooLoader);
        customSpineTextureLoaders.ForEach(LoadLoader);
    }

    public void LoadAdultZumblooSkins(IReadOnlyList<Skin> _skins) => adultZumblooLoader.LoadSkins(_skins);

    protected override void InitializeInternal()
    {
        AdultSkinsManager.Instance.Initialize();
        TextureManager.Instance.SetCustomAssetLoader(new AssetBundlesLoader());
    }

    private static CustomSpineTextureLoader LoaderOf(Rig _rig) => (CustomSpineTextureLoader)_rig.Atlas.Loader!;
}
