namespace Zumbloos.Overworld;

/// <summary>Puts a creature from its template where a marker says.</summary>
public static class SceneryCreatures
{
    /// <summary>Under the marker's parent, at the marker's place and scale.</summary>
    public static T PlaceAt<T>(T _copy, SceneObject _marker) where T : Component
    {
        (_marker.Parent ?? _marker).AddChild(_copy.Owner);
        _copy.Transform.LocalPosition = _marker.Transform.LocalPosition;
        _copy.Transform.LocalScale = _marker.Transform.LocalScale;
        return _copy;
    }
}
