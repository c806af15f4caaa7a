namespace Orvanta.Delivery;

/// <summary>Keeps one record per requested bundle, so that a bundle asked for twice travels once.</summary>
public sealed class AssetBundleDataLoader<T> : IAssetDeliveryImplementation where T : IAssetBundleData, new()
{
    private readonly Dictionary<string, T> bundles = [];

    public void PreloadAsset(string _name, Action<bool>? _onLoaded)
    {
        var isNew = !bundles.TryGetValue(_name, out var bundle);
        bundle ??= bundles[_name] = Create(_name);
        if (bundle.IsLoaded)
        {
            _onLoaded?.Invoke(true);
            return;
        }

        bundle.OnLoad += Completed;
        if (isNew) bundle.Preload();

        void Completed(bool _success)
        {
            // A load ends once, and a record outlives the scene that asked: left attached, the request would keep that scene whole.
            bundle.OnLoad -= Completed;

            // An earlier listener may already have asked again, and that new record must stay.
            if (!_success && ReferenceEquals(bundles.GetValueOrDefault(_name), bundle)) UnloadAsset(_name);
            _onLoaded?.Invoke(_success);
        }
    }

    public void GetAssetBundle(string _name, Action<ContentBundle?> _onLoaded)
    {
        if (string.IsNullOrEmpty(_name)) return;

        PreloadAsset(_name, _success => _onLoaded(_success ? bundles.GetValueOrDefault(_name)?.LoadedBundle : null));
    }

    public void UnloadAsset(string _name)
    {
        if (bundles.Remove(_name, out var bundle)) bundle.Dispose();
    }

    public bool IsLoading(string _name) => bundles.TryGetValue(_name, out var bundle) && !bundle.IsLoaded;

    public float GetDownloadProgress(string _name) => bundles.TryGetValue(_name, out var bundle) ? bundle.DownloadProgress : 0;

    public void CheckIfAvailableLocally(string _name, Action<bool>? _callback)
    {
        if (bundles.TryGetValue(_name, out var bundle)) _callback?.Invoke(bundle.IsLoaded);
        else Create(_name).CheckIfAvailableLocally(_callback);
    }

    private static T Create(string _name)
    {
        var bundle = new T();
        bundle.Init(_name);
        return bundle;
    }
}
