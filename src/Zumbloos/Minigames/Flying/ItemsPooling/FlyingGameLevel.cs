using System.Diagnostics.CodeAnalysis;

namespace MiniGames.Flying;

/// <summary>
/// The moving part of a flight: it slides to the left as the creature flies, and its pools bring the level's things in just before
/// they come into view. It measures how far the flight has come, and says once when the end is reached.
/// </summary>
public sealed class FlyingGameLevel : Component
{
    public const float LEVEL_DEPTH = 0.15f;

    public required FlyingGameLevelsListData levelsData;
    public required CollectablesPool collectablesPool;
    public required CoinsPool coinsPool;
    public required MagnetsPool magnetsPool;
    public required PowerUpsPool powerUpsPool;
    public required ShieldsPool shieldPool;
    public required ObstaclesPool obstaclesPool;
    public required WindZonePool windZonePool;
    public required BalloonDropObstaclePool balloonDropObstaclePool;
    public required SceneObject coinParticles;

    private FlyingGameLevelData? selectedLevel;
    private List<IItemsPool> itemPools = [];
    private float levelOffsetX;
    private float passedDistance;
    private bool isLaidOut;

    public event Action? OnLevelFinished;

    public Dictionary<ItemsType, IItemsPool> ItemPoolsMap => field ??= OrderedPools().ToDictionary(static _pool => _pool.Type);
    public IReadOnlyList<IItemsPool> ItemPools => itemPools;
    public FlyingGameLevelData? SelectedLevel => selectedLevel;
    public FlyingGameLevelType LevelType { get; private set; }
    public int LevelIndex { get; private set; }
    public string LevelName { get; private set; } = "";
    public float Speed { get; private set; } = 3;
    public int RequiredCollectablesToWin { get; private set; }
    public float EndLevelX { get; private set; }
    public bool Finished { get; private set; }
    public float Progress { get; private set; }
    public float PassedDistance => passedDistance;
    public SceneObject CoinParticles => coinParticles;

    /// <summary>The pick-ups that the level offers: rockets, bubbles and magnets.</summary>
    public int TotalConsumablesCount => shieldPool.Count + powerUpsPool.Count + magnetsPool.Count;

    public bool TrySelectLevel(FlyingGameLevelType _levelType, int _index, [NotNullWhen(true)] out FlyingGameLevelData? _data)
    {
        selectedLevel = _data = levelsData.GetLevel(_levelType, _index);
        return _data is not null;
    }

    public bool TryGetTotalLevelsCount(out int _levelsCount) => levelsData.TryGetTotalLevelsCount(LevelType, out _levelsCount);

    public bool TryGetTotalLevelsCount(FlyingGameLevelType _levelType, out int _levelsCount) =>
        levelsData.TryGetTotalLevelsCount(_levelType, out _levelsCount);

    public void Init(FlyingGameCamera _camera, float _cameraOffsetX, float _playerOffsetX)
    {
        passedDistance = 0;
        Progress = 0;
        Finished = false;
        isLaidOut = false;
        InitData(selectedLevel);
        OnAspectChange(_camera, _cameraOffsetX, _playerOffsetX);
    }

    public void InitData(FlyingGameLevelData? _levelData)
    {
        itemPools = [.. OrderedPools()];
        if (_levelData is null) return;
        (LevelName, LevelType, LevelIndex, Speed) = (_levelData.levelName, _levelData.levelType, _levelData.levelIndex, _levelData.speed);
        RequiredCollectablesToWin = _levelData.requiredCollectables;
    }

    /// <summary>
    /// The first call lays the level out just right of the screen. A later one, for a new screen, only widens or narrows the
    /// windows: the level keeps its place, so the distance flown, what is out and what still waits stay as they are, nothing
    /// jumps, and the end stays where the set-up put it; so a screen change after the last thing has come out does not end the
    /// level at once.
    /// </summary>
    public void OnAspectChange(FlyingGameCamera _camera, float _cameraOffsetX, float _playerOffsetX)
    {
        var range = _camera.GetVisibleWidthMinMax();
        var (min, max) = (range.X, range.Y);
        if (!isLaidOut) levelOffsetX = _camera.GetScreenSide() + 1;
        Transform.Position = new Vector3(levelOffsetX - passedDistance - _cameraOffsetX, 0, LEVEL_DEPTH);
        if (selectedLevel is null) return;

        if (isLaidOut)
        {
            foreach (var pool in itemPools) pool.SetVisibleWindow(min, max);
            return;
        }

        float farthest = 0;
        foreach (var (kind, pool) in ItemPoolsMap)
        {
            var positions = selectedLevel.GetItemPositions(kind);
            pool.InitPool(positions, min, max);
            if (positions.Count > 0) farthest = MathF.Max(farthest, positions[^1].X);
        }

        EndLevelX = farthest + FlyingLevelRules.END_DISTANCE + levelOffsetX + _cameraOffsetX - _playerOffsetX;
        isLaidOut = true;
    }

    public void UpdateLevel(float _playerMovedDistance, float _cameraOffsetX)
    {
        if (Finished) return;

        passedDistance += _playerMovedDistance;
        Transform.Position = new Vector3(levelOffsetX - passedDistance - _cameraOffsetX, 0, LEVEL_DEPTH);
        Progress = EndLevelX > 0 ? Maths.Clamp01((passedDistance + _cameraOffsetX) / EndLevelX) : 1;
        foreach (var pool in itemPools) pool.UpdatePool();

        if (Progress < 0.999f) return;
        Progress = 1;
        Finished = true;
        OnLevelFinished?.Invoke();
    }

    public void ToggleCoinSpawn(bool _isOn) => collectablesPool.SpawnCoins = _isOn;

    /// <summary>Lights the balloons to come, and those already out, which the set-up brought in before the level knew it was a bonus.</summary>
    public void EnableCollectableGlow()
    {
        collectablesPool.EnableGlowFxForObjects = true;
        foreach (var balloon in collectablesPool.ActiveObjects) ((FlyingGameCollectable)balloon).EnableGlow();
    }

    public IReadOnlyList<Vector2> GetItemPositions(ItemsType _itemType) =>
        ItemPoolsMap.TryGetValue(_itemType, out var pool) ? pool.GetItemPositions() : [];

    private IEnumerable<IItemsPool> OrderedPools() =>
        [collectablesPool, coinsPool, shieldPool, powerUpsPool, obstaclesPool, magnetsPool, windZonePool, balloonDropObstaclePool];
}
