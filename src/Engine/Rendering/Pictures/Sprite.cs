using Engine.Content.Svg;

namespace Engine.Rendering;

/// <summary>A picture with a size and an origin. One that comes from SVG is sharp at whatever scale it is drawn.</summary>
public sealed class Sprite
{
    public const float PIXELS_PER_UNIT = 100;

    private static readonly Dictionary<(string, Variables), Sprite> fromSvg = [];

    /// <summary>
    /// Pictures whose file a change of scene has let go of, and which hold no pixels: each stays one sprite for as long as anything still
    /// holds it, and goes with the last holder, rather than piling up with every scene that was ever visited.
    /// </summary>
    private static readonly Dictionary<(string, Variables), WeakReference<Sprite>> fromStaleFiles = [];

    private readonly string path;
    private readonly bool isRead;
    private SvgElement? element;
    private Lazy<Drawing>? compiling;
    private Drawing? drawing;
    private Rect bounds;
    private Outline? outline;
    private SkiaSharp.SKPoint? readPivot;

    // Asked for pixels while a worker was still reading the shapes, which the pixels wait for: the reading makes them when it ends.
    private volatile bool prepareWhenRead;

    private Sprite(string _name, SvgElement? _element, Variables _variables)
    {
        (path, Name, element, isRead, Variables) = (_name, _name, _element, _element is not null, _variables);
        Rasters = new RasterSet(this);
    }

    /// <summary>A white square of one unit.</summary>
    public static Sprite White { get; } = From(Texture.Filled("White", Color.White), _pixelsPerUnit: 1);

    /// <summary>Every SVG sprite that has been asked for.</summary>
    public static IEnumerable<Sprite> Loaded
    {
        get
        {
            lock (fromSvg) return [.. fromSvg.Values, .. Held(fromStaleFiles.Values)];
        }
    }

    /// <summary>Its path, unless its owner gives it a name that tells it from other colourings of the same picture.</summary>
    public string Name { get; set; }

    public Variables Variables { get; }

    /// <summary>The pixels of a sprite that does not come from SVG.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>What the picture covers around its origin, in units.</summary>
    public Rect Bounds
    {
        get
        {
            if (drawing is null) Compile();
            return bounds;
        }
    }

    public Vector2 Size => Bounds.Size;

    public Vector2 PixelSize => Texture is null ? Size * PIXELS_PER_UNIT : new Vector2(Texture.Width, Texture.Height);

    /// <summary>
    /// Where the origin lies in the sprite's file, in units. Asked before the shapes are read, as a piece placed by its origin asks
    /// while a scene is built, it is read from the file alone and a worker reads the shapes meanwhile.
    /// </summary>
    public Vector2 Pivot
    {
        get
        {
            var pivot = drawing is not null ? drawing.Pivot : readPivot ?? (compiling is null && Rasteriser.UsesWorkers ? PivotAhead() : Drawing.Pivot);
            return new Vector2(pivot.X, -pivot.Y) / PIXELS_PER_UNIT;
        }
    }

    /// <summary>
    /// Whether a sliced picture repeats its middle bands rather than stretching them, as a pattern along an edge is drawn: its
    /// <c>data-slice-tiled</c> says so.
    /// </summary>
    public bool TilesBands => Drawing.TilesBands;

    public Border Border => new(
        Drawing.Slices.Left / PIXELS_PER_UNIT,
        Drawing.Slices.Top / PIXELS_PER_UNIT,
        Drawing.Slices.Right / PIXELS_PER_UNIT,
        Drawing.Slices.Bottom / PIXELS_PER_UNIT);

    /// <summary>
    /// How far, in units, the shapes of a picture whose file fixes its box run past each side of that box, which cuts them off; zero
    /// for one whose box is found from its shapes, and for a tile or a framed view, which the file marks as cut on purpose.
    /// </summary>
    public Border Overrun
    {
        get
        {
            if (Element is not { } read) return default;
            var past = Drawing.Overrun(read, Variables);
            return new Border(
                past.Left / PIXELS_PER_UNIT, past.Top / PIXELS_PER_UNIT, past.Right / PIXELS_PER_UNIT, past.Bottom / PIXELS_PER_UNIT);
        }
    }

    /// <summary>
    /// What the picture paints, fills and strokes, as rings in units about its origin, for a touch shape that follows it; traced once.
    /// A picture of pixels answers its box.
    /// </summary>
    /// <summary>Whether <see cref="Outline"/> has been traced, so that asking for it costs nothing.</summary>
    public bool IsOutlineTraced => outline is not null;

    public Outline Outline => outline ??= Texture is not null || Element is not { } read
        ? Outline.Box(Bounds)
        : OrLog(() => SvgOutline.Trace(read, Variables, Drawing.Pivot, Drawing.IsCropped ? Drawing.Box : null)) ?? Outline.Box(Bounds);

