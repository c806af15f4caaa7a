namespace Engine.Scenes;

/// <summary>One behaviour of a <see cref="SceneObject"/>, called back by the stage while its object is active.</summary>
public abstract partial class Component : ISceneMember
{
    private bool enabled = true;
    private bool created;
    private bool destroyed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) SyncEnabled();
        }
    }

    /// <summary>Lower orders are updated first; equal ones in the order in which they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>The stage's run lists that hold this component, as bits.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Waits among the stage's newcomers for its first frame.</summary>
    internal bool IsStarting { get; set; }

    /// <summary>Runs the routine's first step now and the rest in later frames, until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator _steps) => Stage.Current.Routines.Start(this, _steps);

    public void StopRoutine(Routine? _routine) => _routine?.Stop();

    public void StopAllRoutines() => Stage.Current.Routines.StopAllOf(this);

    /// <summary>Calls back after a delay, even while the object is inactive, unless cancelled or destroyed first.</summary>
    public DelayedCall CallLater(float _seconds, Action _action, bool _unscaled = false) =>
        Stage.Current.DelayedCalls.Add(this, _seconds, _action, _unscaled);

    public void CancelDelayedCalls() => Stage.Current.DelayedCalls.CancelAllOf(this);

    /// <summary>Removes this component alone, at once; its object lives on.</summary>
    public void Remove()
    {
        Dispose();
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Runs once, when the object first becomes active; a whole tree is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, just before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool _hasFocus) { }

    protected virtual void OnPauseChanged(bool _isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>A renderer on the same object came into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    /// <summary>The object, or one of its ancestors, was given another parent.</summary>
    protected virtual void OnParentChanged() { }

    internal void Create()
    {
        if (created || destroyed || !Owner.IsActiveInScene) return;
        created = true;
        Call(Callback.Create);
    }

    internal void SyncEnabled()
    {
        bool wanted = created && enabled && !destroyed && Owner.IsActiveInScene;
        if (wanted == IsActiveAndEnabled) return;
        IsActiveAndEnabled = wanted;
        if (wanted) Stage.Current.Enlist(this);
        Call(wanted ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled) return;
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Dispose()
    {
        if (destroyed) return;
        enabled = false;
        SyncEnabled();
        if (created) Call(Callback.Destroy);
        destroyed = true;
    }

    /// <summary>A fault in one callback is logged and the frame goes on: a child never sees a crash.</summary>
    internal void Call(Callback _callback)
    {
        AllocationAccount.Enter();
        try
        {
            switch (_callback)
            {
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.PhysicsUpdate: PhysicsUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(App.HasFocus); break;
                case Callback.PauseChanged: OnPauseChanged(App.IsPaused); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.BecameVisible: OnBecameVisible(); break;
                case Callback.BecameInvisible: OnBecameInvisible(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        finally
        {
            AllocationAccount.Leave(_callback switch
            {
                Callback.Update => "Update",
                Callback.LateUpdate => "LateUpdate",
                Callback.PhysicsUpdate => "PhysicsUpdate",
                Callback.Start => "OnStart",
                Callback.Enable => "OnEnable",
                _ => "callback",
            }, GetType());
        }
    }
}
