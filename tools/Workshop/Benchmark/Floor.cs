namespace Workshop.Benchmark;

/// <summary>The least that a full room could cost: two screen-wide pictures and 524 moving sprites, with no scene objects.</summary>
internal sealed class Floor
{
    private const int BACKDROP_REDUCTION = 8;

    private static readonly (int Count, int Pixels)[] KINDS = [(24, 220), (36, 120), (264, 36), (200, 20)];

    private readonly Sprite[] backdrops = [Backdrop(Color.Hex("#ffd9e8")), Backdrop(Color.Hex("#8fdccf").WithAlpha(0.5f))];
    private readonly Sprite[] sprites = [.. KINDS.SelectMany(_kind => Enumerable.Repeat(Ball(_kind.Pixels), _kind.Count))];
    private int frame;

    public void Draw(Painter _painter)
    {
        var seconds = frame++ * Time.FRAME;
        foreach (var backdrop in backdrops) _painter.DrawStretched(backdrop, Screen.SafeArea, Matrix3x2.Identity, Color.White);
        for (var i = 0; i < sprites.Length; i++)
        {
            var place = new Vector2(MathF.Sin(seconds * 0.3f + i), MathF.Cos(seconds * 0.4f + i * 1.7f)) * 0.4f + new Vector2(0.5f);
            var matrix = Matrix3x2.CreateRotation(MathF.Sin(seconds + i) * 0.3f) * Matrix3x2.CreateTranslation(place * Screen.Size);
            _painter.DrawSprite(sprites[i], matrix, Color.White);
        }
    }

    /// <summary>Drawn over the whole screen from an eighth of its pixels: a screenful kept twice over, on the processor and in the
    /// driver, would weigh on the memory that the bench reads for the room.</summary>
    private static Sprite Backdrop(Color _color)
    {
        var picture = new Texture(Math.Max(1, Screen.Width / BACKDROP_REDUCTION), Math.Max(1, Screen.Height / BACKDROP_REDUCTION));
        picture.Fill(_color);
        return Sprite.From(picture, _pixelsPerUnit: 1f / BACKDROP_REDUCTION);
    }

    private static Sprite Ball(int _pixels)
    {
        var picture = new RenderTexture(_pixels, _pixels);
        picture.Paint(picture.Area, _painter =>
        {
            _painter.PushClip(picture.Area, _pixels / 2f, Matrix3x2.Identity);
            _painter.FillRect(picture.Area, Matrix3x2.Identity, Color.FromHsv(_pixels / 255f, 0.5f, 1));
            _painter.Pop();
        });
        return Sprite.From(picture, _pixelsPerUnit: 1);
    }
}
