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
        var frame = _parent.AddPopupFrame("CharactersPopup", 0, 0, UiColors.Pink);
        frame.Root.Stretched(90, 90, 235, 20);
        frame.Panel.Stretched();
        var creatures = new PopupTabData(frame, PopUpTabType.Zumbloos, 0, UiKit.Icon(UiIcon.Shop), UiColors.Pink);
        var pets = new PopupTabData(frame, PopUpTabType.Pets, 1, UiKit.Icon(UiIcon.Paw, UiColors.Pink), UiColors.Pink);
        var characters = new PopupTabData(frame, PopUpTabType.Characters, 2, AlbumPictures.Get("crown"), UiColors.Pink);
        var scroller = frame.Root.Owner.Add(new PopupScrollRect { scrollView = creatures.Page });
        return frame.Add(new RoomCharactersPopup
        {
            topUIOverlayType = TopUIOverlayType.AlwaysShow,
            componentsLocator = new() { components = [scroller] },
            zumbloosTabData = new(creatures, creatures.Page.Owner.Add(new RoomZumbloosTab { View = creatures.Page })),
            petsTabData = new(pets, pets.Page.Owner.Add(new RoomPetsPlushiesTab { View = pets.Page })),
            charactersTabData = new(characters, characters.Page.Owner.Add(new RoomCharactersTab { View = characters.Page })),
        });
    }
}
