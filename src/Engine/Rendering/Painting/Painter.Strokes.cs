using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>
    /// Past this many pixels across, a smoothed outline or clip of a drawing's shapes costs the graphics card a mask of its size, drawn
    /// on the processor and uploaded in every frame in which the shape changes size: one of the screen's size while a shape grows over it.
    /// </summary>
    private const float LARGE_PIXELS = 256;

    /// <summary>How far, in pixels, the straight pieces of a stroke may stray from its curves.</summary>
    private const float FLATNESS = 0.05f;

    /// <summary>The most that a stroke's direction turns, in radians, from one straight piece of a curve to the next.</summary>
    private const float MOST_TURN = 0.05f;

    /// <summary>No curve of a stroke is cut into more pieces than this, however large it is drawn.</summary>
    private const int MOST_PIECES = 512;

    /// <summary>How far, in pixels, the corner of a lengthened piece may stand out of the round join it stands for.</summary>
    private const float MOST_BULGE = 0.1f;

    /// <summary>How far past the corner a piece reaches besides the gap it covers, in pixels, so that its smoothed end lies wholly on
    /// the next piece, and the next piece's smoothed start wholly on it.</summary>
    private const float SMOOTHING = 1;

    private readonly SKPaint strokePiece = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Butt };
    private readonly SKPaint strokeJoin = new() { IsAntialias = true };
    private SKPoint[] strokePoints = new SKPoint[256];

    private static bool IsLarge(SKRect _onTarget) => _onTarget.Width > LARGE_PIXELS || _onTarget.Height > LARGE_PIXELS;

    /// <summary>
    /// Draws each stroke as straight pieces along it, each a little longer where it meets the next at a slight turn, and a disc where
    /// it turns sharply or ends: together the stroke with round joins and caps, out of shapes that the graphics card smooths by
    /// itself. The canvas is set to the drawing's file pixels.
    /// </summary>
    private void DrawStrokes(IReadOnlyList<SvgStroke> _strokes)
    {
        var toTarget = canvas.TotalMatrix;
        var scale = toTarget.Magnification();
        var seen = (SKRect)canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var stroke in _strokes)
        {
            var radius = stroke.Width * scale / 2;
            strokePiece.Color = strokeJoin.Color = stroke.Color;
            strokePiece.StrokeWidth = 2 * radius;
            var reach = SKRect.Inflate(seen, radius + SMOOTHING, radius + SMOOTHING);
            foreach (var contour in stroke.Contours) DrawContour(contour, toTarget, radius, reach);
        }

        canvas.Restore();
    }

    private void DrawContour(SvgStroke.Contour _contour, SKMatrix _toTarget, float _radius, SKRect _reach)
    {
        var count = Flatten(_contour, _toTarget, _radius, _reach);
        var points = strokePoints;
        if (count < 2)
        {
            if (count == 1 && _contour.IsClosed && _reach.Contains(points[0])) canvas.DrawCircle(points[0], _radius, strokeJoin);
            return;
        }

        var isClosed = _contour.IsClosed;
        var pieces = isClosed ? count : count - 1;
        for (var i = 0; i < pieces; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % count]);
            var length = SKPoint.Distance(from, to);
            if (length <= 0) continue;

            // A piece lengthened past a slight turn covers the gap beside the next one; a sharp turn, or an end, takes a disc.
            var isRounded = false;
            if ((isClosed || i + 2 < count) && NextDirection(points, count, i + 1, isClosed) is { } next)
            {
                var along = new SKPoint((to.X - from.X) / length, (to.Y - from.Y) / length);
                var (sine, cosine) = (MathF.Abs(along.X * next.Y - along.Y * next.X), along.X * next.X + along.Y * next.Y);
                var lengthening = _radius * sine + SMOOTHING;

                // The lengthened end's outer corner stands this far outside the next piece's edge.
                isRounded = cosine > 0 && lengthening * sine - _radius * (1 - cosine) <= MOST_BULGE;
                if (isRounded) to = new SKPoint(to.X + along.X * lengthening, to.Y + along.Y * lengthening);
            }

            var corner = points[(i + 1) % count];
            if (!isRounded && _reach.Contains(corner)) canvas.DrawCircle(corner, _radius, strokeJoin);

            var box = new SKRect(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y));
            if (box.IntersectsWith(_reach)) canvas.DrawLine(from, to, strokePiece);
        }

        if (!isClosed && _reach.Contains(points[0])) canvas.DrawCircle(points[0], _radius, strokeJoin);
    }

    /// <summary>The direction of the first piece of some length from the given point on, if there is one.</summary>
    private static SKPoint? NextDirection(SKPoint[] _points, int _count, int _from, bool _isClosed)
    {
        var start = _points[_from % _count];
        var last = _isClosed ? _from + _count - 1 : _count - 1;
        for (var i = _from + 1; i <= last; i++)
        {
            var point = _points[i % _count];
            var length = SKPoint.Distance(start, point);
            if (length > 0) return new SKPoint((point.X - start.X) / length, (point.Y - start.Y) / length);
        }

        return null;
    }

    /// <summary>The contour's corners on the target, its curves cut into straight pieces; a curve that the target does not reach is
    /// left as one piece. A closed contour's last point is not its first again.</summary>
    private int Flatten(SvgStroke.Contour _contour, SKMatrix _toTarget, float _radius, SKRect _reach)
    {
        var count = 0;
        var source = _contour.Points;
        Span<SKPoint> curve = stackalloc SKPoint[4];
        curve[0] = _toTarget.MapPoint(source[0]);
        Add(curve[0]);
        var next = 1;
        foreach (var degree in _contour.Degrees)
        {
            for (var i = 1; i <= degree; i++) curve[i] = _toTarget.MapPoint(source[next++]);
            var pieces = degree == 1 ? 1 : Pieces(curve[..(degree + 1)], _radius, _reach);
            for (var piece = 1; piece < pieces; piece++) Add(PointOn(curve[..(degree + 1)], (float)piece / pieces));
            Add(curve[degree]);
            curve[0] = curve[degree];
        }

        if (_contour.IsClosed && count > 1 && strokePoints[count - 1] == strokePoints[0]) count--;
        return count;

        void Add(SKPoint _point)
        {
            if (count == strokePoints.Length) Array.Resize(ref strokePoints, 2 * count);
            strokePoints[count++] = _point;
        }
    }

    /// <summary>How many straight pieces keep close to the curve and turn little from each to the next.</summary>
    private static int Pieces(ReadOnlySpan<SKPoint> _curve, float _radius, SKRect _reach)
    {
        var hull = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var point in _curve) hull = new SKRect(MathF.Min(hull.Left, point.X), MathF.Min(hull.Top, point.Y), MathF.Max(hull.Right, point.X), MathF.Max(hull.Bottom, point.Y));
        if (!hull.IntersectsWith(_reach)) return 1;

        // The chord of a piece strays from the curve by an eighth of its second derivative times the square of the piece's share.
        var bend = 0f;
        var turn = 0f;
        for (var i = 0; i + 2 < _curve.Length; i++)
        {
            var (a, b, c) = (_curve[i], _curve[i + 1], _curve[i + 2]);
            bend = MathF.Max(bend, SKPoint.Distance(new SKPoint(a.X - 2 * b.X + c.X, a.Y - 2 * b.Y + c.Y), SKPoint.Empty));
            turn += Turn(b - a, c - b);
        }

        var degree = _curve.Length - 1;
        var straying = degree * (degree - 1) * bend / 8;
        var pieces = Math.Max(MathF.Ceiling(MathF.Sqrt(straying / FLATNESS)), MathF.Ceiling(turn / MOST_TURN));
        return (int)Math.Clamp(pieces, 1, MOST_PIECES);
    }

    private static float Turn(SKPoint _a, SKPoint _b) =>
        _a.Length > 0 && _b.Length > 0 ? MathF.Abs(MathF.Atan2(_a.X * _b.Y - _a.Y * _b.X, _a.X * _b.X + _a.Y * _b.Y)) : 0;

    private static SKPoint PointOn(ReadOnlySpan<SKPoint> _curve, float _t)
    {
        var u = 1 - _t;
        return _curve.Length switch
        {
            3 => new SKPoint(
                u * u * _curve[0].X + 2 * u * _t * _curve[1].X + _t * _t * _curve[2].X,
                u * u * _curve[0].Y + 2 * u * _t * _curve[1].Y + _t * _t * _curve[2].Y),
            _ => new SKPoint(
                u * u * u * _curve[0].X + 3 * u * u * _t * _curve[1].X + 3 * u * _t * _t * _curve[2].X + _t * _t * _t * _curve[3].X,
                u * u * u * _curve[0].Y + 3 * u * u * _t * _curve[1].Y + 3 * u * _t * _t * _curve[2].Y + _t * _t * _t * _curve[3].Y),
        };
    }
}
