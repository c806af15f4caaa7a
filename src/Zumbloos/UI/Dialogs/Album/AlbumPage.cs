namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A scrolling page of headed sections of entries. Headings, grids and entries are kept and reused by the next filling.</summary>
public sealed class AlbumPage<TEntry> where TEntry : UiElement
{
    private readonly ScrollView view;
    private readonly Func<Component, TEntry> template;
    private readonly float stickerScale;
    private readonly List<(CharactersPopupSectionSeparator Heading, GridLayout Grid)> sections = [];
    private readonly List<TEntry> pool = [];
    private int sectionCount;
    private int entryCount;

    /// <param name="_view">The scrolling page.</param>
    /// <param name="_template">Makes an entry on a new sticker.</param>
    /// <param name="_stickerScale">The size of the template's stickers against the usual one.</param>
    public AlbumPage(ScrollView _view, Func<Component, TEntry> _template, float _stickerScale = 1)
    {
        view = _view;
        template = _template;
        stickerScale = _stickerScale;
        view.Content.Owner.Add(new ColumnLayout { Spacing = 6, Padding = new(0, 0, 10, 50) }).Fitted(_width: false);
    }

    /// <summary>The entries in use, in the order in which they are shown.</summary>
    public IEnumerable<TEntry> Entries => pool.Take(entryCount);

    public void ResetCollectionGroups()
    {
        foreach (var entry in Entries) entry.Hidden();
        foreach (var (heading, grid) in sections)
        {
            heading.Hidden();
            grid.Hidden();
        }

        sectionCount = entryCount = 0;
    }

    public void BeginCollectionGroup(SectionLook _look)
    {
        if (sectionCount == sections.Count) sections.Add((CharactersPopupSectionSeparator.Build(view.Content), AddGrid()));
        var (heading, grid) = sections[sectionCount++];
        heading.SetUp(_look);
        heading.Owner.SetActive(true);
        grid.Owner.SetActive(true);
    }

    public TEntry AddEntry()
    {
        var grid = sections[sectionCount - 1].Grid;
        if (entryCount == pool.Count) pool.Add(template(grid));
        var entry = grid.Owner.AddChild(pool[entryCount++]);
        entry.Owner.SiblingIndex = int.MaxValue;
        entry.Owner.SetActive(true);
        return entry;
    }

    /// <summary>How far below the top of the whole page an entry's middle lies.</summary>
    public float DepthOf(TEntry _entry)
    {
        view.Content.RebuildLayout();
        return -_entry.Transform.LocalPosition.Y - _entry.Transform.Parent!.LocalPosition.Y;
    }

    private GridLayout AddGrid() =>
        view.Content.AddGrid("Section", AlbumSticker.SizeAt(stickerScale), new(14, 26)).Along(Anchor.Top, 0).Fitted(_width: false);
}
