using Engine.Content.Svg;

namespace Engine.Rendering;

/// <summary>A text with its look and its box, laid out when it is next measured or drawn. Lengths are in the caller's units.</summary>
public sealed class TextLayout
{
    private const float SHRINK_STEP = 0.95f;
    private const float SMALLEST_SHRINK = 0.1f;

    private (string, float, Vector2, TextAlign, bool, bool) laidOutFor;
    private TextBlock? block;
    private float scale;

    /// <summary>May hold the tags color, mspace and sprite.</summary>
    public string Text { get; set; } = "";

    /// <summary>The height of an em.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = SvgColors.INK.ToColor();

    /// <summary>A fraction of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; set; } = 0.14f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Centred on the origin; a side of 0 sets no limit.</summary>
    public Vector2 Box { get; set; }

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; }

    /// <summary>Finds the picture for a sprite tag, in place of the shared icons.</summary>
    public Func<string, Sprite?>? Icons { get; set; }

    public Vector2 Measured => Block.Size * scale;

    /// <summary>What the lines cover, less their outline.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Measured;
            var alignment = new Vector2((int)Align, VerticalAlign.Bottom - VerticalAlign) / 2;
            var corner = (Box - size) * alignment - Box / 2;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    internal TextBlock Block
    {
        get
        {
            var wanted = (Text, Size, Box, Align, Wrap, ShrinkToFit);
            if (block is not null && laidOutFor == wanted) return block;

            laidOutFor = wanted;
            block?.Dispose();
            return block = LayOut();
        }
    }

    internal Matrix3x2 BlockMatrix
    {
        get
        {
            var bounds = Bounds;
            return new Matrix3x2(scale, 0, 0, scale, bounds.XMin, bounds.YMax);
        }
    }

    private float MaxWidth => Wrap && Box.X > 0 ? Box.X / scale : float.MaxValue;

    private TextBlock LayOut()
    {
        var letters = new TextMarkup(this).Read();
        scale = Size / TextBlock.EM;
        var smallest = scale * SMALLEST_SHRINK;
        while (ShrinkToFit && scale > smallest && !Fits(TextBlock.Measure(letters, MaxWidth) * scale)) scale *= SHRINK_STEP;
        return new TextBlock(letters, MaxWidth, (int)Align / 2f);
    }

    private bool Fits(Vector2 _size) => (Box.X <= 0 || _size.X <= Box.X * 1.001f) && (Box.Y <= 0 || _size.Y <= Box.Y * 1.001f);
}
