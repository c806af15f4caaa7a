namespace Orvanta;

/// <summary>Which game a document is for, and the country that the server placed the player in.</summary>
public sealed class AppConfigInfo
{
    public string? bundle_id;
    public string? title;
    public string? updated;
    public string? updated_readable;
    public string? production_app_id;
    public string? app_id;
    public string? app_version;
    public string? platform;
    public string? country;
}
