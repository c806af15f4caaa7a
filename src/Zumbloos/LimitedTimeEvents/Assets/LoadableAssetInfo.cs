namespace Zumbloos.LTE;

/// <summary>Which asset of which bundle answers a tag.</summary>
public sealed record LoadableAssetInfo(string Tag, string NameInBundle, AssetBundles AssetBundleType = AssetBundles.lte_assets)
{
    /// <summary>The builder, when the asset is a scene object and not a file.</summary>
    public Func<ContentBundle, SceneObject>? Template { get; init; }
}
