using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Window;

/// <summary>
/// Counts the graphics driver's calls that cost a software driver most, for a bench to tell a slow frame's drawing by them: a change of
/// the target drawn on makes the driver carry out what was drawn before it, and an upload copies pixels into a texture. Counting is
/// asked for before the window opens, and costs nothing otherwise. The same wrappers can weigh what the driver keeps for the drawing
/// programs that it compiles, for the account of memory (<see cref="DriverPrograms"/>).
/// </summary>
public static unsafe class DriverCalls
{
    private static delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private static delegate* unmanaged<uint, void> useProgram, linkProgram, compileShader, deleteProgram;
    private static delegate* unmanaged<uint, int, int, void> drawArrays;
    private static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    private static delegate* unmanaged<uint, uint, uint, int, uint, void*, void> drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, void> drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, void*, int, void> drawElementsInstanced;
    private static delegate* unmanaged<uint, int, int, int, uint, void> drawArraysInstancedBaseInstance;
    private static delegate* unmanaged<uint, int, uint, void*, int, int, uint, void> drawElementsInstancedBaseVertexBaseInstance;
    private static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage, texImage;
    private static delegate* unmanaged<uint, nint, void*, uint, void> bufferData;
    private static delegate* unmanaged<uint, nint, nint, void*, void> bufferSubData;
    private static delegate* unmanaged<uint, nint, nint, uint, void*> mapBufferRange;
    private static delegate* unmanaged<uint, byte> unmapBuffer;
    private static delegate* unmanaged<void> flush, finish;
    private static delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync;
    private static Counts counts;

    /// <summary>The programs linked and not yet drawn with, and whether the one in use is among them.</summary>
    private static readonly HashSet<uint> undrawn = [];
    private static (uint Program, bool IsUndrawn) inUse;

    /// <summary>Whether the next window's drawing is counted.</summary>
    public static bool IsCounting { get; set; }

    /// <summary>Whether the next window's driver is weighed for what it keeps for its programs. A weighing reads the C heap's count, which
    /// takes a little while, so only compiles, links and a program's first drawing are weighed.</summary>
    public static bool WeighsPrograms { get; set; }

    /// <summary>The calls so far.</summary>
    public static Counts Now => counts;

    /// <summary>
    /// The calls so far: changes of the target drawn on, programs put to use and compiled, textures uploaded and their pixels, and the
    /// time that the frame's thread spent inside the calls where a software driver may make it wait for drawing not yet done: the
    /// changes of target, the uploads, the writes of vertex buffers and the flushes and waits for the drawing's end.
    /// </summary>
    public record struct Counts(long Targets, long Programs, long Compiles, long Uploads, long UploadedPixels, long TargetTicks = 0, long UploadTicks = 0,
        long BufferTicks = 0, long FlushTicks = 0, long DrawTicks = 0)
    {
        public readonly double TargetMilliseconds => Milliseconds(TargetTicks);

        public readonly double UploadMilliseconds => Milliseconds(UploadTicks);

        public readonly double BufferMilliseconds => Milliseconds(BufferTicks);

        public readonly double FlushMilliseconds => Milliseconds(FlushTicks);

        /// <summary>The time inside the draws, where a software driver bins the shapes for its threads, and where it waits for a scene of
        /// its own to come free once those that earlier changes of target began are all still being drawn.</summary>
        public readonly double DrawMilliseconds => Milliseconds(DrawTicks);

        public static Counts operator -(Counts _a, Counts _b) => new(
            _a.Targets - _b.Targets, _a.Programs - _b.Programs, _a.Compiles - _b.Compiles, _a.Uploads - _b.Uploads, _a.UploadedPixels - _b.UploadedPixels,
            _a.TargetTicks - _b.TargetTicks, _a.UploadTicks - _b.UploadTicks, _a.BufferTicks - _b.BufferTicks, _a.FlushTicks - _b.FlushTicks,
            _a.DrawTicks - _b.DrawTicks);

        public override readonly string ToString() =>
            $"{Targets} targets in {TargetMilliseconds:0.0} ms, {Programs} programs ({Compiles} compiled), {Uploads} uploads of {UploadedPixels / 1000.0:0.#} K pixels in " +
            $"{UploadMilliseconds:0.0} ms, vertex buffers written in {BufferMilliseconds:0.0} ms, flushes and waits {FlushMilliseconds:0.0} ms, draws {DrawMilliseconds:0.0} ms";

        private static double Milliseconds(long _ticks) => _ticks * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>The function that the drawing library asks for by name, or one that counts its calls and then makes them.</summary>
    internal static nint Wrap(string _name, nint _function)
    {
        if (_function == 0) return _function;
        if ((WeighsPrograms || IsCounting) && Weighed(_name, _function) is { } weighed) return weighed;
        if (!IsCounting) return _function;

        switch (_name)
        {
            case "glBindFramebuffer":
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer;
            case "glTexSubImage2D":
                texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage;
            case "glTexImage2D":
                texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexImage;
            case "glBufferData":
                bufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData;
            case "glBufferSubData":
                bufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData;
            case "glMapBufferRange":
                mapBufferRange = (delegate* unmanaged<uint, nint, nint, uint, void*>)_function;
                return (nint)(delegate* unmanaged<uint, nint, nint, uint, void*>)&MapBufferRange;
            case "glUnmapBuffer":
                unmapBuffer = (delegate* unmanaged<uint, byte>)_function;
                return (nint)(delegate* unmanaged<uint, byte>)&UnmapBuffer;
            case "glFlush":
                flush = (delegate* unmanaged<void>)_function;
                return (nint)(delegate* unmanaged<void>)&Flush;
            case "glFinish":
                finish = (delegate* unmanaged<void>)_function;
                return (nint)(delegate* unmanaged<void>)&Finish;
            case "glClientWaitSync":
                clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)_function;
                return (nint)(delegate* unmanaged<nint, uint, ulong, uint>)&ClientWaitSync;
            default:
                return _function;
        }
    }

