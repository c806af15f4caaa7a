using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The rasters that one sprite has at present, and the choice among them.</summary>
internal sealed class RasterSet(Sprite _sprite)
{
    private const float LONGEST_SIDE = 4096;
    private const float LARGEST_AREA = 8_000_000;

    /// <summary>Screenfuls. A small picture blown up beyond this is a wipe or a flash, which passes too quickly to look soft.</summary>
    private const float LARGEST_BLOW_UP = 1.5f;

    // A raster serves from a little enlarged down to half its size; beyond those it would blur or shimmer.
    private const float MOST_ENLARGEMENT = 1.08f;
    private const float MOST_REDUCTION = 2;

    /// <summary>How much a picture may be enlarged from a scale that the view rests at: rounding only, so that it stays as sharp.</summary>
    private const float RESTING_ENLARGEMENT = 1.01f;

    /// <summary>The share of a room's scale that a picture shown in parts keeps a small copy of itself at: a map tile's is some 64
    /// pixels square, 16 KB.</summary>
    private const float KEPT_SMALL_SHARE = 1f / 16;

    private readonly List<Raster> rasters = [];

    /// <summary>
    /// For a picture shown in parts, as the map's ground is, or one that a view which zooms far has shown, a small raster of the whole
    /// of it, one of <see cref="rasters"/>, kept for as long as the picture stays in use. Drawn enlarged, it stands in for a moment
    /// wherever the view comes to a part whose pixels at its scale are not made yet, as a pinch or a fling brings in parts of the
    /// ground that no other scale has kept, or a zoom out brings back the houses and trees that the zoomed view had let go of; without
    /// it, the frame would wait while they are made. Made by a worker once the picture has first been drawn, so that it never stands
    /// in for what a scene first shows.
    /// </summary>
    private Raster? keptSmall;

    /// <summary>The scales at which the picture is too large to be made whole, each in pieces.</summary>
    private readonly List<RasterPieces> pieced = [];

    // The last two rasters let go of, kept as empty shells: a picture that scrolls away and back, or is zoomed, is made again without a
    // new one. In fields rather than a list, so that letting go, which a trim does for every sprite, allocates nothing either.
    private Raster? spare, olderSpare;

    /// <summary>The last pieces to have let go of every piece, with their shells: a zoom back to their scale, as a map's zoom in comes
    /// back time after time, makes no new ones.</summary>
    private RasterPieces? sparePieces;

    /// <summary>
    /// Shells that no sprite keeps any more, for any sprite's next raster in the same scene: a sweep across the map lets go of and
    /// makes hundreds of rasters, each otherwise a new object. Only the frame's thread lets go of rasters or adds them.
    /// </summary>
    private static readonly Stack<Raster> shells = new();

    /// <summary>Enough for a zoom across the map, of objects of a hundred bytes or two.</summary>
    private const int MOST_SHELLS = 512;

    public bool IsEmpty => rasters.Count == 0 && pieced.TrueForAll(static _pieces => _pieces.IsEmpty);

    /// <summary>The rasters of the whole picture and the pieces that hold or wait for pixels.</summary>
    public IEnumerable<Raster> Rasters => pieced.Count == 0 ? rasters : rasters.Concat(pieced.SelectMany(static _pieces => _pieces.Held));

    /// <summary>The scales at which it is made in pieces, which may stand in for one another.</summary>
    public IReadOnlyList<RasterPieces> Pieced => pieced;

    /// <summary>The picture's file, which is what a figure of memory sends one to.</summary>
    public string Owner => SvgFile.Split(_sprite.Name).File;

    public bool IsPreparing => !IsEmpty && !rasters.Exists(static _raster => _raster.IsMade) && !pieced.Exists(static _pieces => _pieces.HasMade);

