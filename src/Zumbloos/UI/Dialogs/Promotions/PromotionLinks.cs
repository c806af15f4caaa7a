/*
 * Reads the promotions' links from the game's settings by name and opens them on request.
 */
using Orvanta;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Where the promotions lead. An empty link opens nothing.</summary>
public sealed record PromotionLinks(string Quillary = "", string VideoChannel = "", string PlushToys = "")
{
    /// <summary>
    /// Each read asks the settings for the three links again, so keep the result if they must stay
    /// the same.
    /// </summary>
    public static PromotionLinks Current => new(Setting("quillary"), Setting("videoChannel"), Setting("plushToys"));

    public static void Open(string _link)
    {
        if (_link.Length > 0) OrvaURLHandler.OpenAppStore(_link);
    }

    private static string Setting(string _name) => KitSettings.Current.GetGameLink(_name);
}
