using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Drawing work that a camera does at one of its stages (<see cref="Camera.AddCommandList"/>): copies of what it has drawn so far,
/// softened and published to every shader, and renderers drawn there rather than in their place in the order.
/// </summary>
public sealed class CommandList(string _name) : IDisposable
{
    private readonly List<Command> commands = [];
    private readonly Dictionary<string, ScreenCopy> temporaries = [];

    /// <summary>Whether a renderer has asked for the softening to be compiled ahead, since the last drawing on the window's context.</summary>
    private static bool isSofteningAsked;

    public string Name { get; } = _name;

    /// <summary>
    /// Has the next drawing on the window's context compile the softening of <see cref="CopyScreen"/> and <see cref="CopyBackdrop"/>,
    /// off the screen, unless that context has already: a renderer out of view whose copy is softened once it comes into view, as the
    /// pool's water, asks for it while it waits, and the frame that first shows it then does not wait for the driver to compile the
    /// program, some twenty milliseconds of a software driver's. A context made afresh at a change of scene starts without it.
    /// </summary>
    public static void SoftenAhead() => isSofteningAsked = true;

    /// <summary>Compiles the softening on the context if a renderer asked for it. Only the thread that draws on the context calls it.</summary>
    internal static void CompileAsked(GRContext? _gpu)
    {
        if (!isSofteningAsked || _gpu is null) return;

        isSofteningAsked = false;
        ScreenCopy.CompileSoftening(_gpu);
    }

    /// <summary>Keeps a texture of the camera's size, divided by <paramref name="_downsample"/>, under a name that the list's other
    /// commands use. It lives as long as the list.</summary>
    public void GetTemporaryScreenTexture(string _name, int _downsample = 1) =>
        temporaries[_name] = new ScreenCopy(Math.Max(1, _downsample));

    /// <summary>
    /// Copies what the camera has drawn so far into a temporary texture, blurred by so many of its pixels. Given a renderer, as the water
    /// that shows the copy, it copies only the part of the screen under it and so many world units around it, which is all that such a
    /// renderer reads; the rest of the texture keeps what it held, and nothing is copied while the renderer is out of view.
    /// </summary>
    public void CopyScreen(string _into, float _blur = 0, Renderer? _under = null, float _margin = 0) =>
        commands.Add(new Command(CommandKind.Copy, _into, null, _blur, _under, Margin: _margin));

    /// <summary>
    /// As <see cref="CopyScreen"/> under a renderer, but from a drawing of its own, off the screen, of what the camera shows before this
    /// stage under the whole of the renderer and so many world units around it, beyond the view as well as in it: a moving view keeps
    /// it, and it is drawn again only once the part in view reaches past what it holds, the scale changes, or what lies there changes.
    /// Reading the screen makes the graphics driver finish all that the frame has drawn so far, and wait for it. Where the drawing
    /// cannot be whole in the view, for pictures not yet made there, the screen is copied as before.
    /// </summary>
    public void CopyBackdrop(string _into, float _blur, Renderer _under, float _margin) =>
        commands.Add(new Command(CommandKind.Copy, _into, null, _blur, _under, Margin: _margin, KeepsBackdrop: true));

    /// <summary>
    /// Shows a temporary texture to every shader under a name, together with "<c>NAME_Area</c>", the part of the world that it shows as
    /// its left, bottom, width and height, "<c>NAME_Pixels</c>", the camera's width and height in pixels, and "<c>NAME_Screen</c>",
    /// where the screen lies in it: a point at a share <c>s</c> of the screen from its top left is at <c>xy + s * zw</c> of the texture,
    /// which is <c>s</c> itself for a copy of the whole screen. A sprite's shader finds its place on the screen with "<c>_ToScreenX</c>"
    /// and "<c>_ToScreenY</c>" (<see cref="Shader"/>).
    /// </summary>
    public void SetGlobalTexture(string _name, string _temporary) =>
        commands.Add(new Command(CommandKind.Publish, _temporary, _name, 0, Area: _name + "_Area", Pixels: _name + "_Pixels", Screen: _name + "_Screen"));

