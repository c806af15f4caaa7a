using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Shares out the making of rasters between the frame and the workers, and keeps their memory in bounds.</summary>
internal static class Rasteriser
{
    private const float ROOM_HEIGHT_IN_PIXELS = 10 * Sprite.PIXELS_PER_UNIT;

    /// <summary>About a millisecond's work.</summary>
    private const int AREA_PER_FRAME = 60_000;

    /// <summary>
    /// Screenfuls of pixels that a frame's first pass makes itself, beyond its millisecond, of pictures that nothing can stand in for:
    /// each would otherwise have the whole frame drawn again once it is made, which costs more than making a button or a sign.
    /// </summary>
    private const float MISSING_PER_FRAME = 0.25f;

    /// <summary>Screenfuls of pixels moved into textures in one frame, unless nothing else could be drawn in their place.</summary>
    private const float UPLOADS_PER_FRAME = 0.25f;

    /// <summary>How many screenfuls of pixels are kept without regard to their age. What lies around the view is made ahead of the
    /// camera anyway, so more would only keep what the next frames do not show.</summary>
    private const int SPARE_SCREENS = 2;

    /// <summary>Pixels kept without regard to their age on a large screen, 12 MB. What is on or near the screen stays whatever its size,
    /// so a large screen keeps fewer screenfuls of what has scrolled away; those are quickly made again.</summary>
    private const long MOST_SPARE_PIXELS = 3L << 20;

    /// <summary>Half the cores at most, so that a zoom that wants every picture again leaves the frame and the driver theirs.</summary>
    private static readonly int WORKERS = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// Bytes that the workers paint into at once, their bitmaps and the room around a piece counted. A zoom that wants a wide screen's
    /// ground again would otherwise have every worker paint a large piece at once, each with its own bitmaps, for a moment some
    /// screenfuls of memory beside the rasters kept. The view's own pictures are queued first, and are painted first still.
    /// </summary>
    internal const long MOST_PAINTING_BYTES = 8L << 20;

    private static readonly object paintingGate = new();
    private static long painting;

    private static readonly HashSet<RasterSet> sets = [];
    private static readonly ConcurrentQueue<Raster> waiting = new();
    private static int areaLeft;
    private static long missingLeft;
    private static long uploadLeft;
    private static int working;
    private static int reading;

    /// <summary>Where the frame's own rasters are drawn; the workers' are drawn on bitmaps of their own.</summary>
    [ThreadStatic]
    private static RasterCanvas? canvas;

    /// <summary>One work item serves every worker, so that setting one going costs the frame nothing.</summary>
    private static readonly Worker worker = new();

    /// <summary>Only a window has frames to keep on time; without one nothing is rasterised before it is drawn.</summary>
    public static bool UsesWorkers { get; set; }

    /// <summary>Whether a window draws on a graphics context, whose frames move what the workers painted into textures before they draw.</summary>
    public static bool MovesInAhead { get; set; }

    /// <summary>Screen pixels for each SVG pixel, as a room's camera shows them.</summary>
    public static float BaseScale => Screen.Height / ROOM_HEIGHT_IN_PIXELS;

    /// <summary>
    /// The scales that the main view shows the world at when it rests: now, once its zoom in has come to rest, and once its zoom out
    /// has; 0 for none. A picture shown at one of those is made at it, since the next half octave up would hold a tenth or more of
    /// pixels beyond what is shown for as long as the view rests there.
    /// </summary>
    public static (float Now, float ZoomedIn, float ZoomedOut) RestingScales { get; set; }

    /// <summary>The pixels in all rasters.</summary>
    public static long Area { get; private set; }

    /// <summary>The most pixels that all rasters held at once.</summary>
    public static long MostArea { get; private set; }

    /// <summary>The bytes that the workers are painting into now.</summary>
    public static long PaintingBytes => Interlocked.Read(ref painting);

    /// <summary>The most bytes that the workers painted into at once since <see cref="TakeMostPainting"/> was last asked.</summary>
    private static long mostPainting;

    /// <summary>The most bytes that the workers painted into at once since it was last asked, which starts it again.</summary>
    public static long TakeMostPainting()
    {
        lock (paintingGate)
        {
            var most = mostPainting;
            mostPainting = painting;
            return most;
        }
    }

    /// <summary>The last frame in which the main view changed its height: pictures drawn before it were drawn at the scale it left.</summary>
    public static int ZoomFrame { get; private set; } = int.MinValue;

