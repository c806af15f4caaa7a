/*
 * Runs the life of one reusable cloud, from Init through repeated rounds of Spawn, StartCollapse,
 * DestroyPlatform and ResetReferences. State says what the cloud holds, while IsCollapsing covers
 * the shake and the fall, and most methods consult one or both before acting. The egg, creature,
 * obstacle, coin and power-up sit on the cloud as ready-made parts that are shown, hidden and
 * subscribed to as State changes; their events are handled here and passed on through the cloud's
 * own. A creature dragged off while its cloud breaks takes a separate path, marked by
 * isAnimalDraggedAfterCollapse, and is put back under animalParent in ResetReferences.
 */
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>
/// One cloud of the board. It flies in, holds one thing at a time, shakes and breaks when it sinks too low, falls, and waits hidden to
/// be used again. It tells the board what happens on it and decides no rule of the game itself.
/// </summary>
public sealed class MergePlatform : Component
{
    public const string NAME = "Platform";
    public const float MIN_PLATFORM_POSITION = -3.5f;
    public const float PLATFORM_SPAWN_Y_POS_BOUNDS = 1.5f;
    public const float ABOUT_TO_COLLAPSE_Y = -3;
    public const float FLY_IN_START_Y = -14;
    private const float PLATFORM_SHAKE_IMPACT = 0.34f;
    private const float PLATFORM_COLLAPSE_POSITION = -9;
    private const float TRAIL_PARTICLES_FADEOUT_DURATION = 0.8f;
    private const int PLATFORM_SHAKE_LOOPS_DEFAULT = 1;
    private const int MIN_BREAK_LOOP_COUNT_WITH_ANIMAL = 3;
    private const float FORCED_BREAK_SHAKES = 0.4f;

    public required MergeEgg egg;
    public required MergeAnimal animal;
    public required MergeObstacle obstacle;
    public required MergeCoin coin;
    public required MergePowerUp powerUp;
    public required SceneObject partsParent;
    public required List<SpriteRenderer> breakingParts;
    public required MergeObjectParticles cloudParticles;
    public required MergeObjectParticles mergeParticles;
    public ParticleEmitter? trailParticles;
    public required TouchCapsule platformCollider;
    public required Transform pivot;
    public required Transform animalParent;
    public required SpriteRenderer cloudRenderer;
    public required SpriteRenderer platformStarRenderer;
    public required SpriteRenderer shadowRenderer;
    public required SpriteRenderer winnerCloud;
    public float initialYPosition = -2.5f;

    private readonly List<MergePlatform> neighbours = [];
    /// <summary>
    /// Resting places of breakingParts, matched by index, so the two lists must keep the same order
    /// and length.
    /// </summary>
    private readonly List<Vector3> breakingPartsInitPos = [];
    private MergeAnimationsData? mergeAnimations;
    private MergeGameSoundListData? soundsList;
    private Camera? gameCamera;
    private Vector3 initialPosition;
    private Tween? collapseAnimationTween;
    private DelayedCall? delayedTrailHide;
    private int breakingPlatformLoops;
    private int maxCameraHeight;
    private int spawnHeight;
    private bool isMoving;
    /// <summary>
    /// The board's wish for the collider, kept apart from the collider's actual setting so that it
    /// can be restored after an egg, obstacle or creature has had it switched off.
    /// </summary>
    private bool isColliderEnabled = true;
    private bool isAnimalDraggedAfterCollapse;
    /// <summary>
    /// What the cloud held when it broke. State is already Destroyed by the time of the clean-up,
    /// so ResetReferences reads this to know what to hide.
    /// </summary>
    private PlatformState stateBeforeCollapse;
    private MergeGiftbox? giftbox;

    public event Action? OnStateChange;
    public event Action<MergePlatform, MergePlatform>? OnPlatformSwap;
    public event Action<MergePlatform, MergeAnimal>? OnAnimalMerge;
    public event Action<MergeAnimal, bool>? OnShowHint;
    public event Action<Vector3>? CoinsCollect;
    public event Action<Vector3>? ObstacleBreak;
    public event Action<int, Vector3>? OnAnimalSpawnFromEgg;
    public event Action<MergePlatform>? OnMoveAnimalToPowerUp;

