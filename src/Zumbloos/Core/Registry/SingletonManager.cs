/*
 * Gathers services whether they start before or after a manager exists. Each SingletonComponent
 * reports itself through TryRegisterOrDestroyComponent; while there is no manager, it is
 * initialised at once and waits in the static pendingComponents. The first manager's OnCreate
 * takes those in, initialises the rest of its own list and then offers dependencies. A later
 * manager passes its new services to the living one and destroys its own object.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Utilities;

namespace Zumbloos.Core.Registry;

/// <summary>The registry of services: the first manager outlives every scene, and later ones hand it only what is new.</summary>
public sealed class SingletonManager : Component, ISingletonProvider
{
    private static readonly Dictionary<Type, SingletonComponent> pendingComponents = [];
    private static SingletonManager? instance;

    /// <summary>The services in the order of registration, which decides lookups.</summary>
    public List<SingletonComponent> components = [];

    /// <summary>Plain behaviours that travel with the services.</summary>
    public List<Component> nonComponents = [];

    public static void TryRegisterOrDestroyComponent(SingletonComponent _component)
    {
        if (instance is { IsAlive: true })
        {
            if (!instance.TryRegisterExternalComponent(_component))
            {
                Log.Warning(
                    Format($"Component {_component.GetType().Name} already registered. Destroying {_component.Owner.Name} object."));
                _component.Owner.Destroy();
            }

            // Offered to the whole list, not just the newcomer, because an earlier service may
            // have been waiting for this one.
            InjectDependencies(instance.components);
        }
        else if (pendingComponents.TryAdd(_component.GetType(), _component))
        {
            _component.Owner.KeepAcrossScenes();
            _component.Initialize();
        }
        else
        {
            _component.Owner.Destroy();
        }
    }

    public static void InjectDependencies(IEnumerable<SingletonComponent> _components)
    {
        // Nothing can be looked up yet; the first manager's Initialize makes this round for the
        // services that were pending.
        if (instance is null) return;

        foreach (var service in _components.OfType<ISingletonComponentWithDependencies>())
        {
            try
            {
                if (!service.DependenciesInjected) service.InjectDependencies(instance);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, service);
                // Rethrown, so services later in the list get no offer in this round.
                throw;
            }
        }
    }

    public static string Format(string _message) => LogFormater.FormatLog<SingletonManager>(_message);

    /// <summary>False only for a second object of a class that is already registered.</summary>
    public bool TryRegisterExternalComponent(SingletonComponent _component)
    {
        // A service from the manager's own list reports again on its first frame; being the same
        // object, it counts as registered and is not initialised twice.
        if (FindOfSameClass(components, _component) is { } registered) return registered == _component;

        Log.Guard(_component.Initialize, _component);
        Adopt(_component, components);
        return true;
    }

    public bool TryGetSingleton<T>([NotNullWhen(true)] out T? _component) where T : class
    {
        _component = instance?.components.Find(_entry => _entry is T) is { IsAlive: true } match ? match as T : null;
        return _component is not null;
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true }) InitializeWhenSingletonExists(instance);
        else Initialize();
    }

    private static T? FindOfSameClass<T>(List<T> _list, T _component) where T : Component =>
        _list.Find(_entry => _entry.GetType() == _component.GetType());

    private void Initialize()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        foreach (var pending in pendingComponents.Values)
        {
            // The pending service is already initialised and may be in use, so the one placed in
            // the scene gives way to it.
            if (FindOfSameClass(components, pending) is { IsAlive: true } placed && placed != pending)
            {
                components.Remove(placed);
                placed.Owner.Destroy();
            }

            Adopt(pending, components);
        }

        components.RemoveAll(_service => !_service.IsAlive);
        // Pending services were initialised when they reported, so they are left out. ToList takes
        // a snapshot, so a service may register another from its Initialize without breaking the
        // loop.
        foreach (var service in components.Except(pendingComponents.Values).ToList()) Log.Guard(service.Initialize, service);
        pendingComponents.Clear();
        InjectDependencies(components);
    }

    private void InitializeWhenSingletonExists(SingletonManager _survivor)
    {
        // The filter itself does the registering: it moves each new service under the survivor's
        // object before this one is destroyed, and keeps just the accepted ones for injection.
        InjectDependencies(components.FindAll(_survivor.TryRegisterExternalComponent));
        foreach (var behaviour in nonComponents)
        {
            if (FindOfSameClass(_survivor.nonComponents, behaviour) is null) _survivor.Adopt(behaviour, _survivor.nonComponents);
        }

        // Switched off first, so that the copies left behind do not start and report themselves as duplicates.
        Owner.SetActive(false);
        Owner.Destroy();
    }

    private void Adopt<T>(T _component, List<T> _list) where T : Component
    {
        _component.Owner.SetParent(Owner);
        _list.Add(_component);
    }
}