    // Set while a worker traces the outline, so that a picture asked again meanwhile is not handed out twice.
    private volatile bool isTracingAhead;

    /// <summary>Whether a worker is still tracing the <see cref="Outline"/> (<see cref="TraceOutlinesAhead"/>).</summary>
    public bool IsTracingAhead => isTracingAhead;

    /// <summary>
    /// Has one worker trace the <see cref="Outline"/> of each of these pictures that has none yet, one after another: a figure that
    /// measures what it paints, as a party's guest given back does, would otherwise trace all of its pictures on the frame, a
    /// millisecond or so each. The outline is the very one that asking for it would trace; asked before the worker is done, it is
    /// traced then and there. Nothing is handed out while the loading curtain is closed. Answers whether it handed any out, so that a
    /// measure that can wait a moment asks once the worker is done.
    /// </summary>
    public static bool TraceOutlinesAhead(List<Sprite> _pictures)
    {
        // Behind the loading curtain the workers make the scene's pictures, which its lifting waits for.
        if (Curtain.IsClosed) return false;
        List<(Sprite Picture, SvgElement Read, SkiaSharp.SKPoint Pivot, SkiaSharp.SKRect? Box)>? asked = null;
        foreach (var picture in _pictures)
        {
            // One whose shapes are still being read is left for a later call: the frame would wait for the reading here.
            if (picture.outline is not null || picture.isTracingAhead || picture.drawing is not { } drawn || picture.Texture is not null) continue;
            if (picture.Element is not { } read) continue;
            picture.isTracingAhead = true;
            (asked ??= []).Add((picture, read, drawn.Pivot, drawn.IsCropped ? drawn.Box : null));
        }

        if (asked is null) return false;
        StartTracing(asked);
        return true;
    }

    // Apart, as the reading is: a closure is made as the method that holds it starts, and most calls find nothing left to trace.
    private static void StartTracing(List<(Sprite Picture, SvgElement Read, SkiaSharp.SKPoint Pivot, SkiaSharp.SKRect? Box)> _asked) =>
        Task.Run(() => TraceAll(_asked));

    private static void TraceAll(List<(Sprite Picture, SvgElement Read, SkiaSharp.SKPoint Pivot, SkiaSharp.SKRect? Box)> _asked)
    {
        foreach (var (picture, read, pivot, box) in _asked)
        {
            try
            {
                Interlocked.CompareExchange(ref picture.outline, SvgOutline.Trace(read, picture.Variables, pivot, box), null);
            }
            catch (ContentException)
            {
                // Left for the frame to trace, and to report, when it asks.
            }
            finally
            {
                picture.isTracingAhead = false;
            }
        }
    }

    /// <summary>
    /// Whether a view mostly shows only a part of it, as a map's zoomed ground tiles on a wide screen are: it is then made in pieces
    /// as soon as it is larger than one piece, and only the pieces in and around the view are made, rather than all of it for a sliver.
    /// </summary>
    public bool IsShownInParts { get; set; }

    /// <summary>
    /// Whether, shown in parts, it is a tile of a ground that the world's view crosses close up, as the map's are: the view's
    /// surroundings reach only a strip of a zoomed tile past its edges, so it is made in pieces of at most 256 pixels, once longer
    /// than 384, rather than whole or in pieces of 512.
    /// </summary>
    public bool IsTile { get; set; }

    /// <summary>Whether a worker is still making the first pixels.</summary>
    public bool IsPreparing => (drawing is null && compiling is not null) || Rasters.IsPreparing;

    internal Drawing Drawing => drawing ?? Compile();

    internal RasterSet Rasters { get; }

    /// <summary>A sprite centred on its origin that shows the texture as it is at the time of drawing.</summary>
    public static Sprite From(Texture _texture, float _pixelsPerUnit = PIXELS_PER_UNIT) => new(_texture.Name, null, Variables.None)
    {
        Texture = _texture,
        drawing = Drawing.Blank,
        bounds = Rect.FromCenter(Vector2.Zero, new Vector2(_texture.Width, _texture.Height) / _pixelsPerUnit),
    };

    /// <summary>The same picture with other values for its variables.</summary>
    public Sprite With(Variables _variables) => Texture is null ? FromSvg(path, Variables.With(_variables)) : this;

    /// <summary>
    /// The bytes of the recorded shapes of every SVG picture that has been read, by its file; a picture that a worker has read ahead
    /// counts what it recorded before the frame takes its drawing, as a scene's build reads hundreds at once.
    /// </summary>
    internal static IEnumerable<(string File, long Bytes)> Shapes() => Loaded
        .Select(static _sprite => (_sprite.path, Drawing: _sprite.drawing ?? (_sprite.compiling is { IsValueCreated: true } read ? read.Value : null)))
        .Where(static _sprite => _sprite.Drawing?.Commands is { IsValueCreated: true, Value: not null })
        .GroupBy(static _sprite => SvgFile.Split(_sprite.path).File, static _sprite => Drawing.Bytes(_sprite.Drawing!.Commands.Value!))
        .Select(static _file => (_file.Key, _file.Sum()));

