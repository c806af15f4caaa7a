using System.Globalization;
using Journeys.CatRoom;
using Journeys.Characters;
using Journeys.Masks;
using MiniGames.Food;
using MiniGames.Masks;
using Xunit.Abstractions;
using Zumbloos.Animals;
using Zumbloos.Area.Mall;
using Zumbloos.Customization;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.Plushies;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.SelectionPanel;
using Zumbloos.Utilities;
using static Journeys.Rides.Playground;
using static Workshop.Driving.ScreenRects;
using AdventCalendar = Zumbloos.LTE.ChristmasEvent.UI.EventPopup;
using SledLook = Zumbloos.LTE.ChristmasEvent.EventArea.ChristmasSledAnimationType;

namespace Journeys.Rooms;

/// <summary>What a room or the map shows as it opens, at a tablet's 4:3, a laptop's 16:9 and a wide monitor's 21:9, by screen rectangles.</summary>
public sealed class FramingJourneys(ITestOutputHelper _output)
{
    [Theory]
    [EverySize]
    public void The_nursery_opens_with_its_matching_machine_whole_and_the_dolls_clear_of_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            var machine = ScreenRect(Stage.Current.Roots.Select(static _root => _root.Find("MatchingMachine")).OfType<SceneObject>().First());
            AssertWhole("The matching machine", machine);

            // A doll walks off as soon as she lands, and may pass behind a button on her way: where each of her first walks ends, and
            // she pauses, she stands whole in view and clear of the buttons and care items, or wholly out of view. On a tablet one
            // stopped half under the care items at the screen's side 4 s after the opening.
            var buttons = Buttons();
            Assert.NotEmpty(Stage.Current.FindAll<SpecialCharacterBase>());
            var covered = RestingBehind(_game, () => [.. FixedPieces(), .. ScreenSides()], WATCHED / 2, static _walker => _walker is SpecialCharacterBase, Body, static (_piece, _doll) => !Apart(_piece, _doll));
            Assert.Empty(covered);

