namespace Zumbloos.Services.AssetDelivery;

/// <summary>How the last request for bundles ended.</summary>
public enum BundlesLoaderStatus
{
    LoadingCompleted,
    Interrupted,
    FailedToLoadLocally,
    FailedToDownload,
    NotInitialized,
}
