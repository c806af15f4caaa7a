using Engine.Content.Svg;

namespace Engine.Content;

/// <summary>Loads content by its path in the content folder, keeps it, and lets go of all of it together.</summary>
public sealed class ContentBundle(string _name)
{
    private readonly Dictionary<(Type, string), object> loaded = [];
    private readonly HashSet<Sprite> sprites = [];

    /// <summary>The bundle that is never unloaded.</summary>
    public static ContentBundle BuiltIn { get; } = new("BuiltIn");

    public string Name { get; } = _name;

    /// <summary>An SVG file, or with "file#id" one element of it. A missing picture is logged and draws nothing.</summary>
    public Sprite Sprite(string _path, Variables? _variables = null)
    {
        Curtain.KeepMoving();
        var sprite = Rendering.Sprite.FromSvg(_path, _variables ?? Variables.None);
        sprites.Add(sprite);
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
    public T Table<T>(string _path) where T : notnull => Cached(_path, () => TableReader.Read<T>(this, _path));

    /// <summary>The shared material of an SkSL file.</summary>
    public Material Material(string _path) =>
        Cached(_path, () => new Material(_path) { Shader = new Shader(_path, ContentFiles.ReadText(_path + ".sksl")) });

    public T Load<T>(string _path) where T : class, IContent<T> => Cached(_path, () => T.Load(this, _path));

    public T Cached<T>(string _key, Func<T> _make) where T : notnull
    {
        Curtain.KeepMoving();
        if (!loaded.TryGetValue((typeof(T), _key), out var item)) loaded[(typeof(T), _key)] = item = _make();
        return (T)item;
    }

    /// <summary>Frees what was loaded. A sprite that is still in use only has to be rasterised again.</summary>
    public void Unload()
    {
        foreach (var sprite in sprites) sprite.Release();
        foreach (var item in loaded.Values.OfType<IDisposable>()) item.Dispose();
        sprites.Clear();
        loaded.Clear();
    }

    public override string ToString() => Name;
}
