using SkinManagement.AssetLoading;
using SkinManagement.Utils;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Serves the pictures of clothes and make-up, whose materials carry the texture's path in their names.</summary>
public sealed class ItemTextureLoaderHandler(int _unloadAfterSecondsUnused)
    : TextureLoaderHandlerBase<LoadItemTextureData>(LoadRequestType.CustomizationItemTexture, _unloadAfterSecondsUnused)
{
    /// <summary>For a material that has lost its texture: one that shows it again, or null while it waits to be loaded.</summary>
    public Material? RequestMaterial(Material _material)
    {
        if (Use(_material) is { } entry) return MaterialsManager.Instance.LoadMaterialTexture(_material, entry.TexturePath, RequestType);
        if (Parse(_material) is { } request) Enqueue(request);
        return null;
    }

    /// <summary>For a material that shows its texture: keeps that loaded, whoever loaded it.</summary>
    public Material? RefreshOrTakeOver(Material _material)
    {
        if (UseRegistered(_material) is { } shown) return shown;
        if ((Use(_material) ?? (Parse(_material) is { } request ? Remember(request) : null)) is not { } entry) return null;
        if (MaterialsManager.Instance.TryGetLoadedMaterial(entry.TexturePath, _material.Name, out var registered)) return registered;

        MaterialsManager.Instance.TryAddLoadedMaterial(_material, entry.TexturePath);
        return _material;
    }

    protected override string GetTexturePath(LoadItemTextureData _request) => _request.TexturePath;

    private static LoadItemTextureData? Parse(Material _material) =>
        SpineAssetUtility.IsTemplateMaterial(_material.Name) ? SpineAssetUtility.ParseDataFromMaterialName(_material.Name) : null;
}
