/*
 * Keeps one pool of clouds and two lists drawn from it: those in the sky and those holding an egg
 * or creature. Init must run first, then SpawnFirstPlatform; after that FindOrSpawnNewPlatform
 * supplies clouds, and on a climb it sinks the shown ones, reports the climb and adds spare clouds
 * where too few are free. Cloud events arrive through Bind and lead to the merge, move and jump
 * methods, which update the occupied list, drop the hints and raise OnGameStateUpdate. A cloud's
 * colour is chosen as it spawns, from the camera height last given to SetCameraAndRoofHeights.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>
/// The board: a pool of clouds, some shown in the sky and the rest waiting hidden. It places and raises new clouds, sinks the shown ones
/// a step at each climb and lets those that sink too low break, paints them in the colour of the sky's height, and applies the rules
/// when the player merges or moves a creature or uses a power-up. The controller counts what it reports.
/// </summary>
public sealed class PlatformsManager : Component
{
    /// <summary>
    /// Distance that shown clouds sink at a climb. The colour boundary falls by the same amount,
    /// which keeps it level with the clouds it separates.
    /// </summary>
    public const float PLATFORM_HEIGHT_REDUCTION = 1;
    public const float PLATFORM_SPAWN_Y_POS_OFFSET = 2.5f;
    public const float PLATFORM_SPAWN_X_POS_MIN = -7.6f;
    public const float PLATFORM_SPAWN_X_POS_MAX = 8.8f;
    public const float PLATFORM_COLLAPSE_THRESHOLD = -5;
    /// <summary>
    /// Measured sideways only: clouds at X 0 and 1.4 are neighbours at any height, clouds at 0 and
    /// 1.6 are not.
    /// </summary>
    public const float MAX_DISTANCE_BETWEEN_NEIGHBOURS = 1.5f;
    /// <summary>
    /// Chance that a spare cloud carries an obstacle; otherwise it carries a coin.
    /// </summary>
    public const float RANDOM_SPAWN_OBSTACLE = 0.45f;
    private const float SPARKLE_START_SCALE = 0.6f;

    /// <summary>
    /// The whole pool, shown and hidden. It grows when no cloud fits a request, and its first entry
    /// is the cloud the game starts on.
    /// </summary>
    public required List<MergePlatform> mergePlatforms;
    public required MergeBandsData bands;
    public required Func<MergePlatform> platformPrefab;
    public required MergeHint mergeHint;
    public required Sprite pinkHint;
    public required Sprite blueHint;
    public required MergeAnimationsData mergeAnimationData;
    public required SceneObject sparklesParent;
    public required Func<SceneObject> sparklePrefab;
    public required MergeGameSoundListData soundsList;

    private readonly List<SceneObject> sparkles = [];
    /// <summary>
    /// Clouds in the sky. A cloud leaves this list as soon as its collapse starts, before it is out
    /// of sight.
    /// </summary>
    private readonly List<MergePlatform> spawnedPlatforms = [];
    /// <summary>
    /// Clouds with an egg or a creature, so code that needs a creature must still test
    /// HasAdultAnimal. A collapsing cloud stays in here until it is removed separately.
    /// </summary>
    private readonly List<MergePlatform> platformsWithAnimals = [];
    private readonly List<MergeAnimal> animalsWithHint = [];
    /// <summary>
    /// Taps needed to break an obstacle, by cloud colour. A colour without an entry counts as 1.
    /// </summary>
    private readonly Dictionary<PlatformColors, int> obstacleCollapseThresholds = [];
    private List<PlatformDisplay> platformVisuals = [];
    private IReadOnlyList<AnimalTypes> animalsOrder = [];
    private Camera? gameCamera;
    private int neededToWinLevel;
    private int requiredTapsToHatch;
    private int collapsingPlatformLoops;
    private int maxCameraHeight;
    private bool isGameEndless;
    private int cameraHeight;
    private float roofHeight;
    private bool isRoomVisible = true;
    private bool isRoofSpawned;
    /// <summary>
    /// How many times a cloud already in the sky was handed out since the last climb; a climb sets
    /// it back to 0.
    /// </summary>
    private int staticBackgroundCounter;
    /// <summary>
    /// Height of the boundary between two colour bands: clouds placed below it take the previous
    /// band, clouds at or above it the current one.
    /// </summary>
    private float currentColorOffsetY;
    private PlatformDisplay? currentPlatformDisplay;
    private PlatformDisplay? prevPlatformDisplay;
    private MergePlatform? highestPlatform;
    private Routine? powerUpSequenceRoutine;

    public event Action? OnGameStateUpdate;
    public event Action<Vector3>? CoinsCollect;
    public event Action<Vector3>? ObstacleBreak;
    public event Action<int>? OnCameraHeightIncrease;
    /// <summary>
    /// Carries the new level, the kind of power-up behind it, whether two creatures merged, and a
    /// position. The flag is true for merges alone; hatching and power-ups pass false.
    /// </summary>
    public event Action<int, PowerUpTypes, bool, Vector3>? OnMergeLevelIncrease;

    public IReadOnlyList<MergePlatform> PlatformsWithAnimal => platformsWithAnimals;
    public IReadOnlyList<MergeAnimal> AnimalsWithHint => animalsWithHint;
    public IReadOnlyList<MergePlatform> SpawnedPlatforms => spawnedPlatforms;
    public IReadOnlyList<MergePlatform> Pool => mergePlatforms;
    public bool IsPowerUpAnimInProgress { get; private set; }
    /// <summary>
    /// True at counts 0 and 1. Once two shown clouds have been handed out without a climb it turns
    /// false.
    /// </summary>
    public bool IsAbleToAppearOnActivePlatform => staticBackgroundCounter < 2;

    /// <summary>
    /// The resting height of a cloud that flies in beside clouds resting at <paramref name="_neighbourHeights"/>: low when it has none,
    /// 2.5 above the highest when that stays in view, else at the top, or 2.5 below a single neighbour.
    /// </summary>
    public static float SpawnHeight(IReadOnlyList<float> _neighbourHeights)
    {
        if (_neighbourHeights.Count == 0) return MergePlatform.MIN_PLATFORM_POSITION;
        // Neighbours resting at -2 and 1 give 1 + 2.5 = 3.5, which is used if it does not pass the
        // upper bound.
        float above = _neighbourHeights.Max() + PLATFORM_SPAWN_Y_POS_OFFSET;
        if (above <= MergePlatform.PLATFORM_SPAWN_Y_POS_BOUNDS) return above;
        return _neighbourHeights.Count >= 2
            ? MergePlatform.PLATFORM_SPAWN_Y_POS_BOUNDS
            : _neighbourHeights[0] - PLATFORM_SPAWN_Y_POS_OFFSET;
    }

    /// <summary>A level one higher, never past the target; in an endless game the target counts as the first kind again.</summary>
    public int IncreaseMergeLevel(int _level, int _value)
    {
        // With a target of 7, level 6 raised by 2 stops at 7, and in an endless game that becomes
        // 0.
        int level = Math.Min(_level + _value, neededToWinLevel);
        return isGameEndless && level >= neededToWinLevel ? 0 : level;
    }

    /// <summary>
    /// Has to run before any cloud is spawned, because the camera, the tap counts and the colour
    /// bands used there are set here. The pool's clouds get their own set-up last, once those
    /// values are in place.
    /// </summary>
    public void Init(
        Camera _gameCamera, IReadOnlyList<AnimalTypes> _animalTypes, bool _isGameEndless, int _neededToWinLevel, int _requiredTapsToHatch,
        int _breakingPlatformLoops, int _maxCameraHeight)
    {
        gameCamera = _gameCamera;
        animalsOrder = _animalTypes;
        isGameEndless = _isGameEndless;
        neededToWinLevel = _neededToWinLevel;
        requiredTapsToHatch = _requiredTapsToHatch;
        collapsingPlatformLoops = _breakingPlatformLoops;
        maxCameraHeight = _maxCameraHeight;
        // New run-time bands start with none of their height ranges used up. The table must hold
        // at least one band, as the next step takes the first for both current and previous.
        platformVisuals = [.. bands.PlatformVisuals.Select(static _band => new PlatformDisplay(_band))];
        currentPlatformDisplay = prevPlatformDisplay = platformVisuals[0];
        isRoomVisible = true;
        obstacleCollapseThresholds.Clear();
        foreach (var data in bands.PlatformsObstacleData) obstacleCollapseThresholds[data.PlatformColor] = data.TapCount;
        foreach (var platform in mergePlatforms) InitPlatform(platform);
        ComputeNeighbours();
    }

    /// <summary>
    /// Bypasses the usual spawning: the first pool cloud gets an egg of level 0 and is entered in
    /// both lists by hand. Without those entries it would be missed by the hints and by the height
    /// rule for its neighbours.
    /// </summary>
    public Vector3 SpawnFirstPlatform(AnimalTypes _type)
    {
        var first = mergePlatforms[0];
        first.SpawnNewEgg(_type, requiredTapsToHatch, 0);
        platformsWithAnimals.Add(first);
        ApplyLook(first);
        highestPlatform = first;
        spawnedPlatforms.Add(first);
        return first.MovePosition;
    }

    /// <summary>
    /// Looks for a match with free space around it, then for any match, and at last makes a new
    /// cloud, which is not tested against the predicate. A match may already be in the sky; it is
    /// then returned as it is, with no climb and with the requested state ignored.
    /// </summary>
    public MergePlatform FindOrSpawnNewPlatform(Func<MergePlatform, bool> _predicate, bool _increaseCamHeight, PlatformState _state)
    {
        var platform = mergePlatforms.FirstOrDefault(_platform => _platform.HasFreeSpaceAround && _predicate(_platform))
            ?? mergePlatforms.FirstOrDefault(_predicate)
            ?? InstantiateNewPlatform();
        if (platform.IsShown)
        {
            staticBackgroundCounter++;
            return platform;
        }

        int collapsing = 0;
        if (_increaseCamHeight)
        {
            staticBackgroundCounter = 0;
            // The order matters: the old clouds sink first, then the climb is reported, and the
            // new cloud is placed last. A handler that updates the heights during the event
            // therefore affects the shadow and colour of the new cloud.
            collapsing = ReducePlatformsHeight();
            OnCameraHeightIncrease?.Invoke(collapsing);
        }

        SpawnEmptyPlatform(platform, _state);
        int empty = GetEmptyPlatformsCount();
        // Tops up the free clouds to the number of occupied ones that began to collapse, so their
        // creatures have somewhere to go. With 2 collapsing and 1 free, one spare is added; with 3
        // free, none is.
        for (int i = empty; i < collapsing; i++)
        {
            var extra = mergePlatforms.FirstOrDefault(static _platform => _platform.HasEmptySpot && !_platform.IsShown && _platform.HasFreeSpaceAround)
                ?? mergePlatforms.FirstOrDefault(static _platform => _platform.HasEmptySpot && !_platform.IsShown)
                ?? InstantiateNewPlatform();
            SpawnEmptyPlatform(extra, Rng.Value < RANDOM_SPAWN_OBSTACLE ? PlatformState.Blocked : PlatformState.CoinSpawned);
        }

        return platform;
    }

    public void SpawnEggOnEmptyPlatform(MergePlatform _platform, AnimalTypes _type, int _level)
    {
        _platform.SpawnNewEgg(_type, requiredTapsToHatch, _level);
        // The check keeps a cloud from being listed twice, since Remove takes out a single entry
        // and would leave the other behind.
        if (!platformsWithAnimals.Contains(_platform)) platformsWithAnimals.Add(_platform);
    }

    public void SpawnAnimalOnEmptyPlatform(MergePlatform _platform, AnimalTypes _type, int _level)
    {
        _platform.SpawnAnimalWithEntranceAnimation(_type, _level);
        if (!platformsWithAnimals.Contains(_platform)) platformsWithAnimals.Add(_platform);
    }

    public MergePlatform SpawnPlatformWithObstacle(out Vector3 _position)
    {
        // The predicate rejects shown clouds, so the request is not answered with one already in
        // the sky, and passing false leaves the others at their height.
        var platform = FindOrSpawnNewPlatform(static _platform => _platform.HasEmptySpot && !_platform.IsShown, false, PlatformState.Blocked);
        _position = platform.MovePosition;
        return platform;
    }

    /// <summary>
    /// Takes the cloud off the list and does nothing to the creature on it, which the caller has to
    /// deal with.
    /// </summary>
    public bool RemovePlatformWithAnimal(MergePlatform _platform) => platformsWithAnimals.Remove(_platform);

    public void RemovePlatformAt(int _index) => platformsWithAnimals.RemoveAt(_index);

    /// <summary>
    /// Stores the values for later spawns and climbs. Clouds already in the sky keep their colour,
    /// and their shadows follow at the next climb.
    /// </summary>
    public void SetCameraAndRoofHeights(int _cameraHeight, float _roofHeight, bool _isRoomVisible, bool _isRoofSpawned)
    {
        cameraHeight = _cameraHeight;
        roofHeight = _roofHeight;
        isRoomVisible = _isRoomVisible;
        isRoofSpawned = _isRoofSpawned;
    }

    /// <summary>
    /// Marks the first pair of one kind in list order and stops there. It does not clear older
    /// hints, so call DisableMergeHints before asking again or the same creatures are listed twice.
    /// </summary>
    public bool TryShowMergeHints()
    {
        foreach (var first in platformsWithAnimals)
        {
            if (!first.HasAdultAnimal) continue;
            foreach (var second in platformsWithAnimals)
            {
                if (second == first || !second.HasAdultAnimal || second.animal.AnimalType != first.animal.AnimalType) continue;
                ShowHintOn(second);
                ShowHintOn(first);
                return true;
            }
        }

        return false;
    }

    public void DisableMergeHints()
    {
        foreach (var animal in animalsWithHint) animal.ShowHint(false, null);
        if (animalsWithHint.Count == 0) return;
        animalsWithHint.Clear();
        mergeHint.HideMergeHint();
    }

    /// <summary>
    /// The bought power-up: the best creature on the board rises two levels, and every other egg and creature flies into it as a sparkle.
    /// Only a creature can be raised, so an egg is never picked over it; without a creature nothing is sold.
    /// </summary>
    /// <returns>Whether a creature was raised.</returns>
    public bool ActivatePowerUpReward()
    {
        var best = BestCreaturePlatform();
        if (best is null) return false;
        int level = IncreaseMergeLevel(best.animal.MergeLevel, 2);
        // The stored level rises at once, while the new look and the event wait for the first
        // sparkle to land. Dragging is stopped for that time so the creature stays where the
        // sparkles are heading.
        best.animal.SetMergeLevel(level);
        best.TryEndAnimalDrag();
        best.SetAnimalDraggable(false);

        Action? completion = () => CompletePowerUpReward(best, level);
        // Loops over a copy because clouds are removed from the list on the way.
        foreach (var other in platformsWithAnimals.ToList())
        {
            if (other == best) continue;
            if (other.HasEgg) other.DespawnEgg();
            else if (other.HasAdultAnimal) other.DespawnAnimal(PlatformState.Empty);
            other.PlayParticles();
            // The first sparkle takes the completion with it and the later ones get null, so the
            // reward is finished once however many fly.
            var done = completion;
            completion = null;
            // MovePosition is relative to the cloud's parent and the sparkle needs a world
            // position, hence the transform. It also means the sparkle leaves from the resting
            // place, even if the cloud is still moving.
            PlaySparklesEffect(Vector3.Transform(other.MovePosition, other.Transform.Parent!.LocalToWorld), best.animal.Transform.Position, done);
            platformsWithAnimals.Remove(other);
        }

        if (spawnedPlatforms.FirstOrDefault(static _platform => _platform.State == PlatformState.PoweredUp) is { } cloud)
        {
            spawnedPlatforms.Remove(cloud);
            cloud.ForceDestroy();
        }

        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch, 0.6f);
        // Still set when there was no other egg or creature and so no sparkle; the reward then
        // completes immediately.
        completion?.Invoke();
        return true;
    }

    /// <summary>The cloud with the highest creature, the first of them on a tie; eggs do not count.</summary>
    public MergePlatform? BestCreaturePlatform()
    {
        MergePlatform? best = null;
        foreach (var platform in platformsWithAnimals)
        {
            if (platform.HasAdultAnimal && (best is null || platform.animal.MergeLevel > best.animal.MergeLevel)) best = platform;
        }

        return best;
    }

    /// <summary>
    /// Goes through the whole pool, because a collapsing cloud is no longer in the list of shown
    /// ones. Collapses of clouds without an egg or creature run on.
    /// </summary>
    public void StopCollapsingPlatforms(bool _disableColliders)
    {
        foreach (var platform in mergePlatforms)
        {
            if (_disableColliders) platform.platformCollider.Enabled = false;
            if (platform.IsCollapsing && platform.IsAnimalSpawned) platform.StopCollapsing();
        }
    }

    public void SetEmptyPlatformsColliderEnabled(bool _isEnabled)
    {
        foreach (var platform in spawnedPlatforms)
        {
            if (!platform.HasEmptySpot) continue;
            platform.SetColliderEnabled(_isEnabled);
            // Besides losing its collider, an empty cloud is moved to depth 10, and it returns to
            // 0 when enabled again.
            platform.Transform.LocalPosition = platform.Transform.LocalPosition with { Z = _isEnabled ? 0 : 10 };
        }
    }

    public void ClearBlockedPlatforms()
    {
        foreach (var platform in spawnedPlatforms)
        {
            // A blocked cloud that carries the gift box is skipped, so the gift survives the
            // clearing. Power-up clouds are left alone as well.
            if (platform.State == PlatformState.Blocked && !platform.HasGiftBox)
            {
                platform.HideObstacle();
                platform.PlayParticles();
            }
            else if (platform.State == PlatformState.CoinSpawned)
            {
                platform.HideCoin();
                platform.PlayParticles();
            }
        }
    }

    /// <summary>
    /// Ends drags that are under way, also when the application loses input, but does not prevent a
    /// new one.
    /// </summary>
    public void DisableInteractionWithAnimals()
    {
        foreach (var platform in platformsWithAnimals) platform.TryEndAnimalDrag();
    }

    public void ResetPlatformColors()
    {
        foreach (var band in platformVisuals) band.ResetStartIndex();
    }

    public bool IsGiftBoxSpawned() => spawnedPlatforms.Any(static _platform => _platform.HasGiftBox);

    public bool IsEggSpawnedOrAnimalCollapsing() =>
        platformsWithAnimals.Any(static _platform => _platform.HasEgg || _platform.IsCollapsing);

    /// <summary>
    /// A waiting power-up counts only while some listed cloud has a spawned animal that could use
    /// it.
    /// </summary>
    public bool IsPowerUpSpawned() =>
        spawnedPlatforms.Any(static _platform => _platform.State == PlatformState.PoweredUp)
        && platformsWithAnimals.Any(static _platform => _platform.IsAnimalSpawned);

    public bool IsEggOrPowerUpSpawned() => IsEggSpawnedOrAnimalCollapsing() || IsPowerUpSpawned();

    /// <summary>
    /// Obstacles, coins and power-ups count as empty here, since no creature stands on such a
    /// cloud. Clouds that are falling or about to fall are left out because they offer no lasting
    /// place.
    /// </summary>
    public int GetEmptyPlatformsCount() =>
        spawnedPlatforms.Count(static _platform => !_platform.IsCollapsing && !_platform.IsAboutToCollapse
            && _platform.State is PlatformState.Empty or PlatformState.Blocked or PlatformState.CoinSpawned or PlatformState.PoweredUp);

    protected override void OnEnable()
    {
        // Covers the clouds in the pool at this moment; one added later while the board is enabled
        // is bound where it is made.
        foreach (var platform in mergePlatforms) Bind(platform);
        InputHelper.Instance.ApplicationInputLoss += DisableInteractionWithAnimals;
    }

    protected override void OnDisable()
    {
        foreach (var platform in mergePlatforms) Unbind(platform);
        InputHelper.Instance.ApplicationInputLoss -= DisableInteractionWithAnimals;
    }

    private void InitPlatform(MergePlatform _platform) =>
        _platform.Init(mergeAnimationData, soundsList, gameCamera!, collapsingPlatformLoops, maxCameraHeight);

    /// <summary>
    /// Compares all pairs and rebuilds from nothing, because a new cloud can become a neighbour of
    /// several old ones. Clearing first avoids double entries on repeated calls.
    /// </summary>
    private void ComputeNeighbours()
    {
        foreach (var platform in mergePlatforms)
        {
            platform.ClearNeighbours();
            foreach (var other in mergePlatforms)
            {
                if (other != platform && MathF.Abs(other.Transform.Position.X - platform.Transform.Position.X) <= MAX_DISTANCE_BETWEEN_NEIGHBOURS)
                    platform.AddNeighbour(other);
            }
        }
    }

    private MergePlatform InstantiateNewPlatform()
    {
        // Starts from the shown cloud with the fewest neighbours and shifts up to 1.5 sideways,
        // which favours thinly filled parts of the sky. The result is kept in bounds: 8.5 shifted
        // by 1.2 gives 9.7 and is cut to 8.8.
        var loneliest = spawnedPlatforms.Count == 0 ? null : spawnedPlatforms.MinBy(static _platform => _platform.Neighbours.Count);
        float x = Math.Clamp((loneliest?.Transform.Position.X ?? 0) + Rng.Range(-1.5f, 1.5f), PLATFORM_SPAWN_X_POS_MIN, PLATFORM_SPAWN_X_POS_MAX);
        var platform = platformPrefab();
        platform.Transform.LocalPosition = new Vector3(x, 0, 0);
        platform.Owner.SetActive(false);
        platform.Owner.Spawn(Owner);
        InitPlatform(platform);
        mergePlatforms.Add(platform);
        ComputeNeighbours();
        // While the board is disabled the binding is left to OnEnable, which goes through the
        // pool. Binding here as well would make the handlers run twice.
        if (IsActiveAndEnabled) Bind(platform);
        return platform;
    }

    private void SpawnEmptyPlatform(MergePlatform _platform, PlatformState _state)
    {
        List<float> heights = [];
        foreach (var neighbour in _platform.Neighbours)
        {
            if (!spawnedPlatforms.Contains(neighbour)) continue;
            // A collapsing neighbour counts at its initial height, so the new cloud is not placed
            // by a position on the way down.
            heights.Add(neighbour.IsCollapsing ? neighbour.InitialYPosition : neighbour.MovePosition.Y);
        }

        _platform.Spawn(_state, SpawnHeight(heights), cameraHeight);
        // Must come before highestPlatform is updated: the colour changes only for a cloud at
        // least 1 above the highest so far, and a cloud compared with itself would never pass that
        // test.
        ApplyLook(_platform);
        spawnedPlatforms.Add(_platform);
        if (highestPlatform is null || _platform.MovePosition.Y > highestPlatform.MovePosition.Y) highestPlatform = _platform;
    }

    private void ApplyLook(MergePlatform _platform)
    {
        _platform.FadeInShadow(ShadowAlpha(_platform.MovePosition));
        var band = GetPlatformDisplay(_platform.MovePosition.Y);
        _platform.SetPlatformSpritesAndGradient(band.Data);
        _platform.SetObstacleMaxTapCount(obstacleCollapseThresholds.GetValueOrDefault(band.Color, 1));
    }

    /// <summary>
    /// Lowers the shown clouds by a step and starts the collapse of those that are too low. Returns
    /// how many of the collapsing ones were occupied, which sets how many free clouds the caller
    /// provides.
    /// </summary>
    private int ReducePlatformsHeight()
    {
        currentColorOffsetY -= PLATFORM_HEIGHT_REDUCTION;
        int occupied = 0;
        // Runs over the pool rather than the shown list, since that list loses entries inside the
        // loop.
        foreach (var platform in mergePlatforms)
        {
            if (!platform.IsShown || platform.IsCollapsing) continue;
            if (MathF.Abs(platform.MovePosition.Y - PLATFORM_COLLAPSE_THRESHOLD) > 0.5f) platform.MovePositionY(-PLATFORM_HEIGHT_REDUCTION, 1);
            // Tests one step ahead: at -4.5 the next step would lead to -5.5, below -5, so the
            // cloud collapses, while one at exactly -4 stays.
            if (platform.MovePosition.Y - 1 < PLATFORM_COLLAPSE_THRESHOLD)
            {
                // Read before the collapse starts, so the count reflects the cloud as it was.
                bool isOccupied = platform.IsAnimalSpawned;
                platform.StartCollapse();
                spawnedPlatforms.Remove(platform);
                if (isOccupied) occupied++;
            }

            platform.FadeInShadow(ShadowAlpha(platform.MovePosition));
        }

        return occupied;
    }

    private float ShadowAlpha(Vector3 _rest)
    {
        // With a roof, the shadow fades along a slanted line that rises 0.4 for each unit to the
        // right, from full to none within one unit of height. For X 2, roof height 3 and Y 4 the
        // sum is 0.8 + 3.5 - 4 = 0.3.
        if (isRoofSpawned) return Math.Clamp(0.4f * _rest.X + roofHeight + 0.5f - _rest.Y, 0, 1);
        return isRoomVisible ? 1 : 0;
    }

    private PlatformDisplay GetPlatformDisplay(float _y)
    {
        var current = currentPlatformDisplay!;
        // Two conditions start a new band: the camera has passed the end of a range still in use,
        // and this cloud lies at least 1 above the highest. A range ending at 10 counts as passed
        // from camera height 11. Lower clouds do not trigger the change, so the new colour starts
        // at the top.
        if (current.HasReachedHeightLimit(cameraHeight) && (highestPlatform is null || _y >= highestPlatform.MovePosition.Y + 1))
        {
            prevPlatformDisplay = current;
            current.IncreaseStartIndex();
            // The boundary starts at this cloud's height and sinks with each climb. Set at 5, it
            // is at 3 after two climbs; a new cloud at 2.5 then takes the previous band and one at
            // 3 the current one.
            currentColorOffsetY = _y;
            // If no band covers the height, the old one stays in use and an error is logged, so
            // the caller still gets a band.
            currentPlatformDisplay = platformVisuals.FirstOrDefault(_band => _band.IsCameraHeightInRange(cameraHeight)) ?? current;
            if (!currentPlatformDisplay.IsCameraHeightInRange(cameraHeight)) Log.Error($"No colour band covers camera height {cameraHeight}");
            return currentPlatformDisplay;
        }

        return _y < currentColorOffsetY ? prevPlatformDisplay! : current;
    }

    private void ShowHintOn(MergePlatform _platform)
    {
        // Pink clouds get the blue hint and other colours the pink one, so the hint does not
        // vanish against its cloud.
        _platform.ShowAnimalHint(true, _platform.Color == PlatformColors.Pink ? blueHint : pinkHint);
        animalsWithHint.Add(_platform.animal);
    }

    /// <summary>
    /// The subscriptions here and in Unbind must stay in step; one missing there would be added
    /// again each time the board is enabled.
    /// </summary>
    private void Bind(MergePlatform _platform)
    {
        _platform.OnStateChange += StateChanged;
        _platform.OnAnimalMerge += MergeAnimals;
        _platform.OnPlatformSwap += MoveAnimal;
        _platform.OnShowHint += ShowMergeArrow;
        _platform.CoinsCollect += RaiseCoinsCollect;
        _platform.ObstacleBreak += RaiseObstacleBreak;
        _platform.OnAnimalSpawnFromEgg += Hatched;
        _platform.OnMoveAnimalToPowerUp += JumpToPowerUp;
    }

    private void Unbind(MergePlatform _platform)
    {
        _platform.OnStateChange -= StateChanged;
        _platform.OnAnimalMerge -= MergeAnimals;
        _platform.OnPlatformSwap -= MoveAnimal;
        _platform.OnShowHint -= ShowMergeArrow;
        _platform.CoinsCollect -= RaiseCoinsCollect;
        _platform.ObstacleBreak -= RaiseObstacleBreak;
        _platform.OnAnimalSpawnFromEgg -= Hatched;
        _platform.OnMoveAnimalToPowerUp -= JumpToPowerUp;
    }

    private void RaiseCoinsCollect(Vector3 _position) => CoinsCollect?.Invoke(_position);

    private void RaiseObstacleBreak(Vector3 _position) => ObstacleBreak?.Invoke(_position);

    private void Hatched(int _level, Vector3 _position) => OnMergeLevelIncrease?.Invoke(_level, PowerUpTypes.None, false, _position);

    /// <summary>
    /// A change on any cloud may break up the hinted pair, so the hints go before listeners hear of
    /// it.
    /// </summary>
    private void StateChanged()
    {
        DisableMergeHints();
        OnGameStateUpdate?.Invoke();
    }

    private void ShowMergeArrow(MergeAnimal _dragged, bool _isEnabled)
    {
        // The dragged creature need not be hinted itself: a third one of the same kind is pointed
        // to the first hinted match. Without a match the arrow is hidden.
        var target = _isEnabled && animalsWithHint.Count >= 2
            ? animalsWithHint.FirstOrDefault(_other => _other != _dragged && _other.AnimalType == _dragged.AnimalType)
            : null;
        if (target is null) mergeHint.HideMergeHint();
        else mergeHint.ShowMergeHint(_dragged.Transform, target.Transform);
    }

    /// <summary>Two creatures of a kind make one of the next. The last kind of the order has none after it, so two of it stay as they are.</summary>
    private void MergeAnimals(MergePlatform _dragged, MergeAnimal _target)
    {
        if (_dragged.animal.AnimalType != _target.AnimalType || _target.MergeLevel + 1 >= animalsOrder.Count) return;
        var targetPlatform = platformsWithAnimals.FirstOrDefault(_platform => _platform.animal == _target);
        if (targetPlatform is null) return;
        int level = _target.MergeLevel + 1;
        if (isGameEndless && level >= neededToWinLevel) level = 0;
        _target.SetMergeLevel(level);
        OnMergeLevelIncrease?.Invoke(level, PowerUpTypes.None, true, _target.Transform.Position);

        platformsWithAnimals.Remove(_dragged);
        _dragged.DespawnAnimal(PlatformState.Empty);
        targetPlatform.SetAnimalSkin(animalsOrder[level]);
        targetPlatform.PlayParticles();
        // A creature at the winning level gets no merge movement here. An endless game has already
        // wrapped that level to 0, so there the movement plays.
        if (level != neededToWinLevel) _target.PlayMovementAnimation(mergeAnimationData.RandomMergeAnimation);
        DisableMergeHints();
        OnGameStateUpdate?.Invoke();
        soundsList.TryPlaySpatialSound(MergeGameSounds.MergeSuccess, out _, Transform.Position.X, 0.5f);
    }

    /// <summary>
    /// Accepts an empty cloud, a coin or a power-up as the goal; a blocked or occupied cloud leaves
    /// everything as it was. Kind and level are read before the old cloud gives up its creature,
    /// because the new one is spawned from them.
    /// </summary>
    private void MoveAnimal(MergePlatform _old, MergePlatform _new)
    {
        if (_old == _new || _old.animal.AnimalType == AnimalTypes.None || !_old.HasAdultAnimal) return;
        if (_new.State is not (PlatformState.Empty or PlatformState.CoinSpawned or PlatformState.PoweredUp)) return;
        int level = _old.animal.MergeLevel;
        bool isLevelledUp = false;
        var kind = _old.animal.AnimalType;
        if (_new.State == PlatformState.PoweredUp)
        {
            _new.PlayPowerUpUseAnimation();
            // Level 3 becomes 4 and the kind is looked up at 4. In a game that is not endless the
            // level can equal the target, so the order of kinds needs an entry at that index too.
            level = IncreaseMergeLevel(level, 1);
            kind = animalsOrder[level];
            isLevelledUp = true;
        }
        else if (_new.State == PlatformState.CoinSpawned)
        {
            _new.TakeCoin();
        }

        _old.DespawnAnimal(PlatformState.Empty);
        _new.SpawnAnimal(kind, level);
        if (isLevelledUp)
        {
            OnMergeLevelIncrease?.Invoke(level, PowerUpTypes.Basic, false, _new.animal.Transform.Position);
            if (level != neededToWinLevel) _new.animal.PlayMovementAnimation(mergeAnimationData.RandomMergeAnimation);
        }
        else if (level != neededToWinLevel)
        {
            _new.animal.PlayIdleAnimation();
        }

        platformsWithAnimals.Remove(_old);
        platformsWithAnimals.Add(_new);
        DisableMergeHints();
        OnGameStateUpdate?.Invoke();
    }

    private void JumpToPowerUp(MergePlatform _cloud)
    {
        if (_cloud.State != PlatformState.PoweredUp) return;
        // Takes the first creature in list order, not the highest.
        var from = platformsWithAnimals.FirstOrDefault(static _platform => _platform.HasAdultAnimal);
        if (from is null) return;
        int level = IncreaseMergeLevel(from.animal.MergeLevel, 1);
        var kind = from.animal.AnimalType;
        var start = from.animal.Transform.Position;
        // The creature appears on the power-up cloud with its new level but its old kind, because
        // the look should change only after the jump. Its start position was read earlier, before
        // the old cloud lets it go.
        _cloud.SpawnAnimal(kind, level);
        from.DespawnAnimal(PlatformState.Empty);
        platformsWithAnimals.Remove(from);
        platformsWithAnimals.Add(_cloud);
        _cloud.MoveAnimalToInitialPosition(start, out float duration);
        IsPowerUpAnimInProgress = true;
        powerUpSequenceRoutine?.Stop();
        powerUpSequenceRoutine = StartRoutine(FinishPowerUpJump(_cloud, level, duration));
    }

    /// <summary>
    /// Waits for the jump to end, then uses up the power-up and shows the new kind. The progress
    /// flag is cleared before OnGameStateUpdate, so its listeners find the sequence finished, while
    /// OnMergeLevelIncrease is raised with the flag still set.
    /// </summary>
    private IEnumerator FinishPowerUpJump(MergePlatform _cloud, int _level, float _duration)
    {
        yield return Wait.Seconds(_duration);
        _cloud.PlayPowerUpUseAnimation();
        _cloud.SetAnimalSkin(animalsOrder[_level]);
        if (_level != neededToWinLevel) _cloud.animal.PlayMovementAnimation(mergeAnimationData.RandomMergeAnimation);
        OnMergeLevelIncrease?.Invoke(_level, PowerUpTypes.Basic, false, _cloud.animal.Transform.Position);
        powerUpSequenceRoutine = null;
        IsPowerUpAnimInProgress = false;
        DisableMergeHints();
        OnGameStateUpdate?.Invoke();
    }

    private void CompletePowerUpReward(MergePlatform _best, int _level)
    {
        // The sparkle needs 0.6 seconds to arrive, and the cloud may have changed meanwhile;
        // without its creature there is nothing to finish.
        if (_best.State != PlatformState.AnimalSpawned) return;
        _best.SetAnimalSkin(animalsOrder[_level]);
        _best.SetAnimalDraggable(true);
        _best.PlayParticles();
        if (_level != neededToWinLevel) _best.animal.PlayMovementAnimation(mergeAnimationData.RandomMergeAnimation);
        OnMergeLevelIncrease?.Invoke(_level, PowerUpTypes.AdLocked, false, _best.animal.Transform.Position);
        DisableMergeHints();
        OnGameStateUpdate?.Invoke();
        soundsList.TryPlaySound(MergeGameSounds.PowerUpUse, 0.6f);
    }

    private void PlaySparklesEffect(Vector3 _from, Vector3 _to, Action? _onDone)
    {
        // An inactive sparkle counts as free and is used again; a new one is made only when all
        // are in flight.
        var sparkle = sparkles.FirstOrDefault(static _sparkle => !_sparkle.IsActive);
        if (sparkle is null)
        {
            sparkle = sparklePrefab();
            sparkle.Spawn(sparklesParent);
            sparkles.Add(sparkle);
        }

        var spark = sparkle.Transform;
        spark.Position = _from;
        spark.LocalScale = new Vector3(SPARKLE_START_SCALE);
        sparkle.SetActive(true);
        // A delay of 0.2 and a duration of 0.4 make the growth end together with the 0.6 second
        // flight.
        Tween.Scale(spark, 1, 0.4f).Delay(0.2f);
        // The two middle points lie 0.1 above the start and take their X from the sum of both
        // ends: from 0 to 3 they are at 2 and 1.
        var path = new BezierPath(
            _from, new Vector3((_from.X + _to.X) / 1.5f, _from.Y + 0.1f, _from.Z), new Vector3((_from.X + _to.X) / 3, _from.Y + 0.1f, _from.Z), _to);
        Tween.MoveAlong(spark, path, 0.6f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            // Switched off before the callback runs, so the sparkle is already free if the
            // callback starts another.
            sparkle.SetActive(false);
            _onDone?.Invoke();
        });
        soundsList.TryPlaySpatialSound(MergeGameSounds.StarFly, out _, _from.X, 0.75f);
    }
}
