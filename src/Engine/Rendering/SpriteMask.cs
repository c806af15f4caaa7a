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

    internal bool Reaches(Renderer _renderer) => _renderer.Owner.IsInside(Scope ?? Owner.Parent ?? Owner);

    internal void Push(Painter _painter, bool _inside)
    {
        if (Sprite is null) _painter.PushClip(Rect.FromCenter(Vector2.Zero, Size), Transform.LocalToWorld2D, _inside);
        else _painter.PushMask(Sprite, Transform.LocalToWorld2D, _inside);
    }

    protected override void OnEnable() => RenderSystem.Current.Masks.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Masks.Remove(this);
}
