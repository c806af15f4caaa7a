/*
 * Plays the Jumper mini game from start to finish as a player would: steering, falling, paying to
 * go on, pausing, winning and the endless climb. The private Play writes a prepared save, starts
 * the game and waits at the start menu; each journey then enters the Jumper itself and moves with
 * the helpers of JumperPlay. Assertions compare the live controller with the saved-data modules,
 * and one reads the save back from disk after the game has quit. A controller belongs to one
 * round, so it is fetched again after a replay or a next level. Only the power-up theory runs
 * without a game.
 */
using MiniGames.Jumper;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using static MiniGames.Jumper.JumperControllerV2;

namespace Journeys.Jumper;

public sealed class JumperTests
{
    /// <summary>
    /// A saved level at which the Jumper opens as the endless climb; winning there leaves the level
    /// as it is.
    /// </summary>
    private const int ENDLESS = 17;
    /// <summary>
    /// The height between two rows of platforms, in world units.
    /// </summary>
    private const float ROW = 2.5f;
    /// <summary>
    /// A camera further right than this in the main room counts as standing on the terrace.
    /// </summary>
    private const float TERRACE_START = 27;

    [Fact]
    public void EveryKindOfSteeringClimbsAndTheGiftWaitsInTheRoom() => FreshProcess.Run(static _folder =>
    {
        // Declared outside the played lambda because it is read before the level is won and
        // compared once the game has quit.
        int giftIndex = 0;
        Play(_folder, 0, _game =>
        {
            _game.EnterRoom();
            giftIndex = EconomySavedDataModule.Gifts.JumperLevelGiftIndex;
            var jumper = _game.EnterJumper();
            // Three ways to steer: a tap 60 pixels beside the creature, the buttons on the screen,
            // and the arrow keys. The loop takes them in turn, so nine jumps use each one three
            // times.
            Action<bool>[] ways =
            [
                _right => _game.Tap(_game.Locate(jumper.animal.Owner) + new Vector2(_right ? 60 : -60, 0)),
                _right => _game.Tap(_right ? "RightButton" : "LeftButton"),
                _right => _game.PressKey(_right ? Key.Right : Key.Left),
            ];
            var pictures = new List<string>();
            // Nine jumps stop short of the gift at row 12, leaving the last rows to
            // WinJumperLevel. Picture and goal are read before the jump, since landing moves the
            // NextPlatform name on to another platform.
            for (int jump = 0; jump < 9; jump++)
            {
                pictures.Add(_game.NextPlatform().brokenParts[0].Owner.Get<SpriteRenderer>()!.Sprite!.Name);
                var step = _game.NextPlatform().Transform.Position - jumper.animal.Position;
                var goal = jumper.animal.Position + step;
                ways[jump % 3](step.X > 0);
                _game.Wait(0.7f);
                Assert.Equal((goal, jump + 1), (jumper.animal.Position, jumper.Score));
                Assert.Equal(ROW, step.Y, 0.001f);
            }

            // The first level has one kind of platform, but the path never shows one picture of it twice in a row.
            Assert.DoesNotContain(pictures.Zip(pictures.Skip(1)), _pair => _pair.First == _pair.Second);
            // At least three pictures, so a path that merely alternates between two would fail
            // too.
            Assert.InRange(pictures.Distinct().Count(), 3, 5);

            _game.StartListening();
            // Taken as the listening starts, so that the tracked coins can be matched with the
            // difference: with 3 coins now and 7 at the end, the events must add up to 4.
            int collected = jumper.CoinsCollected;
            _game.WinJumperLevel();
            Assert.Contains("JumperWin", _game.SoundsStarted());
            var tracked = _game.Tracked();
            tracked.Once("Milestones", "WonJumper");
            Assert.InRange(jumper.CoinsCollected, 5, 11);
            Assert.Equal(jumper.CoinsCollected, EconomySavedDataModule.Coins.Coins);

            // Each coin picked up on the way is told as it is gained.
            Assert.InRange(jumper.CoinsCollected, collected + 1, int.MaxValue);
            Assert.Equal(jumper.CoinsCollected - collected, tracked.Total("Coins", "JumperCollectCoin Jumper"));
            Assert.Equal("12", _game.Find<ScorePopup>().score!.Text);

            _game.Tap("WinPopup/HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => Stage.Current.FindAll<Giftbox>().Any(_box => _box.GiftData.Type == GiftboxType.ItemLevel), "the gift box");
        });

        // Read after Play has returned, so these values are what the game really wrote to disk.
        // The gift index has moved on by one.
        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "12"), (save["MinigameLevel"], save["JumperHighscoreV2"]));
        Assert.Equal($"{giftIndex + 1}", save["ToyGiftIndex"]);
    });

    [Fact]
    public void AFallCanBePaidForOrDeclined() => FreshProcess.Run(static _folder => Play(_folder, 1, _game =>
    {
        // The fall is played three ways: paid for, declined by the close button and declined by
        // the back key. A last round has no coins to pay with.
        var (player, purse) = (PlayerSavedDataModule.Player, EconomySavedDataModule.Coins);
        var jumper = _game.EnterJumper();
        _game.ClimbTo(6);
        _game.StartListening();
        _game.JumpIntoAGap();
        _game.UntilPopup("ContinuePopup");

        // The fall is heard, and the first lost game is told once, offer or not.
        Assert.Contains("JumperFallDown", _game.SoundsStarted());
        _game.TrackedOnce("Milestones", "LostJumper");
        int coins = purse.Coins;
        _game.Tap("ContinuePopup/ContinueButton");
        // The price is gone at once, but the high score is still 0: it is written only when the
        // round is really over.
        Assert.Equal((coins - jumper.rewardsData.RewindCost, 0), (purse.Coins, player.JumperHighScore));
        _game.PaidInsteadOfAdvert("Jumper", "JumperContinue", jumper.rewardsData.RewindCost);
        _game.UntilVisible("NextPlatform");
        Assert.True(_game.PlatformUnderfoot().IsCorrectPath);

        // One row more, so the second fall starts from a higher score than the first, and that
        // score must become the record.
        _game.ClimbTo(jumper.Score + 1);
        _game.JumpIntoAGap();
        _game.UntilPopup("ContinuePopup");
        _game.Tap("ContinuePopup/CloseButton");
        _game.UntilPopup("LosePopup");
        int best = jumper.Score;
        Assert.Equal((JumperState.GAMEOVER, best), (jumper.State, player.JumperHighScore));

        _game.Tap("ReplayButton");
        _game.UntilJumperIsReady();
        // This round ends before any climb, so its low score must leave both the record and the
        // level untouched.
        _game.JumpIntoAGap();
        _game.UntilPopup("ContinuePopup");
        _game.PressKey(Key.Escape);
        _game.UntilPopup("LosePopup");
        Assert.Equal((best, 1), (player.JumperHighScore, player.MinigameLevel));

        // Without the price in the purse there is no offer.
        _game.Tap("ReplayButton");
        jumper = _game.UntilJumperIsReady();
        _game.JumpIntoAGap();
        // The purse is emptied once the fall has begun, so the offer has to depend on the balance
        // at that moment and not on the one at the start of the round.
        jumper.UiManager.CoinsBar.SpendCurrency(purse.Coins, default, "test");
        _game.UntilPopup("LosePopup");
    }));

    [Fact]
    public void EveryLevelCanBeWonAndPowerUpsSkipRows() => FreshProcess.Run(static _folder => Play(_folder, 0, _game =>
    {
        var jumper = _game.EnterJumper();
        // The distances are taken from the first round's preset; foreach evaluates them once, so
        // replacing jumper inside the loop does not disturb it.
        foreach (var (level, top) in jumper.presetController.CurrentPreset.LevelDistances.Index())
        {
            Assert.Equal(level, PlayerSavedDataModule.Player.MinigameLevel);
            Assert.False(jumper.IsEndGameModeEnabled);
            int taps = _game.ClimbTo(int.MaxValue);
            // Without power-ups every row costs one tap, so the 12 rows of level 0 take 12 taps.
            // From level index 2 on, power-ups must carry the creature over some rows, and the
            // taps fall below the distance.
            Assert.Equal((top, level >= 2), (jumper.Score, taps < top));
            _game.UntilPopup("WinPopup");
            _game.Tap("NextButton");
            jumper = _game.UntilJumperIsReady();
        }

        Assert.True(jumper.IsEndGameModeEnabled);
        Assert.Equal(3, PlayerSavedDataModule.Player.UnlockedJumperPlatformTypes);
    }));

    [Fact]
    public void TheEndlessClimbCrumblesPausesAndFliesToSpace() => FreshProcess.Run(static _folder => Play(_folder, ENDLESS, _game =>
    {
        var jumper = _game.EnterJumper();
        // Climbs a row at a time, because a longer climb could hop off a crumbling platform before
        // the test notices it.
        do _game.ClimbTo(jumper.Score + 1);
        while (!_game.PlatformUnderfoot().IsPlatformCollapsing);

        _game.Tap("PauseButton");
        // The pause outlasts the limit of 3 given below for the collapse, so the platform still
        // holding afterwards shows that its countdown stood still.
        _game.Wait(5);
        _game.Tap("PausePopup/ContinueButton");
        Assert.Equal(JumperState.GAMEPLAY, jumper.State);
        _game.Until(() => jumper.State == JumperState.FAILED, "the platform to give way", 3);
        _game.UntilPopup("ContinuePopup");
        _game.Tap("ContinuePopup/ContinueButton");

        // Every kind of platform comes in several pictures, and no two neighbours of a kind look alike.
        var seen = new Dictionary<PlatformTemplate, HashSet<string>>();
        // The check sees only the platforms that exist at that moment, so the climb stops at
        // several heights, and seen gathers the pictures across all the stops.
        foreach (int score in new[] { 100, 160, 220 })
        {
            _game.ClimbTo(score);
            _game.CheckThatNeighboursDiffer(seen);
        }

        // One row below the border to space and then on it: the hat must appear exactly with the
        // change of preset. The slot is looked up once and its attachment read again.
        _game.ClimbTo(269);
        var hat = jumper.animal.Owner.GetInChildren<SkeletonView>()!.Skeleton.FindSlot("hat")!;
        Assert.Null(hat.Attachment);
        _game.ClimbTo(270);
        Assert.Equal((true, PresetTypes.Space), (jumper.TransitionedToSpace, jumper.presetController.CurrentType));
        Assert.NotNull(hat.Attachment);
        Assert.True(_game.PlatformUnderfoot().IsCorrectPath);

        // Counts every tap from the arrival in space. The climbs to 285, to 300 and to the end
        // must add up to 44, so a tap made outside this sum would break it.
        int taps = 0;
        foreach (int score in new[] { 285, 300 })
        {
            taps += _game.ClimbTo(score);
            _game.CheckThatNeighboursDiffer(seen);
        }

        Assert.Equal(50 - 6, taps + _game.ClimbTo(int.MaxValue));
        // A kind with a single look would fail the lower bound, so all kinds met on the way have
        // variants, and the next line fixes their number at eight.
        Assert.All(seen, _kind => Assert.InRange(_kind.Value.Count, 3, 5));
        Assert.Equal(8, seen.Count(_kind => _kind.Key.Variants is not null));
        _game.UntilPopup("WinPopup");
        Assert.Equal(ENDLESS, PlayerSavedDataModule.Player.MinigameLevel);
        Assert.Contains(EconomySavedDataModule.Gifts.Gifts, _gift => _gift.coinAmount == jumper.coinsData.JumperEndlessModeCoins);
    }));

    [Fact]
    public void PauseStopsAJumpAndItsHomeButtonLeadsBack() => FreshProcess.Run(static _folder => Play(_folder, 0, _game =>
    {
        // The assignment also yields its value, so origin keeps the room that the home button must
        // lead back to.
        var origin = NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.MainRoomTerrace);
        var jumper = _game.EnterJumper();

        // The hint to tap steps out from under the pause popup, and is back when the game goes on.
        _game.Tap("PauseButton");
        _game.UntilPopup("PausePopup");
        Assert.False(_game.IsVisible("StartHint"));
        _game.Tap("PausePopup/ContinueButton");
        _game.UntilVisible("StartHint");
        _game.Until(() => !FadeCanvas.Instance.fade.Owner.IsActive, "the dimming to lift");

        // Pausing straight after the tap catches the creature between two rows: standing on one,
        // its height would be a multiple of 2.5 and the remainder 0.
        _game.Tap("NextPlatform");
        _game.Tap("PauseButton");
        var inTheAir = jumper.animal.Position;
        Assert.NotEqual(0, inTheAir.Y % ROW);

        _game.UntilPopup("PausePopup");
        // Its two toggles stand in one tidy line, apart, within its window.
        var pause = _game.Find<PausePopup>();
        var (music, sound) = (pause.musicButton.Rect.ScreenRect, pause.soundButton.Rect.ScreenRect);
        var window = pause.musicButton.Owner.Parent!.Get<UiRect>()!.ScreenRect;
        // In a row or a column, one of the two distances is near zero, so the smaller one is
        // tested and either layout passes.
        var offset = Vector2.Abs(music.Center - sound.Center);
        Assert.True(MathF.Min(offset.X, offset.Y) < 1 && !music.Overlaps(sound), $"The toggles stand {offset} apart.");
        Assert.True(window.Contains(music.Union(sound).Min) && window.Contains(music.Union(sound).Max));

        // With the popup open, a steering key and two more seconds must not move the creature,
        // while the toggles must still answer.
        _game.PressKey(Key.Left);
        _game.Run("tap MusicToggle\ntap SoundToggle\nwait 2");
        Assert.Equal((inTheAir, false, false), (jumper.animal.Position, MusicController.IsMusicEnabled, SoundController.IsSFXEnabled));

        _game.Tap("PausePopup/HomeButton");
        _game.UntilScene(Scenes.MainRoom);
        // The room's scene alone is not enough: the camera has to reach the terrace, where the
        // player came from. Time must also run at full speed again after leaving from a pause.
        _game.Until(() => Camera.Main!.Transform.Position.X > TERRACE_START, "the camera to be on the terrace", 5);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        Assert.Equal((origin, 1), (NavigationCache.SelectedRoom, Time.Scale));
    }, _save => _save.WithJumperToysUpTo(UnlockableItemType.BallPit)));

    [Fact]
    public void AnImpatientFingerPaysOnceAndCannotPauseTheWayOut() => FreshProcess.Run(static _folder => Play(_folder, 1, _game =>
    {
        var purse = EconomySavedDataModule.Coins;
        var jumper = _game.EnterJumper();
        _game.JumpIntoAGap();
        _game.UntilPopup("ContinuePopup");
        int coins = purse.Coins;
        TapTwice("ContinuePopup/ContinueButton");
        Assert.Equal(coins - jumper.rewardsData.RewindCost, purse.Coins);

        _game.WinJumperLevel();
        // A second tap on the same spot must not skip a level: the save goes from 1 to 2, not 3.
        TapTwice("NextButton");
        _game.UntilJumperIsReady();
        Assert.Equal(2, PlayerSavedDataModule.Player.MinigameLevel);

        // Located before the back key is pressed, so the tap can still land on that spot while the
        // game is leaving. A pause slipping in there would leave the time scale off 1 in the room.
        var pause = _game.Locate("PauseButton");
        _game.PressKey(Key.Escape);
        _game.Tap(pause);
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        Assert.Equal(1, Time.Scale);

        void TapTwice(string _button)
        {
            // The place is looked up once, because the first tap may take the button away and the
            // second must still hit the same pixel.
            var place = _game.Locate(_button);
            _game.Tap(place);
            _game.Tap(place);
        }
    }, _save => _save.WithCoins(100)));

    /// <summary>
    /// The expected rows are evenly spaced, with the first at half a step: 10, 30, 50, 70 go by 20,
    /// and 8, 24 by 16.
    /// </summary>
    [Theory]
    [InlineData(60, 100, new[] { 10, 30, 50, 70 })]
    [InlineData(15, 100, new[] { 8, 24 })]
    [InlineData(100, 100, new[] { 50 })]
    public void PowerUpsAreSpreadOverALevel(int _top, int _lastTop, int[] _rows) => Assert.Equal(_rows, PlanPowerUpRows(_top, _lastTop));

    private static void Play(string _folder, int _level, Action<GameDriver> _play, Action<PreparedSave>? _prepare = null)
    {
        var save = new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("MinigameLevel", _level);
        // Runs after the defaults and before the save is written, so a journey can add to them or
        // override them; null keeps them as they are.
        _prepare?.Invoke(save);
        save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // Play begins only once transitions are allowed, as the journeys go straight on to
            // load another scene.
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the start menu to settle");
            _play(_game);
        });
    }
}
