/*
 * Drives the running game by taps and drags through a limited-time event and checks what the
 * player sees against the live controllers and the saved data. A journey runs inside a fresh
 * process, so what must outlast a run travels in the save folder, and the game's clock is set
 * through the driver options to a moment in or out of the event. The usual order is start menu,
 * announcement marked as seen, room, then a wait for the pickups and the end of the camera's
 * glide, since taps made earlier would meet a moving view. Small helpers at the end open and close
 * the popup, wait for the counting bar and read the save or private state.
 */
using Journeys.Album;
using Newtonsoft.Json.Linq;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.UI;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Events;

/// <summary>The spooky autumn event in the real game: its days, its button, its pickups, its popup and its end.</summary>
public sealed class SpookyEventJourneys
{
    /// <summary>Two days, five hours and a minute or two before the window closes at midnight.</summary>
    private static readonly DateTime NEAR_THE_END = new DateTime(2027, 11, 6, 18, 58, 0, DateTimeKind.Local).ToUniversalTime();

    /// <summary>
    /// The expected answer is checked in two steps. Inside the game the screen is compared with the
    /// event manager, and outside it the log ties the manager to the day given here. Either step
    /// alone would pass if the manager and the screen were wrong together.
    /// </summary>
    [Theory]
    [InlineData("2027-09-10T10:00:00", false)]
    [InlineData("2027-10-20T10:00:00", true)]
    [InlineData("2030-10-20T10:00:00", true)]
    public void The_calendar_decides_the_day_and_only_a_day_of_the_event_shows_its_button(string _now, bool _isEventDay)
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and runs in another process, so the folder and the day are handed
        // in as arguments, and the log comes back as the result.
        var log = FreshProcess.Run(folder.Path, _now, static (_folder, _now) => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var intro = _game.Find<Zumbloos.Intro.IntroImageLoader>();
            var isEvent = LimitedTimeEventsManager.Instance.IsEventActive;
            // The start menu must agree with the manager too: its background is replaced on a day
            // of the event and left alone on other days.
            Assert.Equal(isEvent, intro.IsBackgroundOverriden);
            SkipAnnouncement();
            _game.EnterRoom();
            _game.Wait(1);
            Assert.Equal(isEvent, _game.IsVisible("EventButton"));
        }, At(_now) with { Save = Journey.FullHouse }));

        Assert.Contains(
            _isEventDay ? "[LTE MANAGER]: 'Ugly' event is active." : "[LTE MANAGER]: No event mode is active.", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Three runs share one folder: the first scatters three pickups, the second finds them again
    /// and takes one, and the third finds two and is then topped up. The order matters, as each run
    /// starts from the save the one before it left.
    /// </summary>
    [Fact]
    public void The_first_visit_glides_to_the_plant_and_scatters_pickups_which_lie_on_the_same_spots_after_a_restart_until_taken()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();
            _game.EnterRoom();
            // By the local clock the run starts 2 days, 5 hours and 2 minutes before the end, and
            // the label leaves out the minutes. The room has to be reached within those two
            // minutes, or the label would read 2d 4h.
            Assert.Equal("2d 5h", _game.Find<EventPromotionButton>().eventTimer.filledTimerCanvas.timerText.Text);

            // Once the room shows, the camera glides to the plant in two seconds, and a quarter of a second later the pickups fly out.
            var controller = _game.Find<EventCollectablesController>();
            // Taken as soon as the room is entered, and followed by a check that nothing lies
            // there yet, so the time measured below covers the whole glide.
            var uncovered = Time.UnscaledNow;
            Assert.Empty(controller.Pickups);
            _game.Until(() => controller.Pickups.Count > 0, "the pickups to fly out");
            // 2 s of glide and 0.25 s of pause make 2.25 s; the range allows 0.1 s less and 0.2 s
            // more.
            Assert.InRange(Time.UnscaledNow - uncovered, 2.15f, 2.45f);
            // The glide need not centre the plant exactly: on a screen 1000 wide, anything from
            // 200 to 800 will do.
            Assert.InRange(_game.Locate("UglyPlant").X, Screen.Width * 0.2f, Screen.Width * 0.8f);
            // The wait above ends with the first pickup, so the full number is read only after six
            // more seconds, when a fourth would have shown itself.
            _game.Wait(6);
            Assert.Equal(3, controller.Pickups.Count);
        }, new DriverOptions { NowUtc = NEAR_THE_END, Save = Journey.FullHouse }));

        // Read between the runs, so this is what the first run saved, before the second can write
        // to the folder.
        var spots = Saved(folder.Path, "Ugly_CollectibleSpots");
        // No save is given in the options here, so the run continues from the folder.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var controller = _game.Find<EventCollectablesController>();
            // The limit of two seconds is part of the check: the first visit needs about 2.25 s
            // before anything flies out, so pickups that waited for a glide would come too late.
            _game.Until(() => controller.Pickups.Count == 3, "the pickups to lie in the room at once", 2);
            Assert.True(_game.Find<CameraMovement>().Enabled, "No glide the second time.");
            foreach (var (id, pickup) in controller.Pickups)
            {
                Assert.True(controller.TryGetCollectableSpawnPosition(RoomID.Main, id, out var spot));
                // Only X is compared, to within a hundredth of a unit, between the controller's
                // spot for the id and the place where the pickup lies.
                Assert.Equal(spot.X, pickup.Transform.Position.X, 0.01f);
            }

            var (first, item) = controller.Pickups.MaxBy(static _pair => _pair.Value.Transform.Position.X);
            _game.ScrollTo(item.Owner);
            _game.Tap(item.Owner);
            _game.Until(() => EventSavedDataModule.UglyEvent.ObtainedCollectablesCount == 1, "the pickup to count");
            UntilBarCounted(_game);
            // The next run is another process and can't see this variable, so the id of the pickup
            // taken goes through a file in the shared folder.
            File.WriteAllText(Path.Join(_folder, "taken.txt"), $"{first}");
        }, new DriverOptions { NowUtc = NEAR_THE_END.AddMinutes(2) }));

        // A missing entry gives null, which fails against the expected text instead of throwing in
        // the parser.
        Assert.Equal("5", spots is null ? null : JObject.Parse(spots)["EventType"]?.ToString());
        // One pickup was taken in the runs so far, so the current count and the running total both
        // stand at 1.
        Assert.Equal(("1", "1"), (Saved(folder.Path, "Ugly_ObtainedCollectablesCount"), Saved(folder.Path, "Ugly_TotalObtainedCollectablesCount")));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var controller = _game.Find<EventCollectablesController>();
            // The clock is only four minutes past the first run's start, still the same day, so
            // the pickup taken must not have been replaced.
            _game.Until(() => controller.Pickups.Count == 2, "the two left to lie in the room", 2);
            Assert.DoesNotContain(int.Parse(File.ReadAllText(Path.Join(_folder, "taken.txt"))), controller.Pickups.Keys);

            // A new day with the room open: the room is topped up to three, no id twice and no pickup left over.
            var saved = EventSavedDataModule.UglyEvent;
            // The day is changed by moving the saved times back, not by moving the clock. The last
            // scattering then lies at least 24 hours and one minute in the past, and the game has
            // to notice this while the room stays open.
            saved.InitialDailyCollectablesSpawnTime = saved.InitialDailyCollectablesSpawnTime.AddDays(-1);
            saved.LastDailyCollectablesSpawnTime = saved.LastDailyCollectablesSpawnTime.AddDays(-1).AddMinutes(-1);
            _game.Until(() => controller.Pickups.Count == 3, "the daily top-up");
            _game.Wait(1);
            // The controller keeps its pickups by id, so a leftover object would not show in its
            // count. Counting the active items on the stage as well would reveal one.
            Assert.Equal(3, Stage.Current.FindAll<CollectableItem>().Count(static _item => _item.Owner.IsActiveInScene));
            // After the shift above the saved time was more than 1440 minutes old, so an age under
            // 5 shows that the top-up stored a new time.
            Assert.True((Zumbloos.Utilities.Dates.ServerTimeWrapper.GetCurrentLocalDateTime() - saved.LastDailyCollectablesSpawnTime).TotalMinutes < 5);
        }, new DriverOptions { NowUtc = NEAR_THE_END.AddMinutes(4) }));
    }

    /// <summary>
    /// Starts with three untouched pickups and goes on in one session, so the order counts: the
    /// ways in are tried first, then one pickup is taken, and only that makes the popup's button
    /// lead to the Jumper.
    /// </summary>
    [Fact]
    public void Every_way_in_opens_the_popup_whose_button_leads_to_a_pickup_or_to_the_jumper_with_a_slime() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();
            _game.EnterRoom();
            var controller = _game.Find<EventCollectablesController>();
            // Three pickups alone are not enough: the camera is enabled again only when the
            // opening glide is over, and the positions tapped below depend on a view at rest.
            _game.Until(() => controller.Pickups.Count == 3 && _game.Find<CameraMovement>().Enabled, "the pickups");
            _game.Wait(2);

            OpenAndClose(_game, "the event button", () => _game.Tap("EventButton"));
            // The plant's head, above whoever stands on its platform.
            OpenAndClose(_game, "the plant", () => _game.Tap(_game.Locate("UglyPlant") - new Vector2(0, Screen.Height * 0.18f)));
            OpenAndClose(_game, "the collectables bar", () => _game.Tap("CollectablesBar"));

            // The button glides to the room's next pickup in two seconds.
            _game.Tap("EventButton");
            _game.UntilVisible("EventActionButton");
            _game.Wait(0.6f);
            // "Nearest" here means the smallest id, not the shortest distance. It is read before
            // the tap, while the pickup is still in the list, and is checked to be 0 further down.
            var (nearest, pickup) = controller.Pickups.MinBy(static _pair => _pair.Key);
            _game.Tap("EventActionButton");
            _game.Wait(2.3f);
            // The glide takes 2 s and the wait 2.3 s, so the camera has stopped. It may rest up to
            // 6 units to either side: for a pickup at X 10, anywhere from 4 to 16.
            Assert.InRange(Camera.Main!.Transform.Position.X, pickup.Transform.Position.X - 6, pickup.Transform.Position.X + 6);
            _game.ScrollTo(pickup.Owner);
            _game.Tap(pickup.Owner);
            _game.Until(() => EventSavedDataModule.UglyEvent.ObtainedCollectablesCount == 1, "the pickup to count");
            UntilBarCounted(_game);

            // With the room's smallest id taken, the Jumper's is next: the button plays it at the event's level, with a slime.
            _game.Tap("EventButton");
            _game.UntilVisible("EventActionButton");
            _game.Wait(0.6f);
            _game.Tap("EventActionButton");
            _game.UntilScene(Scenes.Jumper);
            // The scene counts as reached while the loading screen may still cover it, so the
            // transition has to finish before the game is read or tapped.
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the Jumper to show");
            Assert.Equal(0, nearest);
            // Comparing pairs puts the level and the slime into one failure message. The event's
            // game is expected at level 1, whatever level the player has.
            Assert.Equal((1, true), (JumperLevel(_game), HasSlimeForTheTop(_game)));

            // The same game from the games list is the player's own, at the player's level, with nothing of the event.
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to be back");
            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.6f);
            _game.Tap("JumperGame");
            _game.UntilScene(Scenes.Jumper);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the Jumper to show");
            // Guards against the event's choice sticking: after a game started from the popup, the
            // same scene must go back to the saved player level and hold no slime.
            Assert.Equal((PlayerSavedDataModule.Player.MinigameLevel, false), (JumperLevel(_game), HasSlimeForTheTop(_game)));
        }, new DriverOptions { NowUtc = NEAR_THE_END, Save = Journey.FullHouse }));

    /// <summary>
    /// Covers the two ways in that need a creature, either dragged onto the plant or shown in the
    /// album. The prepared save must therefore hold a PinkyHeart, which is looked up by type below.
    /// </summary>
    [Fact]
    public void A_creature_dropped_on_the_plant_and_the_albums_event_creature_open_the_popup() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();
            _game.EnterRoom();
            var controller = _game.Find<EventCollectablesController>();
            _game.Until(() => controller.Pickups.Count == 3 && _game.Find<CameraMovement>().Enabled, "the pickups");
            _game.Wait(2);
            _game.CloseEventPopup();

            // A creature set down beside the plant is carried onto its head and let go there.
            var plant = _game.Plant();
            _game.ScrollTo(plant.Owner);
            var animals = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>();
            // Puts the creature 2.5 units to the side of the plant, near enough for one drag to
            // reach it without scrolling. The call reports whether it could be moved.
            Assert.True(animals.MoveAnimalOnscreen(AnimalTypes.PinkyHeart, plant.Transform.Position + new Vector3(2.5f, 1, 0), _playParticles: false));
            var creature = animals.FindAnimalByType(AnimalTypes.PinkyHeart)!;
            // The drag may start only when the creature has left its teleported state, as its
            // position is read for the press.
            _game.Until(() => creature.State != Zumbloos.Hub.Characters.Adults.AnimalState.Teleported, "the creature to land", 5);
            OpenAndClose(_game, "a creature dropped on the plant", () =>
            {
                _game.Press(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY));
                // Screen Y grows downwards, so subtracting moves up: on a screen 1000 high the
                // finger ends 180 above the plant's located point. It rests there for 0.2 s before
                // letting go.
                _game.Move(_game.Locate("UglyPlant") - new Vector2(0, Screen.Height * 0.18f), 0.6f);
                _game.Wait(0.2f);
                _game.Release();
            });

            // The album shows the event's creature, marked, and a tap on it leads to the event.
            _game.TapWhenVisible("ShopButton");
            _game.Wait(0.6f);
            Assert.True(AlbumPlay.Entry(AnimalTypes.Durori).Owner.IsActiveInScene);
            OpenAndClose(_game, "the album's event creature", () => _game.TapEntry("DuroriEntry"));
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The spooky event's candles are the room's background items while it runs: the room's camera tells them when they may answer,
    /// and a tap on one makes it flicker and bounce. An event that brings its own trash has the room make that trash.
    /// </summary>
    [Fact]
    public void An_events_background_items_follow_the_rooms_camera_and_its_own_trash_takes_over_the_room() => FreshProcess.Run(static _folder =>
    {
        // The event's setup is swapped before the room is entered: its room asset is wrapped, the
        // wrapped list goes into a new manager factory, and a reset puts that factory to use.
        // Changed after the room is built, the trash override would come too late.
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();

            // The spooky event brings no trash of its own, so it is given some.
            var slime = ContentBundle.BuiltIn.Sprite("events/ugly/slime#pickup");
            var own = Zumbloos.LTE.UglyEvent.UglyEventTemplate.Assets();
            // Exactly one asset may carry this tag; none or two would throw here, before the game
            // is touched.
            var room = own.Single(static _info => _info.Tag == Zumbloos.LTE.LoadableAssetTags.MAIN_ROOM_CONTROLLER);
            var dressed = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Ugly,
            [
                .. own.Where(_info => _info != room),
                room with
                {
                    Template = _content =>
                    {
                        // The original template still builds the controller, and only its trash
                        // data is replaced afterwards, so the candles and the rest of the event's
                        // room stay as they are.
                        var root = (SceneObject)room.Template!(_content);
                        var controller = root.Get<Zumbloos.LTE.UglyEvent.HubControllers.MainRoomEventController>()!;
                        controller.trashPrefabsOverrideData = new TrashPrefabsOverrideData([new TrashTemplate(TrashType.Candy, slime)]);
                        return root;
                    },
                },
            ]));
            var events = LimitedTimeEventsManager.Instance;
            // Entries of other events are kept, and the event's own entry is taken out before the
            // new one is added, so that one factory answers for its type.
            events.eventManagerPrefabs =
            [
                .. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Ugly),
                new(LimitedTimeEventsType.Ugly, () =>
                {
                    var manager = Zumbloos.LTE.UglyEvent.UglyEventTemplate.Build();
                    manager.assetsManager.assetsData = dressed;
                    return manager;
                }),
            ];
            // Has to follow the new factory list and come before the room, since the manager made
            // at the start came from the old list.
            events.ResetEventManager();

            _game.EnterSpookyRoom();
            _game.CloseEventPopup();
            var controller = _game.Find<Zumbloos.LTE.UglyEvent.HubControllers.MainRoomEventController>();
            Assert.True(controller.TryGetEventBackgroundItemsHolder(out var holder));
            var background = holder!.interactableBackgroundController!;
            var candles = Stage.Current.FindAll<Zumbloos.LTE.UglyEvent.EventArea.SpookieCandlesBackgroundItem>();
            Assert.Equal(2, candles.Count);
            Assert.All(candles, _candle => Assert.Contains(background.dataList, _data => _data.Item == _candle));
            // The field is private and found by its name in text, so renaming it breaks this at
            // run time and not when compiling.
            var camera = typeof(InteractableBackgroundController)
                .GetField("cameraMovement", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(background);
            Assert.Same(_game.Find<CameraMovement>(), camera);

            // Seen, a candle answers a tap; scrolled far out of view, it takes no touch at all.
            var candle = candles[0];
            _game.ScrollTo(candle.Owner);
            _game.Wait(0.5f);
            // Checked while the candle is in view, so that the false further down can be put down
            // to the scrolling and not to a candle that never took touches.
            Assert.True(candle.IsCollideableActive);
            _game.Tap(_game.Locate(candle.Owner));
            _game.Until(() => candle.IsAnimating, "the candle to bounce", 1);
            // Moves the camera towards 60 units beyond the candle; the short wait lets the room
            // react before the touch area is read.
            _game.Find<CameraMovement>().SetPosition(candle.Transform.Position.X + 60, _clamp: true);
            _game.Wait(0.3f);
            Assert.False(candle.IsCollideableActive);

            _game.Find<TrashManager>().SpawnRandomTrash(4);
            _game.Wait(1);
            // Coins are trash objects too but are not part of the override, so they are left out
            // of the comparison.
            var litter = Stage.Current.FindAll<TrashBehaviour>().Where(static _trash => _trash.TrashData.TrashType != TrashType.Coin).ToList();
            // Needed because a check over all items passes on an empty list.
            Assert.NotEmpty(litter);
            Assert.All(litter, _trash => Assert.Equal((TrashType.Candy, slime), (_trash.TrashData.TrashType, _trash.Owner.Find("Picture")!.Get<SpriteRenderer>()!.Sprite)));
        }, UglyPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The saved state is prepared in the start menu, then the claim is watched in three stages:
    /// made behind the loading screen, paid once, and shown after the screen has gone.
    /// </summary>
    [Fact]
    public void A_reward_completed_away_from_the_room_is_claimed_as_the_room_starts_and_its_show_plays_first() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();

            // As a slime won in the Jumper leaves it: the small box claimed, and the five slimes of the big one in.
            var saved = EventSavedDataModule.UglyEvent;
            saved.SaveRewardState("Ugly/CoinBoxSmall", EventRewardClaimState.Claimed);
            saved.ObtainedCollectablesCount = 5;
            saved.TotalObtainedCollectablesCount = 8;
            // The save was changed behind the manager's back, so it is reset to start again from
            // the new counts before the room is opened.
            LimitedTimeEventsManager.Instance.ResetEventManager();
            var coins = EconomySavedDataModule.Coins.Coins;

            // The room is entered step by step here, because the claim must be seen while the
            // loading screen is still up.
            _game.TapWhenVisible("PlayButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => saved.RewardStates["Ugly/CoinBoxBig"] == EventRewardClaimState.Claimed, "the claim as the room starts");
            Assert.True(SceneTransitionController.Instance.FadeActive, "Claimed behind the loading screen.");
            Assert.Equal(coins + 150, EconomySavedDataModule.Coins.Coins);

            var scenes = _game.Find<Zumbloos.Hub.Sequences.SequenceManagerMainRoom>();
            _game.Until(() => scenes.IsSequencePlaying(Zumbloos.Hub.Sequences.SequenceType.LTERewardClaimSequence), "the show of the claim");
            Assert.False(SceneTransitionController.Instance.FadeActive);
            // The coins were paid with the claim, so the show must not have added them again: a
            // player with 500 has 650 before it and still 650 once it plays.
            Assert.Equal(coins + 150, EconomySavedDataModule.Coins.Coins);
        }, new DriverOptions { NowUtc = NEAR_THE_END, Save = Journey.FullHouse }));

    [Fact]
    public void The_event_ends_with_the_room_open_once_and_the_room_comes_back_without_it() => FreshProcess.Run(static _folder =>
    {
        // Leaves 25 s to reach the room with the event still on, which the first check inside
        // makes sure of. The 40 s wait that follows then ends at least 15 s after midnight.
        var shortlyBeforeMidnight = new DateTime(2027, 11, 8, 23, 59, 35, DateTimeKind.Local).ToUniversalTime();
        var log = "";
        // Listens before the game starts and adds one word per matching message, so an event that
        // ended twice would give "ended;ended;" and fail the last check.
        Log.Written += (_level, _text) => log += _text.Contains("Active event ended!") ? "ended;" : "";
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            SkipAnnouncement();
            _game.EnterRoom();
            var events = LimitedTimeEventsManager.Instance;
            Assert.True(events.IsEventActive);
            var reloads = 0;
            // Counting begins once the room is open, so leaving the start menu is not counted and
            // the one reload expected is the one the ending causes.
            SceneTransitionController.Instance.SceneUnloadingStarted += () => reloads++;
            _game.Wait(40);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the room to be back");
            Assert.Equal((1, false, "MainRoom"), (reloads, events.IsEventActive, _game.SceneName));
            Assert.False(_game.IsVisible("EventButton"));
            Assert.Null(Stage.Current.Find<EventCollectablesController>());
        }, new DriverOptions { NowUtc = shortlyBeforeMidnight, Save = Journey.FullHouse });
        Assert.Equal("ended;", log);
    });

    /// <summary>
    /// Reads a private field by its name, so the Jumper's scene must be loaded and a renamed field
    /// fails only at run time.
    /// </summary>
    private static int JumperLevel(GameDriver _game) => (int)typeof(MiniGames.Jumper.JumperControllerV2)
        .GetField("jumperLevel", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
        .GetValue(_game.Find<MiniGames.Jumper.JumperControllerV2>())!;

    /// <summary>The level's top holds the event's slime, as the progress bar's marker shows.</summary>
    private static bool HasSlimeForTheTop(GameDriver _game) =>
        Zumbloos.Data.RuntimeCache.CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.LTECollectableActivated
        && _game.Find<MiniGames.Jumper.JumperPresetController>().TryGetEventCollectableType(out var type)
        && type == CollectableTypes.UglySlime
        && _game.Find<MiniGames.Jumper.JumperUIManager>().progressGiftIcon.Sprite?.Name?.Contains("slime") == true;

    /// <summary>The pickup flies into the bar, which shows the new count for a moment.</summary>
    private static void UntilBarCounted(GameDriver _game)
    {
        static bool IsCounting() => Stage.Current.Find<Zumbloos.UI.Collectables.CollectablesProgressPopUp>() is not null;
        // Both waits are needed in this order. Waiting only for the bar to be gone would succeed
        // at once, before the pickup has reached it.
        _game.Until(IsCounting, "the bar to show its count");
        _game.Until(() => !IsCounting(), "the bar's count to go");
        _game.Wait(0.5f);
    }

    private static void OpenAndClose(GameDriver _game, string _way, Action _open)
    {
        // The popup must be closed beforehand, or the wait below would pass without the action
        // having done anything. The description of the way in serves only the failure message.
        _open();
        _game.Until(() => _game.IsVisible("EventActionButton"), $"{_way} to open the popup");
        _game.Wait(0.6f);
        _game.Tap("EventCloseButton");
        _game.Until(() => !_game.IsVisible("EventActionButton"), "the popup to close");
        _game.Wait(0.3f);
    }

    /// <summary>The event's announcement was seen before.</summary>
    private static void SkipAnnouncement() => PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Ugly, true);

    /// <summary>
    /// The text names no time zone, so it is taken as local time: on a machine two hours ahead of
    /// UTC, 10:00 becomes 08:00 UTC. The event's days are thus tested by the local calendar.
    /// </summary>
    private static DriverOptions At(string _now) => new() { NowUtc = DateTime.Parse(_now).ToUniversalTime() };

    /// <summary>
    /// Reads the folder afresh on each call, so it shows what a finished run left there; a key that
    /// was never saved gives null.
    /// </summary>
    private static string? Saved(string _folder, string _key) => PreparedSave.ReadFrom(_folder)[_key];
}