    /// <summary>Pictures, and pieces of them, drawn from another scale while their own pixels were being made, since the start.</summary>
    public static int StandIns { get; set; }

    public static void ViewZoomed() => ZoomFrame = Time.Frame;

    /// <summary>The pixels that the frame's own thread made, rather than the workers, since the start.</summary>
    public static long AreaMadeHere { get; private set; }

    /// <summary>Screenfuls of pixels moved into textures in one frame while a view come to rest from a zoom is drawn partly from the scale
    /// it left: the whole view's new pixels go in within a few frames, and the old ones with them, at a cost that a screen's size bounds.</summary>
    private const float VIEW_UPLOADS_PER_FRAME = 1;

    /// <param name="_movesAllIn">Whether the frame moves into textures all that is ready, as a frame behind the loading curtain may, whose
    /// time nobody sees.</param>
    /// <param name="_bringsViewIn">Whether the view has come to rest from a zoom and still draws some of its pictures from the scale it left.</param>
    public static void BeginFrame(bool _movesAllIn = false, bool _bringsViewIn = false) =>
        (areaLeft, missingLeft, uploadLeft) = (AREA_PER_FRAME, (long)(MISSING_PER_FRAME * Screen.Width * Screen.Height),
            _movesAllIn ? long.MaxValue / 2 : (long)((_bringsViewIn ? VIEW_UPLOADS_PER_FRAME : UPLOADS_PER_FRAME) * Screen.Width * Screen.Height));

    /// <param name="_gpu">The graphics context of the window's painter, or null for one that draws on the processor.</param>
    public static bool TryMakeNow(Raster _raster, GRContext? _gpu)
    {
        if (_raster.Area > areaLeft) return false;

        areaLeft -= _raster.Area;
        MakeHere(_raster, _gpu);
        return true;
    }

    /// <summary>Makes at once a picture that nothing can stand in for while the frame's room for those lasts.</summary>
    public static bool TryMakeMissingNow(Raster _raster, GRContext? _gpu)
    {
        if (_raster.Area > missingLeft) return false;

        missingLeft -= _raster.Area;
        MakeHere(_raster, _gpu);
        return true;
    }

    /// <summary>
    /// Makes the raster on this thread at once, on the thread's kept canvas if it fits there. For a window's painter, pixels made
    /// there go straight into a texture, which counts against the frame's room for moving pixels into textures.
    /// </summary>
    public static void MakeHere(Raster _raster, GRContext? _gpu)
    {
        AreaMadeHere += _raster.Area;
        var wasUploaded = _raster.IsUploaded;
        _raster.Make(canvas ??= new(), _gpu);
        if (!wasUploaded && _raster.IsUploaded) Uploading(_raster);
    }

    /// <summary>Whether the frame has room left to move a raster into a texture; one may always go first, whatever its size.</summary>
    public static bool TryUpload(Raster _raster)
    {
        if (_raster.Area > uploadLeft && uploadLeft < UPLOADS_PER_FRAME * Screen.Width * Screen.Height) return false;

        uploadLeft -= _raster.Area;
        return true;
    }

    /// <summary>Counts a texture that had to be made whatever the frame's room.</summary>
    public static void Uploading(Raster _raster) => uploadLeft -= _raster.Area;

    /// <summary>Small pictures drawn from their own pixels in the last frame while the sheets with room were being drawn.</summary>
    private static readonly List<Raster> putOff = [];

    public static void PutOnSheetLater(Raster _raster)
    {
        if (!putOff.Contains(_raster)) putOff.Add(_raster);
    }

    /// <summary>
    /// What the workers painted since the last frame began. Pixels copied into a texture that an earlier drawing read, a sheet or one
    /// that the drawing library takes back into use, make a software driver carry out all that the frame drew so far, and the frame
    /// waits for it: a frame that met a few new pictures lost 5 to 15 ms that way. Before the frame's first draw there is nothing to
    /// wait for.
    /// </summary>
    private static readonly ConcurrentQueue<Raster> painted = new();

