using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A grid of pixels that can be read, changed and drawn. Row 0 is at the bottom.</summary>
public class Texture(int _width, int _height) : IDisposable
{
    // A broken file can claim any size at all.
    private const int LARGEST_SIDE = 8192;

    private SKImage? snapshot;

    public string Name { get; set; } = "";

    public int Width { get; } = _width;

    public int Height { get; } = _height;

    public bool IsDisposed { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, from the top row down.</summary>
    public ReadOnlySpan<byte> Bytes => Pixels.GetPixelSpan();

    internal SKImage? Image => IsDisposed ? null : snapshot ??= SKImage.FromBitmap(Pixels);

    private protected SKBitmap Pixels { get; } = Blank(_width, _height);

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> _bytes)
    {
        if (_bytes.IsEmpty) return null;

        using var data = SKData.CreateCopy(_bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LARGEST_SIDE, Height: <= LARGEST_SIDE } }) return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Pixels.Info, texture.Pixels.GetPixels()) == SKCodecResult.Success) return texture;

        texture.Dispose();
        return null;
    }

    /// <summary>A texture of one pixel.</summary>
    public static Texture Filled(string _name, Color _color)
    {
        var texture = new Texture(1, 1) { Name = _name };
        texture.Fill(_color);
        return texture;
    }

    public Color GetPixel(int _x, int _y) => Pixels.GetPixel(Math.Clamp(_x, 0, Width - 1), Row(Math.Clamp(_y, 0, Height - 1))).ToColor();

    /// <summary>Shows after <see cref="Apply"/>. A place outside the texture is ignored.</summary>
    public void SetPixel(int _x, int _y, Color _color)
    {
        if ((uint)_x >= Width || (uint)_y >= Height) return;

        var color = new Color(_color.R * _color.A, _color.G * _color.A, _color.B * _color.A, _color.A).ToSkia();
        ReadOnlySpan<byte> channels = [color.Red, color.Green, color.Blue, color.Alpha];
        channels.CopyTo(Pixels.GetPixelSpan()[((Row(_y) * Width + _x) * channels.Length)..]);
    }

    public void Fill(Color _color)
    {
        Pixels.Erase(_color.ToSkia());
        Apply();
    }

    /// <summary>Makes the changed pixels the ones that are drawn.</summary>
    public void Apply()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    public byte[] EncodePng()
    {
        using var data = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        IsDisposed = true;
        Apply();
        Pixels.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static SKBitmap Blank(int _width, int _height)
    {
        var pixels = new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return pixels;
    }

    private int Row(int _y) => Height - 1 - _y;
}