    public PlatformState State { get; private set; }
    public bool IsCollapsing { get; private set; }
    public PlatformColors Color { get; private set; }
    public Vector3 MovePosition { get; private set; }
    public float InitialYPosition => initialYPosition;
    public IReadOnlyList<MergePlatform> Neighbours => neighbours;
    public MergeGiftbox? Giftbox => giftbox;
    public int SpawnHeight => spawnHeight;

    public bool IsAboutToCollapse => Transform.Position.Y <= ABOUT_TO_COLLAPSE_Y;
    public bool HasEmptySpot => State == PlatformState.Empty && !IsCollapsing && !IsAboutToCollapse;
    public bool HasEgg => State == PlatformState.EggSpawned;
    public bool HasAdultAnimal => State == PlatformState.AnimalSpawned;
    public bool IsAnimalSpawned => HasEgg || HasAdultAnimal;
    public bool IsShown => Owner.IsActive;
    public bool IsMoving => isMoving;

    /// <summary>
    /// Also true for a cloud holding a coin, which the name does not say.
    /// </summary>
    public bool IsPoweredUpOrBlocked =>
        !IsCollapsing && !IsAboutToCollapse && State is PlatformState.Blocked or PlatformState.CoinSpawned or PlatformState.PoweredUp;

    /// <summary>
    /// Counts only neighbours that are shown and not breaking, so a cloud with two neighbours, one
    /// of them hidden, has free space; so does one with no neighbours.
    /// </summary>
    public bool HasFreeSpaceAround => neighbours.Count(static _other => _other.IsShown && !_other.IsCollapsing) < 2;
    public bool HasGiftBox => giftbox is not null;
    public bool IsAnimalDraggedAfterCollapse => isAnimalDraggedAfterCollapse;
    public bool IsColliderOn => platformCollider.Enabled;

    /// <summary>The merge level of what it holds: the creature's, or 0 for an egg.</summary>
    public int SlotMergeLevel => HasAdultAnimal || State == PlatformState.Destroyed ? animal.MergeLevel : 0;

    /// <summary>
    /// How often a cloud that flew in at <paramref name="_spawnHeight"/> shakes under a creature before it breaks: fewer times the higher
    /// it flew in, but at least 3; -1, shaking for ever, when the level's loops are below 1.
    /// </summary>
    public static int ShakeLoops(int _levelLoops, int _maxCameraHeight, int _spawnHeight)
    {
        if (_levelLoops < 1) return -1;
        // Splits the climb into bands, each costing one shake. With 8 loops and a top height of 60
        // a band is 60 / 6 = 10, so height 30 gives 8 - 3 = 5 shakes and height 60 gives 8 - 6 =
        // 2, raised to 3. The test for 2 loops avoids dividing by zero.
        int band = _levelLoops - 2 == 0 ? 0 : _maxCameraHeight / (_levelLoops - 2);
        // A band of 0 also arises when the top height is smaller than the loops less 2, such as 4
        // / 6. Without bands to count, only clouds from height 0 keep the full number.
        if (band == 0) return _spawnHeight == 0 ? Math.Max(_levelLoops, MIN_BREAK_LOOP_COUNT_WITH_ANIMAL) : MIN_BREAK_LOOP_COUNT_WITH_ANIMAL;
        // Halves go to the even number: with bands of 10, height 25 counts as 2 steps and height
        // 35 as 4.
        int steps = (int)Math.Round((double)_spawnHeight / band, MidpointRounding.ToEven);
        return Math.Max(_levelLoops - steps, MIN_BREAK_LOOP_COUNT_WITH_ANIMAL);
    }

    /// <summary>
    /// Has to run before Spawn, while the cloud and its breaking pieces are still in their resting
    /// places, because those places are recorded here and restored after each collapse.
    /// </summary>
    public void Init(
        MergeAnimationsData _mergeAnimations, MergeGameSoundListData _sounds, Camera _gameCamera, int _breakingPlatformLoops,
        int _maxCameraHeight)
    {
        mergeAnimations = _mergeAnimations;
        soundsList = _sounds;
        gameCamera = _gameCamera;
        breakingPlatformLoops = _breakingPlatformLoops;
        maxCameraHeight = _maxCameraHeight;
        egg.SetSoundsListData(_sounds);
        animal.SetSoundsListData(_sounds);
        obstacle.SetSoundsListData(_sounds);
        coin.SetSoundsListData(_sounds);
        powerUp.SetSoundsListData(_sounds);
        initialPosition = Transform.Position;
        MovePosition = Transform.LocalPosition with { Y = initialYPosition };
        // Emptied first so that a second Init does not add the places again and upset the match by
        // index.
        breakingPartsInitPos.Clear();
        foreach (var part in breakingParts) breakingPartsInitPos.Add(part.Transform.LocalPosition);
        obstacle.SetCandyPartsInitPositions();
    }

