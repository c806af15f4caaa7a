namespace Orvanta.Ads;

/// <summary>Loads and shows a still interstitial.</summary>
public sealed class StaticAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_INTERSTITIAL), IStaticAdEventListener
{
    /// <summary>A still picture has been seen as soon as it is up.</summary>
    protected override bool IsCompleteWhenOpened => true;

    public void StaticLoaded() => OnLoaded("Event interstitial ad loaded");
    public void StaticCached() => OnCached("Event interstitial ad cached");
    public void StaticOpened() => OnOpened("Event interstitial ad opened");
    public void StaticClicked() => OnClicked("Event interstitial ad clicked");
    public void StaticClosed() => OnClosed("Event interstitial ad closed");
    public void StaticNoFill() => OnNoFill("Event interstitial ad no fill");
    public void StaticError(string? _error) => OnError("Event interstitial ad error with message: ", _error);

    protected override bool LoadAdInternal(AdData _ad) => StartLoading(_ad, "Load interstitial ad", OrvaAds.Instance.LoadInterstitial);

    protected override bool ShowAdInternal(AdData _ad, bool _cached) => Show(_ad, _cached, null);

    protected override void RequestShow() => OrvaAds.Instance.ShowInterstitial();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedInterstitial();

    /// <summary>Only the shown one: the others of the kind are still good.</summary>
    protected override void UseUp(AdData _ad) => _ad.SetEmpty();
}
