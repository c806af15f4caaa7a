namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A scrolling page of headed sections of entries. Headings, grids and entries are kept and reused by the next filling.</summary>
public sealed class AlbumPage<TEntry> where TEntry : UiElement
{
    private static readonly Vector2 GAP = new(14, 26);

    private readonly ScrollView view;
    private readonly Func<Component, TEntry> template;
    private readonly float stickerScale;
    private readonly List<AlbumSection> sections = [];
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
        view.Content.Owner.Add(new AlbumLayout { Padding = new(0, 0, 10, 50) }).Fitted(_width: false);
    }

    /// <summary>The entries in use, in the order in which they are shown.</summary>
    public IEnumerable<TEntry> Entries => pool.Take(entryCount);

    /// <summary>The first entry in use that matches. A creature asks at each change of what it does, so this makes no enumerator.</summary>
    public TEntry? FirstEntry<TState>(TState _state, Func<TEntry, TState, bool> _matches)
    {
        for (var i = 0; i < entryCount; i++)
        {
            if (_matches(pool[i], _state)) return pool[i];
        }

        return null;
    }

    public void ResetCollectionGroups()
    {
        foreach (var entry in Entries) entry.Hidden();
        foreach (var section in sections) section.Hidden();

        sectionCount = entryCount = 0;
    }

    public void BeginCollectionGroup(SectionLook _look)
    {
        if (sectionCount == sections.Count) sections.Add(AlbumSection.Build(view.Content, AlbumSticker.SizeAt(stickerScale), GAP));
        var section = sections[sectionCount++];
        section.Heading.SetUp(_look);
        section.Owner.SetActive(true);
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
        float y = 0;
        for (var step = _entry.Transform; step != view.Content.Transform; step = step.Parent!) y += step.LocalPosition.Y;
        return -y;
    }
}
