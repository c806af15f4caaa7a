using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>What renderers draw with. Coordinates have y up, and each call's matrix takes them into the world.</summary>
public sealed partial class Painter
{
    /// <summary>
    /// Renderers drawn on the graphics context between hand-overs to the driver. A software driver sorts everything that it is given
    /// before a flush into the screen's tiles and holds it all until it is drawn: a whole frame of a wide window, given at once, held
    /// tens of megabytes more in the map, and two frames of it at times. Handed over in parts, it draws each part while the next is
    /// sorted, and holds a part at a time.
    /// </summary>
    private const int DRAWN_PER_FLUSH = 64;

    private readonly Brush brush = new();
    private int drawnSinceFlush;
    private SKCanvas canvas = null!;

    /// <summary>The size of what is being drawn, in pixels, which the canvas's own coordinates count.</summary>
    private Vector2 targetPixels = Vector2.One;
    private Matrix3x2 view;
    private Color tint;
    private SKPoint[] meshPoints = [];
    private SKPoint[] meshCoordinates = [];
    private SKColor[] meshShades = [];
    private ushort[] meshTriangles = [];

    internal Painter()
    {
    }

    internal SKCanvas Canvas => canvas;

    /// <summary>What to do about a picture that has not been rasterised yet.</summary>
    internal PaintMode Mode { get; set; }

    /// <summary>The graphics context that the canvas draws on; null for the processor.</summary>
    internal GRContext? Gpu { get; init; }

    /// <summary>Whether it draws the main camera's view of the world, where what a picture covers tells whether the view has left it.</summary>
    internal bool DrawsMainView { get; set; }

    /// <summary>Whether it draws the interface over the screen, or makes its strips' next pictures ready, where a strip slides its
    /// pictures past the screen's side with no camera moving.</summary>
    internal bool DrawsOverlays { get; set; }

    /// <summary>The part of the world around the main camera's view whose pictures are made ready, while the view is not zooming; null
    /// while it is, and for any other drawing.</summary>
    internal Rect? Surroundings { get; set; }

    /// <summary>Where a moving main view is heading, whose pictures are made ready beside those of its surroundings: two parts rather
    /// than the box round both, which on a diagonal fling would make ready two corners that the view never passes. Null while it keeps still.</summary>
    internal Rect? Ahead { get; set; }

    /// <summary>Whether a rehearsal makes pictures ready for the wider view that the main camera's zoom out would show, at that
    /// view's scale alone.</summary>
    internal bool RehearsesZoomedOut { get; set; }

    /// <summary>Whether a rehearsal only notes where the main view draws each picture, and has none made: at a jump of the view, what
    /// the new view draws is told before the old view's pictures go.</summary>
    internal bool OnlyNotes { get; set; }

    /// <summary>How much larger than it stands a rehearsal makes pictures ready for: a renderer that is about to grow says by how much.</summary>
    internal float Growth { get; set; } = 1;

    /// <summary>Whether it draws the view of a camera that a touch zooms far out, as the map's: each picture it draws keeps a small copy of
    /// itself, which stands in should a zoom out bring the picture back after the zoomed view let go of its pixels.</summary>
    internal bool KeepsSmallCopies { get; set; }

    /// <summary>How many times the scale it draws at are the pictures it draws chosen for: a copy drawn at half the screen's scale
    /// takes the pixels that the screen shows, rather than have them made at a scale of its own.</summary>
    internal float PictureScale { get; set; } = 1;

    /// <summary>Whether anything was left out because its pixels were not ready.</summary>
    internal bool HasGaps => FirstGap is not null;

    /// <summary>The first picture left out because its pixels were not ready, since this was last cleared.</summary>
    internal Sprite? FirstGap { get; set; }

    /// <summary>The window's surface that the canvas draws on, or the pixels of a texture; what <see cref="CopyTarget"/> copies.</summary>
    internal SKSurface? Surface { get; set; }

    internal SKBitmap? Pixels { get; set; }

    /// <summary>A renderer was drawn; every so many, what was drawn on the graphics context so far goes to the driver.</summary>
    internal void Drawn()
    {
        if (Gpu is null || Mode == PaintMode.Rehearse || ++drawnSinceFlush < DRAWN_PER_FLUSH) return;

        drawnSinceFlush = 0;
        Gpu.Flush(submit: true);
        PictureAtlas.HandedOver();
    }

    public void DrawSprite(Sprite _sprite, in Matrix3x2 _matrix, Color _tint, Material? _material = null,
        MaterialProperties? _properties = null) => DrawStretched(_sprite, _sprite.Bounds, _matrix, _tint, _material, _properties);

