namespace Orvanta.Ads;

/// <summary>Loads and shows a still interstitial.</summary>
public sealed class StaticAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_INTERSTITIAL, "interstitial"), IStaticAdEventListener
{
    /// <summary>A still picture has been seen as soon as it is up.</summary>
    protected override bool IsCompleteWhenOpened => true;

    public void StaticLoaded() => OnLoaded();
    public void StaticCached() => OnCached();
    public void StaticOpened() => OnOpened();
    public void StaticClicked() => OnClicked();
    public void StaticClosed() => OnClosed();
    public void StaticNoFill() => OnNoFill();
    public void StaticError(string? _error) => OnError(_error);

    protected override void RequestLoad() => OrvaAds.Instance.LoadInterstitial();

    protected override void RequestShow() => OrvaAds.Instance.ShowInterstitial();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedInterstitial();

    protected override void UseUp(AdData _ad) => _ad.SetEmpty();
}
