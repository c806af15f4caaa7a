namespace Orvanta.Ads;

/// <summary>Loads and shows a rewarded video.</summary>
public sealed class VideoAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_VIDEO, "video"), IVideoAdEventListener
{
    protected override string[] Group => VideoKinds;

    public void VideoLoaded() => OnLoaded();
    public void VideoCached() => OnCached();
    public void VideoOpened() => OnOpened();
    public void VideoClosed() => OnClosed();
    public void VideoCompleted() => OnCompleted();
    public void VideoClicked() => OnClicked();
    public void VideoNoFill() => OnNoFill();
    public void VideoError(string? _error) => OnError(_error);

    protected override void RequestLoad() => OrvaAds.Instance.LoadRewardedVideo();

    protected override void RequestShow() => OrvaAds.Instance.ShowRewardedVideo();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedRewardedVideo();
}
