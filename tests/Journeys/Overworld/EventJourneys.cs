/*
 * Plays the map with a made-up limited-time event: its decorations, button and pin, the reload
 * when it ends, and the new-content popup with its zoom to the island. StartEvent puts MapEvent
 * into the events manager, sets its days and resets the manager, and the journeys call it before
 * they enter the room and the map. MapEvent supplies its assets by tag and, when asked for its map
 * side, loads MapController and initialises it with a Progress and a Data. MapController counts
 * popup requests in a static property, which is how a journey sees that a tap reached the event.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Journeys.Overworld;

/// <summary>The map with an event running: a made-up one, since it is the map's side that is played here.</summary>
public sealed class EventJourneys
{
    private const string DECORATIONS = "overworld/events/decorations";
    // The made-up event has no popup of its own: only its announcement.
    private const string NO_EVENT_POPUP = "'General/Popup' asset";

    [Fact]
    public void The_event_decorates_its_houses_shows_its_button_and_pin_and_its_end_reloads_the_map_once_the_camera_has_stopped() => FreshProcess.Run(static _folder =>
    {
        // One minute before midnight on the event's last day, so the event runs out about 60
        // seconds into the session, inside the limit of 90 used below. The time is built as local
        // and then converted, because the driver's clock is set in UTC while the day has to end at
        // local midnight.
        var shortlyBeforeMidnight = new DateTime(2025, 9, 9, 23, 59, 0, DateTimeKind.Local).ToUniversalTime();
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ExpectError(NO_EVENT_POPUP);
            var events = StartEvent(_game, "2025-09-09");
            // Recorded as seen beforehand, so the new-content popup does not come up over the
            // button this journey taps; the other journey covers that popup.
            PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Kawaii, true);
            var (endings, unloads) = (0, 0);

            // Listening before the map does, the camera is sent on a long move just as the event ends.
            events.EventEnded += () =>
            {
                endings++;
                _game.Find<CameraController>().ZoomCustomPoint(new Vector3(5, -5, CameraController.DEFAULT_POSITION.Z), 12, 2, null);
            };
            SceneTransitionController.Instance.SceneUnloadingStarted += () => unloads++;
            _game.EnterRoom();
            _game.EnterMap();

            // The button is looked up by room and area. The names expected below are those
            // BuildGraphics gives the two houses, in the same order.
            var nursery = _game.Find<LocationManager>().GetAreaButton(RoomID.Main, RoomAreas.MainRoomNursery)!;
            Assert.Equal(["bunting", "balloons"], Decorations(nursery));
            Assert.Equal(["rosette"], Decorations(_game.Find<LocationManager>().GetAreaButton(RoomID.Mall, RoomAreas.MallEntrance)!));

            // The button and the event's place pin both open the event; it names no game, so it has no game pin.
            _game.Tap("EventButton");
            _game.Wait(0.2f);
            _game.Find<CameraController>().ZoomInPosition(_game.Find<OverWorldManager>().islandParent.Transform.Position, null);
            _game.Wait(0.7f);
            Assert.False(_game.IsVisible("EventMinigamePin"));
            _game.Tap("EventLocationPin");
            _game.Wait(0.2f);
            // The count starts at 0 in StartEvent; the button's tap makes it 1 and the pin's tap
            // makes it 2.
            Assert.Equal(2, MapController.PopupsShown);
            _game.Tap("ZoomOutButton");
            _game.Wait(0.7f);

            // Zeroed so that scene changes on the way to the map are not taken for the reload.
            unloads = 0;
            _game.Until(() => endings == 1, "the event to end", 90);
            _game.Wait(1);
            var (camera, transitions) = (_game.Find<CameraController>(), SceneTransitionController.Instance);
            // A second after the event's end the camera is still on its move, and neither a fade
            // nor an unload has begun: the reload is being held back.
            Assert.Equal((true, false, 0), (camera.IsPerformingOperation, transitions.FadeActive, unloads));
            _game.Until(() => transitions.FadeActive, "the map to start reloading", 3);
            // Read as soon as the fade is seen, this proves the order: the camera has finished
            // before the map starts to go.
            Assert.False(camera.IsPerformingOperation);
            _game.Until(() => unloads == 1, "the map to reload", 5);
            _game.UntilMapSettled();
            // One ending must cause one reload. A second unload by the time the map has settled
            // would mean that the fresh map had reacted to the same ending again.
            Assert.Equal((1, 1, false), (unloads, endings, events.IsEventActive));
            // The button is fetched anew because the nursery found earlier belongs to the map that
            // was unloaded.
            Assert.Empty(Decorations(_game.Find<LocationManager>().GetAreaButton(RoomID.Main, RoomAreas.MainRoomNursery)!));
            Assert.False(_game.IsVisible("EventButton"));
        }, new DriverOptions { NowUtc = shortlyBeforeMidnight });
    });

    [Fact]
    public void The_new_content_popup_comes_once_and_its_confirm_like_the_event_link_zooms_to_the_island_once() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ExpectError(NO_EVENT_POPUP);
            // No clock is passed to this session, so the driver's default time must fall within
            // the event's days; StartEvent asserts that the event is active.
            StartEvent(_game, "2025-09-30");
            _game.EnterRoom();

            // (how the map is entered, whether the popup shows, whether the camera ends at the island)
            (bool DeepLink, bool Popup, bool AtIsland)[] visits = [(false, true, true), (false, false, false), (true, false, true), (false, false, false)];
            // The first visit shows the popup, and its confirm zooms in. The second shows that the
            // popup does not return and that nothing zooms by itself. The third zooms through the
            // deep link without a popup, and the fourth shows that the link was used up.
            foreach (var (deepLink, popup, atIsland) in visits)
            {
                // Set before the map is entered, since arriving there is what uses the flag up; it
                // is checked to be false again further down.
                NavigationCache.EnteredFromLTEDeepLink = deepLink;
                _game.TapWhenVisible("MapButton");
                _game.UntilScene(Scenes.Overworld);
                // Either sign counts as settled, because only some visits bring up the popup.
                _game.Until(() => _game.IsVisible("ZoomInButton") || _game.IsVisible("NewContentPopup"), "the map to settle");
                _game.Wait(0.3f);
                var what = $"deep link {deepLink}";
                Assert.Equal(popup, _game.IsVisible("NewContentPopup"));
                if (popup) _game.Tap("OkButton");
                _game.Wait(0.8f);

                var camera = _game.Find<CameraController>();
                var island = _game.Find<EventObjectButton>().Owner.Transform.Position.XY;
                // The camera counts as at the island when it is more than 5 units closer to it
                // than the default position is. A camera that has not moved is at the default
                // distance d, which is not less than d - 5, so it fails the test.
                var nearer = Vector2.Distance(camera.Transform.Position.XY, island) < Vector2.Distance(CameraController.DEFAULT_POSITION.XY, island) - 5;
                Assert.True(atIsland == nearer, what);
                Assert.Equal(atIsland ? CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE : CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE,
                    camera.Camera.OrthographicSize);
                Assert.False(NavigationCache.EnteredFromLTEDeepLink, what);

                // Leaving for the start menu and entering the room again gives the next visit the
                // same starting point as the first.
                _game.PressKey(Key.Escape);
                _game.UntilScene(Scenes.IntroScene);
                _game.EnterRoom();
            }
        });
    });

    /// <summary>
    /// Makes the made-up event the running one and returns the manager. The entry already held for
    /// this event type is dropped before the new one is added, and the configured events are
    /// replaced by this single one. The reset comes after both changes so that it works from them.
    /// The last day must not lie before the session's clock, or the assertion fails.
    /// </summary>
    private static LimitedTimeEventsManager StartEvent(GameDriver _game, string _lastDay)
    {
        _game.ReachStartMenu();
        MapController.PopupsShown = 0;
        var events = LimitedTimeEventsManager.Instance;
        events.eventManagerPrefabs = [.. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Kawaii), new(LimitedTimeEventsType.Kawaii, MapEvent.Build)];
        GameConfig.Instance.eventsData = new([new(LimitedTimeEventsType.Kawaii, "2025-09-01", _lastDay)]);
        events.ResetEventManager();
        Assert.True(events.IsEventActive);
        return events;
    }

    /// <summary>The pictures shown on a button, by their names in the decorations file.</summary>
    private static List<string> Decorations(AreaButton _button) =>
    [
        .. _button.EventDecorationsHolder.GetAllInChildren<SpriteRenderer>(true)
            .Select(_sprite => _sprite.Owner.IsActiveInScene ? _sprite.Sprite!.Name.Split('#')[^1] : "hidden"),
    ];

    /// <summary>An event that has only a map: its controller, its pictures on two houses and its announcement.</summary>
    private sealed class MapEvent : MadeUpEvent
    {
        public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Kawaii;

        /// <summary>
        /// Each entry answers a tag with a Template, a function that builds the asset in code. The
        /// last two need no pictures, so they ignore the content bundle they are given.
        /// </summary>
        public static MapEvent Build() => Build(LimitedTimeEventsType.Kawaii, static _assets => new MapEvent { assetsManager = _assets },
            new LoadableAssetInfo(LoadableAssetTags.OVERWORLD_CONTROLLER, "MapEventController") { Template = MapController.Build },
            new LoadableAssetInfo(LoadableAssetTags.OVERWORLD_UI_GRAPHICS_DATA, "MapEventGraphics") { Template = BuildGraphics },
            new LoadableAssetInfo(LoadableAssetTags.NEW_CONTENT_POPUP, "MapEventNews") { Template = BuildNewContentPopup },
            new LoadableAssetInfo(LoadableAssetTags.UI_GRAPHICS_DATA, "MapEventLook") { Template = static _ => new UIGraphicsDataHolder(null) },
            new LoadableAssetInfo(LoadableAssetTags.POPUP, "MapEventPopup") { Template = static _ => BuildEventPopup() });

        private static SceneObject BuildEventPopup()
        {
            // The template builds beneath a parent, so a holder is made for it and the finished
            // popup is then detached, leaving a root of its own to return.
            var holder = new SceneObject("MapEventPopupHolder").Rect();
            var root = EventPopupTemplate.Build(holder, "EventPopup", new Zumbloos.LTE.Template.EventPopup()).Root.Owner;
            root.SetParent(null, false);
            return root;
        }

        /// <summary>
        /// If no controller comes back from loading, the null check skips the initialisation and
        /// the event has no map side.
        /// </summary>
        public override void TryInstantiateOverworldController(OverworldEventControllerSettings _settings) =>
            assetsManager.LoadAndInstantiateAsset<MapController>(LoadableAssetTags.OVERWORLD_CONTROLLER, _settings.ControllerParentTransform)?
                .Initialize(assetsManager, _settings, new Progress(), TimeRangeHandler, new Data { icon = ContentBundle.BuiltIn.Sprite($"{DECORATIONS}#rosette") });

        // Bunting over the nursery's roof with balloons beside it, and a rosette beside the mall's door, clear of its lock.
        private static OverworldUIGraphicsDataHolder BuildGraphics(ContentBundle _content)
        {
            // Positions are worked out from the bounds of the house pictures, so the decorations
            // follow a change in their size. For a house 5 high and centred at 0, the bunting sits
            // at 0 + 5 * 0.2 = 1, above the middle; the balloons stay 0.3 inside the right edge.
            var nursery = _content.Sprite("overworld/locations/house#MainRoomNursery-open").Bounds;
            var mall = _content.Sprite("overworld/locations/mall#MallEntrance-open").Bounds;
            return new OverworldUIGraphicsDataHolder
            {
                roomAreaDecorations =
                [
                    new(RoomID.Main, RoomAreas.MainRoomNursery,
                    [
                        new(_content.Sprite($"{DECORATIONS}#bunting"), new(nursery.Center.X, nursery.Center.Y + nursery.Height * 0.2f, 0), 3),
                        new(_content.Sprite($"{DECORATIONS}#balloons"), new(nursery.XMax - 0.3f, nursery.YMin + 0.2f, 0), 3)
                        { localScale = new(0.9f) },
                    ]),
                    new(RoomID.Mall, RoomAreas.MallEntrance, [new(_content.Sprite($"{DECORATIONS}#rosette"), new(mall.XMin + 0.8f, mall.Center.Y, 0), 3)]),
                ],
            };
        }

        private static SceneObject BuildNewContentPopup(ContentBundle _content)
        {
            // The journey finds this popup and its button by the names given here, so they must
            // change together.
            var root = new SceneObject("NewContentPopup").Rect().Sized(1000, 800);
            root.AddPanel("Panel", 1000, 800, UiColors.Pink);
            root.AddImage("Picture", _content.Sprite($"{DECORATIONS}#balloons")).Within(420, 420).At(0, 60);
            var ok = root.AddRoundButton("OkButton", UiIcon.Tick, UiColors.Green).Anchored(Anchor.Bottom, 0, 40);
            root.Owner.Add(new PopupNewLTEContent { okButton = ok });
            // Handed over inactive, so it stays unseen until it is activated; the visits without a
            // popup depend on that.
            root.Owner.SetActive(false);
            return root.Owner;
        }
    }

    private sealed class MapController : OverworldEventControllerBase<Progress, Data>
    {
        /// <summary>
        /// Static, so the count outlives the controllers built for each map; StartEvent therefore
        /// has to clear it.
        /// </summary>
        public static int PopupsShown { get; set; }

        public static SceneObject Build(ContentBundle _content)
        {
            var root = new SceneObject("MapEventController");
            // The journey reads this point back through the EventObjectButton placed on it, to
            // judge whether the camera has come to the island.
            var island = root.AddPoint("EventIsland", 28, -19);
            island.AddTouchBox(4, 3);
            root.Add(new MapController
            {
                eventObjectIsland = island.Add(new EventObjectButton()),
                environmentController = EnvironmentTemplate.Build(root, _content),
            });
            return root;
        }

        /// <summary>
        /// Only counts the request and opens nothing, so a journey can go on tapping the map with
        /// no popup to close.
        /// </summary>
        public override void ShowEventPopup() => PopupsShown++;
    }

    /// <summary>
    /// This event has no rewards or collectables: claiming and removing both report false, and
    /// there is no collectables handler.
    /// </summary>
    private sealed class Progress : EventProgressManagerBase<Data>
    {
        protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) => false;

        protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) => false;

        protected override EventCollectablesDataHandler? CreateCollectablesDataHandler(
            Zumbloos.Services.SavedDataRepository.LTE.IEventSavedData _saveDataManager, Data _eventData) => null;
    }

    private sealed class Data : EventDataHolderBase;
}
