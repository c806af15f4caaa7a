/*
 * Picks a strategy by the first switch arm that fits: an override, then the old version, an
 * unknown version, an unsupported platform and last the new backend. Legacy serves the three
 * middle cases, and Announce logs each choice with its reason. An override must be set before
 * AppConfig.Init, which calls Create.
 */
using static Orvanta.NewBackendAppConfigLoadStrategy;

namespace Orvanta;

/// <summary>Chooses the load strategy by the version of the generator that made the build.</summary>
public static class AppConfigLoadStrategySelector
{
    public const string GENERATOR_VERSION_OLD = "old";
    public const string GENERATOR_VERSION_DEV = "dev";
    public const string GENERATOR_VERSION_PROD = "prod";

    private static IAppConfigLoadStrategy? strategyOverride;

    /// <summary>
    /// Null takes the override away again, but a strategy that Create has already returned is not
    /// affected.
    /// </summary>
    public static void SetStrategyOverride(IAppConfigLoadStrategy? _strategy) => strategyOverride = _strategy;

    /// <summary>
    /// "prod" gives the new backend on a supported platform and legacy on any other.
    /// </summary>
    public static IAppConfigLoadStrategy Create(string _version) => _version switch
    {
        _ when strategyOverride is { } chosen => Announce(chosen, $"using overridden load strategy: {chosen.GetType().Name}"),
        GENERATOR_VERSION_OLD => Legacy(""),
        not (GENERATOR_VERSION_DEV or GENERATOR_VERSION_PROD) => Legacy($"unknown generator version `{_version}`, "),
        _ when !IsPlatformSupported(AppConfig.platform_name) =>
            Legacy($"platform `{AppConfig.platform_name}` is not served by new backend, "),
        _ => Announce(
            new NewBackendAppConfigLoadStrategy(_version == GENERATOR_VERSION_DEV ? CONFIG_URL_DEV : CONFIG_URL_PROD),
            $"using new backend load strategy ({_version})"),
    };

    private static IAppConfigLoadStrategy Legacy(string _reason) =>
        Announce(new LegacyAppConfigLoadStrategy(), $"{_reason}using legacy load strategy");

    private static IAppConfigLoadStrategy Announce(IAppConfigLoadStrategy _strategy, string _message)
    {
        OrvaLogger.Log($"AppConfig: {_message}");
        return _strategy;
    }
}