    /// <summary>
    /// Lets go of the recorded shapes of every picture that holds no pixels now: those of the scenes before, which would otherwise pile
    /// up scene after scene. A picture that is drawn again records them again first. Of a file that has gone unused for a few scenes,
    /// such pictures let go of the parsed elements too, and the file goes with the last of them; a picture drawn again reads it again.
    /// On the frame's thread only, since it replays the shapes of vector pictures; a picture with no rasters has none that a worker
    /// could be making.
    /// </summary>
    internal static void ForgetUnusedShapes()
    {
        SvgFile.NextScene();
        RasterSet.ForgetShells();
        HashSet<SvgFile> held = [];
        lock (fromSvg)
        {
            // A picture that holds pixels, or whose shapes were recorded since the last change, was drawn in the scene just left.
            foreach (var sprite in fromSvg.Values)
            {
                if (sprite.element is { } read && (!sprite.Rasters.IsEmpty || sprite.drawing?.Commands.IsValueCreated == true)) read.File.Use();
            }

            foreach (var sprite in fromSvg.Values)
            {
                var isStale = sprite.element is { File.IsStale: true };
                if (sprite.drawing is { } recorded && sprite.Rasters.IsEmpty)
                {
                    sprite.Rasters.ForgetSpares();
                    sprite.drawing = isStale ? recorded.Detached(sprite.ReadDrawing) : recorded.Unrecorded();
                    if (isStale) sprite.element = null;
                }
                else if (sprite.drawing is null && sprite.compiling is null && isStale) sprite.element = null;

                if (sprite.element is { } kept) held.Add(kept.File);
            }

            LetGoOfStale();
        }

        SvgFile.ForgetStale(held);
    }

    /// <summary>
    /// Shapes recorded for a large picture whose file gives its box, as a room's backdrops are, at or beyond this many bytes: each one's
    /// recording holds the whole stretch of the strip that it shows a window onto, a third to two thirds of a megabyte, and a room or the
    /// mall held twenty of them, 10 MB, though only the few around the view held pixels.
    /// </summary>
    private const long IDLE_SHAPES_BYTES = 128 << 10;

    /// <summary>
    /// Lets go, within a scene, of the recorded shapes of the large pictures with a box of their own that hold no pixels now: a worker
    /// records them again when it next makes their pixels, and such a picture is too large for the frame to make itself. Creature parts
    /// and vector pictures, which the frame's thread draws or makes, keep theirs. On the frame's thread only; a picture with no rasters
    /// has none that a worker could be making.
    /// </summary>
    internal static void LetGoOfIdleShapes()
    {
        if (!Rasteriser.UsesWorkers) return;

        lock (fromSvg)
        {
            foreach (var sprite in fromSvg.Values)
            {
                if (sprite is not { drawing: { IsVector: false, IsCropped: true } recorded, compiling: null } || !recorded.Commands.IsValueCreated) continue;
                if (!sprite.Rasters.IsEmpty || recorded.Commands.Value is not { } shapes || Drawing.Bytes(shapes) < IDLE_SHAPES_BYTES) continue;

                sprite.Rasters.ShedSpares();
                sprite.drawing = recorded.Unrecorded();
            }
        }
    }

    /// <summary>
    /// Moves the pictures that a stale file let go of, and that hold no pixels, to the table that does not keep them; those that nothing
    /// held any more are gone from it. Under the table's lock.
    /// </summary>
    private static void LetGoOfStale()
    {
        foreach (var (key, weak) in fromStaleFiles)
        {
            if (!weak.TryGetTarget(out _)) fromStaleFiles.Remove(key);
        }

        foreach (var (key, sprite) in fromSvg)
        {
            if (sprite is not { isRead: true, element: null, compiling: null } || !sprite.Rasters.IsEmpty) continue;

            fromSvg.Remove(key);
            fromStaleFiles[key] = new WeakReference<Sprite>(sprite);
        }
    }

    private static IEnumerable<Sprite> Held(IEnumerable<WeakReference<Sprite>> _sprites)
    {
        foreach (var weak in _sprites)
        {
            if (weak.TryGetTarget(out var sprite)) yield return sprite;
        }
    }

    /// <summary>Has a worker rasterise the picture for a room's camera, ahead of its first drawing.</summary>
    public void Prepare()
    {
        if (!Rasteriser.UsesWorkers || Texture is not null) return;

        if (drawing is null) ReadAhead(_thenPrepare: true);
        else if (!Bounds.IsEmpty && !Drawing.IsVector) Rasters.Prepare(Rasteriser.BaseScale);
    }