    /// <summary>In a rehearsal, has a picture's pixels made ready at the scale it would be shown at, or kept if made, without drawing
    /// it.</summary>
    internal void MakeReady(Sprite _sprite, in Matrix3x2 _matrix)
    {
        var tint = Color.White;
        if (Mode == PaintMode.Rehearse && !_sprite.Drawing.IsVector && !_sprite.Bounds.IsEmpty)
            Placed(_sprite, _sprite.Bounds, Vector2.One, _matrix, ref tint, _mayBePieced: true);
    }

    public void DrawStretched(Sprite _sprite, Rect _rect, in Matrix3x2 _matrix, Color _tint, Material? _material = null,
        MaterialProperties? _properties = null)
    {
        PixelAccount.Drawing(_sprite);
        if (_sprite.Drawing.IsVector && _material?.Shader is null)
        {
            DrawShapes(_sprite, _rect, _matrix, _tint, _material);
            return;
        }

        var stretch = _rect.Size / _sprite.Size;
        var isShaded = _material?.Shader is not null;
        if (_rect.IsEmpty || Placed(_sprite, _rect, stretch, _matrix, ref _tint, _mayBePieced: !isShaded) is not { } scale) return;

        var target = _rect.Flipped();
        if (!isShaded && _sprite.Texture is null && _sprite.Rasters.Pieces(scale, Mode != PaintMode.Ready) is { } pieces)
        {
            DrawPieces(_sprite, pieces, scale, _rect, _matrix, brush.ForPicture(_tint, _material));
            return;
        }

        if (Patch(_sprite, scale, isShaded) is not { } patch)
        {
            if (!isShaded && _sprite.Texture is null && _sprite.Rasters.Pieced.Count > 0 && Mode != PaintMode.Ready)
                DrawStandIn(_sprite, null, target, target, brush.ForPicture(_tint, _material));
            return;
        }

        if (_material?.Shader is { } shader)
        {
            canvas.Concat(SKMatrix.CreateScaleTranslation(target.Width, target.Height, target.Left, target.Top));
            var toScreen = canvas.TotalMatrix.PostConcat(SKMatrix.CreateScale(1 / targetPixels.X, 1 / targetPixels.Y));
            var bound = shader.Bind(patch, patch.Inside.Width / _sprite.PixelSize.X, _material.Properties, _properties, Gpu, toScreen);
            var unit = shader.Spill == 0 && ShapesShare(_sprite, patch.Inside) is { } share
                ? share
                : new SKRect(-shader.Spill, -shader.Spill, 1 + shader.Spill, 1 + shader.Spill);
            var shaded = brush.ForPicture(_tint, _material, bound);
            if (shader.KeepsPicture && Gpu is { } gpu && _properties is not null && KeptShading.TryDraw(gpu, canvas, _properties, shader.Look, unit, shaded)) return;

            var isCopied = shader.IsOpaque && shaded is { Color.Alpha: 255, ColorFilter: null, BlendMode: SKBlendMode.SrcOver };
            if (isCopied) shaded.BlendMode = SKBlendMode.Src;
            PixelAccount.Drew(canvas, unit);
            canvas.DrawRect(unit, shaded);
            if (isCopied) shaded.BlendMode = SKBlendMode.SrcOver;
            return;
        }

        var (marginX, marginY) = (patch.Margin * target.Width / patch.Inside.Width, patch.Margin * target.Height / patch.Inside.Height);
        var shapes = ShapesShare(_sprite, patch.Inside) ?? new SKRect(0, 0, 1, 1);
        patch.Draw(canvas, Part(patch.Inside, shapes, patch.Margin, patch.Margin), Part(target, shapes, marginX, marginY), brush.ForPicture(_tint, _material));
    }

    /// <summary>A picture's shapes reaching less than this share of its box are drawn alone, without the rest of its box.</summary>
    private const float MOST_SHAPES_SHARE = 0.9f;

    /// <summary>Pixels of the picture's own kept clear around its shapes' reach, more than its edges' smoothing and the filter read.</summary>
    private const float CLEAR_AROUND_SHAPES = 2;

    /// <summary>
    /// The share of a picture's box, across and down from its top left corner, that its shapes reach, and a couple of its pixels more;
    /// null where they reach nearly all of it, or are not known. The rest of the box is clear, and drawing it would only shade clear
    /// pixels: the regions of a colouring page share the page's box, and each would shade the whole page.
    /// </summary>
    /// <param name="_inside">The pixels of the raster that the box fills.</param>
    private static SKRect? ShapesShare(Sprite _sprite, SKRect _inside)
    {
        if (_sprite.Texture is not null || _sprite.Drawing.Covered is not { } covered || _inside.Width <= 0 || _inside.Height <= 0) return null;

        var box = _sprite.Drawing.Box;
        var (spareX, spareY) = (CLEAR_AROUND_SHAPES / _inside.Width, CLEAR_AROUND_SHAPES / _inside.Height);
        var share = new SKRect(
            MathF.Max(0, (covered.Left - box.Left) / box.Width - spareX), MathF.Max(0, (covered.Top - box.Top) / box.Height - spareY),
            MathF.Min(1, (covered.Right - box.Left) / box.Width + spareX), MathF.Min(1, (covered.Bottom - box.Top) / box.Height + spareY));
        return share.Width * share.Height < MOST_SHAPES_SHARE ? share : null;
    }

