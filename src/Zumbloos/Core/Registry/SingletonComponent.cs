namespace Zumbloos.Core.Registry;

/// <summary>A service that lives for the whole run; it joins the registry on its first frame.</summary>
public abstract class SingletonComponent : Component, ISingletonComponent
{
    public abstract void Initialize();

    protected override void OnStart() => SingletonManager.TryRegisterOrDestroyComponent(this);
}

/// <summary>A service that is reached through its static <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : SingletonComponent where T : SingletonComponent<T>
{
    /// <summary>The last initialised service of this class; code that can run before that asks <see cref="Exists"/> first.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is { IsAlive: true };

    public sealed override void Initialize()
    {
        Instance = (T)this;
        InitializeInternal();
    }

    protected abstract void InitializeInternal();
}
