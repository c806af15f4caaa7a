namespace Zumbloos.Hub.Toys;

/// <summary>The lettering of a price tag: its size, colours and place on the tag.</summary>
public sealed record EggPriceTextTemplate(float Size, Color Color, Color OutlineColor, Vector2 Offset, int SortingOrder = 1)
{
    public TextRenderer Build(SceneObject _tag)
    {
        var text = _tag.AddText("Price", "", Size, Offset.X, Offset.Y, SortingOrder);
        text.Layout.Color = Color;
        text.Layout.OutlineColor = OutlineColor;
        return text;
    }
}
