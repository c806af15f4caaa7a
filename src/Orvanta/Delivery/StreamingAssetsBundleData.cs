namespace Orvanta.Delivery;

/// <summary>The local road: the bundle is a set of folders that were installed with the game, and loads at once.</summary>
public class StreamingAssetsBundleData : IAssetBundleData
{
    public event Action<bool>? OnLoad;

    public ContentBundle? LoadedBundle { get; private set; }
    public virtual float DownloadProgress => IsLoaded ? 1 : 0;
    public bool IsLoaded => LoadedBundle is not null;

    protected string Name { get; private set; } = "";

    public void Init(string _name) => Name = _name;

    public virtual void Preload() => Finish(BundleCatalogue.IsInstalled(Name));

    public void CheckIfAvailableLocally(Action<bool>? _callback) => _callback?.Invoke(BundleCatalogue.IsInstalled(Name));

    public void Dispose()
    {
        LoadedBundle?.Unload();
        LoadedBundle = null;
    }

    protected void Finish(bool _success)
    {
        LoadedBundle = _success ? BundleCatalogue.Get(Name) : null;
        OnLoad?.Invoke(_success);
    }
}
