using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Zumbloos.Desktop.Launch;

namespace Workshop.Benchmark;

/// <summary>
/// The bench of this build and of another, in turns, scene by scene. A sweep's own peaks drift by a few megabytes from one sweep of
/// the same build to the next, as the machine's load changes, so two sweeps one after the other cannot tell a gain of that size.
/// Here each build runs the same sweep as a process of its own on the same display, and only one plays at a time: once it has printed
/// a scene's line it is stopped and the other plays the same scene, so that both take every scene in the same minutes.
/// </summary>
public static class Beside
{
    private const string SIGNAL_STOP = "-STOP", SIGNAL_GO_ON = "-CONT";

    private const string SCENE_LINE = "{\"scene\":";

    /// <summary>Runs the bench's own arguments in this build and in the other, in turns, and prints each line and then a table of both.</summary>
    /// <param name="_other">The other build's workshop, to compare with.</param>
    /// <param name="_arguments">The bench's command line, without the naming of the other build.</param>
    /// <exception cref="RunFailure">Either build's bench failed, named with its own error.</exception>
    public static void Run(string _other, IReadOnlyList<string> _arguments) => Run(Environment.ProcessPath!, _other, _arguments);

    /// <summary>The same, from a workshop of this build given by its path.</summary>
    /// <remarks>One build's bench that fails leaves nothing to compare the other's with, so the other is stopped then too.</remarks>
    public static void Run(string _this, string _other, IReadOnlyList<string> _arguments)
    {
        if (!OperatingSystem.IsLinux()) throw new LaunchException("bench --beside stops and starts the builds in turns, which it can only do on Linux.");
        if (!File.Exists(_other)) throw new LaunchException($"bench --beside names a workshop that is not there: {_other}.");

        // A game holds its data folder while it runs, so the other build plays on a copy of the one named, made before either starts.
        using var copy = FolderCopy.Of(_arguments, out var otherArguments);
        Turn[] builds = [new("this", _this, _arguments), new("other", Path.GetFullPath(_other), otherArguments)];
        try
        {
            // The other starts only once this one has played its first scene, so that their starts do not meet either.
            for (var turn = 0; builds.Any(static _build => !_build.IsOver) && !builds.Any(static _build => _build.HasFailed); turn++)
            {
                var build = builds[turn % 2];
                if (build.IsOver) continue;

                build.GoOn();
                build.ReadToNextScene();
                build.Stop();
            }
        }
        finally
        {
            foreach (var build in builds) build.Dispose();
        }

        Console.WriteLine(Table(builds[0], builds[1]));
        if (builds.Where(static _build => _build.HasFailed).Select(static _build => _build.Failure).ToList() is [_, ..] failures)
            throw new RunFailure(string.Join("\n", failures));
    }

    private static string Table(Turn _this, Turn _other)
    {
        var lines = new List<string> { $"{"scene",-20} {"size",-10} {"this MB",8} {"other MB",9} {"this - other",13}" };
        List<long> differences = [];
        foreach (var (row, other) in Pairs(_this.Rows, _other.Rows))
        {
            var difference = other is null ? "" : $"{row.OwnPeakMb - other.OwnPeakMb:+0;-0;0}";
            if (other is not null) differences.Add(row.OwnPeakMb - other.OwnPeakMb);
            lines.Add($"{row.Scene,-20} {row.Size,-10} {row.OwnPeakMb,8} {other?.OwnPeakMb.ToString() ?? "-",9} {difference,13}");
        }

        if (differences.Count > 0)
        {
            var (mine, theirs) = (Mean(_this.Rows), Mean(_other.Rows));
            lines.Add($"Own peaks' mean: this {mine:0.0} MB, other {theirs:0.0} MB, this - other {differences.Average():+0.0;-0.0;0.0} MB; " +
                $"this lower in {differences.Count(static _difference => _difference < 0)}, higher in {differences.Count(static _difference => _difference > 0)} " +
                $"of {differences.Count} scenes.");
        }

        lines.Add("Times here are the machine's turn-taking as much as the builds': the builds' memory is what the turns are for.");
        return string.Join("\n", lines);
    }

    /// <summary>A copy of the data folder that a bench's arguments name, for the other build, deleted once both have ended.</summary>
    private sealed class FolderCopy(string _path) : IDisposable
    {
        private const string DATA_DIR = "--data-dir", HELD = "running.lock";

        /// <summary>The copy, and the arguments with it named in place of the folder; none, and the same arguments, if none is named.</summary>
        public static FolderCopy? Of(IReadOnlyList<string> _arguments, out IReadOnlyList<string> _withCopy)
        {
            var at = _arguments.ToList().IndexOf(DATA_DIR);
            _withCopy = _arguments;
            if (at < 0 || at + 1 >= _arguments.Count) return null;

            var copy = new FolderCopy(Directory.CreateTempSubdirectory("zumbloos-beside-").FullName);
            if (Directory.Exists(_arguments[at + 1])) copy.Fill(new DirectoryInfo(_arguments[at + 1]), copy.path);
            _withCopy = [.. _arguments.Take(at + 1), copy.path, .. _arguments.Skip(at + 2)];
            return copy;
        }

