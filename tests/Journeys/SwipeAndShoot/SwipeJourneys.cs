using System.Globalization;
using MiniGames.SwipeAndShoot;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Results;

namespace Journeys.SwipeAndShoot;

public sealed class SwipeJourneys
{
    private static readonly Vector3 roomGravity = new(0, -25, -3.5f);

    [Fact]
    public void A_grown_mermaid_opens_the_pool_where_a_swipe_shoots_the_creature_and_the_first_pool_is_won_in_a_shot_or_two() =>
        FreshProcess.Run(static _folder =>
    {
        SwipePlay.WithMermaid().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var swipe = _game.EnterSwipeByGamesTab();
            var (player, moves) = (swipe.player, swipe.movesUI);
            Assert.Equal(("Splash", 3, 3), (swipe.EndlessLevels[0].Name, swipe.RemainingMoves, moves.ActiveCount));
            Assert.Equal(new Vector3(0, 0, 9.81f), PhysicsWorld.Current.Gravity);

            // A quick tap on the creature costs nothing.
            _game.Tap(SwipePlay.OnScreen(player.Transform.Position));
            _game.Wait(0.5f);
            Assert.Equal((3, 3, false), (swipe.RemainingMoves, moves.ActiveCount, player.IsInFlight));

            // Three units up and let go: it flies at full strength, bounces off the far rim and comes back down to rest. The still
            // water is drawn as painted, and bends the tiles while the creature stirs it.
            var water = _game.Find<SwipeWaterDrawing>();
            Assert.False(water.IsDrawn);
            _game.Swipe(Vector2.UnitY);
            var leaving = player.rb.Velocity;
            Assert.InRange(leaving.Length(), 23, 25.01f);
            Assert.True(leaving.Y > 0.99f * leaving.Length(), $"It left along {leaving}.");
            _game.Wait(0.1f);
            Assert.True(water.IsDrawn && SwipeWaterDrawing.IsMoving(water.pool));
            var bounced = false;
            _game.Until(() => (bounced |= player.rb.Velocity.Y < -1) && !player.IsInFlight, "the creature to bounce and rest", 10);
            Assert.Equal((2, 2), (swipe.RemainingMoves, moves.ActiveCount));

            _game.StartListening();
            int shots = _game.PopEveryBalloon();
            Assert.InRange(shots, 1, 2);
            _game.UntilPopup("WinPopup");
            Assert.Contains("SwipeWin", _game.SoundsStarted());
            Assert.Equal("1", _game.TrackedOnce("Coins", "SwipeGameReward SwipeAndShootGame")["v"]);
            var win = _game.Find<SwipeWinPopup>();
            // The coins row draws its coin in the text, before the number, and no longer beside it.
            var coins = win.coinsCollected!;
            Assert.Equal((1, 1, "<sprite=0> 1"), (swipe.TotalCoins, EconomySavedDataModule.Coins.Coins, coins.Text));
            Assert.NotNull(coins.Layout.Icons?.Invoke("0"));
            Assert.DoesNotContain(coins.Owner.Parent!.Children, static _child => _child.Name == "CoinIcon" && _child.IsActive);
            _game.Until(() => win.Fill >= 0.25f, "the gift bar to fill", 4);
            Assert.True(win.IsNextLevelShown);
            Assert.Equal((RoomID.Second, RoomAreas.SecondKitchen), NavigationCache.SelectedRoom);

            _game.Tap("NextButton");
            swipe = _game.UntilSwipeIsReady();
            Assert.Equal("Ripples", swipe.ActiveLevel!.Owner.Name[6..]);

            // Leaving the pool gives the rooms' gravity back, before any room is there to set it.
            SceneTransitionController.Instance.StartSceneLoad(Scenes.Overworld);
            _game.UntilMapSettled();
            Assert.Equal(roomGravity, PhysicsWorld.Current.Gravity);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", 0.25f), (save["SwipeEndlessLevelId"], float.Parse(save["SwipeGiftProgress"]!, CultureInfo.InvariantCulture)));
        Assert.Null(save["SwipeMinigameProgressStep"]);
        Assert.Equal("1", save["BirthdayCake"]);
    });

