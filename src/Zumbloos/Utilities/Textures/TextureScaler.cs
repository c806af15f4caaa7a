namespace Zumbloos.Utilities;

/// <summary>Redraws a texture at another size, far faster than sampling it pixel by pixel.</summary>
public static class TextureScaler
{
    /// <summary>A texture keeps its size for life, so this answers a new one.</summary>
    public static Texture Scale(Texture _texture, int _width, int _height)
    {
        var scaled = new RenderTexture(_width, _height);
        var picture = Sprite.From(_texture);
        scaled.Paint(picture.Bounds, _painter => _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White));
        return scaled;
    }
}
