using Journeys.Rooms;
using MiniGames.Flying;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Overworld;
using Zumbloos.Transitions;
using Zumbloos.UI.Fade;

namespace Journeys.Overworld;

public sealed class MapJourneys
{
    [Fact]
    public void The_map_button_leads_to_the_map_whose_nursery_leads_back_and_back_goes_from_the_room_to_the_map_to_the_start_menu() =>
        FreshProcess.Run(static _folder =>
        {
            Journey.PlayInTheRoom(_folder, _game =>
            {
                _game.EnterMap();

                var camera = _game.Find<CameraController>();
                var place = _game.Find<OverworldRoomLoader>().GetZoomInPosition((RoomID.Main, RoomAreas.MainRoomNursery));
                List<string> warnings = [];
                Log.Written += (_level, _text) =>
                {
                    if (_level == LogLevel.Warning) warnings.Add(_text);
                };

                // A finger held on the place while a second taps it: the second starts the way in, and the first, let go, starts no
                // second one.
                var nursery = _game.Locate("MainRoomNursery");
                _game.Press(nursery);
                TouchInput.Press(1, nursery);
                _game.Step();
                TouchInput.Release(1, nursery);
                _game.Wait(0.1f);
                _game.Release();
                _game.Wait(0.2f);
                Assert.Empty(warnings);
                Assert.True(camera.Camera.OrthographicSize < CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE, "The camera does not dive.");

                // It dives onto the place that was tapped.
                _game.Until(() => camera.Camera.OrthographicSize <= OverworldRoomLoader.TARGET_CAMERA_SIZE + 0.01f, "the dive to end", 2);
                Assert.True(Vector2.Distance(place.XY, camera.Camera.Transform.Position.XY) < 0.05f, $"The camera dived to {camera.Camera.Transform.Position}.");

                // Once the room is on its way, back no longer leads to the start menu.
                _game.PressKey(Key.Escape);
                _game.UntilScene(Scenes.MainRoom);
                Assert.Equal((RoomID.Main, RoomAreas.MainRoomNursery), NavigationCache.SelectedRoom);
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");

                _game.EnterMap(_byBackKey: true);
                _game.PressKey(Key.Escape);
                _game.UntilScene(Scenes.IntroScene);
            });
            Assert.Equal("1", PreparedSave.ReadFrom(_folder)["is_overworld_introduced"]);
        });

    /// <summary>
    /// Another window taking the focus cancels every finger on the game, as it did to a bench beside another build's window: the
    /// driver's tap on the map button that loses its finger so is made again, and leads to the map with one click. A tap whose lift
    /// the game saw is not made again when the focus goes in the frame after it.
    /// </summary>
    [Fact]
    public void A_tap_whose_finger_another_window_takes_is_made_again_and_one_seen_to_lift_is_not() => FreshProcess.Run(static _folder =>
    {
        Journey.PlayInTheRoom(_folder, static _game =>
        {
            var (presses, clicks, focusGoesAt) = (0, 0, (TouchPhase?)TouchPhase.Began);
            _game.Stepped += () =>
            {
                foreach (var touch in TouchInput.Touches)
                {
                    if (touch.Phase == TouchPhase.Began) presses++;
                    if (touch.Phase != focusGoesAt) continue;

                    focusGoesAt = null;
                    App.SetFocus(false);
                }
            };
            _game.Find<RoomUIManager>().MapButtonClicked += () => clicks++;

            _game.TapWhenVisible("MapButton");
            _game.UntilMapSettled();
            Assert.Equal((2, 1), (presses, clicks));

            App.SetFocus(true);
            (presses, focusGoesAt) = (0, TouchPhase.Ended);
            _game.Tap("ZoomInButton");
            Assert.Equal((1, false), (presses, App.HasFocus));
            App.SetFocus(true);
        });
    });

