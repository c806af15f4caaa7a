/*
 * Joins a network's id and names to its settings, which may be null.
 */
namespace Orvanta;

/// <summary>One advert network.</summary>
public sealed class AppConfigAdNetwork
{
    public int ad_network_id;
    public string? keyword;
    public string? title;
    public AppConfigAdNetworkSettings? settings;
}
