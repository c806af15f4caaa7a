namespace Orvanta.Ads;

/// <summary>Loads and shows an interstitial video.</summary>
public sealed class VideoInterstitialAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_INTERSTITIAL_VIDEO, "interstitial video"), IVideoInterstitialAdEventListener
{
    protected override string[] Group => VideoKinds;

    public void VideoInterstitialLoaded() => OnLoaded();
    public void VideoInterstitialCached() => OnCached();
    public void VideoInterstitialOpened() => OnOpened();
    public void VideoInterstitialClosed() => OnClosed();
    public void VideoInterstitialCompleted() => OnCompleted();
    public void VideoInterstitialClicked() => OnClicked();
    public void VideoInterstitialNoFill() => OnNoFill();
    public void VideoInterstitialError(string? _error) => OnError(_error);

    protected override void RequestLoad() => OrvaAds.Instance.LoadInterstitialVideo();

    protected override void RequestShow() => OrvaAds.Instance.ShowInterstitialVideo();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedInterstitialVideo();
}
