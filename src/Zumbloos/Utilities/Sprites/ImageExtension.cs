namespace Zumbloos.Utilities;

/// <summary>Fits interface images to their pictures and to the window.</summary>
public static class ImageExtension
{
    private const float REFERENCE_HEIGHT = 1536;

    public static void TryFillCameraWidth(this UiImage _image, Rect _canvasRect, Vector2 _initialSize, bool _preserveAspect)
    {
        if (_image.Sprite is not { } sprite) return;

        var width = _canvasRect.Width / _canvasRect.Height * REFERENCE_HEIGHT;
        var height = _preserveAspect ? width * sprite.Size.Y / sprite.Size.X : REFERENCE_HEIGHT;
        if (_image.Rect.Width < width) _image.Rect.Size = new Vector2(width, height);
        else if (_initialSize.X >= width) _image.Rect.Size = _initialSize;
    }
}
