namespace Engine.Rendering;

/// <summary>
/// Places rectangles on a square sheet in shelves: rows of one height, filled from the left, whose freed stretches are taken again
/// by rectangles of about the same height, or of any height once nothing else has room. Pictures come and go as the view moves, and shelves of few heights keep the sheet from
/// splintering into gaps that nothing fits. Shelves emptied side by side become one, which a new shelf of any height lower than theirs
/// is cut from: a sheet whose short pictures have gone takes tall ones again.
/// </summary>
public sealed class ShelfPacker(int _side)
{
    /// <summary>
    /// Shelves are made in heights of this many pixels, so that pictures of nearly one height share them. At twice this, with pictures
    /// let onto shelves a quarter taller than themselves, a fifth to a third of each full sheet lay above its pictures.
    /// </summary>
    public const int HEIGHT_STEP = 8;

    private readonly List<Shelf> shelves = [];

    /// <summary>Shelves given back at the foot of the sheet, for the next ones: a shelf of one picture comes and goes with it.</summary>
    private readonly Stack<Shelf> spare = [];

    private int usedHeight;

    public int Side { get; } = _side;

    /// <summary>The pixels of the rectangles placed and not yet freed.</summary>
    public long UsedArea { get; private set; }

    public bool IsEmpty => UsedArea == 0;

    /// <summary>How closely a place fits a rectangle, from the closest: a sheet's packer is asked each in turn, and so are several sheets.</summary>
    public enum Fit
    {
        /// <summary>On a shelf of about the rectangle's height.</summary>
        Close,

        /// <summary>On a new shelf of its height: where shelves that were emptied lie, or below the last.</summary>
        NewShelf,

        /// <summary>On any shelf tall enough.</summary>
        Any,
    }

    /// <summary>The top left corner of a free place for the rectangle, the closest fit first; null if the sheet has none.</summary>
    public (int X, int Y)? Place(int _width, int _height) =>
        Place(_width, _height, Fit.Close) ?? Place(_width, _height, Fit.NewShelf) ?? Place(_width, _height, Fit.Any);

    /// <summary>The top left corner of a free place for the rectangle that fits it so closely; null if the sheet has none.</summary>
    public (int X, int Y)? Place(int _width, int _height, Fit _fit)
    {
        if (_width <= 0 || _height <= 0 || _width > Side || _height > Side) return null;

        var height = Math.Min(Side, (_height + HEIGHT_STEP - 1) / HEIGHT_STEP * HEIGHT_STEP);
        var place = _fit switch
        {
            Fit.Close => Into(_width, height, height + height / 8),
            Fit.NewShelf => NewShelf(_width, height),
            _ => Into(_width, height, Side),
        };
        if (place is not null) UsedArea += (long)_width * _height;
        return place;
    }

    /// <summary>Gives back the place of a rectangle of this size whose top left corner it was.</summary>
    public void Free(int _x, int _y, int _width, int _height)
    {
        var index = ShelfAt(_y);
        if (index < 0) throw new ArgumentException($"No shelf starts at {_y}.", nameof(_y));

        shelves[index].Free(_x, _width);
        UsedArea -= (long)_width * _height;

        // An emptied shelf joins the empty ones above and below it, so that its room takes a picture of any height again, not only
        // those as short as the picture that first made it.
        if (shelves[index].IsEmpty)
        {
            if (index + 1 < shelves.Count && shelves[index + 1].IsEmpty) Join(index);
            if (index > 0 && shelves[index - 1].IsEmpty) Join(index - 1);
        }

        // Empty shelves at the foot of the sheet give their height back, for shelves of any height.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            usedHeight = shelves[^1].Y;
            spare.Push(shelves[^1]);
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    private int ShelfAt(int _y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Y == _y) return i;
        }