            // Nor is any spot that the room would send her to stop at, on the floor in view, under a button, at her size there.
            // Her figure is what her pictures paint as posed, shown or not: one walking far out of view is not drawn, and her rig's
            // whole box is twice as wide as she is.
            var doll = Stage.Current.FindAll<SpecialCharacterBase>().First(static _doll => _doll.Toy is null);
            var posed = doll.Owner.GetAllInChildren<SkeletonView>().Select(static _view => _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix))
                .Aggregate(static (_all, _one) => _all.Union(_one));
            Assert.Empty(SentUnder(doll, posed, buttons, 200));
        });
    }

    [Theory]
    [EverySize]
    public void The_map_opens_on_the_greenhouse_and_the_malls_pet_shop(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMap();
            var map = _game.Find<LocationManager>();
            foreach (var (room, area) in ((RoomID, RoomAreas)[])[(RoomID.Orangery, RoomAreas.OrangeryGreenhouse), (RoomID.Mall, RoomAreas.MallPet)])
            {
                AssertWhole(area.ToString(), ScreenRect(map.GetAreaButton(room, area)!.Owner));
            }
        });
    }

    /// <summary>
    /// The food game's map opens on the chef with the recipe the player is on whole beside it, and its restaurant's cake poster
    /// uncut: on a tablet too, where the strip's end leaves less room. No restaurant's building, recipe or poster, nor the statue on
    /// its cloud, is cut at an edge: each stands whole, or out of sight.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_food_map_opens_with_the_current_recipe_the_poster_and_the_chef_whole(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            var map = _game.EnterFoodMapFromGamesTab();
            _game.Until(() => !Tween.IsTweening(map.scrollRect.Content), "the map to settle", 10);
            var recipe = map.CurrentRecipe();
            Assert.NotNull(recipe);
            AssertWhole($"The recipe {recipe.FoodType}", recipe.Owner.Rect().ScreenRect);
            var posters = map.restaurants.Select(static _r => _r.poster.Owner).Where(static _poster => _poster.IsActiveInScene)
                .Select(static _poster => _poster.Rect().ScreenRect).Where(static _poster => _poster.Overlaps(ScreenBounds)).ToList();
            Assert.NotEmpty(posters);
            Assert.All(posters, static _poster => AssertWhole("The cake poster", _poster));
            var chef = map.skeleton.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(map.skeleton.WorldMatrix);
            AssertWhole("The chef", Rect.FromMinMax(map.screenRect.WorldToScreen(chef.Min), map.screenRect.WorldToScreen(chef.Max)));
            var cut = map.restaurants.SelectMany(static _r => ((UiRect[])[_r.building, _r.poster.Owner.Rect(), .. _r.foodLevelSections.Select(static _recipe => _recipe.Owner.Rect())])
                    .Select(_rect => (Name: $"{_r.data.Type} {_rect.Owner.Name}", _rect.Owner.IsActiveInScene, Rect: _rect.ScreenRect)))
                .Append((Name: "The statue on its cloud", IsActiveInScene: true, Rect: map.masterChefReward.ScreenRect))
                .Where(static _piece => _piece.IsActiveInScene && _piece.Rect.Overlaps(ScreenBounds) && (_piece.Rect.X < 0 || _piece.Rect.XMax > Screen.Width));
            Assert.Empty(cut.Select(static _piece => $"{_piece.Name} at {Span(_piece.Rect)}"));
        });
    }

    /// <summary>
    /// In the masks game, once a creature stands in front, the corner's lamp stands whole on the screen and its table and shade
    /// clear of every button: on a tablet it moves in from the edge, away from the tick.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_masks_corner_shows_its_lamp_whole_and_clear_of_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.EnterMasks();
            var kind = Stage.Current.FindAll<MaskSelectionAnimal>().Where(static _cell => _cell.Owner.IsActiveInScene)
                .GroupBy(static _cell => _cell.AnimalType).First(static _cells => _cells.Count() == 1).Key;
            _game.PickCreature(kind);
            var done = _game.Find<PostcardController>().uiManager.doneButton;
            _game.Until(() => done.Owner.IsActiveInScene && done.Transform.LocalScale.X >= 0.999f, "the tick to show", 5);
            _game.Wait(0.5f);
            var lamp = _game.Find<Lamp>();
            var shown = lamp.Owner.GetAllInChildren<Renderer>()
                .Where(_renderer => _renderer.Owner.IsActiveInScene && !lamp.glow.Contains(_renderer.Owner))
                .Select(static _renderer => _renderer.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));
            var rect = ScreenRect(shown);
            AssertWhole("The lamp", rect);
            var buttons = Buttons();
            Assert.Contains(buttons, static _button => _button.Name == "DoneButton");
            Assert.Empty(buttons.Where(_button => !Apart(_button.Rect, rect)).Select(_button => $"{_button.Name} at {_button.Rect} on the lamp at {rect}"));
        });
    }

    /// <summary>
    /// On an event's days the map opens with the event's island whole on the screen, not half off its top as a wide monitor once
    /// showed it; and the zoom button keeps it whole as it zooms in, where a zoom about the view's middle cut its top half off.
    /// The event's notification opens the map zoomed in on the island itself. The tallest island is the bubble-tea one. So on every
    /// event's days.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAtEachSize))]
    public void The_map_of_an_events_days_shows_the_event_island_whole_zoomed_out_and_in(string _event, string _size)
    {
        OnAnEventsDay(_event, _size, static (_game, _case) =>
        {
            _game.EnterRoomPastEventNews();
            _game.EnterMap();
            var island = _game.Find<EventObjectButton>().Owner;
            AssertWhole($"{_case}: the event's island", ScreenRect(island));

            var camera = _game.Find<CameraController>();
            _game.Tap("ZoomInButton");
            _game.Until(() => camera.CurrentZoomState == CameraZoomState.ZoomedIn, "the map to zoom in", 3);
            AssertWhole($"{_case}: zoomed in, the event's island", ScreenRect(island));

            // A player who comes by the event's notification is taken to the island.
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.IntroScene);
            _game.EnterRoom();
            NavigationCache.EnteredFromLTEDeepLink = true;
            _game.TapWhenVisible("MapButton");
            _game.UntilScene(Scenes.Overworld);
            camera = _game.Find<CameraController>();
            _game.Until(() => camera.CurrentZoomState == CameraZoomState.ZoomedIn, "the map to zoom in on the island", 8);
            AssertWhole($"{_case}: from the event's notification, the event's island", ScreenRect(_game.Find<EventObjectButton>().Owner));
        });
    }

    /// <summary>
    /// The jewel event's jumper opens on its picker of five Nibbets. Its arrows, which say that there is more to either side, show
    /// only when the row runs past the screen: on a wide monitor all five cards stand whole and nothing scrolls.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_jumpers_picker_shows_its_arrows_only_when_its_row_runs_past_the_screen(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoomPastEventNews();
            new SceneLoader().PlaySelectedActivity(GamesList.JumperBrillora);
            _game.UntilScene(Scenes.Jumper);
            _game.Until(() => Stage.Current.FindAll<CharacterSelectionElement>().Count(static _card => _card.Owner.IsActiveInScene) == 5, "the Nibbets' cards", 10);
            _game.Wait(1);
            // On a tablet and a laptop the row runs past the screen; on a wide monitor it fits.
            bool scrolls = Screen.Width < 2560;
            var picker = _game.Find<CharacterListSelectionPanel>();
            var cards = Stage.Current.FindAll<CharacterSelectionElement>().Select(static _card => _card.Owner.Find("CharacterButton")!.Rect().ScreenRect).ToList();
            Assert.Equal(scrolls, cards.Any(static _card => !ScreenBounds.Contains(_card.Min) || !ScreenBounds.Contains(_card.Max)));
            Assert.Equal((scrolls, scrolls), (picker.arrows.IsActiveInScene, picker.scrollRect.Enabled));
        }, eventDays["Brillora"]);
    }

    /// <summary>The full house on the huge egg day on a wide monitor.</summary>
    internal static DriverOptions OnTheHugeEggDayAtTheWidest => new() { NowUtc = eventDays["HugeEgg"], Size = DriverOptions.ParseSize("2560x1080"), Save = Journey.FullHouse };

    /// <summary>A day in each event's window, by the event: the tour's test pictures Christmas's dressing and games as well.</summary>
    internal static readonly Dictionary<string, DateTime> eventDays = new()
    {
        ["Christmas"] = new(2026, 12, 10, 10, 0, 0, DateTimeKind.Utc),
        ["Slime"] = new(2027, 1, 20, 10, 0, 0, DateTimeKind.Utc),
        ["Portal"] = new(2027, 3, 10, 10, 0, 0, DateTimeKind.Utc),
        ["HugeEgg"] = new(2027, 4, 10, 10, 0, 0, DateTimeKind.Utc),
        ["Kawaii"] = new(2027, 5, 10, 10, 0, 0, DateTimeKind.Utc),
        ["Brillora"] = new(2027, 6, 10, 10, 0, 0, DateTimeKind.Utc),
        ["Glimz"] = new(2027, 7, 10, 10, 0, 0, DateTimeKind.Utc),
        ["BubbleTea"] = new(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc),
        ["Ugly"] = new(2027, 10, 10, 10, 0, 0, DateTimeKind.Utc),
    };

    public static TheoryData<string, string> EventsAtEachSize => EverySizeAttribute.Of(eventDays.Keys);

    /// <summary>
    /// On an event's days the full house's nursery opens with its matching machine whole and clear of the buttons (the event's button
    /// and its countdown too), and the event's object, toy and bed, and the Christmas gift boxes, each whole and clear of the buttons
    /// and bars, or out of sight with no sliver of their pictures showing: on a tablet the toy waits beyond the edge rather than under the care items, and on a laptop the bed. A piece is held
    /// by all that it paints, its shadow, cap and speaker too, and the object and toy also by where they answer a finger.
    /// No plush toy in view is cut at an edge, stands under the buttons, bars and care items, or has an event piece drawn over it. The
    /// rocking horse, the trampoline and the room's beds beside the event's area stand whole and clear of them, or out of sight: a wide
    /// monitor showed the bed or sleigh in front of the horse and the trampoline cut under the care items. Nor do they hide much of the
    /// event's dressing that answers a tap. All of it holds for the first still view, as the loading screen goes and before any
    /// show or creature has moved the camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAtEachSize))]
    public void On_an_events_days_the_nursery_opens_with_the_machine_whole_and_the_events_pieces_clear(string _event, string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_event} {_size}", static (_folder, _case) =>
        {
            var (day, size) = (eventDays[_case.Split(' ')[0]], _case.Split(' ')[1]);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);

                // The first still view, as the loading screen has gone: where the camera stands and what stands in the world then.
                var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
                float opening = room.camMovement.Transform.Position.X;

                // Each piece is held to the rule by its picture, which reaches past what a player touches (a shadow, a cap, a speaker
                // at the side), and the object and the toy by their touch shapes too; each is out of sight only when no sliver of its
                // picture shows.
                var handler = room.itemsDisplay.EventItemsDisplayHandler!;
                var pieces = EventPieces(handler, _case);
                var machine = StageFraming.Drawn(room.itemsDisplay.MatchingMachine!.Owner)!.Value;

                // The Christmas calendar's gift boxes, piled before the tree, are held to the same rule by their pictures.
                var gifts = Stage.Current.FindAll<CelebrationGiftboxRewardItem>().Where(static _gift => _gift.Owner.IsActiveInScene)
                    .Select(static _gift => (_gift.Owner.Name, Shows: StageFraming.Drawn(_gift.Owner)!.Value, World: StageFraming.Drawn(_gift.Owner)!.Value)).ToList();
                // The nursery's plush toys share the floor with the event's area, and are held by what they paint as the room opens. One
                // that a creature knocks about just then is in play: it may tumble behind a button's edge, but not off the screen's side.
                var plushToys = Stage.Current.FindAll<PlushieToy>().Select(static _toy => (_toy.Owner, World: StageFraming.Drawn(_toy.Owner)!.Value, AtRest: _toy.VelocityMagnitude < AT_REST)).ToList();

                // The event's greeting stands over the room's buttons: once it is closed they are measured over that same view.
                _game.Wait(2);
                CloseWelcomes(_game);
                room.camMovement.SetPosition(opening, _clamp: false);
                _game.Wait(0.1f);
                AssertWhole($"{_case}: the matching machine", ScreenRect(machine));
                var fixedPieces = FixedPieces();
                List<string> misframed = [.. fixedPieces.Where(_piece => !Apart(_piece.Rect, ScreenRect(machine))).Select(_piece => $"the matching machine at {Span(ScreenRect(machine))} under {_piece.Name} at {Span(_piece.Rect)}")];
                misframed.AddRange(WholeAndClearOrOutOfSight(pieces.Concat(gifts), fixedPieces));

                ScreenSurface.Capture().Dispose();
                var eventPieces = handler.GetItems().Select(static _piece => _piece.Owner).Concat(Stage.Current.FindAll<CelebrationGiftboxRewardItem>().Select(static _gift => _gift.Owner))
                    .Where(static _piece => _piece.IsActiveInScene).ToList();
                misframed.AddRange(PlushToysMisframed(plushToys, eventPieces, fixedPieces));

                // The event's dressing that answers a tap, as the spooky candles, is held as any small thing a player touches: the buttons,
                // bars and care items hide no more of it than the room allows. A laptop showed the candles beside the cauldron under the care items.
                foreach (var dressing in handler.Bed!.Owner.Parent!.GetAllInChildren<Zumbloos.Hub.Scenery.InteractableBackgroundItem>().Where(static _piece => _piece.Owner.IsActiveInScene))
                {
                    var shown = ScreenRect(StageFraming.Touched(dressing.Owner)!.Value);
                    float hidden = fixedPieces.Sum(_piece => Apart(_piece.Rect, shown) ? 0 : Clip(Clip(shown, ScreenBounds), _piece.Rect) is var part ? part.Width * part.Height : 0);
                    if (hidden > StageFraming.MOST_HIDDEN * shown.Width * shown.Height) misframed.Add($"{dressing.Owner.Name} at {Span(shown)}, {hidden / (shown.Width * shown.Height):P0} under the buttons");
                }

                // The nursery's own toys make room for the event's.
                misframed.AddRange(OwnToysMisframed(MakesRoomForTheEvent, fixedPieces, eventPieces));
                Assert.True(misframed.Count == 0, $"{_case} with the camera at x {opening:0.00}:\n{string.Join("\n", misframed)}");
            }, new DriverOptions { NowUtc = day, Size = DriverOptions.ParseSize(size), Save = Journey.FullHouse });
        });
    }

    /// <summary>
    /// On an event's days nobody comes to rest in the nursery with more than half of what its figure paints hidden behind one of the
    /// event's pieces that stands before it, by the outlines drawn: on the band's days a tablet showed a creature resting behind the DJ
    /// pad with only its hair over it. One on its way may pass behind a piece, as one may behind a button, two who meet there on
    /// their ways may talk, and one whose own life a show has switched off stands where the show puts it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAtEachSize))]
    public void On_an_events_days_nobody_rests_mostly_hidden_behind_the_events_pieces(string _event, string _size)
    {
        OnAnEventsDay(_event, _size, static (_game, _case) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            if (room.itemsDisplay.EventItemsDisplayHandler is not { Bed: not null } handler) return;
            var area = handler.Bed.Owner.Parent!;
            Dictionary<CharacterBase, (Vector3 At, float Since)> last = [];
            Dictionary<string, float> hidden = [];
            for (var time = 0f; time < WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                ScreenSurface.OrderDrawing();
                var pieces = Parts(area);
                var onFloor = Stage.Current.FindAll<CharacterBase>()
                    .Where(static _one => _one.Owner.IsActiveInScene && OnTheFloor(_one) && !OnItsWay(_one) && _one is not AnimalBehaviour { State: AnimalState.Talking or AnimalState.None }).ToList();
                foreach (var away in last.Keys.Except(onFloor).ToList()) last.Remove(away);
                foreach (var one in onFloor)
                {
                    var at = one.Transform.Position;
                    if (!last.TryGetValue(one, out var seen) || Vector3.Distance(seen.At, at) > STILL) last[one] = (at, time);
                    else if (time - seen.Since >= RESTING && HiddenBehind(one, pieces) is ({ } by, > MOST_HIDDEN_BEHIND and var share))
                    {
                        var what = $"{one.Owner.Name} {StateOf(one)} at x {at.X:0.00}, depth {at.Z:0.00} behind {by}";
                        hidden[what] = MathF.Max(share, hidden.GetValueOrDefault(what));
                    }
                }
            }

            Assert.True(hidden.Count == 0, $"{_case}:\n{string.Join("\n", hidden.Select(static _one => $"{_one.Key}: {_one.Value:P0} hidden"))}");
        }, _seed: _event == "Glimz" ? BAND_DAYS_SEED : null);
    }

    /// <summary>
    /// On Christmas the nursery opens with the giraffe's growth chart on the wall clear of the event's pieces, whenever it shows: the
    /// dressing is drawn over no more than a sliver of it, by the shapes of their pictures; the box that the sled keeps to at rest,
    /// empty or wriggling with a rider, through the whole of each clip and whatever pose it has when measured, holds no point of the
    /// chart; and the box that the sled keeps to through all its clips, at rest and in flight, stands apart from every piece of scenery
    /// in view that answers a tap. (A flight passes before the chart for a moment, as anything in front of a wall does.) On a wide
    /// monitor the stockings stood before the chart, the garland's swag and its bells hid the giraffe's head, and the red pot under it
    /// stood behind the sled.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_Christmas_the_nursery_opens_with_the_giraffe_chart_and_the_scenery_clear_of_the_sled_and_the_dressing(string _size) =>
        OnAnEventsDay("Christmas", _size, static (_game, _case) =>
        {
            var (room, opening) = OpenTheNurseryAsItOpens(_game);

            var handler = room.itemsDisplay.EventItemsDisplayHandler!;
            var flight = StageFraming.Reach(handler.Bed!.Owner)!.Value;
            var chart = ContentBundle.BuiltIn.Sprite(GIRAFFE_CHART).Outline;
            List<string> faults = [];
            Dictionary<string, (float Share, string By)> covered = [];
            ShareCovered(covered, () => [("the giraffe chart", [(chart.Bounds, 0, room.Owner, chart.Contains)])], () => InFrontOf(handler));
            faults.AddRange(covered.Where(static _chart => _chart.Value.Share > MOST_OF_THE_CHART_DRESSED).Select(static _chart => $"{_chart.Value.Share:P0} of {_chart.Key} under {_chart.Value.By}"));

            List<(string Name, Rect World)> kept = [.. Stage.Current.FindAll<Zumbloos.Hub.Scenery.InteractableBackgroundItem>()
                .Where(static _piece => _piece.Owner.IsActiveInScene).Select(static _piece => (_piece.Owner.Name, StageFraming.Touched(_piece.Owner)!.Value))];
            faults.AddRange(kept.Where(static _piece => ScreenRect(_piece.World).Overlaps(ScreenBounds)).Where(_piece => !Apart(ScreenRect(_piece.World), ScreenRect(flight)))
                .Select(_piece => $"{_piece.Name} at {Span(ScreenRect(_piece.World))} (x {_piece.World.X:0.00} to {_piece.World.XMax:0.00}, y {_piece.World.Y:0.00} to {_piece.World.YMax:0.00}) within the sled's flight at {Span(ScreenRect(flight))} (x {flight.X:0.00} to {flight.XMax:0.00}, y {flight.Y:0.00} to {flight.YMax:0.00})"));

            // The sled at rest, empty or with a rider wriggling on it, through the whole of each clip: a flight that the opening caught is ended.
            var sled = handler.Bed!.Owner.GetAllInChildren<SkeletonView>().Single(static _view => _view.Owner.Name == "Sled");
            sled.Owner.Get<Zumbloos.LTE.ChristmasEvent.EventArea.ChristmasSledAnimationController>()!.PlayAnimation(SledLook.IdleEmpty);
            _game.Step();
            _game.Step();
            var rest = sled.PictureReach([sled.Rig.Clip(nameof(SledLook.IdleEmpty)), sled.Rig.Clip(nameof(SledLook.IdleFull))], ContentBundle.BuiltIn);
            var hidden = Clip(rest, chart.Bounds);
            int under = 0;
            for (float x = hidden.XMin; x < hidden.XMax; x += 0.02f)
            {
                for (float y = hidden.YMin; y < hidden.YMax; y += 0.02f) under += chart.Contains(new Vector2(x, y)) ? 1 : 0;
            }

            if (under > 0) faults.Add($"The sled at rest at x {rest.X:0.00} to {rest.XMax:0.00}, y {rest.Y:0.00} to {rest.YMax:0.00} stands before {under * 0.02f * 0.02f:0.00} square units of the giraffe chart at x {chart.Bounds.X:0.00} to {chart.Bounds.XMax:0.00}, y {chart.Bounds.Y:0.00} to {chart.Bounds.YMax:0.00}");

            Assert.True(faults.Count == 0, $"{_case} with the camera at x {opening:0.00}:\n{string.Join("\n", faults)}");
        });

    /// <summary>
    /// On Christmas the nursery opens with each bow, pair of bells and bulb of the dressing along the top of its wall whole on the
    /// screen or out of it, and clear of the buttons and bars: the fir garland and the bulbs' string run on past the screen's edge and
    /// behind the bars, as a long swag does. A laptop showed the garland's bow sliced at the right edge under the coin bar, a tablet
    /// its middle bow under the coin and a bulb sliced at the side, and a wide monitor the garland's end and its bow under the coin bar.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_Christmas_the_nursery_opens_with_the_garlands_bows_bells_and_bulbs_whole_and_clear_of_the_buttons(string _size) =>
        OnAnEventsDay("Christmas", _size, static (_game, _case) =>
        {
            var (room, opening) = OpenTheNurseryAsItOpens(_game);

            var dressing = Stage.Current.FindAll<TreeDecorationRewardItem>()
                .Where(static _item => _item.Owner.IsActiveInScene && _item.RewardId is Zumbloos.LTE.ChristmasEvent.Rewards.EventRewardTags.GARLANDS_DECORATIONS or Zumbloos.LTE.ChristmasEvent.Rewards.EventRewardTags.LIGHTS).ToList();
            Assert.Equal(2, dressing.Count);
            var fixedPieces = FixedPieces();
            List<string> faults = [];
            foreach (var item in dressing)
            {
                var picture = item.spriteRenderer;
                var toWorld = Matrix3x2.CreateScale(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1) * picture.WorldMatrix;
                foreach (var piece in HungPieces(picture.Sprite!.Outline).Select(_piece => ScreenRect(_piece.Transformed(toWorld))).Where(static _piece => _piece.Overlaps(ScreenBounds)))
                {
                    if (piece.X < -ALLOWANCE || piece.XMax > Screen.Width + ALLOWANCE || piece.Y < -ALLOWANCE || piece.YMax > Screen.Height + ALLOWANCE) faults.Add($"{item.Owner.Name}'s piece at {Span(piece)} cut at the screen's edge");
                    faults.AddRange(fixedPieces.Where(_button => !Apart(_button.Rect, piece)).Select(_button => $"{item.Owner.Name}'s piece at {Span(piece)} under {_button.Name} at {Span(_button.Rect)}"));
                }
            }

            Assert.True(faults.Count == 0, $"{_case} with the camera at x {opening:0.00}:\n{string.Join("\n", faults)}");
        });

    /// <summary>
    /// On the spooky and bubble tea days the nursery's wall is painted with a garland along its top, and on Christmas a string of fairy
    /// lights hangs there: each piece hung on the string (a bat, a pumpkin, a leaf, a fruit slice, a cup, a bulb) is whole on the
    /// screen or out of it, and clear of the buttons and bars, in the view the nursery opens on and in the one the house's map glides
    /// to. The string, its knots and the threads that pieces dangle from run on behind the bars, as a long swag does. A laptop showed
    /// a pumpkin behind the home button and a bat and a pumpkin behind the collectables bar on the spooky day, a cup behind the coin
    /// bar and a strawberry sliced at the right edge on the bubble tea day, and every size the fairy lights' bulbs behind the coin bar
    /// and the buttons at the top left.
    /// </summary>
    [Theory]
    [MemberData(nameof(WallGarlandDaysAtEachSize))]
    public void On_the_spooky_bubble_tea_and_Christmas_days_the_nursery_opens_with_the_wall_garlands_pieces_clear_of_the_buttons(string _day, string _size) =>
        OnAnEventsDay(_day, _size, static (_game, _case) =>
        {
            var (room, opening) = OpenTheNurseryAsItOpens(_game);
            var (name, pieces) = WallGarland(_case);
            Assert.NotEmpty(pieces);
            List<string> faults = [.. GarlandPiecesMisframed(name, pieces, $"as it opens, the camera at x {opening:0.00}")];
            // The map's glide ends where the room frames the area.
            room.FrameArea(room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomNursery)]);
            _game.Wait(0.1f);
            faults.AddRange(GarlandPiecesMisframed(name, pieces, $"as the map glides to it, the camera at x {room.camMovement.Transform.Position.X:0.00}"));
            Assert.True(faults.Count == 0, $"{_case}:\n{string.Join("\n", faults)}");
        });

    public static TheoryData<string, string> WallGarlandDaysAtEachSize => EverySizeAttribute.Of(["Ugly", "BubbleTea", "Christmas"]);

    /// <summary>
    /// On Christmas the nursery's fairy lights are drawn over the fir garland and its bows wherever the two paint the same point, as the
    /// nursery opens: on a laptop and a wide monitor the fir's swags were drawn over the string's middle group of bulbs, which read as
    /// pushed behind the garland while the groups either side hung clear of it.
    /// </summary>
    [Theory]
    [InlineData("1280x720")]
    [InlineData("2560x1080")]
    public void On_Christmas_the_nursery_draws_its_fairy_lights_over_the_fir_garland(string _size) =>
        OnAnEventsDay("Christmas", _size, static (_game, _case) =>
        {
            OpenTheNurseryAsItOpens(_game);
            ScreenSurface.OrderDrawing();
            var lights = Parts(Stage.Current.FindAll<Zumbloos.LTE.ChristmasEvent.Decorations.FairyLights>().Single().Owner);
            var garland = Stage.Current.FindAll<TreeDecorationRewardItem>()
                .Where(static _item => _item.Owner.IsActiveInScene && _item.RewardId is Zumbloos.LTE.ChristmasEvent.Rewards.EventRewardTags.GARLANDS or Zumbloos.LTE.ChristmasEvent.Rewards.EventRewardTags.GARLANDS_DECORATIONS)
                .SelectMany(static _item => Parts(_item.Owner)).ToList();
            Assert.NotEmpty(lights);
            Assert.NotEmpty(garland);
            var under = lights.SelectMany(_light => garland.Where(_fir => _fir.Order > _light.Order && PaintTogether(_light, _fir))
                .Select(_fir => $"the lights' {_light.Owner.Name} at x {_light.Box.X:0.00} to {_light.Box.XMax:0.00} under the {_fir.Owner.Parent?.Name}")).Distinct().ToList();
            Assert.True(under.Count == 0, $"{_case}: {string.Join(", ", under)}");
        });

    /// <summary>
    /// On Christmas no bulb of the nursery's fairy lights hangs over a bow or a pair of bells of the fir garland, by what the two
    /// pictures paint: the bulbs either side of a bow's knot hung over its loops and tails, and read as tangled in them.
    /// </summary>
    [Fact]
    public void On_Christmas_the_nursery_hangs_its_fairy_lights_bulbs_clear_of_the_garlands_bows() =>
        OnAnEventsDay("Christmas", "1280x720", static (_game, _case) =>
        {
            OpenTheNurseryAsItOpens(_game);
            var bulbs = Stage.Current.FindAll<Zumbloos.LTE.ChristmasEvent.Decorations.FairyLights>().Single().Owner.GetAllInChildren<SpriteRenderer>().Single(static _piece => _piece.Owner.Name == "bulbs");
            var bows = Stage.Current.FindAll<TreeDecorationRewardItem>()
                .Single(static _item => _item.Owner.IsActiveInScene && _item.RewardId == Zumbloos.LTE.ChristmasEvent.Rewards.EventRewardTags.GARLANDS_DECORATIONS).spriteRenderer;
            var (bulbPaints, bowPaints) = (StageFraming.Paints(bulbs), StageFraming.Paints(bows));
            const float STEP = 0.01f;
            List<string> over = [];
            foreach (var bulb in HungPieces(bulbs.Sprite!.Outline).Select(_piece => _piece.Transformed(bulbs.WorldMatrix)).Where(_piece => _piece.Overlaps(bows.WorldBounds)))
            {
                List<Vector2> both = [];
                for (float x = bulb.X + STEP / 2; x < bulb.XMax; x += STEP)
                {
                    for (float y = bulb.Y + STEP / 2; y < bulb.YMax; y += STEP)
                    {
                        if (bulbPaints(new(x, y)) && bowPaints(new(x, y))) both.Add(new(x, y));
                    }
                }

                if (both.Count > 0) over.Add($"the bulb at x {bulb.X:0.00} to {bulb.XMax:0.00} over the bows at x {both.Min(static _point => _point.X):0.00} to {both.Max(static _point => _point.X):0.00}, y {both.Min(static _point => _point.Y):0.00} to {both.Max(static _point => _point.Y):0.00}");
            }

            Assert.True(over.Count == 0, $"{_case}: {over.Count} of the fairy lights' bulbs hang over the garland's bows:\n{string.Join("\n", over)}");
        });

    /// <summary>
    /// The garland along the top of the nursery's wall on a day, by name, and the boxes in the world of the pieces hung on its string:
    /// the spooky and bubble tea garlands are painted on the dressed wall, whose slice at the room's x 0 holds the garland's picture
    /// at its own origin, and the Christmas fairy lights are a string of their own.
    /// </summary>
    private static (string Name, List<Rect> Pieces) WallGarland(string _case)
    {
        if (_case.StartsWith("Christmas", StringComparison.Ordinal))
        {
            var bulbs = Stage.Current.FindAll<Zumbloos.LTE.ChristmasEvent.Decorations.FairyLights>().Single().Owner.GetAllInChildren<SpriteRenderer>().Single(static _piece => _piece.Owner.Name == "bulbs");
            return ("the fairy lights", [.. HungPieces(bulbs.Sprite!.Outline).Select(_piece => _piece.Transformed(bulbs.WorldMatrix))]);
        }

        var (picture, dressed) = _case.StartsWith("Ugly", StringComparison.Ordinal) ? ("nursery-spooky", "ugly") : ("nursery-summer", "bubbleTea");
        var wall = Stage.Current.FindAll<Zumbloos.Optimisation.Backgrounds.RoomBackgroundPart>().Single(static _slice => _slice.spriteName == Zumbloos.Optimisation.Backgrounds.BackgroundSpriteType.bg_11_mainRoom).spriteRenderer;
        Assert.True(wall.Sprite?.Name.EndsWith(dressed, StringComparison.Ordinal) is true, $"The nursery's wall shows {wall.Sprite?.Name ?? "nothing"}, not its dressing for the {dressed} days.");
        var garland = ContentBundle.BuiltIn.Sprite($"events/backgrounds/{picture}#garland").Outline;
        return ($"the {dressed} garland", [.. HungPieces(garland).Select(_piece => _piece.Transformed(wall.WorldMatrix))]);
    }

    /// <summary>
    /// Each of a garland's pieces in view that is cut at the screen's edge or stands under a button or bar, in a view; every opening
    /// shows some of them, so a garland that none of the views reaches is a fault too.
    /// </summary>
    private static IEnumerable<string> GarlandPiecesMisframed(string _name, List<Rect> _pieces, string _view)
    {
        var fixedPieces = FixedPieces();
        var shown = _pieces.Select(static _piece => (World: _piece, Rect: ScreenRect(_piece))).Where(static _piece => _piece.Rect.Overlaps(ScreenBounds)).ToList();
        if (shown.Count == 0) yield return $"none of {_name}'s pieces in view {_view}";
        foreach (var (world, piece) in shown)
        {
            string what = $"{_name}'s piece at {Span(piece)} (x {world.X:0.00} to {world.XMax:0.00} in the room)";
            if (piece.X < -ALLOWANCE || piece.XMax > Screen.Width + ALLOWANCE || piece.Y < -ALLOWANCE || piece.YMax > Screen.Height + ALLOWANCE) yield return $"{what} cut at the screen's edge {_view}";
            foreach (var button in fixedPieces.Where(_button => !Apart(_button.Rect, piece))) yield return $"{what} under {button.Name} at {Span(button.Rect)} {_view}";
        }
    }

    /// <summary>
    /// The boxes of the pieces that a picture of dressing hangs, in the picture's units: each ring of its outline is one, but a ring
    /// ten times as wide as it is tall is a string with pieces hung on it, and those are its runs of columns painted more than three
    /// times as deep as the string mostly is.
    /// </summary>
    private static IEnumerable<Rect> HungPieces(Outline _picture)
    {
        foreach (var ring in _picture.Rings)
        {
            var box = Rect.FromMinMax(ring.Aggregate(Vector2.Min), ring.Aggregate(Vector2.Max));
            if (box.Width < 10 * box.Height)
            {
                yield return box;
                continue;
            }

            const int COLUMNS = 800, ROWS = 120;
            var depths = new (float Low, float High)?[COLUMNS];
            for (int i = 0; i < COLUMNS; i++)
            {
                float x = box.X + (i + 0.5f) * box.Width / COLUMNS;
                for (int j = 0; j < ROWS; j++)
                {
                    float y = box.Y + (j + 0.5f) * box.Height / ROWS;
                    if (_picture.Contains(new Vector2(x, y))) depths[i] = depths[i] is { } seen ? (MathF.Min(seen.Low, y), MathF.Max(seen.High, y)) : (y, y);
                }
            }

            var painted = depths.Where(static _column => _column is not null).Select(static _column => _column!.Value.High - _column.Value.Low).Order().ToList();
            float deep = 3 * painted[painted.Count / 2];
            for (int i = 0; i < COLUMNS; i++)
            {
                if (depths[i] is not { } first || first.High - first.Low <= deep) continue;
                var (low, high, start) = (first.Low, first.High, i);
                while (i + 1 < COLUMNS && depths[i + 1] is { } next && next.High - next.Low > deep) (low, high) = (MathF.Min(low, next.Low), MathF.Max(high, depths[++i]!.Value.High));
                yield return Rect.FromMinMax(new Vector2(box.X + start * box.Width / COLUMNS, low), new Vector2(box.X + (i + 1) * box.Width / COLUMNS, high));
            }
        }
    }
    /// <summary>The giraffe's growth chart, painted on the nursery's wall in the room's own units.</summary>
    private const string GIRAFFE_CHART = "rooms/strip/nursery#giraffe-chart";

    /// <summary>The most of the giraffe chart that the Christmas dressing may hang in front of: the edge of a fairy light's glow.</summary>
    private const float MOST_OF_THE_CHART_DRESSED = 0.02f;

    /// <summary>
    /// On the plush toys' days the star lamp stands clear of the matching machine and its incubators, by what each paints: it stood on
    /// its pole right before the machine's egg window at every size.
    /// </summary>
    [Fact]
    public void On_the_plush_toys_days_the_star_lamp_stands_clear_of_the_matching_machine() => OnTheFullHouseOn("Kawaii", static (_game, _) =>
    {
        _game.EnterRoom();
        _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
        var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
        var machine = StageFraming.Drawn(room.itemsDisplay.MatchingMachine!.Owner)!.Value;
        var lamp = StageFraming.Drawn(_game.Find<Zumbloos.LTE.KawaiiEvent.BackgroundItems.KawaiiLampBackgroundItem>().Owner)!.Value;
        Assert.True(!lamp.Overlaps(machine), $"The star lamp paints x {lamp.X:0.00} to {lamp.XMax:0.00} over the matching machine's x {machine.X:0.00} to {machine.XMax:0.00}.");
    });

    /// <summary>
    /// On the plush toys' days the star lamp, which stands behind the cat box, is drawn behind it wherever the two paint the same point:
    /// on a wide monitor its pole stood over the box's open flap.
    /// </summary>
    [Fact]
    public void On_the_plush_toys_days_the_star_lamp_is_drawn_behind_the_cat_box() => OnAnEventsDay("Kawaii", "2560x1080", static (_game, _case) =>
    {
        _game.EnterRoom();
        _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
        CloseWelcomes(_game);
        _game.Wait(1);
        ScreenSurface.OrderDrawing();
        var box = Parts(_game.Find<Zumbloos.LTE.KawaiiEvent.EventArea.KawaiiCatBox>().Owner);
        var lamp = Parts(_game.Find<Zumbloos.LTE.KawaiiEvent.BackgroundItems.KawaiiLampBackgroundItem>().Owner);
        Assert.NotEmpty(box);
        Assert.NotEmpty(lamp);
        var over = lamp.SelectMany(_lamp => box.Where(_box => _lamp.Order > _box.Order && PaintTogether(_lamp, _box)).Select(_box => $"the lamp's {_lamp.Owner.Name} over the box's {_box.Owner.Name}"))
            .Distinct().ToList();
        Assert.True(over.Count == 0, $"{_case}: {string.Join(", ", over)}");
    });

    /// <summary>Whether two drawn parts paint a point in common, looked for on a grid over where their boxes meet.</summary>
    private static bool PaintTogether((Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers) _one, (Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers) _other)
    {
        if (!_one.Box.Overlaps(_other.Box)) return false;
        var both = Rect.FromMinMax(Vector2.Max(_one.Box.Min, _other.Box.Min), Vector2.Min(_one.Box.Max, _other.Box.Max));
        const int STEPS = 16;
        for (int i = 0; i < STEPS; i++)
        {
            for (int j = 0; j < STEPS; j++)
            {
                var point = both.Min + new Vector2((i + 0.5f) / STEPS * both.Width, (j + 0.5f) / STEPS * both.Height);
                if (_one.Covers(point) && _other.Covers(point)) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// On the plush toys' days the party's bed stands clear of the care items as the nursery opens, by the box of what it paints: on a
    /// tablet, once the view had slid on to the event's pieces, its back showed a strip under the flying hat and the cake; on a laptop
    /// it stands wholly beyond the view's edge, and on a wide monitor whole just before them.
    /// </summary>
    [Theory]
    [InlineData("1024x768")]
    [InlineData("2560x1080")]
    public void On_the_plush_toys_days_the_party_bed_stands_clear_of_the_care_items(string _size) => OnAnEventsDay("Kawaii", _size, static (_game, _case) =>
    {
        _game.EnterRoom();
        _game.Wait(2);
        CloseWelcomes(_game);
        _game.UntilVisible("MapButton");
        UntilTheViewStands(_game);

        // On a tablet the view then slides on to show the event's pieces.
        _game.Wait(EVENTS_VIEW_SLIDES_IN);
        UntilTheViewStands(_game);
        var bed = ScreenRect(StageFraming.Painted(_game.Find<Zumbloos.LTE.KawaiiEvent.EventArea.KawaiiPromoBed>().Owner)!.Value);
        var under = ShownCareButtons().Where(_item => _item.Rect.Overlaps(bed)).Select(static _item => $"{_item.Name} at {Span(_item.Rect)}").ToList();
        Assert.True(under.Count == 0, $"{_case}: the party's bed paints {Span(bed)}, under {string.Join(", ", under)}.");
    });

    /// <summary>Seconds within which the nursery's view has slid on from its opening to the event's pieces.</summary>
    private const float EVENTS_VIEW_SLIDES_IN = 12;

    /// <summary>The most of a resting figure that an event's piece standing before it may hide.</summary>
    private const float MOST_HIDDEN_BEHIND = 0.5f;

    /// <summary>
    /// In the nursery nobody comes to rest with more than half of what its figure paints standing against one of the event's pieces or
    /// the matching machine behind it, by the outlines drawn: the room's pictures showed a row of creatures before the star portal and
    /// a doll before the cauldron on a wide monitor, a doll's hair over the machine's button on a tablet, and on the plush toys' day
    /// the speaker party's guests left standing against the speaker and the bed when the dance was over. One on its way may pass
    /// before a piece, two who meet there may talk, and one whose own life a show has switched off stands where the show puts it.
    /// </summary>
    [Theory]
    [InlineData(FREE_DAY, "1024x768")]
    [InlineData("Glimz", "2560x1080")]
    [InlineData("Portal", "2560x1080")]
    [InlineData("Ugly", "2560x1080")]
    [InlineData("Glimz", "1024x768")]
    [InlineData("Brillora", "1024x768")]
    [InlineData("Brillora", "2560x1080")]
    [InlineData("Kawaii", "2560x1080")]
    [InlineData("Kawaii", "1280x720")]
    [InlineData("Kawaii", "1024x768")]
    public void In_the_nursery_nobody_rests_standing_against_the_events_pieces_or_the_machine(string _day, string _size)
    {
        OnAnEventsDay(_day, _size, static (_game, _case) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            List<SceneObject> standing = [room.itemsDisplay.MatchingMachine!.Owner, .. room.itemsDisplay.EventItemsDisplayHandler?.GetItems().Select(static _piece => _piece.Owner) ?? []];
            Dictionary<CharacterBase, (Vector3 At, float Since)> last = [];
            Dictionary<string, float> covering = [];
            for (var time = 0f; time < WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                ScreenSurface.OrderDrawing();
                var pieces = standing.Where(static _piece => _piece.IsActiveInScene).SelectMany(_piece => Parts(_piece)).ToList();
                var onFloor = Stage.Current.FindAll<CharacterBase>()
                    .Where(static _one => _one.Owner.IsActiveInScene && OnTheFloor(_one) && !OnItsWay(_one) && _one is not AnimalBehaviour { State: AnimalState.Talking or AnimalState.None }).ToList();
                foreach (var away in last.Keys.Except(onFloor).ToList()) last.Remove(away);
                foreach (var one in onFloor)
                {
                    var at = one.Transform.Position;
                    if (!last.TryGetValue(one, out var seen) || Vector3.Distance(seen.At, at) > STILL) last[one] = (at, time);
                    else if (time - seen.Since >= RESTING && HiddenBehind(one, pieces, _covering: true) is ({ } by, > MOST_STANDING_AGAINST and var share))
                    {
                        var what = $"{one.Owner.Name} {StateOf(one)} at x {at.X:0.00}, depth {at.Z:0.00} against {by}";
                        covering[what] = MathF.Max(share, covering.GetValueOrDefault(what));
                    }
                }
            }

            Assert.True(covering.Count == 0, $"{_case}:\n{string.Join("\n", covering.Select(static _one => $"{_one.Key}: {_one.Value:P0} of it over the piece"))}");
        }, _seed: _day == "Glimz" ? BAND_DAYS_SEED : null);
    }

    /// <summary>The most of a resting figure that may stand against a piece behind it.</summary>
    private const float MOST_STANDING_AGAINST = 0.5f;

    /// <summary>
    /// On the plush toys' day a wide monitor's nursery is crowded before the party's bed, canopy and speaker: a creature held up there
    /// is sent to a spot of its own, and comes to rest there clear of the pieces behind it the first time, rather than come to rest
    /// with most of it over one and walk on a moment later. A spot weighed by a box of its reach, a step clear of standing against a
    /// piece, left a walk that ended a little short of it against the piece: the deer rested over the canopy, the cushion and the bed.
    /// Each rest from a walk is measured as the creature takes its waiting pose, before it could walk on.
    /// </summary>
    [Fact]
    public void On_the_plush_toys_day_a_walker_comes_to_rest_clear_of_the_pieces_the_first_time() =>
        OnAnEventsDay("Kawaii", "2560x1080", static (_game, _case) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            List<SceneObject> standing = [room.itemsDisplay.MatchingMachine!.Owner, .. room.itemsDisplay.EventItemsDisplayHandler?.GetItems().Select(static _piece => _piece.Owner) ?? []];
            Dictionary<AnimalBehaviour, AnimalState> last = [];
            Dictionary<AnimalBehaviour, float> resting = [];
            Dictionary<string, float> against = [];
            var rests = 0;
            for (var time = 0f; time < WATCHED_RESTS; time += Time.Delta)
            {
                _game.Step();
                foreach (var one in Stage.Current.FindAll<AnimalBehaviour>())
                {
                    if (last.TryGetValue(one, out var was) && was == AnimalState.Walking && one.State == AnimalState.Waiting) resting[one] = time;
                    last[one] = one.State;
                }

                // Measured as it takes its pose, or as it walks on sooner, where it stopped.
                var posed = resting.Where(_one => time - _one.Value >= WAITING_POSE || _one.Key.State != AnimalState.Waiting).Select(static _one => _one.Key).ToList();
                if (posed.Count == 0) continue;
                ScreenSurface.OrderDrawing();
                var pieces = standing.Where(static _piece => _piece.IsActiveInScene).SelectMany(_piece => Parts(_piece)).ToList();
                foreach (var one in posed)
                {
                    resting.Remove(one);
                    if (one.State is not (AnimalState.Waiting or AnimalState.Walking) || !OnTheFloor(one)) continue;
                    rests++;
                    if (HiddenBehind(one, pieces, _covering: true) is not ({ } by, > MOST_STANDING_AGAINST and var share)) continue;
                    var at = one.Transform.Position;
                    against[$"{one.Owner.Name} came to rest from a walk at x {at.X:0.00}, depth {at.Z:0.00}{(one.State == AnimalState.Walking ? " and walked on" : "")} against {by}"] = share;
                }
            }

            Assert.True(rests > 0, $"{_case}: nobody came to rest from a walk");
            Assert.True(against.Count == 0, $"{_case}, of {rests} rests from a walk:\n{string.Join("\n", against.Select(static _one => $"{_one.Key}: {_one.Value:P0} of it over the piece"))}");
        });

    /// <summary>Game seconds over which the rests are watched, and how long after it stops a resting creature has taken its pose.</summary>
    private const float WATCHED_RESTS = 180, WAITING_POSE = 0.15f;

    /// <summary>
    /// On the jewels' days a tablet's view of the nursery shows the floor between the bottom corner's buttons and the care items all
    /// before the matching machine and the jewel box beside it: a creature held up there by a friend walking the other way found no
    /// floor clear of both within a few steps and rested against the machine's chamber. One that the room sets down there, where it
    /// last stood, comes out clear of them instead, out of sight if need be: it stands still against the machine no more than a moment.
    /// </summary>
    [Fact]
    public void On_the_jewels_days_one_set_down_before_the_machines_chamber_on_a_tablet_walks_on_from_it() =>
        OnAnEventsDay("Brillora", "1024x768", static (_game, _case) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var setDown = _game.Find<RoomBase>().AnimalsManager.Animals.OrderBy(static _one => _one.AnimalType).First().AnimalType;
            EnterTheMapToGoAnywhere(_game);
            var saved = CharactersSavedDataModule.Animals;
            saved.SaveAnimalPosition(setDown, MathHelper.OnFloor(BEFORE_THE_CHAMBER.X, BEFORE_THE_CHAMBER.Y));
            saved.SetAnimalRoomID(setDown, RoomID.Main);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            _game.UntilScene(Scenes.MainRoom);

            // From the moment it comes out: how long it stands still, at most, with most of it against the machine.
            AnimalBehaviour? one = null;
            (Vector3 At, float Since)? still = null;
            var (longest, share, where) = (0f, 0f, "");
            for (var time = 0f; time < SET_DOWN_WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                one ??= Stage.Current.FindAll<RoomBase>().FirstOrDefault()?.AnimalsManager.FindAnimalByType(setDown);
                if (one is null || Stage.Current.FindAll<Zumbloos.Hub.Rooms.Main.MainRoom>().FirstOrDefault()?.itemsDisplay.MatchingMachine is not { } machine) continue;
                ScreenSurface.OrderDrawing();
                var at = one.Transform.Position;
                var against = OnTheFloor(one) && !OnItsWay(one) && HiddenBehind(one, Parts(machine.Owner), _covering: true) is ({ }, > MOST_STANDING_AGAINST and var over) ? over : 0;
                if (against == 0 || still is not { } since || Vector3.Distance(since.At, at) > STILL) still = against > 0 ? (at, time) : null;
                else if (time - since.Since > longest) (longest, share, where) = (time - since.Since, against, $"{StateOf(one)} at x {at.X:0.00}, depth {at.Z:0.00}");
            }

            Assert.True(one is not null, $"{_case}: {setDown} back in the nursery");
            Assert.True(longest < A_MOMENT, $"{_case}: {setDown} {where} stood still {longest:0.00} s with {share:P0} of it against the matching machine");
        });

    /// <summary>A spot on the floor (x, depth) before the matching machine's chamber, beside the jewels' box, and how long it is watched from there.</summary>
    private static readonly Vector2 BEFORE_THE_CHAMBER = new(-6, -0.3f);

    private const float SET_DOWN_WATCHED = 12;

    /// <summary>
    /// How long one set down against a piece may stand still there: it comes out waiting for a second at the least, so a wait there
    /// shows at once, whatever its length.
    /// </summary>
    private const float A_MOMENT = 2 * GLANCE;

    /// <summary>
    /// How much of what a character's figure paints in view the given pieces, drawn after it, paint over, and by which: a grid of points
    /// over the figure's box, each counted where the figure's own shapes paint it. Covering, it is how much of the figure the pieces
    /// drawn before it paint behind it.
    /// </summary>
    private static (string? By, float Share) HiddenBehind(CharacterBase _one, List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> _pieces, bool _covering = false)
    {
        var figures = _one.Owner.GetAllInChildren<SkeletonView>().Where(static _view => _view is { IsVisible: true, DrawnAs: > 0 }).ToList();
        if (figures.Count == 0 || Figure(_one) is not { } box || Clip(box, Camera.Main!.View) is not { Width: > 0, Height: > 0 } shown) return (null, 0);
        long order = figures.Max(static _view => _view.DrawnAs);
        var paints = figures.Select(StageFraming.Paints).ToList();
        var before = _pieces.Where(_piece => (_covering ? _piece.Order < figures.Min(static _view => _view.DrawnAs) : _piece.Order > order) && _piece.Box.Overlaps(shown)).ToList();
        const int STEPS = 24;
        int seen = 0;
        Dictionary<string, int> by = [];
        for (int i = 0; i < STEPS; i++)
        {
            for (int j = 0; j < STEPS; j++)
            {
                var point = shown.Min + new Vector2((i + 0.5f) / STEPS * shown.Width, (j + 0.5f) / STEPS * shown.Height);
                if (!paints.Exists(_paints => _paints(point))) continue;
                seen++;
                if (before.FirstOrDefault(_piece => _piece.Covers(point)) is { Owner: { } piece }) by[piece.Name] = by.GetValueOrDefault(piece.Name) + 1;
            }
        }

        return seen == 0 || by.Count == 0 ? (null, 0) : (string.Join(", ", by.Keys.Order(StringComparer.Ordinal)), by.Values.Sum() / (float)seen);
    }

    public static TheoryData<string> EachEventAndTheFreeDay => [.. eventDays.Keys, "Free"];

    /// <summary>
    /// On every event's days, and on a day without one, each piece of the event's area and each toy in the garden and from the nursery
    /// to the terrace's far end stands apart from every other by what it paints: the band's capsule shelf stood over the rocking horse,
    /// whose head showed above it, until the horse went out to the garden on the band's days. One fresh game a day. The matching machine
    /// is left out, as each event's first piece, and on other days the rocking horse, stands just before its blue incubator's side; a
    /// finger must still reach the machine and both its incubators there, and the event's pieces stand before no more than a quarter
    /// of either incubator: Kawaii's cat box hid most of the blue one, and the spooky plant, the slime robot, the candy machine and the
    /// advent house half of it. Seen from the moon cradle's corner, no toy stands before any of a frame or of what hangs on the wall:
    /// the band's day's cradle stood before the lower half of the frame there.
    /// </summary>
    [Theory]
    [MemberData(nameof(EachEventAndTheFreeDay))]
    public void On_every_day_no_piece_or_toy_stands_on_another_across_the_nursery_and_the_terrace(string _day) =>
        OnTheFullHouseOn(_day, static (_game, _day) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            var eventPieces = room.itemsDisplay.EventItemsDisplayHandler?.GetItems().Select(static _piece => _piece.Owner) ?? [];
            var pieces = eventPieces
                .Concat(FloorToys())
                .Where(static _piece => _piece.IsActiveInScene && _piece.Name != "MatchingMachine").Distinct()
                .Select(static _piece => (_piece.Name, Painted: StageFraming.Painted(_piece))).Where(static _piece => _piece.Painted is not null)
                .Select(static _piece => (_piece.Name, From: _piece.Painted!.Value.X, To: _piece.Painted!.Value.XMax))
                .Where(static _piece => floors.Any(_floor => _piece.To > _floor.From && _piece.From < _floor.To)).OrderBy(static _piece => _piece.From).ToList();
            string[] expected = ["Bed1", "RockingHorse", "PillowBed", "SofaBeds", "Tunnel", "Trampoline", .. eventPieces.Select(static _piece => _piece.Name)];
            Assert.All(expected, _name => Assert.Contains(pieces, _piece => _piece.Name == _name));
            var crowded = pieces.SelectMany((_piece, _i) => pieces.Skip(_i + 1).Where(_other => _other.From < _piece.To)
                .Select(_other => $"{_piece.Name} at {_piece.From:0.00}..{_piece.To:0.00} on {_other.Name} at {_other.From:0.00}..{_other.To:0.00}")).ToList();
            Assert.True(crowded.Count == 0, $"{_day}: {string.Join("; ", crowded)}\nThe floor: {string.Join(", ", pieces.Select(static _piece => $"{_piece.Name} {_piece.From:0.00}..{_piece.To:0.00}"))}");

            // The matching machine and its two incubators still take a finger beside the event's first piece.
            var machine = room.itemsDisplay.MatchingMachine!;
            CloseWelcomes(_game);
            _game.ScrollTo(machine.Owner);
            UntilTheViewStands(_game);
            var reachable = Workshop.Driving.Targets.Reachable();
            foreach (var (part, what) in new[] { (machine.Owner, "the machine"), (machine.pod1.TouchableEvent.Owner, "the pink incubator"), (machine.pod2.TouchableEvent.Owner, "the blue incubator") })
                Assert.True(reachable.Exists(_target => _target.Object == part || part != machine.Owner && _target.Object.IsInside(part)), $"{_day}: no press reaches {what} ({part.Path}); the finger reaches {string.Join(", ", reachable.Select(static _target => _target.Object.Path))}");

            // Nor does a toy stand before any of a picture frame or of what hangs on the wall, seen from the moon cradle's corner.
            _game.ScrollTo("Bed1");
            UntilTheViewStands(_game);
            Dictionary<string, (float Share, string By)> behindToys = [];
            ShareCovered(behindToys, WallPieces, () => [.. FloorToys().Where(static _toy => _toy.IsActiveInScene).SelectMany(static _toy => Parts(_toy).Select(_part => (_part.Order, _part.Covers, By: _toy.Name)))]);
            Assert.True(behindToys.Values.All(static _piece => _piece.Share == 0), $"{_day}: {string.Join("; ", behindToys.Where(static _piece => _piece.Value.Share > 0).Select(static _piece => $"{_piece.Value.Share:P0} of {_piece.Key} under {_piece.Value.By}"))}");

            // Nor do the event's pieces stand before much of an incubator, or of what a player taps on the wall: seen from the machine,
            // then from the event's far end.
            if (room.itemsDisplay.EventItemsDisplayHandler is not { Bed: not null } handler) return;
            Dictionary<string, (float Share, string By)> covered = [];
            ShareCovered(covered, () => [("the pink incubator", Parts(machine.pod1.podBone.Parent!.Parent!)), ("the blue incubator", Parts(machine.pod2.podBone.Parent!.Parent!)), .. WallPieces()], () => InFrontOf(handler));
            _game.ScrollTo(handler.Bed.Owner);
            UntilTheViewStands(_game);
            ShareCovered(covered, WallPieces, () => InFrontOf(handler));
            var faults = covered.Where(static _piece => _piece.Value.Share > MOST_COVERED).Select(static _piece => $"{_piece.Value.Share:P0} of {_piece.Key} under {_piece.Value.By}").ToList();
            Assert.True(faults.Count == 0, $"{_day}: {string.Join("; ", faults)}");
        });

    /// <summary>The room's toys that stand on their own, with no plush toy and nothing that belongs to another toy.</summary>
    private static IEnumerable<SceneObject> FloorToys() => Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>()
        .Where(static _toy => _toy is not PlushieToy && _toy.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null).Select(static _toy => _toy.Owner);

    /// <summary>The most of an incubator, or of a tappable piece on the wall, that an event's pieces may stand in front of.</summary>
    private const float MOST_COVERED = 0.25f;

    /// <summary>
    /// Notes, for each of the things measured in the view as it stands, the most of it that the pieces in front have been drawn over, by
    /// the shapes of their own pictures: the spooky plant and Kawaii's cat box stood before most of the blue incubator, and the slime
    /// lab's bed and its sign before the clock and its pendulum. A creature on a piece is no part of it. Only what the screen shows counts.
    /// </summary>
    private static void ShareCovered(Dictionary<string, (float Share, string By)> _covered, Func<List<(string Name, List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> Parts)>> _measured, Func<List<(long Order, Func<Vector2, bool> Covers, string By)>> _inFront)
    {
        ScreenSurface.OrderDrawing();
        var inFront = _inFront();
        foreach (var (name, parts) in _measured().Where(static _thing => _thing.Parts.Count > 0))
        {
            int seen = 0;
            Dictionary<string, int> by = [];
            foreach (var point in Samples(parts.Select(static _part => _part.Box)))
            {
                long under = parts.Where(_part => _part.Covers(point)).Select(static _part => _part.Order).DefaultIfEmpty(-1).Max();
                if (under < 0) continue;
                seen++;
                if (inFront.FirstOrDefault(_part => _part.Order > under && _part.Covers(point)) is { By: { } piece }) by[piece] = by.GetValueOrDefault(piece) + 1;
            }

            if (seen == 0) continue;
            float share = by.Values.Sum() / (float)seen;
            if (share > (_covered.TryGetValue(name, out var before) ? before.Share : -1)) _covered[name] = (share, string.Join(", ", by.Select(_piece => $"{_piece.Key} ({_piece.Value / (float)seen:P0})")));
        }

        // A grid of points over what the view shows of the boxes.
        static IEnumerable<Vector2> Samples(IEnumerable<Rect> _boxes)
        {
            var all = Clip(_boxes.Aggregate(static (_all, _one) => _all.Union(_one)), Camera.Main!.View);
            if (all.Width <= 0 || all.Height <= 0) yield break;
            const int STEPS = 48;
            for (int i = 0; i < STEPS; i++)
            {
                for (int j = 0; j < STEPS; j++) yield return all.Min + new Vector2((i + 0.5f) / STEPS * all.Width, (j + 0.5f) / STEPS * all.Height);
            }
        }
    }

    /// <summary>What an event's pieces paint, in the last drawing, each part named by the piece it belongs to.</summary>
    private static List<(long Order, Func<Vector2, bool> Covers, string By)> InFrontOf(Zumbloos.LTE.HubControllers.EventItemsDisplayHandler _handler)
    {
        var area = _handler.Bed!.Owner.Parent!;
        return [.. Parts(area).Select(_part => (_part.Order, _part.Covers, By: PieceOf(_part.Owner, area).Name))];

        static SceneObject PieceOf(SceneObject _part, SceneObject _area) => _part.Parent == _area ? _part : PieceOf(_part.Parent!, _area);
    }

    /// <summary>
    /// What an object paints, each picture with its place in the last drawing and the points of the world it covers, to the outline of
    /// its shapes; within a box, if given, as a hanging piece's by where a finger takes it. A creature that sits on it, and a shadow laid
    /// on the floor, are no part of it.
    /// </summary>
    private static List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> Parts(SceneObject _object, Rect? _within = null) =>
        [.. StageFraming.DrawnPartsBy(_object)
            .Where(static _part => _part.Renderer is { IsVisible: true, DrawnAs: > 0, SortingOrder: >= 0 } && _part.Renderer.Owner.GetInParent<CharacterBase>() is null)
            .Select(_part => (_part.Renderer, Box: _within is { } within ? Clip(_part.Box, within) : _part.Box)).Where(static _part => _part.Box.Width > 0 && _part.Box.Height > 0)
            .GroupBy(static _part => _part.Renderer, static _part => _part.Box)
            .SelectMany(static _renderer => StageFraming.Paints(_renderer.Key) is var paints
                ? _renderer.Select(_box => (_box, _renderer.Key.DrawnAs, _renderer.Key.Owner, (Func<Vector2, bool>)(_point => _box.Contains(_point) && paints(_point))))
                : [])];

    /// <summary>
    /// The nursery's pieces on the wall that a player taps, or that read as one with them: what hangs there (the pendulum, the stars,
    /// the heart), by where a finger takes it; the frames of the player's paintings; and the clock's face, painted on the wall over its
    /// pendulum.
    /// </summary>
    private static List<(string Name, List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> Parts)> WallPieces()
    {
        var clock = ContentBundle.BuiltIn.Sprite("rooms/strip/nursery#clock").Outline;
        var room = Stage.Current.FindAll<Zumbloos.Hub.Rooms.Main.MainRoom>().Single().Owner;
        return [.. Stage.Current.FindAll<Zumbloos.Hub.Scenery.InteractableBackgroundItem>().Where(static _item => _item.Owner.IsActiveInScene && _item.Hangs)
                .Select(static _item => (_item.Owner.Name, Parts: Parts(_item.Owner, StageFraming.Touched(_item.Owner))))
            .Concat(Stage.Current.FindAll<Zumbloos.Hub.Paintings.Painting>().Where(static _painting => _painting.Owner.IsActiveInScene).Select(static _painting => (_painting.Owner.Name, Parts: Parts(_painting.Owner)))),
            ("the clock", [(clock.Bounds, 0, room, clock.Contains)])];
    }

    /// <summary>Plays the full house in a game of its own at the default size on a day: an event's, by its name, or "Free".</summary>
    internal static void OnTheFullHouseOn(string _day, Action<GameDriver, string> _play) =>
        FreshProcess.Run(_day, _play, static (_folder, _day, _play) => Journey.Play(_folder, _game => _play(_game, _day),
            new DriverOptions { NowUtc = _day == "Free" ? freeDay : eventDays[_day], Save = Journey.FullHouse }));

    /// <summary>
    /// The garden, where the frog trampoline goes on an event's days and the rocking horse on the band's, and the room from the
    /// nursery's moon cradle to the terrace's end before the beach.
    /// </summary>
    private static readonly (float From, float To)[] floors = [(-99, -47), (-20, 81)];

    /// <summary>
    /// On the band's day at 1280 the band plays by the drums, and then the view comes to rest on the nursery as the room frames it, as
    /// the house's map glides there and the tour pictures it: a member whose place that view shows under the care items or a button
    /// steps to a place clear of them, or leaves the band and walks out from under them, and none plays on there. A doll stood half off
    /// the right edge behind the care items for the rest of the party. With every place taken, as when the band's second call comes
    /// while the view stands away from the kit, the one under the buttons has nowhere to go in the band and leaves it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_bands_day_a_member_under_the_buttons_of_a_new_view_makes_way(bool _everyPlaceTaken)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_everyPlaceTaken}", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoomPastEventNews();
            _game.ScrollTo(_game.GlimzDrums().Owner);
            bool everyPlace = bool.Parse(_case);

            // The band takes in those within its reach of the kit; for every place to be taken, two more are called over to it.
            var band = _game.DropAGlimzDrummer(_drummer =>
            {
                if (!everyPlace) return;
                foreach (var far in Stage.Current.FindAll<AnimalBehaviour>().Where(_creature => _creature != _drummer && _creature.Toy is null && _creature.CanInteractWithItem())
                    .OrderByDescending(_creature => MathF.Abs(_creature.Position.X - _drummer.Position.X)).Take(2).ToList()) _game.Summon(far.AnimalType);
            });
            static bool Playing(CharacterBase _member) => _member.AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name is "GuitarPlay" or "KeyboardPlay";
            if (everyPlace)
            {
                // Seen from past the band's corner, no place stands under a button, and the band's second call fills the one left.
                _game.ScrollTo(Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Single(static _toy => _toy.Owner.Name == "SofaBeds").Owner);
                _game.Until(() => band.GroupMembers.Count == band.UsablePlaces.Count, "every place to be taken", 8);
            }
            else
            {
                _game.Until(() => band.GroupMembers.Count >= 2 && band.GroupMembers.All(Playing), "two members to play", 12);
            }

            var members = band.GroupMembers.ToList();
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            room.FrameArea(room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomNursery)]);
            Assert.True(band.IsSequencePlaying);
            var resting = RestingBehind(_game, FixedPieces, 5, _walker => members.Contains(_walker), Body, static (_button, _body) => !Apart(_button, _body));
            Assert.True(band.IsSequencePlaying);
            Assert.Empty(resting);

            // With every place taken, the one under the care items had none to go to and left the band.
            if (everyPlace) Assert.True(band.GroupMembers.Count < members.Count, $"The band kept {band.GroupMembers.Count} of {members.Count} members.");
        }, new DriverOptions { NowUtc = eventDays["Glimz"], Size = DriverOptions.ParseSize("1280x720"), Save = Journey.FullHouse }));
    }

    /// <summary>
    /// On the plush toys' day the speaker's party dances, and then the view comes to rest on the nursery as the room frames it, as the
    /// house's map glides there and the tour pictures it: a guest whose place that view shows under the care items or a button steps
    /// to a free place of the party clear of them, or leaves the party and walks out from under them, and none dances on there. On a
    /// tablet four guests danced on under the hat and the cake at the nursery's right edge.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_plush_toys_day_a_party_guest_under_the_buttons_of_a_new_view_makes_way(string _size)
    {
        AtASpeakerPartyOnThePlushToysDay(_size, static (_game, _case, party) =>
        {
            var guests = party.Participants.ToList();
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            room.FrameArea(room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomNursery)]);
            var resting = RestingBehind(_game, FixedPieces, 5, _walker => guests.Contains(_walker), Body, static (_button, _body) => !Apart(_button, _body));
            Assert.True(party.IsSequencePlaying);
            Assert.True(resting.Count == 0, $"{_case}, the nursery at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", resting)}");
        });
    }

    /// <summary>
    /// On the plush toys' day the speaker's party, with the view on the speaker, puts none of its guests before the cat box beside
    /// it, at any size: the box's show of a plush toy plays while a party dances, and a guest stood over half the box.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_plush_toys_day_the_partys_guests_dance_clear_of_the_cat_box(string _size)
    {
        AtASpeakerPartyOnThePlushToysDay(_size, static (_game, _case, party) =>
        {
            _game.Until(() => party.Participants.Count >= 4 && party.Participants.All(static _guest => !Tween.IsTweening(_guest.TweenTarget)), "four guests at their places", 10);
            _game.Wait(0.5f);
            var box = ScreenRect(StageFraming.Drawn(_game.Find<Zumbloos.LTE.KawaiiEvent.EventArea.KawaiiCatBox>().Owner)!.Value);
            List<string> before = [.. party.Participants.Where(_guest => Body(_guest) is { } body && !Apart(body, box))
                .Select(_guest => $"{_guest.Owner.Name} at x {_guest.Position.X:0.00} ({Span(Body(_guest)!.Value)}) before the cat box ({Span(box)})")];
            Assert.True(before.Count == 0, $"{_case}:\n{string.Join("\n", before)}");
        });
    }

    /// <summary>
    /// On the plush toys' day a creature that climbs on the speaker as the nursery opens brings the view to its party: the speaker whole,
    /// every other toy and picture frame whole or out of view and none under the buttons, bars and care items, the garland's bows
    /// whole or out of view and painting none of themselves under them, and its hanging hearts and stars whole or out of view and
    /// none behind a frame; nor does the dancing speaker stand before a frame; and in the opening view and the party's, the garland's
    /// bows and hanging pieces paint no point of the giraffe chart. On a tablet the glide stopped with the matching machine cut at the
    /// screen's left side and the garland's left bow peeking out from under the event's button, and then with its second star cut at
    /// the left side; at every size the fourth star hung behind the fish frame and the speaker's lid swept over the frame's lower left
    /// corner; on a tablet's view of the party and a wide monitor the right bow's loop lay over the giraffe's ear.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_plush_toys_day_the_glide_to_the_party_leaves_every_toy_whole_or_out_of_view(string _size) =>
        FreshProcess.Run(_size, static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoomPastEventNews();
            var (speaker, camera) = (_game.Speaker(), _game.Find<CameraMovement>());
            using var held = _game.WanderersHeldBack();
            _game.FreeSpeaker();
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            room.FrameArea(room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomNursery)]);
            _game.Wait(0.5f);
            float opening = camera.Transform.Position.X;
            var garlandsOver = GarlandOverTheGiraffeChart(_game, $"{_case}, in the opening view at x {opening:0.00}").ToList();
            _game.StartAPartyOnTheSpeaker();
            UntilTheViewStands(_game);

            string where = $"{_case}, the party glided from x {opening:0.00} to {camera.Transform.Position.X:0.00}";
            garlandsOver.AddRange(GarlandOverTheGiraffeChart(_game, where));
            var hostsToy = ScreenRect(StageFraming.Painted(speaker.Owner)!.Value);
            List<string> faults = hostsToy.Overlaps(ScreenBounds) ? [.. WholeAndClear(hostsToy, "the speaker", where)] : [$"{where}: the speaker at {Span(hostsToy)} is out of view"];

            // What is cut shows a part of itself at the side, however little or much of it is in view.
            foreach (var toy in Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Where(_toy => _toy != speaker && _toy.Owner.IsActiveInScene && _toy is not PlushieToy
                && _toy.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null))
            {
                if (StageFraming.Painted(toy.Owner) is not { } painted) continue;
                var shown = ScreenRect(painted);
                if (shown.Overlaps(ScreenBounds) && !(ScreenBounds.Contains(shown.Min) && ScreenBounds.Contains(shown.Max)))
                    faults.Add($"{where}: {toy.Owner.Name} at {Span(shown)} is cut at the screen's side");
            }

            faults.AddRange([.. ToysUnderTheButtons(where), .. TappableSceneryMisframed(where), .. PlushToysCut(where)]);
            // The garland's ribbon runs across the area's wall, wider than a tablet's view; the bows at its ends show whole and clear.
            var garland = _game.Find<Zumbloos.LTE.KawaiiEvent.BackgroundItems.KawaiiGarlandBackgroundItem>().Owner;
            foreach (var bow in (string[])["BowL", "BowR"])
            {
                var piece = garland.Find(bow)!;
                faults.AddRange(WholeAndClear(ScreenRect(piece), $"the garland's {bow}", where).Where(static _fault => _fault.Contains("cut", StringComparison.Ordinal)));
                faults.AddRange(PaintedUnderTheButtons(piece, FixedPieces()).Select(_under => $"{where}: the garland's {bow} paints {Span(_under.Painted)} under {_under.Button}"));
            }

            // Its hanging hearts and stars show whole or not at all, and none hangs behind a picture frame.
            var frames = Stage.Current.FindAll<Zumbloos.Hub.Paintings.Painting>().Where(static _frame => _frame.Owner.IsActiveInScene).Select(static _frame => _frame.Owner).ToList();
            foreach (var part in _game.Find<Zumbloos.LTE.KawaiiEvent.BackgroundItems.KawaiiGarlandBackgroundItem>().garlandParts)
            {
                var shown = ScreenRect(part);
                if (shown.Overlaps(ScreenBounds) && EdgesCutting(shown) is { Count: > 0 } edges) faults.Add($"{where}: the garland's {part.Name} at {Span(shown)} is cut at the screen's {string.Join(" and ", edges)}");
                faults.AddRange(frames.Select(static _frame => (_frame.Name, Rect: ScreenRect(StageFraming.Drawn(_frame)!.Value))).Where(_frame => !Apart(_frame.Rect, shown))
                    .Select(_frame => $"{where}: the garland's {part.Name} at {Span(shown)} hangs behind the frame {_frame.Name} at {Span(_frame.Rect)}"));
            }

            // Nor does the speaker, leaning and bouncing to its tune, stand before any of a frame: its lid stood before the fish frame's
            // corner. Four seconds see both of its dances through.
            Dictionary<(string Piece, string Frame), Rect> before = [];
            for (int i = 0; i < 40; i++)
            {
                _game.Wait(0.1f);
                ScreenSurface.OrderDrawing();
                foreach (var piece in Parts(speaker.Owner).GroupBy(static _part => _part.Owner.Name))
                {
                    foreach (var frame in frames)
                    {
                        if (PaintedByBoth([.. piece], Parts(frame)) is { } both) before[(piece.Key, frame.Name)] = before.TryGetValue((piece.Key, frame.Name), out var seen) ? seen.Union(both) : both;
                    }
                }
            }

            faults.AddRange(before.Select(_met => $"{where}: the speaker's {_met.Key.Piece} paints {Span(_met.Value)} before the frame {_met.Key.Frame}"));
            faults.AddRange(garlandsOver);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { NowUtc = eventDays["Kawaii"], Size = DriverOptions.ParseSize(_case), Save = Journey.FullHouse }));

    /// <summary>
    /// Each of the plush toys' garland's bows and hanging hearts and stars that paints a point the giraffe chart on the nursery's wall
    /// paints, in the view as it stands, with the piece's screen rectangle, the chart's and the rectangle round the points they share.
    /// </summary>
    private static IEnumerable<string> GarlandOverTheGiraffeChart(GameDriver _game, string _where)
    {
        ScreenSurface.OrderDrawing();
        var garland = _game.Find<Zumbloos.LTE.KawaiiEvent.BackgroundItems.KawaiiGarlandBackgroundItem>();
        var chart = ContentBundle.BuiltIn.Sprite(GIRAFFE_CHART).Outline;
        List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> wall = [(chart.Bounds, 0, _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>().Owner, chart.Contains)];
        // A piece out of view is not drawn, so paints nothing.
        var pieces = ((string[])["BowL", "BowR"]).Select(_bow => garland.Owner.Find(_bow)!).Concat(garland.garlandParts).Select(static _piece => (_piece, Parts: Parts(_piece))).ToList();
        if (pieces.All(static _piece => _piece.Parts.Count == 0)) yield return $"{_where}: none of the garland's bows and hanging pieces is drawn";
        foreach (var (piece, parts) in pieces)
        {
            if (PaintedByBoth(parts, wall) is { } both)
                yield return $"{_where}: the garland's {piece.Name} at {Span(ScreenRect(StageFraming.Painted(piece)!.Value))} paints {Span(both)} of the giraffe chart at {Span(ScreenRect(chart.Bounds))}";
        }
    }

    /// <summary>
    /// Plays in a fresh process on the full house on the plush toys' day at a size, once the speaker's party has started, handing the
    /// play its size and the party.
    /// </summary>
    private static void AtASpeakerPartyOnThePlushToysDay(string _size, Action<GameDriver, string, Zumbloos.LTE.KawaiiEvent.Sequences.KawaiiSpeakerPlaySequence> _play) =>
        FreshProcess.Run(_size, _play, static (_folder, _case, _play) => Journey.Play(_folder, _game =>
        {
            var (party, held) = StartASpeakerParty(_game);
            using var _ = held;
            _play(_game, _case, party);
        }, new DriverOptions { NowUtc = eventDays["Kawaii"], Size = DriverOptions.ParseSize(_case), Save = Journey.FullHouse }));

    /// <summary>
    /// Into the room on the plush toys' day with the view on the speaker, where a creature climbs on, as one that walks onto the
    /// speaker's step does, and the room's creatures gather round it: a party that a wanderer started is waited out first, and no
    /// other wanderer climbs on until the hold given back is let go.
    /// </summary>
    private static (Zumbloos.LTE.KawaiiEvent.Sequences.KawaiiSpeakerPlaySequence Party, IDisposable Held) StartASpeakerParty(GameDriver _game)
    {
        _game.EnterRoomPastEventNews();
        var (speaker, party) = (_game.Speaker(), _game.Find<Zumbloos.LTE.KawaiiEvent.Sequences.KawaiiSpeakerPlaySequence>());
        var held = _game.WanderersHeldBack();
        _game.FreeSpeaker();
        _game.ScrollTo(speaker.Owner);
        _game.Wait(1);
        AnimalBehaviour? host = null;
        _game.Until(() => (host = Stage.Current.FindAll<AnimalBehaviour>().FirstOrDefault(_animal => _animal.Toy is null && _animal.IsAlive
            && _animal.CanInteract && _animal.CanUseObject(speaker.Owner) && speaker.CanBeEquipped(_animal))) is not null, "a creature free to climb on", 20);
        Assert.True(speaker.EquipToy(host!, _selfEquipped: true));
        _game.Until(() => party.IsSequencePlaying, "the party to start", 15);
        _game.Until(() => party.Participants.Count >= 4, "four guests", 5);
        return (party, held);
    }

    /// <summary>
    /// In the full house the nursery's mouse between the beds shows, with no toy drawn over it, and answers a tap, on a free day and on
    /// an event's days, when the beds stand elsewhere: it sat by the wall, where the pillow bed of the event's days stood over it.
    /// The creatures and dolls are put away, so that none walks in front of it.
    /// </summary>
    [Theory]
    [InlineData(FREE_DAY)]
    [InlineData("Christmas")]
    public void The_nursery_mouse_shows_and_answers_a_tap_on_every_day(string _day)
    {
        FreshProcess.Run(_day, static (_folder, _day) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoomPastEventNews();
            foreach (var walker in Stage.Current.FindAll<CharacterBase>()) walker.Owner.SetActive(false);
            var mouse = Stage.Current.FindAll<Zumbloos.Hub.Scenery.InteractableBackgroundItem>().Single(static _piece => _piece.Owner.Name == "Mouse");
            Journeys.Furniture.Furnished.LookAt(_game, mouse);
            ScreenSurface.Capture().Dispose();
            var over = Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Where(_toy => _toy.Owner.IsActiveInScene && DrawnOver(_toy.Owner, mouse.Owner)).Select(static _toy => _toy.Owner.Name).ToList();
            Assert.True(over.Count == 0, $"On the {_day} day the mouse at x {mouse.Transform.Position.X} is drawn over by {string.Join(", ", over)}");
            _game.Tap(mouse.Pixel(0.25f));
            _game.Wait(0.1f);
            Assert.True(mouse.IsAnimating, $"On the {_day} day the mouse took no tap");
        }, new DriverOptions { NowUtc = _day == FREE_DAY ? null : eventDays[_day], Save = Journey.FullHouse }));
    }

    /// <summary>
    /// On the first visit of an event's days the collectables' show glides the camera to the event's area and lets them fly out:
    /// it ends framed as the room frames that area, with the matching machine whole and the event's object whole and clear of the
    /// buttons, at every size; and once the object shows its wish, the object, toy and bed stand whole and clear of them, or out of
    /// sight. On a tablet the huge egg's show glided on from the room's opening to cut the gravity toy under the care items, and the
    /// candy machine's wish grew out under them.
    /// </summary>
    [Theory]
    [EverySize("HugeEgg", "Ugly")]
    public void An_events_opening_show_ends_with_the_machine_and_the_events_object_whole(string _event, string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_event} {_size}", static (_folder, _case) =>
        {
            var (day, size) = (eventDays[_case.Split(' ')[0]], _case.Split(' ')[1]);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                var (room, show) = (_game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>(), _game.Find<Zumbloos.LTE.Collectables.EventCollectablesController>());
                // Where the room already opens at the event's area, the show's glide goes nowhere and is no camera move.
                _game.Until(() => show.IsCollectibleSpawned && !room.CameraMovement.IsMovingTransition, "the show to end", 20);
                CloseWelcomes(_game);

                // The event's object then shows its wish in a bubble over it, which is touched as the object is.
                var handler = room.itemsDisplay.EventItemsDisplayHandler!;
                var wish = handler.GetItems().First(static _piece => _piece is Zumbloos.LTE.HubControllers.EventRoomAreaObject).Owner.GetInChildren<Zumbloos.UI.Thoughts.MindBubble>(_includeInactive: true);
                for (float waited = 0; wish is not null && !wish.IsShowing() && waited < WISH_WAIT; waited += 0.1f) _game.Wait(0.1f);
                _game.Wait(0.5f);
                AssertWhole($"{_case}: the matching machine", ScreenRect(room.itemsDisplay.MatchingMachine!.Owner));
                var shown = OnScreen(Camera.Main!, StageFraming.Touched(handler.GetItems().First(static _piece => _piece is Zumbloos.LTE.HubControllers.EventRoomAreaObject).Owner)!.Value);
                AssertWhole($"{_case}: the event's object", shown);

                // Where the show leaves the view, the event's toy and bed stand whole and clear of the buttons too, or out of sight:
                // on a tablet the huge egg's gravity toy stood cut at the screen's side under the hat and the cake.
                var misframed = WholeAndClearOrOutOfSight(EventPieces(handler, _case), FixedPieces()).ToList();
                Assert.True(misframed.Count == 0, $"{_case} with the camera at x {room.CameraMovement.Transform.Position.X:0.00}:\n{string.Join("\n", misframed)}");
            }, new DriverOptions { NowUtc = day, Size = DriverOptions.ParseSize(size), Save = Journey.FullHouse });
        });
    }

    /// <summary>
    /// On the star portal's days the nursery's frame, as the house's map glides the view there, shows the matching machine whole, the
    /// portal and the spaceship ride whole and clear of the buttons, and the rocket beds whole and clear of them or out of sight, at
    /// every moment of a sleeper's bobbing in a rocket: on a laptop the rocket's bob left no view clear of both it and the ride, and the
    /// frame showed the rockets cut at the screen's side under the care items.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_star_portals_days_the_nurserys_frame_keeps_the_ride_and_the_rocket_beds_clear_while_one_sleeps(string _size) =>
        OnAnEventsDay("Portal", _size, static (_game, _case) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            var handler = room.itemsDisplay.EventItemsDisplayHandler!;
            var seat = handler.Bed!.Owner.GetAllInChildren<Zumbloos.LTE.PortalEvent.EventArea.EggSpaceshipBedSeat>().First(static _seat => _seat.Owner.Name == "MintShip");
            // Whoever is free lies down in the left rocket, unless someone already sleeps there.
            if (seat.Animal is null)
                Assert.True(room.AnimalsManager.Animals.Any(_one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.TryEquipItem(seat)), $"{_case}: nobody could lie down in the rocket ({seat.State})");
            _game.Until(() => seat.Animal is not null && seat.State == Zumbloos.Hub.Toys.ToyState.Equipped, "the sleeper to lie down in the rocket", 10);

            HashSet<string> misframed = [];
            for (int look = 0; look < 40; look++)
            {
                room.FrameArea(room.RoomAreasDataMap[(RoomID.Main, RoomAreas.MainRoomNursery)]);
                _game.Step();
                AssertWhole($"{_case}: the matching machine", ScreenRect(room.itemsDisplay.MatchingMachine!.Owner));
                var pieces = EventPieces(handler, _case);
                foreach (var fault in WholeAndClearOrOutOfSight(pieces, FixedPieces())) misframed.Add($"at x {room.CameraMovement.Transform.Position.X:0.00}: {fault}");

                // One out of sight stands a few pixels beyond the edge, or the next stir of its bob shows a sliver there.
                foreach (var (name, shown) in pieces.Select(static _piece => (_piece.Name, ScreenRect(_piece.Shows))).Where(static _piece => !_piece.Item2.Overlaps(ScreenBounds) && _piece.Item2.Overlaps(ScreenBounds.Expanded(SLIVER_MARGIN))))
                    misframed.Add($"at x {room.CameraMovement.Transform.Position.X:0.00}: {name} at {Span(shown)} within {SLIVER_MARGIN} px of the screen's side");
                _game.Wait(0.1f);
            }

            Assert.True(misframed.Count == 0, $"{_case}:\n{string.Join("\n", misframed)}");
        });

    /// <summary>Pixels beyond the screen's side within which a piece out of sight would show a sliver as it stirs.</summary>
    private const float SLIVER_MARGIN = 4;

    /// <summary>Game seconds at most that an event's object takes, after its opening show, to show its wish: each shows it every 15 s.</summary>
    private const float WISH_WAIT = 16;

    /// <summary>
    /// The house's map glides the camera to where the room would open at the area tapped, not to the middle of the area's wide
    /// frame: on a tablet it keeps the left side of that frame.
    /// </summary>
    [Fact]
    public void The_house_map_glides_to_where_the_room_opens_at_the_area()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            GlideTo(_game, (RoomID.Main, RoomAreas.MainRoomTrophy), (RoomID.Main, RoomAreas.MainRoomNursery));
        }, new DriverOptions { Size = DriverOptions.ParseSize("1024x768"), Save = Journey.FullHouse }));

        static void GlideTo(GameDriver _game, params (RoomID, RoomAreas Area)[] _areas)
        {
            var room = _game.Find<RoomBase>();
            foreach (var area in _areas)
            {
                _game.TapWhenVisible("AreasButton");
                _game.UntilVisible("MapPopup");
                _game.Wait(0.5f);
                _game.Tap($"{area.Area}Entry");
                _game.Until(() => !_game.IsVisible("MapPopup") && !room.CameraMovement.IsMovingTransition, $"the camera to glide to the {area.Area}", 6);
                float glided = room.CameraMovement.Transform.Position.X;
                room.FrameArea(room.RoomAreasDataMap[area]);
                Assert.True(MathF.Abs(room.CameraMovement.Transform.Position.X - glided) < 0.05f, $"The glide to the {area.Area} ended at {glided}, the area opens at {room.CameraMovement.Transform.Position.X}.");
            }
        }
    }

    /// <summary>On a tablet the calendar keeps its buttons clear of the doors shown in its window.</summary>
    [Fact]
    public void On_a_tablet_the_calendars_buttons_stand_clear_of_its_doors()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            _game.TapWhenVisible("EventButton");
            var calendar = _game.Find<AdventCalendar>();
            _game.Until(() => calendar.Transform.LocalScale.X >= 0.999f, "the calendar to scale in", 5);
            _game.Wait(0.5f);
            var window = calendar.scrollRect!.scrollView.Viewport.ScreenRect;
            var doors = calendar.adventDaysButtons.Select(static _day => (_day.Owner.Name, Rect: _day.Owner.Get<UiRect>()!.ScreenRect))
                .Where(_door => _door.Rect.Overlaps(window)).Select(_door => (_door.Name, Rect: Clip(_door.Rect, window))).ToList();
            Assert.NotEmpty(doors);
            var onDoors = calendar.adventDaysButtons.SelectMany(static _day => _day.Owner.GetAllInChildren<UiButton>()).ToHashSet();
            var buttons = calendar.Owner.GetAllInChildren<UiButton>().Where(_button => _button.Owner.IsActiveInScene && !onDoors.Contains(_button))
                .Select(static _button => (_button.Owner.Name, Rect: _button.Owner.Get<UiRect>()!.ScreenRect)).ToList();
            Assert.NotEmpty(buttons);
            Assert.Empty(buttons.SelectMany(_button => doors.Where(_door => Apart(_door.Rect, _button.Rect) is false).Select(_door => $"{_button.Name} on {_door.Name}")));
        }, ChristmasCalendarPlay.FOURTH_OF_DECEMBER with { Size = DriverOptions.ParseSize("1024x768"), Save = Journey.FullHouse }));
    }

    /// <summary>
    /// The calendar opens on today's door with every row of doors in its window whole: none cut under the title or at the window's
    /// foot, on the tenth of December with ten days claimed, at every size. A wall that the player drags and lets go glides on and
    /// comes to rest on whole rows, within a few seconds; one closed while it still glides opens again on whole rows too.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_calendar_opens_and_comes_to_rest_on_whole_rows_of_doors(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            var calendar = OpenCalendar(_game);
            AssertWholeRows(calendar, "On opening");

            // On by a finger, most of a row, and let go: the glide stops on the next rows, not between them.
            var scroll = calendar.scrollRect!.scrollView;
            var window = scroll.Viewport.ScreenRect;
            var middle = _game.Locate(scroll.Owner);
            float before = scroll.Content.AnchoredPosition.Y;
            _game.Drag(middle + new Vector2(-85, -window.Height * 0.13f), middle + new Vector2(-85, window.Height * 0.13f), 0.8f);
            float let = scroll.Content.AnchoredPosition.Y, last = float.NaN;
            _game.Until(() => (last, last = scroll.Content.AnchoredPosition.Y) is var (was, now) && was == now, "the wall to come to rest after the let-go", 5);
            float rested = scroll.Content.AnchoredPosition.Y;
            Assert.True(rested - before > Zumbloos.LTE.ChristmasEvent.UI.AdventCalendarTemplate.ROW_PITCH / 2, $"The drag moved the wall from {before} to {rested}, not a row on.");
            AssertWholeRows(calendar, $"At rest after a let-go at {let}");

            // Back the other way, closed at once while it glides.
            _game.Drag(middle + new Vector2(-85, window.Height * 0.13f), middle + new Vector2(-85, -window.Height * 0.13f), 0.8f);
            float dragged = scroll.Content.AnchoredPosition.Y;
            _game.Tap("EventCloseButton");
            _game.Until(() => !_game.IsVisible("EventCloseButton"), "the calendar to close", 5);
            _game.Wait(0.5f);
            calendar = OpenCalendar(_game);
            AssertWholeRows(calendar, $"On opening again after a drag to {dragged}");
        }, new DriverOptions { NowUtc = eventDays["Christmas"], Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

        static AdventCalendar OpenCalendar(GameDriver _game)
        {
            _game.TapWhenVisible("EventButton");
            var calendar = _game.Find<AdventCalendar>();
            _game.Until(() => calendar.Transform.LocalScale.X >= 0.999f, "the calendar to scale in", 5);
            _game.Wait(0.6f);
            _game.Until(() => !Tween.IsTweening(calendar.scrollRect!), "the wall to scroll to today", 5);
            return calendar;
        }

        static void AssertWholeRows(AdventCalendar _calendar, string _when)
        {
            var window = _calendar.scrollRect!.scrollView.Viewport.ScreenRect;
            var doors = _calendar.adventDaysButtons.Select(static _day => (_day.Owner.Parent!.Name, Rect: _day.Owner.Parent!.Rect().ScreenRect))
                .Where(_door => Clip(_door.Rect, window) is { Width: >= 1, Height: >= 1 }).ToList();
            Assert.True(doors.Count >= 12, $"{_when}, the window at {Span(window)} shows {doors.Count} doors, not three rows.");
            var cut = doors.Where(_door => _door.Rect.Y < window.Y - 0.5f || _door.Rect.YMax > window.YMax + 0.5f).Select(static _door => $"{_door.Name} at {Span(_door.Rect)}").ToList();
            var today = _calendar.adventDaysButtons.FindIndex(static _day => _day.IsPending || _day.IsAvailable) + 1;
            Assert.True(cut.Count == 0, $"{_when} at day {today}, scrolled {_calendar.scrollRect!.scrollView.Content.AnchoredPosition.Y}, in the window at {Span(window)}: {string.Join("; ", cut)}.");
        }
    }

    /// <summary>
    /// On the plush toys' days the event's popup shows the count of won plush toys clear of their grid, and both whole on the
    /// screen, at every size: the grid keeps the count's width from the page's left, which a narrow screen tests most.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_plush_toys_popup_keeps_its_count_clear_of_the_grid(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.EnterAdventRoom();
            _game.TapWhenVisible("EventButton");
            _game.UntilVisible("Unlocked");
            _game.Wait(1);
            var shown = Stage.Current.FindAll<UiRect>().Where(static _rect => _rect.Owner.IsActiveInScene).ToList();
            var count = shown.Single(static _rect => _rect.Owner.Name == "Unlocked").ScreenRect;
            var slots = shown.Where(static _rect => _rect.Owner.Name == "Plushie").ToList();
            Assert.Equal(8, slots.Count);
            Assert.All(slots, _slot => Assert.True(Apart(count, _slot.ScreenRect), $"At {Screen.Width}x{Screen.Height} the count at {count} lies on a plush toy at {_slot.ScreenRect}."));
            AssertWhole("The count", count);
            Assert.All(slots, static _slot => AssertWhole("A plush toy's slot", _slot.ScreenRect));
        }, new DriverOptions { NowUtc = eventDays["Kawaii"], Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));
    }

    /// <summary>At every size the full house's nursery opens with each plush toy whole in view or out of it, none cut at an edge.</summary>
    [Theory]
    [EverySize]
    public void The_nursery_opens_with_no_plush_toy_cut_at_the_screens_edge(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            var toys = Stage.Current.FindAll<PlushieToy>().Select(static _toy => (_toy.Owner.Name, Rect: ScreenRect(_toy.Owner))).ToList();
            Assert.Contains(toys, static _toy => _toy.Rect.Overlaps(ScreenBounds));
            var cut = toys.Where(static _toy => _toy.Rect.Overlaps(ScreenBounds) && (_toy.Rect.X < 0 || _toy.Rect.XMax > Screen.Width));
            Assert.Empty(cut.Select(static _toy => $"{_toy.Name} at {_toy.Rect.X:0} to {_toy.Rect.XMax:0}"));
        });
    }

    /// <summary>
    /// On a tablet in the bubble-tea fortnight, the coins' gift of a house with no eggs, which stands in the middle of the room on
    /// other days, stands clear of the event's jelly seat, so that a finger reaching for the seat never opens the gift.
    /// </summary>
    [Fact]
    public void On_a_tablet_the_coins_gift_stands_clear_of_the_bubble_tea_jelly_seat()
    {
        using var folder = new TemporaryFolder();
        BubbleTeaRoomPlay.BubbleTeaRoomOnboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterBubbleTeaRoom();
            var jelly = _game.BubbleTeaRoomJelly();
            _game.Until(() => Stage.Current.FindAll<Giftbox>().Any(static _gift => _gift.GiftData.Type == GiftboxType.Coins), "the coins' gift", 10);
            var gift = Stage.Current.FindAll<Giftbox>().First(static _gift => _gift.GiftData.Type == GiftboxType.Coins);
            _game.ScrollTo(jelly.Owner);
            _game.Wait(1);
            var touch = jelly.Owner.Find("TouchArea")!.Get<TouchBox>()!.Bounds;
            var seat = ScreenRect(Rect.FromMinMax(touch.Min.XY, touch.Max.XY));
            var box = ScreenRect(gift.Owner);
            Assert.True(box.Overlaps(ScreenBounds), $"The coins' gift at {box} is out of view.");
            Assert.True(Apart(seat, box), $"The coins' gift at {box} stands on the jelly seat at {seat}.");
        }, BubbleTeaRoomPlay.IN_THE_WINDOW with { Size = DriverOptions.ParseSize("1024x768") }));
    }

    /// <summary>
    /// Over a minute of the full house's nursery left alone, no creature or doll comes to rest behind the care buttons up the screen's
    /// right edge: whoever has stood still for a second stands wholly beside them. Passing behind them on a walk is allowed.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_nurserys_wanderers_never_rest_behind_the_right_hand_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            var buttons = ShownCareButtons();
            Assert.NotEmpty(buttons);

            var resting = RestingBehind(_game, ShownCareButtons, WATCHED, static _walker => true, Body, static (_button, _body) => !Apart(_button, _body), _withToys: true);
            Assert.True(resting.Count == 0, string.Join("\n", resting));
        });
    }

    /// <summary>
    /// The house's map glides the main room's view from area to area, and each view, left alone for half a minute, has nobody resting
    /// behind its buttons, bars and care items. Where a glide ends, the creature that waits where the new view's care items stand walks
    /// out from under them at once: the glide moved the view, not the creature, and one that had come to rest in the old view waited
    /// there, hidden, until its wait was over (seen in the tour's pictures of the garden and the mall's pet corner).
    /// </summary>
    [Theory]
    [EverySize]
    public void A_view_the_house_map_glides_to_has_nobody_resting_behind_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            var room = _game.Find<RoomBase>();
            var camera = room.CameraMovement;
            foreach (var area in (RoomAreas[])[RoomAreas.MainRoomTrophy, RoomAreas.MainRoomGarden, RoomAreas.MainRoomBeach, RoomAreas.MainRoomTerrace, RoomAreas.MainRoomNursery])
            {
                _game.TapWhenVisible("AreasButton");
                _game.UntilVisible("MapPopup");
                _game.Wait(0.5f);
                _game.Tap($"{area}Entry");
                _game.Until(() => camera.IsMovingTransition, $"the glide to the {area}", 2);

                // Near the glide's end, a creature comes to wait where the care items will stand over the floor once the view is still.
                _game.Until(() => MathF.Abs(camera.PanLeft) < 0.2f, $"the glide to the {area} to come near its end", 4);
                var careItem = ShownCareButtons().MaxBy(static _item => _item.Rect.Y)!.Rect;
                float underIt = Camera.Main!.ScreenToWorld(careItem.Center).X + camera.PanLeft;
                var waiter = room.AnimalsManager.Animals.First(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting);
                waiter.TeleportCharacterToPos(MathHelper.OnFloor(underIt, 0));
                waiter.SetState(AnimalState.Waiting);
                _game.Until(() => !camera.IsMovingTransition, $"the glide to the {area} to end", 2);
                _game.Wait(0.3f);
                Assert.False(waiter.State == AnimalState.Waiting && waiter.StandsInTheWay, $"{area} at {Screen.Width}x{Screen.Height}: {waiter.Owner.Name} still waits at x {waiter.Position.X:0.0} under the care items once the view is still");

                var resting = RestingBehind(_game, FixedPieces, WATCHED / 2, static _walker => _walker.Owner.IsActiveInScene, Body, static (_button, _body) => !Apart(_button, _body));
                Assert.True(resting.Count == 0, $"{area} at {Screen.Width}x{Screen.Height}:\n{string.Join("\n", resting)}");
            }
        });
    }

    /// <summary>
    /// Over a minute of a hub room's view left alone, as the map opens it, no creature, doll, pet or corner's resident comes to rest
    /// behind the buttons, bars and care items, nor gets of its own accord into a toy drawn behind them: passing behind them is allowed. At 1024x768 the mall make-up table's guest chair stands
    /// half under the care items, and the resident, which hops into the chair when it is free, sat there out of the player's sight and
    /// reach; in the other views the creatures idled, played or came out under the care items on the right.
    /// </summary>
    [Theory]
    [MemberData(nameof(WatchedViews))]
    public void Nobody_rests_behind_the_buttons_in_a_view_left_alone(RoomAreas _area, string _size)
    {
        AtAnAreaOnTheFreeDay(_area, _size, static (_game, _case, area) =>
        {
            _game.EnterRoom();
            if (area == RoomAreas.Room)
            {
                _game.EnterCatRoom();
            }
            else if (area != RoomAreas.MainRoomNursery)
            {
                var (scene, room, _) = roomAreas.Single(_view => _view.Item3 == area);
                EnterTheMapToGoAnywhere(_game);
                GoFromTheMap(_game, scene, (room, area));
            }

            if (area == RoomAreas.MallStyle) Assert.NotNull(_game.Find<Zumbloos.Hub.Routines.MakeUp.MallMakeUpAnimalRoutine>().Animal);
            var resting = RestingBehind(_game, FixedPieces, WATCHED, static _walker => _walker.Owner.IsActiveInScene, Body, static (_button, _body) => !Apart(_button, _body), _withToys: true);
            Assert.True(resting.Count == 0, $"{_case}:\n{string.Join("\n", resting)}");
        });
    }

    /// <summary>
    /// The hub views that a player leaves alone, each at every size; the cat room is its one view, <see cref="RoomAreas.Room"/>. On a
    /// wide monitor the second room's kitchen showed its cat held up under the care items, and a creature thrown there by the bump
    /// that began its talk; the cat room's cat waited under its food and water at 4:3 and 16:9.
    /// </summary>
    public static TheoryData<RoomAreas, string> WatchedViews => EverySizeAttribute.Of([
        RoomAreas.MainRoomNursery, RoomAreas.SecondBathroom, RoomAreas.SecondKitchen, RoomAreas.MallEntrance, RoomAreas.MallGarden,
        RoomAreas.MallStyle, RoomAreas.OrangeryPool, RoomAreas.SecondCat, RoomAreas.SecondBeach, RoomAreas.MallDressUp, RoomAreas.MallPet,
        RoomAreas.OrangeryGreenhouse, RoomAreas.OrangeryTrees, RoomAreas.OrangeryPet, RoomAreas.Room]);

    /// <summary>
    /// A player who swipes the room along to an area and leaves it there sees nobody resting behind the buttons, bars and care items
    /// for half a minute: the creatures chose their spots clear of the buttons of the view that stood before, and the new view's
    /// buttons stand elsewhere. Whoever waits under them, or walks to a spot there, makes way once the view is still, and whoever rides
    /// a toy that it got into by itself and that the view draws behind them gets out: at 2560x1080 riders played on in the skate and
    /// the hammock under the flying hat. Passing behind them is allowed: creatures walk in from beyond the screen's right side, behind
    /// the care items.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwipedViews))]
    public void A_view_swiped_to_has_nobody_resting_behind_the_buttons(RoomAreas _area, string _size)
    {
        AtAnAreaOnTheFreeDay(_area, _size, static (_game, _case, area) =>
        {
            var (scene, room, start) = swipedTo.Single(_view => _view.Area == area).From;
            _game.EnterRoom();
            if (scene != Scenes.MainRoom)
            {
                EnterTheMapToGoAnywhere(_game);
                GoFromTheMap(_game, scene, (room, start));
            }

            var toy = Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Single(_toy => _toy.Owner.IsActiveInScene && _toy.Owner.Name == swipedTo.Single(_view => _view.Area == area).Toy);
            _game.ScrollTo(toy.Owner);

            // Who rides a toy of its own accord got in before the view came, where that view had no buttons: once the view is still,
            // one whose toy it draws behind them gets out.
            var resting = RestingBehind(_game, FixedPieces, WATCHED / 2, static _walker => _walker.Owner.IsActiveInScene, Body, static (_button, _body) => !Apart(_button, _body), _withToys: true);
            Assert.True(resting.Count == 0, $"{_case} at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", resting)}");
        });
    }

    /// <summary>
    /// A doll who has just begun her rest, clear of the buttons of the view she chose her spot in, walks out from under the care items
    /// once a glide of the view has brought them over her, as a creature waiting there does, and comes to rest again clear of them. On
    /// a tablet on the huge egg's days the tour framed the garden, where a doll stopped and began her five seconds' rest, and the
    /// nursery's view then kept her standing under the flying hat for the rest of it.
    /// </summary>
    [Fact]
    public void A_doll_resting_where_a_glide_brings_the_care_items_walks_out_from_under_them() =>
        AtAnAreaOnTheDay("HugeEgg", RoomAreas.MainRoomNursery, "1024x768", static (_game, _case, _) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var room = _game.Find<RoomBase>();
            var camera = room.CameraMovement;
            float pixelsPerUnit = Screen.Height / (2 * Camera.Main!.OrthographicSize);
            float halfWidth = Screen.Width / 2f / pixelsPerUnit;

            // The first guest seen to begin a rest on the floor where the view can be brought so far along the room as to have her
            // under the care items at the screen's right edge.
            HashSet<SpecialCharacterBase> wereAbout = [];
            SpecialCharacterBase? doll = null;
            _game.Until(() =>
            {
                var about = room.specialCharactersManager.SpawnedCharacters.OfType<SpecialCharacterBase>().Where(static _one => _one.Owner.IsActiveInScene && _one.Enabled).ToList();
                doll = about.FirstOrDefault(_one => wereAbout.Contains(_one) && _one is { State: SpecialCharacterState.Idle, Toy: null }
                    && _one.Position.X - 2 * halfWidth > camera.MinClamp && _one.Position.X < camera.MaxClamp);
                wereAbout = [.. about.Where(static _one => _one.State != SpecialCharacterState.Idle)];
                return doll is not null;
            }, "a guest to begin a rest", 60);
            var resting = doll!;

            // The view centres her at once, then glides for a second to bring the care item level with her over her.
            camera.SetPosition(resting.Position.X, _clamp: true);
            _game.Step();
            var body = Body(resting)!.Value;
            var item = ShownCareButtons().MaxBy(_item => MathF.Min(_item.Rect.YMax, body.YMax) - MathF.Max(_item.Rect.Y, body.Y));
            camera.MoveCameraToWithFixedDuration(camera.Transform.Position.X + (body.Center.X - item.Rect.Center.X) / pixelsPerUnit, 1);
            UntilTheViewStands(_game);
            Assert.True(Body(resting) is { } under && !Apart(item.Rect, under), $"{_case}: the glide left {resting.Owner.Name} at {Span(Body(resting)!.Value)}, clear of {item.Name} at {Span(item.Rect)}.");

            _game.Wait(1);
            var shown = Body(resting)!.Value;
            Assert.False(resting.State == SpecialCharacterState.Idle && FixedPieces().Any(_piece => !Apart(_piece.Rect, shown)),
                $"{_case}: {resting.Owner.Name} still rests at x {resting.Position.X:0.00} ({Span(shown)}) under the care items once the view is still");

            _game.Until(() => resting.State != SpecialCharacterState.Walking, $"{resting.Owner.Name} to stop", 10);
            var stopped = Body(resting)!.Value;
            Assert.Empty(FixedPieces().Where(_piece => !Apart(_piece.Rect, stopped))
                .Select(_piece => $"{_case}: {resting.Owner.Name} {resting.State} at x {resting.Position.X:0.00} ({Span(stopped)}) under {_piece.Name} ({Span(_piece.Rect)})"));
        });

    /// <summary>
    /// A room's area opened from the map and left alone for half a minute has nobody resting cut by the screen's sides: whoever has
    /// stood still on the floor for a second stands wholly in view or wholly out of it. Walking in from beyond the side is allowed.
    /// These are the views whose tour pictures showed a creature half off the left side: the trophy corner on a wide monitor, and on a
    /// laptop on the band's days where its view opens at the stage's end, the terrace by the ball pit on a tablet, the greenhouse's pet
    /// corner on a laptop, the bathroom by the mermaid bed, and the nursery on the events' days. Each was one walking across the side,
    /// on its way to a spot far along the room.
    /// </summary>
    [Theory]
    [InlineData(FREE_DAY, RoomAreas.MainRoomTrophy, "2560x1080")]
    [InlineData("Christmas", RoomAreas.MainRoomTrophy, "2560x1080")]
    [InlineData("Glimz", RoomAreas.MainRoomTrophy, "1280x720")]
    [InlineData(FREE_DAY, RoomAreas.MainRoomTerrace, "1024x768")]
    [InlineData(FREE_DAY, RoomAreas.OrangeryPet, "1280x720")]
    [InlineData("Christmas", RoomAreas.OrangeryPet, "1280x720")]
    [InlineData(FREE_DAY, RoomAreas.SecondBathroom, "2560x1080")]
    [InlineData("Portal", RoomAreas.MainRoomNursery, "1024x768")]
    [InlineData("Glimz", RoomAreas.MainRoomNursery, "1024x768")]
    [InlineData("Ugly", RoomAreas.MainRoomNursery, "1280x720")]
    [InlineData("Brillora", RoomAreas.MainRoomNursery, "2560x1080")]
    public void Nobody_rests_cut_by_the_screens_sides_in_a_view_left_alone(string _day, RoomAreas _area, string _size)
    {
        AtAnAreaOnTheDay(_day, _area, _size, static (_game, _case, area) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            if (area != RoomAreas.MainRoomNursery)
            {
                var (scene, room, _) = roomAreas.Single(_view => _view.Item3 == area);
                EnterTheMapToGoAnywhere(_game);
                GoFromTheMap(_game, scene, (room, area));
            }

            var resting = RestingBehind(_game, ScreenSides, WATCHED / 2, static _walker => _walker.Owner.IsActiveInScene, Body, static (_side, _body) => !Apart(_side, _body));
            Assert.True(resting.Count == 0, $"{_case} at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", resting)}");
        });
    }

    /// <summary>
    /// A room's area opened from the map and left alone for half a minute has nobody staying behind the buttons, bars and care items
    /// for more than a few seconds, walking or not: at the slowest pace a walker crosses the care column in about four. In the tours,
    /// walkers coming in from beyond the screen's right side stayed behind the care items for six to twelve seconds, in a crowd on the
    /// terrace on a tablet, in the mall's dressing corner and the greenhouse's pet corner on the events' days, and in the bathroom on
    /// a wide monitor. On the beach on a laptop one held up behind the birthday cake walked on toward the floor's far side, mostly
    /// across the depth, and stayed there for more than six seconds. On the beach on a wide monitor a swimmer in the pool steered
    /// across the depth into the water's edge, which held it, and so went along under the food box for more than six seconds.
    /// </summary>
    [Theory]
    [InlineData("Christmas", RoomAreas.MainRoomTerrace, "1024x768")]
    [InlineData("Christmas", RoomAreas.SecondBathroom, "2560x1080")]
    [InlineData("Ugly", RoomAreas.MallDressUp, "1024x768")]
    [InlineData("Glimz", RoomAreas.OrangeryPet, "1024x768")]
    [InlineData(FREE_DAY, RoomAreas.SecondBeach, "1280x720")]
    [InlineData("Ugly", RoomAreas.SecondBeach, "2560x1080")]
    public void Nobody_stays_behind_the_care_items_in_a_view_left_alone(string _day, RoomAreas _area, string _size)
    {
        AtAnAreaOnTheDay(_day, _area, _size, static (_game, _case, area) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            CloseWelcomes(_game);
            var (scene, room, _) = roomAreas.Single(_view => _view.Item3 == area);
            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, scene, (room, area));

            var staying = StayingBehind(_game, WATCHED / 2);
            Assert.True(staying.Count == 0, $"{_case} at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", staying)}");
        });
    }

    /// <summary>Seconds for which one may stay behind the buttons as it walks by.</summary>
    private const float MOST_PASSING_BEHIND = 6;

    /// <summary>
    /// Watches the room's characters on the floor for a while, and names each whose figure stays behind a button, bar or care item for
    /// longer than one walking by takes, walking or not, with where it was seen first and last.
    /// </summary>
    private static List<string> StayingBehind(GameDriver _game, float _seconds)
    {
        Dictionary<CharacterBase, (float Since, string First)> behind = [];
        HashSet<CharacterBase> named = [];
        List<string> staying = [];
        for (var time = 0f; time < _seconds; time += GLANCE)
        {
            _game.Wait(GLANCE);
            var pieces = FixedPieces();
            HashSet<CharacterBase> seen = [];
            foreach (var one in Stage.Current.FindAll<CharacterBase>().Where(static _one => _one.Owner.IsActiveInScene && OnTheFloor(_one)))
            {
                if (Body(one) is not { } figure || pieces.FirstOrDefault(_piece => !Apart(_piece.Rect, figure)) is not { Name: not null } piece) continue;
                seen.Add(one);
                var where = $"{StateOf(one)} at x {one.Position.X:0.00} ({Span(figure)}) behind {piece.Name} ({Span(piece.Rect)})";
                if (!behind.TryGetValue(one, out var since)) behind[one] = since = (time, where);
                if (time - since.Since > MOST_PASSING_BEHIND && named.Add(one))
                    staying.Add($"{one.Owner.Name} behind the buttons for {time - since.Since:0.0} s from {since.Since:0.0} s: first {since.First}, then {where}");
            }

            foreach (var gone in behind.Keys.Where(_one => !seen.Contains(_one)).ToList()) behind.Remove(gone);
        }

        return staying;
    }

    /// <summary>
    /// On a laptop and a wide monitor the beach opens on the beach, with little of the bathroom beside it: a laptop's view stood on
    /// the bathroom's doorway for a fifth of its width and cut the juice hut's roof at the right side, since in every view nearer the
    /// beach the sand bucket stood under the food box or the dolphin was cut at the side. What the opening shows of the beach's own
    /// things is held by the opening's other journeys.
    /// </summary>
    [Theory]
    [InlineData(FREE_DAY, "1280x720")]
    [InlineData("Christmas", "1280x720")]
    [InlineData(FREE_DAY, "2560x1080")]
    public void The_beach_opens_with_little_of_the_bathroom_beside_it(string _day, string _size) =>
        AtAnAreaOnTheDay(_day, RoomAreas.SecondBeach, _size, static (_game, _case, _area) =>
        {
            _game.EnterRoom();
            if (IsEventDay(_case))
            {
                _game.Wait(2);
                CloseWelcomes(_game);
            }

            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, Scenes.SecondRoom, (RoomID.Second, _area));
            if (IsEventDay(_case)) CloseWelcomes(_game);
            UntilTheViewStands(_game);

            // What shows left of where the beach begins is the bathroom, through its doorway.
            var beach = _game.Find<RoomBase>().RoomAreasDataMap.Values.Single(_data => _data.room == RoomID.Second && _data.area == _area);
            float bathroom = Math.Clamp(Camera.Main!.WorldToScreen(new Vector2(beach.InitialRoomBounds.X, 0)).X, 0, Screen.Width) / Screen.Width;
            Assert.True(bathroom <= MOST_OF_THE_BEACH_VIEW_NEXT_DOOR,
                $"{_case}, the view at x {Camera.Main.Transform.Position.X:0.00}: {bathroom:P0} of it is the bathroom, left of x {beach.InitialRoomBounds.X:0.00}");
        });

    /// <summary>The share of the beach's opening view that may show the room next door.</summary>
    private const float MOST_OF_THE_BEACH_VIEW_NEXT_DOOR = 0.1f;

    /// <summary>
    /// On the second room's beach the ice cream stand's queue waits in sight: a queue called while the view stood on the kitchen, once
    /// the house's map has glided the view to the beach, keeps each shopper that waits in its place clear of the buttons, bars and care
    /// items by a margin, and those whose places the view has under them go. In the tour, at 1024x768 the front shopper waited behind
    /// the flying hat, and at 1280x720 the last one's figure reached the cake's corner. The queue still shows: at 1024x768, where the
    /// care items stand on the places at the stand's right, it forms again at its left, and two shoppers at least are seen waiting.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_beach_the_ice_cream_queue_waits_clear_of_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, Scenes.SecondRoom, (RoomID.Second, RoomAreas.SecondBeach));
            var room = _game.Find<RoomBase>();
            var camera = room.CameraMovement;
            var stand = _game.Find<Zumbloos.Hub.Toys.IceCream.ToyIceCreamTable>();
            if (stand.State != Zumbloos.Hub.Toys.ToyState.Equipped)
            {
                var seller = room.AnimalsManager.Animals.First(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting);
                Journeys.Furniture.Furnished.DropInto(_game, seller.AnimalType, stand);
                _game.Until(() => stand.State == Zumbloos.Hub.Toys.ToyState.Equipped, "the seller to get in", 4);
            }

            // The view goes to the beach's far end, and the stand calls its queue there, as it does whenever a seller lands: clear of
            // that view's buttons, the shoppers are put in their places out of sight.
            stand.SetTimeInToy(60);
            _game.ScrollTo(Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().First(static _toy => _toy.Owner.IsActiveInScene && _toy.Owner.Name == "BeachWardrobe").Owner);
            stand.CallNearestCustomers();
            _game.Until(() => stand.Customers.Count == stand.customerSpots.Count, "the queue to fill away from the view", 10);

            // One put in its place out of sight stays on it until the view comes: none is pushed off it meanwhile.
            _game.Wait(3);
            var off = stand.Customers.Select((_shopper, _i) => (_shopper, spot: stand.QueueSpots[_i].Position))
                .Where(static _one => _one._shopper.State == Zumbloos.Hub.Toys.ServiceToys.ServiceToyCustomer.States.InQueue && Vector3.Distance(_one._shopper.Position, _one.spot) > 0.1f)
                .Select(static _one => $"{_one._shopper.Animal.Owner.Name} at {_one._shopper.Position.X:0.00}, {_one._shopper.Position.Z:0.00} off its place at {_one.spot.X:0.00}, {_one.spot.Z:0.00}").ToList();
            Assert.True(off.Count == 0, $"{Screen.Width}x{Screen.Height}: {string.Join("; ", off)}");
            GlideWithTheHouseMap(_game, RoomAreas.SecondBeach);

            float margin = QUEUE_MARGIN * Screen.Height / (2 * Camera.Main!.OrthographicSize);
            HashSet<string> faults = [];
            var seen = 0;
            for (var time = 0f; time < WATCHED / 4; time += GLANCE)
            {
                _game.Wait(GLANCE);
                var waiting = stand.Customers.Where(static _shopper => _shopper.State == Zumbloos.Hub.Toys.ServiceToys.ServiceToyCustomer.States.InQueue && !Tween.IsTweening(_shopper.Animal.TweenTarget)).ToList();
                seen = Math.Max(seen, waiting.Count(static _shopper => Body(_shopper.Animal) is { } body && body.Min.X >= 0 && body.Max.X <= Screen.Width));
                foreach (var shopper in waiting)
                {
                    if (Body(shopper.Animal) is not { } body) continue;
                    var reach = Rect.FromMinMax(body.Min - new Vector2(margin), body.Max + new Vector2(margin));
                    faults.UnionWith(FixedPieces().Where(_piece => !Apart(_piece.Rect, reach))
                        .Select(_piece => $"{Screen.Width}x{Screen.Height}, the view at x {camera.Transform.Position.X:0.00}: {shopper.Animal.Owner.Name} waits at x {shopper.Position.X:0.0} ({Span(body)}) by {_piece.Name} ({Span(_piece.Rect)})"));
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));

            // A player who comes to the stand sees its shoppers: two at least wait there in sight at once.
            Assert.True(seen >= 2, $"{Screen.Width}x{Screen.Height}, the view at x {camera.Transform.Position.X:0.00}: {seen} shoppers wait at the stand in sight");
        });
    }

    /// <summary>
    /// A creature on the beach pool's slope under a wide monitor's care items, still drifting a little across the room as it settles,
    /// is clear of them once the second room has opened: the opening's last framing steps it aside. It waited behind the food box, the
    /// cake and the flying hat, since one sliding down the slope at 0.002 a second across the room did not count as standing on the
    /// floor. The room sets it down at the pool's end, where it was last; as the room comes out, it is kept there at that drift, as the
    /// slope's slide carried one back under the care items after the room's first framing had stepped it aside.
    /// </summary>
    [Fact]
    public void A_creature_drifting_on_the_beach_pools_slope_under_the_care_items_steps_clear_as_the_second_room_opens() =>
        Journey.InTheFullHouse("2560x1080", static _game =>
        {
            const AnimalTypes SWIMMER = AnimalTypes.Vevodez;
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            var saved = CharactersSavedDataModule.Animals;
            saved.SaveAnimalPosition(SWIMMER, new Vector3(POOLS_END_X, MathHelper.GetYFromZ(POOLS_END_Z), POOLS_END_Z));
            saved.SetAnimalRoomID(SWIMMER, RoomID.Second);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondBeach));
            _game.UntilScene(Scenes.SecondRoom);

            // Until the room steps it aside, or opens with it there. The room's first framing may already have stepped it out of the
            // water, clear of a neighbour beside the care items: it is brought back.
            AnimalBehaviour? swimmer = null;
            bool kept = false, held = true, wet = false;
            for (var time = 0f; !SceneTransitionHelper.IsTransitionAllowed() || SceneTransitionController.Instance.FadeActive; time += Time.Delta)
            {
                Assert.True(time < 20, "the beach to open");
                swimmer ??= Stage.Current.FindAll<RoomBase>().FirstOrDefault()?.AnimalsManager.FindAnimalByType(SWIMMER);
                if (held && swimmer is not null)
                {
                    held = !kept || MathF.Abs(swimmer.Position.X - POOLS_END_X) < STEPPED_ASIDE;
                    wet |= kept && swimmer.IsInBeachPool;
                    if (held)
                    {
                        swimmer.TeleportCharacterToPos(swimmer.Position.WithX(POOLS_END_X));
                        swimmer.RigidBody.Velocity = swimmer.RigidBody.Velocity with { X = SLOPES_DRIFT };
                        kept = true;
                    }
                }

                _game.Step();
            }

            Assert.True(wet, $"{SWIMMER} kept in the pool as the beach opens, not at {swimmer?.Position}");
            UntilTheViewStands(_game);
            var covered = CreaturesUnderTheButtons("SecondBeach at 2560x1080").Where(static _fault => _fault.Contains(SWIMMER.ToString(), StringComparison.Ordinal)).ToList();
            Assert.True(covered.Count == 0, string.Join("\n", covered));
        });

    /// <summary>
    /// A creature at rest in the beach pool, set down just clear of a wide monitor's care items against a neighbour, is pushed off by
    /// it, and once carried behind the care items it walks on from under them rather than waiting there. The water does not hold a
    /// body still: as a returning player's beach opened, the room stepped a swimmer aside onto another, and it waited under the food
    /// box, the cake and the flying hat. It is held to the water only while it rests there: the walk it then takes is the room's draw
    /// from the game's one random source, which any change of what came before moves, and one such walk left the pool at 1.67 s.
    /// </summary>
    [Fact]
    public void A_creature_at_rest_in_the_beach_pool_pushed_under_the_care_items_by_a_neighbour_walks_on_from_under_them() =>
        Journey.InTheFullHouse("2560x1080", static _game =>
        {
            ToTheBeachWithThePair(_game);
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed() && !SceneTransitionController.Instance.FadeActive, "the beach to open", 20);
            UntilTheViewStands(_game);

            var room = _game.Find<RoomBase>();
            AnimalBehaviour pushed = room.AnimalsManager.FindAnimalByType(PUSHED)!, neighbour = room.AnimalsManager.FindAnimalByType(NEIGHBOUR)!;
            var pool = _game.Find<Zumbloos.Hub.Beach.Pool.BeachPoolController>();

            // Both come to rest on the sand, then the room sets them down in the water as its opening steps one aside: the pushed
            // one just clear of the care items, its neighbour a little nearer the pool's middle, against it.
            var edge = room.CharacterDispersionController.SpotBeside(POOLS_END_X, pushed.ReachAside);
            Assert.True(edge < POOLS_END_X, $"the care items stand over the pool's end at x {POOLS_END_X}: beside them is {edge:0.00}");
            foreach (var one in (AnimalBehaviour[])[pushed, neighbour]) one.TeleportCharacterToPos(MathHelper.OnFloor(Zumbloos.Hub.Beach.Pool.BeachPoolTemplate.POOL_X - 11, -1.2f));
            _game.Until(() => !pool.CharactersInPool.Contains(pushed) && !pool.CharactersInPool.Contains(neighbour), "both out of the water", 2);
            pushed.SetState(AnimalState.Waiting);
            neighbour.SetState(AnimalState.Waiting);
            pushed.TeleportCharacterToPos(MathHelper.OnFloor(edge, IN_THE_WATER_Z));
            neighbour.TeleportCharacterToPos(MathHelper.OnFloor(edge - AGAINST, IN_THE_WATER_Z));

            // However long its rest would have lasted, it is not to stand at rest behind the buttons. It is in the water as long as
            // the water carries it, at rest: once it walks on, where it goes is the room's draw, and it may leave the pool.
            var fixedPieces = FixedPieces();
            float behind = 0, farthest = edge;
            var seen = "";
            bool carried = true, wet = false;
            Vector3? dry = null;
            for (var time = 0f; time < 2; time += Time.Delta)
            {
                _game.Step();
                carried &= pushed.State == AnimalState.Waiting;
                if (carried && pool.CharactersInPool.Contains(pushed)) wet = true;
                else if (carried && wet) dry ??= pushed.Position;
                farthest = MathF.Max(farthest, pushed.Position.X);
                if (OnItsWay(pushed) || Figure(pushed) is not { } world) continue;
                var figure = ScreenRect(world);
                if (fixedPieces.FirstOrDefault(_piece => !Apart(_piece.Rect, figure)) is not { Name: { } name }) continue;
                behind += Time.Delta;
                seen = $"{StateOf(pushed)} at x {pushed.Position.X:0.00} ({Span(figure)}) under {name}";
            }

            Assert.True(wet && dry is null, $"{PUSHED} in the water while at rest, not at {dry ?? pushed.Position}");
            Assert.True(behind < MOST_BEHIND, $"{PUSHED}, set down at x {edge:0.00} and pushed as far as x {farthest:0.00}, was at rest behind the buttons for {behind:0.00} s: last {seen}");
        });

    /// <summary>
    /// A creature in the beach pool under a wide monitor's care items, with a neighbour standing just where the opening's step aside
    /// would set it down, steps aside clear of the neighbour's body: set down inside it, the two bodies were shoved apart in the water
    /// on the first frames, and on the sand the two would stand one inside the other. The room sets both down by the save; as it comes
    /// out, they are kept there, the neighbour on the spot beside the care items, until the room steps the first aside.
    /// </summary>
    [Fact]
    public void A_creature_stepping_aside_as_the_beach_opens_stands_clear_of_a_neighbour_on_the_spot_beside_the_care_items() =>
        Journey.InTheFullHouse("2560x1080", static _game =>
        {
            ToTheBeachWithThePair(_game, MathHelper.OnFloor(POOLS_END_X, IN_THE_WATER_Z));

            // Until the room steps the first aside, or opens with it there; looked at in the frame it does.
            AnimalBehaviour? pushed = null, neighbour = null;
            bool kept = false, held = true;
            var beside = POOLS_END_X;
            for (var time = 0f; !SceneTransitionHelper.IsTransitionAllowed() || SceneTransitionController.Instance.FadeActive; time += Time.Delta)
            {
                Assert.True(time < 20, "the beach to open");
                var room = Stage.Current.FindAll<RoomBase>().FirstOrDefault();
                pushed ??= room?.AnimalsManager.FindAnimalByType(PUSHED);
                neighbour ??= room?.AnimalsManager.FindAnimalByType(NEIGHBOUR);
                if (room is not null && pushed is not null && neighbour is not null)
                {
                    held = !kept || MathF.Abs(pushed.Position.X - POOLS_END_X) < STEPPED_ASIDE;
                    if (!held) break;
                    beside = room.CharacterDispersionController.SpotAside(POOLS_END_X, pushed.ReachAside);
                    foreach (var (one, x) in (ReadOnlySpan<(AnimalBehaviour, float)>)[(pushed, POOLS_END_X), (neighbour, beside)])
                    {
                        if (one.State != AnimalState.Waiting) one.SetState(AnimalState.Waiting);
                        one.TeleportCharacterToPos(MathHelper.OnFloor(x, IN_THE_WATER_Z));
                        one.RigidBody.Velocity = Vector3.Zero;
                    }

                    kept = true;
                }

                _game.Step();
            }

            Assert.True(kept && !held, $"{PUSHED} stepped aside from under the care items as the beach opens, not at {pushed?.Position}");
            Assert.True(beside < POOLS_END_X - STEPPED_ASIDE, $"the spot beside the care items at x {beside:0.00}, not under them at x {POOLS_END_X}");

            // In the frame it is stepped aside, its body stands apart from every other creature's.
            var mine = pushed!.CharacterCollider.Bounds;
            var inside = "";
            foreach (var other in _game.Find<RoomBase>().AnimalsManager.Animals)
            {
                if (other == pushed || !other.CharacterCollider.Enabled) continue;
                var theirs = other.CharacterCollider.Bounds;
                var apart = Vector3.Abs(mine.Center - theirs.Center) - (mine.Size + theirs.Size) / 2;
                if (apart.X < -BODIES_TOUCH && apart.Z < -BODIES_TOUCH)
                    inside += $" {PUSHED} at x {pushed.Position.X:0.00}, depth {pushed.Position.Z:0.00} stood {-apart.X:0.00} across inside {other.AnimalType} at x {other.Position.X:0.00}, depth {other.Position.Z:0.00};";
            }

            Assert.True(inside.Length == 0, $"{PUSHED}, stepped aside from x {POOLS_END_X} with {NEIGHBOUR} on the spot beside the care items at x {beside:0.00}:{inside}");
        });

    /// <summary>
    /// A plush toy knocked from its place as the nursery opens, while someone now stands on that place, lies where it came to rest
    /// rather than being set back inside them: set back against the doll who had knocked it, one was knocked again once the room had
    /// looked at it for the last time, and rolled on under the coins' gift. Here the toy in view is knocked a little way along the
    /// floor as soon as it comes out, and a creature is held on its place until the room has opened.
    /// </summary>
    [Fact]
    public void A_plush_toy_knocked_as_the_nursery_opens_is_not_set_back_inside_one_standing_on_its_place() =>
        Journey.InTheFullHouse("1280x720", static _game =>
        {
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            _game.UntilScene(Scenes.MainRoom);

            PlushieToy? toy = null;
            AnimalBehaviour? standing = null;
            var place = Vector3.Zero;
            for (var time = 0f; !SceneTransitionHelper.IsTransitionAllowed() || SceneTransitionController.Instance.FadeActive; time += Time.Delta)
            {
                Assert.True(time < 20, "the nursery to open");
                var room = Stage.Current.FindAll<RoomBase>().FirstOrDefault();
                if (room is not null && toy is null)
                {
                    float view = room.CameraMovement.Transform.Position.X;
                    toy = Stage.Current.FindAll<PlushieToy>().Where(static _toy => _toy.Owner.IsActiveInScene).MinBy(_toy => MathF.Abs(_toy.Transform.Position.X - view));
                    standing = room.AnimalsManager.Animals.FirstOrDefault(static _one => _one.Toy is null);
                    if (toy is not null && standing is not null)
                    {
                        place = MathHelper.OnFloor(toy.Transform.Position.X, toy.Transform.Position.Z);
                        toy.RestOn(MathHelper.OnFloor(place.X + KNOCKED_ALONG, place.Z));
                    }
                }

                if (standing is not null && toy is not null)
                {
                    if (standing.State != AnimalState.Waiting) standing.SetState(AnimalState.Waiting);
                    standing.TeleportCharacterToPos(place);
                    standing.RigidBody.Velocity = Vector3.Zero;
                }

                _game.Step();
            }

            Assert.True(toy is not null && standing is not null, "a plush toy in the nursery's view and a creature to stand on its place");
            var middle = toy!.Transform.Position;
            var inside = "";
            foreach (var one in _game.Find<RoomBase>().AnimalsManager.Animals)
            {
                if (!one.CharacterCollider.Enabled) continue;
                var body = one.CharacterCollider.Bounds;
                var apart = Vector3.Abs(middle - body.Center) - body.Size / 2 - new Vector3(toy.Radius);
                if (apart.X < -BODIES_TOUCH && apart.Z < -BODIES_TOUCH) inside += $" {one.AnimalType} at x {one.Position.X:0.00}, depth {one.Position.Z:0.00} by {-apart.X:0.00};";
            }

            Assert.True(inside.Length == 0, $"{toy.Owner.Name}, knocked from x {place.X:0.00} with {standing!.AnimalType} standing there, lies at x {middle.X:0.00}, depth {middle.Z:0.00} inside:{inside}");
        });

    /// <summary>
    /// The nursery lays its plush toys out once the opening has set its creatures and guests down, and whoever stands where a toy
    /// comes out steps off it: a doll set down beside the care items on the slime day stood between two of them as they came out,
    /// lifted onto both, and walked in place there, hovering over the floor, for as long as anyone watched. These days and sizes set
    /// a doll down on the toys' places; each is watched from the opening on.
    /// </summary>
    [Theory]
    [InlineData("Slime", "1024x768", false)]
    [InlineData("Slime", "1024x768", true)]
    [InlineData("Brillora", "1280x720", true)]
    public void Nobody_stands_lifted_on_the_plush_toys_that_the_nursery_lays_out(string _day, string _size, bool _returning)
    {
        using var folder = new TemporaryFolder();
        if (_returning) PreparedSave.ReadFrom(Journey.FullHouse).With("appExitTime", 1).WriteTo(folder.Path);
        string day = $"{_day} {_size}";
        FreshProcess.Run(folder.Path, _returning ? $"{day} {RETURNING}" : day, static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            Dictionary<string, (float Seconds, string Where)> lifted = [];
            for (var time = 0f; time < LIFTED_WATCHED; time += Time.Delta)
            {
                var room = _game.Find<RoomBase>();
                var toys = Stage.Current.FindAll<PlushieToy>().Where(static _toy => _toy.Owner.IsActiveInScene).ToList();
                foreach (var one in (IEnumerable<CharacterBase>)[.. room.AnimalsManager.Animals, .. room.SpecialCharactersManager.SpawnedCharacters])
                {
                    float above = one.Position.Y - MathHelper.GetYFromZ(one.Position.Z);
                    var under = toys.Where(_toy => one.TakesTheFloorAt(_toy.Transform.Position, new Vector3(_toy.Radius))).ToList();
                    if (above < LIFTED || under.Count == 0 || one.Toy is not null) continue;
                    var seconds = lifted.GetValueOrDefault(one.Owner.Name).Seconds + Time.Delta;
                    lifted[one.Owner.Name] = (seconds, $"{one.Owner.Name} at x {one.Position.X:0.00}, depth {one.Position.Z:0.00} stood {above:0.00} over the floor on "
                        + string.Join(" and ", under.Select(static _toy => $"{_toy.Owner.Name} at x {_toy.Transform.Position.X:0.00}")) + $" for {seconds:0.0} s of {LIFTED_WATCHED:0} s watched");
                }

                _game.Step();
            }

            var faults = lifted.Values.Where(static _one => _one.Seconds > LIFTED_FOR).Select(static _one => _one.Where).ToList();
            Assert.True(faults.Count == 0, $"The nursery at {_case.Split(' ')[1]} on the {_case.Split(' ')[0]} day: " + string.Join("; ", faults));
        }, OnTheDay(_case) with { Save = IsReturning(_case) ? null : Journey.FullHouse }));
    }

    /// <summary>
    /// How long the nursery is watched from its opening, how high over the floor one standing on a plush toy counts as lifted onto
    /// it, and for how long one may be, as a walker climbing over one is.
    /// </summary>
    private const float LIFTED_WATCHED = 6, LIFTED = 0.2f, LIFTED_FOR = 1;

    /// <summary>How far along the floor the plush toy above is knocked from its place.</summary>
    private const float KNOCKED_ALONG = 2.5f;

    /// <summary>How far two bodies may run into each other and still count as apart, as two standing side by side do.</summary>
    private const float BODIES_TOUCH = 0.02f;

    /// <summary>
    /// The depth in the water where the two creatures above are set down, how far apart (less than a body's width), and how long one
    /// may still stand behind the buttons as it turns to walk on.
    /// </summary>
    private const float IN_THE_WATER_Z = -2.6f, AGAINST = 0.3f, MOST_BEHIND = 0.3f;

    /// <summary>
    /// Where on the beach pool's slope the creature above is kept, under the care items of the beach's view on a wide monitor, how
    /// fast it drifts across the room there, and how far a step aside takes it at the least.
    /// </summary>
    private const float POOLS_END_X = 88.9f, POOLS_END_Z = -0.75f, SLOPES_DRIFT = 0.002f, STEPPED_ASIDE = 0.3f;

    /// <summary>The two creatures of the beach pool's journeys: the one that is pushed, and the neighbour beside it.</summary>
    private const AnimalTypes PUSHED = AnimalTypes.Vevodez, NEIGHBOUR = AnimalTypes.Fiesta;

    /// <summary>
    /// From the start, enters the room, opens the map and sends the pushed creature and its neighbour to the second room, saved where
    /// <paramref name="_at"/> says when it is given, then goes to the beach and waits for the room's scene to load.
    /// </summary>
    private static void ToTheBeachWithThePair(GameDriver _game, Vector3? _at = null)
    {
        _game.EnterRoom();
        EnterTheMapToGoAnywhere(_game);
        var saved = CharactersSavedDataModule.Animals;
        foreach (var type in (ReadOnlySpan<AnimalTypes>)[PUSHED, NEIGHBOUR])
        {
            if (_at is { } at) saved.SaveAnimalPosition(type, at);
            saved.SetAnimalRoomID(type, RoomID.Second);
        }

        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondBeach));
        _game.UntilScene(Scenes.SecondRoom);
    }

    /// <summary>Glides the room's view to one of its areas by the house's map, as a player does, and waits until it is still.</summary>
    private static void GlideWithTheHouseMap(GameDriver _game, RoomAreas _area)
    {
        var camera = _game.Find<RoomBase>().CameraMovement;
        _game.TapWhenVisible("AreasButton");
        _game.UntilVisible("MapPopup");
        _game.Wait(0.5f);
        _game.Tap($"{_area}Entry");
        _game.Until(() => camera.IsMovingTransition, $"the glide to the {_area}", 2);
        _game.Until(() => !camera.IsMovingTransition, $"the glide to the {_area} to end", 4);
        _game.Wait(0.5f);
    }

    /// <summary>
    /// The guests of the mall's cotton candy party dance clear of a gift box in view, as they do of the buttons: one there would stand
    /// over the box the player is to tap. At 2560x1080 a returning player's coins gift stood before the cart, and a guest of its party
    /// waited over it.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_cotton_candy_partys_guests_dance_clear_of_a_gift_box(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, Scenes.Mall, (RoomID.Mall, RoomAreas.MallEntrance));
            var mall = _game.Find<Zumbloos.Area.Mall.Mall>();
            _game.Wait(2);
            var host = mall.AnimalsManager.Animals.Where(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting)
                .MinBy(_one => MathF.Abs(_one.Position.X - mall.CameraMovement.Transform.Position.X))!;

            // The coins' gift comes out on the party's first place, the nearest guest's.
            mall.GiftsManager.SetCoinsGiftSpawnPosition(host.Position.X - 2.4f);
            mall.GiftsManager.CreateCoinsGift(10);
            _game.Wait(1);
            Assert.NotNull(ShownCoinsGift());
            Assert.True(mall.sequenceManager.TryPlaySequence(Zumbloos.Hub.Sequences.SequenceType.CottonToyParty, out Zumbloos.Area.Mall.CottonCandyCelebrationController? party, host));
            HashSet<string> faults = [];
            for (var time = 0f; time < PARTY_WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                if (ShownCoinsGift() is not { } gift) continue;
                foreach (var guest in party!.Participants.Where(static _guest => !Tween.IsTweening(_guest.TweenTarget)))
                {
                    if (Body(guest) is { } body && !Apart(gift, body)) faults.Add($"{Screen.Width}x{Screen.Height}: {guest.Owner.Name} dances at x {guest.Position.X:0.0} ({Span(body)}) over the coins' gift ({Span(gift)})");
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    /// <summary>World units by which a waiting shopper's figure keeps clear of the buttons: it looks about and breathes where it waits.</summary>
    private const float QUEUE_MARGIN = 0.15f;

    /// <summary>Seconds for which a crawler's figure may run under the buttons as it leaves the tunnel: a few frames, as one walks clear at once.</summary>
    private const float CRAWLER_UNDER = 0.1f;

    /// <summary>Seconds after the crawl within which a creature out of the tunnel has been seen clear of the buttons.</summary>
    private const float CRAWLER_OUT = 1.5f;

    /// <summary>
    /// On the terrace as it opens, every kind of creature that crawls the tunnel comes out clear of the buttons, bars and care items,
    /// or walks clear of them at once. On a tablet and a laptop the tunnel's far end stands by the care items beside the garden door:
    /// the crawler once stepped out past the head under the flying hat and walked on behind the care items; later, a wide one still
    /// ran under the hat for about a second from past the hatch until it had stepped back out of the tunnel.
    /// </summary>
    [Theory]
    [EverySize]
    public void On_the_terrace_a_tunnels_crawler_comes_out_clear_of_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, Scenes.MainRoom, (RoomID.Main, RoomAreas.MainRoomTerrace));

            // A wanderer that strolled into the tunnel climbed in ahead of the creature being brought, which then fell back to the
            // floor: none gets into a toy by itself as long as the crawlers go through.
            _game.KeepOffTheRides();

            var tunnel = (Zumbloos.Hub.Toys.Tunnel.ToyTunnel)Seat("Tunnel");
            var kinds = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals.Where(static _one => _one.Owner.IsActiveInScene)
                .Select(static _one => _one.AnimalType).Distinct().ToList();
            List<string> hidden = [];
            foreach (var kind in kinds)
            {
                var crawler = _game.Board(tunnel, kind);

                // Looked at each frame from past the hatch, where it heads for the way out, until it is first seen clear out of the tunnel.
                List<string> under = [];
                float? crawled = null;
                for (var time = 0f; time < 15 && (crawled is not { } end || time - end < CRAWLER_OUT); time += Time.FRAME)
                {
                    _game.Step();
                    if (crawler.Toy is null) crawled ??= time;
                    if (crawler.Position.X <= tunnel.midPoint.Position.X + 0.1f || Body(crawler) is not { } body || !body.Overlaps(ScreenBounds)) continue;
                    var over = FixedPieces().Where(_piece => !Apart(_piece.Rect, body)).Select(static _piece => _piece.Name).ToList();
                    if (over.Count == 0 && crawled is not null) break;
                    if (over.Count > 0) under.Add($"{crawler.Owner.Name} {crawler.State} at x {crawler.Position.X:0.00} ({Span(body)}) under {string.Join(", ", over)}");
                }

                _game.Until(() => crawler.Toy is null && tunnel.State == Zumbloos.Hub.Toys.ToyState.Empty, "the crawl to end", 15);
                if (under.Count * Time.FRAME > CRAWLER_UNDER) hidden.Add($"{kind}: {under.Count * Time.FRAME:0.00} s, from {under[0]} to {under[^1]}");

                // Out of the way of the next one's drop.
                _game.SendAway(kind);
            }

            Assert.True(hidden.Count == 0, $"The terrace at {Screen.Width}x{Screen.Height}, view at x {Camera.Main!.Transform.Position.X:0.00}:\n{string.Join("\n", hidden)}");
        });
    }

    /// <summary>
    /// The pets that a toy takes along beside its rider leave their places once the view, come to rest, has them behind the buttons,
    /// bars and care items, as a creature that got in by itself does: at 1024x768 on the portal day a chicken sat on in the mall
    /// garden's hammock under the care items.
    /// </summary>
    [Fact]
    public void A_pet_beside_a_rider_leaves_its_place_once_the_view_has_it_behind_the_buttons() => AtAnAreaOnTheFreeDay(RoomAreas.MallGarden, "1024x768", static (_game, _case, area) =>
    {
        _game.ReachStartMenu();
        CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Chicken);
        _game.EnterRoom();
        EnterTheMapToGoAnywhere(_game);
        GoFromTheMap(_game, Scenes.Mall, (RoomID.Mall, area));
        var hammock = _game.Find<ToyHammockSwing>();
        var room = _game.Find<RoomBase>();
        var camera = room.CameraMovement;

        // By the garden's left end no view has the hammock's pets under the care items: it trades places with the flower table,
        // whose seats are emptied first, so that it stands on free floor with room beside it for the view to travel.
        var table = Stage.Current.FindAll<Zumbloos.Area.Mall.ToyLoungeTable>().Single(static _table => _table.Owner.Name == "LoungeTableGardenFlower");
        foreach (var seat in table.Owner.GetAllInChildren<Zumbloos.Hub.Toys.ToyBase>().Where(static _seat => _seat.State != Zumbloos.Hub.Toys.ToyState.Empty)) seat.TryForceRemove();
        (hammock.Transform.Position, table.Transform.Position) = (hammock.Transform.Position with { X = table.Transform.Position.X }, table.Transform.Position with { X = hammock.Transform.Position.X });
        _game.Step();

        // A rider already in came before the pets did: it gets out, and one that the player puts in brings them along. Until the
        // player's rider is in, no wanderer climbs into the freed hammock, as one standing beside it would.
        var held = _game.WanderersHeldBack();
        FreeTheToyAndThePets(_game, room, hammock, "hammock");

        camera.SetPosition(hammock.Transform.Position.X, _clamp: true);
        _game.Wait(0.5f);
        var rider = room.AnimalsManager.Animals.First(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting);
        Journeys.Furniture.Furnished.DropInto(_game, rider.AnimalType, hammock);
        _game.Until(() => hammock.State == Zumbloos.Hub.Toys.ToyState.Equipped, "the rider to get in", 4);
        held.Dispose();
        Assert.Same(rider, hammock.EquippedCharacter);

        hammock.SetTimeInToy(60);
        _game.Until(() => hammock.petHandler.PetsInToy > 0, "a pet to come along", 2);
        var pet = hammock.petHandler.GetPet(0)!;
        _game.Until(() => pet.State == PetState.InToy, "the pet to sit in its place", 4);

        // The view comes to rest with the pet's place under the care items up the right edge, at the pet's height.
        var seated = Body(pet)!.Value;
        var hat = FixedPieces().Where(_piece => _piece.Rect.Center.X > Screen.Width / 2f && _piece.Rect.YMin < seated.YMax && _piece.Rect.YMax > seated.YMin)
            .MaxBy(static _piece => _piece.Rect.Center.X).Rect;
        float pixelsPerUnit = Screen.Height / (2 * Camera.Main!.OrthographicSize);
        camera.SetPosition(pet.Position.X - (hat.Center.X - Screen.Width / 2f) / pixelsPerUnit, _clamp: true);
        _game.Step();
        Assert.True(Body(pet) is { } before && !Apart(hat, before), $"{_case}: the pet at {Span(Body(pet)!.Value)} is not behind {Span(hat)}");

        _game.Until(() => hammock.petHandler.PetsInToy == 0 || Body(hammock.petHandler.GetPet(0)!) is not { } body || Apart(hat, body),
            $"the pet behind {Span(hat)} to leave its place", 3);
        Assert.Equal(Zumbloos.Hub.Toys.ToyState.Equipped, hammock.State);
    });

    /// <summary>
    /// Empties the toy of a rider that came before the pets did, and frees the pets from other riders' toys and their basket, so that a
    /// rider the player puts in brings them along.
    /// </summary>
    private static void FreeTheToyAndThePets(GameDriver _game, RoomBase _room, Zumbloos.Hub.Toys.ToyBase _toy, string _name)
    {
        if (_toy.State != Zumbloos.Hub.Toys.ToyState.Empty)
        {
            _toy.TryForceRemove();
            _game.Until(() => _toy.State == Zumbloos.Hub.Toys.ToyState.Empty, $"the {_name} to be free", 4);
        }

        foreach (var handler in _room.PetsManager.SpawnedPets.Select(static _pet => _pet.ToyPetHandler).OfType<ToyPetHandler>().Distinct().ToList()) handler.TryReturnPets();
        _game.Until(() => _room.PetsManager.SpawnedPets.Count > 0 && _room.PetsManager.SpawnedPets.All(static _pet => _pet.CanStartToyInteraction), "the pets to be free", 4);
    }

    /// <summary>
    /// A toy takes no pet along to a place beside its rider that the view, standing still, has behind the buttons, bars and care items:
    /// no view comes to rest to send it out again, so it would sit there out of the player's sight until the ride ends. At 1024x768,
    /// with the trophy corner's drums by the care items, a panda sat beside the drummer behind the birthday cake.
    /// </summary>
    [Fact]
    public void A_pet_is_not_taken_to_a_place_beside_a_rider_that_the_still_view_has_behind_the_buttons() => AtAnAreaOnTheFreeDay(RoomAreas.MainRoomTrophy, "1024x768", static (_game, _case, area) =>
    {
        _game.ReachStartMenu();
        CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Chicken);
        _game.EnterRoom();
        var drums = Stage.Current.FindAll<Zumbloos.Hub.Toys.Drums.ToyDrums>().First(static _toy => _toy.Owner.IsActiveInScene);
        var room = _game.Find<RoomBase>();
        var camera = room.CameraMovement;
        FreeTheToyAndThePets(_game, room, drums, "drums");

        // The view stands still with the pets' right-hand place under the care items up the right edge, and the drums in sight.
        var place = drums.toyPetHandler.petPositions.MaxBy(static _place => _place.Position.X)!.Position;
        float seat = Camera.Main!.WorldToScreen(place).Y + 30;
        var hat = FixedPieces().Where(_piece => _piece.Rect.Center.X > Screen.Width / 2f).MinBy(_piece => MathF.Abs(_piece.Rect.Center.Y - seat)).Rect;
        float pixelsPerUnit = Screen.Height / (2 * Camera.Main!.OrthographicSize);
        camera.SetPosition(place.X - (hat.Center.X - Screen.Width / 2f) / pixelsPerUnit, _clamp: true);
        _game.Wait(1);
        float still = camera.Transform.Position.X;
        var rider = room.AnimalsManager.Animals.First(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting);
        Journeys.Furniture.Furnished.DropInto(_game, rider.AnimalType, drums);
        _game.Until(() => drums.State == Zumbloos.Hub.Toys.ToyState.Equipped, "the drummer to get in", 4);
        drums.SetTimeInToy(60);

        Dictionary<string, string> hidden = [];
        for (var time = 0f; time < 4; time += GLANCE)
        {
            _game.Wait(GLANCE);
            for (int i = 0; i < drums.toyPetHandler.PetsInToy; i++)
            {
                if (drums.toyPetHandler.GetPet(i) is { State: PetState.InToy } pet && Body(pet) is { } body && FixedPieces().FirstOrDefault(_piece => !Apart(_piece.Rect, body)) is { Name: not null } piece)
                    hidden.TryAdd(pet.Owner.Name, $"{_case}, the view still at x {still:0.00}: {pet.Owner.Name} sits by the drums at {Span(body)} behind {piece.Name} ({Span(piece.Rect)})");
            }
        }

        Assert.Equal(still, camera.Transform.Position.X, 0.01f);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Values));
        Assert.True(drums.toyPetHandler.PetsInToy > 0, $"{_case}: no pet came along to the drums' places in sight");
    });

    private static readonly (RoomAreas Area, string Toy, (Scenes, RoomID, RoomAreas) From)[] swipedTo =
    [
        (RoomAreas.MainRoomBeach, "Slide", (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomNursery)),
        (RoomAreas.MainRoomTerrace, "Tunnel", (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomNursery)),
        (RoomAreas.OrangeryPool, "ToyFrogMerchant", (Scenes.Orangery, RoomID.Orangery, RoomAreas.OrangeryGreenhouse)),
    ];

    public static TheoryData<RoomAreas, string> SwipedViews => EverySizeAttribute.Of([.. swipedTo.Select(static _view => _view.Area)]);

    /// <summary>
    /// A birthday given in the full house's nursery pans the view to centre the party, and no guest dances at a place that the view
    /// has under the buttons: on a tablet the formation's outer places stood under the care items.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_birthdays_guests_dance_clear_of_the_buttons(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            var party = _game.Find<Zumbloos.Hub.Sequences.Birthday.BirthdayController>();
            var guests = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals;
            var host = guests.Where(static _guest => _guest.Owner.IsActiveInScene && _guest.Toy is null && _guest.CanInteractWithItem() && Camera.Main!.View.Contains(_guest.Position.XY))
                .MinBy(static _guest => MathF.Abs(_guest.Position.X - Camera.Main!.Transform.Position.X))!;
            host.CanEquipToysOnItsOwn = false;

            // The party seats a guest at each of its places that the view leaves clear of the buttons, and more only for those in view:
            // at 4:3, with few in view, that was three. Three more are called into view, clear of the host.
            float[] besideTheHost = [-3, 3, -4.5f];
            var called = guests.Where(_guest => _guest != host && _guest.Owner.IsActiveInScene && _guest.Toy is null && _guest.CanInteractWithItem() && !Camera.Main!.View.Contains(_guest.Position.XY)).Take(besideTheHost.Length).ToList();
            for (var i = 0; i < called.Count; i++) called[i].TeleportCharacterToPos(MathHelper.OnFloor(host.Position.X + besideTheHost[i], called[i].Position.Z));
            _game.Wait(0.5f);

            // The cake trails the finger, and it is where the cake is that the game looks for the one it is given to.
            var cake = _game.Find<ItemBirthdayCake>();
            _game.Press("BirthdayCake");
            _game.Until(() =>
            {
                _game.Move(host.Pixel(0.8f), 0.1f);
                return InputManager.DetectCharacter<AnimalBehaviour>(cake.Transform.Position, Tags.ANIMAL, Camera.Main!) == host;
            }, "the cake over the host", 5);
            _game.Release();
            _game.Until(() => party.IsSequencePlaying, "the party", 2);
            _game.Until(() => !_game.Find<CameraMovement>().IsMovingTransition, "the view to centre the party", 5);
            Assert.True(party.Participants.Count >= 4, $"{party.Participants.Count} guests.");

            HashSet<string> faults = [];
            for (var time = 0f; time < PARTY_WATCHED && party.IsSequencePlaying; time += GLANCE)
            {
                _game.Wait(GLANCE);
                var pieces = FixedPieces();
                foreach (var guest in party.Participants.Where(static _guest => !Tween.IsTweening(_guest.TweenTarget)))
                {
                    if (Body(guest) is not { } body) continue;
                    faults.UnionWith(pieces.Where(_piece => !Apart(_piece.Rect, body)).Select(_piece => $"{guest.Owner.Name} dances at x {guest.Position.X:0.0} under {_piece.Name} ({Span(_piece.Rect)})"));
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    /// <summary>Game seconds of a birthday watched once its guests set off for their places.</summary>
    private const float PARTY_WATCHED = 8;

    /// <summary>
    /// At every size the cat's bath zooms in on the tub with the visitor who comes to watch standing whole beside it: on a tablet the
    /// view cut its left side.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_cats_bath_shows_the_visitor_at_the_tub_whole(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            var room = _game.EnterCatRoom();
            var pool = _game.Find<Zumbloos.Area.CatRoom.ToyCatPool>();
            _game.DropInPool(room.Cat, pool);
            _game.Until(() => !room.CameraMovement.IsMovingTransition, "the zoom into the bath", 2);
            var visitor = _game.Find<Zumbloos.Area.CatRoom.CatRoomAnimal>();
            var spot = pool.ZumblyTarget.Position.X;
            _game.Until(() => MathF.Abs(visitor.Position.X - spot) < 0.3f && visitor.RigidBody.Velocity.Length() < Zumbloos.Area.CatRoom.ToyCatPool.STILL_SPEED, "the visitor at the tub", 15);
            _game.Wait(0.5f);
            var body = Body(visitor);
            Assert.True(body is { } shown && ScreenBounds.Contains(shown.Min) && ScreenBounds.Contains(shown.Max),
                $"The visitor at x {visitor.Position.X:0.00} shows at {(body is { } cut ? Span(cut) : "nowhere")}, the view at x {Camera.Main!.Transform.Position.X:0.00}");
        });
    }

    /// <summary>
    /// A pet trailing its friend comes to rest beside it, clear of the care items: a friend that walks off from under them stops just
    /// beside them, and the pet, which trails it on the side of the buttons, takes the friend's other side there.
    /// </summary>
    [Fact]
    public void A_pet_trailing_its_friend_rests_beside_it_clear_of_the_care_items()
    {
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            // The cake stands in the care items' column over the food, where the pet's figure reaches.
            var pet = CompanionTests.EnterWithPets(_game, static () => ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true);
            var friend = CompanionTests.Befriend(_game, pet);
            friend.CanEquipToysOnItsOwn = false;
            var column = _game.Find<RoomBase>().CharacterDispersionController.KeepClear!.Invoke().Single(static _strip => _strip.StepsLeft);
            var buttons = ShownCareButtons();
            Assert.True(buttons.Count >= 2, $"{buttons.Count} care items.");

            // The friend stops just beside the care items at the end of a walk to the left, as one that came out from under them does,
            // with its pet trailing it from their side, and stands there to show its hunger.
            var beside = MathHelper.OnFloor(friend.StopClearOf((column.Left + column.Right) / 2), friend.Position.Z);
            Assert.True(beside.X < column.Left, $"The friend under the care items from {column.Left:0.00} to {column.Right:0.00} is sent to {beside.X:0.00}.");
            friend.TeleportCharacterToPos(beside);
            pet.TeleportCharacterToPos(MathHelper.OnFloor(beside.X + 1.5f, pet.Position.Z));
            friend.SetDestinationManually(new Vector2(beside.X - 1, beside.Z), _setStart: true);
            friend.SetHungryState();
            Assert.Equal((AnimalState.Hungry, Zumbloos.Animation.Direction.Left), (friend.State, friend.Direction));

            var resting = RestingBehind(_game, ShownCareButtons, 6, _walker => _walker == pet, Body, static (_button, _body) => !Apart(_button, _body));
            Assert.Equal((AnimalState.Hungry, PetState.Following), (friend.State, pet.State));
            Assert.Empty(resting);
        }));
    }

    /// <summary>
    /// In each dressing and make-up scene the side panel keeps to two fifths of the screen's width, and the set stands whole in what
    /// it leaves, clear of the buttons and bars: the creature as drawn, its rug, podium, mirror or sun, and the mall's lamp. The
    /// window is then given another shape while the panel is open: the panel and the set follow it, and the panel's grid takes the
    /// new shape's number of columns.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_dressing_and_make_up_scenes_keep_their_sets_whole_beside_the_panel_and_clear_of_the_buttons(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            foreach (var (activity, scene) in ((GamesList, Scenes)[])[
                (GamesList.DressUpMainRoom, Scenes.DressUp), (GamesList.DressUpBeach, Scenes.BeachDressUp), (GamesList.DressUpMall, Scenes.MallDressUp),
                (GamesList.MakeUpMainRoom, Scenes.MakeUp), (GamesList.MakeUpMall, Scenes.MallMakeUp)])
            {
                // As a room's station opens it, with the creature that was taken there.
                CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
                new SceneLoader().PlaySelectedActivity(activity);
                _game.UntilScene(scene);
                _game.Until(() => Home() is { } home && home.Owner.IsActiveInScene && home.Transform.LocalScale.X >= 0.999f, $"the {scene}'s buttons", 12);
                _game.Wait(1);
                AssertSetFramed($"{scene} at {_size}");
                AssertBandsWhole($"{scene} at {_size}");

                var (width, height) = DriverOptions.ParseSize(reshaped[_size]);
                _game.Resize(width, height);
                _game.Wait(1);
                AssertPanelFits($"{scene} reshaped from {_size} to {reshaped[_size]}");
                int columns = Stage.Current.Find<ClothesPanelControllerBase>()?.clothesScroll.ColumnCount ?? _game.Find<MakeUpPanelControllerBase>().toolsScroll.ColumnCount;
                Assert.Equal(CustomizationPanelControllerBase.LayoutFor(Screen.Aspect).Columns, columns);
                var (back, backHeight) = DriverOptions.ParseSize(_size);
                _game.Resize(back, backHeight);
                _game.Wait(1);
                AssertPanelFits($"{scene} back at {_size}");
            }
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

        static (Rect Panel, List<(string, Rect)> Set, List<(string Name, Rect Rect)> Fixed) Scene() =>
            Stage.Current.Find<DressUpControllerBase>() is { } dressing ? Dressing(dressing) : MakingUp(Stage.Current.Find<MakeUpController>()!);

        static void AssertPanelFits(string _where)
        {
            var panel = Scene().Panel;
            Assert.True(panel.Width / Screen.Width is >= 0.3f and <= CustomizationPanelControllerBase.MOST_SCREEN_SHARE + 0.005f, $"{_where}: the panel takes {panel.Width / Screen.Width:0.000} of the width.");
            Assert.True(MathF.Abs(Screen.Width - panel.XMax) <= 1, $"{_where}: the panel ends at {panel.XMax:0} on a screen {Screen.Width} wide.");
        }

        // The make-up list opens on whole section bands: the first one shown stands inside the list's view, below the tabs.
        static void AssertBandsWhole(string _where)
        {
            if (Stage.Current.Find<MakeUpPanelControllerBase>() is not { } panel) return;

            var view = panel.toolsScroll.scrollRect.Viewport.ScreenRect;
            var bands = panel.toolsScroll.SectionSeparators.Where(static _band => _band.Owner.IsActiveInScene)
                .Select(static _band => _band.Rectangle.ScreenRect).Where(_band => !Apart(_band, view)).OrderByDescending(static _band => _band.YMax).ToList();
            Assert.True(bands.Count > 0, $"{_where}: no section band shows in the list at {view}.");
            var first = bands[0];
            Assert.True(first.Y >= view.Y - 1 && first.YMax <= view.YMax + 1, $"{_where}: the list's first band at {first} is cut by its view at {view}.");
            var tabs = panel.collectionsScroll.Buttons.Where(static _tab => _tab.Owner.IsActiveInScene).Select(static _tab => _tab.Owner.Rect().ScreenRect).ToList();
            Assert.True(tabs.All(_tab => _tab.Y >= first.YMax - 1), $"{_where}: the list's first band at {first} is not below the tabs at {string.Join(", ", tabs)}.");
        }

        static void AssertSetFramed(string _where)
        {
            AssertPanelFits(_where);
            var (panel, set, fixedPieces) = Scene();
            var free = new Rect(0, 0, panel.X, Screen.Height);
            foreach (var (name, shown) in set)
            {
                Assert.True(free.Contains(shown.Min) && free.Contains(shown.Max), $"{_where}: {name} at {shown} is not whole beside the panel at {panel.X:0}.");
                var under = fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).Select(static _piece => $"{_piece.Name} at {_piece.Rect}");
                Assert.False(under.Any(), $"{_where}: {name} at {shown} is under {string.Join(", ", under)}.");
            }

            // The house table's brush cup at its far left stands whole and clear beside the panel, or wholly beyond the screen's edge:
            // never cut. The mall's paint box and brush glass stand near the creature, so they are whole at every size.
            if (Stage.Current.Find<MakeUpController>() is { } table)
            {
                bool mall = table is MakeUpControllerMall;
                (string, Rect)[] props = mall ? [("the paint box", MallMakeUpScene.PAINT_BOX), ("the brush glass", MallMakeUpScene.BRUSH_GLASS)] : [("the brush cup", MakeUpScene.BRUSH_CUP)];
                foreach (var (name, world) in props)
                {
                    var prop = OnScreen(Camera.Main!, world);
                    if (!mall && prop.XMax <= 0) continue;
                    Assert.True(free.Contains(prop.Min) && free.Contains(prop.Max), $"{_where}: {name} at x {prop.X:0}..{prop.XMax:0}, y {prop.Y:0}..{prop.YMax:0} is cut, not whole beside the panel at {panel.X:0}{(mall ? "" : " nor out of sight")}.");
                    var under = fixedPieces.Where(_piece => !Apart(_piece.Rect, prop)).Select(static _piece => $"{_piece.Name} at {_piece.Rect}");
                    Assert.False(under.Any(), $"{_where}: {name} at {prop} is under {string.Join(", ", under)}.");
                }

                // The mall's poster on the wall left of the creature shows whole beside the panel and clear of the buttons, or not at
                // all: a tablet's view showed a strip of its board at the screen's left side.
                if (mall)
                {
                    var poster = Stage.Current.FindAll<SpriteRenderer>().SingleOrDefault(static _picture => _picture.Owner.Name == "Poster");
                    Assert.True(poster is not null, $"{_where}: the poster is not a picture of its own.");
                    var shown = OnScreen(Camera.Main!, MallMakeUpScene.POSTER);
                    if (poster.IsActiveAndEnabled)
                    {
                        Assert.True(free.Contains(shown.Min) && free.Contains(shown.Max), $"{_where}: the poster at x {shown.X:0}..{shown.XMax:0}, y {shown.Y:0}..{shown.YMax:0} is cut, not whole beside the panel at {panel.X:0}.");
                        var under = fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).Select(static _piece => $"{_piece.Name} at {_piece.Rect}");
                        Assert.False(under.Any(), $"{_where}: the poster at {shown} is under {string.Join(", ", under)}.");
                    }
                }
            }

            // The beach ball stands whole beside the panel, or wholly behind it on a tablet: never cut by the panel's edge.
            if (Stage.Current.Find<DressupControllerBeach>() is { } beach)
            {
                var root = beach.gameParentObject.Transform.Position;
                var ball = OnScreen(Camera.Main!, BeachDressUpScene.BALL with { X = BeachDressUpScene.BALL.X + root.X, Y = BeachDressUpScene.BALL.Y + root.Y });
                Assert.False(ball.X < panel.X && ball.XMax > panel.X, $"{_where}: the beach ball at {ball.X:0}..{ball.XMax:0} is cut by the panel at {panel.X:0}.");
            }
        }
    }

    /// <summary>For each size a scene is checked at, the other shape its window is then given: narrow to wide, wide to middling, and so on.</summary>
    private static readonly Dictionary<string, string> reshaped = new()
    {
        ["1024x768"] = "2560x1080",
        ["1280x720"] = "1024x768",
        ["2560x1080"] = "1280x720",
    };

    /// <summary>
    /// The cat room opens with what a player touches of each toy, and of the lamp, whole and clear of the food and the buttons, or
    /// out of sight: not the cat tree under the food at a laptop's edge, nor the boombox under the snack on a wide monitor. Nor do
    /// the food and the buttons hide more than a fifth of anything else there is to tap, such as the bell ball on the floor, no
    /// picture or other hanging piece on the wall hangs under a button or bar, each picture shows whole or not at all, and the sign by the
    /// door stands whole or out of sight.
    /// </summary>
    [Theory]
    [EverySize(FREE_DAY, "Christmas")]
    public void The_cat_room_opens_with_its_toys_clear_of_the_food_and_the_buttons(string _day, string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_day} {_size}", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            string _size = _case.Split(' ')[1];
            var room = _game.EnterCatRoom();
            if (IsEventDay(_case)) CloseWelcomes(_game);
            _game.Wait(1);
            var fixedPieces = room.foodItems.Select(static _food => (_food.Owner.Name, Rect: _food.Owner.Rect().ScreenRect)).Concat(Buttons()).ToList();
            var toys = room.furniture!.Children.Where(static _piece => _piece.IsActiveInScene)
                .Select(static _piece => (_piece.Name, Rect: OnScreen(Camera.Main!, StageFraming.Touched(_piece)!.Value))).Where(static _toy => _toy.Rect.Overlaps(ScreenBounds)).ToList();
            Assert.True(toys.Count >= 3, $"At {_size} the room opens on {toys.Count} toys.");
            foreach (var (name, shown) in toys)
            {
                AssertWhole($"{name} at {_size}", shown);
                var under = fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).Select(static _piece => _piece.Name);
                Assert.False(under.Any(), $"At {_size}, {name} at {shown} is under {string.Join(", ", under)}.");
            }

            var hidden = UnderTheButtons($"The cat room at {_size}").Concat(WallPicturesUnderTheButtons(catRoomPictures, $"The cat room at {_size}"))
                .Concat(WallPicturesCut(catRoomPictures, $"The cat room at {_size}")).Concat(TappableSceneryMisframed($"The cat room at {_size}"))
                .Concat(ToysUnderTheButtons($"The cat room at {_size}", RoomAreas.Room, _size)).ToList();

            // The sign by the door, the way out, shows whole or not at all: a tablet showed a sliver of its arrow at the left edge.
            var sign = ScreenRect(room.backSign.Owner);
            if (sign.Overlaps(ScreenBounds) && !(ScreenBounds.Contains(sign.Min) && ScreenBounds.Contains(sign.Max)))
                hidden.Add($"The cat room at {_size}: the sign by the door at {Span(sign)} is cut at the screen's side");
            Assert.True(hidden.Count == 0, string.Join("\n", hidden));
        }, OnTheDay(_case)));
    }

    /// <summary>
    /// By the car, which leaves everyone at the glass doors, and from the map, the mall's entrance opens on its doors and the till beside
    /// them at every screen's shape, the till whole, and the cashier behind its counter clear of the buttons and care items: on a tablet
    /// they stood over the cashier. Where the view is wide enough the doors stand in its middle.
    /// </summary>
    [Theory]
    [EverySize]
    public void By_either_road_the_mall_entrance_opens_on_its_doors_and_till_with_the_cashier_clear_of_the_buttons(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.UntilVisible("MapButton");
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Mall, RoomAreas.MallEntrance));
            _game.UntilScene(Scenes.CarTransition);
            List<string> faults = [.. EntranceWithItsCashier(_game, Scenes.CarTransition, $"By car at {_size}")];

            _game.EnterMap();
            _game.Tap("MallEntrance");
            faults.AddRange(EntranceWithItsCashier(_game, Scenes.Overworld, $"From the map at {_size}"));
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Save = Journey.FullHouse }));

        static IEnumerable<string> EntranceWithItsCashier(GameDriver _game, Scenes _cameFrom, string _where)
        {
            UntilOpen(_game, Scenes.Mall, "the entrance to open");
            Assert.Equal(_cameFrom, NavigationCache.PreviousScene);
            _game.Wait(1);
            var camera = _game.Find<CameraMovement>();
            float opened = camera.Transform.Position.X;
            var till = _game.Find<Zumbloos.Area.Mall.ToyCashRegister>();
            if (till.Animal is null)
            {
                var cashier = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals.First(static _animal => _animal.Owner.IsActiveInScene && _animal.Toy is null);
                Journeys.Furniture.Furnished.DropInto(_game, cashier.AnimalType, till);
                _game.Until(() => till.State == Zumbloos.Hub.Toys.ToyState.Equipped, "the cashier to get in", 4);
            }

            _game.Wait(1);
            if (MathF.Abs(camera.Transform.Position.X - opened) > 0.01f)
            {
                yield return $"{_where}: the view opened at x {opened:0.00} and had to scroll to {camera.Transform.Position.X:0.00} to reach the till";
                yield break;
            }

            foreach (string fault in EntranceOffItsFrame(_where)) yield return fault;
            var figure = Body(till.Animal!)!.Value;
            foreach (var piece in FixedPieces().Where(_piece => !Apart(_piece.Rect, figure)))
                yield return $"{_where}: the cashier {till.Animal!.Owner.Name} ({Span(figure)}) is under {piece.Name} ({Span(piece.Rect)})";

            // The shoppers queue on the till's right, towards the care items: none waits in its place behind them. The queue holds
            // them as in a toy, so the resting watch never sees them.
            HashSet<string> queuing = [];
            for (var time = 0f; time < QUEUE_WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                var pieces = FixedPieces();
                foreach (var shopper in till.Customers.Where(static _customer => _customer.State == Zumbloos.Hub.Toys.ServiceToys.ServiceToyCustomer.States.InQueue && !Tween.IsTweening(_customer.Animal.TweenTarget)))
                {
                    if (Body(shopper.Animal) is not { } body) continue;
                    queuing.UnionWith(pieces.Where(_piece => !Apart(_piece.Rect, body)).Select(_piece => $"{_where}: the shopper {shopper.Animal.Owner.Name} waits at x {shopper.Position.X:0.0} under {_piece.Name} ({Span(_piece.Rect)})"));
                }
            }

            foreach (string fault in queuing) yield return fault;
        }
    }

    /// <summary>Game seconds of the till's queue watched: its shoppers get to their places and the first is served.</summary>
    private const float QUEUE_WATCHED = 20;

    /// <summary>The day the room openings are checked on when no event runs.</summary>
    private const string FREE_DAY = "free";

    private static bool IsEventDay(string _case) => !_case.StartsWith(FREE_DAY + " ", StringComparison.Ordinal);

    /// <summary>On the band's days, a draw that brings walkers round the DJ pad in the first minute.</summary>
    private const int BAND_DAYS_SEED = 4;

    /// <summary>
    /// Plays in a fresh process on the full house on an event's day at a size, handing the play its case ("event size"); a seed, where
    /// one is given, pins the game's draw for that day.
    /// </summary>
    private static void OnAnEventsDay(string _event, string _size, Action<GameDriver, string> _play, int? _seed = null) =>
        FreshProcess.Run(_seed is { } seed ? $"{_event} {_size} {seed}" : $"{_event} {_size}", _play, static (_folder, _argument, _play) =>
        {
            var words = _argument.Split(' ');
            var day = $"{words[0]} {words[1]}";
            var options = words.Length > 2 ? OnTheDay(day) with { Seed = int.Parse(words[2], CultureInfo.InvariantCulture) } : OnTheDay(day);
            Journey.Play(_folder, _game => _play(_game, day), options);
        });

    /// <summary>The full house at a case's size, on a free day or on the named event's day: the event's button then stands in the top row.</summary>
    private static DriverOptions OnTheDay(string _case) => new()
    {
        Size = DriverOptions.ParseSize(_case.Split(' ')[1]),
        NowUtc = IsEventDay(_case) ? eventDays[_case.Split(' ')[0]] : null,
        Save = Journey.FullHouse,
    };

    /// <summary>
    /// The nursery as the game starts, then each area of every room as the map's buttons open it, shows none of the things in view
    /// that a player taps or drags there (the scenery that answers a tap, the toys, the gifts, the main room's plush toys) under the
    /// fixed buttons, bars and care items, nor under the gift boxes, the hint box and the badges showing beside the buttons, which stand
    /// over the room as the buttons do. A thing may run behind a button's edge, as a long counter does, or show a sliver at the
    /// screen's edge, but is hidden when they cover more than a fifth of it. The creatures and dolls standing on the floor are wholly
    /// clear of them as the opening comes still, since they came out where the opening frames the room, and so are pets and the
    /// corners' residents; no spot that the room would send them to is under them, and none comes to rest behind them in the first
    /// walk after the opening, though one on its way may pass behind them.
    /// The mall's entrance, where the car comes, opens at its glass doors all the same, with the till beside them whole and clear, no plush toy in the main room stands half
    /// off the screen's side, no toy that the screen's side cuts shows three quarters of itself or more, unless the view stands at
    /// the room's end there, and a wide monitor shows the trophy corner's whole stage. With no event running the nursery opens with
    /// its trampoline and beds whole and clear, or out of view: a wide monitor showed a sliver of the trampoline under the care items,
    /// and two fifths of the moon cradle at its left side.
    /// No toy paints a sliver of itself under a button, bar or care item either: the pets' corner's drum kit stood under the soda.
    /// On the jewels day a laptop's view of the nursery, fixed by the event's pieces, put the room's blocks a quarter under the flying hat.
    /// </summary>
    [Theory]
    [EverySize(FREE_DAY, "Christmas", "Ugly", "Glimz", "BubbleTea", "HugeEgg", "Kawaii", "Slime", "Brillora")]
    [InlineData(FREE_DAY, TABLET_WIDE)]
    [InlineData("Christmas", TABLET_WIDE)]
    public void Every_room_opens_with_nothing_a_player_touches_under_the_buttons(string _day, string _size) =>
        Report(RoomsOpenClear($"{_day} {_size}", _returning: false));

    /// <summary>
    /// The same for a player back after an hour or more, whom the coins' gift greets in the nursery: each area the map opens is framed
    /// as its own, as a new player's is, and the boxes in it stand whole and clear. Every area of the main room opened on the gift's
    /// view, the beach and the terrace as well as the nursery, with the area's toys under the buttons; in the Christmas nursery the
    /// gift stood on the plush toys and before the advent house, and in the mall's make-up and dress-up corners over the resident
    /// at its routine's point; on the bubble tea, huge egg and Kawaii days the plush toys filled the nursery's front on a tablet, and the
    /// gift stood on them. On the Glimz, spooky and portal days the gift, its lid lifting as it waited, stood a fifth over the DJ pad,
    /// the candles and the portal machine. On Christmas on a tablet a plush toy that a walker knocked as it came down rolled on under
    /// the care items after the last slide, and on the plush toys' day a doll pressing past tipped one onto its side behind the gift.
    /// On the jewels day a laptop's view, fixed by the event's pieces, put the nursery's blocks a quarter under the flying hat.
    /// </summary>
    [Theory]
    [EverySize(FREE_DAY, "Christmas", "BubbleTea", "HugeEgg", "Kawaii", "Glimz", "Ugly", "Portal", "Slime", "Brillora")]
    public void Every_room_opens_with_nothing_a_player_touches_under_the_buttons_for_a_player_back_after_an_hour(string _day, string _size) =>
        Report(RoomsOpenClear($"{_day} {_size}", _returning: true));

    /// <summary>A tablet of 16:10, narrower than the rooms' frame, whose view keeps the frame's left side as a 4:3 tablet's does.</summary>
    private const string TABLET_WIDE = "1280x800";

    /// <summary>
    /// The areas that the openings still misframe at the sizes named, on the days named or on every day, each a fault left to mend:
    /// what they misframe there is reported and does not fail the case, and an area named that opens framed fails it, so that the
    /// list keeps to what is left. A 16:10 tablet's view keeps a 4:3 tablet's left side and reaches further right, and under its taller
    /// top row: the nursery's blocks stand under the flying hat on every day (its fish frame, once cut at the side on Christmas, hangs
    /// whole), on Christmas the trophy corner's frame stands under the event's button, the mall garden's flower pot and table under the
    /// soda, the dress-up's shoes under Shop, the greenhouse pet corner's bone under Shop, its picnic under the flying hat and its
    /// kennel cut at the left, the cat corner's yarns under Shop and the food box, its cat house under the flying hat and its bell cut
    /// at the right, the bathroom's bath and tub under the flying hat and its soap bubbles under the coin bar, and the beach's bucket
    /// under the food box and cut at the right. The orchard opens at a 16:10 frame of
    /// its own, a little left of the room's end: kept from a 4:3 tablet's left side, its view put the bunny half under Shop.
    /// </summary>
    private static readonly (RoomAreas Area, string[] Sizes, string[]? Days)[] areasLeftMisframed =
    [
        (RoomAreas.MainRoomNursery, [TABLET_WIDE], null), (RoomAreas.MainRoomTrophy, [TABLET_WIDE], ["Christmas"]),
        (RoomAreas.MallGarden, [TABLET_WIDE], null), (RoomAreas.MallDressUp, [TABLET_WIDE], null),
        (RoomAreas.OrangeryPet, [TABLET_WIDE], null),
        (RoomAreas.SecondCat, [TABLET_WIDE], null), (RoomAreas.SecondBathroom, [TABLET_WIDE], null),
        (RoomAreas.SecondBeach, [TABLET_WIDE], null),
    ];

    /// <summary>The mark of a line that a case prints for a fault left to mend.</summary>
    private const string LEFT_MISFRAMED = "Left misframed: ";

    private static bool IsLeftMisframed(RoomAreas _area, string _case) => areasLeftMisframed.Any(_left =>
        _left.Area == _area && _left.Sizes.Contains(_case.Split(' ')[1]) && (_left.Days is null || _left.Days.Contains(_case.Split(' ')[0])));

    /// <summary>Hands on the faults left to mend that a case printed.</summary>
    private void Report(string _printed)
    {
        foreach (string line in _printed.Split('\n').Where(static _line => _line.StartsWith(LEFT_MISFRAMED, StringComparison.Ordinal))) _output.WriteLine(line.TrimEnd());
    }

    /// <summary>The word that marks a case as a returning player's.</summary>
    private const string RETURNING = "back";

    private static bool IsReturning(string _case) => _case.EndsWith(" " + RETURNING, StringComparison.Ordinal);

    private static string RoomsOpenClear(string _case, bool _returning)
    {
        using var folder = new TemporaryFolder();
        if (_returning) PreparedSave.ReadFrom(Journey.FullHouse).With("appExitTime", 1).WriteTo(folder.Path);
        return FreshProcess.Run(folder.Path, _returning ? $"{_case} {RETURNING}" : _case, static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            string _size = _case.Split(' ')[1];
            _game.EnterRoom();
            if (IsReturning(_case)) _game.Until(() => Stage.Current.FindAll<Giftbox>().Any(static _gift => _gift.GiftData.Type == GiftboxType.Coins), "the coins' gift", 10);
            if (IsEventDay(_case))
            {
                // The event's greeting stands over the buttons as the nursery opens.
                _game.Wait(2);
                CloseWelcomes(_game);
            }

            _game.UntilVisible("MapButton");
            UntilTheViewStands(_game);
            List<string> covered = [.. CreaturesUnderTheButtons($"The nursery at {_size}", _withBoxes: true)];
            _game.Wait(1);
            UntilTheViewStands(_game);
            covered.AddRange([.. UnderTheButtons($"The nursery at {_size}", _withPlushToys: true, _withBoxes: true), .. PlushToysCut($"The nursery at {_size}"), .. PlushToysBehindBoxesAndBadges($"The nursery at {_size}")]);
            covered.AddRange(TappableSceneryMisframed($"The nursery at {_size}"));
            covered.AddRange(StripPiecesMisframed($"The nursery at {_size}"));
            covered.AddRange(ToysUnderTheButtons($"The nursery at {_size}", RoomAreas.MainRoomNursery, _size));

            // With no event the nursery's big toys keep their own places, each whole and clear in the opening or out of it; on an
            // event's days they make room for its pieces, which the event's own opening journey holds them to.
            if (!IsEventDay(_case)) covered.AddRange(OwnToysMisframed(MakesRoomForTheEvent, FixedPieces(), []).Select(_fault => $"The nursery at {_size}: {_fault}"));

            // The moon cradle is whole in view or out of it: on an event's days a tablet's view of the nursery stands further left, and
            // showed the cradle's right third at its side, and on a day without one a wide monitor's showed two fifths of it.
            covered.AddRange(WholeOrOutOfView("Bed1", "the moon cradle", $"The nursery at {_size}"));
            if (_case.StartsWith("Glimz ", StringComparison.Ordinal)) covered.AddRange([.. PadOverTheMachine(_game, $"The nursery at {_size}"), .. BandPlacesUnderTheButtons($"The nursery at {_size}")]);
            Dictionary<RoomAreas, int> leftFaults = [];
            Judge(RoomAreas.MainRoomNursery, 0);
            EnterTheMapToGoAnywhere(_game);

            // Each room is entered from another, so that none starts at a door that leads back: the mall's car stops at its doors.
            foreach (var (scene, room, area) in roomAreas)
            {
                int before = covered.Count;
                GoFromTheMap(_game, scene, (room, area));
                if (IsEventDay(_case)) CloseWelcomes(_game);
                UntilTheViewStands(_game);
                covered.AddRange(CreaturesUnderTheButtons($"{area} at {_size}", _withBoxes: true));
                covered.AddRange(BandPlacesUnderTheButtons($"{area} at {_size}"));
                _game.Wait(1);
                UntilTheViewStands(_game);
                covered.AddRange(UnderTheButtons($"{area} at {_size}", _withPlushToys: room == RoomID.Main, _withBoxes: true));

                // The plush toys are looked at as the opening shows them: on the walk that follows, a creature or a doll may push one along.
                if (room == RoomID.Main) covered.AddRange([.. PlushToysCut($"{area} at {_size}"), .. PlushToysBehindBoxesAndBadges($"{area} at {_size}")]);
                covered.AddRange(ToysCutAtTheSide($"{area} at {_size}"));
                covered.AddRange(ToysUnderTheButtons($"{area} at {_size}", area, _size));
                covered.AddRange(DoorsUnderTheButtons(area, _size));
                if (area == RoomAreas.OrangeryGreenhouse) covered.AddRange(PriceTagsCut($"{area} at {_size}"));
                covered.AddRange(WallPicturesUnderTheButtons(area, $"{area} at {_size}"));
                covered.AddRange(FloorPicturesUnderTheButtons(area, $"{area} at {_size}"));
                covered.AddRange(ToysOnStripPosts(area, $"{area} at {_size}"));
                covered.AddRange(TappableSceneryMisframed($"{area} at {_size}"));
                covered.AddRange(FirstWalkUnderTheButtons(_game, $"{area} at {_size}", _withBoxes: true));
                if (area == RoomAreas.MainRoomBeach && Screen.Aspect > CameraMovement.FRAMED_ASPECT) covered.AddRange(HammockCut($"{area} at {_size}"));
                if (area == RoomAreas.MainRoomTrophy && Screen.Aspect > CameraMovement.FRAMED_ASPECT) covered.AddRange(StageCut($"{area} at {_size}"));
                covered.AddRange(BigToysCut(area, $"{area} at {_size}"));
                covered.AddRange(StripPiecesMisframed($"{area} at {_size}"));
                if (area == RoomAreas.OrangeryPool) covered.AddRange(FrogsBubbleUnderTheButtons(_game, $"{area} at {_size}"));
                covered.AddRange(PromotionsMisframed($"{area} at {_size}"));
                if (area == RoomAreas.MallEntrance) covered.AddRange(EntranceOffItsFrame($"{area} at {_size}"));
                Judge(area, before);
            }

            covered.AddRange(leftFaults.Where(static _left => _left.Value == 0).Select(_left => $"{_left.Key} at {_size} opens framed now: take it off the areas left misframed"));
            Assert.True(covered.Count == 0, string.Join("\n", covered));

            // What an area's opening misframed from the fault at this place on is reported, if the area is one left to mend at this size.
            void Judge(RoomAreas _area, int _from)
            {
                if (!IsLeftMisframed(_area, _case)) return;
                var faults = covered.Skip(_from).ToList();
                covered.RemoveRange(_from, faults.Count);
                leftFaults[_area] = leftFaults.GetValueOrDefault(_area) + faults.Count;
                foreach (string fault in faults) Console.WriteLine(LEFT_MISFRAMED + fault.ReplaceLineEndings(" "));
            }
        }, OnTheDay(_case) with { Save = IsReturning(_case) ? null : Journey.FullHouse }));
    }

    /// <summary>Seconds for which the garden's Ferris wheel is watched as it turns: more than a turn of a gondola to the next one's place.</summary>
    private const float WHEEL_WATCHED = 12;

    /// <summary>
    /// The garden opens with its Ferris wheel turning clear of the buttons and bars, at every point of its turn: a gondola or a bulb at
    /// the top of the rim ran up under the Map and Home buttons on a tablet and a laptop, and on an event's days under the event's
    /// button on a wide monitor, where that button stands right over the hub.
    /// </summary>
    [Theory]
    [EverySize(FREE_DAY, "Glimz")]
    public void The_gardens_ferris_wheel_turns_clear_of_the_buttons(string _day, string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_day} {_size}", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            if (IsEventDay(_case))
            {
                _game.Wait(2);
                CloseWelcomes(_game);
            }

            EnterTheMapToGoAnywhere(_game);
            GoFromTheMap(_game, Scenes.MainRoom, (RoomID.Main, RoomAreas.MainRoomGarden));
            if (IsEventDay(_case)) CloseWelcomes(_game);
            UntilTheViewStands(_game);
            var wheel = _game.Find<Zumbloos.Hub.Toys.FerrisWheel.ToyFerrisWheel>();
            Assert.False(Apart(ScreenRect(StageFraming.Painted(wheel.Owner)!.Value), ScreenBounds), "The Ferris wheel stands out of the garden's view");
            Dictionary<string, string> faults = [];
            float angle = wheel.transformToRotate.EulerAngles.Z, turned = 0;
            for (var time = 0f; time < WHEEL_WATCHED; time += GLANCE / 4)
            {
                _game.Wait(GLANCE / 4);
                turned += MathF.Abs(((wheel.transformToRotate.EulerAngles.Z - angle) % 360 + 540) % 360 - 180);
                angle = wheel.transformToRotate.EulerAngles.Z;
                foreach (var fault in ToysUnderTheButtons($"The garden at {_case.Split(' ')[1]} on the {_case.Split(' ')[0]} day").Where(static _fault => _fault.Contains(" FerrisWheel ", StringComparison.Ordinal)))
                {
                    faults.TryAdd(fault[fault.IndexOf(" under ", StringComparison.Ordinal)..], $"{fault}, turned {turned:0} degrees");
                }
            }

            Assert.True(turned >= 90, $"The Ferris wheel turned {turned:0} degrees while watched");
            Assert.True(faults.Count == 0, string.Join("\n", faults.Values));
        }, OnTheDay(_case)));
    }

    /// <summary>
    /// A player back after an hour or more finds the coins' gift waiting, and in every area of every room that shows it, it stands whole
    /// and a pixel clear of each button, bar and care item: on a tablet it stood half under the care items.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_returning_players_coins_gift_stands_whole_and_clear_of_the_buttons(string _size) => AsAReturningPlayer(_size, static (_game, _where, _faults) =>
    {
        if (ShownCoinsGift() is not { } shown) return;
        if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) _faults.Add($"{_where}: the coins' gift at {Span(shown)} is cut at the screen's side");
        _faults.AddRange(FixedPieces().Where(_piece => !Apart(_piece.Rect, shown)).Select(_piece => $"{_where}: the coins' gift at {Span(shown)} is under {_piece.Name} at {Span(_piece.Rect)}"));
    });

    /// <summary>
    /// A player back after an hour or more finds the coins' gift in the nursery, and it follows into every room; yet each area that the
    /// house's map or a route asks for opens at its own frame, slid no further than an opening slides, as it does for a new player:
    /// every area of the main room opened on the gift's view, the trophy corner 22 units from its own.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_returning_player_finds_each_area_asked_for_at_its_own_frame(string _size) => AsAReturningPlayer(_size, static (_game, _where, _faults) =>
    {
        if (NavigationCache.PreviousScene is not (Scenes.Overworld or Scenes.MainRoom or Scenes.Mall or Scenes.Orangery or Scenes.SecondRoom)) return;
        var (x, own) = ViewAndOwnFrame(_game);
        if (MathF.Abs(x - own) > OPENING_REACH) _faults.Add($"{_where}: the view stands at x {x:0.00}, {MathF.Abs(x - own):0.00} from the area's own frame at {own:0.00}");
    });

    /// <summary>
    /// The update popup's visit button takes a player back after an hour or more to the update's area as the house's map does, and the
    /// area opens at its own frame: the button started the room's load on no road, so the coins' gift waiting in the nursery took
    /// over the opening, and the trophy corner opened in the nursery.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_update_popups_visit_button_opens_its_area_at_its_own_frame(string _size)
    {
        BackAfterAnHourWithTheGiftInView(_size, static (_game, _size) =>
        {
            // An update that brought something to the trophy corner offers to go there.
            var notifications = Zumbloos.Notifications.NotificationInitializer.Instance;
            notifications.versions = [.. notifications.versions.Select(static (_version, _iteration) => _iteration == PlayerSavedDataModule.NOTIFICATIONS_ITERATION
                ? _version with { CanVisit = true, UpdateRoom = RoomID.Main, UpdateArea = RoomAreas.MainRoomTrophy } : _version)];
            var popups = _game.Find<Zumbloos.UI.Dialogs.PopupsManager>();
            Zumbloos.Notifications.PopupUpdate.Build(popups.safeAreaTransform!.Owner.Get<UiRect>()!).Setup();
            var room = _game.Find<RoomBase>();
            _game.TapWhenVisible("VisitButton");
            _game.Until(() => Stage.Current.Find<RoomBase>() is { } opened && opened != room, "the room to open again", 20);
            UntilOpen(_game, Scenes.MainRoom, "the trophy corner to open");
            UntilTheViewStands(_game);
            Assert.Equal((RoomID.Main, RoomAreas.MainRoomTrophy), NavigationCache.SelectedRoom);
            var (x, own) = ViewAndOwnFrame(_game);
            Assert.True(MathF.Abs(x - own) <= OPENING_REACH, $"The trophy corner at {_size}: the view stands at x {x:0.00}, {MathF.Abs(x - own):0.00} from the area's own frame at {own:0.00}");
        });
    }

    /// <summary>Where the room's view stands, and the frame of the area it opened at, slid no further than the room's ends allow.</summary>
    private static (float View, float Own) ViewAndOwnFrame(GameDriver _game)
    {
        var room = _game.Find<RoomBase>();
        var camera = _game.Find<CameraMovement>();
        var area = room.RoomAreasDataMap[NavigationCache.SelectedRoom];
        return (camera.Transform.Position.X, camera.ClampX(camera.Framed(area.FrameCentre(camera.Camera.Aspect))));
    }

    /// <summary>How far an opening slides from an area's frame to stand clear of the buttons, with a hair to spare.</summary>
    private const float OPENING_REACH = 2.51f;

    /// <summary>
    /// A new player's first minutes, from the first start by pointer as the first hour's script plays them: the nursery's first view
    /// with the hint box, the first egg hatched and its newborn fed and grown, the hint box's game won, the first coins' gift that
    /// greets the return and that gift opened. After each step every box, the coins' gift, the hint box and the toys' gifts, stands
    /// whole on screen, or wholly out of view, and apart from every button, bar and care item, and the coins' gift and the hint box
    /// apart from the other boxes.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_new_players_first_coins_gift_and_hint_box_stand_whole_and_clear_of_the_buttons(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            List<string> faults = [];
            void Look(string _where)
            {
                UntilTheViewStands(_game);
                _game.Wait(1);
                UntilTheViewStands(_game);
                faults.AddRange(BoxesCutOrCovered($"{_where} at {_size}"));
            }

            // The script's first three steps: the first start, the first egg raised, and the hint box's game won.
            var steps = File.ReadAllText(Journey.FileNamed("first-hour.play")).ReplaceLineEndings("\n").Split("\n\n");
            _game.Run(steps[0]);
            Look("The nursery's first view");
            _game.Run(steps[1]);
            _game.UntilVisible("HintItemLevel");
            Look("The first egg raised, the hint box come");
            _game.Run(steps[2]);
            _game.UntilVisible("GiftCoins");
            Look("The first coins' gift");
            _game.TapWhenVisible("GiftCoins");
            _game.UntilVisible("CollectButton");
            _game.Wait(1);
            _game.Tap("CollectButton");
            _game.Wait(1);
            Look("The first coins' gift opened");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size), Seed = 1 }));
    }

    /// <summary>
    /// The boxes in view, the coins' gift, the hint box and each toy's gift, cut at the screen's side or under a button, bar or care
    /// item, and the coins' gift and the hint box on another box. A toy's gift may stand by another, as it stands where its toy will
    /// stand: on a wide monitor the first toy's gift stood cut at the left side after the hint box's game.
    /// </summary>
    private static IEnumerable<string> BoxesCutOrCovered(string _where)
    {
        var boxes = Stage.Current.FindAll<GiftboxBase>().Where(static _box => _box.Owner.IsActiveInScene)
            .Select(static _box => (Box: _box, _box.Owner.Name, Rect: ScreenRect(StageFraming.Drawn(_box.giftBox.Owner)!.Value)))
            .Where(static _box => Clip(_box.Rect, ScreenBounds) is { Width: >= 1, Height: >= 1 }).ToList();
        var pieces = FixedPieces();
        foreach (var (box, name, shown) in boxes)
        {
            if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) yield return $"{_where}: {name} at {Span(shown)} is cut at the screen's side";
            foreach (var piece in pieces.Where(_piece => !Apart(_piece.Rect, shown))) yield return $"{_where}: {name} at {Span(shown)} is under {piece.Name} at {Span(piece.Rect)}";
            if (box is not GiftboxHint && box.Type != GiftboxType.Coins) continue;
            foreach (var other in boxes.Where(_other => _other.Name != name && !Apart(_other.Rect, shown))) yield return $"{_where}: {name} at {Span(shown)} is on {other.Name} at {Span(other.Rect)}";
        }
    }

    /// <summary>
    /// Where a returning player's coins' gift, or another box, stands in view, no spot that the room sends a creature or a doll to
    /// stop at is before or behind it, and none comes to rest there in the first walk after the opening; one on its way may pass in
    /// front, held up there a moment by another, and two who meet there on their ways may talk. A routine's points are the area's own
    /// and keep clear of the buttons alone. A stand's queue ends before a box, as it does before the buttons. At 2560x1080 the parrot
    /// stood before the gift in the middle of the nursery, and the second room's ice cream stand queued two shoppers behind it.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_returning_players_creatures_are_not_sent_to_rest_before_or_behind_the_gift(string _size) => AsAReturningPlayer(_size, static (_game, _where, _faults) =>
    {
        if (ShownCoinsGift() is null) return;
        List<(string Name, Rect Rect)> BoxesInView() => [.. BoxesAndBadges().Where(static _box => _box.Name.Contains("Gift", StringComparison.Ordinal) && _box.Rect.Overlaps(ScreenBounds))];
        var boxes = BoxesInView();
        foreach (var walker in Stage.Current.FindAll<CharacterBase>().Where(static _walker => _walker.Owner.IsActiveInScene && OnTheFloor(_walker)))
        {
            if (Figure(walker) is { } world) _faults.AddRange(SentUnder(walker, world, boxes, WALKS_LOOKED_AT).Select(_spot => $"{_where}: {walker.Owner.Name} {_spot}"));
        }

        _faults.AddRange(RestingBehind(_game, BoxesInView, FIRST_WALK, static _walker => _walker.Owner.IsActiveInScene && !OnItsWay(_walker) && !MayRestBehindABox(_walker), Body, static (_box, _body) => !Apart(_box, _body))
            .Select(_resting => $"{_where}, first walk: {_resting}"));

        // A stand's queue holds its shoppers as a toy does, so the resting watch never sees them: none waits in its place before or
        // behind a box.
        IEnumerable<Zumbloos.Hub.Toys.ServiceToys.ServiceToyCustomer> queued = [
            .. Stage.Current.FindAll<Zumbloos.Area.Mall.ToyCashRegister>().SelectMany(static _till => _till.Customers),
            .. Stage.Current.FindAll<Zumbloos.Hub.Toys.IceCream.ToyIceCreamTable>().SelectMany(static _stand => _stand.Customers)];
        foreach (var shopper in queued.Where(static _shopper => _shopper.State == Zumbloos.Hub.Toys.ServiceToys.ServiceToyCustomer.States.InQueue && !Tween.IsTweening(_shopper.Animal.TweenTarget)))
        {
            if (Body(shopper.Animal) is not { } body) continue;
            _faults.AddRange(BoxesInView().Where(_box => !Apart(_box.Rect, body)).Select(_box => $"{_where}: the shopper {shopper.Animal.Owner.Name} waits at x {shopper.Position.X:0.0} behind {_box.Name} ({Span(_box.Rect)})"));
        }
    });

    /// <summary>
    /// A walker held up before a returning player's coins' gift, by a neighbour standing still just past it, walks on round the
    /// neighbour within a moment, as one held up behind a button does: on a wide monitor a butterfly stood pressed there a second or more.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_walker_held_up_before_a_gift_walks_on_round_at_once(string _size)
    {
        BackAfterAnHourWithTheGiftInView(_size, static (_game, _size) =>
        {
            _game.Wait(1);
            UntilTheViewStands(_game);
            var gift = Stage.Current.FindAll<GiftboxBase>().First(static _box => _box.Owner.IsActiveInScene && _box.Type == GiftboxType.Coins);
            var grown = gift.FullyGrown()!.Value;
            // The neighbour stands still with its figure just past the box, on the walker's line across it.
            var walker = AWalkerBoundPastAStillNeighbour(_game, grown.XMax, _walker => grown.X);

            var held = 0f;
            var at = walker.Position;
            for (var time = 0f; time < HELD_UP_WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                if (Body(walker) is { } body && ShownCoinsGift() is { } shown && !Apart(shown, body) && Vector3.Distance(at, walker.Position) < 4 * STILL) held += GLANCE;
                at = walker.Position;
            }

            Assert.True(held <= 0.75f, $"At {_size}, {walker.Owner.Name} stood held up before the gift for {held:0.00} s ({walker.State} at x {walker.Position.X:0.00}, the gift over {grown.X:0.00} to {grown.XMax:0.00}).");
        });
    }

    /// <summary>Game seconds for which the walker held up before the gift is watched: it reaches its neighbour in about two.</summary>
    private const float HELD_UP_WATCHED = 6;

    /// <summary>
    /// On a wide monitor the greenhouse opens on Christmas with the flying hat over the floor's right end, where a creature that walked
    /// off the screen may stop just past it. A walker held up by it under the hat walks on the way it was going, round it, and never
    /// turns back under the hat: one there once turned back across the whole stretch kept clear under the hat, the next one met it
    /// coming back and turned too, and someone stood under the hat for seconds on end.
    /// </summary>
    [Fact]
    public void In_the_greenhouse_on_a_wide_monitor_a_walker_held_up_under_the_hat_walks_on_its_way()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, "Christmas 2560x1080", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            OpenFromTheMapPastTheWelcomes(_game, Scenes.Orangery, (RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
            var hat = FixedPieces().Single(static _piece => _piece.Name == "FlyingHat").Rect;
            var camera = Camera.Main!;
            var (hatLeft, hatRight) = (camera.ScreenToWorld(hat.Min).X, camera.ScreenToWorld(hat.Max).X);
            // The neighbour stands still just past the hat, on the walker's line under it; the walker comes from the left, bound beyond.
            var walker = AWalkerBoundPastAStillNeighbour(_game, hatRight, _walker => hatLeft - _walker.ReachAside - 1);

            // The walker's way while under a button: a move the other way there is a turn back.
            List<string> turned = [];
            (float X, int Heading)? under = null;
            var (seenUnder, gotPast) = (false, false);
            for (var time = 0f; time < TURNS_WATCHED; time += GLANCE)
            {
                _game.Wait(GLANCE);
                var body = Body(walker);
                gotPast |= body is { } figure && figure.X > hat.XMax;
                var piece = body is { } shown ? FixedPieces().Find(_piece => !Apart(_piece.Rect, shown)) : default;
                if (piece.Name is null || !OnTheFloor(walker))
                {
                    under = null;
                    continue;
                }

                seenUnder = true;
                float x = walker.Position.X;
                if (under is not { } seen)
                {
                    under = (x, 0);
                    continue;
                }

                if (MathF.Abs(x - seen.X) < STILL) continue;
                int heading = MathF.Sign(x - seen.X);
                if (seen.Heading != 0 && heading != seen.Heading) turned.Add($"{walker.Owner.Name} turned back at x {seen.X:0.00} under {piece.Name} ({Span(piece.Rect)}) after {time:0.0} s, {walker.State}");
                under = (x, heading);
            }

            Assert.True(seenUnder, $"{walker.Owner.Name} never walked under the hat ({Span(hat)}).");
            Assert.True(turned.Count == 0, string.Join("\n", turned));
            Assert.True(gotPast, $"{walker.Owner.Name} never got past the hat ({Span(hat)}).");
        }, OnTheDay(_case)));
    }

    /// <summary>
    /// The make-up corner's resident, standing at a point of its routine as it acts there, is put behind the care items by a swipe of
    /// the view: once the view is still it ends the action and walks on to its next point, clear of them. On a tablet on Christmas the
    /// dog stood behind the care items for the whole of what it did there, out of the player's sight and reach.
    /// </summary>
    [Fact]
    public void A_resident_that_a_swipe_puts_behind_the_care_items_walks_on_to_its_next_point()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, "Christmas 1024x768", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            OpenFromTheMapPastTheWelcomes(_game, Scenes.Mall, (RoomID.Mall, RoomAreas.MallStyle));
            var routine = _game.Find<Zumbloos.Hub.Routines.MakeUp.MallMakeUpAnimalRoutine>();
            var resident = routine.Animal!;
            _game.Until(() => routine.ActionTimer > ACTING_LEFT && routine.ActivePoint is { ReachType: Zumbloos.Hub.Routines.PointReachRype.Walk } && Body(resident) is { } shown && shown.Overlaps(ScreenBounds),
                "the resident to act at a point in view", 60);

            // A swipe brings the care item level with the resident over it.
            var body = Body(resident)!.Value;
            var item = ShownCareButtons().OrderBy(_item => MathF.Abs(_item.Rect.Center.Y - body.Center.Y)).First().Rect;
            var grab = new Vector2(Screen.Width / 2f, Screen.Height * 0.8f);
            _game.Press(grab);
            _game.Move(grab + new Vector2(item.Center.X - body.Center.X, 0), 0.3f);
            _game.Wait(0.2f);
            _game.Release();
            UntilTheViewStands(_game);
            _game.Wait(0.1f);
            Assert.True(Body(resident) is { } moved && !Apart(moved, item), $"The swipe left {resident.Owner.Name} at {Span(Body(resident)!.Value)}, clear of the care item at {Span(item)}.");

            var resting = RestingBehind(_game, FixedPieces, RESIDENT_WATCHED, _one => _one == resident, Body, static (_button, _body) => !Apart(_button, _body));
            Assert.True(resting.Count == 0, $"{_case}, {routine.ActivePoint?.PointType} point, {routine.ActionTimer:0.0} s left of its action:\n{string.Join("\n", resting)}");
        }, OnTheDay(_case)));
    }

    /// <summary>
    /// The make-up corner's resident hops for the guest chair with the chair in the middle of the view, and the view goes back to the
    /// corner's own frame as it is in the air, which on a tablet has the chair half behind the care items: it lands and hops on to its
    /// next point, clear of them. On a tablet on the Kawaii days the brush sat in the chair behind the care items for the whole of
    /// its sitting, out of the player's sight and reach.
    /// </summary>
    [Fact]
    public void A_resident_in_the_air_for_the_chair_as_the_view_puts_it_behind_the_care_items_hops_on_to_its_next_point()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{FREE_DAY} 1024x768", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            OpenFromTheMapPastTheWelcomes(_game, Scenes.Mall, (RoomID.Mall, RoomAreas.MallStyle));
            var room = _game.Find<RoomBase>();
            var routine = _game.Find<Zumbloos.Hub.Routines.MakeUp.MallMakeUpAnimalRoutine>();
            var resident = routine.Animal!;
            var chair = routine.RoutinePoints.First(static _point => _point.PointType == Zumbloos.Hub.Routines.MakeUp.MakeUpAreaRoutinePoints.InChair);
            room.CameraMovement.SetPosition(chair.PointPosition.X, true);
            _game.Until(() => routine.ActivePoint == chair && routine.ActionTimer == 0 && Tween.IsTweening(resident.TweenTarget), "the resident to hop for the chair", 90);

            room.FrameArea(room.RoomAreasDataMap[(RoomID.Mall, RoomAreas.MallStyle)]);
            UntilTheViewStands(_game);
            var resting = RestingBehind(_game, FixedPieces, RESIDENT_WATCHED, _one => _one == resident, Body, static (_button, _body) => !Apart(_button, _body));
            Assert.True(resting.Count == 0, $"{_case}, {routine.ActivePoint?.PointType} point, {routine.ActionTimer:0.0} s left of its action:\n{string.Join("\n", resting)}");
        }, OnTheDay(_case)));
    }

    /// <summary>Game seconds left of the resident's action as the swipe begins: more than the swipe and a second's rest take.</summary>
    private const float ACTING_LEFT = 2.4f;

    /// <summary>Game seconds for which the resident is watched once the swipe's view is still.</summary>
    private const float RESIDENT_WATCHED = 5;

    /// <summary>Game seconds for which the walker in the greenhouse is watched: it gets past the hat in about six.</summary>
    private const float TURNS_WATCHED = 8;

    /// <summary>The coins' gift as it is drawn on screen, if it stands in view.</summary>
    private static Rect? ShownCoinsGift()
    {
        var gift = Stage.Current.FindAll<GiftboxBase>().FirstOrDefault(static _box => _box.Owner.IsActiveInScene && _box.Type == GiftboxType.Coins);
        if (gift is null) return null;
        var shown = ScreenRect(StageFraming.Drawn(gift.giftBox.Owner)!.Value);
        return shown.Overlaps(ScreenBounds) ? shown : null;
    }

    /// <summary>
    /// Plays in a fresh process as a player back after an hour, at a size: the nursery opens with the coins' gift in view, and the play
    /// begins once the view stands.
    /// </summary>
    private static void BackAfterAnHourWithTheGiftInView(string _size, Action<GameDriver, string> _play) =>
        FreshProcess.Run(_size, _play, static (_folder, _size, _play) =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).With("appExitTime", 1).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                _game.Until(() => ShownCoinsGift() is not null, "the coins' gift in view", 10);
                UntilTheViewStands(_game);
                _play(_game, _size);
            }, new DriverOptions { Size = DriverOptions.ParseSize(_size) });
        });

    /// <summary>
    /// The full house as a player back after an hour or more finds it, the coins' gift waiting: the nursery as the game opens, then
    /// each area of every room from the map, each looked at once its view stands.
    /// </summary>
    private static void AsAReturningPlayer(string _size, Action<GameDriver, string, List<string>> _look)
    {
        FreshProcess.Run(_size, _look, static (_folder, _size, _look) =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).With("appExitTime", 1).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                List<string> faults = [];
                void Look(string _where)
                {
                    UntilTheViewStands(_game);
                    _game.Wait(1);
                    UntilTheViewStands(_game);
                    _look(_game, _where, faults);
                }

                _game.EnterRoom();
                _game.Until(() => Stage.Current.FindAll<Giftbox>().Any(static _gift => _gift.GiftData.Type == GiftboxType.Coins), "the coins' gift", 10);
                Look($"The nursery at {_size}");
                EnterTheMapToGoAnywhere(_game);
                foreach (var (scene, room, area) in roomAreas)
                {
                    GoFromTheMap(_game, scene, (room, area));
                    Look($"{area} at {_size}");
                }

                Assert.True(faults.Count == 0, string.Join("\n", faults));
            }, new DriverOptions { Size = DriverOptions.ParseSize(_size) });
        });
    }

    /// <summary>
    /// On every event's days the trophy corner opens with its shelf and each trophy on it clear of the top row's buttons and bars,
    /// the event's button with its countdown among them: on a tablet the countdown's plate stood over the first two trophies.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAtEachSize))]
    public void On_an_events_days_the_trophy_shelf_stands_clear_of_the_top_row(string _event, string _size)
    {
        OnAnEventsDay(_event, _size, static (_game, _case) =>
        {
            OpenFromTheMapPastTheWelcomes(_game, Scenes.MainRoom, (RoomID.Main, RoomAreas.MainRoomTrophy));
            var fixedPieces = FixedPieces();
            Assert.Contains(fixedPieces, static _piece => _piece.Name.Contains("Event", StringComparison.Ordinal));
            var shelf = ContentBundle.BuiltIn.Sprite("rooms/strip/trophy-corner#prize-shelf").Outline.Rings.SelectMany(static _ring => _ring).ToList();
            List<(string Name, Rect Rect)> shown =
            [
                ("the shelf", ScreenRect(Rect.FromMinMax(shelf.Aggregate(Vector2.Min), shelf.Aggregate(Vector2.Max)))),
                .. _game.Find<Zumbloos.Hub.Rooms.Main.Trophies>().trophies.Where(static _trophy => _trophy.IsActiveInScene)
                    .Select(static _trophy => (_trophy.Name, ScreenRect(StageFraming.Drawn(_trophy)!.Value))),
            ];
            Assert.True(shown.Count > 1, "the full house shows its trophies");
            var covered = shown.Where(static _thing => _thing.Rect.Overlaps(ScreenBounds))
                .SelectMany(_thing => fixedPieces.Where(_piece => !Apart(_piece.Rect, _thing.Rect)).Select(_piece => $"{_thing.Name} at {Span(_thing.Rect)} under {_piece.Name} at {Span(_piece.Rect)}"))
                .ToList();
            Assert.True(covered.Count == 0, $"{_case}:\n{string.Join("\n", covered)}");
        });
    }

    /// <summary>
    /// Along the screen's top edge each stretch of the mall shows its own ceiling: the trim and fringe of the hall and the pets' corner,
    /// the stages' frames, the garden's sky. The hall and the pets' corner showed a bare cream band about 15 px tall there at every
    /// size, the foot of a plain cornice. Counted on the screen's second row from the top, between the buttons and bars, as each area opens.
    /// </summary>
    [Theory]
    [EverySize]
    public void Each_stretch_of_the_mall_shows_its_own_ceiling_along_the_screens_top(string _size) =>
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            EnterTheMapToGoAnywhere(_game);
            List<string> bare = [];
            foreach (var (scene, room, area) in roomAreas.Where(static _view => _view.Item2 == RoomID.Mall))
            {
                GoFromTheMap(_game, scene, (room, area));
                UntilTheViewStands(_game);
                var buttons = FixedPieces();
                using var shown = ScreenSurface.Capture();
                var row = Enumerable.Range(0, Screen.Width / 4).Select(static _step => _step * 4)
                    .Where(_x => !buttons.Any(_piece => _piece.Rect.X <= _x && _x <= _piece.Rect.XMax)).ToList();
                int pale = row.Count(_x => shown.GetPixel(_x, Screen.Height - 2) is var pixel && MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B)) > 0.93f);
                if (pale > row.Count / 3) bare.Add($"{area} at {Screen.Width}x{Screen.Height}: {pale} of {row.Count} points along the top are bare cream");
            }

            Assert.True(bare.Count == 0, string.Join("\n", bare));
        });

    /// <summary>
    /// A room entered through a door opens about the door as an area opens from the map: on a tablet it keeps the left side of the
    /// frame, and it slides so that no prop a player touches stands under the buttons, with the door still in view. Through the kitchen door into the second room, where the cat corner's toy mouse and
    /// the ladle hung under them on a wide monitor, and back into the nursery, where a plush toy by the matching machine stood under
    /// the care items there.
    /// </summary>
    [Theory]
    [EverySize]
    public void A_room_entered_through_a_door_opens_with_the_door_in_view_and_nothing_a_player_touches_under_the_buttons(string _size)
    {
        using var folder = FullHouseThatHasSeenTheSecondRoom();
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            FromTheNurseryThroughTheKitchenDoor(_game);
            List<string> covered = [.. UnderTheButtons($"The second room through its door at {_size}"), .. DoorOutOfView($"The second room at {_size}")];

            BackIntoTheNurseryThroughItsDoor(_game);
            covered.AddRange([.. UnderTheButtons($"The main room through its door at {_size}", _withPlushToys: true), .. PlushToysCut($"The main room at {_size}"), .. DoorOutOfView($"The main room at {_size}")]);
            Assert.True(covered.Count == 0, string.Join("\n", covered));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));
    }

    /// <summary>How many times the wide monitor's journey comes back into the nursery through the kitchen door.</summary>
    private const int KITCHEN_DOOR_ENTRIES = 5;

    /// <summary>
    /// The nursery lays its plush toys on its spots anew at each opening, in an order drawn at random, and a wide monitor's arrival
    /// through the kitchen door slides clear of the care items whichever toys lie by the matching machine, its creatures clear of
    /// them too: with one layout the nearest view that cut none of the toys lay past the arrival's reach, and a plush toy was left a
    /// third under the care items.
    /// </summary>
    [Fact]
    public void A_wide_monitor_back_through_the_kitchen_door_again_and_again_frames_each_layout_of_the_plush_toys_clear()
    {
        using var folder = FullHouseThatHasSeenTheSecondRoom();
        FreshProcess.Run(folder.Path, "2560x1080", static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.Wait(1);
            List<string> faults = [];
            HashSet<string> layouts = [];
            for (var entry = 1; entry <= KITCHEN_DOOR_ENTRIES; entry++)
            {
                ThroughTheKitchenDoor(_game);
                BackIntoTheNurseryThroughItsDoor(_game);
                var where = $"The main room through its door at {_size}, entry {entry}";
                faults.AddRange([.. UnderTheButtons(where, _withPlushToys: true), .. PlushToysCut(where), .. DoorOutOfView(where), .. CreaturesUnderTheButtons(where)]);
                layouts.Add(string.Join(", ", Stage.Current.FindAll<PlushieToy>().OrderBy(static _toy => _toy.Transform.Position.X).Select(static _toy => _toy.Owner.Name)));
            }

            // Entries that all laid the toys out alike would prove nothing of the others.
            Assert.True(layouts.Count > 1, $"{KITCHEN_DOOR_ENTRIES} entries laid the plush toys out alike: {layouts.First()}");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));
    }

    /// <summary>How far from its spot a plush toy may come to rest and still count as lying on it, so that the room leaves it there.</summary>
    private const float NUDGED_ON_ITS_SPOT = 0.1f;

    /// <summary>
    /// The nursery lays its plush toys on its spots in an order drawn anew at each opening, so the view that an arrival through the
    /// kitchen door comes to rest on holds every one of the room's plush toys on every one of the spots, nudged a little either way as
    /// it may lie there, whole on the screen and with no more of it under the buttons, bars and care items than the room allows, or
    /// wholly out of view: whichever way the draw lays them, a view as near the door frames them clear. Where a wide monitor's arrival
    /// slid 3 units at the most, it stopped between the two spots by the matching machine, 2.7 apart, with the one at x -7 cut at the
    /// screen's side and the one at x -9.7 under the care items.
    /// </summary>
    [Theory]
    [EverySize]
    public void Back_through_the_kitchen_door_the_view_holds_any_plush_toy_on_any_spot_clear(string _size)
    {
        using var folder = FullHouseThatHasSeenTheSecondRoom();
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            FromTheNurseryThroughTheKitchenDoor(_game);
            BackIntoTheNurseryThroughItsDoor(_game);
            UntilTheViewStands(_game);

            var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
            var data = room.plushiesManager.spawnData;
            var spots = Zumbloos.LTE.LimitedTimeEventsManager.Instance.IsEventActive ? data.AllSpawnPoints : data.SpawnPoints;
            var toys = Stage.Current.FindAll<PlushieToy>().Where(static _toy => _toy.Owner.IsActiveInScene).ToList();
            Assert.True(toys.Count > 1, $"{toys.Count} plush toys in the room: no other layout to draw");
            var fixedPieces = FixedPieces();
            var camera = Camera.Main!;
            HashSet<string> faults = [];
            foreach (var toy in toys)
            {
                // The toy is measured where it lies, then moved in the world as far as from the floor under it to the spot's.
                var lies = MathHelper.OnFloor(toy.Transform.Position.X, toy.Transform.Position.Z);
                var (drawn, touched) = (WorldBounds(toy.Owner), StageFraming.Touched(toy.Owner)!.Value);
                foreach (var spot in spots)
                {
                    foreach (float nudge in (float[])[-NUDGED_ON_ITS_SPOT, 0, NUDGED_ON_ITS_SPOT])
                    {
                        var shift = new Vector2(spot.X + nudge - lies.X, MathHelper.GetYFromZ(spot.Y) - lies.Y);
                        var shown = OnScreen(camera, Rect.FromMinMax(drawn.Min + shift, drawn.Max + shift));
                        var touch = OnScreen(camera, Rect.FromMinMax(touched.Min + shift, touched.Max + shift));
                        string where = $"The main room through its door at {_size}: {toy.Owner.Name} on the spot at x {spot.X}";
                        if ((shown.X < 0 && shown.XMax > 0) || (shown.X < Screen.Width && shown.XMax > Screen.Width))
                            faults.Add($"{where} would stand half off the screen, at {shown.X:0} to {shown.XMax:0}");
                        var inView = Clip(touch, ScreenBounds);
                        var under = touch.Overlaps(ScreenBounds) ? fixedPieces.Where(_piece => !Apart(_piece.Rect, inView)).ToList() : [];
                        float hidden = under.Sum(_piece => Clip(inView, _piece.Rect) is var part ? part.Width * part.Height : 0);
                        if (hidden > StageFraming.MOST_HIDDEN * touch.Width * touch.Height)
                            faults.Add($"{where} would stand under {string.Join(", ", under.Select(static _piece => _piece.Name))}");
                    }
                }
            }

            Assert.True(faults.Count == 0, $"The view at x {room.camMovement.Transform.Position.X:0.00}:\n{string.Join("\n", faults)}");
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));
    }

    /// <summary>The room's doors whose middle stands out of view: the one it was entered by is one of them.</summary>
    private static IEnumerable<string> DoorOutOfView(string _where) =>
        Stage.Current.FindAll<Zumbloos.Hub.Toys.Doors.RoomDoor>().Select(static _door => ScreenRect(_door.Owner)).Where(static _door => !ScreenBounds.Contains(_door.Center))
            .Select(_door => $"{_where}: the door it was entered by stands at {Span(_door)}, out of view");

    /// <summary>
    /// The mall entered at its doors, on Christmas and on a day with no event, then framed at each of its stretches in turn up to the
    /// pets' corner, as the tour frames them: at the pets' corner the view keeps the playground castle and the swing, as they paint,
    /// whole in view and clear of the buttons, bars and care items, or wholly out of view, and once those behind the buttons have had
    /// a moment to walk out, no
    /// creature in view, on the floor or in a toy, stands under them. On a tablet the view slid left, past the castle's tower at the
    /// screen's side, and left the swing half off the screen behind the care items with a creature sitting in it. So does the wall
    /// shelf of tins, jars and bones that the strip paints under the birdcage: a wide monitor's view showed the castle's tower cut at
    /// the left side under Map, and a tablet's and a laptop's cut the shelf's sack of biscuits and its tins at the left edge.
    /// </summary>
    [Theory]
    [EverySize("Christmas", "Free")]
    public void The_mall_framed_at_the_pets_corner_keeps_its_toys_and_wall_shelf_whole_and_the_creatures_clear(string _day, string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            _game.Wait(2);
            CloseWelcomes(_game);
            SceneTransitionController.Instance.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance));
            UntilOpen(_game, Scenes.Mall, "the mall to open");
            _game.Wait(2);
            CloseWelcomes(_game);
            var mall = _game.Find<Zumbloos.Hub.Rooms.RoomBase>();
            foreach (var area in mall.RoomAreasDataMap.Values.Where(static _area => _area.room == RoomID.Mall && _area.InitialRoomBounds != Vector2.Zero).OrderBy(static _area => _area.InitialCameraPosition))
            {
                mall.FrameArea(area);
                _game.Wait(1);
                for (var waited = 0f; waited < 4 && Stage.Current.FindAll<CharacterBase>().Any(static _one => _one.Owner.IsActiveInScene && _one.StandsInTheWay); waited += 0.1f) _game.Wait(0.1f);
                if (area.area == RoomAreas.MallPet) break;
            }

            string where = $"The pets' corner at {Screen.Width}x{Screen.Height}";
            var camera = _game.Find<CameraMovement>();
            var fixedPieces = FixedPieces();
            List<string> faults = [];
            var castle = Stage.Current.Roots.Select(static _root => _root.Find("PlaygroundCastle")).OfType<SceneObject>().First();
            var shelf = ScreenRect(PaintedInStrip("rooms/strip/mall#pet-shelf", MallScenery.LEFT_END));
            foreach (var (name, shown) in new[] { _game.Find<Zumbloos.Area.Mall.MallSwing>().Owner, castle }.Select(static _toy => (_toy.Name, ScreenRect(StageFraming.Painted(_toy)!.Value))).Append(("the wall shelf", shelf)))
            {
                if (!shown.Overlaps(ScreenBounds)) continue;
                if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) faults.Add($"{where}: {name} at {Span(shown)} is cut at the screen's side");
                faults.AddRange(fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).Select(_piece => $"{where}: {name} at {Span(shown)} is under {_piece.Name} at {Span(_piece.Rect)}"));
            }

            foreach (var creature in Stage.Current.FindAll<CharacterBase>().Where(static _one => _one.Owner.IsActiveInScene && !OnItsWay(_one)))
            {
                if (Body(creature) is not { } figure || !figure.Overlaps(ScreenBounds)) continue;
                // As for a rider anywhere, only what stands down the screen's side hides one in a toy: a toy's top, and the head of
                // one sitting in it, may run behind the top row.
                faults.AddRange(fixedPieces.Where(_piece => !Apart(_piece.Rect, figure) && (creature.Toy is null || _piece.Rect.Y < Screen.Height / 2))
                    .Select(_piece => $"{where}: {creature.Owner.Name} {StateOf(creature)}{(creature.Toy is { } toy ? $" in {toy.Owner.Name}" : "")} at {Span(figure)} under {_piece.Name}"));
            }

            Assert.True(faults.Count == 0, $"The view at x {camera.Transform.Position.X:0.00}:\n" + string.Join("\n", faults));
        }, _day == "Free" ? freeDay : eventDays[_day]);
    }

    /// <summary>A day of no event, in the early autumn.</summary>
    private static readonly DateTime freeDay = new(2025, 9, 9, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The mall's entrance as it opens: its doors whole in view, in the view's middle on a screen as wide as a laptop's or wider, and the
    /// till beside them whole and clear of the buttons and care items, where one stands.
    /// </summary>
    private static IEnumerable<string> EntranceOffItsFrame(string _where)
    {
        var camera = Stage.Current.Find<CameraMovement>()!;
        float x = camera.Transform.Position.X;
        if (Screen.Aspect >= CameraMovement.FRAMED_ASPECT && MathF.Abs(camera.ClampX(MallScenery.DOORS_X) - x) > 0.01f)
            yield return $"{_where}: the view opens at x {x:0.00}, not with the doors in its middle";
        var doors = ScreenRect(StageFraming.Drawn(Stage.Current.Find<Zumbloos.Area.Mall.MallDoorsController>()!.Owner)!.Value);
        if (!ScreenBounds.Contains(doors.Min) || !ScreenBounds.Contains(doors.Max)) yield return $"{_where}: the doors at {Span(doors)} are cut at the screen's side";
        if (Stage.Current.FindAll<Zumbloos.Area.Mall.ToyCashRegister>().FirstOrDefault(static _till => _till.Owner.IsActiveInScene) is not { } till) yield break;
        var counter = ScreenRect(StageFraming.Painted(till.Owner)!.Value);
        if (!ScreenBounds.Contains(counter.Min) || !ScreenBounds.Contains(counter.Max)) yield return $"{_where}: the till at {Span(counter)} is cut at the screen's side";
        foreach (var piece in FixedPieces().Where(_piece => !Apart(_piece.Rect, counter)))
            yield return $"{_where}: the till ({Span(counter)}) is under {piece.Name} ({Span(piece.Rect)})";
    }

    /// <summary>On a screen wider than a laptop's the trophy corner opens on its whole stage, from side to side: what its own wide frame is for.</summary>
    private static IEnumerable<string> StageCut(string _where)
    {
        var stages = Stage.Current.FindAll<Zumbloos.Hub.Toys.Microphone.ToyMicrophone>().Where(static _stage => _stage.Owner.IsActiveInScene).ToList();
        Assert.NotEmpty(stages);
        return stages.Select(static _stage => ScreenRect(StageFraming.Drawn(_stage.Owner)!.Value)).Where(static _shown => _shown.X < 0 || _shown.XMax > Screen.Width)
            .Select(_shown => $"{_where}: the stage at {Span(_shown)} is cut at the screen's side");
    }

    /// <summary>
    /// A promotion's toy in view, as it draws, whole and clear of the buttons, bars and care items, or wholly out of view: by the kitchen
    /// door the trophy corner's hedgehog showed a sliver at a tablet's side behind the care items, and its spikes ran under a laptop's
    /// flying hat.
    /// </summary>
    private static IEnumerable<string> PromotionsMisframed(string _where)
    {
        var fixedPieces = FixedPieces();
        foreach (var toy in Stage.Current.FindAll<Zumbloos.Hub.Toys.Promotion.ToyPromotion>().Where(static _toy => _toy.Owner.IsActiveInScene))
        {
            var shown = ScreenRect(StageFraming.Drawn(toy.Owner)!.Value);
            if (!shown.Overlaps(ScreenBounds)) continue;
            if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) yield return $"{_where}: {toy.Owner.Name} at {Span(shown)} is cut at the screen's side";
            foreach (var piece in fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)))
                yield return $"{_where}: {toy.Owner.Name} at {Span(shown)} is under {piece.Name} at {Span(piece.Rect)}";
        }
    }

    /// <summary>
    /// On a screen wider than a laptop's the beach opens with its hammock, as it draws, either whole and clear of the buttons, bars and
    /// care items, or waiting wholly beyond the side, as a laptop keeps it.
    /// </summary>
    private static IEnumerable<string> HammockCut(string _where) => WholeOrOutOfView("Bed4", "the hammock", _where);

    /// <summary>
    /// The big toys that an area opens with, at every size, whole and clear of the buttons, bars and care items, or wholly beyond the
    /// screen's side, with nothing of them under a button: on a tablet the bathroom's tub stood at the right edge behind the care
    /// items, and so did the beach's elephant slide, the pool's frog merchant on a laptop, and the terrace's tunnel on a tablet and a
    /// laptop.
    /// </summary>
    private static readonly (RoomAreas Area, string Toy, string Called)[] bigToysKeptWholeOrAway =
    [
        (RoomAreas.SecondBathroom, "Bath", "the tub"), (RoomAreas.MainRoomBeach, "Slide", "the elephant slide"),
        (RoomAreas.OrangeryPool, "ToyFrogMerchant", "the frog merchant"), (RoomAreas.MainRoomTerrace, "Tunnel", "the tunnel"),
    ];

    /// <summary>
    /// The toys that an area opens on, kept as the big toys are, but by what they paint of themselves: the balls that fly out of the
    /// ball pit roll about the floor, and measured with them the pit seemed to reach 1.4 units further one run than the next.
    /// </summary>
    private static readonly (RoomAreas Area, string Toy, string Called)[] toysKeptWholeOrAwayByTheirOwnPieces =
        [(RoomAreas.MainRoomTerrace, "BallPit", "the ball pit")];

    private static IEnumerable<string> BigToysCut(RoomAreas _area, string _where) =>
        [.. bigToysKeptWholeOrAway.Where(_toy => _toy.Area == _area).SelectMany(_toy => WholeOrOutOfView(_toy.Toy, _toy.Called, _where)),
            .. toysKeptWholeOrAwayByTheirOwnPieces.Where(_toy => _toy.Area == _area)
                .SelectMany(_toy => WholeOrOutOfView(_toy.Toy, _toy.Called, _where, StageFraming.Painted))];

    /// <summary>A toy in view, as it draws (or by the box given), whole on the screen and apart from every button, bar and care item.</summary>
    private static IEnumerable<string> WholeOrOutOfView(string _toyName, string _called, string _where, Func<SceneObject, Rect?>? _box = null)
    {
        var toy = Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Single(_toy => _toy.Owner.IsActiveInScene && _toy.Owner.Name == _toyName);
        return WholeAndClear(ScreenRect((_box ?? StageFraming.Drawn)(toy.Owner)!.Value), _called, _where);
    }

    /// <summary>A thing's screen rectangle, if any of it is in view, whole on the screen and apart from every button, bar and care item.</summary>
    private static IEnumerable<string> WholeAndClear(Rect _shown, string _called, string _where)
    {
        if (!_shown.Overlaps(ScreenBounds)) return [];
        var under = FixedPieces().Where(_piece => !Apart(_piece.Rect, _shown)).Select(static _piece => _piece.Name).ToList();
        bool whole = ScreenBounds.Contains(_shown.Min) && ScreenBounds.Contains(_shown.Max);
        if (whole && under.Count == 0) return [];
        List<string> faults = whole ? [] : ["cut at the screen's side"];
        if (under.Count > 0) faults.Add($"under {string.Join(", ", under)}");
        return [$"{_where}: {_called} at {Span(_shown)} is {string.Join(" and ", faults)}"];
    }

    /// <summary>
    /// The frog merchant, where it counts itself in view, shows its wish in a bubble clear of the buttons and bars: it grew to the
    /// right, under the shop button at the pool's end on a wide monitor.
    /// </summary>
    private static IEnumerable<string> FrogsBubbleUnderTheButtons(GameDriver _game, string _where)
    {
        var frog = _game.Find<Zumbloos.Hub.Toys.Orangery.FrogMerchant.ToyFrogMerchant>();
        if (!frog.IsInView()) yield break;
        frog.TryShowMindBubble(-1);
        _game.Until(frog.mindBubble.IsShowing, "the frog's bubble to show", 5);
        _game.Wait(1);
        var bubble = ScreenRect(StageFraming.Drawn(frog.mindBubble.Owner)!.Value);
        frog.mindBubble.HideTween();
        foreach (var piece in FixedPieces().Where(_piece => !Apart(_piece.Rect, bubble)))
            yield return $"{_where}: the frog's bubble at {Span(bubble)} is under {piece.Name} at {Span(piece.Rect)}";
    }

    /// <summary>
    /// The plush toys in view that a gift box, the hint box or a button's badge stands over or before, as they draw. The boxes stand
    /// where they were given and are tapped where they stand, and a badge grows in beside its button every half minute, so they count
    /// as fixed pieces for the toys, which are laid out around them: on a tablet on the Kawaii days a plush stood half behind the gift
    /// badge that the games button shows at the nursery's left, and on a laptop and a wide monitor on an event's days the spot at the
    /// nursery's far left stood behind it too.
    /// </summary>
    private static IEnumerable<string> PlushToysBehindBoxesAndBadges(string _where)
    {
        var boxes = BoxesAndBadges();
        foreach (var toy in Stage.Current.FindAll<PlushieToy>().Where(static _toy => _toy.Owner.IsActiveInScene))
        {
            var shown = ScreenRect(StageFraming.Drawn(toy.Owner)!.Value);
            if (!shown.Overlaps(ScreenBounds)) continue;
            foreach (var box in boxes.Where(_box => !Apart(_box.Rect, shown)))
                yield return $"{_where}: {toy.Owner.Name} at x {toy.Transform.Position.X:0.0}, depth {toy.Transform.Position.Z:0.0} ({Span(shown)}) behind {box.Name} at {Span(box.Rect)}";
        }
    }

    /// <summary>
    /// The gift boxes and the hint box in view, as they draw, and the badges showing beside their buttons, each as it is once grown
    /// in: a box stands where it was given and is tapped where it stands, and a badge grows in above its button for ten seconds in
    /// every thirty, so they stand over the room as the buttons do. A badge seen showing since its room opened counts while it rests
    /// too, since it grows in again there.
    /// </summary>
    private static List<(string Name, Rect Rect)> BoxesAndBadges()
    {
        var badges = Stage.Current.FindAll<Zumbloos.Notifications.NewItemNotification>().Where(static _badge => _badge.Owner.IsActiveInScene).ToList();
        badgesSeenShowing.RemoveWhere(static _badge => !_badge.IsAlive);
        badgesSeenShowing.UnionWith(badges.Where(static _badge => _badge.State == Zumbloos.Notifications.NotificationState.Enabled));
        return
        [
            .. Stage.Current.FindAll<Zumbloos.Hub.Giftboxes.GiftboxBase>().Where(static _box => _box.Owner.IsActiveInScene)
                .Select(static _box => (_box.Owner.Name, Rect: ScreenRect(StageFraming.Drawn(_box.giftBox.Owner)!.Value))),
            .. badges.Where(badgesSeenShowing.Contains).Select(static _badge => ($"{_badge.Owner.Parent!.Name}'s badge", Rect: Zumbloos.UI.Kit.UiKit.FullSizeScreenRect(_badge.Owner))),
        ];
    }

    /// <summary>The badges seen showing in the rooms opened so far.</summary>
    private static readonly HashSet<Zumbloos.Notifications.NewItemNotification> badgesSeenShowing = [];

    /// <summary>The buttons, bars and care items, with the gift boxes, the hint box and the badges showing, that stand over a room.</summary>
    private static List<(string Name, Rect Rect)> FixedPiecesAndBoxes() =>
        [.. FixedPieces(), .. BoxesAndBadges().Where(static _box => _box.Rect.Overlaps(ScreenBounds))];

    /// <summary>The plush toys that the screen's left or right edge runs through.</summary>
    private static IEnumerable<string> PlushToysCut(string _where) =>
        Stage.Current.FindAll<PlushieToy>().Select(static _toy => (_toy.Owner.Name, Rect: ScreenRect(_toy.Owner)))
            .Where(static _toy => (_toy.Rect.X < 0 && _toy.Rect.XMax > 0) || (_toy.Rect.X < Screen.Width && _toy.Rect.XMax > Screen.Width))
            .Select(_toy => $"{_where}: {_toy.Name} at {_toy.Rect.X:0} to {_toy.Rect.XMax:0} stands half off the screen");

    /// <summary>
    /// The room's toys that the screen's left or right side cuts while three quarters or more of what they paint is in view: such a
    /// toy stands whole, unless the view already stands at the room's end on the side that cuts it. One further out may wait at the
    /// side, to be scrolled to. The plush toys keep their own rule.
    /// </summary>
    private static IEnumerable<string> ToysCutAtTheSide(string _where)
    {
        var camera = Stage.Current.Find<CameraMovement>()!;
        float x = camera.Transform.Position.X;
        var (atLeftEnd, atRightEnd) = (x <= camera.MinClamp + 0.01f, x >= camera.MaxClamp - 0.01f);
        return Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>()
            .Where(static _toy => _toy.Owner.IsActiveInScene && _toy is not PlushieToy && _toy.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null)
            .Select(static _toy => (_toy.Owner.Name, Painted: StageFraming.Painted(_toy.Owner))).Where(static _toy => _toy.Painted is not null)
            .Select(static _toy => (_toy.Name, Shown: ScreenRect(_toy.Painted!.Value)))
            .Where(_toy => (_toy.Shown.X < 0 && !atLeftEnd) || (_toy.Shown.XMax > Screen.Width && !atRightEnd))
            .Where(static _toy => Clip(_toy.Shown, ScreenBounds) is var inView && inView.Width >= _toy.Shown.Width * 3 / 4)
            .Select(_toy => $"{_where}: {_toy.Name} at {Span(_toy.Shown)} is cut at the screen's side");
    }

    /// <summary>
    /// The room's toys in view that paint any of themselves under a button, bar or care item, by the outline of their pictures as they
    /// draw: a sliver of the pets' corner's drum kit stood under the soda care item, and a finger meant for the drum took the soda. A
    /// creature riding a toy, what the toy throws about and the shadow it lays on the floor are no part of it; the plush toys and the
    /// doors keep their own rules.
    /// </summary>
    private static IEnumerable<string> ToysUnderTheButtons(string _where, RoomAreas? _area = null, string? _size = null)
    {
        var fixedPieces = FixedPieces();
        foreach (var toy in Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>()
            .Where(static _toy => _toy.Owner.IsActiveInScene && _toy is not PlushieToy and not Zumbloos.Hub.Toys.Doors.RoomDoorBase && _toy.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null)
            .Where(_toy => !toysLeftUnderTheButtons.Any(_left => _left.Area == _area && _left.Toy == _toy.Owner.Name && _left.Sizes.Contains(_size))))
        {
            foreach (var (button, painted) in PaintedUnderTheButtons(toy.Owner, fixedPieces))
                yield return $"{_where}: {toy.Owner.Name} at x {toy.Transform.Position.X:0.00} paints {Span(painted)} under {button}";
        }
    }

    /// <summary>
    /// Each button, bar or care item under which a piece paints any of its own pictures, by their outlines as drawn, with the screen
    /// rectangle of what it paints there. A pixel's edge is allowed, as two things apart may touch.
    /// </summary>
    private static IEnumerable<(string Button, Rect Painted)> PaintedUnderTheButtons(SceneObject _piece, List<(string Name, Rect Rect)> _fixedPieces)
    {
        var parts = ToysOwnParts(_piece);
        foreach (var piece in _fixedPieces)
        {
            var inner = Clip(Rect.FromMinMax(piece.Rect.Min + Vector2.One, piece.Rect.Max - Vector2.One), ScreenBounds);
            var painted = parts.Where(_part => !Apart(_part.Box, inner)).SelectMany(_part => PointsIn(Clip(_part.Box, inner)).Where(_point => _part.Covers(_point))).ToList();
            if (painted.Count > 0) yield return ($"{piece.Name} at {Span(piece.Rect)}", Rect.FromMinMax(painted.Aggregate(Vector2.Min), painted.Aggregate(Vector2.Max)));
        }

        static IEnumerable<Vector2> PointsIn(Rect _box)
        {
            for (float y = _box.Y + 0.5f; y < _box.YMax; y += 2)
            {
                for (float x = _box.X + 0.5f; x < _box.XMax; x += 2) yield return new(x, y);
            }
        }
    }

    /// <summary>
    /// The toys that an area still opens on with some of their pictures under a button, bar or care item, at the sizes named: no
    /// slide of the opening within its reach holds them clear, and their places in the room's table are still to be found (the
    /// orchard's and the mall's toys stand too close together for the care items to fall between them). Each is a fault left to
    /// mend; any other toy that comes to stand under a button fails the opening.
    /// </summary>
    private static readonly (RoomAreas Area, string Toy, string[] Sizes)[] toysLeftUnderTheButtons = [];

    /// <summary>
    /// The pictures that a toy paints of itself, each by its screen box and whether a point of the screen lies within its shapes: a
    /// creature riding it, a piece it throws about and the shadows beneath it are left out.
    /// </summary>
    private static List<(Rect Box, Func<Vector2, bool> Covers)> ToysOwnParts(SceneObject _toy)
    {
        var own = StageFraming.PaintedParts(_toy).ToHashSet();
        var camera = Camera.Main!;
        return [.. StageFraming.DrawnPartsBy(_toy).Where(_part => own.Contains(_part.Box) && _part.Renderer.SortingOrder >= 0)
            .GroupBy(static _part => _part.Renderer, static _part => _part.Box)
            .SelectMany(_renderer => StageFraming.Paints(_renderer.Key) is var paints
                ? _renderer.Select(_box => (ScreenRect(_box), (Func<Vector2, bool>)(_point => camera.ScreenToWorld(_point).XY is var world && _box.Contains(world) && paints(world))))
                : [])];
    }

    /// <summary>
    /// Each door in view, each picture of it as it draws (the arch, the awning, the sign, the flowers on top), clear of the buttons,
    /// bars and care items: on a wide monitor and on a tablet the event's countdown hid the cupcake sign that stood on the kitchen
    /// doorway's awning, and the greenhouse door's sunflower and glass roof ran up under the top row.
    /// </summary>
    private static IEnumerable<string> DoorsUnderTheButtons(RoomAreas _area, string _size)
    {
        var fixedPieces = FixedPieces();
        foreach (var door in Stage.Current.FindAll<Zumbloos.Hub.Toys.Doors.RoomDoorBase>().Where(static _door => _door.Owner.IsActiveInScene))
        {
            foreach (var part in StageFraming.DrawnParts(door.skeleton.Owner).Select(ScreenRect).Where(static _part => _part.Overlaps(ScreenBounds)))
            {
                foreach (var piece in fixedPieces.Where(_piece => !Apart(_piece.Rect, part)))
                    yield return $"{_area} at {_size}: the {door.Owner.Name}'s picture at {Span(part)} is under {piece.Name} at {Span(piece.Rect)}";
            }
        }
    }

    /// <summary>
    /// The price tags of the greenhouse's locked pots, as they draw, each whole in view and clear of the buttons, bars and care items, or
    /// wholly out of view: a tag half under the flying hat at the screen's edge showed neither its sun nor its whole price.
    /// </summary>
    private static IEnumerable<string> PriceTagsCut(string _where)
    {
        var fixedPieces = FixedPieces();
        foreach (var spot in Stage.Current.FindAll<Zumbloos.Area.Orangery.PlantSpot>().Where(static _spot => _spot.priceObject is { IsActiveInScene: true }))
        {
            var tag = ScreenRect(StageFraming.Drawn(spot.priceObject!)!.Value);
            if (!tag.Overlaps(ScreenBounds)) continue;
            if (!ScreenBounds.Contains(tag.Min) || !ScreenBounds.Contains(tag.Max)) yield return $"{_where}: the price tag of {spot.Owner.Name} at {Span(tag)} is cut at the screen's side";
            foreach (var piece in fixedPieces.Where(_piece => !Apart(_piece.Rect, tag)))
                yield return $"{_where}: the price tag of {spot.Owner.Name} at {Span(tag)} is under {piece.Name} at {Span(piece.Rect)}";
        }
    }

    /// <summary>
    /// The wall's pictures that are painted into a room's strip, by the area that opens on them, each named by its group in the strip's
    /// drawing: the cat corner's clock, whose face the top row hid while only its tail answers a tap.
    /// </summary>
    private static readonly (RoomAreas Area, string Picture)[] wallPictures = [(RoomAreas.SecondCat, "rooms/strip/second-cat#cat-clock")];

    /// <summary>
    /// The pieces painted on a room's floor where the care items may stand over them, each by its group in the strip's drawing and
    /// where the strip begins in the room: the greenhouse's watering can, whose spout ran under the food bowl on a wide monitor, and
    /// the towel laid out before the pool, half under the creatures' button there.
    /// </summary>
    private static readonly (RoomAreas Area, string Picture, float Left)[] floorPictures =
    [
        (RoomAreas.OrangeryGreenhouse, "rooms/strip/orangery-areas#watering-can", Zumbloos.Area.Orangery.OrangeryScenery.LEFT_END),
        (RoomAreas.OrangeryPool, "rooms/strip/orangery-areas#pool-towel", Zumbloos.Area.Orangery.OrangeryScenery.LEFT_END),
    ];

    /// <summary>
    /// The posts painted in a room's strip that the toys stand clear of, each by its group in the strip's drawing: the strip is drawn
    /// behind every toy, and on the band's days the rocking horse's rocker ran over the garden bridge's first post.
    /// </summary>
    private static readonly (RoomAreas Area, string Picture)[] stripPosts = [(RoomAreas.MainRoomGarden, "rooms/strip/garden#bridge-post")];

    /// <summary>The toys in view of an area that paint any of themselves over one of its posts.</summary>
    private static IEnumerable<string> ToysOnStripPosts(RoomAreas _area, string _where)
    {
        foreach (var (_, picture) in stripPosts.Where(_post => _post.Area == _area))
        {
            var post = ScreenRect(PaintedInStrip(picture));
            if (!post.Overlaps(ScreenBounds)) continue;
            foreach (var toy in Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Where(static _toy => _toy.Owner.IsActiveInScene && _toy is not PlushieToy))
            {
                var painted = ToysOwnParts(toy.Owner).Where(_part => !Apart(_part.Box, post))
                    .SelectMany(_part => Grid(Clip(_part.Box, post)).Where(_point => _part.Covers(_point))).ToList();
                if (painted.Count > 0)
                    yield return $"{_where}: {toy.Owner.Name} at x {toy.Transform.Position.X:0.00} paints {Span(Rect.FromMinMax(painted.Aggregate(Vector2.Min), painted.Aggregate(Vector2.Max)))} over the strip's {picture} at {Span(post)}";
            }
        }

        static IEnumerable<Vector2> Grid(Rect _box)
        {
            for (float y = _box.Y + 0.5f; y < _box.YMax; y += 2)
            {
                for (float x = _box.X + 0.5f; x < _box.XMax; x += 2) yield return new(x, y);
            }
        }
    }

    /// <summary>The pieces painted on the floor of an area, in view, that a button, bar or care item stands over.</summary>
    private static IEnumerable<string> FloorPicturesUnderTheButtons(RoomAreas _area, string _where) =>
        floorPictures.Where(_floor => _floor.Area == _area)
            .SelectMany(_floor => WallPieceUnderTheButtons($"the floor's {_floor.Picture}", ScreenRect(PaintedInStrip(_floor.Picture, _floor.Left)), _where));

    /// <summary>
    /// The pictures on the cat room's wall: the mouse's frame hung under the coin bar at every size, and a tablet cut the fish's frame at
    /// the left side, down to a sliver that read as an arrow out of the room.
    /// </summary>
    private static readonly string[] catRoomPictures = ["rooms/strip/cat-room#fish-picture", "rooms/strip/cat-room#mouse-picture", "rooms/strip/cat-room#yarn-picture"];

    /// <summary>The wall's pictures in view, as the strip paints them in the room's own coordinates, that a button, bar or care item stands over.</summary>
    private static IEnumerable<string> WallPicturesUnderTheButtons(RoomAreas _area, string _where) =>
        WallPicturesUnderTheButtons(wallPictures.Where(_wall => _wall.Area == _area).Select(static _wall => _wall.Picture), _where);

    /// <summary>Of the given pictures painted into a room's strip, those in view that a button, bar or care item stands over.</summary>
    private static IEnumerable<string> WallPicturesUnderTheButtons(IEnumerable<string> _pictures, string _where) =>
        _pictures.SelectMany(_picture => WallPieceUnderTheButtons($"the wall's {_picture}", ScreenRect(PaintedInStrip(_picture)), _where));

    /// <summary>
    /// Of the given pictures painted into a room's strip, those that the screen's side cuts: a piece on the wall shows whole or not at
    /// all. A picture just beyond the side may reach less than a pixel into view.
    /// </summary>
    private static IEnumerable<string> WallPicturesCut(IEnumerable<string> _pictures, string _where) =>
        _pictures.Select(static _picture => (Picture: _picture, Shown: ScreenRect(PaintedInStrip(_picture))))
            .Where(static _wall => Clip(_wall.Shown, ScreenBounds) is { Width: >= 1, Height: >= 1 } && !(ScreenBounds.Contains(_wall.Shown.Min) && ScreenBounds.Contains(_wall.Shown.Max)))
            .Select(_wall => $"{_where}: the wall's {_wall.Picture} at {Span(_wall.Shown)} is cut at the screen's side");

    /// <summary>
    /// Every piece of a room's painted strip that its drawing names, where the room's slices draw it, whole on the screen and clear
    /// of the buttons, bars and care items, or wholly beyond the screen's side. A piece just beyond the side may reach less than a
    /// pixel into view. Pieces that escaped while each had to be listed: the nursery's toy train under the Games button as the
    /// terrace opened, the end of the trophy corner's keyboard to dance on as a white and lilac sliver under that button on a laptop,
    /// the greenhouse pet corner's kennel cut in half at the left side at every size, and its treats shelf behind a tablet's Shop button.
    /// Named later, the nursery's balloon picture had hung where the nursery's openings begin, cut at the left side or under the map's
    /// and home buttons in nearly every opening, at every size. Named later still, the events' dressings: on the spooky and bubble tea
    /// days the terrace opened with the last moon or lantern cut at its left side under the map's button on a laptop and a wide
    /// monitor, and the one after it cut at the screen's top on a wide monitor.
    /// A piece whose drawing marks it <c>data-tablet-cuts</c> may stand cut at the side of a screen narrower than the rooms are framed
    /// for, which keeps the left of the wide frame only: the beach's juice hut, right of the shower that a tablet's view holds whole.
    /// </summary>
    private static IEnumerable<string> StripPiecesMisframed(string _where)
    {
        var fixedPieces = FixedPieces();
        bool isNarrow = Screen.Aspect < CameraMovement.FRAMED_ASPECT;
        foreach (var (picture, at) in StripPiecesDrawn())
        {
            var painted = PaintedInStrip(picture);
            var shown = ScreenRect(Rect.FromMinMax(painted.Min + at, painted.Max + at));
            if (Clip(shown, ScreenBounds) is not { Width: >= 1, Height: >= 1 }) continue;
            var under = fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).Select(static _piece => _piece.Name).ToList();
            bool whole = ScreenBounds.Contains(shown.Min) && ScreenBounds.Contains(shown.Max);
            if (whole && under.Count == 0) continue;
            if (!whole && isNarrow && IsCutOnATablet(picture)) continue;
            List<string> faults = whole ? [] : ["cut at the screen's side"];
            if (under.Count > 0) faults.Add($"under {string.Join(", ", under)}");
            yield return $"{_where}: the strip's {picture} at {Span(shown)} is {string.Join(" and ", faults)}";
        }
    }

    /// <summary>
    /// The group of an event's dressing that holds its garland: the string runs the wall's whole length behind the bars, as meant,
    /// so it is no piece to show whole; what hangs alone from it, or from its own thread, is named in the dressing and held as any.
    /// </summary>
    private const string DRESSING_STRING = "garland";

    /// <summary>
    /// The pieces of the events' dressings left to mend, each with why no small move mends it: the bubble tea garden's parasol, near
    /// three care items wide, stands on the floor where a tablet's view of the garden ends, cut at its right side under the food box,
    /// the cake and the flying hat; moved clear it would leave the picnic of tea glasses it shades.
    /// </summary>
    private static readonly string[] dressingPiecesLeftMisframed = ["events/backgrounds/garden-summer#standing-parasol"];

    /// <summary>Whether a strip's drawing marks the named piece as one that a screen narrower than the rooms' frame may cut at its side.</summary>
    private static bool IsCutOnATablet(string _picture)
    {
        string[] link = _picture.Split('#');
        return SvgOf(link[0]).Root!.Descendants().Any(_element => (string?)_element.Attribute("id") == link[1] && _element.Attribute("data-tablet-cuts") is not null);
    }

    /// <summary>
    /// The named pieces of the strips that the scene's slices draw, each with where its strip's x and y 0 stand in the room: a slice
    /// lays a strip, or one of its areas, shifted by the use's x and y at 100 px a unit, or lays another slice that does (an event's
    /// look over the everyday one). An event's dressing names the pieces that hang or stand alone in it, as a strip does.
    /// </summary>
    private static HashSet<(string Picture, Vector2 At)> StripPiecesDrawn()
    {
        HashSet<(string, Vector2)> pieces = [];
        foreach (var part in Stage.Current.FindAll<Zumbloos.Optimisation.Backgrounds.RoomBackgroundPart>().Where(static _part => _part.Owner.IsActiveInScene))
        {
            string drawn = part.spriteRenderer.Sprite?.Name is { } name && ContentFiles.Exists(name + ".svg") ? name : $"rooms/backgrounds/{part.spriteName}";
            var at = part.Owner.Transform.Position;
            Lay(drawn, new Vector2(at.X, at.Y));
        }

        return pieces;

        void Lay(string _slice, Vector2 _at)
        {
            foreach (var use in SvgOf(_slice).Root!.Elements().Where(static _element => _element.Name.LocalName == "use" && _element.Attribute("transform") is null))
            {
                var shift = _at + new Vector2(Number(use, "x"), -Number(use, "y")) / 100;
                string href = (string)use.Attribute("href")!;
                string[] link = href.Split('#');
                string file = Path.GetFullPath(Path.Combine("/", Path.GetDirectoryName(_slice)!, link[0]))[1..];
                bool isDressing = file.StartsWith("events/backgrounds/", StringComparison.Ordinal);
                if (file.StartsWith("rooms/backgrounds/", StringComparison.Ordinal) || isDressing)
                {
                    if (link.Length != 1) continue;
                    Lay(file, shift);
                    if (!isDressing) continue;
                }
                else if (!file.StartsWith("rooms/strip/", StringComparison.Ordinal)) continue;

                var strip = SvgOf(file).Root!;

                // An outline named to clip others by is drawn as part of what it clips, not as a piece of its own.
                var clips = strip.Descendants().Select(static _element => (string?)_element.Attribute("clip-path")).OfType<string>().ToHashSet();
                var laid = link.Length == 1 ? strip.Elements().Where(static _element => _element.Name.LocalName != "defs") : strip.Descendants().Where(_element => (string?)_element.Attribute("id") == link[1]).Take(1);
                foreach (var piece in laid.SelectMany(static _element => _element.DescendantsAndSelf()).Where(static _element => _element.Attribute("id") is not null))
                {
                    string id = (string)piece.Attribute("id")!;
                    if ((link.Length == 2 && id == link[1]) || clips.Contains($"url(#{id})") || (isDressing && id == DRESSING_STRING)) continue;
                    if (isDressing && dressingPiecesLeftMisframed.Contains($"{file}#{id}")) continue;
                    pieces.Add(($"{file}#{id}", shift));
                }
            }
        }

        static float Number(System.Xml.Linq.XElement _use, string _attribute) =>
            _use.Attribute(_attribute) is { } value ? float.Parse(value.Value, CultureInfo.InvariantCulture) : 0;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, System.Xml.Linq.XDocument> svgs = new();

    private static System.Xml.Linq.XDocument SvgOf(string _picture) =>
        svgs.GetOrAdd(_picture, static _path => System.Xml.Linq.XDocument.Parse(ContentFiles.ReadText(_path + ".svg")));

    /// <summary>
    /// Where a group of a room's strip is painted in the room, by the group's own outline: the strip's drawing is in the room's units,
    /// its x 0 at <paramref name="_left"/> of the room.
    /// </summary>
    private static Rect PaintedInStrip(string _picture, float _left = 0)
    {
        var points = ContentBundle.BuiltIn.Sprite(_picture).Outline.Rings.SelectMany(static _ring => _ring).ToList();
        Assert.NotEmpty(points);
        var offset = new Vector2(_left, 0);
        return Rect.FromMinMax(points.Aggregate(Vector2.Min) + offset, points.Aggregate(Vector2.Max) + offset);
    }

    /// <summary>What stands over a piece on the wall as it shows on the screen, if it shows: on the wall nothing may go behind them.</summary>
    private static IEnumerable<string> WallPieceUnderTheButtons(string _name, Rect _painted, string _where) =>
        _painted.Overlaps(ScreenBounds)
            ? FixedPieces().Where(_piece => !Apart(_piece.Rect, _painted)).Select(_piece => $"{_where}: {_name} at {Span(_painted)} is under {_piece.Name} at {Span(_piece.Rect)}")
            : [];

    /// <summary>
    /// The scenery in view that answers a tap (a cup on its shelf, a pot on the floor, a clock on its nail, a pan on its hook) and the
    /// picture frames on the walls, where a tap shows the player's drawings, each shown whole or not at all at every edge of the
    /// screen, with no button, bar or care item over its picture: the kitchen's clock stood cut at the left side at 1280, the
    /// bathroom's cup on the dresser cut at the left side under the map's button on a wide monitor, the beach's seagull cut by the
    /// screen's top at every size, a tablet would have opened the kitchen with its first frame cut at the left side under the map's
    /// button, and a laptop's view of the nursery cut its fish frame at the right side on every day, as did a tablet's as the map
    /// opened the nursery on the plush toys' day. Of a hanging piece only what a finger takes counts, at the string's end, since the
    /// string may run up behind the bars. A piece just beyond an edge may reach less than a pixel into view.
    /// </summary>
    private static IEnumerable<string> TappableSceneryMisframed(string _where)
    {
        var fixedPieces = FixedPieces();
        var scenery = Stage.Current.FindAll<Zumbloos.Hub.Scenery.InteractableBackgroundItem>().Where(static _item => _item.Owner.IsActiveInScene)
            .Select(static _item => (Name: _item.Hangs ? $"the hanging {_item.Owner.Name}" : $"the scenery's {_item.Owner.Name}", Drawn: StageFraming.Drawn(_item.Owner),
                Touched: StageFraming.Touched(_item.Owner), _item.Hangs));
        var frames = Stage.Current.FindAll<Zumbloos.Hub.Paintings.Painting>().Where(static _painting => _painting.Owner.IsActiveInScene)
            .Select(static _painting => (Name: $"the frame {_painting.Owner.Name}", Drawn: StageFraming.Drawn(_painting.Owner), Touched: StageFraming.Drawn(_painting.Owner), Hangs: false));
        foreach (var (name, drawn, touched, hangs) in scenery.Concat(frames))
        {
            if (drawn is null || touched is null) continue;
            var piece = hangs ? Clip(ScreenRect(drawn.Value), ScreenRect(touched.Value)) : ScreenRect(drawn.Value);
            var shown = Clip(piece, ScreenBounds);
            if (shown.Width < 1 || shown.Height < 1) continue;
            if (EdgesCutting(piece, hangs) is { Count: > 0 } edges)
                yield return $"{_where}: {name} at {Span(piece)} is cut at the screen's {string.Join(" and ", edges)}";
            foreach (var button in fixedPieces.Where(_button => !Apart(_button.Rect, shown)))
                yield return $"{_where}: {name} at {Span(shown)} is under {button.Name} at {Span(button.Rect)}";
        }
    }

    /// <summary>
    /// The screen's edges that run through a screen rectangle, more than half a pixel into it. Of a piece that hangs, what a finger
    /// takes reaches up its string, which may run on past the screen's top to its hook: the top cuts it only below the top quarter
    /// of that, where the piece itself begins. A bell on its long string in the cat corner reached 16 % of that above a laptop's top.
    /// </summary>
    private static List<string> EdgesCutting(Rect _shown, bool _hangs = false) =>
    [
        .. _shown.X < ScreenBounds.X - 0.5f ? ["left side"] : Array.Empty<string>(),
        .. _shown.XMax > ScreenBounds.XMax + 0.5f ? ["right side"] : Array.Empty<string>(),
        .. _shown.YMax - (_hangs ? _shown.Height / 4 : 0) > ScreenBounds.YMax + 0.5f ? ["top"] : Array.Empty<string>(),
        .. _shown.Y < ScreenBounds.Y - 0.5f ? ["bottom"] : Array.Empty<string>(),
    ];

    /// <summary>What the buttons, bars and care items hide more than a fifth of, of the things a player touches in view.</summary>
    private static IEnumerable<string> UnderTheButtons(string _where, bool _withPlushToys = false, bool _withBoxes = false)
    {
        var fixedPieces = _withBoxes ? FixedPiecesAndBoxes() : FixedPieces();
        Assert.NotEmpty(fixedPieces);
        foreach (var (name, rect) in Touched(_withPlushToys))
        {
            var shown = Clip(rect, ScreenBounds);
            var under = fixedPieces.Where(_piece => _piece.Name != name && !Apart(_piece.Rect, shown)).ToList();
            float hidden = under.Sum(_piece => Clip(shown, _piece.Rect) is var part ? part.Width * part.Height : 0);
            if (hidden > StageFraming.MOST_HIDDEN * rect.Width * rect.Height)
                yield return $"{_where}: {hidden / (rect.Width * rect.Height):P0} of {name} at {Span(rect)} under {string.Join(", ", under.Select(static _piece => _piece.Name))}";
        }
    }

    /// <summary>
    /// The creatures, dolls, pets and corners' residents on the floor in view whose figures a button, bar or care item covers any of,
    /// and the spots that the room would send them to where it would.
    /// </summary>
    private static IEnumerable<string> CreaturesUnderTheButtons(string _where, bool _withBoxes = false)
    {
        var fixedPieces = _withBoxes ? FixedPiecesAndBoxes() : FixedPieces();
        var onFloor = Stage.Current.FindAll<CharacterBase>().Where(static _walker => _walker.Owner.IsActiveInScene && OnTheFloor(_walker)).ToList();
        foreach (var walker in onFloor)
        {
            if (Figure(walker) is not { } world) continue;
            var figure = ScreenRect(world);
            if (figure.Overlaps(ScreenBounds) && !OnItsWay(walker))
            {
                foreach (var piece in fixedPieces.Where(_piece => !Apart(_piece.Rect, figure)))
                    yield return $"{_where}: {walker.Owner.Name} {StateOf(walker)} at x {walker.Transform.Position.X:0.0} ({Span(figure)}) under {piece.Name} ({Span(piece.Rect)})";
            }

            foreach (var spot in SentUnder(walker, world, fixedPieces, WALKS_LOOKED_AT)) yield return $"{_where}: {walker.Owner.Name} {spot}";
        }
    }

    /// <summary>How tall a band member stands for the reach to either side of its place, as a doll does with her arms up.</summary>
    private const float BAND_MEMBER_HEIGHT_PER_REACH = 1.6f;

    /// <summary>
    /// In a view that shows the band's kit whole, on the band's days, the places that the band lays out round it where one of the
    /// widest members standing there, as far to either side as
    /// <see cref="Zumbloos.LTE.GlimzEvent.Sequences.MusicBandSequenceController.MEMBER_REACH"/>, would stand in view under a button,
    /// bar or care item: a player would see a member behind them if one played there. A wide monitor's nursery opened with the place
    /// right of the kit under the care items. A view without the whole kit shows at most a member or two away from it, who make way
    /// as it comes to rest.
    /// </summary>
    private static IEnumerable<string> BandPlacesUnderTheButtons(string _where)
    {
        if (Stage.Current.Find<Zumbloos.LTE.GlimzEvent.Sequences.MusicBandSequenceController>() is not { DrumsObject: { } kit } band) yield break;

        // A band needs a place beside the drummer: a layout that left them all out would hide none under the buttons.
        if (band.UsablePlaces.Count == 0) yield return $"{_where}: the band has no place round its kit";

        if (ScreenRect(StageFraming.Painted(kit)!.Value) is var shown && (shown.X < 0 || shown.XMax > Screen.Width)) yield break;
        var fixedPieces = FixedPiecesAndBoxes();
        float reach = Zumbloos.LTE.GlimzEvent.Sequences.MusicBandSequenceController.MEMBER_REACH;
        foreach (int place in band.UsablePlaces)
        {
            var point = band.groupMemberPoints[place].Position;
            var feet = MathHelper.OnFloor(point.X, point.Z);
            var figure = ScreenRect(Rect.FromMinMax(new(feet.X - reach, feet.Y), new(feet.X + reach, feet.Y + (BAND_MEMBER_HEIGHT_PER_REACH * reach))));
            if (!figure.Overlaps(ScreenBounds)) continue;
            foreach (var piece in fixedPieces.Where(_piece => !Apart(_piece.Rect, figure)))
                yield return $"{_where}: the band's place {place} at x {feet.X:0.00} ({Span(figure)}) under {piece.Name} ({Span(piece.Rect)})";
        }
    }

    /// <summary>
    /// The creatures, dolls, pets and corners' residents that come to rest behind a button, bar or care item in the first walk after an
    /// opening: those that came out under them walk off to beside them, and where the others go first is where the room sent them.
    /// </summary>
    private static IEnumerable<string> FirstWalkUnderTheButtons(GameDriver _game, string _where, bool _withBoxes = false) =>
        RestingBehind(_game, FixedPieces, FIRST_WALK, static _walker => _walker.Owner.IsActiveInScene, Body, static (_button, _body) => !Apart(_button, _body),
            _shownBoxes: _withBoxes ? static () => [.. BoxesAndBadges().Where(static _box => _box.Rect.Overlaps(ScreenBounds))] : null, _mayRestBehindBoxes: MayRestBehindABox)
            .Select(_resting => $"{_where}, first walk: {_resting}");

    /// <summary>
    /// Two who meet before a box on their ways may talk there, and one at a routine's point keeps it: the points are the area's own and
    /// keep clear of the buttons alone.
    /// </summary>
    private static bool MayRestBehindABox(CharacterBase _walker) => _walker is AnimalBehaviour { State: AnimalState.Talking or AnimalState.CustomRoutine };

    /// <summary>Game seconds of the first walk after an opening: long enough for those sent off at once to get where they go.</summary>
    private const float FIRST_WALK = 6;

    /// <summary>How many spots the room would send each creature to are looked at, from the view that an opening shows.</summary>
    private const int WALKS_LOOKED_AT = 40;

    /// <summary>
    /// The spots that the room would send a walker to stop at, on the floor in view, where its figure, at its size there, stands under
    /// one of the given pieces.
    /// </summary>
    private static IEnumerable<string> SentUnder(CharacterBase _walker, Rect _figure, List<(string Name, Rect Rect)> _pieces, int _walks)
    {
        var feet = _walker.Transform.Position;
        var dispersion = Stage.Current.Find<Zumbloos.Hub.Rooms.RoomBase>()!.CharacterDispersionController;
        return Enumerable.Range(0, _walks).Select(_ => dispersion.GetNewRandomPosition(_walker.ReachAside)).Select(_spot =>
        {
            var at = MathHelper.OnFloor(_spot.X, _spot.Y);
            var scale = ScaleByZ.ScaleAtZ(at.Z) / ScaleByZ.ScaleAtZ(feet.Z);
            return (At: at, Rect: ScreenRect(Rect.FromMinMax(at.XY + (_figure.Min - feet.XY) * scale, at.XY + (_figure.Max - feet.XY) * scale)));
        }).SelectMany(_spot => _pieces.Where(_piece => _piece.Rect.Overlaps(_spot.Rect)).Select(_piece => $"sent to x {_spot.At.X:0.0} under {_piece.Name}")).Distinct();
    }

    /// <summary>The areas of the rooms, in an order in which none is entered from the room that its door leads to.</summary>
    private static readonly (Scenes, RoomID, RoomAreas)[] roomAreas =
    [
        (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomNursery), (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomTrophy),
        (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomGarden), (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomTerrace),
        (Scenes.MainRoom, RoomID.Main, RoomAreas.MainRoomBeach),
        (Scenes.Mall, RoomID.Mall, RoomAreas.MallEntrance), (Scenes.Mall, RoomID.Mall, RoomAreas.MallGarden),
        (Scenes.Mall, RoomID.Mall, RoomAreas.MallStyle), (Scenes.Mall, RoomID.Mall, RoomAreas.MallDressUp), (Scenes.Mall, RoomID.Mall, RoomAreas.MallPet),
        (Scenes.Orangery, RoomID.Orangery, RoomAreas.OrangeryGreenhouse), (Scenes.Orangery, RoomID.Orangery, RoomAreas.OrangeryTrees),
        (Scenes.Orangery, RoomID.Orangery, RoomAreas.OrangeryPool), (Scenes.Orangery, RoomID.Orangery, RoomAreas.OrangeryPet),
        (Scenes.SecondRoom, RoomID.Second, RoomAreas.SecondCat), (Scenes.SecondRoom, RoomID.Second, RoomAreas.SecondKitchen),
        (Scenes.SecondRoom, RoomID.Second, RoomAreas.SecondBathroom), (Scenes.SecondRoom, RoomID.Second, RoomAreas.SecondBeach),
    ];

    /// <summary>The buttons, bars and care items standing over a room, each as it is once popped in.</summary>
    private static List<(string Name, Rect Rect)> FixedPieces()
    {
        List<SceneObject> pieces =
        [
            .. Stage.Current.FindAll<UiButton>().Select(static _button => _button.Owner), .. CareButtons(),
            .. Stage.Current.FindAll<Zumbloos.UI.Currency.CoinsBar>().Select(static _bar => _bar.Owner),
            .. Stage.Current.FindAll<Zumbloos.UI.Collectables.CollectablesBar>().Select(static _bar => _bar.Owner),
        ];
        // The event's button is held with the countdown hung beneath it.
        return [.. pieces.Where(static _piece => _piece.IsActiveInScene && _piece.Get<UiRect>() is not null).Distinct()
            .Select(static _piece => (_piece.Name, Rect: Zumbloos.Hub.Rooms.Hud.RoomUIManager.FixedScreenRect(_piece))).Where(static _piece => _piece.Rect.Overlaps(ScreenBounds))];
    }

    /// <summary>
    /// What a player taps or drags in a room, where its touch shapes stand on the screen; a toy's moving parts count as the toy. The
    /// plush toys are held to their own rules, since their spots are laid out for the views that the room's areas open on.
    /// </summary>
    private static List<(string Name, Rect Rect)> Touched(bool _withPlushToys = false) =>
        [.. Stage.Current.FindAll<Zumbloos.Hub.Toys.TouchableItem>().Where(_thing => _thing.Owner.IsActiveInScene && (_withPlushToys || _thing is not PlushieToy) && _thing.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null)
            .Select(static _thing => (_thing.Owner.Name, World: StageFraming.Touched(_thing.Owner))).Where(static _thing => _thing.World is not null)
            .Select(static _thing => (_thing.Name, Rect: OnScreen(Camera.Main!, _thing.World!.Value))).Where(static _thing => _thing.Rect.Overlaps(ScreenBounds))];

    /// <summary>A dressing scene's panel, its creature as drawn and the scenery it poses with, and its buttons and bars.</summary>
    private static (Rect Panel, List<(string, Rect)> Set, List<(string Name, Rect Rect)> Fixed) Dressing(DressUpControllerBase _scene)
    {
        var camera = Camera.Main!;
        List<(string, Rect)> set = [("the creature", Drawn(_scene.dressupAnimal.AnimalSkeleton)), .. _scene.sceneryPieces.Select(_piece => ("the scenery", OnScreen(camera, _piece)))];
        if (_scene is DressUpController wardrobe) set.AddRange([("the wardrobe", Drawn(wardrobe.wardrobe)), ("the hat stand", OnScreen(camera, DressUpScene.HAT_STAND))]);
        if (_scene is DressUpControllerMall) set.Add(("the shelves", OnScreen(camera, MallDressUpScene.SHELVES)));
        return (_scene.panelController.rightSideHolder.ScreenRect, set,
            [.. ((SceneObject[])[_scene.btnHome.Owner, _scene.btnRemoveAllClothes.Owner, _scene.CoinsBar.Owner, _scene.ItemsCompletionBar.Owner]).Select(Placed)]);
    }

    /// <summary>A make-up table's panel, its creature as drawn, the mall's lamp or the sun lamp, the hand mirror, and its buttons and bars.</summary>
    private static (Rect Panel, List<(string, Rect)> Set, List<(string Name, Rect Rect)> Fixed) MakingUp(MakeUpController _table)
    {
        List<(string, Rect)> set = [("the creature", Drawn(_table.animal))];
        if (_table is MakeUpControllerMall mall)
        {
            var place = mall.lamp.Transform.Position;
            var shade = Rect.FromMinMax(new(place.X - MakeUpControllerMall.LAMP_HALF_WIDTH, place.Y - MakeUpControllerMall.LAMP_HALF_WIDTH), place.XY + new Vector2(MakeUpControllerMall.LAMP_HALF_WIDTH, 0));
            set.Add(("the lamp", OnScreen(Camera.Main!, shade)));
            set.Add(("the hand mirror", OnScreen(Camera.Main!, MallMakeUpScene.HAND_MIRROR)));
        }
        else
        {
            set.Add(("the sun lamp", OnScreen(Camera.Main!, MakeUpScene.SUN_LAMP)));
            set.Add(("the hand mirror", OnScreen(Camera.Main!, MakeUpScene.HAND_MIRROR)));
        }

        return (_table.panelController.rightSideHolder.ScreenRect, set,
            [.. ((SceneObject[])[_table.homeButton.Owner, _table.cleanButton.Owner, _table.CoinsBar.Owner, _table.ItemsCompletionBar.Owner]).Select(Placed)]);
    }

    private static UiButton? Home() => Stage.Current.Find<DressUpControllerBase>()?.btnHome ?? Stage.Current.Find<MakeUpController>()?.homeButton;

    private static (string Name, Rect Rect) Placed(SceneObject _piece) => (_piece.Name, _piece.Rect().ScreenRect);

    /// <summary>Where the pictures that a skeleton shows now stand on the screen.</summary>
    private static Rect Drawn(SkeletonView _view) => OnScreen(Camera.Main!, _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix));

    private static Rect OnScreen(Camera _camera, Rect _world) => Rect.FromMinMax(_camera.WorldToScreen(_world.Min).XY, _camera.WorldToScreen(_world.Max).XY);

    /// <summary>
    /// At every size the flying game's level map opens on the player's stop with no stop's play button or gift sliced at the screen's
    /// side: each whole, or out of sight (before, a laptop cut the stop behind in half, and a wide monitor the play button before it),
    /// and no platform shown as a sliver there (a tablet showed the next one's edge).
    /// </summary>
    [Theory]
    [EverySize]
    public void The_flying_map_opens_with_no_stops_button_sliced_at_the_screens_side(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            var map = _game.EnterFlyingMapFromGamesTab();
            _game.Wait(0.5f);
            var buttons = map.Stops.Values.SelectMany(static _stop => (SceneObject[])[_stop.playButton.Owner, _stop.giftBox.Owner])
                .Where(static _button => _button.IsActiveInScene).Select(static _button => (_button.Name, Rect: _button.Rect().ScreenRect))
                .Where(static _button => _button.Rect.Overlaps(ScreenBounds)).ToList();
            Assert.True(buttons.Count >= 2, $"{buttons.Count} buttons in view.");
            Assert.Empty(buttons.Where(static _button => !ScreenBounds.Contains(_button.Rect.Min) || !ScreenBounds.Contains(_button.Rect.Max))
                .Select(static _button => $"{_button.Name} at {Span(_button.Rect)}"));

            // Nor does a side show a stop's platform as a sliver: at least half of it shows, or none.
            var slivers = map.Stops.Values.Where(static _stop => _stop.PlatformPicture.Owner.IsActiveInScene).Select(static _stop => (_stop.Type, Rect: _stop.PlatformPicture.ScreenRect))
                .Where(static _stop => MathF.Min(_stop.Rect.XMax, Screen.Width) - MathF.Max(_stop.Rect.X, 0) is > 0 and var shown && shown < _stop.Rect.Width / 2);
            Assert.Empty(slivers.Select(static _stop => $"the {_stop.Type} platform at {Span(_stop.Rect)}"));
        });
    }

    /// <summary>
    /// What is wrong with the plush toys beside the event's pieces: each stands whole on the screen or wholly out of view, the buttons,
    /// bars and care items hide no more of it than the room allows any small thing a player touches, and no event piece is drawn over it.
    /// </summary>
    private static IEnumerable<string> PlushToysMisframed(List<(SceneObject Owner, Rect World, bool AtRest)> _toys, List<SceneObject> _eventPieces, List<(string Name, Rect Rect)> _fixedPieces)
    {
        foreach (var (toy, world, atRest) in _toys)
        {
            var shown = ScreenRect(world);
            if (!shown.Overlaps(ScreenBounds)) continue;
            if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) yield return $"{toy.Name} at {Span(shown)} cut at the edge";
            if (!atRest) continue;
            var under = _fixedPieces.Where(_piece => !Apart(_piece.Rect, shown)).ToList();
            float hidden = under.Sum(_piece => Clip(shown, _piece.Rect) is var part ? part.Width * part.Height : 0);
            if (hidden > StageFraming.MOST_HIDDEN * shown.Width * shown.Height)
                yield return $"{toy.Name} at {Span(shown)}, {hidden / (shown.Width * shown.Height):P0} under {string.Join(", ", under.Select(static _piece => _piece.Name))}";
            foreach (var piece in _eventPieces.Where(_piece => DrawnOver(_piece, toy))) yield return $"{toy.Name} at {Span(shown)} under {piece.Name} at {Span(ScreenRect(StageFraming.Drawn(piece)!.Value))}";
        }
    }

    /// <summary>The nursery's toys beside the event's area, which stand elsewhere on an event's days to leave it the floor.</summary>
    private static readonly HashSet<string> MakesRoomForTheEvent = ["RockingHorse", "Trampoline", "PillowBed", "SofaBeds"];

    /// <summary>
    /// Those of the named toys that neither stand whole on the screen, clear of every button and with none of the given event pieces
    /// drawn over them, nor wait wholly out of view. Each is held by what it paints of itself, not by a rider.
    /// </summary>
    private static IEnumerable<string> OwnToysMisframed(HashSet<string> _toys, List<(string Name, Rect Rect)> _fixedPieces, List<SceneObject> _eventPieces)
    {
        foreach (var toy in Stage.Current.FindAll<Zumbloos.Hub.Toys.UnlockableItem>().Select(static _toy => _toy.Owner)
            .Where(_toy => _toy.IsActiveInScene && _toys.Contains(_toy.Name)))
        {
            var shown = ScreenRect(StageFraming.Painted(toy)!.Value);
            if (!shown.Overlaps(ScreenBounds)) continue;
            if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) yield return $"{toy.Name} at {Span(shown)} cut at the edge";
            foreach (var piece in _fixedPieces.Where(_piece => !Apart(_piece.Rect, shown))) yield return $"{toy.Name} at {Span(shown)} under {piece.Name} at {Span(piece.Rect)}";
            foreach (var piece in _eventPieces.Where(_piece => DrawnOver(_piece, toy)))
                yield return $"{toy.Name} at {Span(shown)} under {piece.Name} at {Span(ScreenRect(StageFraming.Drawn(piece)!.Value))}";
        }
    }

    /// <summary>In world units a second: a plush toy slower than this stands where it was put, or where it came to rest.</summary>
    private const float AT_REST = 0.05f;

    /// <summary>
    /// Whether the last picture drew any of one object over the figure of another, where the two overlap: a shadow laid beneath all that
    /// stands on the floor is no part of the figure, and a piece farther back may draw over its edge.
    /// </summary>
    private static bool DrawnOver(SceneObject _over, SceneObject _under)
    {
        var figure = _under.GetAllInChildren<Renderer>().Where(static _renderer => _renderer.IsVisible && _renderer.DrawnAs > 0 && _renderer.SortingOrder >= 0).ToList();
        return _over.GetAllInChildren<Renderer>().Where(static _renderer => _renderer.IsVisible)
            .Any(_piece => figure.Any(_part => _piece.DrawnAs > _part.DrawnAs && !Apart(ScreenRect(Painted(_piece)), ScreenRect(Painted(_part)))));

        static Rect Painted(Renderer _renderer) =>
            _renderer is SkeletonView skeleton ? skeleton.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(skeleton.WorldMatrix) : _renderer.WorldBounds;
    }

    /// <summary>
    /// Waits out a glide that the room began by itself, as the Kawaii party's to its speaker: the room is looked at where its view
    /// stands, not on the way.
    /// </summary>
    private static void UntilTheViewStands(GameDriver _game)
    {
        var camera = _game.Find<CameraMovement>();
        _game.Until(() => !camera.IsMovingTransition, "the view to stand", 5);
    }

    /// <summary>
    /// Plays in a fresh process on the full house on the free day, at a size, handing the play its case ("area size") and the area.
    /// </summary>
    private static void AtAnAreaOnTheFreeDay(RoomAreas _area, string _size, Action<GameDriver, string, RoomAreas> _play) =>
        FreshProcess.Run($"{_area} {_size}", _play, static (_folder, _case, _play) =>
            Journey.Play(_folder, _game => _play(_game, _case, Enum.Parse<RoomAreas>(_case.Split(' ')[0])), OnTheDay($"{FREE_DAY} {_case.Split(' ')[1]}")));

    /// <summary>The same on a free day or on the named event's day, handing the play its case ("day size area").</summary>
    private static void AtAnAreaOnTheDay(string _day, RoomAreas _area, string _size, Action<GameDriver, string, RoomAreas> _play) =>
        FreshProcess.Run($"{_day} {_size} {_area}", _play, static (_folder, _case, _play) =>
            Journey.Play(_folder, _game => _play(_game, _case, Enum.Parse<RoomAreas>(_case.Split(' ')[2])), OnTheDay(_case)));

    /// <summary>Opens the map with its teleports taught, so that any room's area can be gone to from it.</summary>
    private static void EnterTheMapToGoAnywhere(GameDriver _game)
    {
        _game.EnterMap();
        PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
    }

    /// <summary>Goes from the map to a room's area and waits until it is open and its curtain gone.</summary>
    private static void GoFromTheMap(GameDriver _game, Scenes _scene, (RoomID Room, RoomAreas Area) _to)
    {
        SceneTransitionController.Instance.GoToRoomScene(_to);
        UntilOpen(_game, _scene, $"the {_to.Area} to open");
    }

    /// <summary>Waits for the scene, then until a player may leave it again and no fade stands over it.</summary>
    /// <summary>The full house's save, with the second room seen and the teleporting lesson done, so that its doors lead straight through.</summary>
    private static TemporaryFolder FullHouseThatHasSeenTheSecondRoom()
    {
        var folder = new TemporaryFolder();
        PreparedSave.ReadFrom(Journey.FullHouse).With("SecondRoomVisited", 1).With("TeleportingTutorialComplete", 1).WriteTo(folder.Path);
        return folder;
    }

    /// <summary>Into the nursery, and on through its kitchen door into the second room, once the second room's buttons show.</summary>
    private static void FromTheNurseryThroughTheKitchenDoor(GameDriver _game)
    {
        _game.EnterRoom();
        _game.Wait(1);
        ThroughTheKitchenDoor(_game);
    }

    /// <summary>Through the nursery's kitchen door into the second room, once its buttons show.</summary>
    private static void ThroughTheKitchenDoor(GameDriver _game)
    {
        _game.GoThroughKitchenDoor();
        _game.UntilVisible("MapButton");
        _game.Wait(1);
    }

    /// <summary>Back from the second room through its door into the nursery, once the nursery's buttons show.</summary>
    private static void BackIntoTheNurseryThroughItsDoor(GameDriver _game)
    {
        _game.Tap(_game.Find<Zumbloos.Hub.Toys.Doors.RoomDoor>().Pixel(2));
        UntilOpen(_game, Scenes.MainRoom, "the nursery to open");
        _game.UntilVisible("MapButton");
        _game.Wait(1);
    }

    private static void UntilOpen(GameDriver _game, Scenes _scene, string _what)
    {
        _game.UntilScene(_scene);
        _game.Until(() => SceneTransitionHelper.IsTransitionAllowed() && !SceneTransitionController.Instance.FadeActive, _what, 20);
    }

    /// <summary>
    /// Leaves the room's first two free creatures alone in it: the neighbour stands still with its figure just past x, on the floor's
    /// middle line, and the walker, set down where it is told and kept out of the toys, walks to well beyond the neighbour.
    /// </summary>
    private static AnimalBehaviour AWalkerBoundPastAStillNeighbour(GameDriver _game, float _past, Func<AnimalBehaviour, float> _from)
    {
        var free = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals
            .Where(static _one => _one.Owner.IsActiveInScene && _one.Toy is null && _one.State is AnimalState.Walking or AnimalState.Waiting).ToList();
        var (walker, neighbour) = (free[0], free[1]);
        foreach (var other in free.Skip(2)) other.Owner.SetActive(false);
        walker.CanEquipToysOnItsOwn = false;

        const float DEPTH = 0;
        neighbour.ToggleBehaviour(false, AnimalState.None, _leaveColliderOn: true);
        neighbour.TeleportCharacterToPos(MathHelper.OnFloor(_past + neighbour.ReachAside, DEPTH));
        walker.TeleportCharacterToPos(MathHelper.OnFloor(_from(walker), DEPTH));
        _game.Wait(0.1f);
        walker.SetWalkstate(new Vector2(_past + 8, DEPTH));
        return walker;
    }

    /// <summary>
    /// Enters the room, closes the day's greetings, and goes from the map to a room's area, waiting until its greetings are closed
    /// too and its view stands.
    /// </summary>
    private static void OpenFromTheMapPastTheWelcomes(GameDriver _game, Scenes _scene, (RoomID Room, RoomAreas Area) _to)
    {
        _game.EnterRoom();
        _game.Wait(2);
        CloseWelcomes(_game);
        EnterTheMapToGoAnywhere(_game);
        GoFromTheMap(_game, _scene, _to);
        CloseWelcomes(_game);
        UntilTheViewStands(_game);
    }

    /// <summary>
    /// Enters the room, closes the event's greeting and brings the view back to where the nursery opened, for a look at the view a
    /// player first sees, standing still. Answers the room and where its view opened.
    /// </summary>
    private static (Zumbloos.Hub.Rooms.Main.MainRoom Room, float Opening) OpenTheNurseryAsItOpens(GameDriver _game)
    {
        _game.EnterRoom();
        _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
        var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
        float opening = room.camMovement.Transform.Position.X;
        _game.Wait(2);
        CloseWelcomes(_game);
        room.camMovement.SetPosition(opening, _clamp: false);
        _game.Wait(0.1f);
        return (room, opening);
    }

    /// <summary>Closes the event's greeting and what it opens, until the room's own buttons show.</summary>
    private static void CloseWelcomes(GameDriver _game)
    {
        for (int popups = 0; popups < 4 && !_game.IsVisible("MapButton"); popups++)
        {
            _game.PressKey(Key.Escape);
            _game.Wait(1);
        }
    }

    private static Rect ScreenBounds => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// A pixel either side of the screen's left and right edges, up their whole height: a figure that meets one stands half in view, and
    /// one wholly in view or wholly out of it stands apart from both.
    /// </summary>
    private static List<(string Name, Rect Rect)> ScreenSides() =>
        [("the screen's left side", new Rect(-1, 0, 2, Screen.Height)), ("the screen's right side", new Rect(Screen.Width - 1, 0, 2, Screen.Height))];


    /// <summary>Game seconds for which the nursery's wanderers are watched, and between two looks at them.</summary>
    private const float WATCHED = 60;

    private const float GLANCE = 0.25f;

    /// <summary>One who has moved less than this since the last look has stood still; one who has stood still this long is resting.</summary>
    private const float STILL = 0.05f;

    private const float RESTING = 1;

    /// <summary>
    /// Watches the room's walkers for a while, and names each that the chosen ones' figures show resting behind a button: standing still
    /// on the floor for a second. One away in a toy, a pod or a bed is not resting, and one back from there starts anew where it lands;
    /// but, if asked, one seen playing in a toy it got into of its own accord is named if the toy is drawn behind a button, for it
    /// chose to play out of the player's sight, or it stayed there once the view had come. The buttons are those shown at each look: the cat room's bath puts its buttons away, and the
    /// visitor watching from beside the tub stood where the games button had been. Each is named once for each button it rests behind,
    /// since a box's breathing moves its rectangle from look to look. Boxes, if given, count as buttons but for those that may rest
    /// behind them, and for one that leaves such a rest, as a talk, only from the moment it left.
    /// </summary>
    private static HashSet<string> RestingBehind(
        GameDriver _game, Func<List<(string Name, Rect Rect)>> _shownButtons, float _seconds, Func<CharacterBase, bool> _chosen, Func<CharacterBase, Rect?> _figure,
        Func<Rect, Rect, bool> _behind, bool _withToys = false, Func<List<(string Name, Rect Rect)>>? _shownBoxes = null, Func<CharacterBase, bool>? _mayRestBehindBoxes = null)
    {
        Dictionary<CharacterBase, (Vector3 At, float Since)> last = [];
        HashSet<string> resting = [];
        HashSet<(CharacterBase, string)> named = [];
        HashSet<(CharacterBase, Zumbloos.Hub.Toys.ToyBase)> riding = [];

        // Two who talk before a box may stand there: for the boxes, one who leaves the talk rests only from the time it left.
        Dictionary<CharacterBase, float> mayRestBehindBoxesUntil = [];
        for (var time = 0f; time < _seconds; time += GLANCE)
        {
            _game.Wait(GLANCE);
            var buttonsOnly = _shownButtons();
            List<(string Name, Rect Rect)> buttons = [.. buttonsOnly, .. _shownBoxes?.Invoke() ?? []];
            var chosen = Stage.Current.FindAll<CharacterBase>().Where(_chosen).ToList();
            var onFloor = chosen.Where(OnTheFloor).ToList();
            foreach (var (rider, toy) in chosen.Where(_rider => _withToys && _rider.Toy is { EquipType: Zumbloos.Hub.Toys.EquipType.Auto }).Select(static _rider => (_rider, _rider.Toy!)))
            {
                // Where it took to the toy: one that rides about the floor, as the vacuum cleaner does, may pass behind a button. Only
                // what stands down the screen's side hides a rider: a tall toy's top may run behind the top row, the event's button too.
                // One getting in or out is looked at once it plays, if it does: a ride that a new view has under the buttons ends.
                if (toy.State != Zumbloos.Hub.Toys.ToyState.Equipped || !riding.Add((rider, toy)) || StageFraming.Painted(toy.Owner) is not { } painted) continue;
                var drawn = ScreenRect(painted);
                resting.UnionWith(buttons.Where(_button => _button.Rect.Y < Screen.Height / 2 && _behind(_button.Rect, drawn)).Select(_button => $"{rider.Owner.Name} took to {toy.Owner.Name} at x {toy.Transform.Position.X:0.0} ({Span(drawn)}) behind {_button.Name} ({Span(_button.Rect)})"));
            }

            // A trampoline lets go where it took off, so one back from a toy would seem to have stood there all along.
            foreach (var away in last.Keys.Except(onFloor).ToList()) last.Remove(away);
            foreach (var walker in onFloor)
            {
                var at = walker.Transform.Position;
                var mayRestBehindBoxes = _mayRestBehindBoxes?.Invoke(walker) == true;
                if (mayRestBehindBoxes) mayRestBehindBoxesUntil[walker] = time;
                if (!last.TryGetValue(walker, out var seen) || Vector3.Distance(seen.At, at) > STILL) last[walker] = (at, time);
                else if (time - seen.Since >= RESTING && _figure(walker) is { } figure)
                {
                    var boxesSince = MathF.Max(seen.Since, mayRestBehindBoxesUntil.GetValueOrDefault(walker, float.MinValue));
                    resting.UnionWith((mayRestBehindBoxes || time - boxesSince < RESTING ? buttonsOnly : buttons).Where(_button => _behind(_button.Rect, figure) && named.Add((walker, _button.Name)))
                        .Select(_button => $"{walker.Owner.Name} {StateOf(walker)} at x {at.X:0.0} ({Span(figure)}) behind {_button.Name} ({Span(_button.Rect)})"));
                }
            }
        }

        return resting;
    }

    /// <summary>
    /// One on the floor of the room, not away in a toy, a pod or a bed: the toy holds it where its show goes, as it holds a pet that a
    /// creature brought along into it.
    /// </summary>
    private static bool OnTheFloor(CharacterBase _walker) =>
        _walker.Toy is null && _walker is not (AnimalBehaviour { State: AnimalState.InToy or AnimalState.InPod or AnimalState.InBed } or PetBehaviour { State: PetState.InToy }
            or Zumbloos.Area.CatRoom.CatRoomAnimalBase { State: AnimalState.InToy or AnimalState.InBed });

    /// <summary>
    /// One walking somewhere, who may pass behind a button: where it comes to rest is what the first walk watches. A guest that a party
    /// has taken over, creature or doll, walks to its place on a tween, its own life off.
    /// </summary>
    private static bool OnItsWay(CharacterBase _walker) =>
        _walker is AnimalBehaviour { State: AnimalState.Walking } or SpecialCharacterBase { State: SpecialCharacterState.Walking }
        || (_walker is AnimalBehaviour { State: AnimalState.None, Enabled: false } or SpecialCharacterBase { State: SpecialCharacterState.Idle }
            && Tween.IsTweening(_walker.TweenTarget));

    /// <summary>What a character is doing, as its own states name it.</summary>
    private static string StateOf(CharacterBase _character) => _character switch
    {
        AnimalBehaviour animal => $"{animal.State}",
        PetBehaviour pet => $"{pet.State}{(pet.AnimalToFollow is { } friend ? $" after {friend.Owner.Name}" : "")}{(pet.ToyPetHandler is { } toy ? $" in {toy.Owner.GetInParent<Zumbloos.Hub.Toys.TouchableItem>()?.Owner.Name ?? toy.Owner.Name}" : "")}",
        SpecialCharacterBase guest => $"{guest.State}",
        Zumbloos.Area.CatRoom.CatRoomAnimalBase denizen => $"{denizen.State}",
        _ => "",
    };

    /// <summary>The screen rectangle of a character's figure, without its thought bubble and effects.</summary>
    private static Rect? Body(CharacterBase _character) => Figure(_character) is { } world ? ScreenRect(world) : null;

    /// <summary>The world box of a character's figure as posed, without its thought bubble and effects.</summary>
    private static Rect? Figure(CharacterBase _character) =>
        _character.Owner.GetAllInChildren<SkeletonView>().Where(static _figure => _figure.IsVisible)
            .Select(static _view => _view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_view.WorldMatrix)).Cast<Rect?>()
            .Aggregate((Rect?)null, static (_all, _one) => _all is { } all ? all.Union(_one!.Value) : _one);

    /// <summary>
    /// The band's DJ pad stands on the floor apart from the matching machine and its incubators: on a tablet it stood before the blue
    /// incubator and hid its lower half.
    /// </summary>
    private static IEnumerable<string> PadOverTheMachine(GameDriver _game, string _where)
    {
        var pad = StageFraming.DrawnParts(_game.Find<Zumbloos.LTE.GlimzEvent.EventArea.GlimzDjPad>().Owner).Select(ScreenRect).ToList();
        var machine = StageFraming.DrawnParts(_game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>().itemsDisplay.MatchingMachine!.Owner).Select(ScreenRect).ToList();
        foreach (var (piece, part) in pad.SelectMany(_piece => machine.Where(_part => !Apart(_part, _piece)).Select(_part => (_piece, _part))))
            yield return $"{_where}: the DJ pad's picture at {Span(piece)} over the matching machine's at {Span(part)}";
    }

    /// <summary>
    /// Where two things both paint, by the outlines of their pictures as drawn, as a screen rectangle round every point they share, at
    /// two hundredths of a unit apart; none where they share no point.
    /// </summary>
    private static Rect? PaintedByBoth(List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> _one, List<(Rect Box, long Order, SceneObject Owner, Func<Vector2, bool> Covers)> _other)
    {
        const float STEP = 0.02f;
        List<Vector2> both = [];
        foreach (var (one, other) in _one.SelectMany(_part => _other.Where(_piece => _piece.Box.Overlaps(_part.Box)).Select(_piece => (_part, _piece))))
        {
            var shared = Clip(one.Box, other.Box);
            for (float y = shared.Y + STEP / 2; y < shared.YMax; y += STEP)
            {
                for (float x = shared.X + STEP / 2; x < shared.XMax; x += STEP)
                {
                    if (one.Covers(new(x, y)) && other.Covers(new(x, y))) both.Add(new(x, y));
                }
            }
        }

        return both.Count == 0 ? null : ScreenRect(Rect.FromMinMax(both.Aggregate(Vector2.Min), both.Aggregate(Vector2.Max)));
    }

    private static Rect Clip(Rect _rect, Rect _window) => Rect.FromMinMax(Vector2.Max(_rect.Min, _window.Min), Vector2.Min(_rect.Max, _window.Max));

    private static void AssertWhole(string _what, Rect _shown) =>
        Assert.True(ScreenBounds.Contains(_shown.Min) && ScreenBounds.Contains(_shown.Max), $"{_what} stands at {_shown} on {ScreenBounds}.");

    /// <summary>The buttons on the screen, each with its screen rectangle as it is once popped in, as the room keeps clear.</summary>
    private static List<(string Name, Rect Rect)> Buttons() =>
        [.. Stage.Current.FindAll<UiButton>().Where(static _button => _button.Owner.IsActiveInScene)
            .Select(static _button => (_button.Owner.Name, Rect: Zumbloos.Hub.Rooms.Hud.RoomUIManager.FixedScreenRect(_button.Owner))).Where(static _button => _button.Rect.Overlaps(ScreenBounds))];

    /// <summary>
    /// The event's object, toy and bed in the nursery, each with what it paints (its shadow, cap and speaker too) and where that
    /// reaches with the object's and the toy's touch shapes, which a finger must find clear.
    /// </summary>
    private static List<(string Name, Rect Shows, Rect World)> EventPieces(Zumbloos.LTE.HubControllers.EventItemsDisplayHandler _handler, string _case)
    {
        Assert.NotNull(_handler.Bed);
        var pieces = _handler.GetItems().Where(static _piece => _piece.Owner.IsActiveInScene).Select(_piece => (_piece.Owner.Name, Shows: StageFraming.Drawn(_piece.Owner)!.Value,
            World: _piece == _handler.Bed ? StageFraming.Drawn(_piece.Owner)!.Value : StageFraming.Drawn(_piece.Owner)!.Value.Union(OwnTouch(_piece.Owner)))).ToList();
        Assert.True(pieces.Count == 3, $"{_case}: the event's area shows {pieces.Count} pieces.");
        return pieces;
    }

    /// <summary>Each piece that shows a sliver of its picture in view and is not whole on the screen and clear of the fixed pieces.</summary>
    private static IEnumerable<string> WholeAndClearOrOutOfSight(IEnumerable<(string Name, Rect Shows, Rect World)> _pieces, List<(string Name, Rect Rect)> _fixed)
    {
        foreach (var (name, shown) in _pieces.Where(static _piece => ScreenRect(_piece.Shows).Overlaps(ScreenBounds)).Select(static _piece => (_piece.Name, ScreenRect(_piece.World))))
        {
            if (!ScreenBounds.Contains(shown.Min) || !ScreenBounds.Contains(shown.Max)) yield return $"{name} at {Span(shown)} cut at the edge";
            foreach (var piece in _fixed.Where(_piece => !Apart(_piece.Rect, shown))) yield return $"{name} at {Span(shown)} under {piece.Name} at {Span(piece.Rect)}";
        }
    }

    /// <summary>The care items up the screen's right edge, which a finger drags from like buttons.</summary>
    private static IEnumerable<SceneObject> CareButtons() => Stage.Current.FindAll<ItemBehaviour>().Select(static _item => _item.Owner);

    /// <summary>The care items shown now, where they stand on the screen.</summary>
    private static List<(string Name, Rect Rect)> ShownCareButtons() =>
        [.. CareButtons().Where(static _item => _item.IsActiveInScene).Select(static _item => (_item.Name, Rect: Zumbloos.UI.Kit.UiKit.FullSizeScreenRect(_item)))];

    /// <summary>Where a toy answers a finger, by its own touch shapes: a creature that sits on it is no part of it.</summary>
    private static Rect OwnTouch(SceneObject _toy)
    {
        // A toy in play, as the drums with a creature drumming, switches its touch area off until its player leaves: where the toy
        // answers a finger is where that area stands all the same.
        var own = _toy.GetAllInChildren<TouchShape>(_includeInactive: true).Where(static _shape => _shape.Owner.GetInParent<CharacterBase>() is null).ToList();
        var active = own.Where(static _shape => _shape.Owner.IsActiveInScene && _shape.Enabled).ToList();
        return (active.Count > 0 ? active : own).Select(static _shape => Rect.FromCenter(_shape.Bounds.Center.XY, _shape.Bounds.Size.XY)).Aggregate(static (_all, _one) => _all.Union(_one));
    }

    /// <summary>The world bounds of everything that an object draws.</summary>
    private static Rect WorldBounds(SceneObject _object) => _object.GetAllInChildren<Renderer>()
        .Where(static _renderer => _renderer.Owner.IsActiveInScene)
        .Select(static _renderer => _renderer.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));

    /// <summary>The screen rectangle of everything that an object draws.</summary>
    private static Rect ScreenRect(SceneObject _object) => ScreenRect(WorldBounds(_object));

    private static Rect ScreenRect(Rect _world) => OnScreen(Camera.Main!, _world);
}
