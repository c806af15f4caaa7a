namespace Orvanta;

/// <summary>The feature flags and target level that this build was made with.</summary>
public static class BuildSymbols
{
    public const int ANDROID_API_LEVEL = 36;

    public static IReadOnlyList<string> Defined { get; } =
    [
        "GEN_ORVA_ROVEZ",
        "GEN_VELMIX_MEDIATION_ADMOB",
        "GEN_VELMIX_MEDIATION_ENGINE_ADS",
        "GEN_VELMIX_MEDIATION_VUNGLE",
        "GEN_VELMIX_MEDIATION_SUPERAWESOME",
    ];

    public static bool IsDefined(string _symbol) => Defined.Contains(_symbol);

    /// <summary>The display names of the publishing accounts; any other number reads as the first.</summary>
    public static string AccountName(int _account) => _account switch
    {
        1 => "Orvanta Play",
        2 => "Orvanta Family",
        3 => "Pebblebrook Studio",
        _ => "Orvanta",
    };
}
