/*
 * Puts a sprite on an image with its place and size, or blanks the image when there is no data.
 */
namespace Zumbloos.Tasks;

/// <summary>An icon and its place.</summary>
public sealed record SpriteData(Sprite? Sprite, SpriteTransformData TransformData)
{
    /// <summary>No data leaves the image empty.</summary>
    public static void Clear(UiImage _image)
    {
        _image.Sprite = null;
        _image.Enabled = false;
    }

    public void ApplyTo(UiImage _image)
    {
        _image.Sprite = Sprite;
        // A null sprite disables the image, but its place and size are still set.
        _image.Enabled = Sprite is not null;
        _image.PreserveAspect = true;
        _image.Rect.AnchoredPosition = TransformData.Position;
        _image.Rect.Size = TransformData.Size;
    }
}
