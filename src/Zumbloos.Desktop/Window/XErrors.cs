using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zumbloos.Desktop.Window;

/// <summary>
/// Left alone, Xlib ends the process on the first protocol error. A display that offers OpenGL without a working driver, as over a
/// forwarded connection or in a bare virtual machine, answers the first context with one, and the game would die instead of drawing
/// with the processor.
/// </summary>
internal static unsafe class XErrors
{
    private static int count;

    /// <summary>Runs the attempt with Xlib's errors counted instead of fatal, and answers whether there were any.</summary>
    public static bool Occur(Action _attempt)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !TryFind(out var setHandler))
        {
            _attempt();
            return false;
        }

        count = 0;
        var previous = setHandler((nint)(delegate* unmanaged<nint, nint, int>)&Count);
        try
        {
            _attempt();
        }
        finally
        {
            setHandler(previous);
        }

        return count > 0;
    }

    private static bool TryFind(out delegate* unmanaged<nint, nint> _setHandler)
    {
        _setHandler = null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library) || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var export))
            return false;

        _setHandler = (delegate* unmanaged<nint, nint>)export;
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Count(nint _display, nint _error)
    {
        Interlocked.Increment(ref count);
        return 0;
    }
}
