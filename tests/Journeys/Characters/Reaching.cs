using Journeys.Events;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;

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

    /// <summary>
    /// Picks the creature up where a finger reaches it first, carries it to the pixel over the toy in so many seconds, and lets go
    /// there, or where the toy is free when a wanderer has strolled in front of that spot meanwhile.
    /// </summary>
    public static void DragOnto(this GameDriver _game, CharacterBase _creature, Touchable _toy, Vector2 _drop, float _seconds = 0.8f)
    {
        using var held = _game.WanderersHeldBack();
        _game.Press(_game.GrabPoint(_creature, Camera.Main!.WorldToScreen(_creature.Position + Vector3.UnitY).XY));
        _game.Move(_drop, _seconds);
        _game.StepClear(_toy, _drop, _creature.Owner);
        _game.Release();
    }

    /// <summary>
    /// Where a finger picks the creature up: at the pixel, unless something stands in front of it there, in which case a spot of it
    /// that is free is waited for a moment. One that stays hidden, or stands out of view, is picked up at the pixel after all.
    /// </summary>
    public static Vector2 GrabPoint(this GameDriver _game, CharacterBase _creature, Vector2 _pixel)
    {
        for (var i = 0; i < 10 && FirstAt(_pixel) != _creature; i++)
        {
            if (TryReach(_creature, null, out var free)) return free;
            _game.Wait(0.3f);
        }

        return _pixel;
    }

    /// <summary>A wanderer that took the toy by itself is waited out, so that the toy is free for the creature that a journey brings.</summary>
    public static void WaitOutSelfSeated(this GameDriver _game, Touchable _toy)
    {
        if (_toy is ToyBase { State: not ToyState.Empty, EquipType: EquipType.Auto } taken)
        {
            _game.Until(() => taken.State == ToyState.Empty, "a wanderer to leave the toy that it took by itself", 30);
        }
    }

    /// <summary>
    /// Until it is disposed, no grown creature climbs into a toy by itself, so that one which strolls by cannot take the toy that a
    /// journey is dropping a creature into. It holds on every frame, those that arrive meanwhile included, and gives each creature
    /// back its own say, as it was before, once the last hold is let go.
    /// </summary>
    public static IDisposable WanderersHeldBack(this GameDriver _game) => Holding.Until(_game);

    /// <summary>
    /// Where the finger that carries something over the toy, or over a creature, may let go: where it is, unless a wanderer stands in
    /// front of it there, in which case the finger moves on to a spot where the toy is free, as often as one strolls in again. Answers where it is.
    /// </summary>
    public static Vector2 StepClear(this GameDriver _game, Touchable _toy, Vector2 _finger, SceneObject _carried)
    {
        // A toy whose every spot in view is hidden is waited on, as long as the longest chat of two creatures that stopped in front
        // of it may last, and then let go over. One whose shapes are not its own is let go over at once.
        for (float waited = 0; waited < AnimalDialog.LONGEST_TALK && FirstAt(_finger, _carried) is CharacterBase first && first != _toy; waited += 0.3f)
        {
            if (TryReach(_toy, _carried, out var free)) _game.Move(_finger = free, 0.3f);
            else _game.Wait(0.3f);
        }

        return _finger;
    }

    /// <summary>Taps the target at the pixel, or where a creature wandering in front of that spot leaves it free.</summary>
    public static void TapPastWanderers(this GameDriver _game, Vector2 _pixel, Touchable _target) =>
        _game.Tap(FirstAt(_pixel) is CharacterBase ? _game.Reach(_target) : _pixel);

    /// <summary>
    /// Taps the target as a player would once nothing spoils the tap, and waits so many seconds for what it should do. An event's
    /// popup left open over the room is closed first, and a wanderer in front of the spot is tapped past. Only a tap that something
    /// else took, a wanderer that strolled in front of the spot as the finger came down or a popup that opened over it, is tapped
    /// again; a tap that reached the target and did nothing fails.
    /// </summary>
    public static void TapUntil(this GameDriver _game, Vector2 _pixel, Touchable _target, Func<bool> _done, string _what, float _seconds = 1)
    {
        for (var tries = 1; ; tries++)
        {
            _game.CloseEventPopup();
            var at = FirstAt(_pixel) == _target ? _pixel : _game.Reach(_target);
            _game.Tap(at);
            bool spoiled = FirstAt(at) != _target || _game.IsVisible("EventCloseButton");
            if (!spoiled || tries == 3)
            {
                _game.Until(_done, _what, _seconds);
                return;
            }

            for (float waited = 0; waited < _seconds && !_done(); waited += Time.FRAME) _game.Step();
            if (_done()) return;
        }
    }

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
