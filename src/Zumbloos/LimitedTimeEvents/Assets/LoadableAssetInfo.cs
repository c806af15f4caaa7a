namespace Zumbloos.LTE;

/// <summary>Which asset of which bundle answers a tag.</summary>
public sealed record LoadableAssetInfo(string Tag, string NameInBundle, AssetBundles AssetBundleType = AssetBundles.lte_assets)
{
    /// <summary>The builder, when the asset is made in code (a scene object or a data record) and not read from a file.</summary>
    public Func<ContentBundle, object>? Template { get; init; }
}
