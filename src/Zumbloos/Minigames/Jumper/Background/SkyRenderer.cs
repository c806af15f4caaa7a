namespace MiniGames.Jumper;

/// <summary>A unit square that shades from one colour at its bottom to another at its top.</summary>
public sealed class SkyRenderer : Renderer
{
    public Color TopColor { get; set; }
    public Color BottomColor { get; set; }

    public override Rect WorldBounds => ToWorld(Rect.FromCenter(Vector2.Zero, Vector2.One));

    public override void Draw(Painter _painter) =>
        _painter.DrawRibbon([new(new(0, -0.5f), 1, BottomColor), new(new(0, 0.5f), 1, TopColor)], WorldMatrix);
}
