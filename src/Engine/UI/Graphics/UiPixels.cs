namespace Engine.UI;

/// <summary>Shows a texture that is written pixel by pixel over the whole rectangle.</summary>
public sealed class UiPixels : UiGraphic
{
    public PixelTexture? Texture { get; set; }

    protected internal override void Draw(Painter _painter)
    {
        if (Texture is { } texture) _painter.DrawPixels(texture, Rect.LocalRect, Transform.LocalToWorld2D, Color);
    }
}
