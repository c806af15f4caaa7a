/*
 * Plays the map's filters, pins and quick-play button from prepared saves. Each journey writes its
 * save to a folder before play begins, goes through the start menu and the room, and mostly
 * continues to the map. What the screen shows is then compared with the progress data held by
 * FilterManager, with the save, or with the scene a tap leads to. Escape steps back one level at a
 * time, from popup to filter to start menu, so the order of key presses matters.
 */
using Zumbloos.Data;
using Zumbloos.Overworld;
using Zumbloos.QuickActions.UI;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Overworld;

public sealed class FilterJourneys
{
    [Fact]
    public void On_arrival_the_bars_slide_in_fill_and_go_and_the_toys_filter_shows_its_count_and_the_next_prizes_pin() => FreshProcess.Run(static _folder =>
    {
        // Two Jumper wins: the nursery, the trophy room and the terrace are open, and the terrace waits for the next prize.
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5)
            .WithJumperToysUpTo(UnlockableItemType.Cannon).With("MinigameLevel", 2).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            // Added before the map is entered, this is the news that lights the characters' badge
            // checked further down.
            PlayerSavedDataModule.Notifications.AddPendingNotification(nameof(NotificationLocation.AnimalShopButton), NotificationType.Misc);
            _game.EnterMap();

            var filters = _game.Find<FilterManager>();
            var toys = filters.filters.Single(_filter => _filter.FilterType == FilterType.Toys).progressBar;
            // The waits follow the bar through its life: it appears, starts to fill, reaches its
            // target and goes. Each passes as soon as its condition holds, so they only prove the
            // sequence in this order.
            _game.Until(() => toys.Owner.IsActive, "the toys' bar to slide in");
            _game.Until(() => toys.FillAmount > 0, "the toys' bar to fill");
            _game.Until(() => toys.FillAmount >= toys.TargetFillAmount, "the toys' bar to be full");
            Assert.True(toys.TargetFillAmount is > 0 and <= 0.9f);
            _game.Until(() => !toys.Owner.IsActive, "the bars to slide away");
            _game.UntilVisible("MainPin");

            // Then the news: a new creature waits behind the characters' filter, and nothing new behind the others.
            Filter Of(FilterType _type) => filters.filters.Single(_filter => _filter.FilterType == _type);
            var badge = FiltersTemplate.Badge(Of(FilterType.Characters));
            _game.Until(() => badge.IsActiveInScene, "the characters' badge");
            Assert.False(FiltersTemplate.Badge(Of(FilterType.Activities)).IsActiveInScene);
            _game.Until(() => !badge.IsActiveInScene, "the badge to go", 15);

            _game.Tap("Toys");
            _game.Wait(0.5f);
            var fade = _game.Find<WorldFade>();
            var chosen = filters.selectedFilter;
            var progress = filters.progressData.GetFilterProgress(FilterType.Toys);
            Assert.Equal((true, FilterType.Toys), (fade.IsActive, filters.ActiveFilterType));
            Assert.Equal($"{progress.CurrentCount}/{progress.TotalCount}", chosen.progressBar.progressText.Text);

            var pins = _game.Find<ToyPinsController>();
            ToyPin Pin(RoomAreas _area) => pins.pins.Single(_pin => _pin.RoomArea == _area);
            // Pins of toys already won are inactive. The terrace's is not, because its toy is the
            // next to win.
            Assert.Equal([true, true, false], new[] { RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.MainRoomTerrace }
                .Select(_area => Pin(_area).IsInactive));
            // Locked and inactive are separate states: the beach is not open yet, but its toy has
            // not been won either.
            Assert.True(Pin(RoomAreas.MainRoomBeach).IsLockedPin);
            Assert.False(Pin(RoomAreas.MainRoomBeach).IsInactive);
            _game.Tap("MainRoomNurseryToyPin");
            _game.Wait(0.1f);
            // Tapping the pin of a toy already won sets the pin of the next prize pulsing.
            Assert.True(Pin(RoomAreas.MainRoomTerrace).IsPlayingPulsationAnimation);

            // The chosen filter opens its popup; back closes it, then puts the filters back, then leaves for the start menu.
            var popup = Stage.Current.Find<OverWorldMapPopup>(_includeInactive: true)!;
            _game.Tap("SelectedFilter/Button");
            _game.Until(() => popup.Owner.IsActiveInScene, "the map popup");
            _game.PressKey(Key.Escape);
            _game.Until(() => !popup.Owner.IsActiveInScene, "the map popup to close");
            // The first Escape closes only the popup; the chosen filter must survive it.
            Assert.Equal(FilterType.Toys, filters.ActiveFilterType);

            _game.PressKey(Key.Escape);
            _game.Wait(0.5f);
            // Location is the filter the map falls back to when none is chosen, and the fade goes
            // with the choice.
            Assert.Equal((false, FilterType.Location), (fade.IsActive, filters.ActiveFilterType));
            _game.UntilVisible("MainPin");

            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.IntroScene);

