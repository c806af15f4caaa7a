namespace Engine.Rendering;

/// <summary>Something with a place in the order of drawing: by layer, by order, from far to near, then as it was made.</summary>
public abstract class Sortable : Component
{
    private static int made;

    private readonly int sequence = made++;
    private int ancestryVersion = -1;

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The z of the current drawing, kept so that sorting need not work it out for each comparison.</summary>
    internal float SortingDepth { get; set; }

    /// <summary>The nearest group around this, as of the last <see cref="RefreshAncestry"/>.</summary>
    internal SortingGroup? Group { get; private set; }

    internal static int Compare(Sortable _a, Sortable _b)
    {
        if (_a.SortingLayer != _b.SortingLayer) return _a.SortingLayer - _b.SortingLayer;
        if (_a.SortingOrder != _b.SortingOrder) return _a.SortingOrder.CompareTo(_b.SortingOrder);
        return _a.SortingDepth != _b.SortingDepth ? _b.SortingDepth.CompareTo(_a.SortingDepth) : _a.sequence - _b.sequence;
    }

    internal void RefreshAncestry()
    {
        var version = SceneObject.HierarchyVersion + SortingGroup.Switches;
        if (ancestryVersion == version) return;

        ancestryVersion = version;
        Group = null;
        for (var holder = this is SortingGroup ? Owner.Parent : Owner; holder is not null && Group is null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group) Group = group;
        }
    }
}