    [Fact]
    public void Out_of_moves_a_continue_adds_two_a_refusal_shows_the_balloons_popped_and_a_full_gift_bar_pays_its_coins() =>
        FreshProcess.Run(static _folder =>
    {
        SwipePlay.WithMermaid().WithCoins(100).With("SwipeGiftProgress", "0.8").WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var purse = EconomySavedDataModule.Coins;
            _game.ReachStartMenu();
            _game.EnterRoom();
            var swipe = _game.EnterSwipeByGamesTab();

            // A pause holds the creature where it is in the middle of its flight.
            _game.Swipe(Vector2.UnitY);
            _game.Tap("PauseButton");
            _game.UntilPopup("PausePopup");
            var held = swipe.player.Transform.Position;
            _game.Wait(1);
            Assert.Equal(held, swipe.player.Transform.Position);
            _game.Tap("PausePopup/ContinueButton");
            Assert.True(swipe.player.IsInFlight);
            _game.UntilAtRest();
            for (int shot = 1; shot < 3; shot++) _game.SwipeAside();
            _game.UntilPopup("ContinuePopup");
            int coins = purse.Coins;
            _game.StartListening();
            _game.Tap("ContinuePopup/ContinueButton");
            _game.Wait(0.6f);
            Assert.Equal((coins - swipe.rewardsData.RewindCost, 2, 2), (purse.Coins, swipe.RemainingMoves, swipe.movesUI.ActiveCount));
            _game.PaidInsteadOfAdvert("SwipeAndShootGame", "SwipeContinue", swipe.rewardsData.RewindCost);
            Assert.True(swipe.CanControlChar);

            _game.SwipeAside();
            _game.SwipeAside();
            _game.UntilPopup("ContinuePopup");
            _game.StartListening();
            _game.Tap("ContinuePopup/CloseButton");
            _game.UntilPopup("LosePopup");
            Assert.Contains("SwipeLose", _game.SoundsStarted());
            var lose = _game.Find<SwipeLosePopup>();
            Assert.Equal(("0/2", false), (lose.score!.Text, lose.consumablesLine.IsActiveInScene));

            _game.Tap("ReplayButton");
            swipe = _game.UntilSwipeIsReady();
            Assert.Equal(3, swipe.RemainingMoves);
            var waiting = GiftCoins();
            _game.PopEveryBalloon();
            _game.UntilPopup("WinPopup");
            var win = _game.Find<SwipeWinPopup>();
            _game.Until(() => win.Fill >= 1, "the gift bar to fill", 4);
            Assert.False(win.IsNextLevelShown);
            Assert.Equal(0, win.HomeButton!.Owner.Rect().AnchoredPosition.X);
            Assert.Equal(0, ActivitiesSavedDataModule.SwipeGame.GiftProgress);
            Assert.Equal(waiting + swipe.coinsData.SwipeGameEndlessModeReward, GiftCoins());

            _game.Tap("WinPopup/HomeButton");
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    [Fact]
    public void Each_pick_up_does_its_work_and_a_lost_pool_counts_the_power_ups_taken() => FreshProcess.Run(static _folder =>
    {
        // A saved place past the end of the list is wrapped into it: 17 of 15 is the third pool, the one with the speed boost.
        SwipePlay.WithMermaid().With("SwipeEndlessLevelId", 17).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var swipe = _game.EnterSwipeByGamesTab();
            Assert.Equal("Level Zoom", swipe.ActiveLevel!.Owner.Name);

            // The boost doubles the speed and the strength of the next shots.
            _game.Swipe(Vector2.UnitX);
            float fastest = 0;
            _game.Until(() => (fastest = MathF.Max(fastest, swipe.player.rb.Velocity.Length())) > 40 || !swipe.player.IsInFlight, "the boost");
            Assert.True(fastest > 40, $"At most {fastest}.");
            Assert.Equal(SwipeAndShootPowerupSpeed.POWERUP_MAX_SHOOT_FORCE, swipe.player.ShootForceMultiplier);
            _game.UntilAtRest();

            // The magnet pulls in a balloon that lies off the creature's way.
            swipe = Reload(_game, 4);
            var aside = swipe.BalloonsLeft().First(static _balloon => _balloon.Transform.LocalPosition.Y > 1);
            var start = aside.Transform.Position;
            _game.Swipe(Vector2.UnitX);
            var magnet = swipe.ActiveLevel!.Collectables.OfType<SwipeAndShootPowerupMagnet>().Single();
            _game.Until(() => magnet.IsAttractingSomething, "the magnet to pull", 3);
            _game.UntilAtRest();
            Assert.True(!aside.CanCollect || Vector3.Distance(aside.Transform.Position, start) > 0.3f, "The balloon stayed where it was.");

            // Big, the creature breaks the noodle in its way.
            swipe = Reload(_game, 8);
            var noodle = swipe.ActiveLevel!.Obstacles!.Single();
            _game.Swipe(Vector2.UnitX);
            _game.Until(() => noodle.IsDestroyed, "the noodle to break", 4);
            Assert.True(swipe.player.Transform.LocalScale.X > 1.3f);
            _game.UntilAtRest();

            // A bomb pops the balloons round it and leaves the noodle beside it whole.
            swipe = Reload(_game, 9);
            var bomb = swipe.ActiveLevel!.Collectables.OfType<SwipeAndShootPowerupBomb>().Single();
            var nearBomb = swipe.BalloonsLeft().Where(_balloon => Vector3.Distance(_balloon.Transform.Position, bomb.Transform.Position) < 1.5f).ToList();
            _game.SwipeAt(bomb);
            _game.Until(() => bomb.IsExploding, "the bomb to go off", 3);
            _game.UntilAtRest();
            Assert.Equal(4, nearBomb.Count);
            Assert.All(nearBomb, static _balloon => Assert.False(_balloon.CanCollect));
            Assert.False(swipe.ActiveLevel!.Obstacles!.Single().IsDestroyed);

            // A portal sends the creature out of its pair; a lost pool then counts the two portals among the power-ups taken.
            swipe = Reload(_game, 6);
            var portals = swipe.ActiveLevel!.Collectables.OfType<SwipeAndShootPowerupPortal>().ToList();
            var exit = portals.MaxBy(static _portal => _portal.Transform.Position.X)!.Transform.Position;
            _game.Swipe(Vector2.UnitX);
            _game.Until(() => Vector2.Distance(swipe.player.Transform.Position.XY, exit.XY) < 0.8f, "the creature out of the far portal", 3);
            _game.UntilAtRest();
            while (swipe.RemainingMoves > 0) _game.SwipeAside();
            _game.Until(() => _game.IsVisible("LosePopup") || _game.IsVisible("ContinuePopup"), "the moves to run out");
            if (_game.IsVisible("ContinuePopup")) _game.Tap("ContinuePopup/CloseButton");
            _game.UntilPopup("LosePopup");
            var lose = _game.Find<SwipeLosePopup>();
            Assert.True(lose.consumablesLine.IsActiveInScene);
            Assert.Equal("2/2", lose.consumablesText.Text);
        });
    });

