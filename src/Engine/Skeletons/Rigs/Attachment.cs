namespace Engine.Skeletons;

/// <summary>A picture placed on a bone, perhaps with more stacked over it. It never changes, so skins share it freely.</summary>
public sealed class Attachment(AtlasPage? _page, Matrix3x2 _placement, Attachment? _over = null)
{
    /// <summary>Null for a blank, which hides what the default skin would show.</summary>
    public AtlasPage? Page { get; } = _page;

    /// <summary>From the coordinates in which the picture is drawn to those of its bone.</summary>
    public Matrix3x2 Placement { get; } = _placement;

    public Attachment? Over { get; } = _over;

    /// <summary>The pages of the whole stack, lowest first.</summary>
    public IEnumerable<AtlasPage> Pages => Page is null ? [] : (Over?.Pages ?? []).Prepend(Page);

    /// <summary>The same place on the bone with another picture, which brings its own size.</summary>
    public Attachment CopyOnto(AtlasPage _other) => new(_other, Placement);
}
