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

    /// <summary>
    /// Whether the first renderer is drawn over the second, by their places in the order of drawing as they stand now: a group's
    /// members are drawn at the group's place, so of two in different groups the outermost groups that differ are compared.
    /// </summary>
    internal static bool DrawnAfter(Renderer _renderer, Renderer _other)
    {
        Sortable a = _renderer, b = _other;
        a.RefreshAncestry();
        b.RefreshAncestry();
        while (a != b && Nesting(a) != Nesting(b))
        {
            if (Nesting(a) > Nesting(b)) a = a.Group!;
            else b = b.Group!;
        }

        while (a.Group != b.Group) (a, b) = (a.Group!, b.Group!);
        if (a == b) return false;
        if (a.SortingLayer != b.SortingLayer) return a.SortingLayer > b.SortingLayer;
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder > b.SortingOrder;
        float depth = a.Transform.Position.Z, otherDepth = b.Transform.Position.Z;
        return depth != otherDepth ? depth < otherDepth : a.sequence > b.sequence;
    }

    /// <summary>How many groups stand around it.</summary>
    private static int Nesting(Sortable _item)
    {
        var count = 0;
        for (var group = _item.Group; group is not null; group = group.Group)
        {
            group.RefreshAncestry();
            count++;
        }

        return count;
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
