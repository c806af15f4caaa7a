/*
 * Leaves the showing to the game's own handler if one is set; otherwise it picks the link anew at
 * each call, so a configuration that arrives later still counts.
 */
namespace Orvanta;

/// <summary>Shows the privacy policy: the configuration's, else that of the game's publisher.</summary>
public static class PrivacyPolicyController
{
    public static ICustomPrivacyHandler? CustomPrivacyPolicyHandler { get; set; }
    public static string PRIVACY_POLICY_ORVANTA => KitSettings.Current.PrivacyPolicyUrl;

    /// <summary>
    /// An empty configured link counts as none; an account without its own entry gets the general
    /// policy.
    /// </summary>
    public static string GetPrivacyPolicyURL() => AppConfig.settings?.privacy_policy_link is { Length: > 0 } link
        ? link
        : KitSettings.Current.AccountPrivacyPolicyUrls.GetValueOrDefault(AppConfig.account, PRIVACY_POLICY_ORVANTA);

    public static void Show()
    {
        if (CustomPrivacyPolicyHandler is { } handler) handler.Show();
        else UrlOpener.Show(GetPrivacyPolicyURL());
    }
}
