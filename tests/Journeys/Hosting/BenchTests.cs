using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Platform;
using Engine.Scenes;
using Engine.Tweens;
using Tests.Support;
using Workshop;
using Workshop.Benchmark;
using Zumbloos.Desktop.Launch;
using Zumbloos.Desktop.Window;
using Zumbloos.Enums;
using Zumbloos.Overworld;

namespace Journeys.Hosting;

public sealed class BenchTests
{
    /// <summary>A scene benched more than once in a run is set beside the other build's run of it in the same turn, not its first.</summary>
    [Fact]
    public void Scenes_benched_twice_are_paired_with_the_other_builds_run_in_the_same_turn()
    {
        Beside.Row Row(string _scene, long _mb, string _size = "1280x720") => new(_scene, _size, _mb);
        var mine = new[] { Row("SecondRoom", 327), Row("SecondRoom", 330), Row("Mall", 312, "2560x1080"), Row("SecondRoom", 329) };
        var theirs = new[] { Row("SecondRoom", 326), Row("Mall", 300), Row("SecondRoom", 331), Row("Mall", 320, "2560x1080") };

        var pairs = Beside.Pairs(mine, theirs).Select(static _pair => (_pair.This.OwnPeakMb, _pair.Other?.OwnPeakMb)).ToList();

        Assert.Equal([(327L, (long?)326L), (330, 331), (312, 320), (329, null)], pairs);
    }

    /// <summary>
    /// The account set against a scene's peak is the one taken at the end of the frame that held the most, not the last one taken, and
    /// what that frame let go of before its end is told beside the owners, so that the account sums to the peak. A frame within a
    /// step of it takes no account of its own. Of what the frame let go of, the bitmaps that pictures were painted into are named as
    /// far as they reach, then the pictures' pixels that it let go of, and neither beyond it.
    /// </summary>
    [Fact]
    public void The_account_at_the_peak_is_its_frames_and_sums_to_the_peak()
    {
        var account = new PeakAccount();
        var taken = 0;

        // Each frame: the most it held at once, what it still held at its end, the most painted into at once, and the pictures let go of.
        foreach (var (peak, atEnd, painting, letGo) in (ReadOnlySpan<(long, long, long, long)>)[(300, 290, 0, 0), (441, 419, 15, 5), (440, 420, 0, 0), (380, 380, 0, 0)])
            account.Note(peak, painting, letGo, () => { taken++; return Held(atEnd); });

        var atPeak = account.Account!;
        Assert.Equal((2, 441L, 441L), (taken, atPeak.Resident, atPeak.Total));
        Assert.Equal(419 + 15 + 5, atPeak.Named);
        Assert.Equal((15L, 5L, 2L), Within(atPeak));

        // What was held at another moment of the frame than its peak is named no further than what the frame let go of, the painting first.
        foreach (var (painting, letGo, named) in (ReadOnlySpan<(long, long, (long, long, long))>)[(30, 10, (22, 0, 0)), (10, 30, (10, 12, 0)), (0, 30, (0, 22, 0))])
        {
            var brief = new PeakAccount();
            brief.Note(441, painting, letGo, static () => Held(419));
            Assert.Equal((441L, named), (brief.Account!.Total, Within(brief.Account)));
        }

        // A frame that let go of nothing adds nothing beside the owners.
        var still = new PeakAccount();
        still.Note(500, 0, 0, static () => Held(500));
        Assert.Equal(Held(500).Holdings, still.Account!.Holdings);

        // What the peak's frame let go of before its end: the painting, the pictures' pixels, and the rest.
        static (long, long, long) Within(MemoryAccount _account)
        {
            return (Bytes(PeakAccount.PAINTING), Bytes(PeakAccount.LET_GO), Bytes(PeakAccount.WITHIN_THE_FRAME));

            long Bytes(string _owner) => Assert.Single(_account.Holdings, _holding => _holding.Owner == _owner).Bytes;
        }
    }

