using System.Globalization;
using Engine.Audio;
using Engine.Content.Svg;
using Engine.Physics;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Platform;

/// <summary>The process's resident memory, owner by owner, so that a figure says what to shrink. Taken on the frame's thread.</summary>
/// <param name="Resident">The process's resident bytes when it was taken.</param>
public sealed record MemoryAccount(long Resident, IReadOnlyList<MemoryAccount.Holding> Holdings)
{
    /// <summary>The kinds that stand for what no owner could be named for; the rest of the account names its owners.</summary>
    public const string UNNAMED_C_HEAP = "C heap, not named", OTHER = "other";

    /// <summary>What one owner holds of one kind of memory.</summary>
    public sealed record Holding(string Kind, string Owner, long Bytes);

    /// <summary>The sum of the holdings; within a few percent of the resident bytes unless the holdings overlap what they were taken from.</summary>
    public long Total => Holdings.Sum(static _holding => _holding.Bytes);

    /// <summary>The part that is put down to a named owner, rather than to what is left of a heap.</summary>
    public long Named => Holdings.Where(static _holding => _holding.Kind is not (UNNAMED_C_HEAP or OTHER)).Sum(static _holding => _holding.Bytes);

    public IEnumerable<Holding> Largest(int _count) => Holdings.OrderByDescending(static _holding => _holding.Bytes).Take(_count);

    /// <summary>
    /// The pictures' holdings of each kind summed by the folder of their files, the largest first, each folder named with the count of
    /// its files: a map's ground is fifty tiles, each too small to be among the largest owners, that together hold more than any of them.
    /// Only folders of more than one file, since a single file is an owner of its own already.
    /// </summary>
    public IEnumerable<Holding> LargestFolders(int _count) => Holdings
        .Where(static _holding => _holding.Kind.StartsWith(PICTURES, StringComparison.Ordinal) && _holding.Owner.Contains('/'))
        .GroupBy(static _holding => (_holding.Kind, Folder: _holding.Owner[.._holding.Owner.LastIndexOf('/')]))
        .Where(static _folder => _folder.Count() > 1)
        .Select(static _folder => new Holding(_folder.Key.Kind, $"{_folder.Key.Folder}/, {_folder.Count()} files", _folder.Sum(static _holding => _holding.Bytes)))
        .OrderByDescending(static _holding => _holding.Bytes)
        .Take(_count);

    /// <summary>What the kinds of the pictures' holdings begin with: their pixels, their shapes, the pixels being painted.</summary>
    private const string PICTURES = "pictures' ";

    /// <summary>The most bytes that the workers paint pictures into at once.</summary>
    public const long MOST_PAINTING_BYTES = Rasteriser.MOST_PAINTING_BYTES;

    /// <summary>The most bytes that the workers painted pictures into at once since this was last asked: bitmaps that are let go of
    /// once each picture is made, and so are often gone by the time an account is taken.</summary>
    public static long MostPaintingSinceAsked() => Rasteriser.TakeMostPainting();

    /// <summary>The bytes of pictures' pixels let go of since this was last asked: held when a frame began, they are gone by the time an
    /// account is taken at its end.</summary>
    public static long PicturesLetGoSinceAsked() => Rasteriser.TakeLetGo();