        return -1;
    }

    /// <summary>Makes the empty shelf at the index and the empty one below it one shelf.</summary>
    private void Join(int _index)
    {
        var (upper, lower) = (shelves[_index], shelves[_index + 1]);
        upper.Reset(upper.Y, upper.Height + lower.Height);
        shelves.RemoveAt(_index + 1);
        spare.Push(lower);
    }

    /// <summary>A place on the lowest shelf, from the picture's height up to the most given, that has room for its width.</summary>
    private (int X, int Y)? Into(int _width, int _height, int _most)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            // An empty shelf taller than the picture is cut to its height as a new shelf, which leaves the rest to others.
            if (shelf.IsEmpty && shelf.Height != _height) continue;
            if (shelf.Height >= _height && shelf.Height <= _most && (best is null || shelf.Height < best.Height) && shelf.HasRoom(_width)) best = shelf;
        }

        return best?.Take(_width) is { } x ? (x, best.Y) : null;
    }

    private (int X, int Y)? NewShelf(int _width, int _height)
    {
        // The lowest empty shelf that is tall enough, cut to the picture's height; what is left below stays an empty shelf.
        var (emptied, index) = ((Shelf?)null, -1);
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].IsEmpty && shelves[i].Height >= _height && (emptied is null || shelves[i].Height < emptied.Height)) (emptied, index) = (shelves[i], i);
        }

        if (emptied is not null)
        {
            if (emptied.Height > _height)
            {
                var rest = emptied.Height - _height;
                var below = spare.TryPop(out var reused) ? reused.Reset(emptied.Y + _height, rest) : new Shelf(emptied.Y + _height, rest, Side);
                shelves.Insert(index + 1, below);
                emptied.Reset(emptied.Y, _height);
            }

            return (emptied.Take(_width)!.Value, emptied.Y);
        }

        if (usedHeight + _height > Side) return null;

        var shelf = spare.TryPop(out var kept) ? kept.Reset(usedHeight, _height) : new Shelf(usedHeight, _height, Side);
        shelves.Add(shelf);
        usedHeight += _height;
        return (shelf.Take(_width)!.Value, shelf.Y);
    }

    /// <summary>A row of the sheet, and the stretches of it that are free, in order from the left.</summary>
    private sealed class Shelf(int _y, int _height, int _width)
    {
        private readonly List<(int X, int Width)> free = [(0, _width)];

        public int Y { get; private set; } = _y;

        public int Height { get; private set; } = _height;

        /// <summary>The shelf, empty, at another place and height.</summary>
        public Shelf Reset(int _newY, int _newHeight)
        {
            (Y, Height) = (_newY, _newHeight);
            free.Clear();
            free.Add((0, _width));
            return this;
        }

        public bool IsEmpty => free is [(0, var width)] && width == _width;

        public bool HasRoom(int _wanted)
        {
            foreach (var (_, width) in free)
            {
                if (width >= _wanted) return true;
            }

            return false;
        }

        /// <summary>The left of the first free stretch that is wide enough, now taken; null if none is.</summary>
        public int? Take(int _wanted)
        {
            for (var i = 0; i < free.Count; i++)
            {
                var (x, width) = free[i];
                if (width < _wanted) continue;

                if (width == _wanted) free.RemoveAt(i);
                else free[i] = (x + _wanted, width - _wanted);
                return x;
            }

            return null;
        }

        public void Free(int _x, int _width)
        {
            var index = 0;
            while (index < free.Count && free[index].X < _x) index++;
            free.Insert(index, (_x, _width));

            // Joined with its neighbours, so that a wider picture fits where two narrow ones were.
            if (index + 1 < free.Count && free[index].X + free[index].Width == free[index + 1].X)
            {
                free[index] = (free[index].X, free[index].Width + free[index + 1].Width);
                free.RemoveAt(index + 1);
            }

            if (index > 0 && free[index - 1].X + free[index - 1].Width == free[index].X)
            {
                free[index - 1] = (free[index - 1].X, free[index - 1].Width + free[index].Width);
                free.RemoveAt(index);
            }
        }
    }
}
