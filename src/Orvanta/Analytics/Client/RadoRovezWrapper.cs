/*
 * Sets the analytics client up in stages and holds the state that the tracking code reads. OnStart
 * asks for the configuration, the install source and the device identifier; the answers arrive
 * through callbacks. An accepted configuration runs OnConfigLoaded, which sets Config, waits for
 * the other answers and the A/B test, then builds the sender, raises OnInitialized and sends the
 * cached events. Between those steps Config is set while IsInitialized is still false, so code
 * that needs the sender must check the latter. The user's identity, draw and install time live in
 * SavedData and outlast the run.
 */
using System.Globalization;
using System.Security.Cryptography;
using Orvanta.Utils;
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;
using Orvanta.Utils.Web;

namespace Orvanta.RadoRovezPackage;

/// <summary>The maker's analytics client. It sends nothing until its service has answered with a configuration.</summary>
public sealed partial class RadoRovezWrapper : Component
{
    public const int EVENT_FIELDS_LENGTH_LIMIT = 80;
    public const int MAXIMUM_ALLOWED_DOUBLE_CHARACTERS = 12;
    public const string DOUBLE_FORMAT_TEXT = "0.##########";
    public const string DEBUG_TAB_GAME_OBJECT_NAME = ConsoleResources.RADO_ROVEZ_TAB;

    private const string PSEUDO_ID_KEY = "orva_rovez_pseudo_id_long";
    private const string PERCENTAGE_KEY = "orva_rovez_percentage";
    private const string INSTALL_TIMESTAMP_KEY = "orva_rovez_install_timestamp";
    private const string INSTALL_TIMESTAMP_PENDING_KEY = "orva_rovez_install_timestamp_init";

    private static RadoRovezWrapper? instance;
    private static EventSender? sender;
    private static double realtimeOffset;

    private InstallRefererData? installSource;
    private string? deviceId;
    private bool installSourceLoaded;
    private bool deviceIdLoaded;

    public static event Action? OnInitialized;

    public static RadoRovezConfig? Config { get; private set; }
    public static bool IsInitialized => sender is not null;
    public static long UserID => GetUserPseudoId();

    /// <summary>The user's lasting draw, so that they either always or never send an event that only a share of users send.</summary>
    public static double UserPercentage { get; private set; }

    public static string UserPercentageString => FormatDouble(UserPercentage);

    /// <summary>The client's clock: seconds since the start, and later since the configuration was accepted.</summary>
    public static float RealtimeSinceStartup => (float)(Clock.SecondsSinceStart - realtimeOffset);

    /// <summary>
    /// Gives null before a configuration is accepted and for unknown names. AllEvents lists the
    /// default events first, so a default entry wins over a custom one of the same name.
    /// </summary>
    public static EventConfig? GetConfigForEvent(string _name) => Config?.AllEvents.FirstOrDefault(_entry => _entry.ev == _name);