    /// <summary>Reads the process and the engine's holdings. It allocates, so the bench takes it between the frames it times.</summary>
    public static MemoryAccount Take()
    {
        var mappings = Mappings.Read();
        List<Holding> holdings = [];
        long native = 0;

        foreach (var (owner, bytes) in Rasteriser.Holdings()) Add("pictures' pixels", owner, bytes, _isNative: true);
        foreach (var (owner, bytes) in Texture.Holdings()) Add("textures", owner, bytes, _isNative: true);
        Add("textures", "room on the sheets that small pictures share, not in use", PictureAtlas.SpareBytes, _isNative: true);
        Add("textures", "shaded pictures kept to be drawn as plain ones", KeptShading.Bytes, _isNative: true);
        var ownTextures = PictureAtlas.BytesInOwnTextures + Texture.DirectBytes;
        var libraryTextures = Rasteriser.TextureBytes + PictureAtlas.Bytes - PictureAtlas.BytesInOwnTextures + Texture.UploadedBytes + KeptShading.Bytes;
        foreach (var (kind, owner, bytes) in GpuCache(libraryTextures, ownTextures, mappings.Shared))
            Add(kind, owner, bytes, _isNative: true);
        var pixels = native;
        foreach (var (owner, bytes) in Sprite.Shapes()) Add("pictures' shapes", owner, bytes, _isNative: true);

        // The recordings count a shared path at the size of its handle alone, so the paths themselves are a line of their own.
        Add("pictures' shapes", "paths that the scene's pictures share", SvgGeometry.SharedBytes, _isNative: true);
        Add("graphics driver", $"its {DriverPrograms.Count} compiled drawing programs", DriverPrograms.Bytes, _isNative: true);
        Add("drawing library", "glyphs", SKGraphics.GetFontCacheUsed(), _isNative: true);
        Add("physics", "the solver's bodies, contacts and constraints", Stage.Current.Existing<PhysicsWorld>()?.Solver.RawData.TotalBytesAllocated ?? 0, _isNative: true);
        Add("drawing library", "processor cache", SKGraphics.GetResourceCacheTotalBytesUsed(), _isNative: true);

        var heap = GC.GetGCMemoryInfo();
        var (managed, samples) = (heap.TotalCommittedBytes, SoundLibrary.SampleBytes);
        Add("sound", "synthesised samples", samples, _isNative: false);
        Add("managed heap", "objects at the last collection", heap.HeapSizeBytes - heap.FragmentedBytes - samples, _isNative: false);
        Add("managed heap", "free space kept for new objects", managed - (heap.HeapSizeBytes - heap.FragmentedBytes), _isNative: false);

        // The allocator counts the blocks it maps on their own at their whole size, resident or not; where they can be found, only their
        // resident pages count. Pixels and textures are mostly of the size that it maps on its own, so they are put down to those blocks
        // first; the driver's programs, the glyphs and the bodies are made of small blocks, and are put down to its heaps.
        var inUse = mappings.CHeap - mappings.CHeapFree;
        var blocks = CAllocator.ReadMappedBlocks();
        if (blocks is { } mapped) inUse += mapped.Resident - mapped.Bytes;

        // Freed blocks stay in the C heap until it is trimmed, and a later allocation takes them first. The allocator counts them whether
        // their pages are still resident or were given back by a trim, so only what the anonymous memory leaves beside the heaps in use
        // can be theirs.
        var freed = Math.Clamp(mappings.Anonymous - managed - inUse, 0, mappings.CHeapFree);
        Add("C heap", "freed, not yet given back", freed, _isNative: false);
        if (blocks is { } own)
        {
            var inBlocks = Math.Min(pixels, own.Resident);
            Add(UNNAMED_C_HEAP, "in blocks mapped on their own, their resident pages beyond the pixels and textures above", own.Resident - inBlocks, _isNative: false);
            Add(UNNAMED_C_HEAP, "in use in its heaps by what no owner above names", inUse - own.Resident - (native - inBlocks), _isNative: false);
        }
        else Add(UNNAMED_C_HEAP, "in use by what no owner above names", inUse - native, _isNative: false);

        foreach (var (file, bytes) in mappings.Files) Add("code and data", file, bytes, _isNative: false);
        Add("display", "window buffers shared with the display", mappings.Shared, _isNative: false);
        Add("runtime", "executable memory, its pages mapped to run (compiled code, stubs)", mappings.CompiledCode, _isNative: false);
        Add("runtime", "the types it loaded and its stubs' data (its loader heaps), in executable memory's pages mapped to write", mappings.WritableExecutable, _isNative: false);
        Add(OTHER, "runtime, threads' stacks and the graphics driver's own", mappings.Anonymous - managed - inUse - freed, _isNative: false);
        return new MemoryAccount(mappings.Resident, holdings);

        void Add(string _kind, string _owner, long _bytes, bool _isNative)
        {
            if (_bytes <= 0) return;

            holdings.Add(new Holding(_kind, _owner, _bytes));
            if (_isNative) native += _bytes;
        }
    }