    /// <summary>
    /// Of two places on the map that overlap at one depth, the one drawn over the other takes a finger where it covers it, whichever of
    /// the two was enabled last: it was the one enabled later, even where it was drawn behind. Two places are laid one over the other in the middle of the view, the one in front
    /// by the order in which they were made and then by a raised order of drawing, and which one is drawn over the other is read from
    /// a drawing of the screen.
    /// </summary>
    [Fact]
    public void Of_two_places_at_one_depth_the_one_drawn_in_front_takes_the_finger() =>
        FramingJourneys.OnTheFullHouseOn("Free", static (_game, _) =>
        {
            _game.EnterRoomPastEventNews();
            _game.EnterMap();
            var places = Stage.Current.FindAll<AreaButton>()
                .Select(static _place => (Place: _place, Box: _place.Owner.Get<TouchBox>()))
                .Where(static _place => _place.Box is { Enabled: true } && _place.Place.Owner.IsActiveInScene).ToList();
            var (first, second) = (places[0], places.First(_place => _place.Place.Transform.Position.Z == places[0].Place.Transform.Position.Z && _place.Place != places[0].Place));
            var middle = Camera.Main!.View.Center;
            foreach (var (_, box) in (ReadOnlySpan<(AreaButton, TouchBox?)>)[first, second])
            {
                var at = box!.Transform.Position;
                box.Transform.Position = at + new Vector3(middle - box.Center, 0);
            }

            List<string> faults = [];
            List<AreaButton> fronts = [];
            foreach (var raised in (ReadOnlySpan<bool>)[false, true])
            {
                // Raised, the one that was drawn behind is drawn in front.
                if (raised)
                {
                    var (ahead, behind) = Front().Place == first.Place ? (first, second) : (second, first);
                    behind.Place.areaSpriteRenderer.SortingOrder = ahead.Place.areaSpriteRenderer.SortingOrder + 1;
                }

                var front = Front();
                fronts.Add(front.Place);
                foreach (var last in (ReadOnlySpan<(AreaButton Place, TouchBox? Box)>)[first, second])
                {
                    var other = last.Place == first.Place ? second : first;
                    (other.Box!.Enabled, last.Box!.Enabled) = (false, false);
                    (other.Box.Enabled, last.Box.Enabled) = (true, true);
                    List<TouchShape> under = [];
                    TouchShapes.Current.AtPoint(middle, under);
                    var taken = under.FirstOrDefault(_shape => _shape == first.Box || _shape == second.Box);
                    if (taken != front.Box) faults.Add($"{(raised ? "raised" : "as made")}, {last.Place.roomArea} enabled last: {front.Place.roomArea} is drawn in front, but {(taken?.Owner.Name ?? "neither")} takes the finger");
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
            Assert.True(fronts[0] != fronts[1], $"Raised, {fronts[1].roomArea} is still drawn in front.");

            (AreaButton Place, TouchBox? Box) Front()
            {
                _game.Step();
                ScreenSurface.OrderDrawing();
                return first.Place.areaSpriteRenderer.DrawnAs > second.Place.areaSpriteRenderer.DrawnAs ? first : second;
            }
        });

    [Fact]
    public void Only_a_short_still_tap_is_a_tap_and_the_zoom_buttons_show_only_the_way_that_is_left() => FreshProcess.Run(static _folder =>
    {
        Journey.PlayInTheRoom(_folder, static _game =>
        {
            _game.EnterMap();
            var camera = _game.Find<CameraController>();

            // Held too long, or moved too far: the map neither loads the nursery nor has a load pending.
            (string What, Vector2 Move, float Hold)[] notTaps = [("held", Vector2.Zero, 0.5f), ("dragged", new(0, 120), 0.1f)];
            foreach (var (what, move, hold) in notTaps)
            {
                var nursery = _game.Locate("MainRoomNursery");
                _game.Press(nursery);
                _game.Move(nursery + move, hold);
                _game.Release();
                _game.Wait(0.8f);
                Assert.False(_game.Find<OverworldRoomLoader>().IsSequenceStarted, what);
            }

            Assert.False(_game.IsVisible("EventButton"), "The event button shows with no event on.");
            _game.Tap("ZoomInButton");
            _game.Wait(0.25f);
            Assert.Equal(CameraZoomState.Zooming, camera.CurrentZoomState);
            _game.PressKey(Key.Escape);
            _game.Wait(0.3f);
            Assert.Equal((CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE, nameof(Scenes.Overworld)), (camera.Camera.OrthographicSize, _game.SceneName));
            Assert.Equal((true, false), (_game.IsVisible("ZoomOutButton"), _game.IsVisible("ZoomInButton")));

            _game.Tap("ZoomOutButton");
            _game.Wait(0.6f);
            Assert.Equal(CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE, camera.Camera.OrthographicSize);
            Assert.Equal((false, true), (_game.IsVisible("ZoomOutButton"), _game.IsVisible("ZoomInButton")));

            // A room still closed shows what opens it, and back closes that before it leaves the map.
            _game.Tap("MallEntrance");
            _game.UntilVisible("TasksPopup");
            _game.Wait(0.6f);
            _game.PressKey(Key.Escape);
            _game.Until(() => !_game.IsVisible("TasksPopup"), "the tasks to close", 2);
            Assert.Equal(nameof(Scenes.Overworld), _game.SceneName);
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.IntroScene);
        });
    });

    [Fact]
    public void After_the_second_jumper_win_the_camera_visits_the_house_where_the_terrace_pops_open_and_then_returns() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("MinigameLevel", 2).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.TapWhenVisible("MapButton");
            _game.UntilScene(Scenes.Overworld);
            var camera = _game.Find<CameraController>().Camera;
            var terrace = _game.Find<LocationManager>().GetAreaButton(RoomID.Main, RoomAreas.MainRoomTerrace)!;
            _game.Until(() => camera.OrthographicSize == LocationManager.NEW_AREA_PREVIEW_CAMERA_SIZE, "the visit to the house");
            Assert.Equal(_game.Find<LocationManager>().Locations[0].PreviewPosition.XY, camera.Transform.Position.XY);
            Assert.Equal(terrace.ghostedAreaSprite, terrace.areaSpriteRenderer.Sprite);
            Assert.False(terrace.IsClickable);

            // The dusk lies over all that the camera shows, its light middle on the house the camera came to.
            _game.Wait(0.1f);
            var dusk = _game.Find<WorldFade>().spriteRenderer.WorldBounds;
            Assert.True(dusk.Contains(camera.View.Min) && dusk.Contains(camera.View.Max), $"the dusk {dusk} leaves part of {camera.View} bare");
            Assert.True(Vector2.Distance(camera.View.Center, dusk.Center) < 0.05f, $"the dusk's middle {dusk.Center} is away from {camera.View.Center}");

            // Back is not heard while the map presents what is new.
            _game.PressKey(Key.Escape);
            _game.UntilVisible("ZoomInButton");
            Assert.Equal(nameof(Scenes.Overworld), _game.SceneName);
            Assert.Equal((CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE, true), (camera.OrthographicSize, terrace.IsClickable));
            Assert.Equal(terrace.unlockedAreaSprite, terrace.areaSpriteRenderer.Sprite);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Contains("12", save["UnlockedRoomAreas"]!.Trim('[', ']').Split(','));
        var waiting = save["AreasToDisplayAsNew"]!.Trim('[', ']').Split(',');
        Assert.DoesNotContain("12", waiting);

        // The second room's beach and the cat's corner are open from the start, and their room is there to be shown opening with the rest.
        Assert.DoesNotContain($"{(int)RoomAreas.SecondBeach}", waiting);
        Assert.DoesNotContain($"{(int)RoomAreas.SecondCat}", waiting);
    });

    [Fact]
    public void Before_the_machine_is_claimed_the_map_sweeps_out_and_back_without_controls_and_a_hand_leads_to_the_nursery() =>
        FreshProcess.Run(static _folder =>
        {
            new PreparedSave().WithOnboarding(OnboardingTutorialStep.UnlockedOverworld).WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                _game.ReachStartMenu();
                _game.EnterRoom();
                _game.PressKey(Key.Escape);
                _game.UntilScene(Scenes.Overworld);
                var camera = _game.Find<CameraController>().Camera;
                _game.Until(() => camera.OrthographicSize == OnboardingSequenceController.INITIAL_CAMERA_ORTHOGRAPHIC_SIZE, "the first view");
                _game.Until(() => camera.OrthographicSize > OnboardingSequenceController.INITIAL_CAMERA_ORTHOGRAPHIC_SIZE, "the sweep");

                // From the start of the sweep: the whole map after two and a half seconds, the usual view a second later.
                (float Seconds, float Size)[] sweep =
                    [(2.5f, CameraController.FULLY_ZOOMED_OUT_ORTHOGRAPHIC_SIZE), (1.05f, CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE)];
                foreach (var (seconds, size) in sweep)
                {
                    _game.Wait(seconds);
                    Assert.Equal(size, camera.OrthographicSize, 0.01f);
                }

                _game.UntilVisible("ClickHint");
                Assert.DoesNotContain(["ZoomInButton", "ZoomOutButton", "CoinsBar"], _game.IsVisible);
                _game.Tap("MainRoomNursery");
                Assert.False(_game.IsVisible("ClickHint"));
                Assert.True(OnboardingSequenceController.IsOverworldIntroduced());
                _game.UntilScene(Scenes.MainRoom);
                Assert.Equal((RoomID.Main, RoomAreas.MainRoomNursery), NavigationCache.SelectedRoom);
            });
        });

    [Fact]
    public void A_new_creatures_egg_shows_over_the_dimmed_map_and_hops_into_the_nursery_in_under_three_seconds() => FreshProcess.Run(static _folder =>
    {
        Journey.PlayInTheRoom(_folder, static _game =>
        {
            _game.EnterMap();
            var finished = 0;
            var egg = _game.Find<EggUnlockedAnimation>();
            // Shown while no pins are up (as when it plays the moment the map opens), it has nothing to ask to step aside and logs
            // no fault of its own.
            _game.ExpectError("Pins controller of type None not found!");
            var pins = _game.Find<FilterPinsManager>();
            pins.ShowFilteredPins(FilterType.None, false);
            Assert.Null(pins.DisplayedFilterType);
            _game.Find<EggUnlockSequenceController>().ShowEggUnlockAnimation(
                ZumbloosCollectionData.Shared.GetCharacterData(AnimalTypes.StrawberryFluff)!, () => finished++);
            _game.Wait(3.2f);
            Assert.Equal(1, finished);

            // Shown while the creatures' filter is chosen, it ends with the map back at its row of filters.
            var filters = _game.Find<FilterManager>();
            _game.Tap("Characters/Button");
            _game.Wait(0.8f);
            Assert.Equal(FilterType.Characters, filters.ActiveFilterType);

            var nursery = egg.endArea.Transform.LocalScale;
            _game.Find<EggUnlockSequenceController>().ShowEggUnlockAnimation(
                ZumbloosCollectionData.Shared.GetCharacterData(AnimalTypes.StrawberryFluff)!, () => finished++);

            // The egg is shown large over its glow, with the screen dimmed behind it.
            _game.Wait(1.2f);
            Assert.True(egg.image.Owner.IsActive && egg.glowFX.Owner.IsActive && FadeCanvas.Instance.fade.Owner.IsActive);
            Assert.Equal(1, egg.image.Transform.LocalScale.X, 0.01f);

            // Past the hop the dimming has gone, the nursery has pulsed back to its size, and the show is over.
            _game.Wait(1.8f);
            Assert.Equal((2, false, false), (finished, egg.image.Owner.IsActive, FadeCanvas.Instance.fade.Owner.IsActive));
            Assert.Equal(nursery, egg.endArea.Transform.LocalScale);
            Assert.Equal(FilterType.Location, filters.ActiveFilterType);
        });
    });

    /// <summary>
    /// A toddler asks for more than one way out at once. A pin tapped again and again while another finger holds the quick-play button,
    /// let go as the pin's loading screen comes up: the pin's game loads, once. In the flying game's map a level of a finished world
    /// is chosen and home is tapped while the flyer flies back to it: the chosen level loads. No loading screen is asked for twice.
    /// </summary>
    [Fact]
    public void A_way_out_asked_for_while_the_first_is_on_its_way_changes_nothing() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5)
            .With("FlyingGameLevelType", 1).WithJson("FlyingGameHatData", new[] { FlyingGameLevelType.Ocean }).With("IsHatDataConverted", 1)
            .WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterMap();
            List<string> warnings = [];
            Log.Written += (_level, _text) =>
            {
                if (_level == LogLevel.Warning) warnings.Add(_text);
            };
            var loads = 0;
            SceneDirector.SceneLoaded += _scene => loads += _scene.Name == nameof(Scenes.LoadingScene) ? 1 : 0;

            _game.Tap("MiniGames");
            _game.Wait(0.8f);
            var pin = _game.Locate("FlyingPin");
            _game.Press(_game.Locate(_game.Find<QuickPlayUIController>().Owner));
            for (var tap = 0; tap < 4; tap++)
            {
                TouchInput.Press(1, pin);
                _game.Step();
                TouchInput.Release(1, pin);
                _game.Wait(0.05f);
            }

            _game.Release();
            var map = _game.UntilFlyingMapIsReady();
            Assert.Equal((1, GamesList.Flying), (loads, NavigationCache.CurrentActivity));

            _game.DragMapTo(map.Stops[FlyingGameLevelType.Ocean].Owner);
            _game.Tap("Ocean/PlayButton");
            _game.Wait(0.3f);
            Assert.False(map.FlyerRestsAt(FlyingGameLevelType.Ocean), "The flyer is still on its way.");
            _game.Tap("HomeButton");
            var flight = _game.UntilFlyingIsReady();
            Assert.Equal(FlyingGameLevelType.Ocean, flight.CurrentLevelType);
            Assert.DoesNotContain(warnings, static _text => _text.Contains("LOADING SCREEN"));
        });
    });

    /// <summary>By the map button, or by the back key when none is named.</summary>
}
