/*
 * Draws its layout with the object's matrix; text and colour are kept only in that layout.
 */
namespace Engine.Rendering;

/// <summary>Draws a text in the world.</summary>
public sealed class TextRenderer : Renderer, ITintable
{
    public TextLayout Layout { get; } = new();

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    public Color Color
    {
        get => Layout.Color;
        set => Layout.Color = value;
    }

    /// <summary>
    /// The outline grows with the text: size 2 and outline width 0.1 expand the local bounds by
    /// 0.2.
    /// </summary>
    public override Rect WorldBounds => ToWorld(Layout.Bounds.Expanded(Layout.Size * Layout.OutlineWidth));

    public override void Draw(Painter _painter) => _painter.DrawText(Layout, WorldMatrix, Color.White);
}