    public void AddNeighbour(MergePlatform _platform) => neighbours.Add(_platform);

    public void ClearNeighbours() => neighbours.Clear();

    /// <summary>Flies in from below the screen to rest at <paramref name="_yPosition"/>, holding what <paramref name="_startState"/> says.</summary>
    public void Spawn(PlatformState _startState, float _yPosition, int _currentCamHeight)
    {
        Owner.SetActive(true);
        Tween.Cancel(pivot);
        Tween.Cancel(Transform);
        pivot.LocalPosition = Vector3.Zero;
        SetColliderOn(false);
        cloudRenderer.Owner.SetActive(true);
        IsCollapsing = false;
        isMoving = true;
        spawnHeight = _currentCamHeight;
        // A hide still pending from the last flight would switch off the trail of this one.
        delayedTrailHide?.Cancel();
        trailParticles?.Owner.SetActive(true);
        trailParticles?.Play();

        // A height at or below -3.5 is replaced by initialYPosition, and anything above 1.5 is
        // lowered to it. With the default of -2.5, a request for -4 rests at -2.5, 0 stays 0, and
        // 2 becomes 1.5.
        float y = _yPosition <= MIN_PLATFORM_POSITION ? initialYPosition : _yPosition;
        MovePosition = new Vector3(initialPosition.X, Math.Min(y, PLATFORM_SPAWN_Y_POS_BOUNDS), initialPosition.Z);
        // Starts a quarter further out than its resting column, so a cloud at X 4 flies in from X
        // 5 and drifts inwards as it rises.
        Transform.LocalPosition = new Vector3(1.25f * Transform.LocalPosition.X, FLY_IN_START_Y, initialPosition.Z);
        Tween.MoveLocal(Transform, MovePosition, 1).Ease(Ease.OutQuart).OnComplete(() =>
        {
            isMoving = false;
            delayedTrailHide = CallLater(TRAIL_PARTICLES_FADEOUT_DURATION, () =>
            {
                trailParticles?.Stop();
                trailParticles?.Owner.SetActive(false);
            });
        });

        // Each handler added here is removed again when the thing is used, hidden or destroyed
        // with the cloud. A new path that empties the cloud must do the same, or the handler would
        // run twice after the next Spawn.
        switch (_startState)
        {
            case PlatformState.Blocked:
                obstacle.Spawn();
                obstacle.OnObstacleBreak += BreakObstacle;
                break;
            case PlatformState.PoweredUp:
                powerUp.Spawn();
                powerUp.OnPowerUpTap += StartAnimalJumpToPowerUpSequence;
                SetColliderOn(isColliderEnabled);
                soundsList?.TryPlaySpatialSound(MergeGameSounds.PowerUpAppear, out _, Transform.Position.X, 0.7f);
                break;
            case PlatformState.CoinSpawned:
                coin.Owner.SetActive(true);
                coin.OnCoinTap += TakeCoin;
                SetColliderOn(isColliderEnabled);
                break;
        }

        // Eggs and creatures are not placed by Spawn: a start state naming one of them gives an
        // Empty cloud, to be filled by SpawnNewEgg or SpawnAnimal.
        State = _startState is PlatformState.Blocked or PlatformState.PoweredUp or PlatformState.CoinSpawned ? _startState : PlatformState.Empty;
        soundsList?.TryPlaySpatialSoundOnce(MergeGameSounds.PlatformFlyIn, Transform.Position.X, 0.8f);
    }

    public void SetPlatformSpritesAndGradient(PlatformDisplayData _band)
    {
        Color = _band.PlatformColor;
        platformStarRenderer.Sprite = _band.PlatformSprite;
        obstacle.SetObstacleSprites(_band.ObstacleSprites);
        obstacle.SetParticlesGradient(_band.ParticlesColors);
    }

