using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.Overworld;

/// <summary>The popups of the map, to add to its scene.</summary>
public static class OverworldPopupsTemplate
{
    public static OverWorldPopupManager Build() => PopupsTemplate.Build(
        new OverWorldPopupManager(),
        (Popups.GamesAndActivities, MiniGamesPopupTemplate.BuildGames),
        (Popups.Activities, MiniGamesPopupTemplate.BuildActivities),
        (Popups.ComingSoon, ComingSoonPopupTemplate.Build),
        (Popups.BonusCoins, CoinGiftPopupTemplate.Build),
        (Popups.WatchAdGetCoins, WatchAdPopupTemplate.Build),
        (Popups.CoinsPack, CoinsPackPopupTemplate.Build),
        (Popups.QuillaryPromo, PromotionTemplates.BuildQuillary),
        (Popups.YouTubePromo, PromotionTemplates.BuildVideoChannel));
}
