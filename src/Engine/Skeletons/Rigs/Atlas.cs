using System.Collections.Concurrent;

namespace Engine.Skeletons;

/// <summary>The pictures of a rig's skins. Their materials hold a placeholder until someone loads the real picture.</summary>
public sealed class Atlas(string _rigName)
{
    /// <summary>Whether each rig asked for has a file: a room asks for the pages of every creature's skins as it fills.</summary>
    private static readonly ConcurrentDictionary<string, bool> rigFiles = new();

    /// <summary>The pages found by their paths: a creature that comes back into view asks for its pages again, and finds them at no cost.</summary>
    private static readonly ConcurrentDictionary<string, AtlasPage> found = new();

    private readonly Dictionary<string, AtlasPage> pages = [];
    private int lastFrame = -1;

    public static Sprite Placeholder => Sprite.White;

    public string Name { get; } = _rigName + "_Atlas";

    /// <summary>Decides when pictures are loaded and released. Without one, each is loaded when first shown and then kept.</summary>
    public ITextureLoader? Loader { get; set; }

    /// <summary>Finds a page by the rig's path, a slash and the page's name.</summary>
    public static AtlasPage? FindPage(string _path)
    {
        if (found.TryGetValue(_path, out var known)) return known;

        var slash = _path.LastIndexOf('/');
        if (slash < 0 || !rigFiles.GetOrAdd(_path[..slash], _rig => ContentFiles.Exists(_rig + ".rig"))) return null;
        var page = Rig.Load(_path[..slash]).Atlas.pages.GetValueOrDefault(_path[(slash + 1)..]);
        if (page is not null) found[_path] = page;
        return page;
    }

    /// <summary>Forgets the pages found of rigs let go of, by the rigs' paths; a page asked for again is found in its rig again.</summary>
    internal static void ForgetPagesOf(IReadOnlyCollection<string> _rigs)
    {
        var rigs = _rigs.ToHashSet();
        foreach (var path in found.Keys)
        {
            if (path.LastIndexOf('/') is var slash and >= 0 && rigs.Contains(path[..slash])) found.TryRemove(path, out _);
        }
    }

    internal AtlasPage AddPage(string _name, string _path, Variables? _variables) =>
        pages[_name] = new AtlasPage(_name, new Material($"{_rigName}_{_name}") { MainTexture = Placeholder }, _path, _variables);

    /// <summary>The material to draw a page with now, or null while its picture is not loaded.</summary>
    internal Material? Request(AtlasPage _page, IReadOnlyDictionary<Material, Material> _overrides)
    {
        var material = _page.Material;
        Material? loaded = null;
        if (Loader is not null) Loader.OnMaterialNeeded(material, ref loaded);
        else if (material.MainTexture == Placeholder) material.MainTexture = _page.Load(ContentBundle.BuiltIn);

        if (_overrides.TryGetValue(material, out var own) && HasPicture(own)) return own;
        return HasPicture(loaded ?? material) ? loaded ?? material : null;
    }

    internal void EndPass()
    {
        if (lastFrame == Time.Frame) return;
        lastFrame = Time.Frame;
        Loader?.EndPass();
    }

    private static bool HasPicture(Material _material) => _material.MainTexture is { } picture && picture != Placeholder;
}
