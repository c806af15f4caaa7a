/*
 * Runs the basketball court as a state machine. OnStart asks for the bundles; OnBundlesLoaded sets
 * up the event, cast and progress bar and leaves the state at Init. Update then waits for the line
 * to be ready, BeginIntro calls InitializeLevel, MoveBasket carries the basket to its new place
 * during LevelTransition, and PlayLevel swings it and loads the cannon during Gameplay. Each clear
 * shot leads back to InitializeLevel, which also checks for a win or a loss. CurrentLevel, the
 * order of gamePlayAnimals and isLevelRewardTaken tie these steps together.
 */
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.Utilities.Particles;
using EventControllerSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace MiniGames.Basketball;

/// <summary>
/// The basketball game: the creatures line up, hop one by one into the cannon, and are shot at a basket that moves a little more
/// with every level. A clear shot moves the run on; a creature that misses walks off, and with none left the run is lost.
/// </summary>
public sealed partial class BasketballGameController : MinigameControllerBase<BasketballUIManager>, IAssetBundleLoader
{
    /// <summary>The rooms' own pull, which the court also needs: straight down, and a little into the room.</summary>
    public static readonly Vector3 CourtGravity = new(0, -25, -3.5f);

    private const float LEVEL_TRANSITION_TIME = 0.6f;
    /// <summary>
    /// The swing timer gains half the speed per second and one way across is 1, so slow takes 1
    /// second each way and fast half a second.
    /// </summary>
    private const float SLOW_SPEED = 2;
    private const float FAST_SPEED = 4;
    /// <summary>
    /// The vertical swing runs this far down from the frame's resting height.
    /// </summary>
    private const float AMPLITUDE = 1.6f;
    /// <summary>
    /// Negative, so the basket swings from its resting X towards the left and back.
    /// </summary>
    private const float HORIZONTAL_SWING = -2.4f;
    private const float WALL_MARGIN = 2;

    public required BasketballPresetController presetController;
    public required Transform leftWall;
    public required Transform rightWall;
    public required Func<ParticleEmitter> coinHitFX;
    public required Func<ParticleEmitter> starHitFX;
    /// <summary>
    /// Carries the sideways movement, while basketFrame carries the up and down one.
    /// </summary>
    public required SceneObject basketLarge;
    public required Transform basketFrame;
    public required BasketballCannon cannon;
    public required RewardsController reward;
    public required IReadOnlyList<Transform> waitingSpots;
    public required BasketballReferee referee;
    public required IReadOnlyList<BasketballPlayer> players;
    public required IReadOnlyList<BasketballCheerleader> cheerleaders;
    public required ZumbloosCollectionData zumbloosCollectionData;
    public required BasketballLevelData levelData;
    public required CoinRewardsData coinsData;
    public required BasketballClothesData clothData;
    public Scoreboard? scoreboard;

    /// <summary>
    /// This controller's own list, so the event's reward can replace an entry without changing the
    /// list in levelData.
    /// </summary>
    private readonly List<LevelData> basketballLevels = [];
    /// <summary>
    /// The order is the line itself: index 0 is loaded next, and the last is the one shot most
    /// recently.
    /// </summary>
    private readonly List<BasketballPlayer> gamePlayAnimals = [];
    /// <summary>
    /// Filled once by GetAvailableSkins and used up by the referee, the players and the
    /// cheerleaders in turn.
    /// </summary>
    private readonly List<AnimalTypes> skinNames = [];
    private List<AnimalTypes> availableSkins = [];
    private bool hasLoadedAllBundles;
    private float speed;
    private float lerpTimer;
    private float posXTimer;
    private float posYTimer;
    private bool endlessMode;
    /// <summary>
    /// Set by a clear shot, not by taking a coin, and cleared when Gameplay begins; it decides in
    /// which state the cannon may be loaded.
    /// </summary>
    private bool isLevelRewardTaken;
    /// <summary>
    /// Also set when the run stops at the event's level or the endless goal, not only for a trophy;
    /// it makes the game return to the default room.
    /// </summary>
    private bool isTrophyCollected;
    private bool hasAppliedSkinsToPlayers;
    private bool isCollectableSpawned;
    private bool hasActiveBasket;
    /// <summary>
    /// Counted from 1, as the number of levels to clear. The starting -1 matches no level.
    /// </summary>
    private int eventLevel = -1;
    private Transform? activeBasketTransform;
    private Vector3 activeBasketBeginPos;
    private Vector3 activeBasketEndPos;
    private Vector3 basketFrameBeginPos;
    private Vector3 basketFrameEndPos;

