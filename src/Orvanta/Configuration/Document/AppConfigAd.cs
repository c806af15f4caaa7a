/*
 * Plain data whose field names are the JSON names, so renaming one loses its value.
 */
namespace Orvanta;

/// <summary>One advert of a place.</summary>
public sealed class AppConfigAd
{
    public int campaign_id;
    public int ad_id;
    public int ad_network_id;
    public int fill_rate;
    public int priority;
    public bool enabled;
    public string? key;
    public string? key_no_comp;
    public string? type;
}
