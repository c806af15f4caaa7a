/*
 * Assembles the map's popup manager: creates it, has PopupsTemplate build the listed popups, then
 * wires up what needs those popups finished. ConnectEggUnlock is a separate second step for when
 * the egg sequence exists, and it needs a manager that came from Build, because it counts on the
 * helper added there.
 */
using Zumbloos.Data;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.Overworld;

/// <summary>The popups of the map, to add to its scene.</summary>
public static class OverworldPopupsTemplate
{
    /// <summary>The top indicators are what stays lit above a popup's fade: the coin bar's row.</summary>
    public static OverWorldPopupManager Build(OverworldRoomLoader _roomLoader, WorldFade _worldFade, Transform? _topIndicators = null)
    {
        // Created before the popups, because several of the builders below capture it.
        var manager = new OverWorldPopupManager { worldFade = _worldFade, topIndicators = _topIndicators };
        var taskState = new TaskStateDataHandler
        {
            frogMerchantRewardData = LockedObjectsCatalogue.Shared.FrogMerchantReward,
            petsCollection = GlobalDataHolder.Instance.PetsCollection,
        };
        // Each key is what the manager later looks a popup up by. A filter's tap goes through
        // GetPopupTypeByFilterType, so FilterType.Characters needs the Popups.Shop entry; without
        // it ShowFilterPopup only logs an error.
        PopupsTemplate.Build(
            manager,
            (Popups.Map, _parent => OverWorldMapPopupTemplate.Build(_parent, manager)),
            (Popups.Shop, _parent => CharactersPopupTemplate.Build(_parent, manager)),
            (Popups.GamesAndActivities, MiniGamesPopupTemplate.BuildGames),
            (Popups.Activities, MiniGamesPopupTemplate.BuildActivities),
            (Popups.TasksPopup, _parent => TasksPopupTemplate.Build(_parent, _roomLoader, taskState)),
            (Popups.BonusCoins, CoinGiftPopupTemplate.Build),
            (Popups.WatchAdGetCoins, WatchAdPopupTemplate.Build),
            (Popups.CoinsPack, CoinsPackPopupTemplate.Build),
            (Popups.QuillaryPromo, PromotionTemplates.BuildQuillary),
            (Popups.YouTubePromo, PromotionTemplates.BuildVideoChannel));

        // Single throws on none or on several, so the list above must yield exactly one
        // CharactersPopup and one TasksPopup.
        var characters = manager.popups.Select(_entry => _entry.Popup).OfType<CharactersPopup>().Single();
        var tasks = manager.popups.Select(_entry => _entry.Popup).OfType<TasksPopup>().Single();
        tasks.Owner.Add(taskState);
        // The helper starts without an egg sequence. Until ConnectEggUnlock supplies one, a
        // purchase closes the popup and goes straight to the creature's home.
        manager.Owner.Add(new OverWorldCharactersPopupHelper
        {
            zumbloosPopupTab = characters.ZumbloosTab,
            roomLoader = _roomLoader,
            popupManager = manager,
        });
        return manager;
    }

    /// <summary>The egg's show is built over the popups, so that it is handed to those that buy eggs once it is there.</summary>
    public static void ConnectEggUnlock(OverWorldPopupManager _popups, EggUnlockSequenceController _eggUnlock)
    {
        foreach (var entry in _popups.popups)
        {
            if (entry.Popup is TasksPopup tasks) tasks.eggUnlockSequenceController = _eggUnlock;
        }

        _popups.Owner.Get<OverWorldCharactersPopupHelper>()!.eggUnlockSequenceController = _eggUnlock;
    }
}
