namespace Zumbloos.Customization;

/// <summary>
/// Frames the set of a customization scene in what its side panel and fixed buttons leave of the screen. The camera keeps its own
/// view where every piece of the set stands whole there and clear of the buttons; otherwise it draws back as little as it must,
/// and moves as little as it must, and never shows past the edge of the scenery.
/// </summary>
public static class StageFraming
{
    /// <summary>In world units, between two views that the search tries.</summary>
    private const float STEP = 0.05f;

    /// <summary>The most of what shows of a thing that the buttons and bars may hide.</summary>
    public const float MOST_HIDDEN = 0.2f;

    /// <summary>What an orthographic camera shows: the middle of its view and half its height, in world units.</summary>
    public readonly record struct View(Vector2 Centre, float Size);

    /// <summary>
    /// The screen as the set must fit it, in pixels from the bottom left: its size, the part that the panel leaves, and the
    /// rectangles of the buttons and bars on it, which the set keeps clear of by a margin.
    /// </summary>
    public sealed record Layout(Vector2 Size, Rect Free, IReadOnlyList<Rect> Covered, float Margin);

    /// <summary>
    /// The view that shows every piece whole and clear, nearest the usual one; the usual one when none can. A room that scrolls
    /// may leave a piece out of sight instead. Props stand whole and clear as the pieces do, or wholly out of sight, never cut.
    /// </summary>
    public static View Frame(View _usual, Layout _screen, IReadOnlyList<Rect> _pieces, Rect _scenery, bool _mayLeaveOut = false, IReadOnlyList<Rect>? _props = null)
    {
        if (Fits(_usual, _screen, _pieces, _mayLeaveOut, _props)) return _usual;

        float aspect = _screen.Size.X / _screen.Size.Y;
        float widest = MathF.Min(_scenery.Height / 2, _scenery.Width / 2 / aspect);
        for (float size = _usual.Size; size <= widest; size += STEP)
        {
            View? best = null;
            float bestDistance = float.MaxValue;
            var half = new Vector2(size * aspect, size);
            for (float x = _scenery.X + half.X; x <= _scenery.XMax - half.X; x += STEP)
            {
                for (float y = _scenery.Y + half.Y; y <= _scenery.YMax - half.Y; y += STEP)
                {
                    var view = new View(new Vector2(x, y), size);
                    float distance = Vector2.DistanceSquared(view.Centre, _usual.Centre);
                    if (distance < bestDistance && Fits(view, _screen, _pieces, _mayLeaveOut, _props)) (best, bestDistance) = (view, distance);
                }
            }

            if (best is { } found) return found;
        }

        return _usual;
    }

    /// <summary>
    /// For a room that scrolls sideways: the middle x nearest the usual one, within a reach and the camera's bounds, at which the
    /// fewest of the things a player touches lie under the buttons and bars. A thing counts as under them when they hide more than
    /// <see cref="MOST_HIDDEN"/> of it, so that a long counter may run behind a button's edge, and a thing that the screen's edge
    /// cuts may show a sliver there, while a pan or a clock may not hang behind the coin bar.
    /// </summary>
    public static float Slide(View _usual, Vector2 _screenSize, IReadOnlyList<Rect> _covered, IReadOnlyList<Rect> _touched, float _left, float _right, float _reach) =>
        Slide(_usual, _view => HiddenCount(_view, _screenSize, _covered, _touched), _left, _right, _reach);

