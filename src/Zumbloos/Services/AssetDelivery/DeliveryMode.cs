namespace Zumbloos.Services.AssetDelivery;

/// <summary>Whether a bundle comes with the game or is fetched when first needed.</summary>
public enum DeliveryMode
{
    InstallTime,
    OnDemand,
}
