namespace Zumbloos.Hub.Interaction;

/// <summary>Wires touch shapes to their targets in templates.</summary>
public static class TouchableBuilder
{
    public static TShape Touches<TShape>(this TShape _shape, Touchable _target) where TShape : TouchShape
    {
        _shape.Owner.Add(new Collideable { touchable = _target });
        return _shape;
    }
}
