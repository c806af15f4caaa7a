using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.Flying;

/// <summary>How a won level moves the player on, and how the speed follows wins and losses.</summary>
public static class FlyingProgress
{
    public const float SPEED_MULTIPLIER_STEP = 0.05f;
    public const float LOWEST_MULTIPLIER_TO_LOWER = 0.751f;
    public const float HIGHEST_MULTIPLIER_TO_RAISE = 1.249f;

    /// <summary>Each win is a little faster, up to a quarter faster.</summary>
    public static float AfterWin(float _multiplier) => _multiplier < HIGHEST_MULTIPLIER_TO_RAISE ? _multiplier + SPEED_MULTIPLIER_STEP : _multiplier;

    /// <summary>A loss when faster than normal goes straight back to normal; otherwise a little slower, down to a quarter slower.</summary>
    public static float AfterLoss(float _multiplier) =>
        _multiplier > 1 ? 1 : _multiplier > LOWEST_MULTIPLIER_TO_LOWER ? _multiplier - SPEED_MULTIPLIER_STEP : _multiplier;

    /// <summary>The whole game is done once the frontier stands past the last level of the last world.</summary>
    public static bool HasCompletedGame(IFlyingGameSavedData _saved, int _candyLevels) =>
        _saved.LevelType >= FlyingGameLevelType.Candy && _saved.LevelIndex >= _candyLevels;

    /// <summary>
    /// After a win of that level of a world of that many levels: the level that Next plays, which is also saved as the one selected,
    /// and whether the frontier moved into a new world. The frontier only ever moves on: winning a replayed level never takes it back,
    /// and finishing an earlier world starts the next one at its first level. The world's hat is given once a level of it is behind.
    /// </summary>
    public static (FlyingGameLevelType Type, int Index, bool NewWorld) Advance(
        IFlyingGameSavedData _saved, FlyingGameLevelType _type, int _index, int _worldLevels, int _candyLevels)
    {
        bool newWorld = false;
        if (_index < _worldLevels - 1)
        {
            _index++;
            if (!HasCompletedGame(_saved, _candyLevels) && _type == _saved.LevelType && _index > _saved.LevelIndex)
            {
                _saved.LevelIndex = _index;
                _saved.HasUnlockedNewLevel = true;
            }
        }
        else if (HasCompletedGame(_saved, _candyLevels))
        {
            _index = 0;
            _type = _type >= FlyingGameLevelType.Candy ? FlyingGameLevelType.Ocean : _type + 1;
        }
        else
        {
            bool isLastWorld = _type >= FlyingGameLevelType.Candy;
            if (!isLastWorld) _type++;
            _index = isLastWorld ? _worldLevels : 0;
            if (_saved.SelectedLevelType == _saved.LevelType && _type >= _saved.LevelType)
            {
                newWorld = true;
                _saved.LevelType = _type;
                _saved.LevelIndex = _index;
                _saved.HasUnlockedNewLevel = true;
            }
        }

        _saved.SelectedLevelType = _type;
        _saved.SelectedLevelIndex = _index;
        _saved.UnlockHat(_type);
        return (_type, _index, newWorld);
    }
}
