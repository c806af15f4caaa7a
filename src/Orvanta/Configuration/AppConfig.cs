/*
 * Keeps the configuration in force and tells the rest of the program when it changes. Init works
 * out the account and bundle postfix, then starts a load strategy, which Update drives. The
 * strategy hands each document it finds to the private DataReceiver, and InitData parses it,
 * replaces the shared values, runs the set-up that depends on them and raises the events. A
 * refused document changes nothing, and the strategy goes on to its next source.
 */
using Orvanta.Utils;

namespace Orvanta;

/// <summary>Holds the configuration document of this run, from a server, the cache or the built-in copy.</summary>
public static class AppConfig
{
    public const int STATE_LOADING = 0;
    public const int STATE_LOADED = 1;
    public const int STATE_FAILED = 2;
    public const string BUNDLE_ID_POSTFIX_FREE = ".free";
    public const string BUNDLE_ID_POSTFIX_FULL = ".full";

    private const string UNKNOWN_COUNTRY = "XX";

    private static IAppConfigLoadStrategy? loadStrategy;

    public static event Action<int>? OnStateChanged;

    /// <summary>Raised when a document has been applied, while <see cref="state"/> still reads as loading.</summary>
    public static event Action? OnConfigInitialized;

    public static AppConfigInfo? info { get; private set; }
    public static List<AppConfigLocation> ads { get; private set; } = [];
    public static AppConfigSettings? settings { get; private set; }
    public static List<AppConfigAdNetwork> ad_networks { get; private set; } = [];
    public static string platform_name { get; } = PlatformUtils.GetCurrentPlatformName("android");
    public static string production_app_id { get; private set; } = GeneratorConstants.PRODUCTION_APP_ID;
    public static string app_id => GeneratorConstants.APP_ID;
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;
    public static int account { get; private set; }
    public static bool using_embedded_config { get; private set; }
    public static bool initializing_app_config_data { get; private set; }

    public static int state
    {
        get;
        private set
        {
            // The state begins as STATE_LOADING, whose value is 0, so the first SetLoading raises
            // no event.
            if (field == value) return;

            field = value;
            Log.Guard(static () => OnStateChanged?.Invoke(state));
        }
    }

    public static void Init()
    {
        var bundleId = SystemUtils.GetBundleID();
        // With rules for "com.a" and "com.a.b", the id "com.a.b.free" gets the account of the
        // second; an id that matches no rule gets 0.
        account = GetCurrentAppAcount(bundleId);
        // The postfix keeps its dot: "com.a.game.full" gives ".full". An id without a dot leaves
        // the free postfix in place.
        if (bundleId.LastIndexOf('.') is >= 0 and var dot)
        {
            bundle_id_postfix = bundleId[dot..];
            OrvaLogger.Log($"Bundle ID postfix: {bundle_id_postfix}");
        }

        loadStrategy = AppConfigLoadStrategySelector.Create(GeneratorConstants.GENERATOR_VERSION);
        loadStrategy.Init(new DataReceiver());
    }

    /// <summary>
    /// Does nothing until Init has chosen a strategy.
    /// </summary>
    public static void Update() => loadStrategy?.Update(TimeUtils.CappedUnscaledDeltaTime);

    /// <summary>The longest match wins, so that a whole bundle id can make an exception to its prefix.</summary>
    public static int GetCurrentAppAcount(string _bundleId) => KitSettings.Current.AccountsByBundleId
        .Where(_rule => _bundleId.StartsWith(_rule.Key, StringComparison.Ordinal))
        .OrderByDescending(_rule => _rule.Key.Length)
        .FirstOrDefault().Value;

    private static bool InitData(string? _data, bool _isEmbedded)
    {
        // The flag refuses a document that arrives while another is being applied, for instance
        // from a handler of the events below.
        if (initializing_app_config_data || Parse(_data) is not { } document) return false;

        initializing_app_config_data = true;
        info = document.info;
        ads = document.ads;
        settings = document.settings;
        ad_networks = document.ad_networks;
        // A document that names no id leaves the earlier one in force.
        production_app_id = info.production_app_id ?? production_app_id;
        using_embedded_config = _isEmbedded;
        // No server has placed the player, so any country in the built-in copy is replaced. This
        // comes before AssignTest, which then finds only tests open to "ALL" or listing this code.
        if (_isEmbedded) info.country = UNKNOWN_COUNTRY;
        TimeUtils.UnscaledDeltaTimeCap = settings.unscaled_delta_time_cap;

        // Needs the settings and country assigned above, and runs before the event so that its
        // handlers can read the chosen test.
        ABTesting.AssignTest();
        PrivacySettings.Init();
        Log.Guard(static () => OnConfigInitialized?.Invoke());
        OrvaLogger.Log($"Config loaded: {info.bundle_id}");
        OrvaLogger.Log($"App config rewarded_ads_enabled: {settings.rewarded_ads_enabled}");
        OrvaLogger.Log($"App config interstitial_ads_enabled: {settings.interstitial_ads_enabled}");
        // The busy flag is still up here, so handlers of this change also run with
        // initializing_app_config_data true.
        state = STATE_LOADED;
        initializing_app_config_data = false;
        return true;
    }

    private static AppConfigData? Parse(string? _data)
    {
        // Null, empty text and anything not starting with a brace, such as an HTML error page, are
        // refused without a log entry.
        if (_data is not ['{', ..]) return null;
        if (ExactJson.TryRead(_data, out AppConfigData? document, out var problem)) return document;

        OrvaLogger.Log($"AppConfig: Failed to initialize AppConfig with error: {problem}");
        return null;
    }

    private sealed class DataReceiver : IAppConfigDataReceiver
    {
        public bool IsBusy => initializing_app_config_data;

        /// <summary>
        /// The source's name matters only for telling the built-in copy from the rest; servers and
        /// the cache are treated alike.
        /// </summary>
        public bool TryApplyConfig(string? _data, string _source) => InitData(_data, _source == AppConfigLoadStrategyBase.SOURCE_EMBEDDED);

        public void SetLoading() => state = STATE_LOADING;

        public void SetFailed() => state = STATE_FAILED;
    }
}