    /// <summary>Whether it holds pixels at present, made or on their way.</summary>
    public bool HasPixels => !Rasters.IsEmpty;

    /// <summary>Frees the pixels; they come back if the sprite is drawn again.</summary>
    public void Release() => Rasters.Release();

    public override string ToString() => Name;

    // Bundles are filled from workers as well as from the game's thread, and a picture must stay one sprite for all of them.
    internal static Sprite FromSvg(string _path, Variables _variables)
    {
        lock (fromSvg)
        {
            if (!fromSvg.TryGetValue((_path, _variables), out var sprite)) return fromSvg[(_path, _variables)] = Again(_path, _variables) ?? Read(_path, _variables);

            // A scene built again asks for its pictures again, and keeps their files parsed by it.
            sprite.element?.File.Use();
            return sprite;
        }
    }

    /// <summary>A picture of a stale file that something still holds, back in the table that keeps it. Under the table's lock.</summary>
    private static Sprite? Again(string _path, Variables _variables)
    {
        if (!fromStaleFiles.Remove((_path, _variables), out var weak) || !weak.TryGetTarget(out var sprite)) return null;

        return sprite;
    }

    // Apart, so that finding a sprite already read allocates nothing for the reading.
    private static Sprite Read(string _path, Variables _variables)
    {
        var (file, id) = SvgFile.Split(_path);
        return new Sprite(_path, OrLog(() => SvgFile.Open(file).Find(id)), _variables);
    }

    /// <summary>Has a worker read the picture's shapes, which both its size and its pixels wait for.</summary>
    internal void ReadAhead(bool _thenPrepare = false)
    {
        if (!Rasteriser.UsesWorkers || drawing is not null) return;
        if (compiling is not null)
        {
            prepareWhenRead |= _thenPrepare;
            return;
        }

        prepareWhenRead = _thenPrepare;
        StartReading();
    }

    // Apart, since the closures of a reading are made as the method that holds them starts: a picture already read, asked again each
    // time an effect or an image is switched on, would make them for nothing.
    private void StartReading()
    {
        var reading = compiling = new Lazy<Drawing>(ReadDrawing);
        Rasteriser.BeginReading();
        Task.Run(() => reading.Value).ContinueWith(_ =>
        {
            Stage.Post(() =>
            {
                // The frame may have waited for the reading and taken its drawing already.
                if (drawing is null) Compile();
                if (prepareWhenRead)
                {
                    prepareWhenRead = false;
                    Prepare();
                }
            });
            Rasteriser.EndReading();
        });
    }

    /// <summary>One broken picture must not take its whole scene with it.</summary>
    internal static T? OrLog<T>(Func<T?> _read) where T : class => OrLog(static _read => _read(), _read);

    /// <summary>The same, for a reading that takes what it reads from, so that a raster made again on the frame needs no closure.</summary>
    internal static T? OrLog<T, TFrom>(Func<TFrom, T?> _read, TFrom _from) where T : class
    {
        try
        {
            return _read(_from);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>The origin as the file gives it, with the shapes handed to a worker; a fault is left for the drawing to report.</summary>
    private SkiaSharp.SKPoint PivotAhead()
    {
        if (Element is not { } read) return Drawing.Pivot;
        try
        {
            var pivot = Drawing.PivotOf(read, Variables);
            readPivot = pivot;
            ReadAhead();
            return pivot;
        }
        catch (ContentException)
        {
            return Drawing.Pivot;
        }
    }

    private Drawing ReadDrawing() => (Element is not { } read ? null : OrLog(() => Drawing.Compile(read, Variables))) ?? Drawing.Blank;

    /// <summary>The picture's element in its parsed file, parsed again if a change of scene has let go of it; null if it was never found.</summary>
    private SvgElement? Element
    {
        get
        {
            if (element is { } kept)
            {
                kept.File.Use();
                return kept;
            }

            if (!isRead) return null;
            var (file, id) = SvgFile.Split(path);
            return element = OrLog(() => SvgFile.Open(file).Find(id));
        }
    }

    private Drawing Compile()
    {
        Curtain.KeepMoving();
        // Another thread may have compiled it in the meantime.
        drawing = compiling?.Value ?? drawing ?? ReadDrawing();

        // The reading would hold the drawing as it was first made, and with it the parsed file, after a change of scene lets go of them.
        compiling = null;
        var box = drawing.Box;
        var corner = new Vector2(box.Left, -box.Bottom) / PIXELS_PER_UNIT - Pivot;
        bounds = new Rect(corner.X, corner.Y, box.Width / PIXELS_PER_UNIT, box.Height / PIXELS_PER_UNIT);
        return drawing;
    }
}
