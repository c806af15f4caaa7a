/*
 * Joins the playable kind to the plugin in both directions: the overrides send loads and shows to
 * OrvaAds, and the listener methods pass the plugin's answers to the shared handlers of the base
 * classes. Group is not overridden, so a load or a show changes the state of this kind alone.
 */
namespace Orvanta.Ads;

/// <summary>Loads and shows a playable advert.</summary>
public sealed class PlayableAdImplementation(OrvaAdsWrapper _wrapper)
    : FullScreenAdImplementation(_wrapper, AdData.TYPE_PLAYABLE), IPlayableAdEventListener
{
    public void PlayableLoaded() => OnLoaded("Event playable ad loaded");
    public void PlayableCached() => OnCached("Event playable ad cached");
    public void PlayableOpened() => OnOpened("Event playable ad opened");
    public void PlayableClosed() => OnClosed("Event playable ad closed");
    public void PlayableCompleted() => OnCompleted("Event playable ad completed");
    public void PlayableClicked() => OnClicked("Event playable ad clicked");
    public void PlayableNoFill() => OnNoFill("Event playable ad no fill");
    public void PlayableError(string? _error) => OnError("Event playable ad error with message: ", _error);

    protected override bool LoadAdInternal(AdData _ad) => StartLoading(_ad, "Load playable ad", OrvaAds.Instance.LoadPlayable);

    /// <summary>
    /// True means only that the show was requested; opening, closing or an error arrives later as
    /// an event.
    /// </summary>
    protected override bool ShowAdInternal(AdData _ad, bool _cached) => Show(_ad, _cached, "Show playable ad");

    protected override void RequestShow() => OrvaAds.Instance.ShowPlayable();

    protected override void RequestCachedShow() => OrvaAds.Instance.ShowCachedPlayable();
}
