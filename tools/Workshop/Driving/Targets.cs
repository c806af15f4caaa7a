using Zumbloos.Hub.Interaction;

namespace Workshop.Driving;

/// <summary>Finds things on the screen as a player's eye would: by what is shown, and by what is in front.</summary>
public static class Targets
{
    private const int AIMING_GRID = 7;

    /// <summary>Places within a unit square, from its middle outwards.</summary>
    private static readonly Vector2[] AIMING_SPOTS =
    [
        .. Enumerable.Range(0, AIMING_GRID * AIMING_GRID)
            .Select(_cell => new Vector2(_cell % AIMING_GRID + 0.5f, _cell / AIMING_GRID + 0.5f) / AIMING_GRID)
            .OrderBy(_spot => Vector2.Distance(_spot, new Vector2(0.5f))),
    ];

    private const char NTH = '#';
    private const int NEAREST_NAMES = 5;

    /// <summary>
    /// All that a finger can reach now. Things that share a name go by their parents' too, and those that still share one by their
    /// place among all of that name.
    /// </summary>
    public static List<Target> Reachable()
    {
        var found = Pointers.Current.Targets().Concat(InRoom()).DistinctBy(_pair => _pair.Target).ToList();
        return found.ConvertAll(_pair => new Target(NameOf(_pair.Target), _pair.Target, _pair.Position));

        string NameOf(SceneObject _object)
        {
            var name = found.Exists(_other => _other.Target.Name == _object.Name && _other.Target.Parent?.Name != _object.Parent?.Name)
                ? $"{_object.Parent?.Name}/{_object.Name}"
                : _object.Name;
            var twins = found.Count(_other => _other.Target.Name == _object.Name && _other.Target.Parent?.Name == _object.Parent?.Name);
            return twins > 1 ? $"{name}{NTH}{Named(name).IndexOf(_object) + 1}" : name;
        }
    }

    /// <summary>One line with the names on the screen that are spelt most like the one that was not found.</summary>
    public static string NearestTo(string _name)
    {
        var wanted = _name.Split(NTH)[0].Split('/')[^1].ToLowerInvariant();
        var reachable = Reachable();
        var names = reachable.Select(static _target => _target.Name)
            .Concat(Stage.Current.Roots.SelectMany(Shown).Where(_object => !reachable.Exists(_target => _target.Object == _object))
                .Select(static _object => _object.Name))
            .Where(static _shown => _shown.Length > 0).Distinct()
            .OrderBy(_shown => Distance(wanted, _shown.Split(NTH)[0].Split('/')[^1].ToLowerInvariant())).ThenBy(static _shown => _shown)
            .Take(NEAREST_NAMES).ToList();
        return names.Count > 0 ? $"Nearest names on the screen: {string.Join(", ", names)}." : "Nothing is on the screen.";

        static IEnumerable<SceneObject> Shown(SceneObject _object) =>
            _object.IsActiveInScene ? _object.Children.SelectMany(Shown).Prepend(_object).Where(_one => ShownAt(_one) is not null) : [];
    }

    public static bool IsVisible(string _name)
    {
        var named = Named(_name);
        return Reach(named) is not null || named.Exists(_object => !TakesTouches(_object) && ShownAt(_object) is not null);
    }

    public static Vector2? Locate(string _name) => Locate(Named(_name));

    /// <summary>Where the first active object of a name or path lies, on the screen or beside it.</summary>
    public static Vector2? Whereabouts(string _name) => Named(_name) is [var first, ..] ? Whereabouts(first) : null;

    /// <summary>The middle of a piece of the interface, or where a thing of the world stands, on the screen or beside it.</summary>
    public static Vector2 Whereabouts(SceneObject _object) =>
        _object.Get<UiRect>() is { Canvas: not null } rect || Camera.Main is not { } camera
            ? AreaOf(_object).Center
            : camera.WorldToScreen(_object.Transform.Position).XY;

    /// <summary>Where a finger reaches one of the objects; failing that, where one lies, although something may cover it.</summary>
    public static Vector2? Locate(List<SceneObject> _objects) =>
        Reach(_objects) ?? _objects.Select(ShownAt).FirstOrDefault(_at => _at is not null);

