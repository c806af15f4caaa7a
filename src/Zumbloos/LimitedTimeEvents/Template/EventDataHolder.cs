using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.Template;

/// <summary>The starting event's settings: the shared ones, and a range of levels for each game it could dress.</summary>
public sealed class EventDataHolder : EventDataHolderBase
{
    public GameLevelData jumperLevelData = new(0, 0);
    public GameLevelData basketballLevelData = new(0, 0);
    public GameLevelData swipeLevelData = new(0, 0);
}
