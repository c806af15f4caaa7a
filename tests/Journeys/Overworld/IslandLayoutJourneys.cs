using Engine.Physics;
using Journeys.Rooms;
using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.UI.Kit;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Overworld;

/// <summary>
/// The cat's house stands over the back left of the event's island on the map, its fish sign held out over the island's edge: each
/// event's island keeps what stands up on it clear of both, so that no piece of it is hidden under the house or crossed by the sign.
/// </summary>
public sealed class IslandLayoutJourneys
{
    public static TheoryData<string> Events => [.. FramingJourneys.eventDays.Keys];

    /// <summary>In world units, the grid on which two pictures' painted areas are compared: two pixels of the map's pictures.</summary>
    private const float STEP = 0.02f;

    /// <summary>The event's button on the map and its island's picture, the map entered from the room past the event's news.</summary>
    private static (SceneObject Button, SpriteRenderer Island) TheEventsIsland(GameDriver _game)
    {
        _game.EnterRoomPastEventNews();
        _game.EnterMap();
        var button = _game.Find<EventObjectButton>().Owner;
        return (button, button.Find("Island")!.Get<SpriteRenderer>()!);
    }

    /// <summary>
    /// Each island's pieces that stand up from its ground, and what floats over it, share no painted point with the cat's house, its
    /// cat tree or its fish sign: the house is drawn over the island's back left, and on every island a calendar, a portal, a tree
    /// or a machine once stood half under it or was crossed by the sign, since only an eye had looked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_island_keeps_its_tall_pieces_clear_of_the_cat_house_and_its_sign(string _event) =>
        FramingJourneys.OnTheFullHouseOn(_event, static (_game, _event) =>
        {
            var (button, island) = TheEventsIsland(_game);
            var (picture, ground) = (Placed(island, island.Sprite!), Placed(island, ContentBundle.BuiltIn.Sprite($"{SvgFile(island.Sprite!)}#ground")));
            var house = _game.Find<LocationManager>().GetAreaButton(RoomID.Cat, RoomAreas.SecondCat)!.areaSpriteRenderer;
            var onHouse = Placed(house, ContentBundle.BuiltIn.Sprite($"{SvgFile(house.Sprite!)}#standing"));

            // What stands up from the island's ground, and each thing that floats over it.
            List<(string Name, Rect Bounds, Func<Vector2, bool> Paints)> standing = [("the island's pieces", island.WorldBounds, _point => picture.Contains(_point) && !ground.Contains(_point))];
            foreach (var piece in button.GetAllInChildren<SpriteRenderer>().Where(_piece => _piece != island && _piece.Owner.IsActiveInScene && _piece.Sprite is not null))
            {
                var painted = Placed(piece, piece.Sprite!);
                standing.Add((piece.Owner.Name, piece.WorldBounds, painted.Contains));
            }

            List<string> under = [];
            foreach (var (name, bounds, paints) in standing.Where(_piece => _piece.Bounds.Overlaps(house.WorldBounds)))
            {
                var shared = Clip(bounds, house.WorldBounds);
                List<Vector2> points = [];
                for (float x = shared.XMin; x < shared.XMax; x += STEP)
                {
                    for (float y = shared.YMin; y < shared.YMax; y += STEP)
                    {
                        if (new Vector2(x, y) is var point && onHouse.Contains(point) && paints(point)) points.Add(point);
                    }
                }

                if (points.Count > 0)
                {
                    var (from, to) = (new Vector2(points.Min(static _p => _p.X), points.Max(static _p => _p.Y)), new Vector2(points.Max(static _p => _p.X), points.Min(static _p => _p.Y)));
                    under.Add($"{name}: {points.Count * STEP * STEP:0.00} square units, from {InPicture(island, from)} to {InPicture(island, to)} in the island's picture");
                }
            }

            Assert.True(under.Count == 0, $"On the {_event} island, under the cat's house or its sign:\n{string.Join("\n", under)}");
        });

