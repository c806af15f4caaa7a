namespace Zumbloos.Services.AssetDelivery;

/// <summary>The bundles that one scene needs.</summary>
public sealed record SceneBundles(Scenes Scene, IReadOnlyList<AssetBundleData> AssignedBundles);
