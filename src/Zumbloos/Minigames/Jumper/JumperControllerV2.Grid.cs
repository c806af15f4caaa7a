using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace MiniGames.Jumper;

// Rows are made ahead of the creature, into a ring that is reused as it climbs. One path of platforms always leads to the top.
public sealed partial class JumperControllerV2
{
    private const int START_COLUMN = 3;

    /// <summary>The ring's rows that are not ahead of the creature: its own, and three below.</summary>
    private const int ROWS_BEHIND = 4;

    /// <summary>Below this row the outermost columns stay empty.</summary>
    private const int FULL_WIDTH_ROW = 50;

    private const int FAKE_KIND = 3;
    private const float GAP_CHANCE = 0.25f;
    private const float PLAIN_PATH_CHANCE = 0.75f;
    private const float ENDLESS_COIN_CUT = 0.7f;
    private const float POWERUP_SPAWN_THRESHOLD = 0.25f;
    private const int DEFAULT_POWERUP_ROW_INDEX = 50;
    private const int FIRST_PLATFORM_TYPE_UNLOCK_HEIGHT = 20;
    private const int SECOND_PLATFORM_TYPE_UNLOCK_HEIGHT = 45;
    private const int THIRD_PLATFORM_TYPE_UNLOCK_HEIGHT = 70;
    private const int UNLOCK_HEIGHT_LEAD = 7;

    /// <summary>A skip reuses rows that are still in view, so their platforms linger until the camera has left them.</summary>
    private const float OLD_PLATFORM_LINGER_TIME = 2;

    private static readonly Vector3 itemOffset = new(0, 0.5f, -0.24f);

    private JumperPlatformV2?[][] gridPlatforms = [];
    private IReadOnlyList<int> powerUpSpawnDistances = [];
    private JumperPlatformV2? nextPlatform;

    /// <summary>The next row's number in the whole climb.</summary>
    private int gridTopIndex;

    /// <summary>The next row's place in the world, which drops by a ring at each shift.</summary>
    private int gridIndex;

    private int correctPathX = START_COLUMN;
    private int scoreModif;

    private float CoinSpawnChance => coinsData.JumperCoinsSpawnCof * (1 - ENDLESS_COIN_CUT * (jumperLevel / Preset.LevelDistances.Count));

    /// <summary>Spreads power-ups evenly over a level, about one to each quarter of the last level's height.</summary>
    public static IReadOnlyList<int> PlanPowerUpRows(int _levelTopRow, int _lastLevelTopRow)
    {
        if (_levelTopRow < 1 || _levelTopRow >= _lastLevelTopRow) return [DEFAULT_POWERUP_ROW_INDEX];
        int quarter = (int)(_lastLevelTopRow * POWERUP_SPAWN_THRESHOLD);
        int count = (_levelTopRow + quarter - 1) / quarter;
        int first = (_levelTopRow / count + 1) / 2;
        return [.. Enumerable.Range(0, count + 1).Select(_index => first + 2 * first * _index)];
    }

    private static void AddPowerUp(JumperPlatformV2 _platform, Func<JumperPowerUp> _powerUpPrefab) =>
        _platform.InitPowerup(_platform.Owner.AddChild(_powerUpPrefab()));

    private void SpawnCoin(JumperPlatformV2 _platform) => _platform.coin = _platform.Owner.AddChild(Preset.CoinPrefab().At(itemOffset));

    private void SetPowerupSpawnMap() =>
        powerUpSpawnDistances = PlanPowerUpRows(levelTopRow, IsEventEggRun ? levelTopRow - 1 : presetController.LastLevelDistance);

    private float GetXPosInGrid(int _indexInRow) => Preset.PlatformWidth * (_indexInRow - START_COLUMN);

    private Vector3 CellPosition(int _column, int _row) =>
        new(GetXPosInGrid(_column), Preset.FirstOffset + Preset.PlatformSpacing * _row, 0);

    /// <summary>
    /// Which of its kind's pictures a platform shows, from its cell. With five pictures, each differs from those beside it in its
    /// row, from the two below it that lead to it, and from the one two rows under it.
    /// </summary>
    private int LookAt(Vector3 _position)
    {
        int column = (int)MathF.Round(_position.X / Preset.PlatformWidth) + START_COLUMN;
        int climbRow = gridTopIndex - gridIndex + (int)MathF.Round((_position.Y - Preset.FirstOffset) / Preset.PlatformSpacing);
        return climbRow + 2 * column;
    }

    private JumperPlatformV2?[] Row(int _row) => gridPlatforms[TryFixAdjustedIndex(_row)];

    private int TryFixAdjustedIndex(int _index) => (_index + gridPlatforms.Length) % gridPlatforms.Length;

    private int PathColumn(int _row) => Array.FindIndex(Row(_row), static _platform => _platform is { IsCorrectPath: true });

    private void StartGrid()
    {
        gridTopIndex = 1;
        correctPathX += MathHelper.RandomSign;
        FillNewGrid();
        scoreModif = gridTopIndex;
        NameNextPlatform();
    }

    private void FillNewGrid()
    {
        gridPlatforms = [.. Enumerable.Range(0, Preset.GridHeight).Select(_ => new JumperPlatformV2?[Preset.GridWidth])];
        gridIndex = 1;
        GenerateRows(Preset.GridHeight - ROWS_BEHIND);
    }

    private void GenerateRows(int _count)
    {
        for (int i = 0; i < _count; i++) GenerateRow();
    }

