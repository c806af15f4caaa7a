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
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            Assert.Equal(MergeGameModes.Tutorial, game.Mode);
            Assert.Equal(AnimalTypes.FireFox, MergeGameData.Load().AnimalsMergeOrder[game.NeededToWinLevel]);

            _game.FollowTheHand();
            Assert.Equal(MergeGameController.TutorialStates.PowerUpSpawned, game.TutorialState);
            Assert.True(game.CurrentStepsCount >= game.TotalStepsCount);
            _game.Until(() => _game.IsVisible("WinPopup"), "the gift to come down and the win popup to open", 20);
            Assert.Equal(1, ActivitiesSavedDataModule.MergeGame.GameLevel);
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
        }));

        var saved = PreparedSave.ReadFrom(folder.Path);
        Assert.Equal("1", saved["MergeMinigameLevel"]);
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
            _game.Wait(1.5f);
            Assert.Equal((1f, 1f), (game.CurrentStepsCount, bar.progressBar.Value));
            _game.HatchEgg();
            _game.Wait(0.5f);
            Assert.Equal(2f, game.CurrentStepsCount);

            // Two of a kind: both wear a hint, and the arrow hangs on the one picked up, pointing at the other.
            Assert.Equal(2, board.AnimalsWithHint.Count);
            Assert.All(board.AnimalsWithHint, static _creature => Assert.True(_creature.hint.Owner.IsActive));
            var (lifted, partner) = (board.AnimalsWithHint[0], board.AnimalsWithHint[1]);
            var home = lifted.Transform.Position;
            var nowhere = _game.EmptySky(lifted);
            _game.Press(_game.Locate(lifted.Owner));
            _game.Move(MergePlay.ScreenOf(nowhere), 0.7f);
            var arrow = _game.Find<MergeHint>();
            Assert.True(arrow.IsShowing && arrow.Owner.IsActive);
            Assert.False(lifted.hint.Owner.IsActive);
            _game.Release();
            _game.Wait(0.6f);
            Assert.Equal(home, lifted.Transform.Position);
            Assert.False(arrow.IsShowing);
            Assert.Equal(2f, game.CurrentStepsCount);

            _game.DragCreature(lifted, partner.Transform.Position);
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
            var purse = EconomySavedDataModule.Coins;
            bool hasSeenSinking = false, hasSeenShaking = false;
            for (int moves = 0; !_game.IsVisible("ContinuePopup"); moves++)
            {
                Assert.True(moves < 80, "A careless player loses a creature.");
                var resting = board.SpawnedPlatforms.Where(static _platform => !_platform.IsMoving && !_platform.IsCollapsing)
                    .ToDictionary(static _platform => _platform, static _platform => _platform.MovePosition.Y);
                int height = game.CameraHeight;
                if (!_game.PlayCarelessMove()) _game.Wait(0.5f);
                hasSeenShaking |= board.PlatformsWithAnimal.Any(static _platform => _platform.IsCollapsing && _platform.HasAdultAnimal);
                if (game.CameraHeight != height + 1) continue;
                foreach (var (platform, y) in resting.Where(static _pair => _pair.Key.IsShown && _pair.Value > -4.5f))
                {
                    Assert.Equal(y - 1, platform.MovePosition.Y, 0.001f);
                    hasSeenSinking = true;
                }
            }

            Assert.True(hasSeenSinking && hasSeenShaking, "Clouds sank a step at a time, and one shook under its creature.");
            var lost = game.LostAnimals.ToList();
            Assert.NotEmpty(lost);
            int coins = purse.Coins;
            int climbed = game.CameraHeight;
            int creatures = board.PlatformsWithAnimal.Count;
            _game.UntilPopup("ContinuePopup");
            _game.Tap("ContinuePopup/ContinueButton");
            _game.Wait(1.5f);
            Assert.Equal(coins - game.rewardsData.RewindCost, purse.Coins);
            Assert.False(game.HasGameEnded);
            Assert.Equal(climbed, game.CameraHeight);
            Assert.Equal(creatures + lost.Count, board.PlatformsWithAnimal.Count(static _platform => _platform.HasAdultAnimal));

            for (int moves = 0; !_game.IsVisible("ContinuePopup"); moves++)
            {
                Assert.True(moves < 80, "A careless player loses a creature again.");
                if (!_game.PlayCarelessMove()) _game.Wait(0.5f);
            }

            _game.UntilPopup("ContinuePopup");
            _game.Tap("ContinuePopup/CloseButton");
            _game.UntilPopup("LosePopup");
            Assert.Equal((int)game.CurrentStepsCount, ActivitiesSavedDataModule.MergeGame.Highscore);
            Assert.True(ActivitiesSavedDataModule.MergeGame.Highscore > 0);
        });
    });
}
