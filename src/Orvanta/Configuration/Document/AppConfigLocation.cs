namespace Orvanta;

/// <summary>One advert place and the adverts that may fill it.</summary>
public sealed class AppConfigLocation
{
    public string? keyword;
    public int location_id;
    public List<AppConfigAd> ad = [];
}
