using System.Diagnostics;

namespace Engine.Rendering;

/// <summary>An overlay that hides the whole stage, and that a window keeps moving while one long frame builds a scene behind it.</summary>
public static class Curtain
{
    /// <summary>Real frames between two showings; each takes time from the building.</summary>
    private const int FRAMES_A_SHOWING = 3;

    private static Action<Action<Painter>>? show;
    private static int windowThread;
    private static int watchedFrame;
    private static long lastShowing;
    private static bool isShowing;

    /// <summary>Set for as long as nothing beneath it can be seen.</summary>
    public static Renderer? Overlay { get; set; }

    public static bool IsClosed => Overlay is { IsActiveAndEnabled: true };

    /// <summary>Gives the curtain a window's way of showing a picture, to be used on this thread.</summary>
    public static void ShowThrough(Action<Action<Painter>> _show) => (show, windowThread) = (_show, Environment.CurrentManagedThreadId);

    /// <summary>Slow work calls this as it goes. Only the overlay's own components are played on: the game's time stands still.</summary>
    internal static void KeepMoving()
    {
        if (show is null || !IsClosed || isShowing || Environment.CurrentManagedThreadId != windowThread) return;
        if (!Stage.Current.IsInFrame) return;

        if (watchedFrame != Time.Frame) (watchedFrame, lastShowing) = (Time.Frame, Stopwatch.GetTimestamp());

        var missed = (int)(Stopwatch.GetElapsedTime(lastShowing).TotalSeconds / Time.FRAME);
        if (missed < FRAMES_A_SHOWING || RenderSystem.Current.IsDrawing) return;

        (isShowing, lastShowing) = (true, Stopwatch.GetTimestamp());
        foreach (var component in Overlay!.Owner.GetAllInChildren<Component>())
        {
            for (var i = 0; i < missed && component.IsActiveAndEnabled; i++) component.Call(Callback.Update);
            if (component.IsActiveAndEnabled) component.Call(Callback.LateUpdate);
        }

        show(static _painter => RenderSystem.Current.DrawOverlays(_painter.Canvas, _painter, Overlay.SortingOrder));
        isShowing = false;
    }
}