    /// <summary>
    /// A used move's ring breaks into its four pieces, which part a little and are gone within half a second, inside the ring's own
    /// place, at every size. Before, they flew half a ring apart and hung there almost two seconds: on a tablet a large dashed outline
    /// over the next rings of the row and the pool's rim.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_used_rings_pieces_fade_inside_its_own_place(string _size)
    {
        using var folder = new TemporaryFolder();
        SwipePlay.WithMermaid().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _size, static (_folder, _case) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var swipe = _game.EnterSwipeByGamesTab();
            var ring = swipe.movesUI.allMoves.FindLast(static _move => _move.Active)!;
            var place = ring.spriteFull.WorldBounds;
            var room = place.Expanded(place.Width / 4);
            _game.Swipe(Vector2.UnitY);
            Assert.False(ring.Active);

            const float STEP = 1 / 30f;
            float lastSeen = 0;
            string? fault = null;
            for (float since = 0; since < 2; since += STEP)
            {
                foreach (var piece in ring.spriteParts.Where(static _piece => _piece.Owner.IsActiveInScene && _piece.Color.A > 0.02f))
                {
                    lastSeen = since;
                    var at = piece.WorldBounds;
                    if (at.X < room.X || at.XMax > room.XMax || at.Y < room.Y || at.YMax > room.YMax)
                        fault ??= $"{since:0.00} s after the throw {piece.Owner.Name} at {at.X:0.00},{at.Y:0.00} to {at.XMax:0.00},{at.YMax:0.00} " +
                            $"is outside the ring's place {place.X:0.00},{place.Y:0.00} to {place.XMax:0.00},{place.YMax:0.00}";
                }

                _game.Wait(STEP);
            }

            Assert.True(fault is null, fault);
            Assert.True(lastSeen <= 0.6f, $"The ring's pieces still showed {lastSeen:0.00} s after the throw.");
        }, new DriverOptions { Size = DriverOptions.ParseSize(_case) }));
    }

    /// <summary>The coins waiting in gift boxes; a daily gift may already hold some.</summary>
    private static int GiftCoins() => EconomySavedDataModule.Gifts.Gifts.Where(static _gift => _gift.Type == GiftboxType.Coins).Sum(static _gift => _gift.coinAmount);

    /// <summary>Opens the pool at that place of the list, as the next-level button would after a win there.</summary>
    private static SwipeAndShootController Reload(GameDriver _game, int _level)
    {
        var old = _game.Find<SwipeAndShootController>();
        ActivitiesSavedDataModule.SwipeGame.EndlessLevelID = _level;
        SceneTransitionController.Instance.StartSceneLoad(Scenes.SwipeAndShootGame);
        _game.Until(() => !old.IsAlive, "the pool to reload");
        return _game.UntilSwipeIsReady();
    }
}