    /// <summary>Every active object of a name or path, in the order of the scene; "#N" keeps only the N-th of them.</summary>
    private static List<SceneObject> Named(string _name)
    {
        List<SceneObject> named = [];
        var (path, nth) = _name.LastIndexOf(NTH) is > 0 and var mark && int.TryParse(_name[(mark + 1)..], out var number)
            ? (_name[..mark], number)
            : (_name, 0);
        var steps = path.Split('/');
        foreach (var root in Stage.Current.Roots) Collect(root, 0);
        return nth == 0 ? named : nth <= named.Count ? [named[nth - 1]] : [];

        void Collect(SceneObject _object, int _matched)
        {
            if (!_object.IsActiveInScene) return;

            if (_object.Name == steps[_matched] && _matched == steps.Length - 1) named.Add(_object);
            else if (_object.Name == steps[_matched]) _matched++;
            foreach (var child in _object.Children) Collect(child, _matched);
        }
    }

    /// <summary>Prefers an object that takes the touch itself to something inside it that does.</summary>
    private static Vector2? Reach(List<SceneObject> _objects)
    {
        if (_objects.Count == 0) return null;

        var inside = Reachable().FindAll(_target => _objects.Exists(_target.Object.IsInside));
        return (inside.Find(_target => _objects.Contains(_target.Object)) ?? inside.FirstOrDefault())?.Position;
    }

    /// <summary>Whether a finger put down at the pixel touches nothing, neither the interface nor a thing of the room.</summary>
    public static bool IsBare(Vector2 _pixel) =>
        !Pointers.Current.IsOverInterface(_pixel)
        && (InputManager.Instance is not { IsActiveAndEnabled: true } input || !TouchablesAt(_pixel, input).Any());

    private static bool TakesTouches(SceneObject _object) =>
        _object.GetInChildren<IPointerHandler>() is not null || _object.GetInChildren<Touchable>() is not null;

    private static IEnumerable<(SceneObject Target, Vector2 Position)> InRoom()
    {
        if (InputManager.Instance is not { IsActiveAndEnabled: true, IsAcceptingTouches: true } input) yield break;

        foreach (var collideable in Stage.Current.FindAll<Collideable>())
        {
            var area = AreaOf(collideable.Owner).Intersect(Screen.SafeArea);
            if (area.IsEmpty) continue;

            foreach (var position in AIMING_SPOTS.Select(_spot => area.Min + area.Size * _spot).Where(Reaches).Take(1))
                yield return (collideable.Touchable.Owner, position);

            bool Reaches(Vector2 _position) => TouchablesAt(_position, input).Contains(collideable.Touchable);
        }
    }

    private static IEnumerable<Touchable> TouchablesAt(Vector2 _position, InputManager _input)
    {
        if (Pointers.Current.IsOverInterface(_position))
        {
            if (Pointers.Current.Raycast(_position)?.Get<Collideable>() is { } onInterface) yield return onInterface.Touchable;
            yield break;
        }

        List<TouchShape> shapes = [];
        TouchShapes.Current.AtPoint(_input.gameCamera.ScreenToWorld(_position).XY, shapes);
        foreach (var touchable in shapes.Select(_shape => _shape.Owner.Get<Collideable>()?.Touchable).OfType<Touchable>())
        {
            if (_input.AllowedTouchables.Count == 0 || _input.AllowedTouchables.Contains(touchable)) yield return touchable;
            if (!touchable.TransferTouch) break;
        }
    }

    /// <summary>The fewest letters to change, add or take away to turn one name into the other.</summary>
    private static int Distance(string _from, string _to)
    {
        var row = Enumerable.Range(0, _to.Length + 1).ToArray();
        for (var i = 1; i <= _from.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= _to.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (_from[i - 1] == _to[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[^1];
    }

    /// <summary>The middle of what the screen shows of an object.</summary>
    internal static Vector2? ShownAt(SceneObject _object)
    {
        if (!_object.IsActiveInScene) return null;

        for (var holder = _object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<UiGroup>() is { Alpha: <= 0 } || holder.Transform.LocalScale.X == 0) return null;
        }

        var area = AreaOf(_object);
        return area.Overlaps(Screen.SafeArea) ? area.Intersect(Screen.SafeArea).Center : null;
    }

    /// <summary>The object's rectangle, touch shape or picture on the screen; a bare point if it has none.</summary>
    private static Rect AreaOf(SceneObject _object)
    {
        if (_object.Get<UiRect>() is { Canvas: not null } rect) return rect.ScreenRect;

        var world = _object.GetInChildren<TouchShape>()?.Bounds is { } shape
            ? Rect.FromMinMax(shape.Min.XY, shape.Max.XY)
            : _object.GetInChildren<Renderer>()?.WorldBounds ?? Rect.FromCenter(_object.Transform.Position.XY, Vector2.Zero);
        return _object.GetInParent<UiCanvas>() is not { IsOverlay: true } && Camera.Main is { } camera
            ? Rect.FromMinMax(camera.WorldToScreen(world.Min).XY, camera.WorldToScreen(world.Max).XY)
            : world;
    }
}
