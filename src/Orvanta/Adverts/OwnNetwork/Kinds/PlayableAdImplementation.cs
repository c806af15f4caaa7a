namespace Orvanta.Ads;

/// <summary>Loads and shows a playable advert.</summary>
public sealed class PlayableAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_PLAYABLE, "playable"), IPlayableAdEventListener
{
    public void PlayableLoaded() => OnLoaded();
    public void PlayableCached() => OnCached();
    public void PlayableOpened() => OnOpened();
    public void PlayableClosed() => OnClosed();
    public void PlayableCompleted() => OnCompleted();
    public void PlayableClicked() => OnClicked();
    public void PlayableNoFill() => OnNoFill();
    public void PlayableError(string? _error) => OnError(_error);

    protected override void RequestLoad() => OrvaAds.Instance.LoadPlayable();

    protected override void RequestShow() => OrvaAds.Instance.ShowPlayable();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedPlayable();
}
