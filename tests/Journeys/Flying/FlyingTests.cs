using MiniGames.Flying;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Results;

namespace Journeys.Flying;

public sealed class FlyingTests
{
    /// <summary>
    /// The first level teaches itself: it waits for Start, which swaps home for pause; then a creature left alone flies along its
    /// balloons, clear of both storms, and wins. The win saves the next level, a faster flight, the sea's hat and the cake, banks
    /// the coins, and shows the hat; Next plays the second level. Once the bar is full, the balloons still to come are coins.
    /// </summary>
    [Fact]
    public void TheFirstLevelIsWonByPressingStartAndNextPlaysTheSecond() => FreshProcess.Run(static _folder =>
    {
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            int purse = EconomySavedDataModule.Coins.Coins;
            var flight = _game.EnterFlyingLevel(FlyingGameLevelType.Ocean, 0);
            Assert.True(_game.IsVisible("HomeButton"));
            Assert.False(_game.IsVisible("PauseButton"));
            var resting = flight.player.Transform.Position;
            _game.Wait(2);
            Assert.Equal((resting, 0f), (flight.player.Transform.Position, flight.level.PassedDistance));

            _game.StartListening();
            _game.Tap("StartButton");
            _game.UntilVisible("PauseButton");
            _game.Wait(0.5f);
            var bar = _game.Find<FlyingProgressBar>();
            _game.Until(() => flight.CollectedItems == 3, "three balloons");
            _game.Wait(0.5f);
            Assert.InRange(bar.Fill, 2.5f / flight.level.RequiredCollectablesToWin, 3.5f / flight.level.RequiredCollectablesToWin);
            Assert.False(bar.IsFilled);
            Assert.False(_game.IsVisible("HomeButton"));
            Assert.False(_game.IsVisible("StartButton"));
            _game.Until(() => !flight.CanControl, "the level to end", 90);
            // Every balloon was met; those that came out after the goal came as coins, and the level has no coins of its own.
            Assert.Equal(flight.level.collectablesPool.Count, flight.CollectedItems + flight.Coins);
            Assert.True(flight.Coins > 0 && flight.CollectedItems >= flight.level.RequiredCollectablesToWin);
            Assert.True(bar.IsFilled && bar.Fill == 1);
            Assert.Equal(1, flight.player.SpeedMultiplier);

            _game.UntilPopup("WinPopup");
            Assert.Contains("FlyingWin", _game.SoundsStarted());
            Assert.Equal($"{flight.Coins}", _game.TrackedOnce("Coins", "FlyingGameReward FlyingGame")["v"]);
            var saved = ActivitiesSavedDataModule.FlyingGame;
            Assert.Equal((FlyingGameLevelType.Ocean, 1, 1.05f), (saved.LevelType, saved.LevelIndex, saved.DifficultyMultiplier));
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            Assert.Equal(purse + flight.Coins, EconomySavedDataModule.Coins.Coins);
            Assert.True(_game.IsVisible("WinPopup/HatGift"));
            Assert.NotNull(_game.Find<EndGamePopup>().gift.Sprite);
            Assert.Equal($"{flight.CollectedItems}", _game.Find<EndGamePopup>().score!.Text);

            _game.Tap("NextButton");
            flight = _game.UntilFlyingIsReady();
            Assert.Equal((FlyingGameLevelType.Ocean, 1), (flight.CurrentLevelType, flight.CurrentLevelIndex));
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "[0]", "1"), (save["FlyingGameLevelIndex"], save["FlyingGameHatData"], save["BirthdayCake"]));
        Assert.Equal(1.05f, float.Parse(save["FlyingGameDifficultyMultiplier"]!, System.Globalization.CultureInfo.InvariantCulture), 0.001f);
    });

    /// <summary>
    /// A finger held at the top, then the bottom, takes the creature to the band's edges, and the arrow keys move it by 1.4; held
    /// at an edge all through the first level it misses every balloon and loses: no coins to pay for more, so the lose popup shows
    /// the balloons held in grey over those needed, banks nothing, and slows the next flight.
    /// </summary>
    [Fact]
    public void EdgesKeysAndALostLevel() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        EconomySavedDataModule.Coins.AddCoins(-EconomySavedDataModule.Coins.Coins);
        var flight = _game.EnterFlyingLevel(FlyingGameLevelType.Ocean, 0);
        _game.StartListening();
        _game.Tap("StartButton");
        _game.FlyHolding(flight, 2.5f);
        Assert.Equal(0, flight.CollectedItems);
        _game.UntilPopup("LosePopup");
        Assert.Contains("FlyingLose", _game.SoundsStarted());
        var popup = _game.Find<EndGamePopup>();
        Assert.Equal(("0", $"/{flight.level.RequiredCollectablesToWin}"), (popup.score!.Text, popup.highscore!.Text));
        Assert.NotEqual(Color.White, popup.score.Color);
        var saved = ActivitiesSavedDataModule.FlyingGame;
        Assert.Equal((0.95f, 0), (saved.DifficultyMultiplier, EconomySavedDataModule.Coins.Coins));
        Assert.Equal((FlyingGameLevelType.Ocean, 0, 0), (saved.LevelType, saved.LevelIndex, saved.CurrentLevelAttempt));

        _game.Tap("ReplayButton");
        flight = _game.UntilFlyingIsReady();
        _game.Tap("StartButton");
        var body = flight.player.Transform;
        foreach (float edge in new[] { 2.5f, -2.5f })
        {
            // A finger at the screen's top or bottom row, beyond where the flyer may go.
            var beyond = flight.ScreenOf(new Vector3(body.Position.X, edge * 3, 0));
            _game.Press(beyond with { Y = Math.Clamp(beyond.Y, 0, Screen.Height) });
            _game.Wait(1.5f);
            _game.Release();
            Assert.Equal(edge, body.Position.Y, 0.05f);
        }

        _game.PressKey(Key.Up);
        _game.Wait(1.5f);
        Assert.Equal(-1.1f, body.Position.Y, 0.05f);
        _game.PressKey(Key.Down);
        _game.Wait(1.5f);
        Assert.Equal(-2.5f, body.Position.Y, 0.05f);
    }));

    /// <summary>At the fastest speed, a finger that heads for the next balloon wins every level of every world.</summary>
    [Fact]
    public void EveryLevelIsWonAtTheFastestSpeedByHeadingForTheBalloons() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var results = new List<string>();
        foreach (var world in FlyingLevelRules.Worlds)
        {
            for (int index = 0; index < FlyingLevelRules.LEVELS_PER_WORLD; index++)
            {
                saved.DifficultyMultiplier = 1.25f;
                var flight = _game.EnterFlyingLevel(world, index);
                Assert.Equal(flight.level.Speed * 1.25f, flight.player.CurrentSpeed, 0.001f);
                _game.Tap("StartButton");
                int taken = _game.FlyByAutopilot(flight);
                results.Add($"{world} {index + 1}: {taken} of {flight.level.RequiredCollectablesToWin}");
                Assert.True(flight.CollectablesCollected, string.Join("\n", results));
                _game.UntilPopup("WinPopup");
                Assert.Equal(1.25f, saved.DifficultyMultiplier, 0.001f);
            }
        }
    }));

    /// <summary>
    /// With the price of going on in the purse, a lost level offers it, and banks the coins taken; the back key declines and the
    /// lose popup follows, the attempt counted. Paying plays a bonus level, its balloons glowing and without a bar, whose win moves
    /// on from the level that was lost.
    /// </summary>
    [Fact]
    public void TheOfferToGoOnIsDeclinedByTheBackKeyOrPaidForABonusLevel() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var (saved, purse) = (ActivitiesSavedDataModule.FlyingGame, EconomySavedDataModule.Coins);
        purse.AddCoins(10);
        saved.DifficultyMultiplier = 1.25f;
        var flight = _game.EnterFlyingLevel(FlyingGameLevelType.Ocean, 2);
        int before = purse.Coins;
        _game.Tap("StartButton");
        _game.FlyHolding(flight, -1.5f);
        Assert.False(flight.CollectablesCollected);
        Assert.True(flight.Coins > 0);
        _game.UntilPopup("ContinuePopup");
        Assert.Equal((before + flight.Coins, 1, 1f), (purse.Coins, saved.CurrentLevelAttempt, saved.DifficultyMultiplier));
        _game.PressKey(Key.Escape);
        _game.UntilPopup("LosePopup");
        Assert.False(_game.IsVisible("ContinuePopup"));

        _game.Tap("ReplayButton");
        flight = _game.UntilFlyingIsReady();
        _game.Tap("StartButton");
        _game.FlyHolding(flight, 2.4f);
        _game.UntilPopup("ContinuePopup");
        Assert.Equal((2, 0.95f), (saved.CurrentLevelAttempt, saved.DifficultyMultiplier));
        int paying = purse.Coins;
        _game.StartListening();
        _game.Tap("ContinuePopup/ContinueButton");
        flight = _game.UntilFlyingIsReady();
        Assert.Equal(paying - 3, purse.Coins);
        _game.PaidInsteadOfAdvert("FlyingGame", "FlyingContinue", 3);
        Assert.True(flight.IsBonusLevel);
        Assert.Equal(FlyingGameLevelType.Bonus, flight.level.LevelType);
        Assert.False(_game.IsVisible("BalloonBar"));
        Assert.Equal(flight.level.Speed, flight.player.CurrentSpeed, 0.001f);

        _game.Tap("StartButton");
        _game.Until(() => flight.level.collectablesPool.ActiveObjects.Count > 0, "the first balloons");
        Assert.All(flight.level.collectablesPool.ActiveObjects, static _balloon => Assert.True(((FlyingGameCollectable)_balloon).glowFx.IsActive));
        _game.FlyByAutopilot(flight);
        Assert.True(flight.CollectedItems > flight.level.RequiredCollectablesToWin);
        Assert.DoesNotContain(flight.level.collectablesPool.ActiveObjects, static _balloon => ((FlyingGameCollectable)_balloon).IsCoin);
        _game.UntilPopup("WinPopup");
        Assert.Equal((FlyingGameLevelType.Ocean, 3, 0), (saved.SelectedLevelType, saved.SelectedLevelIndex, saved.CurrentLevelAttempt));
    }));

    /// <summary>
    /// In its bubble the creature meets a storm that dissolves without a rumble and slows nothing; the pause holds the bubble's time;
    /// and screens of other shapes mid-flight bring no thing out twice. The win popup counts the pick-ups taken.
    /// </summary>
    [Fact]
    public void AShieldedStormPauseAndANewScreenMidFlight() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var flight = _game.EnterFlyingLevel(FlyingGameLevelType.Ocean, 3);
        _game.Tap("StartButton");
        var body = flight.player.Transform;
        _game.Press(flight.ScreenOf(body.Position));
        FlyingGameObstacle? storm = null;
        while (storm is not { IsClearing: true })
        {
            float height = flight.player.ShieldActive
                ? (storm ??= flight.level.obstaclesPool.ActiveObjects.Cast<FlyingGameObstacle>().First(_s => _s.Transform.Position.X > body.Position.X + 1)).Transform.Position.Y
                : flight.level.shieldPool.ActiveObjects.FirstOrDefault()?.Transform.Position.Y ?? 0;
            TouchInput.Move(0, flight.ScreenOf(new Vector3(body.Position.X, height, 0)));
            _game.Step();
            Assert.True(flight.CanControl, "The level ended before a storm was met in the bubble.");
        }

        Assert.True(flight.player.ShieldActive);
        Assert.Equal((0, 1f, true), (storm.SoundCount, flight.player.SpeedMultiplier, flight.player.CanUpdateY));
        _game.Release();

        _game.Tap("PauseButton");
        _game.UntilPopup("PausePopup");
        float shield = flight.ShieldTimer;
        var place = body.Position;
        _game.Wait(4);
        Assert.Equal((shield, place, true), (flight.ShieldTimer, body.Position, flight.player.ShieldActive));
        _game.Tap("PausePopup/ContinueButton");

        foreach (var (width, height) in new[] { (2560, 1080), (1024, 768), (1280, 720) })
        {
            _game.Resize(width, height);
            for (int frame = 0; frame < 90; frame++)
            {
                _game.Step();
                foreach (var pool in flight.level.ItemPools)
                {
                    var places = pool.ActiveObjects.Select(static _item => _item.Transform.LocalPosition).ToList();
                    Assert.Equal(places.Count, places.Distinct().Count());
                }
            }
        }

        _game.FlyByAutopilot(flight);
        Assert.True(flight.CollectedItems + flight.Coins <= flight.level.collectablesPool.Count + flight.level.coinsPool.Count);

        // The pick-ups' row shows this flight's own count.
        _game.UntilPopup("WinPopup");
        Assert.True(_game.Find<EndGamePopup>().powerUps.Owner.IsActiveInScene);
        Assert.Equal($"{flight.CollectedPowerUps}", _game.Find<EndGamePopup>().consumablesText.Text);
    }));

    /// <summary>
    /// From the room's games list through the map to the sea's first level; the back key pauses the flight and then leads back to
    /// the map, and so does home from the win.
    /// </summary>
    [Fact]
    public void TheGamesListLeadsThroughTheMapToAFlightAndHomeLeadsBack() => FreshProcess.Run(static _folder =>
    {
        Journey.PlayInTheRoom(_folder, static _game =>
        {
            _game.TapWhenVisible("GamesButton");
            _game.UntilVisible("FlyingGame");
            _game.Wait(1); // the popup takes no tap while it grows
            _game.Tap("FlyingGame");
            _game.UntilScene(Scenes.FlyingLevelSelect);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the map to settle");

            // Each world of the map murmurs from its place along the strip, once the loading screen has gone.
            Assert.Equal(["FlyingMapSea", "FlyingMapDunes", "FlyingMapTreetops", "FlyingMapCandy"], _game.Heard().LoopsStarted().Where(static _key => _key.StartsWith("FlyingMap", StringComparison.Ordinal)));
            _game.TapWhenVisible("Ocean/PlayButton");
            var flight = _game.UntilFlyingIsReady();
            Assert.Equal((FlyingGameLevelType.Ocean, 0), (flight.CurrentLevelType, flight.CurrentLevelIndex));

            // In flight the back key pauses, and from the pause it leads to the map.
            _game.Tap("StartButton");
            _game.Wait(3);
            _game.PressKey(Key.Escape);
            _game.UntilPopup("PausePopup");
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.FlyingLevelSelect);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the map to settle");

            _game.TapWhenVisible("Ocean/PlayButton");
            _game.UntilFlyingIsReady();
            _game.Tap("StartButton");
            _game.UntilPopup("WinPopup");
            Assert.False(_game.Find<EndGamePopup>().powerUps.Owner.IsActiveInScene);
            _game.Tap("WinPopup/HomeButton");
            _game.UntilScene(Scenes.FlyingLevelSelect);
            Assert.Equal((FlyingGameLevelType.Ocean, 1), (ActivitiesSavedDataModule.FlyingGame.LevelType, ActivitiesSavedDataModule.FlyingGame.LevelIndex));
        });
    });

    /// <summary>Winning the last level of the frontier's world moves the frontier to the next world, and Next leads to the map.</summary>
    [Fact]
    public void TheLastLevelOfAWorldOpensTheNextAndNextLeadsToTheMap() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var saved = ActivitiesSavedDataModule.FlyingGame;
        (saved.LevelType, saved.LevelIndex) = (FlyingGameLevelType.Ocean, 5);
        var flight = _game.EnterFlyingLevel(FlyingGameLevelType.Ocean, 5);
        _game.Tap("StartButton");
        _game.FlyByAutopilot(flight);
        _game.UntilPopup("WinPopup");
        Assert.True(flight.HasUnlockedLevelType);
        Assert.Equal((FlyingGameLevelType.Desert, 0, true), (saved.LevelType, saved.LevelIndex, saved.HasUnlockedNewLevel));
        _game.Tap("NextButton");
        _game.UntilScene(Scenes.FlyingLevelSelect);
    }));
}
