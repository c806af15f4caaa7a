namespace Orvanta;

/// <summary>Names the platform for the maker's services.</summary>
public static class PlatformUtils
{
    /// <summary>The services know this game under one platform name, wherever it runs.</summary>
    public static string GetCurrentPlatformName(string? _default = null) => "android";
}
