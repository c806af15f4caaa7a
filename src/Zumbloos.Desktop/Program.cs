/*
 * Starts the desktop game and runs it until a quit is requested. Main reads the options, then
 * prints the help or calls Play, which claims the data folder, opens log, window and audio, and
 * steps the loop. A LaunchException that reaches Main becomes one line on the error stream and
 * exit code 1; other exceptions pass through.
 */
using Zumbloos.Desktop.Launch;
using Zumbloos.Desktop.Window;

namespace Zumbloos.Desktop;

internal static class Program
{
    /// <summary>
    /// Console.WriteLine puts the default folder in place of {0}, so a literal brace added here
    /// must be doubled.
    /// </summary>
    private const string USAGE = """
        Zumbloos: hatch eggs, raise creatures, play.

        Usage: Zumbloos.Desktop [options]

          --data-dir DIR   keep the saved game, pictures and log in DIR (default: {0})
          --link URL       start as if opened through this link
          --no-opengl      draw with the processor, for a graphics driver that misbehaves
          --help           show this text
        """;

    private static int Main(string[] _arguments)
    {
        NativeHeap.LimitHeaps();
        try
        {
            var line = new CommandLine(_arguments, _switches: ["--help", "--no-opengl"], _options: ["--data-dir", "--link"]);
            if (line.Words is [var stray, ..]) throw new LaunchException($"Unknown option '{stray}'; try --help.");

            if (line.Has("--help")) Console.WriteLine(USAGE, DataFolder.Default);
            else Play(line);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(CommandLine _line)
    {
        // Disposal runs in reverse order, so the folder's lock is held until audio, window and log
        // have closed.
        using var signals = new QuitSignals();
        using var folder = new DataFolder(_line["--data-dir"] ?? DataFolder.Default);
        CompileAhead.Start(folder.Path, "game");
        ReadAhead.Start(folder.Path, "game");
        using var log = new LogFile(folder.Path);
        using var window = new GameWindow(Screen.Width, Screen.Height, _tryOpenGL: !_line.Has("--no-opengl"), _meanwhile: _window =>
        {
            Stage.Open(_window.Serve(new Host { DataFolder = folder.Path, LaunchLink = _line["--link"] }));
            ZumbloosGame.Start();
        });
        using var audio = new AudioOutput();

        var loop = new WindowLoop(window, audio);
        while (!App.IsQuitRequested) loop.Step();
        // Comes before the disposals, while the log still listens and the folder is still claimed.
        App.Shutdown();
    }
}
