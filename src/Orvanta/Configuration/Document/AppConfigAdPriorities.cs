namespace Orvanta;

/// <summary>The order in which networks take their turns for one kind of advert.</summary>
public sealed class AppConfigAdPriorities
{
    public string? type;
    public int campaign_id;
    public string? campaign_title;
    public int campaign_priority;
    public List<int> ad_networks = [];
}
