using System.Collections.Concurrent;
using Zumbloos;
using Zumbloos.Desktop.Window;
using Zumbloos.Enums;

namespace Workshop.Driving;

/// <summary>Starts the real game and plays it through the input that a window would send. A process can hold only one.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds of game time for which anything is waited for.</summary>
    public const float PATIENCE = 60;

    private readonly ConcurrentQueue<string> errors = new();
    private readonly List<string> expectedErrors = [];
    private readonly RunFolder folder;
    private readonly AudioOutput? audio;
    private readonly WindowLoop? loop;

    /// <param name="_start">What starts the game, in place of its usual start.</param>
    public GameDriver(DriverOptions _options, Action? _start = null)
    {
        Options = _options;
        folder = new RunFolder(_options);
        Log.Written += Note;
        Screen.Resize(_options.Size.Width, _options.Size.Height);
        Window = _options.HasWindow ? new GameWindow(Screen.Width, Screen.Height) : null;
        Stage.Open(new Host
        {
            DataFolder = folder.Path,
            Seed = _options.Seed,
            LaunchLink = _options.LaunchLink,
            StartTimeUtc = _options.NowUtc ?? folder.NotBeforeLastRun(_options.DefaultNowUtc),
        });

        if (Window is not null) loop = new WindowLoop(Window, audio = new AudioOutput());
        if (_options.Observes) StartObserving();
        (_start ?? ZumbloosGame.Start)();
    }

    public DriverOptions Options { get; }

    public string DataFolder => folder.Path;

    public string SceneName => SceneDirector.ActiveScene.Name;

    /// <summary>Whether a logged error ends the run in the frame that logs it, rather than at its end.</summary>
    public bool StopsOnError { get; set; } = true;

    public GameWindow? Window { get; }

    /// <summary>Lets errors that contain the text pass.</summary>
    public void ExpectError(string _text) => expectedErrors.Add(_text);

    /// <summary>Raised after each frame that the driver plays, for a check that watches every frame of a touch.</summary>
    public event Action? Stepped;

    public void Step()
    {
        if (App.IsQuitRequested) throw new RunFailure("The game has been asked to quit.");

        if (loop is null) Stage.Current.Tick();
        else loop.Step();
        if (StopsOnError) FailOnErrors();
        Stepped?.Invoke();
    }

    public void Wait(float _seconds)
    {
        for (var frames = FramesIn(_seconds); frames > 0; frames--) Step();
    }

    /// <param name="_what">Completes "waited in vain for".</param>
    public void Until(Func<bool> _condition, string _what = "the condition", float _seconds = PATIENCE) =>
        Until(_condition, _what, _seconds, Describe);

    public void UntilScene(string _name) => Until(() => SceneName == _name, $"the scene {_name}");

    public void UntilScene(Scenes _scene) => UntilScene(_scene.ToString());

    public void UntilVisible(string _target) =>
        Until(() => IsVisible(_target), $"{_target} to be visible", PATIENCE, () => Targets.NearestTo(_target));

    public void Resize(int _width, int _height)
    {
        if (Window is null) Screen.Resize(_width, _height);
        else Window.Resize(_width, _height);
        Step();
    }

    public void Shot(string _file)
    {
        using var picture = ScreenSurface.Capture();
        PictureFile.Write(_file, picture);
    }

    /// <summary>Takes the ordinary road out, and fails if any unexpected error was logged.</summary>
    public void Quit()
    {
        App.Shutdown();
        FailOnErrors();
    }

    public void Dispose()
    {
        App.Shutdown();
        Log.Written -= Note;
        StopObserving();
        audio?.Dispose();
        Window?.Dispose();
        folder.Dispose();
    }

    internal void FailOnErrors()
    {
        if (errors.IsEmpty) return;

        var unexpected = errors.Where(_error => !expectedErrors.Exists(_error.Contains)).ToList();
        errors.Clear();
        if (unexpected.Count > 0) throw new RunFailure($"{unexpected.Count} error(s) logged; the first: {unexpected[0]}");
    }

    private void Until(Func<bool> _condition, string _what, float _seconds, Func<string> _explain)
    {
        for (var frames = FramesIn(_seconds); !_condition(); frames--)
        {
            if (frames <= 0) throw new RunFailure($"Waited {_seconds} s in vain for {_what}. {_explain()}");
            Step();
        }
    }

    private static int FramesIn(float _seconds) => (int)MathF.Round(_seconds * Time.FRAMES_PER_SECOND);

    private void Note(LogLevel _level, string _message)
    {
        if (_level == LogLevel.Error) errors.Enqueue(_message);
    }
}
