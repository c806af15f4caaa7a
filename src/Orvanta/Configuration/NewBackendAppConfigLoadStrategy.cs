/*
 * Builds the request for a configuration service that identifies platforms by number. The two
 * overrides feed the base class: one turns the constructor's base addresses into the URL list, the
 * other adds path and query to a base address.
 */
namespace Orvanta;

/// <summary>Asks the configuration service, which knows platforms by number.</summary>
public sealed class NewBackendAppConfigLoadStrategy(params string[] _baseUrls) : AppConfigLoadStrategyBase
{
    public const string API_PATH = "api/app-config";
    public const int PLATFORM_ID_UNSUPPORTED = 0;
    public const int PLATFORM_ID_IOS = 1;
    public const int PLATFORM_ID_ANDROID = 2;
    public const int PLATFORM_ID_AMAZON = 3;

    public static string CONFIG_URL_PROD => KitSettings.Current.ProductionConfigUrl;
    public static string CONFIG_URL_DEV => KitSettings.Current.DevelopmentConfigUrl;

    /// <summary>
    /// The match is case-sensitive, so "iOS" falls through to 0, as null does.
    /// </summary>
    public static int GetPlatformId(string _platform) => _platform switch
    {
        "ios" => PLATFORM_ID_IOS,
        "android" => PLATFORM_ID_ANDROID,
        "amazon" => PLATFORM_ID_AMAZON,
        _ => PLATFORM_ID_UNSUPPORTED,
    };

    public static bool IsPlatformSupported(string _platform) => GetPlatformId(_platform) != PLATFORM_ID_UNSUPPORTED;

    protected override List<string> BuildConfigUrls() => UrlsOf(_baseUrls);

    /// <summary>
    /// Nothing is put between the base address and API_PATH, so the base address must end in a
    /// slash.
    /// </summary>
    protected override string GetConfigUrlWithParameters(string _baseUrl) =>
        $"{_baseUrl}{API_PATH}?bundle_id={SystemUtils.GetBundleID()}&platform_id={GetPlatformId(AppConfig.platform_name)}"
        + $"&{LanguageQuery}{AppIdParameter("version_id")}";
}
