/*
 * Plays the flying game's level map from three prepared saves: a new player, one at the sea's last
 * level, and one at the last candy level. Each test writes its save into a folder before the game
 * starts there, acts by taps and drags, and compares the map's stops, popups and flyer with the
 * saved progress. Afterwards it reads the folder again, to see that the progress was written out
 * and not just held in memory. Each runs in a fresh process.
 */
using MiniGames.Flying;
using MiniGames.Food;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Flying;

public sealed class FlyingMapTests
{
    /// <summary>
    /// The name of a lit star's picture. A stop's star changes its sprite when it lights, so
    /// comparing names tells an earned star that is still waiting from one already shown.
    /// </summary>
    private const string STAR_LIT = "minigames/flying-map/stops#star-lit";

    /// <summary>
    /// New to the game, the games list opens the map, where only the sea's stop answers. Its first level won, home leads back to the
    /// map, where a gift waits over a dimmed map; tapped, it shows the sea's hat, which flies to the home button, the dimming clears,
    /// the hat pops into its box and the first star pops in. The back key then leads home.
    /// </summary>
    [Fact]
    public void TheGamesListOpensTheMapWhereOnlyTheSeaAnswersAndTheWonHatFliesHome() => FreshProcess.Run(static _folder =>
    {
        FlyingMapPlay.NewToFlying().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFlyingMapFromGamesTab();
            var saved = ActivitiesSavedDataModule.FlyingGame;
            // Unlocking is the state of the world now being played, not of a passing animation:
            // the sea still has it after its first win below, and turns Completed once its last
            // level is won.
            Assert.Equal(
                [FlyingGameLevelStates.Unlocking, FlyingGameLevelStates.Locked, FlyingGameLevelStates.Locked, FlyingGameLevelStates.Locked],
                map.levels.Select(static _stop => _stop.State));
            Assert.True(_game.IsVisible("Ocean/HatBox") && _game.IsVisible("Ocean/PlayButton"));

            // Each name serves twice, parsed as the world's enum value and as the first part of
            // the path to its buttons, so it must match both.
            foreach (var world in new[] { "Desert", "Forest", "Candy" })
            {
                _game.DragMapTo(map.Stops[Enum.Parse<FlyingGameLevelType>(world)].Owner);
                _game.Tap($"{world}/PlayButton");
                _game.Tap($"{world}/HatBox");
                // Gives a wrongly started level time to begin its fade. Checked straight after the
                // taps, FadeActive could still be false and the test would pass for nothing.
                _game.Wait(0.8f);
                Assert.True(_game.IsVisible($"{world}/Padlock"));
                Assert.False(SceneTransitionController.Instance.FadeActive, $"{world} is locked, so nothing starts.");
            }

            // The loop left the strip at the candy stop, so the sea has to be brought back under
            // the finger.
            _game.DragMapTo(map.Stops[FlyingGameLevelType.Ocean].Owner);
            _game.Tap("Ocean/PlayButton");
            var flight = _game.UntilFlyingIsReady();
            Assert.Equal((FlyingGameLevelType.Ocean, 0), (flight.CurrentLevelType, flight.CurrentLevelIndex));
            _game.Tap("StartButton");
            // This flight gets no steering; the test just waits until control is taken from the
            // player, which marks the level's end.
            _game.Until(() => !flight.CanControl, "the level to end", 90);
            _game.UntilPopup("WinPopup");
            _game.Tap("WinPopup/HomeButton");

            // The map's scene was left for the flight and is loaded again, so the manager and its
            // stops must be looked up anew.
            map = _game.UntilFlyingMapIsReady();
            var sea = map.Stops[FlyingGameLevelType.Ocean];
            _game.UntilVisible("RewardGift");
            Assert.True(_game.IsVisible("Fade"));
            Assert.False(sea.giftBox.Owner.IsActive, "The won hat waits to pop into its box.");
            // The win is already saved here, but the star stays unlit until the gift has been
            // opened.
            Assert.NotEqual(STAR_LIT, sea.Stars[0].Star.Sprite!.Name);

            _game.Tap("RewardGift");
            var popup = map.infoPopup;
            _game.Until(() => popup.IsShown, "the hat's popup");
            Assert.True(FlyingGameRewardsDataList.TryGetHatSprite(FlyingGameLevelType.Ocean, out var hat));
            Assert.Equal(hat, popup.image.Sprite);
            var box = sea.giftBox.Owner;
            // The box grows as it pops in, so being active is not enough: a scale above 0.99 means
            // the pop has practically ended.
            _game.Until(() => box.IsActiveInScene && box.Transform.LocalScale.X > 0.99f, "the hat to fly home and pop into its box", 10);
            Assert.Equal((hat, 1f), (sea.giftBoxImage.Sprite, sea.giftBoxImage.Alpha));
            Assert.False(sea.hatRibbon.IsActive, "A won hat has no ribbon.");
            // Once shown, the hat leaves the list of new ones, so no gift is left waiting for it.
            Assert.Empty(saved.NewUnlockedHats);
            _game.Until(() => !popup.IsShown, "the popup to close");
            Assert.False(_game.IsVisible("Fade"), "The dimming goes with the gift.");
            _game.Until(() => sea.Stars[0].Star.Sprite!.Name == STAR_LIT && sea.Stars[0].Transform.LocalScale.X > 0.99f, "the first star");
            Assert.Equal(FlyingGameLevelStates.Unlocking, sea.State);
            // The index names the next level to play: with level 0 won it is 1, and the save holds
            // the same number.
            Assert.Equal(1, sea.LevelIndex);

            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "[0]"), (save["FlyingGameLevelIndex"], save["FlyingGameHatData"]));
    });

    /// <summary>
    /// Winning the sea's last level and pressing Next opens the map at the finished world: its stars pop and fade, and the flyer flies
    /// on to the dunes, which open. Choosing the sea again flies the flyer back, and starts one of its levels but the last.
    /// </summary>
    [Fact]
    public void AFinishedWorldFliesTheCreatureOnAndChoosingItAgainFliesItBack() => FreshProcess.Run(static _folder =>
    {
        // Levels count from 0, so index 5 is the sea's sixth and last. The sea's hat is already
        // owned, which keeps its gift from holding up the map after the win.
        FlyingMapPlay.NewToFlying().With("FlyingGameLevelIndex", 5).WithJson("FlyingGameHatData", new[] { FlyingGameLevelType.Ocean })
            .With("IsHatDataConverted", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterFlyingMapFromGamesTab();
            _game.Tap("Ocean/PlayButton");
            var flight = _game.UntilFlyingIsReady();
            Assert.Equal((FlyingGameLevelType.Ocean, 5), (flight.CurrentLevelType, flight.CurrentLevelIndex));
            _game.Tap("StartButton");
            _game.FlyByAutopilot(flight);
            _game.UntilPopup("WinPopup");
            _game.Tap("NextButton");

            var map = _game.UntilFlyingMapIsReady();
            var saved = ActivitiesSavedDataModule.FlyingGame;
            // Winning the last level moves progress into the next world, from Ocean 5 to Desert 0.
            // That is already stored when the map opens, while the flyer still has to make the
            // trip.
            Assert.Equal((FlyingGameLevelType.Desert, 0), (saved.LevelType, saved.LevelIndex));
            // Must come before any wait, since the flyer soon leaves. Its place is compared with
            // the platform's inside the strip, so scrolling does not affect the answer.
            Assert.True(map.FlyerRestsAt(FlyingGameLevelType.Ocean), "The view opens at the finished world.");
            _game.Until(() => map.FlyerRestsAt(FlyingGameLevelType.Desert), "the flyer to reach the dunes", 10);
            Assert.Equal(FlyingGameLevelStates.Completed, map.Stops[FlyingGameLevelType.Ocean].State);
            Assert.Equal(FlyingGameLevelStates.Unlocking, map.Stops[FlyingGameLevelType.Desert].State);
            _game.Until(() => _game.IsVisible("Desert/PlayButton"), "the dunes in view");

            _game.DragMapTo(map.Stops[FlyingGameLevelType.Ocean].Owner);
            _game.Tap("Ocean/PlayButton");
            // Waiting for the landing before the flight scene shows that the flyer travels back
            // first and the level starts afterwards.
            _game.Until(() => map.FlyerRestsAt(FlyingGameLevelType.Ocean), "the flyer to fly back", 10);
            flight = _game.UntilFlyingIsReady();
            Assert.Equal(FlyingGameLevelType.Ocean, flight.CurrentLevelType);
            // Which level is replayed is not fixed, so a range is checked; 0 to 4 leaves out index
            // 5, the last.
            Assert.InRange(flight.CurrentLevelIndex, 0, 4);
        });

        var save = PreparedSave.ReadFrom(_folder);
        // Entering a finished world again must not pull progress back: the save still points at
        // the dunes, world 1, level 0.
        Assert.Equal(("1", "0"), (save["FlyingGameLevelType"], save["FlyingGameLevelIndex"]));
    });

    /// <summary>
    /// Before the end, the outfit's gift at the end of the strip flies the flyer to the frontier and plays its level. Winning the last
    /// candy level finishes the game: the outfit is owned, and back on the map it is revealed before the candy hat.
    /// </summary>
    [Fact]
    public void TheOutfitGiftPlaysTheFrontierAndTheLastWinRevealsTheOutfitBeforeTheHat() => FreshProcess.Run(static _folder =>
    {
        // World 3 is the candy hills, and index 5 their last level. With the other three hats
        // owned, this one win brings exactly two rewards to reveal, the outfit and the candy hat.
        FlyingMapPlay.NewToFlying().With("FlyingGameLevelType", 3).With("FlyingGameLevelIndex", 5)
            .WithJson("FlyingGameHatData", new[] { FlyingGameLevelType.Ocean, FlyingGameLevelType.Desert, FlyingGameLevelType.Forest })
            .With("IsHatDataConverted", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFlyingMapFromGamesTab();
            Assert.True(map.finalRewardRect.Owner.IsActive);
            _game.DragMapTo(map.finalRewardButton.Owner);
            _game.Tap("GiftButton");
            _game.Until(() => map.FlyerRestsAt(FlyingGameLevelType.Candy), "the flyer to reach the candy hills", 10);
            var flight = _game.UntilFlyingIsReady();
            Assert.Equal((FlyingGameLevelType.Candy, 5), (flight.CurrentLevelType, flight.CurrentLevelIndex));

            _game.Tap("StartButton");
            _game.FlyByAutopilot(flight);
            _game.UntilPopup("WinPopup");
            var saved = ActivitiesSavedDataModule.FlyingGame;
            // No world follows the candy hills, so the index runs one past the last level, to 6,
            // instead of starting again at 0 in a next world as it does after the sea.
            Assert.Equal((FlyingGameLevelType.Candy, 6), (saved.LevelType, saved.LevelIndex));
            Assert.True(FlyingGameRewardsDataList.TryGetUnlockedClothSet(out var outfit));
            // The outfit's parts are owned from the win itself; the gift on the map later merely
            // reveals them.
            Assert.All(outfit.PartIds, static _id => Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(_id)));
            _game.Tap("NextButton");

            map = _game.UntilFlyingMapIsReady();
            var popup = map.infoPopup;
            // Both gifts go by the same name, so the popup's picture is what tells them apart. The
            // outfit's popup has to close before the next tap, or the second check could read the
            // first popup.
            _game.TapWhenVisible("RewardGift");
            _game.Until(() => popup.IsShown, "the outfit's popup");
            Assert.Equal(outfit.IconPath, popup.image.Sprite!.Name);
            _game.Until(() => !popup.IsShown, "the outfit's popup to close", 10);
            Assert.False(map.finalRewardRect.Owner.IsActive, "An owned outfit leaves no gift at the end.");

            _game.TapWhenVisible("RewardGift");
            _game.Until(() => popup.IsShown, "the hat's popup");
            Assert.True(FlyingGameRewardsDataList.TryGetHatSprite(FlyingGameLevelType.Candy, out var hat));
            Assert.Equal(hat, popup.image.Sprite);
        });

        var save = PreparedSave.ReadFrom(_folder);
        // The finished state is saved as it stands, world 3 with index 6, and revealing the
        // rewards leaves it unchanged.
        Assert.Equal(("3", "6"), (save["FlyingGameLevelType"], save["FlyingGameLevelIndex"]));
    });
}