    /// <summary>Before the frame's first draw, puts on a sheet the small pictures put off in the last frame, and moves into textures
    /// what the workers painted since, as far as the frame's room for that goes; what is left waits for its first drawing.</summary>
    /// <param name="_gpu">The window's graphics context; without one, nothing goes into a texture.</param>
    public static void PutOnSheets(GRContext? _gpu)
    {
        if (_gpu is null) return;

        var count = putOff.Count;
        for (var i = 0; i < count; i++)
        {
            if (putOff[i] is { IsLetGo: false, IsUploaded: false } raster && raster.IsReadyFor(null)) raster.PatchFor(_gpu);
        }

        putOff.RemoveRange(0, count);
        while (painted.TryDequeue(out var raster))
        {
            if (raster is { IsLetGo: false, IsUploaded: false } && raster.IsReadyFor(null) && TryUpload(raster)) raster.PatchFor(_gpu);
        }
    }

    public static void Queue(Raster _raster)
    {
        waiting.Enqueue(_raster);
        if (TryClaimWorker()) ThreadPool.UnsafeQueueUserWorkItem(worker, preferLocal: false);
    }

    /// <summary>Counts a picture's shapes handed to a worker to read, until the reading is handed back to the game's thread.</summary>
    public static void BeginReading() => Interlocked.Increment(ref reading);

    public static void EndReading() => Interlocked.Decrement(ref reading);

    /// <summary>Whether the workers have done all that was handed to them, so that what they read and made waits only for the game's
    /// next frame to take it up.</summary>
    public static bool WorkersAreIdle => Volatile.Read(ref reading) == 0 && waiting.IsEmpty && Volatile.Read(ref working) == 0;

    private static bool TryClaimWorker()
    {
        if (Interlocked.Increment(ref working) <= WORKERS) return true;

        Interlocked.Decrement(ref working);
        return false;
    }

    /// <summary>Makes what is waiting. One queued while it lets go would find every worker busy, so it looks again after.</summary>
    private static void Work()
    {
        do
        {
            while (waiting.TryDequeue(out var raster))
            {
                var bytes = raster.PaintingBytes;
                BeginPainting(bytes);
                try
                {
                    raster.Make();
                    if (MovesInAhead) painted.Enqueue(raster);
                }
                finally
                {
                    EndPainting(bytes);
                }
            }

            Interlocked.Decrement(ref working);
        } while (!waiting.IsEmpty && TryClaimWorker());
    }

    /// <summary>Waits until the bytes fit beside what the other workers paint; a painting always goes when nothing else is painted.</summary>
    private static void BeginPainting(long _bytes)
    {
        lock (paintingGate)
        {
            while (painting > 0 && painting + _bytes > MOST_PAINTING_BYTES) Monitor.Wait(paintingGate);
            painting += _bytes;
            mostPainting = Math.Max(mostPainting, painting);
        }
    }

    private static void EndPainting(long _bytes)
    {
        lock (paintingGate)
        {
            painting -= _bytes;
            Monitor.PulseAll(paintingGate);
        }
    }

    public static void Track(RasterSet _set, Raster _raster)
    {
        sets.Add(_set);
        Area += _raster.Area;
        MostArea = Math.Max(MostArea, Area);
    }

    /// <summary>
    /// Lets go of a raster of the set; true if it went. One that a worker is painting stays, unless this waits for it, and goes in the
    /// first frame after its painting unless it is drawn again meanwhile.
    /// </summary>
    /// <param name="_waiting">Whether to wait out its painting, as the window's textures must go before their context does.</param>
    public static bool Discard(RasterSet _set, Raster _raster, bool _waiting = false)
    {
        var bytes = _raster.Bytes;
        var ownTexture = _raster.IsUploaded && !_raster.IsShared ? bytes : 0;
        if (_waiting) _raster.Dispose();
        else if (!_raster.TryLetGo())
        {
            _raster.LeftToGoAt = Time.Frame;
            if (!lingering.Contains(_set)) lingering.Add(_set);
            return false;
        }

        _raster.LeftToGoAt = int.MaxValue;
        Area -= _raster.Area;
        letGoBytes += bytes;
        texturesLetGo += ownTexture;
        return true;
    }

    /// <summary>The bytes of rasters' own textures let go of since <see cref="TakeTexturesLetGo"/> was last asked.</summary>
    private static long texturesLetGo;

    /// <summary>The bytes of rasters' own textures let go of since it was last asked, which starts the count again.</summary>
    public static long TakeTexturesLetGo()
    {
        var bytes = texturesLetGo;
        texturesLetGo = 0;
        return bytes;
    }

    /// <summary>The bytes of pixels let go of since <see cref="TakeLetGo"/> was last asked.</summary>
    private static long letGoBytes;

