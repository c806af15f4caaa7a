/*
 * Measures a batch as its finished bundles plus the fraction of the current one. The loader calls
 * BeginBundle when it requests an on-demand bundle and FinishBundle when the answer arrives, even
 * a failed one. Reading the total also advances the made-up progress, so it is meant to be polled
 * once per frame.
 */
using KitDelivery = Orvanta.Delivery.AssetDelivery;

namespace Zumbloos.Services.AssetDelivery;

/// <summary>The progress of the on-demand bundles of one batch.</summary>
public sealed class DownloadRequestInfo(int _downloadableBundlesCount) : IDownloadRequestInfo
{
    // A download that has reported nothing yet still moves its bar this far, at this rate per second.
    private const float MAX_FAKE_PROGRESS = 0.15f;
    private const float FAKE_PROGRESS_INCREMENT = 0.25f;

    private int downloadedBundlesCount;
    private bool hasProgressInfoChanged = true;
    private string processedBundleName = "";
    private float processedBundleProgress;

    public bool IsDownloading => downloadedBundlesCount < _downloadableBundlesCount && processedBundleName.Length > 0;
    /// <summary>
    /// The swap reads and clears in one atomic step, so a change made in between is not lost.
    /// </summary>
    public bool HasProgressInfoChanged => Interlocked.Exchange(ref hasProgressInfoChanged, false);
    public string ProgressInfo => "Downloading...";

    public float GetTotalDownloadProgress()
    {
        // Past this check the bundle count is at least 1, so the division below is sound.
        if (!IsDownloading) return 1;

        var reported = KitDelivery.GetDownloadProgress(processedBundleName);
        // Within one bundle the value only rises: a report that is not higher than what is shown
        // is ignored.
        if (processedBundleProgress < reported) processedBundleProgress = reported;
        else if (processedBundleProgress < MAX_FAKE_PROGRESS) processedBundleProgress += FAKE_PROGRESS_INCREMENT * Time.Delta;
        // With 4 bundles, 1 finished and the current one at 0.5, this gives (0.5 + 1) / 4 = 0.375.
        return (Maths.Clamp01(processedBundleProgress) + downloadedBundlesCount) / _downloadableBundlesCount;
    }

    internal void BeginBundle(string _name)
    {
        processedBundleName = _name;
        processedBundleProgress = 0;
    }

    internal void FinishBundle()
    {
        processedBundleProgress = 1;
        downloadedBundlesCount++;
        hasProgressInfoChanged = true;
    }
}
