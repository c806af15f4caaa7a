using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.KawaiiEvent.Data;

/// <summary>
/// The plush-toy event's settings: the levels at which its three games offer a heart, and the plush toys it gives, which are the
/// game's own catalogue of plush toys rather than a list of the event's.
/// </summary>
public sealed class EventDataHolder : EventDataHolderBase
{
    public GameLevelData jumperLevelData = new(2, 8);
    public GameLevelData basketballLevelData = new(1, 6);
    public GameLevelData swipeLevelData = new(0, 5);

    public GameLevelData JumperLevelData => jumperLevelData;
    public GameLevelData BasketballLevelData => basketballLevelData;
    public GameLevelData SwipeLevelData => swipeLevelData;

    /// <summary>The one catalogue of plush toys that the whole game shares.</summary>
    public PlushiesData PlushiesData => GlobalDataHolder.Instance.PlushiesData;
}
