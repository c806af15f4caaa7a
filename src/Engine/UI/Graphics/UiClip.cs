namespace Engine.UI;

/// <summary>Shows its children only inside its rectangle, or inside a sprite stretched over it.</summary>
public sealed class UiClip : UiElement
{
    private const int CORNER_POINTS = 7;

    public float CornerRadius { get; set; }

    public Sprite? Sprite { get; set; }

    internal void Push(Painter _painter)
    {
        var (area, matrix) = (Rect.LocalRect, Transform.LocalToWorld2D);
        if (Sprite is not null) _painter.PushMask(Sprite, area, matrix);
        else if (CornerRadius <= 0) _painter.PushClip(area, matrix);
        else PushRounded(_painter, area, matrix);
    }

    private void PushRounded(Painter _painter, Rect _area, in Matrix3x2 _matrix)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(_area.Width, _area.Height) / 2);
        var inner = _area.Expanded(-radius);
        ReadOnlySpan<Vector2> centres = [inner.Max, new(inner.XMin, inner.YMax), inner.Min, new(inner.XMax, inner.YMin)];
        Span<Vector2> outline = stackalloc Vector2[4 * CORNER_POINTS];
        for (int i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, CORNER_POINTS);
            outline[i] = centres[corner] + Maths.Direction(90 * (corner + step / (CORNER_POINTS - 1f))) * radius;
        }

        _painter.PushClip(outline, _matrix);
    }
}