    /// <summary>
    /// A traced frame's calls are written down without allocating, on the frame's thread, so a scene that allocates nothing reads 0 bytes
    /// a frame traced too; a call noted while no diary is kept costs nothing either. The diary is put into words only after the frame.
    /// </summary>
    [Fact]
    public void Keeping_the_driver_s_diary_adds_nothing_to_the_frame_s_allocation()
    {
        Note();
        DriverCalls.StartDiary();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Note();
        var kept = GC.GetAllocatedBytesForCurrentThread() - before;
        var diary = DriverCalls.EndDiary();
        before = GC.GetAllocatedBytesForCurrentThread();
        Note();
        Assert.Equal((0L, 0L), (kept, GC.GetAllocatedBytesForCurrentThread() - before));
        Assert.Equal(
            "  texture 7 (512, 256)\n  clear 0x4000\n  copy of the target 64x32\n  blit 2560x1080\n  target 3\n  program 9\n  draw of 600 vertices\n  upload 128x64\n",
            diary);

        static void Note()
        {
            DriverCalls.Note(DriverCalls.Call.Texture, 7, 512, 256);
            DriverCalls.Note(DriverCalls.Call.Clear, 0x4000);
            DriverCalls.Note(DriverCalls.Call.Copy, 64, 32);
            DriverCalls.Note(DriverCalls.Call.Blit, 2560, 1080);
            DriverCalls.Note(DriverCalls.Call.Target, 3);
            DriverCalls.Note(DriverCalls.Call.Program, 9);
            DriverCalls.Note(DriverCalls.Call.Draw, 600);
            DriverCalls.Note(DriverCalls.Call.Upload, 128, 64);
        }
    }

    /// <summary>
    /// A lap's collections are told by the oldest generation each reached, counted from the generations' own counts (a collection of
    /// an older one counts the younger ones too), with the longest pause and whether the slowest hundredth's frames held one.
    /// </summary>
    [Fact]
    public void A_laps_collections_are_told_by_the_oldest_generation_each_reached()
    {
        foreach (var ((before, after), oldest) in (ReadOnlySpan<(((int, int, int), (int, int, int)), int)>)[
            (((4, 2, 1), (4, 2, 1)), -1), (((4, 2, 1), (5, 2, 1)), 0), (((4, 2, 1), (5, 3, 1)), 1), (((4, 2, 1), (5, 3, 2)), 2), (((4, 2, 1), (6, 3, 1)), 1)])
        {
            Assert.Equal(oldest, LapCollections.Frame.Between(10, TimeSpan.Zero, before, after).Oldest);
        }

        // 200 frames: three of the youngest alone, one of them two in a frame; one reaching the second; one of the whole heap, the slowest.
        List<LapCollections.Frame> lap = [.. Enumerable.Range(0, 200).Select(static _i => new LapCollections.Frame(10 + _i % 3, 0, 0, 0, 0))];
        (lap[10], lap[50], lap[90]) = (new(11, 0.5, 1, 0, 0), new(12, 1.5, 2, 0, 0), new(12, 2, 1, 1, 0));
        lap[150] = new(40, 24, 1, 1, 1);
        Assert.Equal(
            "The collector in MainRoom's lap at 1280x720: 5 collections in 4 of its 200 frames, 3 of the youngest generation alone, 1 reaching " +
            "the second and 1 the whole heap; 28.0 ms of pauses in all, the longest a frame 24.0 ms (reaching generation 2, in a frame of 40.0 ms); " +
            "1 of the slowest hundredth's 2 frames held a collection, 1 of an older generation.",
            LapCollections.Describe("MainRoom", "1280x720", lap));
        Assert.EndsWith("0 of the youngest generation alone, 0 reaching the second and 0 the whole heap.",
            LapCollections.Describe("MainRoom", "1280x720", [.. lap.Take(10)]), StringComparison.Ordinal);
    }

