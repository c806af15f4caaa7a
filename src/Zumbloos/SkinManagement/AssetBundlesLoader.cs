/*
 * Maps each kind of request to one bundle: a creature path first goes through the atlas to find
 * its page, while an item path is used as it is. Only single assets can be loaded; LoadAllAssets
 * logs an error and returns null.
 */
using SkinManagement.AssetLoading;
using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.SkinManagement;

/// <summary>Reads creatures' and items' pictures from the two bundles that are never unloaded.</summary>
public sealed class AssetBundlesLoader : IAssetLoader
{
    /// <summary>
    /// Exists is tested first, so Instance is not touched without a loader.
    /// </summary>
    public bool IsReady => AssetBundleLoader.Exists && AssetBundleLoader.Instance.CurrentStatus != BundlesLoaderStatus.NotInitialized;

    public T? LoadAsset<T>(string _path, LoadRequestType _request) where T : class => _request switch
    {
        LoadRequestType.CharacterSkinTexture => LoadPage(_path) as T,
        LoadRequestType.CustomizationItemTexture =>
            AssetBundleLoader.Instance.LoadAssetFromBundle<T>(_path, AssetBundles.static_customization_items_sprites),
        _ => throw new NotImplementedException($"The bundles hold no {_request}."),
    };

    public IReadOnlyList<T>? LoadAllAssets<T>(string _path, LoadRequestType _request) where T : class
    {
        Log.Error("LoadAllAssets() method is not implemented in AssetBundlesLoader");
        return null;
    }

    /// <summary>
    /// Only creature pages have a file to name; item pictures give null, as does a path without a
    /// page.
    /// </summary>
    public string? PictureFileOf(string _path, LoadRequestType _request) =>
        _request == LoadRequestType.CharacterSkinTexture ? Atlas.FindPage(_path)?.Path : null;

    private static Sprite? LoadPage(string _path) => Atlas.FindPage(_path) is { } page
        ? AssetBundleLoader.Instance.LoadAssetFromBundle<Sprite>(page.Path, AssetBundles.static_spine_skins_sprites)
            ?.With(page.Variables ?? Variables.None)
        : null;
}
