using MiniGames.Basketball;
using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Basketball;

public sealed class BasketballJourneys
{
    private const int FIRST_TROPHY = 5;

    [Fact]
    public void One_grown_creature_fills_the_line_and_scores_and_misses_from_the_games_tab() => FreshProcess.Run(static _folder =>
    {
        // Swiping games tip the pull along the depth; the court must set it back to fall downwards.
        Play(_folder, _save => _save.WithCreature(AnimalTypes.DragonFluff), _game =>
        {
            PhysicsWorld.Current.Gravity = new Vector3(0, 0, -25);
            var court = _game.EnterCourtFromGamesTab();
            Assert.Equal(BasketballGameController.CourtGravity, PhysicsWorld.Current.Gravity);

            // The only grown kind plays with three strangers of kinds not owned; there is no referee and no cheerleader.
            Assert.Equal(4, court.players.Count(_player => _player.Owner.IsActive));
            Assert.Contains(court.players, _player => _player.Type == AnimalTypes.DragonFluff);
            Assert.DoesNotContain(court.players, _player => _player.Type is AnimalTypes.None);
            Assert.False(court.referee.Owner.IsActive);
            Assert.All(court.cheerleaders, _cheerleader => Assert.False(_cheerleader.Owner.IsActive));

            // The first creature hops into the cannon in two thirds of a second.
            _game.Until(() => court.cannon.State == ToyState.Equipping, "the hop into the cannon");
            float hop = Time.Now;
            _game.Until(() => court.cannon.State == ToyState.Equipped, "the creature in the cannon");
            Assert.InRange(Time.Now - hop, 0.6f, 0.75f);

            // A drag below the horizontal turns the barrel only to sixty degrees either side of upright.
            var cannon = _game.Locate(court.cannon.Owner);
            _game.Press(cannon);
            _game.Move(cannon + new Vector2(400, 60), 0.3f);
            _game.Wait(1);
            Assert.Equal(300, court.cannon.BarrelAngle, 0.5f);
            Assert.True(court.cannon.trajectoryObj.IsActive);
            _game.Move(cannon + new Vector2(-400, 60), 0.3f);
            _game.Wait(1);
            Assert.Equal(60, court.cannon.BarrelAngle, 0.5f);
            _game.Move(cannon + new Vector2(0, -300), 0.3f);
            _game.Wait(1);

            // Letting go fires and shakes the camera for a moment.
            var eye = Camera.Main!.Transform;
            var rest = eye.LocalPosition;
            _game.Release();
            _game.Wait(0.1f);
            Assert.NotEqual(rest, eye.LocalPosition);
            _game.Wait(0.4f);
            Assert.Equal(rest, eye.LocalPosition);
            _game.Until(() => court.GamePlayAnimals.Count == 3, "the upright shot to land on the floor");

            int coins = EconomySavedDataModule.Coins.Coins;
            var marker = court.UiManager.ProgressBar.animalImage.Rect.AnchoredPosition.X;
            _game.ScoreABasket();
            _game.Until(() => court.CurrentLevel == 1, "the clear shot to count");
            Assert.True(court.CoinsCollected >= 0 && EconomySavedDataModule.Coins.Coins == coins + court.CoinsCollected);
            _game.Wait(1.2f);
            float step = court.UiManager.ProgressBar.animalImage.Rect.AnchoredPosition.X - marker;
            Assert.Equal(ProgressBarController.PROGRESS_BAR_WIDTH / FIRST_TROPHY, step, 0.5f);
            _game.Until(() => court.GamePlayAnimals.Count == 3 && court.GamePlayAnimals.All(_p => _p.State == BasketballAnimalState.Ready),
                "the scorer to rejoin the line", 10);

            // On a narrower screen the walls close in to just beyond its edges.
            _game.Run("resize 1024x768");
            _game.Wait(1.5f);
            float edge = Camera.Main!.OrthographicSize * Camera.Main.Aspect + 2;
            Assert.Equal((-edge, edge), (court.leftWall.Position.X, court.rightWall.Position.X));

            // Home leads back to the room and the area that the game was started from.
            var origin = NavigationCache.SelectedRoom;
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            Assert.Equal(origin, NavigationCache.SelectedRoom);
        });
    });