    /// <summary>Draws a renderer with a material of its own choosing, while it is in the camera's view. Let the cameras leave it alone:
    /// <see cref="Renderer.DrawnByParent"/>.</summary>
    public void DrawRenderer(Renderer _renderer, Material? _material = null)
    {
        _renderer.IsDrawnByCommands = true;
        commands.Add(new Command(CommandKind.Draw, null, null, 0, _renderer, _material));
    }

    /// <summary>Forgets the commands and frees the temporary textures, and what was published from them.</summary>
    public void Dispose()
    {
        foreach (var command in commands)
        {
            if (command.Kind == CommandKind.Publish) MaterialProperties.Global.SetImage(command.Global!, null);
        }

        commands.Clear();
        foreach (var copy in temporaries.Values) copy.Dispose();
        temporaries.Clear();
    }

    /// <param name="_drawnTo">The last sorting layer that the camera has drawn before this list.</param>
    internal void Execute(Camera _camera, Painter _painter, SortingLayer _drawnTo, Action<Renderer, Painter> _draw)
    {
        foreach (var command in commands)
        {
            switch (command.Kind)
            {
                case CommandKind.Copy when temporaries.TryGetValue(command.Texture!, out var copy):
                    if (command.Renderer is not { } under) copy.Take(_painter, command.Blur, null, default);
                    else if (!command.KeepsBackdrop || !copy.Keep(_camera, _painter, command.Blur, under.WorldBounds.Expanded(command.Margin), _drawnTo))
                    {
                        if (Under(_camera, under.WorldBounds.Expanded(command.Margin)) is { } area)
                            copy.Take(_painter, command.Blur, area, (_camera.PixelWidth, _camera.PixelHeight));
                    }

                    break;
                case CommandKind.Publish when temporaries.TryGetValue(command.Texture!, out var copy):
                    var view = _camera.View;
                    var shown = copy.Shows ?? view;
                    MaterialProperties.Global.SetImage(command.Global!, copy.Image);
                    MaterialProperties.Global.Set(command.Area!, new Vector4(shown.X, shown.Y, shown.Width, shown.Height));
                    MaterialProperties.Global.Set(command.Pixels!, new Vector4(_camera.PixelWidth, _camera.PixelHeight, 0, 0));
                    MaterialProperties.Global.Set(command.Screen!, new Vector4(
                        (view.X - shown.X) / shown.Width, (shown.YMax - view.YMax) / shown.Height, view.Width / shown.Width, view.Height / shown.Height));
                    break;
                case CommandKind.Draw when command.Renderer is { IsActiveAndEnabled: true } renderer && _camera.View.Overlaps(renderer.WorldBounds):
                    var material = renderer.Material;
                    if (command.Material is not null) renderer.Material = command.Material;
                    _draw(renderer, _painter);
                    renderer.Material = material;
                    break;
            }
        }
    }

    private enum CommandKind
    {
        Copy,
        Publish,
        Draw,
    }

    private readonly record struct Command(
        CommandKind Kind, string? Texture, string? Global, float Blur, Renderer? Renderer = null, Material? Material = null, string? Area = null,
        string? Pixels = null, float Margin = 0, string? Screen = null, bool KeepsBackdrop = false);

    /// <summary>The camera's pixels, from the top left, that show a part of the world; null if none do.</summary>
    private static SKRectI? Under(Camera _camera, Rect _world)
    {
        var (low, high) = (_camera.WorldToScreen(_world.Min), _camera.WorldToScreen(_world.Max));
        var height = _camera.PixelHeight;
        var area = new SKRectI((int)MathF.Floor(low.X), height - (int)MathF.Ceiling(high.Y), (int)MathF.Ceiling(high.X), height - (int)MathF.Floor(low.Y));
        area.Intersect(SKRectI.Create(_camera.PixelWidth, height));
        return area.IsEmpty ? null : area;
    }

