/*
 * Resizes textures by blending neighbouring pixels, and recolours connected patches of them. The
 * public fills hand different colour tests to FloodFill, which works through a queue of seed
 * pixels and answers which pixels it filled. FloodFillBorderGrayScale turns that answer into a
 * mask and a bounding box. ScaleTexture applies its new texture itself, whereas the fills only set
 * pixels.
 */
namespace Zumbloos.Utilities;

/// <summary>Rescales and flood-fills textures. After a fill, the caller applies the texture.</summary>
public static class TextureExtension
{
    /// <summary>
    /// The lower corner starts here and the upper one at its negative, so the first filled pixel
    /// replaces both. A fill that covers nothing leaves them that way round, lower above upper.
    /// </summary>
    private const float NOWHERE = 10000;

    public static Texture ScaleTexture(this Texture _source, int _targetWidth, int _targetHeight)
    {
        var scaled = new Texture(_targetWidth, _targetHeight);
        // Source pixels per target pixel: going from 100 wide to 50 gives 2, so column 49 reads
        // from column 98.
        var step = new Vector2((float)_source.Width / _targetWidth, (float)_source.Height / _targetHeight);
        for (var y = 0; y < _targetHeight; y++)
        {
            for (var x = 0; x < _targetWidth; x++) scaled.SetPixel(x, y, Sample(_source, new Vector2(x, y) * step));
        }

        scaled.Apply();
        return scaled;
    }

    /// <summary>Fills the patch of one colour around a pixel.</summary>
    public static void FloodFillArea(this Texture _texture, int _x, int _y, Color _fillColor)
    {
        // The seed's colour is read before FloodFill makes its own check of the bounds, so a place
        // outside must be turned away here.
        if (!Contains(_texture, _x, _y)) return;

        var seed = _texture.GetPixel(_x, _y);
        FloodFill(_texture, _x, _y, _fillColor, _color => _color == seed);
    }

    /// <summary>Fills everything around a pixel up to a border.</summary>
    public static void FloodFillBorder(this Texture _texture, int _x, int _y, Color _fillColor, Color _borderColor) =>
        FloodFill(_texture, _x, _y, _fillColor, _color => _color != _borderColor);

    /// <summary>Fills up to the dark lines around a pixel. Answers a white mask of what it filled, and that patch's two corners.</summary>
    public static Color[] FloodFillBorderGrayScale(
        this Texture _texture, int _x, int _y, Color _fillColor, float _greyScale, out Vector2[] _points)
    {
        // A pixel exactly at the threshold is filled when a run along its row reaches it, but it
        // is not queued from the row above or below.
        var filled = FloodFill(
            _texture, _x, _y, _fillColor, _color => Luminance(_color) >= _greyScale, _color => Luminance(_color) > _greyScale);
        var mask = new Color[filled.Length];
        _points = [new(NOWHERE), new(-NOWHERE)];
        for (var i = 0; i < filled.Length; i++)
        {
            if (!filled[i]) continue;

            // With a width of 4, index 6 is column 2 of row 1.
            var pixel = new Vector2(i % _texture.Width, i / _texture.Width);
            mask[i] = Color.White;
            _points[0] = Vector2.Min(_points[0], pixel);
            _points[1] = Vector2.Max(_points[1], pixel);
        }

        return mask;
    }

    // Runs along a row each way, and queues the pixels above and below that the fill may spread to.
    private static bool[] FloodFill(
        Texture _texture, int _x, int _y, Color _fill, Func<Color, bool> _fills, Func<Color, bool>? _spreads = null)
    {
        // Kept apart from the colours, so the fill ends even when the fill colour itself passes
        // the test.
        var filled = new bool[_texture.Width * _texture.Height];
        var queue = new Queue<(int X, int Y)>([(_x, _y)]);
        while (queue.TryDequeue(out var seed))
        {
            // A pixel can be queued more than once, or be filled by a run after it was queued, so
            // it is tested again.
            if (!Passes(seed.X, seed.Y, _fills)) continue;

            Scan(seed.X, seed.Y, 1);
            // The run to the right has already filled the seed, so a run starting there would stop
            // at once.
            Scan(seed.X - 1, seed.Y, -1);
        }

        return filled;

        bool Passes(int _column, int _row, Func<Color, bool> _test) =>
            Contains(_texture, _column, _row) && !filled[_column + _row * _texture.Width] && _test(_texture.GetPixel(_column, _row));

        void Scan(int _start, int _row, int _step)
        {
            for (var x = _start; Passes(x, _row, _fills); x += _step)
            {
                _texture.SetPixel(x, _row, _fill);
                filled[x + _row * _texture.Width] = true;
                if (Passes(x, _row + 1, _spreads ?? _fills)) queue.Enqueue((x, _row + 1));
                if (Passes(x, _row - 1, _spreads ?? _fills)) queue.Enqueue((x, _row - 1));
            }
        }
    }

    private static bool Contains(Texture _texture, int _x, int _y) => _x >= 0 && _y >= 0 && _x < _texture.Width && _y < _texture.Height;

    private static float Luminance(Color _color) => 0.299f * _color.R + 0.587f * _color.G + 0.114f * _color.B;

    /// <summary>
    /// Blends the four pixels around a place by its fractions: at x = 2.25 the right column weighs
    /// a quarter. On the last column or row the neighbour is the pixel itself, which keeps the
    /// reads inside.
    /// </summary>
    private static Color Sample(Texture _texture, Vector2 _place)
    {
        var x = (int)_place.X;
        var y = (int)_place.Y;
        var right = Math.Min(x + 1, _texture.Width - 1);
        var above = Math.Min(y + 1, _texture.Height - 1);
        return Color.Lerp(
            Color.Lerp(_texture.GetPixel(x, y), _texture.GetPixel(right, y), _place.X - x),
            Color.Lerp(_texture.GetPixel(x, above), _texture.GetPixel(right, above), _place.X - x),
            _place.Y - y);
    }
}
