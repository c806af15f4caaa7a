namespace Engine.Skeletons;

/// <summary>
/// The boxes of the pictures of attachments, each picture looked up once when it is kept: a measure that poses a figure frame after
/// frame would otherwise ask the bundle for every picture again in every frame.
/// </summary>
internal sealed class AttachmentBoxes(ContentBundle _content, bool _keeps = true)
{
    private readonly Dictionary<Attachment, (Rect Bounds, Matrix3x2 Origin)>? read = _keeps ? [] : null;

    /// <summary>The box of the attachment's picture, about the figure's origin, on a bone posed so.</summary>
    public Rect Of(Attachment _attachment, AtlasPage _page, in Matrix3x2 _bone)
    {
        if (read is null || !read.TryGetValue(_attachment, out var picture))
        {
            var sprite = _page.Load(_content);
            picture = (sprite.Bounds, Matrix3x2.CreateTranslation(sprite.Pivot) * _attachment.Placement);
            read?.Add(_attachment, picture);
        }

        return picture.Bounds.Transformed(picture.Origin * _bone);
    }
}