    /// <summary>
    /// The slowest hundredth of a lap is the frames behind its 99th percentile, at least one, each told by what it waited on: drawn
    /// twice first, else the part that stood furthest above the lap's median of it, a drawing that copied the screen told apart; beside
    /// each kind, how many of the lap's other frames were of it, so that a kind as common in every frame does not read as the cause.
    /// </summary>
    [Fact]
    public void The_slowest_hundredth_of_a_lap_is_told_by_what_each_frame_waited_on()
    {
        // A typical frame presents longer than it draws: the software driver draws most of it as it presents.
        var typical = Frame(20, _drawing: 6, _presenting: 11);
        foreach (var (frame, kind) in (ReadOnlySpan<(SlowestHundredth.Parts, SlowestHundredth.Kind)>)[
            (Frame(40, _drawing: 30, _presenting: 35, _redrawing: 12, _copies: 1), SlowestHundredth.Kind.DrawnTwice),
            (Frame(40, _drawing: 8, _presenting: 28, _copies: 1), SlowestHundredth.Kind.Presenting),
            (Frame(40, _drawing: 30, _presenting: 12, _copies: 1, _copying: 4), SlowestHundredth.Kind.ScreenCopy),
            (Frame(40, _drawing: 30, _presenting: 12), SlowestHundredth.Kind.Drawing),
            (Frame(40, _update: 20, _drawing: 8, _presenting: 12), SlowestHundredth.Kind.Update),
            (Frame(40, _drawing: 8, _presenting: 12, _collector: 15), SlowestHundredth.Kind.Collector)])
            Assert.Equal(kind, frame.Against(typical));

        // A lap of 300 frames: the three slowest are two copying the screen and one drawn twice, and 40 other frames copied it too.
        List<SlowestHundredth.Parts> lap = [.. Enumerable.Range(0, 257).Select(_i => Frame(16 + _i % 5, _drawing: 5 + _i % 3)),
            .. Enumerable.Range(0, 40).Select(_i => Frame(18, _drawing: 9, _copies: 1, _copying: 2))];
        lap.InsertRange(100, [Frame(44, _drawing: 38, _copies: 1, _copying: 4.5), Frame(31, _drawing: 25, _redrawing: 12), Frame(39, _drawing: 33, _copies: 1, _copying: 3.5)]);
        Assert.Equal([44, 39, 31], SlowestHundredth.Of(lap).Select(static _frame => _frame.Whole));
        Assert.Equal(
            "The slowest hundredth of MainRoom's lap at 1280x720, 3 of 300 frames from 31.0 ms: 2 copying the screen, 3.5 ms in the copies and 20.0 ms " +
            "waiting on the driver's flushes and draws (a median of 39.0 ms a frame), as were 40 of the lap's other 298; 1 drawn twice, the second " +
            "pass 12.0 ms (a median of 31.0 ms a frame), as were 0 of the lap's other 299.",
            SlowestHundredth.Describe("MainRoom", "1280x720", lap));
        Assert.Single(SlowestHundredth.Of([Frame(20)]));

        static SlowestHundredth.Parts Frame(double _whole, double _update = 2, double _drawing = 10, double _presenting = 1, double _collector = 0,
            double _redrawing = 0, int _copies = 0, double _copying = 0) => new(_whole, _update, _drawing, _presenting, _collector, _redrawing, _copies, _copying, 20);
    }

