using System.Diagnostics;
using Orvanta;

namespace Tests.Support;

/// <summary>One start of the kit alone on a data folder, for a test inside a fresh process; disposing it quits.</summary>
public sealed class KitSession : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The clock starts on a day that no event window covers (1 to 19 September stays free every year), so that the real date
    /// never brings an event into a test; a test that wants one sets its own start.
    /// </summary>
    public static readonly DateTime FreeDay = new(2027, 9, 9, 10, 0, 0, DateTimeKind.Utc);

    private readonly List<(LogLevel Level, string Text)> lines = [];

    public KitSession(string _folder, Func<Host, Host>? _adjustHost = null)
    {
        Log.Written += (_level, _text) =>
        {
            lock (lines) lines.Add((_level, _text));
        };
        var host = new Host { DataFolder = _folder, StartTimeUtc = FreeDay };
        Stage.Open(_adjustHost?.Invoke(host) ?? host);
        OrvantaTemplate.Build().Spawn();
        SavedData.WaitForPendingSaves();
    }

    public string[] Lines => [.. lines.Select(_line => _line.Text)];
    public string[] Errors => [.. lines.Where(_line => _line.Level == LogLevel.Error).Select(_line => _line.Text)];

    /// <summary>Plays some frames, and waits for the saves that they queued.</summary>
    public void Play(int _frames)
    {
        for (var frame = 0; frame < _frames; frame++) Stage.Current.Tick();
        SavedData.WaitForPendingSaves();
    }

    /// <summary>Plays at about the pace of the real clock, for what a worker or a server has to answer.</summary>
    /// <remarks>The bound is on the real clock, and far off: a busy machine may be slow to answer, only a hang never does.</remarks>
    public void PlayUntil(Func<bool> _condition)
    {
        var waited = Stopwatch.StartNew();
        while (!_condition())
        {
            Assert.True(waited.Elapsed < patience, $"Waited in vain:\n{string.Join('\n', Lines)}");
            Thread.Sleep(15);
            Play(1);
        }
    }

    public void Dispose() => App.Shutdown();
}
