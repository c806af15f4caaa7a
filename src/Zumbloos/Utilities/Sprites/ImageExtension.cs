namespace Zumbloos.Utilities;

/// <summary>Fits interface images to their pictures and to the window.</summary>
public static class ImageExtension
{
    private const float REFERENCE_HEIGHT = 1536;

    /// <summary>Enlarges an icon's frame for a picture of another shape, so that its shorter side still fills it.</summary>
    public static void TryMatchDimensions(this UiImage _image, Rect _initialRect, Vector2 _newSize)
    {
        var ratio = _newSize.X / _newSize.Y;
        if (MathF.Abs(ratio - _initialRect.Height / _initialRect.Width) <= 0.01f) return;

        _image.Rect.Size = _initialRect.Size * (ratio is > 0 and < 1 ? 1 / ratio : ratio);
    }

    public static void TryFillCameraWidth(this UiImage _image, Rect _canvasRect, Vector2 _initialSize, bool _preserveAspect)
    {
        if (_image.Sprite is not { } sprite) return;

        var width = _canvasRect.Width / _canvasRect.Height * REFERENCE_HEIGHT;
        var height = _preserveAspect ? width * sprite.Size.Y / sprite.Size.X : REFERENCE_HEIGHT;
        if (_image.Rect.Width < width) _image.Rect.Size = new Vector2(width, height);
        else if (_initialSize.X >= width) _image.Rect.Size = _initialSize;
    }
}
