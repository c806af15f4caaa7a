namespace SkinManagement;

/// <summary>A texture waiting to be loaded. Two requests for one material are the same request.</summary>
public class LoadTextureData(string _materialName, string _textureName)
{
    public string MaterialName { get; } = _materialName;
    public string TextureName { get; } = _textureName;

    public override bool Equals(object? _other) => _other is LoadTextureData other && other.MaterialName == MaterialName;

    public override int GetHashCode() => MaterialName.GetHashCode();
}
