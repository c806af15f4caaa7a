using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Engine.Content.Svg;

namespace Engine.Content;

/// <summary>
/// Loads content by its path in the content folder, keeps it, and lets go of all of it together. Workers and the game's thread
/// may ask at once: each item is made once, and every caller gets that one.
/// </summary>
public sealed class ContentBundle(string _name)
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> loaded = new();
    private readonly HashSet<Sprite> sprites = [];

    /// <summary>The bundle that is never unloaded.</summary>
    public static ContentBundle BuiltIn { get; } = new("BuiltIn");

    public string Name { get; } = _name;

    /// <summary>How many picture files the run has read and parsed so far, and the time that took on all threads together.</summary>
    public static (int Files, TimeSpan Time) PictureFilesRead => SvgFile.Read;

    /// <summary>
    /// The tables that the calling thread has read, in order, each with the time its reading took, from when a tool first asked for
    /// them to be noted (<see cref="NoteTableReads"/>).
    /// </summary>
    public static IReadOnlyList<(string Path, TimeSpan Time)> TablesReadHere => TableReader.ReadHere;

    public static void NoteTableReads() => TableReader.IsNoting = true;

    /// <summary>The picture files that the run has read so far, by their paths less the suffix.</summary>
    public static IReadOnlyList<string> PictureFiles => SvgFile.Paths;

    /// <summary>
    /// Reads and parses a picture file, or the file of a "file#id" picture, before anything asks for it, on whatever thread calls. A
    /// file that is missing or faulty is left for its first real use to report; one asked for while it is read is waited for.
    /// </summary>
    public static void ReadPictureAhead(string _path)
    {
        try
        {
            var (file, _) = SvgFile.Split(_path);
            if (SvgFile.Exists(file)) SvgFile.Open(file);
        }
        catch (ContentException)
        {
            // Told when a scene asks for it.
        }
    }

    /// <summary>An SVG file, or with "file#id" one element of it. A missing picture is logged and draws nothing.</summary>
    public Sprite Sprite(string _path, Variables? _variables = null)
    {
        Curtain.KeepMoving();
        var sprite = Rendering.Sprite.FromSvg(_path, _variables ?? Variables.None);

        // The bundle that is never unloaded has nothing to release them for, and its list would keep every picture of every scene.
        if (this == BuiltIn) return sprite;

        lock (sprites) sprites.Add(sprite);
        return sprite;
    }

    public bool HasSprite(string _path)
    {
        var (file, id) = SvgFile.Split(_path);
        return SvgFile.Exists(file) && SvgFile.Open(file).Has(id);
    }

    /// <summary>The ids at the top of an SVG file and of its definitions.</summary>
    public IReadOnlyList<string> PieceIds(string _file) => [.. SvgFile.Open(_file).PieceIds];

    /// <summary>For tools: an SVG file and its pieces, less those that are empty or need variables that only their users give.</summary>
    public IReadOnlyList<Sprite> PicturesIn(string _file) =>
    [
        .. PieceIds(_file).Prepend("")
            .Where(_id => Drawing.StandsAlone(SvgFile.Open(_file).Find(_id)))
            .Select(_id => Sprite(_id.Length == 0 ? _file : $"{_file}#{_id}")),
    ];

    /// <summary>A JSON file read into a type; a member that the type does not know is an error.</summary>
    public T Table<T>(string _path) where T : notnull => TryKept<T>(_path, out var kept) ? kept : ReadTable<T>(_path);

    /// <summary>The shared material of an SkSL file.</summary>
    public Material Material(string _path) => TryKept<Material>(_path, out var kept) ? kept : ReadMaterial(_path);

    public T Load<T>(string _path) where T : class, IContent<T> => TryKept<T>(_path, out var kept) ? kept : ReadContent<T>(_path);

    // The makers stand apart, so that finding what is kept makes no closure.
    private T ReadTable<T>(string _path) where T : notnull => Cached(_path, () => TableReader.Read<T>(this, _path));

    private Material ReadMaterial(string _path) =>
        Cached(_path, () => new Material(_path) { Shader = new Shader(_path, ContentFiles.ReadText(_path + ".sksl")) });

    private T ReadContent<T>(string _path) where T : class, IContent<T> => Cached(_path, () => T.Load(this, _path));

    /// <summary>What is already made under the key, if it is.</summary>
    private bool TryKept<T>(string _key, [MaybeNullWhen(false)] out T _item) where T : notnull
    {
        if (loaded.TryGetValue((typeof(T), _key), out var entry) && entry.IsValueCreated && entry.Value is T item)
        {
            Curtain.KeepMoving();
            _item = item;
            return true;
        }

        _item = default;
        return false;
    }

    public T Cached<T>(string _key, Func<T> _make) where T : notnull
    {
        Curtain.KeepMoving();
        var key = (typeof(T), _key);
        var entry = loaded.GetOrAdd(key, static (_, _make) => new Lazy<object>(() => _make()), _make);
        try
        {
            return (T)entry.Value;
        }
        catch
        {
            // A failed load is not kept: the next caller tries again and hears the same complaint.
            loaded.TryRemove(new KeyValuePair<(Type, string), Lazy<object>>(key, entry));
            throw;
        }
    }

    /// <summary>Frees what was loaded. A sprite that is still in use only has to be rasterised again.</summary>
    public void Unload()
    {
        lock (sprites)
        {
            foreach (var sprite in sprites) sprite.Release();
            sprites.Clear();
        }

        foreach (var entry in loaded.Values.Where(static _entry => _entry.IsValueCreated))
        {
            if (entry.Value is IDisposable item) item.Dispose();
        }

        loaded.Clear();
    }

    public override string ToString() => Name;
}
