using SkinManagement.AssetLoading;
using SkinManagement.Utils;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Serves a rig's own pictures, through copies of the materials that hold the placeholder.</summary>
public sealed class DefaultTextureLoaderHandler(string _loadPath, int _unloadAfterSecondsUnused, string _atlasName)
    : TextureLoaderHandlerBase<LoadTextureData>(LoadRequestType.CharacterSkinTexture, _unloadAfterSecondsUnused)
{
    /// <summary>The copy that shows the material's texture, or null while that waits to be loaded.</summary>
    public Material? RequestMaterial(Material _material)
    {
        if (Use(_material) is not { } entry)
        {
            var request = new LoadTextureData(_material.Name, SpineAssetUtility.GetTextureName(_material.Name, _atlasName));
            if (!TextureManager.Instance.TryGetSprite(GetTexturePath(request), out _))
            {
                Enqueue(request);
                return null;
            }
            entry = Remember(request);
        }

        if (MaterialsManager.Instance.TryGetLoadedMaterial(entry.TexturePath, _material.Name, out var copy)) return copy;
        var texture = TextureManager.Instance.LoadSprite(entry.TexturePath, RequestType);
        return MaterialsManager.Instance.GetOrCreateNewMaterial(_material.Name, texture, _material, entry.TexturePath);
    }

    public bool TryRefreshTimer(Material _material) => Use(_material) is not null;

    public Sprite? LoadSprite(string _name)
    {
        var sprite = TextureManager.Instance.LoadSprite(PathOf(_name), RequestType);
        if (sprite is not null) KeepUntilCleared(_name, PathOf(_name));
        return sprite;
    }

    protected override string GetTexturePath(LoadTextureData _request) => PathOf(_request.TextureName);

    private string PathOf(string _textureName) => $"{_loadPath}/{_textureName}";
}
