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
    private const uint GL_SAMPLES_PASSED = 0x8914, GL_QUERY_RESULT = 0x8866, GL_QUERY_RESULT_AVAILABLE = 0x8867;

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
    private static delegate* unmanaged<int, uint*, void> genQueries;
    private static delegate* unmanaged<uint, uint, void> beginQuery;
    private static delegate* unmanaged<uint, void> endQuery;
    private static delegate* unmanaged<uint, uint, ulong*, void> getQueryResult;
    private static Counts counts;

    /// <summary>An upload that takes longer than this waited for the driver: one of a whole sheet's pixels takes well under it on its own.</summary>
    public const double SLOW_UPLOAD_MILLISECONDS = 1;

    /// <summary>The queries that count the pixels that frames shaded, taken in turn: the driver answers one only once its frame is drawn,
    /// so each is read when its turn comes round again. One not answered by then is left for a later frame rather than waited for, since
    /// waiting would hold the frame's first calls until the driver had drawn the frames before it; that frame's pixels go uncounted.</summary>
    private static readonly uint[] pixelQueries = new uint[8];
    private static readonly bool[] isPixelQueryAsked = new bool[8];
    private static int pixelQueryTurn;
    private static bool isPixelQueryOpen, isPixelQueryDue;

    private static delegate* unmanaged<uint, uint, void> bindTexture;
    private static delegate* unmanaged<uint, void> clear;
    private static delegate* unmanaged<uint, int, int, int, int, int, int, int, void> copyTexSubImage;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    /// <summary>
    /// What one frame asked of the driver, call by call, while a diary is kept; each draw with the pixels it shaded. The records are
    /// made ready before the frame and put into words after it, so that keeping them adds nothing to what the frame allocates.
    /// </summary>
    private static Entry[]? diary, diaryEntries;
    private static int diaryLength;
    private const int DIARY_ENTRIES = 16384;
    private static readonly uint[] drawQueries = new uint[1024];
    private static int drawQueriesAsked;
    private static uint boundFramebuffer, boundTexture;
    private static readonly Dictionary<uint, (int Width, int Height)> textureSizes = [];
    private static delegate* unmanaged<uint, int, uint, int, int, void> texStorage;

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
    /// <param name="Draws">The draws, each of which may lay down many of the drawing library's shapes at once.</param>
    /// <param name="ShadedPixels">The pixels that the draws shaded, on every target: a frame's are counted a few frames later, when the
    /// driver has drawn it, so only a lap's average is the lap's own.</param>
    /// <param name="Finishes">The times the game had the driver carry out all that was drawn and waited for it to be done.</param>
    public record struct Counts(long Targets, long Programs, long Compiles, long Uploads, long UploadedPixels, long TargetTicks = 0, long UploadTicks = 0,
        long BufferTicks = 0, long FlushTicks = 0, long DrawTicks = 0, long Draws = 0, long ShadedPixels = 0, long Copies = 0, long SlowUploads = 0,
        long SlowUploadTicks = 0, long CopyTicks = 0, long Finishes = 0)
    {
        public readonly double TargetMilliseconds => DriverCalls.Milliseconds(TargetTicks);

        public readonly double UploadMilliseconds => DriverCalls.Milliseconds(UploadTicks);

        /// <summary>The time in the uploads that took longer than <see cref="SLOW_UPLOAD_MILLISECONDS"/>: a copy into a texture that the
        /// driver may still read waits for its drawing, a few times in a lap or hundreds, which an average over the frames hides.</summary>
        public readonly double SlowUploadMilliseconds => DriverCalls.Milliseconds(SlowUploadTicks);

        public readonly double BufferMilliseconds => DriverCalls.Milliseconds(BufferTicks);

        /// <summary>The time inside the copies of what a target held, where the driver first draws everything that the copy reads.</summary>
        public readonly double CopyMilliseconds => DriverCalls.Milliseconds(CopyTicks);

        public readonly double FlushMilliseconds => DriverCalls.Milliseconds(FlushTicks);

        /// <summary>The time inside the draws, where a software driver bins the shapes for its threads, and where it waits for a scene of
        /// its own to come free once those that earlier changes of target began are all still being drawn.</summary>
        public readonly double DrawMilliseconds => DriverCalls.Milliseconds(DrawTicks);

        public static Counts operator -(Counts _a, Counts _b) => new(
            _a.Targets - _b.Targets, _a.Programs - _b.Programs, _a.Compiles - _b.Compiles, _a.Uploads - _b.Uploads, _a.UploadedPixels - _b.UploadedPixels,
            _a.TargetTicks - _b.TargetTicks, _a.UploadTicks - _b.UploadTicks, _a.BufferTicks - _b.BufferTicks, _a.FlushTicks - _b.FlushTicks,
            _a.DrawTicks - _b.DrawTicks, _a.Draws - _b.Draws, _a.ShadedPixels - _b.ShadedPixels, _a.Copies - _b.Copies, _a.SlowUploads - _b.SlowUploads,
            _a.SlowUploadTicks - _b.SlowUploadTicks, _a.CopyTicks - _b.CopyTicks, _a.Finishes - _b.Finishes);

        public override readonly string ToString() =>
            $"{Targets} targets in {TargetMilliseconds:0.0} ms, {Programs} programs ({Compiles} compiled), {Uploads} uploads of {UploadedPixels / 1000.0:0.#} K pixels in " +
            $"{UploadMilliseconds:0.0} ms, vertex buffers written in {BufferMilliseconds:0.0} ms, flushes and waits {FlushMilliseconds:0.0} ms, {Draws} draws in {DrawMilliseconds:0.0} ms, {Copies} copies in {CopyMilliseconds:0.0} ms";

    }

    /// <summary>Has the driver count the pixels that the window's frames shade, while counting; from the context that is current.</summary>
    internal static void CountPixels(Func<string, nint> _findFunction)
    {
        if (!IsCounting) return;

        genQueries = (delegate* unmanaged<int, uint*, void>)_findFunction("glGenQueries");
        beginQuery = (delegate* unmanaged<uint, uint, void>)_findFunction("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)_findFunction("glEndQuery");
        getQueryResult = (delegate* unmanaged<uint, uint, ulong*, void>)_findFunction("glGetQueryObjectui64v");
        if (genQueries is null || beginQuery is null || endQuery is null || getQueryResult is null)
        {
            beginQuery = null;
            return;
        }

        fixed (uint* queries = pixelQueries) genQueries(pixelQueries.Length, queries);
        Array.Clear(isPixelQueryAsked);
    }

    /// <summary>Has the next frame's calls written down one by one, each draw with the pixels that it shaded, until <see cref="EndDiary"/>.</summary>
    public static void StartDiary()
    {
        diary = diaryEntries ??= new Entry[DIARY_ENTRIES];
        diaryLength = 0;
        if (beginQuery is not null && drawQueries[0] == 0) fixed (uint* queries = drawQueries) genQueries(drawQueries.Length, queries);
        drawQueriesAsked = 0;
    }

    /// <summary>The frame's calls since <see cref="StartDiary"/>, a line each; the draws' pixels are read once the driver has drawn them.</summary>
    public static string EndDiary()
    {
        if (diary is not { } written) return "";

        diary = null;
        if (finish is not null) finish();
        var lines = new System.Text.StringBuilder();
        foreach (var (kind, a, b, c, ticks, query) in written.AsSpan(0, diaryLength))
        {
            lines.Append("  ").Append(kind switch
            {
                Call.Texture => $"texture {a} ({b}, {c})",
                Call.Clear => $"clear 0x{a:x}",
                Call.Copy => $"copy of the target {a}x{b}",
                Call.Blit => $"blit {a}x{b}",
                Call.Target => $"target {a}",
                Call.Program => $"program {a}",
                Call.Draw => $"draw of {a} vertices",
                _ => $"upload {a}x{b}",
            });
            if (ticks > 0) lines.Append($" {Milliseconds(ticks):0.000} ms");
            if (query >= 0 && getQueryResult is not null)
            {
                ulong pixels;
                getQueryResult(drawQueries[query], GL_QUERY_RESULT, &pixels);
                lines.Append($", {pixels} px");
            }

            lines.Append('\n');
        }

        if (diaryLength == written.Length) lines.Append($"  and more calls than the diary's {written.Length} entries\n");
        return lines.ToString();
    }

    /// <summary>The kinds of call that a diary writes down.</summary>
    internal enum Call : byte { Texture, Clear, Copy, Blit, Target, Program, Draw, Upload }

    private readonly record struct Entry(Call Kind, long A, long B, long C, long Ticks, int Query);

    /// <summary>Writes a call down in the diary, if one is kept, with the figures that tell it apart and the time since its start.</summary>
    internal static void Note(Call _call, long _a, long _b = 0, long _c = 0, long _start = 0, int _query = -1)
    {
        if (diary is null || diaryLength == diary.Length) return;

        diary[diaryLength++] = new(_call, _a, _b, _c, _start == 0 ? 0 : Stopwatch.GetTimestamp() - _start, _query);
    }

    private static double Milliseconds(long _ticks) => _ticks * 1000.0 / Stopwatch.Frequency;

    [UnmanagedCallersOnly]
    private static void BindTexture(uint _target, uint _texture)
    {
        bindTexture(_target, _texture);
        if (diary is not null && _texture != boundTexture)
        {
            var (width, height) = textureSizes.GetValueOrDefault(_texture);
            Note(Call.Texture, _texture, width, height);
        }

        boundTexture = _texture;
    }

    [UnmanagedCallersOnly]
    private static void TexStorage(uint _target, int _levels, uint _format, int _width, int _height)
    {
        texStorage(_target, _levels, _format, _width, _height);
        textureSizes[boundTexture] = (_width, _height);
    }

    [UnmanagedCallersOnly]
    private static void Clear(uint _mask)
    {
        var start = Stopwatch.GetTimestamp();
        clear(_mask);
        Note(Call.Clear, _mask, _start: start);
    }

    [UnmanagedCallersOnly]
    private static void CopyTexSubImage(uint _target, int _level, int _x, int _y, int _fromX, int _fromY, int _width, int _height)
    {
        var start = Stopwatch.GetTimestamp();
        copyTexSubImage(_target, _level, _x, _y, _fromX, _fromY, _width, _height);
        (counts.Copies, counts.CopyTicks) = (counts.Copies + 1, counts.CopyTicks + Stopwatch.GetTimestamp() - start);
        Note(Call.Copy, _width, _height, _start: start);
    }

    [UnmanagedCallersOnly]
    private static void BlitFramebuffer(int _x0, int _y0, int _x1, int _y1, int _toX0, int _toY0, int _toX1, int _toY1, uint _mask, uint _filter)
    {
        var start = Stopwatch.GetTimestamp();
        blitFramebuffer(_x0, _y0, _x1, _y1, _toX0, _toY0, _toX1, _toY1, _mask, _filter);
        (counts.Copies, counts.CopyTicks) = (counts.Copies + 1, counts.CopyTicks + Stopwatch.GetTimestamp() - start);
        Note(Call.Blit, _x1 - _x0, _y1 - _y0, _start: start);
    }

    /// <summary>Readies the count of the pixels of a frame's drawing, opened at its first draw, and adds those of the frame that last took this turn.</summary>
    internal static void BeginFrame()
    {
        (isPixelQueryOpen, isPixelQueryDue) = (false, false);
        if (beginQuery is null || diary is not null) return;

        var turn = (pixelQueryTurn + 1) % pixelQueries.Length;
        if (isPixelQueryAsked[turn])
        {
            ulong pixels;
            getQueryResult(pixelQueries[turn], GL_QUERY_RESULT_AVAILABLE, &pixels);
            if (pixels == 0) return;

            getQueryResult(pixelQueries[turn], GL_QUERY_RESULT, &pixels);
            counts.ShadedPixels += (long)pixels;
        }

        (pixelQueryTurn, isPixelQueryDue) = (turn, true);
    }

    /// <summary>
    /// Opens the frame's pixel count at its first draw rather than at its start: an open count is work handed to a software driver, and
    /// the pictures that the frame's start copies into the sheets would then wait for the driver's threads to carry it out, one copy
    /// after another, a wait that the frame knows nothing of without the count.
    /// </summary>
    private static void OpenPixelQuery()
    {
        isPixelQueryDue = false;
        beginQuery(GL_SAMPLES_PASSED, pixelQueries[pixelQueryTurn]);
        (isPixelQueryAsked[pixelQueryTurn], isPixelQueryOpen) = (true, true);
    }

    internal static void EndFrame()
    {
        if (isPixelQueryOpen) endQuery(GL_SAMPLES_PASSED);
        (isPixelQueryOpen, isPixelQueryDue) = (false, false);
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
            case "glBindTexture":
                bindTexture = (delegate* unmanaged<uint, uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture;
            case "glTexStorage2D":
                texStorage = (delegate* unmanaged<uint, int, uint, int, int, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, uint, int, int, void>)&TexStorage;
            case "glClear":
                clear = (delegate* unmanaged<uint, void>)_function;
                return (nint)(delegate* unmanaged<uint, void>)&Clear;
            case "glCopyTexSubImage2D":
                copyTexSubImage = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)_function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)&CopyTexSubImage;
            case "glBlitFramebuffer":
                blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)_function;
                return (nint)(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)&BlitFramebuffer;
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
        (counts.FlushTicks, counts.Finishes) = (counts.FlushTicks + Stopwatch.GetTimestamp() - start, counts.Finishes + 1);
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
        if (_framebuffer != boundFramebuffer) Note(Call.Target, _framebuffer, _start: start);
        boundFramebuffer = _framebuffer;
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
        Note(Call.Program, _program);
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
        AfterDraw(before, start, _count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint _mode, int _count, uint _type, void* _indices)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElements(_mode, _count, _type, _indices);
        AfterDraw(before, start, _count);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint _mode, uint _start, uint _end, int _count, uint _type, void* _indices)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawRangeElements(_mode, _start, _end, _count, _type, _indices);
        AfterDraw(before, start, _count);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint _mode, int _first, int _count, int _instances)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawArraysInstanced(_mode, _first, _count, _instances);
        AfterDraw(before, start, _count * _instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint _mode, int _count, uint _type, void* _indices, int _instances)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElementsInstanced(_mode, _count, _type, _indices, _instances);
        AfterDraw(before, start, _count * _instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint _mode, int _first, int _count, int _instances, uint _baseInstance)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawArraysInstancedBaseInstance(_mode, _first, _count, _instances, _baseInstance);
        AfterDraw(before, start, _count * _instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(uint _mode, int _count, uint _type, void* _indices, int _instances, int _baseVertex, uint _baseInstance)
    {
        var (before, start) = (BeforeDraw(), Stopwatch.GetTimestamp());
        drawElementsInstancedBaseVertexBaseInstance(_mode, _count, _type, _indices, _instances, _baseVertex, _baseInstance);
        AfterDraw(before, start, _count * _instances);
    }

    private static bool IsDrawQueried => diary is not null && beginQuery is not null && drawQueriesAsked < drawQueries.Length;

    /// <summary>The C heap's bytes in use before a program's first draw; nothing to weigh for one drawn with before.</summary>
    private static long? BeforeDraw()
    {
        if (isPixelQueryDue) OpenPixelQuery();
        if (IsDrawQueried) beginQuery(GL_SAMPLES_PASSED, drawQueries[drawQueriesAsked]);
        return inUse.IsUndrawn ? DriverPrograms.HeapInUse() : null;
    }

    private static void AfterDraw(long? _before, long _start, int _vertices)
    {
        (counts.DrawTicks, counts.Draws) = (counts.DrawTicks + Stopwatch.GetTimestamp() - _start, counts.Draws + 1);
        if (IsDrawQueried)
        {
            endQuery(GL_SAMPLES_PASSED);
            Note(Call.Draw, _vertices, _start: _start, _query: drawQueriesAsked++);
        }
        else Note(Call.Draw, _vertices, _start: _start);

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
        if (_level == 0) textureSizes[boundTexture] = (_width, _height);
        if (_pixels is not null) Uploaded(_width, _height, start);
    }

    private static void Uploaded(int _width, int _height, long _start)
    {
        var ticks = Stopwatch.GetTimestamp() - _start;
        (counts.Uploads, counts.UploadedPixels, counts.UploadTicks) = (counts.Uploads + 1, counts.UploadedPixels + (long)_width * _height, counts.UploadTicks + ticks);
        if (Milliseconds(ticks) > SLOW_UPLOAD_MILLISECONDS) (counts.SlowUploads, counts.SlowUploadTicks) = (counts.SlowUploads + 1, counts.SlowUploadTicks + ticks);
        Note(Call.Upload, _width, _height, _start: _start);
    }
}
