/*
 * Finds an asset's description in two steps, first the event's entry by its kind and then the tag
 * within that entry.
 */
namespace Zumbloos.LTE;

/// <summary>The asset list of every kind of event.</summary>
public sealed class LoadableAssetsDataHolder(params IEnumerable<LoadableAssetsDataHolder.DataEntry> _loadableAssetsData)
{
    /// <summary>
    /// Built once in the constructor, which throws if two entries share an event type.
    /// </summary>
    public IReadOnlyDictionary<LimitedTimeEventsType, DataEntry> DataEntriesByType { get; } =
        _loadableAssetsData.ToDictionary(_entry => _entry.EventType);

    /// <summary>
    /// An unknown event and an unknown tag end alike, in one logged error and null.
    /// </summary>
    public LoadableAssetInfo? GetLoadableAssetInfo(LimitedTimeEventsType _eventType, string _tag)
    {
        var info = DataEntriesByType.GetValueOrDefault(_eventType)?.AssetsData.Find(_tag);
        if (info is null) Log.Error($"Failed to retrieve loadable '{_tag}' asset for '{_eventType}' event!");
        return info;
    }

    public bool IsIncludedInBuild(LimitedTimeEventsType _eventType)
    {
        if (DataEntriesByType.TryGetValue(_eventType, out var entry)) return entry.IncludedInBuild;

        Log.Error($"Failed to check if '{_eventType}' event assets are included in build!");
        return false;
    }

    /// <summary>The assets of one kind of event.</summary>
    public sealed record DataEntry(LimitedTimeEventsType EventType, IReadOnlyList<LoadableAssetInfo> Assets, bool IncludedInBuild = true)
    {
        /// <summary>
        /// Kept with the entry, so its tag map is built once and reused.
        /// </summary>
        public SpecificEventAssetsData AssetsData { get; } = new(Assets);
    }
}
