namespace Engine.Platform;

/// <summary>The application's life: focus, pause and quit. The host reports them; components and listeners hear of them.</summary>
public static class App
{
    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after every component has heard of the quit, before the scenes are destroyed.</summary>
    public static event Action? Quitting;

    /// <summary>Raised last of all: the moment to finish writing files.</summary>
    public static event Action? Exited;

    public static string DataFolder => Host.Current.DataFolder;

    public static Preferences Preferences => Host.Current.Preferences;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to end the run after this frame; safe from any thread.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    public static void SetFocus(bool _hasFocus)
    {
        if (HasFocus == _hasFocus) return;
        HasFocus = _hasFocus;
        if (!_hasFocus) TouchInput.CancelAll();
        Stage.Current.Broadcast(Callback.FocusChanged);
        Log.Guard(() => FocusChanged?.Invoke(_hasFocus));
    }

    public static void SetPaused(bool _isPaused)
    {
        if (IsPaused == _isPaused) return;
        IsPaused = _isPaused;
        Stage.Current.Broadcast(Callback.PauseChanged);
        Log.Guard(() => PauseChanged?.Invoke(_isPaused));
    }

    /// <summary>The one road out, which the host takes however the run ends.</summary>
    public static void Shutdown()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Stage.Current.Broadcast(Callback.Quit);
        Log.Guard(() => Quitting?.Invoke());
        Stage.Current.DestroyEverything();
        Log.Guard(() => Exited?.Invoke());
        Preferences.Save();
    }
}
