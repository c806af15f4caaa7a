namespace Orvanta;

/// <summary>What an impression of each kind earns in some countries.</summary>
public sealed class AppConfigAdImpressionRate
{
    public string? country;
    public double interstitial;
    public double interstitial_video;
    public double @static;
    public double video;
    public double banner;
    public double more_apps;
    public double panel;
    public double playable;
}
