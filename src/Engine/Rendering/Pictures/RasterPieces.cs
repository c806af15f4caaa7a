using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture too large to keep whole at one scale, such as a map's ground tile zoomed in on a wide screen, cut into pieces that are
/// each made only when the view comes near them and let go of when it has left them behind.
/// </summary>
internal sealed class RasterPieces
{
    /// <summary>The longest side of a piece in pixels, 1 MB of them at most: a wide screen shows a few dozen at once.</summary>
    public const int SIDE = 512;

    /// <summary>A picture of fewer pixels than this at a scale, 4 MB, is made whole: a screen or more would rarely show only a part of it.</summary>
    public const int FROM_AREA = 1 << 20;

    private readonly Drawing drawing;
    private readonly Raster?[] pieces;
    private readonly SKSizeI whole;
    private readonly int margin;
    private readonly (int Across, int Down) side;

    /// <param name="_isTile">Whether it is a tile of a ground that a view crosses close up, which is made in smaller pieces.</param>
    public RasterPieces(Drawing _drawing, float _scale, bool _isTile = false)
    {
        (drawing, Scale) = (_drawing, _scale);
        whole = Raster.WholeSize(_drawing, _scale);
        side = (Side(whole.Width, _isTile), Side(whole.Height, _isTile));
        margin = _drawing.IsCropped ? 0 : 1;
        (Columns, Rows) = ((whole.Width + side.Across - 1) / side.Across, (whole.Height + side.Down - 1) / side.Down);
        pieces = new Raster?[Columns * Rows];
    }

    /// <summary>
    /// The longest side of a piece of a ground's tile, as the map's are. The world view's surroundings reach a few hundred pixels past
    /// its edges at most, less than a zoomed tile's side, so a tile made whole, or in pieces of a full side, holds strips of ground far
    /// beyond them: on a 1280 x 720 screen a tile is 480 pixels square zoomed in, and the surroundings reach 252 pixels above and below
    /// the view.
    /// </summary>
    public const int TILE_SIDE = 256;

    /// <summary>A tile is made in pieces once it is longer than this, so that no piece is a sliver: the map's tiles zoomed out on a
    /// screen of 768 pixels are 265 pixels square, and all of them are near the view then.</summary>
    private const int TILE_FROM = TILE_SIDE * 3 / 2;

    /// <summary>The pieces' side across or down a picture of so many pixels: for a tile, that of as many equal pieces as keep to the
    /// tile's side.</summary>
    private static int Side(int _pixels, bool _isTile)
    {
        if (!_isTile) return SIDE;

        var count = Math.Max(1, (_pixels + TILE_SIDE - 1) / TILE_SIDE);
        return Math.Max(1, (_pixels + count - 1) / count);
    }

    /// <summary>Whether a picture at this scale is made in pieces.</summary>
    /// <param name="_isShownInParts">Whether a view mostly shows only a part of it, when it is made in pieces from the size of one.</param>
    /// <param name="_isTile">Whether it is also a tile of a ground that a view crosses close up, made in smaller pieces.</param>
    public static bool Suits(Drawing _drawing, float _scale, bool _isShownInParts = false, bool _isTile = false)
    {
        var size = Raster.WholeSize(_drawing, _scale);
        var longest = Math.Max(size.Width, size.Height);
        if (_isShownInParts && _isTile) return longest > TILE_FROM;

        return (long)size.Width * size.Height >= (_isShownInParts ? SIDE * SIDE : FROM_AREA) && longest > SIDE;
    }

