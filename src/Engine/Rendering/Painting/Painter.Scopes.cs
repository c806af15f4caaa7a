using SkiaSharp;

namespace Engine.Rendering;

public sealed partial class Painter
{
    private static readonly Material KEEP_INSIDE = new("KeepInside") { Blend = BlendMode.KeepInside };
    private static readonly Material ERASE = new("Erase") { Blend = BlendMode.Erase };

    private readonly Stack<Scope> scopes = new();
    private readonly SKPathBuilder outline = new();

    internal int ScopeDepth => scopes.Count;

    /// <summary>Applies the matrix after that of each call, until <see cref="Pop"/>.</summary>
    public void PushTransform(in Matrix3x2 _matrix)
    {
        Push();
        view = _matrix * view;
    }

    /// <summary>Multiplies the colour of all that is drawn until <see cref="Pop"/>.</summary>
    public void PushTint(Color _tint)
    {
        Push();
        tint *= _tint;
    }

    public void PushClip(Rect _rect, in Matrix3x2 _matrix, bool _inside = true)
    {
        Push();
        if (TryPlace(_matrix)) canvas.ClipRect(_rect.Flipped(), _inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
        else if (_inside) HideAll();
    }

    public void PushClip(Rect _rect, float _cornerRadius, in Matrix3x2 _matrix)
    {
        outline.AddRoundRect(_rect.Flipped(), _cornerRadius, _cornerRadius);
        PushOutline(_matrix, _smooth: true);
    }

    public void PushClip(ReadOnlySpan<Vector2> _polygon, in Matrix3x2 _matrix, bool _smooth = true)
    {
        for (var i = 0; i < _polygon.Length; i++)
        {
            if (i == 0) outline.MoveTo(_polygon[i].Flipped());
            else outline.LineTo(_polygon[i].Flipped());
        }

        PushOutline(_matrix, _smooth);
    }

    /// <summary>Shows what is drawn until <see cref="Pop"/> only inside these rectangles, which stand apart or side by side.</summary>
    public void PushClip(IReadOnlyList<Rect> _rects, in Matrix3x2 _matrix)
    {
        foreach (var rect in _rects) outline.AddRect(rect.Flipped());
        PushOutline(_matrix, _smooth: false);
    }

    /// <summary>Shows what is drawn until <see cref="Pop"/> only inside, or only outside, the sprite's shape.</summary>
    public void PushMask(Sprite _sprite, in Matrix3x2 _matrix, bool _inside = true) => PushMask(_sprite, _sprite.Bounds, _matrix, _inside);

    /// <param name="_borderScale">Above 0, the mask is sliced as by <see cref="DrawSliced"/>.</param>
    /// <param name="_isOutlined">Something is drawn over the shape's edge, so a large one may clip with a sharp edge.</param>
    public void PushMask(Sprite _sprite, Rect _rect, in Matrix3x2 _matrix, bool _inside = true, float _borderScale = 0, bool _isOutlined = false)
    {
        if (_inside && _borderScale <= 0 && _sprite.Drawing.IsVector && _sprite.Drawing.Silhouette.Value is { } silhouette)
        {
            PushSilhouette(silhouette, _sprite.Drawing.Box, _rect, _matrix, _isOutlined);
            return;
        }

        Push(new Mask(_sprite, _rect, _matrix, _inside, _borderScale));
        if (!TryPlace(_matrix))
        {
            if (_inside) HideAll();
            return;
        }

        if (_inside) canvas.ClipRect(_rect.Flipped());
        canvas.SaveLayer();
    }

    /// <summary>Shows what is drawn until <see cref="Pop"/> only inside the outline of the sprite's shapes, given in its file's pixels.</summary>
    internal void PushMask(Sprite _sprite, SKPath _outline, in Matrix3x2 _matrix) =>
        PushSilhouette(_outline, _sprite.Drawing.Box, _sprite.Bounds, _matrix, _isOutlined: false);

    /// <summary>Ends the latest transform, tint, clip or mask.</summary>
    public void Pop()
    {
        var scope = scopes.Pop();
        if (scope.Mask is var (sprite, rect, matrix, inside, borderScale))
        {
            tint = Color.White;
            if (borderScale > 0) DrawSliced(sprite, rect, borderScale, matrix, tint, inside ? KEEP_INSIDE : ERASE);
            else DrawStretched(sprite, rect, matrix, tint, inside ? KEEP_INSIDE : ERASE);
        }

        canvas.RestoreToCount(scope.SaveCount);
        (view, tint) = (scope.View, scope.Tint);
    }

    private void Push(Mask? _mask = null) => scopes.Push(new Scope(canvas.Save(), view, tint, _mask));

    private void PushOutline(in Matrix3x2 _matrix, bool _smooth)
    {
        Push();
        using var path = outline.Detach();
        if (TryPlace(_matrix)) canvas.ClipPath(path, antialias: _smooth);
        else HideAll();
    }

    /// <summary>
    /// A plain shape that hides all outside it clips by its path. Blending through a layer as big as the screen would cost a texture of that
    /// size in every frame, and one more each time the shape grows or shrinks past a size that the driver rounds to. A large one whose
    /// edge is drawn over clips with a sharp edge, which the graphics card cuts with its stencil rather than with a mask of the
    /// shape's size made on the processor in each frame.
    /// </summary>
    private void PushSilhouette(SKPath _silhouette, SKRect _box, Rect _rect, in Matrix3x2 _matrix, bool _isOutlined)
    {
        Push();
        if (_rect.IsEmpty || _box.IsEmpty || !TryPlace(_matrix))
        {
            HideAll();
            return;
        }

        var target = _rect.Flipped();
        var (x, y) = (target.Width / _box.Width, target.Height / _box.Height);
        canvas.Concat(SKMatrix.CreateScaleTranslation(x, y, target.Left - _box.Left * x, target.Top - _box.Top * y));
        canvas.ClipPath(_silhouette, antialias: !_isOutlined || !IsLarge(canvas.TotalMatrix.MapRect(_box)));
    }

    private void HideAll() => canvas.ClipRect(SKRect.Empty);

    private readonly record struct Mask(Sprite Sprite, Rect Rect, Matrix3x2 Matrix, bool Inside, float BorderScale);

    private readonly record struct Scope(int SaveCount, Matrix3x2 View, Color Tint, Mask? Mask);
}
