namespace SkinManagement.Data;

/// <summary>The picture that fills one placeholder of a template skin.</summary>
public sealed class SlotAssetMetadata : AssetMetadata
{
    public string SlotName { get; init; } = "";
}
