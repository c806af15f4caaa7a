using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Lets go of objects that hold textures of the window's graphics context on the thread that draws on it. The context keeps its
/// textures' accounts for that thread alone: a texture released from the collector's own thread, while a frame is drawn, corrupts
/// them, and the drawing library stops the program. So such an object is kept from the collector's thread, and an owner that is
/// collected without being disposed hands it over to be let go before the next frame.
/// </summary>
internal static class GpuReleases
{
    private static readonly ConcurrentQueue<IDisposable> waiting = new();

    /// <summary>Objects handed over and not yet let go.</summary>
    public static int Waiting => waiting.Count;

    /// <summary>
    /// Keeps the collector from letting go of an object that holds a texture of the context on its own thread: its owner disposes
    /// it, or hands it over. One on the processor is left to the collector.
    /// </summary>
    public static T Held<T>(T _object, bool _onGpu = true)
        where T : SKObject
    {
        if (_onGpu) GC.SuppressFinalize(_object);
        return _object;
    }

    /// <summary>Has the object let go on the drawing thread; any thread may call it.</summary>
    public static void Later(IDisposable? _object)
    {
        if (_object is not null) waiting.Enqueue(_object);
    }

    /// <summary>Lets go of what was handed over. Only the thread that draws on the context calls it.</summary>
    public static void Drain()
    {
        while (waiting.TryDequeue(out var held)) held.Dispose();
    }
}
