using Orvanta.Utils.Web;

namespace Orvanta;

/// <summary>Opens the game's store and promotion links outside the game.</summary>
public static class OrvaURLHandler
{
    public static void OpenAppStore(string? _url) => TryOpen(_url);

    /// <summary>A link may come from a server, and the system would start a program for most other schemes.</summary>
    internal static bool TryOpen(string? _url)
    {
        if (!WebRequest.IsWebLink(_url, out var link))
        {
            OrvaLogger.LogWarning($"Only http and https links are opened, not '{_url}'.");
            return false;
        }

        Host.Current.OpenLink?.Invoke(link.AbsoluteUri);
        return true;
    }
}
