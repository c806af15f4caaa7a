namespace SkinManagement;

/// <summary>An item's texture waiting to be loaded.</summary>
public sealed class LoadItemTextureData(string _materialName, string _textureName, string _texturePath)
    : LoadTextureData(_materialName, _textureName)
{
    public string TexturePath { get; } = _texturePath;
}
