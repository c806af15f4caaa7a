using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Draws the stage's frames for a window, on its OpenGL context or into its pixels.</summary>
public sealed class ScreenSurface : IDisposable
{
    private const uint GL_RGBA8 = 0x8058;
    private const int STENCIL_BITS = 8;

    /// <summary>Room for three screenfuls of the textures that Skia keeps for itself: the layers of a wipe, and pictures that are not
    /// rasterised here. A raster holds its own texture, and the rasteriser keeps those in bounds. What a frame needs beyond it is
    /// still made, and let go after.</summary>
    private const long CACHE_BYTES_PER_PIXEL = 3 * 4;

    /// <summary>On a large screen three screenfuls would let it keep more than a frame draws from. A software driver keeps every
    /// texture in the process, so this caps the game's memory too.</summary>
    private const long MOST_CACHE_BYTES = 16L << 20;

    /// <summary>The drawing library's own cache on the processor: the tiles of patterns and the masks of shadows, which rasterising
    /// a picture asks for again at once or not at all.</summary>
    private const long PROCESSOR_CACHE_BYTES = 2L << 20;

    /// <summary>
    /// Compiled drawing programs kept for the context. A software driver keeps 1.2 megabytes or more of the process's memory for each
    /// (the memory account weighs them), and the start, the main room and a scene entered from it draw with at most 24 between them,
    /// most of them shared; a game opened alone draws with four to seven. The library's own default of 256 would keep every program of
    /// every scene visited, and even forty kept a dozen that the scene on screen never draws with, about 15 MB, once a few scenes had
    /// been visited. What is kept beyond the most that one scene draws with spares it compiling again as it comes back into view.
    /// </summary>
    private const int PROGRAMS_KEPT = 28;

    /// <summary>
    /// The bytes that the drawing library sizes its sheets of letters from: a sheet of 1024 x 1024 pixels, one byte each. Its own default
    /// made a sheet of 4 MB in every scene with a word in it, and a software driver keeps every texture in the process; the letters of
    /// each scene measured fit on one sheet of this size, and more letters than fit take another sheet.
    /// </summary>
    private const int GLYPH_SHEET_BYTES = 1 << 20;

    /// <summary>
    /// How long the drawing library keeps a texture of its own that nothing draws with. Most are the copies it makes of a picture drawn
    /// from its pixels in the middle of a frame, which serve nobody once the picture's own texture is made at the next frame's start;
    /// in a lap of the mall, a backdrop's and its toys' copies held 2 to 5 MB for three seconds each. A layer or a mask drawn in every
    /// frame is used again long before this, and a texture that has scrolled away is quickly made again from its raster.
    /// </summary>
    private const int IDLE_TEXTURE_MILLISECONDS = 500;

    /// <summary>
    /// Screenfuls of the rasters' own textures that a frame lets go of, past which the drawing library's spare textures go as the frame
    /// ends. The library keeps a texture let go of, up to its budget, to take the next pixels of the same size; a frame that lets go of a
    /// screenful has changed its view at one go, as a zoom out of the map does, and what it asks for next is of other sizes. The map's
    /// zoomed-in ground so kept some 6 MB at 1280 x 720 beside the wide view's new pictures, which the workers were making meanwhile.
    /// </summary>
    private const int SCREENFULS_LET_GO = 1;

    /// <summary>Frames between two lettings go of the textures that nothing drew with for <see cref="IDLE_TEXTURE_MILLISECONDS"/>.</summary>
    private const int FRAMES_BETWEEN_PURGES = 10;

    /// <summary>The C allocator's own first size for blocks mapped on their own: a raster of 180 x 180 pixels. A window makes and frees
    /// pixels of pictures and of the driver's textures as the view moves, and this keeps those from piling up in its heaps.</summary>
    private const int OWN_MAPPING_BYTES = 128 << 10;

    /// <summary>
    /// Frames between two hand-backs of the C heap's freed pages, made on a thread of their own. A software driver keeps each frame's
    /// drawing commands in blocks of 64 KB, taken and freed fifty or more a frame; back in the heap, a freed block keeps every page
    /// that any frame's commands reached resident, where a new one holds only what the next frame writes. Handed back ten times a
    /// second they weigh about what the frames write: six MB less in most scenes. Mapping those blocks on their own would do more,
    /// but costs the frame's own thread a mapping and its first writes for each of them, about a millisecond a frame.
    /// </summary>
    private const int FRAMES_BETWEEN_HAND_BACKS = 6;

