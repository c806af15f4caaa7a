using System.Diagnostics;
using Engine.Tweens;
using MiniGames.Basketball;
using MiniGames.Flying;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Workshop.Driving;
using Zumbloos;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Desktop.Launch;
using Zumbloos.Desktop.Window;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;

namespace Workshop.Benchmark;

/// <summary>The bench command: times the fullest room, the second room or the map, in a window, as fast as it will go, against a bare floor.</summary>
internal sealed class Bench(GameDriver _game, GameWindow _window, int _lapSeconds, bool _showsAllocations = false, bool _tracesEntry = false, bool _holdsView = false)
{
    /// <summary>Seconds of one trip of the camera to the room's far end and back, the timed sample of a scene unless a shorter one is asked.</summary>
    public const int LAP_SECONDS = 60;

    /// <summary>
    /// Seconds played in a scene before its timing starts: a quarter of the lap, so that a short sample stays short, but never so few
    /// that a scene's opening (a walk-in, the pictures of a first look) is still going on when the timing starts.
    /// </summary>
    private const int LEAST_WARM_UP_SECONDS = 5, MOST_WARM_UP_SECONDS = 15;

    /// <summary>The room and the floor take turns, so that a busy machine slows both alike.</summary>
    private const int TURN_FRAMES = 4 * Time.FRAMES_PER_SECOND;

    /// <summary>Seconds in a scene before its memory is read, so that what it shows has been made.</summary>
    private const float STAY = 2;

    private readonly WindowEvents events = new(_window);
    private readonly int lapFrames = _lapSeconds * Time.FRAMES_PER_SECOND;
    private readonly int warmUpFrames = Math.Clamp(_lapSeconds / 4, LEAST_WARM_UP_SECONDS, MOST_WARM_UP_SECONDS) * Time.FRAMES_PER_SECOND;
    private readonly int rides = 2 * Math.Clamp(_lapSeconds / SECONDS_A_RETURN_RIDE, 1, LAP_SECONDS / SECONDS_A_RETURN_RIDE);

    private static string FullHouse => Path.GetFullPath(Path.Join(ContentFiles.Root, "../tests/Journeys/full-house"));

    /// <summary>Whether a data folder already holds a game to time: one without any is given the full house, and one with a game keeps it.</summary>
    private static bool HoldsSave(string? _folder) =>
        _folder is not null && Directory.Exists(_folder) && Directory.EnumerateFiles(_folder, "saved_data*.json").Any();

    /// <summary>The scenes that the bench can time: the room, and the second room and the map, which are reached from it.</summary>
    public static readonly Scenes[] TIMED =
        [
            Scenes.MainRoom, Scenes.SecondRoom, Scenes.Orangery, Scenes.CatRoom, Scenes.Overworld, Scenes.DressUp, Scenes.BeachDressUp, Scenes.MakeUp,
            Scenes.MallMakeUp, Scenes.Mall, Scenes.CarTransition, Scenes.MallDressUp, Scenes.Jumper, Scenes.Basketball,
            Scenes.SwipeAndShootGame, Scenes.MergeMinigame, Scenes.Masks, Scenes.Drawing, Scenes.FlyingLevelSelect, Scenes.FlyingGame,
            Scenes.FoodGameMap, Scenes.FastFood, Scenes.Diner, Scenes.Restaurant,
            Scenes.FindObjectOverworld, Scenes.FindObjectGame,
        ];

    /// <summary>The games that the games and activities tabs start, each by the first entry that leads to its scene.</summary>
    private static readonly Scenes[] GAMES =
        [
            Scenes.Jumper, Scenes.Basketball, Scenes.SwipeAndShootGame, Scenes.MergeMinigame, Scenes.Masks, Scenes.Drawing, Scenes.FlyingLevelSelect,
            Scenes.FoodGameMap, Scenes.FindObjectOverworld,
        ];

    /// <summary>A car ride lasts a few seconds, so the bench times two of them, out to the mall and home, for every ten seconds of the lap.</summary>
    private const int SECONDS_A_RETURN_RIDE = 10;

    /// <summary>How many of the largest owners a bench line names, at the scene's peak and at rest.</summary>
    private const int OWNERS_IN_LINE = 10;

    /// <summary>How many of the largest owners the account prints.</summary>
    private const int OWNERS_IN_ACCOUNT = 20;

    /// <summary>The folders of pictures that <c>--memory</c> names beside the owners, the largest first.</summary>
    private const int FOLDERS_IN_ACCOUNT = 8;

    /// <summary>How many of the places that allocate most the allocation account prints.</summary>
    private const int ALLOCATING_PLACES = 20;

    /// <summary>How many of the kinds of place, each summed over the objects it ran for, that allocate most the account prints.</summary>
    private const int ALLOCATING_TYPES = 10;

    /// <summary>How long an entry's trace goes on after the loading screen has gone: past the first frames that the scene shows whole.</summary>
    private const int TRACED_AFTER_ENTRY = 2 * Time.FRAMES_PER_SECOND;

