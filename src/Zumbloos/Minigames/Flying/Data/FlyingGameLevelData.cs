namespace MiniGames.Flying;

/// <summary>
/// One level: its speed, the balloons it asks for, and where each kind of thing stands, relative to the level's start. x grows along
/// the flight and y is the height; each list runs in ascending x.
/// </summary>
public sealed class FlyingGameLevelData
{
    public string levelName = "";
    public int levelIndex;
    public FlyingGameLevelType levelType;
    public int requiredCollectables;
    public float speed = 3;
    public List<Vector2> obstacles = [];
    public List<Vector2> collectables = [];
    public List<Vector2> powerUps = [];
    public List<Vector2> shields = [];
    public List<Vector2> magnets = [];
    public List<Vector2> coins = [];
    public List<Vector2> windAreas = [];
    public List<Vector2> balloonDropObstacles = [];

    public string LevelName => levelName;
    public int LevelIndex => levelIndex;
    public FlyingGameLevelType LevelType => levelType;
    public int RequiredCollectables => requiredCollectables;
    public float Speed => speed;

    public IReadOnlyList<Vector2> GetItemPositions(ItemsType _type) => _type switch
    {
        ItemsType.Obstacle => obstacles,
        ItemsType.Coin => coins,
        ItemsType.PowerUp => powerUps,
        ItemsType.Shield => shields,
        ItemsType.Magnet => magnets,
        ItemsType.Collectable => collectables,
        ItemsType.WindArea => windAreas,
        ItemsType.BalloonDropObstacle => balloonDropObstacles,
        _ => [],
    };

    /// <summary>For authoring levels: copies every list.</summary>
    public void SetData(
        string _levelName, int _levelIndex, FlyingGameLevelType _levelType, int _requiredCollectables, IEnumerable<Vector2> _obstacles,
        IEnumerable<Vector2> _collectables, IEnumerable<Vector2> _powerUps, float _speed, IEnumerable<Vector2> _shields,
        IEnumerable<Vector2> _magnets, IEnumerable<Vector2> _coins, IEnumerable<Vector2> _windAreas, IEnumerable<Vector2> _balloonDropObstacles)
    {
        (levelName, levelIndex, levelType, requiredCollectables, speed) = (_levelName, _levelIndex, _levelType, _requiredCollectables, _speed);
        (obstacles, collectables, powerUps, shields) = ([.. _obstacles], [.. _collectables], [.. _powerUps], [.. _shields]);
        (magnets, coins, windAreas, balloonDropObstacles) = ([.. _magnets], [.. _coins], [.. _windAreas], [.. _balloonDropObstacles]);
    }
}