    /// <param name="_part">For a picture made in pieces at this scale, the part of it whose pieces are made, in shares of its width and
    /// height from its top left corner; all of it if null.</param>
    /// <param name="_closely">Whether only a raster made for about this scale serves, not a larger one that could be drawn smaller: a
    /// picture made ready for a wider view than the one it is drawn in keeps the fewer pixels that the wider view needs.</param>
    /// <param name="_alsoPart">A second part whose pieces are made too, as where a moving view is heading beside its surroundings;
    /// the scale left goes once both are made.</param>
    public void Prepare(float _scale, SKRect? _part = null, bool _closely = false, SKRect? _alsoPart = null)
    {
        var scale = Limit(Made(_scale));
        if (Fitting(scale) is { } raster && (!_closely || raster.Scale <= Stepped(scale)))
        {
            raster.LastUsedFrame = Time.Frame;
            if (raster.IsMade) LetGoOfScaleLeft(scale);
            return;
        }

        if (PiecesAt(scale) is { } pieces)
        {
            var isMade = PreparePieces(pieces, _part ?? new SKRect(0, 0, 1, 1));
            if (_alsoPart is { } also) isMade &= PreparePieces(pieces, also);
            if (isMade) LetGoOfScaleLeft(scale);
        }
        else Rasteriser.Queue(Add(scale));
    }

    /// <summary>Has the pieces over a part made; true if they all are already.</summary>
    private bool PreparePieces(RasterPieces _pieces, SKRect _part)
    {
        var (column, row, endColumn, endRow) = _pieces.Covering(_part.Left, _part.Top, _part.Right, _part.Bottom);
        var isMade = true;
        for (var y = row; y < endRow; y++)
        {
            for (var x = column; x < endColumn; x++)
            {
                var piece = _pieces.Want(x, y, this, out var isNew);
                piece.LastUsedFrame = Time.Frame;
                if (isNew) Rasteriser.Queue(piece);
                isMade &= piece.IsMade;
            }
        }

        return isMade;
    }

    /// <summary>The pieces to draw the picture from at a scale; null if it is made whole at that scale.</summary>
    /// <param name="_adds">Whether pieces are added where the picture has none at that scale yet.</param>
    public RasterPieces? Pieces(float _scale, bool _adds = true)
    {
        var scale = Limit(Made(_scale));
        return Fitting(scale) is null ? PiecesAt(scale, _adds) : null;
    }

    /// <summary>
    /// The pieces to make the picture from at a scale; null where it is made whole there. Zoomed out from a scale that it took pieces
    /// at, a picture small enough at the new one is made whole at it rather than from the larger pieces, which would need some four
    /// times its pixels to cover the view that now shows all of it; those pieces stand in meanwhile.
    /// </summary>
    private RasterPieces? PiecesAt(float _scale, bool _adds = true)
    {
        var scale = Stepped(_scale);
        if (!RasterPieces.Suits(_sprite.Drawing, scale, _sprite.IsShownInParts, _sprite.IsTile)) return null;

        RasterPieces? best = null;
        foreach (var pieces in pieced)
        {
            if (Fits(_scale, pieces.Scale) && (best is null || pieces.Scale < best.Scale)) best = pieces;
        }

        if (best is not null || !_adds) return best;

        DropEmptyPieces();
        best = sparePieces is { } kept && kept.Scale == scale ? kept.Reopen() : new RasterPieces(_sprite.Drawing, scale, _sprite.IsShownInParts && _sprite.IsTile);
        if (best == sparePieces) sparePieces = null;
        pieced.Add(best);
        return best;
    }

    /// <summary>A piece for a painter, as <see cref="Get"/> gives the whole picture; null while it is being made.</summary>
    public Raster? GetPiece(RasterPieces _pieces, int _column, int _row, PaintMode _mode, GRContext? _gpu)
    {
        if (_mode == PaintMode.Ready) return _pieces.Find(_column, _row) is { } found && IsReady(found, _gpu) ? found : null;

        var exact = _mode == PaintMode.Exact;
        var piece = _pieces.Want(_column, _row, this, out var isNew);
        piece.LastUsedFrame = Time.Frame;
        if (isNew && !exact && !(MayMakeNow(_gpu, _pieces) &&
                (Rasteriser.TryMakeNow(piece, _gpu) || (_mode == PaintMode.Prompt && !HasStandIn(_gpu, _pieces) && Rasteriser.TryMakeMissingNow(piece, _gpu)))))
            Rasteriser.Queue(piece);
        if (piece.IsReadyFor(_gpu)) return exact || Uploads(piece, _gpu) ? piece : null;
        if (_mode == PaintMode.Prompt || (_mode == PaintMode.Complete && Sharpest(_gpu) is not null)) return null;

        Rasteriser.MakeHere(piece, _gpu);
        return piece;
    }

