using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A shape that cuts the renderers under its object's parent, or under its <see cref="Scope"/>, if they ask for it. The masks of several
/// ancestors nest.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite, the mask is a rectangle of this size around the object.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the renderers that the mask cuts live, when they are not beside it: the mask keeps to its own place and shape, and
    /// cuts what moves elsewhere, such as particles that fly free of the thing it outlines.</summary>
    public SceneObject? Scope { get; set; }

    /// <summary>
    /// The sprite is plain fills and nothing more, as a colouring page's region is: it clips by the outline of its shapes, as a vector's
    /// mask does, rather than by its pixels through a layer. A software driver carries out, at the layer's draw, all that the frame drew
    /// before it, and the frame waits.
    /// </summary>
    public bool ClipsByShapes { get; set; }

    private (Sprite Sprite, SKPath? Outline)? shapes;

    internal bool Reaches(Renderer _renderer) => _renderer.Owner.IsInside(Scope ?? Owner.Parent ?? Owner);

    internal void Push(Painter _painter, bool _inside)
    {
        if (Sprite is null) _painter.PushClip(Rect.FromCenter(Vector2.Zero, Size), Transform.LocalToWorld2D, _inside);
        else if (_inside && ClipsByShapes && OutlineOf(Sprite) is { } outline) _painter.PushMask(Sprite, outline, Transform.LocalToWorld2D);
        else _painter.PushMask(Sprite, Transform.LocalToWorld2D, _inside);
    }

    /// <summary>The outline of the sprite's shapes, kept while the mask keeps the sprite; null where they give none.</summary>
    private SKPath? OutlineOf(Sprite _sprite)
    {
        if (shapes is { } known && known.Sprite == _sprite) return known.Outline;

        shapes?.Outline?.Dispose();
        var outline = _sprite.Drawing.UniteShapes();
        if (outline is { IsEmpty: true })
        {
            outline.Dispose();
            outline = null;
        }

        shapes = (_sprite, outline);
        return outline;
    }

    protected override void OnDestroy()
    {
        shapes?.Outline?.Dispose();
        shapes = null;
    }

    protected override void OnEnable() => RenderSystem.Current.Masks.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Masks.Remove(this);
}
