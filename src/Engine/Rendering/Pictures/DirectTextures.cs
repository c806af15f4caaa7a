using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Textures of the window's OpenGL context that take pixels straight from the processor: the sheets of small pictures, and a texture
/// painted part by part. Pixels drawn onto a texture would make it a target that the driver draws on: a software driver then carries
/// out what the screen's drawing holds so far each time a later draw reads that texture, and the frame waits on its threads again and
/// again. Pixels copied in are no drawing, and the texture stays one that is only read.
/// </summary>
internal sealed unsafe class DirectTextures
{
    private const uint GL_TEXTURE_2D = 0x0DE1, GL_RGBA = 0x1908, GL_RGBA8 = 0x8058, GL_UNSIGNED_BYTE = 0x1401;
    private const uint GL_TEXTURE_MIN_FILTER = 0x2801, GL_TEXTURE_MAG_FILTER = 0x2800, GL_TEXTURE_WRAP_S = 0x2802, GL_TEXTURE_WRAP_T = 0x2803;
    private const uint GL_TEXTURE_MAX_LEVEL = 0x813D, GL_LINEAR = 0x2601, GL_CLAMP_TO_EDGE = 0x812F;
    private const uint GL_UNPACK_ROW_LENGTH = 0x0CF2, GL_UNPACK_ALIGNMENT = 0x0CF5, GL_UNPACK_SKIP_ROWS = 0x0CF3, GL_UNPACK_SKIP_PIXELS = 0x0CF4;
    private const uint GL_PIXEL_UNPACK_BUFFER = 0x88EC;

    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameter;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage;
    private readonly delegate* unmanaged<uint, int, void> pixelStore;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;

    /// <summary>Copies pixels from one texture to another within the driver; absent from older drivers, which then copy nothing.</summary>
    private readonly delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> copyImage;
    private readonly GRContext gpu;

    /// <summary>Textures let go of while draws that read them may not have been carried out yet.</summary>
    private readonly List<uint> letGo = [];

    private DirectTextures(GRContext _gpu, Func<string, nint> _findFunction)
    {
        gpu = _gpu;
        genTextures = (delegate* unmanaged<int, uint*, void>)_findFunction("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)_findFunction("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)_findFunction("glBindTexture");
        texParameter = (delegate* unmanaged<uint, uint, int, void>)_findFunction("glTexParameteri");
        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_findFunction("glTexImage2D");
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_findFunction("glTexSubImage2D");
        pixelStore = (delegate* unmanaged<uint, int, void>)_findFunction("glPixelStorei");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)_findFunction("glBindBuffer");
        copyImage = (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)_findFunction("glCopyImageSubData");
    }

    /// <summary>Those of the context that is current, for the graphics context made on it; null if the driver lacks a call they need.</summary>
    public static DirectTextures? For(GRContext _gpu, Func<string, nint> _findFunction)
    {
        var textures = new DirectTextures(_gpu, _findFunction);
        return textures.genTextures is null || textures.deleteTextures is null || textures.bindTexture is null || textures.texParameter is null ||
            textures.texImage is null || textures.texSubImage is null || textures.pixelStore is null || textures.bindBuffer is null
            ? null
            : textures;
    }

    /// <summary>Those of the window's context; null without one, or where its driver lacks a call they need.</summary>
    public static DirectTextures? Current { get; set; }

    /// <summary>The context that the textures are drawn on.</summary>
    public GRContext Gpu => gpu;

    /// <summary>A new texture of the size, with what the drawing library draws it from; null if none could be made.</summary>
    public (uint Texture, SKImage Image)? Create(int _width, int _height)
    {
        uint texture;
        genTextures(1, &texture);
        if (texture == 0) return null;

        bindTexture(GL_TEXTURE_2D, texture);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MIN_FILTER, (int)GL_LINEAR);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MAG_FILTER, (int)GL_LINEAR);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_WRAP_S, (int)GL_CLAMP_TO_EDGE);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_WRAP_T, (int)GL_CLAMP_TO_EDGE);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MAX_LEVEL, 0);
        texImage(GL_TEXTURE_2D, 0, (int)GL_RGBA8, _width, _height, 0, GL_RGBA, GL_UNSIGNED_BYTE, null);
        Restored();

        using var backend = new GRBackendTexture(_width, _height, false, new GRGlTextureInfo(GL_TEXTURE_2D, texture, GL_RGBA8));
        if (SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is { } image)
            return (texture, GpuReleases.Held(image));

        Delete(texture);
        return null;
    }

    /// <summary>Copies rows of pixels, each so many pixels after the one before, into the texture at the place given.</summary>
    public void Write(uint _texture, uint* _pixels, int _rowPixels, int _x, int _y, int _width, int _height)
    {
        bindBuffer(GL_PIXEL_UNPACK_BUFFER, 0);
        bindTexture(GL_TEXTURE_2D, _texture);
        pixelStore(GL_UNPACK_ROW_LENGTH, _rowPixels == _width ? 0 : _rowPixels);
        pixelStore(GL_UNPACK_SKIP_ROWS, 0);
        pixelStore(GL_UNPACK_SKIP_PIXELS, 0);
        pixelStore(GL_UNPACK_ALIGNMENT, 4);
        texSubImage(GL_TEXTURE_2D, 0, _x, _y, _width, _height, GL_RGBA, GL_UNSIGNED_BYTE, _pixels);
        Restored();
    }

    /// <summary>Whether the driver copies pixels from one texture to another by <see cref="Copy"/>.</summary>
    public bool Copies => copyImage is not null;

    /// <summary>Copies a rectangle of one texture's pixels into another at the place given, without them passing through the processor.</summary>
    public void Copy(uint _from, int _fromX, int _fromY, uint _to, int _x, int _y, int _width, int _height)
    {
        copyImage(_from, GL_TEXTURE_2D, 0, _fromX, _fromY, 0, _to, GL_TEXTURE_2D, 0, _x, _y, 0, _width, _height, 1);
        Restored();
    }

    /// <summary>Lets go of a texture; only once nothing drawn but not yet carried out reads it.</summary>
    public void Delete(uint _texture)
    {
        deleteTextures(1, &_texture);
        Restored();
    }

    /// <summary>Lets go of a texture once what was drawn so far is carried out; only the drawing thread calls it.</summary>
    public void DeleteAfterFlush(uint _texture) => letGo.Add(_texture);

    /// <summary>Lets go of what waited for the drawing to be carried out.</summary>
    public void Flushed()
    {
        foreach (var texture in letGo) Delete(texture);
        letGo.Clear();
    }

    /// <summary>A texture let go of on the drawing thread after the flush, as an owner collected undisposed hands it over.</summary>
    public sealed class Release(uint _texture) : IDisposable
    {
        public void Dispose() => Current?.DeleteAfterFlush(_texture);
    }

    /// <summary>The drawing library keeps its own record of what is bound, which calls of its own have now changed.</summary>
    private void Restored() => gpu.ResetContext();
}
