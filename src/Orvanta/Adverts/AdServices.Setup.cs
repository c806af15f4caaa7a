/*
 * Builds the lists that the rest of AdServices works from. ReadAppConfig starts the networks that
 * the settings and privacy rules allow, turns the configured places into locations with shared
 * adverts, binds each advert to its network and drops those left without one. That order matters,
 * since binding looks only among started networks and copies their limits. SetupTestAds later
 * replaces the locations and adverts with ones served by the test network alone.
 */
using Orvanta.Utils.Debug;

namespace Orvanta;

// Turning the configuration into networks, places and adverts.
public static partial class AdServices
{
    private static readonly List<AdLocation> ad_locations = [];
    private static readonly Dictionary<string, List<int>> ad_priorities = [];

    /// <summary>Where the networks register themselves before the configuration is known.</summary>
    public static List<AdService> unintialized_ad_services { get; } = [];

    public static List<AdService> ad_services { get; } = [];
    public static List<AdData> unique_ads { get; } = [];
    public static IReadOnlyList<AdLocation> AdLocations => ad_locations;
    public static bool ad_services_initialized { get; private set; }

    /// <summary>
    /// A rate that names the country wins over one for "all", wherever they stand in the list. With
    /// "US;CA" and "all", "ca" takes the first and "FR" the second; with neither present the result
    /// is null.
    /// </summary>
    public static AppConfigAdImpressionRate? GetAdImpressionRate(string? _country, int _networkId)
    {
        var rates = (AppConfig.settings?.ad_rates_by_ad_network ?? [])
            .Where(_network => _network.ad_service_id == _networkId)
            .SelectMany(_network => _network.rates_by_country)
            .ToList();
        return rates.Find(_rate => _rate.country?.Split(';').Contains(_country, StringComparer.OrdinalIgnoreCase) == true)
            ?? rates.Find(_rate => "all".Equals(_rate.country, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>For testers: from now on every place is served by the test network, with one advert of each kind.</summary>
    public static void SetupTestAds()
    {
        // Once the test network is in place, further calls change nothing.
        if (ad_services.Exists(_service => _service is TestAdsWrapper)) return;

        var tester = new TestAdsWrapper { title = "Test ads" };
        tester.Init();
        ad_services.Add(tester);
        ReadLocations(static (_ad, _entry) => _ad.type == _entry.type);
        foreach (var ad in unique_ads) Bind(ad, tester);
    }

    private static void ReadAppConfig()
    {
        // Set before the settings are checked, so true means that the configuration was read, not
        // that adverts are enabled.
        ad_services_initialized = true;
        OrvaLogger.Log($"Initializing AdServices with age over {PrivacySettings.age_over_kids_protection_limit}, "
            + $"age {PrivacySettings.user_age}, data {PrivacySettings.consent_to_collect_data}");
        if (AppConfig.settings is not { ads_enabled: true } settings)
        {
            state = STATE_DISABLED;
            return;
        }

        // If a type is listed twice the later entry wins, and an entry without a type is kept
        // under the empty text.
        foreach (var entry in settings.ad_priorities) ad_priorities[entry.type ?? ""] = entry.ad_networks;
        foreach (var network in AppConfig.ad_networks) StartNetwork(network);

        ReadLocations(static (_ad, _entry) => (_ad.ad_network_id, _ad.key, _ad.type) == (_entry.ad_network_id, _entry.key, _entry.type));
        foreach (var ad in unique_ads)
        {
            if (FindService(ad_services, ad.ad_network_id) is { } service) Bind(ad, service);
        }

        // What is still unbound belongs to a network that was not started. Its locations have to
        // go as well, or they would offer adverts that can never be ready.
        unique_ads.RemoveAll(_ad => _ad.ad_service is null);
        ad_locations.RemoveAll(_location => _location.ad.ad_service is null);
        forced_ads_timeout = settings.first_ad_delay;
        next_ad_delay = settings.next_ad_delay;
        if (unique_ads.Count == 0) state = STATE_DISABLED;
        // A state that was already disabled stays so, even when adverts were found.
        if (state == STATE_DISABLED) return;

        OrvaLogger.Log("AdServices.ReadAppConfig 3");
        state = STATE_ENABLED;
    }

    private static void StartNetwork(AppConfigAdNetwork _network)
    {
        var id = _network.ad_network_id;
        if (_network.settings is { enabled: false }) return;
        // Missing settings pass the check above but fail this one: under the age protection a
        // network needs explicit permission.
        if (PrivacySettings.age_over_kids_protection_limit && _network.settings is not { allow_no_comp: true }) return;
        if ((FindService(unintialized_ad_services, id) ?? FindService(ad_services, id)) is not { } service) return;

        service.SetData(_network);
        service.SetAdImpressionRate(GetAdImpressionRate(AppConfig.info?.country, id));
        // A network that is already running takes the new data and rates but is not initialised a
        // second time.
        if (ad_services.Contains(service)) return;

        try
        {
            service.Init();
            // Added only after Init returns. If it throws, the error is logged, the other networks
            // still start, and this one's adverts are later removed as unbound.
            ad_services.Add(service);
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"Failed to add ad service ID: {service.title} with error: {error.Message}");
            for (var inner = error.InnerException; inner is not null; inner = inner.InnerException)
            {
                OrvaLogger.Log($"Inner Exception: {inner.Message}");
            }
        }
    }

    private static void ReadLocations(Func<AdData, AppConfigAd, bool> _canShare)
    {
        unique_ads.Clear();
        ad_locations.Clear();
        foreach (var place in AppConfig.ads)
        {
            foreach (var entry in place.ad.Where(_entry => _entry.enabled))
            {
                // Entries that _canShare accepts use one AdData, so an advert used at three places
                // is loaded once. Its key_no_comp comes from the first of those entries.
                var ad = unique_ads.Find(_ad => _canShare(_ad, entry));
                if (ad is null) unique_ads.Add(ad = new AdData(entry.ad_network_id, entry.key, entry.key_no_comp, entry.type, null));

                ad_locations.Add(new AdLocation(place, entry, ad));
                // Each further place overwrites the last, so a shared advert ends up pointing to
                // the final place that lists it.
                ad.UpdateAdLocation(ad_locations[^1]);
            }
        }
    }

    private static AdService? FindService(List<AdService> _services, int _id) => _services.Find(_service => _service.service_id == _id);

    private static void Bind(AdData _ad, AdService _service)
    {
        _ad.SetAdService(_service);
        // The service searches this list when its plugin reports by key, so an advert missing from
        // it would never change state.
        _service.ads.Add(_ad);
    }

    /// <summary>
    /// Judges only the first place with this keyword: it stays silent if an entry there is enabled,
    /// and also if no place has the keyword.
    /// </summary>
    private static void ReportMisconfiguration(string _keyword)
    {
        foreach (var place in AppConfig.ads)
        {
            if (place.keyword != _keyword) continue;
            if (place.ad.Exists(static _entry => _entry.enabled)) return;

            OrvaLogger.LogError($"App config does not contain any enabled ads for '{_keyword}' keyword");
            DebugErrorText.Show("Ad Services Error. Check Console!");
            RadoRovezListener.TrackAdMisconfiguration(_keyword, place.ad);
            return;
        }
    }
}
