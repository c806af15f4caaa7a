using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;

namespace Zumbloos.Hub.Items;

/// <summary>A category of toys, whatever enumeration names them.</summary>
public interface IToyCategory
{
    IEnumerable<UnlockableItem> Items { get; }

    IEnumerable<ToyDataBase> LoadedRecords { get; }

    void ApplyPendingCustomSkins(ILoadableAssetsManager _assetsManager);
}
