namespace Zumbloos.Services.AssetDelivery;

/// <summary>What the loading screen shows of a download.</summary>
public interface IDownloadRequestInfo
{
    bool IsDownloading { get; }

    /// <summary>True once after each change: reading it clears it.</summary>
    bool HasProgressInfoChanged { get; }

    string ProgressInfo { get; }

    float GetTotalDownloadProgress();
}
