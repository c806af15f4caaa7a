namespace Zumbloos.UI.Dialogs.Album;

/// <summary>One section of an album page: its heading, and below it the grid of its stickers.</summary>
public sealed class AlbumSection : UiElement
{
    public const float HEADING_HEIGHT = 164;

    public required CharactersPopupSectionSeparator Heading;
    public required GridLayout Grid;

    public static AlbumSection Build(Component _parent, Vector2 _stickerSize, Vector2 _gap)
    {
        var root = _parent.AddRect("Section");
        var grid = root.AddGrid("Stickers", _stickerSize, _gap).Along(Anchor.Top, 0).At(0, -HEADING_HEIGHT).Fitted(_width: false);
        return root.Owner.Add(new AlbumSection { Heading = CharactersPopupSectionSeparator.Build(root), Grid = grid });
    }

    /// <summary>The stickers that are shown in it.</summary>
    public int Count
    {
        get
        {
            var stickers = Grid.Owner.Children;
            int count = 0;
            for (int i = 0; i < stickers.Count; i++) count += stickers[i].IsActive ? 1 : 0;
            return count;
        }
    }
}
