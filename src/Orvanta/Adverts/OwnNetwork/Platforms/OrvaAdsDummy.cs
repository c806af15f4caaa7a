/*
 * Stands in for a native advert bridge with empty methods, so that callers can use INativeBridge
 * without checking whether a plugin exists. It keeps no state: a listener handed to it is
 * discarded, and a load or show call is followed by no event, not even an error, so nothing should
 * wait for one.
 */
namespace Orvanta.Ads;

/// <summary>For a build without the plugin: nothing happens, queries answer empty, and no listener is ever called.</summary>
public sealed class OrvaAdsDummy : INativeBridge
{
    public void InitNativeBridge() { }
    public void Init() { }
    public void SetPanelAdListener(IPanelAdEventListener _listener) { }
    public void SetPlayableAdListener(IPlayableAdEventListener _listener) { }
    public void SetStaticAdListener(IStaticAdEventListener _listener) { }
    public void SetVideoAdListener(IVideoAdEventListener _listener) { }
    public void SetVideoInterstitialListener(IVideoInterstitialAdEventListener _listener) { }
    public void SetLoggerListener(ILoggerListener _listener) { }
    public void LoadInterstitial() { }
    public void ShowInterstitial() { }
    public void ShowCachedInterstitial() { }
    public void LoadInterstitialVideo() { }
    public void ShowInterstitialVideo() { }
    public void ShowCachedInterstitialVideo() { }
    public void LoadRewardedVideo() { }
    public void ShowRewardedVideo() { }
    public void ShowCachedRewardedVideo() { }
    public void LoadPlayable() { }
    public void ShowPlayable() { }
    public void ShowCachedPlayable() { }
    public void LoadPanel() { }
    public void ShowPanel(bool _animated, AdOffset _offset) { }
    public void HidePanel(bool _animated) { }
    /// <summary>
    /// An empty array and an empty text, not null, let callers loop or compare without a null
    /// check; only the model below can be null.
    /// </summary>
    public string[] GetFilters() => [];
    public string GetTargetAdCampaign() => "";
    public ConversionModel? GetConversionModel() => null;
}
