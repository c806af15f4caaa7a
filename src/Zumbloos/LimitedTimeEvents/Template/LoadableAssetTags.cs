namespace Zumbloos.LTE.Template;

/// <summary>The tags of the assets that only this event has: none yet, but the one a new event copies.</summary>
public static class LoadableAssetTags
{
    public const string PLACEHOLDER_ASSET = "Placeholder/PlaceholderEventAsset";
}
