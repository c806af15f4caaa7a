namespace Engine.UI;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class UiGraphic : UiElement, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this rectangle, even while it is transparent.</summary>
    public bool TakesPointer { get; set; }

    protected internal virtual bool IsWithin(Rect _visible) => Rect.WorldRect.Overlaps(_visible);

    protected internal abstract void Draw(Painter _painter);
}