    public BasketballGameState State { get; private set; }
    public int CurrentLevel { get; private set; }
    public int CoinsCollected { get; private set; }
    public int WinsInRow { get; private set; }
    public bool EndlessMode => endlessMode;
    public bool IsTrophyCollected => isTrophyCollected;
    public bool HasLoadedAllBundles => hasLoadedAllBundles;
    public IReadOnlyList<BasketballPlayer> GamePlayAnimals => gamePlayAnimals;
    public IReadOnlyList<AnimalTypes> AvailableSkins => availableSkins;
    public IReadOnlyList<LevelData> Levels => basketballLevels;
    public bool IsAllCheerleadersActive => cheerleaders.All(_cheerleader => _cheerleader.Owner.IsActive);
    public bool IsRefereeEnabled => BasketballCast.IsRefereeEnabled(availableSkins, PlayerSkinHandler.MainZumblooType, players.Count);

    protected override GamesList GameType => GamesList.Basketball;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredBasketballGame;
    protected override bool ShouldReturnToDefaultRoom => isTrophyCollected;
    protected override PresetControllerBase PresetController => presetController;

    private float CamWidth => mainCamera.OrthographicSize * CurrentAspect;

    /// <summary>Where the middle of the rim will be after so many seconds, if the level goes on as it is now.</summary>
    public Vector3 RimPositionAfter(float _seconds)
    {
        // Adds up local positions, so it holds as long as the hoop's parents neither turn nor
        // scale them.
        var hoop = basketFrame.Parent?.Position ?? Vector3.Zero;
        var frame = basketFrame.LocalPosition;
        var basket = basketLarge.Transform.LocalPosition;
        if (State == BasketballGameState.Gameplay && speed > 0)
        {
            // The same sum as in PlayLevel, run ahead; the two must stay alike or shots are aimed
            // wrongly. At slow speed with the timer at 0.8, half a second ahead gives 1.3, which
            // folds back to 0.7.
            float v = Maths.PingPong(lerpTimer + _seconds * speed * 0.5f, 1);
            if (GetCurrentLevel().BasketMovement is BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast)
                basket = basket with { X = activeBasketEndPos.X + v * HORIZONTAL_SWING };
            else frame = frame with { Y = basketFrameEndPos.Y + v * -AMPLITUDE };
        }

        return hoop + frame + basket;
    }

    /// <summary>
    /// After the last clear CurrentLevel equals the count, and the clamp then gives the last level.
    /// An empty list throws.
    /// </summary>
    public LevelData GetCurrentLevel() => basketballLevels[Math.Clamp(CurrentLevel, 0, basketballLevels.Count - 1)];

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        hasLoadedAllBundles = _hasLoadedAllBundles;
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        // Another game may have left the pull elsewhere; a shot must fall as it does in the rooms.
        PhysicsWorld.Current.Gravity = CourtGravity;
        SceneTransitionController.Instance.HideLoadingScreen();
        endlessMode = false;
        UpdateAreaWidth();

        InitializeEventController(new EventControllerSettings(presetController, GameType));
        isCollectableSpawned = HasSpawnedEventCollectable(out _);
        eventLevel = GetLevelForActiveEvent();

        SetGameState(BasketballGameState.Init);
        basketFrameBeginPos = basketFrame.LocalPosition;

        // The order matters: the referee check reads availableSkins, and the cheerleaders clear
        // the names the others need.
        GetAvailableSkins();
        InitializeReferee();
        InitializeBasketballPlayers();
        InitializeCheerleaders();

        var bar = uiManager.ProgressBar;
        bar.SetTrophies(levelData.ProgressionLevelLengths);
        bar.UpdateRewardDisplay(presetController, isCollectableSpawned, eventLevel);
        // Read after SetTrophies has filled the bar. A hanging collectable keeps the run out of
        // endless mode.
        if (bar.TrophyLevelsComplete && !isCollectableSpawned) endlessMode = true;

        if (isCollectableSpawned && eventLevel > 0 && eventLevel <= basketballLevels.Count)
        {
            if (presetController.TryGetEventCollectableType(out var type) && presetController.GetCollectablePrefab(type) is { } prefab)
                reward.SetCollectableObject(prefab());
            // The event's level counts from 1 and the list from 0: for event level 5 the prize
            // hangs in entry 4, and clearing it brings CurrentLevel to 5, where TryGiveTrophy ends
            // the run.
            basketballLevels[eventLevel - 1] = basketballLevels[eventLevel - 1].WithReward(RewardType.Collectable);
        }