    public float Scale { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The frame in which it was asked for first, or last taken back into use.</summary>
    public int MadeForFrame { get; private set; } = Time.Frame;

    /// <summary>The last frame in which a piece was asked for.</summary>
    public int LastUsedFrame { get; set; } = Time.Frame;

    /// <summary>Whether it has been drawn whole once, which lets go of the sprite's other scales that it took over from.</summary>
    public bool HasTakenOver { get; set; }

    /// <summary>Takes pieces that had let go of every piece back into use, as if first asked for now, with the shells of their pieces.</summary>
    public RasterPieces Reopen()
    {
        (MadeForFrame, LastUsedFrame, HasTakenOver) = (Time.Frame, Time.Frame, false);
        return this;
    }

    /// <summary>Whether no piece holds or waits for pixels.</summary>
    public bool IsEmpty
    {
        get
        {
            foreach (var piece in pieces)
            {
                if (piece is { IsLetGo: false }) return false;
            }

            return true;
        }
    }

    /// <summary>Whether any piece holds pixels.</summary>
    public bool HasMade
    {
        get
        {
            foreach (var piece in pieces)
            {
                if (piece is { IsLetGo: false, IsMade: true }) return true;
            }

            return false;
        }
    }

    /// <summary>Whether some piece holds pixels and none still waits for them.</summary>
    public bool HasMadeAllHeld
    {
        get
        {
            var hasMade = false;
            foreach (var piece in pieces)
            {
                if (piece is not { IsLetGo: false }) continue;
                if (!piece.IsMade) return false;

                hasMade = true;
            }

            return hasMade;
        }
    }

    /// <summary>The pieces that hold or wait for pixels.</summary>
    public IEnumerable<Raster> Held => pieces.OfType<Raster>().Where(static _piece => !_piece.IsLetGo);

    /// <summary>The columns and rows of the pieces that show some of a part of the picture, given in shares of its width and height
    /// from its top left corner. The ends are past the last.</summary>
    public (int Column, int Row, int EndColumn, int EndRow) Covering(float _left, float _top, float _right, float _bottom) => (
        Math.Clamp((int)MathF.Floor(ToPixels(_left, whole.Width) / side.Across), 0, Columns),
        Math.Clamp((int)MathF.Floor(ToPixels(_top, whole.Height) / side.Down), 0, Rows),
        Math.Clamp((int)MathF.Ceiling(ToPixels(_right, whole.Width) / side.Across), 0, Columns),
        Math.Clamp((int)MathF.Ceiling(ToPixels(_bottom, whole.Height) / side.Down), 0, Rows));

    /// <summary>The part of the picture that a piece stands for, in shares of its width and height from its top left corner; the clear
    /// margin around the picture lies outside 0 to 1.</summary>
    public SKRect Share(int _column, int _row)
    {
        var cell = Cell(_column, _row);
        return new SKRect(ToShare(cell.Left, whole.Width), ToShare(cell.Top, whole.Height), ToShare(cell.Right, whole.Width), ToShare(cell.Bottom, whole.Height));
    }

    /// <summary>The piece if it holds or waits for pixels; null if it has none.</summary>
    public Raster? Find(int _column, int _row) => pieces[_row * Columns + _column] is { IsLetGo: false } piece ? piece : null;

    /// <summary>The piece, added or taken back into use if it had none, when it is also counted among the rasters.</summary>
    /// <param name="_isNew">Whether it had no pixels, nor was waiting for them, so that they are yet to be asked for.</param>
    public Raster Want(int _column, int _row, RasterSet _set, out bool _isNew)
    {
        ref var piece = ref pieces[_row * Columns + _column];
        LastUsedFrame = Time.Frame;
        _isNew = piece is not { IsLetGo: false };
        if (!_isNew) return piece!;

        // A piece let go of keeps its shell, so that a view that scrolls away and back makes nothing new for it.
        if (piece?.Revive(drawing, Scale) != true) piece = new Raster(drawing, Scale, Cell(_column, _row));
        Rasteriser.Track(_set, piece);
        return piece;
    }

    /// <summary>Lets go of the pieces unused since that frame; with a place, only those that lie outside the part of the world given.</summary>
    /// <param name="_seenAt">Where in the world the main view last drew the whole picture.</param>
    /// <param name="_waiting">Whether to wait for a piece that a worker is painting; otherwise it stays for a later trim.</param>
    /// <param name="_alsoNear">A second part of the world whose pieces stay, as where a moving view is heading.</param>
    public void ReleaseUnusedSince(RasterSet _set, int _frame, Rect? _seenAt = null, Rect _near = default, bool _waiting = false, Rect? _alsoNear = null)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (Find(column, row) is not { } piece || piece.LastUsedFrame >= _frame) continue;
                if (_seenAt is { } seen && InWorld(seen, column, row) is var place && (_near.Overlaps(place) || _alsoNear?.Overlaps(place) == true)) continue;

                Rasteriser.Discard(_set, piece, _waiting);
            }
        }
    }

    /// <summary>Lets go of the pieces that were let go of while a worker painted them, unless drawn since.</summary>
    public void ReleaseLingering(RasterSet _set)
    {
        foreach (var piece in pieces)
        {
            if (piece is not { IsLetGo: false } held || held.LeftToGoAt == int.MaxValue) continue;

            if (held.LastUsedFrame > held.LeftToGoAt) held.LeftToGoAt = int.MaxValue;
            else Rasteriser.Discard(_set, held);
        }
    }

    /// <summary>Where a piece lies in the world, for a picture that the view drew upright over the given place.</summary>
    private Rect InWorld(Rect _seenAt, int _column, int _row)
    {
        var share = Share(_column, _row);
        return Rect.FromMinMax(
            new Vector2(_seenAt.X + share.Left * _seenAt.Width, _seenAt.YMax - share.Bottom * _seenAt.Height),
            new Vector2(_seenAt.X + share.Right * _seenAt.Width, _seenAt.YMax - share.Top * _seenAt.Height));
    }

    /// <summary>The pixels of the whole picture that its box fills, within the clear margin around them.</summary>
    public SKRect Inside => SKRect.Create(margin, margin, whole.Width - 2 * margin, whole.Height - 2 * margin);

    /// <summary>The pixels of the whole picture, margin included, that a piece stands for.</summary>
    public SKRectI Cell(int _column, int _row) => SKRectI.Create(
        _column * side.Across, _row * side.Down, Math.Min(side.Across, whole.Width - _column * side.Across), Math.Min(side.Down, whole.Height - _row * side.Down));

    private float ToPixels(float _share, int _wholePixels) => margin + _share * (_wholePixels - 2 * margin);

    private float ToShare(int _pixels, int _wholePixels) => (float)(_pixels - margin) / (_wholePixels - 2 * margin);
}
