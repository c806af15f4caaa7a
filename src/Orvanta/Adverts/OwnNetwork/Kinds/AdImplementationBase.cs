namespace Orvanta.Ads;

/// <summary>Starts the loads and shows of one kind of advert, and turns the plugin's events into the service's bookkeeping.</summary>
public abstract class AdImplementationBase(OrvaAdsWrapper _wrapper, string _kind)
{
    private AdData? lastAdData;

    public string Kind => _kind;

    protected OrvaAdsWrapper wrapper => _wrapper;

    /// <summary>The kinds that one loaded advert can serve.</summary>
    protected virtual string[] Group => [Kind];

    public bool LoadAd(AdData _ad)
    {
        if (_ad.state != AdData.STATE_EMPTY) return false;

        lastAdData = _ad;
        return LoadAdInternal(_ad);
    }

    public bool ShowAd(AdData _ad) => ShowAdInternal(_ad, _ad.state != AdData.STATE_LOADED && _ad.is_ad_cached);

    protected abstract bool LoadAdInternal(AdData _ad);

    protected abstract bool ShowAdInternal(AdData _ad, bool _cached);

    /// <summary>Every kind loads alike; the plugin answers later, through the kind's events.</summary>
    protected static bool StartLoading(AdData _ad, string _logLine, Action _load)
    {
        Log(_logLine);
        _ad.SetStartedLoading();
        _load();
        return true;
    }

    protected static void Log(string _line) => OrvaAdsWrapper.DebugLog(_line);

    protected void OnLoaded(string _logLine)
    {
        Log(_logLine);
        foreach (var kind in Group) wrapper.SetAdLoaded(null, kind);
        Track(AdService.EVENT_LOADED);
        ReportLoad(null);
    }

    /// <summary>Only the kind that found nothing is emptied, even where one advert serves several.</summary>
    protected void OnNoFill(string _logLine)
    {
        Log(_logLine);
        wrapper.SetAdEmpty(null, Kind);
        ReportLoad("nofill");
    }

    protected void OnClicked(string _logLine)
    {
        Log(_logLine);
        Track(AdService.EVENT_CLICK);
    }

    protected void Track(string _event, ImpressionData? _impression = null) =>
        wrapper.TrackEvent(_event, wrapper.location_showing, Kind, _impression);

    protected void ReportLoad(string? _failReason) => wrapper.TrackRadorovezAdLoadEvent(lastAdData, _failReason);
}
