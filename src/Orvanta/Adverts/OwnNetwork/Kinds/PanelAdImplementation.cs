namespace Orvanta.Ads;

/// <summary>Loads and shows a panel advert, which stays beside the game until it is hidden.</summary>
public sealed class PanelAdImplementation(OrvaAdsWrapper _wrapper) : AdImplementationBase(_wrapper, AdData.TYPE_PANEL), IPanelAdEventListener
{
    public void PanelLoaded() => OnLoaded("Event panel ad loaded");

    public void PanelNofill() => OnNoFill("Event panel ad no fill");

    public void PanelShow()
    {
        var impression = wrapper.GetImpressionData(Kind);
        Log("Event panel ad show");
        Track(AdService.EVENT_SHOW, impression);
    }

    public void PanelClick() => OnClicked("Event panel ad click");

    /// <summary>A panel is beside the game, so its troubles never end a show.</summary>
    public void PanelError(string? _error)
    {
        Log("Event panel ad error: " + _error);
        ReportLoad(_error);
    }

    protected override bool LoadAdInternal(AdData _ad) => StartLoading(_ad, "Load panel ad", OrvaAds.Instance.LoadPanel);

    protected override bool ShowAdInternal(AdData _ad, bool _cached)
    {
        Log("Show panel ad");
        OrvaAds.Instance.ShowPanel(true);
        return true;
    }
}
