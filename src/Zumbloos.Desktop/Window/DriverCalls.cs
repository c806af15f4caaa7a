using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Window;

/// <summary>
/// Counts the graphics driver's calls that cost a software driver most, for a bench to tell a slow frame's drawing by them: a change of
/// the target drawn on makes the driver carry out what was drawn before it, and an upload copies pixels into a texture. Counting is
/// asked for before the window opens, and costs nothing otherwise.
/// </summary>
public static unsafe class DriverCalls
{
    private static delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private static delegate* unmanaged<uint, void> useProgram, linkProgram;
    private static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage, texImage;
    private static Counts counts;

    /// <summary>Whether the next window's drawing is counted.</summary>
    public static bool IsCounting { get; set; }

    /// <summary>The calls so far.</summary>
    public static Counts Now => counts;

    /// <summary>The calls so far: changes of the target drawn on, programs put to use and compiled, textures uploaded and their pixels.</summary>
    public record struct Counts(long Targets, long Programs, long Compiles, long Uploads, long UploadedPixels)
    {
        public static Counts operator -(Counts _a, Counts _b) => new(
            _a.Targets - _b.Targets, _a.Programs - _b.Programs, _a.Compiles - _b.Compiles, _a.Uploads - _b.Uploads, _a.UploadedPixels - _b.UploadedPixels);

        public override readonly string ToString() =>
            $"{Targets} targets, {Programs} programs ({Compiles} compiled), {Uploads} uploads of {UploadedPixels / 1000.0:0.#} K pixels";
    }

    /// <summary>The function that the drawing library asks for by name, or one that counts its calls and then makes them.</summary>
    internal static nint Wrap(string _name, nint _function)
    {
        if (!IsCounting || _function == 0) return _function;

        switch (_name)
        {
            case "glBindFramebuffer":
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer;
            case "glUseProgram":
                useProgram = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&UseProgram;
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glTexSubImage2D":
                texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage;
            case "glTexImage2D":
                texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage;
            default:
                return _function;
        }
    }

    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint _target, uint _framebuffer)
    {
        counts.Targets++;
        bindFramebuffer(_target, _framebuffer);
    }

    [UnmanagedCallersOnly]
    private static void UseProgram(uint _program)
    {
        counts.Programs++;
        useProgram(_program);
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint _program)
    {
        counts.Compiles++;
        linkProgram(_program);
    }

    [UnmanagedCallersOnly]
    private static void TexSubImage(uint _target, int _level, int _x, int _y, int _width, int _height, uint _format, uint _type, void* _pixels)
    {
        Uploaded(_width, _height);
        texSubImage(_target, _level, _x, _y, _width, _height, _format, _type, _pixels);
    }

    // A texture made without pixels is only room; one made with them is an upload too.
    [UnmanagedCallersOnly]
    private static void TexImage(uint _target, int _level, int _format, int _width, int _height, int _border, uint _pixelFormat, uint _type, void* _pixels)
    {
        if (_pixels is not null) Uploaded(_width, _height);
        texImage(_target, _level, _format, _width, _height, _border, _pixelFormat, _type, _pixels);
    }

    private static void Uploaded(int _width, int _height) => (counts.Uploads, counts.UploadedPixels) = (counts.Uploads + 1, counts.UploadedPixels + (long)_width * _height);
}
