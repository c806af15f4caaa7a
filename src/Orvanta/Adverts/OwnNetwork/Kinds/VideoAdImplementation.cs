/*
 * Joins rewarded video to the plugin: the overrides send requests to OrvaAds, and the listener
 * methods pass its answers to the base classes' shared handlers.
 */
namespace Orvanta.Ads;

/// <summary>Loads and shows a rewarded video.</summary>
public sealed class VideoAdImplementation(OrvaAdsWrapper _wrapper) : FullScreenAdImplementation(_wrapper, AdData.TYPE_VIDEO), IVideoAdEventListener
{
    /// <summary>
    /// Loading or caching a video marks both video kinds as ready, and an uncached show empties
    /// both. A no fill empties rewarded video alone.
    /// </summary>
    protected override string[] Group => VideoKinds;

    public void VideoLoaded() => OnLoaded("Event video ad loaded");
    public void VideoCached() => OnCached("Event video ad cached");
    public void VideoOpened() => OnOpened("Event video ad opened");
    public void VideoClosed() => OnClosed("Event video ad closed");
    /// <summary>
    /// Has to arrive between opened and closed: opening clears the mark that this sets, and closing
    /// reads it.
    /// </summary>
    public void VideoCompleted() => OnCompleted("Event video ad completed");
    public void VideoClicked() => OnClicked("Event video ad clicked");
    public void VideoNoFill() => OnNoFill("Event video ad no fill");
    public void VideoError(string? _error) => OnError("Event video ad error with message: ", _error);

    protected override bool LoadAdInternal(AdData _ad) => StartLoading(_ad, "Load video ad", OrvaAds.Instance.LoadRewardedVideo);

    protected override bool ShowAdInternal(AdData _ad, bool _cached) => Show(_ad, _cached, "Show video ad");

    protected override void RequestShow() => OrvaAds.Instance.ShowRewardedVideo();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedRewardedVideo();
}
