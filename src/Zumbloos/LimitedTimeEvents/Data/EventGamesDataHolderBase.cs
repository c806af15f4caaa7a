using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE;

/// <summary>
/// The settings of an event whose collectables also wait in the minigames: the range of levels each game hides one at, and the
/// tag of the games' look.
/// </summary>
public abstract class EventGamesDataHolderBase(GameLevelData _jumper, GameLevelData _basketball, GameLevelData _swipe) : EventDataHolderBase
{
    public GameLevelData jumperLevelData = _jumper;
    public GameLevelData basketballLevelData = _basketball;
    public GameLevelData swipeLevelData = _swipe;

    public GameLevelData JumperLevelData => jumperLevelData;

    public GameLevelData BasketballLevelData => basketballLevelData;

    public GameLevelData SwipeLevelData => swipeLevelData;

    /// <summary>The tag of the event's look in its games.</summary>
    public abstract string MinigamePresetTag { get; }

    /// <summary>The levels of the given game; a game with no range of its own plays the jumper's.</summary>
    public GameLevelData LevelsOf(GamesList _game) => _game switch
    {
        GamesList.Basketball => basketballLevelData,
        GamesList.Swipe => swipeLevelData,
        _ => jumperLevelData,
    };
}
