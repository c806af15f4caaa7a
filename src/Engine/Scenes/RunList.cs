using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// The enabled components that one callback reaches, in update order. A component joins only the lists of the callbacks that its
/// class overrides, so that a frame never touches the many that have nothing to do in it.
/// </summary>
internal sealed class RunList(int _bit)
{
    private static readonly ConcurrentDictionary<Type, int> overrides = new();

    private readonly List<Component> members = [];

    public int Bit { get; } = _bit;

    public int Count => members.Count;

    /// <summary>The lists a component of this class belongs in, as bits; every component is in the one of <paramref name="_all"/>.</summary>
    public static int WantedBy(Component _component, int _all) => overrides.GetOrAdd(_component.GetType(), Overridden) | _all;

    public void Join(Component _component)
    {
        _component.ListedIn |= Bit;
        int place = members.Count;
        while (place > 0 && members[place - 1].UpdateOrder > _component.UpdateOrder) place--;
        members.Insert(place, _component);
    }

    /// <summary>Calls every member that is still enabled, and lets the others go.</summary>
    public void Run(Callback _callback)
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!Keeps(component)) continue;
            members[kept++] = component;
            component.Call(_callback);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Lets go of the members that are no longer enabled.</summary>
    public void Prune() => members.RemoveAll(_component => !Keeps(_component));

    public Component[] ToArray() => [.. members];

    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly (string Name, Callback Callback)[] CALLBACKS =
        [("PhysicsUpdate", Callback.PhysicsUpdate), ("Update", Callback.Update), ("LateUpdate", Callback.LateUpdate)];

    /// <summary>
    /// The callbacks that the class overrides, asked of it by their names: a first build meets hundreds of classes, and walking every
    /// method of each, with its parameters, made megabytes of reflection for the collector in a room's first build. A class that hides
    /// one of the names behind a method of its own is walked whole.
    /// </summary>
    private static int Overridden(Type _type)
    {
        var bits = 0;
        foreach (var (name, callback) in CALLBACKS)
        {
            MethodInfo? found;
            try
            {
                found = _type.GetMethod(name, INSTANCE, Type.EmptyTypes);
            }
            catch (AmbiguousMatchException)
            {
                return Walked(_type);
            }

            if (found is null || found.GetBaseDefinition().DeclaringType != typeof(Component)) return Walked(_type);
            if (found.DeclaringType != typeof(Component)) bits |= 1 << (int)callback;
        }

        return bits;
    }

    private static int Walked(Type _type)
    {
        var bits = 0;
        foreach (var method in _type.GetMethods(INSTANCE))
        {
            if (method.DeclaringType == typeof(Component) || method.GetParameters().Length != 0) continue;
            if (method.GetBaseDefinition().DeclaringType != typeof(Component)) continue;
            bits |= method.Name switch
            {
                "PhysicsUpdate" => 1 << (int)Callback.PhysicsUpdate,
                "Update" => 1 << (int)Callback.Update,
                "LateUpdate" => 1 << (int)Callback.LateUpdate,
                _ => 0,
            };
        }

        return bits;
    }

    private bool Keeps(Component _component)
    {
        if (_component.IsActiveAndEnabled) return true;
        _component.ListedIn &= ~Bit;
        return false;
    }
}
