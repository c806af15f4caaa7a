namespace MiniGames.Jumper;

/// <summary>A unit square that shades from one colour at its bottom to another at its top.</summary>
public sealed class SkyRenderer : Renderer
{
    /// <summary>How far inside the ground's solid part the sky still reaches, in units: its cut edge is never seen.</summary>
    private const float UNDER_COVER = 0.05f;

    public Color TopColor { get; set; }
    public Color BottomColor { get; set; }

    /// <summary>
    /// The ground in front and the height in its picture, from its origin, below which it is solid from side to side: the sky leaves
    /// undrawn what the ground hides there, a third of a wide screen when a climb starts.
    /// </summary>
    public (SpriteRenderer Ground, float SolidBelow)? Cover { get; set; }

    public override Rect WorldBounds => ToWorld(Rect.FromCenter(Vector2.Zero, Vector2.One));

    public override void Draw(Painter _painter)
    {
        var matrix = WorldMatrix;
        if (CoveredHeights() is not { } covered || matrix.M22 <= 0)
        {
            DrawBand(_painter, matrix, -0.5f, 0.5f);
            return;
        }

        // The square is only scaled and moved, so a height in the world is a height in the square.
        float from = (covered.Bottom - matrix.M32) / matrix.M22, to = (covered.Top - matrix.M32) / matrix.M22;
        DrawBand(_painter, matrix, -0.5f, MathF.Min(from, 0.5f));
        DrawBand(_painter, matrix, MathF.Max(to, -0.5f), 0.5f);
    }

    /// <summary>The world's heights that the ground hides across the whole sky, if it stands in front of all of its width now.</summary>
    private (float Bottom, float Top)? CoveredHeights()
    {
        if (Cover is not var (ground, solidBelow) || !ground.IsActiveAndEnabled || ground.Sprite is null || ground.Color.A < 1) return null;

        var (sky, bounds) = (WorldBounds, ground.WorldBounds);
        var top = Vector2.Transform(new Vector2(0, solidBelow), ground.WorldMatrix).Y - UNDER_COVER;
        var bottom = bounds.YMin + UNDER_COVER;
        return bounds.XMin <= sky.XMin && bounds.XMax >= sky.XMax && top > bottom ? (bottom, top) : null;
    }

    private void DrawBand(Painter _painter, in Matrix3x2 _matrix, float _from, float _to)
    {
        if (_to <= _from) return;
        _painter.DrawRibbon([new(new(0, _from), 1, ColorAt(_from)), new(new(0, _to), 1, ColorAt(_to))], _matrix);
    }

    private Color ColorAt(float _height) => Color.Lerp(BottomColor, TopColor, _height + 0.5f);
}