    public void FadeInShadow(float _alpha)
    {
        shadowRenderer.Owner.SetActive(_alpha > 0);
        // Already close enough to the wanted alpha, so a repeated call does not restart the fade.
        if (MathF.Abs(shadowRenderer.Color.A - _alpha) <= 0.01f) return;
        if (_alpha > 0)
        {
            Tween.Cancel(shadowRenderer);
            Tween.AlphaOf(shadowRenderer, _alpha, 1);
        }
        else
        {
            // The full name is needed because the Color property of this class hides the engine's
            // colour type.
            shadowRenderer.Color = global::Engine.Mathematics.Color.White with { A = 0 };
        }
    }

    /// <summary>
    /// Shifts the cloud by _positionY from where it is now, not to that height: from 0.5, a value
    /// of -1 leads to -0.5. The call is ignored during the flight in and during a collapse, whose
    /// own movements it would disturb.
    /// </summary>
    public void MovePositionY(float _positionY, float _duration)
    {
        if (IsCollapsing || isMoving) return;
        MovePosition = new Vector3(initialPosition.X, Transform.LocalPosition.Y + _positionY, initialPosition.Z);
        Tween.MoveLocalY(Transform, MovePosition.Y, _duration);
    }

    public MergePlatform SpawnNewEgg(AnimalTypes _type, int _requiredTaps, int _level)
    {
        State = PlatformState.EggSpawned;
        egg.Spawn(_type, _requiredTaps, _level);
        egg.OnHatch += OnEggHatch;
        egg.PlayParticles();
        SetColliderOn(false);
        return this;
    }

    /// <summary>
    /// Needs Init to have supplied the camera. The collider goes off because the cloud is now
    /// occupied.
    /// </summary>
    public void SpawnAnimal(AnimalTypes _type, int _level)
    {
        State = PlatformState.AnimalSpawned;
        animal.Spawn(_type, gameCamera!, _level);
        BindAnimal();
        SetColliderOn(false);
    }

    public MergePlatform SpawnAnimalWithEntranceAnimation(AnimalTypes _type, int _level)
    {
        SpawnAnimal(_type, _level);
        animal.PlayMovementAnimation(mergeAnimations!.RandomEntranceAnimation);
        mergeParticles.PlayParticles(true);
        return this;
    }

    /// <summary>
    /// Only Destroyed makes the creature fall, and only then is the callback passed on; any other
    /// value removes it at once and leaves the cloud Empty.
    /// </summary>
    public void DespawnAnimal(PlatformState _newState, Action? _onDespawnAnimComplete = null)
    {
        UnbindAnimal();
        if (_newState == PlatformState.Destroyed)
        {
            animal.CollapseWithPlatform(mergeAnimations!.FallAnimation, isAnimalDraggedAfterCollapse, _onDespawnAnimComplete);
        }
        else
        {
            Tween.Cancel(animal.Transform);
            animal.Owner.SetActive(false);
            ResetAnimalTypeAndLevel();
            // Must be Empty before the next call: that call may enter DestroyPlatform, which would
            // despawn the creature again if State still said AnimalSpawned.
            State = PlatformState.Empty;
            TryDestroyPlatformOnAnimalDespawn();
        }

        SetColliderOn(!IsCollapsing && isColliderEnabled);
    }

    public void DespawnEgg()
    {
        egg.Owner.SetActive(false);
        ResetAnimalTypeAndLevel();
        State = PlatformState.Empty;
        egg.OnHatch -= OnEggHatch;
        SetColliderOn(!IsCollapsing && isColliderEnabled);
    }