    /// <summary>
    /// The cat's house on the map answers a finger over what stands on its lawn, and not over the lawn itself, which lies over the back
    /// left of the event's island: a tap on the lawn where the island is painted opens the event, and a tap on the house where the
    /// island's box reaches over it opens the cat room. The island's box, its whole picture's, took the taps on the house's door, which
    /// opened the event.
    /// </summary>
    [Fact]
    public void On_the_map_a_tap_on_the_cat_houses_lawn_reaches_the_event_island_and_one_on_the_house_opens_the_cat_room() =>
        FramingJourneys.OnTheFullHouseOn("BubbleTea", static (_game, _) =>
        {
            _game.EnterRoomPastEventNews();
            _game.EnterMap();
            var island = _game.Find<EventObjectButton>().Owner.Find("Island")!.Get<SpriteRenderer>()!;
            var painted = Placed(island, island.Sprite!);
            var house = _game.Find<LocationManager>().GetAreaButton(RoomID.Cat, RoomAreas.SecondCat)!.areaSpriteRenderer;
            var standing = Placed(house, ContentBundle.BuiltIn.Sprite($"{SvgFile(house.Sprite!)}#standing"));

            // On the screen, within the house's picture: the island's painted points off all that stands on the lawn, and the points
            // of the house within the island's picture's box.
            var (whole, view, middle) = (house.WorldBounds, Camera.Main!.View, standing.Bounds.Center);
            List<Vector2> lawn = [], onHouse = [];
            for (float x = whole.XMin + STEP / 2; x < whole.XMax; x += STEP)
            {
                for (float y = whole.YMin + STEP / 2; y < whole.YMax; y += STEP)
                {
                    var point = new Vector2(x, y);
                    if (!view.Contains(point)) continue;
                    bool isHouse = standing.Contains(point);
                    if (isHouse && island.WorldBounds.Contains(point) && !painted.Contains(point)) onHouse.Add(point);
                    if (!isHouse && painted.Contains(point)) lawn.Add(point);
                }
            }

            Assert.True(lawn.Count > 0 && onHouse.Count > 0, $"The island meets neither the cat house's lawn nor the house, x {whole.X:0.00} to {whole.XMax:0.00}, y {whole.Y:0.00} to {whole.YMax:0.00}.");
            var tap = lawn.MinBy(_point => Vector2.Distance(_point, middle));
            _game.Tap(Camera.Main!.WorldToScreen(new Vector3(tap, 0)).XY);
            _game.Wait(1);
            Assert.True(_game.SceneName == nameof(Scenes.Overworld) && _game.IsVisible("EventActionButton"),
                $"A tap on the cat house's lawn at x {tap.X:0.00}, y {tap.Y:0.00}, the island's {InPicture(island, tap)} in its picture, did not open the event, on the scene {_game.SceneName}.");
            _game.Tap("EventCloseButton");
            _game.Until(() => !_game.IsVisible("EventActionButton"), "the event to close");
            _game.Wait(0.5f);

            var door = onHouse.MinBy(_point => Vector2.Distance(_point, middle));
            _game.Tap(Camera.Main!.WorldToScreen(new Vector3(door, 0)).XY);
            _game.Wait(1);
            Assert.True(_game.SceneName != nameof(Scenes.Overworld) || !_game.IsVisible("EventActionButton"),
                $"A tap on the cat house at x {door.X:0.00}, y {door.Y:0.00}, its {InPicture(house, door)} in its picture, opened the event.");
            _game.UntilScene(Scenes.CatRoom);
        });