    [UnmanagedCallersOnly]
    private static void BufferData(uint _target, nint _size, void* _data, uint _usage)
    {
        var start = Stopwatch.GetTimestamp();
        bufferData(_target, _size, _data, _usage);
        counts.BufferTicks += Stopwatch.GetTimestamp() - start;
    }

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint _target, nint _offset, nint _size, void* _data)
    {
        var start = Stopwatch.GetTimestamp();
        bufferSubData(_target, _offset, _size, _data);
        counts.BufferTicks += Stopwatch.GetTimestamp() - start;
    }

    [UnmanagedCallersOnly]
    private static void* MapBufferRange(uint _target, nint _offset, nint _length, uint _access)
    {
        var start = Stopwatch.GetTimestamp();
        var mapped = mapBufferRange(_target, _offset, _length, _access);
        counts.BufferTicks += Stopwatch.GetTimestamp() - start;
        return mapped;
    }

    [UnmanagedCallersOnly]
    private static byte UnmapBuffer(uint _target)
    {
        var start = Stopwatch.GetTimestamp();
        var done = unmapBuffer(_target);
        counts.BufferTicks += Stopwatch.GetTimestamp() - start;
        return done;
    }

    [UnmanagedCallersOnly]
    private static void Flush()
    {
        var start = Stopwatch.GetTimestamp();
        flush();
        counts.FlushTicks += Stopwatch.GetTimestamp() - start;
    }

    [UnmanagedCallersOnly]
    private static void Finish()
    {
        var start = Stopwatch.GetTimestamp();
        finish();
        counts.FlushTicks += Stopwatch.GetTimestamp() - start;
    }

    [UnmanagedCallersOnly]
    private static uint ClientWaitSync(nint _sync, uint _flags, ulong _timeout)
    {
        var start = Stopwatch.GetTimestamp();
        var state = clientWaitSync(_sync, _flags, _timeout);
        counts.FlushTicks += Stopwatch.GetTimestamp() - start;
        return state;
    }

    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint _target, uint _framebuffer)
    {
        var start = Stopwatch.GetTimestamp();
        bindFramebuffer(_target, _framebuffer);
        (counts.Targets, counts.TargetTicks) = (counts.Targets + 1, counts.TargetTicks + Stopwatch.GetTimestamp() - start);
    }

    /// <summary>The wrapper of a function that either counting or weighing needs, or null for one that only counting does.</summary>
    private static nint? Weighed(string _name, nint _function)
    {
        switch (_name)
        {
            case "glUseProgram":
                useProgram = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&UseProgram;
            case "glLinkProgram":
                linkProgram = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
            case "glCompileShader" when WeighsPrograms:
                compileShader = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&CompileShader;
            case "glDeleteProgram" when WeighsPrograms:
                deleteProgram = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&DeleteProgram;
            case "glDrawArrays" when WeighsPrograms:
                drawArrays = (delegate* unmanaged<uint, int, int, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements" when WeighsPrograms:
                drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements;
            case "glDrawRangeElements" when WeighsPrograms:
                drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)_function;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements;
            case "glDrawArraysInstanced" when WeighsPrograms:
                drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced" when WeighsPrograms:
                drawElementsInstanced = (delegate* unmanaged<uint, int, uint, void*, int, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced;
            case "glDrawArraysInstancedBaseInstance" when WeighsPrograms:
                drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance" when WeighsPrograms:
                drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance;
            default:
                return null;
        }
    }

    [UnmanagedCallersOnly]
    private static void UseProgram(uint _program)
    {
        counts.Programs++;
        inUse = (_program, undrawn.Contains(_program));
        useProgram(_program);
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint _program)
    {
        counts.Compiles++;
        if (!WeighsPrograms)
        {
            linkProgram(_program);
            return;
        }

        var before = DriverPrograms.HeapInUse();
        linkProgram(_program);
        DriverPrograms.Linked(_program, DriverPrograms.HeapInUse() - before);
        undrawn.Add(_program);
        if (inUse.Program == _program) inUse.IsUndrawn = true;
    }

    [UnmanagedCallersOnly]
    private static void CompileShader(uint _shader)
    {
        var before = DriverPrograms.HeapInUse();
        compileShader(_shader);
        DriverPrograms.Compiled(DriverPrograms.HeapInUse() - before);
    }

    [UnmanagedCallersOnly]
    private static void DeleteProgram(uint _program)
    {
        deleteProgram(_program);
        DriverPrograms.Deleted(_program);
        undrawn.Remove(_program);
        if (inUse.Program == _program) inUse = default;
    }

    // A software driver makes the code for a way of drawing with a program at the first draw that asks for it.

    [UnmanagedCallersOnly]
    private static void DrawArrays(uint _mode, int _first, int _count)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawArrays(_mode, _first, _count);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint _mode, int _count, uint _type, void* _indices)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElements(_mode, _count, _type, _indices);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint _mode, uint _start, uint _end, int _count, uint _type, void* _indices)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawRangeElements(_mode, _start, _end, _count, _type, _indices);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint _mode, int _first, int _count, int _instances)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawArraysInstanced(_mode, _first, _count, _instances);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint _mode, int _count, uint _type, void* _indices, int _instances)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElementsInstanced(_mode, _count, _type, _indices, _instances);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint _mode, int _first, int _count, int _instances, uint _baseInstance)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawArraysInstancedBaseInstance(_mode, _first, _count, _instances, _baseInstance);
        AfterDraw(before, start);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(uint _mode, int _count, uint _type, void* _indices, int _instances, int _baseVertex, uint _baseInstance)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElementsInstancedBaseVertexBaseInstance(_mode, _count, _type, _indices, _instances, _baseVertex, _baseInstance);
        AfterDraw(before, start);
    }

    /// <summary>The C heap's bytes in use before a program's first draw; nothing to weigh for one drawn with before.</summary>
    private static long? BeforeDraw() => inUse.IsUndrawn ? DriverPrograms.HeapInUse() : null;

    private static void AfterDraw(long? _before, long _start)
    {
        counts.DrawTicks += Stopwatch.GetTimestamp() - _start;
        if (_before is not { } before) return;

        DriverPrograms.Drew(inUse.Program, DriverPrograms.HeapInUse() - before);
        undrawn.Remove(inUse.Program);
        inUse.IsUndrawn = false;
    }

    [UnmanagedCallersOnly]
    private static void TexSubImage(uint _target, int _level, int _x, int _y, int _width, int _height, uint _format, uint _type, void* _pixels)
    {
        var start = Stopwatch.GetTimestamp();
        texSubImage(_target, _level, _x, _y, _width, _height, _format, _type, _pixels);
        Uploaded(_width, _height, start);
    }

    // A texture made without pixels is only room; one made with them is an upload too.
    [UnmanagedCallersOnly]
    private static void TexImage(uint _target, int _level, int _format, int _width, int _height, int _border, uint _pixelFormat, uint _type, void* _pixels)
    {
        var start = Stopwatch.GetTimestamp();
        texImage(_target, _level, _format, _width, _height, _border, _pixelFormat, _type, _pixels);
        if (_pixels is not null) Uploaded(_width, _height, start);
    }

    private static void Uploaded(int _width, int _height, long _start) =>
        (counts.Uploads, counts.UploadedPixels, counts.UploadTicks) =
        (counts.Uploads + 1, counts.UploadedPixels + (long)_width * _height, counts.UploadTicks + Stopwatch.GetTimestamp() - _start);
}
