using System.Diagnostics.CodeAnalysis;
using SkinManagement.AssetLoading;
using SkinManagement.Data;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Loads one kind of texture in batches, and releases each once nothing has asked for it for a while.</summary>
public abstract class TextureLoaderHandlerBase<T>(LoadRequestType _loadRequestType, int _unloadAfterSecondsUnused) where T
    : LoadTextureData
{
    private readonly Dictionary<string, T> texturesToLoad = [];
    private readonly Dictionary<string, TextureUseRef> loadedMaterialTexturesMap = [];
    private readonly List<TextureUseRef> loadedTextures = [];

    /// <summary>The entries of textures released, kept for when they are loaded again, as those of a skeleton that comes back into view are.</summary>
    private readonly Dictionary<string, TextureUseRef> released = [];

    /// <summary>The materials whose textures stay loaded until the next clear, however long nothing asks for them.</summary>
    private readonly HashSet<string> held = [];

    /// <summary>
    /// What the lookups by name and path found for each material asked for since the last change of <see cref="MaterialsManager.Changes"/>:
    /// a figure in view asks for every picture it shows twice a frame, each time by up to four lookups of long names, on the frame's
    /// thread before the drawing starts. Found by the material itself, they answer the same until anything is loaded or let go of.
    /// </summary>
    private readonly Dictionary<Material, Found> found = new(ReferenceEqualityComparer.Instance);

    private int foundChanges = -1;

    private readonly record struct Found(TextureUseRef? Entry, Material? Registered, string Name);

    /// <summary>A loaded texture and the seconds left before it is released.</summary>
    protected sealed class TextureUseRef(string _textureName, string _materialName, string _texturePath)
        : TextureMetaData(_textureName, _materialName, _texturePath)
    {
        public float unloadTime;
    }

    protected LoadRequestType RequestType { get; } = _loadRequestType;

    /// <summary>Loads what is queued. No material is touched: the next request for one finds its texture.</summary>
    public void LoadTextures()
    {
        if (texturesToLoad.Count == 0) return;
        foreach (var request in texturesToLoad.Values)
        {
            if (loadedMaterialTexturesMap.ContainsKey(request.MaterialName)) continue;
            if (TextureManager.Instance.TryLoadSprite(GetTexturePath(request), RequestType, out _)) Remember(request);
        }
        ClearToLoadList();
    }

    public void CleanupTextures(float _deltaTime)
    {
        for (var i = loadedTextures.Count - 1; i >= 0; i--)
        {
            if ((loadedTextures[i].unloadTime -= _deltaTime) <= 0 && !held.Contains(loadedTextures[i].MaterialName)) Release(loadedTextures[i]);
        }
    }

    public void Unload() => Unload(new HashSet<string>());

    public void Unload(Material _material)
    {
        if (loadedMaterialTexturesMap.TryGetValue(_material.Name, out var entry)) Release(entry);
    }

    /// <summary>Keeps a material's texture, once it is loaded, until the next clear.</summary>
    public void Hold(Material _material) => held.Add(_material.Name);

    /// <summary>
    /// Releases every texture but those named, and lets go of what was held, and of what was kept for the textures released: a clear
    /// comes with a change of scene, and the rig outlives it, so entries kept for every material that any scene showed would pile up.
    /// </summary>
    public void Unload(IReadOnlySet<string> _keepLoadedTextures)
    {
        held.Clear();
        found.Clear();
        foreach (var entry in loadedTextures.ToArray())
        {
            if (_keepLoadedTextures.Contains(entry.TextureName)) entry.unloadTime = _unloadAfterSecondsUnused;
            else Release(entry);
        }
        released.Clear();
        ForgetAllBut(loadedMaterialTexturesMap.Keys);
    }

    /// <summary>Lets go of what is kept for materials between their loadings, but for those named, which are loaded.</summary>
    protected virtual void ForgetAllBut(IReadOnlyCollection<string> _loadedMaterials)
    {
    }

    public void UpdateTextureTimers(float _unloadTime) => loadedTextures.ForEach(_entry => _entry.unloadTime = _unloadTime);

    public void ClearToLoadList() => texturesToLoad.Clear();

    public bool TryGetLoadedMaterialTextureName(string _materialName, [NotNullWhen(true)] out string? _textureName) =>
        (_textureName = loadedMaterialTexturesMap.GetValueOrDefault(_materialName)?.TextureName) is not null;

    public IReadOnlyList<string> GetLoadedTextureNames() => [.. loadedMaterialTexturesMap.Keys.Order(StringComparer.Ordinal)];

    protected abstract string GetTexturePath(T _request);

    /// <summary>The entry of a material that this handler knows, with its full time given back.</summary>
    protected TextureUseRef? Use(Material _material)
    {
        var entry = Look(_material).Entry;
        entry?.unloadTime = _unloadAfterSecondsUnused;
        return entry;
    }

    /// <summary>
    /// The material registered under the texture and name of a material that this handler knows, whose entry then has its full time
    /// given back; null while the handler does not know it, or nothing is registered there.
    /// </summary>
    protected Material? UseRegistered(Material _material)
    {
        var (entry, registered, _) = Look(_material);
        if (entry is null || registered is null) return null;
        entry.unloadTime = _unloadAfterSecondsUnused;
        return registered;
    }

    private Found Look(Material _material)
    {
        var changes = MaterialsManager.Instance.Changes;
        if (changes != foundChanges)
        {
            found.Clear();
            foundChanges = changes;
        }
        else if (found.TryGetValue(_material, out var known) && ReferenceEquals(known.Name, _material.Name)) return known;

        var entry = loadedMaterialTexturesMap.GetValueOrDefault(_material.Name);
        Material? registered = null;
        if (entry is not null) MaterialsManager.Instance.TryGetLoadedMaterial(entry.TexturePath, _material.Name, out registered);
        return found[_material] = new Found(entry, registered, _material.Name);
    }

    protected void Enqueue(T _request)
    {
        if (texturesToLoad.TryAdd(_request.MaterialName, _request)) TextureManager.Instance.ReadAhead(GetTexturePath(_request), RequestType);
    }

    protected TextureUseRef Remember(T _request)
    {
        var path = GetTexturePath(_request);
        if (!released.Remove(_request.MaterialName, out var entry) || entry.TextureName != _request.TextureName || entry.TexturePath != path)
        {
            entry = new TextureUseRef(_request.TextureName, _request.MaterialName, path);
        }

        entry.unloadTime = _unloadAfterSecondsUnused;
        loadedTextures.Add(entry);
        MaterialsManager.Instance.NoteChange();
        return loadedMaterialTexturesMap[_request.MaterialName] = entry;
    }

    private void Release(TextureUseRef _entry)
    {
        loadedTextures.Remove(_entry);
        loadedMaterialTexturesMap.Remove(_entry.MaterialName);
        MaterialsManager.Instance.NoteChange();
        texturesToLoad.Remove(_entry.MaterialName);
        released[_entry.MaterialName] = _entry;
        MaterialsManager.Instance.TryUnloadMaterialAndRelatedTexture(_entry.TexturePath, _entry.MaterialName);
    }
}
