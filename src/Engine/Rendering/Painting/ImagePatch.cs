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
            Place!.Draw(_canvas, _source, _target, _paint);
            return;
        }

        // Opaque pixels drawn whole over what lies beneath come out the same copied as blended. The drawing library blends every
        // picture drawn in the usual way, but copies one that it is told to copy, which a software driver does without reading the
        // pixels beneath, and after which it leaves out what those pixels were drawn with.
        if (_paint is { Color.Alpha: 255, ColorFilter: null, Shader: null, BlendMode: SKBlendMode.SrcOver } && Image.AlphaType == SKAlphaType.Opaque)
        {
            _paint.BlendMode = SKBlendMode.Src;
            _canvas.DrawImage(Image, _source, _target, Sampling, _paint);
            _paint.BlendMode = SKBlendMode.SrcOver;
            return;
        }

        _canvas.DrawImage(Image, _source, _target, Sampling, _paint);
    }

    /// <summary>A shader that shows the sprite in the square from 0 to 1; only for a picture with a texture of its own.</summary>
    public SKShader ToUnitShader() => Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling,
        SKMatrix.CreateScaleTranslation(Inside.Width, Inside.Height, Inside.Left, Inside.Top).Invert());
}
