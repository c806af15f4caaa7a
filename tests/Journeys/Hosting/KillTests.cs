using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Orvanta;
using Xunit.Abstractions;

namespace Journeys.Hosting;

/// <summary>
/// The game is killed at random moments, half of them while a save is being written, and each start must find what was
/// played until about a second before, and the same player. ZUMBLOOS_KILLS sets how many kills; the suite makes a few.
/// </summary>
public sealed class KillTests(ITestOutputHelper _output)
{
    /// <summary>The autosave waits a second after the first change; the rest is the write and a frame or two.</summary>
    private const double MOST_SECONDS_BEHIND = 1.5;

    /// <summary>Keys that every start sets anew, or that only the store itself keeps.</summary>
    private static readonly string[] RESTARTED = ["session_num", "total_play_time", "last_launch_version_code", "android_persistentDataPath"];

    private static readonly Stopwatch clock = Stopwatch.StartNew();

    [Fact]
    public void A_killed_game_starts_again_at_most_a_second_behind_and_with_the_same_player()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("ZUMBLOOS_KILLS"), out var wanted) ? wanted : 6;
        using var fresh = new TemporaryFolder();
        using var full = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, full.File(Path.GetFileName(file)));

        var random = new Random(kills);
        Dictionary<string, Run> previous = [];
        List<double> behind = [];
        var (duringWrites, changes) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var folder = (kill % 2 == 0 ? fresh : full).Path;
            var isDuringWrite = random.Next(2) == 0;
            // A folder's first start is given a moment to make its save, since before that there is nothing to lose.
            var delay = random.NextDouble() * 20 + (previous.ContainsKey(folder) ? 0 : 1);
            var run = Run.Killed(folder, kill, delay, isDuringWrite);
            duringWrites += run.WasWriting ? 1 : 0;
            changes += run.Changes;
            if (previous.TryGetValue(folder, out var before))
            {
                Assert.Equal((before.Player, false), (run.Player, run.IsNewPlayer));
                behind.Add(before.SecondsLostBy(run.Loaded));
                Assert.True(behind[^1] <= MOST_SECONDS_BEHIND, $"Kill {kill} lost {behind[^1]:0.00} s: {before.Lost(run.Loaded)}");
            }
            else Assert.Equal(folder == fresh.Path, run.IsNewPlayer);

            previous[folder] = run;
        }

        behind.Sort();
        _output.WriteLine($"{kills} kills, {duringWrites} in the middle of a write, {changes} changes; seconds behind: median {behind[behind.Count / 2]:0.000}, "
            + $"most {behind[^1]:0.000}");
    }

    /// <summary>In its own process: says what the start found, then plays like a toddler and tells of every stored change.</summary>
    private static void PlayUntilKilled(string _folder, string _seed) => Journey.Play(_folder, _game =>
    {
        Stage.Current.System<StoreWatch>();
        new Monkey(_game).Run(60);
    }, new DriverOptions { Seed = int.Parse(_seed) }, static () =>
    {
        // The game's own start finds the store open and loads nothing more.
        SavedData.Init();
        Console.WriteLine($"player {SavedData.player_id} {SavedData.first_run}");
        foreach (var (key, value) in Stored()) Console.WriteLine($"loaded {key} {Digest(value)}");
        ZumbloosGame.Start();
    });

    /// <summary>As a file holds it: stored JSON is kept with its quotes escaped until it is written.</summary>
    private static IEnumerable<(string Key, string Value)> Stored() =>
        App.Preferences.Keys.Except(RESTARTED).Select(_key => (_key, SavedData.GetJSON(_key, "")));

    private static string Digest(string _value) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(_value)))[..12];

    /// <summary>Prints each change of the store with the moment of play it was made at, and keeps frames to the pace of a window.</summary>
    private sealed class StoreWatch : EngineSystem
    {
        private readonly Dictionary<string, string> seen = [];
        private readonly double startedAt = clock.Elapsed.TotalSeconds;
        private long frames;

        protected override void LateUpdate()
        {
            // Moments are told in game time: a machine too busy to keep the pace plays less, and so has less to lose.
            var now = frames * (double)Time.FRAME;
            Dictionary<string, string> stored = Stored().ToDictionary();
            foreach (var (key, value) in stored.Where(_pair => seen.GetValueOrDefault(_pair.Key) != _pair.Value))
            {
                Console.WriteLine($"changed {now:0.000} {key} {Digest(value)}");
            }

            foreach (var key in seen.Keys.Except(stored.Keys)) Console.WriteLine($"changed {now:0.000} {key} -");
            seen.Clear();
            foreach (var (key, value) in stored) seen[key] = value;
            Console.WriteLine($"frame {now:0.000}");

            // The clock is read once: read twice, a busy machine can pass the moment in between and ask for a negative sleep.
            var wait = ++frames * Time.FRAME + startedAt - clock.Elapsed.TotalSeconds;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }

    /// <summary>What one run printed before it was killed.</summary>
    private sealed class Run
    {
        private readonly Dictionary<string, List<(double At, string Digest)>> history = [];

        public string Player { get; private set; } = "";

        public bool IsNewPlayer { get; private set; }

        public Dictionary<string, string> Loaded { get; } = [];

        public bool WasWriting { get; private set; }

        public int Changes { get; private set; }

        private double KilledAt { get; set; }

        public static Run Killed(string _folder, int _seed, double _delay, bool _duringWrite)
        {
            var run = new Run();
            using var process = FreshProcess.Launch(_folder, $"{_seed}", PlayUntilKilled);
            var errors = process.StandardError.ReadToEndAsync();
            var playing = new TaskCompletionSource();
            var reading = Task.Run(() =>
            {
                for (string? line; (line = process.StandardOutput.ReadLine()) is not null;)
                {
                    run.Read(line);
                    if (line.StartsWith("frame ", StringComparison.Ordinal)) playing.TrySetResult();
                }
            });

            if (!playing.Task.Wait(TimeSpan.FromMinutes(1)))
            {
                process.Kill();
                Assert.Fail($"The game did not start: {errors.Result}");
            }

            Thread.Sleep(TimeSpan.FromSeconds(_delay));
            if (_duringWrite) SpinWait.SpinUntil(() => IsWriting(_folder), TimeSpan.FromSeconds(5));

            if (process.HasExited) Assert.Fail($"The game ended by itself: {errors.Result}");
            process.Kill();
            run.WasWriting = IsWriting(_folder);
            process.WaitForExit();
            reading.Wait();
            return run;
        }

        /// <summary>How long ago the oldest change that the next start did not find was made; nothing lost is zero.</summary>
        public double SecondsLostBy(Dictionary<string, string> _loaded) =>
            LostKeys(_loaded).Select(_lost => _lost.Seconds).DefaultIfEmpty(0).Max();

        public string Lost(Dictionary<string, string> _loaded) =>
            string.Join(", ", LostKeys(_loaded).OrderByDescending(_lost => _lost.Seconds).Take(5).Select(_lost => $"{_lost.Key} {_lost.Seconds:0.00} s"));

        private static bool IsWriting(string _folder) =>
            Directory.EnumerateFiles(_folder).Any(_file => _file.EndsWith(".new", StringComparison.Ordinal) || _file.EndsWith("_temp.json", StringComparison.Ordinal));

        private IEnumerable<(string Key, double Seconds)> LostKeys(Dictionary<string, string> _loaded)
        {
            foreach (var key in history.Keys.Union(_loaded.Keys))
            {
                var values = history.GetValueOrDefault(key) ?? [(0, "-")];
                var found = values.FindLastIndex(_value => _value.Digest == _loaded.GetValueOrDefault(key, "-"));

                // A value that no frame ended with was saved in the middle of the frame that changed it last.
                if (found < 0) yield return (key, KilledAt - values[^1].At);
                else if (found < values.Count - 1) yield return (key, KilledAt - values[found + 1].At);
            }
        }

        private void Read(string _line)
        {
            switch (_line.Split(' '))
            {
                case ["player", var player, var isNew]:
                    (Player, IsNewPlayer) = (player, bool.Parse(isNew));
                    break;
                case ["loaded", var key, var digest]:
                    Loaded[key] = digest;
                    break;
                case ["changed", var at, var key, var digest]:
                    // What appears after the first frame was absent before it.
                    if (!history.TryGetValue(key, out var values)) history[key] = values = KilledAt == 0 ? [] : [(0, "-")];
                    values.Add((double.Parse(at), digest));
                    Changes++;
                    break;
                case ["frame", var at]:
                    KilledAt = double.Parse(at);
                    break;
            }
        }
    }
}
