/*
 * Self-tests for adverts, all built on IntegrationTest. AdServicesIntegrationTest replaces the
 * whole run with one line per advert placement. VelmixTest and OrvaAdsTest override only single
 * steps, which the base class runs in order: packages, flags, configuration, start. Both learn
 * whether their network is running from RunningResult, by its service id.
 */
using static Orvanta.IntegrationTestResult.Result;

namespace Orvanta;

/// <summary>Every advert placement the kit knows should have an enabled advert in the remote configuration.</summary>
public sealed class AdServicesIntegrationTest : IntegrationTest
{
    /// <summary>
    /// Placements where having no enabled advert is only a warning, not a failure.
    /// </summary>
    public static readonly IReadOnlyList<string> WARNING_LOCATIONS = ["in_game", "scene_banner"];

    /// <summary>
    /// Filled once the configuration has loaded, then reused, so later configuration changes do not
    /// show in this instance.
    /// </summary>
    private List<IntegrationTestResult>? cachedLocationsResults;

    public AdServicesIntegrationTest() => name = "Ad Services Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> lines = AdServices.state == AdServices.STATE_DISABLED
            ? [new("Ad Services Disabled", Warning)]
            : TestEnabledAdLocations();
        // The headline is Failed or Succeeded only: with adverts disabled, the single Warning line
        // sits under a Succeeded headline.
        return [new(name, lines.Exists(static _line => _line.result == Failed) ? Failed : Succeeded), .. lines];
    }

    public static IntegrationTestResult GetLocationResult(string _keyword)
    {
        var place = AppConfig.ads.Find(_place => _place.keyword == _keyword);
        var total = place?.ad.Count ?? 0;
        // An unknown placement counts as 0 of 0. Three adverts with one enabled succeed; none
        // enabled gives Warning for "in_game" and Failed for a keyword outside WARNING_LOCATIONS.
        var enabled = place?.ad.Count(static _ad => _ad.enabled) ?? 0;
        var result = enabled >= 1 ? Succeeded : WARNING_LOCATIONS.Contains(_keyword) ? Warning : Failed;
        return new IntegrationTestResult($"Total: {total} Enabled: {enabled}, Keyword: {_keyword}", result);
    }

    private List<IntegrationTestResult> TestEnabledAdLocations()
    {
        if (cachedLocationsResults is not null) return cachedLocationsResults;

        // This result is not cached, so a run after loading can still check the placements.
        if (AppConfig.state != AppConfig.STATE_LOADED) return [new("Ads not initialized disabled", Failed)];

        return cachedLocationsResults = [.. AdLocation.all_locations.Select(static _keyword => GetLocationResult(_keyword.keyword))];
    }
}

/// <summary>The mediation wrapper: in the build, with the adapters' flags, its keys in the configuration, and running.</summary>
public sealed class VelmixTest : IntegrationTest
{
    public const int NETWORK_ID = 7;

    /// <summary>
    /// Maps an argument in the build settings to the flag its adapter needs; arguments not listed
    /// here are ignored by the flag check.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> scripting_symbols = new Dictionary<string, string>
    {
        ["velmix_mediation_admob"] = "GEN_VELMIX_MEDIATION_ADMOB",
        ["velmix_mediation_engine_ads"] = "GEN_VELMIX_MEDIATION_ENGINE_ADS",
        ["velmix_mediation_vungle"] = "GEN_VELMIX_MEDIATION_VUNGLE",
        ["velmix_mediation_inmobi"] = "GEN_VELMIX_MEDIATION_INMOBI",
        ["velmix_mediation_facebook"] = "GEN_VELMIX_MEDIATION_FACEBOOK",
        ["velmix_mediation_superawesome"] = "GEN_VELMIX_MEDIATION_SUPERAWESOME",
        ["velmix_mediation_applovin"] = "GEN_VELMIX_MEDIATION_APPLOVIN",
        ["velmix_mediation_loopme"] = "GEN_VELMIX_MEDIATION_LOOPME",
        ["velmix_mediation_chartboost"] = "GEN_VELMIX_MEDIATION_CHARTBOOST",
    };

    private bool needed_symbols_updated;