    /// <summary>
    /// Begins the shake that ends in DestroyPlatform. A grown creature is made draggable and shows
    /// a warning, so that it can be carried off in time, and ShakeLoops decides how long it has;
    /// any other cloud gets the default single loop.
    /// </summary>
    public void StartCollapse()
    {
        if (IsCollapsing) return;
        int loops = PLATFORM_SHAKE_LOOPS_DEFAULT;
        if (HasAdultAnimal)
        {
            animal.SetDraggable(true);
            animal.PlaySadAnimation();
            animal.CollapseHint.SetActive(true);
            soundsList?.TryPlaySpatialSoundOnce(MergeGameSounds.InDanger, Transform.Position.X, 0.8f);
            loops = ShakeLoops(breakingPlatformLoops, maxCameraHeight, spawnHeight);
        }

        SetColliderOn(false);
        Tween.Cancel(pivot);
        // Remembers whether a creature was here at the start, and the callback looks again at the
        // end, so OnStateChange is raised if one was present at either moment.
        bool withUpdate = HasAdultAnimal;
        Tween.MoveLocalY(pivot, pivot.LocalPosition.Y - PLATFORM_SHAKE_IMPACT, 0.5f).Ease(Ease.OutBounce).PingPong(loops < 0 ? 0 : loops)
            .OnComplete(() => DestroyPlatform(withUpdate || HasAdultAnimal));
        // A count of -1 passes through as it is and leaves the cloud whole, since the pieces do
        // not start falling for negative values.
        PlayBreakPartsAnimation(loops);
        isMoving = false;
        IsCollapsing = true;
    }

    /// <summary>
    /// Calls off a collapse that is still shaking, making the cloud whole and setting it at
    /// MovePosition. It belongs before DestroyPlatform, because the fall moves MovePosition down to
    /// -9.
    /// </summary>
    public void StopCollapsing()
    {
        animal.CollapseHint.SetActive(false);
        foreach (var part in breakingParts) Tween.Cancel(part.Transform);
        Tween.Cancel(pivot);
        Tween.Cancel(Transform);
        pivot.LocalPosition = Vector3.Zero;
        Transform.LocalPosition = MovePosition;
        partsParent.SetActive(false);
        cloudRenderer.Owner.SetActive(true);
        IsCollapsing = false;
    }

    public void DestroyPlatform(bool _updateGameStateOnAnimComplete)
    {
        if (!IsCollapsing) return;
        // A second call finds State already Destroyed and must not overwrite what the cloud really
        // held.
        if (State != PlatformState.Destroyed) stateBeforeCollapse = State;
        Tween.Cancel(pivot);
        Tween.Cancel(Transform);
        switch (State)
        {
            case PlatformState.EggSpawned:
                egg.OnHatch -= OnEggHatch;
                break;
            case PlatformState.AnimalSpawned when animal.IsBeingDragged && _updateGameStateOnAnimComplete:
                // The finger still holds the creature: it stays with the finger while its cloud falls away.
                var world = animal.Transform.Position;
                // Moved out from under the cloud so that the fall does not drag it along; the
                // world position is saved before and restored after, because the parent changes.
                animal.Owner.SetParent(Owner.Parent?.Parent ?? Owner.Parent);
                animal.Transform.Position = world;
                isAnimalDraggedAfterCollapse = true;
                PlayCollapseAnimation();
                // Leaves early with State still AnimalSpawned and no clean-up on the fall's
                // completion, because the creature's fate is open until it is released or
                // despawned.
                return;
            case PlatformState.AnimalSpawned:
                DespawnAnimal(PlatformState.Destroyed);
                break;
            case PlatformState.Blocked:
                obstacle.OnObstacleBreak -= BreakObstacle;
                break;
            case PlatformState.CoinSpawned:
                coin.OnCoinTap -= TakeCoin;
                break;
            case PlatformState.PoweredUp:
                powerUp.OnPowerUpTap -= StartAnimalJumpToPowerUpSequence;
                break;
        }

        State = PlatformState.Destroyed;
        // Listeners hear of the change while State is still Destroyed; only then does the clean-up
        // turn it to Empty and hide the cloud.
        PlayCollapseAnimation(() =>
        {
            if (_updateGameStateOnAnimComplete) OnStateChange?.Invoke();
            OnPlatformDestroyed();
        });
    }

    /// <summary>
    /// Breaks the cloud without a shake. The flag is set first because DestroyPlatform does nothing
    /// on a cloud that is not collapsing.
    /// </summary>
    public void ForceDestroy()
    {
        IsCollapsing = true;
        DestroyPlatform(true);
        PlayBreakPartsAnimation(FORCED_BREAK_SHAKES);
    }

