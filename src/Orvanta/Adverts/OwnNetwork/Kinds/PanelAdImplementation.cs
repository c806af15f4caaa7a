namespace Orvanta.Ads;

/// <summary>Loads and shows a panel advert, which stays beside the game until it is hidden.</summary>
public sealed class PanelAdImplementation(OrvaAdsWrapper _wrapper)
    : AdImplementationBase(_wrapper, AdData.TYPE_PANEL, "panel"), IPanelAdEventListener
{
    public void PanelLoaded() => OnLoaded();

    public void PanelNofill() => OnNoFill();

    public void PanelShow()
    {
        LogEvent("show");
        Track(AdService.EVENT_SHOW);
    }

    public void PanelClick()
    {
        LogEvent("click");
        Track(AdService.EVENT_CLICK);
    }

    public void PanelError(string? _error)
    {
        LogEvent($"error: {_error}");
        ReportLoad(_error);
    }

    protected override void RequestLoad() => OrvaAds.Instance.LoadPanel();

    protected override bool ShowAdInternal(AdData _ad, bool _cached)
    {
        OrvaAds.Instance.ShowPanel(true);
        return true;
    }
}
