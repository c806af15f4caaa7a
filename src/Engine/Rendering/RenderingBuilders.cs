namespace Engine.Rendering;

/// <summary>Short ways for templates to add children that are drawn.</summary>
public static class RenderingBuilders
{
    public static SceneObject AddPoint(this SceneObject _parent, string _name, float _x = 0, float _y = 0, float _z = 0) =>
        _parent.AddChild(_name, _x, _y, _z);

    public static SceneObject AddPoint(this Component _parent, string _name, float _x = 0, float _y = 0, float _z = 0) =>
        _parent.Owner.AddChild(_name, _x, _y, _z);

    public static SpriteRenderer AddSprite(this SceneObject _parent, string _name, Sprite? _sprite, float _x = 0, float _y = 0,
        int _order = 0) => _parent.AddChild(_name, _x, _y).Add(new SpriteRenderer { Sprite = _sprite, SortingOrder = _order });

    public static SpriteRenderer AddSprite(this Component _parent, string _name, Sprite? _sprite, float _x = 0, float _y = 0,
        int _order = 0) => _parent.Owner.AddSprite(_name, _sprite, _x, _y, _order);

    /// <summary>Adds one piece of a picture at its pivot, so that it lies where it was drawn and turns about its joint.</summary>
    public static SpriteRenderer AddPiece(this SceneObject _parent, string _name, Sprite _sprite, int _order = 0)
    {
        var place = _sprite.Pivot - (_parent.Get<SpriteRenderer>()?.Sprite?.Pivot ?? Vector2.Zero);
        return _parent.AddSprite(_name, _sprite, place.X, place.Y, _order);
    }

    public static SpriteRenderer AddPiece(this Component _parent, string _name, Sprite _sprite, int _order = 0) =>
        _parent.Owner.AddPiece(_name, _sprite, _order);

    public static TextRenderer AddText(this SceneObject _parent, string _name, string _text, float _size, float _x = 0,
        float _y = 0, int _order = 0) =>
        _parent.AddChild(_name, _x, _y).Add(new TextRenderer { Text = _text, Layout = { Size = _size }, SortingOrder = _order });

    /// <summary>Sets the place in the order of drawing.</summary>
    public static T Sorted<T>(this T _item, SortingLayer _layer, int _order = 0) where T : Sortable
    {
        (_item.SortingLayer, _item.SortingOrder) = (_layer, _order);
        return _item;
    }
}
