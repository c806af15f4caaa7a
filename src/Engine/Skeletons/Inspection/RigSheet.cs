/*
 * Poses a fresh skeleton for each figure and paints them all into one render texture, as a grid of
 * cells one unit wide. OfClips turns clips into figures, one row of frames per clip, and hands
 * them to Draw. Draw settles the grid and one view shared by all cells, so that figures keep their
 * relative size, and DrawFigure fills a cell with the posed skeleton and its label.
 */
namespace Engine.Skeletons;

/// <summary>Labelled contact sheets of a rig: its skins side by side, or a strip of frames for each clip.</summary>
public sealed class RigSheet(Rig _rig)
{
    private const float LABEL_SHARE = 0.1f;
    private static readonly Color paper = Color.Hex("#fff3e2");
    private static readonly Color stripe = Color.Hex("#f7e6cf");
    private static readonly Color ink = Color.Hex("#4a2560");

    /// <summary>One picture of a sheet: a skin at a moment of some clips, which loop on their own tracks.</summary>
    public sealed record Figure(string Label, Skin? Skin, IReadOnlyList<Clip> Clips, float Seconds);

    public int CellPixels { get; init; } = 220;

    /// <summary>What each cell shows, in the rig's units; by default a square round the figure.</summary>
    public Rect? View { get; init; }

    /// <summary>
    /// The frame count doubles as the column count, which is what puts each clip on a row of its
    /// own.
    /// </summary>
    public Texture OfClips(IEnumerable<Clip> _clips, Skin? _skin, int _frames = 8) =>
        Draw([.. _clips.SelectMany(_clip => Strip(_clip, _skin, _frames))], _frames);

    public Texture Draw(IReadOnlyList<Figure> _figures, int _columns)
    {
        // Ten figures in at most 4 columns give 4 columns and (10 + 3) / 4 = 3 rows. No figures
        // still give one blank cell, as a texture needs some size.
        var columns = Math.Clamp(_figures.Count, 1, _columns);
        var rows = Math.Max((_figures.Count + columns - 1) / columns, 1);
        var view = View ?? Frame(_figures);
        var sheet = new RenderTexture(columns * CellPixels, rows * CellPixels);
        sheet.Clear(paper);
        sheet.Paint(new Rect(0, -rows, columns, rows), _painter =>
        {
            for (var i = 0; i < _figures.Count; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                // Rows count downwards while y goes up, so row 0 lies between -1 and 0.
                _painter.PushTransform(Matrix3x2.CreateTranslation(column, -row - 1));
                if ((row + column) % 2 == 1) _painter.FillRect(new Rect(0, 0, 1, 1), Matrix3x2.Identity, stripe);
                DrawFigure(_painter, _figures[i], view);
                _painter.Pop();
            }
        });
        return sheet;
    }

    // Sampled off the even divisions, so that a swing is not caught at rest in every frame.
    private static IEnumerable<Figure> Strip(Clip _clip, Skin? _skin, int _frames) => Enumerable.Range(0, _frames).Select(_frame =>
    {
        // With 8 frames of a 1 second clip the first falls at 0.3 / 7.4 = 0.04 and the last at 7.3
        // / 7.4 = 0.99, so both stay inside the clip.
        var seconds = _clip.Duration * (_frame + 0.3f) / (_frames - 0.6f);
        return new Figure(_frame == 0 ? _clip.Name : FormattableString.Invariant($"{seconds:0.00}"), _skin, [_clip], seconds);
    });

    /// <summary>
    /// Measures each skin once, at rest, and widens the square more when clips are to play, since
    /// their movement is not measured. The view starts a tenth of its size below the figure to
    /// leave room for the label.
    /// </summary>
    private Rect Frame(IReadOnlyList<Figure> _figures)
    {
        var box = new Rect(0, 0, 0.1f, 0.1f);
        foreach (var skin in _figures.Select(_figure => _figure.Skin).Distinct())
            box = box.Union(Pose(new Figure("", skin, [], 0)).Skeleton.PictureBounds(ContentBundle.BuiltIn));
        var size = MathF.Max(box.Width, box.Height) * (_figures.Any(_figure => _figure.Clips.Count > 0) ? 1.3f : 1.14f);
        return new Rect(box.Center.X - size / 2, box.Y - size * LABEL_SHARE, size, size);
    }

    private void DrawFigure(Painter _painter, Figure _figure, Rect _view)
    {
        // Moves the view's corner to the cell's origin, then scales by its width alone, so a view
        // fills its cell exactly only when it is square.
        _painter.PushTransform(Matrix3x2.CreateTranslation(-_view.Min) * Matrix3x2.CreateScale(1 / _view.Width));
        Pose(_figure).Draw(_painter);
        _painter.Pop();

        var label = new TextLayout
        {
            Text = _figure.Label,
            Size = 0.07f,
            Color = ink,
            OutlineWidth = 0,
            Box = new(1, LABEL_SHARE),
            ShrinkToFit = true,
        };
        _painter.DrawText(label, Matrix3x2.CreateTranslation(0.5f, LABEL_SHARE / 2), Color.White);
    }

    private SkeletonView Pose(Figure _figure)
    {
        var view = new SceneObject(_figure.Label).Add(new SkeletonView(_rig));
        view.Skeleton.SetSkin(_figure.Skin);
        foreach (var clip in _figure.Clips) view.Player.Play(clip.Track, clip, true);
        // Plays up to the moment in frame steps; the last is cut to what is left, so the clips
        // stop at exactly Seconds. At 0 no step is taken and the skeleton stays at rest.
        for (var left = _figure.Seconds; left > 0; left -= Time.FRAME)
        {
            view.Skeleton.Trail(Matrix3x2.Identity, Time.FRAME);
            view.Advance(MathF.Min(left, Time.FRAME));
        }
        return view;
    }
}
