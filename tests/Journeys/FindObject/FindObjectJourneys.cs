using MiniGames.FindObject;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.FindObject;

public sealed class FindObjectJourneys
{
    // What a tap on the map's boxes, bows and pets is heard by.
    private static readonly string[] mapTaps = ["FindObjectPetBoxInteract", "FindObjectRibbonInteract", "FindObjectPetInteract"];

    /// <summary>
    /// New to the game, the games list opens the map: the panda leaves its box, the ribbon falls and the food shop's doors open after
    /// its popup. Its first level pans the room out and back, pops the three pets in from left to right and shakes one for free;
    /// each find flies off, its pet reacts and a segment fills; all three found win the level once, for three coins each. Back on the
    /// map the first star pops; the back key then leads home.
    /// </summary>
    [Fact]
    public void TheFirstVisitOpensTheFoodShopAndItsTutorialLevelIsWonByFindingThreePets() => FreshProcess.Run(static _folder =>
    {
        FindObjectPlay.NewToFindObject().WithCoins(10).WriteTo(_folder);
        var warnings = new List<string>();
        Log.Written += (_level, _text) =>
        {
            if (_level == LogLevel.Warning) warnings.Add(_text);
        };
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFindObjectMapFromGamesTab();
            var food = map.milestoneController.Milestones[FindObjectAreaType.Food];
            Assert.Contains(OverWorldManager.AMBIENCE_CLIP_NAME, _game.Heard().LoopsStarted());
            Assert.False(food.AreDoorsOpen && food.IsRibbonShown);
            _game.UntilNewsIsOver(map);
            var saved = ActivitiesSavedDataModule.FindObjectGame;
            var record = saved.PlayerAreasData[FindObjectAreaType.Food];
            Assert.Equal((true, true, true), (record.IsUnlocked, record.IsUnlockedInOverWorld, record.IsRewardCollected));
            Assert.Equal(1, saved.HintCount);
            Assert.True(food.AreDoorsOpen && !food.IsRibbonShown && food.petBox.IsUnlocked);
            Assert.Contains(PetType.Panda, CharactersSavedDataModule.Pets.UnlockedPets);
            Assert.Single(_game.SoundsStarted(), static _key => _key == "FindObjectNewPetUnlocked");

            // The make-up shop's box is still shut: a tap shakes it with its fence and a double rattle, a second during the shake does
            // nothing, and the map scrolls back to the open food shop. The shut shop's bow rustles when tapped, and scrolls back too.
            // The panda answers a tap with one of its clips and a squeak, even during the one before.
            var makeUp = map.milestoneController.Milestones[FindObjectAreaType.MakeUp];
            _game.DragMapTo(makeUp.petBox.Owner);
            _game.Until(() => !makeUp.petBox.IsBoxAnimating && !makeUp.petBox.IsFenceAnimating, "the shut box's idle to settle", 5);
            int shakes = 0;
            makeUp.petBox.OnBoxInteract += () => shakes++;
            _game.Tap(makeUp.petBox.areaHintButton.Owner);
            Assert.Equal(("OnClick", "OnClick"), (Clip(makeUp.petBox.petBoxSkeleton), Clip(makeUp.petBox.ropeFenceSkeleton)));
            _game.Tap(makeUp.petBox.areaHintButton.Owner);
            Assert.Equal(1, shakes);
            _game.Wait(0.7f);
            Assert.InRange(food.rect.ScreenRect.Center.X, 0, Screen.Width);
            Assert.Equal(["FindObjectPetBoxInteract", "FindObjectPetBoxInteract"], _game.SoundsStarted().Only(mapTaps));

            _game.DragMapTo(makeUp.Owner);
            _game.Tap(makeUp.areaHintButton.Owner);
            _game.Wait(1.5f);
            Assert.InRange(food.rect.ScreenRect.Center.X, 0, Screen.Width);
            Assert.Equal(["FindObjectRibbonInteract"], _game.SoundsStarted().Only(mapTaps));

            _game.DragMapTo(food.petBox.Owner);
            _game.Tap(food.petBox.areaHintButton.Owner);
            Assert.StartsWith("OnClickOverworld0", Clip(food.petBox.petSkeleton), StringComparison.Ordinal);
            _game.Tap(food.petBox.areaHintButton.Owner);
            Assert.StartsWith("OnClickOverworld0", Clip(food.petBox.petSkeleton), StringComparison.Ordinal);
            _game.Until(() => Clip(food.petBox.petSkeleton) == "Idle01", "the panda back at rest", 5);
            Assert.Equal(["FindObjectPetInteract", "FindObjectPetInteract"], _game.SoundsStarted().Only(mapTaps));

            // A child taps the play button again, then home, while the loading screen is on its way: only the first tap counts.
            _game.UntilVisible("Milestone_Food/PlayButton");
            _game.StartListening();
            var play = _game.Locate("Milestone_Food/PlayButton");
            _game.Tap(play);
            _game.Tap(play);
            _game.Tap("HomeButton");
            _game.PressKey(Key.Escape);

            // Behind the closing loading screen the camera flies into the shop: half a unit under its ground line, a unit across.
            string line = "";
            _game.Until(() => (line = CameraLine(_game)).Contains(" size 1.00 ", StringComparison.Ordinal), "the zoom into the food shop", 3);
            var door = food.Transform.Position;
            Assert.Equal(FormattableString.Invariant($"camera {door.X:0.00},{door.Y + OverWorldManager.CAM_ZOOM_OFFSET:0.00} size 1.00"),
                line[..line.IndexOf(" view", StringComparison.Ordinal)]);
            var level = _game.UntilFindObjectLevelIsReady();
            Assert.DoesNotContain(warnings, static _text => _text.Contains("LOADING SCREEN", StringComparison.Ordinal));
            // The pan runs to the room's right end and back to the view that the level opens on, wherever that is.
            var camera = level.cameraMovement;
            float opening = camera.FirstView(level.OpeningPieces, level.OpeningDecoration);
            var items = level.environmentHandler.CollectibleItems;
            Assert.Equal(3, items.Count);
            Assert.All(items, static _item => Assert.EndsWith("Collectible", _item.Owner.Name, StringComparison.Ordinal));
            var hidingPlaces = items.ToDictionary(static _item => _item, static _item => _item.Transform.Position);
            var leftToRight = items.OrderBy(static _item => _item.Transform.Position.X).ToList();
            float furthest = camera.Transform.Position.X;
            var grown = new List<Item>();
            // The free hint lifts its pet in front of the view only once the view rests on it, never during a pan.
            var hintHolder = level.hintManager.hintItemContainer.Owner;
            bool liftedDuringAPan = false;
            bool Watched(bool _done)
            {
                liftedDuringAPan |= camera.IsMovingTransition && items.Any(_item => _item.Owner.Parent == hintHolder);
                return _done;
            }

            // The free hint, which comes during the pan back, pans on from there to its pet.
            float nearestOnTheWayBack = float.MaxValue;
            _game.Until(() =>
            {
                Watched(false);
                furthest = MathF.Max(furthest, camera.Transform.Position.X);
                if (furthest >= camera.MaxClamp - 0.3f) nearestOnTheWayBack = MathF.Min(nearestOnTheWayBack, MathF.Abs(camera.Transform.Position.X - opening));
                grown.AddRange(items.Where(_item => _item.Transform.LocalScale.Y > 0.01f && !grown.Contains(_item)));
                return !camera.IsMovingTransition && furthest > opening + 1;
            }, "the pan out and back", 8);
            Assert.Equal(camera.MaxClamp, furthest, 0.3f);
            Assert.InRange(nearestOnTheWayBack, 0, 0.3f);
            Assert.Equal(leftToRight, grown);
            _game.Until(() => Watched(level.hintManager.IsInProgress || level.hintManager.Ring.IsShown), "the free hint", 5);
            _game.Until(() => Watched(level.IsCalm()), "the free hint to end", 10);
            Assert.False(liftedDuringAPan, "The free hint lifted its pet in front of the view while the view panned.");
            Assert.Equal(0, saved.HintUsedCount);
            // Put back, the pet sits where it hid. The free hint once came while the view still panned back, lifted its pet in front
            // of the moving camera and left it where the camera had carried it: 10.7 units along, or past the room's end.
            Assert.All(items, _item => Assert.True(Vector2.Distance(_item.Transform.Position.XY, hidingPlaces[_item].XY) < 0.01f,
                $"{_item.Owner.Name} hid at x {hidingPlaces[_item].X:0.00} and stands at x {_item.Transform.Position.X:0.00} after the hint"));

            // Each pet popped in with a puff and a squeak, and the free hint flew to its pet.
            var popIn = _game.Heard().Started();
            Assert.Equal(3, popIn.Count(static _key => _key == "FindObjectPetSpawn"));
            Assert.Equal(3, popIn.Count(static _key => _key == "FindObjectPetInteract"));
            Assert.Contains("FindObjectCollectableHint", popIn);

            int coins = EconomySavedDataModule.Coins.Coins;
            _game.FindEverything(level);
            Assert.Equal([0], saved.PlayerAreasData[FindObjectAreaType.Food].CompletedLevels);
            Assert.Equal(coins + 9, EconomySavedDataModule.Coins.Coins);

            // Each find flies off with its pickup and fills a segment; the last two are marked by their loops, the last one with a
            // cry; the win sounds once and silences the loop.
            var heard = _game.Heard();
            var started = heard.Started();
            Assert.Equal(3, started.Count(static _key => _key == "FindObjectCollectablePickup"));
            Assert.Equal(3, started.Count(static _key => _key == "FindObjectProgressBarFill"));
            Assert.Equal(
                ["FindObjectProgressLastThreePets", "FindObjectProgressLastOnePet", "FindObjectProgressLastOnePetExclaim", "FindObjectVictory"],
                started.Where(static _key => _key.StartsWith("FindObjectProgressLast", StringComparison.Ordinal) || _key == "FindObjectVictory"));
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Stopped, Key: "FindObjectProgressLastOnePet" });
            var tracked = _game.Tracked();
            tracked.Once("Milestones", "EnteredFindObjectGame");
            Assert.Equal("9", tracked.Once("Coins", "FindObjectReward FindObjectGame")["v"]);
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            level.CheckForVictoryCondition(false);
            Assert.Equal(coins + 9, EconomySavedDataModule.Coins.Coins);