    /// <summary>The share of a rectangle, each side that reaches the rectangle's own side pushed out by its margin there.</summary>
    private static SKRect Part(SKRect _rect, SKRect _share, float _marginX, float _marginY) => new(
        _share.Left <= 0 ? _rect.Left - _marginX : _rect.Left + _share.Left * _rect.Width,
        _share.Top <= 0 ? _rect.Top - _marginY : _rect.Top + _share.Top * _rect.Height,
        _share.Right >= 1 ? _rect.Right + _marginX : _rect.Left + _share.Right * _rect.Width,
        _share.Bottom >= 1 ? _rect.Bottom + _marginY : _rect.Top + _share.Bottom * _rect.Height);

    /// <summary>
    /// Stretches the middle and keeps the border, which shrinks evenly where the rectangle is too small for it. A picture sliced along
    /// one way only would be squashed by that, as nothing across it shrinks with it, so where it is too short for its two ends it keeps
    /// their size and shows the outer part of each instead, each end's share of the length as its share of the two ends. A picture
    /// whose bands tile repeats each middle band instead, a whole number of times, each a little longer or shorter than its own length
    /// so that the last one meets the far border where its own pattern does.
    /// </summary>
    /// <param name="_borderScale">The rectangle's units for each unit of the sprite.</param>
    public void DrawSliced(Sprite _sprite, Rect _rect, float _borderScale, in Matrix3x2 _matrix, Color _tint, Material? _material = null,
        MaterialProperties? _properties = null)
    {
        PixelAccount.Drawing(_sprite);
        var border = _sprite.Border;
        if (border == default || _material?.Shader is not null)
        {
            DrawStretched(_sprite, _rect, _matrix, _tint, _material, _properties);
            return;
        }

        var ends = new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        var room = _rect.Size / ends;
        var scale = ends.X == 0 || ends.Y == 0 ? _borderScale : Math.Min(_borderScale, Math.Min(room.X, room.Y));
        if (_rect.IsEmpty || Ready(_sprite, _rect, new Vector2(scale), _matrix, ref _tint) is not { } patch) return;

        var shown = Shown(border, room, scale);
        var source = Cuts(patch.Inside, shown, new Vector2(patch.Inside.Width, patch.Inside.Height) / _sprite.Size);
        var target = Cuts(_rect.Flipped(), shown, new Vector2(scale));
        var paint = brush.ForPicture(_tint, _material);
        var band = (_sprite.Size - new Vector2(border.Left + border.Right, border.Top + border.Bottom)) * scale;
        var (across, upright) = _sprite.TilesBands
            ? (Repeats(target.X[2] - target.X[1], band.X), Repeats(target.Y[2] - target.Y[1], band.Y))
            : (1, 1);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (from, to) = (Cell(source, column, row), Cell(target, column, row));
                var (times, timesUp) = (column == 1 ? across : 1, row == 1 ? upright : 1);
                var step = new Vector2(to.Width / times, to.Height / timesUp);
                for (var y = 0; y < timesUp; y++)
                {
                    for (var x = 0; x < times; x++)
                        patch.Draw(canvas, from, SKRect.Create(to.Left + x * step.X, to.Top + y * step.Y, step.X, step.Y), paint);
                }
            }
        }

        // As many whole bands as come nearest to filling the length, and at least one; a band of no length of its own is stretched.
        static int Repeats(float _length, float _band) => _band <= 0 ? 1 : Math.Max(1, (int)MathF.Round(_length / _band));

        // Of each end, in the sprite's units, as much as the rectangle has room for at this scale.
        static Vector4 Shown(Border _border, Vector2 _room, float _scale)
        {
            var (across, upright) = (Math.Min(1, _room.X / _scale), Math.Min(1, _room.Y / _scale));
            return new(_border.Left * across, _border.Top * upright, _border.Right * across, _border.Bottom * upright);
        }

        static (Vector4 X, Vector4 Y) Cuts(SKRect _box, Vector4 _ends, Vector2 _scale) => (
            new(_box.Left, _box.Left + _ends.X * _scale.X, _box.Right - _ends.Z * _scale.X, _box.Right),
            new(_box.Top, _box.Top + _ends.Y * _scale.Y, _box.Bottom - _ends.W * _scale.Y, _box.Bottom));

        // A middle of no width would draw nothing, where a sliver of it is meant to be stretched.
        static SKRect Cell((Vector4 X, Vector4 Y) _cuts, int _column, int _row) => new(
            _cuts.X[_column], _cuts.Y[_row],
            Math.Max(_cuts.X[_column + 1], _cuts.X[_column] + 1e-4f), Math.Max(_cuts.Y[_row + 1], _cuts.Y[_row] + 1e-4f));
    }

    /// <summary>Repeats the sprite from the rectangle's lower left corner.</summary>
    /// <param name="_tileScale">The rectangle's units for each unit of the sprite.</param>
    public void DrawTiled(Sprite _sprite, Rect _rect, float _tileScale, in Matrix3x2 _matrix, Color _tint, Material? _material = null,
        MaterialProperties? _properties = null)
    {
        PixelAccount.Drawing(_sprite);
        if (_rect.IsEmpty || _tileScale <= 0 || Ready(_sprite, _rect, new Vector2(_tileScale), _matrix, ref _tint) is not { } patch) return;

        var tile = _sprite.Size * _tileScale;
        var seen = canvas.LocalClipBounds;
        var first = Vector2.Max(default, Vector2.Round((new Vector2(seen.Left, -seen.Bottom) - _rect.Min) / tile, MidpointRounding.ToZero));
        var end = Vector2.Min(_rect.Max, new Vector2(seen.Right, -seen.Top));
        var paint = brush.ForPicture(_tint, _material);
        for (var y = _rect.Y + first.Y * tile.Y; y < end.Y; y += tile.Y)
        {
            for (var x = _rect.X + first.X * tile.X; x < end.X; x += tile.X)
            {
                var cell = Rect.FromMinMax(new Vector2(x, y), Vector2.Min(new Vector2(x, y) + tile, _rect.Max));
                var shown = cell.Size / tile * new Vector2(patch.Inside.Width, patch.Inside.Height);
                var source = SKRect.Create(patch.Inside.Left, patch.Inside.Bottom - shown.Y, shown.X, shown.Y);
                patch.Draw(canvas, source, cell.Flipped(), paint);
            }
        }
    }

    /// <summary>Lays the sprite's bounds on four points.</summary>
    public void DrawQuad(Sprite _sprite, Vector2 _bottomLeft, Vector2 _topLeft, Vector2 _topRight, Vector2 _bottomRight,
        in Matrix3x2 _matrix, Color _tint, Material? _material = null, MaterialProperties? _properties = null)
    {
        var unitSquare = new Rect(0, 0, 1, 1);
        var lower = Spanning(_bottomLeft, _bottomRight - _bottomLeft, _topLeft - _bottomLeft) * _matrix;
        var skew = _topRight - (_topLeft + _bottomRight - _bottomLeft);
        if (skew.LengthSquared() < 1e-6f * Vector2.DistanceSquared(_bottomLeft, _topRight))
        {
            DrawStretched(_sprite, unitSquare, lower, _tint, _material, _properties);
            return;
        }

        // No one matrix gives a quad whose sides are not parallel, so each half gets its own.
        var upper = Spanning(_bottomLeft - skew, _topRight - _topLeft, _topRight - _bottomRight) * _matrix;
        PushClip([_bottomLeft, _topLeft, _bottomRight], _matrix, _smooth: false);
        DrawStretched(_sprite, unitSquare, lower, _tint, _material, _properties);
        Pop();
        PushClip([_topLeft, _topRight, _bottomRight], _matrix, _smooth: false);
        DrawStretched(_sprite, unitSquare, upper, _tint, _material, _properties);
        Pop();

        static Matrix3x2 Spanning(Vector2 _origin, Vector2 _x, Vector2 _y) => new(_x.X, _x.Y, _y.X, _y.Y, _origin.X, _origin.Y);
    }

    /// <summary>
    /// Draws triangles through the material's shader, which is given each point's own coordinates rather than a picture's: a surface
    /// that bends what it shows, for one. Each point's shade, if given, lightens what the shader makes above mid-grey and darkens it
    /// below. Without a shader it draws nothing.
    /// </summary>
    public void DrawMesh(ReadOnlySpan<Vector2> _points, ReadOnlySpan<Vector2> _coordinates, ReadOnlySpan<Color> _shades,
        ReadOnlySpan<int> _triangles, in Matrix3x2 _matrix, Color _tint, Material _material, MaterialProperties? _properties = null)
    {
        _tint *= tint;
        if (_material.Shader is not { } shader || _tint.A <= 0 || _triangles.Length < 3 || !TryPlace(_matrix)) return;

        // Skia copies whole arrays, so they are kept at the mesh's size for as long as it keeps it.
        if (meshPoints.Length != _points.Length)
        {
            (meshPoints, meshCoordinates, meshShades) = (new SKPoint[_points.Length], new SKPoint[_points.Length], new SKColor[_points.Length]);
        }

        if (meshTriangles.Length != _triangles.Length) meshTriangles = new ushort[_triangles.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            meshPoints[i] = _points[i].Flipped();
            meshCoordinates[i] = new SKPoint(_coordinates[i].X, _coordinates[i].Y);
            if (!_shades.IsEmpty) meshShades[i] = _shades[i].ToSkia();
        }

        for (var i = 0; i < _triangles.Length; i++) meshTriangles[i] = (ushort)_triangles[i];
        var bound = shader.Bind(null, 1, _material.Properties, _properties, Gpu);
        DrawTriangles(!_shades.IsEmpty, brush.ForPicture(_tint, _material, bound));
    }

    /// <summary>Draws the mesh's arrays, copied into a mesh that the drawing library holds alone: a mesh is drawn anew every frame.</summary>
    private unsafe void DrawTriangles(bool _shaded, SKPaint _paint)
    {
        fixed (SKPoint* points = meshPoints)
        fixed (SKPoint* coordinates = meshCoordinates)
        fixed (SKColor* shades = meshShades)
        fixed (ushort* triangles = meshTriangles)
        {
            var mesh = SkiaNative.sk_vertices_make_copy(
                SKVertexMode.Triangles, meshPoints.Length, points, coordinates, _shaded ? (uint*)shades : null, meshTriangles.Length, triangles);
            SkiaNative.sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Overlay, _paint.Handle);
            SkiaNative.sk_vertices_unref(mesh);
        }

        GC.KeepAlive(canvas);
        GC.KeepAlive(_paint);
    }

    /// <summary>What has been drawn so far, as a picture of its own; null where the painter cannot read its target.</summary>
    /// <param name="_area">The part of the target to copy, in its pixels from the top left; all of it if null.</param>
    internal SKImage? CopyTarget(SKRectI? _area = null)
    {
        if (Surface is { } surface)
        {
            // A part of the target is copied at once, which hands what was drawn so far to the driver.
            var copy = _area is { } area ? surface.Snapshot(area) : surface.Snapshot();
            if (Gpu is not null) PictureAtlas.HandedOver();
            return copy;
        }

        if (Pixels is not { } pixels) return null;

        var part = _area ?? SKRectI.Create(pixels.Width, pixels.Height);
        return SKImage.FromPixelCopy(pixels.Info.WithSize(part.Width, part.Height), pixels.GetPixels() + part.Top * pixels.RowBytes + part.Left * pixels.BytesPerPixel,
            pixels.RowBytes);
    }

    public void FillRect(Rect _rect, in Matrix3x2 _matrix, Color _color, Material? _material = null)
    {
        if (_color.A * tint.A <= 0 || !TryPlace(_matrix)) return;

        PixelAccount.Filling(_rect.Flipped(), canvas);
        canvas.DrawRect(_rect.Flipped(), brush.ForColor(_color * tint, _material));
    }

    public void DrawRibbon(ReadOnlySpan<RibbonPoint> _points, in Matrix3x2 _matrix, Material? _material = null)
    {
        if (_points.Length < 2 || !TryPlace(_matrix)) return;

        var pixel = 1 / MathF.Sqrt(MathF.Abs((_matrix * view).GetDeterminant()));
        using var mesh = RibbonMesh.Build(_points, pixel, tint);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, brush.ForColor(Color.White, _material));
    }

    public void DrawText(TextLayout _text, in Matrix3x2 _matrix, Color _tint)
    {
        var block = _text.Block;
        var matrix = _text.BlockMatrix * _matrix;
        if (_tint.A * tint.A > 0 && TryPlace(matrix)) block.Draw(canvas, _text, _tint * tint);
        foreach (var (icon, rect) in block.Icons) DrawStretched(icon, rect, matrix, _tint);
    }

    /// <summary>Draws an object with all that is in it, spawned or not. For stills: a renderer must not call it.</summary>
    public void DrawTree(SceneObject _root) => RenderSystem.Current.DrawTree(_root, this);

    /// <summary>Starts drawing on a canvas of the given size, which the given part of the world fills.</summary>
    /// <param name="_onWholePixels">Whether the world is moved to the nearest whole pixel of the canvas, as a camera's view of it on the
    /// screen is: what it shows one to one, such as a room's wall, then stands still on the pixels as the view glides, rather than
    /// shifting by up to half a pixel against the rest from one frame to the next.</param>
    internal void Begin(SKCanvas _canvas, Rect _view, Vector2 _pixels, bool _onWholePixels = false)
    {
        (canvas, tint, targetPixels) = (_canvas, Color.White, _pixels);
        var scale = _pixels / _view.Size;
        var corner = new Vector2(-_view.XMin * scale.X, _view.YMax * scale.Y);
        if (_onWholePixels) corner = Vector2.Round(corner);
        view = new Matrix3x2(scale.X, 0, 0, -scale.Y, corner.X, corner.Y);
    }

    internal void Clear(Color _color) => canvas.Clear(_color.ToSkia());

    /// <summary>Finds the sprite's pixels for its size on the screen, and sets the canvas and the tint up to draw them.</summary>
    /// <param name="_alone">Whether a shader draws it, which may read past its rim, so that it needs a texture of its own.</param>
    private ImagePatch? Ready(Sprite _sprite, Rect _rect, Vector2 _stretch, in Matrix3x2 _matrix, ref Color _tint, bool _alone = false) =>
        Placed(_sprite, _rect, _stretch, _matrix, ref _tint, _mayBePieced: false) is { } scale ? Patch(_sprite, scale, _alone) : null;

    /// <summary>The pixels of the sprite at the scale it is shown at, or null while they are being made.</summary>
    private ImagePatch? Patch(Sprite _sprite, float _scale, bool _alone)
    {
        var patch = ImagePatch.Of(_sprite, _scale, Mode, Gpu, _alone, KeepsSmallCopies);
        if (patch is null && _sprite.Texture is null) FirstGap ??= _sprite;
        return patch;
    }

    /// <summary>
    /// The scale that the sprite is shown at, with the canvas and the tint set up to draw it; null if there is nothing to draw. A
    /// rehearsal has the pixels made instead, for a picture in pieces only those of the view's surroundings.
    /// </summary>
    private float? Placed(Sprite _sprite, Rect _rect, Vector2 _stretch, in Matrix3x2 _matrix, ref Color _tint, bool _mayBePieced)
    {
        _tint *= tint;
        if (_tint.A <= 0 || _sprite.Bounds.IsEmpty) return null;

        if (DrawsMainView && _sprite.Texture is null) _sprite.Rasters.SeenAt = _rect.Transformed(_matrix);
        else if (DrawsOverlays && _sprite.Texture is null) _sprite.Rasters.ShownAt = (_rect.Transformed(_matrix), Time.Frame);
        if (OnlyNotes) return null;

        var m = _matrix * view;
        var scales = Vector2.Abs(new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) * _stretch) * PictureScale / Sprite.PIXELS_PER_UNIT;

        // A picture pulled far along one axis gains nothing from as many more pixels along the other.
        var scale = Math.Min(Math.Max(scales.X, scales.Y), 2 * Math.Max(Math.Min(scales.X, scales.Y), Rasteriser.BaseScale));
        if (Mode == PaintMode.Rehearse && _sprite.Texture is null && scale > 0)
            _sprite.Rasters.Prepare(scale * Growth, _mayBePieced ? PartNear(Surroundings, _rect, _matrix) : null, RehearsesZoomedOut,
                _mayBePieced ? PartNear(Ahead, _rect, _matrix) : null);
        if (!TryPlace(_matrix)) return null;

        // A picture wholly outside what the canvas shows, such as the rest of a scrolled strip beyond its mask, needs no pixels made.
        return canvas.QuickReject(_rect.Flipped()) ? null : scale;
    }

    /// <summary>
    /// Draws a picture made in pieces from those that the canvas shows. One still being made is filled meanwhile from another scale, and
    /// leaves a gap only where none can stand in; in the main view, the pieces in its surroundings are made ready, as the pictures there are.
    /// </summary>
    private void DrawPieces(Sprite _sprite, RasterPieces _pieces, float _scale, Rect _rect, in Matrix3x2 _matrix, SKPaint _paint)
    {
        var (set, target, seen) = (_sprite.Rasters, _rect.Flipped(), canvas.LocalClipBounds);
        var (column, row, endColumn, endRow) = _pieces.Covering(
            (seen.Left - target.Left) / target.Width, (seen.Top - target.Top) / target.Height,
            (seen.Right - target.Left) / target.Width, (seen.Bottom - target.Top) / target.Height);
        var isWhole = true;

        // Pieces that fall one to one on the canvas's pixels are all laid from one corner on a whole pixel, each on its own pixels.
        var inside = _pieces.Inside;
        var onPixels = ImagePatch.OnWholePixels(canvas.TotalMatrix, inside, target);
        for (var y = row; y < endRow; y++)
        {
            for (var x = column; x < endColumn; x++)
            {
                var cell = Within(target, _pieces.Share(x, y));
                if (set.GetPiece(_pieces, x, y, Mode, Gpu)?.PatchFor(Gpu) is { } patch)
                {
                    if (onPixels is { } whole && _pieces.Cell(x, y) is var pixels)
                    {
                        var corner = new SKPoint(whole.Left - inside.Left + pixels.Left, whole.Top - inside.Top + pixels.Top);
                        patch.DrawOnPixels(canvas, patch.Inside, SKRect.Create(corner, new SKSize(pixels.Width, pixels.Height)), _paint);
                    }
                    else DrawPiece(patch, cell, _paint);
                    continue;
                }

                // A piece that another scale stands in for is no gap, as a whole picture's stand-in is none: the workers make it meanwhile.
                // A drawing of what is ready alone takes no stand-in, which would be kept in its place.
                isWhole = false;
                if (Mode == PaintMode.Ready)
                {
                    FirstGap ??= _sprite;
                    continue;
                }


                Rasteriser.StandIns++;
                if (!DrawStandIn(_sprite, _pieces, target, cell, _paint)) FirstGap ??= _sprite;
            }
        }

        if (isWhole && Mode != PaintMode.Ready) set.TakeOver(_pieces);
        if (DrawsMainView && Surroundings is not null && Rasteriser.UsesWorkers) set.Prepare(_scale, PartNear(Surroundings, _rect, _matrix), _alsoPart: PartNear(Ahead, _rect, _matrix));
    }

    /// <summary>Fills a part of the target from the pictures of other scales that can be drawn at once, while its own are made. False
    /// if they left some of it unfilled.</summary>
    /// <param name="_wanted">The pieces that could not fill it, which cannot stand in for themselves.</param>
    private bool DrawStandIn(Sprite _sprite, RasterPieces? _wanted, SKRect _target, SKRect _part, SKPaint _paint)
    {
        canvas.Save();
        canvas.ClipRect(_part);
        var isFilled = false;
        if (_sprite.Rasters.StandIn(Gpu)?.PatchFor(Gpu) is { } whole)
        {
            isFilled = true;
            var (source, target) = (SKRect.Inflate(whole.Inside, whole.Margin, whole.Margin), _target);
            target.Inflate(whole.Margin * target.Width / whole.Inside.Width, whole.Margin * target.Height / whole.Inside.Height);
            whole.Draw(canvas, source, target, _paint);
        }

        var pieced = _sprite.Rasters.Pieced;
        for (var i = 0; i < pieced.Count; i++)
        {
            if (pieced[i] != _wanted) isFilled |= DrawReadyPieces(pieced[i], _target, _part, _paint);
        }

        canvas.Restore();
        return isFilled;
    }

    /// <summary>Draws the pieces over a part of the target that are already fit to draw, making none. False if some were not.</summary>
    private bool DrawReadyPieces(RasterPieces _pieces, SKRect _target, SKRect _part, SKPaint _paint)
    {
        var (column, row, endColumn, endRow) = _pieces.Covering(
            (_part.Left - _target.Left) / _target.Width, (_part.Top - _target.Top) / _target.Height,
            (_part.Right - _target.Left) / _target.Width, (_part.Bottom - _target.Top) / _target.Height);
        var isFilled = true;
        for (var y = row; y < endRow; y++)
        {
            for (var x = column; x < endColumn; x++)
            {
                if (_pieces.Find(x, y) is { } piece && (Gpu is null ? piece.IsReadyFor(null) : piece.IsUploaded) && piece.PatchFor(Gpu) is { } patch)
                    DrawPiece(patch, Within(_target, _pieces.Share(x, y)), _paint);
                else isFilled = false;
            }
        }

        return isFilled;
    }

    /// <summary>
    /// Draws a piece over its cell from the pixels that it shares with its neighbours as well, clipped to the cell: a drawing from its
    /// own part alone would stop the filter at the seam, which then shows where a line crosses it.
    /// </summary>
    private void DrawPiece(ImagePatch _patch, SKRect _cell, SKPaint _paint)
    {
        var (source, inside) = (_patch.Inside, _patch.Inside);
        if (_patch.Image is { } image)
        {
            source.Inflate(1, 1);
            source.Intersect(SKRect.Create(image.Width, image.Height));
        }

        var (x, y) = (_cell.Width / inside.Width, _cell.Height / inside.Height);
        var target = new SKRect(
            _cell.Left - (inside.Left - source.Left) * x, _cell.Top - (inside.Top - source.Top) * y,
            _cell.Right + (source.Right - inside.Right) * x, _cell.Bottom + (source.Bottom - inside.Bottom) * y);
        canvas.Save();
        canvas.ClipRect(_cell);
        _patch.Draw(canvas, source, target, _paint);
        canvas.Restore();
    }

    private static SKRect Within(SKRect _target, SKRect _share) => new(
        _target.Left + _share.Left * _target.Width, _target.Top + _share.Top * _target.Height,
        _target.Left + _share.Right * _target.Width, _target.Top + _share.Bottom * _target.Height);

    /// <summary>The part of a picture that lies in a part of the world, in shares of its width and height from its top left corner.</summary>
    private static SKRect? PartNear(Rect? _near, Rect _rect, in Matrix3x2 _matrix)
    {
        if (_near is not { } near || !Matrix3x2.Invert(_matrix, out var toLocal)) return null;

        var local = near.Transformed(toLocal);
        return new SKRect(
            (local.X - _rect.X) / _rect.Width, (_rect.YMax - local.YMax) / _rect.Height,
            (local.XMax - _rect.X) / _rect.Width, (_rect.YMax - local.Y) / _rect.Height);
    }

    private void DrawShapes(Sprite _sprite, Rect _rect, in Matrix3x2 _matrix, Color _tint, Material? _material)
    {
        _tint *= tint;
        var (box, target) = (_sprite.Drawing.Box, _rect.Flipped());
        if (_rect.IsEmpty || box.IsEmpty || _tint.A <= 0 || !TryPlace(_matrix)) return;

        // Shapes let go of are recorded again by whatever draws them next, which a drawing of what is ready alone leaves to the screen.
        if (Mode == PaintMode.Ready && !_sprite.Drawing.Commands.IsValueCreated)
        {
            FirstGap ??= _sprite;
            return;
        }

        if (_sprite.Drawing.Commands.Value is not { } shapes) return;

        var paint = brush.ForPicture(_tint, _material);
        var isPlain = paint is { Color.Alpha: 255, ColorFilter: null, BlendMode: SKBlendMode.SrcOver };

        // Shapes that overlap are tinted and blended as one picture, as its pixels would be. One filled shape cannot cover itself, so it
        // takes its fading and tint on its own paint, the same pixels without a layer as large as its place on the screen: a dusk
        // fading over the whole view made one of some 19 MB on a wide screen, which the graphics driver kept for the rest of the scene.
        var single = !isPlain && paint.BlendMode == SKBlendMode.SrcOver ? _sprite.Drawing.Fill.Value : null;
        var isLayered = !isPlain && single is null;
        if (isLayered)
        {
            canvas.SaveLayer(target, paint);
            LayersOpened++;
        }

        var (x, y) = (target.Width / box.Width, target.Height / box.Height);
        canvas.Concat(SKMatrix.CreateScaleTranslation(x, y, target.Left - box.Left * x, target.Top - box.Top * y));
        if (single is not null) DrawFill(single, paint);
        else if (isPlain && IsLarge(canvas.TotalMatrix.MapRect(box)) && _sprite.Drawing.Strokes.Value is { } strokes) DrawStrokes(strokes);
        else canvas.DrawPicture(shapes);
        if (isLayered) canvas.Restore();
    }

    /// <summary>How many layers the painter has opened to blend a drawing's shapes as one, each a target as large as its place.</summary>
    public int LayersOpened { get; private set; }

    private readonly SKPaint shapeFill = new() { IsAntialias = true };

    /// <summary>Fills a drawing's one shape as its recording does, faded and tinted as the paint says.</summary>
    private void DrawFill(SvgFill _fill, SKPaint _paint)
    {
        canvas.Save();
        canvas.Concat(_fill.Matrix);
        var alpha = _fill.Color.Alpha * _paint.Color.Alpha;
        shapeFill.Color = _fill.Color.WithAlpha((byte)((alpha + 127) / 255));
        shapeFill.Shader = _fill.Shader;
        shapeFill.ColorFilter = _paint.ColorFilter;
        canvas.DrawPath(_fill.Path, shapeFill);
        (shapeFill.Shader, shapeFill.ColorFilter) = (null, null);
        canvas.Restore();
    }

    /// <summary>False when there is nothing to draw: in a rehearsal, or under a scale of zero.</summary>
    private bool TryPlace(in Matrix3x2 _matrix)
    {
        var m = _matrix * view;
        if (Mode == PaintMode.Rehearse || !(MathF.Abs(m.GetDeterminant()) > 1e-12f)) return false;

        canvas.SetMatrix(new Matrix3x2(m.M11, m.M12, -m.M21, -m.M22, m.M31, m.M32).ToSkia());
        return true;
    }
}