    private static readonly JsonSerializerSettings LINE = new() { ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() } };

    private (TimeSpan Process, (TimeSpan Running, TimeSpan Waiting)? Thread) lapStart;

    /// <summary>The pixels of pictures that frames had made on their own thread when the lap began.</summary>
    private long lapMadeHere;
    private bool hasEntered;
    private int lapFrameCount;
    private string? building;
    private bool isCounting;
    private long ownPeak;
    private PeakAccount atPeak = new();
    private bool isInBenchFrame;

    /// <summary>Whether the frames played are a load's, whose thread times are read for the load's figures.</summary>
    private bool isTimingLoad;

    /// <summary>The last load's time on the frame's thread, counted as its wall time is: a processor's time is the game's own, a wait
    /// for one is the machine's load.</summary>
    private ThreadSpan loadThread;
    private long runPeak;
    private List<(long Resident, long Peak)>? entry;

    /// <summary>Times each scene at each size, in one run, and prints a line for each and then a table of them.</summary>
    /// <param name="_scenes">The scenes to time, in order; the main room comes first.</param>
    /// <param name="_sizes">The window's sizes, each a sweep over all the scenes.</param>
    /// <param name="_lapSeconds">How long each scene is timed, after a warm-up of a quarter of that (from five to fifteen seconds).</param>
    /// <param name="_sceneChanges">How many times to go between the room and the Jumper after the timing, telling the memory in use after each.</param>
    /// <param name="_accounted">The scene whose memory is put down to its owners at its peak, at each size; none if null.</param>
    /// <param name="_showAllocations">Whether to print, for each scene, the places of the frame that allocate most during its lap.</param>
    /// <param name="_held">The scenes held to a finished scene's bounds of memory and of allocation; the others' figures are only marked.</param>
    /// <param name="_traceEntries">Whether to print each scene's resident memory frame by frame, from its building until its first seconds in view.</param>
    /// <param name="_mostMemoryMb">The own peak that fails a scene held to the memory bound, in place of a finished scene's bound at its size.</param>
    /// <param name="_holdsView">Whether each lap keeps the view where the scene opened, as a player who watches does, rather than sweep it.</param>
    /// <param name="_heldToMost">The scenes held to <paramref name="_mostMemoryMb"/>, the other held scenes to a finished scene's bound; every held scene if null.</param>
    /// <returns>Null if every held scene keeps to its bounds and the changes of scene leave nothing behind; else what went beyond them,
    /// each scene with its figure and its bound, for the bench's closing line.</returns>
    public static string? Run(
        DriverOptions _options, IReadOnlyList<Scenes> _scenes, IReadOnlyList<(int Width, int Height)> _sizes, int _lapSeconds, int _sceneChanges, Scenes? _accounted,
        bool _showAllocations, (IReadOnlySet<Scenes> Memory, IReadOnlySet<Scenes> Allocation) _held, bool _traceEntries = false, long? _mostMemoryMb = null,
        bool _holdsView = false, IReadOnlySet<Scenes>? _heldToMost = null)
    {
        // A temporary folder would take the notes with it, and every bench would then time a first run.
        BenchNotes.Start(_options.DataFolder ?? DataFolder.Default);
        DriverCalls.IsCounting = _traceEntries;
        DriverCalls.WeighsPrograms = true;
        using var game = new GameDriver(_options with { HasWindow = true, Observes = false, Size = _sizes[0], Save = _options.Save ?? (HoldsSave(_options.DataFolder) ? null : FullHouse) });
        game.Window!.SetVerticalSync(false);
        var bench = new Bench(game, game.Window, _lapSeconds, _showAllocations, _traceEntries, _holdsView);
        List<Figures> rows = [];
        SceneDirector.Building += bench.NoteBuilding;
        game.Window.Presented += bench.FollowDriverFrame;
        foreach (var size in _sizes)
        {
            if (size != (Screen.Width, Screen.Height)) game.Window.Resize(size.Width, size.Height);
            foreach (var scene in _scenes)
            {
                var figures = bench.Measure(scene, out var account);
                rows.Add(figures);
                Console.WriteLine(JsonConvert.SerializeObject(figures, LINE));
                if (scene == _accounted && account is not null) Console.WriteLine(Describe(account, figures));
                if (_showAllocations) Console.WriteLine(DescribeAllocations(figures, bench.lapFrameCount));
            }
        }

        var isSteady = bench.ChangeScenes(_sceneChanges);
        SceneDirector.Building -= bench.NoteBuilding;
        game.Window.Presented -= bench.FollowDriverFrame;
        game.Quit();
        Console.WriteLine(Figures.Table(rows));
        var beyond = Beyond(rows, _held, _mostMemoryMb, _heldToMost);
        foreach (var (scene, what) in beyond) Console.WriteLine($"{scene} goes beyond the bounds it is held to: {what}.");
        List<string> over = [.. beyond.Select(static _beyond => $"{_beyond.Scene}, {_beyond.What}")];
        if (!isSteady) over.Add("the changes of scene, whose last ten peaks stand more than a twentieth above their first ten");
        return over.Count == 0 ? null : string.Join("; ", over);
    }

    /// <summary>The held scenes whose figures go beyond their bounds, each named with its size, and each figure with its bound.</summary>
    /// <param name="_heldToMost">The held scenes that the ceiling given stands for the memory bound of; every held scene if null.</param>
    internal static List<(string Scene, string What)> Beyond(
        IEnumerable<Figures> _rows, (IReadOnlySet<Scenes> Memory, IReadOnlySet<Scenes> Allocation) _held, long? _mostMemoryMb,
        IReadOnlySet<Scenes>? _heldToMost = null)
    {
        List<(string, string)> beyond = [];
        foreach (var row in _rows)
        {
            var scene = Enum.Parse<Scenes>(row.Scene);
            var most = _heldToMost is null || _heldToMost.Contains(scene) ? _mostMemoryMb : null;
            var memoryBound = most is { } megabytes ? $"{megabytes} MB" : "a finished scene's memory bound";
            List<string> figures = [];
            if (row.IsOverMemory(most) && _held.Memory.Contains(scene)) figures.Add($"{row.OwnPeakMb} MB against {memoryBound}");
            if (row.IsOverAllocation && _held.Allocation.Contains(scene)) figures.Add($"{row.AllocBytesPerFrame} B a frame against {Figures.MOST_BYTES_PER_FRAME}");
            if (figures.Count > 0) beyond.Add(($"{row.Scene} at {row.Size}", string.Join(", ", figures)));
        }

        return beyond;
    }

    /// <summary>The account's largest owners, and how much of the scene's peak the account puts a name to.</summary>
    private static string Describe(MemoryAccount _account, Figures _figures)
    {
        var lines = _account.Largest(OWNERS_IN_ACCOUNT).Select(static _holding => $"{Megabytes(_holding.Bytes),8:0.0} MB  {_holding.Kind}: {_holding.Owner}");

        // Many small owners of one kind (the pictures, the files mapped) each fall below the largest twenty, yet may add up to more.
        var kinds = _account.Holdings.GroupBy(static _holding => _holding.Kind).Select(static _kind => (_kind.Key, Bytes: _kind.Sum(static _holding => _holding.Bytes)))
            .OrderByDescending(static _kind => _kind.Bytes).Select(static _kind => $"{Megabytes(_kind.Bytes),8:0.0} MB  {_kind.Key}");
        var folders = _account.LargestFolders(FOLDERS_IN_ACCOUNT).Select(static _folder => $"{Megabytes(_folder.Bytes),8:0.0} MB  {_folder.Kind}: {_folder.Owner}");
        return $"The memory of {_figures.Scene} at {_figures.Size}, when it held the most ({Megabytes(_account.Resident):0} MB resident):\n" +
            string.Join("\n", lines) + "\nBy kind:\n" + string.Join("\n", kinds) + "\nBy folder of pictures:\n" + string.Join("\n", folders) + "\n" +
            $"The account sums to {Megabytes(_account.Total):0} MB, {100.0 * _account.Total / (_figures.OwnPeakMb << 20):0}% of the scene's peak of {_figures.OwnPeakMb} MB; " +
            $"{Megabytes(_account.Named):0} MB of it has a named owner.";
    }

    private static string DescribeAllocations(Figures _figures, int _frames) =>
        $"Where {_figures.Scene} at {_figures.Size} allocated, a frame, over its {_frames} timed frames:\n" + string.Join("\n",
            AllocationAccount.Largest(ALLOCATING_PLACES).Select(_place => $"{(double)_place.Bytes / _frames,8:0.0} B  {_place.Calls,6} calls  {_place.Place}")) +
        $"\nThe places of its frames that took longest themselves, a frame:\n" + string.Join("\n",
            AllocationAccount.Slowest(ALLOCATING_PLACES).Select(_place => $"{_place.Time.TotalMilliseconds * 1000 / _frames,8:0.0} µs  {_place.Place}")) +
        "\nBy what ran, over all the objects that it ran for:\n" + string.Join("\n",
            AllocationAccount.LargestByType(ALLOCATING_TYPES).Select(_type => $"{(double)_type.Bytes / _frames,8:0.0} B  {_type.Places,6} places {_type.Place}")) +
        $"\nThe places together allocated {(double)AllocationAccount.Bytes / _frames:0.0} B a frame.";

    private static double Megabytes(long _bytes) => Math.Round(_bytes / 1048576.0, 1);

    private static Dictionary<string, double> Owners(MemoryAccount? _account) =>
        _account?.Largest(OWNERS_IN_LINE).ToDictionary(static _holding => $"{_holding.Kind}: {_holding.Owner}", static _holding => Megabytes(_holding.Bytes)) ?? [];

    private static double Percentile(IEnumerable<double> _values, int _percent)
    {
        var sorted = _values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * _percent / 100], 3);
    }

    private static double Milliseconds(long _start) => Stopwatch.GetElapsedTime(_start).TotalMilliseconds;

    /// <summary>
    /// A scene is about to be built, once the one before it has been let go. The measured scene's own memory is counted from here; a
    /// car ride's destination, built between its rides, is left out.
    /// </summary>
    private void NoteBuilding(string _scene)
    {
        if (building is null) return;

        var peak = SincePeakReset();
        if (isCounting) ownPeak = Math.Max(ownPeak, peak);
        isCounting = _scene == building;
        if (isCounting) Resident.ResetPeak();
        if (isCounting && _tracesEntry) entry = [];
    }

    /// <summary>
    /// At each frame's end: the most that the frame held, counted afresh for the next, goes into the scene's peak; the account is
    /// taken whenever a frame holds more than the one it was last taken in, and the entry's trace notes the frame.
    /// </summary>
    private void FollowFrame()
    {
        var peak = SincePeakReset();
        Resident.ResetPeak();
        var (painting, letGo) = (MemoryAccount.MostPaintingSinceAsked(), MemoryAccount.PicturesLetGoSinceAsked());
        if (isCounting)
        {
            ownPeak = Math.Max(ownPeak, peak);
            atPeak.Note(peak, painting, letGo, MemoryAccount.Take);
        }

        entry?.Add((Resident.Now(), peak));
    }

    /// <summary>A frame that the driver plays while it waits, as for a loading screen to go, is followed as the bench's own are.</summary>
    private void FollowDriverFrame()
    {
        if (!isInBenchFrame && building is not null) FollowFrame();
    }

    /// <summary>The scene's own peak so far, from its last entry.</summary>
    private long OwnPeak() => isCounting ? Math.Max(ownPeak, SincePeakReset()) : ownPeak;

    /// <summary>The most resident memory since the system's count was last started afresh, which the run's peak takes in too.</summary>
    private long SincePeakReset()
    {
        var peak = Resident.Peak();
        runPeak = Math.Max(runPeak, peak);
        return peak;
    }

    private Figures Measure(Scenes _scene, out MemoryAccount? _accountAtPeak)
    {
        (building, isCounting, ownPeak, atPeak) = (_scene.ToString(), false, 0, new PeakAccount());
        var load = Enter(_scene);
        var floor = new Floor();
        var spikes = _tracesEntry && !_showsAllocations && _scene != Scenes.CarTransition ? new SlowFrames() : null;
        var slowUpdates = spikes is not null ? new SlowestUpdates() : null;
        List<Sample> frames = [];
        List<double> floorFrames = [];
        if (_scene == Scenes.CarTransition)
        {
            if (_showsAllocations) AllocationAccount.Start();
            load = TimeRides(floor, frames, floorFrames);
        }
        else
        {
            // A view held where the scene opened sees what plays there to its end, as a party in the room, which a sweep leaves behind.
            Action<int> moveCamera = _holdsView && _scene is not (Scenes.FlyingGame or Scenes.Drawing) ? static _ => { }
            : _scene switch
            {
                Scenes.Overworld => SweepMap(),
                Scenes.DressUp or Scenes.BeachDressUp or Scenes.MakeUp or Scenes.MallMakeUp or Scenes.MallDressUp or Scenes.Basketball => static _ => { }
                ,
                Scenes.FlyingGame => SteerFlight(),
                Scenes.FlyingLevelSelect => SweepFlyingMap(),
                Scenes.FoodGameMap => SweepFoodMap(),
                Scenes.FastFood or Scenes.Diner or Scenes.Restaurant => static _ => { }
                ,
                Scenes.FindObjectOverworld => SweepFindObjectMap(),
                Scenes.FindObjectGame => SweepRoom(),
                Scenes.Drawing => PaintInCircles(),
                _ when GAMES.Contains(_scene) => static _ => { }
                ,
                _ => SweepRoom(),
            };
            for (var frame = -warmUpFrames; frame < lapFrames; frame++)
            {
                moveCamera(frame);
                if (frame == TRACED_AFTER_ENTRY - warmUpFrames) EndEntryTrace();
                if (frame == 0) (lapStart, lapMadeHere) = ((Environment.CpuUsage.TotalTime, ThreadTime.Now()), Engine.Rendering.ScreenSurface.AreaMadeHere);
                if (frame == 0 && _showsAllocations) AllocationAccount.Start();
                if (frame >= 0 && spikes is not null) AllocationAccount.Start();
                if (frame == 0 && spikes is not null) PixelAccount.Start();
                // One frame of a traced lap, call by call: where the driver's time in a typical frame goes.
                var isDiary = spikes is not null && frame == TracedFrame(lapFrames);
                if (isDiary) DriverCalls.StartDiary();
                var sample = PlayFrame(_isLastOfTurn: frame >= 0 && frame % TURN_FRAMES == 0);
                if (isDiary) Console.WriteLine($"Frame {frame} of {_scene}'s lap, {sample.Whole:0.0} ms, call by call:\n{DriverCalls.EndDiary()}");
                if (frame >= 0) frames.Add(sample);
                if (frame >= 0 && spikes is not null) spikes.Note(frame, sample);
                if (frame >= 0) slowUpdates?.Note(frame, sample.Update, sample.Whole);
                if (frame >= 0 && frame % TURN_FRAMES == 0) floorFrames.AddRange(TimeFloor(floor));
                if (frame % (lapFrames / 4) == 0) Console.WriteLine($"Memory at frame {frame}: {Engine.Platform.MemoryReport.Line()}, peak {Resident.Peak() >> 20} MB.");
            }
        }

        AllocationAccount.Stop();
        PixelAccount.Stop();
        EndEntryTrace();
        spikes?.Describe(_scene.ToString());
        if (spikes is not null) Console.WriteLine(DescribePixels(_scene.ToString(), frames));
        if (slowUpdates is not null) Console.WriteLine(slowUpdates.Describe(_scene.ToString(), $"{Screen.Width}x{Screen.Height}"));
        if (spikes is not null) Console.WriteLine(SlowestHundredth.Describe(_scene.ToString(), $"{Screen.Width}x{Screen.Height}", [.. frames.Select(Parts)]));
        if (spikes is not null) Console.WriteLine(LapCollections.Describe(_scene.ToString(), $"{Screen.Width}x{Screen.Height}", [.. frames.Select(static _frame => _frame.Collections)]));
        lapFrameCount = frames.Count;
        if (spikes is not null) Console.WriteLine(DescribeWork(_scene.ToString(), frames));

        // The floor does the same work in every frame, so its spread is the machine's own.
        Console.WriteLine($"The floor's 99th percentile is {Percentile(floorFrames, 99)} ms.");
        var creatures = Stage.Current.Find<AnimalsManager>() is { } animals ? animals.Animals.Count + animals.BabyAnimals.Count : 0;
        var scenePeak = OwnPeak();
        building = null;
        _accountAtPeak = atPeak.Account;
        var atRest = MemoryAccount.Take();
        return new Figures(
            _scene.ToString(),
            $"{Screen.Width}x{Screen.Height}",
            Percentile(frames.Select(_frame => _frame.Update), 50),
            Percentile(frames.Select(_frame => _frame.Update), 99),
            Percentile(frames.Select(_frame => _frame.Whole), 50),
            Percentile(frames.Select(_frame => _frame.Whole), 99),
            Percentile(floorFrames, 50),
            Percentile(floorFrames, 99),
            Math.Round(frames.Average(_frame => _frame.Allocated)),
            Math.Round(load),
            Math.Round(loadThread.Ran),
            Math.Round(loadThread.Waited),
            RunPeak() >> 20,
            scenePeak >> 20,
            atRest.Resident >> 20,
            creatures,
            Owners(_accountAtPeak),
            Owners(atRest));
    }

    /// <summary>
    /// What the lap's frames asked of the graphics driver, on average and at most, and the processors' time that the whole process took a
    /// frame beside the frame's own thread's: a software driver draws on threads of its own, and the workers make pictures on theirs.
    /// </summary>
    /// <summary>
    /// The pictures whose boxes covered most of the screen a frame, over the lap: the pixels that the driver shades for each, since it
    /// shades a box whole, clear corners and all, and whatever a later picture covers.
    /// </summary>
    /// <remarks>The medians of a frame's parts beside them tell whether the shading, which the driver does while the frame waits in presenting,
    /// is what a frame's time goes to.</remarks>
    private static string DescribePixels(string _scene, List<Sample> _frames)
    {
        var frames = Math.Max(1, _frames.Count);
        var screen = (double)Screen.Width * Screen.Height * frames;
        return $"The pictures of {_scene}'s lap at {Screen.Width}x{Screen.Height} whose boxes covered most pixels, a frame, of " +
            $"{PixelAccount.Pixels / screen:0.00} screens in all; a frame's medians: update {Percentile(_frames.Select(static _frame => _frame.Update), 50):0.00} ms, " +
            $"drawing {Percentile(_frames.Select(static _frame => _frame.Showing.Drawing.TotalMilliseconds), 50):0.00} ms, presenting " +
            $"{Percentile(_frames.Select(static _frame => _frame.Showing.Presenting.TotalMilliseconds), 50):0.00} ms:\n" +
            string.Join("\n", PixelAccount.Largest(COVERING_PICTURES).Select(_picture =>
                $"{_picture.Pixels / screen,6:0.000} screens  {(double)_picture.Draws / frames,6:0.0} draws  {_picture.Picture}"));
    }

    private const int COVERING_PICTURES = 25;

    private string DescribeWork(string _scene, List<Sample> _frames)
    {
        var (process, thread) = (Environment.CpuUsage.TotalTime - lapStart.Process, (ThreadTime.Now(), lapStart.Thread) is ({ } end, { } start)
            ? $", the frame's thread ran {(end.Running - start.Running).TotalMilliseconds / _frames.Count:0.00} ms and waited {(end.Waiting - start.Waiting).TotalMilliseconds / _frames.Count:0.00} ms for a processor"
            : "");
        var driver = _frames.Count == 0 || !DriverCalls.IsCounting ? "" :
            $"\nWhat each frame asked of the graphics driver, on average: {Average(static _calls => _calls.Targets):0.0} changes of target " +
            $"(at most {_frames.Max(static _frame => _frame.Driver.Targets)}), {Average(static _calls => _calls.Programs):0.0} programs put to use and " +
            $"{Average(static _calls => _calls.Compiles):0.00} compiled, {Average(static _calls => _calls.Uploads):0.0} uploads of " +
            $"{Average(static _calls => _calls.UploadedPixels) / 1000:0.0} K pixels (at most {_frames.Max(static _frame => _frame.Driver.UploadedPixels) / 1000} K); " +
            $"the frame's thread spent {_frames.Average(static _frame => _frame.Driver.TargetMilliseconds):0.00} ms a frame in the changes of target, " +
            $"{_frames.Average(static _frame => _frame.Driver.UploadMilliseconds):0.00} ms in the uploads ({_frames.Sum(static _frame => _frame.Driver.SlowUploads)} of " +
            $"the lap's uploads took over {DriverCalls.SLOW_UPLOAD_MILLISECONDS} ms, {_frames.Sum(static _frame => _frame.Driver.SlowUploadMilliseconds):0} ms " +
            $"in all), {_frames.Average(static _frame => _frame.Driver.BufferMilliseconds):0.00} ms " +
            $"writing vertex buffers, {_frames.Average(static _frame => _frame.Driver.FlushMilliseconds):0.00} ms in flushes and waits for the drawing's end and " +
            $"{_frames.Average(static _frame => _frame.Driver.DrawMilliseconds):0.00} ms in the {Average(static _calls => _calls.Draws):0.0} draws, which shaded " +
            $"{Average(static _calls => _calls.ShadedPixels) / 1e6:0.00} M pixels ({Average(static _calls => _calls.ShadedPixels) / ((double)Screen.Width * Screen.Height):0.00} screens), " +
            $"and {Average(static _calls => _calls.Copies):0.0} copies of what a target held.";
        // A frame whose first pass missed a picture is drawn again, waiting for it, which doubles what the frame costs the driver.
        // Which they were and what each waited for tells whether they gather where the lap's view turns back.
        var redrawn = _frames.Select(static (_frame, _at) => (Frame: _at, Sample: _frame)).Where(static _frame => _frame.Sample.Showing.Awaited is not null).ToList();
        var twice = redrawn.Count == 0 ? "" : $"\n{redrawn.Count} of its {_frames.Count} frames were drawn twice, in a median of " +
            $"{Percentile(redrawn.Select(static _frame => _frame.Sample.Whole), 50):0.0} ms: " +
            string.Join(", ", redrawn.Select(static _frame => $"frame {_frame.Frame} for {_frame.Sample.Showing.Awaited!.Name}")) + ".";
        // The pixels that the frames made themselves, rather than find made ahead by the workers, depend far less on how busy the
        // machine is than the frames' times do: a change to what is made ahead shows in them on a busy machine too.
        var madeHere = $" The frames made {(Engine.Rendering.ScreenSurface.AreaMadeHere - lapMadeHere) / 1000} K pixels of pictures on their own thread.";
        return $"The lap of {_scene} at {Screen.Width}x{Screen.Height}: the process ran {process.TotalMilliseconds / Math.Max(1, _frames.Count):0.00} ms on processors a frame{thread}." + madeHere + driver + twice;

        double Average(Func<DriverCalls.Counts, long> _what) => _frames.Average(_frame => _what(_frame.Driver));
    }

    private static SlowestHundredth.Parts Parts(Sample _frame) => new(
        _frame.Whole, _frame.Update, _frame.Showing.Drawing.TotalMilliseconds, _frame.Showing.Presenting.TotalMilliseconds, _frame.Collector.TotalMilliseconds,
        _frame.Showing.Redrawing.TotalMilliseconds, (int)_frame.Driver.Copies, _frame.Driver.CopyMilliseconds, _frame.Driver.FlushMilliseconds + _frame.Driver.DrawMilliseconds);

    /// <summary>The whole run's most resident memory: the system's count starts afresh at each scene, so the bench keeps the most of those.</summary>
    private long RunPeak() => Math.Max(runPeak, SincePeakReset());

    /// <summary>Goes into the scene the way a player does, from the main room, and answers the time it took to build.</summary>
    private double Enter(Scenes _scene)
    {
        if (!hasEntered)
        {
            hasEntered = true;
            var first = EnterRoom();
            if (_scene == Scenes.MainRoom) return first;
        }

        if (_scene == Scenes.MainRoom || _game.SceneName != nameof(Scenes.MainRoom))
        {
            // Out of the room and back in, so that the room is built afresh and counted on its own.
            var load = ReturnToRoom();
            if (_scene == Scenes.MainRoom) return load;
        }

        return _scene switch
        {
            Scenes.Overworld => EnterMap(),
            Scenes.SecondRoom => EnterSecondRoom(),
            Scenes.Orangery => EnterOrangery(),
            Scenes.CatRoom => EnterCatRoom(),
            Scenes.DressUp or Scenes.BeachDressUp => EnterDressUp(_scene),
            Scenes.MakeUp or Scenes.MallMakeUp => EnterMakeUp(_scene),
            Scenes.Mall => EnterMall(),
            Scenes.MallDressUp => EnterMallDressUp(),
            Scenes.FlyingGame => EnterFlyingGame(),
            Scenes.FindObjectGame => EnterFindObjectGame(),
            Scenes.Basketball => EnterBasketball(),
            Scenes.FastFood or Scenes.Diner or Scenes.Restaurant => EnterRestaurant(_scene),
            Scenes.CarTransition => 0,
            _ when GAMES.Contains(_scene) => EnterGame(_scene),
            _ => throw new RunFailure($"The bench has no way into {_scene}."),
        };
    }

    /// <summary>Straight back to the main room from wherever the last scene left the bench, behind the loading screen.</summary>
    private double ReturnToRoom()
    {
        var transitions = SceneTransitionController.Instance;
        _game.Until(() => !transitions.FadeActive && SceneTransitionHelper.IsTransitionAllowed(), "the scene to settle");
        NavigationCache.SelectedRoom = (RoomID.Main, RoomAreas.Room);
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(Scenes.MainRoom));
        var load = Arrive(Scenes.MainRoom, static () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
        CloseEventNews();
        return load;
    }

    /// <summary>
    /// The running event's news, which the room shows once over itself when the house first opens on one of the event's days, is closed
    /// by its button, as a player closes it on arrival: the lap times the room that is then played in, not the page read once.
    /// </summary>
    private void CloseEventNews()
    {
        if (Stage.Current.Find<PopupsManager>() is not { } popups || !popups.TryGetPopupOfType(Popups.NewLTEContent, out PopupNewLTEContent? news)) return;

        // The news waits behind what the room shows first on its arrival; a house that has already read it is not shown it again.
        if (!popups.IsPopupOfTypeActive(Popups.NewLTEContent) && !IsEventNewsDue()) return;

        // It has opened once it has scaled in whole.
        _game.Until(() => popups.IsPopupOfTypeActive(Popups.NewLTEContent) && news.Transform.LocalScale == Vector3.One, "the event's news to open");
        _game.Tap(news.okButton.Owner);
        _game.Until(() => !news.Owner.IsActiveInScene, "the event's news to close");
        Console.WriteLine("The event's news was closed by its button.");
    }

    private static bool IsEventNewsDue() =>
        LimitedTimeEventsManager.Instance is { IsEventActive: true } events && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted()
        && !PlayerSavedDataModule.Player.HasShownNewLTEContentPopup(events.ActiveEventType);

    private float Along(int _frame, float _laps = 1) => (1 + MathF.Sin(MathF.Tau * _laps * LapFrame(_frame) / lapFrames)) / 2;

    /// <summary>
    /// Where in the lap a frame stands. The warm-up goes once round the whole lap, faster, so that every picture the lap shows has been
    /// read and made once before the timing starts: a first look at a place is counted in the scene's load, not in its frames.
    /// </summary>
    private int LapFrame(int _frame) => _frame >= 0 ? _frame : lapFrames + _frame * lapFrames / warmUpFrames;

    /// <summary>The level map's strip slides from its start to its end and back, as a finger would drag it.</summary>
    private Action<int> SweepFlyingMap()
    {
        var view = Stage.Current.Find<FlyingLevelSelectionManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>The food map's strip slides from its first restaurant to the master chef and back.</summary>
    private Action<int> SweepFoodMap()
    {
        var view = Stage.Current.Find<MiniGames.Food.FoodMapManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>A restaurant's kitchen with its first level, built and its first visitor on the way in.</summary>
    private double EnterRestaurant(Scenes _scene)
    {
        SceneTransitionController.Instance.StartSceneLoad(_scene);
        return Arrive(_scene, static () => Stage.Current.Find<MiniGames.Food.ServerGameManager>()?.HasLoadedAllBundles == true);
    }

    /// <summary>The hidden-object map's strip slides from its start to its end and back.</summary>
    private Action<int> SweepFindObjectMap()
    {
        var view = Stage.Current.Find<MiniGames.FindObject.OverWorldManager>()!.scrollRect;
        return _frame => view.HorizontalPosition = Along(_frame);
    }

    /// <summary>The hidden-object game at the save's next level, once its room is built.</summary>
    private double EnterFindObjectGame()
    {
        SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.FindObjectGame));
        return Arrive(Scenes.FindObjectGame, () => Stage.Current.Find<MiniGames.FindObject.MiniGameManager>()!.IsBuilt);
    }

    /// <summary>The room's camera goes to its far end and back.</summary>
    private Action<int> SweepRoom()
    {
        var camera = Stage.Current.Find<CameraMovement>()!;
        return _frame => camera.SetPosition(float.Lerp(camera.MinClamp, camera.MaxClamp, Along(_frame)), true);
    }

    /// <summary>
    /// The map's camera crosses the map from corner to corner at the default size for the first half of the lap, and zoomed in
    /// for the second, the way a player looks around and then looks closer. Each zoom takes the time and the curve that the map's
    /// own zoom takes: no player's zoom reaches its new size in one frame, and a view that jumped there would
    /// want the whole of its new view's pictures in that one frame.
    /// </summary>
    private Action<int> SweepMap()
    {
        var camera = Stage.Current.Find<CameraController>()!;
        // The sizes the map itself opens at and zooms to on this screen: a screen narrower than the map's framing opens wider.
        var (zoomedOut, zoomedIn) = (CameraController.DefaultZoomedOutSize, CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
        return _frame =>
        {
            var size = MapZoom(LapFrame(_frame), lapFrames, zoomedOut, zoomedIn);
            var corner = new Vector3(40, 25, CameraController.CAMERA_DEPTH);
            var target = new Vector3((2 * Along(_frame, 2) - 1) * corner.X, (2 * Along(_frame, 3) - 1) * corner.Y, corner.Z);
            camera.SetCustomZoom(camera.GetClampedCameraPosition(target, size), size);
        };
    }

    /// <summary>The lap's frame that a trace follows call by call: a quarter of the way in, where the map's view rests at its opening
    /// size between its zooms, since a zoom's first frame is the least typical of all.</summary>
    internal static int TracedFrame(int _lapFrames) => _lapFrames / 4;

    /// <summary>The map's view size at a frame of the lap: at the map's default size for its first half, zooming in as the second half
    /// begins and out again over its last frames, so that the lap's end joins its start and the warm-up starts at rest.</summary>
    /// <param name="_out">The size the map opens at on the screen benched.</param>
    /// <param name="_in">The size the map zooms in to.</param>
    internal static float MapZoom(int _lapFrame, int _lapFrames, float _out, float _in)
    {
        var zoomFrames = CameraController.ZOOM_ANIMATION_DURATION * Time.FRAMES_PER_SECOND;
        var half = _lapFrames / 2;
        return _lapFrame < half ? _out
            : _lapFrame < _lapFrames - zoomFrames ? Ease.InOutSine.Evaluate(_out, _in, (_lapFrame - half) / zoomFrames)
            : Ease.InOutSine.Evaluate(_in, _out, (_lapFrame - (_lapFrames - zoomFrames)) / zoomFrames);
    }

    /// <summary>How much the last peaks of the changes of scene may stand above the first: a twentieth.</summary>
    private const double MOST_GROWTH = 1.05;

    /// <summary>
    /// Goes from the room to the Jumper and back, the way the games list and the Jumper's way out do, and tells each change's own peak.
    /// False if the last ten peaks stand more than a twentieth above the first ten: memory that stays behind at each change.
    /// </summary>
    private bool ChangeScenes(int _changes)
    {
        const int COMPARED = 10;
        if (_changes == 0) return true;

        // The Jumper's way out leads back to where it was started from, which must be the room.
        if (_game.SceneName != nameof(Scenes.MainRoom)) ReturnToRoom();
        var way = new SceneLoader();
        way.Initialize();
        List<long> peaks = [];
        for (var change = 1; change <= _changes; change++)
        {
            var scene = change % 2 == 1 ? Scenes.Jumper : Scenes.MainRoom;
            (building, isCounting, ownPeak) = (scene.ToString(), false, 0);
            if (scene == Scenes.Jumper) way.PlaySelectedActivity(GamesList.Jumper);
            else way.LoadPreviousScene(0);

            PlayUntil(() => _game.SceneName == scene.ToString() && SceneTransitionHelper.IsTransitionAllowed(), $"the scene {scene}");
            for (var frame = 0; frame < STAY * Time.FRAMES_PER_SECOND; frame++) PlayFrame();
            peaks.Add(OwnPeak());
            building = null;
            Console.WriteLine($"Change {change}, to {scene}: {Resident.Now() >> 20} MB in use, at most {peaks[^1] >> 20} MB since it began.");
        }

        if (peaks.Count < 2 * COMPARED) return true;

        var (first, last) = (peaks.Take(COMPARED).Average(), peaks.TakeLast(COMPARED).Average());
        Console.WriteLine($"The last {COMPARED} changes' peaks average {last / 1048576:0} MB, the first {COMPARED} {first / 1048576:0} MB ({100 * (last / first - 1):+0.0;-0.0}%).");
        return last <= first * MOST_GROWTH;
    }

    private void PlayUntil(Func<bool> _condition, string _what)
    {
        for (var frames = 0; !_condition(); frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure($"Waited in vain for {_what}.");
            PlayFrame();
        }
    }

    /// <summary>The updates behind the loading screen, and all from the room's first frame to its first whole picture.</summary>
    private double EnterRoom()
    {
        _game.TapWhenVisible("PlayButton");
        _game.UntilScene(Scenes.LoadingScene);

        List<long> pictures = [Stopwatch.GetTimestamp()];
        _window.Presented += NotePicture;
        var load = 0.0;
        var loadFrames = _tracesEntry && !AllocationAccount.IsCounting ? new LoadTrace() : null;
        (isTimingLoad, loadThread) = (true, default);
        for (var (isBuilt, frames) = (false, 0); !isBuilt; frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure("The room did not open.");

            var frame = PlayFrame();
            var isRoom = _game.SceneName == nameof(Scenes.MainRoom);
            load += isRoom ? frame.Whole : frame.Update;
            loadThread += isRoom ? frame.Thread.Whole : frame.Thread.Update;
            isBuilt = isRoom && frame.HasAllPictures && Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0;
            loadFrames?.Add(isRoom ? frame.Whole : frame.Update);
        }

        isTimingLoad = false;

        loadFrames?.Describe(nameof(Scenes.MainRoom));

        _window.Presented -= NotePicture;
        var pause = pictures.Zip(pictures.Skip(1), Stopwatch.GetElapsedTime).Max();
        Console.WriteLine($"The loading screen stood still for at most {pause.TotalMilliseconds:0} ms.");
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        CloseEventNews();
        return load;

        void NotePicture() => pictures.Add(Stopwatch.GetTimestamp());
    }

    /// <summary>From the room's map button: the updates behind the loading screen, and all from the map's first frame to its first whole picture.</summary>
    private double EnterMap()
    {
        _game.TapWhenVisible("MapButton");
        return Arrive(Scenes.Overworld, () => true);
    }

    /// <summary>
    /// By the kitchen door, the way that a player goes, with the walkthrough of the first visit taken as done so that the whole room comes in:
    /// the updates behind the loading screen, and all from the room's first frame to its first whole picture.
    /// </summary>
    private double EnterSecondRoom()
    {
        PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
        return Arrive(Scenes.SecondRoom, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>By the garden door, until the creatures stand in the greenhouse.</summary>
    private double EnterOrangery()
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
        return Arrive(Scenes.Orangery, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>The cat's den, with a grown creature of the save visiting, until its pictures are all in.</summary>
    private double EnterCatRoom()
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Cat, RoomAreas.Room));
        return Arrive(Scenes.CatRoom, static () => true);
    }

    /// <summary>Straight into the mall's entrance, without the car, until the creatures stand in it.</summary>
    private double EnterMall()
    {
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartRoomSceneLoad((RoomID.Mall, RoomAreas.MallEntrance)));
        return Arrive(Scenes.Mall, () => Stage.Current.Find<AnimalsManager>()!.Animals.Count > 0);
    }

    /// <summary>The mall's dress-up cabin for the first adult, as if from the mall: until the creature stands in the scene.</summary>
    private double EnterMallDressUp()
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        NavigationCache.SelectedRoom = (RoomID.Mall, RoomAreas.MallDressUp);
        new SceneLoader().PlaySelectedActivity(GamesList.DressUpMall);
        return Arrive(Scenes.MallDressUp, () => Stage.Current.Find<DressUpControllerBase>()!.HasActivityStarted);
    }

    /// <summary>The flying game at the save's frontier, until its start button shows; then the flight is started.</summary>
    private double EnterFlyingGame()
    {
        SceneTransitionController.Instance.ShowLoadingScreen(FlyingGameController.LoadLevelScene);
        var load = Arrive(Scenes.FlyingGame, () => Stage.Current.Find<FlyingGameController>()!.IsInitialized);
        _game.TapWhenVisible("StartButton");
        return load;
    }

    /// <summary>A finger that sweeps the creature up and down through the level, every two seconds each way.</summary>
    private Action<int> SteerFlight()
    {
        var finger = new Vector2(Screen.Width * 0.3f, Screen.Height / 2f);
        TouchInput.Press(7, finger);
        return _frame =>
        {
            finger.Y = Screen.Height * (0.5f + 0.4f * MathF.Sin(_frame * MathF.PI / 120));
            if (_frame == lapFrames - 1) TouchInput.Release(7, finger);
            else TouchInput.Move(7, finger);
        };
    }

    /// <summary>
    /// Rides the car out to the mall and home by turns, timing every frame of each ride from the car setting off to the loading
    /// screen; the floor takes its turns between. Answers the first ride's load.
    /// </summary>
    private double TimeRides(Floor _floor, List<Sample> _frames, List<double> _floorFrames)
    {
        var transitions = SceneTransitionController.Instance;
        var (firstLoad, firstThread) = (0.0, default(ThreadSpan));
        for (var ride = 0; ride < rides; ride++)
        {
            var isOutgoing = ride % 2 == 0;
            NavigationCache.SelectedRoom = isOutgoing ? (RoomID.Mall, RoomAreas.MallEntrance) : (RoomID.Main, RoomAreas.Room);
            if (!isOutgoing) NavigationCache.LatestPlayerAction = PlayerAction.VisitedMall;
            transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(Scenes.CarTransition));
            var load = Arrive(Scenes.CarTransition, static () => true);
            if (ride == 0) (firstLoad, firstThread) = (load, loadThread);

            for (var frame = 0; !transitions.FadeActive; frame++)
            {
                _frames.Add(PlayFrame(_isLastOfTurn: frame % TURN_FRAMES == 0));
                if (frame % TURN_FRAMES == 0) _floorFrames.AddRange(TimeFloor(_floor));
            }

            var destination = isOutgoing ? Scenes.Mall : Scenes.MainRoom;
            PlayUntil(() => _game.SceneName == destination.ToString() && !transitions.FadeActive, $"the ride to reach {destination}");
        }

        loadThread = firstThread;
        return firstLoad;
    }

    /// <summary>A dress-up for the first adult, the way the activities tab opens it: until the creature stands in the scene.</summary>
    private double EnterDressUp(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(_scene == Scenes.DressUp ? GamesList.DressUpMainRoom : GamesList.DressUpBeach);
        return Arrive(_scene, () => Stage.Current.Find<DressUpControllerBase>()!.HasActivityStarted);
    }

    /// <summary>A make-up table for the first adult, the way the activities tab opens it: until the creature sits at it.</summary>
    private double EnterMakeUp(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(_scene == Scenes.MakeUp ? GamesList.MakeUpMainRoom : GamesList.MakeUpMall);
        return Arrive(_scene, () => Stage.Current.Find<MakeUpController>()!.HasActivityStarted);
    }

    /// <summary>A game for the first adult, the way its tab starts it: until its scene is built.</summary>
    /// <summary>The colouring game paints its first drawing with the brush: a finger goes round and round over the canvas.</summary>
    private Action<int> PaintInCircles()
    {
        const int FINGER = 7;
        _game.TapWhenVisible("Drawing0");
        _game.UntilVisible("BrushButton");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the drawing to open");
        _game.Tap("BrushButton");
        var middle = Camera.Main!.WorldToScreen(Stage.Current.Find<ColoringController>()!.Picture!.Transform.Position).XY;
        float radius = Screen.Height * 0.2f;
        return _frame =>
        {
            float turn = MathF.Tau * _frame / (2f * Time.FRAMES_PER_SECOND);
            var finger = middle + radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn) * 0.6f);
            if (_frame == -warmUpFrames) TouchInput.Press(FINGER, finger);
            else if (_frame == lapFrames - 1) TouchInput.Release(FINGER, finger);
            else TouchInput.Move(FINGER, finger);
        };
    }

    private double EnterGame(Scenes _scene)
    {
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        var game = Enum.GetValues<GamesList>().First(_game => _game != GamesList.None && IsGameOf(_game, _scene));
        new SceneLoader().PlaySelectedActivity(game);
        return Arrive(_scene, static () => true);
    }

    private static bool IsGameOf(GamesList _game, Scenes _scene)
    {
        try
        {
            return ScenesConverter.GetGameScene(_game) == _scene;
        }
        catch (NotImplementedException)
        {
            return false;
        }
    }

    /// <summary>The court, the way the games list opens it: until its cast is dressed and the line starts to walk in.</summary>
    private double EnterBasketball()
    {
        new SceneLoader().PlaySelectedActivity(GamesList.Basketball);
        return Arrive(Scenes.Basketball, () => Stage.Current.Find<BasketballGameController>() is { HasLoadedAllBundles: true });
    }

    private double Arrive(Scenes _scene, Func<bool> _isFilled)
    {
        _game.UntilScene(Scenes.LoadingScene);
        var load = 0.0;
        var loadFrames = _tracesEntry && !AllocationAccount.IsCounting ? new LoadTrace() : null;
        (isTimingLoad, loadThread) = (true, default);
        for (var (isBuilt, frames) = (false, 0); !isBuilt; frames++)
        {
            if (frames * Time.FRAME > GameDriver.PATIENCE) throw new RunFailure($"The scene {_scene} did not open.");

            var frame = PlayFrame();
            var isThere = _game.SceneName == _scene.ToString();
            load += isThere ? frame.Whole : frame.Update;
            loadThread += isThere ? frame.Thread.Whole : frame.Thread.Update;
            isBuilt = isThere && frame.HasAllPictures && _isFilled();
            loadFrames?.Add(isThere ? frame.Whole : frame.Update);
        }

        isTimingLoad = false;

        loadFrames?.Describe(_scene.ToString());

        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        return load;
    }

    /// <param name="_isLastOfTurn">The floor's turn follows: the frame is shown within its own time, which would otherwise count in the floor's first.</param>
    private Sample PlayFrame(bool _isLastOfTurn = false)
    {
        isInBenchFrame = true;
        var (start, allocated, paused, collections, driver) =
            (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), LapCollections.Counts(), DriverCalls.Now);
        var threadStart = isTimingLoad ? ThreadTime.Now() : null;
        events.Pump();
        Stage.Current.Tick();
        var update = Milliseconds(start);
        var threadUpdated = isTimingLoad ? ThreadTime.Now() : null;
        var hasAllPictures = _window.ShowStage();
        if (_isLastOfTurn) _window.PresentPending();
        var whole = Milliseconds(start);
        var threadEnd = isTimingLoad ? ThreadTime.Now() : null;
        var sample = new Sample(update, whole, GC.GetAllocatedBytesForCurrentThread() - allocated, hasAllPictures)
        {
            Thread = (ThreadSpan.Between(threadStart, threadUpdated), ThreadSpan.Between(threadStart, threadEnd)),
            Showing = _window.LastShowing,
            Collector = GC.GetTotalPauseDuration() - paused,
            Collections = LapCollections.Frame.Between(whole, GC.GetTotalPauseDuration() - paused, collections, LapCollections.Counts()),
            Driver = DriverCalls.Now - driver,
        };
        isInBenchFrame = false;
        _game.FailOnErrors();
        if (building is not null) FollowFrame();
        return sample;
    }

    private void EndEntryTrace()
    {
        if (entry is null) return;

        Console.WriteLine(DescribeEntry(building!, entry));
        entry = null;
    }

    /// <summary>
    /// The entry's most resident memory frame by frame, and the frame that stood highest above both frames beside it: a step that
    /// stays is the scene's own, and a frame above both its neighbours held something for that frame only.
    /// </summary>
    internal static string DescribeEntry(string _scene, IReadOnlyList<(long Resident, long Peak)> _frames)
    {
        if (_frames.Count == 0) return $"The entry of {_scene} was not traced.";

        var (spike, at) = (0L, 0);
        for (var i = 0; i < _frames.Count; i++)
        {
            var beside = Math.Max(i > 0 ? _frames[i - 1].Peak : 0, i + 1 < _frames.Count ? _frames[i + 1].Peak : 0);
            if (i > 0 && i + 1 < _frames.Count && _frames[i].Peak - beside > spike) (spike, at) = (_frames[i].Peak - beside, i);
        }

        var (highest, last) = (_frames.Max(static _frame => _frame.Peak), _frames[^1].Resident);
        return $"The entry of {_scene} at {Screen.Width}x{Screen.Height}, the most resident MB in each frame from its building: " +
            string.Join(' ', _frames.Select(static _frame => _frame.Peak >> 20)) + "\n" +
            $"At most {highest >> 20} MB, {(highest - last) >> 20} MB above the {last >> 20} MB of its last traced frame; " +
            (spike > 0 ? $"frame {at} stands {Megabytes(spike):0.0} MB above both frames beside it." : "no frame stands above both frames beside it.");
    }

    private List<double> TimeFloor(Floor _floor)
    {
        // The floor's pictures are the bench's own, not the scene's.
        var isCounting = PixelAccount.IsCounting;
        PixelAccount.Stop();
        var times = new List<double>(TURN_FRAMES / 4);
        for (var frame = 0; frame < TURN_FRAMES / 4; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            _window.Show(_floor.Draw);
            times.Add(Milliseconds(start));
        }

        if (isCounting) PixelAccount.Resume();
        return times;
    }

    private readonly record struct Sample(double Update, double Whole, double Allocated, bool HasAllPictures)
    {
        public Showing Showing { get; init; }

        /// <summary>The collector's pauses in the frame, on any thread, and how many collections it made.</summary>
        public TimeSpan Collector { get; init; }

        public LapCollections.Frame Collections { get; init; }

        /// <summary>What the frame asked of the graphics driver, where the bench counts it.</summary>
        public DriverCalls.Counts Driver { get; init; }

        /// <summary>For a frame of a load, how long the frame's thread ran on a processor and waited for one, in its update and in all.</summary>
        public (ThreadSpan Update, ThreadSpan Whole) Thread { get; init; }
    }

    /// <summary>How long the frame's thread ran on a processor and how long it waited for one, in milliseconds.</summary>
    private readonly record struct ThreadSpan(double Ran, double Waited)
    {
        public static ThreadSpan Between((TimeSpan Running, TimeSpan Waiting)? _start, (TimeSpan Running, TimeSpan Waiting)? _end) =>
            (_start, _end) is ({ } start, { } end) ? new((end.Running - start.Running).TotalMilliseconds, (end.Waiting - start.Waiting).TotalMilliseconds) : default;

        public static ThreadSpan operator +(ThreadSpan _a, ThreadSpan _b) => new(_a.Ran + _b.Ran, _a.Waited + _b.Waited);
    }

    /// <summary>
    /// What each frame of a scene's load counted towards its load time, so that a slow load shows whether one frame or many made it
    /// so; and where the time of those frames went: the places of the frame that took longest themselves, the showings of the loading
    /// screen from inside a long frame, and the collector.
    /// </summary>
    private sealed class LoadTrace
    {
        private const int SLOWEST_PLACES = 12;
        private const int SLOWEST_TABLES = 8;

        private readonly List<double> frames = [];
        private readonly TimeSpan showing = Curtain.ShowingTime, pauses = GC.GetTotalPauseDuration();
        private readonly int collections = GC.CollectionCount(0);
        private readonly long allocated = GC.GetTotalAllocatedBytes(), allocatedHere = GC.GetAllocatedBytesForCurrentThread();
        private readonly RuntimeWork runtime = new();
        private readonly (int Files, TimeSpan Time) pictures = ContentBundle.PictureFilesRead;
        private readonly int tables = ContentBundle.TablesReadHere.Count;
        private readonly (TimeSpan Running, TimeSpan Waiting)? threadTime = ThreadTime.Now();

        public LoadTrace()
        {
            AllocationAccount.Start();
            ContentBundle.NoteTableReads();
        }

        public void Add(double _ms) => frames.Add(_ms);

        private string DescribePictures()
        {
            var (files, time) = ContentBundle.PictureFilesRead;
            return $"It read and parsed {files - pictures.Files} picture files in {(time - pictures.Time).TotalMilliseconds:0} ms, on all threads together.";
        }

        private string DescribeTables()
        {
            var read = ContentBundle.TablesReadHere.Skip(tables).ToList();
            return $"The frame's thread read {read.Count} tables in {read.Sum(static _table => _table.Time.TotalMilliseconds):0} ms" +
                (read.Count == 0 ? "." : ", the slowest: " + string.Join(", ", read.OrderByDescending(static _table => _table.Time).Take(SLOWEST_TABLES)
                    .Select(static _table => $"{_table.Path} {_table.Time.TotalMilliseconds:0.0}")) + ".");
        }

        private string DescribeThreadTime() => (threadTime, ThreadTime.Now()) is ({ } start, { } end)
            ? $"The frame's thread ran {(end.Running - start.Running).TotalMilliseconds:0} ms on a processor in them and waited {(end.Waiting - start.Waiting).TotalMilliseconds:0} ms for one.\n"
            : "";

        public void Describe(string _scene)
        {
            AllocationAccount.Stop();
            Console.WriteLine(
                $"The load of {_scene} at {Screen.Width}x{Screen.Height}, ms counted in each of its {frames.Count} frames: " +
                string.Join(' ', frames.Select(static _ms => _ms.ToString("0"))) + "\n" + DescribeThreadTime() +
                $"The loading screen's showings from inside the frames took {(Curtain.ShowingTime - showing).TotalMilliseconds:0} ms; the collector " +
                $"{(GC.GetTotalPauseDuration() - pauses).TotalMilliseconds:0} ms in {GC.CollectionCount(0) - collections} collections, after " +
                $"{Megabytes(GC.GetTotalAllocatedBytes() - allocated):0.0} MB allocated on all threads, {Megabytes(GC.GetAllocatedBytesForCurrentThread() - allocatedHere):0.0} MB of it on the frame's thread. " +
                "The places that took longest:\n" +
                string.Join("\n", AllocationAccount.Slowest(SLOWEST_PLACES).Select(static _place => $"{_place.Time.TotalMilliseconds,8:0.0} ms  {_place.Place}")) + "\n" +
                runtime.Describe() + "\n" + DescribePictures() + "\n" + DescribeTables());
        }
    }

    /// <summary>The slowest frames of a lap, each with the places of the frame that took longest themselves: what a high 99th percentile is made of.</summary>
    private sealed class SlowFrames
    {
        private const int KEPT = 6, PLACES = 4;

        private readonly List<(int Frame, Sample Sample, (string Place, TimeSpan Time)[] Places, (string Place, TimeSpan Time)? InUpdate)> slowest = [];

        public void Note(int _frame, Sample _sample)
        {
            AllocationAccount.Stop();
            if (slowest.Count == KEPT && _sample.Whole <= slowest[^1].Sample.Whole) return;

            slowest.Add((_frame, _sample, [.. AllocationAccount.Slowest(PLACES)], SlowestUpdates.LargestPart()));
            slowest.Sort(static (_a, _b) => _b.Sample.Whole.CompareTo(_a.Sample.Whole));
            if (slowest.Count > KEPT) slowest.RemoveAt(KEPT);
        }

        public void Describe(string _scene) => Console.WriteLine(
            $"The slowest frames of {_scene}'s lap at {Screen.Width}x{Screen.Height}: the update (with its largest part), drawing (twice where the first pass " +
            "missed a picture, named), presenting and collector, and the places that took longest:\n" +
            string.Join("\n", slowest.Select(static _slow => Line(_slow.Frame, _slow.Sample, _slow.Places, _slow.InUpdate))));

        private static string Line(int _frame, Sample _sample, (string Place, TimeSpan Time)[] _places, (string Place, TimeSpan Time)? _inUpdate) =>
            $"  frame {_frame}, {_sample.Whole:0.0} ms: update {_sample.Update:0.0}" +
            $"{(_inUpdate is (var place, var time) ? $" (most in {place} {time.TotalMilliseconds:0.0})" : "")}, drawing {_sample.Showing.Drawing.TotalMilliseconds:0.0}" +
            $"{(_sample.Showing.Awaited is { } awaited ? $" (twice, for {awaited.Name})" : "")}, presenting {_sample.Showing.Presenting.TotalMilliseconds:0.0}" +
            $"{(_sample.Collections.First > 0 ? $", collector {_sample.Collector.TotalMilliseconds:0.0} in {_sample.Collections.First} reaching generation {_sample.Collections.Oldest}" : "")}; " +
            string.Join(", ", _places.Select(static _place => $"{_place.Place} {_place.Time.TotalMilliseconds:0.0}")) +
            (DriverCalls.IsCounting ? $"; the driver: {_sample.Driver}" : "");
    }
}
