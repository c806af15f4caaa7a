using System.Diagnostics;
using Workshop.Driving;
using Workshop.Sheets;
using Zumbloos;
using Zumbloos.Animals;
using Zumbloos.Area.Mall;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Overworld;
using Zumbloos.Transitions;
using static Workshop.Driving.ScreenRects;

namespace Workshop.Tour;

/// <summary>
/// The tour command: a picture of every scene at each size, of each area of a room and each place of the map, and a labelled
/// contact sheet per size. Each size is a run of its own, so that every scene opens at that size as a player would see it.
/// </summary>
internal sealed class Tour(GameDriver _game, string _folder)
{
    /// <summary>Game seconds after arriving, for creatures to walk in and popups to land.</summary>
    private const float SETTLE = 2;

    /// <summary>Game seconds after the camera jumps to an area, for what it shows to take its pose.</summary>
    private const float AREA_SETTLE = 1;

    /// <summary>
    /// Game seconds that a room's picture waits at most, looking each tenth of one, for those passing behind its buttons, bars and care
    /// items to walk on, and those the new view found there to walk out: a player who lets the view rest sees no one behind them. No
    /// one creature may stay behind them longer: one walking in from beyond the screen's right side passes behind the care items for up
    /// to six seconds.
    /// </summary>
    private const float MOST_MAKING_WAY = 7;

    private const float MAKING_WAY_LOOK = 0.1f;

    /// <summary>
    /// Game seconds for which one behind the buttons may stand still there, as one held up does before it walks on round what holds
    /// it; one standing longer rests there. In world units, how far one must have moved meanwhile to count as on its way.
    /// </summary>
    private const float MOST_STANDING = 1;

    private const float STILL = 0.05f;

    /// <summary>
    /// Game seconds that a room's picture then waits at most, looking each tenth of one, for a moment when nobody stands across the
    /// screen's left or right side and nobody behind the buttons: the room's creatures walk in and out of the view all the while, and
    /// a picture taken as one is halfway through shows it cut by the side, as a player sees it only in passing.
    /// </summary>
    private const float MOST_PASSING_THE_SIDES = 6;

    /// <summary>Game seconds into the splash, where it shows itself whole: the maker's name has grown in letter by letter and
    /// its star has turned (by 2.2 s), and the opening, which hands over to the loading bar at 2.3 s, has not yet ended.</summary>
    private const float SPLASH = 2.25f;

    /// <summary>Game seconds into the loading scene, which stands for less than a second.</summary>
    private const float CURTAIN = 0.4f;

    private const int CELL_WIDTH = 360;

    /// <summary>The most popups that an arrival is expected to stack: an event's greeting and what it opens.</summary>
    private const int MOST_WELCOMES = 3;

    private readonly List<(string Label, Texture Picture)> thumbnails = [];
    private readonly List<string> failures = [];

    /// <summary>Each area's framing as the spans list it, where they are asked for.</summary>
    private List<string>? spans;
    private readonly string sizeName = $"{Screen.Width}x{Screen.Height}";
    private bool hasLoadingScreen;

    /// <summary>The most sizes that are toured at once, each in a process of its own.</summary>
    private const int MOST_RUNS = 3;

    /// <summary>The command that tours a single size in a process of its own. It never starts another process.</summary>
    public const string ONE_SIZE_COMMAND = "tour-size";

