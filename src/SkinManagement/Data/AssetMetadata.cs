namespace SkinManagement.Data;

/// <summary>A named picture and the path it is loaded from.</summary>
public class AssetMetadata
{
    public string Name { get; init; } = "";
    public string Path { get; init; } = "";
}
