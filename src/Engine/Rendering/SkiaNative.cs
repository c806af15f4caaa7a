using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// The drawing library's own calls, for what is made and let go every frame: an object it holds alone has no handle on this side,
/// which would be garbage for the collector.
/// </summary>
internal static unsafe partial class SkiaNative
{
    private const string LIBRARY = "libSkiaSharp";

    [LibraryImport(LIBRARY)]
    public static partial nint sk_surface_new_image_snapshot(nint _surface);

    [LibraryImport(LIBRARY)]
    public static partial void sk_image_unref(nint _image);

    [LibraryImport(LIBRARY)]
    public static partial nint sk_image_new_from_bitmap(nint _bitmap);

    /// <summary>An image over the pixels that the view shows, copying none; the view's pixels must outlive it.</summary>
    [LibraryImport(LIBRARY)]
    public static partial nint sk_image_new_raster(nint _pixmap, nint _releaseProc, nint _context);

    /// <summary>Whether the image's pixels are on the processor, which the pixmap is then set to show.</summary>
    [LibraryImport(LIBRARY)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool sk_image_peek_pixels(nint _image, nint _pixmap);

    [LibraryImport(LIBRARY)]
    public static partial void sk_canvas_draw_image_rect(nint _canvas, nint _image, SKRect* _source, SKRect* _target, SKSamplingOptions* _sampling, nint _paint);

    [LibraryImport(LIBRARY)]
    public static partial nint sk_data_new_with_copy(void* _bytes, nint _length);

    [LibraryImport(LIBRARY)]
    public static partial void sk_data_unref(nint _data);

    [LibraryImport(LIBRARY)]
    public static partial nint sk_runtimeeffect_make_shader(nint _effect, nint _uniforms, nint* _children, nint _childCount, SKMatrix* _localMatrix);

    [LibraryImport(LIBRARY)]
    public static partial void sk_shader_unref(nint _shader);

    [LibraryImport(LIBRARY)]
    public static partial nint sk_image_make_shader(nint _image, SKShaderTileMode _tileX, SKShaderTileMode _tileY, SKSamplingOptions* _sampling, SKMatrix* _localMatrix);

    [LibraryImport(LIBRARY)]
    public static partial void sk_paint_set_shader(nint _paint, nint _shader);

    [LibraryImport(LIBRARY)]
    public static partial nint sk_vertices_make_copy(
        SKVertexMode _mode, int _vertexCount, SKPoint* _positions, SKPoint* _coordinates, uint* _colors, int _indexCount, ushort* _indices);

    [LibraryImport(LIBRARY)]
    public static partial void sk_canvas_draw_vertices(nint _canvas, nint _vertices, SKBlendMode _mode, nint _paint);

    [LibraryImport(LIBRARY)]
    public static partial void sk_vertices_unref(nint _vertices);

    /// <summary>A shader held by the drawing library alone, to be let go on the drawing thread.</summary>
    public sealed class Held(nint _shader) : IDisposable
    {
        public void Dispose() => sk_shader_unref(_shader);
    }
}
