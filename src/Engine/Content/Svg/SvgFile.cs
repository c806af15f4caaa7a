using System.Collections.Concurrent;
using System.Diagnostics;
using System.Xml;
using System.Xml.Linq;

namespace Engine.Content.Svg;

/// <summary>A parsed SVG file with its elements indexed by id.</summary>
internal sealed class SvgFile
{
    private const string EXTENSION = ".svg";

    /// <summary>
    /// How many changes of scene a file that nothing holds stays parsed after the one that left the scene that last used it: more than
    /// a game and the way back take, each behind the loading screen, so that the room a child comes back to finds its files ready.
    /// </summary>
    internal const int SCENES_KEPT = 4;

    // A file asked for while a worker reads it is waited for, not read a second time on the asking thread.
    private static readonly ConcurrentDictionary<string, Lazy<SvgFile>> opened = new();
    private static long readingTicks;
    private static int readings, scene;

    private readonly Dictionary<string, SvgElement> elements = [];
    private int lastUsed;

    public SvgFile(string _path, string _text)
    {
        Path = _path;
        try
        {
            var reading = new SvgReading();
            Root = new SvgElement(XElement.Parse(_text, LoadOptions.SetLineInfo), null, this, reading);
            Attributes = reading.Attributes();
        }
        catch (XmlException exception)
        {
            throw new ContentException(Name, exception.Message);
        }

        Index(Root);
    }

    public string Path { get; }

    public string Name => Path + EXTENSION;

    public SvgElement Root { get; }

    /// <summary>The attributes of all the file's elements, each element's in a stretch of its own.</summary>
    public (string Name, string Value)[] Attributes { get; } = [];

    /// <summary>The ids at the top of the file and of its definitions, less those that are only paint or clips.</summary>
    public IEnumerable<string> PieceIds => Root.Children
        .SelectMany(_child => _child.Kind == "defs" ? _child.Children : [_child])
        .Where(_child => _child.Kind == "symbol" || !_child.IsDefinition)
        .Select(_child => _child["id"])
        .OfType<string>();

    public static bool Exists(string _path) => opened.ContainsKey(_path) || ContentFiles.Exists(_path + EXTENSION);

    public static SvgFile Open(string _path)
    {
        var file = opened.TryGetValue(_path, out var known) ? known : opened.GetOrAdd(_path, static _key => new Lazy<SvgFile>(() => Parse(_key)));
        try
        {
            var parsed = file.Value;
            parsed.Use();
            return parsed;
        }
        catch (Exception)
        {
            // A file that cannot be read is tried again, and told again, by each later use, as one never opened.
            opened.TryRemove(new KeyValuePair<string, Lazy<SvgFile>>(_path, file));
            throw;
        }
    }

    private static SvgFile Parse(string _path)
    {
        var start = Stopwatch.GetTimestamp();
        var file = new SvgFile(_path, ContentFiles.ReadText(_path + EXTENSION));
        Interlocked.Add(ref readingTicks, Stopwatch.GetTimestamp() - start);
        Interlocked.Increment(ref readings);
        return file;
    }

    /// <summary>Whether the file has gone unused for <see cref="SCENES_KEPT"/> changes of scene.</summary>
    public bool IsStale => Volatile.Read(ref scene) - Volatile.Read(ref lastUsed) >= SCENES_KEPT;

    /// <summary>Notes that something reads the file in the scene of now.</summary>
    public void Use() => Volatile.Write(ref lastUsed, Volatile.Read(ref scene));

    /// <summary>The changes of scene counted so far.</summary>
    public static int Scene => Volatile.Read(ref scene);

    /// <summary>
    /// Counts a change of scene, by which every file last used before it grows older, and lets go of the paths and shaders that the
    /// scene's pictures shared.
    /// </summary>
    public static void NextScene()
    {
        Interlocked.Increment(ref scene);
        SvgGeometry.LetGoOfShared();
        SvgShaders.LetGoOfShared();
    }

    /// <summary>
    /// Lets go of the parsed elements of every file that has gone unused for a few scenes, less those that a picture still holds
    /// elements of; a file is parsed again when it is next opened.
    /// </summary>
    public static void ForgetStale(IReadOnlySet<SvgFile> _held)
    {
        foreach (var (path, file) in opened)
        {
            // A file still being read is not yet anyone's to let go of.
            if (file is { IsValueCreated: true, Value: { IsStale: true } parsed } && !_held.Contains(parsed))
                opened.TryRemove(new KeyValuePair<string, Lazy<SvgFile>>(path, file));
        }
    }

    public static IReadOnlyList<string> Paths => [.. opened.Keys];

    /// <summary>How many times picture files have been read and parsed so far in the run, a file let go of and read again counting
    /// twice, and how long that took on all threads together.</summary>
    public static (int Files, TimeSpan Time) Read => (Volatile.Read(ref readings), Stopwatch.GetElapsedTime(0, Interlocked.Read(ref readingTicks)));

    /// <summary>Splits "file#id" in two; the id is empty when the whole file is meant.</summary>
    public static (string File, string Id) Split(string _reference)
    {
        var parts = _reference.Split('#', 2);
        var file = parts[0].EndsWith(EXTENSION, StringComparison.Ordinal) ? parts[0][..^EXTENSION.Length] : parts[0];
        return (file, parts.Length > 1 ? parts[1] : "");
    }

    public bool Has(string _id) => _id.Length == 0 || elements.ContainsKey(_id);

    public SvgElement Find(string _id) =>
        _id.Length == 0 ? Root : elements.GetValueOrDefault(_id) ?? throw new ContentException(Name, $"nothing has the id '{_id}'");

    /// <summary>Follows a link written in this file.</summary>
    public SvgElement Follow(string _link) => FileOf(_link).Find(Split(_link).Id);

    /// <summary>Whether the file that a link names has the link's id.</summary>
    public bool Leads(string _link) => FileOf(_link).Has(Split(_link).Id);

    private SvgFile FileOf(string _link)
    {
        var file = Split(_link).File;
        if (file.Length == 0) return this;

        List<string> steps = file.StartsWith('/') ? [] : [.. Path.Split('/').SkipLast(1)];
        foreach (var step in file.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == ".." && steps.Count > 0 && steps[^1] != "..") steps.RemoveAt(steps.Count - 1);
            else if (step != ".") steps.Add(step);
        }

        return Open(string.Join('/', steps));
    }

    private void Index(SvgElement _element)
    {
        if (_element["id"] is { } id && !elements.TryAdd(id, _element)) throw _element.Fault($"the id '{id}' is used twice");
        foreach (var child in _element.Children) Index(child);
    }
}