    public VelmixTest() => name = "Velmix";

    public override IntegrationTestResult.Result CheckIfPackagesWereAdded()
    {
        if (HasType("Orvanta.VelmixWrapper")) return Succeeded;

        OrvaLogger.Log("Orvanta.VelmixWrapper");
        return Failed;
    }

    public override IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded()
    {
        // The needed flags are collected once, because a repeated run would append them again.
        // integration_data must therefore be filled before the first run.
        if (!needed_symbols_updated)
        {
            foreach (var entry in integration_data.data)
            {
                if (entry.enabled && scripting_symbols.TryGetValue(entry.argument, out var symbol)) needed_scripting_symbols.Add(symbol);
            }

            needed_symbols_updated = true;
        }

        scripting_define_symbols = [.. scripting_symbols.Values.Where(BuildSymbols.IsDefined)];
        // An enabled "velmix_mediation_inmobi" fails while its flag is absent from
        // BuildSymbols.Defined. With no adapter enabled nothing is needed, and the step succeeds.
        return needed_scripting_symbols.TrueForAll(scripting_define_symbols.Contains) ? Succeeded : Failed;
    }

    public override IntegrationTestResult.Result CheckIfConfigsWereLoaded()
    {
        if (AppConfig.ad_networks.Find(static _network => _network.ad_network_id == NETWORK_ID)?.settings is not { } keys)
        {
            // network_ids is set on each path before returning, because ProcessTestStep appends it
            // to the step's text after this call.
            network_ids = ["Ad network data is missing from app config."];
            return Failed;
        }

        if (AllSet(keys.key1, keys.key2, keys.key3))
        {
            network_ids = [$"App key: {keys.key1}", $"Interstitial Placement ID: {keys.key2}", $"Rewarded Placement ID: {keys.key3}"];
            return Succeeded;
        }

        // Either set of keys is enough, but it must be complete: two keys from one set and one
        // from the other still fail. The first set wins when both are complete.
        if (AllSet(keys.key1_no_comp, keys.key2_no_comp, keys.key3_no_comp))
        {
            network_ids =
            [
                $"App key: {keys.key1_no_comp}", $"Interstitial Placement ID: {keys.key2_no_comp}",
                $"Rewarded Placement ID: {keys.key3_no_comp}",
            ];
            return Succeeded;
        }

        // Lists both sets, so the tester can see which keys are empty.
        network_ids =
        [
            "Keys are missing from app config!", $"Kids App key: {keys.key1}", $"Kids Interstitial Placement ID: {keys.key2}",
            $"Kids Rewarded Placement ID: {keys.key3}", $"Non kids App key: {keys.key1_no_comp}",
            $"Non kids Interstitial Placement ID: {keys.key2_no_comp}", $"Non kids Rewarded Placement ID: {keys.key3_no_comp}",
        ];
        return Failed;
    }

    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => RunningResult(NETWORK_ID);

    internal static IntegrationTestResult.Result RunningResult(int _serviceId)
    {
        // Adverts switched off on purpose give a warning, since no service is then expected to
        // run.
        if (AdServices.state == AdServices.STATE_DISABLED) return Warning;

        // A service is found only through an advert that uses it: without one in unique_ads, the
        // result is Failed even if the network is in the build.
        return AdServices.unique_ads.Exists(_ad => _ad.ad_service is { state: AdService.STATE_ENABLED } service && service.service_id == _serviceId)
            ? Succeeded
            : Failed;
    }

    private static bool AllSet(params string?[] _keys) => Array.TrueForAll(_keys, static _key => !string.IsNullOrEmpty(_key));
}

/// <summary>The maker's own advert network: in the build and running.</summary>
public sealed class OrvaAdsTest : IntegrationTest
{
    public const int NETWORK_ID = 17;

    public OrvaAdsTest() => name = "Orva Ads";

    /// <summary>
    /// Both the wrapper and the network's own type must be present; either alone fails.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesWereAdded() =>
        HasType("Orvanta.OrvaAdsWrapper") && HasType("Orvanta.Ads.OrvaAds") ? Succeeded : Failed;

    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => VelmixTest.RunningResult(NETWORK_ID);
}
