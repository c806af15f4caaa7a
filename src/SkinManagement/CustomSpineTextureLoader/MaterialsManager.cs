using System.Diagnostics.CodeAnalysis;
using SkinManagement.AssetLoading;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Holds the materials that show each loaded texture, and releases a texture with the last of them.</summary>
public sealed class MaterialsManager
{
    private readonly Dictionary<string, Dictionary<string, Material>> loadedTextureMapMaterials = [];

    public static MaterialsManager Instance { get; } = new();

    /// <summary>
    /// Counts every change that may change what a lookup of a loaded material answers: a material registered or let go of here, or a
    /// texture's entry taken or released by a loader. A loader that keeps what it found for a material trusts it until this moves.
    /// </summary>
    public int Changes { get; private set; }

    internal void NoteChange() => Changes++;

    public bool HasLoadedMaterial(string _texturePath, string _materialName) => TryGetLoadedMaterial(_texturePath, _materialName, out _);

    /// <summary>A texture's table stays when its last material goes, since a picture let go of is often wanted again.</summary>
    public bool HasTextureWithLoadedMaterial(string _texturePath) => loadedTextureMapMaterials.GetValueOrDefault(_texturePath)?.Count > 0;

    public bool TryGetLoadedMaterial(string _texturePath, string _materialName, [NotNullWhen(true)] out Material? _material) =>
        (_material = loadedTextureMapMaterials.GetValueOrDefault(_texturePath)?.GetValueOrDefault(_materialName)) is not null;

    /// <summary>A name that is registered already keeps its first material.</summary>
    public bool TryAddLoadedMaterial(Material _material, string _texturePath)
    {
        if (!loadedTextureMapMaterials.TryGetValue(_texturePath, out var materials))
        {
            loadedTextureMapMaterials[_texturePath] = materials = [];
        }
        if (!materials.TryAdd(_material.Name, _material)) return false;
        Changes++;
        return true;
    }

    public Material GetOrCreateNewMaterial(string _materialName, Sprite? _texture, Material _materialBase, string _texturePath)
    {
        if (!TryGetLoadedMaterial(_texturePath, _materialName, out var material))
        {
            material = _materialBase.Copy();
            material.Name = _materialName;
            material.MainTexture = _texture;
            TryAddLoadedMaterial(material, _texturePath);
        }

        material.MainTexture ??= _texture;
        if (_texture is not null && material.MainTexture != _texture)
        {
            Log.Error($"Texture {_texture.Name} is not the same as on in the cache {material.MainTexture?.Name}.");
        }
        return material;
    }

    /// <summary>Answers the registered material of that name with its texture loaded; one that was not registered is now.</summary>
    public Material LoadMaterialTexture(Material _material, string _texturePath, LoadRequestType _request)
    {
        if (TryGetLoadedMaterial(_texturePath, _material.Name, out var registered))
        {
            registered.MainTexture ??= TextureManager.Instance.LoadSprite(_texturePath, _request);
            return registered;
        }

        _material.MainTexture = TextureManager.Instance.GetSprite(_texturePath);
        TryAddLoadedMaterial(_material, _texturePath);
        return _material;
    }

    public void TryUnloadMaterialAndRelatedTexture(string? _texturePath, string? _materialName, Action<Material>? _onMaterialUnload = null)
    {
        if (_texturePath is null)
        {
            Log.Error($"Texture for material {_materialName} cannot be null.");
            return;
        }

        var materials = loadedTextureMapMaterials.GetValueOrDefault(_texturePath);
        if (_materialName is not null && materials is not null && materials.Remove(_materialName, out var material))
        {
            Changes++;
            material.MainTexture = null;
            _onMaterialUnload?.Invoke(material);
        }
        TextureManager.Instance.UnloadTexture(_texturePath);
    }

    public IReadOnlyList<string> GetLoadedMaterialNames() =>
        [.. loadedTextureMapMaterials.Values.SelectMany(_materials => _materials.Keys).Order(StringComparer.Ordinal)];
}