    /// <summary>
    /// A traced lap tells its slowest updates by the update's own places, slowest first, each with what no place names: a frame whose
    /// update is slow names the component that took the time, in the callback that took it, and the frame's largest part of its update
    /// is what a line of the slowest frames names beside the update.
    /// </summary>
    [Fact]
    public void The_slowest_updates_of_a_lap_name_the_places_that_took_their_time()
    {
        // A spin is timed by the clock on the wall, and a busy machine that takes the process off its core for a while stretches the
        // frame it falls in: the spins are long enough, and far enough apart, that a stall of a few hundred milliseconds outside them
        // neither puts another frame past them nor turns their order. A lap whose two slow frames are still not its two slowest is run
        // again, twice at the most.
        string[] lines = [];
        for (var lap = 0; lap < 3 && !(lines.Length > 3 && lines[2].StartsWith($"frame {Busy.SLOW_FRAME},", StringComparison.Ordinal)
            && lines[3].StartsWith($"frame {Settling.SLOW_FRAME},", StringComparison.Ordinal)); lap++)
        {
            lines = TracedLap().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        }

        Assert.Equal($"Update {typeof(Busy).FullName}", lines[0]);
        Assert.StartsWith("The slowest updates of Room's lap at 1280x720", lines[1], StringComparison.Ordinal);
        // The slowest is the busy update, the next the slow settling, each named first by its own place and time.
        Assert.Matches($@"^frame {Busy.SLOW_FRAME}, update (\d+\.\d) ms of \d+\.\d: Update {Regex.Escape(typeof(Busy).FullName!)} (\d+\.\d)(, .*)?, \d+\.\d in no place$", lines[2]);
        Assert.Matches($@"^frame {Settling.SLOW_FRAME}, update \d+\.\d ms of \d+\.\d: LateUpdate {Regex.Escape(typeof(Settling).FullName!)} (\d+\.\d)(, .*)?, \d+\.\d in no place$", lines[3]);
        var busy = Regex.Match(lines[2], @"Busy (\d+\.\d)");
        Assert.InRange(double.Parse(busy.Groups[1].Value, CultureInfo.InvariantCulture), Busy.MILLISECONDS, 10 * Busy.MILLISECONDS);
        var settling = Regex.Match(lines[3], @"Settling (\d+\.\d)");
        Assert.InRange(double.Parse(settling.Groups[1].Value, CultureInfo.InvariantCulture), Settling.MILLISECONDS, 10 * Settling.MILLISECONDS);
        Assert.Equal(8, lines.Length);
    }

    /// <summary>A lap of forty frames traced, in a fresh process: what it writes, the largest part of the slow frame and the slowest updates.</summary>
    private static string TracedLap() =>
        FreshProcess.Run(static _folder =>
        {
            Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
            var room = new SceneObject("Room").Spawn();
            room.Add<Busy>();
            room.Add<Settling>();
            var updates = new SlowestUpdates();
            string? largest = null;
            // A first update pays for its code's first calls, which on a busy machine outlasts the slow ones: it is not the lap's.
            Busy.Frame = -1;
            Stage.Current.Tick();
            for (Busy.Frame = 0; Busy.Frame < 40; Busy.Frame++)
            {
                AllocationAccount.Start();
                var start = Stopwatch.GetTimestamp();
                Stage.Current.Tick();
                var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                AllocationAccount.Stop();
                // One frame is slow in its drawing alone, slower as a whole than either slow update.
                updates.Note(Busy.Frame, update, update + (Busy.Frame == Busy.SLOW_DRAWING ? 4 * Busy.MILLISECONDS : 4));
                if (Busy.Frame == Busy.SLOW_FRAME) largest = SlowestUpdates.LargestPart()?.Place;
            }

            Console.WriteLine(largest);
            Console.WriteLine(updates.Describe("Room", "1280x720"));
        });

    private sealed class Busy : Component
    {
        public const int SLOW_FRAME = 12, MILLISECONDS = 600, SLOW_DRAWING = 30;

        public static int Frame { get; set; }

        protected override void Update()
        {
            if (Frame == SLOW_FRAME) Spin(MILLISECONDS);
        }

