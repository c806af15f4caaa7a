using Orvanta;

namespace Tests.Support;

/// <summary>One start of the kit alone on a data folder, for a test inside a fresh process; disposing it quits.</summary>
public sealed class KitSession : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public KitSession(string _folder)
    {
        Log.Written += (_level, _text) =>
        {
            lock (lines) lines.Add((_level, _text));
        };
        Stage.Open(new Host { DataFolder = _folder });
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

    public void Dispose() => App.Shutdown();
}
