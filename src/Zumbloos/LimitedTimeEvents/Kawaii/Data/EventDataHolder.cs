using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.KawaiiEvent.Data;

/// <summary>
/// The plush-toy event's settings: the levels at which its three games offer a heart, and the plush toys it gives, which are the
/// game's own catalogue of plush toys rather than a list of the event's.
/// </summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(2, 8), new(1, 6), new(0, 5))
{

    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The one catalogue of plush toys that the whole game shares.</summary>
    public PlushiesData PlushiesData => GlobalDataHolder.Instance.PlushiesData;
}
