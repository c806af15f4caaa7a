namespace Zumbloos.Services.SavedDataRepository;

/// <summary>A store that loads on first use and is the truth from then on, until the saved data is replaced underneath it.</summary>
public abstract class SavedStore<T> where T : SavedStore<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= Load();

    private static T Load()
    {
        SavedStores.OnForget(static () => instance = null);
        return new T();
    }
}

/// <summary>Makes every store read the saved data again, after a tester restored or wiped it.</summary>
public static class SavedStores
{
    private static readonly List<Action> forgets = [];

    public static void ForgetAll()
    {
        var all = forgets.ToArray();
        forgets.Clear();
        foreach (var forget in all) forget();
    }

    internal static void OnForget(Action _forget) => forgets.Add(_forget);
}