    /// <summary>The window's surface whose graphics context is made afresh at a change of scene; none without OpenGL.</summary>
    private static ScreenSurface? renewed;

    private readonly Func<string, nint>? findFunction;
    private Painter painter;
    private GRContext? context;

    /// <summary>Whether the context is new since the stage was last drawn in full, and compiles the next whole drawing's programs.</summary>
    private bool compilesAhead;
    private GRBackendRenderTarget? framebuffer;
    private SKSurface? surface;
    private (int Width, int Height, nint Pixels) shape;
    private int drawings;
    private SKNoDrawCanvas? unseen;

    private ScreenSurface(GRContext? _context, Func<string, nint>? _findFunction = null)
    {
        (context, painter, findFunction) = (_context, new Painter { Gpu = _context }, _findFunction);
        Gpu = _context;
        Rasteriser.UsesWorkers = true;
        Rasteriser.MovesInAhead = _context is not null;
        SKGraphics.SetResourceCacheTotalByteLimit(PROCESSOR_CACHE_BYTES);
        CAllocator.MapBlocksFrom(OWN_MAPPING_BYTES);
    }

    /// <summary>For the OpenGL context that is current; null if it cannot serve.</summary>
    public static ScreenSurface? ForOpenGL(Func<string, nint> _findFunction)
    {
        if (ContextFor(_findFunction) is not { } context) return null;

        DirectTextures.Current = DirectTextures.For(context, _findFunction);
        return renewed = new ScreenSurface(context, _findFunction);
    }

