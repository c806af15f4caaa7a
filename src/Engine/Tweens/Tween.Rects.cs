/*
 * Tweens a UI rectangle's anchored position and size through the channels that also serve
 * transforms, carrying each pair as a vector whose z is 0 and is dropped on writing.
 */
namespace Engine.Tweens;

public sealed partial class Tween
{
    /// <summary>
    /// A channel's subject is a transform, so the rectangle is looked up through its owner at each
    /// read and write.
    /// </summary>
    private static readonly Channel anchored =
        new(_of => _of.Owner.Rect().AnchoredPosition.WithZ(0), (_of, _value) => _of.Owner.Rect().AnchoredPosition = _value.XY);

    private static readonly Channel size =
        new(_of => _of.Owner.Rect().SizeDelta.WithZ(0), (_of, _value) => _of.Owner.Rect().SizeDelta = _value.XY);

    public static Tween MoveAnchored(UiRect _rect, Vector2 _to, float _seconds) => anchored.Whole(_rect, _to.WithZ(0), _seconds);

    public static Tween MoveAnchoredX(UiRect _rect, float _to, float _seconds) => anchored.Axis(_rect, X, _to, _seconds);

    public static Tween MoveAnchoredY(UiRect _rect, float _to, float _seconds) => anchored.Axis(_rect, Y, _to, _seconds);

    public static Tween Resize(UiRect _rect, Vector2 _sizeDelta, float _seconds) => size.Whole(_rect, _sizeDelta.WithZ(0), _seconds);
}