        private readonly string path = _path;

        private void Fill(DirectoryInfo _from, string _to)
        {
            foreach (var file in _from.EnumerateFiles().Where(static _file => _file.Name != HELD)) file.CopyTo(Path.Join(_to, file.Name));
            foreach (var folder in _from.EnumerateDirectories()) Fill(folder, Directory.CreateDirectory(Path.Join(_to, folder.Name)).FullName);
        }

        public void Dispose() => Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// Each row of this build beside the other build's row of the same scene and size, taken in the order they were run: a scene
    /// benched twice is paired with the other build's second run of it, not its first; none where the other build has no such run.
    /// </summary>
    internal static List<(Row This, Row? Other)> Pairs(IReadOnlyList<Row> _this, IReadOnlyList<Row> _other)
    {
        var taken = new Dictionary<(string, string), int>();
        var pairs = new List<(Row, Row?)>(_this.Count);
        foreach (var row in _this)
        {
            var key = (row.Scene, row.Size);
            var seen = taken.GetValueOrDefault(key);
            taken[key] = seen + 1;
            pairs.Add((row, _other.Where(_row => (_row.Scene, _row.Size) == key).Skip(seen).FirstOrDefault()));
        }

        return pairs;
    }

    private static double Mean(List<Row> _rows) => _rows.Count == 0 ? 0 : _rows.Average(static _row => _row.OwnPeakMb);

    internal sealed record Row(string Scene, string Size, long OwnPeakMb);

    /// <summary>One build's bench, started at its first turn and stopped between its turns.</summary>
    private sealed class Turn(string _name, string _workshop, IReadOnlyList<string> _arguments) : IDisposable
    {
        private Process? process;

        /// <summary>The last line that the bench wrote of its errors, or the first of an exception that ended it.</summary>
        private string? lastError;

        public List<Row> Rows { get; } = [];

        public bool IsOver { get; private set; }

        /// <summary>The bench's exit code once it has ended; none before.</summary>
        public int? ExitCode { get; private set; }

        public bool HasFailed => ExitCode is not (null or 0);

        /// <summary>What ended the bench, as its own error says.</summary>
        public string Failure =>
            $"{(_name == "this" ? "This" : "The other")} build's bench failed with exit code {ExitCode} after {Rows.Count} scenes: " +
            $"{lastError ?? "it wrote no error"} ({_workshop}).";

        public void GoOn()
        {
            if (process is null)
            {
                var start = new ProcessStartInfo(_workshop) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                foreach (var argument in _arguments) start.ArgumentList.Add(argument);
                process = Process.Start(start) ?? throw new RunFailure($"The {_name} build's bench did not start: {_workshop}.");
                process.ErrorDataReceived += Echo;
                process.BeginErrorReadLine();
            }
            else
            {
                Send(SIGNAL_GO_ON);
            }
        }

        /// <summary>Echoes the bench's output until it has printed a scene's line, or ends.</summary>
        public void ReadToNextScene()
        {
            while (process!.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine($"[{_name}] {line}");
                if (!line.StartsWith(SCENE_LINE, StringComparison.Ordinal)) continue;

                var figures = JObject.Parse(line);
                Rows.Add(new Row((string)figures["scene"]!, (string)figures["size"]!, (long)figures["own_peak_mb"]!));
                return;
            }

            process.WaitForExit();
            (IsOver, ExitCode) = (true, process.ExitCode);
        }

        private void Echo(object _sender, DataReceivedEventArgs _line)
        {
            if (string.IsNullOrWhiteSpace(_line.Data)) return;

            Console.Error.WriteLine($"[{_name}] {_line.Data}");
            // The log's own lines start with the time; an exception's trace follows its first line.
            if (lastError?.StartsWith("Unhandled exception", StringComparison.Ordinal) == true) return;
            if (!char.IsWhiteSpace(_line.Data[0])) lastError = _line.Data;
        }

        public void Stop()
        {
            if (!IsOver) Send(SIGNAL_STOP);
        }

        private void Send(string _signal)
        {
            using var kill = Process.Start("kill", [_signal, $"{process!.Id}"]);
            kill.WaitForExit();
            // A bench may end between its last scene's line and the signal.
            if (kill.ExitCode != 0 && !process.HasExited) throw new RunFailure($"The {_name} build's bench could not be sent {_signal}.");
        }

        public void Dispose()
        {
            if (process is null) return;

            if (!process.HasExited)
            {
                Send(SIGNAL_GO_ON);
                process.Kill();
            }

            process.Dispose();
        }
    }
}
