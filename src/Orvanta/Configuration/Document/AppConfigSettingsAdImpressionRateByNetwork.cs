namespace Orvanta;

/// <summary>What one network pays for an impression, country by country.</summary>
public sealed class AppConfigSettingsAdImpressionRateByNetwork
{
    public int ad_service_id = -1;
    public AppConfigAdImpressionRate[] rates_by_country = [];
}
