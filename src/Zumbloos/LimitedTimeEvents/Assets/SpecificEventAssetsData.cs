namespace Zumbloos.LTE;

/// <summary>One event's list of assets, found by tag through a map made when it is first asked; of two with one tag the first counts.</summary>
public sealed class SpecificEventAssetsData(IReadOnlyList<LoadableAssetInfo> _assets)
{
    private Dictionary<string, LoadableAssetInfo>? byTag;

    public IReadOnlyList<LoadableAssetInfo> Assets => _assets;

    public LoadableAssetInfo? Find(string _tag)
    {
        if (byTag is null)
        {
            byTag = [];
            foreach (var asset in _assets) byTag.TryAdd(asset.Tag, asset);
        }

        return byTag.GetValueOrDefault(_tag);
    }
}