            // The terrace's pin, its toy still to be won, opens the main room's game to win it in.
            _game.EnterRoom();
            _game.EnterMap();
            _game.UntilVisible("MainPin");
            _game.Tap("Toys");
            _game.Wait(0.5f);
            _game.Tap("MainRoomTerraceToyPin");
            _game.UntilScene(Scenes.Jumper);
        });
    });

    /// <summary>
    /// The full house: the games' and the activities' tabs show a pin for every game and activity, each with what the save holds, and
    /// nothing the map asks for is missing. A new player sees every game's pin from its first level.
    /// </summary>
    [Fact]
    public void Every_game_and_activity_has_its_pin_with_the_saves_progress() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
        // The pictures are copied beside the save because the drawing pin's count is compared
        // below with the number of these files in the data folder.
        foreach (var picture in Directory.GetFiles(Journey.FullHouse, "Picture*.png")) File.Copy(picture, Path.Combine(_folder, Path.GetFileName(picture)));
        var missing = new List<string>();
        // Attached before play begins so that messages from the start of the game are caught too.
        // The lock guards the list in case messages are written from several threads.
        Log.Written += (_level, _text) =>
        {
            if (_text.Contains("not found!")) lock (missing) missing.Add(_text);
        };
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterMap();
            var filters = _game.Find<FilterManager>();

            // Opens one tab, checks that the active pins are just the named ones, compares each
            // with its progress, and presses Escape so that the next tab can be tapped. Names are
            // sorted on both sides, so the order of pins does not matter.
            void AssertPins<TPin>(string _filter, IReadOnlyList<TPin> _pins, string[] _names, Func<TPin, ProgressData> _progress) where TPin : PinBase
            {
                _game.Tap(_filter);
                _game.Wait(0.8f);
                Assert.Equal(_names.Order(), _pins.Where(static _pin => _pin.Owner.IsActiveInScene).Select(static _pin => _pin.Owner.Name).Order());
                foreach (var name in _names)
                {
                    _game.UntilVisible(name);
                    var pin = _pins.Single(_pin => _pin.Owner.Name == name);
                    var progress = _progress(pin);
                    Assert.True(progress.TotalCount > 0, name);
                    var full = progress.CurrentCount == progress.TotalCount;
                    // A pin shows either its checkmark or its bar: 5 of 5 gives the checkmark
                    // alone, 4 of 5 the bar alone.
                    Assert.Equal((name, full, !full), (name, pin.checkmark.IsActive, pin.progressBar.IsActive));
                    // With 3 of 12 the bar should stand at 0.25, unless the minimum fill is
                    // larger, in which case the minimum is expected. The comparison is to three
                    // decimals.
                    if (!full) Assert.Equal(Math.Max(PinBase.MIN_PROGRESS_FILL_AMOUNT, (float)progress.CurrentCount / progress.TotalCount), pin.FillAmount, 3);
                }

                _game.PressKey(Key.Escape);
                _game.Wait(0.8f);
            }

            // The controller is looked up before AssertPins taps the tab, so inactive objects have
            // to be included.
            AssertPins("MiniGames", Stage.Current.Find<MiniGamePinsController>(true)!.pins, ["JumperPin", "BasketballPin", "FlyingPin", "MergePin", "SwipePin", "FindObjectPin", "FoodPin"],
                (MiniGamePin _pin) => filters.progressData.GetMiniGameProgress(_pin.MiniGameType));
            AssertPins("Activities", Stage.Current.Find<ActivityPinsController>(true)!.pins,
                ["DrawingPin", "PostcardPin", "DressUpMainRoomPin", "MakeUpMainRoomPin", "DressUpBeachPin", "MakeUpMallPin", "DressUpMallPin"],
                (ActivityPin _pin) => filters.progressData.GetActivityProgress(_pin.Activity));

            // What the save holds: the court's trophies, the hidden-object levels won, the pictures painted.
            var progress = filters.progressData;
            // These counts are checked against their sources, since the pins above were compared
            // only with the progress data itself.
            Assert.Equal(PlayerSavedDataModule.Player.TrophieLevel, progress.GetMiniGameProgress(GamesList.Basketball).CurrentCount);
            Assert.Equal(Directory.GetFiles(_game.DataFolder, "Picture*.png").Length, progress.GetActivityProgress(GamesList.Drawing).CurrentCount);
            Assert.True(progress.GetMiniGameProgress(GamesList.FindObject).CurrentCount > 0);
        });
        // Checked after play has ended, so a message from any point in the session counts.
        Assert.Empty(missing);
    });

    [Fact]
    public void A_new_player_sees_every_games_pin_from_its_first_level() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterMap();
            _game.Tap("MiniGames");
            _game.Wait(0.8f);
            var pins = Stage.Current.Find<MiniGamePinsController>(true)!.pins;
            foreach (var name in (string[])["JumperPin", "BasketballPin", "FlyingPin", "MergePin", "SwipePin", "FindObjectPin", "FoodPin"])
            {
                var pin = pins.Single(_pin => _pin.Owner.Name == name);
                Assert.True(pin.Owner.IsActiveInScene, name);
                // With nothing won, the fraction is 0 and the bar is raised to its minimum, so an
                // open pin shows that exact value; a locked one is accepted as it is.
                Assert.True(pin.IsLockedPin || pin.FillAmount == PinBase.MIN_PROGRESS_FILL_AMOUNT, name);
            }
        });
    });

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_quick_actions_button_stands_in_its_corner_and_starts_the_first_new_game(int _variant, bool _isLeft) =>
        FreshProcess.Run($"{_variant}", $"{_isLeft}", static (_variant, _isLeft) =>
        {
            using var folder = new TemporaryFolder();
            new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5)
                .With("ab_test_id", 27).With("ab_test_variant_id", _variant).WriteTo(folder.Path);
            Journey.Play(folder.Path, _game =>
            {
                _game.ReachStartMenu();
                _game.EnterRoom();
                _game.UntilVisible("QuickActionButton");
                Assert.Equal(bool.Parse(_isLeft), _game.Locate("QuickActionButton").X < 640);

                _game.EnterMap();
                var quickPlay = _game.Find<QuickPlayUIController>();
                // In the room the side is judged by the position on the screen, on the map by the
                // button's anchor: 0 is the left edge, 1 the right.
                Assert.Equal(bool.Parse(_isLeft) ? 0 : 1, quickPlay.quickPlayButton.rect.AnchorMin.X);
                _game.Tap(quickPlay.Owner);
                _game.UntilScene(Scenes.Jumper);
            });
        });

    [Fact]
    public void Without_the_test_quick_play_goes_home_and_the_room_has_no_quick_action() => FreshProcess.Run(static _folder =>
    {
        // This save differs from the previous journey's only in lacking the two test entries, so
        // the different destination comes from them.
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            Assert.False(_game.IsVisible("QuickActionButton"));
            _game.EnterMap();
            _game.Tap(_game.Find<QuickPlayUIController>().Owner);
            _game.UntilScene(Scenes.MainRoom);
            // The scene alone does not tell which area was chosen, so the selected room is checked
            // too.
            Assert.Equal((RoomID.Main, RoomAreas.MainRoomNursery), Zumbloos.Data.RuntimeCache.NavigationCache.SelectedRoom);
        });
    });
}