    /// <summary>A smaller copy of the drawing, made in a surface of its own that is kept from frame to frame.</summary>
    private sealed class ScreenCopy(int _downsample) : IDisposable
    {
        /// <summary>
        /// A soft blur in one pass, in the copy's pixels: the centre, its four neighbours and its four corners, each read between two
        /// pixels so that the filter weighs in the next one out. A blur as an image filter draws the copy into layers of its own, one
        /// pass across and one down, and a software driver then waits for each pass before the next can read it: the pool's frames
        /// waited out five of those where this waits out two.
        /// </summary>
        private const string SOFTENING = """
            uniform shader picture;
            uniform float3 kernel;

            half4 main(float2 p) {
                float r = kernel.x;
                half4 sides = picture.eval(p + float2(r, 0)) + picture.eval(p - float2(r, 0)) + picture.eval(p + float2(0, r)) + picture.eval(p - float2(0, r));
                half4 corners = picture.eval(p + float2(r, r)) + picture.eval(p - float2(r, r)) + picture.eval(p + float2(r, -r)) + picture.eval(p - float2(r, -r));
                return picture.eval(p) * kernel.y * kernel.y + sides * kernel.y * kernel.z + corners * kernel.z * kernel.z;
            }
            """;

        private static SKRuntimeEffect? softening;

        /// <summary>The context on which the softening was last compiled ahead.</summary>
        private static WeakReference<GRContext>? softenedOn;

        private readonly SKPaint paint = new() { IsAntialias = false };
        private readonly List<Rect> gaps = [];
        private SKSurface? surface;
        private (int Width, int Height, GRContext? Gpu) shape;
        private Painter? backdropPainter;

        /// <summary>What the kept drawing of the backdrop holds whole, the pixels to a world unit that it was drawn for, and the look of
        /// what lay there; no part while the image is a copy of the screen.</summary>
        private (Rect? Whole, float PerUnit, int Look) kept;

        public SKImage? Image { get; private set; }

        /// <summary>The part of the world that the image shows, where it was drawn off the screen; null for a copy of the screen.</summary>
        public Rect? Shows { get; private set; }

        /// <param name="_area">The part of the target to copy, from its top left, into the same part of the copy; all of it if null.</param>
        /// <param name="_whole">The target's width and height, for a part of it.</param>
        public void Take(Painter _painter, float _blur, SKRectI? _area, (int Width, int Height) _whole)
        {
            using var drawn = _painter.CopyTarget(_area);
            if (drawn is null) return;

            var (width, height) = _area is null ? (drawn.Width, drawn.Height) : _whole;
            var canvas = Reset(_painter, (Math.Max(1, width / _downsample), Math.Max(1, height / _downsample)));
            var size = (shape.Width, shape.Height);
            (Shows, kept) = (null, default);
            var into = _area is { } area
                ? SKRect.Create(area.Left * size.Item1 / (float)width, area.Top * size.Item2 / (float)height, area.Width * size.Item1 / (float)width,
                    area.Height * size.Item2 / (float)height)
                : SKRect.Create(size.Item1, size.Item2);
            canvas.ResetMatrix();
            canvas.Save();
            canvas.ClipRect(into);
            canvas.Clear(SKColors.Transparent);
            if (_blur > 0) DrawSoftened(canvas, drawn, into, _blur);
            else canvas.DrawImage(drawn, SKRect.Create(drawn.Width, drawn.Height), into, ImagePatch.Sampling, paint);
            canvas.Restore();
            Image = surface!.Snapshot();
        }

