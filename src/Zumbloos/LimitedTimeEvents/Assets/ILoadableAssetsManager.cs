using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.LTE;

/// <summary>Loads the active event's assets by tag; a failure is logged and gives null.</summary>
public interface ILoadableAssetsManager : IBackgroundSpriteLoader
{
    T? LoadAsset<T>(string _assetTag) where T : class;

    T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class;
}