    /// <summary>The bytes of pixels let go of since it was last asked, which starts the count again: pixels that a frame held from its
    /// start and let go of before its end, as a zoom lets go of the scale it leaves.</summary>
    public static long TakeLetGo()
    {
        var bytes = letGoBytes;
        letGoBytes = 0;
        return bytes;
    }

    /// <summary>The sets that hold a raster let go of while a worker painted it, which each frame lets go of once it is painted.</summary>
    private static readonly List<RasterSet> lingering = [];

    /// <summary>Lets go of the rasters that were let go of while a worker painted them, now that they are painted.</summary>
    public static void LetGoOfLingering()
    {
        if (lingering.Count == 0) return;

        for (var i = lingering.Count - 1; i >= 0; i--)
        {
            var set = lingering[i];
            lingering.RemoveAt(i);
            set.ReleaseLingering();
        }

        sets.RemoveWhere(static _set => _set.IsEmpty);
    }

    /// <summary>Lets go of the rasters that have gone unused longest, until the rest fit.</summary>
    /// <param name="_near">The part of the world around the main camera's view whose pictures the next frames may draw.</param>
    /// <param name="_nearOnScreen">The same for the interface over the screen: the screen and as far past its sides as a strip's next
    /// pictures are made ready.</param>
    /// <param name="_rehearsedFrames">Frames within which whatever lies there is drawn or made ready once at least.</param>
    /// <param name="_ahead">Where a moving main view is heading, whose pictures stay beside those of its surroundings.</param>
    /// <param name="_isSwept">Whether the main view is swept along faster than a drag, whose trail goes whenever the rasters hold more
    /// than the spare pixels, not only once they are overfull: each picture of it was used within the last seconds, and a room's glide
    /// kept some of a screenful of it beside the surroundings.</param>
    public static void Trim(Rect? _near = null, Rect? _nearOnScreen = null, int _rehearsedFrames = 0, Rect? _ahead = null, bool _isSwept = false)
    {
        var allowed = SpareArea(Screen.Width, Screen.Height);
        for (var seconds = 64; seconds >= 2 && Area > allowed; seconds /= 2) ReleaseUnusedFor(seconds);

        // A fast swipe or a camera's glide through the room leaves a trail of pictures that are all recent, on top of what the screen
        // and its surroundings need: of those, what the view has left behind goes, at once if it lies beyond the surroundings.
        var isOverfull = IsOverfull;
        if (!isOverfull && !(_isSwept && Area > allowed)) return;

        // A trail that is not yet overfull is the world's: the interface's strips keep theirs till then.
        var nearOnScreen = isOverfull ? _nearOnScreen : null;
        if (_near is not null || nearOnScreen is not null)
        {
            foreach (var set in sets) set.ReleaseLeftBehind(_near, nearOnScreen, Time.Frame - LEFT_BEHIND_FRAMES, Time.Frame - _rehearsedFrames, _ahead);
            sets.RemoveWhere(static _set => _set.IsEmpty);
        }

        if (isOverfull) ReleaseUnusedFor(RECENT_SECONDS);
    }

    /// <summary>Frames for which a picture that the view has left behind is kept, in case it was drawn at a place that moves with the view.</summary>
    private const int LEFT_BEHIND_FRAMES = 3;

    /// <summary>What a drawing and the preparing of the view's surroundings touch again within this time is still wanted.</summary>
    internal const float RECENT_SECONDS = 0.3f;

    /// <summary>Whether the rasters hold more than twice the spare pixels, which calls for a trim at once rather than at the next turn.</summary>
    public static bool IsOverfull => Area > 2 * SpareArea(Screen.Width, Screen.Height);

    /// <summary>Whether the rasters hold more than the spare pixels.</summary>
    public static bool HoldsMoreThanSpare => Area > SpareArea(Screen.Width, Screen.Height);

    /// <summary>The pixels that rasters may keep on a screen of this size before the oldest are let go.</summary>
    internal static long SpareArea(int _width, int _height) => Math.Min((long)_width * _height * SPARE_SCREENS, MOST_SPARE_PIXELS);

    /// <summary>The bytes of rasters, on the processor or in textures, by the picture file they come from.</summary>
    public static IEnumerable<(string Owner, long Bytes)> Holdings() =>
        sets.SelectMany(static _set => _set.Rasters.Select(_raster => (_set.Owner, _raster.Bytes)))
            .GroupBy(static _holding => _holding.Owner, static _holding => _holding.Bytes)
            .Select(static _owner => (_owner.Key, _owner.Sum()));