    public static long GetUserPseudoId()
    {
        if (ReadLong(PSEUDO_ID_KEY) is { } saved) return saved;

        // All 64 bits are random, so the identifier may be negative. It is saved at once, and
        // later calls return the saved number.
        return WriteLong(PSEUDO_ID_KEY, BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))));
    }

    public static double GetUserEventsPercentage()
    {
        if (!SavedData.HasKey(PERCENTAGE_KEY)) SetUserEventsPercentage(Rng.Value);
        return SavedData.GetDouble(PERCENTAGE_KEY);
    }

    /// <summary>
    /// Saves the value and updates the property together, held to the range 0 to 1: 1.7 is stored
    /// as 1.
    /// </summary>
    public static void SetUserEventsPercentage(double _value) =>
        SavedData.SetDouble(PERCENTAGE_KEY, UserPercentage = Maths.Clamp01((float)_value));

    /// <summary>Unix milliseconds, by the service's clock unless the install is older than this client.</summary>
    public static string GetInstallTimestamp()
    {
        // The mark is set in the first run and used up by the first call that finds a Config;
        // later calls return the number saved then. Without a saved number the first launch time
        // in seconds is scaled, so 1700000000 becomes 1700000000000.
        if (Config is not null && SavedData.GetString(INSTALL_TIMESTAMP_PENDING_KEY) == "1")
        {
            WriteLong(INSTALL_TIMESTAMP_KEY, Config.timestamp);
            SavedData.DeleteKey(INSTALL_TIMESTAMP_PENDING_KEY);
        }

        return (ReadLong(INSTALL_TIMESTAMP_KEY) ?? (long)SavedData.first_launch_timestamp * 1000).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every system; up to ten decimals are
    /// written, without trailing zeros or an exponent, so 2.50 gives "2.5".
    /// </summary>
    internal static string FormatDouble(double _value) => _value.ToString(DOUBLE_FORMAT_TEXT, CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Remove();
            return;
        }

        instance = this;
        if (SavedData.first_run) SavedData.SetString(INSTALL_TIMESTAMP_PENDING_KEY, "1");
    }

    protected override void OnStart()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.RadoRovez);

        // Without a service there is nobody to tell, so the device is not even given an identifier.
        if (KitSettings.Current.AnalyticsHost is not { Length: > 0 } host || !SystemUtils.IsBundleIdValid()) return;

        LoadConfig($"{host.TrimEnd('/')}/api/v1/config?bundle_id={SystemUtils.GetBundleID()}&app_id={AppConfig.app_id}"
            + $"&platform={PlatformUtils.GetCurrentPlatformName()}&cl={SystemUtils.GetSystemLanguageBCPCode()}");
        // Each handler is attached before its request is made, so an answer that comes at once is
        // not missed.
        OrvaTools.onReceivedInstallReferer += OnInstallSourceReceived;
        OrvaTools.instance.RequestInstallReferer();
        DeviceIdWrapper.OnDeviceIDReceived += OnDeviceIdReceived;
        DeviceIdWrapper.Request();
        if (ConsoleResources.Load(DEBUG_TAB_GAME_OBJECT_NAME) is { } tab) DebugConsole.AddTab("RadoRovez", tab);
    }

    /// <summary>
    /// Text that is not a whole number within long's range gives null, on which GetUserPseudoId
    /// draws anew and GetInstallTimestamp falls back to the first launch.
    /// </summary>
    private static long? ReadLong(string _key) =>
        long.TryParse(SavedData.GetString(_key), CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// Text keeps all 64 bits, where a double would round numbers beyond 2^53.
    /// </summary>
    private static long WriteLong(string _key, long _value)
    {
        SavedData.SetString(_key, _value.ToString(CultureInfo.InvariantCulture));
        return _value;
    }

    private void OnInstallSourceReceived(InstallRefererData _data)
    {
        OrvaTools.onReceivedInstallReferer -= OnInstallSourceReceived;
        // An empty source is kept as null, which leaves the install fields out of the JSON. The
        // separate flag tells "answered without a source" from "not answered yet".
        installSource = string.IsNullOrEmpty(_data.source) ? null : _data;
        installSourceLoaded = true;
    }

    private void OnDeviceIdReceived(string? _id)
    {
        DeviceIdWrapper.OnDeviceIDReceived -= OnDeviceIdReceived;
        deviceId = _id;
        // Set for a null identifier too, so that OnConfigLoaded can go on without one.
        deviceIdLoaded = true;
    }

    private void LoadConfig(string _link)
    {
        Logger.LogInfo($"(string) - Config Link\n{_link}");
        // A failed download or unreadable text is only logged; no routine starts, and Config and
        // sender stay as they were.
        WebRequest.SendGet(_link, null, _answer =>
        {
            if (!_answer.IsSuccess)
            {
                Logger.LogError($"(string) - Could not download config\n{_answer.Text}");
            }
            else if (!ExactJson.TryRead(_answer.Text, out RadoRovezConfig? config, out var problem))
            {
                Logger.LogError($"(string) - {problem}");
            }
            else
            {
                StartRoutine(OnConfigLoaded(config));
                // The load time is realtimeOffset in milliseconds, 2.5 seconds giving 2500; the
                // routine started above is what sets it.
                DefaultEvents.TrackRadorovezConfigLoaded(_link, (int)(realtimeOffset * 1000));
            }
        });
    }

    private IEnumerator OnConfigLoaded(RadoRovezConfig _config)
    {
        // Checked before Config is assigned, so a rejected configuration is never visible to other
        // code. An empty defaultEvents list passes; only a missing one is refused.
        if (_config.defaultEvents is null || !WebRequest.IsWebLink(_config.trackingEndpoint, out _))
        {
            Logger.LogError("(RadoRovezConfig) - Config is null");
            yield break;
        }

        Config = _config;
        realtimeOffset = Clock.SecondsSinceStart;
        // In later runs the draw is already saved and the setter is not called, so the property
        // has to be filled here or it would stay 0.
        UserPercentage = GetUserEventsPercentage();
        _config.UpdateEventThrottling();
        // The sender takes deviceId and installSource once and cannot be changed afterwards, so
        // both answers must be in before it is built. The do form yields at least once even when
        // everything is ready.
        do yield return null;
        while (ABTesting.state == ABTesting.STATE_INITIALIZING || !installSourceLoaded || !deviceIdLoaded);

        // Assigned before OnInitialized is raised, so handlers already find IsInitialized true.
        sender = DescribeSender(_config);
        Logger.LogInfo("(RadoRovezConfig) - Package initialized");
        try
        {
            OnInitialized?.Invoke();
        }
        catch (Exception error)
        {
            // A handler that throws keeps the handlers after it from being called, but the cached
            // events are still sent.
            Logger.LogError($"(RadoRovezConfig) - OnLoad Exception\n{error}");
        }

        TrySendCachedEvents();
    }

    private EventSender DescribeSender(RadoRovezConfig _config)
    {
        // Both test fields stay null, and so out of the JSON, unless a test is enabled and has an
        // id other than 0.
        var isInTest = ABTesting.state == ABTesting.STATE_ENABLED && ABTesting.test_id != 0;
        return new EventSender
        {
            userID = UserID,
            installTimeStamp = GetInstallTimestamp(),
            sessionNumber = SavedData.session_num,
            appID = AppConfig.app_id,
            appVersionCode = SystemUtils.ConvertVersionStringToCode(SystemUtils.AppVersion),
            country = _config.country,
            platform = _config.platformId,
            majorVersion = RadoRovezPackageVersions.GetMajorVersion(),
            minorVersion = RadoRovezPackageVersions.GetMinorVersion(),
            deviceID = deviceId,
            deviceType = DeviceType.desktop,
            installSource = installSource,
            abTestId = isInTest ? ABTesting.test_id : null,
            abTestVariantId = isInTest ? ABTesting.variant_id : null,
        };
    }
}
