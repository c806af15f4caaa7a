namespace Engine.Rendering;

/// <summary>A shape that cuts the renderers under its object's parent, if they ask for it. The masks of several ancestors nest.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite, the mask is a rectangle of this size around the object.</summary>
    public Vector2 Size { get; set; }

    internal bool Reaches(Renderer _renderer) => _renderer.Owner.IsInside(Owner.Parent ?? Owner);

    internal void Push(Painter _painter, bool _inside)
    {
        if (Sprite is null) _painter.PushClip(Rect.FromCenter(Vector2.Zero, Size), Transform.LocalToWorld2D, _inside);
        else _painter.PushMask(Sprite, Transform.LocalToWorld2D, _inside);
    }

    protected override void OnEnable() => RenderSystem.Current.Masks.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Masks.Remove(this);
}