    /// <summary>The sharpest raster of the whole picture that a painter can draw at once, to stand in for pieces still being made.</summary>
    public Raster? StandIn(GRContext? _gpu) => StoodIn(Sharpest(_gpu));

    /// <summary>
    /// The raster for a scale. Unless it must be exact, another one stands in while a worker makes it, or none; a painter that must leave
    /// no gap makes it at once where none can.
    /// </summary>
    /// <param name="_gpu">The graphics context of the painter, or null for one that draws on the processor.</param>
    /// <param name="_keepsSmall">Whether it is drawn by a view that zooms far, where it keeps a small copy once drawn, and is made again
    /// at a scale that the view rests at rather than drawn from one far larger.</param>
    public Raster? Get(float _scale, PaintMode _mode, GRContext? _gpu, bool _keepsSmall = false)
    {
        var exact = _mode == PaintMode.Exact;
        var scale = Limit(Made(_scale));
        if (_mode == PaintMode.Ready) return Fitting(scale) is { } fitting && IsReady(fitting, _gpu) ? fitting : null;

        var wanted = Fitting(scale);
        if (wanted is null || (_keepsSmall && !exact && IsFarLarger(wanted, scale)))
        {
            wanted = Add(scale);
            if (!exact && !(MayMakeNow(_gpu) && (Rasteriser.TryMakeNow(wanted, _gpu) || (_mode == PaintMode.Prompt && !HasStandIn(_gpu) && Rasteriser.TryMakeMissingNow(wanted, _gpu)))))
                Rasteriser.Queue(wanted);
        }

        wanted.LastUsedFrame = Time.Frame;
        if (wanted.IsReadyFor(_gpu))
            return exact || Uploads(wanted, _gpu) ? TakeOver(wanted, _keepsSmall) : StandsInWhole(Sharpest(_gpu)) ?? TakeOver(Uploaded(wanted), _keepsSmall);
        if (!exact && StandsInWhole(Sharpest(_gpu) ?? (Sharpest(null) is { } made ? Uploaded(made) : null)) is var standIn && (standIn is not null || _mode == PaintMode.Prompt))
            return standIn;

        Rasteriser.MakeHere(wanted, _gpu);
        return wanted;
    }

