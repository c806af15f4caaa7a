namespace Orvanta.Ads;

/// <summary>Hears what happens to an interstitial video.</summary>
public interface IVideoInterstitialAdEventListener
{
    void VideoInterstitialLoaded();
    void VideoInterstitialCached();
    void VideoInterstitialOpened();
    void VideoInterstitialClosed();
    void VideoInterstitialCompleted();
    void VideoInterstitialClicked();
    void VideoInterstitialNoFill();
    void VideoInterstitialError(string? _error);
}
