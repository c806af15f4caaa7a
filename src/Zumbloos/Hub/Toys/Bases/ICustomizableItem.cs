using Zumbloos.LTE;

namespace Zumbloos.Hub.Toys;

/// <summary>A room item that can wear the running event's look.</summary>
public interface ICustomizableItem
{
    void ApplyCustomSkin(ILoadableAssetsManager _assetsManager);
}
