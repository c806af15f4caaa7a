/*
 * Puts a TextLayout into a rectangle of the interface. The text properties read and write that
 * layout directly, while the rectangle's size and the colour are copied into it when it is
 * measured or drawn.
 */
namespace Engine.UI;

/// <summary>Lettering in a rectangle. Its colour fills the letters; its alpha fades their outline too.</summary>
public sealed class UiText : UiGraphic, IPreferredSize
{
    public TextLayout Layout { get; } = new() { Size = 64, Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle };

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    public float FontSize
    {
        get => Layout.Size;
        set => Layout.Size = value;
    }

    public TextAlign Alignment
    {
        get => Layout.Align;
        set => Layout.Align = value;
    }

    public Color OutlineColor
    {
        get => Layout.OutlineColor;
        set => Layout.OutlineColor = value;
    }

    /// <summary>A share of the font size; 0 for none.</summary>
    public float OutlineWidth
    {
        get => Layout.OutlineWidth;
        set => Layout.OutlineWidth = value;
    }

    public bool Wrap
    {
        get => Layout.Wrap;
        set => Layout.Wrap = value;
    }

    public bool ShrinkToFit
    {
        get => Layout.ShrinkToFit;
        set => Layout.ShrinkToFit = value;
    }

    /// <summary>
    /// Measured against the rectangle's present size, so the result can depend on the width when
    /// Wrap is on.
    /// </summary>
    public Vector2 PreferredSize => Boxed.Measured;

    /// <summary>
    /// Measuring, visibility tests and drawing fetch the layout here, so that a resized rectangle
    /// is taken into account without being watched.
    /// </summary>
    private TextLayout Boxed
    {
        get
        {
            Layout.Box = Rect.Size;
            return Layout;
        }
    }

    /// <summary>
    /// The shift comes first, in local units: the layout's origin lands on the rectangle's centre,
    /// wherever the pivot lies.
    /// </summary>
    private Matrix3x2 Matrix => Matrix3x2.CreateTranslation(Rect.LocalRect.Center) * Transform.LocalToWorld2D;

    /// <summary>
    /// Tests the bounds of the lettering instead of the rectangle, so text that spills out of its
    /// rectangle is still drawn while the spilled part is in view.
    /// </summary>
    protected internal override bool IsWithin(Rect _visible) => Boxed.Bounds.Transformed(Matrix).Overlaps(_visible);

    protected internal override void Draw(Painter _painter)
    {
        // The fill goes in opaque and the alpha is passed as a white tint over the whole drawing;
        // left in the fill colour as well, an alpha of 0.5 would count twice there.
        Layout.Color = Color.WithAlpha(1);
        _painter.DrawText(Boxed, Matrix, Color.White.WithAlpha(Alpha));
    }
}