        /// <summary>
        /// Keeps the image a softened drawing of what the camera shows on the layers up to one under a part of the world, drawn off the
        /// screen at the copy's scale, and draws it again where the part of it in view reaches past what it holds whole, the camera's
        /// scale changed, or what lies there changed. False where that drawing cannot be whole in the view: the screen is to be copied.
        /// </summary>
        public bool Keep(Camera _camera, Painter _painter, float _blur, Rect _area, SortingLayer _drawnTo)
        {
            var view = _camera.View;
            if (!view.Overlaps(_area)) return true;

            var (needed, perUnit, system) = (_area.Intersect(view), _camera.PixelHeight / view.Height, RenderSystem.Current);
            if (kept is { Whole: { } whole } && kept.PerUnit == perUnit && shape.Gpu == _painter.Gpu && Holds(whole, needed))
            {
                if (system.BackdropLook(_camera, _drawnTo, whole) is { } look && look == kept.Look) return true;
            }

            // A frame that draws the backdrop again waits here for what it has drawn so far, as a copy of the screen made it wait. A
            // software driver hands each part of the drawing to its threads and takes on the next meanwhile, in a batch of its own that
            // it keeps for good; never waited for, it ran that far ahead on the beach that a wide window held some 15 MB more of them.
            // A frame that keeps the drawing hands nothing on before its end, and waits for nothing.
            if (_painter.Gpu is { } context)
            {
                context.Flush(submit: true, synchronous: true);
                PictureAtlas.HandedOver();
            }

            // Drawn at the copy's scale, a pixel more around the area for the softening's reach, from the pictures at the screen's.
            var copyPerUnit = perUnit / _downsample;
            var (width, height) = ((int)MathF.Ceiling(_area.Width * copyPerUnit) + 2, (int)MathF.Ceiling(_area.Height * copyPerUnit) + 2);
            var drawnArea = new Rect(_area.X - 1 / copyPerUnit, _area.Y - 1 / copyPerUnit, width / copyPerUnit, height / copyPerUnit);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var backdrop = _painter.Gpu is { } gpu ? GpuReleases.Held(SKSurface.Create(gpu, false, info)) : SKSurface.Create(info);
            if (backdrop is null) return false;

            if (backdropPainter is null || backdropPainter.Gpu != _painter.Gpu) backdropPainter = new Painter { Gpu = _painter.Gpu, Mode = PaintMode.Ready, PictureScale = _downsample };
            backdropPainter.Begin(backdrop.Canvas, drawnArea, new Vector2(width, height));
            gaps.Clear();
            if (!system.DrawBackdrop(_camera, _drawnTo, drawnArea, backdropPainter, gaps) || Whole(_area, needed, gaps) is not { } held ||
                system.BackdropLook(_camera, _drawnTo, held) is not { } drawnLook)
                return false;

            using var drawn = backdrop.Snapshot();
            var canvas = Reset(_painter, (width, height));
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            var into = SKRect.Create(width, height);
            if (_blur > 0) DrawSoftened(canvas, drawn, into, _blur);
            else canvas.DrawImage(drawn, into, into, ImagePatch.Sampling, paint);
            Image = MovedIn(surface!.Snapshot(), _painter.Gpu);
            (Shows, kept) = (drawnArea, (held, perUnit, drawnLook));

            // The kept drawing no longer needs the surface it was softened on, which would hold its pixels a second time for as long as
            // it is kept, the water out of view included: it is made again for the next drawing.
            surface?.Dispose();
            surface = null;

            return true;
        }

        /// <summary>
        /// The kept drawing's pixels moved into a texture that the driver only reads. A software driver that shades from a texture it
        /// drew itself first carries out, and waits for, all that the frame has drawn so far, at every frame's draw of the water that
        /// reads it; one moved in it reads as it reads a picture.
        /// </summary>
        private static SKImage MovedIn(SKImage _drawn, GRContext? _gpu)
        {
            if (_gpu is null) return _drawn;

            using var pixels = _drawn.ToRasterImage();
            if (pixels?.ToTextureImage(_gpu, false, false) is not { } moved) return _drawn;

            _drawn.Dispose();
            return GpuReleases.Held(moved);
        }

        /// <summary>Whether one part of the world holds the whole of another.</summary>
        private static bool Holds(Rect _outer, Rect _inner) =>
            _inner.X >= _outer.X && _inner.Y >= _outer.Y && _inner.XMax <= _outer.XMax && _inner.YMax <= _outer.YMax;

        /// <summary>
        /// The largest part of the area that the drawing holds whole, found by cutting each gap off the side it lies beyond the part in
        /// view; null where a gap lies in view.
        /// </summary>
        private static Rect? Whole(Rect _area, Rect _needed, List<Rect> _gaps)
        {
            var whole = _area;
            foreach (var gap in _gaps)
            {
                if (!gap.Overlaps(whole)) continue;
                if (gap.Overlaps(_needed)) return null;

                // Of the sides that the gap lies wholly beyond, the cut that keeps the most.
                var best = (Area: -1f, Cut: whole);
                Consider(gap.XMax <= _needed.X, Rect.FromMinMax(new Vector2(gap.XMax, whole.Y), whole.Max));
                Consider(gap.X >= _needed.XMax, Rect.FromMinMax(whole.Min, new Vector2(gap.X, whole.YMax)));
                Consider(gap.YMax <= _needed.Y, Rect.FromMinMax(new Vector2(whole.X, gap.YMax), whole.Max));
                Consider(gap.Y >= _needed.YMax, Rect.FromMinMax(whole.Min, new Vector2(whole.XMax, gap.Y)));
                whole = best.Cut;

                void Consider(bool _beyond, Rect _cut)
                {
                    if (_beyond && _cut.Width * _cut.Height > best.Area) best = (_cut.Width * _cut.Height, _cut);
                }
            }

            return whole;
        }