    private void GenerateRow()
    {
        if (levelTopRow >= 1 && gridTopIndex > levelTopRow)
        {
            scoreModif--;
            return;
        }

        var row = Row(gridIndex);
        int inset = gridTopIndex < FULL_WIDTH_ROW ? 1 : 0;
        int last = row.Length - 1 - inset;
        for (int column = inset; column <= last; column++)
        {
            row[column]?.Owner.Destroy(OLD_PLATFORM_LINGER_TIME);
            row[column] = IsReachable(column) ? TrySpawnPlatform(column) : null;
        }

        correctPathX += correctPathX <= inset ? 1 : correctPathX >= last ? -1 : MathHelper.RandomSign;
        gridTopIndex++;
        gridIndex++;
        CheckForNewPlatformTypeUnlock();
    }

    private bool IsReachable(int _column)
    {
        if (gridTopIndex == 1) return Math.Abs(_column - START_COLUMN) == 1;
        var below = Row(gridIndex - 1);
        return _column == correctPathX || (below.ElementAtOrDefault(_column - 1) ?? below.ElementAtOrDefault(_column + 1)) is not null;
    }

    private JumperPlatformV2? TrySpawnPlatform(int _indexInRow)
    {
        bool isOnPath = _indexInRow == correctPathX;
        var position = CellPosition(_indexInRow, gridIndex);
        if (gridTopIndex == levelTopRow) return isOnPath ? SpawnRewardPlatform(position) : null;
        if (!isOnPath && Rng.Chance(GAP_CHANCE)) return null;

        int kinds = presetController.PlatformPrefabs.Count;
        int kind = !isOnPath ? Rng.Range(1, kinds) : Rng.Chance(PLAIN_PATH_CHANCE) ? 0 : Rng.Range(0, kinds - 1);
        kind = Math.Min(kind, PlayerSavedDataModule.Player.UnlockedJumperPlatformTypes);
        var platform = SpawnPlatform(presetController.PlatformPrefabs[kind], position, isOnPath);
        if (kind == FAKE_KIND || (isOnPath && TrySpawnPowerUp(platform))) return platform;
        if (Rng.Chance(CoinSpawnChance)) SpawnCoin(platform);
        return platform;
    }

    private bool TrySpawnPowerUp(JumperPlatformV2 _platform)
    {
        if (!IsPowerUpDue()) return false;
        AddPowerUp(_platform, Preset.PowerUpPrefab);
        return true;
    }

    private JumperPlatformV2 SpawnPlatform(PlatformTemplate _template, Vector3 _position, bool _isOnPath)
    {
        var platform = _template.Build(LookAt(_position));
        platform.Owner.At(_position);
        platform.IsCorrectPath = _isOnPath;
        platform.OnCollapse = OnPlatformCollapse;
        return gridPlatformParent.AddChild(platform);
    }

    private JumperPlatformV2 SpawnRewardPlatform(Vector3 _position)
    {
        var platform = SpawnPlatform(presetController.GetRewardPlatformPrefab(), _position, true);
        if (CanDoSpaceTransition) AddPowerUp(platform, spaceTransitionRocket);
        else platform.gift = platform.Owner.AddChild(ChooseGift()().At(itemOffset));
        return platform;
    }

    private Func<SceneObject> ChooseGift()
    {
        if (HasSpawnedEventCollectable(out var type) && presetController.GetCollectablePrefab(type) is { } collectable) return collectable;
        if (IsEventEggRun && presetController.GetEventEggRewardObject() is { } egg) return egg;
        return presetController.GetGiftPrefabForPreset(IsEndGameModeEnabled ? PresetTypes.Normal : Preset.Type);
    }

    private bool IsPowerUpDue()
    {
        if (jumperLevel < Preset.PowerUpSpawnLevel || gridTopIndex + Preset.PowerupSkipDistance >= levelTopRow) return false;
        return levelTopRow > presetController.LastLevelDistance || HasAppliedSpaceJumperPresets
            ? gridTopIndex % powerUpSpawnDistances[0] == 0
            : powerUpSpawnDistances.Contains(gridTopIndex);
    }

    private void CheckForNewPlatformTypeUnlock()
    {
        var player = PlayerSavedDataModule.Player;
        if ((player.UnlockedJumperPlatformTypes, gridTopIndex - UNLOCK_HEIGHT_LEAD)
            is (0, FIRST_PLATFORM_TYPE_UNLOCK_HEIGHT) or (1, SECOND_PLATFORM_TYPE_UNLOCK_HEIGHT) or (2, THIRD_PLATFORM_TYPE_UNLOCK_HEIGHT))
        {
            player.UnlockedJumperPlatformTypes++;
        }
    }

    /// <summary>The path's platform some rows above the creature's, first replaced by a solid one if it would collapse.</summary>
    private JumperPlatformV2 TrySetCorrectPlatformInRow(int _jumpOffset)
    {
        var row = Row(animalY + _jumpOffset);
        int column = PathColumn(animalY + _jumpOffset);
        var old = row[column]!;
        if (!old.IsPlatformCollapsing) return old;

        var solid = row[column] = SpawnPlatform(presetController.PlatformPrefabs[0], old.Transform.LocalPosition, true);
        solid.coin = old.coin;
        solid.coin?.SetParent(solid.Owner);
        old.Owner.DestroyNow();
        return solid;
    }

    /// <summary>Scripted play follows the path by this name, which exists only while the creature stands ready.</summary>
    private void NameNextPlatform()
    {
        nextPlatform?.Owner.Name = JumperPlatformV2.NAME;
        nextPlatform = State == JumperState.GAMEPLAY && !isJumping ? Row(animalY + 1)[PathColumn(animalY + 1)] : null;
        nextPlatform?.Owner.Name = JumperPlatformV2.NEXT_NAME;
    }
}
