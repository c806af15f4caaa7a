namespace Orvanta.Delivery;

/// <summary>Hands out bundles by name over one delivery road.</summary>
public interface IAssetDeliveryImplementation
{
    void PreloadAsset(string _name, Action<bool>? _onLoaded);

    void GetAssetBundle(string _name, Action<ContentBundle?> _onLoaded);

    void UnloadAsset(string _name);

    bool IsLoading(string _name);

    float GetDownloadProgress(string _name);

    void CheckIfAvailableLocally(string _name, Action<bool>? _callback);
}