    [Fact]
    public void A_full_house_cheers_whistles_throws_and_wins_the_first_trophy() => FreshProcess.Run(static _folder =>
    {
        Play(_folder, static _save => FullCourt(_save), _game =>
        {
            var court = _game.EnterCourtFromGamesTab();
            Assert.True(court.referee.Owner.IsActive && court.IsAllCheerleadersActive);
            var kinds = court.players.Select(_player => _player.Type).Concat(court.cheerleaders.Select(_c => _c.Type)).Append(court.referee.Type);
            Assert.Equal(8, kinds.Distinct().Count());

            // A miss brings the whistle and the card.
            _game.Miss();
            _game.Until(() => court.GamePlayAnimals.Count == 3, "the miss");
            Assert.Equal("RefereeWhistle", court.referee.skeleton.Player.Current(0)?.Clip?.Name);

            // Three clear shots in a row: the cheerleaders step in and throw.
            var left = court.cheerleaders.Single(_c => _c.position == CheerleaderPositions.Left);
            bool stepped = false;
            for (int shot = 1; shot <= 3; shot++)
            {
                _game.ScoreABasket();
                _game.Until(() => court.CurrentLevel == shot || court.State != BasketballGameState.Gameplay && court.State != BasketballGameState.LevelTransition,
                    "the basket", 15);
                Assert.Equal(shot, court.CurrentLevel);
            }

            _game.Until(() => stepped |= left.Transform.LocalPosition.X > left.InitialPosition.X + 0.3f, "the outer cheerleaders to step in", 3);
            _game.Until(() => left.Transform.LocalPosition == left.InitialPosition, "them to step back", 5);

            _game.StartListening();
            int collected = court.CoinsCollected;
            while (court.State != BasketballGameState.Win) _game.ScoreABasket();
            _game.UntilVisible("WinPopup");
            Assert.Contains("BasketBallWin", _game.SoundsStarted());
            Assert.InRange(court.CoinsCollected, collected + 1, int.MaxValue);
            Assert.Equal(court.CoinsCollected - collected, _game.Tracked().Total("Coins", "BasketballCollectCoins Basketball"));
            Assert.Equal(FIRST_TROPHY, court.CurrentLevel);
            Assert.Equal(BasketballScene.LoadPreset().trophySprites[0].Name, court.UiManager.winPopupReward.rewardGraphic.Sprite?.Name);
            Assert.Equal($"{FIRST_TROPHY}", _game.Find<ScorePopup>().score!.Text);
            _game.Wait(0.6f);
            _game.Tap("WinPopup/HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            Assert.Equal((RoomID.Main, RoomAreas.MainRoomTrophy), NavigationCache.SelectedRoom);
            Assert.True(_game.Find<Trophies>().trophies[0].IsActive);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "1", "5"), (save["trophie5owned"], save["trophieLevel"], save["BasketballHighscore"]));
    });

    [Fact]
    public void Missing_with_everyone_offers_a_continue_then_loses_and_plays_again_in_place() => FreshProcess.Run(static _folder =>
    {
        Play(_folder, _save => FullCourt(_save).WithCoins(100), _game =>
        {
            var purse = EconomySavedDataModule.Coins;
            var court = _game.EnterCourtFromGamesTab();

            // The other way to aim: the barrel sweeps by itself between fifty and ten degrees to the right, and the space bar fires.
            court.cannon.controlType = ControllType.UserButtonClick;
            _game.UntilCannonIsLoaded();
            var turns = new List<float>();
            for (int i = 0; i < 40; i++)
            {
                _game.Wait(0.1f);
                turns.Add(court.cannon.BarrelAngle);
            }

            Assert.InRange(turns.Min(), 309.5f, 312);
            Assert.InRange(turns.Max(), 340, 350.5f);
            _game.PressKey(Key.Space);
            _game.Wait(0.1f);
            Assert.Equal(ToyState.Empty, court.cannon.State);
            court.cannon.controlType = ControllType.UserRotateCannon;
            _game.UntilCannonIsLoaded();
            int level = court.CurrentLevel;
            _game.ScoreABasket();
            _game.Until(() => court.CurrentLevel == level + 1, "the basket", 15);
            while (court.State != BasketballGameState.Lose) _game.Miss();
            _game.UntilVisible("ContinuePopup");

            // Paying brings everyone back, pays each coin still hanging, and counts the missed level as passed.
            int hanging = court.reward.UnclaimedRewards;
            int coins = purse.Coins;
            _game.Wait(0.6f);
            _game.StartListening();
            _game.Tap("ContinuePopup/ContinueButton");
            _game.Until(() => court.CurrentLevel == level + 2, "the missed level to count");
            _game.Wait(1.5f);
            Assert.Equal(coins - court.rewardsData.RewindCost + hanging, purse.Coins);
            _game.PaidInsteadOfAdvert("Basketball", "BasketballContinue", court.rewardsData.RewindCost);
            Assert.Equal(4, court.GamePlayAnimals.Count);

            // The next time the offer is turned down with the back key, and the run is lost.
            _game.Until(() => court.State == BasketballGameState.Gameplay, "the run to go on");
            _game.StartListening();
            while (court.State != BasketballGameState.Lose) _game.Miss();
            _game.UntilVisible("ContinuePopup");
            _game.Wait(0.6f);
            _game.PressKey(Key.Escape);
            _game.UntilVisible("LosePopup");
            Assert.Contains("JumperFallDown", _game.SoundsStarted());
            Assert.False(_game.IsVisible("ContinuePopup"));
            Assert.Equal(level + 2, ActivitiesSavedDataModule.BasketballGame.BasketballHighscore);
            Assert.Equal($"{level + 2}", _game.Find<ScorePopup>().score!.Text);

            // Playing again starts from nothing, in the very same court.
            _game.Wait(0.6f);
            _game.Tap("ReplayButton");
            _game.Until(() => court.State == BasketballGameState.Gameplay, "the new run");
            Assert.Same(court, _game.Find<BasketballGameController>());
            Assert.Equal((0, 0, 4), (court.CurrentLevel, court.CoinsCollected, court.GamePlayAnimals.Count));

            // Short of the price there is no offer: the lose popup comes at once.
            court.UiManager.CoinsBar.SpendCurrency(purse.Coins, default, "test");
            while (court.State != BasketballGameState.Lose) _game.Miss();
            _game.UntilVisible("LosePopup");
            Assert.False(_game.IsVisible("ContinuePopup"));
            Assert.Equal("0", _game.Find<ScorePopup>().score!.Text);
        });
    });

    [Fact]
    public void The_last_trophy_completes_the_shelf_and_then_a_run_plays_for_a_coin_gift() => FreshProcess.Run(static _folder =>
    {
        Play(_folder, static _save => FullCourt(_save).With("trophieLevel", 4)
            .With("trophie5owned", 1).With("trophie10owned", 1).With("trophie15owned", 1).With("trophie20owned", 1), _game =>
        {
            // The lengths already won are passed on the way to the last one, which also clears every kind of basket.
            var court = _game.EnterCourtFromGamesTab();
            Assert.Equal(30, court.UiManager.ProgressBar.GoalLength);
            while (court.State != BasketballGameState.Win)
            {
                Assert.NotEqual(BasketballGameState.Lose, court.State);
                _game.ScoreABasket();
            }

            _game.UntilVisible("WinPopup");
            Assert.Equal(30, court.CurrentLevel);
            Assert.Equal(BasketballScene.LoadPreset().trophySprites[^1].Name, court.UiManager.winPopupReward.rewardGraphic.Sprite?.Name);
            Assert.True(ActivitiesSavedDataModule.BasketballGame.HasCollectedAllTrophies);

            // With every trophy won the run aims at a gift, at one of the longer lengths, and pays coins for it.
            _game.Wait(0.6f);
            _game.Tap("NextButton");
            _game.UntilScene(Scenes.Basketball);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            court = _game.Find<BasketballGameController>();
            var bar = court.UiManager.ProgressBar;
            Assert.True(court.EndlessMode && bar.TrophyLevelsComplete);
            Assert.Contains(bar.GoalLength, new[] { 15, 20, 30 });
            int waiting = CoinsWaiting();
            while (court.State != BasketballGameState.Win) _game.ScoreABasket();
            _game.UntilVisible("WinPopup");
            Assert.Equal(bar.GoalLength, court.CurrentLevel);
            Assert.Equal(waiting + court.coinsData.BasketballEndlessModeReward, CoinsWaiting());
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "1", "5"), (save["AllTrophiesCollected"], save["trophie30owned"], save["trophieLevel"]));

        static int CoinsWaiting() => EconomySavedDataModule.Gifts.Gifts.Where(_gift => _gift.Type == GiftboxType.Coins).Sum(_gift => _gift.coinAmount);
    });

    /// <summary>
    /// At every size the hall's banners hang below the bars along the top of the screen, each whole on screen or wholly beyond its
    /// side, and clear of the scoreboard and the basket, all through their sway. Before, they hung from the ceiling behind Home, Pause
    /// and the coin bar at every size.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_halls_banners_hang_clear_of_the_bars_whole_or_out_of_sight(string _size) =>
        OnAFullCourt(_size, static (_game, _court) =>
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            var bars = Stage.Current.FindAll<UiRect>().Select(static _rect => _rect.Owner)
                .Where(static _piece => _piece.IsActiveInScene && (_piece.Get<UiButton>() is not null || _piece.Name is "CoinsBar" or "ProgressBar"))
                .Select(static _piece => (_piece.Name, Rect: UiKit.FullSizeScreenRect(_piece))).Where(_bar => _bar.Rect.Overlaps(screen)).ToList();
            Assert.Contains(bars, static _bar => _bar.Name == "CoinsBar");
            var banners = Stage.Current.FindAll<SpriteRenderer>().Where(static _picture => _picture.Owner.Parent?.Name == "Banners").ToList();
            Assert.Equal(4, banners.Count);
            SceneObject[] props = [_court.scoreboard!.Owner, _court.basketLarge];
            Rect OnScreen(Rect _world) => Rect.FromMinMax(Camera.Main!.WorldToScreen(_world.Min).XY, Camera.Main.WorldToScreen(_world.Max).XY);

            int shown = 0;
            Dictionary<string, string> faults = [];
            for (int look = 0; look < 12; look++)
            {
                var others = bars.Concat(props.Select(_prop => (_prop.Name, Rect: OnScreen(StageFraming.Drawn(_prop)!.Value)))).ToList();
                foreach (var banner in banners)
                {
                    var rect = OnScreen(banner.WorldBounds);
                    if (!rect.Overlaps(screen)) continue;
                    shown++;
                    if (rect.X < 0 || rect.XMax > Screen.Width) faults.TryAdd(banner.Owner.Name, $"{banner.Owner.Name} at x {rect.X:0}..{rect.XMax:0} is cut at the side");
                    foreach (var (name, other) in others.Where(_other => _other.Rect.Overlaps(rect)))
                        faults.TryAdd($"{banner.Owner.Name} {name}", $"{banner.Owner.Name} at {Span(rect)} is under {name} at {Span(other)}");
                }

                _game.Wait(0.2f);
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
            // A laptop and a wide monitor show banners; a tablet's view ends before them.
            Assert.Equal(Screen.Width > Screen.Height * 1.5f, shown > 0);
        });

    /// <summary>
    /// At every size the creatures waiting in line stand whole on the screen, before the first shot and after it, when the shot one
    /// has gone to the line's end. Before, the line's far end ran off the left edge of a tablet's screen.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_waiting_line_stands_whole_on_screen(string _size)
    {
        OnAFullCourt(_size, static (_game, _court) =>
        {
            _game.Wait(1.5f);
            AssertLineWhole(_court, "before the first shot");
            _game.ShootAt(0);
            _game.UntilCannonIsLoaded();
            _game.Wait(1.5f);
            AssertLineWhole(_court, "after the first shot");
        });

        static void AssertLineWhole(BasketballGameController _court, string _when)
        {
            var waiting = _court.players.Where(static _player => _player.Owner.IsActiveInScene && _player.State == BasketballAnimalState.Ready).ToList();
            Assert.True(waiting.Count >= 2, $"{_when}: only {waiting.Count} creatures wait in line.");
            foreach (var player in waiting)
            {
                var world = StageFraming.Drawn(player.Owner)!.Value;
                var rect = Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min).XY, Camera.Main.WorldToScreen(world.Max).XY);
                Assert.True(rect.X >= 0 && rect.XMax <= Screen.Width && rect.Y >= 0,
                    $"{_when}: a waiting {player.Type} at x {rect.X:0}..{rect.XMax:0}, y {rect.Y:0} is cut by the screen's edge {Screen.Width} wide.");
            }
        }
    }

    private static PreparedSave FullCourt(PreparedSave _save)
    {
        AnimalTypes[] grown =
        [
            AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.CandyFluff, AnimalTypes.DragonFluff,
            AnimalTypes.EmeraldSparkle, AnimalTypes.FireFox, AnimalTypes.DozoziCloudybear, AnimalTypes.DozoziDeer,
        ];
        foreach (var kind in grown) _save.WithCreature(kind);
        return _save;
    }

    /// <summary>
    /// Plays in a fresh process on a court of eight grown creatures, in a window of the given size, from the moment the cannon is
    /// loaded for the first shot.
    /// </summary>
    private static void OnAFullCourt(string _size, Action<GameDriver, BasketballGameController> _play) =>
        FreshProcess.Run(_size, _play, static (_folder, _size, _play) =>
        {
            FullCourt(new PreparedSave().WithOnboarding()).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                _game.EnterRoom();
                var court = _game.EnterCourtFromGamesTab();
                _game.UntilCannonIsLoaded();
                _play(_game, court);
            }, new DriverOptions { Size = DriverOptions.ParseSize(_size) });
        });

    private static void Play(string _folder, Func<PreparedSave, PreparedSave> _prepare, Action<GameDriver> _play)
    {
        _prepare(new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Baby)).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _play(_game);
        });
    }
}
