namespace Orvanta;

/// <summary>Asks the primary and then the secondary configuration server for the game's own file.</summary>
public sealed class LegacyAppConfigLoadStrategy : AppConfigLoadStrategyBase
{
    public static string CONFIG_URL_1 => KitSettings.Current.PrimaryConfigUrl;
    public static string CONFIG_URL_2 => KitSettings.Current.SecondaryConfigUrl;

    protected override List<string> BuildConfigUrls() => UrlsOf([CONFIG_URL_1, CONFIG_URL_2]);
}
