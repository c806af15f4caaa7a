namespace Engine.UI;

/// <summary>A graphic that its owner builds from coloured four-cornered shapes, in the rectangle's own units from its lower left.</summary>
public sealed class UiQuads : UiGraphic
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color Color)> quads = [];

    public int Count => quads.Count;

    public (Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color Color) this[int _index] => quads[_index];

    public void Clear() => quads.Clear();

    public void Add(Vector2 _a, Vector2 _b, Vector2 _c, Vector2 _d, Color _color) => quads.Add((_a, _b, _c, _d, _color));

    /// <summary>A rectangle from x to x + width and y to y + height.</summary>
    public void AddRect(float _x, float _y, float _width, float _height, Color _color) =>
        Add(new(_x, _y), new(_x, _y + _height), new(_x + _width, _y + _height), new(_x + _width, _y), _color);

    protected internal override void Draw(Painter _painter)
    {
        var origin = Rect.LocalRect.Min;
        var matrix = Matrix3x2.CreateTranslation(origin) * Transform.LocalToWorld2D;
        foreach (var (a, b, c, d, color) in quads) _painter.FillQuad(a, b, c, d, matrix, color * Color);
    }
}