    /// <summary>
    /// Swaps the whole cloud for its pieces and drops them one after another, the gap growing with
    /// the shake count. With 5 loops piece 0 starts at once, piece 1 after 1.5 seconds and piece 2
    /// after 3; the forced value 0.4 gives gaps of only 0.12 seconds.
    /// </summary>
    public void PlayBreakPartsAnimation(float _shakeLoopsCount)
    {
        if (_shakeLoopsCount < 0) return;
        partsParent.SetActive(true);
        cloudRenderer.Owner.SetActive(false);
        for (int i = 0; i < breakingParts.Count; i++)
        {
            var part = breakingParts[i].Transform;
            Tween.Cancel(part);
            part.LocalPosition = breakingPartsInitPos[i];
            Tween.MoveLocalY(part, PLATFORM_COLLAPSE_POSITION, 1).Ease(Ease.InQuad).Delay(_shakeLoopsCount * 0.3f * i).OnStart(() =>
            {
                cloudParticles.PlayParticles(true);
                SoundController.Instance.PlayMiniGameSpatialSoundOnce(MinigameSounds.GroundBreak, 0.75f, Transform.Position.X);
            });
        }
    }

    /// <summary>
    /// Raises the event before hiding, so State is still CoinSpawned while listeners run. HideCoin
    /// alone removes the coin without reporting it as collected.
    /// </summary>
    public void TakeCoin()
    {
        CoinsCollect?.Invoke(coin.Transform.Position);
        HideCoin();
    }

    public void HideCoin()
    {
        coin.Owner.SetActive(false);
        coin.OnCoinTap -= TakeCoin;
        State = PlatformState.Empty;
    }

    /// <summary>
    /// Removes the obstacle silently; ObstacleBreak is raised only when it breaks through
    /// BreakObstacle.
    /// </summary>
    public void HideObstacle()
    {
        obstacle.Owner.SetActive(false);
        obstacle.OnObstacleBreak -= BreakObstacle;
        State = PlatformState.Empty;
        SetColliderOn(!IsCollapsing && isColliderEnabled);
    }

    public void PlayPowerUpUseAnimation()
    {
        MarkPowerUpUsed();
        powerUp.PlayUseAnimation();
        mergeParticles.PlayParticles(true);
        soundsList?.TryPlaySpatialSound(MergeGameSounds.PowerUpUse, out _, Transform.Position.X, 0.6f);
    }

    /// <param name="_duration">How long the jump takes.</param>
    public void MoveAnimalToInitialPosition(Vector3 _start, out float _duration)
    {
        MarkPowerUpUsed();
        animal.JumpToInitialPosition(_start, out _duration);
    }

    /// <summary>Whether drops may land here; off, the cloud also sits back behind the others.</summary>
    public void SetColliderEnabled(bool _isEnabled)
    {
        // The wish is stored even when the collider cannot go on yet. Later steps, such as the
        // removal of an egg or obstacle, read it to decide whether to switch the collider on.
        isColliderEnabled = _isEnabled;
        SetColliderOn(_isEnabled && IsShown && !IsCollapsing && State is PlatformState.Empty or PlatformState.CoinSpawned or PlatformState.PoweredUp);
    }

    public void SetAnimalSkin(AnimalTypes _type) => animal.SetSkin(_type);

    public void SetAnimalDraggable(bool _isEnabled) => animal.SetDraggable(_isEnabled);

    public void ShowAnimalHint(bool _isEnabled, Sprite? _sprite) => animal.ShowHint(_isEnabled, _sprite);

    public void SetAnimalMergeLevel(int _level) => animal.SetMergeLevel(_level);

    public void SetObstacleMaxTapCount(int _count) => obstacle.SetCollapseThreshold(_count);

    public void TryEndAnimalDrag() => animal.TryEndDrag();

    public void PlayParticles() => mergeParticles.PlayParticles(true);

    public void ResetAnimalTypeAndLevel()
    {
        egg.SetAnimalType(AnimalTypes.None);
        egg.ResetMergeLevel();
        animal.SetAnimalType(AnimalTypes.None);
        animal.ResetMergeLevel();
    }

