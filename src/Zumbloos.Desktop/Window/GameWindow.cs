using System.Diagnostics;
using SDL;
using Zumbloos.Desktop.Launch;
using static SDL.SDL3;

namespace Zumbloos.Desktop.Window;

/// <summary>The native window, drawn through OpenGL or, where that is not to be had, by the processor.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "Zumbloos";
    private const int ICON_SIZE = 128;
    private const int BASE_DPI = 96;
    private const SDL_WindowFlags FLAGS = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly ScreenSurface surface;
    private SDL_Window* window;
    private SDL_GLContextState* context;
    private bool hasPresented;

    /// <summary>A frame handed to the graphics driver and not yet shown.</summary>
    private bool isPending;

    /// <param name="_meanwhile">Runs on a worker while the graphics driver starts, which takes as long as the game's start.</param>
    public GameWindow(int _width, int _height, bool _tryOpenGL = true, Action<GameWindow>? _meanwhile = null)
    {
        NativeHeap.KeepSmall();
        StartVideo();
        Screen.Dpi = BASE_DPI * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var meanwhile = Task.Run(() => _meanwhile?.Invoke(this));
        surface = (_tryOpenGL ? OpenWithOpenGL(_width, _height) : null) ?? OpenWithProcessor(_width, _height);
        SDL_SetWindowMinimumSize(window, 320, 240);
        SetVerticalSync(true);
        if (TryAttach()) surface.WarmUp();
        meanwhile.GetAwaiter().GetResult();

        SetIcon();
        MeasureScreen();
        Curtain.ShowThrough(Show);
        Log.Info($"Window of {Screen.Width} x {Screen.Height}, drawn by {(context is null ? "the processor" : "OpenGL")}.");
    }

    /// <summary>Raised for each picture that reaches the screen.</summary>
    public event Action? Presented;

    /// <summary>Pixels for each of the points in which the system gives mouse positions.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>The host with what a window can do for it.</summary>
    public Host Serve(Host _host) => _host with
    {
        OpenLink = _link => SDL_OpenURL(_link),
        SendToBackground = () => SDL_MinimizeWindow(window),
        Clipboard = new SystemClipboard(),
    };

    /// <summary>Asks the system for typed text only while a field has the keyboard, so that no input method shows otherwise.</summary>
    internal void FollowTextFields()
    {
        if (Keyboard.WantsText == SDL_TextInputActive(window)) return;
        if (Keyboard.WantsText) SDL_StartTextInput(window);
        else SDL_StopTextInput(window);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string? Text
        {
            get => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;
            set => SDL_SetClipboardText(value ?? "");
        }
    }

    public void SetVerticalSync(bool _isOn)
    {
        if (context is not null) SDL_GL_SetSwapInterval(_isOn ? 1 : 0);
    }

    public void Resize(int _width, int _height)
    {
        PresentPending();
        SDL_SetWindowSize(window, (int)(_width / PixelDensity), (int)(_height / PixelDensity));
        SDL_SyncWindow(window);
        MeasureScreen();
    }

    /// <summary>How the last showing of the stage spent its time, for a bench to tell a slow frame's drawing from its presenting.</summary>
    public Showing LastShowing { get; private set; }

    /// <summary>False if pictures are still missing, which only a closed curtain excuses.</summary>
    public bool ShowStage()
    {
        var start = Stopwatch.GetTimestamp();
        PresentPending();
        var presented = Stopwatch.GetTimestamp();
        if (!TryAttach()) return false;

        // The first pass sets all the workers going on what it missed, so the second has little left to wait for.
        DriverCalls.BeginFrame();
        var isWhole = surface.DrawStage(_waitForPictures: false);
        var isRedrawn = !isWhole && !Curtain.IsClosed;
        var firstPass = Stopwatch.GetTimestamp();
        if (isRedrawn) isWhole = surface.DrawStage(_waitForPictures: true);
        else if (!isWhole) surface.Finish();
        DriverCalls.EndFrame();
        var drawn = Stopwatch.GetTimestamp();
        Present();
        LastShowing = new Showing(Stopwatch.GetElapsedTime(presented, drawn), Stopwatch.GetElapsedTime(start, presented) + Stopwatch.GetElapsedTime(drawn),
            isRedrawn ? surface.FirstMissed : null, isRedrawn ? Stopwatch.GetElapsedTime(firstPass, drawn) : default);
        return isWhole;
    }

    /// <summary>Shows a frame that is painted by hand.</summary>
    public void Show(Action<Painter> _paint)
    {
        PresentPending();
        if (!TryAttach()) return;

        // A frame painted by hand is often the last before a long wait, as the curtain's before a build is: it is shown at once.
        surface.Paint(_paint);
        Swap();
    }

    public void Dispose()
    {
        PresentPending();
        surface.Dispose();
        Close();
        SDL_Quit();
    }

    internal void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Dpi = BASE_DPI * SDL_GetWindowDisplayScale(window);
        Screen.Resize(width, height);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(TITLE, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "com.orvanta.zumbloos");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    // Under X11 the loader answers for any name at all, and Skia would then call EGL on a context that is not EGL's.
    private static nint FindFunction(string _name) => _name.StartsWith("egl", StringComparison.Ordinal) ? 0 : DriverCalls.Wrap(_name, SDL_GL_GetProcAddress(_name));

    private ScreenSurface? OpenWithOpenGL(int _width, int _height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var isBroken = XErrors.Occur(() =>
        {
            window = SDL_CreateWindow(TITLE, _width, _height, FLAGS | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = window is null ? null : SDL_GL_CreateContext(window);
        });
        if (!isBroken && context is not null && ScreenSurface.ForOpenGL(FindFunction) is { } accelerated)
        {
            DriverCalls.CountPixels(static _name => SDL_GL_GetProcAddress(_name));
            return accelerated;
        }


        Log.Warning($"OpenGL is not available: {SDL_GetError()}");
        Close();
        return null;
    }

    private ScreenSurface OpenWithProcessor(int _width, int _height)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? "0" : "");
        window = SDL_CreateWindow(TITLE, _width, _height, FLAGS);
        return window is null ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}") : ScreenSurface.ForProcessor();
    }

    private void SetIcon()
    {
        var picture = ContentBundle.BuiltIn.Sprite("intro/icon");
        using var icon = new RenderTexture(ICON_SIZE, ICON_SIZE);
        icon.Paint(icon.Area, _painter => _painter.DrawStretched(picture, icon.Area, Matrix3x2.Identity, Color.White));
        fixed (byte* pixels = icon.Bytes)
        {
            var image = SDL_CreateSurfaceFrom(ICON_SIZE, ICON_SIZE, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, ICON_SIZE * 4);
            SDL_SetWindowIcon(window, image);
            SDL_DestroySurface(image);
        }
    }

    private bool TryAttach()
    {
        if (context is not null)
        {
            surface.Attach(Screen.Width, Screen.Height);
            return true;
        }

        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null || SDL_BYTESPERPIXEL(pixels->format) != 4) return false;

        surface.Attach(pixels->w, pixels->h, pixels->pixels, pixels->pitch);
        return true;
    }

    /// <summary>
    /// Shows the stage's drawing. Through OpenGL the frame has only been handed to the driver, and is shown as the next one is drawn: a
    /// software driver shades it on threads of its own while the game plays the next frame's update, where showing it at once would
    /// have the frame's thread wait for the shading first and only then update. A loop that is ahead of the clock shows it before it waits.
    /// </summary>
    private void Present()
    {
        if (context is null) Swap();
        else isPending = true;
    }

    /// <summary>Shows the frame handed to the driver, if there is one, waiting for its drawing to be carried out.</summary>
    public void PresentPending()
    {
        if (!isPending) return;

        isPending = false;
        Swap();
    }

    private void Swap()
    {
        if (context is null) SDL_UpdateWindowSurface(window);
        else SDL_GL_SwapWindow(window);
        if (!hasPresented) Log.Info("First picture shown.");
        hasPresented = true;
        Presented?.Invoke();
    }

    private void Close()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (window is not null) SDL_DestroyWindow(window);
        context = null;
        window = null;
    }
}
