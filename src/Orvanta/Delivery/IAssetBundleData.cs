namespace Orvanta.Delivery;

/// <summary>One bundle on its way over one delivery road.</summary>
public interface IAssetBundleData : IDisposable
{
    event Action<bool>? OnLoad;

    ContentBundle? LoadedBundle { get; }
    float DownloadProgress { get; }
    bool IsLoaded { get; }

    void Init(string _name);

    void Preload();

    void CheckIfAvailableLocally(Action<bool>? _callback);
}
