namespace Engine.Skeletons;

/// <summary>
/// The boxes of the pictures of attachments, each picture looked up once when it is kept: a measure that poses a figure frame after
/// frame would otherwise ask the bundle for every picture again in every frame. Once sealed, it looks nothing up, so that workers can
/// measure with it; a picture that it lacks then leaves it <see cref="Missed"/>.
/// </summary>
internal sealed class AttachmentBoxes(ContentBundle _content, bool _keeps = true)
{
    private readonly Dictionary<Attachment, (Rect Bounds, Matrix3x2 Origin)>? read = _keeps ? [] : null;
    private bool isSealed;

    /// <summary>
    /// One that keeps nothing over the bundle that lasts the run, shared: it holds no state of its own, and a figure measured in every
    /// frame would otherwise make one a call.
    /// </summary>
    private static readonly AttachmentBoxes builtInUnkept = new(ContentBundle.BuiltIn, _keeps: false);

    /// <summary>One that looks every picture up again as it is asked for, keeping none.</summary>
    public static AttachmentBoxes Unkept(ContentBundle _content) => _content == ContentBundle.BuiltIn ? builtInUnkept : new(_content, _keeps: false);

    /// <summary>Whether a sealed one was asked for a picture that it had not looked up, so that what was measured with it is wrong.</summary>
    public bool Missed { get; private set; }

    /// <summary>The box of the attachment's picture, about the figure's origin, on a bone posed so.</summary>
    public Rect Of(Attachment _attachment, AtlasPage _page, in Matrix3x2 _bone)
    {
        if (read is null || !read.TryGetValue(_attachment, out var picture))
        {
            if (isSealed)
            {
                Missed = true;
                return default;
            }

            picture = Read(_attachment, _page);
            read?.Add(_attachment, picture);
        }

        return picture.Bounds.Transformed(picture.Origin * _bone);
    }

    /// <summary>Looks up the pictures of these attachments, and of those stacked over them, then seals.</summary>
    public AttachmentBoxes Sealed(IEnumerable<Attachment?> _attachments)
    {
        foreach (var shown in _attachments)
        {
            for (var attachment = shown; attachment?.Page is { } page; attachment = attachment.Over) read?.TryAdd(attachment, Read(attachment, page));
        }

        isSealed = true;
        return this;
    }

    private (Rect Bounds, Matrix3x2 Origin) Read(Attachment _attachment, AtlasPage _page)
    {
        var sprite = _page.Load(_content);
        return (sprite.Bounds, Matrix3x2.CreateTranslation(sprite.Pivot) * _attachment.Placement);
    }
}
