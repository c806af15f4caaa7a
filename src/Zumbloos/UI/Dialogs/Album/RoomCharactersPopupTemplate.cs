/*
 * Builds the album's frame, its three tab pages and the scroller they come with, then the room
 * popup on top of them. AddAlbumFrame makes the parts that do not depend on a room and returns
 * them as an AlbumFrame. Build then adds a room-specific tab component to each page's owner and
 * ties all of it to the popup.
 */
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The album: one large panel that widens with the screen, below the coin bar.</summary>
public static class RoomCharactersPopupTemplate
{
    public static RoomCharactersPopup Build(UiRect _parent)
    {
        var album = AddAlbumFrame(_parent);
        // Each tab gets its View in the initializer, before Add attaches it, so its page can be
        // created as soon as the tab is enabled.
        return album.Frame.Add(new RoomCharactersPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            componentsLocator = new() { components = [album.Scroller] },
            zumbloosTabData = new(album.Creatures, album.Creatures.Page.Owner.Add(new RoomZumbloosTab
            {
                View = album.Creatures.Page,
                eggRewardsData = EggRewardLocks.Load(),
            })),
            petsTabData = new(album.Pets, album.Pets.Page.Owner.Add(new RoomPetsPlushiesTab { View = album.Pets.Page })),
            charactersTabData = new(
                album.Characters, album.Characters.Page.Owner.Add(new RoomCharactersTab { View = album.Characters.Page })),
        });
    }

    /// <summary>The panel and its three tabs, for an album of any scene.</summary>
    public static AlbumFrame AddAlbumFrame(UiRect _parent)
    {
        // The size is given as 0 by 0 because root and panel are both stretched right below.
        var frame = _parent.AddPopupFrame("CharactersPopup", 0, 0, UiColors.Pink);
        frame.Root.Stretched(90, 90, 235, 20);
        frame.Panel.Stretched();
        var creatures = new PopupTabData(frame, PopUpTabType.Zumbloos, 0, UiKit.Icon(UiIcon.Shop), UiColors.Pink);
        var pets = new PopupTabData(frame, PopUpTabType.Pets, 1, UiKit.Icon(UiIcon.Paw, UiColors.Pink), UiColors.Pink);
        var characters = new PopupTabData(frame, PopUpTabType.Characters, 2, AlbumPictures.Get("crown"), UiColors.Pink);
        // The scroller starts on the creatures page.
        var scroller = frame.Root.Owner.Add(new PopupScrollRect { scrollView = creatures.Page });
        return new AlbumFrame(frame, creatures, pets, characters, scroller);
    }

    /// <summary>What an album is built in.</summary>
    public sealed record AlbumFrame(PopupFrame Frame, PopupTabData Creatures, PopupTabData Pets, PopupTabData Characters, PopupScrollRect Scroller);
}
