/*
 * Writes one component of a rectangle's offsets and keeps the other, or sets pivot and both
 * anchors to one corner together.
 */
namespace Zumbloos.Utilities;

/// <summary>Moves one edge of an interface rectangle, or pins it to a bottom corner.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect _rect, float _left) => _rect.OffsetMin = _rect.OffsetMin.WithX(_left);

    /// <summary>
    /// Stored negated, as for the top: a right of 20 becomes an OffsetMax.X of -20.
    /// </summary>
    public static void SetRight(this UiRect _rect, float _right) => _rect.OffsetMax = _rect.OffsetMax.WithX(-_right);

    public static void SetTop(this UiRect _rect, float _top) => _rect.OffsetMax = _rect.OffsetMax.WithY(-_top);

    public static void SetBottom(this UiRect _rect, float _bottom) => _rect.OffsetMin = _rect.OffsetMin.WithY(_bottom);

    public static void SetCornerAnchor(this UiRect _rect, bool _isLeftSide)
    {
        var position = _rect.AnchoredPosition;
        _rect.Pivot = _rect.AnchorMin = _rect.AnchorMax = _isLeftSide ? Vector2.Zero : Vector2.UnitX;
        // The sign of X is made to point inwards from the corner: 30 or -30 becomes 30 on the left
        // and -30 on the right. Y is kept.
        _rect.AnchoredPosition = position.WithX(MathF.CopySign(position.X, _isLeftSide ? 1 : -1));
    }
}
