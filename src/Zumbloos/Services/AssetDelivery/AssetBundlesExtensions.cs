using Orvanta.Delivery;

namespace Zumbloos;

/// <summary>Leads from a bundle's name to its content.</summary>
public static class AssetBundlesExtensions
{
    /// <summary>What a template loads through, so that its pictures are freed together with the bundle.</summary>
    public static ContentBundle Content(this AssetBundles _bundle) => BundleCatalogue.Get(_bundle.ToString());
}