    /// <summary>
    /// The middle x nearest the usual one, within a reach and the camera's bounds, at which a view has the fewest faults as counted;
    /// the usual one when none has fewer. Of views with as few, the one with the fewest lesser faults, where those are counted too:
    /// they move a view only where that costs nothing that the faults count.
    /// </summary>
    public static float Slide(View _usual, Func<View, int> _faults, float _left, float _right, float _reach, Func<View, int>? _lesser = null)
    {
        var (best, fewest, fewestLesser) = (_usual.Centre.X, _faults(_usual), _lesser?.Invoke(_usual) ?? 0);
        for (float offset = STEP; offset <= _reach && (fewest > 0 || fewestLesser > 0); offset += STEP)
        {
            foreach (float x in (ReadOnlySpan<float>)[_usual.Centre.X - offset, _usual.Centre.X + offset])
            {
                if (x < _left || x > _right) continue;
                var view = _usual with { Centre = _usual.Centre with { X = x } };
                int faults = _faults(view);
                if (faults > fewest) continue;
                int lesser = _lesser?.Invoke(view) ?? 0;
                if (faults < fewest || lesser < fewestLesser) (best, fewest, fewestLesser) = (x, faults, lesser);
            }
        }

        return best;
    }

    /// <summary>
    /// How many of the pieces shown through this view stand cut by the screen's edge or behind a button or bar (by a margin): a piece
    /// counts as framed when each part that it is held by (such as each picture it paints) is whole and clear, or when all that it shows
    /// is out of sight by the margin too, so that a piece that sways as it idles never shows a sliver at the edge. A view that cuts
    /// what must stay whole counts as the worst.
    /// </summary>
    public static int CutOrCoveredCount(
        View _view, Vector2 _screenSize, IReadOnlyList<Rect> _covered, IReadOnlyList<(Rect Shows, IReadOnlyList<Rect> Held)> _pieces, IReadOnlyList<Rect> _whole, float _margin)
    {
        var screen = new Rect(0, 0, _screenSize.X, _screenSize.Y);
        foreach (var kept in _whole)
        {
            if (!IsInside(OnScreen(_view, _screenSize, kept), screen)) return int.MaxValue;
        }

        int count = 0;
        var nearScreen = screen.Expanded(_margin);
        foreach (var (shows, held) in _pieces)
        {
            if (!OnScreen(_view, _screenSize, shows).Overlaps(nearScreen)) continue;
            bool isCut = false;
            foreach (var part in held)
            {
                var shown = OnScreen(_view, _screenSize, part);
                isCut |= !IsInside(shown, screen);
                foreach (var covered in _covered) isCut |= shown.Overlaps(covered.Expanded(_margin));
            }

            if (isCut) count++;
        }

        return count;
    }

    /// <summary>
    /// Whether the screen's left or right edge runs through any of these world rectangles seen through this view: what must stand
    /// whole, such as a plush toy, shows whole or not at all.
    /// </summary>
    public static bool CutsAny(View _view, Vector2 _screenSize, IReadOnlyList<Rect> _whole)
    {
        foreach (var thing in _whole)
        {
            var placed = OnScreen(_view, _screenSize, thing);
            if ((placed.X < 0 && placed.XMax > 0) || (placed.X < _screenSize.X && placed.XMax > _screenSize.X)) return true;
        }

        return false;
    }

    /// <summary>
    /// How many of these toys (world boxes of what they paint) the screen's left or right side cuts through this view while they show
    /// more than <see cref="MOSTLY_SHOWN"/> of their width: a toy mostly in view stands whole, or far enough beyond the side to be
    /// plainly waiting there. One within <paramref name="_margin"/> of the side counts as cut, so that a sway does not cut it. A side
    /// where the view already stands at the end of its bounds, the middle being held from <paramref name="_left"/> to
    /// <paramref name="_right"/>, cuts what it must.
    /// </summary>
    public static int CutAtTheSideCount(View _view, Vector2 _screenSize, IReadOnlyList<Rect> _toys, float _left, float _right, float _margin)
    {
        bool atLeftEnd = _view.Centre.X <= _left + END_TOLERANCE, atRightEnd = _view.Centre.X >= _right - END_TOLERANCE;
        int count = 0;
        foreach (var toy in _toys)
        {
            var placed = OnScreen(_view, _screenSize, toy.Expanded(_margin));
            bool isCut = (placed.X < 0 && placed.XMax > 0 && !atLeftEnd) || (placed.X < _screenSize.X && placed.XMax > _screenSize.X && !atRightEnd);
            if (isCut && MathF.Min(placed.XMax, _screenSize.X) - MathF.Max(placed.X, 0) > MOSTLY_SHOWN * placed.Width) count++;
        }

        return count;
    }

