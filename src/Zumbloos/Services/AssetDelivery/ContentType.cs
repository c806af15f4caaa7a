namespace Zumbloos.Services.AssetDelivery;

/// <summary>What a bundle holds; lower kinds are loaded first.</summary>
public enum ContentType
{
    Atlases = 1,
    Materials,
    Sprites,
    Sounds,
    Data,
    Assets,
}
