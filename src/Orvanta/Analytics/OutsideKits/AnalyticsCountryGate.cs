namespace Orvanta;

/// <summary>Allows the analytics kit only where the configuration names the forbidden countries and the player's is not one.</summary>
public static class AnalyticsCountryGate
{
    public static bool CanSendEvent() =>
        AppConfig.settings is { ga_disabled: false, ga_disabled_countries: { Length: > 0 } forbidden }
        && !forbidden.Split(';').Contains(AppConfig.info?.country, StringComparer.OrdinalIgnoreCase);
}