    private static GRContext? ContextFor(Func<string, nint> _findFunction)
    {
        using var functions = GRGlInterface.Create(_name => _findFunction(_name));
        return functions is null ? null : GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = PROGRAMS_KEPT, GlyphCacheTextureMaximumBytes = GLYPH_SHEET_BYTES });
    }

    public static ScreenSurface ForProcessor() => new(null);

    /// <summary>The graphics context that the window draws on, for the account of its memory; null without one.</summary>
    internal static GRContext? Gpu { get; private set; }

    /// <summary>
    /// A new scene shares few layers, copies, pattern tiles or lettering with the one it replaces, and the caches would hold the old
    /// ones until the new scene's pushed them out; on a software driver their textures are the process's own memory. The glyphs'
    /// atlases go too, with pages of letters in sizes that the next scene may never show; its own letters are added again as it
    /// draws them. What is still held, such as every raster's own texture, stays.
    /// </summary>
    internal static void LetGoOfUnused()
    {
        Shader.LetGoOfBindings();
        GpuReleases.Drain();
        Gpu?.PurgeResources();
        SKGraphics.PurgeResourceCache();
    }

    /// <summary>Graphics contexts made afresh at changes of scene since the start.</summary>
    public static int ContextsRenewed { get; private set; }

    /// <summary>
    /// Makes the window's graphics context afresh, behind the closed curtain, once nothing of the old scene is drawn any more. The drawing
    /// library keeps the programs that it compiled until its context goes, up to <see cref="PROGRAMS_KEPT"/> of them, and nothing of it
    /// lets them go sooner: entered from the main room, most scenes kept all 28, where one built on a context of its own holds the 12
    /// to 22 that it draws with, about a megabyte each on a software driver. So every texture, sheet, copy and binding of the old
    /// context goes first; the pictures drawn in the last frames, the curtain's, are
    /// painted again on the processor and move into textures of the new context as they are drawn, and the others are made again
    /// when they are next asked for. A window drawn by the processor has no context and keeps all it holds.
    /// </summary>
    internal static void MakeContextAfresh() => renewed?.Renew();

    private void Renew()
    {
        if (context is not { } old || findFunction is null || !Curtain.IsClosed || RenderSystem.Current.IsDrawing) return;
        if (ContextFor(findFunction) is not { } fresh) return;

        // The new context asked the driver for its state, which the old one kept a record of for itself.
        old.ResetContext();
        GpuReleases.Drain();
        Rasteriser.LeaveContext();
        Texture.LeaveContext();
        Shader.LetGoOfBindings();
        PictureAtlas.ReleaseAll();
        Reshape(default);
        old.Flush(submit: true, synchronous: true);
        DirectTextures.Current?.Flushed();
        old.AbandonContext(releaseResources: true);
        old.Dispose();

        (context, painter, Gpu) = (fresh, new Painter { Gpu = fresh }, fresh);
        DirectTextures.Current = DirectTextures.For(fresh, findFunction);
        fresh.ResetContext();
        compilesAhead = true;
        ContextsRenewed++;
    }

    /// <summary>What the drawing library counts for the stencil buffer of the window that it draws into, 4 bytes a pixel as it
    /// takes it; nothing without a window.</summary>
    internal static long WindowStencilBytes { get; private set; }

    /// <summary>The bytes of textures that Skia may keep for a screen of this size.</summary>
    internal static long CacheBytes(int _width, int _height) => Math.Min(CACHE_BYTES_PER_PIXEL * _width * _height, MOST_CACHE_BYTES);

    /// <summary>
    /// The current frame. With a window it is drawn on the window's graphics context, where the pictures on the shared sheets live
    /// as its textures, and read back; without one, on the processor.
    /// </summary>
    public static RenderTexture Capture()
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        if (Gpu is { } gpu && picture.PaintOn(gpu, static (_canvas, _painter) => RenderSystem.Current.DrawScreen(_canvas, _painter))) return picture;

        picture.Paint(picture.Area, _painter => RenderSystem.Current.DrawScreen(_painter.Canvas, _painter));
        return picture;
    }

    /// <summary>
    /// Goes through a drawing of the screen that paints no pixel: each renderer's <see cref="Renderer.DrawnAs"/> comes out as a
    /// capture would leave it, for a check of what is drawn over what, frame after frame, at a small part of a capture's cost.
    /// </summary>
    public static void OrderDrawing()
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        RenderSystem.Current.DrawScreen(canvas, new Painter());
    }

    /// <summary>Draws into the OpenGL window's back buffer from now on.</summary>
    public void Attach(int _width, int _height)
    {
        if (!Reshape((_width, _height, 0))) return;

        context!.SetResourceCacheLimit(CacheBytes(_width, _height));
        framebuffer = new GRBackendRenderTarget(_width, _height, 0, STENCIL_BITS, new GRGlFramebufferInfo(0, GL_RGBA8));
        WindowStencilBytes = 4L * _width * _height;
        surface = SKSurface.Create(context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Draws into rows of blue, green, red and alpha bytes from now on.</summary>
    public void Attach(int _width, int _height, nint _pixels, int _rowBytes)
    {
        if (Reshape((_width, _height, _pixels)))
            surface = SKSurface.Create(new SKImageInfo(_width, _height, SKColorType.Bgra8888, SKAlphaType.Premul), _pixels, _rowBytes);
    }

    /// <summary>The first picture that the last drawing without waiting found unready, or null if it found them all; a bench names it.</summary>
    public Sprite? FirstMissed { get; private set; }

    /// <summary>How many pictures, or pieces of them, the last drawing without waiting drew from another scale while their own were
    /// being made: a view that the pictures' making keeps up with draws none.</summary>
    public int StoodIn { get; private set; }

    /// <summary>Whether the workers have done all that the frames handed them: what is left of it waits for the next frame to take up.</summary>
    public static bool WorkersAreIdle => Rasteriser.WorkersAreIdle;

    /// <summary>The pixels of pictures that frames made on their own thread rather than leave to the workers, since the start.</summary>
    public static long AreaMadeHere => Rasteriser.AreaMadeHere;

    /// <summary>Draws the stage. False if pictures were missing: the workers are making them, and this frame is not fit to show; to show it
    /// all the same, <see cref="Finish"/> it. Waiting for pictures, it makes at once only those that no other scale can stand in for.</summary>
    public bool DrawStage(bool _waitForPictures)
    {
        if (surface?.Canvas is not { } canvas) return false;

        GpuReleases.Drain();
        CommandList.CompileAsked(context);

        // Behind a closed curtain nothing of the stage shows, and the frame's time is the build's: whatever is ready goes into
        // textures at once, a picture new in the middle of the drawing too, rather than a screenful's share a frame, which left a
        // wide screen's backdrops waiting for seven frames of the room drawn in full for nobody to see.
        var isBehindCurtain = context is not null && Curtain.IsClosed;
        if (isBehindCurtain && !_waitForPictures) Rasteriser.EmptySparseSheets();
        Rasteriser.BeginFrame(isBehindCurtain, RenderSystem.Current.BringsViewIn);
        if (!_waitForPictures) PictureAtlas.BeginFrame();
        Rasteriser.PutOnSheets(context);
        if (!_waitForPictures) PictureAtlas.Gather();
        if (!isBehindCurtain) PictureAtlas.BeginDrawing();
        (painter.Mode, painter.FirstGap, painter.Surface) = (_waitForPictures ? PaintMode.Complete : PaintMode.Prompt, null, surface);
        var standIns = Rasteriser.StandIns;

        // The stage beneath a closed curtain is drawn on a canvas that paints nothing, on the processor too: only the curtain's pixels show.
        if (Curtain.Overlay is { IsActiveAndEnabled: true } curtain)
        {
            RenderSystem.Current.DrawScreen(canvas, Unseen(), painter, curtain.SortingOrder);

            // A fresh context compiles each program as it first draws with it, a few milliseconds each on a software driver: the
            // first whole drawing of the stage behind the curtain is drawn once in full beneath it, so that the frames after the
            // curtain lifts find their programs made.
            if (compilesAhead && !painter.HasGaps)
            {
                compilesAhead = false;
                RenderSystem.Current.DrawScreen(canvas, painter);
            }
        }
        else
        {
            compilesAhead = false;
            RenderSystem.Current.DrawScreen(canvas, painter);
        }

        if (!_waitForPictures) StoodIn = Rasteriser.StandIns - standIns;
        painter.Mode = PaintMode.Rehearse;
        RenderSystem.Current.Rehearse(canvas, painter);

        // A pass that missed pictures is drawn again over a cleared screen: the driver need not carry out the work that the next
        // pass discards, unless the caller shows it as it is.
        if (_waitForPictures || !painter.HasGaps) Finish();
        if (!_waitForPictures) FirstMissed = painter.FirstGap;
        return !painter.HasGaps;
    }

    /// <summary>A canvas of the screen's size that paints nothing, for what lies beneath a closed curtain.</summary>
    private SKCanvas Unseen() => unseen ??= new SKNoDrawCanvas(shape.Width, shape.Height);

    /// <summary>Has the driver carry out what was drawn, before it is shown.</summary>
    public void Finish()
    {
        Flushed();
        if (Rasteriser.TakeTexturesLetGo() >= SCREENFULS_LET_GO * 4L * Screen.Width * Screen.Height) context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        if (++drawings % FRAMES_BETWEEN_PURGES == 0) context?.PurgeUnusedResources(IDLE_TEXTURE_MILLISECONDS);
        if (context is not null && drawings % FRAMES_BETWEEN_HAND_BACKS == 0) CAllocator.GiveBackFreedAside();
    }

    /// <summary>Draws by hand in screen pixels, leaving the stage out.</summary>
    public void Paint(Action<Painter> _paint)
    {
        if (surface?.Canvas is not { } canvas) return;

        painter.Mode = PaintMode.Exact;
        painter.Begin(canvas, Screen.SafeArea, Screen.Size);
        painter.Clear(Color.Black);
        _paint(painter);
        Flushed();
    }

    /// <summary>Has the driver carry out what was drawn, and lets go of what waited for that.</summary>
    private void Flushed()
    {
        context?.Flush();
        PictureAtlas.Flushed();
        DirectTextures.Current?.Flushed();
    }

    /// <summary>Has the driver compile the programs that every frame needs. It leaves the stage alone and is not for showing.</summary>
    public void WarmUp() => Paint(static _painter =>
    {
        using var pixels = new Texture(2, 2);
        var picture = Sprite.From(pixels, _pixelsPerUnit: 0.3f);
        _painter.FillRect(picture.Bounds, Matrix3x2.Identity, Color.White);
        _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White);
        _painter.DrawSprite(picture, Matrix3x2.CreateRotation(1), Color.White.WithAlpha(0.5f));
    });

    public void Dispose()
    {
        Reshape(default);

        // Textures go with their context, and only on its thread.
        Rasteriser.MovesInAhead = false;
        Rasteriser.ReleaseAll();
        PictureAtlas.ReleaseAll();
        DirectTextures.Current?.Flushed();
        DirectTextures.Current = null;
        if (Gpu == context) Gpu = null;
        if (renewed == this) renewed = null;
        context?.Dispose();
    }

    private bool Reshape((int, int, nint) _shape)
    {
        if (shape == _shape) return false;

        (shape, WindowStencilBytes) = (_shape, 0);
        unseen?.Dispose();
        unseen = null;
        surface?.Dispose();
        framebuffer?.Dispose();
        (surface, framebuffer) = (null, null);
        return true;
    }
}