    /// <summary>The share of a toy's width in view past which the screen's side may not cut it.</summary>
    public const float MOSTLY_SHOWN = 0.7f;

    /// <summary>In world units, how near the end of its bounds a view counts as standing there.</summary>
    private const float END_TOLERANCE = 0.01f;

    /// <summary>How many of the things shown through this view the buttons and bars hide too much of.</summary>
    public static int HiddenCount(View _view, Vector2 _screenSize, IReadOnlyList<Rect> _covered, IReadOnlyList<Rect> _touched)
    {
        var whole = new Rect(0, 0, _screenSize.X, _screenSize.Y);
        int count = 0;
        foreach (var thing in _touched)
        {
            var placed = OnScreen(_view, _screenSize, thing);
            if (Clip(placed, whole) is not { } visible) continue;
            float hidden = 0;
            foreach (var piece in _covered) hidden += Clip(visible, piece) is { } under ? under.Width * under.Height : 0;
            if (hidden > MOST_HIDDEN * placed.Width * placed.Height) count++;
        }

        return count;
    }

    /// <summary>
    /// How many of these pieces, each given by the world boxes of its parts (as a door's roof, sign and leaf), show a part in view that
    /// a button or bar stands over, by a margin in pixels. What the screen's side cuts off is not counted.
    /// </summary>
    public static int CoveredCount(View _view, Vector2 _screenSize, IReadOnlyList<Rect> _covered, IReadOnlyList<IReadOnlyList<Rect>> _pieces, float _margin)
    {
        var screen = new Rect(0, 0, _screenSize.X, _screenSize.Y);
        int count = 0;
        foreach (var parts in _pieces)
        {
            if (parts.Any(_part => Clip(OnScreen(_view, _screenSize, _part), screen) is { } shown && _covered.Any(_piece => shown.Overlaps(_piece.Expanded(_margin))))) count++;
        }

        return count;
    }

    /// <summary>Where a rectangle of the world shows on the screen through this view, in pixels from the bottom left.</summary>
    public static Rect OnScreen(View _view, Vector2 _screenSize, Rect _world)
    {
        float pixels = _screenSize.Y / 2 / _view.Size;
        var middle = _screenSize / 2;
        return Rect.FromMinMax(middle + (_world.Min - _view.Centre) * pixels, middle + (_world.Max - _view.Centre) * pixels);
    }

    /// <summary>The world box of the pictures that an object and its children show: sprites as placed, skeletons as posed.</summary>
    public static Rect? Drawn(SceneObject _object) => Pictures(_object, Posed);