    /// <summary>
    /// Each event's island on the map answers a finger over what it paints and not over the clear rest of its picture, and gives way to
    /// a place at its depth where the two meet, whichever was enabled last: a tap in its picture's box off its paint and off every other
    /// place opens nothing, and one on its paint opens the event. Its touch was its whole picture's box, which on the bubble tea day
    /// reached down over the pond beside the parasol, and of two places under a finger at one depth the one enabled later took it. The
    /// clear point tapped is the one nearest the middle of the picture's lower edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_island_answers_a_finger_over_what_it_paints(string _event) =>
        FramingJourneys.OnTheFullHouseOn(_event, static (_game, _event) =>
        {
            var (button, island) = TheEventsIsland(_game);
            var painted = Placed(island, island.Sprite!);
            var others = TouchShapes.Current.All.Where(_shape => _shape.Enabled && _shape.Owner.IsActiveInScene && !IsWithin(_shape.Owner, button)).ToList();
            var ours = button.GetAllInChildren<SpriteRenderer>().Where(_piece => _piece != island && _piece.Owner.IsActiveInScene && _piece.Sprite is not null)
                .Select(static _piece => _piece.WorldBounds.Expanded(new Vector2(0, Bobber.WORLD_HEIGHT))).ToList();
            var (whole, view, middle) = (island.WorldBounds, Camera.Main!.View, painted.Bounds.Center);
            List<Vector2> clear = [], onPaint = [], shared = [];
            for (float x = whole.XMin + STEP / 2; x < whole.XMax; x += STEP * 2)
            {
                for (float y = whole.YMin + STEP / 2; y < whole.YMax; y += STEP * 2)
                {
                    var point = new Vector2(x, y);
                    if (!view.Contains(point) || ours.Any(_piece => _piece.Contains(point))) continue;
                    var under = others.Where(_shape => _shape.Contains(point)).ToList();
                    bool paints = painted.Contains(point);
                    if (under.Count == 0) (paints ? onPaint : clear).Add(point);
                    else if (paints && under.Any(_shape => _shape.Transform.Position.Z >= island.Transform.Position.Z)) shared.Add(point);
                }
            }

            Assert.True(clear.Count > 0 && onPaint.Count > 0, $"The {_event} island's picture holds no clear point ({clear.Count}) or no painted one ({onPaint.Count}) off the map's other places.");
            var gap = clear.MinBy(_point => Vector2.Distance(_point, new Vector2(whole.Center.X, whole.YMin)));
            Assert.False(Opens(_game, gap), $"A tap on the {_event} island's picture off its paint at x {gap.X:0.00}, y {gap.Y:0.00}, {InPicture(island, gap)} in its picture, opened the event.");
            var paint = onPaint.MinBy(_point => Vector2.Distance(_point, middle));
            Assert.True(Opens(_game, paint), $"A tap on the {_event} island's paint at x {paint.X:0.00}, y {paint.Y:0.00}, {InPicture(island, paint)} in its picture, did not open the event.");

            // The island enabled after every other place: where it meets one at its depth, the place still takes the finger.
            button.SetActive(false);
            button.SetActive(true);
            _game.Wait(0.5f);
            var taken = shared.Where(_point => TouchShapes.Current.FirstAtPoint(_point) is { } first && IsWithin(first.Owner, button)).ToList();
            Assert.True(taken.Count == 0, $"The {_event} island, enabled last, takes a finger from a place at its depth at {taken.Count} of {shared.Count} points, first at x {taken.FirstOrDefault().X:0.00}, y {taken.FirstOrDefault().Y:0.00}.");
        });

    /// <summary>Whether a tap at a world point of the map opens the event; it is closed again.</summary>
    private static bool Opens(GameDriver _game, Vector2 _point)
    {
        _game.Tap(Camera.Main!.WorldToScreen(new Vector3(_point, 0)).XY);
        _game.Wait(1);
        if (_game.SceneName != nameof(Scenes.Overworld)) throw new InvalidOperationException($"A tap at x {_point.X:0.00}, y {_point.Y:0.00} left the map for {_game.SceneName}.");
        if (!_game.IsVisible("EventCloseButton")) return false;
        _game.Tap("EventCloseButton");
        _game.Until(() => !_game.IsVisible("EventCloseButton"), "the event to close");
        _game.Wait(0.5f);
        return true;
    }

    public static TheoryData<string, string> EventsAtEachSize => FramingJourneys.EventsAtEachSize;

