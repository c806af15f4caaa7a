/*
 * Plays the overworld map's popups in a running game: locked areas, egg purchases, task chains,
 * and lists that lead to rooms and games. Each test writes a prepared save into its folder before
 * Journey.Play starts the game on it, since the expected numbers follow from that save. Most go
 * through ReachMap first, then either tap their way to a popup or hand a chain from the catalogue
 * straight to the popup manager. Results are read both from the screen and from the static
 * saved-data modules, so a popup that looks right but stores nothing still fails.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;

namespace Journeys.Overworld;

public sealed class PopupJourneys
{
    /// <summary>
    /// The chain has two tasks and the save leaves one of them done, so the text must read 1/2 and
    /// the fill 1 / 2 = 0.5.
    /// </summary>
    [Fact]
    public void A_locked_area_shows_its_Jumper_task_half_done_over_the_coins_and_plays_the_Jumper() => FreshProcess.Run(static _folder =>
    {
        OnTheMap().With("MinigameLevel", 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            ReachMap(_game);
            _game.Tap("MainRoomTerrace");
            _game.UntilVisible("PlayButton");
            _game.Wait(0.6f);

            var bar = _game.Find<TasksPopup>().progressBar;
            Assert.Equal(("1/2", 0.5f), (bar.ProgressText.Text, bar.fillImage.FillAmount));
            Assert.True(_game.IsVisible("CoinsBar"), "The coin bar is not shown above the dimming.");

            _game.Tap("PlayButton");
            _game.UntilScene(Scenes.Jumper);
        });
    });

    [Fact]
    public void The_cheapest_egg_is_refused_a_coin_short_then_bought_and_flown_home() => FreshProcess.Run(static _folder =>
    {
        // Four coins are one short of the price of five. The single coin added later makes exactly
        // five, so the purchase must leave zero.
        OnTheMap().WithCoins(4).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            ReachMap(_game);
            var popups = _game.Find<OverWorldPopupManager>();
            var animals = CharactersSavedDataModule.Animals;
            // Taken before the first tap, so that both outcomes compare with the same start: a
            // refusal leaves the id counter and the owned kinds as they were, a purchase raises
            // each by one.
            var (id, owned) = (animals.GlobalAnimalId, Owned());
            OpenFilterPopup(_game, FilterType.Characters);

            _game.Tap("StrawberryFluffEntry");
            _game.Wait(0.5f);
            Assert.Equal((4, id, owned), (EconomySavedDataModule.Coins.Coins, animals.GlobalAnimalId, Owned()));
            Assert.Equal(AnimalLifeTypes.None, animals.GetAnimalLifeType(AnimalTypes.StrawberryFluff));
            // The refusal leads to the shop. The test does not close it itself, but taps the entry
            // again once the coin is there and then requires the shop to be gone.
            Assert.True(popups.IsPopupOfTypeActive(Popups.Shop));

            EconomySavedDataModule.Coins.AddCoins(1);
            // Listening has to begin before the tap that pays, and begins after the refused one,
            // so the payment looked up below belongs to the second tap.
            _game.StartListening();
            _game.Tap("StrawberryFluffEntry");
            _game.Wait(0.2f);
            var paid = _game.PaidOnce("EggsPopup Overworld");
            Assert.Equal(("Zumbloo strawberry", "-5"), (paid["a"], paid["v"]));
            Assert.Equal((0, id + 1, owned + 1), (EconomySavedDataModule.Coins.Coins, animals.GlobalAnimalId, Owned()));
            Assert.Equal(AnimalLifeTypes.Egg, animals.GetAnimalLifeType(AnimalTypes.StrawberryFluff));
            Assert.False(popups.IsPopupOfTypeActive(Popups.Shop));
            _game.UntilScene(Scenes.MainRoom);
        });

        // Counts kinds, not creatures: a second creature of a kind already owned would not raise
        // it. The rise by one holds because StrawberryFluff was checked to be None before the
        // purchase.
        static int Owned() => Enum.GetValues<AnimalTypes>().Count(_kind => CharactersSavedDataModule.Animals.AnimalExists(_kind));
    });

    [Fact]
    public void A_grown_creature_is_ticked_and_the_coins_advert_and_back_close_to_where_the_player_was() => FreshProcess.Run(static _folder =>
    {
        OnTheMap().WithCreature(AnimalTypes.DozoziDragonfly).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            ReachMap(_game);
            var popups = _game.Find<OverWorldPopupManager>();
            // The chain is fetched from the catalogue and shown directly, so this test does not
            // depend on where the area lies on the map.
            Assert.True(LockedObjectsCatalogue.Shared.TryGetAreaTasks(RoomID.Second, RoomAreas.SecondBathroom, out var chain));
            popups.ShowTasksPopup(chain.TasksData, chain.RewardData, TrackingHelper.OverworldLinkPlacementType.AreaPopup);
            _game.Wait(0.8f);
            var row = _game.Find<TasksPopup>().tasksSequence;
            // Reads the tick of each button in row order, so the expected list also fixes which
            // task is done: the first, not the second. A button without a "Done" child would throw
            // here.
            var ticks = row.taskButtonContainer.Owner.Children.Select(_button => _button.Find("Done")!.IsActiveInScene).ToList();
            Assert.Equal([true, false], ticks);

            _game.Tap("CoinsBar");
            _game.UntilVisible("WatchAdButton");
            _game.Wait(0.6f);
            _game.Tap("CloseButton");
            _game.Wait(0.8f);
            Assert.True(popups.IsPopupOfTypeActive(Popups.TasksPopup), "The advert's popup does not return to the tasks.");

            // Back is pressed with only the tasks left open. It must close them, release the map's
            // input and stay in the overworld scene.
            _game.PressKey(Key.Escape);
            _game.Wait(0.5f);
            Assert.False(popups.IsInputBlocked);
            Assert.Equal(nameof(Scenes.Overworld), _game.SceneName);
        });
    });

    [Fact]
    public void A_creature_task_sells_its_egg_and_the_egg_flies_to_its_home() => FreshProcess.Run(static _folder =>
    {
        OnTheMap().WithCoins(5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            ReachMap(_game);
            var popups = _game.Find<OverWorldPopupManager>();
            Assert.True(LockedObjectsCatalogue.Shared.TryGetGameTasks(GamesList.Drawing, true, out var chain));
            popups.ShowTasksPopup(chain.TasksData, chain.RewardData, TrackingHelper.OverworldLinkPlacementType.PinPopup);
            _game.UntilVisible("BuyButton");
            _game.Wait(0.6f);
            _game.StartListening();
            _game.Tap("BuyButton");
            _game.Wait(0.2f);
            // The same egg at the same price as in the eggs list, but the payment is recorded
            // under the tasks popup's own name.
            var bought = _game.PaidOnce("TasksPopup Overworld");
            Assert.Equal(("Zumbloo strawberry", "-5"), (bought["a"], bought["v"]));
            Assert.Equal((0, AnimalLifeTypes.Egg), (EconomySavedDataModule.Coins.Coins, CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.StrawberryFluff)));
            // Must be checked before waiting for the main room, because the flight home leaves
            // this scene.
            Assert.True(_game.IsVisible("EggUnlockedAnimation"), "The egg does not show before the flight home.");
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    [Fact]
    public void The_lists_lead_into_their_places_and_games() => FreshProcess.Run(static _folder =>
    {
        OnTheMap().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            ReachMap(_game);
            // Held from before the popup opens, so the same fade is checked off while the popup is
            // up and on again after it closes.
            var fade = _game.Find<OverWorldManager>().worldFade;
            OpenFilterPopup(_game, FilterType.Toys);
            Assert.False(fade.IsActive, "The popup's fade does not take the place of the world's.");
            // Single also fails when an entry is missing or listed twice.
            var second = Stage.Current.FindAll<MapPopupLocationButton>().Single(_button => _button.Owner.Name == "SecondEntry");
            var nursery = Stage.Current.FindAll<MapPopupLocationButton>().Single(_button => _button.Owner.Name == "MainRoomNurseryEntry");
            Assert.Equal((true, 0f), (second.lockIcon.Owner.IsActiveInScene, second.progressFillBar.FillAmount));
            // The nursery's fill is held only to its lower bound, so progress may change without
            // breaking this, while the locked entry above must show exactly zero.
            Assert.Equal((false, true), (nursery.lockIcon.Owner.IsActiveInScene, nursery.progressFillBar.FillAmount >= MapPopupLocationButton.MIN_FILL));
            _game.Tap("CloseButton");
            _game.Wait(0.5f);
            Assert.True(fade.IsActive, "The world's fade does not come back after the popup.");

            // OpenFilterPopup begins by waiting for the wanted filter's own button, so the Toys
            // filter is left before MiniGames is chosen.
            _game.Tap("BackButton");
            _game.Wait(1);
            OpenFilterPopup(_game, FilterType.MiniGames);

            // The games' list leads into each game.
            _game.Tap("JumperEntry");
            _game.UntilScene(Scenes.Jumper);
        });
    });

    /// <summary>
    /// A greenhouse corner whose only task is done still waits for what opens it in the greenhouse: a tap on it goes in there, to
    /// that corner, instead of opening a list with nothing left to do.
    /// </summary>
    [Theory]
    [InlineData(RoomAreas.OrangeryTrees, 117.11f)]
    [InlineData(RoomAreas.OrangeryPet, 86f)]
    public void A_shut_area_whose_tasks_are_all_done_leads_into_its_room(RoomAreas _area, float _cameraX)
    {
        using var folder = new TemporaryFolder();
        // The callback is static and cannot capture the parameters, so the case travels as text
        // such as "OrangeryTrees 117.11". The invariant format matters: written with a decimal
        // comma, 117,11 would be read back as 11711.
        FreshProcess.Run(folder.Path, FormattableString.Invariant($"{_area} {_cameraX}"), static (_folder, _case) =>
        {
            var house = PreparedSave.ReadFrom(Journey.FullHouse);
            var shut = Enum.Parse<RoomAreas>(_case.Split(' ')[0]);
            // Takes just this area out of the unlocked list and keeps the rest of the full house's
            // save, so the area is shut although its tasks are done.
            house.WithAreas([.. JsonConvert.DeserializeObject<RoomAreas[]>(house["UnlockedRoomAreas"]!)!.Where(_area => _area != shut)]).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var (area, cameraX) = (Enum.Parse<RoomAreas>(_case.Split(' ')[0]), float.Parse(_case.Split(' ')[1], CultureInfo.InvariantCulture));
                _game.EnterRoom();
                _game.EnterMap();
                Assert.False(WorldSavedDataModule.Areas.IsAreaUnlocked(area));

                _game.Tap(area.ToString());
                _game.UntilScene(Scenes.Orangery);
                // The camera is read only once the loading screen has gone, not as soon as the
                // scene changes.
                _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
                // The last argument is a tolerance: 117.11 accepts about 114.11 to 120.11, and 86
                // accepts 83 to 89. The ranges do not meet, so arriving at the other corner fails.
                Assert.Equal(cameraX, Camera.Main!.Transform.Position.X, 3f);
            });
        });
    }

    /// <summary>A player who has seen the map's introduction, with the first creature grown up.</summary>
    private static PreparedSave OnTheMap() => new PreparedSave()
        .WithOnboarding()
        .WithCreature(AnimalTypes.PinkyHeart)
        .With("session_num", 5)
        .With("is_overworld_introduced", 1);

    /// <summary>The filter's button, then the chosen filter, which opens its popup.</summary>
    private static void OpenFilterPopup(GameDriver _game, FilterType _filter)
    {
        // The button is found by the enum member's name, as in "Toys/Button", so renaming a member
        // breaks the lookup. The second tap goes to a button path shared by all filters, which is
        // why the choice must have taken effect first.
        _game.TapWhenVisible($"{_filter}/Button");
        _game.Wait(1.5f);
        _game.Tap("SelectedFilter/Button");
        _game.Wait(0.8f);
    }

    /// <summary>
    /// The order is fixed, as each step starts from the screen the one before it leaves: start
    /// menu, room, map.
    /// </summary>
    private static void ReachMap(GameDriver _game)
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        _game.EnterMap();
    }
}
