namespace Zumbloos.Services.AssetDelivery;

/// <summary>The loading plan: what loads at start-up, what stays for good once loaded, and what each scene needs.</summary>
public sealed record AssetBundlesUsageData(
    IReadOnlyList<AssetBundleData> PreloadedBundlesData,
    IReadOnlyList<AssetBundleData> StaticBundlesData,
    IReadOnlyList<SceneBundles> SceneSpecificBundles)
{
    public static AssetBundlesUsageData Shipped => ContentBundle.BuiltIn.Table<AssetBundlesUsageData>("delivery/usage");

    public IReadOnlyList<AssetBundles> StaticBundleTypes =>
        field ??= [.. PreloadedBundlesData.Concat(StaticBundlesData).Select(_bundle => _bundle.Type)];

    public IReadOnlyDictionary<Scenes, SceneBundles> SceneBundlesData =>
        field ??= SceneSpecificBundles.ToDictionary(_entry => _entry.Scene);
}
