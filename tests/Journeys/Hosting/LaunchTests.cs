using System.Diagnostics;
using System.Reflection;
using Zumbloos.Desktop.Launch;

namespace Journeys.Hosting;

public sealed class LaunchTests
{
    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolder(folder.Path))
        {
            FreshProcess.Run(folder.Path, static _path =>
                Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(_path)).Message));
        }

        FreshProcess.Run(folder.Path, static _path => new DataFolder(_path).Dispose());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("file"), "");

        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => new DataFolder(folder.File("file/data"))).Message);
    }

    [Fact]
    public void A_full_disk_is_told_at_the_start_and_the_game_goes_on()
    {
        using var folder = new TemporaryFolder();

        // A write to this device fails as it does on a disk with no room left; creating the file does not.
        File.CreateSymbolicLink(folder.File("write-test"), "/dev/full");
        var printed = FreshProcess.Run(folder.Path, static _path => new DataFolder(_path).Dispose());

        Assert.Contains($"The disk of {folder.Path} is full: progress cannot be saved until there is room.", printed);
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir DIR")]
    [InlineData("--bogus", 1, "Unknown option '--bogus'; try --help.")]
    [InlineData("stray", 1, "Unknown option 'stray'; try --help.")]
    [InlineData("--data-dir", 1, "--data-dir needs a value; try --help.")]
    [InlineData("--data-dir {0}", 1, "There is no display to open a window on.")]
    public void The_program_explains_itself_and_refuses_what_it_cannot_do_in_one_line(string _arguments, int _exitCode, string _says)
    {
        using var folder = new TemporaryFolder();
        var (exitCode, output, errors) = RunProgram(string.Format(_arguments, folder.Path).Split(' '));

        Assert.Equal(_exitCode, exitCode);
        if (_exitCode == 0) Assert.Contains(_says, output);
        else Assert.Equal([_says], errors);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_touches_nothing()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("zumbloos.log"), "the first copy's log\n");
        using (new DataFolder(folder.Path))
        {
            var before = Snapshot(folder.Path);
            var (exitCode, _, errors) = RunProgram("--data-dir", folder.Path);

            Assert.Equal(1, exitCode);
            Assert.Equal([$"Zumbloos is already running on {folder.Path}."], errors);
            Assert.Equal(before, Snapshot(folder.Path));
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void The_notes_for_translating_early_are_kept_in_the_data_folder_and_damaged_ones_are_written_anew(string _damage)
    {
        using var folder = new TemporaryFolder();
        var notes = Path.Join(CompileAhead.FolderIn(folder.Path), "game.jit");
        RunProgram("--data-dir", folder.Path);
        var whole = File.ReadAllBytes(notes);

        byte[] damaged = _damage switch
        {
            "empty" => [],
            "garbage" => "garbage\n\0\u00ff"u8.ToArray(),
            _ => whole[..(whole.Length / 2)],
        };
        File.WriteAllBytes(notes, damaged);
        var (exitCode, _, errors) = RunProgram("--data-dir", folder.Path);

        Assert.Equal(1, exitCode);
        Assert.Equal(["There is no display to open a window on."], errors);
        Assert.True(new FileInfo(notes).Length > damaged.Length, "The damaged notes were not written anew.");
    }

    /// <summary>
    /// The next start reads on a spare core the pictures that the first loading screen covered, and one that has gone since harms
    /// nothing; the run notes afresh what it read by the time its own loading screen first lifts.
    /// </summary>
    [Fact]
    public void The_pictures_read_behind_the_first_loading_screen_are_read_ahead_by_the_next_run() => FreshProcess.Run(static _folder =>
    {
        const string NOTED = "ui/album", GONE = "ui/no-such-picture", BEHIND = "ui/cast", AFTER = "ui/icons";
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var notes = Path.Join(CompileAhead.FolderIn(_folder), "game.pictures");
        Directory.CreateDirectory(CompileAhead.FolderIn(_folder));
        File.WriteAllLines(notes, [GONE, NOTED]);

        ReadAhead.Start(_folder, "game");
        for (var waited = Stopwatch.StartNew(); !ContentBundle.PictureFiles.Contains(NOTED); Thread.Sleep(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The noted picture was not read ahead.");

        ContentBundle.ReadPictureAhead(BEHIND);
        Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
        Curtain.Overlay = null;
        ContentBundle.ReadPictureAhead(AFTER);
        Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
        Curtain.Overlay = null;

        Assert.Equal([NOTED, BEHIND], File.ReadAllLines(notes));
    });

    /// <summary>
    /// A start with no notes, the first after an install, reads ahead the pictures of the list that the game comes with, which names
    /// picture files that this build still has; when most are gone, the list is to be written anew.
    /// </summary>
    [Fact]
    public void A_first_start_reads_ahead_the_pictures_listed_for_it() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var listed = File.ReadAllLines(ReadAhead.FirstStartNotes);
        string[] kept = [.. listed.Where(static _file => ContentFiles.Exists(_file + ".svg"))];
        Assert.InRange(kept.Length, Math.Max(50, 0.9 * listed.Length), listed.Length);

        ReadAhead.Start(_folder, "game");
        for (var waited = Stopwatch.StartNew(); !kept.All(ContentBundle.PictureFiles.Contains); Thread.Sleep(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"A first start read {kept.Count(ContentBundle.PictureFiles.Contains)} of the {kept.Length} listed pictures ahead.");
    });

    /// <summary>
    /// A run notes the methods translated ahead whose code it found by the time its loading screen first lifted, each under its
    /// assembly's build; the next run takes those notes as they are, and passes over an assembly built anew, which is then noted again.
    /// </summary>
    [Fact]
    public void The_methods_first_called_behind_the_first_loading_screen_are_found_ahead_by_the_next_run() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        var notes = Path.Join(CompileAhead.FolderIn(_folder), "game.methods");
        var called = typeof(Zumbloos.Utilities.MathHelper).GetMethod(nameof(Zumbloos.Utilities.MathHelper.Remap))!;

        FindAhead.Start(_folder, "game");
        // Called through reflection, so that optimised code here cannot take the method's body in and skip its own code.
        Assert.Equal(0.5f, called.Invoke(null, [5f, 0f, 10f, 0f, 1f]));

        // An instance that nothing translated ahead is translated as it is first called, and noted too.
        var translated = typeof(Enumerable).GetMethod(nameof(Enumerable.ToArray))!.MakeGenericMethod(typeof((RoomAreas, decimal)));
        Assert.Single(new[] { (RoomAreas.SecondBeach, 1m) }.AsEnumerable().ToArray());
        Curtain.Overlay = new SceneObject("Curtain").Spawn().AddSprite("Picture", Sprite.White);
        Curtain.Overlay = null;
        for (var waited = Stopwatch.StartNew(); !File.Exists(notes); Thread.Sleep(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The methods found were not noted.");

        var lines = File.ReadAllLines(notes);
        Assert.True(FindAhead.IsCurrent(lines));
        Assert.Contains(translated, FindAhead.Methods(lines));

        // A build that is not translated ahead, as a debug one, finds no code of the game's to note.
        using (var image = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(called.Module.Assembly.Location)))
        {
            if (image.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0) Assert.Contains(called, FindAhead.Methods(lines));
        }

        var game = called.Module;
        var rebuilt = lines.Select(_line => _line.Replace($"{game.ModuleVersionId}", $"{Guid.NewGuid()}")).ToArray();
        Assert.False(FindAhead.IsCurrent(rebuilt));
        Assert.DoesNotContain(FindAhead.Methods(rebuilt), _method => _method.Module == game);
        Assert.False(FindAhead.IsCurrent(["garbage", "12"]));

        // Shared generic code is noted by its definition's token and the instance that the runtime names, over a stand-in class.
        var add = typeof(List<>).GetMethod(nameof(List<object>.Add))!;
        string[] shared = [$"{add.Module.ModuleVersionId} {add.Module.Assembly.FullName}", $"{add.MetadataToken} System.Collections.Generic.List`1[System.__Canon]"];
        Assert.Equal([typeof(List<object>).GetMethod(nameof(List<object>.Add))], FindAhead.Methods(shared));

        // A generic method's instance is noted by its definition's token and its own arguments' names.
        var toArray = typeof(Enumerable).GetMethod(nameof(Enumerable.ToArray))!;
        string[] own = [$"{toArray.Module.ModuleVersionId} {toArray.Module.Assembly.FullName}", $"{toArray.MetadataToken} |Zumbloos.Enums.RoomAreas, Zumbloos"];
        Assert.Equal([toArray.MakeGenericMethod(typeof(RoomAreas))], FindAhead.Methods(own));
    });

    /// <summary>
    /// Every noted method is translated on the spare core before anything calls it, those of a collection over a type of the game's
    /// own that nothing has named yet too: the runtime's prepare call alone passes over some of them, as a dictionary's setters, which
    /// were then translated on the frame's thread at their first call.
    /// </summary>
    [Fact]
    public void Noted_methods_that_nothing_has_called_yet_are_translated_ahead_all() => FreshProcess.Run(static _folder =>
    {
        using var heard = new Translations();
        var shelves = typeof(Dictionary<Shelf, object>);
        var core = shelves.Module;
        string[] names = ["get_Count", "TryGetValue", "set_Item", "System.Collections.IDictionary.set_Item", "Remove"];
        var methods = shelves.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(_method => names.Contains(_method.Name)).ToList();
        Directory.CreateDirectory(CompileAhead.FolderIn(_folder));
        File.WriteAllLines(Path.Join(CompileAhead.FolderIn(_folder), "game.methods"),
            [$"{core.ModuleVersionId} {core.Assembly.FullName}", .. methods.Select(static _method => $"{_method.MetadataToken} {Translations.SHELVES}")]);

        FindAhead.Start(_folder, "game");

        for (var waited = Stopwatch.StartNew(); !names.All(heard.Contains); Thread.Sleep(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"Not translated ahead: {string.Join(", ", names.Where(_name => !heard.Contains(_name)))}.");
    });

    private enum Shelf { Top, Bottom }

    /// <summary>Hears the runtime translate the methods of the shelves' dictionary, by name.</summary>
    private sealed class Translations : System.Diagnostics.Tracing.EventListener
    {
        /// <summary>The dictionary over shelves as the runtime names its shared code.</summary>
        public const string SHELVES = "System.Collections.Generic.Dictionary`2[Journeys.Hosting.LaunchTests+Shelf,System.__Canon]";

        private readonly HashSet<string> names = [];

        public bool Contains(string _name)
        {
            lock (names) return names.Contains(_name);
        }

        protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource _source)
        {
            // The runtime's keyword for translations as the program runs.
            if (_source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(_source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x10);
        }

        protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs _event)
        {
            if (_event.PayloadNames is not { } fields || fields.IndexOf("MethodNamespace") is not (>= 0 and var type) || fields.IndexOf("MethodName") is not (>= 0 and var name)) return;
            if (_event.Payload?[type] as string != SHELVES || _event.Payload[name] is not string method) return;
            lock (names) names.Add(method);
        }
    }

    /// <summary>
    /// The list of methods that the game comes with for a start with no notes names each by its type and signature, which hold across
    /// builds: a method of the framework's collections over the game's own types comes back on the same instance. This build still has
    /// nearly all of those listed; when it does not, the list is to be written anew.
    /// </summary>
    [Fact]
    public void The_methods_listed_for_a_first_start_are_named_to_hold_across_builds_and_this_build_has_them()
    {
        MethodBase[] methods =
            [
                typeof(Zumbloos.Utilities.MathHelper).GetMethod(nameof(Zumbloos.Utilities.MathHelper.Remap))!,
                typeof(Dictionary<(RoomID, RoomAreas), int>).GetMethod(nameof(Dictionary<,>.TryGetValue))!,
                typeof(Dictionary<RoomID, string>.Enumerator).GetMethod(nameof(Dictionary<,>.Enumerator.MoveNext))!,
                typeof(List<RoomAreas[]>).GetConstructor([])!,
                typeof(HashSet<object>).GetMethod(nameof(HashSet<>.Add))!,
                typeof(Enumerable).GetMethod(nameof(Enumerable.ToArray))!.MakeGenericMethod(typeof((RoomID, RoomAreas))),
            ];
        var named = FindAhead.NameAll([.. methods, typeof(LaunchTests).GetMethod(nameof(Snapshot), BindingFlags.NonPublic | BindingFlags.Static)!,
                typeof(Enumerable).GetMethod(nameof(Enumerable.ToArray))!.MakeGenericMethod(typeof(LaunchTests))],
            static _type => _type != typeof(LaunchTests)).ToList();

        Assert.Equal(methods, FindAhead.ByName(named));
        Assert.DoesNotContain(named, static _line => _line.Contains("Version=", StringComparison.Ordinal));

        var listed = File.ReadAllLines(FindAhead.FirstStartNotes);
        var count = listed.Count(static _line => _line.StartsWith(' '));
        Assert.InRange(FindAhead.ByName(listed).Count(), 0.9 * count, count);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines() => FreshProcess.Run(static _folder =>
    {
        using (new LogFile(_folder))
        {
            for (var i = 0; i < 5000; i++) Log.Info($"{new string('x', 1000)} {i}");
        }

        Assert.InRange(Directory.GetFiles(_folder).Sum(_file => new FileInfo(_file).Length), LogFile.FULL_SIZE, 2.01 * LogFile.FULL_SIZE);
        Assert.EndsWith(" 4999", File.ReadLines(Path.Join(_folder, "zumbloos.log")).Last());
    });

    private static string Snapshot(string _folder) => string.Join('\n', Directory.GetFiles(_folder).Order().Select(_file =>
        $"{Path.GetFileName(_file)} {File.GetLastWriteTimeUtc(_file):O} {new FileInfo(_file).Length}"));

    /// <summary>Runs the real program with no display to be had, and answers its exit code, its output and its error lines.</summary>
    private static (int ExitCode, string Output, string[] Errors) RunProgram(params string[] _arguments)
    {
        var start = new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Zumbloos.Desktop.exe" : "Zumbloos.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in _arguments) start.ArgumentList.Add(argument);
        foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY"]) start.Environment.Remove(variable);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var program = Process.Start(start)!;
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "The program did not end.");
        return (program.ExitCode, output.Result, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
