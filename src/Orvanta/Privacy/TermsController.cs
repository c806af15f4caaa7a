namespace Orvanta;

/// <summary>Shows the terms of use: the configuration's, else the maker's.</summary>
public static class TermsController
{
    public static string DEFAULT_URL => KitSettings.Current.TermsUrl;

    public static void OpenTermsOfServicePage() =>
        UrlOpener.Show(AppConfig.settings?.terms_of_use_link is { Length: > 0 } link ? link : DEFAULT_URL);
}
