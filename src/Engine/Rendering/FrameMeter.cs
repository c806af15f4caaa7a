using System.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// The real time between drawn frames. Game frames always last a sixtieth of a second, however slowly the machine draws them,
/// so a tool that shows how fast the game runs reads this instead.
/// </summary>
public static class FrameMeter
{
    private static long lastDrawn;

    /// <summary>Seconds between the last two drawn frames; a sixtieth until two have been drawn.</summary>
    public static float LastFrameSeconds { get; private set; } = Scenes.Time.FRAME;

    public static long DrawnFrames { get; private set; }

    /// <summary>Counts a drawn frame; the stage calls it once a frame is on the screen, a test may call it by hand.</summary>
    public static void Drawn() => Drawn(Stopwatch.GetTimestamp());

    public static void Drawn(long _timestamp)
    {
        if (lastDrawn != 0) LastFrameSeconds = (float)Stopwatch.GetElapsedTime(lastDrawn, _timestamp).TotalSeconds;
        lastDrawn = _timestamp;
        DrawnFrames++;
    }

    public static void Reset()
    {
        (lastDrawn, DrawnFrames, LastFrameSeconds) = (0, 0, Scenes.Time.FRAME);
    }
}
