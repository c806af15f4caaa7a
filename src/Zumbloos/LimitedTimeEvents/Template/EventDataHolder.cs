namespace Zumbloos.LTE.Template;

/// <summary>The starting event's settings: the shared ones, and a range of levels for each game it could dress.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(0, 0), new(0, 0), new(0, 0))
{
    public override string MinigamePresetTag => LoadableAssetTags.PLACEHOLDER_ASSET;
}
