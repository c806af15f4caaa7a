namespace Zumbloos.Services.AssetDelivery;

/// <summary>One bundle in the game's loading plan.</summary>
public sealed record AssetBundleData(
    AssetBundles Type, ContentType ContentType, DeliveryMode DeliveryMode = DeliveryMode.InstallTime, int CustomLoadPriority = 0)
{
    public int LoadPriority => CustomLoadPriority + 100 * (int)ContentType;
}
