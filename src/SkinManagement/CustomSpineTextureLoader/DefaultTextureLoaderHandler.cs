using SkinManagement.AssetLoading;
using SkinManagement.Utils;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Serves a rig's own pictures, through copies of the materials that hold the placeholder.</summary>
public sealed class DefaultTextureLoaderHandler(string _loadPath, int _unloadAfterSecondsUnused, string _atlasName)
    : TextureLoaderHandlerBase<LoadTextureData>(LoadRequestType.CharacterSkinTexture, _unloadAfterSecondsUnused)
{
    // Each material's request and each texture's path, made once: a skeleton that comes back into view asks for the same ones again.
    private readonly Dictionary<string, LoadTextureData> requests = [];
    private readonly Dictionary<string, string> paths = [];

    /// <summary>The copies made of each material, by its name, which serve again once their texture is loaded again.</summary>
    private readonly Dictionary<string, Material> copies = [];

    /// <summary>The copy that shows the material's texture, or null while that waits to be loaded.</summary>
    public Material? RequestMaterial(Material _material)
    {
        if (UseRegistered(_material) is { } shown) return shown;
        if (Use(_material) is not { } entry)
        {
            if (!requests.TryGetValue(_material.Name, out var request))
            {
                requests[_material.Name] = request = new LoadTextureData(_material.Name, SpineAssetUtility.GetTextureName(_material.Name, _atlasName));
            }

            if (!TextureManager.Instance.TryGetSprite(GetTexturePath(request), out _))
            {
                Enqueue(request);
                return null;
            }
            entry = Remember(request);
        }

        if (MaterialsManager.Instance.TryGetLoadedMaterial(entry.TexturePath, _material.Name, out var copy)) return copy;
        var texture = TextureManager.Instance.LoadSprite(entry.TexturePath, RequestType);
        if (copies.TryGetValue(_material.Name, out var known) && known.TryRecopy(_material))
        {
            known.MainTexture = texture;
            if (MaterialsManager.Instance.TryAddLoadedMaterial(known, entry.TexturePath)) return known;
        }

        return copies[_material.Name] = MaterialsManager.Instance.GetOrCreateNewMaterial(_material.Name, texture, _material, entry.TexturePath);
    }

    public bool TryRefreshTimer(Material _material) => Use(_material) is not null;

    public Sprite? LoadSprite(string _name)
    {
        if (!TextureManager.Instance.TryLoadSprite(PathOf(_name), RequestType, out var sprite)) return null;

        // No skeleton keeps asking for a lone sprite, so a material of its own holds it until the next clear.
        var holder = MaterialsManager.Instance.GetOrCreateNewMaterial($"Sprite_{_name}", sprite, Material.Default, PathOf(_name));
        (Use(holder) ?? Remember(new LoadTextureData(holder.Name, _name))).unloadTime = float.PositiveInfinity;
        return sprite;
    }

    protected override string GetTexturePath(LoadTextureData _request) => PathOf(_request.TextureName);

    protected override void ForgetAllBut(IReadOnlyCollection<string> _loadedMaterials)
    {
        foreach (var name in copies.Keys.Where(_name => !_loadedMaterials.Contains(_name)).ToArray()) copies.Remove(name);
        foreach (var name in requests.Keys.Where(_name => !_loadedMaterials.Contains(_name)).ToArray()) requests.Remove(name);
        paths.Clear();
    }

    private string PathOf(string _textureName) => paths.TryGetValue(_textureName, out var path) ? path : paths[_textureName] = $"{_loadPath}/{_textureName}";
}
