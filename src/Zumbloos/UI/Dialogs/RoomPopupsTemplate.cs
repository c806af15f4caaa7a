using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Dialogs.Map;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.UI.Dialogs;

/// <summary>The popups that every room has, and those that only the rooms of the house add.</summary>
public static class RoomPopupsTemplate
{
    /// <summary>The shop, the promotion, the collectables' hints and the map belong to the rooms of the house.</summary>
    private static readonly (Popups Kind, Func<UiRect, PopupBase> Template, bool HouseOnly)[] SHARED =
    [
        (Popups.Shop, RoomCharactersPopupTemplate.Build, true),
        (Popups.QuillaryPromo, PromotionTemplates.BuildQuillary, true),
        (Popups.GamesAndActivities, GamesPopupTemplate.Build, false),
        (Popups.CollectableHints, CollectablesHintsPopupController.Build, true),
        (Popups.BonusCoins, CoinGiftPopupTemplate.Build, false),
        (Popups.WatchAdGetCoins, WatchAdPopupTemplate.Build, false),
        (Popups.CoinsPack, CoinsPackPopupTemplate.Build, false),
        (Popups.Map, MapPopupTemplate.BuildForRoom, true),
    ];

    /// <summary>A room of the house: its own popups come after the shared ones.</summary>
    public static PopupsManager Build(params (Popups Kind, Func<UiRect, PopupBase> Template)[] _roomOwn) =>
        PopupsTemplate.Build(new PopupsManager(), [.. SHARED.Select(static _popup => (_popup.Kind, _popup.Template)), .. _roomOwn]);

    /// <summary>A room outside the house, such as the cat's den: only the games and the coins' popups.</summary>
    public static PopupsManager BuildOutsideHouse() => PopupsTemplate.Build(
        new PopupsManager(), [.. SHARED.Where(static _popup => !_popup.HouseOnly).Select(static _popup => (_popup.Kind, _popup.Template))]);
}
