namespace Engine.Scenes;

/// <summary>A named node of a scene. It is inert until spawned, so that it can be built whole before its first callback.</summary>
public sealed partial class SceneObject : ISceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;
    private bool isDying;

    public SceneObject(string _name)
    {
        Curtain.KeepMoving();
        Name = _name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras, bodies and queries filter by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    SceneObject ISceneMember.Owner => this;

    public SceneObject? Parent { get; private set; }

    /// <summary>Index this in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Null until the object is spawned.</summary>
    public Scene? Scene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive
    {
        get => isActive;
        init => isActive = value;
    }

    /// <summary>Spawned, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            HierarchyVersion++;
        }
    }

    /// <summary>Rises whenever any object is moved in its tree or switched, so that caches of a tree know when to rebuild.</summary>
    public static int HierarchyVersion { get; private set; }

    /// <summary>Counts how often the object left play; a routine started before the last time is over.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T _component) where T : Component
    {
        _component.Owner = this;
        components.Add(_component);
        HierarchyVersion++;
        _component.Create();
        _component.SyncEnabled();
        return _component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject AddChild(string _name, float _x = 0, float _y = 0, float _z = 0) =>
        AddChild(new SceneObject(_name) { Layer = Layer }.At(_x, _y, _z));

    /// <summary>Adopts an object, keeping its local position; under a spawned parent it comes to life at once.</summary>
    public SceneObject AddChild(SceneObject _child)
    {
        _child.SetParent(this, _keepWorldPose: false);
        return _child;
    }

    /// <summary>Adopts the object that a template built, and hands its component back.</summary>
    public T AddChild<T>(T _component) where T : Component
    {
        AddChild(_component.Owner);
        return _component;
    }

    /// <summary>Sets the local position.</summary>
    public SceneObject At(float _x, float _y, float _z = 0) => At(new Vector3(_x, _y, _z));

    public SceneObject At(Vector3 _localPosition)
    {
        Transform.LocalPosition = _localPosition;
        return this;
    }

    /// <summary>Brings the object to life under a parent, or at the top of the active scene, keeping its local position.</summary>
    public SceneObject Spawn(SceneObject? _parent = null)
    {
        MoveTo(_parent, _parent is null ? Stage.Current.ActiveScene : _parent.Scene);
        return this;
    }

    public void SetParent(SceneObject? _parent, bool _keepWorldPose = true)
    {
        if (!IsAlive || _parent == Parent) return;
        if (_parent is not null && _parent.IsInside(this)) throw new ArgumentException($"{Path} cannot be put inside itself.");
        if (_keepWorldPose) Transform.RebaseOn(_parent?.Transform);
        MoveTo(_parent, _parent is null ? Scene : _parent.Scene);
    }

    /// <summary>Moves the object to the top of the scene that is never unloaded, spawning it if need be.</summary>
    public SceneObject KeepAcrossScenes()
    {
        Transform.RebaseOn(null);
        MoveTo(null, Stage.Current.PersistentScene);
        return this;
    }

    public void SetActive(bool _active)
    {
        if (isActive == _active || !IsAlive) return;
        isActive = _active;
        Refresh();
    }

    /// <summary>Sets the layer of the object and of everything in it.</summary>
    public SceneObject OnLayer(int _layer)
    {
        Layer = _layer;
        foreach (var child in children) child.OnLayer(_layer);
        return this;
    }

    /// <summary>Destroys the object and its children at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float _delay = 0)
    {
        if (!IsAlive) return;
        if (_delay > 0) Stage.Current.DelayedCalls.Add(null, _delay, () => Destroy(), _unscaled: false);
        else Stage.Current.Doom(this);
    }

    public void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        Refresh();
        Dispose();
        Unlink();
    }

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? _parent, Scene? _scene)
    {
        bool wasSpawned = Scene is not null;
        Unlink();
        Parent = _parent;
        (_parent?.children ?? _scene?.RootList)?.Add(this);
        Transform.Invalidate();
        Join(_scene);
        if (wasSpawned) Broadcast(Callback.ParentChanged);
        Refresh();
    }

    internal void Forget(Component _component)
    {
        components.Remove(_component);
        HierarchyVersion++;
    }

    /// <summary>Calls every enabled component of this object.</summary>
    internal void Send(Callback _callback)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled) components[i].Call(_callback);
        }
    }

    private void Broadcast(Callback _callback)
    {
        Send(_callback);
        for (int i = 0; i < children.Count; i++) children[i].Broadcast(_callback);
    }

    private void Unlink()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        HierarchyVersion++;
    }

    private void Join(Scene? _scene)
    {
        if (Scene == _scene) return;
        Scene = _scene;
        foreach (var child in children) child.Join(_scene);
    }

    /// <summary>Gathers the affected components first, because their callbacks are free to change the tree.</summary>
    private void Refresh()
    {
        if (IsActiveInScene == ShouldBeActive) return;
        HierarchyVersion++;
        var affected = Stage.Current.RentComponentList();
        Switch(affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.SyncEnabled();
        Stage.Current.Return(affected);
    }

    private bool ShouldBeActive => isActive && !isDying && Scene is not null && (Parent?.IsActiveInScene ?? true);

    private void Switch(List<Component> _affected)
    {
        if (IsActiveInScene == ShouldBeActive) return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene) Deactivations++;
        _affected.AddRange(components);
        foreach (var child in children) child.Switch(_affected);
    }

    private void Dispose()
    {
        isDying = true;
        foreach (var component in components.ToArray()) component.Dispose();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this) child.Dispose();
        }

        IsAlive = false;
    }
}
