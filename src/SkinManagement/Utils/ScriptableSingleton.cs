namespace SkinManagement.Utils;

/// <summary>A set of data of which exactly one is in use.</summary>
public abstract class ScriptableSingleton
{
    public abstract void Initialize();
}

/// <summary>Makes the one <typeparamref name="T"/> on first use; its constructor reads whatever tables it consists of.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton where T : ScriptableSingleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ?? Create();

    /// <summary>Puts this one in use, unless another already is.</summary>
    public override void Initialize() => instance ??= (T)this;

    private static T Create()
    {
        try
        {
            instance = new T();
        }
        catch
        {
            Log.Error($"Failed to initialize singleton {typeof(T).Name}.");
            throw;
        }

        instance.Initialize();
        return instance;
    }
}
