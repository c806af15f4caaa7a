using System.Diagnostics;

namespace Journeys.Hosting;

/// <summary>A display of the test's own, which CI's test run does not have, for a journey in a window drawn through OpenGL.</summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly Process server;

    private OwnDisplay(Process _server, string _name) => (server, Name) = (_server, _name);

    public string Name { get; }

    /// <param name="_screen">The display's size, WxH, which holds the largest window that the journey opens.</param>
    public static OwnDisplay Start(string _screen = "1600x1000")
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {_screen}x24 -nolisten tcp") { RedirectStandardOutput = true })!;
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The display server named no display.");
        return new OwnDisplay(server, $":{number.Trim()}");
    }

    /// <summary>Plays the journey in a fresh process in a window on a display of its own.</summary>
    public static string Play(string _screen, Action<string> _body) => On(() => FreshProcess.Run(_body), _screen);

    /// <summary>Runs what is given with the display of its own as the one that windows open on, and the one before restored after.</summary>
    /// <param name="_run">What opens the windows, as a fresh process; it returns what the process printed.</param>
    /// <param name="_screen">The display's size, WxH.</param>
    public static string On(Func<string> _run, string _screen = "1600x1000")
    {
        using var display = Start(_screen);
        var before = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        try
        {
            return _run();
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", before);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
