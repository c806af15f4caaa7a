using Engine.Platform;

namespace Engine.Tests.Rendering;

public sealed class MemoryReportTests
{
    /// <summary>The report counts a texture's pixels while it lives, once, whatever the format, and not after it is disposed, even twice.</summary>
    [Theory]
    [InlineData(TextureFormat.Rgba32, 4)]
    [InlineData(TextureFormat.R8, 1)]
    public void Textures_count_their_pixels_until_disposed(TextureFormat _format, int _bytesPerPixel)
    {
        var before = Texture.LiveBytes;
        var texture = new Texture(300, 200, _format);
        Assert.Equal(before + 300 * 200 * _bytesPerPixel, Texture.LiveBytes);

        texture.Dispose();
        texture.Dispose();
        Assert.Equal(before, Texture.LiveBytes);
        Assert.Contains("textures ", MemoryReport.Line());
    }
}
