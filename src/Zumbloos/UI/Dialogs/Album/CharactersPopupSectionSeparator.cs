/*
 * Builds and dresses the heading of an album section. Build lays out the parts once, and SetUp
 * then gives them a section's look and can be called again to change it.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A section's heading: its emblem on a ribbon, between two dotted lines.</summary>
public sealed class CharactersPopupSectionSeparator : UiElement
{
    public required UiImage iconImage;
    public required UiImage ribbon;
    public required UiImage line;

    public static CharactersPopupSectionSeparator Build(Component _parent)
    {
        var root = _parent.AddRect("Separator").Along(Anchor.Top, AlbumSection.HEADING_HEIGHT);
        var line = root.AddImage("Line", AlbumPictures.Get("dots")).Stretched(30, 30, 77, 63);
        line.Mode = ImageMode.Tiled;
        var ribbon = root.AddImage("Ribbon").Sliced().Sized(480, 140).At(0, -12);
        return root.Owner.Add(new CharactersPopupSectionSeparator
        {
            line = line,
            ribbon = ribbon,
            iconImage = root.AddImage("Emblem").Within(150, 150),
        });
    }

    public void SetUp(SectionLook _look)
    {
        iconImage.Sprite = _look.Icon;
        // A look without an icon leaves just the ribbon and dots. The flag is set both ways, so a
        // later look with an icon shows the emblem again.
        iconImage.Enabled = _look.Icon is not null;
        ribbon.Sprite = UiKit.Piece("ribbon", _look.Color);
        line.Color = _look.Color;
    }
}