    /// <summary>
    /// What the drawing library keeps on the graphics context, by kind; the pictures' and the textures' own copies are counted with them. The window's
    /// own colour and stencil buffers, which the library only wraps, are told apart: no layer or cache of the game's can shrink them.
    /// </summary>
    /// <param name="_pictureTextures">The bytes of the pictures' textures that the library made itself.</param>
    /// <param name="_wrappedPictureTextures">The bytes of those that the engine made and the library only draws from, which it counts
    /// among the wrapped ones, as it does the window's buffers.</param>
    /// <param name="_sharedWithDisplay">The resident bytes of the memory that the process shares with the display, counted on a line
    /// of their own. A software driver draws the window's colour into such memory where the display lets it, and then only the stencil
    /// buffer is in the C heap: 2560 x 1080 pixels' colour was otherwise counted both there and in the heap, and the heap's unnamed
    /// part read 10.5 MB less than it held.</param>
    private static IEnumerable<(string Kind, string Owner, long Bytes)> GpuCache(long _pictureTextures, long _wrappedPictureTextures, long _sharedWithDisplay)
    {
        if (ScreenSurface.Gpu is not { } gpu) return [];

        var (all, own) = (Dump(gpu, _withWrapped: true), Dump(gpu, _withWrapped: false));
        var wrapped = all.Values.Sum() - own.Values.Sum();
        wrapped -= Math.Min(wrapped, _wrappedPictureTextures);
        wrapped -= Math.Min(wrapped, _sharedWithDisplay);

        // The window's stencil buffer is the driver's, but the library dumps its wrapper of it among its own stencil buffers.
        wrapped += TakeOut(own, "stencilattachments", ScreenSurface.WindowStencilBytes);

        // The dump names no owners, so the copies of pictures and textures that it counts among its textures, the sheets that small
        // pictures share among them, are taken out of that kind.
        TakeOut(own, "textures", _pictureTextures);

        return own.Select(static _kind => ("drawing library", $"GPU {_kind.Key} (layers, copies, atlases)", _kind.Value))
            .Append(("display", "the window's colour and stencil buffers, kept by the graphics driver, what of them is not shared with the display", wrapped));
    }

    /// <summary>Takes up to so many bytes out of the kinds of one type, those in use first, and answers how many it took.</summary>
    private static long TakeOut(Dictionary<string, long> _kinds, string _type, long _bytes)
    {
        var left = _bytes;
        foreach (var kind in _kinds.Keys.Where(_kind => _kind.StartsWith(_type, StringComparison.Ordinal))
            .OrderBy(static _kind => _kind.Contains("purgeable", StringComparison.Ordinal)).ToList())
        {
            var taken = Math.Min(_kinds[kind], left);
            (_kinds[kind], left) = (_kinds[kind] - taken, left - taken);
        }

        return _bytes - left;
    }

    private static Dictionary<string, long> Dump(GRContext _gpu, bool _withWrapped)
    {
        using var dump = new GpuDump(_withWrapped);
        _gpu.DumpMemoryStatistics(dump);
        return dump.Sizes.GroupBy(_size => Kind(dump, _size.Key))
            .ToDictionary(static _kind => _kind.Key, static _kind => _kind.Sum(static _size => (long)_size.Value));
    }

    /// <summary>A resource's type, with its use where the library names one, and whether a purge would let it go.</summary>
    private static string Kind(GpuDump _dump, string _resource)
    {
        var type = _dump.Strings.GetValueOrDefault((_resource, "type"), "other").ToLowerInvariant() + "s";
        var category = _dump.Strings.GetValueOrDefault((_resource, "category"));
        var use = category is { Length: > 0 } ? $"{type}, {category.ToLowerInvariant()}" : type;
        return _dump.Purgeable.Contains(_resource) ? $"{use}, purgeable" : use;
    }

