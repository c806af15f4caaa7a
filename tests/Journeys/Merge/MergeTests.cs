/*
 * Plays the merge minigame through the driver's touches and checks its controller, its board and
 * what it saves. Each test writes a prepared save into a folder, starts the game on it inside
 * FreshProcess.Run, enters the room and then the minigame, and only then takes hold of the
 * controller and the board. The save has to be written before Journey.Play, since its level, sky
 * height and coins decide the mode and what can be bought. Between touches the tests let game time
 * pass with Wait or Until, because counts, popups and camera follow a touch with a delay.
 */
using MiniGames.Merge;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Merge;

public sealed class MergeTests
{
    [Fact]
    public void A_new_player_follows_the_hand_from_the_first_egg_to_the_gift_for_the_second_room()
    {
        // The test owns this folder, instead of taking the one FreshProcess.Run can hand out,
        // because the save is read again after the run has ended.
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            Assert.Equal(MergeGameModes.Tutorial, game.Mode);
            // NeededToWinLevel is an index into the merge order, so this pins down the kind of
            // creature that wins the tutorial.
            Assert.Equal(AnimalTypes.FireFox, MergeGameData.Load().AnimalsMergeOrder[game.NeededToWinLevel]);

            // Listening starts before the hand is followed, so that the win's sound is among those
            // read further down.
            _game.StartListening();
            _game.FollowTheHand();
            Assert.Equal(MergeGameController.TutorialStates.PowerUpSpawned, game.TutorialState);
            Assert.True(game.CurrentStepsCount >= game.TotalStepsCount);
            _game.Until(() => _game.IsVisible("WinPopup"), "the gift to come down and the win popup to open", 20);
            Assert.Contains("JumperWin", _game.SoundsStarted());
            // Winning the tutorial moves the saved level to 1, the value the tests below write to
            // begin in normal mode.
            Assert.Equal(1, ActivitiesSavedDataModule.MergeGame.GameLevel);
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
        }));

        // Reads the save back from the folder once the game is gone, which shows that level and
        // gift were written out and not just held in memory.
        var saved = PreparedSave.ReadFrom(folder.Path);
        Assert.Equal("1", saved["MergeMinigameLevel"]);
        // The predicate leaves room for gifts of other types in the list, but demands exactly one
        // of this type.
        var gift = Assert.Single(Newtonsoft.Json.JsonConvert.DeserializeObject<GiftList>(saved["GiftList"]!)!.list,
            static _gift => _gift.Type == GiftboxType.ItemLevel);
        Assert.Equal((0, RoomID.Second, RoomAreas.Room), (gift.giftIndex, gift.Room, gift.Area));
    }

    [Fact]
    public void In_level_one_hatches_and_merges_fill_the_bar_a_pair_points_the_way_and_a_creature_let_go_over_nothing_goes_home() =>
        FreshProcess.Run(static _folder =>
    {
        MergePlay.WithMergeOpen().With("MergeMinigameLevel", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            var board = _game.Board();
            var bar = _game.Find<MergeProgressBarController>();
            Assert.Equal((MergeGameModes.Normal, 31f), (game.Mode, game.TotalStepsCount));
            Assert.Equal(5.82f, Camera.Main!.OrthographicSize, 0.01f);

            _game.HatchEgg();
            // The bar is compared with the count exactly, so it gets 1.5 seconds to catch up.
            // After the second egg the count alone is read, and half a second is enough.
            _game.Wait(1.5f);
            Assert.Equal((1f, 1f), (game.CurrentStepsCount, bar.progressBar.Value));
            _game.HatchEgg();
            _game.Wait(0.5f);
            Assert.Equal(2f, game.CurrentStepsCount);

            // Two of a kind: both wear a hint, and the arrow hangs on the one picked up, pointing at the other.
            Assert.Equal(2, board.AnimalsWithHint.Count);
            Assert.All(board.AnimalsWithHint, static _creature => Assert.True(_creature.hint.Owner.IsActive));
            var (lifted, partner) = (board.AnimalsWithHint[0], board.AnimalsWithHint[1]);
            // Taken before the press, because the creature follows the finger; after the release
            // it must be back at exactly this position.
            var home = lifted.Transform.Position;
            var nowhere = _game.EmptySky(lifted);
            _game.Press(_game.Locate(lifted.Owner));
            // The finger stays down after this move, so the arrow can be looked at while the
            // creature is still held.
            _game.Move(MergePlay.ScreenOf(nowhere), 0.7f);
            var arrow = _game.Find<MergeHint>();
            Assert.True(arrow.IsShowing && arrow.Owner.IsActive);
            Assert.False(lifted.hint.Owner.IsActive);
            _game.Release();
            _game.Wait(0.6f);
            Assert.Equal(home, lifted.Transform.Position);
            Assert.False(arrow.IsShowing);
            // Letting go over nothing earns no step: the count stays at the 2 from the two eggs.
            Assert.Equal(2f, game.CurrentStepsCount);

            _game.DragCreature(lifted, partner.Transform.Position);
            // A merge counts one step like a hatch: two eggs and one merge make 3.
            Assert.Equal(3f, game.CurrentStepsCount);
            Assert.Contains(board.PlatformsWithAnimal, static _platform => _platform.animal.Owner.Name == nameof(AnimalTypes.StrawberryFluff));

            // The game at 4:3 shows more of the sky.
            _game.Resize(1024, 768);
            _game.Wait(0.5f);
            Assert.Equal(8, Camera.Main!.OrthographicSize, 0.01f);
        });
    });

    [Fact]
    public void Clouds_sink_a_step_at_each_climb_and_a_lost_creature_is_offered_back_for_coins_or_ends_the_game() => FreshProcess.Run(static _folder =>
    {
        MergePlay.WithMergeOpen(500).With("MergeMinigameLevel", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            var board = _game.Board();
            // The purse object is kept and its Coins read again whenever a balance is needed.
            var purse = EconomySavedDataModule.Coins;
            bool hasSeenSinking = false, hasSeenShaking = false;
            // Each round is one careless move, or half a second's wait when none could be made.
            // The cap of 80 rounds turns a game that never loses a creature into a failure instead
            // of an endless loop.
            for (int moves = 0; !_game.IsVisible("ContinuePopup"); moves++)
            {
                Assert.True(moves < 80, "A careless player loses a creature.");
                // Remembers the heights of the clouds at rest before the move. One already moving
                // or collapsing has no steady height to compare with afterwards.
                var resting = board.SpawnedPlatforms.Where(static _platform => !_platform.IsMoving && !_platform.IsCollapsing)
                    .ToDictionary(static _platform => _platform, static _platform => _platform.MovePosition.Y);
                int height = game.CameraHeight;
                if (!_game.PlayCarelessMove()) _game.Wait(0.5f);
                hasSeenShaking |= board.PlatformsWithAnimal.Any(static _platform => _platform.IsCollapsing && _platform.HasAdultAnimal);
                // The check below expects a drop of one unit, which fits a single climb, so rounds
                // with any other change of height are passed over.
                if (game.CameraHeight != height + 1) continue;
                // A cloud that rested at -3 must now be at -4. Those at -4.5 or lower, and those
                // no longer shown, are left out.
                foreach (var (platform, y) in resting.Where(static _pair => _pair.Key.IsShown && _pair.Value > -4.5f))
                {
                    Assert.Equal(y - 1, platform.MovePosition.Y, 0.001f);
                    hasSeenSinking = true;
                }
            }

            // Without these flags the test could pass with no cloud ever compared, since the check
            // in the loop runs just in rounds that climb.
            Assert.True(hasSeenSinking && hasSeenShaking, "Clouds sank a step at a time, and one shook under its creature.");
            // A copy, so that the number of lost creatures is still known after the game has been
            // continued.
            var lost = game.LostAnimals.ToList();
            Assert.NotEmpty(lost);
            int coins = purse.Coins;
            int climbed = game.CameraHeight;
            int creatures = board.PlatformsWithAnimal.Count;
            _game.UntilPopup("ContinuePopup");
            _game.StartListening();
            _game.Tap("ContinuePopup/ContinueButton");
            _game.Wait(1.5f);
            Assert.Equal(coins - game.rewardsData.RewindCost, purse.Coins);
            _game.PaidInsteadOfAdvert("MergeMinigame", "MergeContinue", game.rewardsData.RewindCost);
            Assert.False(game.HasGameEnded);
            Assert.Equal(climbed, game.CameraHeight);
            // The lost creatures come back beside those that stayed: with 4 on the board and 1
            // lost, 5 clouds must carry a grown one.
            Assert.Equal(creatures + lost.Count, board.PlatformsWithAnimal.Count(static _platform => _platform.HasAdultAnimal));

            // Starts before the second round of moves, so that the sound of the fall, read after
            // the lose popup, is caught.
            _game.StartListening();
            for (int moves = 0; !_game.IsVisible("ContinuePopup"); moves++)
            {
                Assert.True(moves < 80, "A careless player loses a creature again.");
                if (!_game.PlayCarelessMove()) _game.Wait(0.5f);
            }

            _game.UntilPopup("ContinuePopup");
            // Closing the offer instead of paying is what ends the game and leads to the lose
            // popup.
            _game.Tap("ContinuePopup/CloseButton");
            _game.UntilPopup("LosePopup");
            Assert.Contains("JumperFallDown", _game.SoundsStarted());
            // The step count is a float while the highscore is a whole number, hence the cast.
            Assert.Equal((int)game.CurrentStepsCount, ActivitiesSavedDataModule.MergeGame.Highscore);
            Assert.True(ActivitiesSavedDataModule.MergeGame.Highscore > 0);
        });
    });

    [Fact]
    public void With_every_level_won_the_sky_goes_on_and_the_power_up_for_coins_lifts_the_best_creature_to_its_win() =>
        FreshProcess.Run(static _folder =>
    {
        // Level 7 starts the endless mode and the saved height 5 becomes the starting height. The
        // 20 coins are fewer than the first price of 30, which the refused sale needs.
        MergePlay.WithMergeOpen(20).With("MergeMinigameLevel", 7).With("MergeCameraHeight", 5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            int gifts = EconomySavedDataModule.Gifts.Gifts.Count;
            var game = _game.EnterMergeByGamesTab();
            var board = _game.Board();
            var purse = EconomySavedDataModule.Coins;
            Assert.Equal((MergeGameModes.Endless, 5), (game.Mode, game.CameraHeight));

            _game.HatchEgg();
            // Brackets the quiet spell: no offer 14 seconds after the wait begins, but one by
            // 15.5.
            _game.Wait(14);
            Assert.False(_game.IsVisible("PowerUpButton"), "The offer waits for a quiet spell.");
            _game.Wait(1.5f);
            Assert.True(_game.IsVisible("PowerUpButton"));

            // Short of coins, nothing is sold.
            var first = board.PlatformsWithAnimal.Single(static _platform => _platform.HasAdultAnimal);
            Assert.Equal("30", _game.Find<MergePowerUpButton>().coinsText.Text);
            _game.StartListening();
            _game.Tap("PowerUpButton");
            _game.Wait(1);
            Assert.Equal((20, 0), (purse.Coins, first.animal.MergeLevel));
            Assert.True(_game.IsVisible("PowerUpButton"));
            Assert.Contains("NotEnough", _game.SoundsStarted());
            Assert.DoesNotContain(_game.Tracked(), static _event => _event.Name == "Coins");

            // With the 20 left over this makes 420 coins, exactly the sum of the five prices
            // below: 30 + 60 + 90 + 120 + 120.
            game.uiManager.CoinsBar.AddCurrencySilently(400, Zumbloos.Services.Tracking.Placements.CoinsPlacement.MergeGameBreakObstacle);
            int coins = purse.Coins;
            // Each pair is a price and the level reached by paying it. The price grows by 30 up to
            // 120 and then stays; the level rises by two, except for the last step from 8 to 9.
            foreach (var (price, level) in (ReadOnlySpan<(int, int)>)[(30, 2), (60, 4), (90, 6), (120, 8), (120, 9)])
            {
                _game.UntilVisible("PowerUpButton");
                Assert.Equal($"{price}", _game.Find<MergePowerUpButton>().coinsText.Text);
                _game.StartListening();
                _game.Tap("PowerUpButton");
                _game.Wait(1.5f);
                coins -= price;
                Assert.Equal(coins, purse.Coins);
                Assert.Equal($"{-price}", _game.PaidOnce("MergeGamePowerUp MergeMinigame")["v"]);
                // A gift box is accepted as well as a grown creature, so the same search serves
                // each round, the winning one included.
                var best = Assert.Single(board.PlatformsWithAnimal, static _platform => _platform.HasAdultAnimal || _platform.HasGiftBox);
                Assert.Equal(level, best.animal.MergeLevel);
                Assert.DoesNotContain(board.PlatformsWithAnimal, _platform => _platform != best && _platform.HasAdultAnimal);
                // Level 9 wins the game, so there is no further offer to prepare for.
                if (level == 9) break;

                // The new egg's climb sinks the clouds: a careful child lifts the creature onto a higher one.
                _game.UntilBoardSettles();
                // Moves the creature just when its cloud is below -2.9 and a higher one with its
                // collider on exists. It is let go 0.4 above that cloud's position.
                if (best.MovePosition.Y < -2.9f
                    && _game.FirstWith(_platform => _platform.IsColliderOn && _platform.MovePosition.Y > best.MovePosition.Y) is { } higher)
                    _game.DragCreature(best.animal, higher.MovePosition + new Vector3(0, 0.4f, 0));
            }

            // The last kind wins the endless level, which pays no gift and leaves the level where it was.
            _game.Until(() => _game.IsVisible("WinPopup"), "the gift to come down", 20);
            Assert.Equal(7, ActivitiesSavedDataModule.MergeGame.GameLevel);
            Assert.Equal(game.CameraHeight, ActivitiesSavedDataModule.MergeGame.CameraHeight);
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            Assert.Equal(gifts, EconomySavedDataModule.Gifts.Gifts.Count);
        });
    });

    [Fact]
    public void Home_while_the_gift_comes_down_shows_the_win_and_the_next_game_climbs_on_from_the_same_sky() => FreshProcess.Run(static _folder =>
    {
        MergePlay.WithMergeOpen(500).With("MergeMinigameLevel", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            _game.PlayUntilTheGiftComes();
            // Tapping home at this point does not leave: the win popup opens in the same scene and
            // the level goes from 1 to 2.
            _game.Tap("HomeButton");
            _game.UntilPopup("WinPopup");
            Assert.Equal(nameof(Scenes.MergeMinigame), _game.SceneName);
            Assert.Equal(2, ActivitiesSavedDataModule.MergeGame.GameLevel);

            int height = game.CameraHeight;
            // At height 0 a next game that started from the bottom would pass the comparison below
            // too.
            Assert.True(height > 0);
            Assert.Equal(height, ActivitiesSavedDataModule.MergeGame.CameraHeight);
            var sky = _game.Find<MergeBackgroundController>();
            // The sky values are read once the colours stand still; halfway through a change they
            // could not be compared with the next game's.
            _game.Until(() => !sky.IsGradientAnimating, "the sky's colours to settle", 5);
            var (line, wall, room) = (sky.AngleHeight, sky.WallOpacity, sky.IsRoomVisible);

            _game.Tap("WinPopup/NextButton");
            // Controller and sky are looked up afresh, because the earlier references belong to
            // the game that was won.
            game = _game.UntilMergeIsReady();
            sky = _game.Find<MergeBackgroundController>();
            Assert.Equal((2, height), (game.MergeLevel, game.CameraHeight));
            _game.Until(() => !sky.IsGradientAnimating, "the sky's colours to settle", 5);
            // The sweep of a climb ends within a frame of where the replay puts the roof line.
            Assert.Equal(line, sky.AngleHeight, 0.002f);
            Assert.Equal((wall, room), (sky.WallOpacity, sky.IsRoomVisible));
        });
    });
}