        MusicController.Instance.PlayMusic(Track.Basketball);
    }

    /// <summary>
    /// The way to change State, since the cannon keeps its own copy and would otherwise act on the
    /// old one.
    /// </summary>
    public void SetGameState(BasketballGameState _state)
    {
        State = _state;
        cannon.SetCurrentGameState(_state);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        UpdateAreaWidth();
        // Uses the same places in line as InitializeBasketballPlayers, measured again for the new
        // width.
        foreach (var (player, index) in players.Select((_player, _index) => (_player, _index)))
            player.UpdateOffScreenPosition(players.Count - index, CamWidth);
    }

    public override void ClearAssets() => ClearSkins();

    protected override void OnCreate()
    {
        base.OnCreate();
        activeBasketTransform = basketLarge.Transform;
        basketballLevels.AddRange(levelData.BasketballLevels);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Closing the rewind offer accepts the loss, with the fall sound GameLose held back.
        uiManager.WatchAdPopupCloseButton?.Clicked += SetLostGameState;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.WatchAdPopupCloseButton?.Clicked -= SetLostGameState;
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    protected override void Update()
    {
        // Until the bundles are in, the line is empty, and All on an empty list is true, so the
        // intro would begin too soon.
        if (!hasLoadedAllBundles) return;
        switch (State)
        {
            case BasketballGameState.Init:
                if (gamePlayAnimals.All(_animal => _animal.State == BasketballAnimalState.Ready)) BeginIntro();
                break;
            case BasketballGameState.Intro:
                if (cannon.State != ToyState.Equipped) break;
                SetGameState(BasketballGameState.Gameplay);
                isLevelRewardTaken = false;
                break;
            case BasketballGameState.Gameplay:
                PlayLevel();
                break;
            case BasketballGameState.LevelTransition:
                MoveBasket();
                break;
        }
    }

    protected override void OnHomeButtonClicked()
    {
        // Set before the base leaves, so events still arriving find Exit and neither end the run
        // nor start a level.
        SetGameState(BasketballGameState.Exit);
        base.OnHomeButtonClicked();
    }

    /// <summary>The walls stand just beyond the screen's edges, however wide it is.</summary>
    private void UpdateAreaWidth()
    {
        // CamWidth is the distance from the middle to one side: at 10, the walls stand at -12 and
        // 12.
        float edge = CamWidth + WALL_MARGIN;
        leftWall.Position = leftWall.Position with { X = -edge };
        rightWall.Position = new Vector3(edge, leftWall.Position.Y, leftWall.Position.Z);
    }

    private void PlayLevel()
    {
        if (CurrentLevel >= basketballLevels.Count || gamePlayAnimals.Count == 0) return;
        // After a clear shot nothing is loaded here; the next creature waits for the transition.
        TryCannonEquipAnimal(!isLevelRewardTaken);
        var movement = GetCurrentLevel().BasketMovement;
        if (movement == BasketMovement.None || activeBasketTransform is null) return;

        lerpTimer += Time.Delta * speed * 0.5f;
        float v = Maths.PingPong(lerpTimer, 1);
        if (movement is BasketMovement.HorizontalSlow or BasketMovement.HorizontalFast)
        {
            var at = activeBasketTransform.LocalPosition;
            // The resting X is one end of the swing, not its middle: from 0 it runs to -2.4 and
            // back.
            activeBasketTransform.LocalPosition = new Vector3(activeBasketEndPos.X + v * HORIZONTAL_SWING, at.Y, 0);
        }
        else
        {
            basketFrame.LocalPosition = new Vector3(0, basketFrameEndPos.Y + v * -AMPLITUDE, 0);
        }
    }

    /// <summary>
    /// Works in two steps of 0.6 seconds each: first the basket slides sideways, then the frame
    /// moves up or down.
    /// </summary>
    private void MoveBasket()
    {
        posXTimer += Time.Delta;
        if (activeBasketTransform is not null)
        {
            // Starts from the present position each frame, not from the beginning, so the slide is
            // quick at first; at 1 it lands exactly on the end.
            activeBasketTransform.LocalPosition = Vector3.Lerp(activeBasketTransform.LocalPosition, activeBasketEndPos,
                Maths.Clamp01(posXTimer / LEVEL_TRANSITION_TIME));
        }

        // Loads between about 0.43 and 0.6 seconds, and only after a clear shot. When the slide is
        // skipped this window is missed, and PlayLevel loads the creature instead.
        if (posXTimer > LEVEL_TRANSITION_TIME / 1.4f && posXTimer < LEVEL_TRANSITION_TIME) TryCannonEquipAnimal(isLevelRewardTaken);
        if (posXTimer < LEVEL_TRANSITION_TIME) return;

        posYTimer += Time.Delta;
        basketFrame.LocalPosition = Vector3.Lerp(basketFrameBeginPos, basketFrameEndPos, Maths.Clamp01(posYTimer / LEVEL_TRANSITION_TIME));
        if (posYTimer < LEVEL_TRANSITION_TIME) return;

        // Resets the swing before Gameplay starts, so the basket sets off from where the
        // transition left it.
        SetBasketAnimation();
        SetGameState(BasketballGameState.Gameplay);
        isLevelRewardTaken = false;
    }

    private void BeginIntro()
    {
        WinsInRow = 0;
        for (int i = 0; i < gamePlayAnimals.Count; i++)
        {
            gamePlayAnimals[i].SetTarget(waitingSpots[Math.Min(i, waitingSpots.Count - 1)]);
            gamePlayAnimals[i].GoToTarget();
        }

        foreach (var first in players)
        {
            foreach (var second in players)
            {
                // Keeps the creatures from bumping into one another in the line and in flight.
                if (first != second) PhysicsWorld.Current.IgnorePair(first.Collider, second.Collider);
            }
        }

        // Leaves Init before InitializeLevel, which in turn moves the state on to LevelTransition
        // or to an end.
        SetGameState(BasketballGameState.Intro);
        referee.PlayHappy();
        InitializeLevel();
    }

    /// <summary>Loads the first of the line, unless the one shot last is still in the air.</summary>
    private void TryCannonEquipAnimal(bool _isCannonAbleToEquip)
    {
        if (!_isCannonAbleToEquip || cannon.State != ToyState.Empty || gamePlayAnimals.Count == 0) return;
        // The last in line is the one shot most recently. With a single creature left both tests
        // look at it, and being Ready is enough.
        if (gamePlayAnimals[0].State == BasketballAnimalState.Ready && gamePlayAnimals[^1].State != BasketballAnimalState.InAir)
            cannon.BeginEquip(gamePlayAnimals[0]);
    }

    private void InitializeLevel()
    {
        if (State is BasketballGameState.Win or BasketballGameState.Lose or BasketballGameState.Exit) return;
        // Comes before the check for the end of the list, so a trophy due after the final level is
        // still recorded.
        if (TryGiveTrophy())
        {
            isTrophyCollected = true;
            GameComplete();
            return;
        }

        if (CurrentLevel >= basketballLevels.Count)
        {
            GameComplete();
            return;
        }

        if (gamePlayAnimals.Count == 0)
        {
            GameLose();
            return;
        }

        SetBasketSize();
        SetReward();
        // Takes the frame's present height as the start, so the move begins wherever the last
        // swing stopped.
        SetBasketPosition();
        posYTimer = 0;
        SetGameState(BasketballGameState.LevelTransition);
        scoreboard?.Show(CurrentLevel);
    }

    private void SetReward()
    {
        reward.Initialize(GetCurrentLevel());
        reward.Show();
    }

    private void SetBasketSize()
    {
        bool hadBasket = hasActiveBasket;
        if (hadBasket) activeBasketBeginPos = activeBasketTransform!.LocalPosition;
        basketLarge.SetActive(true);
        activeBasketTransform = basketLarge.Transform;
        hasActiveBasket = true;

        float r = Rng.Range(2f, 4f);
        float b;
        if (hadBasket)
        {
            activeBasketTransform.LocalPosition = activeBasketBeginPos;
            // Sideways levels rest at X 0 so the swing has its room; the others stand 2 to 4 to
            // the left, so r = 3 gives X -3. The first basket takes 0 whatever the level.
            b = GetCurrentLevel().BasketMovement is BasketMovement.None or BasketMovement.VerticalSlow or BasketMovement.VerticalFast ? r : 0;
        }
        else
        {
            activeBasketBeginPos = activeBasketTransform.LocalPosition;
            b = 0;
        }

        activeBasketEndPos = new Vector3(-b, activeBasketBeginPos.Y, activeBasketBeginPos.Z);
        // With nowhere to slide the timer starts full, and MoveBasket goes straight on to the
        // height.
        posXTimer = Vector3.DistanceSquared(activeBasketEndPos, activeBasketBeginPos) < 1e-10f ? LEVEL_TRANSITION_TIME : 0;
    }

    private void SetBasketPosition()
    {
        basketFrameBeginPos = basketFrame.LocalPosition;
        // A vertical swing goes down from here: at Top it runs from 1 to -0.6.
        basketFrameEndPos = GetCurrentLevel().BasketPosition switch
        {
            BasketPosition.Top => new Vector3(0, 1, 0),
            BasketPosition.Bottom => new Vector3(0, -1, 0),
            _ => Vector3.Zero,
        };
    }

    private void SetBasketAnimation()
    {
        // At 0 the swing begins exactly at the resting place, without a jump.
        lerpTimer = 0;
        speed = GetCurrentLevel().BasketMovement switch
        {
            BasketMovement.VerticalSlow or BasketMovement.HorizontalSlow => SLOW_SPEED,
            BasketMovement.VerticalFast or BasketMovement.HorizontalFast => FAST_SPEED,
            _ => 0,
        };
    }
}
