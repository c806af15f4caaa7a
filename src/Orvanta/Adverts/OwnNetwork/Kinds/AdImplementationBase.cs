namespace Orvanta.Ads;

/// <summary>Starts the loads and shows of one kind of advert, and turns the plugin's events into the service's bookkeeping.</summary>
public abstract class AdImplementationBase(OrvaAdsWrapper _wrapper, string _kind, string _displayWord)
{
    private AdData? lastAdData;

    public string Kind => _kind;

    protected OrvaAdsWrapper wrapper => _wrapper;
    protected string DisplayWord => _displayWord;

    /// <summary>The kinds that one loaded advert can serve.</summary>
    protected virtual string[] Group => [Kind];

    public bool LoadAd(AdData _ad)
    {
        if (_ad.state != AdData.STATE_EMPTY) return false;

        lastAdData = _ad;
        OrvaAdsWrapper.DebugLog($"Load {DisplayWord} ad");
        _ad.SetStartedLoading();
        RequestLoad();
        return true;
    }

    public bool ShowAd(AdData _ad)
    {
        OrvaAdsWrapper.DebugLog($"Show {DisplayWord} ad");
        return ShowAdInternal(_ad, _ad.state != AdData.STATE_LOADED && _ad.is_ad_cached);
    }

    protected abstract void RequestLoad();

    protected abstract bool ShowAdInternal(AdData _ad, bool _cached);

    protected void OnLoaded()
    {
        LogEvent("loaded");
        foreach (var kind in Group) wrapper.SetAdLoaded(null, kind);
        Track(AdService.EVENT_LOADED);
        ReportLoad(null);
    }

    protected void OnNoFill()
    {
        LogEvent("no fill");
        wrapper.SetAdEmpty(null, Kind);
        ReportLoad("nofill");
    }

    protected void LogEvent(string _event) => OrvaAdsWrapper.DebugLog($"Event {DisplayWord} ad {_event}");

    protected void Track(string _event) =>
        wrapper.TrackEvent(_event, wrapper.location_showing, Kind, _event == AdService.EVENT_SHOW ? wrapper.GetImpressionData(Kind) : null);

    protected void ReportLoad(string? _failReason) => wrapper.TrackRadorovezAdLoadEvent(lastAdData, _failReason);
}
