namespace Orvanta;

/// <summary>The remote configuration document; its records' member names are the JSON names.</summary>
public sealed class AppConfigData
{
    public AppConfigInfo info = new();
    public List<AppConfigLocation> ads = [];
    public AppConfigSettings settings = new();
    public List<AppConfigAdNetwork> ad_networks = [];
}
