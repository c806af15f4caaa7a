using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The part of an image that shows a sprite, and the clear pixels around it.</summary>
/// <param name="Image">The image; none for a picture on a sheet that small pictures share, which is drawn from its place there.</param>
internal readonly record struct ImagePatch(SKImage? Image, SKRect Inside, int Margin, PictureAtlas.Place? Place = null)
{
    public static SKSamplingOptions Sampling => PictureAtlas.Sampling;

    /// <param name="_gpu">The graphics context of the painter, or null for one that draws on the processor.</param>
    public static ImagePatch? Of(Texture? _texture, GRContext? _gpu = null) =>
        _texture?.ImageFor(_gpu) is { } image ? new ImagePatch(image, SKRect.Create(_texture.Width, _texture.Height), 0) : null;

    /// <param name="_gpu">The graphics context of the painter, or null for one that draws on the processor.</param>
    /// <param name="_alone">Whether what draws it reads past its rim, as a shader may, so that it needs a texture of its own.</param>
    /// <param name="_keepsSmall">Whether a view that zooms far draws it, where it keeps a small copy to stand in after a zoom.</param>
    public static ImagePatch? Of(Sprite _sprite, float _scale, PaintMode _mode, GRContext? _gpu, bool _alone = false, bool _keepsSmall = false)
    {
        if (_sprite.Texture is not null || _sprite.Bounds.IsEmpty) return Of(_sprite.Texture, _gpu);

        return _sprite.Rasters.Get(_scale, _mode, _gpu, _keepsSmall)?.PatchFor(_gpu, _alone);
    }

    /// <summary>Draws the part of the image from the source rectangle into the target one.</summary>
    public void Draw(SKCanvas _canvas, SKRect _source, SKRect _target, SKPaint? _paint)
    {
        if (Image is null)
        {
            PixelAccount.Drew(_canvas, _target);
            Place!.Draw(_canvas, _source, _target, _paint);
            return;
        }

        // Opaque pixels drawn whole over what lies beneath come out the same copied as blended. The drawing library blends every
        // picture drawn in the usual way, but copies one that it is told to copy, which a software driver does without reading the
        // pixels beneath, and after which it leaves out what those pixels were drawn with.
        if (IsCopied(_paint))
        {
            _paint!.BlendMode = SKBlendMode.Src;
            if (OnWholePixels(_canvas.TotalMatrix, _source, _target) is { } pixels) DrawOnPixels(_canvas, _source, pixels, _paint);
            else
            {
                PixelAccount.Drew(_canvas, _target);
                _canvas.DrawImage(Image, _source, _target, Sampling, _paint);
            }

            _paint.BlendMode = SKBlendMode.SrcOver;
            return;
        }

        PixelAccount.Drew(_canvas, _target);
        _canvas.DrawImage(Image, _source, _target, Sampling, _paint);
    }

    /// <summary>
    /// Draws the part of the image from the source rectangle onto the canvas's own pixels given, one to one, unfiltered: the same
    /// pixels as a filtered drawing there gives, which a software driver copies as they are rather than filters each from four.
    /// </summary>
    /// <param name="_pixels">Where on the canvas's pixels, from its top left, with whole pixels at its corners and the source's size.</param>
    public void DrawOnPixels(SKCanvas _canvas, SKRect _source, SKRect _pixels, SKPaint? _paint)
    {
        PixelAccount.DrewOnPixels(_canvas, _pixels);
        if (Image is null)
        {
            Place!.Draw(_canvas, _source, _pixels, _paint);
            return;
        }

        var isCopied = IsCopied(_paint);
        if (isCopied) _paint!.BlendMode = SKBlendMode.Src;
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.DrawImage(Image, _source, _pixels, oneToOne, _paint);
        _canvas.Restore();
        if (isCopied) _paint!.BlendMode = SKBlendMode.SrcOver;
    }

    private bool IsCopied(SKPaint? _paint) =>
        _paint is { Color.Alpha: 255, ColorFilter: null, Shader: null, BlendMode: SKBlendMode.SrcOver } && Image?.AlphaType == SKAlphaType.Opaque;

    private static readonly SKSamplingOptions oneToOne = new(SKFilterMode.Nearest);

    /// <summary>The largest share of a side by which a picture may be drawn smaller than its pixels and still be drawn one to one, by a
    /// pixel at most: a raster is its picture's size at its scale rounded up to whole pixels, which its drawing shrinks by less than one.</summary>
    private const float ONE_TO_ONE_TOLERANCE = 0.005f;

    /// <summary>What the product of a size and a scale may lose to rounding.</summary>
    private const float ROUNDING = 0.001f;

    /// <summary>
    /// Where on the canvas's pixels, from its top left, a drawing from the source into the target under the matrix falls one to one with
    /// them, its corner moved to the nearest whole pixel; null where the matrix turns or mirrors it, or shows it larger than its pixels
    /// or smaller by more than one, or the source does not begin on a whole pixel. A room's wall, made at the screen's scale, is shown
    /// one to one by its raster, at most half a pixel from where it stands.
    /// </summary>
    public static SKRect? OnWholePixels(in SKMatrix _matrix, SKRect _source, SKRect _target)
    {
        if (_matrix.SkewX != 0 || _matrix.SkewY != 0 || !(_matrix.ScaleX > 0 && _matrix.ScaleY > 0) ||
            _matrix.Persp0 != 0 || _matrix.Persp1 != 0 || _matrix.Persp2 != 1)
            return null;
        if (_source.Left != MathF.Round(_source.Left) || _source.Top != MathF.Round(_source.Top) ||
            _source.Width != MathF.Round(_source.Width) || _source.Height != MathF.Round(_source.Height))
            return null;

        var placed = _matrix.MapRect(_target);
        if (!IsOneToOne(placed.Width, _source.Width) || !IsOneToOne(placed.Height, _source.Height)) return null;

        return SKRect.Create(MathF.Round(placed.Left), MathF.Round(placed.Top), _source.Width, _source.Height);

        // Never shown larger than its pixels, so that pictures laid edge to edge, each moved on its own, leave no gap between them.
        static bool IsOneToOne(float _shown, float _pixels) =>
            _shown <= _pixels + ROUNDING && _pixels - _shown <= MathF.Min(1 + ROUNDING, ONE_TO_ONE_TOLERANCE * _pixels);
    }

    /// <summary>A shader that shows the sprite in the square from 0 to 1; only for a picture with a texture of its own.</summary>
    public SKShader ToUnitShader() => Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling,
        SKMatrix.CreateScaleTranslation(Inside.Width, Inside.Height, Inside.Left, Inside.Top).Invert());
}
