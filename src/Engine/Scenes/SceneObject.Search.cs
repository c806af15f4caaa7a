using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? _component) where T : class => (_component = Get<T>()) is not null;

    /// <summary>Looks at this object first, then at its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks at this object first, then depth first at its descendants.</summary>
    public T? GetInChildren<T>(bool _includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((_includeInactive || child.isActive) && child.GetInChildren<T>(_includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool _includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, _includeInactive);
        return found;
    }

    /// <summary>Appends the matching components of this object and its descendants to a list that the caller keeps.</summary>
    public void Collect<T>(List<T> _found, bool _includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) _found.Add(match);
        }

        foreach (var child in children)
        {
            if (_includeInactive || child.isActive) child.Collect(_found, _includeInactive);
        }
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string _name)
    {
        foreach (var child in children)
        {
            if ((child.Name == _name ? child : child.Find(_name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>True for the other object itself and for all its descendants.</summary>
    public bool IsInside(SceneObject _other) => this == _other || (Parent?.IsInside(_other) ?? false);
}
