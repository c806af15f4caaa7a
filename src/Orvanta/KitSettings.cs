using Newtonsoft.Json;

namespace Orvanta;

/// <summary>Every host, link and secret of a deployment, as docs/settings.md describes them; an empty host is never contacted.</summary>
public sealed class KitSettings
{
    public const string FILE_NAME = "settings.json";

    private static readonly JsonSerializerSettings strictReading = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static KitSettings Current => field ??= Load();

    public string PrimaryConfigUrl { get; init; } = "";
    public string SecondaryConfigUrl { get; init; } = "";
    public string ProductionConfigUrl { get; init; } = "";
    public string DevelopmentConfigUrl { get; init; } = "";
    public string TimeServerUrl { get; init; } = "";
    public string AnalyticsHost { get; init; } = "";
    public string ErrorReportHost { get; init; } = "";
    public string ConnectionCheckUrl { get; init; } = "";
    public string SnapshotServiceUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public Dictionary<int, string> AccountPrivacyPolicyUrls { get; init; } = [];
    public Dictionary<string, int> AccountsByBundleId { get; init; } = [];
    public Dictionary<string, string> GameLinks { get; init; } = [];

    public string CipherPassword { get; init; } = "";
    public string CipherSalt { get; init; } = "";
    public string CipherVector { get; init; } = "";

    /// <summary>The lowercase SHA-512 digest of the testers' access text; empty, no text opens the console.</summary>
    public string ConsoleAccessDigest { get; init; } = "";

    /// <summary>The mediation kit's banner unit, the same for every player.</summary>
    public string MediationBannerKey { get; init; } = "";

    /// <summary>The shipped file, overlaid with whatever a file of the same name in the data folder sets.</summary>
    public static KitSettings Load()
    {
        var overrides = Path.Combine(App.DataFolder, FILE_NAME);
        var settings = ReadShipped();
        try
        {
            if (File.Exists(overrides)) JsonConvert.PopulateObject(File.ReadAllText(overrides), settings, strictReading);
            return settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            OrvaLogger.LogError($"{overrides} is ignored: {error.Message}");
            return ReadShipped();
        }
    }

    public string GetGameLink(string _name) => GameLinks.GetValueOrDefault(_name) ?? "";

    private static KitSettings ReadShipped() =>
        JsonConvert.DeserializeObject<KitSettings>(ContentFiles.ReadText(FILE_NAME), strictReading) ?? new KitSettings();
}
