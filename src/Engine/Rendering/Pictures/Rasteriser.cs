namespace Engine.Rendering;

/// <summary>Shares out the making of rasters between the frame and the workers, and keeps their memory in bounds.</summary>
internal static class Rasteriser
{
    private const float ROOM_HEIGHT_IN_PIXELS = 10 * Sprite.PIXELS_PER_UNIT;

    /// <summary>About a millisecond's work.</summary>
    private const int AREA_PER_FRAME = 60_000;

    /// <summary>How many screenfuls of pixels are kept without regard to their age.</summary>
    private const int SPARE_SCREENS = 5;

    private static readonly HashSet<RasterSet> sets = [];
    private static int areaLeft;

    /// <summary>Only a window has frames to keep on time; without one nothing is rasterised before it is drawn.</summary>
    public static bool UsesWorkers { get; set; }

    /// <summary>Screen pixels for each SVG pixel, as a room's camera shows them.</summary>
    public static float BaseScale => Screen.Height / ROOM_HEIGHT_IN_PIXELS;

    /// <summary>The pixels in all rasters.</summary>
    public static long Area { get; private set; }

    public static void BeginFrame() => areaLeft = AREA_PER_FRAME;

    public static bool TryMakeNow(Raster _raster)
    {
        if (_raster.Area > areaLeft) return false;

        areaLeft -= _raster.Area;
        _raster.Make();
        return true;
    }

    public static void Queue(Raster _raster) => ThreadPool.QueueUserWorkItem(static _work => _work.Make(), _raster, preferLocal: false);

    public static void Track(RasterSet _set, Raster _raster)
    {
        sets.Add(_set);
        Area += _raster.Area;
    }

    public static void Discard(Raster _raster)
    {
        Area -= _raster.Area;
        _raster.Dispose();
    }

    /// <summary>Lets go of the rasters that have gone unused longest, until the rest fit.</summary>
    public static void Trim()
    {
        var allowed = (long)Screen.Width * Screen.Height * SPARE_SCREENS;
        for (var seconds = 64; seconds >= 2 && Area > allowed; seconds /= 2) ReleaseUnusedFor(seconds);

        // A fast swipe through the room leaves a trail of pictures that are all recent.
        if (Area > 2 * allowed) ReleaseUnusedFor(0.5f);
    }

    public static void ReleaseAll()
    {
        foreach (var set in sets) set.Release();
        sets.Clear();
    }

    public static void ReleaseUnusedFor(float _seconds)
    {
        foreach (var set in sets) set.ReleaseUnusedSince(Time.Frame - (int)(_seconds * Time.FRAMES_PER_SECOND));
        sets.RemoveWhere(static _set => _set.IsEmpty);
    }
}
