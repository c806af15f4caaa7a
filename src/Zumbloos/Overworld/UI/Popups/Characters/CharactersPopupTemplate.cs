/*
 * Builds the map's album on the frame shared with the room's album. Each tab component is added to
 * its own page's object, and the popup that joins them goes on the frame. The creature tab gets
 * its data and popup manager here, while its coin bar and scroll view follow in
 * CharactersPopup.Initialize.
 */
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Fade;

namespace Zumbloos.Overworld;

/// <summary>The map's album: the room's panel and tabs, with the map's creature tab.</summary>
public static class CharactersPopupTemplate
{
    public static CharactersPopup Build(UiRect _parent, OverWorldPopupManager _manager)
    {
        var album = RoomCharactersPopupTemplate.AddAlbumFrame(_parent);
        // Made ahead of the popup, whose zumbloosTabData pairs this component with its tab.
        var creatures = album.Creatures.Page.Owner.Add(new ZumbloosPopupTab
        {
            View = album.Creatures.Page,
            rewardsAnimalsData = EggRewardsAnimalsData.Load(),
            eggRewardsData = EggRewardLocks.Load(),
            popupManager = _manager,
            fixedHatchTimeData = FixedEggSpawnTimesData.Load(),
            foodGameEggsTasksData = LockedObjectsCatalogue.Shared.FoodGameEggs,
        });
        // The scroller goes into the locator because CharactersPopup.Initialize asks its locator
        // for a ScrollRect and counts on getting one.
        return album.Frame.Add(new CharactersPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            componentsLocator = new() { components = [album.Scroller] },
            zumbloosTabData = new(album.Creatures, creatures),
            petsTabData = new(album.Pets, album.Pets.Page.Owner.Add(new PetsPlushiesTab { View = album.Pets.Page })),
            charactersTabData = new(album.Characters, album.Characters.Page.Owner.Add(new CharactersTab { View = album.Characters.Page })),
        });
    }
}
