namespace Zumbloos.Services.SavedDataRepository;

/// <summary>A store that loads on first use and is the truth from then on.</summary>
public abstract class SavedStore<T> where T : SavedStore<T>, new()
{
    public static T Instance => field ??= new T();
}