    /// <summary>The bytes of the rasters painted, which leaves out those still waiting for a worker.</summary>
    public static long PaintedBytes
    {
        get
        {
            long bytes = 0;
            foreach (var set in sets)
            {
                foreach (var raster in set.Rasters) bytes += raster.Bytes;
            }

            return bytes;
        }
    }

    /// <summary>The bytes of the rasters that are in textures of their own.</summary>
    public static long TextureBytes =>
        sets.Sum(static _set => _set.Rasters.Where(static _raster => _raster.IsUploaded && !_raster.IsShared).Sum(static _raster => _raster.Bytes));

    public static void ReleaseAll()
    {
        foreach (var set in sets) set.Release(_waiting: true);
        sets.Clear();
        lingering.Clear();
        putOff.Clear();
        painted.Clear();
        RestingScales = default;
    }

    /// <summary>Frames back to the last drawing of the curtain, whose pictures outlive the window's graphics context.</summary>
    private const int DRAWN_LATELY_FRAMES = 2;

    /// <summary>
    /// Ahead of the window's graphics context going: the pictures drawn in the last frames are painted again on the processor, to move
    /// into the next context's textures as they are drawn, and the others go. Only the thread that draws on the context calls it.
    /// </summary>
    public static void LeaveContext()
    {
        ReleaseUnusedSince(Time.Frame - DRAWN_LATELY_FRAMES);
        foreach (var set in sets) set.LeaveContext();
    }

    /// <summary>
    /// Behind the loading curtain: the pictures on sheets that hold little are painted again on the processor, to go on fuller sheets
    /// as they are next drawn, and the emptied sheets go. Only the thread that draws on the context calls it.
    /// </summary>
    public static void EmptySparseSheets()
    {
        if (!PictureAtlas.EmptySparse()) return;

        foreach (var set in sets)
        {
            foreach (var raster in set.Rasters) raster.LeaveSheet();
        }
    }

    /// <summary>
    /// Lets go of the pictures of the world that the main view last drew outside the given part of it, and not since the frame began,
    /// as a jump of the view leaves them; the interface's stay.
    /// </summary>
    public static void ReleaseBeyond(Rect _near)
    {
        foreach (var set in sets) set.ReleaseLeftBehind(_near, null, Time.Frame, Time.Frame);
        sets.RemoveWhere(static _set => _set.IsEmpty);
    }

    /// <summary>Lets go of the pictures of the interface over the screen unused since that frame, and of none of the world's.</summary>
    public static void ReleaseShownUnusedSince(int _frame)
    {
        foreach (var set in sets)
        {
            if (set is { SeenAt: null, ShownAt: not null }) set.ReleaseUnusedSince(_frame);
        }

        sets.RemoveWhere(static _set => _set.IsEmpty);
    }

    /// <param name="_keptToo">Whether the small copies that pictures shown in parts keep go too, as at a change of scene.</param>
    public static void ReleaseUnusedFor(float _seconds, bool _keptToo = false) =>
        ReleaseUnusedSince(Time.Frame - (int)(_seconds * Time.FRAMES_PER_SECOND), _keptToo);

    public static void ReleaseUnusedSince(int _frame, bool _keptToo = false)
    {
        foreach (var set in sets) set.ReleaseUnusedSince(_frame, _keptToo: _keptToo);
        sets.RemoveWhere(static _set => _set.IsEmpty);
    }

    /// <summary>Frames after a zoom for which each picture has the scale the zoom left let go of once its new pixels are made: by
    /// then every picture near the view has had its turn of being made ready, which lets go of it too.</summary>
    private const int SCALE_LEFT_FRAMES = 40;

    /// <summary>After a zoom, while the view keeps its height, lets go of the scale each picture left once its new pixels are made.</summary>
    public static void LetGoOfScalesLeft()
    {
        var since = Time.Frame - ZoomFrame;
        if (since < 2 || since > SCALE_LEFT_FRAMES) return;

        foreach (var set in sets) set.LetGoOfScaleLeftOnceMade();
        sets.RemoveWhere(static _set => _set.IsEmpty);
    }

    private sealed class Worker : IThreadPoolWorkItem
    {
        public void Execute() => Work();
    }
}