    /// <summary>
    /// Each island's centrepiece (the big cup, the giant egg, the calendar, the portal, the lab, the cat box, the jewel box, the
    /// stage, the hungry plant) and its bobbing reward stand, by their screen rectangles, out of the rectangle of every other place
    /// on the map that answers a finger: the cat's house beside the island's back left, the fountain above it, the picnic to its
    /// right. The bubble tea's cup stood against the house's corner and the huge egg over its lower right, inside the house's
    /// rectangle. So at each size, in the map's opening view.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventsAtEachSize))]
    public void Every_event_islands_centrepiece_and_reward_stand_clear_of_every_other_place_on_the_map(string _event, string _size) =>
        FreshProcess.Run($"{_event} {_size}", static (_folder, _case) => Journey.Play(_folder, _game =>
        {
            var (button, island) = TheEventsIsland(_game);

            // The centrepiece by all that it paints; the reward by its picture through the whole of its bob.
            List<(string Name, Rect World)> pieces = [("the centrepiece", Placed(island, ContentBundle.BuiltIn.Sprite($"{SvgFile(island.Sprite!)}#centrepiece")).Bounds)];
            pieces.AddRange(button.GetAllInChildren<SpriteRenderer>().Where(_piece => _piece != island && _piece.Owner.IsActiveInScene && _piece.Sprite is not null)
                .Select(static _piece => (_piece.Owner.Name, _piece.WorldBounds.Expanded(new Vector2(0, Bobber.WORLD_HEIGHT)))));

            var places = TouchShapes.Current.All.Where(_shape => _shape.Enabled && _shape.Owner.IsActiveInScene && !IsWithin(_shape.Owner, button))
                .Select(static _shape => (Name: PlaceName(_shape.Owner), Rect: OnScreen(Rect.FromCenter(_shape.Bounds.Center.XY, _shape.Bounds.Size.XY)))).ToList();
            Assert.Contains(places, static _place => _place.Name == nameof(RoomAreas.SecondCat));

            var faults = pieces.Select(static _piece => (_piece.Name, Rect: OnScreen(_piece.World)))
                .SelectMany(_piece => places.Where(_place => !Apart(_place.Rect, _piece.Rect)).Select(_place => $"{_piece.Name} at {Span(_piece.Rect)} meets {_place.Name} at {Span(_place.Rect)}"))
                .ToList();
            Assert.True(faults.Count == 0, $"On the {_case} map, an island's piece in another place's rectangle:\n{string.Join("\n", faults)}");
        }, new DriverOptions
        {
            NowUtc = FramingJourneys.eventDays[_case.Split(' ')[0]],
            Size = DriverOptions.ParseSize(_case.Split(' ')[1]),
            Save = Journey.FullHouse,
        }));

    private static bool IsWithin(SceneObject _object, SceneObject _root)
    {
        for (var step = _object; step is not null; step = step.Parent)
        {
            if (step == _root) return true;
        }

        return false;
    }

    /// <summary>A touch area's place: an area's button by its area, or else the toy or house that holds the shape.</summary>
    private static string PlaceName(SceneObject _owner) => _owner.GetInParent<AreaButton>() is { } area ? area.RoomArea.ToString() : $"{_owner.Parent?.Name}/{_owner.Name}";

    /// <summary>A world rectangle in the screen's pixels, in the camera's view now.</summary>
    private static Rect OnScreen(Rect _world)
    {
        var (a, b) = (Camera.Main!.WorldToScreen(_world.Min), Camera.Main!.WorldToScreen(_world.Max));
        return Rect.FromMinMax(Vector2.Min(a.XY, b.XY), Vector2.Max(a.XY, b.XY));
    }

    /// <summary>A picture's painted area, as rings where the renderer stands in the world.</summary>
    private static Outline Placed(SpriteRenderer _renderer, Sprite _picture)
    {
        var toWorld = _renderer.Transform.LocalToWorld2D;
        return new(_picture.Outline.Rings.Select(_ring => _ring.Select(_point => Vector2.Transform(_point, toWorld)).ToArray()));
    }

    /// <summary>The file a picture is drawn from, without the element's name.</summary>
    private static string SvgFile(Sprite _picture) => _picture.Name[.._picture.Name.IndexOf('#', StringComparison.Ordinal)];

    /// <summary>Where a world point lies in a picture's own file, in its pixels with y down, as an artist would find it.</summary>
    private static Vector2 InPicture(SpriteRenderer _renderer, Vector2 _world)
    {
        Matrix3x2.Invert(_renderer.Transform.LocalToWorld2D, out var toPicture);
        var local = Vector2.Transform(_world, toPicture) * Sprite.PIXELS_PER_UNIT;
        return new(MathF.Round(local.X), MathF.Round(-local.Y));
    }

    private static Rect Clip(Rect _a, Rect _b) => Rect.FromMinMax(Vector2.Max(_a.Min, _b.Min), Vector2.Min(_a.Max, _b.Max));
}
