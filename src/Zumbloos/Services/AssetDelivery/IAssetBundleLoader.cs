namespace Zumbloos.Services.AssetDelivery;

/// <summary>A scene controller, which builds its scene once its bundles have arrived.</summary>
public interface IAssetBundleLoader
{
    void OnBundlesLoaded(bool _hasLoadedAllBundles);
}