    /// <summary>Whether another raster of the whole picture, or for a piece another scale's pieces, could be drawn in the place of one
    /// still being made.</summary>
    /// <param name="_pieces">For a piece, the pieces it is one of, which cannot stand in for it.</param>
    private bool HasStandIn(GRContext? _gpu, RasterPieces? _pieces = null)
    {
        if (Sharpest(_gpu, KeptCopyServes) is not null || Sharpest(null, KeptCopyServes) is not null) return true;

        foreach (var other in pieced)
        {
            if (other != _pieces && other.HasMade) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the frame may make a new raster itself. Shapes that a change of scene let go of are recorded again by whatever makes
    /// the pixels, which costs the frame's thread as much as the pixels do; a worker records them while another scale of the picture
    /// stands in, as it does through a zoom. A tile of a ground is left to the workers whenever something stands in, its shapes
    /// recorded or not: a piece of the map's ground within the frame's millisecond of pixels took the frame 8 to 17 ms, as its zoom
    /// or a fling met one, since the ground is drawn in far more shapes a pixel than anything else. A picture with nothing to stand
    /// in is made at once all the same.
    /// </summary>
    /// <param name="_pieces">For a piece, the pieces it is one of, which cannot stand in for it; other scales' pieces can.</param>
    private bool MayMakeNow(GRContext? _gpu, RasterPieces? _pieces = null)
    {
        if (_sprite.Drawing.Commands.IsValueCreated && !IsGroundTile) return true;
        if (Sharpest(_gpu, KeptCopyServes) is not null) return false;
        if (_pieces is null) return true;

        foreach (var other in pieced)
        {
            if (other != _pieces && other.HasMade) return false;
        }

        return true;
    }

    /// <summary>Where in the world the main camera's view last drew it; null if it has not.</summary>
    public Rect? SeenAt { get; set; }

    /// <summary>Where on the screen the interface over it last drew it or made it ready, and in which frame; null if it has not.</summary>
    public (Rect Place, int Frame)? ShownAt { get; set; }

    /// <summary>Has each raster that holds a texture paint its pixels again on the processor, as the graphics context goes.</summary>
    public void LeaveContext()
    {
        foreach (var raster in Rasters) raster.LeaveContext();
    }

    /// <param name="_waiting">Whether to wait for the paintings that workers have begun, rather than leave those rasters to a later trim.</param>
    public void Release(bool _waiting = false) => ReleaseUnusedSince(int.MaxValue, _waiting, _keptToo: true);

    /// <summary>
    /// Lets go of the rasters unused since that frame if the main view last drew the sprite outside the given part of the world, or the
    /// interface outside the given part of the screen. A strip moves its pictures rather than a view moving over them, so one of the
    /// interface's that nothing has placed since the last frame given lies beyond the strip's reach, wherever it was placed last.
    /// </summary>
    /// <param name="_ahead">Where a moving main view is heading, kept beside the surroundings in the world; null while it keeps still.</param>
    public void ReleaseLeftBehind(Rect? _near, Rect? _nearOnScreen, int _frame, int _placedSince, Rect? _ahead = null)
    {
        Rect place, near;
        Rect? ahead = null;
        if (SeenAt is { } seen)
        {
            if (_near is not { } world) return;
            (place, near, ahead) = (seen, world, _ahead);
        }
        else if (ShownAt is { } shown && _nearOnScreen is { } screen)
        {
            if (shown.Frame < _placedSince)
            {
                ReleaseUnusedSince(_frame);
                return;
            }

            (place, near) = (shown.Place, screen);
        }
        else return;

        if (!near.Overlaps(place) && ahead?.Overlaps(place) != true) ReleaseUnusedSince(_frame);
        else
        {
            // Of a picture in pieces, those that lie beyond the surroundings go though the picture reaches into them. A strip of the
            // interface makes ready what lies within its own reach at least once in the frames given, and a strip on the move reaches
            // less far behind it than ahead: a piece past the screen's edge that nothing has touched since lies beyond that reach.
            foreach (var pieces in pieced)
            {
                pieces.ReleaseUnusedSince(this, _frame, place, near, _alsoNear: ahead);
                if (SeenAt is null) pieces.ReleaseUnusedSince(this, _placedSince, place, Screen.SafeArea);
            }

            DropEmptyPieces();
        }
    }

    /// <param name="_keptToo">Whether the small copy of a picture shown in parts goes too, however recently used, as at a change of
    /// scene: the next scene makes it again if it shows the picture. A trim, a zoom or a jump of the view leaves it.</param>
    public void ReleaseUnusedSince(int _frame, bool _waiting = false, bool _keptToo = false)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i] == keptSmall ? _keptToo : rasters[i].LastUsedFrame < _frame) LetGo(i, _waiting);
        }

        ReleasePiecesUnusedSince(_frame, null, _waiting);
    }

    private void ReleasePiecesUnusedSince(int _frame, RasterPieces? _kept, bool _waiting = false)
    {
        if (pieced.Count == 0) return;

        foreach (var pieces in pieced)
        {
            if (pieces != _kept) pieces.ReleaseUnusedSince(this, _frame, _waiting: _waiting);
        }

        DropEmptyPieces();
    }

    /// <summary>Lets go of the rasters that were let go of while a worker painted them, unless drawn since; one still painted stays again.</summary>
    public void ReleaseLingering()
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.LeftToGoAt == int.MaxValue) continue;

            if (raster.LastUsedFrame > raster.LeftToGoAt) raster.LeftToGoAt = int.MaxValue;
            else LetGo(i);
        }

        foreach (var pieces in pieced) pieces.ReleaseLingering(this);
        DropEmptyPieces();
    }

    private void DropEmptyPieces()
    {
        for (var i = pieced.Count - 1; i >= 0; i--)
        {
            if (!pieced[i].IsEmpty) continue;

            sparePieces = pieced[i];
            pieced.RemoveAt(i);
        }
    }

    /// <summary>The shells, and the pieces' shells, hold the shapes that they were made from, which must go when the sprite lets go of those.</summary>
    public void ForgetSpares()
    {
        (spare, olderSpare, sparePieces) = (null, null, null);
        pieced.Clear();
    }

    /// <summary>
    /// The same within a scene, where the shells serve the next pictures made rather than go: a shell made over for the shapes recorded
    /// again costs the frame nothing, where a new one is garbage.
    /// </summary>
    public void ShedSpares()
    {
        Keep(spare);
        Keep(olderSpare);
        (spare, olderSpare, sparePieces) = (null, null, null);
        pieced.Clear();
    }

    /// <summary>A change of scene lets go of the shells too, as it does of the rasters that the scene before showed.</summary>
    public static void ForgetShells() => shells.Clear();

    /// <summary>Lets go of a raster, unless a worker is painting it and this is not to wait: it then stays for a later trim.</summary>
    private void LetGo(int _index, bool _waiting = false)
    {
        if (!Rasteriser.Discard(this, rasters[_index], _waiting)) return;

        if (rasters[_index] == keptSmall)
        {
            keptSmall = null;
            rasters.RemoveAt(_index);
            return;
        }

        Keep(olderSpare);
        (olderSpare, spare) = (spare, rasters[_index]);
        rasters.RemoveAt(_index);
    }

    private static void Keep(Raster? _shell)
    {
        if (_shell is null || shells.Count >= MOST_SHELLS) return;

        _shell.Shed();
        shells.Push(_shell);
    }

    private Raster? Adopted(float _scale)
    {
        while (shells.TryPop(out var shell))
        {
            if (shell.Adopt(_sprite.Drawing, _scale)) return shell;
        }

        return null;
    }

    /// <summary>The scale that pixels are made at for a picture shown at the given one.</summary>
    private float Made(float _scale) => _scale * _sprite.Drawing.Softness;

    private float Limit(float _scale)
    {
        var box = _sprite.Drawing.Box;
        var largest = Math.Min(LONGEST_SIDE / Math.Max(box.Width, box.Height), MathF.Sqrt(LARGEST_AREA / (box.Width * box.Height)));
        var blownUp = MathF.Sqrt(LARGEST_BLOW_UP * Screen.Width * Screen.Height / (box.Width * box.Height));
        return Math.Min(Math.Max(_scale, Rasteriser.BaseScale / 8), Math.Min(largest, Math.Max(blownUp, 1.5f * Rasteriser.BaseScale)));
    }

    private Raster? Fitting(float _scale)
    {
        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (Fits(_scale, raster.Scale) && (best is null || raster.Scale < best.Scale)) best = raster;
        }

        return best;
    }

    /// <summary>
    /// Whether a raster that serves a picture shown at a scale that the view rests at holds far more pixels than that scale needs, as
    /// the map's houses zoomed in hold some four times what its zoomed-out view shows. Such a picture is made again at the scale shown,
    /// the larger raster standing in until then; one shown at any other scale, such as a sprite that grows or shrinks, or a view on
    /// its way between two rests, keeps what serves it.
    /// </summary>
    private bool IsFarLarger(Raster _raster, float _scale) => _raster.Scale > FAR_LARGER * Stepped(_scale) && IsAtRest(_scale);

    /// <summary>More than a half octave above: a step of the scales that pictures are made at.</summary>
    private const float FAR_LARGER = 1.42f;

    /// <summary>How near a scale that the view rests at a picture is shown at for it to count as shown at that one.</summary>
    private const float AT_REST_TOLERANCE = 0.01f;

    private static bool IsAtRest(float _scale)
    {
        var (now, zoomedIn, zoomedOut) = Rasteriser.RestingScales;
        return Near(now) || Near(zoomedIn) || Near(zoomedOut);

        bool Near(float _resting) => _resting > 0 && MathF.Abs(_scale - _resting) <= AT_REST_TOLERANCE * _resting;
    }

    private static bool Fits(float _wanted, float _made) => _wanted <= _made * MOST_ENLARGEMENT && _wanted >= _made / MOST_REDUCTION;

    /// <summary>
    /// Whether the small copy counts as something to draw in the place of a raster still being made, when the frame chooses between
    /// making that raster itself and leaving it to a worker. A part of the map's ground takes the frame far longer to make than its
    /// turn, so the copy stands in at once; any other picture is still made in the frame while the frame has room for it, as it would
    /// be without a copy, and the copy stands in only beyond that room, rather than the frame waiting.
    /// </summary>
    private bool KeptCopyServes => _sprite.IsShownInParts;

    /// <summary>Whether it is a tile of a ground shown in parts, as the map's are.</summary>
    private bool IsGroundTile => _sprite is { IsShownInParts: true, IsTile: true };

    /// <summary>The sharpest raster that a painter can draw at once: for a window's painter, one that is in a texture already.</summary>
    /// <param name="_keptToo">Whether the small copy counts.</param>
    private Raster? Sharpest(GRContext? _gpu, bool _keptToo = true)
    {
        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (raster == keptSmall && !_keptToo) continue;

            // The small copy goes into a texture, or onto a sheet, as it is first drawn: it is too small to keep a frame waiting.
            var isReady = _gpu is null ? raster.IsReadyFor(null) : raster.IsUploaded || (raster == keptSmall && raster.IsMade);
            if (isReady && (best is null || raster.Scale > best.Scale)) best = raster;
        }

        return best;
    }

    /// <summary>
    /// Whether a window's painter may draw a raster this frame. Moving pixels into textures takes the frame's time, so when a zoom
    /// makes every picture again, the ones in textures already stand in and the new ones come in over a few frames.
    /// </summary>
    /// <summary>Whether a painter on the context can draw the raster at once, with nothing to make or upload.</summary>
    private static bool IsReady(Raster _raster, GRContext? _gpu) => _gpu is null ? _raster.IsReadyFor(null) : _raster.IsUploaded;

    private static bool Uploads(Raster _raster, GRContext? _gpu) => _gpu is null || _raster.IsUploaded || Rasteriser.TryUpload(_raster);

    /// <summary>Notes that the raster is drawn in place of one still being made, which keeps it through a zoom until that one takes over.</summary>
    private static Raster? StoodIn(Raster? _raster)
    {
        if (_raster is not null) Rasteriser.StandIns++;
        _raster?.StoodInFrame = Time.Frame;
        return _raster;
    }

    /// <summary>
    /// Notes a raster of the whole picture drawn in place of one still being made. The pieces of another scale, which stand in only
    /// where nothing whole can, are then left undrawn: those that nothing drew since the view last changed its height go at once, as
    /// the first drawing from the wanted raster would let them go. A zoom out from the map's ground in pieces would otherwise hold
    /// them beside the zoomed-out tiles for as many frames as those take to come into textures.
    /// </summary>
    private Raster? StandsInWhole(Raster? _raster)
    {
        if (_raster is not null) ReleasePiecesUnusedSince(Rasteriser.ZoomFrame, null);
        return StoodIn(_raster);
    }

    /// <summary>Nothing else can stand in for it, so it goes into a texture whatever the frame's room.</summary>
    private static Raster Uploaded(Raster _raster)
    {
        Rasteriser.Uploading(_raster);
        return _raster;
    }

    /// <summary>A shell of the same scale if there is one, else another made over for this scale, as a zoom wants.</summary>
    private Raster? Revived(float _scale)
    {
        Raster? taken;
        if (olderSpare?.Scale == _scale && spare?.Scale != _scale) (taken, olderSpare) = (olderSpare, null);
        else if (spare is not null) (taken, spare) = (spare, null);
        else (taken, olderSpare) = (olderSpare, null);
        return taken?.Revive(_sprite.Drawing, _scale) == true ? taken : null;
    }

    /// <summary>
    /// The first drawing from a raster lets go of the sprite's others that nothing has asked for since it was wanted: those of the scale
    /// before a zoom, which only stood in while it was made, and those drawn before the view last changed its height, as a raster
    /// made ready for a zoom out takes over from the one that the zoomed-in view drew a frame ago. Left to age, they would be kept
    /// beside it for a while, and a zoom across the map would hold its pictures at both scales at once.
    /// </summary>
    private Raster TakeOver(Raster _raster, bool _keepsSmall = false)
    {
        if (_raster.HasTakenOver) return _raster;

        _raster.HasTakenOver = true;
        var since = Math.Max(_raster.MadeForFrame, Rasteriser.ZoomFrame);
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i] != _raster && rasters[i] != keptSmall && rasters[i].LastUsedFrame < since) LetGo(i);
        }

        ReleasePiecesUnusedSince(since, null);
        KeepSmall(_keepsSmall);
        return _raster;
    }

    /// <summary>The same for pieces: once the view has been drawn wholly from them, the other scales that stood in go.</summary>
    public void TakeOver(RasterPieces _pieces)
    {
        if (_pieces.HasTakenOver) return;

        _pieces.HasTakenOver = true;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i] != keptSmall && rasters[i].LastUsedFrame < _pieces.MadeForFrame) LetGo(i);
        }

        ReleasePiecesUnusedSince(_pieces.MadeForFrame, _pieces);
        KeepSmall();
    }

    /// <summary>Has a worker make the small copy of a picture shown in parts, or drawn by a view that zooms far, once it has been drawn,
    /// unless it has one.</summary>
    private void KeepSmall(bool _keepsSmall = false)
    {
        if (keptSmall is not null || !(_sprite.IsShownInParts || _keepsSmall)) return;

        keptSmall = new Raster(_sprite.Drawing, Rasteriser.BaseScale * KEPT_SMALL_SHARE);
        keptSmall.LastUsedFrame = Time.Frame;
        rasters.Add(keptSmall);
        Rasteriser.Track(this, keptSmall);
        Rasteriser.Queue(keptSmall);
    }

    /// <summary>
    /// A zoom lets go of the scale it leaves. Once the sprite's raster for the scale it is wanted at has been made, those that nothing has
    /// drawn since the view last changed its height go at once: they were made for a view that is no more, and would otherwise be kept
    /// beside the new ones until they aged, holding a zoomed map's pictures at both scales. Until then they stand in, should the picture
    /// come into view before its new pixels are made. One that has stood in on the screen since stays, until the new one takes over.
    /// </summary>
    private void LetGoOfScaleLeft(float _scale)
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster != keptSmall && Math.Max(raster.LastUsedFrame, raster.StoodInFrame) < Rasteriser.ZoomFrame && !Fits(_scale, raster.Scale)) LetGo(i);
        }
    }

    /// <summary>
    /// The scale that a zoom left goes from a picture as soon as a raster asked for since the zoom is made, whole or in every piece
    /// asked for, rather than at the picture's next turn of being made ready, up to a rehearsal period later: a zoom into the map
    /// otherwise holds the ground and the houses around the view at both scales for a quarter of a second.
    /// What stood in on the screen since the zoom stays, as at that turn, until the new pixels take over.
    /// </summary>
    public void LetGoOfScaleLeftOnceMade()
    {
        var zoomFrame = Rasteriser.ZoomFrame;
        foreach (var raster in rasters)
        {
            if (raster == keptSmall || raster.MadeForFrame < zoomFrame || !raster.IsMade) continue;

            LetGoOfScaleLeft(raster.Scale);
            return;
        }

        foreach (var pieces in pieced)
        {
            if (pieces.MadeForFrame < zoomFrame || !pieces.HasMadeAllHeld) continue;

            LetGoOfScaleLeft(pieces.Scale);
            return;
        }
    }

    /// <summary>
    /// Scales come in half octaves from the room's own, so that a growing sprite needs only a few. A picture wanted at about a scale
    /// that the main view rests at is made at that one where it is smaller: a map zoomed in to two thirds of a room's scale would
    /// otherwise hold its ground at the half octave above, with an eighth more pixels than it shows.
    /// </summary>
    private float Stepped(float _scale)
    {
        var step = MathF.Ceiling(2 * MathF.Log2(_scale / MOST_ENLARGEMENT / Rasteriser.BaseScale) + 0.01f);
        var stepped = Limit(Rasteriser.BaseScale * MathF.Pow(2, step / 2));
        var (now, zoomedIn, zoomedOut) = Rasteriser.RestingScales;
        return Math.Min(stepped, Math.Min(AtRest(_scale, now), Math.Min(AtRest(_scale, zoomedIn), AtRest(_scale, zoomedOut))));
    }

    /// <summary>A scale the view rests at, if it serves a picture wanted at this one without enlarging it by more than rounding.</summary>
    private float AtRest(float _wanted, float _resting) => _resting > 0 && _wanted <= _resting * RESTING_ENLARGEMENT ? Limit(_resting) : float.MaxValue;

    private Raster Add(float _scale)
    {
        var scale = Stepped(_scale);
        var raster = Revived(scale) ?? Adopted(scale) ?? new Raster(_sprite.Drawing, scale);
        raster.LastUsedFrame = Time.Frame;
        rasters.Add(raster);
        Rasteriser.Track(this, raster);
        return raster;
    }
}