    private sealed class GpuDump(bool _withWrapped) : SKTraceMemoryDump(true, _withWrapped)
    {
        public Dictionary<string, ulong> Sizes { get; } = [];

        public Dictionary<(string Resource, string Name), string> Strings { get; } = [];

        public HashSet<string> Purgeable { get; } = [];

        protected override void OnDumpNumericValue(string _dumpName, string _valueName, string _units, ulong _value)
        {
            if (_valueName == "size") Sizes[_dumpName] = _value;
            if (_valueName == "purgeable_size" && _value > 0) Purgeable.Add(_dumpName);
        }

        protected override void OnDumpStringValue(string _dumpName, string _valueName, string _value) => Strings[(_dumpName, _valueName)] = _value;
    }

    /// <summary>The process's mappings as the system counts their resident pages, and what the C allocator holds.</summary>
    /// <param name="CompiledCode">The runtime's executable memory in its views to run.</param>
    /// <param name="WritableExecutable">The same memory in its views to write. A page is resident in one view or the other, seldom both at
    /// once, so the two do not count a page twice. The runtime also takes from it the heaps that hold what it learns of each type it
    /// loads (its method tables and method descriptions) and the data of its call stubs, which are only ever written and read: in a
    /// bench of the mall they were 25 MB of this view against 5 MB in the view to run, and with the double mapping turned off the peaks
    /// stay where they were.</param>
    private sealed record Mappings(
        long Resident, long Anonymous, long Shared, long CompiledCode, long WritableExecutable, long CHeap, long CHeapFree, Dictionary<string, long> Files)
    {
        private const string MAPPINGS = "/proc/self/smaps";

        /// <summary>
        /// The runtime keeps its executable memory in shared memory of this name, mapped once to write and once to run, so that no page is
        /// writable and runnable at once.
        /// </summary>
        private const string DOUBLE_MAPPED = "/memfd:doublemapper";

        public static Mappings Read()
        {
            long anonymous = 0, shared = 0, compiledCode = 0, beingWritten = 0, resident = 0;
            Dictionary<string, long> files = [];
            if (!File.Exists(MAPPINGS)) return new Mappings(Environment.WorkingSet, 0, 0, 0, 0, CHeapBytes(), CHeapFreeBytes(), files);

            var (path, isRunnable) = ("", false);
            foreach (var line in File.ReadLines(MAPPINGS))
            {
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                {
                    var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                    path = fields.Length == 6 ? fields[5].Trim() : "";
                    isRunnable = fields.Length > 1 && fields[1].Contains('x');
                    continue;
                }

                if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;

                var bytes = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) << 10;
                resident += bytes;
                if (path.StartsWith(DOUBLE_MAPPED, StringComparison.Ordinal) && isRunnable) compiledCode += bytes;
                else if (path.StartsWith(DOUBLE_MAPPED, StringComparison.Ordinal)) beingWritten += bytes;
                else if (path.StartsWith("/SYSV", StringComparison.Ordinal) || path.StartsWith("/dev/", StringComparison.Ordinal) || path.StartsWith("/memfd:", StringComparison.Ordinal))
                    shared += bytes;
                else if (path.StartsWith('/')) files[Path.GetFileName(path)] = files.GetValueOrDefault(Path.GetFileName(path)) + bytes;
                else anonymous += bytes;
            }

            return new Mappings(resident, anonymous, shared, compiledCode, beingWritten, CHeapBytes(), CHeapFreeBytes(), files);
        }

        private static long CHeapBytes() => CAllocator.Read()?.Total ?? 0;

        private static long CHeapFreeBytes() => (long)(CAllocator.Read()?.Fordblks ?? 0);
    }
}