    private static Rect Posed(SkeletonView _skeleton) => _skeleton.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_skeleton.WorldMatrix);

    /// <summary>
    /// The world box of what a toy paints of itself, as <see cref="Drawn"/>, without a creature that sits in it or a loose piece that
    /// it throws about, as the balls that fly out of a ball pit: only what stays put frames the toy.
    /// </summary>
    public static Rect? Painted(SceneObject _toy) => Pictures(_toy, Posed, _toy, []);

    /// <summary>The same, its renderers gathered into a list the caller keeps: a figure measured a few times a second reuses its own.</summary>
    public static Rect? Painted(SceneObject _toy, List<Renderer> _renderers) => Pictures(_toy, Posed, _toy, _renderers);

    /// <summary>
    /// The world box of each picture that a toy paints of itself, as <see cref="DrawnParts"/> without what <see cref="Painted"/> leaves
    /// out: what shows of the toy where a button stands, without the empty corners between its pictures.
    /// </summary>
    public static List<Rect> PaintedParts(SceneObject _toy) =>
        [.. DrawnPartsBy(_toy).Where(_part => _part.Renderer.IsActiveAndEnabled && !IsCarried(_part.Renderer.Owner, _toy)).Select(static _part => _part.Box)];

    /// <summary>
    /// A picture's shapes as they stand in the world: what brings a point of the world into the picture's own coordinates, the world
    /// box that its picture keeps to, and the outline, traced only when it is first asked for, with its own world box. Tracing a
    /// picture's outline takes a millisecond or so, and a room's toys show some three hundred pictures, of which a view's buttons come
    /// near only a few.
    /// </summary>
    public sealed class PlacedShape
    {
        /// <summary>In a picture's units, how far its traced outline may stand past its box: its points fall a few thousandths out.</summary>
        private const float OUTLINE_PAST_BOX = 0.05f;

        private readonly Func<Outline> traced;
        private readonly Matrix3x2 toWorld;
        private Outline? shape;
        private Rect? bounds;

        public PlacedShape(Outline _shape, Matrix3x2 _toWorld, Matrix3x2 _fromWorld)
            : this(() => _shape, _shape.Bounds.Transformed(_toWorld), _toWorld, _fromWorld)
        {
        }

        /// <summary>A picture placed in the world, whose outline is traced only once a button comes near the picture's box.</summary>
        public PlacedShape(Sprite _picture, Matrix3x2 _toWorld, Matrix3x2 _fromWorld)
            : this(() => _picture.Outline, _picture.Bounds.Expanded(OUTLINE_PAST_BOX).Transformed(_toWorld), _toWorld, _fromWorld)
        {
        }

        private PlacedShape(Func<Outline> _traced, Rect _reach, Matrix3x2 _toWorld, Matrix3x2 _fromWorld) =>
            (traced, Reach, toWorld, FromWorld) = (_traced, _reach, _toWorld, _fromWorld);

        public Matrix3x2 FromWorld { get; }

        /// <summary>The world box that the picture's outline keeps within, known without tracing it.</summary>
        public Rect Reach { get; }

        public Outline Shape => shape ??= traced();

        /// <summary>Whether the outline was asked for, and traced if it had not been before.</summary>
        public bool IsTraced => shape is not null;

        /// <summary>The world box of the outline itself.</summary>
        public Rect Bounds => bounds ??= Shape.Bounds.Transformed(toWorld);
    }

    /// <summary>
    /// The shape of each picture that a toy paints of itself as posed now, without what <see cref="Painted"/> leaves out nor the
    /// shadows laid beneath it: where a button over its edge hides any of it, and where it only hides the empty corner of a box.
    /// </summary>
    public static List<PlacedShape> PaintedShapes(SceneObject _toy)
    {
        List<PlacedShape> shapes = [];
        foreach (var renderer in _toy.GetAllInChildren<Renderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.SortingOrder < 0 || IsCarried(renderer.Owner, _toy)) continue;
            switch (renderer)
            {
                case SkeletonView skeleton:
                    foreach (var (picture, placed) in skeleton.Skeleton.PicturesShown(ContentBundle.BuiltIn)) Add(picture, placed * skeleton.WorldMatrix);
                    break;
                case SpriteRenderer { Sprite: { } sprite, DrawMode: SpriteDrawMode.Simple } picture:
                    Add(sprite, Matrix3x2.CreateScale(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1) * picture.WorldMatrix);
                    break;
                case SpriteRenderer { Sprite: not null } filled:
                    shapes.Add(new PlacedShape(Outline.Box(filled.WorldBounds), Matrix3x2.Identity, Matrix3x2.Identity));
                    break;
            }
        }

        return shapes;

        void Add(Sprite _picture, Matrix3x2 _toWorld)
        {
            if (Matrix3x2.Invert(_toWorld, out var fromWorld)) shapes.Add(new PlacedShape(_picture, _toWorld, fromWorld));
        }
    }

    /// <summary>
    /// How many of these toys, each given by the shapes it paints, show any of them through this view under a button or bar, by a
    /// margin in pixels: a sliver of a toy under a care item reads as part of the toy, and a finger there takes the care item.
    /// </summary>
    public static int PaintedUnderCount(View _view, Vector2 _screenSize, IReadOnlyList<Rect> _covered, IReadOnlyList<IReadOnlyList<PlacedShape>> _toys, float _margin)
    {
        float pixels = _screenSize.Y / 2 / _view.Size;
        var middle = _screenSize / 2;
        Span<Rect> world = _covered.Count <= 32 ? stackalloc Rect[_covered.Count] : new Rect[_covered.Count];
        for (int i = 0; i < _covered.Count; i++)
        {
            var piece = _covered[i].Expanded(_margin);
            world[i] = Rect.FromMinMax(_view.Centre + (piece.Min - middle) / pixels, _view.Centre + (piece.Max - middle) / pixels);
        }

        int count = 0;
        foreach (var shapes in _toys)
        {
            if (IsUnder(shapes, world)) count++;
        }

        return count;

        static bool IsUnder(IReadOnlyList<PlacedShape> _shapes, ReadOnlySpan<Rect> _pieces)
        {
            foreach (var piece in _pieces)
            {
                foreach (var shape in _shapes)
                {
                    if (!shape.Reach.Overlaps(piece) || shape.Shape.IsEmpty || !shape.Bounds.Overlaps(piece)) continue;
                    var fromWorld = shape.FromWorld;
                    Vector2[] corners =
                    [
                        Vector2.Transform(piece.Min, fromWorld), Vector2.Transform(new Vector2(piece.XMax, piece.Y), fromWorld),
                        Vector2.Transform(piece.Max, fromWorld), Vector2.Transform(new Vector2(piece.X, piece.YMax), fromWorld),
                    ];
                    if (shape.Shape.Meets(corners)) return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether a piece below a toy's own root is carried about rather than standing: a body that moves by itself or a creature's figure.</summary>
    private static bool IsCarried(SceneObject _piece, SceneObject _toy)
    {
        for (var at = _piece; at is not null && at != _toy; at = at.Parent)
        {
            if (at.Get<Body>() is not null || at.Get<Hub.Characters.CharacterBase>() is not null) return true;
        }

        return false;
    }

    /// <summary>
    /// Like <see cref="Drawn"/>, but with each skeleton's pictures through every clip of its rig, played from where it stands: the
    /// box that a piece which sways, bobs or hops keeps to, whichever pose it has when measured.
    /// </summary>
    public static Rect? Reach(SceneObject _object) =>
        Pictures(_object, static _skeleton => _skeleton.PictureReach(_skeleton.Rig.Clips.All, ContentBundle.BuiltIn));

    /// <summary>
    /// The world box of each picture that an object and its children show, sprites as placed and each picture of a skeleton as
    /// posed: what they paint, without the empty corners of one box around them all.
    /// </summary>
    public static List<Rect> DrawnParts(SceneObject _object) => [.. DrawnPartsBy(_object).Select(static _part => _part.Box)];

    /// <summary>As <see cref="DrawnParts"/>, each box with the renderer that draws it, for what is drawn in front of what.</summary>
    public static List<(Renderer Renderer, Rect Box)> DrawnPartsBy(SceneObject _object)
    {
        List<(Renderer, Rect)> parts = [];
        foreach (var renderer in _object.GetAllInChildren<Renderer>())
        {
            switch (renderer)
            {
                case SkeletonView skeleton:
                    parts.AddRange(skeleton.Skeleton.PictureBoxes(ContentBundle.BuiltIn).Select(_box => ((Renderer)skeleton, _box.Transformed(skeleton.WorldMatrix))));
                    break;
                case SpriteRenderer { Sprite: not null } sprite:
                    parts.Add((sprite, sprite.WorldBounds));
                    break;
            }
        }

        return parts;
    }

    /// <summary>
    /// Which points of the world a renderer paints as drawn now, to the outline of its pictures' shapes: a sprite drawn whole and each
    /// picture of a skeleton as posed, where their boxes take in empty corners too; a sliced or tiled sprite fills its box.
    /// </summary>
    public static Func<Vector2, bool> Paints(Renderer _renderer)
    {
        List<PaintedShape> shapes = [];
        AddShapesPainted(_renderer, shapes, []);

        // Asked at hundreds of points a look, so a point is tried without a closure of its own.
        return _world => PaintsAny(shapes, _world);
    }

    /// <summary>
    /// One shape that a renderer paints in the world: a picture's outline with what brings a point of the world into the picture, or
    /// where the outline is none, the box that a sliced or tiled sprite fills.
    /// </summary>
    public readonly record struct PaintedShape(Outline? Shape, Matrix3x2 FromWorld, Rect Box)
    {
        public bool Contains(Vector2 _world) => Shape is { } shape ? shape.Contains(Vector2.Transform(_world, FromWorld)) : Box.Contains(_world);
    }

    /// <summary>
    /// Appends the shapes that a renderer paints as drawn now, as <see cref="Paints"/> tries them, to a list the caller keeps; the
    /// pictures list is the caller's room for a skeleton's pictures. A figure measured a few times a second through a rest reuses both.
    /// </summary>
    public static void AddShapesPainted(Renderer _renderer, List<PaintedShape> _shapes, List<(Sprite Picture, Matrix3x2 Placed)> _pictures)
    {
        switch (_renderer)
        {
            case SkeletonView skeleton:
                _pictures.Clear();
                skeleton.Skeleton.PicturesShown(ContentBundle.BuiltIn, _pictures);
                foreach (var (shown, placed) in _pictures)
                {
                    if (Matrix3x2.Invert(placed * skeleton.WorldMatrix, out var fromWorld)) _shapes.Add(new PaintedShape(shown.Outline, fromWorld, default));
                }

                break;
            case SpriteRenderer { Sprite: { } sprite, DrawMode: SpriteDrawMode.Simple } picture:
                if (Matrix3x2.Invert(Matrix3x2.CreateScale(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1) * picture.WorldMatrix, out var toPicture))
                    _shapes.Add(new PaintedShape(sprite.Outline, toPicture, default));
                break;
            case SpriteRenderer { Sprite: not null } filled:
                _shapes.Add(new PaintedShape(null, Matrix3x2.Identity, filled.WorldBounds));
                break;
        }
    }

    /// <summary>Whether any of these shapes paints a point of the world.</summary>
    public static bool PaintsAny(List<PaintedShape> _shapes, Vector2 _world) => PaintsAny(_shapes, 0, _shapes.Count, _world);

    /// <summary>Whether any of the shapes from one index up to another paints a point of the world.</summary>
    public static bool PaintsAny(List<PaintedShape> _shapes, int _from, int _to, Vector2 _world)
    {
        for (var i = _from; i < _to; i++)
        {
            if (_shapes[i].Contains(_world)) return true;
        }

        return false;
    }

    /// <summary>
    /// Traces the outline of one picture that a renderer shows now, as <see cref="Paints"/> measures it, and answers whether one had
    /// none yet: a measure that meets many pictures for the first time would trace all of theirs in one frame, a millisecond or so each.
    /// </summary>
    public static bool TracesAPictureAhead(Renderer _renderer)
    {
        switch (_renderer)
        {
            case SkeletonView { IsVisible: true } figure:
                var skeleton = figure.Skeleton;
                foreach (var slot in skeleton.DrawOrder)
                {
                    if ((slot.Tint * skeleton.Color).A <= 0) continue;
                    for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
                    {
                        if (TracedNow(page.Load(ContentBundle.BuiltIn))) return true;
                    }
                }

                return false;
            case SpriteRenderer { IsVisible: true, Sprite: { } sprite, DrawMode: SpriteDrawMode.Simple }:
                return TracedNow(sprite);
            default:
                return false;
        }

        static bool TracedNow(Sprite _picture)
        {
            if (_picture.IsOutlineTraced) return false;
            _ = _picture.Outline;
            return true;
        }
    }

    /// <summary>The box of what an object's renderers show; given the toy, only what it paints of itself (<see cref="Painted(SceneObject)"/>).</summary>
    private static Rect? Pictures(SceneObject _object, Func<SkeletonView, Rect> _skeletonBox, SceneObject? _paintedBy = null, List<Renderer>? _renderers = null)
    {
        Rect? box = null;
        var renderers = _renderers ?? [];
        renderers.Clear();
        _object.Collect(renderers);
        foreach (var renderer in renderers)
        {
            if (_paintedBy is { } toy && !(renderer.Owner.IsActiveInScene && !IsCarried(renderer.Owner, toy))) continue;
            Rect? shown = renderer switch
            {
                SkeletonView skeleton => _skeletonBox(skeleton),
                SpriteRenderer { Sprite: not null } sprite => sprite.WorldBounds,
                _ => null,
            };
            if (shown is { } found) box = box?.Union(found) ?? found;
        }

        return box;
    }

    /// <summary>
    /// The world box of what a player touches on an object: its touch shapes; one that has none, by its pictures. Lights and
    /// shadows that a picture spreads around it are no part of it.
    /// </summary>
    public static Rect? Touched(SceneObject _object)
    {
        Rect? box = null;
        foreach (var shape in _object.GetAllInChildren<TouchShape>())
        {
            var bounds = shape.Bounds;
            var shown = Rect.FromCenter(bounds.Center.XY, bounds.Size.XY);
            box = box?.Union(shown) ?? shown;
        }

        return box ?? Drawn(_object);
    }

    private static bool IsInside(Rect _rect, Rect _window) =>
        _rect.X >= _window.X && _rect.Y >= _window.Y && _rect.XMax <= _window.XMax && _rect.YMax <= _window.YMax;

    /// <summary>What two rectangles share, if they share more than an edge.</summary>
    private static Rect? Clip(Rect _one, Rect _other)
    {
        var min = Vector2.Max(_one.Min, _other.Min);
        var max = Vector2.Min(_one.Max, _other.Max);
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : null;
    }

    /// <summary>
    /// Whether this view shows every piece whole and clear, or out of sight where the room may leave one out, and every prop whole and
    /// clear or out of sight: what <see cref="Frame"/> looks for.
    /// </summary>
    public static bool Fits(View _view, Layout _screen, IReadOnlyList<Rect> _pieces, bool _mayLeaveOut, IReadOnlyList<Rect>? _props)
    {
        var room = Rect.FromMinMax(_screen.Free.Min + new Vector2(_screen.Margin), _screen.Free.Max - new Vector2(_screen.Margin));
        var whole = new Rect(0, 0, _screen.Size.X, _screen.Size.Y);
        foreach (var piece in _pieces)
        {
            if (!(_mayLeaveOut && IsGone(piece)) && !IsClear(piece)) return false;
        }

        foreach (var prop in _props ?? [])
        {
            if (!IsGone(prop) && !IsClear(prop)) return false;
        }

        return true;

        bool IsGone(Rect _piece) => !OnScreen(_view, _screen.Size, _piece).Overlaps(whole);

        bool IsClear(Rect _piece)
        {
            var shown = OnScreen(_view, _screen.Size, _piece);
            if (shown.X < room.X || shown.Y < room.Y || shown.XMax > room.XMax || shown.YMax > room.YMax) return false;
            foreach (var covered in _screen.Covered)
            {
                if (shown.Overlaps(covered.Expanded(_screen.Margin))) return false;
            }

            return true;
        }
    }
}
