/*
 * Checks how limited-time events steer the game: a link that launches it, dates served by a remote
 * configuration, an event type without a prefab, and an event that runs out during a visit. Each
 * case plays in a process of its own, so changes to shared objects such as GameConfig.Instance,
 * LimitedTimeEventsManager.Instance and ScriptedDelivery do not leak into the next. Which event is
 * active depends on date ranges held against the game's clock, which a test can set through
 * DriverOptions.
 */
using Newtonsoft.Json.Linq;
using Orvanta;
using Orvanta.DeepLinking;
using Orvanta.Tests;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Transitions;

namespace Journeys.StartUp;

public sealed class EventTests
{
    /// <summary>
    /// Reaches the game twice in the first test: as the launch link, and again by hand while the
    /// loading screen is up.
    /// </summary>
    private const string EVENT_LINK = "zumbloos://deeplink/LTE";

    [Fact]
    public void The_event_link_starts_the_game_once_even_when_it_comes_before_the_menu_is_ready_or_after_play() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var changes = 0;
            // Counts scene changes. One in all shows that the second link did not start the game
            // again.
            SceneTransitionController.Instance.SceneUnloadingStarted += () => changes++;
            ScriptedDelivery.Slow[nameof(AssetBundles.static_customization_items_sprites)] = 2;
            // Nothing is tapped here: the launch link alone has to bring up the loading screen.
            // Only then is the link repeated, so that it arrives in the middle of the change.
            _game.Until(() => SceneTransitionController.Instance.FadeActive, "the game to start by itself");
            _game.Find<DeepLinkingManager>().OnDeepLinkActivated(EVENT_LINK);

            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.Equal((1, "MainRoom", true), (changes, _game.SceneName, NavigationCache.EnteredFromLTEDeepLink));
        }, new DriverOptions { LaunchLink = EVENT_LINK }, ScriptedDelivery.StartGame));

    /// <summary>
    /// Slime stands for the served dates and Ugly for the embedded ones. The v1 text is taken and
    /// its event is running; the v2 text is taken too, but its October dates do not cover the
    /// game's day, so no event is active. The v0, unreadable and empty texts leave Ugly in place.
    /// The cases rely on the driver's default clock falling in September 2025.
    /// </summary>
    [Theory]
    [InlineData("v1;Slime=2025-09-01|2025-09-30;", "Slime")]
    [InlineData("v2;Slime=2025-10-01|2025-10-30;", "")]
    [InlineData("v0;Slime=2025-09-01|2025-09-30;", "Ugly")]
    [InlineData("new;Slime=2025-09-01|2025-09-30;", "Ugly")]
    [InlineData("", "Ugly")]
    public void Served_settings_replace_the_embedded_dates_only_when_current_and_readable(string _served, string _expected)
    {
        const string MISSING = "Warning: [GameSettingsSerializer]: AppConfig value is empty or null.";
        using var folder = new TemporaryFolder();
        // Starts from the real configuration and replaces one setting, so the rest of the served
        // document stays valid. The server's address has to be written to the folder before the
        // process starts.
        var document = JObject.Parse(ContentFiles.ReadText("app_config.android.json"));
        document["settings"]!["custom_game_settings"] = _served;
        using var server = new LoopbackServer(_ => (200, document.ToString()));
        LoopbackServer.WriteSettings(folder.Path, new { primaryConfigUrl = server.Url });
        var log = FreshProcess.Run(folder.Path, _expected, static (_folder, _event) => Journey.Play(_folder, _game =>
        {
            _game.ExpectError("Failed to parse config version number.");
            GameConfig.Instance.eventsData = new([new(LimitedTimeEventsType.Ugly, "2025-09-01", "2025-09-30")]);
            // The answer comes over a socket in real time, so each check gives it up to 20
            // milliseconds of real waiting and returns as soon as the settings are there.
            _game.Until(() => SpinWait.SpinUntil(() => AppConfig.settings is not null, 20), "the server's answer");
            // Holds for the refused texts as well: the configuration itself came from the server,
            // and only the event dates in it are passed over.
            Assert.False(AppConfig.using_embedded_config);
            // With no active event the interpolation gives an empty string, which is what the v2
            // case expects.
            Assert.Equal(_event, $"{GameConfig.Instance.GetActiveEvent()?.Type}");
        }));

        // Only a served configuration without settings is a warning; the start before it arrives is not.
        Assert.Equal(_served.Length == 0, log.Contains(MISSING, StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_that_the_game_lacks_falls_back_to_none_and_the_dropped_manager_is_destroyed() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ExpectError("Event manager prefab for type 'Slime' not found");
            var events = LimitedTimeEventsManager.Instance;
            // Kept from before the switch, as the manager's own property will point to another
            // object by the time IsAlive is checked.
            var dropped = events.ActiveEventManager;
            events.eventManagerPrefabs = [.. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Slime)];
            events.SetActiveEventDebug(true, LimitedTimeEventsType.Slime);
            Assert.Equal((false, false), (events.IsEventActive, dropped.IsAlive));
            Assert.Single(Stage.Current.FindAll<EventManagerBase>());
        }));

    [Fact]
    public void An_event_that_ends_during_a_visit_reloads_the_room_once_without_it() => FreshProcess.Run(static _folder =>
    {
        // Twenty seconds before the end of the event's last day, in local time because the dates
        // are local days, and then converted since the driver takes UTC. Entering the room has to
        // fit into those 20 seconds, and the 30 second wait below then surely crosses midnight.
        var shortlyBeforeMidnight = new DateTime(2025, 9, 9, 23, 59, 40, DateTimeKind.Local).ToUniversalTime();
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            var events = LimitedTimeEventsManager.Instance;
            events.eventManagerPrefabs = [.. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Slime), new(LimitedTimeEventsType.Slime, EmptyEvent.Build)];
            GameConfig.Instance.eventsData = new([new(LimitedTimeEventsType.Slime, "2025-09-01", "2025-09-09")]);
            // Has to come after the prefabs and dates are replaced, so that the manager is chosen
            // anew from them.
            events.ResetEventManager();
            _game.EnterRoom();
            Assert.True(events.IsEventActive);

            var endings = 0;
            var reloads = 0;
            // Both counters are attached after the room is entered, so the change from the menu to
            // the room is not counted and the one reload is the event's ending.
            events.EventEnded += () => endings++;
            SceneTransitionController.Instance.SceneUnloadingStarted += () => reloads++;
            _game.Wait(30);
            Assert.Equal((1, 1, false, "MainRoom"), (endings, reloads, events.IsEventActive, _game.SceneName));
            Assert.True(_game.IsVisible("ShopButton"));
        }, new DriverOptions { NowUtc = shortlyBeforeMidnight });
    });

    /// <summary>An event that puts nothing into any scene.</summary>
    private sealed class EmptyEvent : MadeUpEvent
    {
        public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Slime;

        public static EmptyEvent Build() => Build(LimitedTimeEventsType.Slime, static _assets => new EmptyEvent { assetsManager = _assets });

        /// <summary>
        /// Throws, so that a call to it would show up as an error instead of passing unnoticed.
        /// </summary>
        public override void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings) =>
            throw new NotSupportedException();
    }
}
