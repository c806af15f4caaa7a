using System.Collections.Concurrent;

namespace Engine.Scenes;

/// <summary>The running world: it holds the loaded scenes and plays them one frame at a time.</summary>
public sealed class Stage
{
    private static readonly ConcurrentQueue<Action> posted = new();

    // Every enabled component is in the first list, for the rare calls that reach them all; a bit is free for it as no callback has it.
    private readonly RunList everyone = new(1 << (int)Callback.Create);
    private readonly RunList physicsUpdates = new(1 << (int)Callback.PhysicsUpdate);
    private readonly RunList updates = new(1 << (int)Callback.Update);
    private readonly RunList lateUpdates = new(1 << (int)Callback.LateUpdate);
    private int everyoneWhenPruned;
    private readonly List<Component> starting = [];
    private readonly List<SceneObject> doomed = [];
    private readonly Stack<List<Component>> spareLists = new();
    private EngineSystem[] systems = [];
    private double physicsDebt;

    private Stage()
    {
        ActiveScene = new Scene("");
        LoadedScenes = [ActiveScene];
    }

    public static Stage Current { get; private set; } = new();

    /// <summary>Where objects are spawned unless they are given a parent.</summary>
    public Scene ActiveScene { get; internal set; }

    public Scene PersistentScene { get; } = new("Persistent");

    /// <summary>The top objects of every loaded scene, the persistent one included.</summary>
    public IEnumerable<SceneObject> Roots => LoadedScenes.Append(PersistentScene).SelectMany(_scene => _scene.Roots);

    internal List<Scene> LoadedScenes { get; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float PhysicsProgress => (float)(physicsDebt / Time.PHYSICS_STEP);

    internal bool IsInFrame { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCallQueue DelayedCalls { get; } = new();

    /// <summary>Opens an empty stage at time zero on the given host.</summary>
    public static Stage Open(Host _host)
    {
        Host.Current = _host;
        Time.Restart();
        Rng.Seed(_host.Seed ?? Random.Shared.Next());
        return Current = new Stage();
    }

    /// <summary>Runs an action at the start of the next frame; safe from any thread.</summary>
    public static void Post(Action _action) => posted.Enqueue(_action);

    public T System<T>() where T : EngineSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T match) return match;
        }

        var created = new T();
        systems = [.. systems.Append(created).OrderBy(_system => _system.Order)];
        return created;
    }

    /// <summary>The system of that kind if the stage has one, without making it; for tools that only look.</summary>
    internal T? Existing<T>() where T : EngineSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Searches every loaded scene; meant for set-up and tools, not for each frame.</summary>
    public List<T> FindAll<T>(bool _includeInactive = false) where T : class =>
        [.. Roots.Where(_root => _includeInactive || _root.IsActive).SelectMany(_root => _root.GetAllInChildren<T>(_includeInactive))];

    public T? Find<T>(bool _includeInactive = false) where T : class => FindAll<T>(_includeInactive).FirstOrDefault();

    /// <summary>Plays one sixtieth of a second.</summary>
    public void Tick()
    {
        IsInFrame = true;
        Time.Advance();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
        RunSystems(static _system => _system.BeginFrame());

        for (physicsDebt += Time.Delta; physicsDebt >= Time.PHYSICS_STEP; physicsDebt -= Time.PHYSICS_STEP) StepPhysics();

        RunComponents(updates, Callback.Update);
        RunSystems(static _system => _system.Update());
        DelayedCalls.RunDue();
        Routines.Resume(WaitKind.Frame);

        RunComponents(lateUpdates, Callback.LateUpdate);
        DestroyDoomed();
        RunSystems(static _system => _system.LateUpdate());
        Routines.Resume(WaitKind.EndOfFrame);
        DestroyDoomed();
        IsInFrame = false;
    }

    internal void Enlist(Component _component)
    {
        var wanted = RunList.WantedBy(_component, everyone.Bit);
        if ((_component.ListedIn & wanted) == wanted || _component.IsStarting) return;
        _component.IsStarting = true;
        starting.Add(_component);
    }

    internal void Doom(SceneObject _object) => doomed.Add(_object);

    /// <summary>
    /// Lets go of the components of a scene just destroyed. The list of every component is otherwise pruned only once it has doubled,
    /// and a smaller scene after a large one would keep the large one whole for as long as it lasts.
    /// </summary>
    internal void ForgetDestroyed()
    {
        everyone.Prune();
        everyoneWhenPruned = everyone.Count;
    }

    internal List<Component> RentComponentList() => spareLists.TryPop(out var list) ? list : [];

    internal void Return(List<Component> _list)
    {
        _list.Clear();
        spareLists.Push(_list);
    }

    internal void Broadcast(Callback _callback)
    {
        everyone.Prune();
        everyoneWhenPruned = everyone.Count;
        foreach (var component in everyone.ToArray().Concat(starting).Distinct().ToArray())
        {
            if (component.IsActiveAndEnabled) component.Call(_callback);
        }
    }

    internal void DestroyEverything()
    {
        foreach (var scene in LoadedScenes.ToArray()) scene.DestroyAll();
        PersistentScene.DestroyAll();
    }

    private void StepPhysics()
    {
        Time.IsInPhysicsStep = true;
        RunComponents(physicsUpdates, Callback.PhysicsUpdate);
        RunSystems(static _system => _system.PhysicsStep());
        Routines.Resume(WaitKind.PhysicsStep);
        Time.IsInPhysicsStep = false;
    }

    private void RunComponents(RunList _list, Callback _callback)
    {
        StartNewcomers();
        _list.Run(_callback);
    }

    private void StartNewcomers()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            component.IsStarting = false;
            component.Start();
            if (!component.IsActiveAndEnabled) continue;

            var wanted = RunList.WantedBy(component, everyone.Bit);
            foreach (var list in (ReadOnlySpan<RunList>)[everyone, physicsUpdates, updates, lateUpdates])
            {
                if ((wanted & list.Bit) != 0 && (component.ListedIn & list.Bit) == 0) list.Join(component);
            }
        }

        starting.Clear();

        // Nothing else lets go of components that no callback reaches, so their list is pruned whenever it has doubled.
        if (everyone.Count <= 2 * everyoneWhenPruned + 64) return;
        everyone.Prune();
        everyoneWhenPruned = everyone.Count;
    }

    private void RunSystems(Action<EngineSystem> _phase)
    {
        foreach (var system in systems)
        {
            AllocationAccount.Enter();
            try
            {
                _phase(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, system);
            }
            finally
            {
                AllocationAccount.Leave("system", system.GetType());
            }
        }
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }
}
