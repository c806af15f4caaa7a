using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;

namespace Journeys.Characters;

/// <summary>Finds where a finger reaches a thing first, when creatures that wander the room stand in front of parts of it.</summary>
internal static class Reaching
{
    /// <summary>
    /// A point of the screen where a finger reaches the target first, waiting for one when wanderers stand in front of all of it.
    /// What the finger carries is left out, since a drop looks past it.
    /// </summary>
    public static Vector2 Reach(this GameDriver _game, Touchable _target, SceneObject? _carried = null) => _game.Reach([_target], _carried);

    public static Vector2 Reach<T>(this GameDriver _game, IReadOnlyList<T> _targets, SceneObject? _carried = null) where T : Touchable
    {
        var pixel = Vector2.Zero;
        _game.Until(() => _targets.Any(_target => TryReach(_target, _carried, out pixel)), $"a free spot of {_targets.FirstOrDefault()?.Owner.Path}", 20);
        return pixel;
    }

    /// <summary>Taps the target at the pixel, or where a creature wandering in front of that spot leaves it free.</summary>
    public static void TapPastWanderers(this GameDriver _game, Vector2 _pixel, Touchable _target) =>
        _game.Tap(FirstAt(_pixel) is CharacterBase ? _game.Reach(_target) : _pixel);

    /// <summary>What a finger at the pixel reaches first, looking past what it carries.</summary>
    public static Touchable? FirstAt(Vector2 _pixel, SceneObject? _carried = null) => FirstAtPoint(Camera.Main!.ScreenToWorld(_pixel).XY, _carried);

    private static bool TryReach(Touchable _target, SceneObject? _carried, out Vector2 _pixel)
    {
        _pixel = default;
        foreach (var shape in TouchShapes.Current.All.Where(_shape => _shape.Enabled && _shape.Owner.Get<Collideable>()?.Touchable == _target))
        {
            var bounds = shape.Bounds;
            for (int i = 1; i < 8; i++)
            {
                for (int j = 1; j < 8; j++)
                {
                    var point = new Vector2(float.Lerp(bounds.Min.X, bounds.Max.X, i / 8f), float.Lerp(bounds.Min.Y, bounds.Max.Y, j / 8f));
                    var pixel = Camera.Main!.WorldToScreen(point).XY;
                    if (pixel.X < 80 || pixel.X > Screen.Width - 80 || pixel.Y < 80 || pixel.Y > Screen.Height - 120) continue;
                    if (FirstAtPoint(point, _carried) != _target) continue;
                    _pixel = pixel;
                    return true;
                }
            }
        }

        return false;
    }

    private static Touchable? FirstAtPoint(Vector2 _point, SceneObject? _carried)
    {
        List<TouchShape> found = [];
        TouchShapes.Current.AtPoint(_point, found);
        var first = found.FirstOrDefault(_shape => _carried is null || !_shape.Owner.IsInside(_carried));
        return first?.Owner.Get<Collideable>()?.Touchable;
    }
}