        public static void Spin(int _milliseconds)
        {
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMilliseconds < _milliseconds;)
            {
            }
        }
    }

    private sealed class Settling : Component
    {
        public const int SLOW_FRAME = 25, MILLISECONDS = 300;

        protected override void LateUpdate()
        {
            if (Busy.Frame == SLOW_FRAME) Busy.Spin(MILLISECONDS);
        }
    }

    /// <summary>
    /// A bench beside another build fails as soon as either build's bench fails, named by which build it was and by its own error,
    /// whether it failed at its start, after a scene, or with an exception; two benches that end well end it well, on a data folder
    /// named for both too. Each build here is a script that plays a bench's part: its scene lines on its output, its log and error on
    /// the other.
    /// </summary>
    [Fact]
    public void A_bench_beside_another_build_fails_with_the_failing_build_and_its_error_named()
    {
        // Builds are stopped and started in turns by signals, as only Linux has them.
        if (!OperatingSystem.IsLinux()) return;

        using var folder = new TemporaryFolder();
        const string SCENE = "echo '{\"scene\":\"DressUp\",\"size\":\"1280x720\",\"own_peak_mb\":286}'";
        var (good, noSave, crashing) = (Script("good", SCENE), Script("no-save", "echo '    0.00 Error: intro/icon.svg: no such file' >&2",
            "echo 'settings.json: no such file' >&2", "exit 1"), Script("crashing", SCENE, "sleep 0.2",
            "echo 'Unhandled exception. System.InvalidOperationException: The room has no floor.' >&2", "echo '   at Zumbloos.Hub.Room.Open()' >&2",
            "exit 134"));

        foreach (var (mine, theirs, failure) in (ReadOnlySpan<(string, string, string)>)[
            (good, noSave, $"The other build's bench failed with exit code 1 after 0 scenes: settings.json: no such file ({noSave})."),
            (noSave, good, $"This build's bench failed with exit code 1 after 0 scenes: settings.json: no such file ({noSave})."),
            (good, crashing, "The other build's bench failed with exit code 134 after 1 scenes: Unhandled exception. System.InvalidOperationException: " +
                $"The room has no floor. ({crashing}).")])
            Assert.Equal(failure, Assert.Throws<RunFailure>(() => Beside.Run(mine, theirs, [])).Message);

        Beside.Run(good, good, []);

        // A game holds its data folder while it plays, as this lock does, so the two builds cannot share the one named; each finds
        // the save that the folder holds.
        var holding = Script("holding", "while [ $# -gt 0 ]; do [ \"$1\" = --data-dir ] && dir=$2; shift; done",
            "[ -e \"$dir/saved_data.json\" ] || { echo \"No save in $dir.\" >&2; exit 2; }", "exec 9>\"$dir/running.lock\"",
            "flock -n 9 || { echo \"Zumbloos is already running on $dir.\" >&2; exit 1; }", SCENE, "sleep 0.2");
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        File.WriteAllText(Path.Join(data, "saved_data.json"), "{}");
        Beside.Run(holding, holding, ["--data-dir", data]);

        string Script(string _name, params string[] _lines)
        {
            var path = folder.File(_name);
            File.WriteAllText(path, string.Join('\n', ["#!/bin/sh", .. _lines, ""]));
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return path;
        }
    }

    /// <summary>
    /// Two builds benched on one data folder, as side by side, never start from each other's notes: a bench keeps its own apart, and
    /// notes that another build left, even ones that name this build's methods as they are, are neither read nor written over. A bench
    /// of a build with no notes of its own yet notes itself, as a first start does.
    /// </summary>
    [Fact]
    public void A_bench_keeps_its_notes_apart_from_another_build_s() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var cache = CompileAhead.FolderIn(_folder);
        Directory.CreateDirectory(cache);
        var called = typeof(Zumbloos.Utilities.MathHelper).GetMethod(nameof(Zumbloos.Utilities.MathHelper.Remap))!;
        string[] current = [$"{called.Module.ModuleVersionId} {called.Module.Assembly.FullName}", $"{called.MetadataToken}"];
        // The name that every build's bench once shared, and another build's own.
        string[] others = [Path.Join(cache, "bench.methods"), Path.Join(cache, "bench-0123456789abcdef.methods")];
        foreach (var other in others) File.WriteAllLines(other, current);

        var mine = CompileAhead.NotesIn(_folder, BenchNotes.Program, "methods");
        Assert.False(others.Contains(mine), $"This build's bench keeps its notes where another build's are: {Path.GetFileName(mine)}.");
        BenchNotes.Start(_folder);
        Assert.Equal(0.5f, called.Invoke(null, [5f, 0f, 10f, 0f, 1f]));
        Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
        Curtain.Overlay = null;
        for (var waited = Stopwatch.StartNew(); !File.Exists(mine) || File.ReadAllLines(mine).SequenceEqual(current); Thread.Sleep(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "A bench with no notes of its own build took another build's and noted nothing.");

        Assert.True(FindAhead.IsCurrent(File.ReadAllLines(mine)));
        foreach (var other in others) Assert.Equal(current, File.ReadAllLines(other));
    });

    /// <summary>
    /// A build is told by its assemblies alone: a copy of it, touched since or with other files beside it, is the same build, and one
    /// with an assembly built anew, or one more, is another. Another build's notes that nothing has written for a week are let go.
    /// </summary>
    [Fact]
    public void A_build_is_told_by_its_assemblies_and_another_s_old_notes_are_let_go()
    {
        using var folder = new TemporaryFolder();
        var (engine, game, other) = (typeof(Stage).Assembly.Location, typeof(Zumbloos.Utilities.MathHelper).Assembly.Location, typeof(BenchTests).Assembly.Location);
        var built = Build("built", (engine, "Engine.dll"), (game, "Zumbloos.dll"));

        foreach (var (name, isSame, files) in (ReadOnlySpan<(string, bool, (string, string)[])>)[
            ("copied", true, [(game, "Zumbloos.dll"), (engine, "Engine.dll")]),
            ("with notes and a picture beside", true, [(engine, "Engine.dll"), (game, "Zumbloos.dll"), (other, "first-start.methods"), (other, "cat.png")]),
            ("rebuilt", false, [(engine, "Engine.dll"), (other, "Zumbloos.dll")]),
            ("renamed", false, [(engine, "Engine.dll"), (game, "Zumbloos2.dll")]),
            ("with one more", false, [(engine, "Engine.dll"), (game, "Zumbloos.dll"), (other, "Journeys.dll")])])
        {
            var mark = CompileAhead.BuildMark(Build(name, files));
            Assert.True(isSame == (mark == CompileAhead.BuildMark(built)), $"A build {name}: {mark} against {CompileAhead.BuildMark(built)}.");
        }

        File.SetLastWriteTimeUtc(Path.Join(built, "Zumbloos.dll"), DateTime.UtcNow.AddDays(-3));
        Assert.Equal(CompileAhead.BuildMark(Build("as built", (engine, "Engine.dll"), (game, "Zumbloos.dll"))), CompileAhead.BuildMark(built));

        // This build's own notes, however old, another's written lately, and every other bench's not written for more than a week.
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        var cache = Directory.CreateDirectory(CompileAhead.FolderIn(data)).FullName;
        string[] kept = [$"{BenchNotes.Program}.methods", $"{BenchNotes.Program}.jit", "bench-0123456789abcdef.methods", "game.methods", "benches.txt"];
        string[] old = ["bench.methods", "bench.jit", "bench-fedcba9876543210.pictures"];
        foreach (var file in kept.Concat(old))
        {
            File.WriteAllText(Path.Join(cache, file), "");
            if (file != kept[2]) File.SetLastWriteTimeUtc(Path.Join(cache, file), DateTime.UtcNow.AddDays(-8));
        }

        BenchNotes.LetGoOfOldBuilds(data);
        Assert.Equal(kept.Order(), Directory.EnumerateFiles(cache).Select(Path.GetFileName).Where(_file => kept.Contains(_file) || old.Contains(_file)).Order());

        string Build(string _name, params (string From, string As)[] _files)
        {
            var at = Directory.CreateDirectory(folder.File(_name)).FullName;
            foreach (var (from, name) in _files) File.Copy(from, Path.Join(at, name));
            return at;
        }
    }

    /// <summary>
    /// A bench that fails on its bounds names each held scene that went beyond them, with its size, each figure over its bound and the
    /// bound; a scene over a bound that it is not held to, or over none, is left out, and a ceiling given in megabytes stands for the bound.
    /// </summary>
    [Fact]
    public void A_failed_bench_names_the_held_scenes_and_the_figures_beyond_their_bounds()
    {
        static Figures Row(string _scene, string _size, long _ownMb, double _bytesAFrame) =>
            new(_scene, _size, 1, 2, 14, 20, 14, 20, _bytesAFrame, 300, 200, 50, _ownMb, _ownMb, _ownMb - 5, 30, new Dictionary<string, double>(), new Dictionary<string, double>());
        Figures[] rows =
        [
            Row("MainRoom", "1280x720", 319, 600),
            Row("SecondRoom", "1280x720", 326, 600),
            Row("Mall", "2560x1080", 401, 1500),
            Row("Jumper", "1280x720", 330, 2000),
            Row("Overworld", "2560x1080", 380, 1100),
        ];
        HashSet<Scenes> memory = [Scenes.MainRoom, Scenes.SecondRoom, Scenes.Mall], allocation = [Scenes.Mall, Scenes.Overworld];

        Assert.Equal(
            [
                ("SecondRoom at 1280x720", "326 MB against a finished scene's memory bound"),
                ("Mall at 2560x1080", "401 MB against a finished scene's memory bound, 1500 B a frame against 1024"),
                ("Overworld at 2560x1080", "1100 B a frame against 1024"),
            ],
            Bench.Beyond(rows, (memory, allocation), null));
        Assert.Equal([("MainRoom at 1280x720", "319 MB against 318 MB"), ("SecondRoom at 1280x720", "326 MB against 318 MB"), ("Mall at 2560x1080", "401 MB against 318 MB")],
            Bench.Beyond(rows, (memory, new HashSet<Scenes>()), 318));
        Assert.Empty(Bench.Beyond(rows[..1], (memory, allocation), null));
    }

    /// <summary>
    /// A ceiling named for some scenes holds only those to it, even where a finished scene's bound would be higher, and each other held
    /// scene to a finished scene's bound at its own size; a scene that no memory hold names is left out whatever its peak.
    /// </summary>
    [Fact]
    public void A_ceiling_for_some_scenes_leaves_the_other_held_scenes_at_a_finished_scene_s_bound()
    {
        const long MOST = 380;
        var (small, wide) = (Figures.MostMb(1280, 720), Figures.MostMb(2560, 1080));
        static Figures Row(string _scene, string _size, long _ownMb) =>
            new(_scene, _size, 1, 2, 14, 20, 14, 20, 600, 300, 200, 50, _ownMb, _ownMb, _ownMb - 5, 30, new Dictionary<string, double>(), new Dictionary<string, double>());
        Figures[] rows =
        [
            Row("MainRoom", "1280x720", small + 1),
            Row("MainRoom", "2560x1080", wide),
            Row("Overworld", "1280x720", MOST),
            Row("Overworld", "2560x1080", MOST + 1),
            Row("Mall", "1280x720", MOST + 1),
            Row("Jumper", "2560x1080", wide + 1),
        ];
        HashSet<Scenes> memory = [Scenes.MainRoom, Scenes.Overworld, Scenes.Mall], heldToMost = [Scenes.Overworld, Scenes.Mall];

        Assert.Equal(
            [
                ("MainRoom at 1280x720", $"{small + 1} MB against a finished scene's memory bound"),
                ("Overworld at 2560x1080", $"{MOST + 1} MB against {MOST} MB"),
                ("Mall at 1280x720", $"{MOST + 1} MB against {MOST} MB"),
            ],
            Bench.Beyond(rows, (memory, new HashSet<Scenes>()), MOST, heldToMost));
    }

    /// <summary>
    /// The event's news, which the room shows once over itself on an event's day in a house that has not read it, is closed by its
    /// button before the room's lap: the lap times the room a player plays in, not the room dimmed under a page read once.
    /// </summary>
    [Fact]
    public void The_room_s_lap_on_an_event_day_starts_once_the_event_s_news_is_closed()
    {
        var printed = OwnDisplay.On(static () => FreshProcess.Run(Rooms.FramingJourneys.eventDays["Christmas"].Ticks.ToString(CultureInfo.InvariantCulture), static (_folder, _ticks) =>
        {
            var options = new DriverOptions { DataFolder = _folder, NowUtc = new DateTime(long.Parse(_ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc) };
            Bench.Run(options, [Scenes.MainRoom], [(1024, 768)], 5, 0, null, false, (new HashSet<Scenes>(), new HashSet<Scenes>()));
        }));

        var (closed, lap) = (printed.IndexOf("The event's news was closed by its button.", StringComparison.Ordinal), printed.IndexOf("Memory at frame -", StringComparison.Ordinal));
        Assert.True(closed >= 0 && closed < lap, $"The room's lap did not wait for the event's news to be closed:\n{printed}");
    }

    /// <summary>
    /// The memory of the scene that <c>--memory</c> names is put down to its owners, and no other scene's: a sweep of every scene with
    /// one scene's account asked for printed an account after each scene.
    /// </summary>
    [Fact]
    public void The_memory_account_is_printed_for_the_scene_named_alone()
    {
        var printed = OwnDisplay.On(static () => FreshProcess.Run(static _folder =>
        {
            Bench.Run(new DriverOptions { DataFolder = _folder }, [Scenes.MainRoom, Scenes.Drawing], [(1024, 768)], 4, 0, Scenes.Drawing, false,
                (new HashSet<Scenes>(), new HashSet<Scenes>()));
        }));

        var accounts = Regex.Matches(printed, @"The memory of (\w+) at 1024x768, when it held the most");
        Assert.True(accounts.Count == 1 && accounts[0].Groups[1].Value == nameof(Scenes.Drawing), $"Not the colouring game's account alone:\n{printed}");
        Assert.Contains("\"scene\":\"MainRoom\"", printed);
    }

    /// <summary>
    /// The map's lap zooms in and out as the map's own zoom does, over its time and on its curve: no frame of the lap, its end joined
    /// to its start, changes the view's size more than a frame of the map's zoom does, and the lap opens at rest at the size the map
    /// opens at on the screen benched, each half resting at its size. A lap that jumped between the sizes in one frame asked for the
    /// whole of a new view's pictures in that frame, which no player's zoom does; one that opened at the 16:9 screen's size on a 4:3
    /// screen jumped in its first frame. The frame a trace follows call by call rests between the zooms.
    /// </summary>
    [Fact]
    public void The_map_s_lap_zooms_no_faster_than_the_map_s_own_zoom()
    {
        const float IN = CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE, WIDE = CameraController.DEFAULT_ZOOMED_OUT_ORTHOGRAPHIC_SIZE;
        var zoomFrames = (int)(CameraController.ZOOM_ANIMATION_DURATION * Time.FRAMES_PER_SECOND);

        // The map's own opening size on a 16:9 screen and on a 4:3 one, which shows more of the map above and below.
        foreach (var @out in (ReadOnlySpan<float>)[WIDE, WIDE * 16 / 9 * 3 / 4])
        {
            var ownStep = Enumerable.Range(0, zoomFrames)
                .Max(_frame => MathF.Abs(Ease.InOutSine.Evaluate(IN, @out, (_frame + 1f) / zoomFrames) - Ease.InOutSine.Evaluate(IN, @out, (float)_frame / zoomFrames)));
            foreach (var seconds in (ReadOnlySpan<int>)[6, 60])
            {
                var frames = seconds * Time.FRAMES_PER_SECOND;
                var sizes = Enumerable.Range(0, frames).Select(_frame => Bench.MapZoom(_frame, frames, @out, IN)).ToArray();
                var steepest = sizes.Zip([.. sizes.Skip(1), sizes[0]], static (_size, _next) => MathF.Abs(_next - _size)).Max();
                var traced = Bench.TracedFrame(frames);

                Assert.True(steepest <= ownStep * 1.0001f, $"A {seconds} s lap changes the view's size by {steepest} in a frame, the map's zoom by {ownStep} at most.");
                Assert.Equal((@out, @out, IN, IN), (sizes[0], sizes[frames / 2 - 1], sizes[frames / 2 + zoomFrames], sizes[frames - zoomFrames - 1]));
                Assert.True(sizes[traced - 1] == sizes[traced] && sizes[traced] == sizes[traced + 1], $"The traced frame {traced} of a {seconds} s lap is in a zoom.");
            }
        }
    }

    private static MemoryAccount Held(long _bytes) => new(_bytes, [new MemoryAccount.Holding("textures", "a room's backdrop", _bytes)]);
}
