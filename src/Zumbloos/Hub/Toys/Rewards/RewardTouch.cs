using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// The highlight of a reward toy under a finger that rests on it: on while the finger is over the toy's own shape, off when it
/// slides away or lifts.
/// </summary>
internal static class RewardTouch
{
    private static readonly List<TouchShape> underFinger = [];

    /// <summary>Answers whether the finger is over the shape, and forgets a touch that has ended.</summary>
    public static bool Follow(ref OrvaTouch? _touch, TouchShape? _shape, HoverFeedback? _hover)
    {
        if (_touch is null) return false;
        if (_touch.TouchPhaseConcluded)
        {
            _touch = null;
            _hover?.Hovering = false;
            return false;
        }

        bool isOver = IsOver(_touch.pos.XY, _shape);
        _hover?.Hovering = isOver;
        return isOver;
    }

    private static bool IsOver(Vector2 _point, TouchShape? _shape)
    {
        if (_shape is null) return false;
        TouchShapes.Current.AtPoint(_point, underFinger);
        foreach (var shape in underFinger)
        {
            if (shape == _shape) return true;
        }

        return false;
    }
}
