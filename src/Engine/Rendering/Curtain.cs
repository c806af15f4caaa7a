using System.Diagnostics;

namespace Engine.Rendering;

/// <summary>An overlay that hides the whole stage, and that a window keeps moving while one long frame builds a scene behind it.</summary>
public static class Curtain
{
    /// <summary>Real frames between two showings; each takes time from the building.</summary>
    private const int FRAMES_A_SHOWING = 3;

    /// <summary>After a showing, the building goes on for at least this many times as long as the showing took, so that a slow driver
    /// on a busy machine cannot spend most of the build on pictures of the curtain.</summary>
    private const double BUILDING_PER_SHOWING = 2;

    private static Action<Action<Painter>>? show;
    private static int windowThread;
    private static int watchedFrame;
    private static long lastShowing;
    private static long lastShown;
    private static TimeSpan lastCost;
    private static bool isShowing;

    /// <summary>Set for as long as nothing beneath it can be seen.</summary>
    public static Renderer? Overlay
    {
        get;
        set
        {
            // Opening, it shows what was built behind it. The building freed much of what it made on the way, and the C heap would
            // keep those pages while the curtain's own pictures and the scene's first ones are held together.
            var isLifting = field is not null && value is null;
            if (isLifting) CAllocator.GiveBackFreed();
            field = value;
            if (isLifting) Lifted?.Invoke();
        }
    }

    /// <summary>Raised on the game's thread each time the curtain opens on what was built behind it.</summary>
    public static event Action? Lifted;

    /// <summary>How long all showings from inside long frames have taken so far, which counts in the building that they interrupted.</summary>
    public static TimeSpan ShowingTime { get; private set; }

    public static bool IsClosed => Overlay is { IsActiveAndEnabled: true };

    /// <summary>Gives the curtain a window's way of showing a picture, to be used on this thread.</summary>
    public static void ShowThrough(Action<Action<Painter>> _show) => (show, windowThread) = (_show, Environment.CurrentManagedThreadId);

    /// <summary>Slow work calls this as it goes. Only the overlay's own components are played on: the game's time stands still.</summary>
    internal static void KeepMoving()
    {
        if (show is null || !IsClosed || isShowing || Environment.CurrentManagedThreadId != windowThread) return;
        if (!Stage.Current.IsInFrame) return;

        if (watchedFrame != Time.Frame) (watchedFrame, lastShowing, lastShown, lastCost) = (Time.Frame, Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp(), default);

        var missed = (int)(Stopwatch.GetElapsedTime(lastShowing).TotalSeconds / Time.FRAME);
        if (missed < FRAMES_A_SHOWING || Stopwatch.GetElapsedTime(lastShown) < BUILDING_PER_SHOWING * lastCost || RenderSystem.Current.IsDrawing) return;

        (isShowing, lastShowing) = (true, Stopwatch.GetTimestamp());
        foreach (var component in Overlay!.Owner.GetAllInChildren<Component>())
        {
            for (var i = 0; i < missed && component.IsActiveAndEnabled; i++) component.Call(Callback.Update);
            if (component.IsActiveAndEnabled) component.Call(Callback.LateUpdate);
        }

        show(static _painter => RenderSystem.Current.DrawOverlays(_painter.Canvas, _painter, Overlay.SortingOrder));
        (isShowing, lastShown) = (false, Stopwatch.GetTimestamp());
        lastCost = Stopwatch.GetElapsedTime(lastShowing, lastShown);
        ShowingTime += lastCost;
    }
}
