namespace Zumbloos.Tasks;

/// <summary>An icon and its place.</summary>
public sealed record SpriteData(Sprite? Sprite, SpriteTransformData TransformData)
{
    public void ApplyTo(UiImage _image)
    {
        (_image.Sprite, _image.Enabled, _image.PreserveAspect) = (Sprite, Sprite is not null, true);
        (_image.Rect.AnchoredPosition, _image.Rect.Size) = (TransformData.Position, TransformData.Size);
    }
}