    /// <summary>The creature on it hops onto the winner's cloud, and the player's creature brings the gift down to it.</summary>
    public MergeGiftbox SpawnGift(Func<MergeGiftbox> _giftBoxPrefab, AnimalTypes _playerZumblooType)
    {
        // Tested before State becomes Blocked on the next line, after which HasAdultAnimal would
        // be false.
        if (HasAdultAnimal) animal.PlayWinAnimation(winnerCloud.Transform, mergeAnimations!.RandomMergeAnimation);
        // Blocked here means only that the spot is taken by the gift, so HasEmptySpot is false; no
        // obstacle is spawned.
        State = PlatformState.Blocked;
        giftbox = _giftBoxPrefab();
        giftbox.Transform.LocalPosition = Vector3.Zero;
        giftbox.InitAnimal(_playerZumblooType);
        giftbox.SetSoundsListData(soundsList!);
        giftbox.Owner.Spawn(cloudRenderer.Owner);
        giftbox.Spawn(mergeAnimations!.FallAnimation);
        winnerCloud.Owner.SetActive(true);
        winnerCloud.Color = winnerCloud.Color with { A = 0 };
        Tween.AlphaOf(winnerCloud, 1, 1);
        var star = platformStarRenderer.Transform;
        // Waits 1.58 seconds before the star pulses, and the particles and the opening sound start
        // with it.
        Tween.Scale(star, 1.05f, 0.6f).Ease(Ease.OutBounce).PingPong(1).Delay(1.58f).OnStart(() =>
        {
            mergeParticles.PlayParticles(true);
            SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 0.6f);
        });
        if (powerUp.IsPowerUpUsed) powerUp.HideMergeLight();
        SetColliderOn(false);
        return giftbox;
    }

    private void SetColliderOn(bool _isOn) => platformCollider.Enabled = _isOn;

    /// <summary>
    /// Runs its steps once per use: both the use animation and the creature's jump call it, in
    /// either order, and the second call finds the mark already set.
    /// </summary>
    private void MarkPowerUpUsed()
    {
        if (powerUp.IsPowerUpUsed) return;
        powerUp.OnPowerUpTap -= StartAnimalJumpToPowerUpSequence;
        powerUp.IsPowerUpUsed = true;
    }

    private void BindAnimal()
    {
        // Unbinding first keeps each handler attached once, even if SpawnAnimal runs twice without
        // a despawn between.
        UnbindAnimal();
        animal.OnAnimalMerge += AnimalMerged;
        animal.OnPlatformSlotChange += AnimalMoved;
        animal.OnShowHint += HintShown;
        // Assigned rather than added, as its bool result is an answer to the caller and should
        // come from a single handler.
        animal.OnAnimalRelease = TryDespawnAnimalOnRelease;
    }

    private void UnbindAnimal()
    {
        animal.OnAnimalMerge -= AnimalMerged;
        animal.OnPlatformSlotChange -= AnimalMoved;
        animal.OnShowHint -= HintShown;
        animal.OnAnimalRelease = null;
    }

    private void AnimalMerged(MergeAnimal _target) => OnAnimalMerge?.Invoke(this, _target);

    private void AnimalMoved(MergePlatform _newPlatform) => OnPlatformSwap?.Invoke(this, _newPlatform);

    private void HintShown(MergeAnimal _animal, bool _isEnabled) => OnShowHint?.Invoke(_animal, _isEnabled);

    private void OnEggHatch()
    {
        // Copies type and level from the egg, so the egg must not be reset before this. State
        // becomes AnimalSpawned here, and listeners of both events below already see the grown
        // creature.
        SpawnAnimal(egg.AnimalType, egg.MergeLevel);
        animal.PlayMovementAnimation(mergeAnimations!.RandomEntranceAnimation);
        egg.Owner.SetActive(false);
        egg.OnHatch -= OnEggHatch;
        mergeParticles.PlayParticles(true);
        OnAnimalSpawnFromEgg?.Invoke(egg.MergeLevel, animal.Transform.Position);
        OnStateChange?.Invoke();
    }

    private void StartAnimalJumpToPowerUpSequence() => OnMoveAnimalToPowerUp?.Invoke(this);

    private void BreakObstacle()
    {
        obstacle.Collider.Enabled = false;
        obstacle.OnObstacleBreak -= BreakObstacle;
        // Raised while State is still Blocked; the spot becomes Empty, and its collider may go
        // back on, only afterwards.
        ObstacleBreak?.Invoke(obstacle.Transform.Position);
        State = PlatformState.Empty;
        SetColliderOn(!IsCollapsing && isColliderEnabled);
    }

    /// <summary>A creature carried off a breaking cloud was let go over nothing: it falls, and is lost.</summary>
    private bool TryDespawnAnimalOnRelease()
    {
        // False means that the release was not handled here, because the cloud is whole or the
        // creature was not carried off a breaking one.
        if (!IsCollapsing || !isAnimalDraggedAfterCollapse) return false;
        animal.CollapseWithPlatform(mergeAnimations!.FallAnimation, true, () =>
        {
            OnStateChange?.Invoke();
            OnPlatformDestroyed();
        });
        State = PlatformState.Destroyed;
        return true;
    }

    /// <summary>
    /// Taking a creature off a shaking cloud does not save the cloud: it breaks at once, without
    /// raising OnStateChange. If the creature was carried off during the break and the fall is
    /// already over, only the clean-up remains.
    /// </summary>
    private void TryDestroyPlatformOnAnimalDespawn()
    {
        if (!IsCollapsing) return;
        if (isAnimalDraggedAfterCollapse && collapseAnimationTween is not { IsRunning: true }) ResetReferences();
        else if (!isAnimalDraggedAfterCollapse)
        {
            DestroyPlatform(false);
            PlayBreakPartsAnimation(FORCED_BREAK_SHAKES);
        }
    }

    private void PlayCollapseAnimation(Action? _onComplete = null)
    {
        cloudParticles.PlayParticles(true);
        // Keeps MovePosition in step with the point the cloud is heading for.
        MovePosition = Transform.LocalPosition with { Y = PLATFORM_COLLAPSE_POSITION };
        collapseAnimationTween = Tween.MoveLocalY(Transform, PLATFORM_COLLAPSE_POSITION, 1.3f).Ease(Ease.InQuad).OnComplete(_onComplete);
    }

    private void OnPlatformDestroyed() => ResetReferences();

    /// <summary>Hides the cloud back in the pool, emptied.</summary>
    private void ResetReferences()
    {
        // IsCollapsing is cleared on the last line, so a second call for the same collapse ends
        // here and cannot hide a cloud that has since been spawned again.
        if (!IsCollapsing) return;
        Owner.SetActive(false);
        Tween.Cancel(Transform);
        Tween.Cancel(pivot);
        pivot.LocalPosition = Vector3.Zero;
        SetColliderOn(false);
        Transform.Position = initialPosition;
        MovePosition = Transform.LocalPosition with { Y = initialYPosition };
        partsParent.SetActive(false);
        for (int i = 0; i < breakingParts.Count; i++)
        {
            Tween.Cancel(breakingParts[i].Transform);
            breakingParts[i].Transform.LocalPosition = breakingPartsInitPos[i];
        }

        // Hides what went down with the cloud. After a creature was taken off during the shake
        // this is Empty, and there is nothing to hide.
        switch (stateBeforeCollapse)
        {
            case PlatformState.EggSpawned:
                egg.Owner.SetActive(false);
                ResetAnimalTypeAndLevel();
                break;
            case PlatformState.AnimalSpawned:
                Tween.Cancel(animal.Transform);
                animal.Owner.SetActive(false);
                ResetAnimalTypeAndLevel();
                break;
            case PlatformState.Blocked:
                obstacle.Owner.SetActive(false);
                break;
            case PlatformState.CoinSpawned:
                coin.Owner.SetActive(false);
                break;
            case PlatformState.PoweredUp:
                powerUp.ResetReferences();
                break;
        }

        if (isAnimalDraggedAfterCollapse)
        {
            // Undoes the move out of the cloud made in DestroyPlatform, so that the next creature
            // spawned here sits on its own cloud again.
            animal.Owner.SetParent(animalParent.Owner);
            animal.Transform.LocalPosition = Vector3.Zero;
            animal.Owner.SetActive(false);
            ResetAnimalTypeAndLevel();
            isAnimalDraggedAfterCollapse = false;
        }

        cloudRenderer.Owner.SetActive(true);
        State = PlatformState.Empty;
        stateBeforeCollapse = PlatformState.Empty;
        IsCollapsing = false;
    }
}
