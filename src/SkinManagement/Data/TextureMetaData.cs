namespace SkinManagement.Data;

/// <summary>A loaded texture: its name, the material that shows it, and the path it is cached under.</summary>
public class TextureMetaData(string _textureName, string _materialName, string _texturePath)
{
    public string TextureName { get; } = _textureName;
    public string MaterialName { get; } = _materialName;
    public string TexturePath { get; } = _texturePath;
}