    /// <summary>Tours the game at each size; several sizes run side by side, each in a process of its own.</summary>
    public static void Run(DriverOptions _options, string _folder, IReadOnlyList<(int Width, int Height)> _sizes, string[] _arguments, bool _spans = false)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(_folder);
        if (_sizes is [var size]) RunOne(_options with { Size = size }, _folder, _spans);
        else RunEach(_folder, _sizes, _arguments);
        Console.WriteLine($"Toured {string.Join(", ", _sizes.Select(static _size => $"{_size.Width}x{_size.Height}"))} in {watch.Elapsed.TotalSeconds:0} s.");
    }

    /// <summary>Tours the size of the options, in this process; with the spans, each area's framing is written out too.</summary>
    public static void RunOne(DriverOptions _options, string _folder, bool _spans = false)
    {
        Directory.CreateDirectory(_folder);

        // The tour plays a copy: a data folder that it is given stays as it was.
        var copy = Directory.CreateTempSubdirectory("zumbloos-tour-").FullName;
        try
        {
            if (_options.DataFolder is { } given) foreach (var file in Directory.GetFiles(given)) File.Copy(file, Path.Join(copy, Path.GetFileName(file)));

            using var game = new GameDriver(_options with { DataFolder = copy });
            var tour = new Tour(game, _folder) { spans = _spans ? [] : null };
            tour.Visit();
            game.Quit();
            tour.SaveSheet();
            if (tour.spans is { } spans) File.WriteAllLines(Path.Join(_folder, $"spans-{tour.sizeName}.txt"), spans);
            if (tour.failures.Count > 0) throw new RunFailure($"The tour at {tour.sizeName} failed:\n  {string.Join("\n  ", tour.failures)}");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static void RunEach(string _folder, IReadOnlyList<(int Width, int Height)> _sizes, string[] _arguments)
    {
        List<string> failed = [];
        foreach (var batch in _sizes.Chunk(MOST_RUNS))
        {
            foreach (var (name, process, log) in batch.Select(_size => Start(_folder, _size, _arguments)).ToList())
            {
                // Waiting without a limit also waits for the last of its output.
                process.WaitForExit();
                if (process.ExitCode != 0) failed.Add($"{name} (see {Path.Join(_folder, $"tour-{name}.log")})");
                process.Dispose();
                log.Dispose();
            }
        }

        if (failed.Count > 0) throw new RunFailure($"The tour failed at {string.Join(", ", failed)}.");
    }

    /// <summary>This same program, touring one size by the command that tours only that, its output kept in a log beside the pictures.</summary>
    private static (string Name, Process Process, StreamWriter Log) Start(string _folder, (int Width, int Height) _size, string[] _arguments)
    {
        var name = $"{_size.Width}x{_size.Height}";
        var program = Environment.ProcessPath ?? throw new RunFailure("The workshop cannot find its own program.");
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };

        // Run through the runtime's own launcher, the program is the assembly that it was given.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(Tour).Assembly.Location);
        start.ArgumentList.Add(ONE_SIZE_COMMAND);
        for (var index = 0; index < _arguments.Length; index++)
        {
            if (_arguments[index] is "--sizes" or "--size") index++;
            else if (_arguments[index] != "tour") start.ArgumentList.Add(_arguments[index]);
        }

        start.ArgumentList.Add("--size");
        start.ArgumentList.Add(name);

        var log = new StreamWriter(Path.Join(_folder, $"tour-{name}.log")) { AutoFlush = true };
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, _line) => Write(_line.Data);
        process.ErrorDataReceived += (_, _line) => Write(_line.Data);
        process.Start();

        // The machine is shared: a tour gives way to what someone is waiting for.
        process.PriorityClass = ProcessPriorityClass.BelowNormal;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return (name, process, log);

        void Write(string? _line)
        {
            lock (log)
            {
                if (_line is not null) log.WriteLine(_line);
            }
        }
    }

    private void Visit()
    {
        _game.Wait(SPLASH);
        if (_game.SceneName == nameof(Scenes.OrvantaIntro)) Shoot(nameof(Scenes.OrvantaIntro));
        else failures.Add($"{Scenes.OrvantaIntro}: the splash was gone by {SPLASH} s");

        Stay(() =>
        {
            _game.UntilVisible("PlayButton");
            _game.Wait(SETTLE);
            Shoot(nameof(Scenes.IntroScene));
        }, nameof(Scenes.IntroScene));

        foreach (var stop in TourStop.ALL) Take(stop);
        foreach (var stop in TourStop.EventGames().ToList()) Take(stop);
        foreach (var stop in TourStop.EventPopup().ToList()) Take(stop);

        if (!hasLoadingScreen) failures.Add($"{Scenes.LoadingScene}: no road passed the loading curtain");

        // A scene that the game gains is a scene that the tour must reach.
        Scenes[] onTheWay = [Scenes.None, Scenes.OrvantaIntro, Scenes.IntroScene, Scenes.LoadingScene];
        var unvisited = Enum.GetValues<Scenes>().Except(onTheWay).Except(TourStop.ALL.Select(static _stop => _stop.Scene));
        failures.AddRange(unvisited.Select(static _scene => $"{_scene}: the tour has no road to it"));
    }

    /// <summary>A stop that needs what the house lacks, as a fresh house lacks grown creatures, is left out with a word on the console.</summary>
    private void Take(TourStop _stop)
    {
        if (_stop.Lacks?.Invoke() is { } lack) Console.WriteLine($"{_stop.Name}: left out, {lack}.");
        else Stay(() => Arrive(_stop), _stop.Name);
    }

    /// <summary>Does what a stop asks; a stop that fails is noted and the tour goes on from wherever the game then stands.</summary>
    private void Stay(Action _visit, string _name)
    {
        try
        {
            _visit();
        }
        catch (RunFailure failure)
        {
            failures.Add($"{_name}: {failure.Message}");
        }
    }

    private void Arrive(TourStop _stop)
    {
        _stop.Enter(_game);
        var scene = _stop.Scene.ToString();
        _game.Until(() =>
        {
            if (_game.SceneName == nameof(Scenes.LoadingScene) && !hasLoadingScreen) ShootCurtain();
            return _game.SceneName == scene && SceneTransitionHelper.IsTransitionAllowed() && (_stop.IsArrived?.Invoke() ?? true);
        }, $"{_stop.Name} to open");
        _game.Wait(SETTLE);
        CloseWelcomes();
        _stop.Then?.Invoke(_game);
        UntilNobodyBehindTheButtons(_stop.Name);
        Shoot(_stop.Name);
        if (_stop.ShowsAreas) ShootAreas(_stop.Name);

        // A ride goes on to where it leads; the next road starts from there.
        if (_stop.IsRide)
        {
            _game.Until(() => _game.SceneName != scene && _game.SceneName != nameof(Scenes.LoadingScene) && SceneTransitionHelper.IsTransitionAllowed(),
                "the ride to end");
        }
    }

    /// <summary>
    /// An event greets the player in the room with a popup over it, and a player closes it before looking round, so the room is
    /// pictured once it has gone, with the event's dressing: the back key closes one at a time. Without one, the back key would
    /// leave for the map, so it is pressed only while the map's way is covered.
    /// </summary>
    private void CloseWelcomes()
    {
        if (Stage.Current.Find<RoomBase>() is not { HasHouseParts: true }) return;

        for (var popups = 0; popups < MOST_WELCOMES && Targets.Locate("MapButton") is not null && !_game.IsVisible("MapButton"); popups++)
        {
            _game.PressKey(Key.Escape);
            _game.Wait(AREA_SETTLE);
        }
    }

    private void ShootCurtain()
    {
        _game.Wait(CURTAIN);
        if (_game.SceneName != nameof(Scenes.LoadingScene)) return;

        hasLoadingScreen = true;
        Shoot(nameof(Scenes.LoadingScene));
    }

    /// <summary>
    /// A room's areas, each as its own entrance frames it (a whole room's entry, which the map's popup offers, has no frame of its
    /// own); the map's places, each as a new one is shown.
    /// </summary>
    private void ShootAreas(string _name)
    {
        if (Stage.Current.Find<RoomBase>() is { HasHouseParts: true } room)
        {
            var areas = room.RoomAreasDataMap.Values.Where(_area => _area.room == room.RoomID && _area.InitialRoomBounds != Vector2.Zero).OrderBy(static _area => _area.InitialCameraPosition);
            foreach (var area in areas)
            {
                room.FrameArea(area);
                _game.Wait(AREA_SETTLE);
                UntilNobodyBehindTheButtons($"{_name}-{AreaName(area.area)}");
                Shoot($"{_name}-{AreaName(area.area)}");
                spans?.AddRange(Spans(room, $"{_name}-{AreaName(area.area)}"));
            }
        }

        if (Stage.Current.Find<LocationManager>() is { } map && Stage.Current.Find<CameraController>() is { } mapCamera)
        {
            const float SIZE = LocationManager.NEW_AREA_PREVIEW_CAMERA_SIZE;
            foreach (var location in map.Locations)
            {
                mapCamera.SetCustomZoom(mapCamera.GetClampedCameraPosition(location.PreviewPosition, SIZE), SIZE);
                _game.Wait(AREA_SETTLE);
                Shoot($"{_name}-{location.Id}");
            }
        }
    }

    /// <summary>
    /// Waits, for a while at most, until nobody stands behind the buttons, and logs whom it waited for. Each one is judged by itself:
    /// passers-by may cross behind them one after another, but one who stays behind them for a whole wait, counted from when it was
    /// first seen there, or stands still there, fails the tour, named with where, though the picture is still taken: a player who lets
    /// the view rest would see it there. Those still behind when the wait is over are watched on until they are out or their own wait
    /// is over; one who walks in meanwhile is the stream that may pass.
    /// </summary>
    private void UntilNobodyBehindTheButtons(string _picture)
    {
        if (Stage.Current.Find<RoomBase>() is not { HasHouseParts: true } room) return;
        Dictionary<CharacterBase, (float Since, Vector3 At, float StillSince)> watched = [];
        HashSet<CharacterBase> judged = [];
        string? first = null;
        for (var waited = 0f; ; waited += MAKING_WAY_LOOK)
        {
            var behind = BehindTheButtons(room);
            first ??= behind.FirstOrDefault().Said;
            foreach (var gone in watched.Keys.Where(_one => !behind.Exists(_behind => _behind.One == _one)).ToList()) watched.Remove(gone);
            foreach (var (one, said) in behind.Where(_behind => !judged.Contains(_behind.One)))
            {
                var at = one.Transform.Position;
                if (!watched.TryGetValue(one, out var watch))
                {
                    if (waited >= MOST_MAKING_WAY) continue;
                    watched[one] = watch = (waited, at, waited);
                }
                else if (Vector3.Distance(watch.At, at) > STILL)
                {
                    watched[one] = watch = watch with { At = at, StillSince = waited };
                }

                string? fault = waited - watch.Since >= MOST_MAKING_WAY ? $"still after {MOST_MAKING_WAY} s"
                    : waited - watch.StillSince >= MOST_STANDING ? $"standing still there for {MOST_STANDING} s" : null;
                if (fault is null) continue;
                failures.Add($"{_picture} at {sizeName}: {said} {fault}");
                judged.Add(one);
                watched.Remove(one);
            }

            bool isOver = waited >= MOST_MAKING_WAY ? watched.Count == 0 : !behind.Exists(_behind => !judged.Contains(_behind.One));
            if (isOver)
            {
                if (first is not null) Console.WriteLine($"{_picture}: waited {waited:0.0} s for {first} to come out from behind the buttons.");
                UntilNobodyAcrossTheSides(room, _picture);
                return;
            }

            _game.Wait(MAKING_WAY_LOOK);
        }
    }

    /// <summary>
    /// Waits, for a while at most, for a moment when nobody walking in or out of the view stands across the screen's sides, nor anyone
    /// behind the buttons, and logs whom it waited for, or who still stands across a side when the wait is over.
    /// </summary>
    private void UntilNobodyAcrossTheSides(RoomBase _room, string _picture)
    {
        string? first = null;
        for (var waited = 0f; ; waited += MAKING_WAY_LOOK)
        {
            var across = AcrossTheSides();
            first ??= across.FirstOrDefault();
            if (across.Count == 0 && BehindTheButtons(_room).Count == 0)
            {
                if (first is not null) Console.WriteLine($"{_picture}: waited {waited:0.0} s for {first} to walk clear of the screen's side.");
                return;
            }

            // With no such moment, the picture waits on only for the buttons, as it did before: one walking in from beyond the
            // screen's right side passes behind the care items meanwhile.
            if (waited >= MOST_PASSING_THE_SIDES && (BehindTheButtons(_room).Count == 0 || waited >= MOST_PASSING_THE_SIDES + MOST_MAKING_WAY))
            {
                Console.WriteLine($"{_picture}: after {waited:0.0} s, {string.Join("; ", across.DefaultIfEmpty("someone behind the buttons"))} still there.");
                return;
            }

            _game.Wait(MAKING_WAY_LOOK);
        }
    }

    /// <summary>Each one on the floor whose figure, as drawn on screen, stands across the screen's left or right side, with where.</summary>
    private static List<string> AcrossTheSides() =>
    [
        .. FiguresShown()
            .Where(static _shown => (_shown.Rect.X < 0 && _shown.Rect.XMax > 0) || (_shown.Rect.X < Screen.Width && _shown.Rect.XMax > Screen.Width))
            .DistinctBy(static _shown => _shown.One)
            .Select(static _shown => $"{_shown.One.Owner.Name} ({StateOf(_shown.One)}, {_shown.Figure.Owner.Name} at {Span(_shown.Rect)})"),
    ];

    /// <summary>
    /// Each creature, doll, pet or corner's resident whose figure, as drawn on screen, runs under a button, bar or care item, with
    /// where, by the measure the journeys hold the rooms to. One in a toy goes where the toy takes it.
    /// </summary>
    private static List<(CharacterBase One, string Said)> BehindTheButtons(RoomBase _room)
    {
        var pieces = _room.UIManager.FixedScreenRects();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        return
        [
            .. FiguresShown()
                .Where(_shown => _shown.Rect.Overlaps(screen))
                .Select(_shown => (Shown: _shown, Piece: pieces.Find(_piece => !ScreenRects.Apart(_piece, _shown.Rect))))
                .Where(static _found => _found.Piece is { Width: > 0 })
                .DistinctBy(static _found => _found.Shown.One)
                .Select(static _found => (_found.Shown.One,
                    $"{_found.Shown.One.Owner.Name} ({StateOf(_found.Shown.One)}, {_found.Shown.Figure.Owner.Name} at {Span(_found.Shown.Rect)}, under {Span(_found.Piece)})")),
        ];
    }

    /// <summary>Each visible figure of one on the floor, not in a toy, with its rectangle as drawn on screen.</summary>
    private static IEnumerable<(CharacterBase One, SkeletonView Figure, Rect Rect)> FiguresShown()
    {
        var camera = Camera.Main!;
        foreach (var one in Stage.Current.FindAll<CharacterBase>())
        {
            if (!one.Owner.IsActiveInScene || one.Toy is not null) continue;
            foreach (var figure in one.Owner.GetAllInChildren<SkeletonView>())
            {
                if (!figure.IsVisible) continue;
                var world = figure.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(figure.WorldMatrix);
                yield return (one, figure, Rect.FromMinMax(camera.WorldToScreen(world.Min).XY, camera.WorldToScreen(world.Max).XY));
            }
        }
    }

    /// <summary>What a character is doing, as its own states name it, and where it is: whether it rests or walks by.</summary>
    private static string StateOf(CharacterBase _one) => _one switch
    {
        AnimalBehaviour animal => $"{animal.State} at x {animal.Position.X:0.00}",
        SpecialCharacterBase guest => $"{guest.State} at x {guest.Position.X:0.00}",
        PetBehaviour pet => $"{pet.State} at x {pet.Position.X:0.00}",
        _ => $"at x {_one.Position.X:0.00}",
    };


    /// <summary>An area's name without its room's: the main room's nursery is "Nursery".</summary>
    private static string AreaName(RoomAreas _area)
    {
        var name = _area.ToString();
        string[] rooms = ["MainRoom", "Second", "Mall", "Orangery"];
        return rooms.FirstOrDefault(name.StartsWith) is { } room && name.Length > room.Length ? name[room.Length..] : name;
    }

    /// <summary>
    /// Where the area's view stands, each button, bar and care item across the room's floor there, and each toy in view by the box of
    /// what it paints, in world units, with the pieces that box meets. A box is the bounds of the toy's outline: a toy whose box meets
    /// a piece may still paint clear of it, while one whose box meets none is clear; of a toy whose box meets one, each picture that
    /// does. Then the scenery in view that answers a tap, each by the box it draws. Every size's column of care items read beside the
    /// toys and the scenery shows at once where a toy can stand, or that no place of it clears them all.
    /// </summary>
    private static IEnumerable<string> Spans(RoomBase _room, string _label)
    {
        var camera = Camera.Main!;
        var (left, right) = (camera.ScreenToWorld(Vector2.Zero).X, camera.ScreenToWorld(Screen.Size).X);
        yield return $"{_label}: the view at x {camera.Transform.Position.X:0.00}, from {left:0.00} to {right:0.00}";
        if (Stage.Current.Find<Zumbloos.Hub.Rooms.Hud.RoomUIManager>() is not { } hud) yield break;

        var pieces = hud.FixedScreenRects().Select(_rect => ToWorld(camera, _rect)).OrderBy(static _piece => _piece.X).ToList();
        foreach (var piece in pieces) yield return $"  a piece covers x {piece.X:0.00} to {piece.XMax:0.00}, y {piece.Y:0.00} to {piece.YMax:0.00}";
        var toys = _room.Owner.GetAllInChildren<Zumbloos.Hub.Toys.UnlockableItem>()
            .Where(static _toy => _toy.Owner.IsActiveInScene && _toy.Owner.Parent?.GetInParent<Zumbloos.Hub.Toys.TouchableItem>() is null)
            .Select(static _toy => (_toy.Owner, Zumbloos.Customization.StageFraming.Painted(_toy.Owner)));
        foreach (var (toy, box, under) in InView(toys, left, right, pieces))
        {
            yield return $"  {toy.Name} at x {toy.Transform.Position.X:0.00} paints x {box.X:0.00} to {box.XMax:0.00}, y {box.Y:0.00} to {box.YMax:0.00}"
                + (under > 0 ? $", its box under {under} of them" : "");
            if (under == 0) continue;

            // Which of its pictures those are: a stage's dance mat on the floor before it, not its lamps, met the buttons in the corner.
            foreach (var part in Zumbloos.Customization.StageFraming.PaintedParts(toy).Where(_part => pieces.Any(_part.Overlaps)).OrderBy(static _part => _part.X))
                yield return $"    a picture of it at x {part.X:0.00} to {part.XMax:0.00}, y {part.Y:0.00} to {part.YMax:0.00}, under {pieces.Count(part.Overlaps)}";
        }

        // The scenery that answers a tap, which the opening keeps whole and clear as it does the toys: a pot or a balloon by a gap
        // between toys leaves the care items less room than the toys alone show.
        var scenery = _room.Owner.GetAllInChildren<Zumbloos.Hub.Scenery.InteractableBackgroundItem>()
            .Where(static _piece => _piece.Owner.IsActiveInScene)
            .Select(static _piece => (_piece.Owner, Zumbloos.Customization.StageFraming.Drawn(_piece.Owner)));
        foreach (var (piece, box, under) in InView(scenery, left, right, pieces))
        {
            yield return $"  scenery {piece.Name} draws x {box.X:0.00} to {box.XMax:0.00}, y {box.Y:0.00} to {box.YMax:0.00}"
                + (box.X < left || box.XMax > right ? ", cut at the screen's side" : "") + (under > 0 ? $", under {under} of them" : "");
        }
    }

    /// <summary>Each thing whose box lies in the view between <paramref name="_left"/> and <paramref name="_right"/>, from the left, with how many of the pieces that box meets.</summary>
    private static IEnumerable<(SceneObject Owner, Rect Box, int Under)> InView(IEnumerable<(SceneObject Owner, Rect? Box)> _things, float _left,
        float _right, List<Rect> _pieces) =>
        _things.Where(_thing => _thing.Box is { } box && box.XMax > _left && box.X < _right)
            .Select(static _thing => (_thing.Owner, Box: _thing.Box!.Value))
            .OrderBy(static _thing => _thing.Box.X)
            .Select(_thing => (_thing.Owner, _thing.Box, _pieces.Count(_thing.Box.Overlaps)));

    /// <summary>A rectangle of the screen, in pixels from the bottom left, as the world stretch that it covers.</summary>
    private static Rect ToWorld(Camera _camera, Rect _screen) =>
        Rect.FromMinMax(_camera.ScreenToWorld(_screen.Min).XY, _camera.ScreenToWorld(_screen.Max).XY);

    private void Shoot(string _name)
    {
        using var picture = ScreenSurface.Capture();
        PictureFile.Write(Path.Join(_folder, $"{_name}-{sizeName}.png"), picture);

        var sprite = Sprite.From(picture, _pixelsPerUnit: 1);
        var thumbnail = new RenderTexture(CELL_WIDTH, CELL_WIDTH * picture.Height / picture.Width);
        thumbnail.Paint(sprite.Bounds, _painter => _painter.DrawSprite(sprite, Matrix3x2.Identity, Color.White));
        thumbnails.Add((_name, thumbnail));
    }

    private void SaveSheet()
    {
        var first = thumbnails.FirstOrDefault().Picture;
        var sheet = new ContactSheet
        {
            CellSize = first is null ? new Vector2(CELL_WIDTH) : new Vector2(first.Width, first.Height),
            Columns = 6,
            LargestScale = 1,
        };
        foreach (var (label, picture) in thumbnails) sheet.Add(label, Sprite.From(picture, _pixelsPerUnit: 1));
        sheet.Save(Path.Join(_folder, $"sheet-{sizeName}.png"));
        foreach (var (_, picture) in thumbnails) picture.Dispose();
    }
}