            _game.Tap("WinPopup/HomeButton");
            map = _game.UntilFindObjectMapIsReady();
            food = map.milestoneController.Milestones[FindObjectAreaType.Food];
            _game.Until(() => food.Stars[0].IsCompleted, "the first star", 10);
            _game.UntilNewsIsOver(map);
            Assert.Single(_game.SoundsStarted(), static _key => _key == "FindObjectCompleteOverWorldStar");
            Assert.Equal(0, saved.PlayerAreasData[FindObjectAreaType.Food].LastCompletedMilestoneLevelIndex);

            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    /// <summary>
    /// The food shop's last level has no continue button; back on the map its stars pop, the bunny leaves its box and the make-up shop
    /// opens. The finished food shop then plays one of its levels at random, with no pan, for the replay rate.
    /// </summary>
    [Fact]
    public void TheLastLevelOpensTheNextShopAndAFinishedShopIsReplayedAtTheReplayRate() => FreshProcess.Run(static _folder =>
    {
        FindObjectPlay.NewToFindObject().WithArea(FindObjectAreaType.Food, 3).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFindObjectMapFromGamesTab();
            _game.UntilNewsIsOver(map);
            _game.TapWhenVisible("Milestone_Food/PlayButton");
            var level = _game.UntilFindObjectLevelIsReady();
            Assert.Equal((FindObjectAreaType.Food, 4), (level.Level.AreaType, level.Level.currentLevelIndex));
            _game.FindEverything(level);
            Assert.False(_game.IsVisible("WinPopup/NextButton"));

            _game.Tap("WinPopup/HomeButton");
            _game.StartListening();
            map = _game.UntilFindObjectMapIsReady();
            _game.UntilNewsIsOver(map, 60);
            var news = _game.SoundsStarted();
            Assert.Single(news, static _key => _key == "FindObjectCompleteOverWorldStar");
            Assert.Single(news, static _key => _key == "FindObjectAreaLevelsComplete");
            Assert.Contains("FindObjectNewAreaUnlocked", news);
            Assert.Single(news, static _key => _key == "FindObjectNewPetUnlocked");
            var saved = ActivitiesSavedDataModule.FindObjectGame;
            Assert.Equal(MilestoneStates.Completed, map.milestoneController.Milestones[FindObjectAreaType.Food].State);
            Assert.True(map.milestoneController.Milestones[FindObjectAreaType.Food].Stars.All(static _star => _star.IsCompleted));
            Assert.Contains(PetType.Bunny, CharactersSavedDataModule.Pets.UnlockedPets);
            Assert.True(saved.PlayerAreasData[FindObjectAreaType.MakeUp].IsUnlockedInOverWorld);
            Assert.Equal(FindObjectAreaType.MakeUp, MiniGameDataManager.Instance.CurrentArea);

            _game.DragMapTo(map.milestoneController.Milestones[FindObjectAreaType.Food].Owner);
            _game.TapWhenVisible("Milestone_Food/PlayButton");
            level = _game.UntilFindObjectLevelIsReady();
            Assert.Equal(FindObjectAreaType.Food, level.Level.AreaType);
            Assert.False(level.IsInteractionDisabled);
            Assert.Equal(level.cameraMovement.FirstView(level.OpeningPieces, level.OpeningDecoration), level.cameraMovement.Transform.Position.X, 0.01f);
            int coins = EconomySavedDataModule.Coins.Coins;
            _game.Tracked();
            _game.FindEverything(level);
            Assert.Equal(coins + level.environmentHandler.CollectibleItems.Count, EconomySavedDataModule.Coins.Coins);
            Assert.Equal($"{level.environmentHandler.CollectibleItems.Count}", _game.TrackedOnce("Coins", "FindObjectReward FindObjectGame")["v"]);
            Assert.False(_game.IsVisible("WinPopup/NextButton"), "A level chosen on the map leads back to it.");
        });
    });

    /// <summary>
    /// With every level won, the map shows the vegetable shop's last star, the creature walks to the egg, which jumps away with its
    /// popup: a grape egg is saved and home leads to the nursery, once.
    /// </summary>
    [Fact]
    public void TheLastShopsStarsBringTheGrapeEggAndHomeLeadsOnceToTheNursery() => FreshProcess.Run(static _folder =>
    {
        var save = FindObjectPlay.NewToFindObject();
        foreach (var area in new[] { FindObjectAreaType.Food, FindObjectAreaType.MakeUp, FindObjectAreaType.Clothes, FindObjectAreaType.Bakery, FindObjectAreaType.Toys })
            save = save.WithArea(area, 4);
        save.WithArea(FindObjectAreaType.Veggies, 4, 3).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFindObjectMapFromGamesTab();
            _game.UntilNewsIsOver(map, 60);
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Grape, AnimalLifeTypes.Egg));
            Assert.True(ActivitiesCache.IsFindObjectEggReceived);
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.Equal((RoomID.Main, RoomAreas.MainRoomNursery), NavigationCache.SelectedRoom);
            Assert.False(ActivitiesCache.IsFindObjectEggReceived);
        });
    });

    /// <summary>
    /// In a level: a tap on decor only makes it react; a drag from it pans the view; a held arrow pans at 17 units a second. A hint
    /// spends one and only its pet can be found while it shows; with none left, three coins buy one that is used at once, and with
    /// fewer coins nothing is spent. Idle for 15 s, a player who never used a hint sees the button fly to the middle and stay until
    /// pressed. The back key opens the pause popup, and with it open leads to the map.
    /// </summary>
    [Fact]
    public void DecorArrowsHintsAndTheBackKeyInALevel() => FreshProcess.Run(static _folder =>
    {
        FindObjectPlay.NewToFindObject().WithArea(FindObjectAreaType.Food, 1).WithCoins(4).With("FindObjectGameHintCount", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var level = _game.EnterFoodLevel();
            var saved = ActivitiesSavedDataModule.FindObjectGame;
            var camera = level.cameraMovement;

            // Idle: the forced reminder brings the button to the middle, with its call, and keeps it there.
            _game.StartListening();
            _game.Wait(HintManager.HINT_REMINDER_SHOW_COOLDOWN + 1);
            Assert.Contains("FindObjectHintReminderAppeared2", _game.SoundsStarted());
            var button = level.uiManager.hintButtonController;
            Assert.True(level.hintManager.IsHintReminderActive && button.IsFullScreenShown);
            _game.Wait(4);
            Assert.True(button.IsFullScreenShown, "The first reminder stays until the button is pressed.");

            var target = level.Progress.RemainingCollectibles;
            int left = target.Count;
            _game.Tap("HintButton");
            _game.Until(() => level.hintManager.IsInProgress, "the hint");
            Assert.Equal((0, 1), (saved.HintCount, saved.HintUsedCount));
            var hinted = level.Progress.CurrentHintItem!;
            Assert.All(target.Where(_item => _item != hinted), static _item => Assert.False(_item.Collider.Owner.IsActive));
            _game.Until(level.IsCalm, "the hint to end", 10);
            Assert.Equal(["FindObjectCollectableFly", "FindObjectCollectableHint"], _game.SoundsStarted().Where(static _key => _key.StartsWith("FindObjectCollectable", StringComparison.Ordinal)));
            Assert.True(level.hintManager.Ring.IsShown);
            Assert.Equal(left, level.Progress.RemainingCollectibles.Count);

            // No hint left: three coins buy one, used at once; then one coin is too few.
            _game.Tap("HintButton");
            _game.Until(() => level.hintManager.IsInProgress, "the bought hint");
            Assert.Equal((1, 0), (EconomySavedDataModule.Coins.Coins, saved.HintCount));
            _game.Until(level.IsCalm, "the bought hint to end", 10);
            Assert.Equal("-3", _game.TrackedOnce("Coins", "RewindPopup FindObjectGame")["v"]);
            _game.Heard();
            _game.Tap("HintButton");
            _game.Wait(1);
            Assert.False(level.hintManager.IsInProgress);
            Assert.Equal(1, EconomySavedDataModule.Coins.Coins);
            Assert.Contains("NotEnough", _game.SoundsStarted());
            Assert.DoesNotContain(_game.Tracked(), static _event => _event.Name == "Coins");

            // Decor only reacts; a drag from it pans.
            var decor = level.environmentHandler.Areas[0].containers.SelectMany(static _container => _container.RegularItems)
                .First(_item => _item.Owner.IsActiveInScene && camera.PositionIsInCameraArea(_item.Transform.Position, -2));
            _game.Tap(decor.Owner);
            Assert.Equal(left, level.Progress.RemainingCollectibles.Count);
            float before = camera.Transform.Position.X;
            var from = _game.Locate(decor.Owner);
            _game.Drag(from, from + new Vector2(Screen.Width * 0.3f, 0), 0.4f);
            _game.Wait(0.5f);
            Assert.NotEqual(before, camera.Transform.Position.X, 0.5f);

            // A held arrow pans at a steady 17 units a second (once the drag's glide is over).
            _game.Until(() => !camera.IsGliding, "the drag's glide to end");
            camera.SetPosition(camera.MinClamp, true);
            _game.Wait(0.3f);
            _game.Press("MoveRightArrow");
            _game.Wait(0.3f);
            float start = camera.Transform.Position.X;
            _game.Wait(0.5f);
            float moved = camera.Transform.Position.X - start;
            _game.Release();
            Assert.InRange(moved, CameraController.AUTO_CAM_SPEED * 0.5f - 0.4f, CameraController.AUTO_CAM_SPEED * 0.5f + 0.4f);

            _game.PressKey(Key.Escape);
            _game.UntilVisible("PausePopup");
            _game.PressKey(Key.Escape);
            _game.UntilFindObjectMapIsReady();
        });
    });

    /// <summary>Every one of the thirty levels, opened as the map opens it, is won by tapping each of its collectibles in turn.</summary>
    [Fact]
    public void EveryLevelIsWonByTappingEachCollectibleInTurn() => FreshProcess.Run(static _folder =>
    {
        FindObjectPlay.NewToFindObject().With("FindObjectGameHintCount", 5).With("FindObjectHintTutorialShowedCount", 5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            var data = MiniGameDataManager.Instance;
            int won = 0;
            foreach (var (area, index, level) in _game.OpenEveryLevel())
            {
                Assert.Equal((area, index), (level.Level.AreaType, level.Level.currentLevelIndex));
                _game.FindEverything(level);
                Assert.Contains(index, ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData[area].CompletedLevels);
                won++;
            }

            Assert.Equal(30, won);
            Assert.Equal(30, data.GetCompletedLevelCount());
        });
    });

    private static string? Clip(SkeletonView _skeleton) => _skeleton.Player.Current(0)?.Clip?.Name;

    private static string CameraLine(GameDriver _game) => _game.List().Split('\n').FirstOrDefault(static _line => _line.StartsWith("camera ", StringComparison.Ordinal)) ?? "";
}
