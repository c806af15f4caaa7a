using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.LTE;

/// <summary>Loads the active event's assets by tag; a failure is logged and gives null.</summary>
public interface ILoadableAssetsManager : IBackgroundSpriteLoader
{
    TAssetReference? LoadAsset<TAssetReference>(string _assetTag) where TAssetReference : class;

    TAssetReference? LoadAndInstantiateAsset<TAssetReference>(string _assetTag, Transform? _parent) where TAssetReference : class;
}