        /// <summary>The copy's surface at a size, made anew only for a new size, with the last image of it and its bindings let go of.</summary>
        private SKCanvas Reset(Painter _painter, (int Width, int Height) _size)
        {
            var size = (_size.Width, _size.Height, _painter.Gpu);
            if (surface is null || shape != size)
            {
                surface?.Dispose();
                var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                surface = _painter.Gpu is { } gpu ? GpuReleases.Held(SKSurface.Create(gpu, false, info)) : SKSurface.Create(info);
                shape = size;
            }

            // The last copy goes first: a picture of the surface still held would have the drawing library copy the whole surface onto
            // a texture of its own before drawing on it, and keep both.
            if (Image is { } last)
            {
                Shader.LetGoOfScreenCopies();
                MaterialProperties.Global.ForgetImage(last);
                last.Dispose();
                Image = null;
            }

            return surface.Canvas;
        }

        /// <summary>Softens a picture of two pixels on a context that has not had the softening compiled ahead yet.</summary>
        public static void CompileSoftening(GRContext _gpu)
        {
            if (softenedOn is not null && softenedOn.TryGetTarget(out var softened) && softened == _gpu) return;

            softenedOn = new WeakReference<GRContext>(_gpu);
            var info = new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var from = SKSurface.Create(_gpu, false, info);
            using var into = SKSurface.Create(_gpu, false, info);
            if (from is null || into is null) return;

            from.Canvas.Clear(SKColors.Transparent);
            using var picture = from.Snapshot();
            using var copy = new ScreenCopy(1);
            copy.DrawSoftened(into.Canvas, picture, SKRect.Create(info.Width, info.Height), 1);
            _gpu.Flush();
        }

        /// <summary>Draws the picture into the part of the copy, blurred as a Gaussian of the deviation given in the copy's pixels.</summary>
        private unsafe void DrawSoftened(SKCanvas _canvas, SKImage _picture, SKRect _into, float _blur)
        {
            softening ??= SKRuntimeEffect.CreateShader(SOFTENING, out var errors) ?? throw new InvalidOperationException(errors);

            // Weights of the pixels one and two out, across one axis; the next one out and the one beyond share a read between them.
            var (one, two) = (MathF.Exp(-1 / (2 * _blur * _blur)), MathF.Exp(-4 / (2 * _blur * _blur)));
            var whole = 1 + 2 * (one + two);
            var kernel = stackalloc float[] { (one + 2 * two) / (one + two), 1 / whole, (one + two) / whole };

            var local = SKMatrix.CreateScaleTranslation(_into.Width / _picture.Width, _into.Height / _picture.Height, _into.Left, _into.Top);
            var sampling = ImagePatch.Sampling;
            var child = SkiaNative.sk_image_make_shader(_picture.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &local);
            var uniforms = SkiaNative.sk_data_new_with_copy(kernel, 3 * sizeof(float));
            var shader = SkiaNative.sk_runtimeeffect_make_shader(softening.Handle, uniforms, &child, 1, null);
            SkiaNative.sk_data_unref(uniforms);
            SkiaNative.sk_shader_unref(child);
            SkiaNative.sk_paint_set_shader(paint.Handle, shader);
            SkiaNative.sk_shader_unref(shader);
            _canvas.DrawRect(_into, paint);
            SkiaNative.sk_paint_set_shader(paint.Handle, 0);
            GC.KeepAlive(_picture);
        }

        // A copy collected undisposed hands its surface to the drawing thread. Its picture may still be shown to every shader, so the
        // collector lets that go once nothing shows it.
        ~ScreenCopy() => GpuReleases.Later(surface);

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
            surface?.Dispose();
            surface = null;
            paint.Dispose();
            GC.SuppressFinalize(this);
        }
    }
}
