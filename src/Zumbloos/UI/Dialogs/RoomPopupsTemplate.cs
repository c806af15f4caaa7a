using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Dialogs.Map;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.UI.Dialogs;

/// <summary>The popups that every room has.</summary>
public static class RoomPopupsTemplate
{
    /// <summary>A room's own popups come after the shared ones.</summary>
    public static PopupsManager Build(params (Popups Kind, Func<UiRect, PopupBase> Template)[] _roomOwn) => PopupsTemplate.Build(
        new PopupsManager(),
        [
            (Popups.Shop, RoomCharactersPopupTemplate.Build),
            (Popups.QuillaryPromo, PromotionTemplates.BuildQuillary),
            (Popups.GamesAndActivities, GamesPopupTemplate.Build),
            (Popups.CollectableHints, CollectablesHintsPopupController.Build),
            (Popups.BonusCoins, CoinGiftPopupTemplate.Build),
            (Popups.WatchAdGetCoins, WatchAdPopupTemplate.Build),
            (Popups.CoinsPack, CoinsPackPopupTemplate.Build),
            (Popups.Map, MapPopupTemplate.BuildForRoom),
            .. _roomOwn,
        ]);
}
